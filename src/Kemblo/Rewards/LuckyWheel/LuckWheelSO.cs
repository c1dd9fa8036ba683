using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>How the wheel turns and which ad points it passes.</summary>
public sealed class LuckWheelSO
{
    /// <summary>Seconds per full turn of a spin.</summary>
    public float spinDuration = 2;

    /// <summary>Fewest full turns, inclusive.</summary>
    public int minSpins = 2;

    /// <summary>Full turns, exclusive: with the defaults a spin makes 2 or 3 turns.</summary>
    public int maxSpins = 4;

    /// <summary>The spin's progress over its time: quick at first, settling softly on the prize.</summary>
    public Func<float, float> spinCurve = CubicEaseOut;

    public AdFlow CloseFlow = AdFlow.LuckyWheelClose;
    public AdFlow RespinFlow = AdFlow.LuckyWheelRespin;
    public bool useAnimatorFadeAnimations;

    /// <summary>Ends at exactly 1, with any overshoot clamped away.</summary>
    public static float CubicEaseOut(float t)
    {
        var rest = 1 - Math.Clamp(t, 0, 1);
        return Math.Clamp(1 - rest * rest * rest, 0, 1);
    }
}
