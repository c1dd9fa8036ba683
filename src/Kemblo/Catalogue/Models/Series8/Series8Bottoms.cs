/*
 * Models the lower garments as parametric surfaces collected in a ModelBuilder, one method per
 * garment, and lists them for the catalogue. Register pairs an id, a method and a colour and hands
 * them to RegisterGarments with FromWaist. Each method fills a fresh builder and returns it, so
 * garments share no parts and can be changed singly. Profiles are (radius, height) points running
 * from the hem up; the skirts end at (0.08, 0.37) to meet the waistband, and trims are then set
 * just outside that surface.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;
using static Kemblo.Waistbands;

namespace Kemblo;

/// <summary>The lagoon's bottoms: a waistband under every top's hem, and below it a skirt or shorts wide enough to go over a tail's hips.</summary>
static class Series8Bottoms
{
    /// <summary>
    /// Passes the methods themselves rather than finished models; a new garment needs a row here
    /// and a parameterless method returning its own filled builder.
    /// </summary>
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitBottom, FromWaist,
    [
        ("bubble_skirt", BubbleSkirt, Color.Hex(0xFFF4FA)),
        ("seaweed_skirt", SeaweedSkirt, Color.Hex(0x2FA86A)),
        ("shell_belt_skirt", ShellBeltSkirt, Color.Hex(0xFFD36B)),
        ("sequin_shorts", SequinShorts, Color.Hex(0x2F4FC8)),
        ("wave_tulle_skirt", WaveTulleSkirt, Color.Hex(0x8FD8FF)),
    ]);

    /// <summary>A puffy aqua bubble skirt, gathered at the hem, printed with bubbles, under a band of pearls.</summary>
    static ModelBuilder BubbleSkirt()
    {
        var aqua = Color.Hex(0x5FD3F0);
        var pearl = Color.Hex(0xFFF4FA);
        var skirt = new ModelBuilder();
        Waist(skirt, pearl);
        // The puff comes from the radius swelling from 0.118 at the hem to 0.146 at height 0.295,
        // then shrinking to 0.08 at the waist.
        skirt.Add(Skirt([new(0.118f, 0.245f), new(0.142f, 0.265f), new(0.146f, 0.295f), new(0.125f, 0.33f), new(0.095f, 0.355f), new(0.08f, 0.37f)], 0.01f), aqua, 48, 18, Print("print-bubbles.svg", 6, 1.3f));
        // Repeats the profile's first point, so it has to move with the hem.
        skirt.Add(Ring(new(0.118f, 0.245f), 0.007f, 0.007f), pearl, 44, 6);
        const int Pearls = 20;
        for (var i = 0; i < Pearls; i++)
        {
            // Steps of 18 degrees, starting at −z, her front; z is scaled by Depth so the pearls
            // follow the band's oval.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Pearls);
            SeaTrims.Pearl(skirt, pearl, new(sin * 0.083f, 0.365f, -cos * 0.083f * Depth), 0.0075f, 8);
        }
        return skirt;
    }

    /// <summary>A skirt of long rounded seaweed fronds in two greens, swaying round her, on a dark green band.</summary>
    static ModelBuilder SeaweedSkirt()
    {
        var (light, dark) = (Color.Hex(0x5FDB8E), Color.Hex(0x2FA86A));
        var skirt = new ModelBuilder();
        Waist(skirt, dark);
        // A short underskirt down to 0.3 that backs the gaps between the fronds; their radii stay
        // larger, 0.118 against 0.112 at that height.
        skirt.Add(Skirt([new(0.112f, 0.3f), new(0.1f, 0.32f), new(0.086f, 0.35f), new(0.08f, 0.37f)], 0.008f), dark, 40, 10);
        const int Fronds = 16;
        for (var i = 0; i < Fronds; i++)
        {
            // The half step puts a gap, not a frond, at the centre front: the first frond stands
            // at 11.25 degrees.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / Fronds);
            var out1 = new Vector3(sin, 0, -cos * Depth);
            // Runs along the skirt's edge, at right angles to the outward direction before Depth;
            // adding, subtracting and adding it again below bends the frond into an S, mirrored on
            // its neighbour.
            var side = new Vector3(cos, 0, sin) * (i % 2 == 0 ? 0.008f : -0.008f);
            // Extra drop for odd fronds: their tips end at 0.213 instead of 0.225.
            var length = i % 2 == 0 ? 0.0f : 0.012f;
            skirt.Add(Tube([
                new(out1 * 0.095f + new Vector3(0, 0.345f, 0), 0.018f),
                new(out1 * 0.118f + side + new Vector3(0, 0.3f, 0), 0.024f),
                new(out1 * 0.132f - side + new Vector3(0, 0.26f - length * 0.5f, 0), 0.022f),
                new(out1 * 0.14f + side + new Vector3(0, 0.225f - length, 0), 0.008f)], 0.32f, out1), i % 2 == 0 ? light : dark, 10, 16);
        }
        return skirt;
    }

    /// <summary>A coral-pink pleated mini with a golden belt of little shells.</summary>
    static ModelBuilder ShellBeltSkirt()
    {
        var coral = Color.Hex(0xFF7A8E);
        var gold = Color.Hex(0xFFD36B);
        var skirt = new ModelBuilder();
        Waist(skirt, gold);
        var body = Skirt([new(0.15f, 0.245f), new(0.138f, 0.27f), new(0.112f, 0.31f), new(0.092f, 0.343f), new(0.082f, 0.36f), new(0.08f, 0.37f)], 0.008f, 16, 0.05f);
        skirt.Add(body, coral, 96, 12);
        // Shells sit on the smooth band rather than the pleated body, so pleats can't shift them.
        // The leftmost matrix applies first, pushing each shell 0.006 along its own −z, the way it
        // faces, before Patch places it.
        foreach (var u in (ReadOnlySpan<float>)[0.32f, 0.41f, 0.5f, 0.59f, 0.68f])
            SeaTrims.Scallop(skirt, u == 0.5f ? Color.Hex(0xFFFFFF) : gold, Matrix4x4.CreateTranslation(0, 0, -0.006f) * Patch(Band(), u, 0.337f, 0.004f), u == 0.5f ? 0.036f : 0.026f);
        return skirt;
    }

    /// <summary>Roomy ocean-blue shorts in shimmering scales with silver cuffs.</summary>
    static ModelBuilder SequinShorts()
    {
        var blue = Color.Hex(0x3F63E8);
        var silver = Color.Hex(0xD8E2FF);
        var shorts = new ModelBuilder();
        // Starts at almost zero radius to close the seat underneath, and ends on the waistband's
        // own last point so the two stay joined.
        var seat = Round([new(0.001f, 0.27f), new(0.05f, 0.274f), new(0.108f, 0.284f), new(0.114f, 0.296f), new(0.108f, 0.325f), new(0.092f, 0.352f), new(0.0825f, 0.37f), Waistband[^1]]);
        shorts.Add(seat, blue, 40, 14, Print("print-scales.svg", 7, 1.5f));
        shorts.Add(BandTop(), silver, 32, 6);
        shorts.Add(Ring(new(0.081f, 0.38f), 0.0035f, 0.007f), silver, 32, 6);
        var toLeg = Matrix4x4.CreateTranslation(0.052f, 0, 0);
        // The open leg top hides inside the seat: at height 0.3 it reaches 0.052 + 0.056 = 0.108
        // sideways, where the seat is about 0.113 wide.
        shorts.AddPair(Lathe([new(0.056f, 0.252f), new(0.058f, 0.275f), new(0.056f, 0.3f)]).Moved(toLeg), blue, 28, 6, Print("print-scales.svg", 3, 0.5f));
        shorts.AddPair(Ring(new(0.0595f, 0.256f), 0.0055f, 0.0075f).Moved(toLeg), silver, 28, 6);
        return shorts;
    }

    /// <summary>A baby-blue tulle skirt whose two layers end in rolling waves, sprinkled with sparkles.</summary>
    static ModelBuilder WaveTulleSkirt()
    {
        var (sky, foam) = (Color.Hex(0x8FD8FF), Color.Hex(0xDFF6FF));
        var skirt = new ModelBuilder();
        Waist(skirt, sky);
        skirt.Add(Skirt([new(0.168f, 0.236f), new(0.152f, 0.27f), new(0.118f, 0.31f), new(0.094f, 0.34f), new(0.083f, 0.358f), new(0.08f, 0.37f)], pleats: 9, pleatDepth: 0.09f), foam, 96, 14);
        // Ends 0.039 above the under layer's hem so the foam shows below; seven pleats against
        // nine keep the waves out of step.
        var outer = Skirt([new(0.178f, 0.275f), new(0.158f, 0.296f), new(0.124f, 0.322f), new(0.097f, 0.342f), new(0.084f, 0.358f), new(0.08f, 0.37f)], pleats: 7, pleatDepth: 0.12f);
        skirt.Add(outer, sky, 112, 14, Print("print-sparkles.svg", 12, 1.4f, 128));
        SeaTrims.Starfish(skirt, Color.Hex(0xFFE066), Patch(outer, 0.42f, 0.32f, 0.008f), 0.035f);
        return skirt;
    }
}
