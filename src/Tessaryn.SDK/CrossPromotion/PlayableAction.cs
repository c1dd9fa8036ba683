namespace Tessaryn.SDK.Ads;

/// <summary>What a tap does at a pause point of a playable video.</summary>
public enum PlayableAction
{
    Continue = 0,
    OpenLink = 1,
}
