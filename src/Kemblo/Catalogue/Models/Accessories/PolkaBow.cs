using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>A big red bow with white polka dots, perched on top of her hair and tipped towards the front.</summary>
static class PolkaBow
{
    static readonly Color Red = Color.Hex(0xF2334F);

    const int DotsPixels = 128;

    /// <summary>On top of the hair, a little forward, tipped back to lie along the head.</summary>
    static readonly Matrix4x4 Perch = Matrix4x4.CreateRotationX(-0.3f) * Matrix4x4.CreateTranslation(0, 0.25f, -0.14f);

    public static Node Build(string id)
    {
        var bow = new ModelBuilder();
        var dots = Decal.Tiled(Picture.File("models/dress-dots.svg"), 5, 2.5f, DotsPixels);
        var loop = Tube([new(0.014f, 0, 0, 0.022f), new(0.058f, 0.016f, 0, 0.052f), new(0.1f, 0.014f, 0, 0.05f)], 0.5f);
        var tail = Tube([new(0.01f, -0.006f, -0.006f, 0.016f), new(0.045f, -0.03f, -0.02f, 0.019f), new(0.066f, -0.046f, -0.03f, 0.02f)], 0.4f);
        bow.AddPair(loop.Moved(Perch), Red, 16, 18, dots);
        bow.AddPair(tail.Moved(Perch), Red, 12, 14, dots);
        bow.Add(Ball(new Vector3(0, 0, -0.012f), new Vector3(0.03f, 0.034f, 0.026f)).Moved(Perch), Red, 12, 10, dots);
        return new Node(id, new Model { Parts = bow.Build() });
    }
}
