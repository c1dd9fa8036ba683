/*
 * Builds two hand-held food models from simple solids and registers them with the catalogue under
 * their food keys. Each builder lays out its shapes with the item's base at y 0 and its axis
 * through the origin, then shifts them by the shared palm offset, so pot and basket sit in the
 * hand alike. Neighbouring shapes overlap where they meet, which hides the seams.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// Garden treats held in her left hand: a round honey pot with a honey drip, a cloth lid tied with a ribbon and a
/// wooden dipper, and a little basket heaped with wild berries.
/// </summary>
static class HoneyPot
{
    static readonly Color Pot = Color.Hex(0xFFB62E);
    static readonly Color Honey = Color.Hex(0xFFD84A);
    static readonly Color Cloth = Color.Hex(0xFF8FB8);
    static readonly Color Ribbon = Color.Hex(0xFFFFFF);
    static readonly Color Wood = Color.Hex(0xC88A4A);

    public static void Register(ContentCatalogue catalogue)
    {
        // Both builders are handed over as methods, not called, so registering makes no geometry.
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Food, "honey_pot"), HoneyPotModel);
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Food, "berry_basket"), Basket);
    }

    /// <summary>The pot sits on her palm, a little in front of her hand so that her fingers hold its side.</summary>
    static readonly Vector3 OnPalm = new(0.01f, -0.02f, -0.04f);

    static Node HoneyPotModel()
    {
        var pot = new ModelBuilder();
        var at = Matrix4x4.CreateTranslation(OnPalm);
        pot.Add(Lathe([new(0.001f, 0), new(0.04f, 0.003f), new(0.062f, 0.03f), new(0.064f, 0.06f), new(0.05f, 0.088f), new(0.042f, 0.1f), new(0.001f, 0.102f)]).Moved(at), Pot, 28, 14);
        pot.Add(Rings.Torus(new(0, 0.1f, 0), 0.036f, 0.05f, 0.012f).Moved(at), Pot, 28, 6);
        // The cloth starts at the height of the neck, 0.1, but reaches a radius of 0.062 against
        // the neck's 0.042, so it overhangs by 0.02.
        pot.Add(Lathe([new(0.001f, 0.1f), new(0.062f, 0.1f), new(0.058f, 0.112f), new(0.03f, 0.125f), new(0.001f, 0.128f)], 1, 8, 0.12f).Moved(at), Cloth, 40, 8);
        pot.Add(Rings.Torus(new(0, 0.103f, 0), 0.045f, 0.054f, 0.01f).Moved(at), Ribbon, 28, 6);
        // The size of x pulls the outer drips back round the curved wall and makes them longer: at
        // x = 0 the drip ends at y 0.058, at x = -0.03 it ends at 0.058 - 0.036 = 0.022.
        foreach (var x in (float[])[-0.03f, 0.0f, 0.025f])
            pot.Add(Tube([new(x, 0.09f, -0.052f + MathF.Abs(x) * 0.3f, 0.012f), new(x * 1.05f, 0.07f - MathF.Abs(x), -0.06f + MathF.Abs(x) * 0.3f, 0.012f), new(x * 1.05f, 0.058f - MathF.Abs(x) * 1.2f, -0.06f + MathF.Abs(x) * 0.3f, 0.013f)]).Moved(at), Honey, 10, 10);
        pot.Add(Tube([new(0.02f, 0.11f, 0.0f, 0.007f), new(0.045f, 0.19f, 0.01f, 0.007f)]).Moved(at), Wood, 8, 8);
        pot.Add(Ball(new(0.05f, 0.2f, 0.012f), new(0.016f, 0.02f, 0.016f)).Moved(at), Wood, 12, 10);
        var bee = new Vector3(-0.02f, 0.05f, -0.065f);
        pot.Add(Ball(bee, new(0.014f, 0.011f, 0.006f)).Moved(at), Color.Hex(0x3A2A3A), 10, 8);
        return new Node("honey_pot", new Model { Parts = pot.Build() });
    }

    /// <summary>A woven basket with a handle, heaped with raspberries, blueberries and a strawberry.</summary>
    static Node Basket()
    {
        var basket = new ModelBuilder();
        var at = Matrix4x4.CreateTranslation(OnPalm);
        basket.Add(Lathe([new(0.001f, 0), new(0.04f, 0.002f), new(0.058f, 0.02f), new(0.066f, 0.05f), new(0.062f, 0.056f), new(0.001f, 0.056f)], 1, 12, 0.04f).Moved(at), Wood, 48, 10);
        basket.Add(Rings.Torus(new(0, 0.054f, 0), 0.058f, 0.07f, 0.012f).Moved(at), Color.Hex(0xA86A32), 32, 6);
        basket.Add(Tube([new(-0.06f, 0.05f, 0, 0.007f), new(-0.04f, 0.13f, 0, 0.007f), new(0, 0.155f, 0, 0.007f), new(0.04f, 0.13f, 0, 0.007f), new(0.06f, 0.05f, 0, 0.007f)]).Moved(at), Color.Hex(0xA86A32), 8, 20);
        (Vector3 At, Color Color, float Radius)[] berries =
        [
            (new(-0.03f, 0.062f, -0.02f), Color.Hex(0xE8344A), 0.02f), (new(0.01f, 0.068f, -0.03f), Color.Hex(0x5A5AD8), 0.017f),
            (new(0.035f, 0.062f, -0.005f), Color.Hex(0xE8344A), 0.019f), (new(-0.01f, 0.07f, 0.015f), Color.Hex(0x5A5AD8), 0.017f),
            (new(0.02f, 0.066f, 0.028f), Color.Hex(0xC23A8A), 0.018f), (new(-0.035f, 0.062f, 0.02f), Color.Hex(0x5A5AD8), 0.016f),
        ];
        // Each centre lies less than one radius above the basket's closed top at y 0.056, so the
        // berries look sunk in: the first reaches down to 0.062 - 0.02 = 0.042. Berry takes a
        // point, not a matrix, hence the transform here.
        foreach (var (berry, color, radius) in berries)
            GardenTrims.Berry(basket, color, Vector3.Transform(berry, at), radius);
        // Already includes the palm offset, so the shapes placed from it must not be moved by at
        // again.
        var strawberry = Vector3.Transform(new(0.0f, 0.085f, -0.005f), at);
        basket.Add(Lathe([new(0.001f, -0.03f), new(0.012f, -0.022f), new(0.022f, 0.0f), new(0.018f, 0.012f), new(0.001f, 0.014f)]).Moved(Matrix4x4.CreateRotationX(0.4f) * Matrix4x4.CreateTranslation(strawberry)), Color.Hex(0xFF4A5C), 16, 10);
        // The flower serves as the green leaf cap. A quarter turn brings its -z face upwards, the
        // further 0.4 matches the berry's tilt, and the small offset is about 0.014, the height of
        // the berry's top, along that tilted axis.
        GardenTrims.Flower(basket, Color.Hex(0x5FC04A), Color.Hex(0x4FA83A), Matrix4x4.CreateRotationX(MathF.PI / 2 + 0.4f) * Matrix4x4.CreateTranslation(strawberry + new Vector3(0, 0.013f, 0.005f)), 0.03f, 5, 8);
        return new Node("berry_basket", new Model { Parts = basket.Build() });
    }
}
