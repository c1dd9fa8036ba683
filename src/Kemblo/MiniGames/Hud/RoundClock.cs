using Kemblo.Engine;
using Kemblo.Engine.Audio;

namespace Kemblo;

/// <summary>
/// A round's clock on a game's HUD: a bar that runs from lime through gold to pink as the time goes, and below a
/// quarter of the time ticks and sets the flag "TimeLow" that shakes it; "GotBonus" throbs it when time is added.
/// </summary>
public sealed class RoundClock : Component
{
    public const string TimerName = "Timer";
    public const string TimerSliderName = "TimerSlider";
    public const string FillName = "Fill";
    public const string TimerIconName = "TimerIcon";
    public const string TimeLowFlag = "TimeLow";
    public const string GotBonusTrigger = "GotBonus";
    public const string TickSound = "TimerTicks";

    /// <summary>Below this share of the clock the time counts as low.</summary>
    public const float LowShare = 0.25f;

    /// <summary>The share of the clock where the colour turns from half towards empty.</summary>
    const float HalfShare = 0.4f;

    public static readonly Color TimeColorFull = Color.Hex(0x7BE05A);
    public static readonly Color TimeColorHalf = Palette.Gold;
    public static readonly Color TimeColorEmpty = Palette.Pink;

    Image? fill;
    Animator? animator;
    AudioSource? timerSound;

    public bool TimeIsLow { get; private set; }

    /// <summary>The share of the clock the bar shows.</summary>
    public float Shown => fill?.FillAmount ?? 0;

    public Color ShownColor => fill?.Color ?? Color.White;

    /// <summary>Where time bonuses fly to.</summary>
    public Node? Icon { get; private set; }

    protected override void OnCreate()
    {
        fill = Find(TimerSliderName)?.Find<Image>(FillName);
        animator = GetComponent<Animator>();
        Icon = Find(TimerIconName);
    }

    protected override void OnDisable() => StopAlertSound();

    public void SetTimeLeft(float timeLeft, float total)
    {
        var share = total > 0 ? timeLeft / total : 0;
        var shown = Math.Clamp(share, 0, 1);
        if (fill is not null)
        {
            fill.FillAmount = shown;
            fill.Color = FillColor(timeLeft, total, shown);
        }
        if (share < LowShare && !TimeIsLow)
            SetTimeAlert(true);
        else if (share >= LowShare && TimeIsLow)
            SetTimeAlert(false);
    }

    /// <summary>Full colour down to the half colour between half and 40 % of the time, then on to the empty colour.</summary>
    public static Color FillColor(float timeLeft, float total, float shown)
    {
        var half = HalfShare * total;
        return shown > 0.5f
            ? Color.Lerp(TimeColorHalf, TimeColorFull, total > half ? Math.Clamp((timeLeft - half) / (total - half), 0, 1) : 0)
            : Color.Lerp(TimeColorEmpty, TimeColorHalf, half > 0 ? Math.Clamp(timeLeft / half, 0, 1) : 0);
    }

    public void ResetTime(bool includeBar)
    {
        if (includeBar)
            SetTimeLeft(1, 1);
        SetTimeAlert(false);
    }

    public void SetTimeAlert(bool isActive)
    {
        TimeIsLow = isActive;
        animator?.SetBool(TimeLowFlag, isActive);
        if (!isActive)
            StopAlertSound();
        else if (timerSound is null)
            timerSound = AudioManager.Instance?.PlayLoop(TickSound);
    }

    public void StopAlertSound()
    {
        timerSound?.Stop();
        timerSound = null;
    }

    /// <summary>Time was added: the clock throbs.</summary>
    public void GotBonus() => animator?.SetTrigger(GotBonusTrigger);
}
