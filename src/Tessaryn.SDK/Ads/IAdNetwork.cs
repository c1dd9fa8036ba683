namespace Tessaryn.SDK.Ads;

/// <summary>
/// An ad provider as the ad manager drives it, always on the main thread. Every <see cref="Show"/> of a full-screen
/// ad ends in exactly one result; a banner reports only a failure, and a banner that stays up never completes.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Sent as the "network" of ad events.</summary>
    string GetName();

    AdSegment GetSegment(AdType type);

    /// <summary>The network serving the present ad of that type, or none.</summary>
    string? GetMediatedNetwork(AdType type);

    bool IsReady(AdType type);

    /// <summary>A hint that an ad of that type is wanted now; a provider may ignore it.</summary>
    void TryLoadByDemand(AdType type);

    void Show(AdType type, Action<AdResult>? onComplete, Action? onClick);

    /// <summary>Called every 5 s: expiry and reloads.</summary>
    void Refresh();

    /// <summary>Hides the banner; the flag says whether a provider without a banner should log an error.</summary>
    void Hide(bool logError);

    void OnPauseChanged(bool isPausing);

    /// <summary>The banner's height in screen pixels: 0 when unknown, negative to ask for the largest seen so far.</summary>
    int BannerHeight();

    void LoadBanner();

    /// <summary>Ends the present ad of that type at once and reports its result; a provider may do nothing.</summary>
    void ForceAdFinish(AdType type);
}
