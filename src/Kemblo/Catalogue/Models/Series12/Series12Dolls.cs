using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The five friends of the moonlit night: the shared body, each with a cut of her own (<see cref="SpookyHair"/>),
/// her own skin, face and colours. Her facial colours are those of facial items in the catalogue.
/// </summary>
static class Series12Dolls
{
    static readonly (string Id, DollLook Look, float RenderYaw)[] Dolls =
    [
        ("Doll_Wren", new DollLook(Color.Hex(0xF4C8A8), Color.Hex(0x9A6BFF), Color.Hex(0xFF5C93), Color.Hex(0x7A4028), Color.Hex(0xB79CFF),
            Hairstyle.Pigtails, Color.Hex(0x5DBB3A), Color.Hex(0x8A4FD8), Color.Hex(0xE4D4FF)) { Face = new(EyeShape.Round, MouthShape.Grin), Cut = SpookyHair.Sprouts }, 340),
        ("Doll_Vivi", new DollLook(Color.Hex(0xF8DCD6), Color.Hex(0xF07AB8), Color.Hex(0xE0325A), Color.Hex(0x3A1A2A), Color.Hex(0xC8A2E8),
            Hairstyle.Bob, Color.Hex(0x262036), Color.Hex(0xE8283C), Color.Hex(0xFFC8DC)) { Face = new(EyeShape.Almond, MouthShape.Smile), Cut = SpookyHair.Flicks }, 340),
        ("Doll_Misty", new DollLook(Color.Hex(0xEEF0FA), Color.Hex(0x7E9CC0), Color.Hex(0xC27BD8), Color.Hex(0x9A7AD8), Color.Hex(0x9FD4FF),
            Hairstyle.LongWaves, Color.Hex(0xBCD8FF), Color.Hex(0x7FE8D8), Color.Hex(0xE8F4FF)) { Face = new(EyeShape.Doe, MouthShape.Smile), Cut = SpookyHair.Wisps }, 0),
        ("Doll_Pip", new DollLook(Color.Hex(0xB87650), Color.Hex(0x2FB56A), Color.Hex(0xFF7A5C), Color.Hex(0x7A4028), Color.Hex(0xFFD27A),
            Hairstyle.TopBun, Color.Hex(0xF28A1E), Color.Hex(0x4FB83A), Color.Hex(0xFFF0B8)) { Face = new(EyeShape.Doe, MouthShape.Grin), Cut = SpookyHair.Pumpkin }, 20),
        ("Doll_Nova", new DollLook(Color.Hex(0x7A4830), Color.Hex(0xD98A2B), Color.Hex(0x9A3A7A), Color.Hex(0x2E1A14), Color.Hex(0xB79CFF),
            Hairstyle.LongWaves, Color.Hex(0x2B3A96), Color.Hex(0xFFCF4A), Color.Hex(0xC8D0FF)) { Face = new(EyeShape.Sparkle, MouthShape.Pout), Cut = SpookyHair.Starfall }, 20),
    ];

    public static void Register(ContentCatalogue catalogue) => DollBody.Register(catalogue, Dolls);
}
