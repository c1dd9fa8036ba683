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

    /// <summary>The distance along a ray at which it enters the box (0 when it starts inside), or none when it misses.</summary>
    public float? Hit(Vector3 origin, Vector3 direction)
    {
        var near = 0f;
        var far = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, step, low, high) = (origin[axis], direction[axis], Min[axis], Max[axis]);
            if (MathF.Abs(step) < 1e-8f)
            {
                if (from < low || from > high)
                    return null;
                continue;
            }
            var (enter, leave) = ((low - from) / step, (high - from) / step);
            if (enter > leave)
                (enter, leave) = (leave, enter);
            near = MathF.Max(near, enter);
            far = MathF.Min(far, leave);
            if (near > far)
                return null;
        }
        return near;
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
