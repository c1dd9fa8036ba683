namespace Kemblo;

/// <summary>
/// A map from one list's scroll position to the other's, through one key per category: it lingers near each key and
/// moves between them, so a tab stays over its group while either row is dragged. Clamped outside its first and last keys.
/// </summary>
public sealed class PickerCurve
{
    /// <summary>Share of a segment's slope kept as a key's tangent: near zero holds the curve still at every category.</summary>
    const float Flatness = 0.2f;

    readonly List<(float X, float Y)> keys = [];
    readonly List<(float In, float Out)> tangents = [];

    /// <summary>A curve from (0, 0) through the points, in order, to (1, 1); a point not strictly between the last key and 1 is left out.</summary>
    public PickerCurve(IEnumerable<(float X, float Y)> points)
    {
        keys.Add((0, 0));
        foreach (var point in points)
            if (point.X > keys[^1].X && point.X < 1)
                keys.Add(point);
        keys.Add((1, 1));
        for (var index = 0; index < keys.Count; index++)
        {
            var slopeIn = index > 0 ? Slope(index - 1) : 0;
            var slopeOut = index < keys.Count - 1 ? Slope(index) : 0;
            var ends = index == 0 || index == keys.Count - 1;
            tangents.Add(ends ? (slopeIn, slopeOut) : (Flatness * slopeIn, Flatness * slopeOut));
        }
        if (keys.Count > 1)
            tangents[0] = (tangents[0].In, Slope(0));
    }

    public IReadOnlyList<(float X, float Y)> Keys => keys;

    public float Evaluate(float x)
    {
        if (x <= keys[0].X || keys.Count == 1)
            return keys[0].Y;
        if (x >= keys[^1].X)
            return keys[^1].Y;
        var index = 1;
        while (keys[index].X < x)
            index++;
        var (x0, y0) = keys[index - 1];
        var (x1, y1) = keys[index];
        var span = x1 - x0;
        var t = (x - x0) / span;
        float t2 = t * t, t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * y0 + (t3 - 2 * t2 + t) * span * tangents[index - 1].Out
            + (-2 * t3 + 3 * t2) * y1 + (t3 - t2) * span * tangents[index].In;
    }

    float Slope(int from) => (keys[from + 1].Y - keys[from].Y) / (keys[from + 1].X - keys[from].X);
}
