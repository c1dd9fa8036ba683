namespace Kemblo.Engine;

/// <summary>
/// A raster halved a number of times, each four pixels averaged into one as the graphics side makes its smaller copies,
/// so that a picture shown small holds no more texture than it is drawn from.
/// </summary>
sealed class RasterReduction(Raster raster, int halvings) : TextureSource
{
    const int Channels = 4;

    public Raster Raster { get; } = raster;
    public int Width { get; } = Math.Max(1, raster.Width >> halvings);
    public int Height { get; } = Math.Max(1, raster.Height >> halvings);

    public override string Key { get; } = $"{raster.Key}/{halvings}";

    /// <summary>The halved pixels, premultiplied RGBA rows, top row first.</summary>
    public byte[] Pixels()
    {
        var (pixels, width, height) = (Raster.Pixels, Raster.Width, Raster.Height);
        while (width > Width || height > Height)
            (pixels, width, height) = Halve(pixels, width, height);
        return pixels;
    }

    static (byte[] Pixels, int Width, int Height) Halve(byte[] source, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new byte[halfWidth * halfHeight * Channels];
        for (var y = 0; y < halfHeight; y++)
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, top) = (x * width / halfWidth, y * height / halfHeight);
                var (right, bottom) = (Math.Min(width - 1, left + 1), Math.Min(height - 1, top + 1));
                for (var channel = 0; channel < Channels; channel++)
                {
                    var sum = source[(top * width + left) * Channels + channel] + source[(top * width + right) * Channels + channel]
                        + source[(bottom * width + left) * Channels + channel] + source[(bottom * width + right) * Channels + channel];
                    half[(y * halfWidth + x) * Channels + channel] = (byte)((sum + 2) / 4);
                }
            }
        return (half, halfWidth, halfHeight);
    }
}
