using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Shrinks a canvas's UI on wider screens by a named curve of the aspect ratio, by enlarging its reference size on
/// the matched axis: at 3:4 the UI is three quarters as large and the sides open up.
/// </summary>
public sealed class ResizeCanvasByRatio : ResizerBase
{
    const float SmallestShare = 0.00001f;

    /// <summary>The curve of the aspect ratio to read; empty means <see cref="Curves.CanvasScaleCurve"/>.</summary>
    public string CurveName = "";

    Canvas? canvas;
    Vector2 referenceResolution;
    float matchWidthOrHeight;
    bool ready;

    protected override void OnStart()
    {
        canvas = GetComponent<Canvas>();
        if (canvas is null)
        {
            Log.Error($"{Node.Name} fits a canvas but has none");
            return;
        }
        (referenceResolution, matchWidthOrHeight) = (canvas.ReferenceSize, canvas.MatchWidthOrHeight);
        ready = true;
        Fix();
    }

    public override void Fix()
    {
        if (!ready || canvas is null)
            return;
        var share = Curves.Interpolate(ScreenAndRender.ScreenRatio, CurveName.Length == 0 ? Curves.CanvasScaleCurve : CurveName, 1);
        if (share == 0)
            share = SmallestShare;
        var match = Math.Clamp(matchWidthOrHeight, 0, 1);
        canvas.ReferenceSize = new Vector2(
            referenceResolution.X / (share + (1 - share) * match),
            referenceResolution.Y / (share + (1 - share) * (1 - match)));
        canvas.Fit();
    }
}
