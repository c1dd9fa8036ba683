using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Lifts the needle source a little on a phone with a lower inset, and a little more over a bottom banner.</summary>
public sealed class CakeupNeedleSourceFixer : ResizerBase
{
    public const float InsetLift = 0.01f;
    public const float BannerLift = 0.015f;
    const float InsetPixels = 5;
    const float BannerPixels = 6;

    Vector3? origPos;

    public override void Fix()
    {
        origPos ??= Node.WorldPosition;
        var y = origPos.Value.Y;
        if (Screen.SafeArea.Min.Y > InsetPixels || SafeAreaFitter.SimulateNotch)
            y += InsetLift;
        if (BannerHeights.Bottom >= BannerPixels)
            y += BannerLift;
        Node.WorldPosition = origPos.Value with { Y = y };
    }
}
