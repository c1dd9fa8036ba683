using System.Numerics;

namespace Kemblo.Engine;

/// <summary>Shaped text in the node's rectangle, centred vertically; it shrinks to fit down to the style's smallest size.</summary>
public sealed class Label : Graphic
{
    /// <summary>Lettering fainter than this is not drawn at all.</summary>
    const float Invisible = 0.001f;

    public string Text = "";
    public TextStyle Style = TextStyle.Default;

    /// <summary>The lettering drawn last, kept while nothing about it changes, so that redrawing allocates nothing.</summary>
    TextPicture? lettering;

    public Label() => RaycastTarget = false;

    /// <summary>The size and lines the text takes in its rectangle now.</summary>
    public TextBlock Layout() => TextLayout.Fit(Text, Style, Node.Rect?.Size ?? new Vector2(1e5f));

    internal override void Draw(DrawList list, Matrix4x4 world, float alpha, float pixelsPerUnit)
    {
        if (string.IsNullOrEmpty(Text) || Color.A * alpha <= Invisible)
            return;
        var (min, size) = Area;
        var block = TextLayout.Fit(Text, Style, size);
        var pad = block.FontSize * (Style.OutlineWidth + Style.Drop + 0.1f);
        var boxMin = min - new Vector2(pad);
        var boxSize = size + new Vector2(pad * 2);
        var (width, height) = Pixels(boxSize, pixelsPerUnit);
        // The colour's opacity fades the whole lettering, outline and drop too, so a fading label keeps one picture.
        var painted = Color.WithAlpha(1);
        if (lettering is not { } source || source.Block != block || source.Color != painted || source.Style != Style || source.Box != boxSize || source.Width != width || source.Height != height)
            lettering = source = new TextPicture(block, painted, Style, boxSize, pad, width, height);
        list.Quad(source, world, boxMin, boxMin + boxSize, Vector2.Zero, Vector2.One, Color.White.WithAlpha(alpha * Color.A));
    }
}
