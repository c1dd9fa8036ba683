using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// Pixels over the node's rectangle rather than vector art: a <see cref="Raster"/> (a picture file read from disk, a
/// copy of a render) or what a camera draws into a render target (<see cref="TargetTexture"/>), tinted by its colour.
/// Nothing shows without one.
/// </summary>
public sealed class RawImage : Graphic
{
    public TextureSource? Texture;

    /// <summary>Fits the pixels inside the rectangle at their own aspect instead of stretching them.</summary>
    public bool PreserveAspect;

    /// <summary>Width over height of the pixels shown; 1 when there are none.</summary>
    public float TextureAspect => Texture switch
    {
        Raster raster => raster.Aspect,
        TargetTexture target => (float)target.Target.Width / target.Target.Height,
        _ => 1,
    };

    internal override void Draw(DrawList list, Matrix4x4 world, float alpha, float pixelsPerUnit)
    {
        if (Texture is null)
            return;
        var (min, size) = Area;
        if (PreserveAspect && size.Y > 0)
        {
            var aspect = TextureAspect;
            var fitted = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
            min += (size - fitted) / 2;
            size = fitted;
        }
        if (size.X <= 0 || size.Y <= 0)
            return;
        var (width, height) = Pixels(size, pixelsPerUnit);
        var source = Texture is Raster raster ? raster.ShownAt(width, height) : Texture;
        list.Quad(source, world, min, min + size, Vector2.Zero, Vector2.One, Color with { A = Color.A * alpha });
    }
}
