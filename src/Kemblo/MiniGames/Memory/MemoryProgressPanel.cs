using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Memory's own part of its HUD: the moves left, knocked at each change and pulsing red once they run low. The count
/// changes when a pair is settled, not while it shows, so a pair that matches never seems to take a move.
/// </summary>
public sealed class MemoryProgressPanel : Component
{
    public const string LowFlag = "Low";

    static MemoryProgressPanel? instance;

    GameHud? hud;
    MemoryRoundData? round;
    int shownMoves = -1;

    public static MemoryProgressPanel? Instance => instance.InCurrentWorld();

    public int ShownMoves => shownMoves;

    public bool Low => hud?.Find<Animator>(GameHud.MovesViewName)?.GetBool(LowFlag) == true;

    protected override void OnCreate()
    {
        instance = this;
        hud = Node.GetComponentInParent<GameHud>();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>A new round: its moves at once.</summary>
    public void Show(MemoryRoundData newRound)
    {
        round = newRound;
        shownMoves = newRound.movesLeft;
        hud?.SetMoves(shownMoves, animate: false);
        LowCheck();
    }

    public void RefreshMove()
    {
        if (round is not null && round.movesLeft != shownMoves)
        {
            shownMoves = round.movesLeft;
            hud?.SetMoves(shownMoves, animate: true);
        }
        LowCheck();
    }

    public void LowCheck()
    {
        var low = MemoryGame.Instance is { IsPlaying: true } && round is not null && shownMoves <= (MemoryGame.Instance?.lastMovesIndication ?? 0);
        hud?.Find<Animator>(GameHud.MovesViewName)?.SetBool(LowFlag, low);
    }
}
