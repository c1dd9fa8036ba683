using Kemblo.Engine;

namespace Kemblo;

/// <summary>Canvas units per screen pixel for a fitter, read from the canvas above it.</summary>
static class SafeAreaScale
{
    public static float For(Node fitter, bool mayMatchHeight)
    {
        var canvas = fitter.GetComponentInParent<Canvas>();
        if (canvas is null)
            return 1;
        var k = mayMatchHeight && canvas.MatchWidthOrHeight > 0.5f ? canvas.ReferenceSize.Y / Screen.Height : canvas.ReferenceSize.X / Screen.Width;
        var own = fitter.WorldScale.Y;
        if (own != 0)
            k *= canvas.Node.WorldScale.Y / own;
        return k;
    }
}
