namespace Tessaryn.SDK.Ads;

/// <summary>A hint position on the video picture: x from 0 at the left to 1 at the right, y from 0 at the top to 1 at the bottom.</summary>
public sealed record PlayablePoint(float x, float y);
