using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kemblo.Engine;

/// <summary>
/// Paints a model's coats into the decal of each of its solid parts, so that a face with five colours on it is drawn
/// once instead of six times: on the software driver every pass over a doll's head costs as much as the head itself.
/// A part is painted again only when its material, its model's coats or tint change, and freed once unused a while.
/// The coats are laid in colour before lighting rather than after, which differs only by a shade where a coat is
/// half see-through.
/// </summary>
sealed unsafe class CoatBaker(GL gl, TextureCache textures)
{
    const int UnusedFramesBeforeFree = 90;
    const int SweepEveryFrames = 30;

    sealed class Baked(Material part, Material[] coats, Color tint, uint texture)
    {
        public Material Part { get; } = part;
        public Material[] Coats { get; } = coats;
        public Color Tint { get; } = tint;
        public uint Texture { get; } = texture;
        public long LastUsed { get; set; }

        public bool Matches(Material part, Model model)
        {
            if (!ReferenceEquals(Part, part) || Tint != model.Tint || Coats.Length != model.Coats.Count)
                return false;
            for (var i = 0; i < Coats.Length; i++)
                if (!ReferenceEquals(Coats[i], model.Coats[i]))
                    return false;
            return true;
        }
    }

    readonly Dictionary<(Model Model, int Part), Baked> baked = [];
    readonly List<(Model, int)> unused = [];
    long frame;

    /// <summary>The texture of a solid part with its model's coats painted in, fully opaque.</summary>
    public uint Texture(Model model, int partIndex)
    {
        var part = model.Parts[partIndex].Material;
        if (baked.TryGetValue((model, partIndex), out var entry) && entry.Matches(part, model))
        {
            entry.LastUsed = frame;
            return entry.Texture;
        }
        if (entry is not null)
            gl.DeleteTexture(entry.Texture);
        using var bitmap = Paint(part, model);
        baked[(model, partIndex)] = entry = new Baked(part, [.. model.Coats], model.Tint, textures.UploadDecal(bitmap)) { LastUsed = frame };
        return entry.Texture;
    }

    public void EndFrame()
    {
        frame++;
        if (frame % SweepEveryFrames != 0)
            return;
        foreach (var (key, entry) in baked)
            if (frame - entry.LastUsed > UnusedFramesBeforeFree)
                unused.Add(key);
        foreach (var key in unused)
        {
            gl.DeleteTexture(baked[key].Texture);
            baked.Remove(key);
        }
        unused.Clear();
    }

    /// <summary>
    /// The part's colour under its decal, as the vinyl shader mixes them, then each coat's decal tinted by its colour
    /// over that, as the coat passes would blend them.
    /// </summary>
    static SKBitmap Paint(Material part, Model model)
    {
        var size = model.Coats.Aggregate(part.Decal is null ? 0 : part.DecalSize, (largest, coat) => Math.Max(largest, coat.Decal is null ? 0 : coat.DecalSize));
        size = Math.Max(size, 1);
        return Rasteriser.Paint(size, size, canvas =>
        {
            var colour = part.Color * model.Tint;
            canvas.Clear(new SKColorF(colour.R, colour.G, colour.B, 1));
            if (part.Decal is { } decal)
                Lay(canvas, decal.At(part.DecalSize, part.DecalSize), null, size);
            foreach (var coat in model.Coats)
                if (coat.Decal is { } mask)
                    Lay(canvas, mask.At(coat.DecalSize, coat.DecalSize), coat.Color * model.Tint, size);
        });
    }

    /// <summary>A decal over what is painted, its premultiplied pixels multiplied by the tint's.</summary>
    static void Lay(SKCanvas canvas, PictureAtSize picture, Color? tint, int size)
    {
        using var bitmap = Rasteriser.Picture(picture);
        using var image = SKImage.FromBitmap(bitmap);
        using var filter = tint is { } by ? SKColorFilter.CreateBlendMode(Rasteriser.SkiaColor(by), SKBlendMode.Modulate) : null;
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(image, new SKRect(0, 0, size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
