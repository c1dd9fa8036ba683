namespace Tessaryn.SDK.Ads;

/// <summary>Whether the player is in the EEA: not known until the check first answers.</summary>
public enum EuStatus
{
    Waiting = 0,
    No = 1,
    Yes = 2,
}
