using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>A little bow of two loops and a knot, for hair and belts.</summary>
static class DollBow
{
    const int Resolution = 10;

    /// <summary>A bow in a doll's hair, seen whole in the close-up: finer than a belt's.</summary>
    public const int HairResolution = 14;

    public static void Add(ModelBuilder doll, Color color, Matrix4x4 at, bool mirrored = false, int resolution = Resolution)
    {
        var loop = Tube([new(0.005f, 0, 0, 0.01f), new(0.0475f, 0.006f, 0, 0.031f)], 0.5f);
        foreach (var piece in (Surface[])[loop, loop.Mirrored(), Ball(new(0, 0, -0.0075f), new(0.017f))])
            if (mirrored)
                doll.AddPair(piece.Moved(at), color, resolution, resolution);
            else
                doll.Add(piece.Moved(at), color, resolution, resolution);
    }
}
