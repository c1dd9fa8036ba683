namespace Tessaryn.SDK.Ads;

/// <summary>A loaded full-screen ad of the mobile ads SDK: rewarded, interstitial or app-open.</summary>
public interface IMobileAd
{
    event Action<string>? FullScreenFailed;
    event Action? FullScreenClosed;
    event Action<MobileAdValue>? Paid;

    /// <summary>The adapter that served the ad, when the response says.</summary>
    string? MediationAdapterClassName { get; }

    bool CanShow();

    /// <summary>Shows the ad; a rewarded one calls <paramref name="onReward"/> when the reward is earned.</summary>
    void Show(Action? onReward);

    void Destroy();
}
