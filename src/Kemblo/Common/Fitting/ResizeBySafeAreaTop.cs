using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Lowers a top bar below the notch and the top banner, starting from the authored offsets each time.</summary>
public sealed class ResizeBySafeAreaTop : ResizerBase
{
    /// <summary>The top of the safe area of a notched phone, in pixels, while <see cref="SimulateNotch"/> is on.</summary>
    const float SimulatedSafeTop = 2304;

    /// <summary>A development aid: fit as if on a notched phone.</summary>
    public static bool SimulateNotch;

    public bool ResizeTop;
    public bool ResizeBottom;
    public bool IgnoreBanner;

    Vector2 origOffsetMin, origOffsetMax;
    bool ready;

    protected override void OnStart()
    {
        var rect = Node.Rect!;
        (origOffsetMin, origOffsetMax) = (rect.OffsetMin, rect.OffsetMax);
        ready = true;
        Fix();
    }

    public override void Fix()
    {
        if (!ready)
            return;
        var rect = Node.Rect!;
        if (ResizeBottom)
            rect.OffsetMin = origOffsetMin;
        if (ResizeTop)
            rect.OffsetMax = origOffsetMax;
        var (min, size) = Screen.SafeArea;
        var safeTop = SimulateNotch ? SimulatedSafeTop : min.Y + size.Y;
        var banner = IgnoreBanner ? 0 : BannerHeights.Top;
        var covered = Screen.Height - safeTop + banner;
        var shift = SafeAreaScale.For(Node, mayMatchHeight: false) * covered;
        if (shift < 0)
        {
            Log.Error($"{Node.Name} cannot fit a top edge of {covered} pixels on a screen {Screen.Height} high");
            return;
        }
        if (ResizeBottom)
            rect.OffsetMin = origOffsetMin with { Y = origOffsetMin.Y - shift };
        if (ResizeTop)
            rect.OffsetMax = origOffsetMax with { Y = origOffsetMax.Y - shift };
    }
}
