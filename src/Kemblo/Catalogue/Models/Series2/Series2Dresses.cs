/*
 * Builds the pop stars' one-piece outfits and registers them as full outfits through
 * RegisterGarments. Both methods begin with a surface turned from the shared Bodice outline, add a
 * lower part that ends at radius 0.0785 and height 0.41, then lay belt, sleeves and trims over it.
 * Stars are placed with Patch on the bodice surface, so they move with it, whereas rings carry
 * radii of their own that must be kept in step with the outlines.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>The pop stars' whole outfits: each covers the vest and the shorts, modelled in the doll's own space.</summary>
static class Series2Dresses
{
    static readonly Color Gold = Color.Hex(0xFFD25E);

    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitFull, FromNeck,
    [
        ("disco_romper", DiscoRomper, Gold),
        ("roller_dress", RollerDress, Color.Hex(0xFF6FB5)),
    ]);

    /// <summary>A tangerine sequin romper: wide flared shorts, bell sleeves, a gold belt with a star buckle.</summary>
    static ModelBuilder DiscoRomper()
    {
        var tangerine = Color.Hex(0xFF8A3D);
        var romper = new ModelBuilder();
        var bodice = Round(Bodice);
        romper.Add(bodice, tangerine, 36, 12, PopShapes.Sequins(8, 2.5f));
        var seat = Round([new(0.001f, 0.262f), new(0.06f, 0.266f), new(0.1f, 0.276f), new(0.108f, 0.3f), new(0.098f, 0.34f), new(0.085f, 0.38f), new(0.0785f, 0.41f)]);
        romper.Add(seat, tangerine, 40, 14, PopShapes.Sequins(8, 1.5f));
        // The leg is shaped around its own axis, then shifted sideways, and AddPair supplies the
        // other side. Its top at 0.29 reaches into the seat, which starts at 0.262.
        var toLeg = Matrix4x4.CreateTranslation(0.047f, 0, 0);
        romper.AddPair(Lathe([new(0.062f, 0.242f), new(0.058f, 0.26f), new(0.05f, 0.29f)]).Moved(toLeg), tangerine, 28, 6, PopShapes.Sequins(4, 0.6f));
        romper.AddPair(Ring(new(0.063f, 0.244f), 0.0055f, 0.0065f).Moved(toLeg), Gold, 28, 6);
        // The bell sleeve starts at the shoulder with thickness 0.035 and follows the arm through
        // ArmAt at 0.12, 0.24 and 0.36, widening to 0.039, 0.044 and 0.049. The gold ring below
        // sits at 0.38, just past the last point, so move both together.
        romper.AddPair(Tube([new(0.054f, 0.516f, 0, 0.035f), .. Enumerable.Range(1, 3).Select(i => { var (at, _) = ArmAt(0.12f * i); return new Vector4(at, 0.034f + 0.005f * i); })]), tangerine, 16, 12);
        romper.AddPair(ArmRing(0.38f, 0.04f, 0.006f), Gold, 16, 6);
        romper.Add(Ring(new(0.0815f, WaistY), 0.008f, 0.008f), Gold, 30, 6);
        romper.Add(PopShapes.Star(0.034f, 0.008f).Moved(Patch(bodice, 0.5f, WaistY, 0.01f)), Gold, 22, 8);
        Neckline(romper, Gold);
        return romper;
    }

    /// <summary>A turquoise skater dress with white sporty stripes, a pink collar and a flippy pleated skirt.</summary>
    static ModelBuilder RollerDress()
    {
        var turquoise = Color.Hex(0x2EC4D6);
        var pink = Color.Hex(0xFF6FB5);
        var dress = new ModelBuilder();
        var bodice = Round(Bodice);
        dress.Add(bodice, turquoise, 36, 12);
        // The bodice narrows upwards, so the lower stripe gets radius 0.0775 and the upper one
        // 0.0755. Another height would fall into one of these two radii and needs its own.
        foreach (var y in (ReadOnlySpan<float>)[0.44f, 0.455f])
            dress.Add(Ring(new(y < 0.45f ? 0.0775f : 0.0755f, y), 0.003f, 0.0035f), Color.White, 36, 6);
        var skirt = Skirt([new(0.168f, 0.238f), new(0.152f, 0.27f), new(0.12f, 0.32f), new(0.094f, 0.365f), new(0.081f, 0.395f), new(0.0785f, 0.41f)], pleats: 12, pleatDepth: 0.05f);
        dress.Add(skirt, turquoise, 72, 14);
        // At height 0.247 the skirt's outline has a radius of about 0.1635, so 0.163 lays the
        // stripe along the hem.
        dress.Add(Ring(new(0.163f, 0.247f), 0.004f, 0.004f, -0.4f), Color.White, 84, 6);
        dress.Add(Ring(new(0.081f, WaistY), 0.0075f, 0.0075f), pink, 30, 6);
        ShortSleeves(dress, turquoise, Color.White);
        Collar(dress, pink);
        Neckline(dress, pink);
        dress.Add(PopShapes.Star(0.04f, 0.008f).Moved(Patch(bodice, 0.5f, 0.48f, 0.006f)), Color.White, 22, 8);
        return dress;
    }
}
