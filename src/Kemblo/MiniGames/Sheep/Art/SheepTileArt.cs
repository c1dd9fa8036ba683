/*
 * Holds one hand-written SVG, drawn entirely from shapes and paths, with the count as a stroked
 * path too, so the tile needs no font and no image file. The numeral is fixed at three to match
 * the three animals: adding or removing a pet means redrawing that path as well. The picture takes
 * nothing from the game's palette or its pet art, so a change of colours there has to be repeated
 * here by hand.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Sheep's picture on its hub tile, 300 by 240 like the other games' tiles: a puppy, a kitten and a bunny popping up
/// on a green hill under the sun, and a gold answer button with their count.
/// </summary>
static class SheepTileArt
{
    /// <summary>
    /// Calls FromSvg anew each time, unlike the static pictures of the sibling classes. Elements
    /// paint in document order: the sun comes before the bunny, whose ear crosses it, and the
    /// button and its numeral come last. Each animal is drawn around its own zero point and then
    /// placed by its group's translate and rotate, so it can be moved or tilted without touching
    /// its shapes. The outer group hands down the plum outline, which is why eyes, cheeks and
    /// shadows switch it off with stroke none. The gradients are found by their ids, so rename both
    /// ends together.
    /// </summary>
    public static Picture Tile() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="240" viewBox="0 0 300 240">
        <defs>
          <linearGradient id="hill" x2="0" y2="1"><stop stop-color="#7ee08f"/><stop offset="1" stop-color="#3cc65a"/></linearGradient>
          <linearGradient id="btn" x2="0" y2="1"><stop stop-color="#ffd77a"/><stop offset="1" stop-color="#ffb526"/></linearGradient>
        </defs>
        <circle cx="252" cy="46" r="24" fill="#ffe27a" stroke="#5b2a86" stroke-width="5"/>
        <path d="M8 170Q80 120 150 140Q220 158 292 126L292 232L8 232Z" fill="url(#hill)" stroke="#fff" stroke-width="6" stroke-linejoin="round"/>
        <g stroke="#5b2a86" stroke-width="5" stroke-linejoin="round" stroke-linecap="round">
          <g transform="translate(70 118) rotate(-10)">
            <ellipse cx="0" cy="34" rx="30" ry="8" fill="#2e8f4a" opacity=".35" stroke="none"/>
            <path d="M-30 -14Q-44 -2 -36 20Q-26 12 -22 -4Z" fill="#a0643c"/><path d="M30 -14Q44 -2 36 20Q26 12 22 -4Z" fill="#a0643c"/>
            <circle r="30" fill="#e0a068"/>
            <ellipse cx="0" cy="12" rx="14" ry="10" fill="#fff1dc" stroke="none"/>
            <circle cx="-10" cy="-4" r="4" fill="#5b2a86" stroke="none"/><circle cx="10" cy="-4" r="4" fill="#5b2a86" stroke="none"/>
            <ellipse cx="0" cy="7" rx="6" ry="4" fill="#5b2a86" stroke="none"/>
            <ellipse cx="-10" cy="-20" rx="10" ry="5" fill="#fff" opacity=".5" stroke="none"/>
          </g>
          <g transform="translate(150 96) rotate(6)">
            <ellipse cx="0" cy="36" rx="30" ry="8" fill="#2e8f4a" opacity=".35" stroke="none"/>
            <path d="M-26 -12L-28 -42L-6 -26Z" fill="#b79cff"/><path d="M26 -12L28 -42L6 -26Z" fill="#b79cff"/>
            <circle r="30" fill="#d8c8ff"/>
            <circle cx="-10" cy="-2" r="4" fill="#5b2a86" stroke="none"/><circle cx="10" cy="-2" r="4" fill="#5b2a86" stroke="none"/>
            <path d="M-5 8Q0 13 5 8" fill="none" stroke-width="3"/>
            <circle cx="-18" cy="8" r="5" fill="#ff8cc6" opacity=".7" stroke="none"/><circle cx="18" cy="8" r="5" fill="#ff8cc6" opacity=".7" stroke="none"/>
            <ellipse cx="-10" cy="-18" rx="10" ry="5" fill="#fff" opacity=".55" stroke="none"/>
          </g>
          <g transform="translate(226 116) rotate(12)">
            <ellipse cx="0" cy="34" rx="30" ry="8" fill="#2e8f4a" opacity=".35" stroke="none"/>
            <ellipse cx="-11" cy="-40" rx="9" ry="24" fill="#fff"/><ellipse cx="11" cy="-40" rx="9" ry="24" fill="#fff"/>
            <ellipse cx="-11" cy="-40" rx="3" ry="14" fill="#ffc2e0" stroke="none"/><ellipse cx="11" cy="-40" rx="3" ry="14" fill="#ffc2e0" stroke="none"/>
            <circle r="28" fill="#fff"/>
            <circle cx="-9" cy="-2" r="4" fill="#5b2a86" stroke="none"/><circle cx="9" cy="-2" r="4" fill="#5b2a86" stroke="none"/>
            <circle cx="0" cy="7" r="3" fill="#ff4fa3" stroke="none"/>
          </g>
          <rect x="104" y="162" width="92" height="66" rx="22" fill="url(#btn)" stroke="#fff" stroke-width="6"/>
        </g>
        <rect x="116" y="168" width="68" height="12" rx="6" fill="#fff" opacity=".5"/>
        <path d="M138 190Q140 176 152 176Q166 176 166 188Q166 196 156 198Q168 200 168 212Q168 224 152 224Q138 224 136 212" fill="none" stroke="#5b2a86" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/>
        <g fill="#fff"><path d="M34 44L38 54L48 56L40 62L42 72L34 66L26 72L28 62L20 56L30 54Z"/><circle cx="110" cy="34" r="4"/><circle cx="196" cy="26" r="3"/></g>
        </svg>
        """);
}
