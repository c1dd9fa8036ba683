namespace Kemblo;

/// <summary>
/// The sums of a spin. A positive angle turns the disc counter-clockwise, and slot k is laid out 360 / count x k
/// degrees clockwise from the pointer, so turning by that much brings slot k under it.
/// </summary>
public static class LuckyWheelSpin
{
    /// <summary>Ticks sound this many degrees before each slot border.</summary>
    public const float TickLead = 8;

    public static float SlotAngle(int slotCount) => 360f / slotCount;

    public static float EndRotation(int turns, int target, int slotCount) => turns * 360 + SlotAngle(slotCount) * target;

    public static float AngleAt(float start, float end, float elapsed, float total, Func<float, float> curve)
    {
        var t = total > 0 ? Math.Clamp(elapsed / total, 0, 1) : 1;
        return start + (end - start) * Math.Clamp(curve(t), 0, 1);
    }

    /// <summary>The slot under the pointer when the disc stands at <paramref name="angle"/> degrees.</summary>
    public static int SlotUnderPointer(float angle, int slotCount)
    {
        var step = SlotAngle(slotCount);
        var turned = GameUtils.Mod(angle, 360);
        return (int)MathF.Round(turned / step) % slotCount;
    }

    /// <summary>Whether one more tick is due at this angle; at most one a frame, so ticks may lag at high speed.</summary>
    public static bool TickDue(float angle, int slotsPassed, int slotCount) => (angle + TickLead) / SlotAngle(slotCount) > slotsPassed;
}
