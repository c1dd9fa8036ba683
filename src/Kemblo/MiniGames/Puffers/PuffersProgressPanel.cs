using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Puffers' part of its HUD beside the shared one: the goals board under the jar with the round, the moves left
/// (pulsing red when few are left) and one sign per goal colour, which appear one after another at a round's start
/// side by side in the middle of the board, and vanish at its end. It tells the jar when its counters or the round's coins are still moving.
/// </summary>
public sealed class PuffersProgressPanel : Component
{
    public const string GoalsPanelFrontName = "GoalsPanelFront";
    public const string GoalsPanelBackName = "GoalsPanelBack";
    public const float FirstSignDelay = 0.05f;
    public const float SignDelayStep = 0.15f;

    static PuffersProgressPanel? instance;

    GameHud? hud;
    Label? movesNumber;
    Animator? movesView;
    readonly List<PufferGoalSign> signs = [];
    bool skipGoalsDelay;

    public static PuffersProgressPanel? Instance => instance.InCurrentWorld();

    public PufferRoundData? Round { get; private set; }

    public IReadOnlyList<PufferGoalSign> Signs => signs;

    public bool LowShown => movesView?.GetBool(GameHudArt.LowFlagName) == true;

    protected override void OnCreate()
    {
        instance = this;
        hud = GetComponent<GameHud>();
        movesNumber = Find<Label>(GameHud.MovesNumberName);
        movesView = Find<Animator>(GameHud.MovesViewName);
        if (Find(GoalsPanelFrontName) is { } front)
            signs.AddRange(front.Descendants().Select(node => node.GetComponent<PufferGoalSign>()).OfType<PufferGoalSign>());
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The first round after entering the game shows its signs at once.</summary>
    public void SkipGoalsDelay() => skipGoalsDelay = true;

    public void Show(PufferRoundData round)
    {
        Round = round;
        hud?.SetMoves(round.MovesLeft, animate: false);
        for (var i = 0; i < signs.Count; i++)
        {
            if (i < round.GoalTypes.Count)
            {
                if (signs[i].Node.Rect is { } rect)
                    rect.AnchoredPosition = rect.AnchoredPosition with { X = PuffersHudArt.SignsMiddle + (i - (round.GoalTypes.Count - 1) / 2f) * PuffersHudArt.SignPitch };
                signs[i].SetGoal(round.GoalTypes[i], round.GoalOf(round.GoalTypes[i]), skipGoalsDelay ? 0 : i * SignDelayStep + FirstSignDelay);
            }
            else
                signs[i].Hide();
        }
        skipGoalsDelay = false;
        LowCheck();
    }

    public void RefreshMove()
    {
        if (Round is null)
            return;
        var text = Round.MovesLeft.ToString(CultureInfo.InvariantCulture);
        if (movesNumber is not null && movesNumber.Text != text)
            hud?.SetMoves(Round.MovesLeft, animate: true);
        LowCheck();
    }

    public void LowCheck()
    {
        var game = PuffersGame.Instance;
        movesView?.SetBool(GameHudArt.LowFlagName, game is { IsPlaying: true } && Round is not null && Round.MovesLeft <= game.lastMovesIndication);
    }

    public void RefreshGoals()
    {
        if (Round is null)
            return;
        for (var i = 0; i < Round.GoalTypes.Count && i < signs.Count; i++)
            signs[i].RefreshGoal(Round.GoalOf(Round.GoalTypes[i]));
    }

    public bool IsBusy
    {
        get
        {
            if (hud?.IsBusy == true)
                return true;
            var goals = Round?.GoalTypes.Count ?? 0;
            for (var i = 0; i < goals && i < signs.Count; i++)
                if (signs[i].IsBusy)
                    return true;
            return false;
        }
    }

    public void GoalsDisappear()
    {
        var goals = Round?.GoalTypes.Count ?? 0;
        for (var i = 0; i < goals && i < signs.Count; i++)
            signs[i].DisappearAnim();
    }

    /// <summary>Lights the signs of a colour whose goal is still open; −1 puts every light out.</summary>
    public void SetHighlight(int type)
    {
        foreach (var sign in signs)
            sign.SetHighlight(type >= 0 && sign.Type == type && sign.Goal > 0);
    }
}
