using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kemblo.Engine;

/// <summary>
/// Paints a model's coats into the decal of each of its solid parts, so that a face with five colours on it is drawn
/// once instead of six times: on the software driver every pass over a doll's head costs as much as the head itself.
/// A look (a part's material, the tint and the coats) is painted once and shared by every model that wears it, such as
/// the copies of one doll made for icons; it is freed once unused a while. The coats are laid in colour before lighting
/// rather than after, which differs only by a shade where a coat is half see-through.
/// </summary>
sealed unsafe class CoatBaker(GL gl, TextureCache textures)
{
    const int UnusedFramesBeforeFree = 90;
    const int SweepEveryFrames = 30;

    /// <summary>What a painted texture shows: equal when the materials, tint and coats are equal in value.</summary>
    readonly struct Look(Material part, Color tint, Material[] coats) : IEquatable<Look>
    {
        public Material Part { get; } = part;
        public Color Tint { get; } = tint;
        public Material[] Coats { get; } = coats;

        public bool Equals(Look other) => Part.Equals(other.Part) && Tint == other.Tint && Coats.AsSpan().SequenceEqual(other.Coats);

        public override bool Equals(object? other) => other is Look look && Equals(look);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            hash.Add(Part);
            hash.Add(Tint);
            foreach (var coat in Coats)
                hash.Add(coat);
            return hash.ToHashCode();
        }
    }

    sealed class Painted(uint texture)
    {
        public uint Texture { get; } = texture;
        public long LastUsed { get; set; }
    }

    /// <summary>What one part of one model last wore, to find its texture without comparing values every frame.</summary>
    sealed class Worn(Look look, Painted painted)
    {
        public Look Look { get; } = look;
        public Painted Painted { get; } = painted;

        public bool StillFits(Material part, Model model)
        {
            if (!ReferenceEquals(Look.Part, part) || Look.Tint != model.Tint || Look.Coats.Length != model.Coats.Count)
                return false;
            for (var i = 0; i < Look.Coats.Length; i++)
                if (!ReferenceEquals(Look.Coats[i], model.Coats[i]))
                    return false;
            return true;
        }
    }

    readonly Dictionary<Look, Painted> painted = [];
    readonly Dictionary<(Model Model, int Part), Worn> worn = [];
    readonly List<Look> unusedLooks = [];
    readonly List<(Model, int)> unusedParts = [];
    long frame;

    /// <summary>The texture of a solid part with its model's coats painted in, fully opaque.</summary>
    public uint Texture(Model model, int partIndex)
    {
        var part = model.Parts[partIndex].Material;
        if (!worn.TryGetValue((model, partIndex), out var wearing) || !wearing.StillFits(part, model) || !painted.ContainsKey(wearing.Look))
        {
            var look = new Look(part, model.Tint, [.. model.Coats]);
            if (!painted.TryGetValue(look, out var texture))
            {
                using var bitmap = Paint(look);
                painted[look] = texture = new Painted(textures.UploadDecal(bitmap));
            }
            worn[(model, partIndex)] = wearing = new Worn(look, texture);
        }
        wearing.Painted.LastUsed = frame;
        return wearing.Painted.Texture;
    }

    public void EndFrame()
    {
        frame++;
        if (frame % SweepEveryFrames != 0)
            return;
        foreach (var (look, texture) in painted)
            if (frame - texture.LastUsed > UnusedFramesBeforeFree)
                unusedLooks.Add(look);
        foreach (var look in unusedLooks)
        {
            gl.DeleteTexture(painted[look].Texture);
            painted.Remove(look);
        }
        unusedLooks.Clear();
        foreach (var (key, wearing) in worn)
            if (frame - wearing.Painted.LastUsed > UnusedFramesBeforeFree)
                unusedParts.Add(key);
        foreach (var key in unusedParts)
            worn.Remove(key);
        unusedParts.Clear();
    }

    /// <summary>
    /// The part's colour under its decal, as the vinyl shader mixes them, then each coat's decal tinted by its colour
    /// over that, as the coat passes would blend them.
    /// </summary>
    static SKBitmap Paint(Look look)
    {
        var part = look.Part;
        var size = look.Coats.Aggregate(part.Decal is null ? 0 : part.DecalSize, (largest, coat) => Math.Max(largest, coat.Decal is null ? 0 : coat.DecalSize));
        size = Math.Max(size, 1);
        return Rasteriser.Paint(size, size, canvas =>
        {
            var colour = part.Color * look.Tint;
            canvas.Clear(new SKColorF(colour.R, colour.G, colour.B, 1));
            if (part.Decal is { } decal)
                Lay(canvas, decal.At(part.DecalSize, part.DecalSize), null, size);
            foreach (var coat in look.Coats)
                if (coat.Decal is { } mask)
                    Lay(canvas, mask.At(coat.DecalSize, coat.DecalSize), coat.Color * look.Tint, size);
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
