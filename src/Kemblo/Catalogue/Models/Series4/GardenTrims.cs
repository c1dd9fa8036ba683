using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The garden's little trims, for hair, jewels and garments: round-petalled flowers, pointed leaves and berries.</summary>
static class GardenTrims
{
    /// <summary>Points round a trim-sized petal; sets and props ask for more.</summary>
    public const int PetalAround = 10;

    /// <summary>
    /// A flower <paramref name="size"/> across with <paramref name="petals"/> plump round petals about a button heart,
    /// facing −z, placed by <paramref name="at"/>.
    /// </summary>
    public static void Flower(ModelBuilder into, Color petal, Color heart, Matrix4x4 at, float size, int petals = 5, int around = PetalAround)
    {
        var scale = Matrix4x4.CreateScale(size) * at;
        for (var i = 0; i < petals; i++)
        {
            var angle = i * MathF.Tau / petals;
            var (sin, cos) = MathF.SinCos(angle);
            into.Add(Ball(Vector3.Zero, new(0.2f, 0.3f, 0.09f)).Moved(Matrix4x4.CreateRotationZ(-angle) * Matrix4x4.CreateTranslation(sin * 0.27f, cos * 0.27f, 0) * scale), petal, around, around - 2);
        }
        into.Add(Ball(new(0, 0, -0.06f), new(0.17f, 0.17f, 0.1f)).Moved(scale), heart, around, around - 2);
    }

    /// <summary>A plump pointed leaf <paramref name="size"/> long from its stalk at the origin along +y, facing −z, with a paler vein.</summary>
    public static void Leaf(ModelBuilder into, Color color, Matrix4x4 at, float size, int around = PetalAround)
    {
        var scale = Matrix4x4.CreateScale(size) * at;
        into.Add(Tube([new(0, 0, 0, 0.04f), new(0, 0.3f, 0, 0.3f), new(0, 0.65f, 0, 0.24f), new(0, 1, 0, 0.01f)], 0.28f, -Vector3.UnitZ).Moved(scale), color, around, around);
        into.Add(Tube([new(0, 0.05f, -0.07f, 0.03f), new(0, 0.5f, -0.085f, 0.03f), new(0, 0.85f, -0.07f, 0.01f)]).Moved(scale), Color.Lerp(color, Color.White, 0.4f), 4, 6);
    }

    /// <summary>A round berry <paramref name="radius"/> round.</summary>
    public static void Berry(ModelBuilder into, Color color, Vector3 at, float radius, int resolution = 10) =>
        into.Add(Ball(at, new(radius)), color, resolution, resolution - 2);
}
