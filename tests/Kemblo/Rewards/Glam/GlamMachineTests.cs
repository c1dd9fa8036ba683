/*
 * Plays the glam machine through its states in a loaded scene and checks its cameras and ball
 * physics. OnPlay leads from IDLE to SHUFFLING, a tap turns the handle and leads to GETBALL, the
 * machine reaches WAITTAP by itself once the ball is out, and another tap opens the ball and ends
 * in FINISH. Taps in other states do nothing, so tests must let enough frames pass between taps.
 * GlamWorld.Machine loads the scene and shows the machine in IDLE.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GlamMachineTests
{
    [Fact]
    public void Play_shakes_one_tap_turns_the_handle_however_many_follow_and_one_more_opens_the_ball()
    {
        using var world = new GlamWorld((GlamKeys.AllowAnother, "true"));
        var machine = world.Machine();
        // A tap before OnPlay is ignored, so the ball stays put away.
        machine.OnFingerTap();
        Assert.Equal(GlamState.IDLE, machine.State);
        Assert.False(machine.ChosenBall!.Node.ActiveSelf);

        machine.OnPlay();
        world.Seconds(1);
        Assert.Equal(GlamState.SHUFFLING, machine.State);
        Assert.False(machine.Balls!.IsGravity);
        Assert.True(machine.Paddle!.IsRotating);

        // Only the first of these taps acts: gravity comes back and the paddle stops. The other
        // three must not start a second turn or skip ahead to opening the ball.
        for (var tap = 0; tap < 4; tap++)
        {
            machine.OnFingerTap();
            world.Frames(2);
        }
        Assert.True(machine.Balls.IsGravity);
        Assert.False(machine.Paddle.IsRotating);
        world.Seconds(1);
        Assert.Equal(GlamState.GETBALL, machine.State);
        machine.OnFingerTap();
        world.Seconds(2);
        Assert.Equal(GlamState.WAITTAP, machine.State);
        Assert.True(machine.ChosenBall.Node.ActiveSelf);
        // The machine waits for the player however long it takes; the ball is not opened or
        // counted by time alone.
        world.Seconds(3);
        Assert.Equal(GlamState.WAITTAP, machine.State);
        Assert.Equal(0, GatchaChosenBall.RandomBallCount);

        // Two taps in the same frame must open one ball, as must the later tap in FINISH,
        // otherwise the player would be paid twice.
        machine.OnFingerTap();
        machine.OnFingerTap();
        world.Seconds(2);
        Assert.Equal(GlamState.FINISH, machine.State);
        Assert.Equal(1, GatchaChosenBall.RandomBallCount);
        machine.OnFingerTap();
        world.Seconds(1);
        Assert.Equal(1, GatchaChosenBall.RandomBallCount);
        Assert.True(machine.Node.Find<Animator>(GlamKeys.FrontCanvasName)!.GetBool(GlamKeys.RVFlag));
    }

    [Fact]
    public void A_second_ball_offers_no_third_and_every_showing_starts_again_at_idle_with_the_ball_put_away()
    {
        using var world = new GlamWorld((GlamKeys.AllowAnother, "true"));
        var machine = world.Machine();
        machine.OnPlay();
        world.Seconds(1);
        machine.OnFingerTap();
        world.Seconds(2);
        machine.OnFingerTap();
        world.Seconds(2);
        Assert.Equal(GlamState.FINISH, machine.State);

        // Showing the machine again resets the state, the animator and the chosen ball with its
        // item. The fromAnother flag is what keeps the offer of a further ball off at the next
        // FINISH, although the remote value still allows one.
        machine.Show(fromAnother: true);
        world.Frames(2);
        Assert.Equal(GlamState.IDLE, machine.State);
        Assert.True(machine.Node.Find<Animator>(GlamKeys.MachineName)!.IsInState("Idle"));
        Assert.False(machine.ChosenBall!.Node.ActiveSelf);
        Assert.Null(machine.ChosenBall.Item);
        machine.OnPlay();
        world.Seconds(1);
        machine.OnFingerTap();
        world.Seconds(2);
        machine.OnFingerTap();
        world.Seconds(2);
        Assert.False(machine.Node.Find<Animator>(GlamKeys.FrontCanvasName)!.GetBool(GlamKeys.RVFlag));
    }

    [Theory]
    [InlineData(540, 960, 30)]
    [InlineData(720, 960, 30)]
    [InlineData(540, 1260, 38.75)]
    public void On_screens_narrower_than_9_16_both_machine_cameras_widen_to_keep_its_width(int width, int height, float degrees)
    {
        using var world = new GlamWorld();
        var machine = world.Machine();
        Screen.Resize(width, height);
        try
        {
            world.Frames(1);
            // Orthographic cameras are left out, as the field of view matters only to perspective
            // ones.
            var cameras = machine.Node.Descendants().Select(node => node.GetComponent<Camera>()).OfType<Camera>().Where(camera => !camera.Orthographic).ToList();
            Assert.Equal(2, cameras.Count);
            Assert.All(cameras, camera => Assert.Equal(degrees, camera.FieldOfView, 0.1f));
        }
        finally
        {
            // The screen size is static and would carry over into later tests, so it is put back
            // even when an assertion fails.
            Screen.Resize(540, 960);
        }
    }

    [Fact]
    public void Hiding_switches_the_machine_off_and_its_balls_leave_the_physics()
    {
        using var world = new GlamWorld();
        var machine = world.Machine();
        Assert.True(machine.Balls!.Balls.All(ball => ball.IsInWorld));
        Assert.Equal(25, machine.Balls.Balls.Count);

        machine.Hide();
        world.Frames(1);

        Assert.Equal(GlamState.OFF, machine.State);
        Assert.False(machine.Node.Find(GatchaGlamManager.MachineObjectName)!.ActiveSelf);
        Assert.True(machine.Balls.Balls.All(ball => !ball.IsInWorld));
    }

    [Fact]
    public void Shaken_balls_stay_inside_the_globe()
    {
        using var world = new GlamWorld();
        var machine = world.Machine();
        machine.OnPlay();
        var centre = machine.Node.Find("GlobeWalls")!;
        var farthest = 0f;
        // 600 frames are ten seconds of shaking, and the greatest distance is kept over all of
        // them, so one ball slipping out for a single frame is enough to fail.
        for (var frame = 0; frame < 600; frame++)
        {
            world.Frames(1);
            farthest = MathF.Max(farthest, machine.Balls!.Balls.Max(ball => (ball.Node.WorldPosition - centre.WorldPosition).Length()));
        }
        Assert.Equal(GlamState.SHUFFLING, machine.State);
        // A ball touching the wall has its centre one ball radius inside it; the factor 0.97 lets
        // it sink in by 3% of that radius. The lower bound makes sure that a real distance was
        // measured.
        Assert.InRange(farthest, 0.03f, GlamMachineModels.GlobeRadius - GlamMachineModels.BallRadius * 0.97f);
    }
}
