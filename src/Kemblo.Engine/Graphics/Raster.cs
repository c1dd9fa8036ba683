using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kemblo.Engine;

/// <summary>
/// A picture made of pixels rather than vector art: read from a PNG or JPEG file, or copied out of a render target.
/// It can be shown (a <see cref="RawImage"/>, or a <see cref="Picture"/> file) and written back as PNG or JPEG.
/// </summary>
public sealed class Raster : TextureSource
{
    static long made;

    /// <summary>Halvings of a picture kept apart for showing it small; past this the picture is tiny anyway.</summary>
    const int MostHalvings = 6;

    byte[]? pixels;
    RasterReduction?[]? reductions;
    readonly WeakReference<byte[]?> letGo = new(null);
    readonly string? file;

    /// <param name="pixels">Premultiplied RGBA rows, top row first, <paramref name="width"/> x <paramref name="height"/> x 4 bytes.</param>
    public Raster(int width, int height, byte[] pixels, bool transparent = true)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * 4)
            throw new ArgumentException($"{pixels.Length} bytes are no {width} x {height} picture", nameof(pixels));
        (Width, Height, this.pixels, Transparent) = (width, height, pixels, transparent);
        Key = "raster:" + Interlocked.Increment(ref made);
    }

    Raster(Raster decoded, string file)
        : this(decoded.Width, decoded.Height, decoded.pixels!, decoded.Transparent) => this.file = file;

    public int Width { get; }
    public int Height { get; }
    public bool Transparent { get; }

    /// <summary>Premultiplied RGBA rows, top row first; a picture read again from its file when it was let go.</summary>
    public byte[] Pixels => pixels ?? (letGo.TryGetTarget(out var kept) ? kept : Reread());

    /// <summary>
    /// What to draw the picture from when it is shown at a pixel size: itself, or a copy halved as often as still leaves
    /// it at least that size, which is all the graphics side samples from at that size.
    /// </summary>
    public TextureSource ShownAt(int width, int height)
    {
        var halvings = 0;
        while (halvings < MostHalvings && Width >> (halvings + 1) >= width && Height >> (halvings + 1) >= height)
            halvings++;
        if (halvings == 0)
            return this;
        reductions ??= new RasterReduction?[MostHalvings];
        return reductions[halvings - 1] ??= new RasterReduction(this, halvings);
    }

    /// <summary>Whether the pixels can be let go once they are on the graphics side, as they can be read again from the file.</summary>
    public bool Rereadable => file is not null;

    /// <summary>Keeps the pixels only while something else holds them; a later use reads the file again.</summary>
    public void LetGoOfPixels()
    {
        if (file is null || pixels is null)
            return;
        letGo.SetTarget(pixels);
        pixels = null;
    }

    byte[] Reread()
    {
        byte[] again;
        try
        {
            var decoded = Read(file!);
            again = decoded.Width == Width && decoded.Height == Height ? decoded.pixels! : new byte[Width * Height * 4];
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The picture {file} cannot be read again: {failure.Message}");
            again = new byte[Width * Height * 4];
        }
        letGo.SetTarget(again);
        return again;
    }

    public float Aspect => (float)Width / Height;

    public override string Key { get; }

    /// <summary>A copy of what a camera last drew into the target; none before its first read-back.</summary>
    public static Raster? Of(RenderTarget target) =>
        target.Pixels is { } pixels ? new Raster(target.Width, target.Height, (byte[])pixels.Clone(), target.Transparent) : null;

    /// <summary>A PNG or JPEG picture.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture this build can read.</exception>
    public static Raster Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The data is no readable picture");
        using var decoded = SKBitmap.Decode(codec) ?? throw new InvalidDataException("The picture cannot be decoded");
        using var bitmap = new SKBitmap(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (!decoded.CopyTo(bitmap, SKColorType.Rgba8888))
            throw new InvalidDataException("The picture's pixels cannot be converted");
        var pixels = new byte[bitmap.Width * bitmap.Height * 4];
        Marshal.Copy(bitmap.GetPixels(), pixels, 0, pixels.Length);
        return new Raster(bitmap.Width, bitmap.Height, pixels, decoded.AlphaType != SKAlphaType.Opaque);
    }

    /// <summary>A PNG or JPEG file.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">The file is no readable picture.</exception>
    public static Raster Read(string path) => Decode(File.ReadAllBytes(path));

    /// <summary>A PNG or JPEG file whose pixels may be let go once shown, and read from the file again when needed.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">The file is no readable picture.</exception>
    public static Raster ReadRereadable(string path) => new(Read(path), path);

    /// <summary>PNG bytes, with the alpha channel when the picture is transparent.</summary>
    public byte[] EncodePng() => PixelCodec.Encode(Width, Height, Pixels, Transparent, SKEncodedImageFormat.Png, 100);

    /// <summary>JPEG bytes at a quality of 1 to 100; transparent parts come out over black.</summary>
    public byte[] EncodeJpeg(int quality = PixelCodec.DefaultJpegQuality) =>
        PixelCodec.Encode(Width, Height, Pixels, false, SKEncodedImageFormat.Jpeg, quality);
}
