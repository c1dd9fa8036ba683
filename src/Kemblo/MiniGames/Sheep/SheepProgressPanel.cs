using System.Globalization;
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Sheep's part of its HUD beside the shared one: the round's clock as a bar that runs from lime through gold to
/// pink, ticks and pulses when little time is left, the round number of the chain, and the round's "+N" placed over
/// the right answer. Going to the background pauses the round.
/// </summary>
public sealed class SheepProgressPanel : Component
{
    static SheepProgressPanel? instance;

    GameHud? hud;
    RoundClock? clock;
    Label? roundNumber;
    AppManager? app;
    readonly Action onAppPause;

    public SheepProgressPanel() => onAppPause = OnAppPause;

    public static SheepProgressPanel? Instance => instance.InCurrentWorld();

    public bool TimeIsLow => clock?.TimeIsLow == true;

    /// <summary>The share of the clock the bar shows.</summary>
    public float Shown => clock?.Shown ?? 0;

    public Color ShownColor => clock?.ShownColor ?? Color.White;

    protected override void OnCreate()
    {
        instance = this;
        hud = GetComponent<GameHud>();
        clock = Find<RoundClock>(RoundClock.TimerName);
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

    public void SetTimeLeft(float timeLeft, float total) => clock?.SetTimeLeft(timeLeft, total);

    public void ResetTime(bool includeBar) => clock?.ResetTime(includeBar);

    public void SetTimeAlert(bool isActive) => clock?.SetTimeAlert(isActive);

    public void StopAlertSound() => clock?.StopAlertSound();

    public void ShowRoundNum(int num)
    {
        if (roundNumber is not null)
            roundNumber.Text = num.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>How far the "+N" with its coin reaches either side of its middle at the top of its bounce, in canvas units.</summary>
    const float RoundCoinsHalfWidth = 190;

    /// <summary>Puts the round's "+N" over the answer's coin marker, kept inside the screen's sides, so that its coin flies to the counter from there.</summary>
    public void PlaceRoundCoins(SheepAnswer answer)
    {
        if (hud?.RoundCoins is { Node: { Rect: { } rect, Parent: { } parent } } && answer.CoinsSrc is { } source
            && Matrix4x4.Invert(parent.WorldMatrix, out var toParent))
        {
            var local = Vector3.Transform(source.WorldPosition, toParent);
            var room = MathF.Max(0, (parent.Rect?.Size.X ?? 0) / 2 - RoundCoinsHalfWidth);
            rect.AnchoredPosition = new Vector2(Math.Clamp(local.X, -room, room), local.Y);
        }
    }

    void OnAppPause()
    {
        if (SheepGame.Instance is { } game && Node.ActiveInHierarchy)
            game.Pause();
    }
}
