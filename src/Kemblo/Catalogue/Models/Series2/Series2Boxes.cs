using Kemblo.Engine;

namespace Kemblo;

/// <summary>The pop stars' wrapping: a violet night card with gold bands and a magenta window frame, a gold bow; neon bags.</summary>
static class Series2Boxes
{
    public const string Suffix = "_Series2";

    static readonly BoxLook Look = new(Suffix, "#B88CFF", "#6A34B0", "#FFE38A", "#FFC93A", "#FF4FA3", "#9FF0FF", "#8A4CFF", "#FF4FA3",
        Color.Hex(0x8A4CFF), Color.Hex(0xE0287E), Color.Hex(0xFFC93A));

    public static void Register(ContentCatalogue catalogue) => UnboxingPrefabs.RegisterLook(catalogue, Look);
}
