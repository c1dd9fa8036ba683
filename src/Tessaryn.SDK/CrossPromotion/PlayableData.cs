namespace Tessaryn.SDK.Ads;

/// <summary>The pause points of one video in playback order, as its playable file holds them.</summary>
public sealed record PlayableData(IReadOnlyList<PauseData> pauseData);
