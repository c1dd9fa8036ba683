namespace Tessaryn.SDK.Ads;

/// <summary>One pause point of a playable video: where it stops, what a tap does there, and where the finger shows.</summary>
public sealed record PauseData(int frame, PlayableAction action, IReadOnlyList<PlayablePoint> points);
