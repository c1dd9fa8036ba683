using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>The pop stars' tops: stagewear with sequins, bolts and studs, each ending in a rolled hem over any bottom.</summary>
static class Series2Tops
{
    static readonly Color Gold = Color.Hex(0xFFD25E);
    static readonly Color Silver = Color.Hex(0xE4E6F2);

    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitTop, FromNeck,
    [
        ("bolt_tee", BoltTee, Color.Hex(0xFF6FB5)),
        ("sequin_top", SequinTop, Gold),
        ("rocker_jacket", RockerJacket, Color.Hex(0x3A2A4A)),
        ("glitter_bomber", GlitterBomber, Color.Hex(0x8A5CE0)),
        ("neon_tank", NeonTank, Color.Hex(0xFF4FA3)),
    ]);

    static Surface Body() => Round(TopBody);

    static Surface Hem() => Ring(new(TopHemRadius, TopHemY), HemRim, HemRim);

    /// <summary>A white tee with a big yellow lightning bolt, pink sleeves and rims, and little notes all over.</summary>
    static ModelBuilder BoltTee()
    {
        var pink = Color.Hex(0xFF6FB5);
        var tee = new ModelBuilder();
        var body = Body();
        tee.Add(body, Color.Hex(0xFFFDF8), 40, 16, Print("print-notes.svg", 6, 2));
        tee.Add(Hem(), pink, 40, 8);
        ShortSleeves(tee, pink, Color.White);
        Neckline(tee, pink);
        tee.Add(PopShapes.Bolt(0.1f).Moved(Patch(body, 0.5f, 0.445f, 0.008f)), Color.Hex(0xFFD23F), 14, 20);
        return tee;
    }

    /// <summary>A sleeveless magenta top covered in sequins, with a gold neckline, hem and a row of gold stars.</summary>
    static ModelBuilder SequinTop()
    {
        var magenta = Color.Hex(0xE0287E);
        var top = new ModelBuilder();
        var body = Body();
        top.Add(body, magenta, 40, 16, PopShapes.Sequins(9, 3));
        top.Add(Hem(), Gold, 40, 8);
        top.AddPair(ArmRing(0.02f, 0.03f, 0.007f), Gold, 14, 6);
        Neckline(top, Gold);
        foreach (var (u, y, size) in (ReadOnlySpan<(float, float, float)>)[(0.5f, 0.47f, 0.04f), (0.43f, 0.43f, 0.026f), (0.57f, 0.43f, 0.026f)])
            top.Add(PopShapes.Star(size, 0.008f).Moved(Patch(body, u, y, 0.005f)), Gold, 24, 8);
        return top;
    }

    /// <summary>A plum rocker jacket open over a pink tee: silver studs on the shoulders, zips, a bolt on the back.</summary>
    static ModelBuilder RockerJacket()
    {
        var plum = Color.Hex(0x3A2A4A);
        var jacket = new ModelBuilder();
        var body = Round([new(0.095f, 0.37f), new(0.092f, 0.387f), new(0.086f, 0.415f), new(0.079f, 0.455f), new(0.074f, 0.49f), new(0.063f, 0.512f), new(0.047f, 0.53f), new(0.035f, 0.54f)]);
        jacket.Add(body, plum, 40, 16);
        jacket.Add(Ring(new(0.095f, 0.37f), 0.011f, 0.011f), plum, 40, 8);
        LongSleeves(jacket, plum, Silver);
        jacket.Add(RoundedBox(Vector3.Zero, new(0.026f, 0.06f, 0.004f), 0.004f).Moved(Patch(body, 0.5f, 0.44f, 0.001f)), Color.Hex(0xFF6FB5), 12, 14);
        jacket.Add(PopShapes.Star(0.036f, 0.006f).Moved(Patch(body, 0.5f, 0.46f, 0.006f)), Gold, 22, 8);
        foreach (var u in (ReadOnlySpan<float>)[0.44f, 0.56f])
        {
            jacket.Add(Tube([new(0, 0.03f, 0, 0.0065f), new(0, -0.03f, 0, 0.0065f)], 0.6f).Moved(Patch(body, u, 0.445f, 0.004f)), Color.Hex(0x4E3C62), 8, 10);
            jacket.Add(Tube([new(0, 0.017f, 0, 0.0025f), new(0, -0.017f, 0, 0.0025f)]).Moved(Patch(body, u + (u < 0.5f ? -0.05f : 0.05f), 0.405f, 0.004f)), Silver, 6, 8);
        }
        jacket.Add(Ring(new(0.046f, 0.53f), 0.022f, 0.006f, -0.7f), plum, 30, 8);
        foreach (var u in (ReadOnlySpan<float>)[0.3f, 0.35f, 0.65f, 0.7f])
            jacket.Add(PopShapes.Stud(0.0055f).Moved(Patch(body, u, 0.5f, 0.002f)), Silver, 8, 6);
        jacket.Add(PopShapes.Bolt(0.08f).Moved(Patch(body, 0f, 0.445f, 0.007f)), Color.Hex(0xFF6FB5), 14, 20);
        return jacket;
    }

    /// <summary>A lilac satin bomber: purple ribbed cuffs, hem and collar, a gold zip and a star patch.</summary>
    static ModelBuilder GlitterBomber()
    {
        var lilac = Color.Hex(0xC9A7FF);
        var rib = Color.Hex(0x8A5CE0);
        var bomber = new ModelBuilder();
        var body = Round([new(0.088f, 0.37f), new(0.094f, 0.39f), new(0.093f, 0.42f), new(0.083f, 0.46f), new(0.075f, 0.49f), new(0.064f, 0.512f), new(0.047f, 0.53f), new(0.035f, 0.54f)]);
        bomber.Add(body, lilac, 40, 16, Print("print-sparkles.svg", 8, 2.5f));
        bomber.Add(Ring(new(0.088f, 0.372f), 0.013f, 0.012f), rib, 40, 8);
        bomber.AddPair(Sleeve(0.92f, 0.038f, 0.029f), lilac, 16, 20, Print("print-sparkles.svg", 2, 2));
        bomber.AddPair(ArmRing(0.9f, 0.0255f, 0.009f), rib, 14, 6);
        bomber.Add(Ring(new(0.038f, 0.536f), 0.01f, 0.009f), rib, 24, 6);
        bomber.Add(Tube([new(0, 0.05f, 0, 0.004f), new(0, -0.07f, 0, 0.004f)]).Moved(Patch(body, 0.5f, 0.46f, 0.002f)), Gold, 6, 12);
        bomber.Add(PopShapes.Star(0.034f, 0.008f).Moved(Patch(body, 0.58f, 0.465f, 0.005f)), Gold, 24, 8);
        return bomber;
    }

    /// <summary>A lime tank top with wide pink straps and a pink heart of music notes.</summary>
    static ModelBuilder NeonTank()
    {
        var lime = Color.Hex(0xC4F25A);
        var pink = Color.Hex(0xFF4FA3);
        var tank = new ModelBuilder();
        var body = Body();
        tank.Add(body, lime, 40, 16);
        tank.Add(Hem(), pink, 40, 8);
        tank.AddPair(ArmRing(0.02f, 0.03f, 0.008f), pink, 14, 6);
        Neckline(tank, pink);
        tank.Add(Extrusion(Heart(0.068f), 0.01f, 0.0035f).Moved(Patch(body, 0.5f, 0.45f, 0.006f)), pink, 30, 10);
        tank.Add(Extrusion(Heart(0.042f), 0.01f, 0.0035f).Moved(Matrix4x4.CreateTranslation(0, 0, -0.004f) * Patch(body, 0.5f, 0.45f, 0.006f)), Color.White, 30, 10);
        return tank;
    }
}
