using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The garden's props, standing on the ground at their origin: toadstools, giant flowers, round bushes, pebbles and a honey hive.</summary>
static class GardenProps
{
    static readonly Color Stalk = Color.Hex(0xFFF4E8);
    static readonly Color Stem = Color.Hex(0x5FC04A);
    static readonly Color Spot = Color.Hex(0xFFFFFF);

    /// <summary>A toadstool as tall as <paramref name="height"/>: a plump cream stalk and a domed cap with white spots.</summary>
    public static ModelBuilder Toadstool(Color cap, float height)
    {
        var toadstool = new ModelBuilder();
        toadstool.Add(Lathe([new(0.001f, 0), new(height * 0.2f, 0.01f), new(height * 0.17f, height * 0.35f), new(height * 0.14f, height * 0.68f), new(0.001f, height * 0.7f)]), Stalk, 20, 10);
        var dome = Lathe([new(0.001f, height * 0.62f), new(height * 0.5f, height * 0.64f), new(height * 0.52f, height * 0.72f), new(height * 0.38f, height * 0.92f), new(0.001f, height)]);
        toadstool.Add(dome, cap, 32, 12);
        for (var i = 0; i < 7; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 7);
            var ring = i % 2 == 0 ? 0.4f : 0.3f;
            var y = i % 2 == 0 ? 0.8f : 0.9f;
            var at = new Vector3(sin * height * ring, height * y, cos * height * ring);
            toadstool.Add(Ball(at, new(height * 0.08f, height * 0.05f, height * 0.08f)), Spot, 8, 6);
        }
        toadstool.Add(Ball(new(0, height * 0.99f, 0), new(height * 0.09f, height * 0.05f, height * 0.09f)), Spot, 8, 6);
        return toadstool;
    }

    /// <summary>A flower taller than she is, its head of plump petals facing −z on a thick stem with two leaves.</summary>
    public static ModelBuilder GiantFlower(Color petals, Color heart, float height, int petalCount = 6)
    {
        var flower = new ModelBuilder();
        flower.Add(Tube([new(0, 0, 0, 0.045f), new(0.04f, height * 0.5f, 0, 0.04f), new(0, height, 0.02f, 0.035f)]), Stem, 10, 20);
        foreach (var side in (float[])[-1, 1])
            GardenTrims.Leaf(flower, Color.Hex(0x7ED05A), Matrix4x4.CreateRotationZ(-1.1f * side) * Matrix4x4.CreateTranslation(0.02f, height * (side > 0 ? 0.3f : 0.45f), 0), height * 0.35f, 10);
        GardenTrims.Flower(flower, petals, heart, Matrix4x4.CreateRotationX(0.25f) * Matrix4x4.CreateTranslation(0, height, 0), height * 0.5f, petalCount, 12);
        return flower;
    }

    /// <summary>A round bush of a few leafy balls, dotted with blossoms.</summary>
    public static ModelBuilder Bush(Color leaves, Color blossom, float size)
    {
        var bush = new ModelBuilder();
        (Vector3 At, float Radius)[] balls = [(new(0, 0.45f, 0), 0.5f), (new(0.42f, 0.32f, 0.05f), 0.36f), (new(-0.4f, 0.3f, 0), 0.38f), (new(0.1f, 0.78f, 0.05f), 0.32f)];
        foreach (var (at, radius) in balls)
            bush.Add(Ball(at * size, new(radius * size)), leaves, 12, 8);
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var at = new Vector3(sin * 0.45f, 0.35f + (i % 3) * 0.18f, -MathF.Abs(cos) * 0.42f - 0.05f) * size;
            GardenTrims.Flower(bush, blossom, Color.Hex(0xFFE27A), Matrix4x4.CreateTranslation(at), size * 0.16f, 5, 6);
        }
        return bush;
    }

    /// <summary>A smooth flat pebble.</summary>
    public static ModelBuilder Pebble(Color color, float size) =>
        new ModelBuilder().Add(Ball(new(0, size * 0.2f, 0), new(size * 0.6f, size * 0.25f, size * 0.45f)), color, 12, 8);

    /// <summary>A round honey hive of stacked golden rings with a dark door.</summary>
    public static ModelBuilder Hive(float size)
    {
        var hive = new ModelBuilder();
        for (var i = 0; i < 4; i++)
        {
            var radius = size * (0.42f - i * 0.07f - i * i * 0.01f);
            hive.Add(Rings.Torus(new(0, size * (0.12f + i * 0.2f), 0), radius * 0.2f, radius, size * 0.2f), Color.Hex(0xFFC23A), 28, 8);
        }
        hive.Add(Ball(new(0, size * 0.84f, 0), new(size * 0.12f)), Color.Hex(0xFFC23A), 12, 10);
        hive.Add(Ball(new(0, size * 0.2f, -size * 0.34f), new(size * 0.09f, size * 0.1f, size * 0.05f)), Color.Hex(0x6A3A2A), 10, 8);
        return hive;
    }
}
