using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The five girls of the hair salon: the shared body, each with a cut fresh from the chair (<see cref="SalonHair"/>)
/// in a colour of the salon's dyes, her own skin and face. Her facial colours are those of facial items in the catalogue.
/// </summary>
static class Series3Dolls
{
    static readonly (string Id, DollLook Look, float RenderYaw)[] Dolls =
    [
        ("Doll_Bea", new DollLook(Color.Hex(0xF3C6A5), Color.Hex(0x9A6BFF), Color.Hex(0xFF5C93), Color.Hex(0x9A7AD8), Color.Hex(0xB79CFF),
            Hairstyle.Bob, Color.Hex(0x86C5FF), Color.Hex(0xFF4F9A), Color.Hex(0xFFF7D6)) { Face = new(EyeShape.Round, MouthShape.Grin), Cut = SalonHair.Beehive }, 340),
        ("Doll_Roxy", new DollLook(Color.Hex(0x7B4A30), Color.Hex(0xD98A2B), Color.Hex(0xB8326A), Color.Hex(0x2E1A14), Color.Hex(0xFFD27A),
            Hairstyle.Bob, Color.Hex(0x9A4E2E), Color.Hex(0xFF7EB9), Color.Hex(0xFFD9EE)) { Face = new(EyeShape.Doe, MouthShape.Smile), Cut = SalonHair.Curlers }, 340),
        ("Doll_Lulu", new DollLook(Color.Hex(0xFFEDE2), Color.Hex(0x4FD6B8), Color.Hex(0xF07898), Color.Hex(0xD8B060), Color.Hex(0xFF9EC8),
            Hairstyle.LongWaves, Color.Hex(0xFFE9A8), Color.Hex(0xFF5FAF), Color.Hex(0xFFE0F0)) { Face = new(EyeShape.Almond, MouthShape.Pout), Cut = SalonHair.DipDyed }, 0),
        ("Doll_Hana", new DollLook(Color.Hex(0xB57A55), Color.Hex(0x6A3E22), Color.Hex(0xB5605E), Color.Hex(0xC0587E), Color.Hex(0xE8A08A),
            Hairstyle.Ponytail, Color.Hex(0xFFA97A), Color.Hex(0xFFFFFF), Color.Hex(0xF4E4DA)) { Face = new(EyeShape.Round, MouthShape.Smile), Cut = SalonHair.CrownBraid }, 20),
        ("Doll_Pia", new DollLook(Color.Hex(0xE2AE86), Color.Hex(0x2FB56A), Color.Hex(0xE8283C), Color.Hex(0x3A1A2A), Color.Hex(0xFF9A8A),
            Hairstyle.LongWaves, Color.Hex(0x2B2440), Color.Hex(0xFF5A5F), Color.Hex(0xFFE3E3)) { Face = new(EyeShape.Doe, MouthShape.Grin), Cut = SalonHair.Ringlets }, 20),
    ];

    public static void Register(ContentCatalogue catalogue) => DollBody.Register(catalogue, Dolls);
}
