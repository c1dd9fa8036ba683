/*
 * Runs small state machines frame by frame in a test world and checks triggers, clip events,
 * tweens, speed and deactivation. Make builds the node under test, and Calls builds a clip whose
 * events write to the Listener on that same node, so a test can read what fired and when. The
 * frame counts fit a frame of 1/60 s. Clock.TimeScale is static, so a test that changes it puts it
 * back.
 */
namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class AnimatorTests
{
    sealed class Listener : Component
    {
        public List<string> Heard = [];
    }

    /// <summary>
    /// Listener sits on the animator's own node, where Call&lt;Listener&gt; finds it. Body is a
    /// child, there for clips that turn or scale a node by name.
    /// </summary>
    static (TestWorld World, Node Node, Animator Animator, Listener Listener) Make(StateMachine machine)
    {
        var world = new TestWorld();
        var node = world.Add(new Node("Anim", new Listener(), new Animator(machine), new Node("Body")));
        return (world, node, node.GetComponent<Animator>()!, node.GetComponent<Listener>()!);
    }

    /// <summary>
    /// Each event writes name@moment. Hold sets the length, so an event may also lie exactly on the
    /// last frame.
    /// </summary>
    static Clip Calls(string name, float length, params float[] moments)
    {
        var clip = new Clip(name).Hold(length);
        foreach (var moment in moments)
            clip.Call<Listener>(listener => listener.Heard.Add($"{name}@{moment}"), moment);
        return clip;
    }

    [Fact]
    public void Events_fire_once_each_in_order_also_across_a_long_frame_and_on_the_last_frame()
    {
        // The moments are given out of order, 0.2 before 0.1, to show that events fire by time and
        // not by the order they were added.
        var (world, _, animator, listener) = Make(new StateMachine().State("Rest").State("Play", Calls("Play", 0.5f, 0, 0.2f, 0.1f, 0.5f)).OnTrigger("Go", "Play"));
        animator.SetTrigger("Go");
        // One frame now covers 40/60, about 0.67 s, which is longer than the whole 0.5 s clip. The
        // 60 normal frames after it show that nothing fires twice.
        Clock.TimeScale = 40;
        world.Frames(1);
        Clock.TimeScale = 1;
        world.Frames(60);
        Assert.Equal(["Play@0", "Play@0.1", "Play@0.2", "Play@0.5"], listener.Heard);
    }

    [Fact]
    public void A_turn_back_from_a_tilt_the_other_way_passes_through_upright()
    {
        // Read as 0 to 360 degrees, -10 is 350, and a plain tween from 350 to 10 would swing
        // through 180. The widest tilt seen tells the two ways apart.
        var wiggle = new Clip("Wiggle").Turn("Body", -10, 0.1f, Ease.Linear).Then().Turn("Body", 10, 0.2f, Ease.Linear);
        var (world, node, _, _) = Make(StateMachine.Of(wiggle));
        var widest = 0f;
        for (var frame = 0; frame < 24; frame++)
        {
            world.Frames(1);
            widest = MathF.Max(widest, MathF.Abs(Angles.SignedRollOf(node.Find("Body")!.LocalRotation)));
        }
        Assert.InRange(widest, 9, 10.01f);
    }

    [Fact]
    public void A_trigger_stays_armed_until_used_and_unknown_ones_are_harmless()
    {
        var (world, _, animator, _) = Make(new StateMachine().State("Rest").State("Busy", new Clip("Busy").Hold(1), then: "Rest").OnTrigger("Go", "Busy", from: "Rest"));
        animator.SetTrigger("Nonsense");
        animator.SetTrigger("Go");
        world.Frames(1);
        Assert.Equal("Busy", animator.StateName());
        Assert.False(animator.IsTriggerSet("Go"));
        animator.SetTrigger("Go");
        // Half a second in, Busy still has half a second to run. The transition is only allowed
        // from Rest, so the trigger waits unused.
        world.Frames(30);
        Assert.True(animator.IsTriggerSet("Go"));
        // At 63 frames in all the 1 s hold is over. The machine falls back to Rest and the waiting
        // trigger sends it to Busy again; without it the state would be Rest.
        world.Frames(32);
        Assert.Equal("Busy", animator.StateName());
    }

    [Fact]
    public void Deactivation_resets_state_and_parameters_but_a_trigger_set_when_activating_survives()
    {
        var (world, node, animator, _) = Make(new StateMachine().State("Rest").State("Busy", new Clip("Busy").Hold(5)).OnTrigger("Go", "Busy"));
        animator.SetTrigger("Go");
        animator.SetBool("Flag", true);
        world.Frames(1);
        node.SetActive(false);
        node.SetActive(true);
        Assert.False(animator.GetBool("Flag"));
        // Set after activation but before any frame has run, so the reset that clears Flag must
        // not come late and wipe this trigger too.
        animator.SetTrigger("Go");
        world.Frames(1);
        Assert.Equal("Busy", animator.StateName());
    }

    [Fact]
    public void A_clip_tweens_from_the_present_value_and_settles_exactly_on_its_target()
    {
        var (world, node, animator, _) = Make(new StateMachine().State("Rest").State("Pop", new Clip("Pop").Scale("Body", 2, 0.5f).Then().Scale("Body", 1.5f, 0.5f)).OnTrigger("Pop", "Pop"));
        var body = node.Find("Body")!;
        // Changed before the clip starts, so the tween must read its start value from the node:
        // 0.5 towards 2, then 2 towards 1.5.
        body.LocalScale = new System.Numerics.Vector3(0.5f, 0.5f, 1);
        animator.SetTrigger("Pop");
        // 15 frames are half of the first 0.5 s tween. The range leaves out both the start value
        // and the target, so the scale must be on its way.
        world.Frames(15);
        Assert.InRange(body.LocalScale.X, 0.6f, 1.99f);
        world.Frames(15);
        Assert.Equal(2, body.LocalScale.X, 4);
        world.Frames(40);
        Assert.Equal(1.5f, body.LocalScale.X, 4);
    }

    [Fact]
    public void Speed_zero_holds_the_clip_and_normalised_time_can_be_read_and_set()
    {
        var (world, _, animator, listener) = Make(new StateMachine().State("Play", Calls("Play", 1, 0.5f)));
        world.Frames(1);
        animator.Speed = 0;
        world.Frames(120);
        Assert.Empty(listener.Heard);
        // Starts beyond the event at 0.5 s. The 30 frames that follow run past the clip's end, and
        // the skipped event must stay silent.
        animator.Play("Play", normalizedTime: 0.75f);
        Assert.Equal(0.75f, animator.NormalizedTime(), 3);
        animator.Speed = 1;
        world.Frames(30);
        Assert.Empty(listener.Heard);
    }

    [Fact]
    public void A_looping_clip_fires_its_event_on_every_lap()
    {
        var clip = new Clip("Loop", loop: true).Hold(0.25f).Call<Listener>(listener => listener.Heard.Add("tick"), 0.1f);
        var (world, _, _, listener) = Make(StateMachine.Of(clip));
        // 61 frames are just over 1 s, so the 0.25 s loop ticks at 0.1, 0.35, 0.6 and 0.85 s. The
        // next tick would come at 1.1 s.
        world.Frames(61);
        Assert.Equal(4, listener.Heard.Count);
    }
}
