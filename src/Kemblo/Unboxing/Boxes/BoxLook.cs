using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A series' wrapping of its boxes: the card's and the foil's colours ("#RRGGBB", for the prints), the lid, base and
/// bow, and the name its box types end in, so that "DollBox4" + <see cref="Name"/> is a doll box in this wrapping.
/// </summary>
public sealed record BoxLook(string Name, string CardTop, string CardBottom, string BandTop, string BandBottom, string Frame,
    string FoilLight, string FoilMiddle, string FoilDark, Color Lid, Color Base, Color Bow)
{
    /// <summary>The first series' candy pink and lilac, whose box types carry no suffix.</summary>
    public static readonly BoxLook Candy = new("", "#FFB8DE", "#FF7DBE", "#D9C9FF", "#A98BFF", "#FFD34D", "#FFC2E3", "#FF8CC6", "#B79CFF",
        Palette.Lilac, Palette.Deeper(Palette.Pink, 0.1f), Palette.Teal);
}
