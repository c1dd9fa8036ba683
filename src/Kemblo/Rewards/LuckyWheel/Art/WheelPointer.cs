using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The pointer at the top: each peg that passes knocks its tip aside, and it springs back.</summary>
public sealed class WheelPointer : Component
{
    const float KickDegrees = 16;
    const float Stiffness = 420;
    const float Damping = 18;

    float angle, speed;

    public float Angle => angle;

    /// <summary>The disc turns counter-clockwise, so a peg pushes the tip to the left.</summary>
    public void Flick() => angle = MathF.Max(angle, KickDegrees);

    protected override void OnUpdate()
    {
        var dt = Clock.Delta;
        speed += (-Stiffness * angle - Damping * speed) * dt;
        angle += speed * dt;
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180);
    }
}
