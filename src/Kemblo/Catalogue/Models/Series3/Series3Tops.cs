using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>The salon's tops: each ends in a rolled hem over the waistband of any bottom.</summary>
static class Series3Tops
{
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitTop, FromNeck,
    [
        ("stylist_apron_top", ApronTop, Color.Hex(0xFFFFFF)),
        ("comb_print_tee", CombTee, Color.Hex(0xFFE066)),
        ("fluffy_peach_sweater", PeachSweater, Color.Hex(0xFFC9A8)),
    ]);

    static Surface Hem() => Ring(new(TopHemRadius, TopHemY), HemRim, HemRim);

    /// <summary>A lilac blouse under a white stylist's apron: its bib, a pocket with a comb in it, ties at the back.</summary>
    static ModelBuilder ApronTop()
    {
        var lilac = Color.Hex(0xC9A6FF);
        var top = new ModelBuilder();
        var body = Round(TopBody);
        top.Add(body, lilac, 40, 16);
        top.Add(Hem(), Color.White, 40, 8);
        ShortSleeves(top, lilac, Color.White);
        Neckline(top, Color.White);
        top.Add(RoundedBox(Vector3.Zero, new(0.045f, 0.055f, 0.004f), 0.004f).Moved(Patch(body, 0.5f, 0.43f, 0.004f)), Color.White, 16, 16);
        top.Add(RoundedBox(Vector3.Zero, new(0.026f, 0.016f, 0.004f), 0.003f).Moved(Patch(body, 0.5f, 0.405f, 0.01f)), Color.Hex(0xFF7EB9), 12, 12);
        var comb = Matrix4x4.CreateRotationZ(0.25f) * Patch(body, 0.47f, 0.425f, 0.012f);
        top.Add(RoundedBox(Vector3.Zero, new(0.018f, 0.005f, 0.003f), 0.002f).Moved(comb), Color.Hex(0x5FC8FF), 10, 8);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            top.Add(Tube([new(0.03f * side, 0.485f, -0.062f, 0.004f), new(0.05f * side, 0.515f, -0.035f, 0.004f), new(0.038f * side, 0.532f, 0, 0.004f)]), Color.White, 6, 10);
        DollBow.Add(top, Color.White, Matrix4x4.CreateScale(0.55f) * Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0.4f, 0.072f));
        return top;
    }

    /// <summary>A lemon tee printed with combs and hearts, a pink heart in front and pink rims.</summary>
    static ModelBuilder CombTee()
    {
        var lemon = Color.Hex(0xFFE066);
        var pink = Color.Hex(0xFF7EB9);
        var tee = new ModelBuilder();
        var body = Round(TopBody);
        tee.Add(body, lemon, 40, 16, Print("print-combs.svg", 6, 2));
        tee.Add(Hem(), pink, 40, 8);
        ShortSleeves(tee, lemon, pink, Print("print-combs.svg", 2, 1.5f));
        Neckline(tee, pink);
        tee.Add(Extrusion(Heart(0.055f), 0.012f, 0.004f).Moved(Patch(body, 0.5f, 0.455f, 0.007f)), pink, 32, 10);
        return tee;
    }

    /// <summary>A fluffy peach sweater with a roll neck, long sleeves and bobbles of fluff.</summary>
    static ModelBuilder PeachSweater()
    {
        var peach = Color.Hex(0xFFB38A);
        var cream = Color.Hex(0xFFC9A8);
        var sweater = new ModelBuilder();
        var body = Round(TopBody, pleats: 16, pleatDepth: 0.03f);
        sweater.Add(body, peach, 64, 16);
        sweater.Add(Ring(new(TopHemRadius, TopHemY), HemRim * 1.2f, HemRim * 1.3f), cream, 40, 8);
        LongSleeves(sweater, peach, cream);
        sweater.Add(Ring(new(0.04f, 0.54f), 0.011f, 0.012f), cream, 28, 8);
        foreach (var (u, y) in (ReadOnlySpan<(float, float)>)[(0.42f, 0.47f), (0.56f, 0.44f), (0.48f, 0.4f), (0.6f, 0.49f)])
            sweater.Add(Ball(Vector3.Zero, new(0.008f)).Moved(Patch(body, u, y, 0.004f)), Color.White, 8, 6);
        return sweater;
    }
}
