/*
 * Turns a string into lines that fit a box, trying smaller sizes until they do. Fit strips colour
 * tags through ParseSpans, then has Wrap lay the plain text out again at each size, and keeps the
 * result by text, style and box. Line starts and the colour array both index the plain text, not
 * the tagged input, so the two must stay in step. Typefaces are loaded on first use and shared by
 * measuring and wrapping.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Kemblo.Engine;

/// <summary>One laid-out line: its text, where each of its characters came from, and its width in canvas units.</summary>
public sealed record TextLine(string Text, int Start, float Width);

/// <summary>Text fitted into a rectangle: the size it was lettered at and its lines.</summary>
public sealed record TextBlock(string Plain, Color?[] Colours, float FontSize, TextFont Font, IReadOnlyList<TextLine> Lines, float LineHeight)
{
    /// <summary>
    /// Max throws on an empty sequence, hence the zero for no lines.
    /// </summary>
    public Vector2 Size => new(Lines.Count == 0 ? 0 : Lines.Max(line => line.Width), Lines.Count * LineHeight);
}

/// <summary>Measures, wraps and shrinks text with the game's two fonts.</summary>
public static class TextLayout
{
    static readonly Dictionary<TextFont, SKTypeface> typefaces = [];
    static readonly Dictionary<(string, TextStyle, Vector2), TextBlock> fitted = [];

    internal static SKTypeface Typeface(TextFont font)
    {
        if (!typefaces.TryGetValue(font, out var face))
        {
            var file = Path.Combine(AppContext.BaseDirectory, "Fonts", font == TextFont.Display ? "Display.ttf" : "Body.ttf");
            // A font file that cannot be loaded gives the default typeface, which is then kept
            // like any other.
            typefaces[font] = face = SKTypeface.FromFile(file) ?? SKTypeface.Default;
        }
        return face;
    }

    /// <summary>The text at the largest size from the style's down to its smallest at which it fits the box.</summary>
    public static TextBlock Fit(string text, TextStyle style, Vector2 box)
    {
        var key = (text, style, box);
        if (fitted.TryGetValue(key, out var known))
            return known;
        // Emptied whole rather than entry by entry; blocks already handed out stay usable, being
        // plain data.
        if (fitted.Count > 4000)
            fitted.Clear();
        var (plain, colours) = style.ColourSpans ? ParseSpans(text) : (text, new Color?[text.Length]);
        var size = style.Size;
        TextBlock block;
        while (true)
        {
            block = Wrap(plain, colours, style, size, box.X);
            // Half a unit of slack keeps rounding in the measured widths from forcing a smaller
            // size.
            var fits = block.Size.X <= box.X + 0.5f && block.Size.Y <= box.Y + 0.5f;
            if (fits || size <= style.MinSize)
                break;
            // Steps down by one but lands on the minimum exactly: 20.5 with a minimum of 18 tries
            // 20.5, 19.5, 18.5 and 18. The last is kept even if it overflows.
            size = MathF.Max(style.MinSize, size - 1);
        }
        return fitted[key] = block;
    }

    /// <summary>The width of a single line of text at a size.</summary>
    public static float Measure(string text, TextFont font, float size)
    {
        using var skFont = new SKFont(Typeface(font), size);
        return skFont.MeasureText(text);
    }

    /// <summary>
    /// Lays the text out at one size, breaking at newlines and, if the style wraps, at spaces.
    /// Without wrapping the width is ignored, so only a smaller size can make a long line fit.
    /// </summary>
    static TextBlock Wrap(string plain, Color?[] colours, TextStyle style, float size, float width)
    {
        using var font = new SKFont(Typeface(style.Font), size);
        var lines = new List<TextLine>();
        var paragraphStart = 0;
        foreach (var paragraph in plain.Split('\n'))
        {
            if (!style.Wrap)
            {
                lines.Add(new TextLine(paragraph, paragraphStart, font.MeasureText(paragraph)));
                paragraphStart += paragraph.Length + 1;
                continue;
            }
            var lineStart = 0;
            var lastBreak = -1;
            for (var i = 0; i <= paragraph.Length; i++)
            {
                var atEnd = i == paragraph.Length;
                if (!atEnd && paragraph[i] != ' ')
                    continue;
                var candidate = paragraph[lineStart..i];
                // Breaks at the previous space, once the text up to this one is too wide. A single
                // word wider than the box has no such space and stays whole, overflowing until Fit
                // shrinks it.
                if (font.MeasureText(candidate) > width && lastBreak > lineStart)
                {
                    var line = paragraph[lineStart..lastBreak];
                    lines.Add(new TextLine(line, paragraphStart + lineStart, font.MeasureText(line)));
                    lineStart = lastBreak + 1;
                }
                lastBreak = i;
                if (atEnd)
                {
                    var rest = paragraph[lineStart..];
                    lines.Add(new TextLine(rest, paragraphStart + lineStart, font.MeasureText(rest)));
                }
            }
            // The extra one counts the newline that Split removed, keeping starts true to the
            // plain text.
            paragraphStart += paragraph.Length + 1;
        }
        return new TextBlock(plain, colours, size, style.Font, lines, size * style.LineSpacing * 1.25f);
    }

    const string OpenTag = "<color=#";
    const string CloseTag = "</color>";

    /// <summary>
    /// Removes the tags and records one colour per remaining character, null where none is set:
    /// "[#ff0000]Hi[/]!" gives "Hi!" with red, red, null. Tags do not nest, as either closing form
    /// returns to null, and a malformed tag stays as ordinary text.
    /// </summary>
    static (string Plain, Color?[] Colours) ParseSpans(string text)
    {
        var plain = new System.Text.StringBuilder();
        var colours = new List<Color?>();
        Color? current = null;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '[' && i + 8 < text.Length && text[i + 1] == '#' && text[i + 8] == ']' &&
                uint.TryParse(text.AsSpan(i + 2, 6), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
            {
                current = Color.Hex(rgb);
                // The loop adds one more, so all nine characters of the tag are passed over; the
                // skips below count the same way.
                i += 8;
                continue;
            }
            if (text.AsSpan(i).StartsWith("[/]"))
            {
                current = null;
                i += 2;
                continue;
            }
            if (text.AsSpan(i).StartsWith(OpenTag) && i + OpenTag.Length + 6 < text.Length && text[i + OpenTag.Length + 6] == '>' &&
                uint.TryParse(text.AsSpan(i + OpenTag.Length, 6), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var tagged))
            {
                current = Color.Hex(tagged);
                i += OpenTag.Length + 6;
                continue;
            }
            if (text.AsSpan(i).StartsWith(CloseTag))
            {
                current = null;
                i += CloseTag.Length - 1;
                continue;
            }
            plain.Append(text[i]);
            colours.Add(current);
        }
        return (plain.ToString(), [.. colours]);
    }
}
