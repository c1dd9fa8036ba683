using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The one HUD every mini-game shows over its rounds: the round number, score and best, the coin counter with the
/// round's "+N", lives or moves, and the exit button that pauses. A game finds it by its HUD name and may add its own
/// pieces beside these; nothing of it catches presses over the play area.
/// </summary>
public sealed class GameHud : Component
{
    public const string ExitButtonName = "ExitButton";
    public const string RoundNumberName = "RoundNumber";
    public const string LivesViewName = "LivesView";
    public const string LivesTextName = "LivesText";
    public const string MovesViewName = "MovesView";
    public const string MovesNumberName = "MovesNumber";
    public const string ChangeTrigger = "Change";
    public const string ResetTrigger = "Reset";

    Node? exitButton;
    Label? roundNumber, livesText, movesNumber;
    Animator? livesView, movesView;

    public GameScorePanel? Score { get; private set; }

    public GameCoinsPanel? Coins { get; private set; }

    public RoundCoinsPanel? RoundCoins { get; private set; }

    public Node? ExitButton => exitButton;

    protected override void OnCreate()
    {
        exitButton = Find(ExitButtonName);
        roundNumber = Find<Label>(RoundNumberName);
        Score = Find<GameScorePanel>(nameof(GameScorePanel));
        Coins = Find<GameCoinsPanel>(nameof(GameCoinsPanel));
        RoundCoins = Find<RoundCoinsPanel>(nameof(RoundCoinsPanel)) ?? Node.GetComponentInChildren<RoundCoinsPanel>();
        livesView = Find<Animator>(LivesViewName);
        livesText = Find<Label>(LivesTextName);
        movesView = Find<Animator>(MovesViewName);
        movesNumber = Find<Label>(MovesNumberName);
        if (RoundCoins is not null)
            RoundCoins.OnCoinRemove += OnCoinRemove;
    }

    /// <summary>Shows the HUD for round <paramref name="showIndex"/> (none keeps the number shown); the exit button only once the first run is over.</summary>
    public void Show(int? showIndex)
    {
        Node.SetActive(true);
        RoundCoins?.Hide();
        exitButton?.SetActive(UserData.OnBoardingDone);
        Coins?.Hide();
        Score?.Reset();
        Score?.RefreshPoints();
        if (roundNumber is not null && showIndex is { } shown)
            roundNumber.Text = shown.ToString(CultureInfo.InvariantCulture);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>A game whose rounds move on inside one play: the round number, and the exit button once the first run is over.</summary>
    public void ShowRoundNumber(int showIndex)
    {
        exitButton?.SetActive(UserData.OnBoardingDone);
        if (roundNumber is not null)
            roundNumber.Text = showIndex.ToString(CultureInfo.InvariantCulture);
    }

    public void SetCoins(int coins, bool wait)
    {
        if (Coins is null)
            return;
        Coins.Show();
        if (coins == 0)
            Coins.Reset();
        else
            Coins.Set(coins, wait);
    }

    public void ShowRoundCoins(int coins) => RoundCoins?.Show(coins);

    public void RefreshPoints() => Score?.RefreshPoints();

    public void SetLives(int lives, bool animate) => SetCount(livesView, livesText, lives, animate);

    public void SetMoves(int moves, bool animate) => SetCount(movesView, movesNumber, moves, animate);

    /// <summary>Raised as the exit button is pressed, before the pause corner opens.</summary>
    public event Action? Paused;

    /// <summary>The exit button: the pause corner.</summary>
    public void OnPressPause()
    {
        Paused?.Invoke();
        GamePopups.PauseCorner?.Show(false);
    }

    /// <summary>True while the round's "+N" plays or its coin is in the air: a round should not end before.</summary>
    public bool IsBusy => RoundCoins?.IsShowing == true || Coins?.IsFlying == true;

    void OnCoinRemove(Node from) => Coins?.OneCoinFly(from);

    static void SetCount(Animator? view, Label? text, int value, bool animate)
    {
        if (text is not null)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
        if (view is null)
            return;
        view.ResetTrigger(animate ? ResetTrigger : ChangeTrigger);
        view.SetTrigger(animate ? ChangeTrigger : ResetTrigger);
    }
}
