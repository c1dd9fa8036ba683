using Kemblo.Engine;

namespace Kemblo;

/// <summary>What makes one doll unlike another: skin, eyes, lips, hair, and the colours of her dress and boots.</summary>
public sealed record DollLook(Color Skin, Color Iris, Color Lips, Hairstyle Hair, Color HairColor, Color Dress, Color Trim, Color Shoes)
{
    public static readonly DollLook Candy = new(Color.Hex(0xFFDCC4), Color.Hex(0x3FB5F0), Color.Hex(0xFF5C93), Hairstyle.Pigtails, Color.Hex(0xFF8FC4), Color.Hex(0x55DCC4), Color.Hex(0xFFD25E), Color.Hex(0xFF5CA8));
    public static readonly DollLook Honey = new(Color.Hex(0xA96B48), Color.Hex(0xD98A2B), Color.Hex(0xE8467C), Hairstyle.Puffs, Color.Hex(0x4A2A3C), Color.Hex(0xFFC83D), Color.Hex(0xFF5CA8), Color.Hex(0x9B6BFF));
    public static readonly DollLook Violet = new(Color.Hex(0xEFBD94), Color.Hex(0x45C97A), Color.Hex(0xF0506E), Hairstyle.Bob, Color.Hex(0x9B7BFF), Color.Hex(0xFF6B8F), Color.Hex(0x7FE3FF), Color.Hex(0x49B8FF));
    public static readonly DollLook Sunny = new(Color.Hex(0xD9996B), Color.Hex(0xA66BFF), Color.Hex(0xE8467C), Hairstyle.Pigtails, Color.Hex(0xFFD166), Color.Hex(0x6FA8FF), Color.Hex(0xFF6B8F), Color.Hex(0xFFFFFF));

    /// <summary>The brows on every face, a soft brown that sits with any hair.</summary>
    public static readonly Color Brows = Color.Hex(0x6B3A4A);

    /// <summary>Four dolls across the range of skins and hair, as first drawn.</summary>
    public static readonly IReadOnlyList<DollLook> Samples = [Candy, Honey, Violet, Sunny];
}
