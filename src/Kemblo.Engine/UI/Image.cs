using System.Numerics;

namespace Kemblo.Engine;

public enum ImageFill
{
    Whole,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A picture, or flat colour without one, over the node's rectangle; it can show only part of itself as a fill.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture;
    public ImageFill Fill = ImageFill.Whole;

    /// <summary>How much of the picture shows, 0 to 1: from the left, the bottom, or clockwise from the top.</summary>
    public float FillAmount = 1;

    /// <summary>Fits the picture inside the rectangle at its own aspect instead of stretching it.</summary>
    public bool PreserveAspect;

    /// <summary>Covers the whole rectangle at the picture's own aspect, cropping what spills over, as backdrops do.</summary>
    public bool Cover;

    /// <summary>
    /// For a frame or a shadow whose middle is clear or hidden under what is drawn over it: only a band this many
    /// units wide round the edges is drawn, the same pixels for a fraction of the blending; 0 draws the whole.
    /// </summary>
    public float Border;

    internal override void Draw(DrawList list, Matrix4x4 world, float alpha, float pixelsPerUnit)
    {
        var (min, size) = Area;
        if (PreserveAspect && Picture is not null && size.Y > 0)
        {
            var fitted = size.X / size.Y > Picture.Aspect ? new Vector2(size.Y * Picture.Aspect, size.Y) : new Vector2(size.X, size.X / Picture.Aspect);
            min += (size - fitted) / 2;
            size = fitted;
        }
        if (size.X <= 0 || size.Y <= 0)
            return;
        if (Cover && Picture is not null)
        {
            DrawCovering(list, world, min, size, pixelsPerUnit, Color with { A = Color.A * alpha });
            return;
        }
        var (width, height) = Pixels(size, pixelsPerUnit);
        TextureSource source = Picture is null ? WhiteTexture.Instance : Picture.At(width, height);
        var color = Color with { A = Color.A * alpha };
        var amount = Math.Clamp(FillAmount, 0, 1);
        switch (Fill)
        {
            case ImageFill.Horizontal:
                list.Quad(source, world, min, min + size * new Vector2(amount, 1), Vector2.Zero, new(amount, 1), color);
                break;
            case ImageFill.Vertical:
                list.Quad(source, world, min, min + size * new Vector2(1, amount), new(0, 1 - amount), Vector2.One, color);
                break;
            case ImageFill.Radial:
                Radial(list, source, world, min, size, amount, color);
                break;
            default:
                if (Border > 0 && Border * 2 < MathF.Min(size.X, size.Y))
                    Band(list, source, world, min, size, color);
                else
                    list.Quad(source, world, min, min + size, Vector2.Zero, Vector2.One, color);
                break;
        }
    }

    /// <summary>The full-width strips along the bottom and top, and the side strips between them.</summary>
    void Band(DrawList list, TextureSource source, Matrix4x4 world, Vector2 min, Vector2 size, Color color)
    {
        var max = min + size;
        var inner = new Vector2(Border) / size;
        // Texture rows run from the top, positions from the bottom.
        list.Quad(source, world, min, new(max.X, min.Y + Border), new(0, 1 - inner.Y), Vector2.One, color);
        list.Quad(source, world, new(min.X, max.Y - Border), max, Vector2.Zero, new(1, inner.Y), color);
        list.Quad(source, world, new(min.X, min.Y + Border), new(min.X + Border, max.Y - Border), new(0, inner.Y), new(inner.X, 1 - inner.Y), color);
        list.Quad(source, world, new(max.X - Border, min.Y + Border), new(max.X, max.Y - Border), new(1 - inner.X, inner.Y), new(1, 1 - inner.Y), color);
    }

    void DrawCovering(DrawList list, Matrix4x4 world, Vector2 min, Vector2 size, float pixelsPerUnit, Color color)
    {
        var natural = Picture!.NaturalSize;
        var scale = MathF.Max(size.X / natural.X, size.Y / natural.Y);
        var shown = natural * scale;
        var (width, height) = Pixels(shown, pixelsPerUnit);
        var crop = (shown - size) / 2 / shown;
        list.Quad(Picture.At(width, height), world, min, min + size, crop, Vector2.One - crop, color);
    }

    static void Radial(DrawList list, TextureSource source, Matrix4x4 world, Vector2 min, Vector2 size, float amount, Color color)
    {
        const int Steps = 48;
        var count = (int)MathF.Ceiling(Steps * amount);
        UiVertex At(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            var reach = 1 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            var unit = new Vector2(sin, cos) * reach * 0.5f + new Vector2(0.5f);
            return new(Vector3.Transform(new Vector3(min + unit * size, 0), world), new(unit.X, 1 - unit.Y), color);
        }
        var centre = new UiVertex(Vector3.Transform(new Vector3(min + size / 2, 0), world), new(0.5f), color);
        for (var i = 0; i < count; i++)
            list.Triangle(source, centre, At(MathF.Min(amount, (i + 1f) / Steps)), At(i / (float)Steps));
    }
}
