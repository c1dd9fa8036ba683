/*
 * Adds the doll's clothing to a shared ModelBuilder as parts in the doll's own coordinates, with y
 * = 0 the ground and −z the front. Add runs the dress and then the boots, taking colours from the
 * look. Sizes are fixed to the one body, so changing them can expose skin.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The dress (bodice, pleated printed skirt, petticoat, belt and bow, puffed sleeves) and the boots.</summary>
static class DollClothes
{
    const int DotsPixels = 128;
    const float DotsAround = 8;
    const float DotsDown = 2;

    public static void Add(ModelBuilder doll, DollLook look)
    {
        Dress(doll, look);
        Boots(doll, look);
    }

    static void Dress(ModelBuilder doll, DollLook look)
    {
        var dots = Decal.Tiled(Picture.File("models/dress-dots.svg"), DotsAround, DotsDown, DotsPixels);
        doll.Add(Lathe([new(0.0625f, 0.41f), new(0.065f, 0.46f), new(0.0675f, 0.5f), new(0.0575f, 0.53f), new(0.03f, 0.55f)], 0.85f), look.Dress, 18, 8);
        doll.Add(Lathe([new(0.1675f, 0.28f), new(0.1475f, 0.33f), new(0.1075f, 0.39f), new(0.06f, 0.425f)], 0.9f, 12, 0.07f), look.Dress, 72, 8, dots);
        // At y = 0.28 its base radius is 0.16, inside the skirt's 0.1675, and its hem hangs 0.03
        // lower, so only the edge shows.
        doll.Add(Lathe([new(0.1775f, 0.25f), new(0.16f, 0.28f), new(0.10f, 0.36f)], 0.9f, 20, 0.07f), Color.White, 100, 4);
        doll.Add(Lathe([new(0.065f, 0.4125f), new(0.0725f, 0.4275f), new(0.0625f, 0.4425f)], 0.87f), look.Trim, 18, 4);
        // Scaling comes first, so the offset stays unscaled and puts the bow just before the belt,
        // whose front is near 0.0725 × 0.87 = 0.063.
        DollBow.Add(doll, look.Trim, Matrix4x4.CreateScale(0.65f) * Matrix4x4.CreateTranslation(0, 0.43f, -0.0675f));
        doll.AddPair(Ball(new(0.08f, 0.5f, 0), new(0.04f, 0.036f, 0.036f)), Color.White, 12, 10);
    }

    static void Boots(ModelBuilder doll, DollLook look)
    {
        doll.AddPair(Tube([new(0.0525f, 0.05f, 0, 0.034f), new(0.05f, 0.11f, 0, 0.036f)]), look.Shoes, 12, 12);
        doll.AddPair(Tube([new(0.0525f, 0.04f, 0.005f, 0.036f), new(0.06f, 0.0375f, -0.045f, 0.037f)], 0.9f, Vector3.UnitY), look.Shoes, 12, 12);
        doll.AddPair(Tube([new(0.0525f, 0.013f, 0.005f, 0.041f), new(0.06f, 0.013f, -0.0475f, 0.042f)], 0.35f, Vector3.UnitY), Color.White, 12, 12);
        doll.AddPair(Ball(new(0.05f, 0.13f, 0), new(0.043f, 0.016f, 0.043f)), Color.White, 12, 8);
    }
}
