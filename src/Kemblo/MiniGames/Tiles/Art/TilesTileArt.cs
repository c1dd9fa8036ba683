/*
 * Draws one fixed illustration from inline SVG, with no state and no link to the live board.
 * Shared shapes are defined once around their own centre and then placed by translation, so a
 * shape changed in the definitions changes everywhere it is used. Tile is the sole entry point and
 * builds the picture through Picture.FromSvg at each call.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Tiles' picture on its hub tile, 300 by 240 like the other games' tiles: a little heap of cream picture tiles, one
/// still shaded under the others, over the pink tray where three hearts have just met and sparkle.
/// </summary>
static class TilesTileArt
{
    /// <summary>
    /// SVG paints in document order, so the heap is written from the bottom up: three tiles at
    /// height 112, two at 80, one at 46. Tiles in a row stand 58 apart and the next row is shifted
    /// by half of that, 29, so each upper tile straddles two lower ones (121 lies between 92 and
    /// 150). The first two carry a dark half-transparent rectangle as their shade. The hearts come
    /// after the tray to lie on it; the third is larger, .9 against .78, and 4 units higher, as if
    /// just landing.
    /// </summary>
    public static Picture Tile() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="240" viewBox="0 0 300 240">
        <defs>
          <linearGradient id="c" x2="0" y2="1"><stop stop-color="#fffdf6"/><stop offset="1" stop-color="#ffe6c2"/></linearGradient>
          <linearGradient id="t" x2="0" y2="1"><stop stop-color="#ffb3d9"/><stop offset="1" stop-color="#ff7fbf"/></linearGradient>
          <g id="tile"><rect x="-28" y="-24" width="56" height="54" rx="12" fill="#5b2a86"/><rect x="-28" y="-28" width="56" height="54" rx="12" fill="url(#c)" stroke="#5b2a86" stroke-width="4"/><path d="M-20 -22L20 -22Q22 -22 22 -19L22 -16Q0 -12 -22 -16L-22 -19Q-22 -22 -20 -22Z" fill="#fff"/></g>
          <path id="heart" d="M0 14C-12 6 -16 0 -16 -6C-16 -12 -11 -15 -7 -15C-3 -15 -1 -12 0 -10C1 -12 3 -15 7 -15C11 -15 16 -12 16 -6C16 0 12 6 0 14Z" fill="#ff3b5c" stroke="#5b2a86" stroke-width="3.5" stroke-linejoin="round"/>
          <path id="star" d="M0 -16L4.5 -5L16 -4.5L7 3L10 15L0 8L-10 15L-7 3L-16 -4.5L-4.5 -5Z" fill="#ffc928" stroke="#5b2a86" stroke-width="3.5" stroke-linejoin="round"/>
          <path id="leaf" d="M-13 14C-15 -2 -3 -14 15 -14C15 4 3 16 -13 14Z" fill="#3cc65a" stroke="#5b2a86" stroke-width="3.5" stroke-linejoin="round"/>
          <path id="drop" d="M0 -16C0 -16 -12 -1 -12 5C-12 12 -7 16 0 16C7 16 12 12 12 5C12 -1 0 -16 0 -16Z" fill="#3aa0ff" stroke="#5b2a86" stroke-width="3.5" stroke-linejoin="round"/>
        </defs>
        <g transform="translate(92 112)"><use href="#tile"/><use href="#star" y="-2"/><rect x="-26" y="-26" width="52" height="50" rx="11" fill="#3b2358" opacity=".5"/></g>
        <g transform="translate(150 112)"><use href="#tile"/><use href="#leaf" y="-2"/><rect x="-26" y="-26" width="52" height="50" rx="11" fill="#3b2358" opacity=".5"/></g>
        <g transform="translate(208 112)"><use href="#tile"/><use href="#drop" y="-2"/></g>
        <g transform="translate(121 80)"><use href="#tile"/><use href="#drop" y="-2"/></g>
        <g transform="translate(179 80)"><use href="#tile"/><use href="#star" y="-2"/></g>
        <g transform="translate(150 46) rotate(-8)"><use href="#tile"/><use href="#leaf" y="-2"/></g>
        <rect x="20" y="160" width="260" height="66" rx="24" fill="url(#t)" stroke="#5b2a86" stroke-width="5"/>
        <rect x="30" y="168" width="240" height="50" rx="17" fill="#fff2f9"/>
        <g transform="translate(70 193) scale(.78)"><use href="#tile"/><use href="#heart" y="-2"/></g>
        <g transform="translate(120 193) scale(.78)"><use href="#tile"/><use href="#heart" y="-2"/></g>
        <g transform="translate(170 189) scale(.9)"><use href="#tile"/><use href="#heart" y="-2"/></g>
        <g fill="#fff" stroke="#5b2a86" stroke-width="3" stroke-linejoin="round">
          <path d="M226 166L230 176L240 180L230 184L226 194L222 184L212 180L222 176Z" fill="#ffe27a"/>
          <path d="M250 186L252.5 192L258 194L252.5 196L250 202L247.5 196L242 194L247.5 192Z"/>
          <path d="M40 40L43 48L51 51L43 54L40 62L37 54L29 51L37 48Z" fill="#ffe27a"/>
        </g>
        </svg>
        """);
}
