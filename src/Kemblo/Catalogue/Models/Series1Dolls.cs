/*
 * Holds the table of doll looks and hands it whole to DollBody, which does the registering.
 * Nothing is modelled here, so a change to a doll is a change to its entry.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The six best friends in town: one body, each her own skin, face, hair and colours. Her facial colours are those
/// of facial items in the catalogue, so that the close-up finds her own colours among its swatches.
/// </summary>
static class Series1Dolls
{
    /// <summary>
    /// The colours are positional, five before the hairstyle and three after it, so two swapped
    /// colours still compile and only show on the doll. Face is set separately through the
    /// initialiser, and no two entries share a hairstyle or the same pair of eye and mouth shapes.
    /// The last number is the yaw for rendering: on a full circle of 360, 340 is 20 short of zero,
    /// so the first three dolls turn one way and the last three equally far the other way.
    /// </summary>
    static readonly (string Id, DollLook Look, float RenderYaw)[] Dolls =
    [
        ("Doll_Mila", new DollLook(Color.Hex(0xFFDCC4), Color.Hex(0x4EA8E8), Color.Hex(0xFF5C93), Color.Hex(0xC0587E), Color.Hex(0xFF9EC8),
            Hairstyle.Pigtails, Color.Hex(0xFF8FC4), Color.Hex(0xFFD25E), Color.Hex(0xC8F5E6)) { Face = new(EyeShape.Round, MouthShape.Smile) }, 340),
        ("Doll_Juno", new DollLook(Color.Hex(0xA96B48), Color.Hex(0xD98A2B), Color.Hex(0xB8326A), Color.Hex(0x2E1A14), Color.Hex(0xFFD27A),
            Hairstyle.Puffs, Color.Hex(0x4A2A3C), Color.Hex(0xFF5CA8), Color.Hex(0xFFF1A8)) { Face = new(EyeShape.Doe, MouthShape.Grin) }, 340),
        ("Doll_Ivy", new DollLook(Color.Hex(0xEFBD94), Color.Hex(0x2FB56A), Color.Hex(0xFF7A5C), Color.Hex(0x7A4028), Color.Hex(0xA8EBC8),
            Hairstyle.Bob, Color.Hex(0x9B7BFF), Color.Hex(0x7FE3FF), Color.Hex(0xFFD0E4)) { Face = new(EyeShape.Almond, MouthShape.Pout) }, 340),
        ("Doll_Rosa", new DollLook(Color.Hex(0xD9996B), Color.Hex(0x9A6BFF), Color.Hex(0xE0325A), Color.Hex(0xB07A3C), Color.Hex(0xC8A2E8),
            Hairstyle.Ponytail, Color.Hex(0xFFC94A), Color.Hex(0xFF6B8F), Color.Hex(0xCDEBFF)) { Face = new(EyeShape.Doe, MouthShape.Smile) }, 20),
        ("Doll_Nell", new DollLook(Color.Hex(0xFFE6D6), Color.Hex(0x3F6FE0), Color.Hex(0xF59A82), Color.Hex(0xC0582A), Color.Hex(0xF8B890),
            Hairstyle.SideBraid, Color.Hex(0xE8663A), Color.Hex(0x55DCC4), Color.Hex(0xE6DAFF)) { Face = new(EyeShape.Almond, MouthShape.Grin) }, 20),
        ("Doll_Tess", new DollLook(Color.Hex(0x6E3F2A), Color.Hex(0x8A5A2B), Color.Hex(0xC27BD8), Color.Hex(0x3A1A2A), Color.Hex(0xE8A08A),
            Hairstyle.LongWaves, Color.Hex(0x3A2050), Color.Hex(0xFF9A3C), Color.Hex(0xFFD8C2)) { Face = new(EyeShape.Round, MouthShape.Pout) }, 20),
    ];

    public static void Register(ContentCatalogue catalogue) => DollBody.Register(catalogue, Dolls);
}
