/*
 * Builds the three tops of the first series and enters them in the content catalogue. Register
 * hands the garment registration one row for a top: an id, the method that models it and a colour.
 * The three methods follow one path: fill a new ModelBuilder with the shared trunk and hem, then
 * sleeves, neck and decorations. Patch lays decorations on the trunk surface, so the trunk is made
 * first and kept in a variable.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>The tops of the first series: each ends in a rolled hem over the waistband of any bottom.</summary>
static class Series1Tops
{
    /// <summary>
    /// The colour in a row matches the garment's trim, not its main cloth: 0xFFB8D6 is also the
    /// hoodie's rib and 0xFFE066 the blouse's lemon. The two are written separately, so a change to
    /// one does not reach the other.
    /// </summary>
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitTop, FromNeck,
    [
        ("starry_tee", StarryTee, Color.Hex(0xFFFFFF)),
        ("cozy_heart_hoodie", HeartHoodie, Color.Hex(0xFFB8D6)),
        ("lemon_blouse", LemonBlouse, Color.Hex(0xFFE066)),
    ]);

    static Surface Body() => Round(TopBody);

    static Surface Hem() => Ring(new(TopHemRadius, TopHemY), HemRim, HemRim);

    /// <summary>A blue tee scattered with stars, a big golden star in front, white rims.</summary>
    static ModelBuilder StarryTee()
    {
        var blue = Color.Hex(0x4C8DFF);
        var tee = new ModelBuilder();
        var body = Body();
        tee.Add(body, blue, 40, 16, Print("print-stars.svg", 6, 2));
        tee.Add(Hem(), Color.White, 40, 8);
        ShortSleeves(tee, blue, Color.White, Print("print-stars.svg", 2, 1.5f));
        Neckline(tee, Color.White);
        tee.Add(Extrusion(Star(0.058f), 0.01f, 0.0035f).Moved(Patch(body, 0.5f, 0.455f, 0.006f)), Color.Hex(0xFFD25E), 30, 10);
        return tee;
    }

    /// <summary>A pink hoodie: a big heart, a pouch pocket, a hood on the back, drawstrings and ribbed cuffs.</summary>
    static ModelBuilder HeartHoodie()
    {
        var pink = Color.Hex(0xFF7EB6);
        var rib = Color.Hex(0xFFB8D6);
        var hoodie = new ModelBuilder();
        var body = Body();
        hoodie.Add(body, pink, 40, 16);
        hoodie.Add(Hem(), rib, 40, 8);
        LongSleeves(hoodie, pink, rib);
        hoodie.Add(Ring(new(0.038f, 0.535f), 0.008f, 0.007f), rib, 24, 6);
        hoodie.Add(Ball(new(0, 0.49f, 0.075f), new(0.064f, 0.05f, 0.025f)), pink, 20, 12);
        // The ribbed ball shows as a lining only where it breaks through the pink one: at y 0.518
        // it reaches z 0.098, the pink about 0.096.
        hoodie.Add(Ball(new(0, 0.518f, 0.08f), new(0.047f, 0.022f, 0.018f)), rib, 16, 10);
        hoodie.Add(Extrusion(Heart(0.05f), 0.012f, 0.004f).Moved(Patch(body, 0.5f, 0.46f, 0.007f)), Color.White, 32, 10);
        // The shift of −0.004 is applied first, in the heart's own space, and brings the small
        // heart in front of the white one. Both have the same depth and patch, so without it their
        // faces would lie in one plane.
        hoodie.Add(Extrusion(Heart(0.032f), 0.012f, 0.004f).Moved(Matrix4x4.CreateTranslation(0, 0, -0.004f) * Patch(body, 0.5f, 0.46f, 0.007f)), Color.Hex(0xFF3D7F), 32, 10);
        Pocket(hoodie, Patch(body, 0.5f, 0.398f, 0.004f), new(0.07f, 0.03f), pink, rib);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            hoodie.Add(Tube([new(0.014f * side, 0.528f, -0.04f, 0.0028f), new(0.017f * side, 0.5f, -0.058f, 0.0028f), new(0.019f * side, 0.475f, -0.064f, 0.0028f)]), Color.White, 6, 10);
            hoodie.Add(Ball(new(0.019f * side, 0.472f, -0.066f), new(0.0055f)), Color.White, 8, 6);
        }
        return hoodie;
    }

    /// <summary>A white blouse with lemons, puffed sleeves, a lemon-yellow collar and buttons.</summary>
    static ModelBuilder LemonBlouse()
    {
        var white = Color.Hex(0xFFFDF3);
        var lemon = Color.Hex(0xFFE066);
        var blouse = new ModelBuilder();
        var body = Body();
        blouse.Add(body, white, 40, 16, Print("print-lemons.svg", 6, 2));
        blouse.Add(Hem(), white, 40, 8);
        PuffSleeves(blouse, white, lemon, Print("print-lemons.svg", 3, 2));
        Collar(blouse, lemon);
        Neckline(blouse, lemon);
        foreach (var y in (ReadOnlySpan<float>)[0.485f, 0.45f, 0.415f])
            blouse.Add(Button(0.0075f).Moved(Patch(body, 0.5f, y, 0.003f)), Color.Hex(0xFFB703), 12, 8);
        // Scaling comes before the move; the other way round, the height of 0.522 would shrink to
        // about 0.235.
        DollBow.Add(blouse, lemon, Matrix4x4.CreateScale(0.45f) * Matrix4x4.CreateTranslation(0, 0.522f, -0.047f));
        return blouse;
    }
}
