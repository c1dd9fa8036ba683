/*
 * Composes SVG text for the printed surfaces of the boxes and hands each finished document to
 * Picture.FromSvg, keeping nothing between calls. The public methods fill templates with a
 * BoxLook's colours or with fixed ones, and take the logo, the door symbols and the zip teeth from
 * the private helpers. Front projection stretches a picture over the part it is printed on, so
 * proportions and positions have to agree with that part's geometry. The doll box card is the
 * strictest case: its 520 by 700 units cover 1.04 by 1.40 of box space, 500 units to one.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The printed card of the boxes: a series' colours with dots, the heart-and-crown logo, the window and the doors.</summary>
public static class BoxPrints
{
    /// <summary>
    /// Drawn about its own origin, about 66 units up to the ball on the crown and 39 down to the
    /// shadow's tip, so a caller places the middle of the heart and not a corner. Later shapes
    /// paint over earlier ones: the dark heart comes first, 5 units lower, and shows only as a
    /// shadow below the pink one. The raw string has no dollar sign, so {X}, {Y} and {S} stay
    /// literal text until LogoAt replaces them, and their spelling must match there.
    /// </summary>
    const string Logo = """
        <g transform="translate({X} {Y}) scale({S})">
          <path d="M0 34C-40 8 -46 -22 -26 -34C-14 -41 -4 -36 0 -26C4 -36 14 -41 26 -34C46 -22 40 8 0 34Z" fill="#5B2A86" transform="translate(0 5)"/>
          <path d="M0 34C-40 8 -46 -22 -26 -34C-14 -41 -4 -36 0 -26C4 -36 14 -41 26 -34C46 -22 40 8 0 34Z" fill="#FF4FA3" stroke="#fff" stroke-width="6"/>
          <path d="M-22 -22C-16 -30 -8 -28 -6 -24" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" opacity=".8"/>
          <path d="M0 -10L5 1L17 2L8 10L11 22L0 15L-11 22L-8 10L-17 2L-5 1Z" fill="#FFD34D" stroke="#fff" stroke-width="3" stroke-linejoin="round"/>
          <path d="M-18 -40L-12 -56L-4 -46L0 -60L4 -46L12 -56L18 -40Z" fill="#FFB526" stroke="#fff" stroke-width="4" stroke-linejoin="round"/>
          <circle cx="0" cy="-62" r="4" fill="#fff"/>
        </g>
        """;

    /// <summary>
    /// Fills the three marks by text replacement; the result goes into a picture's template as a
    /// finished fragment. The transform scales before it moves, so a logo point p lands at (x, y) +
    /// scale * p, and the outlines thicken with the scale. On the doll box, (260, 84, 1.05) centres
    /// it on the 520-wide card and spans about 84 - 66 * 1.05 = 15 to 84 + 39 * 1.05 = 125, inside
    /// the 150-high top band.
    /// </summary>
    static string LogoAt(float x, float y, float scale) => Logo.Replace("{X}", $"{x}").Replace("{Y}", $"{y}").Replace("{S}", $"{scale}");

    /// <summary>The card of the doll box, front-projected over the whole body: 520 by 700, the window and the door row printed as frames.</summary>
    public static Picture DollBoxBody(BoxLook look) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="520" height="700" viewBox="0 0 520 700">
          <defs>
            <linearGradient id="card" x2="0" y2="1"><stop stop-color="{look.CardTop}"/><stop offset="1" stop-color="{look.CardBottom}"/></linearGradient>
            <linearGradient id="band" x2="0" y2="1"><stop stop-color="{look.BandTop}"/><stop offset="1" stop-color="{look.BandBottom}"/></linearGradient>
            <pattern id="dots" width="44" height="44" patternUnits="userSpaceOnUse"><circle cx="11" cy="11" r="6" fill="#fff" opacity=".5"/><circle cx="33" cy="33" r="6" fill="#fff" opacity=".5"/></pattern>
          </defs>
          <rect width="520" height="700" fill="url(#card)"/>
          <rect width="520" height="700" fill="url(#dots)"/>
          <rect y="0" width="520" height="150" fill="url(#band)"/>
          <path d="M0 150Q65 175 130 150T260 150T390 150T520 150" fill="none" stroke="#fff" stroke-width="10"/>
          <rect y="560" width="520" height="140" fill="url(#band)"/>
          <path d="M0 560Q65 535 130 560T260 560T390 560T520 560" fill="none" stroke="#fff" stroke-width="10"/>
          <path d="M110 560V262A150 150 0 0 1 410 262V560Z" fill="{look.Frame}" stroke="#fff" stroke-width="10"/>
          <g fill="#fff">
            <path d="M56 230Q59 250 78 253Q59 256 56 276Q53 256 34 253Q53 250 56 230Z"/>
            <path d="M466 330Q469 350 488 353Q469 356 466 376Q463 356 444 353Q463 350 466 330Z"/>
            <circle cx="60" cy="420" r="8"/><circle cx="462" cy="220" r="7"/><circle cx="470" cy="470" r="9"/>
          </g>
          {LogoAt(260, 84, 1.05f)}
          <circle cx="70" cy="80" r="12" fill="#fff" opacity=".8"/><circle cx="450" cy="80" r="12" fill="#fff" opacity=".8"/>
          <g fill="#fff" opacity=".85"><circle cx="130" cy="630" r="5"/><circle cx="260" cy="640" r="5"/><circle cx="390" cy="630" r="5"/></g>
        </svg>
        """);

    /// <summary>The window over the doll's place: a sky-blue pane with her silhouette, a question mark and a gloss streak.</summary>
    public static Picture DollWindow() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="400" viewBox="0 0 300 400">
          <defs>
            <linearGradient id="glass" x2="0" y2="1"><stop stop-color="#8FDBFF"/><stop offset="1" stop-color="#E9F9FF"/></linearGradient>
          </defs>
          <rect width="300" height="400" fill="url(#glass)"/>
          <g fill="#B79CFF" opacity=".75">
            <circle cx="150" cy="140" r="62"/><circle cx="82" cy="120" r="26"/><circle cx="218" cy="120" r="26"/>
            <path d="M92 240Q150 200 208 240L236 330H64Z"/><rect x="120" y="328" width="22" height="60" rx="10"/><rect x="158" y="328" width="22" height="60" rx="10"/>
          </g>
          <circle cx="150" cy="150" r="44" fill="#fff" stroke="#5B2A86" stroke-width="6"/>
          <path d="M132 138Q132 118 150 118Q168 118 168 134Q168 144 158 149Q150 153 150 164" fill="none" stroke="#5B2A86" stroke-width="12" stroke-linecap="round"/>
          <circle cx="150" cy="182" r="7" fill="#5B2A86"/>
          <path d="M40 60L90 10H130L40 100Z" fill="#fff" opacity=".55"/>
          <path d="M40 130L150 20H170L40 150Z" fill="#fff" opacity=".35"/>
          <g fill="#fff"><path d="M240 250Q242 262 254 264Q242 266 240 278Q238 266 226 264Q238 262 240 250Z"/><circle cx="60" cy="280" r="6"/></g>
        </svg>
        """);

    /// <summary>The lit niche behind a door: a deep berry hollow with sparkles.</summary>
    public static Picture Niche() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
          <defs><radialGradient id="n" cx="100" cy="90" r="120" gradientUnits="userSpaceOnUse"><stop stop-color="#FFF3B0"/><stop offset=".45" stop-color="#FF8CC6"/><stop offset="1" stop-color="#7A2C8F"/></radialGradient></defs>
          <rect width="200" height="200" fill="url(#n)"/>
          <g fill="#fff"><circle cx="40" cy="50" r="6"/><circle cx="160" cy="70" r="5"/><circle cx="130" cy="160" r="6"/><circle cx="60" cy="150" r="4"/></g>
        </svg>
        """);

    /// <summary>A compartment door: a candy square with a white rim and a symbol.</summary>
    public static Picture Door(string fill, string symbol) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120">
          <rect width="120" height="120" fill="{fill}"/>
          <rect x="9" y="9" width="102" height="102" rx="18" fill="none" stroke="#fff" stroke-width="7"/>
          <g transform="translate(60 64)" fill="#fff" stroke="#5B2A86" stroke-width="4" stroke-linejoin="round">{Symbol(symbol)}</g>
          <path d="M18 26Q22 16 34 16" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity=".8"/>
        </svg>
        """);

    /// <summary>
    /// Gives only shapes centred near the origin; Door moves them to (60, 64), and its group
    /// supplies the white fill and purple outline, which a shape inherits unless it sets its own,
    /// as the flower's gold middle does. The star reaches 31 units to either side, so it spans 29
    /// to 91 of the 120-wide door and clears the rim, whose inner edge is at 12.5. An unlisted name
    /// gets the flower: DollBoxArt's "flower" arrives through this default arm, so a misspelt name
    /// draws one too and raises no error.
    /// </summary>
    static string Symbol(string name) => name switch
    {
        "star" => """<path d="M0 -30L9 -10L31 -9L14 5L20 27L0 15L-20 27L-14 5L-31 -9L-9 -10Z"/>""",
        "heart" => """<path d="M0 26C-32 6 -36 -18 -20 -27C-10 -32 -3 -27 0 -20C3 -27 10 -32 20 -27C36 -18 32 6 0 26Z"/>""",
        "bow" => """<path d="M-4 0C-20 -22 -34 -18 -32 0C-34 18 -20 22 -4 0Z"/><path d="M4 0C20 -22 34 -18 32 0C34 18 20 22 4 0Z"/><circle r="8"/>""",
        _ => """<circle cx="0" cy="-16" r="11"/><circle cx="15" cy="-5" r="11"/><circle cx="10" cy="13" r="11"/><circle cx="-10" cy="13" r="11"/><circle cx="-15" cy="-5" r="11"/><circle r="9" fill="#FFD34D"/>""",
    };

    /// <summary>The wrapper band's half: lilac foil with stars, its zip teeth along the edge that meets the other half.</summary>
    public static Picture Band(bool upper) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 200 100">
          <defs><linearGradient id="f" x2="0" y2="1"><stop stop-color="{(upper ? "#E3D6FF" : "#B79CFF")}"/><stop offset="1" stop-color="{(upper ? "#B79CFF" : "#9676F0")}"/></linearGradient></defs>
          <rect width="200" height="100" fill="url(#f)"/>
          <g fill="#fff" opacity=".85">
            <path d="M40 {(upper ? 30 : 62)}Q42 {(upper ? 40 : 72)} 52 {(upper ? 42 : 74)}Q42 {(upper ? 44 : 76)} 40 {(upper ? 54 : 86)}Q38 {(upper ? 44 : 76)} 28 {(upper ? 42 : 74)}Q38 {(upper ? 40 : 72)} 40 {(upper ? 30 : 62)}Z"/>
            <circle cx="130" cy="{(upper ? 36 : 66)}" r="6"/><circle cx="170" cy="{(upper ? 56 : 48)}" r="4"/>
          </g>
          <rect x="0" y="{(upper ? 80 : 0)}" width="200" height="20" fill="#FFD34D"/>
          <path d="{Teeth(upper)}" fill="#fff"/>
          <rect x="0" y="{(upper ? 76 : 20)}" width="200" height="4" fill="#fff" opacity=".8"/>
        </svg>
        """);

    /// <summary>
    /// Path data for the white zip teeth of one band half, in Band's 200 by 100 units. A tooth is
    /// 14 wide and 12 high, on a pitch of 20. The upper half's teeth lie at y 80 to 92, on the gold
    /// strip along its bottom edge; the lower half's lie at y 8 to 20, on the strip along its top.
    /// The lower row is shifted by 10, half a pitch, so the two rows alternate where the halves
    /// meet. Moving a strip in Band means changing the y values here too.
    /// </summary>
    static string Teeth(bool upper)
    {
        var path = "";
        // Ten passes, with x from 0 to 180. For x = 20 the upper half adds "M23 80h14v12h-14Z", a
        // tooth from 23 to 37, and the lower half adds one from 33 to 47. The last lower tooth
        // begins at 193 and would end at 207, so the picture's right edge cuts it at 200.
        for (var x = 0; x < 200; x += 20)
            path += upper ? $"M{x + 3} 80h14v12h-14Z" : $"M{x + 13} 8h14v12h-14Z";
        // Each tooth opens with an absolute M and closes with Z, so the run needs no separators
        // and fills as ten separate shapes in Band's single path element.
        return path;
    }

    /// <summary>The small bag's foil, front-projected: pink to lilac, a crimped top strip, the logo and a round window.</summary>
    public static Picture BagBody(BoxLook look) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="400" height="500" viewBox="0 0 400 500">
          <defs>
            <linearGradient id="foil" x1="0" y1="0" x2="1" y2="1"><stop stop-color="{look.FoilLight}"/><stop offset=".5" stop-color="{look.FoilMiddle}"/><stop offset="1" stop-color="{look.FoilDark}"/></linearGradient>
            <pattern id="dots" width="40" height="40" patternUnits="userSpaceOnUse"><circle cx="10" cy="10" r="5" fill="#fff" opacity=".45"/><circle cx="30" cy="30" r="5" fill="#fff" opacity=".45"/></pattern>
            <linearGradient id="glass" x2="0" y2="1"><stop stop-color="#8FDBFF"/><stop offset="1" stop-color="#E9F9FF"/></linearGradient>
          </defs>
          <rect width="400" height="500" fill="url(#foil)"/>
          <rect width="400" height="500" fill="url(#dots)"/>
          <path d="M60 0L100 500" stroke="#fff" stroke-width="30" opacity=".25"/>
          <path d="M300 0L340 500" stroke="#fff" stroke-width="14" opacity=".25"/>
          {LogoAt(200, 190, 1.1f)}
          <circle cx="200" cy="345" r="74" fill="#fff"/>
          <circle cx="200" cy="345" r="62" fill="url(#glass)"/>
          <path d="M180 332Q180 312 200 312Q220 312 220 328Q220 338 209 343Q200 347 200 358" fill="none" stroke="#5B2A86" stroke-width="12" stroke-linecap="round"/>
          <circle cx="200" cy="378" r="7" fill="#5B2A86"/>
          <path d="M155 320Q165 298 188 292" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity=".8"/>
          <g fill="#fff"><path d="M70 300Q73 318 90 321Q73 324 70 342Q67 324 50 321Q67 318 70 300Z"/><path d="M334 250Q336 263 349 265Q336 267 334 280Q332 267 319 265Q332 263 334 250Z"/></g>
        </svg>
        """);

    /// <summary>The bag's crimped top strip, torn off along the zip: gold teeth under a lilac crimp.</summary>
    public static Picture BagStrip() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="60" viewBox="0 0 100 60">
          <rect width="100" height="60" fill="#C9B2FF"/>
          <path d="M0 10H100M0 20H100M0 30H100" stroke="#fff" stroke-width="3" opacity=".6"/>
          <rect y="42" width="100" height="18" fill="#FFD34D"/>
          <path d="M5 44h12v10h-12ZM30 44h12v10h-12ZM55 44h12v10h-12ZM80 44h12v10h-12Z" fill="#fff"/>
        </svg>
        """);
}
