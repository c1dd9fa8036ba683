using Kemblo.Engine;

namespace Kemblo;

/// <summary>The game's colours: candy tones, plum for lettering and outlines, never grey shadows.</summary>
public static class Palette
{
    public static readonly Color Plum = Color.Hex(0x5B2A86);
    public static readonly Color Pink = Color.Hex(0xFF4FA3);
    public static readonly Color Green = Color.Hex(0x3CC65A);
    public static readonly Color Gold = Color.Hex(0xFFB526);
    public static readonly Color Teal = Color.Hex(0x39C9C0);
    public static readonly Color Lilac = Color.Hex(0xB79CFF);
    public static readonly Color Sky = Color.Hex(0x9FE3FF);
    public static readonly Color Panel = Color.Hex(0xF6ECFF);
    public static readonly Color White = Color.White;

    /// <summary>A deeper shade of a colour, towards plum rather than black, for lips and shadows.</summary>
    public static Color Deeper(Color color, float amount = 0.28f) => Color.Lerp(color, Color.Hex(0x3A1358), amount);

    /// <summary>A lighter tint, for the top of a gradient.</summary>
    public static Color Lighter(Color color, float amount = 0.35f) => Color.Lerp(color, Color.White, amount);
}
