using System.Globalization;
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Audio;

namespace Kemblo;

/// <summary>
/// Sheep's part of its HUD beside the shared one: the round's clock as a bar that runs from lime through gold to
/// pink, ticks and pulses when little time is left, the round number of the chain, and the round's "+N" placed over
/// the right answer. Going to the background pauses the round.
/// </summary>
public sealed class SheepProgressPanel : Component
{
    public const string TimerSliderName = "TimerSlider";
    public const string FillName = "Fill";
    public const string TimerName = "Timer";
    public const string TimerIconName = "TimerIcon";
    public const string TimeLowFlag = "TimeLow";
    public const string TickSound = "TimerTicks";

    /// <summary>Below this share of the clock the time counts as low.</summary>
    public const float LowShare = 0.25f;

    /// <summary>The share of the clock where the colour turns from half towards empty.</summary>
    const float HalfShare = 0.4f;

    public static readonly Color TimeColorFull = Color.Hex(0x7BE05A);
    public static readonly Color TimeColorHalf = Palette.Gold;
    public static readonly Color TimeColorEmpty = Palette.Pink;

    static SheepProgressPanel? instance;

    GameHud? hud;
    Image? fill;
    Animator? timer;
    Label? roundNumber;
    AudioSource? timerSound;
    AppManager? app;
    readonly Action onAppPause;

    public SheepProgressPanel() => onAppPause = OnAppPause;

    public static SheepProgressPanel? Instance => instance is { Node.IsDestroyed: false } ? instance : null;

    public bool TimeIsLow { get; private set; }

    /// <summary>The share of the clock the bar shows.</summary>
    public float Shown => fill?.FillAmount ?? 0;

    public Color ShownColor => fill?.Color ?? Color.White;

    protected override void OnCreate()
    {
        instance = this;
        hud = GetComponent<GameHud>();
        fill = Find(TimerSliderName)?.Find<Image>(FillName);
        timer = Find<Animator>(TimerName);
        roundNumber = Find<Label>(GameHud.RoundNumberName);
    }

    protected override void OnEnable()
    {
        app = AppManager.Instance;
        if (app is not null)
            app.OnPause += onAppPause;
    }

    protected override void OnDisable()
    {
        if (app is not null)
            app.OnPause -= onAppPause;
        app = null;
        StopAlertSound();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void SetTimeLeft(float timeLeft, float total)
    {
        var share = total > 0 ? timeLeft / total : 0;
        var shown = Math.Clamp(share, 0, 1);
        if (fill is not null)
        {
            fill.FillAmount = shown;
            var a = HalfShare * total;
            fill.Color = shown > 0.5f
                ? Color.Lerp(TimeColorHalf, TimeColorFull, total > a ? Math.Clamp((timeLeft - a) / (total - a), 0, 1) : 0)
                : Color.Lerp(TimeColorEmpty, TimeColorHalf, a > 0 ? Math.Clamp(timeLeft / a, 0, 1) : 0);
        }
        if (share < LowShare && !TimeIsLow)
            SetTimeAlert(true);
        else if (share >= LowShare && TimeIsLow)
            SetTimeAlert(false);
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
        timer?.SetBool(TimeLowFlag, isActive);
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

    public void ShowRoundNum(int num)
    {
        if (roundNumber is not null)
            roundNumber.Text = num.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Puts the round's "+N" over the answer's coin marker, so that its coin flies to the counter from there.</summary>
    public void PlaceRoundCoins(SheepAnswer answer)
    {
        if (hud?.RoundCoins is { Node: { Rect: { } rect, Parent: { } parent } } && answer.CoinsSrc is { } source
            && Matrix4x4.Invert(parent.WorldMatrix, out var toParent))
        {
            var local = Vector3.Transform(source.WorldPosition, toParent);
            rect.AnchoredPosition = new Vector2(local.X, local.Y);
        }
    }

    void OnAppPause()
    {
        if (SheepGame.Instance is { } game && Node.ActiveInHierarchy)
            game.Pause();
    }
}
