using System.Numerics;

namespace Kemblo.Engine;

/// <summary>A picture laid over a surface by a projection, rasterised at <paramref name="Size"/> pixels square.</summary>
public sealed record Decal(Picture Picture, DecalProjection Project, int Size = Material.DefaultDecalSize)
{
    /// <summary>The picture repeated <paramref name="across"/> times round a surface and <paramref name="along"/> times along it.</summary>
    public static Decal Tiled(Picture picture, float across, float along, int size = Material.DefaultDecalSize) =>
        new(picture, (_, u, v) => new Vector2(u * across, v * along), size);
}
