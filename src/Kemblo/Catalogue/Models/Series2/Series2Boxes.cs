using Kemblo.Engine;

namespace Kemblo;

/// <summary>The pop stars' wrapping: a violet night card with gold bands, magenta foil with a zip, a gold bow; neon bags.</summary>
static class Series2Boxes
{
    public const string Suffix = "_Series2";

    static readonly BoxLook Look = new(Suffix, new Dictionary<string, string>
    {
        ["#FFB8DE"] = "#B88CFF", ["#FF7DBE"] = "#6A34B0",
        ["#D9C9FF"] = "#FFE38A", ["#A98BFF"] = "#FFC93A",
        ["#E3D6FF"] = "#FFD6EE", ["#B79CFF"] = "#FF4FA3", ["#9676F0"] = "#E0287E",
        ["#8FDBFF"] = "#FF9AD0", ["#E9F9FF"] = "#FFE3F4",
        ["#FFC2E3"] = "#9FF0FF", ["#FF8CC6"] = "#8A4CFF", ["#C9B2FF"] = "#FFD25E", ["#7A2C8F"] = "#2B1A4A",
    }, Color.Hex(0x8A4CFF), Color.Hex(0xE0287E), Color.Hex(0xFFC93A), Color.Hex(0xFF4FA3), Color.Hex(0xFFD25E));

    public static void Register(ContentCatalogue catalogue) => UnboxingPrefabs.Register(catalogue, Look);
}
