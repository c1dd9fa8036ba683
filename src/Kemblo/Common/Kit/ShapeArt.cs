using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The kit's shapes drawn as SVG at the exact size they are shown: candy gradients, a white rim, a deeper lip beneath
/// and a gloss on top. Each picture is made once per size and colour.
/// </summary>
static class ShapeArt
{
    /// <summary>Units of the lip beneath a button, as a fraction of its height.</summary>
    public const float LipShare = 0.1f;

    public static Picture Button(float width, float height, Color color, bool round = false)
    {
        var lip = MathF.Round(height * LipShare);
        var body = height - lip;
        var radius = round ? body / 2 : MathF.Min(body / 2, 34);
        var rim = MathF.Max(4, height * 0.06f);
        return Svg(width, height, $"""
            <defs><linearGradient id="g" x2="0" y2="1"><stop stop-color="{Palette.Lighter(color).ToSvg()}"/><stop offset="1" stop-color="{color.ToSvg()}"/></linearGradient></defs>
            <rect x="{rim / 2:0.#}" y="{lip + rim / 2:0.#}" width="{width - rim:0.#}" height="{body - rim:0.#}" rx="{radius:0.#}" fill="{Palette.Deeper(color).ToSvg()}"/>
            <rect x="{rim / 2:0.#}" y="{rim / 2:0.#}" width="{width - rim:0.#}" height="{body - rim:0.#}" rx="{radius:0.#}" fill="url(#g)" stroke="#fff" stroke-width="{rim:0.#}"/>
            <rect x="{rim * 2.2f:0.#}" y="{rim * 1.6f:0.#}" width="{width - rim * 4.4f:0.#}" height="{body * 0.3f:0.#}" rx="{MathF.Min(radius, body * 0.15f):0.#}" fill="#fff" opacity=".28"/>
            """);
    }

    public static Picture Panel(float width, float height, Color fill, float radius = 44)
    {
        var drop = 10f;
        var rim = 8f;
        return Svg(width, height, $"""
            <rect x="{rim / 2:0.#}" y="{drop + rim / 2:0.#}" width="{width - rim:0.#}" height="{height - drop - rim:0.#}" rx="{radius:0.#}" fill="#5b2a86" opacity=".22"/>
            <rect x="{rim / 2:0.#}" y="{rim / 2:0.#}" width="{width - rim:0.#}" height="{height - drop - rim:0.#}" rx="{radius:0.#}" fill="{fill.ToSvg()}" stroke="#fff" stroke-width="{rim:0.#}"/>
            """);
    }

    /// <summary>A capsule with a rim: counters, tags and captions.</summary>
    public static Picture Pill(float width, float height, Color fill, Color? rim = null)
    {
        var edge = MathF.Max(4, height * 0.08f);
        return Svg(width, height, $"""
            <rect x="{edge / 2:0.#}" y="{edge / 2:0.#}" width="{width - edge:0.#}" height="{height - edge:0.#}" rx="{(height - edge) / 2:0.#}" fill="{fill.ToSvg()}" stroke="{(rim ?? Color.White).ToSvg()}" stroke-width="{edge:0.#}"/>
            """);
    }

    /// <summary>The sunken track of a progress bar.</summary>
    public static Picture Track(float width, float height) => Svg(width, height, $"""
        <rect x="2" y="2" width="{width - 4:0.#}" height="{height - 4:0.#}" rx="{(height - 4) / 2:0.#}" fill="#5b2a86" opacity=".35" stroke="#fff" stroke-width="4"/>
        """);

    /// <summary>The bright fill of a progress bar, with a gloss.</summary>
    public static Picture BarFill(float width, float height, Color color) => Svg(width, height, $"""
        <defs><linearGradient id="g" x2="0" y2="1"><stop stop-color="{Palette.Lighter(color, 0.45f).ToSvg()}"/><stop offset="1" stop-color="{color.ToSvg()}"/></linearGradient></defs>
        <rect width="{width:0.#}" height="{height:0.#}" rx="{height / 2:0.#}" fill="url(#g)"/>
        <rect x="{height * 0.3f:0.#}" y="{height * 0.16f:0.#}" width="{MathF.Max(0, width - height * 0.6f):0.#}" height="{height * 0.22f:0.#}" rx="{height * 0.11f:0.#}" fill="#fff" opacity=".45"/>
        """);

    static Picture Svg(float width, float height, FormattableString body) => Picture.FromSvg(string.Create(CultureInfo.InvariantCulture,
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width:0.#}" height="{height:0.#}">{body.ToString(CultureInfo.InvariantCulture)}</svg>"""));
}
