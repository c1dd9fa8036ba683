using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// A box that rays can hit, in its node's own space (so it turns and scales with the node). Only live colliders take
/// part: an inactive node or a disabled collider is never hit.
/// </summary>
public sealed class BoxCollider : Component
{
    public Vector3 Centre;
    public Vector3 Size = Vector3.One;

    /// <summary>The distance along a world ray at which it enters this box, or none when it misses.</summary>
    public float? Hit(Vector3 origin, Vector3 direction)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var localOrigin = Vector3.Transform(origin, toLocal);
        var localDirection = Vector3.TransformNormal(direction, toLocal);
        if (Box.FromCentre(Centre, Size).Hit(localOrigin, localDirection) is not { } along)
            return null;
        var entry = Vector3.Transform(localOrigin + localDirection * along, Node.WorldMatrix);
        return Vector3.Distance(origin, entry);
    }

    /// <summary>The nearest live collider of the world that the ray hits; none when it hits nothing.</summary>
    public static BoxCollider? Raycast(World world, Vector3 origin, Vector3 direction)
    {
        BoxCollider? nearest = null;
        var best = float.MaxValue;
        foreach (var collider in world.Live<BoxCollider>())
            if (collider.Hit(origin, direction) is { } distance && distance < best)
                (nearest, best) = (collider, distance);
        return nearest;
    }
}
