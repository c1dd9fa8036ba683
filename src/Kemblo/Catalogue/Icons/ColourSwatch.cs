/*
 * Fills an SVG template with the asked colour and keeps one picture per colour, so that asking
 * again returns the same picture.
 */
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The icon of a facial item: a glossy disc of its colour with a white rim and a plum edge.</summary>
public static class ColourSwatch
{
    /// <summary>
    /// PLUM, FILL and OPACITY are replaced by case-sensitive text search, which leaves the
    /// lower-case fill and fill-opacity attributes alone.
    /// </summary>
    const string Template = """
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="0 0 256 256">
          <circle cx="128" cy="128" r="112" fill="PLUM"/>
          <circle cx="128" cy="128" r="104" fill="#FFFFFF"/>
          <circle cx="128" cy="128" r="88" fill="FILL" fill-opacity="OPACITY"/>
          <ellipse cx="100" cy="90" rx="34" ry="20" fill="#FFFFFF" fill-opacity="0.55" transform="rotate(-30 100 90)"/>
          <circle cx="150" cy="70" r="7" fill="#FFFFFF" fill-opacity="0.7"/>
        </svg>
        """;

    static readonly Dictionary<Color, Picture> made = [];

    public static Picture Of(Color colour)
    {
        if (made.TryGetValue(colour, out var known))
            return known;
        // The invariant culture keeps the decimal point: an alpha of 0.5 gives "0.5", where a
        // comma culture's "0,5" is no SVG number.
        var svg = Template.Replace("FILL", colour.ToSvg()).Replace("PLUM", Palette.Plum.ToSvg()).Replace("OPACITY", colour.A.ToString("0.###", CultureInfo.InvariantCulture));
        return made[colour] = Picture.FromSvg(svg);
    }
}
