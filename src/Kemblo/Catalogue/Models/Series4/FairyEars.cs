using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>A fairy's pointed ears, which tell her even before she puts her wings on.</summary>
static class FairyEars
{
    /// <summary>An ear each side, flat and leaf-shaped, rising from beside her cheek to a point above her temple.</summary>
    public static List<ModelPart> Build(DollLook look)
    {
        var ears = new ModelBuilder();
        var ear = Tube([new(0.2f, 0.675f, 0.0f, 0.028f), new(0.228f, 0.71f, 0.01f, 0.034f), new(0.258f, 0.77f, 0.025f, 0.022f), new(0.285f, 0.83f, 0.035f, 0.004f)], 0.4f, new Vector3(1, 0, -0.3f));
        ears.AddPair(ear, look.Skin, 10, 12);
        var inner = Tube([new(0.222f, 0.7f, 0.0f, 0.012f), new(0.245f, 0.75f, 0.01f, 0.014f), new(0.268f, 0.8f, 0.02f, 0.003f)], 0.4f, new Vector3(1, 0, -0.3f));
        ears.AddPair(inner.Moved(Matrix4x4.CreateTranslation(0.008f, 0, -0.008f)), Color.Lerp(look.Skin, Color.Hex(0xFF8FA8), 0.35f), 6, 8);
        return ears.Build();
    }
}
