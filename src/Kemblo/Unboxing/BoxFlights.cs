using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// How things move in a box's opening: the doll flying from her compartment to the camera with a spin, her one turn
/// when she is dressed, and an item flying into its stock slot. Each stops when what it moves is destroyed.
/// </summary>
public static class BoxFlights
{
    public const float DollToCameraDuration = 0.67f;
    public const float DollCompleteWait = 2.1f;

    const float DollExtraTurnSeconds = 0.5695f;
    const float DollGrowDrop = 0.5f;
    const float FullTurn = 360;
    const float DollCompleteTurnSeconds = 1;
    const float StockFlightSeconds = 0.3f;

    /// <summary>From where the doll stands to her holder's origin, growing on the way and turning once more than she must.</summary>
    public static IEnumerator DollToCamera(Node doll, Vector3 targetAngles)
    {
        var (startPos, startRot, startScale) = (doll.LocalPosition, Angles.ToEuler(doll.LocalRotation), doll.LocalScale);
        var t = 0f;
        while (t <= DollToCameraDuration)
        {
            yield return null;
            t += Clock.Delta;
            if (doll.IsDestroyed)
                yield break;
            var grow = Curves.Apply(0, 1, t, DollToCameraDuration, Curves.DollToCamGrow);
            doll.LocalScale = Easings.Apply(startScale, Vector3.One, t, DollToCameraDuration, EaseFunc.SineEaseInOut) * (1 + grow);
            doll.LocalPosition = Easings.Apply(startPos, Vector3.Zero, t, DollToCameraDuration, EaseFunc.SineEaseInOut) - new Vector3(0, DollGrowDrop * grow, 0);
            var angles = Easings.ApplyAngle(startRot, targetAngles, t, DollToCameraDuration, EaseFunc.SineEaseInOut);
            doll.LocalRotation = Angles.FromEuler(angles + new Vector3(0, FullTurn * Math.Clamp(t / DollExtraTurnSeconds, 0, 1), 0));
        }
    }

    /// <summary>One whole turn, easing out.</summary>
    public static IEnumerator TurnOnce(Node doll)
    {
        var from = Angles.ToEuler(doll.LocalRotation);
        var t = 0f;
        while (t < DollCompleteTurnSeconds)
        {
            yield return null;
            t += Clock.Delta;
            if (doll.IsDestroyed)
                yield break;
            var yaw = Easings.Apply(0, -FullTurn, t, DollCompleteTurnSeconds, EaseFunc.SineEaseOut);
            doll.LocalRotation = Angles.FromEuler(from + new Vector3(0, yaw, 0));
        }
    }

    /// <summary>Into a slot's place, shrinking to nothing.</summary>
    public static IEnumerator ToStock(Node item, Node slot)
    {
        var (from, scale) = (item.WorldPosition, item.LocalScale);
        var t = 0f;
        while (t <= StockFlightSeconds)
        {
            yield return null;
            t += Clock.Delta;
            if (item.IsDestroyed)
                yield break;
            item.WorldPosition = Easings.Apply(from, slot.WorldPosition, t, StockFlightSeconds, EaseFunc.SineEaseOut);
            item.LocalScale = Easings.Apply(scale, Vector3.Zero, t, StockFlightSeconds, EaseFunc.SineEaseOut);
        }
    }
}
