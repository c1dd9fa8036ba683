using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Muncher's picture on its hub tile, 300 by 240 like the other games' tiles: the Muncher on its flower pad looking
/// up with its head lifted and its mouth wide, a striped sock dropping into it, and a bomb falling beside it.
/// </summary>
static class MuncherTileArt
{
    const string Outline = """stroke="#5b2a86" stroke-width="5" stroke-linejoin="round" stroke-linecap="round" """;

    public static Picture Tile() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="240" viewBox="0 0 300 240">
        <ellipse cx="150" cy="224" rx="92" ry="13" fill="#5b2a86" opacity=".18"/>
        <ellipse cx="150" cy="220" rx="84" ry="12" fill="#9fe07a" stroke="#fff" stroke-width="4"/>
        <g transform="translate(70 62)">{MuncherBasketArt.BackBody}</g>
        <g transform="translate(70 30)">{MuncherBasketArt.HeadBody}</g>
        <g fill="#5b2a86"><circle cx="122" cy="60" r="7.5"/><circle cx="178" cy="60" r="7.5"/></g>
        <g fill="#fff"><circle cx="124.5" cy="57" r="2.8"/><circle cx="180.5" cy="57" r="2.8"/></g>
        <g transform="translate(146 126) rotate(-14) scale(.85)">
          <path d="M-12 -40L12 -40L12 0Q12 10 22 12L30 14Q40 18 36 26Q32 32 20 30L-2 26Q-12 24 -12 12Z" fill="#9fe3ff" {Outline}/>
          <path d="M-12 -28L12 -28M-12 -18L12 -18" stroke="#fff" stroke-width="4"/>
        </g>
        <g transform="translate(70 62)">{MuncherBasketArt.FrontBody}</g>
        <g transform="translate(252 74)">
          <circle r="26" fill="#4a2a66" {Outline}/><ellipse cx="-9" cy="-10" rx="8" ry="5" transform="rotate(-35 -9 -10)" fill="#fff" opacity=".55"/>
          <path d="M10 -22Q18 -36 28 -32" fill="none" stroke="#c9a070" stroke-width="5" stroke-linecap="round"/>
          <path d="M30 -44L33 -37L40 -35L33 -32L30 -25L27 -32L20 -35L27 -37Z" fill="#ffd23e" stroke="#ff7a3d" stroke-width="2" stroke-linejoin="round"/>
        </g>
        <path d="M40 40L44 50L54 52L44 56L40 66L36 56L26 52L36 50Z" fill="#fff" stroke="#5b2a86" stroke-width="3" stroke-linejoin="round"/>
        </svg>
        """);
}
