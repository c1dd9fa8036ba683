using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Ads.Providers;

namespace Kemblo.Desktop;

/// <summary>A stand-in banner: the strip, as tall as the provider's banner height, hidden after loading until shown.</summary>
sealed class StandInMediationBanner(DesktopMediationSdk sdk, BannerPosition position) : IMediationBanner
{
    readonly StandInBannerHandle handle = new(position);

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Clicked;

    public void Load() => handle.Load(() => Loaded?.Invoke(), error => LoadFailed?.Invoke(error));

    public void Show()
    {
        if (handle.Show(IronSourceAds.GetBannerHeight()))
            sdk.Impression("banner");
    }

    public void Hide() => handle.Hide();

    public void Click() => Clicked?.Invoke();

    public void Destroy() => handle.Destroy();
}
