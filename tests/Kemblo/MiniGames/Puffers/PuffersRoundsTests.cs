/*
 * Plays the rounds between the first and the last by real taps and drags, to prove that their
 * goals can be met within their moves. PuffersSteering chooses each move and PuffersWorld carries
 * it out once the jar has settled. Losses are gathered in a list, so one run reports them all.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PuffersRoundsTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    [InlineData(7)]
    public void A_careful_child_wins_every_round_before_the_last_within_its_moves(int seed)
    {
        using var world = new PuffersWorld(seed: seed);
        world.Manager.StartGameFlow();
        var rounds = world.Manager.levelSet.rounds.Count;
        var lost = new List<string>();
        // With 15 rounds the index runs from 1 to 13, and DebugPlayRound gets 0 to 12.
        for (var index = 1; index < rounds - 1; index++)
        {
            world.Manager.DebugPlayRound(index - 1);
            Assert.True(world.Settle());
            // The limit of 60 also counts passes that only wait, so a stuck jar ends the loop.
            for (var tries = 0; tries < 60 && world.Game.State is PuffersGameState.PLAY_IDLE or PuffersGameState.RESHUFFLE && world.Round.MovesLeft > 0; tries++)
            {
                if (world.Game.State == PuffersGameState.RESHUFFLE || !world.Settle())
                {
                    world.Step(0.5f);
                    continue;
                }
                // Bombs and wanted colours come first, then any unwanted chain, then the solver's
                // last solution if it is still valid.
                var move = PuffersSteering.BestMove(world.Game) ?? PuffersSteering.BestMove(world.Game, wanted: false)
                    ?? (world.Game.Solver.ValidateSolution(world.Game.Solver.LastFoundSolution) ? world.Game.Solver.LastFoundSolution : null);
                if (move is null)
                {
                    world.Step(1.2f);
                    continue;
                }
                // BestMove returns a single puffer only for a bomb, which is tapped; a chain is
                // dragged.
                if (move.Count == 1)
                    world.TapPuffer(move[0]);
                else
                    world.Drag(move);
            }
            // Still idle here means the tries or the moves ran out without the round ending.
            if (world.Game.State == PuffersGameState.PLAY_IDLE)
                Assert.Fail($"round {index + 1} stalled with {world.Round.MovesLeft} moves left");
            if (!world.Game.Win)
                lost.Add($"round {index + 1} with {string.Join(",", world.Round.GoalTypes.Select(world.Round.GoalOf))} left");
        }
        Assert.Empty(lost);
    }
}
