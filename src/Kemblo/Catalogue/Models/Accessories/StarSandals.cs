using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>Golden sandals on a chunky cream sole: a wide strap over the toes with a big shiny star, and an ankle strap.</summary>
static class StarSandals
{
    static readonly Color Gold = Color.Hex(0xFFC23A);
    static readonly Color Sun = Color.Hex(0xFFE066);
    static readonly Color Cream = Color.Hex(0xFFF1D6);
    static readonly Color Tissue = Color.Hex(0xFFE3EE);

    public static void Build(SideBuilder sandal)
    {
        sandal.Add(ShoeShapes.Sole(0.017f, 0.036f, 0.039f), Cream, 20, 14);
        sandal.Add(ShoeShapes.Sole(0.006f, 0.037f, 0.04f).Moved(Matrix4x4.CreateTranslation(0, 0.012f, 0)), Gold, 20, 10);
        sandal.Add(ShoeShapes.Strap(0.7f, 0.02f, 0.025f, 0.034f, 0.022f, 0.78f), Gold, 20, 10);
        sandal.Add(ShoeShapes.Strap(0.08f, 0.02f, 0.025f, 0.033f, 0.012f, 0.8f), Gold, 20, 8);
        sandal.Add(ShoeShapes.AnkleRing(0.05f, 0.0235f, 0.031f, 0.012f), Gold, 18, 8);
        sandal.Add(Tube([new(0.0005f, 0.018f, 0.03f, 0.006f), new(0.0005f, 0.046f, 0.026f, 0.006f)]), Gold, 8, 8);
        var star = Extrusion(Outlines.Star(5, 0.026f, 0.012f), 0.009f, 0.004f);
        sandal.Add(star.Moved(Matrix4x4.CreateRotationX(-0.45f) * Matrix4x4.CreateTranslation(ShoeShapes.Along(0.78f, 0.05f))), Sun, 20, 10);
        var little = Extrusion(Outlines.Star(5, 0.012f, 0.0055f), 0.006f, 0.003f);
        sandal.Add(little.Moved(Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(0.03f, 0.052f, 0.004f)), Sun, 14, 8);
    }

    /// <summary>A soft pink tissue foot that fills the straps when the sandals stand alone, so that they read as shoes.</summary>
    public static void Filling(SideBuilder sandal)
    {
        sandal.Add(Tube([new(0.0005f, 0.024f, 0.008f, 0.023f), new(0.005f, 0.022f, -0.036f, 0.025f)], 0.75f, Vector3.UnitY), Tissue, 14, 10);
        sandal.Add(Ball(new Vector3(0.0005f, 0.036f, 0.006f), new Vector3(0.0225f, 0.026f, 0.0225f)), Tissue, 14, 10);
    }
}
