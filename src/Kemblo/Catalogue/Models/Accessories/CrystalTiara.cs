using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The first series' epic: a silver tiara over the hair with a crown of three peaks, a big baby-blue crystal in the
/// middle, pearls on the tips, little pink and blue gems along the band, and a sparkle of light on the crystal.
/// </summary>
static class CrystalTiara
{
    static readonly Color Silver = Color.Hex(0xC9D2EE);
    static readonly Color Crystal = Color.Hex(0x6CC8FF);
    static readonly Color Ice = Color.Hex(0xD6F3FF);
    static readonly Color Blush = Color.Hex(0xFF7FC0);
    static readonly Color Pearl = Color.Hex(0xFFF7FC);
    static readonly Color Shine = Color.Hex(0xFFFFFF);

    const float BandReach = 1.0f;
    const float BandRadius = 0.0085f;
    const int BandPoints = 13;
    const float Lift = 0.006f;

    const int SparklePixels = 128;
    const float SparkleSize = 0.12f;

    /// <summary>The crown's outline is drawn small and then grown to stand proud over the fringe.</summary>
    const float CrownScale = 1.45f;

    static readonly Picture Sparkle = Picture.File("models/sparkle.svg");

    public static Node Build(string id)
    {
        var tiara = new ModelBuilder();
        var band = Enumerable.Range(0, BandPoints).Select(i => Band(-BandReach + 2 * BandReach * i / (BandPoints - 1), BandRadius)).ToArray();
        tiara.Add(Tube(band), Silver, 6, 32);
        foreach (var (at, index) in ((float[])[-0.92f, -0.7f, -0.48f, 0.48f, 0.7f, 0.92f]).Select((at, index) => (at, index)))
        {
            var gem = Band(at, 0).AsVector3() + Outward(at) * 0.006f;
            tiara.Add(Ball(gem, new Vector3(0.0115f)), index % 2 == 0 ? Blush : Crystal, 6, 5);
        }
        var front = Band(0, 0).AsVector3();
        var crown = Matrix4x4.CreateScale(CrownScale) * Matrix4x4.CreateRotationX(0.35f) * Matrix4x4.CreateTranslation(front + new Vector3(0, 0.004f, -0.006f));
        tiara.Add(Extrusion(CrownOutline(), 0.011f, 0.004f).Moved(crown), Silver, 36, 6);
        foreach (var (x, y, size) in ((float, float, float)[])[(-0.062f, 0.058f, 0.0095f), (0, 0.093f, 0.012f), (0.062f, 0.058f, 0.0095f)])
            tiara.Add(Ball(Vector3.Transform(new Vector3(x, y, 0), crown), new Vector3(size * CrownScale)), Pearl, 8, 6);
        var heart = Extrusion(Outlines.Heart(0.024f), 0.008f, 0.003f);
        tiara.AddPair(heart.Moved(Matrix4x4.CreateScale(CrownScale) * Matrix4x4.CreateTranslation(Vector3.Transform(new Vector3(0.055f, 0.026f, -0.007f), crown))), Blush, 24, 6);
        var gemAt = Vector3.Transform(new Vector3(0, 0.04f, -0.009f), crown);
        tiara.Add(Lathe([new(0, -0.021f), new(0.028f, -0.002f), new(0.024f, 0.006f), new(0.014f, 0.011f), new(0, 0.012f)]).Moved(Matrix4x4.CreateScale(CrownScale) * Matrix4x4.CreateRotationX(-MathF.PI / 2 + 0.35f) * Matrix4x4.CreateTranslation(gemAt)), Crystal, 8, 8);
        tiara.Add(Ball(gemAt + new Vector3(-0.012f, 0.016f, -0.016f), new Vector3(0.007f, 0.005f, 0.004f)), Ice, 6, 6);
        var star = Extrusion(Outlines.Star(4, 0.014f, 0.004f), 0.005f, 0.002f);
        tiara.Add(star.Moved(Matrix4x4.CreateScale(CrownScale) * Matrix4x4.CreateTranslation(Vector3.Transform(new Vector3(0, 0.112f, -0.002f), crown))), Shine, 12, 6);
        tiara.Add(Facing(gemAt + new Vector3(0.01f, 0.01f, -0.04f), SparkleSize), new Material(Shine.WithAlpha(0.9f), Sparkle, SparklePixels, Flat: true));
        return TiaraBand.Worn(id, new Node(id, new Model { Parts = tiara.Build() }), Twinkles(gemAt));
    }

    /// <summary>Now and then a star of light winks about the crown; left out of pictures, where it would freeze.</summary>
    static Node Twinkles(Vector3 crown) => new("norenderTwinkles", new ParticleSystem
    {
        Pictures = [EffectArt.Sparkle],
        Loop = true,
        Duration = 1,
        Rate = 2.5f,
        Lifetime = new(0.5f, 0.8f),
        Area = new Vector2(0.2f, 0.09f),
        Size = new(0.025f, 0.045f),
        Spin = new(-90, 90),
        Colors = [Color.White, Ice, Color.Hex(0xFFF3B0)],
        SizeOverLife = [0, 1, 0],
    })
    { LocalPosition = crown + new Vector3(0, 0.01f, -0.035f) };

    /// <summary>A point on the band, from its right end (−1) over the top to its left end (+1), with the band's radius.</summary>
    static Vector4 Band(float at, float radius) => new(TiaraBand.Point(at, Lift + radius), radius);

    static Vector3 Outward(float at) => Vector3.Normalize(Band(at, 0).AsVector3());

    /// <summary>Three peaks, the middle one tallest, over a gently curved base.</summary>
    static Vector2[] CrownOutline() =>
    [
        new(-0.085f, 0.0f), new(-0.075f, 0.03f), new(-0.062f, 0.055f), new(-0.045f, 0.036f), new(-0.022f, 0.05f),
        new(0, 0.09f), new(0.022f, 0.05f), new(0.045f, 0.036f), new(0.062f, 0.055f), new(0.075f, 0.03f), new(0.085f, 0.0f),
        new(0.04f, -0.008f), new(0, -0.01f), new(-0.04f, -0.008f),
    ];

    /// <summary>A square facing the front, for a picture of light.</summary>
    static Mesh Facing(Vector3 centre, float size)
    {
        var h = size / 2;
        return new Mesh(
            [centre + new Vector3(-h, -h, 0), centre + new Vector3(h, -h, 0), centre + new Vector3(h, h, 0), centre + new Vector3(-h, h, 0)],
            [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            [0, 1, 2, 0, 2, 3]);
    }
}
