using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>A screen of another shape with a bottom banner of some height, for one test; disposed, the usual 540 x 960 comes back with the banner following the ads.</summary>
sealed class ScreenShape : IDisposable
{
    public ScreenShape(int width, int height, float banner = 0)
    {
        Screen.Resize(width, height);
        BannerHeights.Bottom = banner;
    }

    public void Dispose()
    {
        Screen.Resize(540, 960);
        BannerHeights.FollowAds();
    }
}
