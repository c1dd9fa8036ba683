using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.NightShapes;

namespace Kemblo;

/// <summary>The moonlit shoes, each modelled as its left shoe: curly-toed witch boots, pumpkin shoes and bat slippers.</summary>
static class NightShoes
{
    /// <summary>Purple boots to mid-shin whose toes curl up in a point, lime cuffs with a gold buckle and a lime sole.</summary>
    public static void WitchBoots(SideBuilder boot)
    {
        boot.Add(ShoeShapes.Sole(0.016f, 0.04f, 0.042f), Lime, 16, 10);
        boot.Add(ShoeShapes.Upper(0.028f, 0.028f, 0.036f, 0.038f), Purple, 16, 12);
        var toe = ShoeShapes.Along(1, 0.026f);
        boot.Add(Tube([new(toe + new Vector3(0, 0, 0.01f), 0.03f), new(toe + new Vector3(0.002f, 0.006f, -0.022f), 0.018f), new(toe + new Vector3(0.003f, 0.026f, -0.036f), 0.009f), new(toe + new Vector3(0.003f, 0.044f, -0.026f), 0.004f)]), Purple, 14, 18);
        boot.Add(Ball(toe + new Vector3(0.003f, 0.046f, -0.024f), new(0.008f)), Lime, 8, 6);
        boot.Add(Lathe([new(0.034f, 0.02f), new(0.036f, 0.06f), new(0.037f, 0.11f), new(0.039f, 0.135f), new(0.03f, 0.14f)]), Purple, 18, 12);
        boot.Add(ShoeShapes.AnkleRing(0.135f, 0.029f, 0.046f, 0.02f), Lime, 20, 10);
        boot.Add(RoundedBox(Vector3.Zero, new(0.012f, 0.01f, 0.003f), 0.003f).Moved(Matrix4x4.CreateTranslation(0.002f, 0.134f, -0.047f)), Gold, 10, 8);
    }

    /// <summary>Round orange shoes ribbed like pumpkins on a brown sole, a green strap and a green leaf bow.</summary>
    public static void PumpkinShoes(SideBuilder shoe)
    {
        var green = Color.Hex(0x4FB83A);
        shoe.Add(ShoeShapes.Sole(0.014f, 0.041f, 0.043f), Color.Hex(0x8A5A30), 16, 10);
        shoe.Add(Lathe([new(0.01f, 0.004f), new(0.042f, 0.01f), new(0.05f, 0.03f), new(0.046f, 0.05f), new(0.03f, 0.058f)], 1.05f, pleats: 8, pleatDepth: 0.12f).Moved(Matrix4x4.CreateTranslation(ShoeShapes.Along(0.55f, 0))), Pumpkin, 40, 10);
        shoe.Add(ShoeShapes.AnkleRing(0.055f, 0.022f, 0.034f, 0.012f), green, 18, 8);
        shoe.Add(Tube([new(ShoeShapes.Along(0.55f, 0.058f) + new Vector3(0, 0, -0.01f), 0.005f), new(ShoeShapes.Along(0.7f, 0.072f) + new Vector3(0, 0, -0.01f), 0.004f)]), Color.Hex(0x6A4A20), 6, 6);
        shoe.Add(Ball(Vector3.Zero, new(0.018f, 0.006f, 0.011f)).Moved(Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(ShoeShapes.Along(0.75f, 0.066f) + new Vector3(0.014f, 0, -0.01f))), green, 10, 8);
    }

    /// <summary>Soft plum slippers with a little lilac bat wing on each side and a candy-pink pom-pom.</summary>
    public static void BatSlippers(SideBuilder slipper)
    {
        slipper.Add(ShoeShapes.Sole(0.014f, 0.041f, 0.043f), Lilac, 16, 10);
        slipper.Add(ShoeShapes.Upper(0.026f, 0.027f, 0.037f, 0.04f), Plum, 16, 12);
        slipper.Add(Ball(ShoeShapes.Along(1.02f, 0.02f), new Vector3(0.035f, 0.022f, 0.031f)), Plum, 14, 10);
        slipper.Add(ShoeShapes.AnkleRing(0.045f, 0.022f, 0.036f, 0.014f), Lilac, 18, 8);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var wing = Extrusion([new(0, 0.012f), new(0.03f, 0.02f), new(0.045f, 0.0f), new(0.032f, 0.004f), new(0.024f, -0.01f), new(0.014f, -0.002f), new(0, -0.01f)], 0.005f, 0.002f);
            var at = Matrix4x4.CreateRotationZ(0.35f) * Matrix4x4.CreateRotationY(-side * MathF.PI / 2) * Matrix4x4.CreateTranslation(0.038f * side, 0.03f, 0.0f);
            slipper.Add(side > 0 ? wing.Moved(at) : wing.Mirrored().Moved(at), Lilac, 12, 6);
        }
        slipper.Add(Ball(ShoeShapes.Along(0.85f, 0.05f), new Vector3(0.015f)), Candy, 10, 8);
    }
}
