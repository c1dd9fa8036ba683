/*
 * Draws the promoted apps' tile pictures as SVG text, one method per app, referenced from the
 * hub's tile table and called while the grid is built. Each method passes only its shapes to a
 * common wrapper, which supplies the canvas. No background is painted, so the tile's tinted window
 * shows around the shapes. Within a picture, order is depth: later shapes cover earlier ones.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The pictures on the tiles of the maker's other apps, 300 by 240 like the games': a rocket among stars, a fish in
/// the sea, a sleepy moon, a kite in the wind and a penguin on the ice.
/// </summary>
static class PromoTileIllustrations
{
    /// <summary>
    /// A run of attributes to paste inside a tag. On a group its children inherit it, while a
    /// child's own stroke attributes win. A tag that already sets a stroke must not take it too,
    /// since a repeated attribute is invalid XML.
    /// </summary>
    const string Outline = "stroke=\"#5b2a86\" stroke-width=\"5\" stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    /// <summary>
    /// The view box equals the size, so coordinates in the body are plain picture units from the
    /// top left. The body is inserted unescaped and must be well-formed markup.
    /// </summary>
    static Picture Svg(string body) => Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="300" height="240" viewBox="0 0 300 240">{body}</svg>""");

    /// <summary>
    /// The rocket is drawn upright around (0, 0), then turned 30 degrees clockwise and moved to the
    /// canvas centre, so its nose at (0, -96) lands near (198, 37). The flame comes first to tuck
    /// under the nozzle, and the nose cone last to cover the body's tip.
    /// </summary>
    public static Picture Brevant() => Svg($"""
        <g fill="#fff"><path d="M50 40L55 52L68 54L58 62L61 75L50 68L39 75L42 62L32 54L45 52Z"/><circle cx="244" cy="52" r="6"/><circle cx="70" cy="180" r="5"/><circle cx="236" cy="190" r="4"/></g>
        <g transform="translate(150 120) rotate(30)">
          <path d="M-16 58Q0 110 16 58Z" fill="#ffb526" {Outline}/>
          <path d="M-8 58Q0 88 8 58Z" fill="#fff6d6"/>
          <g {Outline}>
            <path d="M-30 20L-56 56L-26 50Z" fill="#ff4fa3"/><path d="M30 20L56 56L26 50Z" fill="#ff4fa3"/>
            <path d="M0 -96Q40 -50 34 40L-34 40Q-40 -50 0 -96Z" fill="#fff"/>
            <rect x="-22" y="40" width="44" height="18" rx="6" fill="#b79cff"/>
            <circle cx="0" cy="-20" r="16" fill="#9fe3ff"/>
          </g>
          <path d="M0 -96Q16 -78 24 -60L-24 -60Q-16 -78 0 -96Z" fill="#ff4fa3" {Outline}/>
          <ellipse cx="-6" cy="-26" rx="6" ry="4" fill="#fff" opacity=".7"/>
        </g>
        """);

    /// <summary>
    /// The fish is split into two groups with the same translation, the second without the shared
    /// outline so that its face can set thinner strokes. Change both translations together. The
    /// waves run to 320, past the canvas edge at 300, where they are cut off.
    /// </summary>
    public static Picture Quoralt() => Svg($"""
        <path d="M0 150Q40 130 80 150T160 150T240 150T320 150L320 240L0 240Z" fill="#39c9c0" opacity=".55"/>
        <g transform="translate(146 116)" {Outline}>
          <path d="M54 0L96 -34L92 34Z" fill="#ff8cc6"/>
          <ellipse cx="0" cy="0" rx="66" ry="50" fill="#ffb526"/>
          <path d="M-10 -50Q10 -78 34 -44" fill="#ff8cc6"/>
        </g>
        <g transform="translate(146 116)">
          <path d="M-6 -40Q-18 0 -6 40" fill="none" stroke="#fff" stroke-width="6" opacity=".6" stroke-linecap="round"/>
          <circle cx="-34" cy="-8" r="12" fill="#fff" stroke="#5b2a86" stroke-width="4"/><circle cx="-32" cy="-6" r="6" fill="#5b2a86"/>
          <path d="M-50 18Q-42 26 -32 20" fill="none" stroke="#5b2a86" stroke-width="4" stroke-linecap="round"/>
        </g>
        <g fill="#fff" {Outline}><circle cx="58" cy="70" r="12"/><circle cx="76" cy="38" r="8"/><circle cx="52" cy="16" r="5"/></g>
        """);

    /// <summary>
    /// The crescent is one closed path: the inner edge runs from the upper tip (196, 40) through
    /// (112, 120) to the lower tip (196, 200), and the outer edge returns. The hollow therefore
    /// stays transparent instead of being covered by a second disc.
    /// </summary>
    public static Picture Taplune() => Svg($"""
        <g fill="#fff"><path d="M56 50L61 62L74 64L64 72L67 85L56 78L45 85L48 72L38 64L51 62Z"/><path d="M240 160L244 170L254 172L246 178L248 188L240 182L232 188L234 178L226 172L236 170Z"/><circle cx="246" cy="56" r="6"/><circle cx="70" cy="190" r="5"/></g>
        <path d="M196 40Q120 40 112 120Q120 200 196 200Q118 226 84 160Q60 96 110 56Q144 30 196 40Z" fill="#ffe27a" {Outline}/>
        <path d="M104 80Q96 110 104 140" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity=".7"/>
        <path d="M122 112Q130 120 140 112" fill="none" stroke="#5b2a86" stroke-width="4" stroke-linecap="round"/>
        <circle cx="124" cy="136" r="7" fill="#ff8cc6" opacity=".8"/>
        <path d="M120 152Q134 160 146 150" fill="none" stroke="#5b2a86" stroke-width="4" stroke-linecap="round"/>
        """);

    /// <summary>
    /// The whole kite is filled pink, then two opposite quarters are painted over it, leaving the
    /// other two pink. The string starts at the kite's lower point, (150, 150), so they must move
    /// together. Its dashes of 2 gain 2 at each end from the round caps, giving marks 6 long with
    /// gaps of 6.
    /// </summary>
    public static Picture Vindrel() => Svg($"""
        <g fill="#fff" {Outline}><path d="M24 200Q24 176 50 178Q60 160 82 170Q108 166 108 190Q108 206 90 206L40 206Q24 206 24 200Z"/></g>
        <path d="M150 150Q170 190 150 230" fill="none" stroke="#5b2a86" stroke-width="4" stroke-dasharray="2 10" stroke-linecap="round"/>
        <g {Outline}>
          <path d="M150 14L216 82L150 150L84 82Z" fill="#ff4fa3"/>
          <path d="M150 14L150 150M84 82L216 82" fill="none"/>
          <path d="M150 14L216 82L150 82Z" fill="#ffb526"/><path d="M84 82L150 150L150 82Z" fill="#39c9c0"/>
        </g>
        <g {Outline} fill="#b79cff"><path d="M156 176L170 170L166 184Z"/><path d="M152 204L166 198L162 212Z"/></g>
        <path d="M112 60L140 34" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity=".6"/>
        <g fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity=".8"><path d="M214 150Q240 140 266 150"/><path d="M226 176Q250 168 276 176"/></g>
        """);

    /// <summary>
    /// Wings, feet and eyes mirror about x = 150, so a point at x pairs with 300 - x, as 94 does
    /// with 206. The pupils break this on purpose of direction: both shift by (1, 1), so the eyes
    /// look the same way. The hat follows the body to cover the top of the head.
    /// </summary>
    public static Picture Oskavel() => Svg($"""
        <path d="M20 200Q80 176 150 188Q220 176 280 200L270 226L30 226Z" fill="#e8f9ff" {Outline}/>
        <g {Outline}>
          <ellipse cx="150" cy="128" rx="58" ry="70" fill="#5b2a86"/>
          <ellipse cx="150" cy="140" rx="38" ry="50" fill="#fff"/>
          <path d="M94 120Q72 150 88 172Q100 150 100 130Z" fill="#5b2a86"/><path d="M206 120Q228 150 212 172Q200 150 200 130Z" fill="#5b2a86"/>
          <path d="M126 196L112 206L140 206Z" fill="#ffb526"/><path d="M174 196L188 206L160 206Z" fill="#ffb526"/>
          <path d="M138 106L162 106L150 120Z" fill="#ffb526"/>
        </g>
        <circle cx="134" cy="92" r="7" fill="#fff"/><circle cx="166" cy="92" r="7" fill="#fff"/>
        <circle cx="135" cy="93" r="3.5" fill="#5b2a86"/><circle cx="167" cy="93" r="3.5" fill="#5b2a86"/>
        <circle cx="126" cy="118" r="7" fill="#ff8cc6" opacity=".8"/><circle cx="174" cy="118" r="7" fill="#ff8cc6" opacity=".8"/>
        <path d="M104 62Q96 48 118 40Q150 30 182 40Q204 48 196 62Q150 54 104 62Z" fill="#ff4fa3" {Outline}/>
        <circle cx="150" cy="30" r="10" fill="#fff" {Outline}/>
        <ellipse cx="124" cy="82" rx="10" ry="16" fill="#fff" opacity=".2" transform="rotate(20 124 82)"/>
        <g fill="#fff"><path d="M50 60L54 70L64 72L56 78L58 88L50 82L42 88L44 78L36 72L46 70Z"/><circle cx="250" cy="60" r="5"/><circle cx="234" cy="30" r="3"/></g>
        """);
}
