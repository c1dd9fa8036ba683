using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The test after every move and the end of a round: goals met (counting puffers still popping) or no move left
/// finishes the round; once the pops and the HUD are done a won jar empties from the bottom up, a lost one offers a
/// continue first, and the emptied jar tells the manager.
/// </summary>
public sealed class PuffersRoundEnd(PuffersGame game)
{
    public const string RoundEndGood = "PufferRoundEndGood";
    public const string RoundEndBad = "PufferRoundEndBad";
    public const int ContinueMoves = 5;

    static PuffersProgressPanel? Hud => PuffersProgressPanel.Instance;

    public void PreCheckChallenge()
    {
        if (game.Round is not { } round)
            return;
        game.Win = round.GoalTypes.All(goal => game.PoppingPuffers.Count(p => !p.IsBomb && p.Type == goal) >= round.GoalOf(goal));
        if (!game.Win && round.MovesLeft >= 1)
            return;
        game.SetState(PuffersGameState.PLAY_DONE);
        Hud?.RefreshMove();
    }

    public void Done()
    {
        if (game.PoppingPuffers.Count > 0 || Hud?.IsBusy == true)
            return;
        if (game.Win)
        {
            PopAll();
            Hud?.GoalsDisappear();
        }
        else
            OnFailRound();
    }

    public void OnFailRound()
    {
        game.SetState(PuffersGameState.CONTINUE_POPUP);
        if (game.Manager is not { } manager)
        {
            Stop();
            return;
        }
        manager.OfferContinue(Continue, Stop);
    }

    /// <summary>The continue was watched: five more moves in the same jar.</summary>
    public void Continue()
    {
        if (game.Round is { } round)
            round.MovesLeft += ContinueMoves;
        Hud?.RefreshMove();
        game.SetState(PuffersGameState.PLAY_IDLE);
    }

    void Stop()
    {
        PopAll();
        Hud?.GoalsDisappear();
    }

    /// <summary>Empties the jar from the lowest puffer up, quicker at the top, and pays a won round's coins.</summary>
    public void PopAll()
    {
        var ordered = game.GamePuffers.ToList();
        ordered.Sort(PufferBall.CompareByPosY);
        var popped = false;
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            var c = i + 1;
            popped |= game.PopPuffer(ordered[i], Easings.Apply(0, game.popAllIntervalFactor * c, i, c, EaseFunc.CubicEaseOut), sfx: false, tryUnlock: false);
        }
        if (popped)
            PuffersAudio.Play(game.Win ? RoundEndGood : RoundEndBad, 1);
        if (game.Win)
            game.Manager?.AddRoundCoins();
        game.SetState(PuffersGameState.POP_ALL);
    }

    public void Emptying()
    {
        if (game.PoppingPuffers.Count > 0 || Hud?.IsBusy == true)
            return;
        game.SetState(PuffersGameState.OFF);
        game.Manager?.RoundEnded(game.Win);
    }
}
