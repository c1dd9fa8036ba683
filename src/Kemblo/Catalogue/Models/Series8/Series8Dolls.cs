using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The five mermaids of the lagoon: the shared body, each her own skin, sea-coloured hair and cut, face and colours,
/// and little fins for ears in her trim's colour, so that she reads as a mermaid even before she wears a tail.
/// </summary>
static class Series8Dolls
{
    static readonly (string Id, DollLook Look, float RenderYaw)[] Dolls =
    [
        ("Doll_Marina", new DollLook(Color.Hex(0x9A6242), Color.Hex(0x4FD6B8), Color.Hex(0xFF7A5C), Color.Hex(0x2E1A14), Color.Hex(0x6FD3D0),
            Hairstyle.Cascade, Color.Hex(0x1CB5AE), Color.Hex(0xFFB347), Color.Hex(0xA8F0E8)) { Face = new(EyeShape.Round, MouthShape.Grin) }, 340),
        ("Doll_Pearl", new DollLook(Color.Hex(0xFCE4E4), Color.Hex(0x7E9CC0), Color.Hex(0xF07898), Color.Hex(0x9A7AD8), Color.Hex(0xB79CFF),
            Hairstyle.TopBun, Color.Hex(0xE6D8FF), Color.Hex(0xFF8FB8), Color.Hex(0xDCD0FF)) { Face = new(EyeShape.Almond, MouthShape.Smile) }, 340),
        ("Doll_Coralie", new DollLook(Color.Hex(0xD7A27C), Color.Hex(0x2FB56A), Color.Hex(0xB8326A), Color.Hex(0x7A4028), Color.Hex(0xFF9A8A),
            Hairstyle.FrontBraids, Color.Hex(0xF2508E), Color.Hex(0x5FE0D0), Color.Hex(0xFFD0DC)) { Face = new(EyeShape.Doe, MouthShape.Pout) }, 340),
        ("Doll_Nerys", new DollLook(Color.Hex(0x4E2C20), Color.Hex(0xD98A2B), Color.Hex(0x9A3A7A), Color.Hex(0x3A1A2A), Color.Hex(0xFFD27A),
            Hairstyle.CurlCloud, Color.Hex(0x3A5FE0), Color.Hex(0xF8F2FF), Color.Hex(0xFFE08A)) { Face = new(EyeShape.Sparkle, MouthShape.Smile) }, 20),
        ("Doll_Kaia", new DollLook(Color.Hex(0xF1C4A2), Color.Hex(0x9A6BFF), Color.Hex(0xE8283C), Color.Hex(0xB07A3C), Color.Hex(0xA8EBC8),
            Hairstyle.LongFringe, Color.Hex(0x7EE6C2), Color.Hex(0xFF6FA8), Color.Hex(0xC8E8FF)) { Face = new(EyeShape.Sparkle, MouthShape.Grin) }, 20),
    ];

    /// <summary>Each ear fin is a fan of this many spines.</summary>
    const int FinSpines = 3;

    public static void Register(ContentCatalogue catalogue) => DollBody.Register(catalogue, Dolls, ("EarFins", EarFins));

    /// <summary>A fin of fanned spines behind each ear, swept back and up, in a pale tint of her trim.</summary>
    static List<ModelPart> EarFins(DollLook look)
    {
        var fins = new ModelBuilder();
        var color = Color.Lerp(look.Trim, Color.White, 0.25f);
        var web = Color.Lerp(look.Trim, Color.White, 0.55f);
        var root = new Vector3(0.215f, 0.7f, 0.0f);
        for (var i = 0; i < FinSpines; i++)
        {
            var angle = 0.35f + i * 0.45f;
            var (sin, cos) = MathF.SinCos(angle);
            var reach = 0.1f - 0.012f * i;
            fins.AddPair(Tube([new(root, 0.012f), new(root + new Vector3(0.03f, sin * reach * 0.55f, cos * reach * 0.55f), 0.012f), new(root + new Vector3(0.05f, sin * reach, cos * reach), 0.007f)]), color, 6, 8);
        }
        var (a, b) = (MathF.SinCos(0.35f), MathF.SinCos(0.35f + (FinSpines - 1) * 0.45f));
        var webOutline = Tube([new(root + new Vector3(0.012f, 0, 0.01f), 0.012f), new(root + new Vector3(0.03f, (a.Sin + b.Sin) * 0.032f, (a.Cos + b.Cos) * 0.032f), 0.032f), new(root + new Vector3(0.042f, (a.Sin + b.Sin) * 0.04f, (a.Cos + b.Cos) * 0.04f), 0.012f)], 0.35f, Vector3.UnitX);
        fins.AddPair(webOutline, web, 8, 8);
        return fins.Build();
    }
}
