namespace Tessaryn.SDK.Ads;

/// <summary>The kind of attribution event sent for a campaign.</summary>
public enum CrossAdAction
{
    Impression = 0,
    Click = 1,
}
