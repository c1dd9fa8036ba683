using System.Numerics;

namespace Kemblo.Engine;

public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>A clipping rectangle in screen pixels, origin bottom left.</summary>
public readonly record struct PixelClip(int X, int Y, int Width, int Height)
{
    public static PixelClip? Intersect(PixelClip? a, PixelClip? b)
    {
        if (a is not { } first)
            return b;
        if (b is not { } second)
            return a;
        var left = Math.Max(first.X, second.X);
        var bottom = Math.Max(first.Y, second.Y);
        var right = Math.Min(first.X + first.Width, second.X + second.Width);
        var top = Math.Min(first.Y + first.Height, second.Y + second.Height);
        return new PixelClip(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }
}

/// <summary>One run of flat triangles that share a texture and a clip; kept by its list from frame to frame.</summary>
public sealed class DrawBatch(TextureSource source, PixelClip? clip)
{
    public TextureSource Source { get; private set; } = source;
    public PixelClip? Clip { get; private set; } = clip;
    public List<UiVertex> Vertices { get; } = [];

    internal DrawBatch Reuse(TextureSource source, PixelClip? clip)
    {
        (Source, Clip) = (source, clip);
        Vertices.Clear();
        return this;
    }

    /// <summary>Lets go of the picture drawn, so that a spare batch keeps no picture that nothing shows alive.</summary>
    internal void Release() => (Source, Clip) = (WhiteTexture.Instance, null);
}

/// <summary>What a canvas or a particle system wants drawn, in world space, in painter's order.</summary>
public sealed class DrawList
{
    readonly List<DrawBatch> batches = [];
    readonly Stack<DrawBatch> spare = [];

    public ListView<DrawBatch> Batches => new(batches);

    public PixelClip? Clip { get; set; }

    /// <summary>Empties the list; its batches and their vertex lists serve again, so that redrawing allocates nothing.</summary>
    public void Clear()
    {
        foreach (var batch in batches)
        {
            batch.Release();
            spare.Push(batch);
        }
        batches.Clear();
    }

    /// <summary>A quad with corners in order lower-left, lower-right, upper-right, upper-left.</summary>
    public void Quad(TextureSource source, Vector3 lowerLeft, Vector3 lowerRight, Vector3 upperRight, Vector3 upperLeft, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        var vertices = Batch(source).Vertices;
        UiVertex a = new(lowerLeft, new(uvMin.X, uvMax.Y), color), b = new(lowerRight, uvMax, color);
        UiVertex c = new(upperRight, new(uvMax.X, uvMin.Y), color), d = new(upperLeft, uvMin, color);
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(a);
        vertices.Add(c);
        vertices.Add(d);
    }

    /// <summary>A quad over a rectangle of a node's local plane.</summary>
    public void Quad(TextureSource source, Matrix4x4 world, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color) => Quad(source,
        Vector3.Transform(new Vector3(min.X, min.Y, 0), world), Vector3.Transform(new Vector3(max.X, min.Y, 0), world),
        Vector3.Transform(new Vector3(max.X, max.Y, 0), world), Vector3.Transform(new Vector3(min.X, max.Y, 0), world), uvMin, uvMax, color);

    public void Triangle(TextureSource source, UiVertex a, UiVertex b, UiVertex c)
    {
        var vertices = Batch(source).Vertices;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    DrawBatch Batch(TextureSource source)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Source.Key == source.Key && last.Clip == Clip)
            return last;
        var batch = spare.TryPop(out var reused) ? reused.Reuse(source, Clip) : new DrawBatch(source, Clip);
        batches.Add(batch);
        return batch;
    }
}
