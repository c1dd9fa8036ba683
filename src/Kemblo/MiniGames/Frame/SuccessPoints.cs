using Tessaryn.SDK;

namespace Kemblo;

/// <summary>Points for a success that fall the longer it took: the maximum at once, 5 after half a minute, always a multiple of 5.</summary>
public static class SuccessPoints
{
    public const float MaxDefault = 100;
    public const float EaseSeconds = 30;
    const int Step = 5;

    public static int Eased(float seconds, float max)
    {
        var value = Easings.Apply(max, 1, Math.Clamp(seconds, 0, EaseSeconds), EaseSeconds, EaseFunc.SineEaseOut, 1);
        return Step * (int)MathF.Ceiling(value / Step);
    }
}
