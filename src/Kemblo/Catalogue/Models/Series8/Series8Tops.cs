/*
 * Builds the lagoon's six tops and registers them as neck-hung garments. A builder method starts a
 * ModelBuilder, adds the shared torso surface from Body, then layers hem, sleeves, ruffles or
 * ornaments over it. Ornaments that must lie on the cloth get their frame from Patch on that same
 * surface, which is why some methods keep the body in a variable. Shapes made with Skirt or Ring
 * are placed by radius and height instead, so they do not follow a change to TopBody by
 * themselves.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>The lagoon's tops: each ends in a rolled hem over any bottom's waistband or a tail's hips, and carries the sea.</summary>
static class Series8Tops
{
    /// <summary>
    /// The colour in each entry repeats the one its method uses at the neckline, such as 0x2FA86A
    /// for the kelp top, so change both to keep them equal.
    /// </summary>
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitTop, FromNeck,
    [
        ("seashell_top", SeashellTop, Color.Hex(0xFFF4FA)),
        ("wave_ruffle_top", WaveRuffleTop, Color.Hex(0xFFFFFF)),
        ("pearl_string_top", PearlStringTop, Color.Hex(0xFFF4FA)),
        ("starfish_tee", StarfishTee, Color.Hex(0xFFFFFF)),
        ("sequin_scale_top", SequinScaleTop, Color.Hex(0xFFC6E8)),
        ("kelp_leaf_top", KelpLeafTop, Color.Hex(0x2FA86A)),
    ]);

    static Surface Body() => Round(TopBody);

    /// <summary>
    /// Takes radius and height from the shared TopHem constants, so the tops that call it end at
    /// the same line. WaveRuffleTop does without it and finishes in its lower foam ring.
    /// </summary>
    static Surface Hem() => Ring(new(TopHemRadius, TopHemY), HemRim, HemRim);

    /// <summary>A lilac top with two big pink scallop shells on the front and a pearl neckline.</summary>
    static ModelBuilder SeashellTop()
    {
        var lilac = Color.Hex(0xB99CFF);
        var top = new ModelBuilder();
        var body = Body();
        top.Add(body, lilac, 40, 16, Print("print-bubbles.svg", 6, 2));
        top.Add(Hem(), Color.Hex(0xFFF4FA), 40, 8);
        PuffSleeves(top, lilac, Color.Hex(0xFF8FC0));
        PearlNeckline(top, Color.Hex(0xFFF4FA));
        // The two positions mirror each other about the front centre at 0.5, and so do the turns:
        // 0.42 gives +0.24 radians and 0.58 gives -0.24. Turning before Patch spins each shell in
        // its own plane.
        foreach (var u in (ReadOnlySpan<float>)[0.42f, 0.58f])
            SeaTrims.Scallop(top, Color.Hex(0xFF8FC0), Matrix4x4.CreateRotationZ((u - 0.5f) * -3) * Patch(body, u, 0.462f, 0.008f), 0.062f);
        return top;
    }

    /// <summary>An aqua top of tiered ruffles like breaking waves, with white foam edges and puffed sleeves.</summary>
    static ModelBuilder WaveRuffleTop()
    {
        var aqua = Color.Hex(0x4FD8E8);
        var top = new ModelBuilder();
        top.Add(Body(), aqua, 40, 16);
        foreach (var (y, radius) in (ReadOnlySpan<(float, float)>)[(0.37f, 0.118f), (0.42f, 0.1f)])
        {
            // Points run from the flared lower edge up to a fixed radius of 0.08. The lower tier
            // spans heights 0.358 to 0.415 and the upper 0.408 to 0.465, so they overlap and leave
            // no bare band between them.
            top.Add(Skirt([new(radius, y - 0.012f), new(radius * 0.93f, y + 0.005f), new(radius * 0.84f, y + 0.025f), new(0.08f, y + 0.045f)], 0.006f, 12, 0.07f), aqua, 72, 8);
            top.Add(Ring(new(radius * 0.99f, y - 0.012f), 0.0055f, 0.0055f), Color.White, 48, 6);
        }
        PuffSleeves(top, aqua, Color.White, Print("print-bubbles.svg", 2, 1.5f));
        Neckline(top, Color.White);
        return top;
    }

    /// <summary>A blush halter top crossed with strings of pearls, and a pearl at its neck.</summary>
    static ModelBuilder PearlStringTop()
    {
        var blush = Color.Hex(0xFFC2D8);
        var pearl = Color.Hex(0xFFF4FA);
        var top = new ModelBuilder();
        var body = Body();
        top.Add(body, blush, 40, 16, Print("print-sparkles.svg", 6, 2, 128));
        top.Add(Hem(), pearl, 40, 8);
        top.AddPair(Tube([new(0.03f, 0.53f, -0.02f, 0.009f), new(0.05f, 0.515f, -0.01f, 0.011f), new(0.062f, 0.5f, 0.01f, 0.008f)]), blush, 8, 10);
        for (var row = 0; row < 3; row++)
            for (var i = 0; i <= 12; i++)
            {
                // Thirteen pearls run from 0.36 to 0.64 round the body, with i = 6 exactly at the
                // front centre, 0.5.
                var u = 0.36f + i / 12f * 0.28f;
                // A parabola that is 0 at both ends and 0.03 in the middle; at i = 3 it gives 0.03
                // * (1 - 0.25) = 0.0225.
                var sag = 0.03f * (1 - MathF.Pow((i - 6) / 6f, 2));
                // Transforming the zero vector keeps just the patch's position, as a round pearl
                // needs no orientation.
                SeaTrims.Pearl(top, pearl, Vector3.Transform(Vector3.Zero, Patch(body, u, 0.485f - row * 0.035f - sag, 0.006f)), 0.0065f, 8);
            }
        Neckline(top, pearl);
        return top;
    }

    /// <summary>A seafoam tee with a big orange starfish in front, bubbles and white cuffs.</summary>
    static ModelBuilder StarfishTee()
    {
        var seafoam = Color.Hex(0x8EEBC8);
        var tee = new ModelBuilder();
        var body = Body();
        tee.Add(body, seafoam, 40, 16, Print("print-bubbles.svg", 6, 2));
        tee.Add(Hem(), Color.White, 40, 8);
        ShortSleeves(tee, seafoam, Color.White);
        Neckline(tee, Color.White);
        SeaTrims.Starfish(tee, Color.Hex(0xFF9A3C), Matrix4x4.CreateRotationZ(0.2f) * Patch(body, 0.5f, 0.447f, 0.008f), 0.1f);
        return tee;
    }

    /// <summary>A magenta top covered in shimmering scales, with a ruffle off the shoulders.</summary>
    static ModelBuilder SequinScaleTop()
    {
        var magenta = Color.Hex(0xE646A8);
        var top = new ModelBuilder();
        top.Add(Body(), magenta, 40, 16, Print("print-scales.svg", 7, 2.2f));
        top.Add(Hem(), Color.Hex(0xFFC6E8), 40, 8);
        top.Add(Skirt([new(0.098f, 0.468f), new(0.088f, 0.485f), new(0.075f, 0.5f), new(0.062f, 0.515f)], 0.006f, 10, 0.06f), Color.Hex(0xFFC6E8), 80, 8);
        // The ring sits at the height of the ruffle's lower edge, 0.468, so the two must move
        // together.
        top.Add(Ring(new(0.096f, 0.468f), 0.005f, 0.005f), Color.Hex(0xFFFFFF), 60, 6);
        Neckline(top, Color.Hex(0xFFC6E8));
        return top;
    }

    /// <summary>A green tank top with a frilled peplum under a ring of rounded kelp leaves, over the waist.</summary>
    static ModelBuilder KelpLeafTop()
    {
        var green = Color.Hex(0x3FCB80);
        var dark = Color.Hex(0x2FA86A);
        var top = new ModelBuilder();
        top.Add(Body(), green, 40, 16);
        top.Add(Hem(), dark, 40, 8);
        const int Leaves = 12;
        // The leaf count also sets the pleats, so the frill keeps one pleat for each leaf.
        top.Add(Skirt([new(0.108f, 0.366f), new(0.102f, 0.376f), new(0.095f, 0.388f), new(0.088f, 0.4f)], 0.006f, Leaves, 0.05f), dark, 72, 8);
        for (var i = 0; i < Leaves; i++)
        {
            // The half step puts the first leaf 15 degrees off the front, leaving the front centre
            // between two leaves.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / Leaves);
            var out1 = new Vector3(sin, 0, -cos * Depth);
            // Alternate leaves hang 0.01 lower. Leaves must stay even for this, and for the two
            // greens, to alternate all the way round; an odd count would put two alike side by
            // side.
            var wave = i % 2 == 0 ? 0.008f : -0.002f;
            top.Add(Tube([new(out1 * 0.1f + new Vector3(0, 0.405f, 0), 0.014f), new(out1 * 0.11f + new Vector3(0, 0.385f + wave, 0), 0.02f), new(out1 * 0.114f + new Vector3(0, 0.372f + wave, 0), 0.008f)], 0.35f, out1), i % 2 == 0 ? green : Color.Hex(0x7FE3A8), 10, 10);
        }
        top.AddPair(Tube([new(0.028f, 0.532f, -0.025f, 0.008f), new(0.048f, 0.52f, -0.005f, 0.01f), new(0.058f, 0.505f, 0.02f, 0.008f)]), dark, 8, 10);
        Neckline(top, dark);
        return top;
    }

    static void PearlNeckline(ModelBuilder top, Color pearl)
    {
        const int Pearls = 16;
        // Dividing by Pearls spaces them 22.5 degrees apart without the last landing on the first,
        // and Depth scales the circle from front to back.
        for (var i = 0; i < Pearls; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Pearls);
            SeaTrims.Pearl(top, pearl, new(sin * 0.037f, 0.537f, -cos * 0.037f * Depth), 0.0062f, 8);
        }
    }
}
