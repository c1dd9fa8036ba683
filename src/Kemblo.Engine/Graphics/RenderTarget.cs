using SkiaSharp;

namespace Kemblo.Engine;

/// <summary>An off-screen picture that a camera draws into; its pixels can be read back after drawing.</summary>
public sealed class RenderTarget(int width, int height, bool transparent = true)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Transparent { get; } = transparent;

    /// <summary>Premultiplied RGBA rows, top row first, filled by the last read-back.</summary>
    public byte[]? Pixels { get; internal set; }

    internal object? Handle { get; set; }

    /// <summary>The last read-back as PNG, with the alpha channel when the target is transparent.</summary>
    /// <exception cref="InvalidOperationException">Nothing has been drawn into the target yet.</exception>
    public byte[] EncodePng() => PixelCodec.Encode(Width, Height, Drawn(), Transparent, SKEncodedImageFormat.Png, 100);

    /// <summary>The last read-back as JPEG at a quality of 1 to 100.</summary>
    /// <exception cref="InvalidOperationException">Nothing has been drawn into the target yet.</exception>
    public byte[] EncodeJpeg(int quality = PixelCodec.DefaultJpegQuality) => PixelCodec.Encode(Width, Height, Drawn(), false, SKEncodedImageFormat.Jpeg, quality);

    byte[] Drawn() => Pixels ?? throw new InvalidOperationException("Nothing has been drawn into this render target");
}
