using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The machine's stirring paddle on its axle: while turning, a torque about its own up axis each frame, up to a top speed.</summary>
public sealed class PaddleRotator : Component
{
    /// <summary>Radians a second.</summary>
    public const float MaxAngularSpeed = 10;

    public float rotationSpeed = 30;
    bool isRotation;

    public bool IsRotating => isRotation;

    protected override void OnCreate()
    {
        if (GetComponent<RigidBody3D>() is { } body)
            body.MaxAngularSpeed = MaxAngularSpeed;
    }

    public void SetRotatingState(bool on) => isRotation = on;

    protected override void OnUpdate()
    {
        if (isRotation)
            GetComponent<RigidBody3D>()?.AddRelativeTorque(new Vector3(0, rotationSpeed * Clock.Delta, 0));
    }
}
