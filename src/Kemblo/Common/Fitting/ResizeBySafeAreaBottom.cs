using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Lifts a bottom bar above the phone's lower inset and the bottom banner (with a margin of a fifth of the banner),
/// or shrinks an area from below, always counting from the authored offsets so that nothing accumulates.
/// </summary>
public sealed class ResizeBySafeAreaBottom : SafeAreaFitter
{
    public const float BannerAddFactor = 1.2f;

    /// <summary>The inset of a notched phone, in pixels, while <see cref="SimulateNotch"/> is on.</summary>
    const float SimulatedInset = 102;

    /// <summary>Units of empty room under the node's own content that the banner may cover before the node has to rise.</summary>
    public float BannerSpare;

    public override void Fix()
    {
        if (!Ready)
            return;
        var inset = SimulateNotch ? SimulatedInset : Screen.SafeArea.Min.Y;
        var banner = IgnoreBanner ? 0 : BannerHeights.Bottom * BannerAddFactor;
        var scale = SafeAreaScale.For(Node, mayMatchHeight: true);
        var shift = scale * inset + MathF.Max(0, scale * banner - BannerSpare);
        if (shift < 0)
        {
            Log.Error($"{Node.Name} cannot fit a bottom edge of {inset + banner} pixels on a screen {Screen.Height} high");
            return;
        }
        var rect = Node.Rect!;
        if (ResizeBottom)
            rect.OffsetMin = OrigOffsetMin with { Y = OrigOffsetMin.Y + shift };
        if (ResizeTop)
            rect.OffsetMax = OrigOffsetMax with { Y = OrigOffsetMax.Y + shift };
    }
}
