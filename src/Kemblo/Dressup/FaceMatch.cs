using Kemblo.Engine;

namespace Kemblo;

/// <summary>Finds the catalogue face colour nearest to a colour painted on a doll's head, so her own face can be worn as items.</summary>
public static class FaceMatch
{
    /// <summary>Farther than this, the catalogue has no face colour close to the doll's own.</summary>
    public const float GoodMatch = 0.2f;

    /// <summary>The distance in red, green and blue, with a see-through item counted as far as it is transparent.</summary>
    public static float Distance(Color head, Color item)
    {
        float dr = head.R - item.R, dg = head.G - item.G, db = head.B - item.B, da = 1 - item.A;
        return MathF.Sqrt(dr * dr + dg * dg + db * db + da * da);
    }

    /// <summary>The nearest item, the earlier one on a tie; none for an empty list.</summary>
    public static (CreateElement? Best, float Distance) Nearest(Color head, IEnumerable<CreateElement> items)
    {
        CreateElement? best = null;
        var bestDistance = float.MaxValue;
        foreach (var item in items)
        {
            var distance = Distance(head, item.Color);
            if (distance < bestDistance)
                (best, bestDistance) = (item, distance);
        }
        return (best, bestDistance);
    }
}
