using System.Numerics;

namespace Kemblo.Engine;

/// <summary>An axis-aligned box by its centre and size.</summary>
public readonly record struct Box(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;

    public Vector3 Max => Center + Size / 2;

    /// <summary>The box that holds every point given.</summary>
    public static Box Around(IEnumerable<Vector3> points)
    {
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var point in points)
        {
            low = Vector3.Min(low, point);
            high = Vector3.Max(high, point);
        }
        return new Box((low + high) / 2, high - low);
    }
}
