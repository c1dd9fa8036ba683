using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The five garden fairies: the shared body, each her own skin, flower-coloured hair and growing cut, face and
/// colours, and pointed ears that tell a fairy even before she puts her wings on.
/// </summary>
static class Series4Dolls
{
    static readonly (string Id, DollLook Look, float RenderYaw)[] Dolls =
    [
        ("Doll_Tansy", new DollLook(Color.Hex(0xF6D2B8), Color.Hex(0x4FB06A), Color.Hex(0xE8344A), Color.Hex(0x8A2A22), Color.Hex(0xFFB38A),
            Hairstyle.PetalCap, Color.Hex(0xE8343A), Color.Hex(0xFF4A5C), Color.Hex(0xFFF0C8)) { Face = new(EyeShape.Sparkle, MouthShape.Pout) }, 340),
        ("Doll_Clover", new DollLook(Color.Hex(0x7E4A30), Color.Hex(0x2FB56A), Color.Hex(0xC23A6A), Color.Hex(0x2E1A10), Color.Hex(0xA8EBC8),
            Hairstyle.Sprout, Color.Hex(0x6CC23A), Color.Hex(0xFFD23A), Color.Hex(0xF0FFE0)) { Face = new(EyeShape.Round, MouthShape.Grin) }, 340),
        ("Doll_Daisy", new DollLook(Color.Hex(0xFFEDE0), Color.Hex(0x5A8AE8), Color.Hex(0xFF7A9A), Color.Hex(0xC8A040), Color.Hex(0xFFE08A),
            Hairstyle.CrownBraid, Color.Hex(0xFFF0A8), Color.Hex(0xFFC21A), Color.Hex(0xD8F0FF)) { Face = new(EyeShape.Doe, MouthShape.Smile) }, 340),
        ("Doll_Bryony", new DollLook(Color.Hex(0xC58A60), Color.Hex(0x7A4A2A), Color.Hex(0xD0486A), Color.Hex(0x5A2E18), Color.Hex(0xE8B070),
            Hairstyle.Loops, Color.Hex(0xB86E2E), Color.Hex(0xC05AE0), Color.Hex(0xF0E0FF)) { Face = new(EyeShape.Almond, MouthShape.Smile) }, 20),
        ("Doll_Bluebell", new DollLook(Color.Hex(0xE8B896), Color.Hex(0x6A5AE0), Color.Hex(0xF06A8A), Color.Hex(0x9A7AD8), Color.Hex(0xA8C8FF),
            Hairstyle.Ringlets, Color.Hex(0x86C8FF), Color.Hex(0x5A6AF0), Color.Hex(0xFFE6F0)) { Face = new(EyeShape.Round, MouthShape.Pout) }, 20),
    ];

    public static void Register(ContentCatalogue catalogue) => DollBody.Register(catalogue, Dolls, ("PointedEars", PointedEars));

    /// <summary>An ear each side, flat and leaf-shaped, rising from beside her cheek to a point above her temple.</summary>
    static List<ModelPart> PointedEars(DollLook look)
    {
        var ears = new ModelBuilder();
        var ear = Tube([new(0.2f, 0.675f, 0.0f, 0.028f), new(0.228f, 0.71f, 0.01f, 0.034f), new(0.258f, 0.77f, 0.025f, 0.022f), new(0.285f, 0.83f, 0.035f, 0.004f)], 0.4f, new Vector3(1, 0, -0.3f));
        ears.AddPair(ear, look.Skin, 10, 12);
        var inner = Tube([new(0.222f, 0.7f, 0.0f, 0.012f), new(0.245f, 0.75f, 0.01f, 0.014f), new(0.268f, 0.8f, 0.02f, 0.003f)], 0.4f, new Vector3(1, 0, -0.3f));
        ears.AddPair(inner.Moved(Matrix4x4.CreateTranslation(0.008f, 0, -0.008f)), Color.Lerp(look.Skin, Color.Hex(0xFF8FA8), 0.35f), 6, 8);
        return ears.Build();
    }
}
