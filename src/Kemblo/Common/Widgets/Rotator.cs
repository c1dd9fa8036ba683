using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Turns an object about its own vertical axis while a finger slides across the screen, once the finger has been down
/// for more than ten frames, so that a tap never turns it.
/// </summary>
public sealed class Rotator : Component
{
    const int FramesBeforeTurning = 10;
    const float DegreesPerSecond = 300;

    public Node? ObjectToRotate;

    int firstPoint, secondPoint, frames;

    protected override void OnUpdate()
    {
        if (ObjectToRotate is null)
            return;
        if (World.Input.Pointer is not { } pointer)
        {
            frames = 0;
            return;
        }
        var x = (int)pointer.Position.X;
        if (frames == 0)
            firstPoint = secondPoint = x;
        frames++;
        if (frames <= FramesBeforeTurning)
            return;
        secondPoint = x;
        if (secondPoint == firstPoint)
            return;
        var axis = secondPoint < firstPoint ? Vector3.UnitY : -Vector3.UnitY;
        var turn = Quaternion.CreateFromAxisAngle(axis, DegreesPerSecond * Clock.Delta * MathF.PI / 180);
        ObjectToRotate.LocalRotation = Quaternion.Concatenate(turn, ObjectToRotate.LocalRotation);
    }

    protected override void OnLateUpdate()
    {
        if (frames >= FramesBeforeTurning && World.Input.Pointer is { } pointer)
            firstPoint = (int)pointer.Position.X;
    }
}
