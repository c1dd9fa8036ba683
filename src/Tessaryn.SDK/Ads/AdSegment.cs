namespace Tessaryn.SDK.Ads;

/// <summary>The audience segment a provider reports for an ad; for analytics only.</summary>
public enum AdSegment
{
    General = 0,
    First = 1,
}
