namespace Kemblo.Engine;

/// <summary>Something the renderer can turn into texture pixels: vector art, lettering or an off-screen target.</summary>
public abstract class TextureSource
{
    /// <summary>Identifies the pixels: equal keys share one texture.</summary>
    public abstract string Key { get; }
}

/// <summary>Plain white, for flat colour.</summary>
public sealed class WhiteTexture : TextureSource
{
    public static readonly WhiteTexture Instance = new();

    public override string Key => "white";
}

/// <summary>Vector art at one pixel size.</summary>
public sealed class PictureAtSize(Picture picture, int width, int height) : TextureSource
{
    public Picture Picture { get; } = picture;
    public int Width { get; } = width;
    public int Height { get; } = height;

    public override string Key { get; } = $"{picture.Key}@{width}x{height}";

    /// <summary>When its picture was last asked for this size, in the picture's own count of asks.</summary>
    internal long LastAsked { get; set; }
}

/// <summary>What a camera drew into a render target.</summary>
public sealed class TargetTexture(RenderTarget target) : TextureSource
{
    public RenderTarget Target { get; } = target;

    public override string Key { get; } = $"target:{target.GetHashCode()}";
}
