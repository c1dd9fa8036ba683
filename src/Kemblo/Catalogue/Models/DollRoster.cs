using Kemblo.Engine;
using Row = (string Id, Kemblo.DollLook Look, float RenderYaw);

namespace Kemblo;

/// <summary>
/// Every series' dolls: the shared body, each her own skin, face, facial colours, hair and the colours of her bows and
/// vest, and for some series a cut of its own drawn over her hair. Her facial colours are those of facial items in the
/// catalogue, so that the close-up finds her own colours among its swatches. Her icon pose turns her towards the
/// middle of her row: by 340 degrees on its left, by 20 on its right.
/// </summary>
static class DollRoster
{
    /// <summary>The six best friends in town.</summary>
    static readonly Row[] BestFriends =
    [
        Doll("Doll_Mila", 0xFFDCC4, 0x4EA8E8, 0xFF5C93, 0xC0587E, 0xFF9EC8, Hairstyle.Pigtails, 0xFF8FC4, 0xFFD25E, 0xC8F5E6, EyeShape.Round, MouthShape.Smile, 340),
        Doll("Doll_Juno", 0xA96B48, 0xD98A2B, 0xB8326A, 0x2E1A14, 0xFFD27A, Hairstyle.Puffs, 0x4A2A3C, 0xFF5CA8, 0xFFF1A8, EyeShape.Doe, MouthShape.Grin, 340),
        Doll("Doll_Ivy", 0xEFBD94, 0x2FB56A, 0xFF7A5C, 0x7A4028, 0xA8EBC8, Hairstyle.Bob, 0x9B7BFF, 0x7FE3FF, 0xFFD0E4, EyeShape.Almond, MouthShape.Pout, 340),
        Doll("Doll_Rosa", 0xD9996B, 0x9A6BFF, 0xE0325A, 0xB07A3C, 0xC8A2E8, Hairstyle.Ponytail, 0xFFC94A, 0xFF6B8F, 0xCDEBFF, EyeShape.Doe, MouthShape.Smile, 20),
        Doll("Doll_Nell", 0xFFE6D6, 0x3F6FE0, 0xF59A82, 0xC0582A, 0xF8B890, Hairstyle.SideBraid, 0xE8663A, 0x55DCC4, 0xE6DAFF, EyeShape.Almond, MouthShape.Grin, 20),
        Doll("Doll_Tess", 0x6E3F2A, 0x8A5A2B, 0xC27BD8, 0x3A1A2A, 0xE8A08A, Hairstyle.LongWaves, 0x3A2050, 0xFF9A3C, 0xFFD8C2, EyeShape.Round, MouthShape.Pout, 20),
    ];

    /// <summary>The five pop stars, each with a cut of her own in a stage colour.</summary>
    static readonly Row[] PopStars =
    [
        Doll("Doll_Kiki", 0x8C5A3C, 0xF07AB8, 0x9A3A7A, 0x2E1A14, 0xFF9EC8, Hairstyle.Puffs, 0xD62A8C, 0x55E0FF, 0xFFE3F4, EyeShape.Doe, MouthShape.Pout, 340, PopStarHair.Cloud),
        Doll("Doll_Lyra", 0xFFE2CF, 0x4FD6B8, 0xE8283C, 0x5A3620, 0xB79CFF, Hairstyle.Bob, 0x2EC4D6, 0xFF3D8B, 0xE4E9FF, EyeShape.Almond, MouthShape.Smile, 340, PopStarHair.Spikes),
        Doll("Doll_Suki", 0xE8B07E, 0x6A3E22, 0xFF7A5C, 0x7A4028, 0x9FD4FF, Hairstyle.Bob, 0x7FE8C0, 0xFF8A3D, 0xFFF6C8, EyeShape.Round, MouthShape.Grin, 0, PopStarHair.TopKnot),
        Doll("Doll_Remi", 0xC68A5E, 0x2FB56A, 0xF07898, 0x7A4028, 0xFF9A8A, Hairstyle.Ponytail, 0xE23A4E, 0xFFF05A, 0xFFD6E0, EyeShape.Doe, MouthShape.Smile, 20, PopStarHair.SidePony),
        Doll("Doll_Vega", 0x5C3626, 0x9A6BFF, 0xFF5C93, 0x9A7AD8, 0xB79CFF, Hairstyle.LongWaves, 0xEEE8FA, 0xB06CFF, 0xD8CCFF, EyeShape.Almond, MouthShape.Grin, 20, PopStarHair.Sleek),
    ];

    /// <summary>The five girls of the hair salon, each with a cut fresh from the chair in a colour of the salon's dyes.</summary>
    static readonly Row[] SalonGirls =
    [
        Doll("Doll_Bea", 0xF3C6A5, 0x9A6BFF, 0xFF5C93, 0x9A7AD8, 0xB79CFF, Hairstyle.Bob, 0x86C5FF, 0xFF4F9A, 0xFFF7D6, EyeShape.Round, MouthShape.Grin, 340, SalonHair.Beehive),
        Doll("Doll_Roxy", 0x7B4A30, 0xD98A2B, 0xB8326A, 0x2E1A14, 0xFFD27A, Hairstyle.Bob, 0x9A4E2E, 0xFF7EB9, 0xFFD9EE, EyeShape.Doe, MouthShape.Smile, 340, SalonHair.Curlers),
        Doll("Doll_Lulu", 0xFFEDE2, 0x4FD6B8, 0xF07898, 0xD8B060, 0xFF9EC8, Hairstyle.LongWaves, 0xFFE9A8, 0xFF5FAF, 0xFFE0F0, EyeShape.Almond, MouthShape.Pout, 0, SalonHair.DipDyed),
        Doll("Doll_Hana", 0xB57A55, 0x6A3E22, 0xB5605E, 0xC0587E, 0xE8A08A, Hairstyle.Ponytail, 0xFFA97A, 0xFFFFFF, 0xF4E4DA, EyeShape.Round, MouthShape.Smile, 20, SalonHair.CrownBraid),
        Doll("Doll_Pia", 0xE2AE86, 0x2FB56A, 0xE8283C, 0x3A1A2A, 0xFF9A8A, Hairstyle.LongWaves, 0x2B2440, 0xFF5A5F, 0xFFE3E3, EyeShape.Doe, MouthShape.Grin, 20, SalonHair.Ringlets),
    ];

    /// <summary>The five garden fairies, in flower-coloured hair and growing cuts.</summary>
    static readonly Row[] Fairies =
    [
        Doll("Doll_Tansy", 0xF6D2B8, 0x4FB06A, 0xE8344A, 0x8A2A22, 0xFFB38A, Hairstyle.PetalCap, 0xE8343A, 0xFF4A5C, 0xFFF0C8, EyeShape.Sparkle, MouthShape.Pout, 340),
        Doll("Doll_Clover", 0x7E4A30, 0x2FB56A, 0xC23A6A, 0x2E1A10, 0xA8EBC8, Hairstyle.Sprout, 0x6CC23A, 0xFFD23A, 0xF0FFE0, EyeShape.Round, MouthShape.Grin, 340),
        Doll("Doll_Daisy", 0xFFEDE0, 0x5A8AE8, 0xFF7A9A, 0xC8A040, 0xFFE08A, Hairstyle.CrownBraid, 0xFFF0A8, 0xFFC21A, 0xD8F0FF, EyeShape.Doe, MouthShape.Smile, 340),
        Doll("Doll_Bryony", 0xC58A60, 0x7A4A2A, 0xD0486A, 0x5A2E18, 0xE8B070, Hairstyle.Loops, 0xB86E2E, 0xC05AE0, 0xF0E0FF, EyeShape.Almond, MouthShape.Smile, 20),
        Doll("Doll_Bluebell", 0xE8B896, 0x6A5AE0, 0xF06A8A, 0x9A7AD8, 0xA8C8FF, Hairstyle.Ringlets, 0x86C8FF, 0x5A6AF0, 0xFFE6F0, EyeShape.Round, MouthShape.Pout, 20),
    ];

    /// <summary>The five mermaids of the lagoon, in sea-coloured hair.</summary>
    static readonly Row[] Mermaids =
    [
        Doll("Doll_Marina", 0x9A6242, 0x4FD6B8, 0xFF7A5C, 0x2E1A14, 0x6FD3D0, Hairstyle.Cascade, 0x1CB5AE, 0xFFB347, 0xA8F0E8, EyeShape.Round, MouthShape.Grin, 340),
        Doll("Doll_Pearl", 0xFCE4E4, 0x7E9CC0, 0xF07898, 0x9A7AD8, 0xB79CFF, Hairstyle.TopBun, 0xE6D8FF, 0xFF8FB8, 0xDCD0FF, EyeShape.Almond, MouthShape.Smile, 340),
        Doll("Doll_Coralie", 0xD7A27C, 0x2FB56A, 0xB8326A, 0x7A4028, 0xFF9A8A, Hairstyle.FrontBraids, 0xF2508E, 0x5FE0D0, 0xFFD0DC, EyeShape.Doe, MouthShape.Pout, 340),
        Doll("Doll_Nerys", 0x4E2C20, 0xD98A2B, 0x9A3A7A, 0x3A1A2A, 0xFFD27A, Hairstyle.CurlCloud, 0x3A5FE0, 0xF8F2FF, 0xFFE08A, EyeShape.Sparkle, MouthShape.Smile, 20),
        Doll("Doll_Kaia", 0xF1C4A2, 0x9A6BFF, 0xE8283C, 0xB07A3C, 0xA8EBC8, Hairstyle.LongFringe, 0x7EE6C2, 0xFF6FA8, 0xC8E8FF, EyeShape.Sparkle, MouthShape.Grin, 20),
    ];

    /// <summary>The five friends of the moonlit night, each with a cut of her own.</summary>
    static readonly Row[] NightFriends =
    [
        Doll("Doll_Wren", 0xF4C8A8, 0x9A6BFF, 0xFF5C93, 0x7A4028, 0xB79CFF, Hairstyle.Pigtails, 0x5DBB3A, 0x8A4FD8, 0xE4D4FF, EyeShape.Round, MouthShape.Grin, 340, SpookyHair.Sprouts),
        Doll("Doll_Vivi", 0xF8DCD6, 0xF07AB8, 0xE0325A, 0x3A1A2A, 0xC8A2E8, Hairstyle.Bob, 0x262036, 0xE8283C, 0xFFC8DC, EyeShape.Almond, MouthShape.Smile, 340, SpookyHair.Flicks),
        Doll("Doll_Misty", 0xEEF0FA, 0x7E9CC0, 0xC27BD8, 0x9A7AD8, 0x9FD4FF, Hairstyle.LongWaves, 0xBCD8FF, 0x7FE8D8, 0xE8F4FF, EyeShape.Doe, MouthShape.Smile, 0, SpookyHair.Wisps),
        Doll("Doll_Pip", 0xB87650, 0x2FB56A, 0xFF7A5C, 0x7A4028, 0xFFD27A, Hairstyle.TopBun, 0xF28A1E, 0x4FB83A, 0xFFF0B8, EyeShape.Doe, MouthShape.Grin, 20, SpookyHair.Pumpkin),
        Doll("Doll_Nova", 0x7A4830, 0xD98A2B, 0x9A3A7A, 0x2E1A14, 0xB79CFF, Hairstyle.LongWaves, 0x2B3A96, 0xFFCF4A, 0xC8D0FF, EyeShape.Sparkle, MouthShape.Pout, 20, SpookyHair.Starfall),
    ];

    public static void Register(ContentCatalogue catalogue)
    {
        DollBody.Register(catalogue, BestFriends);
        DollBody.Register(catalogue, PopStars);
        DollBody.Register(catalogue, SalonGirls);
        DollBody.Register(catalogue, Fairies, ("PointedEars", FairyEars.Build));
        DollBody.Register(catalogue, Mermaids, ("EarFins", MermaidFins.Build));
        DollBody.Register(catalogue, NightFriends);
    }

    /// <summary>A row of the roster: skin, iris, lips, eyebrows and eyeshadow; her hairstyle and its colour; trim and underwear.</summary>
    static Row Doll(string id, uint skin, uint iris, uint lips, uint eyebrows, uint eyeshadow, Hairstyle hair, uint hairColor, uint trim, uint underwear,
        EyeShape eyes, MouthShape mouth, float renderYaw, HairCut? cut = null) =>
        new(id, new DollLook(Color.Hex(skin), Color.Hex(iris), Color.Hex(lips), Color.Hex(eyebrows), Color.Hex(eyeshadow), hair, Color.Hex(hairColor), Color.Hex(trim), Color.Hex(underwear))
        {
            Face = new(eyes, mouth),
            Cut = cut,
        }, renderYaw);
}
