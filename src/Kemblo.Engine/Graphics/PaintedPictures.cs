using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Kemblo.Engine;

/// <summary>
/// Large vector pictures as they were painted on an earlier start, kept in a folder so that the next start reads them
/// in a few milliseconds instead of painting them again. A file is named after the picture's art, its size and the
/// painter's build, so changed art or a new painter never reads an old painting; a file that is cut short or damaged
/// reads as none, and the picture is painted and kept anew. Safe to use from several threads at once.
/// </summary>
sealed class PaintedPictures(string folder)
{
    const string Extension = ".painting";
    const uint Magic = 0x4B504E54;
    const int HeaderBytes = 12;

    /// <summary>The folder keeps the paintings used last; a start that finds more drops the oldest.</summary>
    const int Kept = 48;

    /// <summary>A write that has not finished in this long was cut off.</summary>
    static readonly TimeSpan UnfinishedAfter = TimeSpan.FromMinutes(1);

    static readonly string Painter =
        typeof(PaintedPictures).Assembly.ManifestModule.ModuleVersionId.ToString("N") + typeof(SKSvg).Assembly.GetName().Version;

    /// <summary>The picture as painted before at this size, or none.</summary>
    public SKBitmap? Read(PictureAtSize source)
    {
        var path = PathOf(source);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            Span<byte> header = stackalloc byte[HeaderBytes];
            file.ReadExactly(header);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != source.Width
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != source.Height)
                return null;
            var bitmap = new SKBitmap(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            try
            {
                using var pixels = new ZLibStream(file, CompressionMode.Decompress);
                pixels.ReadExactly(bitmap.GetPixelSpan());
                if (pixels.ReadByte() != -1)
                    throw new InvalidDataException("the painting runs on past its size");
                File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
                return bitmap;
            }
            catch
            {
                bitmap.Dispose();
                throw;
            }
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            if (failure is not FileNotFoundException and not DirectoryNotFoundException)
                Log.Warning($"A kept painting of {source.Key} does not read ({failure.Message}); it is painted again");
            return null;
        }
    }

    /// <summary>Keeps a painting for the next start, written on another thread from a copy of its pixels outside the managed heap.</summary>
    public Task Keep(PictureAtSize source, SKBitmap bitmap)
    {
        var copy = bitmap.Copy();
        var path = PathOf(source);
        return Task.Run(() =>
        {
            using (copy)
                Write(source, copy, path);
        });
    }

    void Write(PictureAtSize source, SKBitmap pixels, string path)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var writing = path + "." + Environment.CurrentManagedThreadId + ".new";
            using (var file = new FileStream(writing, FileMode.Create, FileAccess.Write))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], source.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], source.Height);
                file.Write(header);
                using var compressed = new ZLibStream(file, CompressionLevel.Fastest);
                compressed.Write(pixels.GetPixelSpan());
            }
            File.Move(writing, path, overwrite: true);
            DropOldest();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The painting of {source.Key} could not be kept: {failure.Message}");
        }
    }

    /// <summary>Drops the paintings beyond the most lately used, and what a write cut off by a crash left behind.</summary>
    void DropOldest()
    {
        var here = new DirectoryInfo(folder);
        foreach (var old in here.GetFiles("*" + Extension).OrderByDescending(file => file.LastWriteTimeUtc).Skip(Kept))
            old.Delete();
        foreach (var left in here.GetFiles("*" + Extension + ".*.new").Where(file => DateTime.UtcNow - file.LastWriteTimeUtc > UnfinishedAfter))
            left.Delete();
    }

    string PathOf(PictureAtSize source)
    {
        var name = SHA256.HashData(Encoding.UTF8.GetBytes($"{Painter}|{source.Width}x{source.Height}|{source.Picture.Svg}"));
        return Path.Combine(folder, Convert.ToHexString(name, 0, 16) + Extension);
    }
}
