namespace Kemblo.Engine;

public enum TextFont
{
    /// <summary>Extra bold, for titles, buttons and numbers.</summary>
    Display,

    /// <summary>Bold, for longer lines.</summary>
    Body,
}

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>
/// How a label letters its text: font, size in canvas units, an outline around the glyphs (as a fraction of the
/// size), a drop beneath it, wrapping, and the smallest size it may shrink to so that the text fits its rectangle.
/// </summary>
public sealed record TextStyle
{
    public TextFont Font { get; init; } = TextFont.Display;
    public float Size { get; init; } = 32;
    public float MinSize { get; init; } = 20;
    public Color? Outline { get; init; }
    public float OutlineWidth { get; init; } = 0.16f;

    /// <summary>How far the outline is repeated below the text, as a fraction of the size, for a lifted look.</summary>
    public float Drop { get; init; } = 0.06f;

    public TextAlign Align { get; init; } = TextAlign.Centre;
    public bool Wrap { get; init; } = true;
    public float LineSpacing { get; init; } = 1.1f;

    /// <summary>Reads colour spans written as [#RRGGBB]text[/] or &lt;color=#RRGGBB&gt;text&lt;/color&gt;.</summary>
    public bool ColourSpans { get; init; }

    public static readonly TextStyle Default = new();
}
