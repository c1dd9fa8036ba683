using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A bone of long hair, a cape or a tail: it swings back against the way its root is pushed and springs to rest, so
/// that a turning doll's pigtails fly out a little and settle.
/// </summary>
public sealed class SwayBone : Component
{
    /// <summary>How hard the bone springs back to rest, per second squared.</summary>
    public float Stiffness = 70;

    /// <summary>How quickly a swing dies away, per second.</summary>
    public float Damping = 9;

    /// <summary>Radians of tilt for each unit per second squared that the root is pushed.</summary>
    public float Reach = 0.02f;

    public float MaxDegrees = 28;

    Quaternion rest;
    Vector3 lastPosition, lastVelocity;
    Vector2 tilt, tiltSpeed;
    bool started;

    public Vector2 Tilt => tilt;

    protected override void OnEnable()
    {
        started = false;
        tilt = tiltSpeed = Vector2.Zero;
    }

    protected override void OnDisable()
    {
        if (started)
            Node.LocalRotation = rest;
    }

    protected override void OnLateUpdate()
    {
        var delta = Clock.Delta;
        if (delta <= 0)
            return;
        var position = Node.WorldPosition;
        if (!started)
        {
            (rest, lastPosition, lastVelocity, started) = (Node.LocalRotation, position, Vector3.Zero, true);
            return;
        }
        var velocity = (position - lastPosition) / delta;
        var push = (velocity - lastVelocity) / delta;
        (lastPosition, lastVelocity) = (position, velocity);
        var parentTurn = Node.Parent?.WorldRotation ?? Quaternion.Identity;
        var local = Vector3.Transform(push, Quaternion.Inverse(parentTurn));
        var drive = new Vector2(-local.X, -local.Z) * Reach;
        tiltSpeed += (drive * Stiffness - tilt * Stiffness - tiltSpeed * Damping) * delta;
        var limit = MaxDegrees * MathF.PI / 180;
        tilt = Vector2.Clamp(tilt + tiltSpeed * delta, new Vector2(-limit), new Vector2(limit));
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt.X) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -tilt.Y) * rest;
    }
}
