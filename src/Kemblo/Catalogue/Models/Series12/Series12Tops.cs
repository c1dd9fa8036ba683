using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;
using static Kemblo.NightShapes;

namespace Kemblo;

/// <summary>The moonlit friends' tops, each ending in a rolled hem over any bottom.</summary>
static class Series12Tops
{
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitTop, FromNeck,
    [
        ("vampire_blouse", VampireBlouse, Color.Hex(0xE8283C)),
        ("bat_sweater", BatSweater, Lilac),
        ("ghost_tee", GhostTee, Candy),
    ]);

    static Surface Body() => Round(TopBody);

    static Surface Hem() => Ring(new(TopHemRadius, TopHemY), HemRim, HemRim);

    /// <summary>A white blouse with a frilled stand-up collar, puffed sleeves, a plum waistcoat front and a big red bow.</summary>
    static ModelBuilder VampireBlouse()
    {
        var red = Color.Hex(0xE8283C);
        var blouse = new ModelBuilder();
        var body = Body();
        blouse.Add(body, Color.Hex(0xFFF8FA), 40, 16);
        blouse.Add(Hem(), Plum, 40, 8);
        blouse.Add(Lathe([new(0.036f, 0.522f), new(0.046f, 0.532f), new(0.054f, 0.552f), new(0.049f, 0.556f), new(0.04f, 0.54f), new(0.034f, 0.53f)], 0.9f, pleats: 12, pleatDepth: 0.1f), Color.White, 48, 10);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            blouse.Add(RoundedBox(Vector3.Zero, new(0.022f, 0.05f, 0.004f), 0.004f).Moved(Matrix4x4.CreateRotationZ(side * 0.12f) * Patch(body, 0.5f + side * 0.07f, 0.42f, 0.002f)), Plum, 10, 12);
        PuffSleeves(blouse, Color.White, red);
        DollBow.Add(blouse, red, Matrix4x4.CreateScale(0.8f) * Patch(body, 0.5f, 0.5f, 0.008f));
        foreach (var y in (ReadOnlySpan<float>)[0.44f, 0.405f])
            blouse.Add(Button(0.006f).Moved(Patch(body, 0.5f, y, 0.001f)), red, 8, 6);
        return blouse;
    }

    /// <summary>A cosy purple jumper with long sleeves, lilac cuffs and hem, and a big lilac bat with pink cheeks.</summary>
    static ModelBuilder BatSweater()
    {
        var sweater = new ModelBuilder();
        var body = Body();
        sweater.Add(body, Purple, 40, 16);
        sweater.Add(Hem(), Lilac, 40, 8);
        LongSleeves(sweater, Purple, Lilac);
        sweater.Add(Ring(new(0.04f, 0.532f), 0.008f, 0.008f), Lilac, 24, 6);
        var chest = Patch(body, 0.5f, 0.45f, 0.008f);
        sweater.Add(Bat(0.13f, 0.008f).Moved(chest), Lilac, 28, 8);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            sweater.Add(Ball(new(side * 0.01f, 0.003f, -0.006f), new(0.004f, 0.005f, 0.002f)).Moved(chest), Plum, 6, 6);
        return sweater;
    }

    /// <summary>A white tee printed with little bats, candy-pink sleeves and a friendly ghost on the front.</summary>
    static ModelBuilder GhostTee()
    {
        var tee = new ModelBuilder();
        var body = Body();
        tee.Add(body, Color.Hex(0xB89CFF), 40, 16, Print("print-bats.svg", 6, 2));
        tee.Add(Hem(), Candy, 40, 8);
        ShortSleeves(tee, Candy, Color.White);
        Neckline(tee, Candy);
        var front = Patch(body, 0.5f, 0.445f, 0.008f);
        tee.Add(GhostShape(0.085f, 0.01f).Moved(front), Ghost, 24, 8);
        GhostEyes(tee, Matrix4x4.CreateTranslation(0, 0, -0.006f) * front, 0.085f);
        return tee;
    }
}
