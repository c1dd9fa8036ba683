/*
 * Holds a colour as an immutable value whose arithmetic works channel by channel, alpha included,
 * without clamping; only the conversion to SVG text limits channels to 0 to 1.
 */
using System.Globalization;

namespace Kemblo.Engine;

/// <summary>A colour of float channels, 0 to 1, straight (not premultiplied) alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Its channels are black, so a Lerp halfway to White gives grey at half alpha.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB, opaque.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color from, Color to, float t) => new(
        from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>"#RRGGBB" for SVG fills.</summary>
    public string ToSvg() => string.Create(CultureInfo.InvariantCulture, $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}");

    /// <summary>
    /// Clamping first keeps each channel at two hex digits; 0.5 gives 127.5, which rounds to 128,
    /// hex 80.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
