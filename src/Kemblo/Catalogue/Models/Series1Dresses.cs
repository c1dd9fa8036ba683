/*
 * Models full-length garments and registers them under the neck-based garment setting, passing the
 * builder methods uncalled. There are two constructions: a bodice with a separate skirt joined at
 * the waist, or one profile running from hem to neck for the coat and the tee dress. A method
 * keeps the surface that carries its trimmings, because Patch needs it to find where bows, buttons
 * and pockets sit. In those calls 0.5 is the middle of the front, followed by a height and a small
 * lift off the cloth. Straps, Frill and Strawberry serve these methods only.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>The whole outfits of the first series: each covers the vest and the shorts, modelled in the doll's own space.</summary>
static class Series1Dresses
{
    static readonly Color Cream = Color.Hex(0xFFFDF6);

    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitFull, FromNeck,
    [
        ("daisy_sundress", DaisySundress, Cream),
        ("ballet_tutu_dress", BalletTutu, Color.Hex(0xFF8FBF)),
        ("party_star_dress", StarPartyDress, Color.Hex(0xDCDDF2)),
        ("yellow_raincoat", YellowRaincoat, Color.Hex(0xFFB000)),
        ("berry_overall_dress", BerryOverallDress, Color.Hex(0xFFFFFF)),
        ("comfy_tee_dress", ComfyTeeDress, Color.Hex(0xFFFFFF)),
    ]);

    /// <summary>Sunny yellow with white daisies, white straps, a bow at the waist and a frill under the hem.</summary>
    static ModelBuilder DaisySundress()
    {
        var yellow = Color.Hex(0xFFD84A);
        var dress = new ModelBuilder();
        var bodice = Round(Bodice);
        dress.Add(bodice, yellow, 36, 12, Print("print-daisies.svg", 6, 1.8f));
        dress.Add(Skirt([new(0.158f, 0.236f), new(0.145f, 0.27f), new(0.118f, 0.32f), new(0.094f, 0.365f), new(0.081f, 0.395f), new(0.0785f, 0.41f)], pleats: 10, pleatDepth: 0.045f),
            yellow, 80, 18, Print("print-daisies.svg", 8, 2.4f));
        // The frill sits 0.004 below the skirt's hem and slightly inside it, so it peeps out from
        // underneath. Its 132 steps give six to each of the 22 waves; too few steps would flatten
        // them.
        dress.Add(Frill(new(0.152f, 0.232f), 0.011f, 0.008f, 22), Cream, 132, 8);
        dress.Add(Ring(new(0.081f, WaistY), 0.0075f, 0.0075f), Cream, 30, 6);
        Neckline(dress, Cream);
        Straps(dress, Cream);
        // The bow is shrunk about its own origin before it is placed. In the other order its
        // position would be halved too, and it would leave the waist.
        DollBow.Add(dress, Cream, Matrix4x4.CreateScale(0.5f) * Patch(bodice, 0.5f, WaistY, 0.012f));
        return dress;
    }

    /// <summary>A baby-pink leotard over three pleated tulle layers, the outer one dotted, with a satin bow.</summary>
    static ModelBuilder BalletTutu()
    {
        var pink = Color.Hex(0xFFB3D1);
        var dress = new ModelBuilder();
        var bodice = Round(Bodice);
        dress.Add(bodice, pink, 36, 12);
        // The layers go from the innermost outwards. Hems rise from 0.238 to 0.274 to 0.31 while
        // radii grow from 0.163 to 0.188 to 0.205, so 0.036 of height separates one hem from the
        // next and a band of each lower layer stays visible. Their tops share the radius 0.0785 to
        // meet the bodice.
        dress.Add(Skirt([new(0.163f, 0.238f), new(0.145f, 0.268f), new(0.112f, 0.32f), new(0.088f, 0.37f), new(0.0785f, 0.405f)], pleats: 14, pleatDepth: 0.05f), Color.Hex(0xFFE6F0), 70, 10);
        dress.Add(Skirt([new(0.188f, 0.274f), new(0.163f, 0.3f), new(0.122f, 0.34f), new(0.09f, 0.38f), new(0.0785f, 0.407f)], pleats: 16, pleatDepth: 0.06f), Color.Hex(0xFFCFE2), 88, 10);
        dress.Add(Skirt([new(0.205f, 0.31f), new(0.175f, 0.334f), new(0.125f, 0.366f), new(0.09f, 0.392f), new(0.0785f, 0.41f)], pleats: 18, pleatDepth: 0.07f), pink, 100, 10,
            Print("dress-dots.svg", 12, 1.5f, 128));
        dress.Add(Ring(new(0.081f, WaistY), 0.0075f, 0.0075f), Color.Hex(0xFF8FBF), 30, 6);
        Neckline(dress, Color.Hex(0xFF8FBF));
        Straps(dress, pink);
        DollBow.Add(dress, Color.Hex(0xFF8FBF), Matrix4x4.CreateScale(0.55f) * Patch(bodice, 0.5f, WaistY, 0.012f));
        return dress;
    }

    /// <summary>Purple with silver stars, puffed silver sleeves, a silver frill and a golden star at the waist.</summary>
    static ModelBuilder StarPartyDress()
    {
        var purple = Color.Hex(0x9B5DE5);
        var silver = Color.Hex(0xDCDDF2);
        var dress = new ModelBuilder();
        var bodice = Round(Bodice);
        dress.Add(bodice, purple, 36, 12, Print("print-stars-silver.svg", 6, 1.8f));
        dress.Add(Skirt([new(0.165f, 0.24f), new(0.15f, 0.27f), new(0.12f, 0.32f), new(0.094f, 0.365f), new(0.081f, 0.395f), new(0.0785f, 0.41f)], pleats: 12, pleatDepth: 0.05f),
            purple, 72, 16, Print("print-stars-silver.svg", 9, 2.4f));
        dress.Add(Frill(new(0.158f, 0.236f), 0.012f, 0.009f, 26), silver, 130, 6);
        dress.Add(Ring(new(0.081f, WaistY), 0.008f, 0.008f), silver, 30, 6);
        PuffSleeves(dress, silver, purple, Print("print-stars-silver.svg", 3, 2));
        Neckline(dress, silver);
        dress.Add(Extrusion(Star(0.066f), 0.013f, 0.0045f).Moved(Patch(bodice, 0.5f, WaistY, 0.012f)), Color.Hex(0xFFD25E), 30, 10);
        return dress;
    }

    /// <summary>A shiny yellow coat with raindrops, sky-blue buttons, big pockets, a hood, long sleeves with white cuffs.</summary>
    static ModelBuilder YellowRaincoat()
    {
        var yellow = Color.Hex(0xFFCE2E);
        var white = Color.White;
        var coat = new ModelBuilder();
        // One surface covers hem to collar, so buttons from 0.315 to 0.485 and the pockets can be
        // placed on it alike. Heights given to Patch have to stay within this profile, 0.236 to
        // 0.537.
        var body = Skirt([new(0.156f, 0.236f), new(0.143f, 0.27f), new(0.121f, 0.32f), new(0.098f, 0.37f), new(0.085f, 0.405f), new(0.0815f, 0.43f),
            new(0.0765f, 0.455f), new(0.071f, 0.49f), new(0.061f, 0.51f), new(0.046f, 0.527f), new(0.0335f, 0.537f)], 0.009f);
        coat.Add(body, yellow, 48, 24, Print("print-raindrops.svg", 6, 2.6f));
        coat.Add(Ring(new(0.152f, 0.238f), 0.005f, 0.005f, -0.4f), Color.Hex(0xFFB000), 48, 6);
        LongSleeves(coat, yellow, white);
        Collar(coat, Color.Hex(0xFFB000), 0.022f);
        // Positive z is the back, so these two flattened balls form the hood behind the neck, the
        // second one smaller, higher and further out.
        coat.Add(Ball(new(0, 0.485f, 0.074f), new(0.062f, 0.05f, 0.024f)), yellow, 20, 12);
        coat.Add(Ball(new(0, 0.512f, 0.08f), new(0.045f, 0.022f, 0.017f)), Color.Hex(0xFFB000), 16, 10);
        foreach (var y in (ReadOnlySpan<float>)[0.485f, 0.445f, 0.405f, 0.36f, 0.315f])
            coat.Add(Button(0.009f).Moved(Patch(body, 0.5f, y, 0.003f)), Color.Hex(0x5CC8FF), 12, 8);
        foreach (var u in (ReadOnlySpan<float>)[0.4f, 0.6f])
            Pocket(coat, Patch(body, u, 0.29f, 0.004f), new(0.038f, 0.034f), yellow, Color.Hex(0xFFB000));
        return coat;
    }

    /// <summary>A red overall dress with pink dots over a pink tee: bib, straps and white buttons.</summary>
    static ModelBuilder BerryOverallDress()
    {
        var red = Color.Hex(0xE8344E);
        var pink = Color.Hex(0xFF9CC2);
        var dress = new ModelBuilder();
        var bodice = Round(Bodice);
        // The bib picture is laid once round the bodice, unlike the repeating prints, because a
        // repeat would draw a second bib.
        dress.Add(bodice, Color.White, 40, 12, Print("overall-bib.svg", 1, 1));
        dress.Add(Skirt([new(0.155f, 0.236f), new(0.142f, 0.27f), new(0.116f, 0.32f), new(0.093f, 0.365f), new(0.081f, 0.395f), new(0.0785f, 0.41f)], 0.009f, 8, 0.035f),
            red, 64, 18, Print("print-berry-dots.svg", 7, 2.2f));
        dress.Add(Ring(new(0.081f, WaistY), 0.0075f, 0.0075f), red, 30, 6);
        ShortSleeves(dress, pink, Color.White);
        Neckline(dress, Color.White);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The strap runs from the front at z -0.066 over the shoulder at height 0.536 and down
            // the back. The front end at 0.465 is where the button at 0.468 covers it; side -1
            // puts that button at 0.585 round the bodice and side 1 at 0.415, equally far from the
            // middle.
            var strap = Tube([new(0.024f * side, 0.465f, -0.066f, 0.0055f), new(0.034f * side, 0.512f, -0.05f, 0.0055f), new(0.042f * side, 0.536f, 0, 0.0055f),
                new(0.036f * side, 0.514f, 0.05f, 0.0055f), new(0.02f * side, 0.46f, 0.066f, 0.0055f)]);
            dress.Add(strap, red, 8, 20);
            dress.Add(Button(0.0075f).Moved(Patch(bodice, 0.5f - 0.085f * side, 0.468f, 0.004f)), Color.White, 12, 8);
        }
        var pocket = Patch(bodice, 0.5f, 0.428f, 0.003f);
        Pocket(dress, pocket, new(0.032f, 0.024f), pink, Color.White);
        // The offset comes first in the product, so it is measured in the pocket's own space,
        // where negative z points away from the cloth. That lifts the strawberry clear of the
        // pocket.
        Strawberry(dress, Matrix4x4.CreateTranslation(0, -0.002f, -0.0055f) * pocket);
        return dress;
    }

    /// <summary>A soft mint tee dress, loose and straight, with white rims and a pocket with a heart.</summary>
    static ModelBuilder ComfyTeeDress()
    {
        var mint = Color.Hex(0x7FE3C4);
        var dress = new ModelBuilder();
        // The profile widens steadily from neck to hem with no drawn-in waist, so this dress needs
        // no belt ring to cover a join.
        var body = Skirt([new(0.142f, 0.238f), new(0.13f, 0.28f), new(0.108f, 0.34f), new(0.092f, 0.39f), new(0.0835f, 0.425f),
            new(0.0765f, 0.455f), new(0.071f, 0.49f), new(0.061f, 0.51f), new(0.046f, 0.527f), new(0.0335f, 0.537f)], 0.009f);
        dress.Add(body, mint, 44, 26);
        dress.Add(Ring(new(0.139f, 0.244f), 0.006f, 0.006f, -0.45f), Color.White, 44, 6);
        ShortSleeves(dress, mint, Color.White);
        Neckline(dress, Color.White);
        var pocket = Patch(body, 0.44f, 0.3f, 0.004f);
        Pocket(dress, pocket, new(0.042f, 0.04f), mint, Color.White);
        dress.Add(Extrusion(Heart(0.022f), 0.006f, 0.0025f).Moved(Matrix4x4.CreateTranslation(0, -0.004f, -0.005f) * pocket), Color.Hex(0xFF6FA5), 28, 10);
        return dress;
    }

    /// <summary>A little strawberry: a red heart turned point down, with seeds and a green top.</summary>
    static void Strawberry(ModelBuilder dress, Matrix4x4 at)
    {
        // Multiplying y by -1 turns the heart's point downwards before it gets its thickness. The
        // star is then shifted 0.0075 up and 0.001 forward in the same local space, so the green
        // top lies over the heart's upper edge.
        dress.Add(Extrusion(Heart(0.017f).Select(p => p * new Vector2(1, -1)).ToArray(), 0.005f, 0.002f).Moved(at), Color.Hex(0xE8344E), 24, 8);
        dress.Add(Extrusion(Star(0.012f), 0.004f, 0.0015f).Moved(Matrix4x4.CreateTranslation(0, 0.0075f, -0.001f) * at), Color.Hex(0x4DBB5C), 14, 6);
    }

    /// <summary>Shoulder straps over both shoulders, from the front of the bodice to its back.</summary>
    static void Straps(ModelBuilder dress, Color color)
    {
        // The points follow the +x shoulder from front to back and are fixed numbers, not taken
        // from the bodice, so a change to the bodice's shape means adjusting them by hand.
        var strap = Tube([new(0.03f, 0.508f, -0.044f, 0.0065f), new(0.041f, 0.531f, -0.02f, 0.0065f), new(0.043f, 0.536f, 0.005f, 0.0065f), new(0.031f, 0.508f, 0.044f, 0.0065f)]);
        dress.AddPair(strap, color, 8, 14);
    }

    /// <summary>A ruffled ring, wavier at its bottom, for frills under a hem.</summary>
    static Surface Frill(Vector2 at, float across, float tall, int pleats)
    {
        var ring = Ring(at, across, tall);
        // The result is a function that samples the plain ring first and then displaces the point,
        // so it can be used wherever a surface is expected.
        return (u, v) =>
        {
            var point = ring(u, v);
            // The wave depends on u alone and swings between -0.05 and 0.05. At radius 0.152 that
            // moves a point about 0.0076 in or out and 0.0045 up or down. A whole number of pleats
            // gives the same value at u 0 and u 1, which is what closes the ring without a step.
            var wave = MathF.Cos(u * MathF.Tau * pleats) * 0.05f;
            return new Vector3(point.X * (1 + wave), point.Y + wave * 0.09f, point.Z * (1 + wave));
        };
    }
}
