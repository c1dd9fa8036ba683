/*
 * Plays the puffers game twice with one player: the lesson and a round are won and then moves are
 * wasted until the results, and the second game is left from pause after one round. Play makes a
 * single move chosen by PuffersSteering, and the test's loops repeat it until the round or state
 * changes. Settle comes before the moves, because drags are aimed at where the balls are at that
 * moment. Round rewards are checked first as pending coins and then in the user's total.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Kemblo.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class PuffersJourney
{
    [Fact]
    public void DragsWinTheLessonAndRoundsThenWastedMovesEndTheGameAndCoinsAreBankedOnceAtTheResultsAndOnceWhenLeavingFromPause()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();
        var start = UserData.Coins;

        player.Open("Puffers");
        Settle(player);
        player.Wait(1.5);
        // The first round is the lesson, won by dragging along the solution the game's own solver
        // found last.
        Drag(player, Game.Solver.LastFoundSolution!);
        WaitForRound(player, 2);
        Assert.Equal(10, UserData.PendingGameCoins);
        // Also stops if the game ends early; the check of ShowIndex below then fails.
        while (Manager.ShowIndex == 2 && Manager.State == GameState.PLAY_ROUND)
            Play(player, wanted: true);
        Assert.Equal(3, Manager.ShowIndex);
        // The first round pays 10 and the second 15.
        Assert.Equal(25, Manager.GameCoins);
        Assert.Equal(25, UserData.PendingGameCoins);
        // Chains of unwanted colours use up the moves until the game leaves PLAY_ROUND.
        while (Manager.State == GameState.PLAY_ROUND)
            Play(player, wanted: false);
        player.Wait(1);
        Assert.True(player.IsVisible("GameSuccessPopup"));
        var crowns = Manager.GetGameCrowns();
        // Round n pays 10 + 5 * (n - 1), so 2 crowns make 25 and 3 make 45. The sum follows the
        // crowns because a wasted move can still win a round.
        var earned = Enumerable.Range(1, crowns).Sum(round => 10 + 5 * (round - 1));
        Assert.True(crowns >= 2);
        Assert.Equal(earned, Manager.GameCoins);
        Assert.Equal(start + earned, UserData.Coins);
        Assert.Equal(0, UserData.PendingGameCoins);

        player.Open("Puffers");
        Settle(player);
        Assert.Equal(start + earned, UserData.Coins);
        while (Manager.ShowIndex == 1)
            Play(player, wanted: true);
        WaitForRound(player, 2);
        Assert.Equal(10, Manager.GameCoins);
        player.PauseGame();
        player.QuitAndConfirm();
        player.ReachesGalleryWithCoins(start + earned + 10);
    }

    static PuffersGame Game => PuffersGame.Instance!;

    static PuffersGameManager Manager => PuffersGameManager.Instance!;

    /// <summary>One move as a child makes it: a bomb tapped, or the longest chain of a wanted (or unwanted) colour dragged.</summary>
    static void Play(Player player, bool wanted)
    {
        Settle(player);
        // Settle can give up without a still field, so the state is checked again. Returning
        // without a move lets the caller's loop look at its own condition.
        if (Manager.State != GameState.PLAY_ROUND || Game.State != PuffersGameState.PLAY_IDLE)
        {
            player.Wait(0.5);
            return;
        }
        // Takes the other kind of colour when the asked one offers no move, so that play does not
        // get stuck.
        var move = PuffersSteering.BestMove(Game, wanted) ?? PuffersSteering.BestMove(Game, !wanted);
        if (move is null)
        {
            player.Wait(1);
            return;
        }
        if (move.Count == 1)
            player.Tap(PointOf(move[0]));
        else
            Drag(player, move);
        player.Wait(0.3);
    }

    /// <summary>
    /// The drag's time grows with the chain, 0.15 seconds a ball, so four balls take 0.6 seconds.
    /// </summary>
    static void Drag(Player player, IReadOnlyList<PufferBall> path) => player.Drag([.. path.Select(PointOf)], 0.15 * path.Count);

    static Vector2 PointOf(PufferBall puffer)
    {
        var camera = puffer.Node.GetComponentInParent<Canvas>()!.Camera!;
        var screen = camera.WorldToScreen(puffer.Node.WorldPosition);
        return Player.FromGame(new Vector2(screen.X, screen.Y));
    }

    static void Settle(Player player)
    {
        // Looks up to 100 times, about ten seconds. The field is settled when it is idle and full,
        // nothing is popping and each ball is in play and slower than SettledSpeed. Running out of
        // looks is no failure here.
        for (var i = 0; i < 100; i++)
        {
            if (PuffersGame.Instance is { State: PuffersGameState.PLAY_IDLE } game && game.GamePuffers.Count >= game.maxPuffers && game.PoppingPuffers.Count == 0
                && game.GamePuffers.All(p => p.State == PufferBallState.PLAY && !p.IsMoving(PuffersSolver.SettledSpeed)))
                return;
            player.Wait(0.1);
        }
    }

    static void WaitForRound(Player player, int showIndex)
    {
        for (var i = 0; i < 100 && Manager.ShowIndex < showIndex; i++)
            player.Wait(0.1);
        // Unlike Settle, this fails when the wait runs out, and also when a later round than the
        // expected one is showing.
        Assert.Equal(showIndex, Manager.ShowIndex);
    }
}
