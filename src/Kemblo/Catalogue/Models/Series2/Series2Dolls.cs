using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The five pop stars: the shared body, each with a cut of her own (<see cref="PopStarHair"/>) in a stage colour,
/// her own skin and face. Her facial colours are those of facial items in the catalogue.
/// </summary>
static class Series2Dolls
{
    static readonly (string Id, DollLook Look, float RenderYaw)[] Dolls =
    [
        ("Doll_Kiki", new DollLook(Color.Hex(0x8C5A3C), Color.Hex(0xF07AB8), Color.Hex(0x9A3A7A), Color.Hex(0x2E1A14), Color.Hex(0xFF9EC8),
            Hairstyle.Puffs, Color.Hex(0xD62A8C), Color.Hex(0x55E0FF), Color.Hex(0xFFE3F4)) { Face = new(EyeShape.Doe, MouthShape.Pout), Cut = PopStarHair.Cloud }, 340),
        ("Doll_Lyra", new DollLook(Color.Hex(0xFFE2CF), Color.Hex(0x4FD6B8), Color.Hex(0xE8283C), Color.Hex(0x5A3620), Color.Hex(0xB79CFF),
            Hairstyle.Bob, Color.Hex(0x2EC4D6), Color.Hex(0xFF3D8B), Color.Hex(0xE4E9FF)) { Face = new(EyeShape.Almond, MouthShape.Smile), Cut = PopStarHair.Spikes }, 340),
        ("Doll_Suki", new DollLook(Color.Hex(0xE8B07E), Color.Hex(0x6A3E22), Color.Hex(0xFF7A5C), Color.Hex(0x7A4028), Color.Hex(0x9FD4FF),
            Hairstyle.Bob, Color.Hex(0x7FE8C0), Color.Hex(0xFF8A3D), Color.Hex(0xFFF6C8)) { Face = new(EyeShape.Round, MouthShape.Grin), Cut = PopStarHair.TopKnot }, 0),
        ("Doll_Remi", new DollLook(Color.Hex(0xC68A5E), Color.Hex(0x2FB56A), Color.Hex(0xF07898), Color.Hex(0x7A4028), Color.Hex(0xFF9A8A),
            Hairstyle.Ponytail, Color.Hex(0xE23A4E), Color.Hex(0xFFF05A), Color.Hex(0xFFD6E0)) { Face = new(EyeShape.Doe, MouthShape.Smile), Cut = PopStarHair.SidePony }, 20),
        ("Doll_Vega", new DollLook(Color.Hex(0x5C3626), Color.Hex(0x9A6BFF), Color.Hex(0xFF5C93), Color.Hex(0x9A7AD8), Color.Hex(0xB79CFF),
            Hairstyle.LongWaves, Color.Hex(0xEEE8FA), Color.Hex(0xB06CFF), Color.Hex(0xD8CCFF)) { Face = new(EyeShape.Almond, MouthShape.Grin), Cut = PopStarHair.Sleek }, 20),
    ];

    public static void Register(ContentCatalogue catalogue) => DollBody.Register(catalogue, Dolls);
}
