/*
 * Models two sneakers on one shared shape, in the left foot's space. Daisy and Plain each call
 * Body for the shoe itself in their own colours, then lay their trims on it. The trims are placed
 * by fixed numbers that match Body's sizes, so reshaping Body means checking both pairs.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>Chunky lace-up sneakers with a padded collar and a bumper toe: the daisy pair and the plain white pair.</summary>
static class Sneakers
{
    static readonly Color White = Color.Hex(0xFFFFFF);
    static readonly Color Lemon = Color.Hex(0xFFD23F);
    static readonly Color Butter = Color.Hex(0xFFE58A);
    static readonly Color Cloud = Color.Hex(0xECE4F7);
    static readonly Color Bubblegum = Color.Hex(0xFF7BB5);
    static readonly Color Mint = Color.Hex(0x7FE0C8);

    public static void Daisy(SideBuilder shoe)
    {
        Body(shoe, White, sole: Lemon, toe: Butter, laces: Lemon, collar: Lemon);
        // The flower's normal points the way it faces: +x is the outside of the foot, −x the
        // inside and −z the toe. SideBuilder's mirroring keeps the large one outside on both
        // shoes.
        ShoeShapes.Daisy(shoe, new Vector3(0.041f, 0.03f, -0.012f), Vector3.UnitX, 0.02f, White, Lemon);
        ShoeShapes.Daisy(shoe, new Vector3(-0.036f, 0.027f, 0.006f), -Vector3.UnitX, 0.014f, Lemon, White);
        ShoeShapes.Daisy(shoe, ShoeShapes.Along(1, 0.03f) + new Vector3(0, 0, -0.028f), -Vector3.UnitZ, 0.017f, Lemon, White);
    }

    public static void Plain(SideBuilder shoe)
    {
        Body(shoe, White, sole: Cloud, toe: White, laces: White, collar: Cloud);
        shoe.Add(Ball(new Vector3(0.0005f, 0.04f, 0.048f), new Vector3(0.013f, 0.017f, 0.008f)), Bubblegum, 10, 8);
        shoe.Add(Tube([new(0.036f, 0.024f, 0.02f, 0.0045f), new(0.04f, 0.032f, -0.008f, 0.0045f), new(0.036f, 0.026f, -0.03f, 0.0045f)]), Mint, 6, 10);
        // Sole sets its slab on the ground, from −0.004 to 0.002, so it is lifted by 0.017 to span
        // 0.013 to 0.019. That covers the main sole's top edge at 0.014, and radii 0.0005 and
        // 0.0007 larger keep the stripe proud of it.
        shoe.Add(ShoeShapes.Sole(0.006f, 0.0415f, 0.0437f).Moved(Matrix4x4.CreateTranslation(0, 0.017f, 0)), Mint, 16, 6);
    }

    static void Body(SideBuilder shoe, Color upper, Color sole, Color toe, Color laces, Color collar)
    {
        shoe.Add(ShoeShapes.Upper(0.027f, 0.028f, 0.036f, 0.039f), upper, 16, 12);
        shoe.Add(ShoeShapes.Sole(0.018f, 0.041f, 0.043f), sole, 16, 10);
        shoe.Add(Ball(ShoeShapes.Along(1.02f, 0.019f), new Vector3(0.034f, 0.021f, 0.03f)), toe, 14, 10);
        shoe.Add(Lathe([new(0.034f, 0.02f), new(0.036f, 0.045f), new(0.0345f, 0.066f), new(0.0262f, 0.072f)]), upper, 18, 10);
        shoe.Add(ShoeShapes.AnkleRing(0.068f, 0.0255f, 0.037f, 0.014f), collar, 18, 10);
        shoe.Add(Ball(ShoeShapes.Along(0.55f, 0.05f), new Vector3(0.021f, 0.011f, 0.026f)), upper, 12, 8);
        for (var i = 0; i < 3; i++)
        {
            // Laces step towards the toe and down with the tongue: t 0.42, 0.62, 0.82 at heights
            // 0.057, 0.052, 0.047.
            var at = ShoeShapes.Along(0.42f + i * 0.2f, 0.057f - i * 0.005f);
            shoe.Add(Tube([new(at + new Vector3(-0.017f, -0.002f, 0), 0.0042f), new(at + new Vector3(0, 0.002f, 0), 0.0045f), new(at + new Vector3(0.018f, -0.002f, 0), 0.0042f)]), laces, 6, 8);
        }
    }
}
