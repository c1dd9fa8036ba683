using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A series' wrapping of its doll boxes and bags: inks that take the place of the first series' own in the printed
/// card, foil and window, and the colours of the lid, base, bow, band and crimp. Its suffix names the series' models.
/// </summary>
public sealed record BoxLook(string Suffix, IReadOnlyDictionary<string, string> Inks, Color Lid, Color Base, Color Bow, Color BandBack, Color Crimp)
{
    /// <summary>The first series' candy pink and lilac, under the plain model names.</summary>
    public static readonly BoxLook Classic = new("", new Dictionary<string, string>(), Palette.Lilac, Palette.Deeper(Palette.Pink, 0.1f), Palette.Teal, Palette.Lilac, Palette.Lilac);

    /// <summary>The picture's text with each of the first series' inks swapped for this look's.</summary>
    public string Ink(string svg) => Inks.Aggregate(svg, (text, ink) => text.Replace(ink.Key, ink.Value, StringComparison.OrdinalIgnoreCase));
}
