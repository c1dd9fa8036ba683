using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A bone of long hair, a cape or a tail: it swings back against the way its hanging part is pushed and springs to
/// rest, so that a turning doll's pigtails fly out a little and settle. The push is felt where the part hangs, not at
/// its pivot: a cape hung at the nape, close to the axis she turns on, would otherwise never stir.
/// </summary>
public sealed class SwayBone : Component
{
    /// <summary>How hard the bone springs back to rest, per second squared.</summary>
    public float Stiffness = 70;

    /// <summary>How quickly a swing dies away, per second.</summary>
    public float Damping = 9;

    /// <summary>Radians of tilt for each unit per second squared that the root is pushed.</summary>
    public float Reach = 0.05f;

    public float MaxDegrees = 28;

    /// <summary>A swing this small is over: the bone comes to rest exactly, so that a doll standing still stays still.</summary>
    const float RestTilt = 1e-4f;
    const float RestSpeed = 1e-3f;

    Quaternion rest;
    Vector3 hang, lastPosition, lastVelocity;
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
        if (!started)
        {
            (rest, hang) = (Node.LocalRotation, Node.GetComponent<Model>()?.Bounds.Centre ?? Vector3.Zero);
            (lastPosition, lastVelocity, started) = (HangingPoint(), Vector3.Zero, true);
            return;
        }
        var position = HangingPoint();
        var velocity = (position - lastPosition) / delta;
        var push = (velocity - lastVelocity) / delta;
        (lastPosition, lastVelocity) = (position, velocity);
        var parentTurn = Node.Parent?.WorldRotation ?? Quaternion.Identity;
        var local = Vector3.Transform(push, Quaternion.Inverse(parentTurn));
        var drive = new Vector2(-local.X, -local.Z) * Reach;
        tiltSpeed += (drive * Stiffness - tilt * Stiffness - tiltSpeed * Damping) * delta;
        var limit = MaxDegrees * MathF.PI / 180;
        tilt = Vector2.Clamp(tilt + tiltSpeed * delta, new Vector2(-limit), new Vector2(limit));
        if (tilt.Length() < RestTilt && tiltSpeed.Length() < RestSpeed)
            tilt = tiltSpeed = Vector2.Zero;
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt.X) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -tilt.Y) * rest;
    }

    /// <summary>The middle of the hanging part as it would be at rest, carried by the parent alone.</summary>
    Vector3 HangingPoint()
    {
        var inParent = Node.LocalPosition + Vector3.Transform(hang, rest);
        return Node.Parent is { } parent ? Vector3.Transform(inParent, parent.WorldMatrix) : inParent;
    }
}
