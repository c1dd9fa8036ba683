using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>
/// What both stand-in banners do with the one <see cref="StandInBannerStrip"/>: load on the stand-ins' timing, show
/// it at a height, hide it, and say nothing more once destroyed.
/// </summary>
sealed class StandInBannerHandle(BannerPosition position)
{
    bool destroyed, shown;

    public void Load(Action loaded, Action<string> failed) => StandInTiming.Load(() =>
    {
        if (!destroyed)
            loaded();
    }, error =>
    {
        if (!destroyed)
            failed(error);
    });

    /// <summary>Shows the strip; false when it already shows or the banner is gone.</summary>
    public bool Show(int heightPixels)
    {
        if (destroyed || shown)
            return false;
        shown = true;
        var banner = StandInAdStage.Current.Banner;
        banner.HeightPixels = () => heightPixels;
        banner.Position = position;
        banner.Show();
        return true;
    }

    public void Hide()
    {
        shown = false;
        StandInAdStage.Current.Banner.Hide();
    }

    public void Destroy()
    {
        destroyed = true;
        if (shown)
            Hide();
    }
}
