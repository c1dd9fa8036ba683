using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.NightShapes;

namespace Kemblo;

/// <summary>
/// The moonlit capes: each hangs from a bone at the back of her neck and swings as she turns, its sides curving
/// forward round her shoulders, under a collar that stands round her neck.
/// </summary>
static class NightCapes
{
    static readonly Vector3 Pivot = new(0, 0.53f, 0.05f);

    /// <summary>Bends a flat cape round her back and shoulders, a little out behind as it falls.</summary>
    static Vector3 Curve(Vector3 p) => new(p.X, p.Y, p.Z + 0.055f - 1.1f * p.X * p.X - 0.1f * p.Y);

    /// <summary>A plum cape whose hem falls in bat-wing points, a tall collar lined in red and a red clasp.</summary>
    public static Node VampireCape(string id)
    {
        var red = Color.Hex(0xE8283C);
        Vector2[] outline = [new(-0.07f, 0), new(0.07f, 0), new(0.15f, -0.13f), new(0.2f, -0.3f), new(0.15f, -0.27f), new(0.1f, -0.32f), new(0.05f, -0.28f), new(0, -0.33f), new(-0.05f, -0.28f), new(-0.1f, -0.32f), new(-0.15f, -0.27f), new(-0.2f, -0.3f), new(-0.15f, -0.13f)];
        var flat = Extrusion(outline, 0.014f, 0.006f);
        var cape = new ModelBuilder().Add((u, v) => Curve(flat(u, v)), Plum, 48, 14);
        var collar = new ModelBuilder();
        collar.Add(Lathe([new(0.05f, 0.52f), new(0.066f, 0.535f), new(0.086f, 0.6f), new(0.08f, 0.606f), new(0.058f, 0.545f), new(0.046f, 0.53f)], 0.9f).Moved(Matrix4x4.CreateTranslation(0, 0, 0.006f)), Plum, 30, 10);
        collar.Add(Lathe([new(0.046f, 0.53f), new(0.056f, 0.545f), new(0.077f, 0.6f), new(0.073f, 0.603f), new(0.052f, 0.55f), new(0.043f, 0.535f)], 0.9f).Moved(Matrix4x4.CreateTranslation(0, 0, 0.006f)), red, 30, 10);
        collar.Add(Ball(new(0, 0.518f, -0.052f), new(0.014f, 0.014f, 0.007f)), red, 10, 8);
        collar.AddPair(Ball(new(0.02f, 0.518f, -0.05f), new(0.007f, 0.007f, 0.004f)), Gold, 8, 6);
        return new Node(id,
            new Node("Collar", new Model { Parts = collar.Build() }),
            new Node("CapeBone", new Model { Parts = cape.Build() }, new SwayBone()) { LocalPosition = Pivot });
    }

    /// <summary>A long midnight cape sprinkled with gold stars round a crescent moon, a gold collar and a bow at the neck.</summary>
    public static Node StarryCape(string id)
    {
        Vector2[] outline = [new(-0.07f, 0), new(0.07f, 0), new(0.16f, -0.14f), new(0.21f, -0.36f), new(0.1f, -0.38f), new(0, -0.37f), new(-0.1f, -0.38f), new(-0.21f, -0.36f), new(-0.16f, -0.14f)];
        var flat = Extrusion(outline, 0.014f, 0.006f);
        var cape = new ModelBuilder();
        cape.Add((u, v) => Curve(flat(u, v)), Midnight, 44, 14);
        Matrix4x4 Outside(float x, float y) => Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateRotationY(-2.2f * x) * Matrix4x4.CreateTranslation(Curve(new Vector3(x, y, 0.008f)));
        cape.Add(Moon(0.08f, 0.007f).Moved(Outside(0, -0.16f)), Gold, 24, 8);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-0.1f, -0.27f, 0.045f), (0.1f, -0.27f, 0.045f), (-0.07f, -0.07f, 0.03f), (0.07f, -0.07f, 0.03f), (0, -0.31f, 0.035f), (-0.14f, -0.18f, 0.03f), (0.14f, -0.18f, 0.03f)])
            cape.Add(Star(size, 0.006f).Moved(Outside(x, y)), Gold, 20, 8);
        cape.Add(Ring(0.18f, -0.355f), Gold, 60, 6);
        var collar = new ModelBuilder();
        collar.Add(Lathe([new(0.05f, 0.52f), new(0.062f, 0.535f), new(0.075f, 0.575f), new(0.068f, 0.58f), new(0.056f, 0.545f), new(0.047f, 0.53f)], 0.9f), Gold, 30, 10);
        DollBow.Add(collar, Lilac, Matrix4x4.CreateScale(0.7f) * Matrix4x4.CreateTranslation(0, 0.518f, -0.055f));
        return new Node(id,
            new Node("Collar", new Model { Parts = collar.Build() }),
            new Node("CapeBone", new Model { Parts = cape.Build() }, new SwayBone()) { LocalPosition = Pivot });
    }

    /// <summary>A gold trim along the cape's hem, curved as the cape is.</summary>
    static Surface Ring(float half, float y) =>
        Tube([.. Enumerable.Range(0, 9).Select(step => new Vector4(Curve(new Vector3(-half + step * half / 4, y - 0.012f * MathF.Cos((step - 4) * 0.39f), 0.0f)), 0.006f))]);
}
