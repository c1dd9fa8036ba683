using System.Numerics;

namespace Playtest;

/// <summary>Points joined by straight lines, walked at an even speed.</summary>
sealed class Polyline
{
    readonly IReadOnlyList<Vector2> points;
    readonly float[] reach;

    public Polyline(IReadOnlyList<Vector2> points)
    {
        this.points = points;
        reach = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
            reach[i] = reach[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    /// <summary>The point a fraction of the way along, 0 the first point and 1 the last.</summary>
    public Vector2 At(float fraction)
    {
        var length = reach[^1];
        if (length <= 0)
            return points[^1];
        var wanted = Math.Clamp(fraction, 0, 1) * length;
        for (var i = 1; i < points.Count; i++)
            if (wanted <= reach[i])
            {
                var part = reach[i] - reach[i - 1];
                return part <= 0 ? points[i] : Vector2.Lerp(points[i - 1], points[i], (wanted - reach[i - 1]) / part);
            }
        return points[^1];
    }
}
