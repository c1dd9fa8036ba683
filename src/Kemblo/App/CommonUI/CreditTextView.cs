using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A coin count that runs up or down to its target over a short time, ticking as it rises and ringing the till once
/// when it falls.
/// </summary>
public sealed class CreditTextView : Component
{
    public const float DEFAULT_DURATION = 0.25f;
    public const float TICK_INTERVAL = 0.05f;
    public const string TickSound = "CoinTick";
    public const string SpendSound = "Cashier";

    /// <summary>Below any real count, so that the first value always reaches the text.</summary>
    const int Unset = -9999;

    /// <summary>Keeps the last step of a count from dividing by zero.</summary>
    const float DurationPad = 0.001f;

    public bool sfx = true;

    Label? textBox;
    int valTo, valFrom, _curVal = Unset;
    float timer, lastTickTime, duration = DEFAULT_DURATION;

    /// <summary>The value shown; writing it shows it at once.</summary>
    public int curVal
    {
        get => _curVal;
        set
        {
            if (_curVal == value)
                return;
            _curVal = value;
            if (textBox is not null)
                textBox.Text = Format(value);
        }
    }

    public int Target => valTo;

    /// <summary>A count with thousands separators and no decimals, the same in every language.</summary>
    public static string Format(int value) => value.ToString("n0", CultureInfo.InvariantCulture);

    public void Set(int val, bool skipAnim = false, float duration = DEFAULT_DURATION)
    {
        if (skipAnim)
        {
            valTo = val;
            curVal = val;
            return;
        }
        if (val == valTo)
            return;
        valFrom = curVal;
        valTo = val;
        this.duration = duration;
        timer = 0;
        lastTickTime = -TICK_INTERVAL;
        if (sfx && val < curVal)
            SoundCue.Play(SpendSound);
    }

    protected override void OnCreate()
    {
        textBox = GetComponent<Label>();
        curVal = 0;
    }

    protected override void OnUpdate()
    {
        if (curVal == valTo)
            return;
        timer += Clock.Delta;
        lastTickTime += Clock.Delta;
        if (sfx && lastTickTime > 0 && valTo > valFrom)
        {
            SoundCue.Play(TickSound);
            lastTickTime = -TICK_INTERVAL;
        }
        curVal = (int)Math.Ceiling(valFrom + (double)(valTo - valFrom) * Math.Clamp(timer / (duration + DurationPad), 0, 1));
    }
}
