using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>
/// The ad banner's height in pixels at each edge, 0 while none is requested: the ad manager's answer, which keeps the
/// room from the moment the banner is requested. A test may set a height of its own until <see cref="FollowAds"/>.
/// </summary>
public static class BannerHeights
{
    static float? bottom, top;

    public static float Bottom
    {
        get => bottom ?? AdManager.BannerHeightBottom;
        set => bottom = value;
    }

    public static float Top
    {
        get => top ?? AdManager.BannerHeightTop;
        set => top = value;
    }

    public static void FollowAds() => bottom = top = null;
}
