/*
 * Builds the hub tile's picture from one inline SVG, with no state kept between calls. The defs
 * hold the reusable pieces (the pin, three candies, a rosette, a berry and a gradient), and the
 * group below stamps them with use elements, so a change to one piece shows at each place it is
 * stamped. Each candy itself begins with the shared pin. SVG paints in document order, so the
 * sequence of elements is what puts the plate over the pins' feet and the berries over the cream.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Cakeup's picture on its hub tile, 300 by 240 like the other games' tiles: the strawberry cream cake of its first
/// round seen from above on its white plate, candy pins stuck round its rim.
/// </summary>
static class CakeupTileArt
{
    /// <summary>
    /// The inner group puts 0,0 at the cake's middle, so radii and angles can be read directly.
    /// rotate(75) translate(0 -90) moves a star 90 up, then swings it 75 degrees clockwise, to the
    /// right and slightly above the middle. Its pin reaches 4 units inward, to radius 86, where the
    /// plate's circle of 92, drawn later, hides the foot; at -110 the foot would lie at 106 and
    /// float free. The ids must match their href and url references. No line of the raw string may
    /// be indented less than its closing quotes, or it does not compile.
    /// </summary>
    public static Picture Tile() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="240" viewBox="0 0 300 240">
        <defs>
          <radialGradient id="top" cx=".4" cy=".35" r=".7"><stop stop-color="#fff"/><stop offset="1" stop-color="#ffe6f2"/></radialGradient>
          <g id="pin"><rect x="-6" y="-26" width="12" height="30" rx="6" fill="#fff" stroke="#5b2a86" stroke-width="5"/></g>
          <g id="lolly"><use href="#pin"/><circle cy="-42" r="20" fill="#fff" stroke="#5b2a86" stroke-width="6"/><path d="M0 -42a5 5 0 0 1 10 0a10 10 0 0 1 -20 0a15 15 0 0 1 30 0" fill="none" stroke="#ff4fa3" stroke-width="5" stroke-linecap="round"/></g>
          <g id="star"><use href="#pin"/><path d="M0 -64L7 -49L24 -47L11 -36L15 -19L0 -28L-15 -19L-11 -36L-24 -47L-7 -49Z" fill="#ffb526" stroke="#5b2a86" stroke-width="5" stroke-linejoin="round"/></g>
          <g id="gum"><use href="#pin"/><circle cy="-42" r="19" fill="#39c9c0" stroke="#5b2a86" stroke-width="6"/><circle cx="-7" cy="-48" r="6" fill="#fff" opacity=".7"/></g>
          <g id="rosette"><circle r="10" fill="#fff7ee" stroke="#f3c9de" stroke-width="2"/><path d="M-5 -3L0 -7L5 -3M-4 3L0 0L4 3" fill="none" stroke="#f3c9de" stroke-width="2"/></g>
          <g id="berry"><path d="M0 9C-9 5 -10 -3 -7 -7C-4 -10 4 -10 7 -7C10 -3 9 5 0 9Z" fill="#f2335e" stroke="#5b2a86" stroke-width="2.5"/><circle cx="-2" cy="-4" r="2" fill="#fff" opacity=".7"/></g>
        </defs>
        <g transform="translate(150 121) scale(.94)">
          <use href="#lolly" transform="rotate(20) translate(0 -90)"/>
          <use href="#star" transform="rotate(75) translate(0 -90)"/>
          <use href="#gum" transform="rotate(140) translate(0 -90)"/>
          <use href="#lolly" transform="rotate(215) translate(0 -90)"/>
          <use href="#star" transform="rotate(290) translate(0 -90)"/>
          <circle r="94" fill="#5b2a86" opacity=".18" transform="translate(3 6)"/>
          <circle r="92" fill="#fff" stroke="#5b2a86" stroke-width="5"/>
          <circle r="84" fill="#ffe3b3"/>
          <path d="M0 -82Q10 -70 20 -80Q32 -66 42 -71Q48 -56 60 -58Q60 -44 71 -41Q66 -28 78 -21Q70 -10 80 0Q70 10 78 21Q66 28 71 41Q60 44 60 58Q48 56 42 71Q32 66 20 80Q10 70 0 82Q-10 70 -20 80Q-32 66 -42 71Q-48 56 -60 58Q-60 44 -71 41Q-66 28 -78 21Q-70 10 -80 0Q-70 -10 -78 -21Q-66 -28 -71 -41Q-60 -44 -60 -58Q-48 -56 -42 -71Q-32 -66 -20 -80Q-10 -70 0 -82Z" fill="#ff6fb4" stroke="#fff" stroke-width="3"/>
          <use href="#rosette" x="0" y="-64"/><use href="#rosette" x="38" y="-52"/><use href="#rosette" x="61" y="-20"/><use href="#rosette" x="61" y="20"/><use href="#rosette" x="38" y="52"/>
          <use href="#rosette" x="0" y="64"/><use href="#rosette" x="-38" y="52"/><use href="#rosette" x="-61" y="20"/><use href="#rosette" x="-61" y="-20"/><use href="#rosette" x="-38" y="-52"/>
          <circle r="44" fill="url(#top)" stroke="#fff" stroke-width="3"/>
          <use href="#berry" x="0" y="-30"/><use href="#berry" x="26" y="-15"/><use href="#berry" x="26" y="15"/><use href="#berry" x="0" y="30"/><use href="#berry" x="-26" y="15"/><use href="#berry" x="-26" y="-15"/>
          <path d="M0 13C-16 3 -17 -9 -11 -13C-6 -16 -2 -13 0 -9C2 -13 6 -16 11 -13C17 -9 16 3 0 13Z" fill="#ff4fa3" stroke="#5b2a86" stroke-width="3"/>
          <g fill="#fff" opacity=".6"><ellipse cx="-42" cy="-50" rx="18" ry="8" transform="rotate(-35 -42 -50)"/></g>
          <g stroke-width="3" stroke-linecap="round"><path d="M-16 -4l5 2" stroke="#39c9c0"/><path d="M12 4l4 -3" stroke="#ffb526"/><path d="M-8 22l5 -1" stroke="#b79cff"/></g>
        </g>
        </svg>
        """);
}
