using System.Globalization;
using System.Numerics;

namespace Kemblo.Engine;

/// <summary>A label's lettering at one pixel size: the renderer paints it with Skia into a texture of its own.</summary>
public sealed class TextPicture(TextBlock block, Color color, TextStyle style, Vector2 box, float pad, int width, int height) : TextureSource
{
    public TextBlock Block { get; } = block;
    public Color Color { get; } = color;
    public TextStyle Style { get; } = style;

    /// <summary>The painted area in canvas units, the text box plus room for outline and drop on every side.</summary>
    public Vector2 Box { get; } = box;

    public float Pad { get; } = pad;
    public int Width { get; } = width;
    public int Height { get; } = height;

    public override string Key { get; } = string.Create(CultureInfo.InvariantCulture,
        $"text:{block.Plain.GetHashCode()}:{block.Plain.Length}:{block.FontSize}:{color}:{style.GetHashCode()}:{box.X}x{box.Y}:{width}x{height}");
}
