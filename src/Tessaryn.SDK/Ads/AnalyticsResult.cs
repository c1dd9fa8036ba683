namespace Tessaryn.SDK.Ads;

/// <summary>What the analytics sink made of an event.</summary>
public enum AnalyticsResult
{
    Success = 0,
    InvalidData = 1,
}
