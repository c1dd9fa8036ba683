/*
 * Registers five whole outfits built by three methods: the smock and bubble dresses take their
 * colours as arguments and serve two ids each, while the curler dress fixes its own. Each method
 * turns the shared Bodice profile into a surface, adds one or two skirts that rise to meet it near
 * height 0.41, then adds neckline, sleeves and trims. Bodice and skirt surfaces are kept in
 * variables where later details are placed on them with Patch.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>The salon's whole outfits: each covers the vest and the shorts, modelled in the doll's own space.</summary>
static class Series3Dresses
{
    /// <summary>
    /// The colour in each row matches the one its dress passes to Neckline, so keep the two in
    /// step.
    /// </summary>
    public static void Register(ContentCatalogue catalogue) => RegisterGarments(catalogue, CreateElementType.OutfitFull, FromNeck,
    [
        ("salon_smock_dress", () => SmockDress(Color.Hex(0x7FE3C4), Color.Hex(0xFF7EB9)), Color.White),
        ("lemon_smock_dress", () => SmockDress(Color.Hex(0xFFE066), Color.Hex(0x5FC8FF)), Color.White),
        ("bubble_bath_dress", () => BubbleDress(Color.Hex(0x8FD3FF)), Color.White),
        ("lilac_bubble_dress", () => BubbleDress(Color.Hex(0xC9A6FF)), Color.White),
        ("pink_curler_dress", CurlerDress, Color.Hex(0xFF4F9A)),
    ]);

    /// <summary>A stylist's smock printed with little combs: a white collar, a pocket and buttons down the front.</summary>
    static ModelBuilder SmockDress(Color mint, Color buttons)
    {
        var dress = new ModelBuilder();
        var bodice = Round(Bodice);
        dress.Add(bodice, mint, 36, 12, Print("print-combs.svg", 6, 1.8f));
        var skirt = Skirt([new(0.142f, 0.236f), new(0.132f, 0.27f), new(0.11f, 0.32f), new(0.09f, 0.365f), new(0.08f, 0.395f), new(0.0785f, 0.41f)]);
        dress.Add(skirt, mint, 60, 16, Print("print-combs.svg", 7, 2.2f));
        // The rim's radius is read off the skirt: at height 0.242 the profile is about 0.14 wide.
        // Reshaping the hem means moving this ring as well.
        dress.Add(Ring(new(0.14f, 0.242f), 0.006f, 0.006f, -0.4f), Color.White, 44, 6);
        ShortSleeves(dress, mint, Color.White);
        Collar(dress, Color.White);
        Neckline(dress, Color.White);
        // Buttons step down by 0.035 and stop at 0.42, just above the skirt's top at 0.41, because
        // they are placed on the bodice's surface.
        foreach (var y in (ReadOnlySpan<float>)[0.49f, 0.455f, 0.42f])
            dress.Add(Button(0.0075f).Moved(Patch(bodice, 0.5f, y, 0.003f)), buttons, 12, 8);
        // The pocket is placed on the skirt instead, at 0.43 rather than 0.5 round, which puts it
        // to one side of the button line.
        Pocket(dress, Patch(skirt, 0.43f, 0.3f, 0.004f), new(0.036f, 0.032f), mint, Color.White);
        return dress;
    }

    /// <summary>
    /// An even count lets large and small bubbles alternate all the way round the hem.
    /// </summary>
    const int Bubbles = 18;

    /// <summary>A dress printed with bubbles, a hem of white foam bubbles and a ribbon at the waist.</summary>
    static ModelBuilder BubbleDress(Color sky)
    {
        var dress = new ModelBuilder();
        var bodice = Round(Bodice);
        dress.Add(bodice, sky, 36, 12, Print("print-bubbles.svg", 6, 1.8f));
        dress.Add(Skirt([new(0.16f, 0.245f), new(0.147f, 0.275f), new(0.118f, 0.32f), new(0.094f, 0.365f), new(0.081f, 0.395f), new(0.0785f, 0.41f)], pleats: 9, pleatDepth: 0.04f),
            sky, 60, 14, Print("print-bubbles.svg", 8, 2.4f));
        for (var i = 0; i < Bubbles; i++)
        {
            // Bubbles stand 20 degrees apart, starting at the front, where z is negative. Even
            // ones are 0.022 at height 0.247, odd ones 0.017 at 0.253. The 0.158 follows the
            // skirt's hem radius of 0.16, and Depth scales z alone.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Bubbles);
            var size = i % 2 == 0 ? 0.022f : 0.017f;
            dress.Add(Ball(new(0.158f * sin, 0.247f + (i % 2) * 0.006f, -0.158f * cos * Depth), new(size)), Color.White, 8, 6);
        }
        dress.Add(Ring(new(0.081f, WaistY), 0.0075f, 0.0075f), Color.White, 30, 6);
        Neckline(dress, Color.White);
        PuffSleeves(dress, sky, Color.White);
        // Scaling comes before Patch so that only the bow shrinks; the other way round, its
        // position would be halved too.
        DollBow.Add(dress, Color.White, Matrix4x4.CreateScale(0.5f) * Patch(bodice, 0.5f, WaistY, 0.012f));
        return dress;
    }

    /// <summary>A bubblegum party dress with white dots, two tiers of ruffles and a big bow like a curler's ribbon.</summary>
    static ModelBuilder CurlerDress()
    {
        var pink = Color.Hex(0xFF7EB9);
        var deep = Color.Hex(0xFF4F9A);
        var dress = new ModelBuilder();
        var bodice = Round(Bodice);
        dress.Add(bodice, pink, 36, 12, Print("dress-dots.svg", 8, 2));
        dress.Add(Skirt([new(0.17f, 0.24f), new(0.152f, 0.262f), new(0.12f, 0.3f), new(0.094f, 0.35f), new(0.081f, 0.395f), new(0.0785f, 0.41f)], pleats: 12, pleatDepth: 0.05f), deep, 84, 12);
        // The upper tier's hem, 0.165 at height 0.29, stands well out from the lower tier, about
        // 0.128 there. Its 14 pleats against 12 keep the two sets of folds from lining up.
        dress.Add(Skirt([new(0.165f, 0.29f), new(0.14f, 0.315f), new(0.108f, 0.35f), new(0.088f, 0.38f), new(0.0795f, 0.405f), new(0.0785f, 0.412f)], pleats: 14, pleatDepth: 0.05f),
            pink, 96, 12, Print("dress-dots.svg", 12, 1.4f, 128));
        dress.Add(Ring(new(0.081f, WaistY), 0.0075f, 0.0075f), deep, 30, 6);
        Neckline(dress, deep);
        PuffSleeves(dress, pink, deep);
        DollBow.Add(dress, deep, Matrix4x4.CreateScale(0.85f) * Patch(bodice, 0.5f, WaistY + 0.01f, 0.014f));
        return dress;
    }
}
