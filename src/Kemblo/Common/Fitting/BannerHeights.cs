namespace Kemblo;

/// <summary>
/// The ad banner's height in pixels at each edge, 0 while none shows. The ad side sets them and then calls
/// <see cref="ResizerBase.FixAll"/>.
/// </summary>
public static class BannerHeights
{
    public static float Bottom { get; set; }

    public static float Top { get; set; }
}
