using SkiaSharp;
using Svg.Skia;

namespace Kemblo.Engine;

/// <summary>
/// The vector art of recently painted pictures, read from its SVG text once and kept as drawing commands, so that a
/// picture painted again at another size (a badge growing, a coin on a canvas that scales) is drawn at once instead
/// of being read anew, which made a great deal of garbage each time. Painters on several threads may share one;
/// a recording is let go once no painter holds it.
/// </summary>
static class SvgRecordings
{
    /// <summary>How many pictures are kept; a new screen brings its own, and those of the last one soon go.</summary>
    const int Kept = 64;

    sealed class Recording(SKSvg svg)
    {
        public SKSvg Svg { get; } = svg;
        public int Painters;
        public bool Dropped;
        public bool Lasting;
    }

    static readonly Dictionary<string, Recording> kept = [];
    static readonly Lock guard = new();
    static int lasting;

    /// <summary>Reads the picture's art on another thread and keeps it for the rest of the run, whatever else is painted.</summary>
    public static Task KeepForGood(Picture picture) => Task.Run(() =>
    {
        var recording = Hold(picture);
        lock (guard)
            if (!recording.Lasting && !recording.Dropped)
            {
                recording.Lasting = true;
                lasting++;
            }
        Release(recording);
    });

    /// <summary>Draws the picture's art onto the canvas in its natural units; nothing when the art cannot be read.</summary>
    public static void Draw(SKCanvas canvas, Picture picture)
    {
        var recording = Hold(picture);
        try
        {
            if (recording.Svg.Picture is { } commands)
                canvas.DrawPicture(commands);
        }
        finally
        {
            Release(recording);
        }
    }

    static Recording Hold(Picture picture)
    {
        lock (guard)
            if (kept.TryGetValue(picture.Key, out var known))
            {
                known.Painters++;
                return known;
            }
        // Read outside the lock, so that painters on other threads are not held up; the first to finish is kept.
        var made = new Recording(SKSvg.CreateFromSvg(picture.Svg));
        lock (guard)
        {
            if (kept.TryGetValue(picture.Key, out var raced))
            {
                made.Svg.Dispose();
                raced.Painters++;
                return raced;
            }
            if (kept.Count - lasting >= Kept)
                DropAll();
            kept[picture.Key] = made;
            made.Painters++;
            return made;
        }
    }

    static void Release(Recording recording)
    {
        lock (guard)
            if (--recording.Painters == 0 && recording.Dropped)
                recording.Svg.Dispose();
    }

    static void DropAll()
    {
        foreach (var recording in kept.Values)
        {
            if (recording.Lasting)
                continue;
            recording.Dropped = true;
            if (recording.Painters == 0)
                recording.Svg.Dispose();
        }
        foreach (var (key, recording) in kept)
            if (!recording.Lasting)
                kept.Remove(key);
    }
}
