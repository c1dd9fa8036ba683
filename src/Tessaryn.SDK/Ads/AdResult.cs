namespace Tessaryn.SDK.Ads;

/// <summary>How a full-screen ad ended: it failed to show, the player closed it early, or it ran to its end.</summary>
public enum AdResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
