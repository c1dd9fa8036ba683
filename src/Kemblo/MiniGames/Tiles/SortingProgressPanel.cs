using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Tiles' part of its HUD beside the shared one: the round number, the round clock, and the flights of bonus icons
/// with their labels, a clock to the clock ("+15s" in green) and a coin to the counter ("+5").
/// </summary>
public sealed class SortingProgressPanel : Component
{
    public const string CoinsTextAnimName = "CoinsTextAnim";
    public const string CoinsTextName = "CoinsText";
    public const float BonusDelay = 0.6f;
    public const float TimeFlight = 0.56f;
    public const float CoinFlight = 0.5f;
    public static readonly Color TimeLabelColor = Color.Hex(0x55EC81);

    GameHud? hud;
    RoundClock? clock;
    Label? roundNumber;

    public Picture? timerImg;
    public Picture? coinImg;

    public RoundClock? Clock => clock;

    protected override void OnCreate()
    {
        hud = GetComponent<GameHud>();
        clock = Find<RoundClock>(RoundClock.TimerName);
        roundNumber = Find<Label>(GameHud.RoundNumberName);
    }

    public void Show(int round)
    {
        Node.SetActive(true);
        hud?.ShowRoundNumber(round);
        hud?.Score?.Reset();
        if (roundNumber is not null)
            roundNumber.Text = round.ToString(CultureInfo.InvariantCulture);
        ResetTime(includeBar: true);
    }

    public void SetTimeLeft(float timeLeft, float totalTimeInRound) => clock?.SetTimeLeft(timeLeft, totalTimeInRound);

    /// <summary>With the bar: full; always: the alert off and the ticking stopped.</summary>
    public void ResetTime(bool includeBar) => clock?.ResetTime(includeBar);

    public bool TimeIsLow => clock?.TimeIsLow == true;

    public void RefreshExitButton() => hud?.ExitButton?.SetActive(UserData.OnBoardingDone);

    /// <summary>The bonus icon flies from the tile to the clock or the counter; the action runs as it lands.</summary>
    public void AddBonus(PickableItem tile, int bonusVal, Action onCompleteAnim)
    {
        if (FlyingImageEngine.Instance is not { } engine || tile.BonusType == PickableItemBonus.NONE)
            return;
        var time = tile.BonusType == PickableItemBonus.TIME;
        var to = time ? clock?.Icon : hud?.Coins?.Node;
        if (to is null)
            return;
        var start = tile.BonusImagePosition.WorldPosition;
        var flying = engine.MoveWithAnimation(time ? timerImg : coinImg, start, to.WorldPosition, time ? TimeFlight : CoinFlight, BonusDelay, () =>
        {
            if (time)
                clock?.GotBonus();
            onCompleteAnim();
        });
        if (flying.Find(CoinsTextAnimName) is { } label)
            label.WorldPosition = start with { Z = label.WorldPosition.Z };
        if (flying.Find<Label>(CoinsTextName) is { } text)
        {
            text.Text = "+" + bonusVal.ToString(CultureInfo.InvariantCulture) + (time ? "s" : "");
            text.Color = time ? TimeLabelColor : Color.White;
        }
    }
}
