using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kemblo.Engine;

/// <summary>Writes premultiplied RGBA rows, top row first, as PNG or JPEG.</summary>
static class PixelCodec
{
    public const int DefaultJpegQuality = 90;

    /// <param name="keepAlpha">Off: every pixel is written opaque, its premultiplied colour as if laid over black.</param>
    public static byte[] Encode(int width, int height, byte[] pixels, bool keepAlpha, SKEncodedImageFormat format, int quality)
    {
        var written = pixels;
        if (!keepAlpha)
        {
            written = (byte[])pixels.Clone();
            for (var alpha = 3; alpha < written.Length; alpha += 4)
                written[alpha] = 255;
        }
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, keepAlpha ? SKAlphaType.Premul : SKAlphaType.Opaque);
        Marshal.Copy(written, 0, bitmap.GetPixels(), written.Length);
        using var data = bitmap.Encode(format, Math.Clamp(quality, 1, 100)) ?? throw new InvalidOperationException($"The picture cannot be written as {format}");
        return data.ToArray();
    }
}
