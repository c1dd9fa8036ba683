using Kemblo.Engine;

namespace Kemblo;

/// <summary>The moonlit wrapping: a midnight-blue card fading to purple with lime bands and a pumpkin window frame, a candy-pink bow; lilac foil bags.</summary>
static class Series12Boxes
{
    public const string Suffix = "_Series12";

    static readonly BoxLook Look = new(Suffix, "#5A4FC8", "#2E3478", "#C4F27A", "#8FD14F", "#FF8A2A", "#E6DAFF", "#B89CFF", "#7A5AC8",
        Color.Hex(0x3E2A52), Color.Hex(0x8A4FD8), Color.Hex(0xFF6FB5));

    public static void Register(ContentCatalogue catalogue) => UnboxingPrefabs.RegisterLook(catalogue, Look);
}
