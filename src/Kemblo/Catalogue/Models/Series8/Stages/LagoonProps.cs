using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The lagoon's props, each standing on its origin and facing −z: coral, kelp, rocks, giant clams, bubbles and a treasure chest.</summary>
static class LagoonProps
{
    /// <summary>A branching coral: a trunk forking twice, each tip rounded, in one candy colour.</summary>
    public static ModelBuilder Coral(Color color, float height = 0.6f)
    {
        var coral = new ModelBuilder();
        var trunk = new Vector3(0, height * 0.45f, 0);
        coral.Add(Tube([new(0, 0, 0, height * 0.09f), new(trunk, height * 0.075f)]), color, 10, 8);
        for (var i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 4 + 0.4f);
            var fork = trunk + new Vector3(sin * height * 0.28f, height * (0.3f + 0.08f * (i % 2)), cos * height * 0.18f);
            coral.Add(Tube([new(trunk, height * 0.065f), new(Vector3.Lerp(trunk, fork, 0.5f) + new Vector3(0, height * 0.05f, 0), height * 0.055f), new(fork, height * 0.045f)]), color, 8, 10);
            coral.Add(Ball(fork, new(height * 0.06f)), color, 8, 6);
            foreach (var side in (float[])[-1, 1])
            {
                var twig = fork + new Vector3(side * height * 0.12f, height * 0.16f, 0);
                coral.Add(Tube([new(fork, height * 0.04f), new(twig, height * 0.035f)]), color, 6, 6);
                coral.Add(Ball(twig, new(height * 0.045f)), color, 6, 5);
            }
        }
        return coral;
    }

    /// <summary>A tall frond of kelp, a wavy leafy ribbon with round floats.</summary>
    public static ModelBuilder Kelp(Color color, float height = 1.6f)
    {
        var kelp = new ModelBuilder();
        var path = Enumerable.Range(0, 9).Select(i => new Vector4(MathF.Sin(i * 1.1f) * 0.06f, i * height / 8, 0, 0.05f - i * 0.003f)).ToArray();
        kelp.Add(Tube(path, 0.3f, Vector3.UnitZ), color, 10, 40);
        var float1 = Color.Lerp(color, Color.Hex(0xFFF4B0), 0.5f);
        for (var i = 2; i < 8; i += 2)
            kelp.Add(Ball(path[i].AsVector3() + new Vector3(0.05f, 0, 0), new(0.035f)), float1, 8, 6);
        return kelp;
    }

    /// <summary>A rounded rock of a few lumps, soft lilac-grey.</summary>
    public static ModelBuilder Rock(Color color, float size = 0.5f)
    {
        var rock = new ModelBuilder();
        rock.Add(Ball(new(0, size * 0.35f, 0), new(size * 0.6f, size * 0.45f, size * 0.5f)), color, 12, 10);
        rock.Add(Ball(new(size * 0.4f, size * 0.2f, -size * 0.1f), new(size * 0.35f, size * 0.3f, size * 0.3f)), color, 10, 8);
        rock.Add(Ball(new(-size * 0.35f, size * 0.7f, size * 0.05f), new(size * 0.3f, size * 0.25f, size * 0.28f)), color, 10, 8);
        return rock;
    }

    /// <summary>A giant open clam, its upper shell raised behind, with a big pearl inside.</summary>
    public static ModelBuilder GiantClam(Color shell, Color pearl, float size = 0.6f)
    {
        var clam = new ModelBuilder();
        SeaTrims.Scallop(clam, shell, Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.06f * size, 0), size, SeaTrims.PropAround);
        SeaTrims.Scallop(clam, shell, Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(0, 0.55f * size, 0.45f * size), size, SeaTrims.PropAround);
        clam.Add(Ball(new(0, 0.22f * size, -0.05f * size), new(0.16f * size)), pearl, 16, 12);
        return clam;
    }

    /// <summary>A rising column of bubbles of many sizes.</summary>
    public static ModelBuilder Bubbles(float height, int count)
    {
        var bubbles = new ModelBuilder();
        for (var i = 0; i < count; i++)
        {
            var t = i / (count - 1f);
            var radius = 0.03f + 0.04f * ((i * 7) % 5) / 4f;
            bubbles.Add(Ball(new(MathF.Sin(i * 2.3f) * 0.08f, t * height, MathF.Cos(i * 1.7f) * 0.05f), new(radius)), Color.Hex(0xE8FCFF), 10, 8);
        }
        return bubbles;
    }

    /// <summary>A little treasure chest, its lid ajar, gold trims and pearls spilling.</summary>
    public static ModelBuilder Chest(Color wood, Color gold)
    {
        var chest = new ModelBuilder();
        chest.Add(RoundedBox(new(0, 0.12f, 0), new(0.2f, 0.12f, 0.13f), 0.035f), wood, 14, 12);
        chest.Add(RoundedBox(new(0, 0.29f, 0.05f), new(0.2f, 0.05f, 0.13f), 0.04f).Moved(Matrix4x4.CreateRotationX(-0.45f)), wood, 14, 10);
        foreach (var x in (float[])[-0.14f, 0.14f])
            chest.Add(RoundedBox(new(x, 0.13f, 0), new(0.022f, 0.125f, 0.135f), 0.012f), gold, 8, 8);
        chest.Add(RoundedBox(new(0, 0.2f, -0.135f), new(0.03f, 0.035f, 0.01f), 0.01f), gold, 8, 6);
        for (var i = 0; i < 7; i++)
            SeaTrims.Pearl(chest, Color.Hex(0xFFF4FA), new(-0.12f + i * 0.04f, 0.25f + 0.02f * (i % 2), -0.06f), 0.025f, 10);
        return chest;
    }

    /// <summary>A big starfish lying on the sand.</summary>
    public static ModelBuilder FloorStar(Color color, float size)
    {
        var star = new ModelBuilder();
        SeaTrims.Starfish(star, color, Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, size * 0.1f, 0), size);
        return star;
    }
}
