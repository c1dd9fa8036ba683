/*
 * Checks how routines advance, wait, nest and end along with the component that started them. The
 * iterators write to a journal at each step, and the tests run a counted number of frames between
 * looks at it. At sixty frames a second, half a second is 30 frames, which is where the counts
 * come from. Clock.TimeScale is static, so a test that changes it sets it back to 1, and the xUnit
 * collection keeps the classes in it from overlapping.
 */
using System.Collections;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class RoutineTests
{
    sealed class Host : Component;

    /// <summary>
    /// Timeline: "first" at the start, "second" and "inner" on frame 1, "inner done" and "after
    /// inner" on frame 3, and the last entry 30 frames later. Entering or leaving a nested routine
    /// costs no frame of its own.
    /// </summary>
    static IEnumerator Steps(List<string> journal)
    {
        journal.Add("first");
        yield return null;
        journal.Add("second");
        yield return Inner(journal);
        journal.Add("after inner");
        yield return Wait.Seconds(0.5f);
        journal.Add("after half a second");
    }

    static IEnumerator Inner(List<string> journal)
    {
        journal.Add("inner");
        yield return Wait.Frames(2);
        journal.Add("inner done");
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_nests()
    {
        var world = new TestWorld();
        var host = world.Add(new Node("Host", new Host())).GetComponent<Host>()!;
        var journal = new List<string>();
        var routine = host.StartRoutine(Steps(journal));
        Assert.Equal(["first"], journal);
        world.Frames(1);
        Assert.Equal(["first", "second", "inner"], journal);
        world.Frames(2);
        Assert.Equal("after inner", journal[^1]);
        // 29 frames are one short of half a second; the next one completes the wait.
        world.Frames(29);
        Assert.Equal("after inner", journal[^1]);
        world.Frames(1);
        Assert.Equal("after half a second", journal[^1]);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void An_inactive_owner_refuses_a_routine_and_deactivation_stops_one_for_good()
    {
        var world = new TestWorld();
        var node = world.Add(new Node("Host", new Host()));
        var host = node.GetComponent<Host>()!;
        var journal = new List<string>();
        host.StartRoutine(Steps(journal));
        node.SetActive(false);
        node.SetActive(true);
        // The whole routine would need 33 frames, so 60 leave ample room for a wrongly resumed one
        // to show itself.
        world.Frames(60);
        Assert.Equal(["first"], journal);
        node.SetActive(false);
        var refused = host.StartRoutine(Steps(journal));
        // A refused start still returns a routine, already done, and its body never runs: "first"
        // is not written again.
        Assert.True(refused.IsDone);
        Assert.Equal(["first"], journal);
    }

    [Fact]
    public void Game_seconds_stand_still_while_the_time_scale_is_zero()
    {
        var world = new TestWorld();
        var host = world.Add(new Node("Host", new Host())).GetComponent<Host>()!;
        var fired = 0;
        host.After(0.5f, () => fired++);
        Clock.TimeScale = 0;
        // A full second of frames passes without counting towards the wait; after that, the entire
        // 30 frames are still needed.
        world.Frames(60);
        Assert.Equal(0, fired);
        Clock.TimeScale = 1;
        world.Frames(30);
        Assert.Equal(1, fired);
    }

    static IEnumerator SwitchOff(Node node)
    {
        yield return null;
        // Deactivation stops the node's routines, here while this one is in the middle of its own
        // step.
        node.SetActive(false);
    }

    [Fact]
    public void A_routine_that_switches_its_own_node_off_at_its_last_step_ends_quietly()
    {
        var world = new TestWorld();
        var node = world.Add(new Node("Host", new Host()));
        var routine = node.GetComponent<Host>()!.StartRoutine(SwitchOff(node));
        world.Frames(2);
        Assert.True(routine.IsDone);
        Assert.False(node.ActiveSelf);
    }

    /// <summary>
    /// Neither "never" nor the end of the ten-second wait may be reached. The finally blocks of an
    /// abandoned iterator run only when it is disposed, so the journal shows whether stopping
    /// disposes both levels, inner before outer.
    /// </summary>
    static IEnumerator Holding(List<string> journal, Node? switchOff)
    {
        try
        {
            yield return HoldingInner(journal, switchOff);
            journal.Add("never");
        }
        finally
        {
            journal.Add("outer let go");
        }
    }

    static IEnumerator HoldingInner(List<string> journal, Node? switchOff)
    {
        try
        {
            yield return null;
            switchOff?.SetActive(false);
            // Written after the switch-off yet expected before "inner let go": the running step
            // continues to its next yield before anything is cleaned up.
            journal.Add("still in the step");
            yield return Wait.Seconds(10);
        }
        finally
        {
            journal.Add("inner let go");
        }
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("its node switched off")]
    [InlineData("switching its own node off")]
    public void A_routine_cut_short_lets_go_innermost_first_and_only_once(string how)
    {
        var world = new TestWorld();
        var node = world.Add(new Node("Host", new Host()));
        var journal = new List<string>();
        var routine = node.GetComponent<Host>()!.StartRoutine(Holding(journal, how == "switching its own node off" ? node : null));
        // One frame is enough for the self-switching case, since that step ends the routine; the
        // others get a second frame and are then cut short during the long wait.
        world.Frames(how == "switching its own node off" ? 1 : 2);
        if (how == "stopped")
            routine.Stop();
        else if (how == "its node switched off")
            node.SetActive(false);
        // The routine has already ended in every case, so this stop must not run the finally
        // blocks again.
        routine.Stop();
        world.Frames(2);

        Assert.Equal(["still in the step", "inner let go", "outer let go"], journal);
        Assert.True(routine.IsDone);
    }
}
