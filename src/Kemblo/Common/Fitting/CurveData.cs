namespace Kemblo;

/// <summary>A named curve: a value for every position, possibly overshooting.</summary>
public sealed record CurveData(string Id, Func<float, float> Curve);
