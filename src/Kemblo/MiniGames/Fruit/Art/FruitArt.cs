/*
 * Composes each fruit as SVG text and turns it into pictures once, when the class is first used.
 * BodyOf paints the ball with its Marks, FaceOf the face, and Svg wraps either or both in a
 * document of the same 120 box, so a face laid over a body of equal size lines up. Body, Face and
 * Whole then only look up the finished pictures, while Markup hands out the bare text for
 * embedding in a larger drawing. A kind is an index into Looks, from 0 to 10, and a number outside
 * that range throws.
 */
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The eleven fruits, each drawn in a 120 box as a ball of its own colours and outline with its own top (a stem, a
/// leaf, seeds, stripes), and the faces drawn apart from them, so that a face stays upright while its fruit rolls.
/// </summary>
static class FruitArt
{
    /// <summary>Top and bottom of the fruit's gradient, its outline, and a light for its gloss and marks.</summary>
    readonly record struct Look(string Top, string Bottom, string Outline, string Mark);

    /// <summary>
    /// A row's position is its kind. Marks and FaceOf choose their shapes by the same number, so
    /// moving a row changes the colours but leaves the shapes behind. Keep the colours as "#" and
    /// six hex digits, since FruitArenaArt.Burst cuts off the first character and parses the rest.
    /// Only kinds 2 and 3 draw with Mark; the gloss is plain white.
    /// </summary>
    static readonly Look[] Looks =
    [
        new("#8fa0ff", "#4b55d6", "#2b2c86", "#c9d0ff"),
        new("#ff6f82", "#d61f45", "#7e0c2a", "#ffc2cc"),
        new("#ff7d98", "#e8335a", "#921636", "#ffe27a"),
        new("#d3a2ff", "#8e4fe0", "#4c2279", "#efdcff"),
        new("#ffc15e", "#ff7f1f", "#a8430a", "#ffe0b0"),
        new("#a8ee78", "#46b845", "#1f6a29", "#e2ffc8"),
        new("#ffd3b4", "#ff8f8f", "#b04a56", "#fff0e4"),
        new("#fff48a", "#ffcf2a", "#a67c05", "#fffbd2"),
        new("#d4a677", "#8a5a35", "#4a2a13", "#f0d6b8"),
        new("#f6f9b0", "#c2dd62", "#62821a", "#ffffff"),
        new("#7fe07a", "#2e9e3e", "#135420", "#c8f7c0"),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this array and the two after
    /// it must stay below Looks; above it they would meet a null and the class would fail to load.
    /// </summary>
    static readonly Picture[] bodies = [.. Enumerable.Range(0, Looks.Length).Select(kind => Picture.FromSvg(Svg(BodyOf(kind))))];
    /// <summary>
    /// Faces have no background, so the body shows through around the eyes and mouth when one is
    /// laid over the other.
    /// </summary>
    static readonly Picture[] faces = [.. Enumerable.Range(0, Looks.Length).Select(kind => Picture.FromSvg(Svg(FaceOf(kind))))];
    /// <summary>
    /// The face's markup follows the body's because SVG paints later elements on top.
    /// </summary>
    static readonly Picture[] whole = [.. Enumerable.Range(0, Looks.Length).Select(kind => Picture.FromSvg(Svg(BodyOf(kind) + FaceOf(kind))))];

    /// <summary>
    /// A plain lookup that makes no new picture, so it is cheap enough to call whenever a fruit
    /// changes kind.
    /// </summary>
    public static Picture Body(int kind) => bodies[kind];

    public static Picture Face(int kind) => faces[kind];

    /// <summary>The fruit with its face, for the preview and the tile.</summary>
    public static Picture Whole(int kind) => whole[kind];

    /// <summary>
    /// The gradient's lower, deeper colour stands for the whole fruit, and its burst of drops is
    /// tinted with it.
    /// </summary>
    public static string Colour(int kind) => Looks[kind].Bottom;

    /// <summary>The body and face markup of a kind in its 120 box, for pictures that draw fruit of their own.</summary>
    public static string Markup(int kind) => BodyOf(kind) + FaceOf(kind);

    /// <summary>
    /// FruitTileArt divides by this same 120 to scale a fruit, so a change of box has to be made
    /// there as well.
    /// </summary>
    static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120">{body}</svg>""";

    /// <summary>
    /// Returns bare elements without an svg root, so the text can be wrapped by Svg or placed
    /// inside another drawing.
    /// </summary>
    static string BodyOf(int kind)
    {
        var look = Looks[kind];
        // The gradient's id carries the kind because several fruits can share one document, as in
        // the tile's pile. With one common id, url(#...) would find a single gradient and the
        // fruits would all take its colours.
        var id = "f" + kind.ToString(CultureInfo.InvariantCulture);
        // Painted from back to front: ball, marks, then gloss over both. The gradient's centre is
        // a fraction of the ball's bounds, which puts the lightest spot near (48, 41), close to
        // the gloss at (40, 34).
        return $"""
            <defs><radialGradient id="{id}" cx=".38" cy=".3" r=".8"><stop stop-color="{look.Top}"/><stop offset="1" stop-color="{look.Bottom}"/></radialGradient></defs>
            <circle cx="60" cy="62" r="52" fill="url(#{id})" stroke="{look.Outline}" stroke-width="5"/>
            {Marks(kind, look)}
            <ellipse cx="40" cy="34" rx="15" ry="9" fill="#fff" opacity=".55" transform="rotate(-28 40 34)"/>
            <circle cx="28" cy="52" r="4" fill="#fff" opacity=".45"/>
            """;
    }

    /// <summary>What tells the kinds apart beyond their colour: a crown, a stem, seeds, stripes.</summary>
    static string Marks(int kind, Look look)
    {
        // The space before the closing quotes is needed, since the text may not end in a quote
        // right against the delimiter. Shapes that insert this must not set a stroke of their own,
        // as a repeated attribute is invalid XML.
        var line = $"""stroke="{look.Outline}" stroke-width="4" stroke-linecap="round" stroke-linejoin="round" """;
        // The last case serves kind 10, because BodyOf has already failed on any number outside
        // Looks. Its stripes have their green written in, so changing that row's outline colour
        // does not recolour them.
        return kind switch
        {
            0 => $"""<path d="M48 14L54 22L60 12L66 22L72 14L70 26L50 26Z" fill="{look.Bottom}" {line}/>""",
            1 => $"""<path d="M60 12Q63 4 72 2" fill="none" stroke="#5c8f2a" stroke-width="5" stroke-linecap="round"/><path d="M70 4Q86 0 92 10Q80 16 70 4Z" fill="#6fd04c" {line}/>""",
            2 => $"""<g fill="{look.Mark}" stroke="none"><ellipse cx="36" cy="74" rx="3" ry="4"/><ellipse cx="84" cy="74" rx="3" ry="4"/><ellipse cx="50" cy="96" rx="3" ry="4"/><ellipse cx="72" cy="96" rx="3" ry="4"/><ellipse cx="92" cy="52" rx="3" ry="4"/><ellipse cx="28" cy="92" rx="3" ry="4"/></g><path d="M38 16Q50 24 60 12Q70 24 82 16Q78 30 60 26Q42 30 38 16Z" fill="#5fd05a" {line}/>""",
            3 => $"""<g fill="{look.Mark}" opacity=".6" stroke="none"><circle cx="84" cy="40" r="7"/><circle cx="92" cy="62" r="5"/><circle cx="30" cy="86" r="6"/></g><path d="M60 12Q58 6 64 2" fill="none" stroke="#6b4a2a" stroke-width="5" stroke-linecap="round"/>""",
            4 => $"""<g fill="{look.Outline}" opacity=".25" stroke="none"><circle cx="30" cy="78" r="2.5"/><circle cx="90" cy="80" r="2.5"/><circle cx="86" cy="40" r="2.5"/><circle cx="62" cy="104" r="2.5"/></g><path d="M60 12Q72 2 88 8Q78 20 60 12Z" fill="#5fcf4e" {line}/>""",
            5 => $"""<path d="M60 16Q58 8 62 2" fill="none" stroke="#7a4a22" stroke-width="5" stroke-linecap="round"/><path d="M62 8Q78 0 92 6Q80 18 62 8Z" fill="#3cb44a" {line}/><path d="M40 14Q60 22 80 14" fill="none" {line} opacity=".5"/>""",
            6 => $"""<path d="M66 14Q80 50 70 108" fill="none" {line} opacity=".35"/><path d="M62 12Q50 0 36 6Q46 18 62 12Z" fill="#6fd04c" {line}/>""",
            7 => $"""<path d="M52 12Q60 2 68 12Z" fill="{look.Bottom}" {line}/><g fill="{look.Outline}" opacity=".2" stroke="none"><circle cx="32" cy="80" r="2"/><circle cx="88" cy="78" r="2"/><circle cx="60" cy="104" r="2"/></g>""",
            8 => $"""<g {line} fill="none" opacity=".45"><path d="M22 50l10 4M26 80l10 -2M92 46l-10 6M96 76l-10 -4M50 104l4 -8M74 106l-4 -8M44 20l4 8M78 20l-4 8"/></g><g fill="{look.Outline}" stroke="none"><circle cx="52" cy="24" r="4"/><circle cx="68" cy="24" r="4"/><circle cx="60" cy="34" r="4"/></g>""",
            9 => $"""<g {line} fill="none" opacity=".35"><path d="M20 44Q60 70 100 44M14 68Q60 96 106 68M34 22Q46 62 40 108M60 12V112M86 22Q74 62 80 108"/></g>""",
            _ => $"""<g fill="#135420" opacity=".55" stroke="none"><path d="M60 10Q44 60 60 114Q50 62 60 10Z"/><path d="M36 16Q16 60 34 108Q26 60 36 16Z"/><path d="M84 16Q104 60 86 108Q94 60 84 16Z"/></g><path d="M60 10Q62 4 68 2" fill="none" stroke="#5c8f2a" stroke-width="5" stroke-linecap="round"/>""",
        };
    }

    /// <summary>Eyes with a glint, rosy cheeks and a mouth of the kind's own: a smile, an "oh" or a grin.</summary>
    static string FaceOf(int kind)
    {
        var ink = "#3a1358";
        // The remainder deals the mouths out in turn: kinds 0, 3, 6 and 9 smile, 1, 4, 7 and 10
        // say "oh", and 2, 5 and 8 grin.
        var mouth = (kind % 3) switch
        {
            0 => $"""<path d="M50 76Q60 86 70 76" fill="none" stroke="{ink}" stroke-width="4.5" stroke-linecap="round"/>""",
            1 => $"""<ellipse cx="60" cy="79" rx="6" ry="7" fill="{ink}"/><ellipse cx="60" cy="82" rx="3.5" ry="3" fill="#ff6f8e"/>""",
            _ => $"""<path d="M48 74Q60 92 72 74Z" fill="{ink}" stroke="{ink}" stroke-width="3" stroke-linejoin="round"/><path d="M54 82Q60 87 66 82Q60 80 54 82Z" fill="#ff6f8e"/>""",
        };
        // Kind 6 alone winks: a curve from 70 to 84 replaces the right eye, centred on 77 like the
        // open eye it stands in for.
        var wink = kind == 6
            ? $"""<path d="M70 62Q77 56 84 62" fill="none" stroke="{ink}" stroke-width="4.5" stroke-linecap="round"/>"""
            : $"""<ellipse cx="77" cy="62" rx="6.5" ry="8.5" fill="{ink}"/><circle cx="79" cy="59" r="2.6" fill="#fff"/>""";
        // Eyes at 43 and 77 and cheeks at 32 and 88 lie evenly about 60, the ball's middle.
        return $"""
            <ellipse cx="43" cy="62" rx="6.5" ry="8.5" fill="{ink}"/><circle cx="45" cy="59" r="2.6" fill="#fff"/>
            {wink}
            <ellipse cx="32" cy="76" rx="8" ry="5" fill="#ff6f9f" opacity=".55"/><ellipse cx="88" cy="76" rx="8" ry="5" fill="#ff6f9f" opacity=".55"/>
            {mouth}
            """;
    }
}
