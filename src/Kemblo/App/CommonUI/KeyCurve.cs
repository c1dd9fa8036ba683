namespace Kemblo;

/// <summary>
/// A curve through authored keys over time, easing in and out of each key so that the motion turns smoothly there;
/// before the first key and after the last it holds their values.
/// </summary>
public sealed record KeyCurve(params (float Time, float Value)[] Keys)
{
    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (var index = 1; index < Keys.Length; index++)
        {
            var (endTime, endValue) = Keys[index];
            if (time > endTime)
                continue;
            var (startTime, startValue) = Keys[index - 1];
            var span = endTime - startTime;
            var share = span <= 0 ? 1 : (time - startTime) / span;
            return startValue + (endValue - startValue) * share * share * (3 - 2 * share);
        }
        return Keys[^1].Value;
    }
}
