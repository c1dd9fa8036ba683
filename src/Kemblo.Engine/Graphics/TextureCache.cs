using System.Numerics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kemblo.Engine;

/// <summary>
/// GL textures for texture sources: small pictures share atlas pages, lettering and large pictures get textures of
/// their own, which are freed once they have gone unused for a while (a changed text replaces its texture). Large
/// pictures are kept as painted (<see cref="PaintedPictures"/>) where a folder for them is given.
/// </summary>
sealed unsafe class TextureCache(GL gl, bool paintLargeAside, PaintedPictures? kept = null)
{
    const int PageSize = 2048;
    const int AtlasLimit = 512;
    const int UnusedFramesBeforeFree = 90;

    /// <summary>Unused textures are looked for this seldom, so that most frames do not walk the whole cache.</summary>
    const int SweepEveryFrames = 30;

    /// <summary>Pictures of more pixels than this first show a quick coarse copy while the sharp one is painted aside.</summary>
    const int LargePicturePixels = 640 * 640;
    const int CoarseDivisor = 4;

    /// <summary>Atlas pages kept at most, unless every one is in use in the frame; the least used one is packed anew.</summary>
    const int MostPages = 3;

    sealed record Entry(uint Texture, Vector2 UvMin, Vector2 UvMax, bool Owned, long Bytes = 0, AtlasPage? Page = null)
    {
        public long LastUsed { get; set; }
    }

    /// <summary>An atlas page, with a white spot of its own so that flat colour can be drawn without leaving it.</summary>
    sealed class AtlasPage
    {
        public Atlas Packer { get; set; } = new(PageSize);
        public uint Texture { get; set; }
        public Vector2 White { get; set; }
        public long LastUsed { get; set; }
    }

    readonly Dictionary<string, Entry> entries = [];
    readonly Dictionary<(string Picture, int Size), Entry> decals = [];
    readonly List<string> unused = [];
    readonly List<(string, int)> unusedDecals = [];
    readonly Dictionary<string, Task<SKBitmap>> sharpening = [];
    readonly List<TextureSource> missing = [];
    readonly HashSet<string> missingKeys = [];
    const int WhiteSpot = 4;

    readonly List<AtlasPage> pages = [];
    uint white;
    long frame;

    public (uint Texture, Vector2 UvMin, Vector2 UvMax) Get(TextureSource source)
    {
        if (sharpening.TryGetValue(source.Key, out var painting) && painting.IsCompleted)
            Sharpen(source.Key, painting);
        if (!entries.TryGetValue(source.Key, out var entry))
            entries[source.Key] = entry = IsLarge(source) ? Painted((PictureAtSize)source) ?? Coarse((PictureAtSize)source) : Make(source);
        entry.LastUsed = frame;
        if (entry.Page is { } page)
            page.LastUsed = frame;
        return (entry.Texture, entry.UvMin, entry.UvMax);
    }

    bool IsLarge(TextureSource source) => paintLargeAside && source is PictureAtSize picture && picture.Width * picture.Height > LargePicturePixels;

    /// <summary>Vector art large enough to be slow to paint, which is worth keeping painted.</summary>
    bool Keeps(TextureSource source) =>
        kept is not null && source is PictureAtSize { Picture.Pixels: null } picture && picture.Width * picture.Height > LargePicturePixels;

    /// <summary>A large picture as kept from an earlier start, sharp at once; none when it was never kept.</summary>
    Entry? Painted(PictureAtSize source)
    {
        if (!Keeps(source) || kept!.Read(source) is not { } bitmap)
            return null;
        using (bitmap)
            return new Entry(Upload(bitmap), Vector2.Zero, Vector2.One, true);
    }

    /// <summary>A quick copy at a quarter of the size, shown until the sharp picture, painted on another thread, is ready.</summary>
    Entry Coarse(PictureAtSize source)
    {
        sharpening[source.Key] = Task.Run(() => Paint(source));
        using var bitmap = Rasteriser.Picture(source.Picture.At(source.Width / CoarseDivisor, source.Height / CoarseDivisor));
        return new Entry(Upload(bitmap), Vector2.Zero, Vector2.One, true, BytesOf(bitmap.Width, bitmap.Height));
    }

    void Sharpen(string key, Task<SKBitmap> painting)
    {
        sharpening.Remove(key);
        using var bitmap = painting.Result;
        if (entries.Remove(key, out var coarse))
            gl.DeleteTexture(coarse.Texture);
        entries[key] = new Entry(Upload(bitmap), Vector2.Zero, Vector2.One, true, BytesOf(bitmap.Width, bitmap.Height));
    }

    /// <summary>
    /// A texture of its own for a model's decal: repeating, so that a print can tile round a surface, and with
    /// smaller copies, so that a doll seen small stays smooth.
    /// </summary>
    public uint Decal(Picture picture, int size)
    {
        if (!decals.TryGetValue((picture.Key, size), out var entry))
        {
            using var bitmap = Rasteriser.Picture(picture.At(size, size));
            decals[(picture.Key, size)] = entry = new Entry(UploadDecal(bitmap), Vector2.Zero, Vector2.One, true, BytesOf(bitmap.Width, bitmap.Height, mipmapped: true));
        }
        entry.LastUsed = frame;
        return entry.Texture;
    }

    /// <summary>A decal's pixels as a repeating texture with smaller copies; the caller frees it.</summary>
    public uint UploadDecal(SKBitmap bitmap)
    {
        var texture = Upload(bitmap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture;
    }

    /// <summary>Frees the own textures, the decals and the atlas pages that no frame has used lately.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % SweepEveryFrames != 0)
            return;
        foreach (var (key, entry) in entries)
            if (entry.Owned && frame - entry.LastUsed > UnusedFramesBeforeFree)
                unused.Add(key);
        foreach (var key in unused)
        {
            gl.DeleteTexture(entries[key].Texture);
            entries.Remove(key);
        }
        unused.Clear();
        for (var i = pages.Count - 1; i >= 0; i--)
            if (frame - pages[i].LastUsed > UnusedFramesBeforeFree)
            {
                Empty(pages[i]);
                gl.DeleteTexture(pages[i].Texture);
                pages.RemoveAt(i);
            }
        foreach (var (key, entry) in decals)
            if (frame - entry.LastUsed > UnusedFramesBeforeFree)
                unusedDecals.Add(key);
        foreach (var key in unusedDecals)
        {
            gl.DeleteTexture(decals[key].Texture);
            decals.Remove(key);
        }
        unusedDecals.Clear();
    }

    /// <summary>Forgets every picture packed into the page; they are painted again when next drawn.</summary>
    void Empty(AtlasPage page)
    {
        foreach (var (key, entry) in entries)
            if (entry.Page == page)
                unused.Add(key);
        foreach (var key in unused)
            entries.Remove(key);
        unused.Clear();
    }

    /// <summary>Bytes of texture memory held: the textures of its own, the decals and the atlas pages.</summary>
    public long HeldBytes
    {
        get
        {
            var held = pages.Count * BytesOf(PageSize, PageSize);
            foreach (var entry in entries.Values)
                held += entry.Bytes;
            foreach (var entry in decals.Values)
                held += entry.Bytes;
            return held;
        }
    }

    /// <summary>Four bytes a pixel, and a third more for the smaller copies of a mipmapped texture.</summary>
    static long BytesOf(int width, int height, bool mipmapped = false) => (long)width * height * 4 * (mipmapped ? 4 : 3) / 3;

    public void Forget(string key)
    {
        if (entries.Remove(key, out var entry) && entry.Owned)
            gl.DeleteTexture(entry.Texture);
    }

    /// <summary>
    /// Paints the pictures and lettering of a draw list that have no texture yet side by side on the processor's
    /// cores, then uploads them, so that a new screen's first frame does not paint them one after another.
    /// </summary>
    public void Prepare(ListView<DrawBatch> batches)
    {
        var unpainted = 0;
        foreach (var batch in batches)
            if (NeedsPainting(batch.Source) && ++unpainted >= 2)
                break;
        if (unpainted >= 2)
            PaintTogether(batches);
    }

    void PaintTogether(ListView<DrawBatch> batches)
    {
        foreach (var batch in batches)
            if (NeedsPainting(batch.Source) && missingKeys.Add(batch.Source.Key))
                missing.Add(batch.Source);
        if (missing.Count >= 2)
            PaintMissing();
        missing.Clear();
        missingKeys.Clear();
    }

    void PaintMissing()
    {
        TextLayout.Typeface(TextFont.Display);
        TextLayout.Typeface(TextFont.Body);
        var bitmaps = new SKBitmap[missing.Count];
        Parallel.For(0, missing.Count, i => bitmaps[i] = Paint(missing[i]));
        for (var i = 0; i < missing.Count; i++)
            using (bitmaps[i])
                entries[missing[i].Key] = Store(missing[i], bitmaps[i]);
    }

    bool NeedsPainting(TextureSource source) => source is PictureAtSize or TextPicture && !IsLarge(source) && !entries.ContainsKey(source.Key);

    Entry Make(TextureSource source)
    {
        switch (source)
        {
            case PictureAtSize or TextPicture:
                using (var bitmap = Paint(source))
                    return Store(source, bitmap);
            case Raster raster:
                return new Entry(Upload(raster), Vector2.Zero, Vector2.One, true, BytesOf(raster.Width, raster.Height, mipmapped: true));
            case RasterReduction reduction:
                return new Entry(Upload(reduction.Raster, reduction.Pixels(), reduction.Width, reduction.Height), Vector2.Zero, Vector2.One, true,
                    BytesOf(reduction.Width, reduction.Height, mipmapped: true));
            case TargetTexture target when target.Target.Handle is OffscreenTarget offscreen:
                return new Entry(offscreen.Texture, new(0, 1), new(1, 0), false);
            default:
                return new Entry(White(), Vector2.Zero, Vector2.One, false);
        }
    }

    /// <summary>Paints lettering or a picture; a large picture is first looked for among those kept, and kept once painted.</summary>
    SKBitmap Paint(TextureSource source)
    {
        if (source is TextPicture text)
            return Rasteriser.Text(text);
        var picture = (PictureAtSize)source;
        if (!Keeps(picture))
            return Rasteriser.Picture(picture);
        if (kept!.Read(picture) is { } known)
            return known;
        var painted = Rasteriser.Picture(picture);
        kept.Keep(picture, painted);
        return painted;
    }

    /// <summary>Small pictures go into an atlas page; lettering and large pictures get a texture of their own.</summary>
    Entry Store(TextureSource source, SKBitmap bitmap) =>
        source is PictureAtSize && bitmap.Width <= AtlasLimit && bitmap.Height <= AtlasLimit
            ? Pack(bitmap)
            : new Entry(Upload(bitmap), Vector2.Zero, Vector2.One, true, BytesOf(bitmap.Width, bitmap.Height));

    Entry Pack(SKBitmap bitmap)
    {
        foreach (var page in pages)
            if (page.Packer.Place(bitmap.Width, bitmap.Height) is { } spot)
                return Write(page, spot, bitmap);
        var fresh = pages.Count < MostPages ? null : pages.Where(page => page.LastUsed < frame).MinBy(page => page.LastUsed);
        if (fresh is null)
            pages.Add(fresh = new AtlasPage());
        else
        {
            Empty(fresh);
            gl.DeleteTexture(fresh.Texture);
        }
        Clean(fresh);
        return Write(fresh, fresh.Packer.Place(bitmap.Width, bitmap.Height)!.Value, bitmap);
    }

    /// <summary>Where flat colour can be drawn from an atlas page, if the texture is one: a spot of white at its corner.</summary>
    public (Vector2 UvMin, Vector2 UvMax)? WhiteIn(uint texture)
    {
        foreach (var page in pages)
            if (page.Texture == texture)
                return (page.White, page.White);
        return null;
    }

    /// <summary>A page's texture anew, empty but for its spot of white.</summary>
    void Clean(AtlasPage page)
    {
        page.Packer = new Atlas(PageSize);
        page.Texture = Allocate(PageSize, PageSize);
        var (x, y) = page.Packer.Place(WhiteSpot, WhiteSpot)!.Value;
        var white = stackalloc byte[WhiteSpot * WhiteSpot * 4];
        new Span<byte>(white, WhiteSpot * WhiteSpot * 4).Fill(255);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, WhiteSpot, WhiteSpot, PixelFormat.Rgba, PixelType.UnsignedByte, white);
        page.White = new Vector2(x + WhiteSpot / 2f, y + WhiteSpot / 2f) / PageSize;
    }

    Entry Write(AtlasPage page, (int X, int Y) spot, SKBitmap bitmap)
    {
        gl.BindTexture(TextureTarget.Texture2D, page.Texture);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, spot.X, spot.Y, (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        page.LastUsed = frame;
        var (min, max) = page.Packer.Uv(spot.X, spot.Y, bitmap.Width, bitmap.Height);
        return new Entry(page.Texture, min, max, false, Page: page);
    }

    uint Upload(SKBitmap bitmap)
    {
        var texture = Allocate(bitmap.Width, bitmap.Height);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        return texture;
    }

    /// <summary>With smaller copies, so that a large render shown small (an icon in a row) stays smooth.</summary>
    uint Upload(Raster raster) => Upload(raster, raster.Pixels, raster.Width, raster.Height);

    uint Upload(Raster raster, byte[] shown, int width, int height)
    {
        var texture = Allocate(width, height);
        fixed (byte* pixels = shown)
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        raster.LetGoOfPixels();
        return texture;
    }

    uint Allocate(int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    uint White()
    {
        if (white != 0)
            return white;
        white = Allocate(1, 1);
        var pixel = stackalloc byte[] { 255, 255, 255, 255 };
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        return white;
    }
}
