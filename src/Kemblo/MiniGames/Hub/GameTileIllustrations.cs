/*
 * Draws the memory game's tile picture as SVG text, with a shared outline and a wrapper that fixes
 * the canvas. The hub's tile table keeps the method itself and calls it while building the grid,
 * where the picture is shown at 320 by 256, the same 5:4 shape.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The pictures on the game tiles, drawn 300 by 240 with plum outlines and a white gloss (Cakeup, Fruit, Muncher,
/// Petjump, Puffers, Sheep and Tiles draw their own): memory cards.
/// </summary>
static class GameTileIllustrations
{
    const string Outline = "stroke=\"#5b2a86\" stroke-width=\"5\" stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    static Picture Svg(string body) => Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="300" height="240" viewBox="0 0 300 240">{body}</svg>""");

    /// <summary>
    /// Later shapes cover earlier ones, so the white card overlaps both side cards. Each group of
    /// spots repeats its card's rotation about the card's centre, (28 + 43, 56 + 60) = (71, 116) on
    /// the left; move or turn both together.
    /// </summary>
    public static Picture Memory() => Svg($"""
        <g {Outline}>
          <rect x="28" y="56" width="86" height="120" rx="16" fill="#b79cff" transform="rotate(-12 71 116)"/>
          <rect x="186" y="56" width="86" height="120" rx="16" fill="#39c9c0" transform="rotate(12 229 116)"/>
          <rect x="104" y="40" width="92" height="128" rx="16" fill="#fff"/>
        </g>
        <g fill="#fff" opacity=".7" transform="rotate(-12 71 116)"><circle cx="71" cy="100" r="12"/><circle cx="71" cy="134" r="8"/><circle cx="50" cy="118" r="6"/><circle cx="92" cy="118" r="6"/></g>
        <g fill="#fff" opacity=".7" transform="rotate(12 229 116)"><circle cx="229" cy="100" r="12"/><circle cx="229" cy="134" r="8"/><circle cx="208" cy="118" r="6"/><circle cx="250" cy="118" r="6"/></g>
        <path d="M150 140C112 114 124 76 150 96C176 76 188 114 150 140Z" fill="#ff4fa3" {Outline}/>
        <ellipse cx="136" cy="100" rx="8" ry="5" fill="#fff" opacity=".6" transform="rotate(-30 136 100)"/>
        <g fill="#ffb526"><path d="M56 30L62 44L76 46L66 56L68 70L56 62L44 70L46 56L36 46L50 44Z"/><path d="M244 190L249 200L260 202L252 210L254 221L244 215L234 221L236 210L228 202L239 200Z"/></g>
        """);
}
