using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Kemblo.Engine;

/// <summary>
/// Vector art: the text of an SVG document, rasterised by the renderer at the size it is shown and cached.
/// Pictures come from the content folder or from code; <see cref="With"/> fills a placeholder, such as a colour.
/// A ".png" file of the content folder is a picture too: its pixels are drawn scaled to the size shown.
/// </summary>
public sealed class Picture
{
    static readonly Dictionary<string, Picture> files = [];
    static readonly Regex SvgHead = new("<svg[^>]*>", RegexOptions.Compiled);
    static readonly Regex WidthAttribute = new("""\swidth="([\d.]+)""", RegexOptions.Compiled);
    static readonly Regex HeightAttribute = new("""\sheight="([\d.]+)""", RegexOptions.Compiled);
    static readonly Regex ViewBox = new("""viewBox="([^"]+)""", RegexOptions.Compiled);

    const string BlankSvg = """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"/>""";

    /// <summary>How many pixel sizes of one picture are kept; a picture growing in an animation passes through many.</summary>
    const int SizesKept = 32;

    readonly Dictionary<(int Width, int Height), PictureAtSize> sizes = [];
    long asked;

    Picture(string key, string svg)
    {
        Key = key;
        Svg = svg;
        NaturalSize = MeasureSize(svg);
    }

    Picture(string key, Raster pixels)
    {
        Key = key;
        Svg = BlankSvg;
        Pixels = pixels;
        NaturalSize = new(pixels.Width, pixels.Height);
    }

    public string Key { get; }

    public string Svg { get; }

    /// <summary>The pixels of a picture read from a PNG file; none for vector art.</summary>
    public Raster? Pixels { get; }

    /// <summary>The width and height the art declares, in UI units.</summary>
    public Vector2 NaturalSize { get; }

    public float Aspect => NaturalSize.Y > 0 ? NaturalSize.X / NaturalSize.Y : 1;

    /// <summary>A picture from the content folder's art, such as "icons/close.svg" or "items/cap.png"; a blank one when missing.</summary>
    public static Picture File(string path)
    {
        if (files.TryGetValue(path, out var known))
            return known;
        var relative = Path.Combine("art", path);
        if (path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return files[path] = ReadPixels(path, relative);
        return files[path] = new Picture(path, Content.ReadText(relative) ?? BlankSvg);
    }

    static Picture ReadPixels(string path, string relative)
    {
        if (Content.ReadBytes(relative) is not { } bytes)
            return new Picture(path, BlankSvg);
        try
        {
            return new Picture(path, Raster.Decode(bytes));
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"Picture {path} cannot be read: {failure.Message}");
            return new Picture(path, BlankSvg);
        }
    }

    /// <summary>Pixels shown wherever a picture can be, drawn scaled to the size shown.</summary>
    public static Picture Of(Raster pixels) => new(pixels.Key, pixels);

    /// <summary>A picture drawn by code.</summary>
    public static Picture FromSvg(string svg) => new("svg:" + Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(svg)))[..16], svg);

    /// <summary>The same art with every <paramref name="placeholder"/> replaced.</summary>
    public Picture With(string placeholder, string value) =>
        Pixels is not null ? this : new($"{Key}|{placeholder}={value}", Svg.Replace(placeholder, value));

    /// <summary>
    /// Reads the art now, off the main thread, and keeps it read for the rest of the run: for art that comes and goes
    /// in play, such as a hint's hand, so that it shows without being read anew, which makes a great deal of garbage.
    /// </summary>
    public Task KeepRead() => Pixels is not null ? Task.CompletedTask : SvgRecordings.KeepForGood(this);

    /// <summary>The picture at a pixel size; the sizes it was lately shown at are kept, so that redrawing allocates nothing.</summary>
    public PictureAtSize At(int width, int height)
    {
        var size = (Math.Max(1, width), Math.Max(1, height));
        if (!sizes.TryGetValue(size, out var known))
        {
            // Only the size least lately asked for goes: a popup may show one picture at many sizes in every frame.
            if (sizes.Count >= SizesKept)
                sizes.Remove(LeastLatelyAsked());
            sizes[size] = known = new PictureAtSize(this, size.Item1, size.Item2);
        }
        known.LastAsked = ++asked;
        return known;
    }

    (int Width, int Height) LeastLatelyAsked()
    {
        var (oldest, when) = (default((int, int)), long.MaxValue);
        foreach (var (size, picture) in sizes)
            if (picture.LastAsked < when)
                (oldest, when) = (size, picture.LastAsked);
        return oldest;
    }

    static Vector2 MeasureSize(string svg)
    {
        var head = SvgHead.Match(svg);
        if (!head.Success)
            return Vector2.One;
        var width = Number(WidthAttribute.Match(head.Value));
        var height = Number(HeightAttribute.Match(head.Value));
        if (width > 0 && height > 0)
            return new(width, height);
        var box = ViewBox.Match(head.Value);
        if (box.Success)
        {
            var parts = box.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 4)
                return new(float.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture), float.Parse(parts[3], System.Globalization.CultureInfo.InvariantCulture));
        }
        return Vector2.One;
    }

    static float Number(Match match) =>
        match.Success && float.TryParse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;
}
