using System.Runtime.CompilerServices;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// An item icon cut down to what it shows. The renders keep room round every item for the studio's framing, which a
/// small card or a falling bubble cannot spare: trimmed, a flat tiara or a pair of gloves fills its frame as a coat
/// does. Each icon is cut once and the cut kept with it.
/// </summary>
public static class IconTrim
{
    /// <summary>Pixels fainter than this are the clear ground.</summary>
    const byte SeenAlpha = 16;

    /// <summary>The room kept round the item, as a share of its longer side.</summary>
    const float Room = 0.04f;

    static readonly ConditionalWeakTable<Picture, Picture> cuts = new();

    /// <summary>The icon's item alone with a little room; a picture that is not pixels, or shows nothing, as it is.</summary>
    public static Picture Of(Picture icon) =>
        icon.Pixels is { } raster ? cuts.GetValue(icon, _ => Cut(raster) is { } cut ? Picture.Of(cut) : icon) : icon;

    /// <summary>The opaque bounds with room, as (left, top, width, height); none when nothing shows.</summary>
    public static (int X, int Y, int Width, int Height)? Bounds(Raster raster)
    {
        int left = raster.Width, top = raster.Height, right = -1, bottom = -1;
        var pixels = raster.Pixels;
        for (var y = 0; y < raster.Height; y++)
            for (var x = 0; x < raster.Width; x++)
            {
                if (pixels[((y * raster.Width) + x) * 4 + 3] < SeenAlpha)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        if (right < 0)
            return null;
        var room = (int)MathF.Ceiling(Math.Max(right - left + 1, bottom - top + 1) * Room);
        left = Math.Max(0, left - room);
        top = Math.Max(0, top - room);
        right = Math.Min(raster.Width - 1, right + room);
        bottom = Math.Min(raster.Height - 1, bottom + room);
        return (left, top, right - left + 1, bottom - top + 1);
    }

    static Raster? Cut(Raster raster)
    {
        if (Bounds(raster) is not { } box || (box.Width == raster.Width && box.Height == raster.Height))
            return null;
        var cut = new byte[box.Width * box.Height * 4];
        for (var row = 0; row < box.Height; row++)
            Array.Copy(raster.Pixels, ((box.Y + row) * raster.Width + box.X) * 4, cut, row * box.Width * 4, box.Width * 4);
        return new Raster(box.Width, box.Height, cut, raster.Transparent);
    }
}
