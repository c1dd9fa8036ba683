using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Shrinks a full-screen layout about its top edge just enough for its lowest row to clear the phone's lower inset
/// and the bottom banner, for sheets whose rows are laid out as one piece and would collide if moved up alone. The
/// node's rect is pivoted at its top; <see cref="Reach"/> is how far its lowest row reaches below its middle.
/// </summary>
public sealed class ScaleAboveBottomEdge : ResizerBase
{
    /// <summary>Below this a sheet's lettering gets too small to read; the banner then covers a strip instead.</summary>
    const float SmallestScale = 0.75f;

    public float Reach;

    /// <summary>For a layout whose lowest row is anchored to the screen's foot: <see cref="Reach"/> is then that row's height above the foot.</summary>
    public bool ReachFromFoot;

    public override void Fix()
    {
        var units = SafeAreaScale.For(Node, mayMatchHeight: true);
        var covered = (Screen.SafeArea.Min.Y + BannerHeights.Bottom * ResizeBySafeAreaBottom.BannerAddFactor) * units;
        var height = Screen.Height * units;
        var lowest = ReachFromFoot ? height - Reach : height / 2 + Reach;
        var scale = lowest <= 0 ? 1 : Math.Clamp((height - covered) / lowest, SmallestScale, 1);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
