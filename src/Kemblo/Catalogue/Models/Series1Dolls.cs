using Kemblo.Engine;

namespace Kemblo;

/// <summary>The six best friends in town: one body, each her own skin, face, hair and colours.</summary>
static class Series1Dolls
{
    static readonly Color Brows = Color.Hex(0x6B3A4A);
    static readonly Color Lilac = Color.Hex(0xC77BE0);

    static readonly (string Id, DollLook Look, float RenderYaw)[] Dolls =
    [
        ("Doll_Mila", new(Color.Hex(0xFFDCC4), Color.Hex(0x3FB5F0), Color.Hex(0xFF5C93), Brows, Lilac, Hairstyle.Pigtails, Color.Hex(0xFF8FC4), Color.Hex(0xFFD25E), Color.White), 340),
        ("Doll_Juno", new(Color.Hex(0xA96B48), Color.Hex(0xD98A2B), Color.Hex(0xE8467C), Color.Hex(0x3A2030), Lilac, Hairstyle.Puffs, Color.Hex(0x4A2A3C), Color.Hex(0xFF5CA8), Color.White), 340),
        ("Doll_Ivy", new(Color.Hex(0xEFBD94), Color.Hex(0x45C97A), Color.Hex(0xF0506E), Brows, Lilac, Hairstyle.Bob, Color.Hex(0x9B7BFF), Color.Hex(0x7FE3FF), Color.White), 340),
        ("Doll_Rosa", new(Color.Hex(0xD9996B), Color.Hex(0xA66BFF), Color.Hex(0xE8467C), Brows, Lilac, Hairstyle.Pigtails, Color.Hex(0xFFD166), Color.Hex(0xFF6B8F), Color.White), 20),
        ("Doll_Nell", new(Color.Hex(0xFFE3D0), Color.Hex(0x4C8DFF), Color.Hex(0xFF6F91), Brows, Lilac, Hairstyle.Bob, Color.Hex(0xE8663A), Color.Hex(0x55DCC4), Color.White), 20),
        ("Doll_Tess", new(Color.Hex(0x7A4A32), Color.Hex(0x8B5A2B), Color.Hex(0xD6336C), Color.Hex(0x2A1820), Lilac, Hairstyle.Puffs, Color.Hex(0x1E1424), Color.Hex(0xFFD25E), Color.White), 20),
    ];

    public static void Register(ContentCatalogue catalogue)
    {
        foreach (var (id, look, renderYaw) in Dolls)
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Doll, id), () => DollBody.Build(id, look, renderYaw));
    }
}
