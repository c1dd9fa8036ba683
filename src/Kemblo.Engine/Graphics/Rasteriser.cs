/*
 * Turns a picture or a block of text at one pixel size into a new bitmap that the caller owns.
 * Each entry point hands a drawing callback to the bitmap-making Paint, which clears a canvas and
 * runs the callback at once. Pictures made of pixels are stretched, and vector art is replayed
 * through SvgRecordings. Text is laid out line by line, and each line is drawn as outline first
 * and coloured runs after. The class keeps no state of its own between calls.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Svg.Skia;

namespace Kemblo.Engine;

/// <summary>Paints vector art and lettering with Skia into premultiplied RGBA bitmaps, once per size shown.</summary>
static class Rasteriser
{
    const string WarmUpArt = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><defs><linearGradient id='g'><stop offset='0' stop-color='#fff'/><stop offset='1' stop-color='#f4a'/></linearGradient></defs><rect width='8' height='8' rx='2' fill='url(#g)' stroke='#528' stroke-width='1'/></svg>";

    /// <summary>
    /// Paints a tiny picture and shapes a word off the main thread, so that the code behind vector art and lettering is
    /// ready by the first frame instead of being prepared inside it. Touches no shared cache.
    /// </summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        try
        {
            using var art = Paint(8, 8, canvas =>
            {
                using var svg = SKSvg.CreateFromSvg(WarmUpArt);
                if (svg.Picture is not null)
                    canvas.DrawPicture(svg.Picture);
            });
            using var word = Paint(8, 8, canvas =>
            {
                using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "Display.ttf"));
                using var font = new SKFont(face, 8);
                using var shaper = new SKShaper(face);
                using var paint = new SKPaint { IsAntialias = true };
                canvas.DrawShapedText(shaper, "Kemblo", 0, 8, SKTextAlign.Left, font, paint);
            });
        }
        catch (Exception exception)
        {
            // Any failure ends here as a warning, so the returned task does not fault and the
            // first real painting simply bears the cost.
            Log.Warning($"Warming up the painter failed: {exception.Message}");
        }
    });

    public static SKBitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    public static SKBitmap Picture(PictureAtSize source)
    {
        var picture = source.Picture;
        // This comes first because a picture made of pixels carries only blank SVG text.
        if (picture.Pixels is { } pixels)
            return Paint(source.Width, source.Height, canvas => DrawPixels(canvas, pixels, source.Width, source.Height));
        return Paint(source.Width, source.Height, canvas =>
        {
            try
            {
                var natural = picture.NaturalSize;
                // Each axis scales by itself, so art of 24 x 24 shown at 48 x 96 is stretched by 2
                // and 4.
                canvas.Scale(source.Width / natural.X, source.Height / natural.Y);
                SvgRecordings.Draw(canvas, picture);
            }
            catch (Exception exception)
            {
                // The caller still gets a bitmap of the right size, holding whatever was drawn
                // before the failure.
                Log.Error($"Picture {picture.Key} cannot be drawn: {exception.Message}");
            }
        });
    }

    static void DrawPixels(SKCanvas canvas, Raster pixels, int width, int height)
    {
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, pixels.Pixels);
        canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    public static SKBitmap Text(TextPicture source)
    {
        var block = source.Block;
        var style = source.Style;
        // Pixels per layout unit, taken from the width alone: a box 100 wide painted 200 pixels
        // wide gives 2. Everything below is in layout units.
        var scale = source.Width / source.Box.X;
        return Paint(source.Width, source.Height, canvas =>
        {
            canvas.Scale(scale, scale);
            using var font = new SKFont(TextLayout.Typeface(block.Font), block.FontSize) { Subpixel = true };
            var inner = source.Box.X - source.Pad * 2;
            var innerHeight = source.Box.Y - source.Pad * 2;
            // Centres the lines as a block; when they are taller than the inner height they spill
            // equally above and below.
            var top = source.Pad + (innerHeight - block.Lines.Count * block.LineHeight) / 2;
            for (var i = 0; i < block.Lines.Count; i++)
            {
                var line = block.Lines[i];
                // The switch binds tighter than the plus, so the padding is added in every case:
                // inner 100 and a line of 60 give 40 for right, 20 for centre.
                var x = source.Pad + style.Align switch
                {
                    TextAlign.Left => 0,
                    TextAlign.Right => inner - line.Width,
                    _ => (inner - line.Width) / 2,
                };
                // Centres a band of 0.72 of the font size within the line: height 30 and size 20
                // put the baseline 22.2 below the line's top.
                var baseline = top + i * block.LineHeight + (block.LineHeight + block.FontSize * 0.72f) / 2;
                DrawLine(canvas, font, block, source.Color, style, line, x, baseline);
            }
        });
    }

    static void DrawLine(SKCanvas canvas, SKFont font, TextBlock block, Color fill, TextStyle style, TextLine line, float x, float baseline)
    {
        if (style.Outline is { } outline)
        {
            // A stroke straddles the glyph's edge, and the fill drawn later covers its inner half.
            using var stroke = Paint(outline, block.FontSize * style.OutlineWidth);
            if (style.Drop > 0)
                canvas.DrawShapedText(line.Text, x, baseline + block.FontSize * style.Drop, SKTextAlign.Left, font, stroke);
            canvas.DrawShapedText(line.Text, x, baseline, SKTextAlign.Left, font, stroke);
        }
        var start = 0;
        while (start < line.Text.Length)
        {
            // Colours are indexed by position in the whole block, hence the line's start; an index
            // past their end gives none, and the fill colour is used.
            var colour = block.Colours.ElementAtOrDefault(line.Start + start);
            var end = start + 1;
            while (end < line.Text.Length && block.Colours.ElementAtOrDefault(line.Start + end) == colour)
                end++;
            var run = line.Text[start..end];
            using var paint = Paint(colour ?? fill, 0);
            canvas.DrawShapedText(run, x, baseline, SKTextAlign.Left, font, paint);
            // The next run starts where this one's measured width ends.
            x += font.MeasureText(run);
            start = end;
        }
    }

    public static SKColor SkiaColor(Color color) => new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));

    /// <summary>
    /// A stroke of 0 selects filling, since Skia would draw a zero-width stroke as a hairline.
    /// </summary>
    static SKPaint Paint(Color color, float stroke) => new()
    {
        Color = SkiaColor(color),
        IsAntialias = true,
        Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
