using System.Numerics;

namespace Kemblo.Engine;

/// <summary>An axis-aligned box, for the extent of a mesh or a model.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;
    public Vector3 Centre => (Min + Max) / 2;

    public static Box FromCentre(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public static Box Around(IEnumerable<Vector3> points)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        return min.X > max.X ? default : new Box(min, max);
    }

    public Box Union(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one after a transform (row vectors, as node matrices are).</summary>
    public Box Transformed(Matrix4x4 by)
    {
        var corners = new Vector3[8];
        for (var i = 0; i < 8; i++)
            corners[i] = Vector3.Transform(new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z), by);
        return Around(corners);
    }
}
