using System.Numerics;

namespace Kemblo.Engine;

/// <summary>Shaped text in the node's rectangle, centred vertically; it shrinks to fit down to the style's smallest size.</summary>
public sealed class Label : Graphic
{
    public string Text = "";
    public TextStyle Style = TextStyle.Default;

    /// <summary>The lettering drawn last, kept while nothing about it changes, so that redrawing allocates nothing.</summary>
    TextPicture? lettering;

    public Label() => RaycastTarget = false;

    /// <summary>The size and lines the text takes in its rectangle now.</summary>
    public TextBlock Layout() => TextLayout.Fit(Text, Style, Node.Rect?.Size ?? new Vector2(1e5f));

    internal override void Draw(DrawList list, Matrix4x4 world, float alpha, float pixelsPerUnit)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var (min, size) = Area;
        var block = TextLayout.Fit(Text, Style, size);
        var pad = block.FontSize * (Style.OutlineWidth + Style.Drop + 0.1f);
        var boxMin = min - new Vector2(pad);
        var boxSize = size + new Vector2(pad * 2);
        var (width, height) = Pixels(boxSize, pixelsPerUnit);
        if (lettering is not { } source || source.Block != block || source.Color != Color || source.Style != Style || source.Box != boxSize || source.Width != width || source.Height != height)
            lettering = source = new TextPicture(block, Color, Style, boxSize, pad, width, height);
        list.Quad(source, world, boxMin, boxMin + boxSize, Vector2.Zero, Vector2.One, Color.White.WithAlpha(alpha));
    }
}
