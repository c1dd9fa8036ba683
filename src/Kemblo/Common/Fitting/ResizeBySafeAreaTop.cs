using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Lowers a top bar below the notch and the top banner, starting from the authored offsets each time.</summary>
public sealed class ResizeBySafeAreaTop : SafeAreaFitter
{
    /// <summary>The top of the safe area of a notched phone, in pixels, while <see cref="SimulateNotch"/> is on.</summary>
    public const float SimulatedSafeTop = 2304;


    public override void Fix()
    {
        if (!Ready)
            return;
        var rect = Node.Rect!;
        if (ResizeBottom)
            rect.OffsetMin = OrigOffsetMin;
        if (ResizeTop)
            rect.OffsetMax = OrigOffsetMax;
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
            rect.OffsetMin = OrigOffsetMin with { Y = OrigOffsetMin.Y - shift };
        if (ResizeTop)
            rect.OffsetMax = OrigOffsetMax with { Y = OrigOffsetMax.Y - shift };
    }
}
