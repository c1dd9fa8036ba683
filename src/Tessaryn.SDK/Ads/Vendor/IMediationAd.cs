namespace Tessaryn.SDK.Ads;

/// <summary>One interstitial or rewarded ad of the mediation; a rewarded one raises <see cref="Rewarded"/> when earned.</summary>
public interface IMediationAd
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? Displayed;
    event Action<string>? DisplayFailed;
    event Action? Clicked;
    event Action? Closed;
    event Action? Rewarded;

    void Load();

    bool IsReady();

    void Show();

    void Destroy();
}
