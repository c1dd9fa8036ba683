/*
 * Draws the popup's shapes by composing SVG text at the requested size and passing it to
 * Picture.FromSvg. Bubble, BubbleTail and StageCard write only the inner shapes and leave the
 * outer element to Svg, while Rays and Dots supply fragments for the stage card. Numbers must be
 * written with the invariant culture throughout, since a decimal comma would corrupt the
 * coordinates on some systems.
 */
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The task popup's own shapes, drawn at the size shown: the speech bubble and its tail, the candy stage card, a soft ground shadow.</summary>
static class TaskPopupPictures
{
    const string Rim = "#ffffff";
    const string Edge = "#d9c2ff";
    const string Shade = "#5b2a86";

    /// <summary>
    /// The picture comes out 10 taller than the height asked for, because the shadow lies lower
    /// than the bubble and reaches down to height + 2.
    /// </summary>
    public static Picture Bubble(float width, float height) => Svg(width, height + 10, $"""
        <rect x="6" y="14" width="{width - 12:0.#}" height="{height - 12:0.#}" rx="46" fill="{Shade}" opacity=".18"/>
        <rect x="5" y="5" width="{width - 10:0.#}" height="{height - 10:0.#}" rx="46" fill="{Rim}" stroke="{Edge}" stroke-width="6"/>
        """);

    /// <summary>The tail points down and to the right; the popup mirrors it for a doll on the left.</summary>
    public static Picture BubbleTail(float width, float height) => Svg(width, height, $"""
        <path d="M6 4 C {width * 0.45f:0.#} 6, {width * 0.7f:0.#} 4, {width - 8:0.#} 4 C {width * 0.75f:0.#} {height * 0.45f:0.#}, {width * 0.8f:0.#} {height * 0.8f:0.#}, {width - 4:0.#} {height - 4:0.#} C {width * 0.55f:0.#} {height * 0.8f:0.#}, {width * 0.3f:0.#} {height * 0.5f:0.#}, 6 4 Z" fill="{Rim}" stroke="{Edge}" stroke-width="6" stroke-linejoin="round"/>
        """);

    /// <summary>A candy card for the doll to stand on: a pink-to-lilac glow, soft rays, white dots and a round rug.</summary>
    public static Picture StageCard(float width, float height)
    {
        // The floor line lies at nine tenths of the height: on a card 300 high it is at 270, and
        // the pink floor fills from 264 to the bottom edge.
        var cx = width / 2;
        var floorY = height * 0.9f;
        // Shapes are painted in order, so the floor covers the lowest rays and dots, and the rug
        // covers the floor. The clip trims what runs past the rounded card. The white rim comes
        // last and outside the clipped group, so its 8 wide stroke hides the cut edge and just
        // reaches the picture's border.
        return Svg(width, height, $"""
            <defs>
              <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#ffe3f3"/><stop offset=".62" stop-color="#f0ddff"/><stop offset="1" stop-color="#ffc6e6"/></linearGradient>
              <radialGradient id="glow" cx=".5" cy=".42" r=".5"><stop stop-color="#ffffff" stop-opacity=".95"/><stop offset="1" stop-color="#ffffff" stop-opacity="0"/></radialGradient>
              <radialGradient id="rug" cx=".5" cy=".4" r=".6"><stop stop-color="#ffffff"/><stop offset="1" stop-color="#ffd1ea"/></radialGradient>
              <clipPath id="card"><rect x="4" y="4" width="{width - 8:0.#}" height="{height - 8:0.#}" rx="40"/></clipPath>
            </defs>
            <g clip-path="url(#card)">
              <rect width="{width:0.#}" height="{height:0.#}" fill="url(#sky)"/>
              {Rays(cx, height * 0.42f, width)}
              <ellipse cx="{cx:0.#}" cy="{height * 0.42f:0.#}" rx="{width * 0.42f:0.#}" ry="{height * 0.42f:0.#}" fill="url(#glow)"/>
              {Dots(width, height)}
              <rect y="{floorY - 6:0.#}" width="{width:0.#}" height="{height - floorY + 6:0.#}" fill="#ffb3da"/>
              <rect y="{floorY - 6:0.#}" width="{width:0.#}" height="8" fill="#ffffff" opacity=".8"/>
              <ellipse cx="{cx:0.#}" cy="{floorY + 4:0.#}" rx="{width * 0.34f:0.#}" ry="26" fill="#e59ac4"/>
              <ellipse cx="{cx:0.#}" cy="{floorY - 2:0.#}" rx="{width * 0.34f:0.#}" ry="26" fill="url(#rug)" stroke="#ffffff" stroke-width="5"/>
            </g>
            <rect x="4" y="4" width="{width - 8:0.#}" height="{height - 8:0.#}" rx="40" fill="none" stroke="{Rim}" stroke-width="8"/>
            """);
    }

    /// <summary>
    /// A fixed size is enough here. The only inserted value is a string, so no number formatting is
    /// involved.
    /// </summary>
    public static Picture GroundShadow() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="44"><ellipse cx="100" cy="22" rx="96" ry="18" fill="{Shade}" opacity=".22"/></svg>
        """);

    /// <summary>
    /// Wedges fan out from one centre; reach is the card's full width, so their ends fall outside
    /// the card's sides and are clipped away.
    /// </summary>
    static string Rays(float cx, float cy, float reach)
    {
        var rays = new System.Text.StringBuilder();
        const int count = 12;
        for (var i = 0; i < count; i++)
        {
            // Each of the 12 rays has a 30 degree slot and fills its first half, from a to b,
            // which leaves a 15 degree gap before the next.
            var a = i * MathF.Tau / count;
            var b = a + MathF.Tau / count / 2;
            // The text is formatted here because it enters the card as a finished string, which
            // Svg can no longer format.
            rays.Append(string.Create(CultureInfo.InvariantCulture,
                $"""<path d="M{cx:0.#} {cy:0.#} L{cx + MathF.Cos(a) * reach:0.#} {cy + MathF.Sin(a) * reach:0.#} L{cx + MathF.Cos(b) * reach:0.#} {cy + MathF.Sin(b) * reach:0.#} Z" fill="#ffffff" opacity=".35"/>"""));
        }
        return rays.ToString();
    }

    /// <summary>
    /// Rows and columns are 46 apart, and rows stop once their offset reaches 80% of the height.
    /// Columns run up to one step past the width, and the clip trims the surplus.
    /// </summary>
    static string Dots(float width, float height)
    {
        var dots = new System.Text.StringBuilder();
        const float step = 46;
        for (var row = 0; row * step < height * 0.8f; row++)
            for (var col = 0; col * step < width + step; col++)
            {
                // Odd rows move right by 23, half a step, which sets the dots in a brick pattern.
                var x = col * step + (row % 2 == 0 ? 0 : step / 2);
                dots.Append(string.Create(CultureInfo.InvariantCulture, $"""<circle cx="{x:0.#}" cy="{row * step + 20:0.#}" r="4" fill="#ffffff" opacity=".55"/>"""));
            }
        return dots.ToString();
    }

    /// <summary>
    /// The body is a FormattableString rather than a string so that its numbers are still
    /// unformatted on arrival and can be written with the invariant culture. A plain string would
    /// already have been formatted with the current culture.
    /// </summary>
    static Picture Svg(float width, float height, FormattableString body) => Picture.FromSvg(string.Create(CultureInfo.InvariantCulture,
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width:0.#}" height="{height:0.#}">{body.ToString(CultureInfo.InvariantCulture)}</svg>"""));
}
