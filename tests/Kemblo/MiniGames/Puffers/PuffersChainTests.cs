/*
 * Plays chains of puffers with real touches and checks what they score, cost and leave behind,
 * along with the reshuffle of a jar that has no move left. A chain grows while the pointer is
 * dragged, with a step after each move so that the game sees every puffer, and it is judged when
 * the pointer is lifted. Three or more spend a move and pop, fewer are let go for free. NoMoves
 * and Group at the end build the deadlocked jar for the reshuffle test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PuffersChainTests
{
    [Fact]
    public void Three_touching_puffers_pop_for_twenty_points_each_spend_a_move_count_their_goal_and_the_jar_refills()
    {
        using var world = new PuffersWorld();
        world.Open();
        var chain = world.Chain(3, p => world.Round.IsGoal(p.Type))!;
        var colour = chain[0].Type;
        var goal = world.Round.GoalOf(colour);
        var moves = world.Round.MovesLeft;

        world.Down(world.ScreenOf(chain[0]));
        world.Step();
        // The pitch is noted as each puffer joins, to show it rising by 0.1 per link from 1.
        var pitches = new List<float> { chain[0].SelectPitch };
        foreach (var next in chain.Skip(1))
        {
            world.Move(world.ScreenOf(next));
            world.Step();
            pitches.Add(next.SelectPitch);
        }
        Assert.Equal(3, world.Game.ConnectedPuffers.Count);
        // The newest member is kept at the front of the list, so the last puffer touched is at
        // index 0.
        Assert.Equal(chain[^1], world.Game.ConnectedPuffers[0]);
        // Later children are drawn on top, so chained puffers must hold the last three places
        // among the active puffers of the same parent.
        var drawn = chain[0].Node.Parent!.Children.Where(node => node.ActiveSelf && node.GetComponent<PufferBall>() is not null).ToList();
        Assert.All(chain, p => Assert.True(drawn.IndexOf(p.Node) >= drawn.Count - 3, "a chained puffer draws over its neighbours"));
        world.Up(world.ScreenOf(chain[^1]));
        world.Step();

        Assert.Equal([1, 1.1f, 1.2f], pitches, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal(moves - 1, world.Round.MovesLeft);
        Assert.All(chain, p => Assert.Contains(p, world.Game.PoppingPuffers));
        // Points and goal are read after a second so that the pops are over: 3 puffers at 20
        // points make 60, and the goal drops by 3.
        world.Step(1);
        Assert.Equal(60, world.Manager.GamePoints);
        Assert.Equal(goal - 3, world.Round.GoalOf(colour));
        Assert.True(world.Settle());
        Assert.Equal(world.Game.maxPuffers, world.Game.GamePuffers.Count);
    }

    [Fact]
    public void Two_puffers_cost_nothing_and_dragging_back_over_the_chain_only_moves_a_member_to_the_front()
    {
        using var world = new PuffersWorld();
        world.Open();
        var pair = world.Chain(2)!;
        var moves = world.Round.MovesLeft;
        // Going back to the first puffer must not count it as a third link, or the pair would pop
        // and cost a move.
        world.Drag([pair[0], pair[1], pair[0]]);
        Assert.Equal(moves, world.Round.MovesLeft);
        Assert.Empty(world.Game.PoppingPuffers);
        Assert.All(pair, p => Assert.False(p.Selected));
        Assert.Equal(PuffersGameState.PLAY_IDLE, world.Game.State);

        var three = world.Chain(3)!;
        world.Down(world.ScreenOf(three[0]));
        world.Step();
        // Each touch of a member moves it to the front without adding it twice. By index the list
        // goes 0, then 1 0, then 0 1, then 2 0 1, and ends as 1 2 0.
        foreach (var p in (PufferBall[])[three[1], three[0], three[2], three[1]])
        {
            world.Move(world.ScreenOf(p));
            world.Step();
        }
        Assert.Equal([three[1], three[2], three[0]], world.Game.ConnectedPuffers);
        world.Up(world.ScreenOf(three[1]));
        world.Step();
        Assert.Equal(moves - 1, world.Round.MovesLeft);
    }

    [Fact]
    public void A_locked_puffer_in_a_chain_only_loses_its_lock_while_the_others_pop_and_the_move_counts()
    {
        using var world = new PuffersWorld();
        world.Open();
        var chain = world.Chain(3)!;
        chain[1].SetLocked(true);
        var moves = world.Round.MovesLeft;
        world.Drag(chain);
        world.Step(1);
        Assert.Equal(moves - 1, world.Round.MovesLeft);
        Assert.False(chain[1].Locked);
        Assert.Contains(chain[1], world.Game.GamePuffers);
        Assert.Equal(PufferBallState.PLAY, chain[1].State);
        // Only the two unlocked puffers pay their 20 points; the locked one stays in play and
        // earns nothing, though it still helped to reach three.
        Assert.Equal(40, world.Manager.GamePoints);
    }

    [Fact]
    public void A_pop_starts_from_any_look_and_ends_with_its_report_whatever_is_asked_of_the_puffer_meanwhile()
    {
        using var world = new PuffersWorld();
        world.Open();
        var selected = world.Game.GamePuffers[0];
        var breathing = world.Game.GamePuffers[1];
        // One puffer is mid-selection and the other mid-breath when the pop begins, so the pop has
        // to take over from two different animation states.
        selected.SetSelected(true, 0);
        breathing.Trigger(PufferBall.BreathTrigger);
        world.Step(0.1f);
        var ended = new List<PufferBall>();
        foreach (var p in (PufferBall[])[selected, breathing])
        {
            p.OnPopEnded += ended.Add;
            Assert.True(world.Game.PopPuffer(p, 0, sfx: true, tryUnlock: false));
            // A second pop on a puffer that is already popping is refused, which keeps its points
            // and its report from coming twice.
            Assert.False(p.Pop(0, sfx: true));
        }
        // Asks for competing animations in every frame of the pop; if one of them took over, the
        // pop would not reach its end and the puffer would stay in PoppingPuffers.
        for (var frame = 0; frame < 10; frame++)
        {
            selected.SetSelected(frame % 2 == 0, 0.1f);
            breathing.Trigger(PufferBall.BreathTrigger);
            breathing.Trigger(PufferBall.SelectPrevTrigger);
            breathing.Trigger(PufferBall.GrowTrigger);
            world.Step();
        }
        world.Step(PufferClips.PopSeconds);
        Assert.Empty(world.Game.PoppingPuffers);
        // Exactly one report from each puffer, in the order they were popped.
        Assert.Equal([selected, breathing], ended);
        Assert.Equal(40, world.Manager.GamePoints);
    }

    [Fact]
    public void A_touch_over_empty_glass_or_on_a_puffer_of_another_colour_adds_nothing()
    {
        using var world = new PuffersWorld();
        world.Open();
        var start = world.Game.GamePuffers.First(p => p.State == PufferBallState.PLAY);
        // The other puffer is close enough to connect, so its colour alone can keep it out of the
        // chain.
        var other = world.Game.GamePuffers.First(p => p.Type != start.Type && PufferBall.CheckConnect(p, start, world.Game.distanceThreshold));
        world.Down(world.ScreenOf(start));
        world.Step();
        world.Move(world.ScreenOf(other));
        world.Step();
        world.Move(new(2, 2));
        world.Step();
        Assert.Equal([start], world.Game.ConnectedPuffers);
        world.Up(new(2, 2));
        world.Step();
        Assert.Equal(PuffersGameState.PLAY_IDLE, world.Game.State);
    }

    [Fact]
    public void A_settled_jar_without_any_move_is_reshuffled_and_every_puffer_keeps_its_colour()
    {
        using var world = new PuffersWorld();
        world.Open();
        NoMoves(world.Game);
        // Recorded after NoMoves has recoloured the jar, since these are the colours the reshuffle
        // must keep.
        var colours = world.Game.GamePuffers.ToDictionary(p => p, p => p.Type);
        var logged = new StringWriter();
        Log.AttachSink(logged);
        try
        {
            // The solver is armed again so that it looks at the recoloured jar on the next step.
            world.Game.Solver.Rearm();
            world.Step();
        }
        finally
        {
            // The log sink is shared beyond this world, so it is detached even when the step
            // throws; otherwise later tests would write into this writer.
            Log.AttachSink(null);
        }
        Assert.Equal(PuffersGameState.RESHUFFLE, world.Game.State);
        Assert.Contains(PuffersSolver.NoSolutionLog, logged.ToString());
        world.Step(1.5f);
        Assert.Equal(PuffersGameState.PLAY_IDLE, world.Game.State);
        Assert.All(colours, pair => Assert.Equal(pair.Value, pair.Key.Type));
    }

    /// <summary>Recolours the jar so that no three puffers of one colour touch: every same-coloured group stays at two or fewer.</summary>
    static void NoMoves(PuffersGame game)
    {
        // Works greedily: each puffer takes the first colour that leaves its group below three.
        // Earlier puffers need no second look, because a new one can only enlarge the group it
        // joins, and that group is the one checked.
        var puffers = game.GamePuffers.ToList();
        var colour = new Dictionary<PufferBall, int>();
        foreach (var p in puffers)
        {
            for (var c = 0; c < game.typeCount; c++)
            {
                // The colour is entered before the check because Group reads it from the
                // dictionary. If none fits, the last one tried stays, and the assertion after the
                // loop stops the test.
                colour[p] = c;
                if (Group(p, colour, game.distanceThreshold).Count < 3)
                    break;
            }
            Assert.True(Group(p, colour, game.distanceThreshold).Count < 3, "no colouring without a move");
        }
        // The colours reach the puffers only when the whole plan is settled, and BombType.NONE
        // leaves no bomb that could still offer a move.
        foreach (var p in puffers)
            p.SetType(colour[p], BombType.NONE);
    }

    /// <summary>
    /// Spreads outwards from one puffer over touching ones of its colour and returns them all,
    /// itself included. Only puffers already in the dictionary are visited, so those not yet
    /// coloured do not count; the seen set keeps the search from going round in circles.
    /// </summary>
    static HashSet<PufferBall> Group(PufferBall from, Dictionary<PufferBall, int> colour, float threshold)
    {
        var seen = new HashSet<PufferBall> { from };
        var queue = new Queue<PufferBall>([from]);
        while (queue.TryDequeue(out var p))
            foreach (var q in colour.Keys)
                if (!seen.Contains(q) && colour[q] == colour[from] && PufferBall.CheckConnect(p, q, threshold))
                {
                    seen.Add(q);
                    queue.Enqueue(q);
                }
        return seen;
    }
}
