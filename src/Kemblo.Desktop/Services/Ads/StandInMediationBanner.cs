using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Ads.Providers;

namespace Kemblo.Desktop;

/// <summary>A stand-in banner: the strip, as tall as the provider's banner height, hidden after loading until shown.</summary>
sealed class StandInMediationBanner(DesktopMediationSdk sdk, BannerPosition position) : IMediationBanner
{
    bool destroyed, shown;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Clicked;

    public void Load() => StandInTiming.Load(() =>
    {
        if (!destroyed)
            Loaded?.Invoke();
    }, error =>
    {
        if (!destroyed)
            LoadFailed?.Invoke(error);
    });

    public void Show()
    {
        if (destroyed || shown)
            return;
        shown = true;
        var strip = StandInAdStage.Current.Banner;
        var height = IronSourceAds.GetBannerHeight();
        strip.HeightPixels = () => height;
        strip.Position = position;
        strip.Show();
        sdk.Impression("banner");
    }

    public void Hide()
    {
        shown = false;
        StandInAdStage.Current.Banner.Hide();
    }

    public void Click() => Clicked?.Invoke();

    public void Destroy()
    {
        destroyed = true;
        if (shown)
            Hide();
    }
}
