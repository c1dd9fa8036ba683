using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The turning disc of one spin: from where it stands, whole turns plus the way to the winning slot, along the
/// spin's curve, with a tick and a knock of the pointer as each slot border comes up.
/// </summary>
public sealed class LuckyWheelDisc(Node? disc, WheelPointer? pointer, int slotCount)
{
    float startRotation, endRotation;
    int slotsPassed;

    /// <summary>Seconds the present spin lasts.</summary>
    public float TotalAnimTime { get; private set; }

    /// <summary>The disc's turn about z in degrees, read back from its rotation.</summary>
    public float Angle
    {
        get
        {
            if (disc is null)
                return 0;
            var q = disc.LocalRotation;
            return MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.Y * q.Y + q.Z * q.Z)) * 180 / MathF.PI;
        }
    }

    public void Begin(int turns, int target, float secondsPerTurn)
    {
        slotsPassed = 0;
        startRotation = Angle;
        TotalAnimTime = secondsPerTurn * turns;
        endRotation = LuckyWheelSpin.EndRotation(turns, target, slotCount);
    }

    /// <summary>Turns the disc to where it is <paramref name="elapsed"/> seconds into the spin; true once it has stopped.</summary>
    public bool Step(float elapsed, Func<float, float> curve)
    {
        var angle = LuckyWheelSpin.AngleAt(startRotation, endRotation, elapsed, TotalAnimTime, curve);
        if (LuckyWheelSpin.TickDue(angle, slotsPassed, slotCount))
        {
            slotsPassed++;
            AudioManager.Instance?.Play(LuckyWheelKeys.TickSound);
            pointer?.Flick();
        }
        Set(angle);
        return elapsed >= TotalAnimTime;
    }

    public void Set(float degrees)
    {
        if (disc is not null)
            disc.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
    }
}
