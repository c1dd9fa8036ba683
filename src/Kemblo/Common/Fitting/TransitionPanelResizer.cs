using System.Numerics;

namespace Kemblo;

/// <summary>Scales the transition panel with the aspect ratio: 0.895 at 9:16, 0.70 at 3:4, so the oversize cover always fills.</summary>
public sealed class TransitionPanelResizer : ResizerBase
{
    const float ScaleAtSquare = 1.48f;
    const float ScalePerRatio = 1.04f;

    public static float ScaleFor(float ratio) => ScaleAtSquare - ScalePerRatio * ratio;

    public override void Fix()
    {
        var scale = ScaleFor(ScreenAndRender.ScreenRatio);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
