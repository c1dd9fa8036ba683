/*
 * Drives a doll on her turntable with touches and scripted rolls, and checks her turn, bounce and
 * sounds. FinalRotation is the target that a drag sets at once, while the stage's Yaw is where she
 * stands and needs frames to catch up, so tests run frames before they read a settled angle. The
 * two may lie a full turn apart, which is why they are compared through Short.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DollRotatorTests
{
    /// <summary>
    /// The signed shortest way between two angles, from -180 up to but not including 180. C#'s %
    /// keeps the sign, so 540 is added to make the value positive before the second %. From 350 to
    /// 10: -340 + 540 = 200, less 180 is 20.
    /// </summary>
    static float Short(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;

    [Fact]
    public void A_drag_sets_the_target_by_its_world_travel_and_the_doll_eases_a_fifth_of_the_way_each_frame_then_stops()
    {
        using var stage = new TurntableWorld();
        var from = TurntableWorld.OverDoll;
        var travel = stage.WorldTravel(from, from + new Vector2(60, 0));

        stage.Drag(from, 60);

        // The target is 200 degrees for each world unit of travel, turned against the drag. The
        // range below keeps the test meaningful, as a travel near zero would let the later checks
        // pass by themselves.
        var target = -travel * 200;
        Assert.InRange(target, -60, -10);
        Assert.Equal(target, stage.Rotator.FinalRotation.Y, 2);
        Assert.True(stage.Rotator.IsRotating);
        // Taken after the drag, so frames that already eased her during it do not matter. One more
        // frame must leave 80 percent of the rest, for example 8 of 10 degrees.
        var before = Short(stage.Yaw, target);
        stage.Frames(1);
        Assert.Equal(before * 0.8f, Short(stage.Yaw, target), 2);

        stage.Frames(120);
        Assert.False(stage.Rotator.IsRotating);
        var settled = stage.Yaw;
        Assert.InRange(Math.Abs(Short(settled, target)), 0, 0.05f);
        stage.Frames(60);
        Assert.Equal(settled, stage.Yaw, 3);
    }

    [Fact]
    public void The_doll_turns_towards_the_hand_and_follows_behind_it_while_the_finger_moves()
    {
        using var stage = new TurntableWorld();
        var from = TurntableWorld.OverDoll;
        stage.Push(RawKind.Down, from);
        for (var i = 1; i <= 5; i++)
            stage.Push(RawKind.Move, from + new Vector2(20 * i, 0));

        var target = stage.Rotator.FinalRotation.Y;
        Assert.True(target < 0, "a drag to the right lowers the yaw, which swings her face to the right");
        // She must have moved at least one degree and still be at least one degree short of the
        // target.
        Assert.InRange(Short(0, stage.Yaw), target + 1, -1);
        stage.Push(RawKind.Up, from + new Vector2(100, 0));
    }

    /// <summary>
    /// In the second case the finger does not move on the picker at all before it goes over to the
    /// doll. Where the press began decides, not where the movement starts.
    /// </summary>
    [Theory]
    [InlineData(60f, 120f)]
    [InlineData(0f, 0f)]
    public void A_drag_that_begins_on_the_picker_neither_turns_nor_bounces_her(float dx, float dy)
    {
        using var stage = new TurntableWorld();
        var animator = stage.Holder.GetComponent<Animator>()!;

        stage.Push(RawKind.Down, TurntableWorld.OverPicker);
        stage.Push(RawKind.Move, TurntableWorld.OverPicker + new Vector2(dx, dy));
        stage.Push(RawKind.Move, TurntableWorld.OverDoll + new Vector2(dx, 0));
        stage.Push(RawKind.Move, TurntableWorld.OverDoll + new Vector2(dx + 80, 0));
        stage.Push(RawKind.Up, TurntableWorld.OverDoll + new Vector2(dx + 80, 0));
        stage.Frames(10);

        Assert.Equal(0, stage.Rotator.FinalRotation.Y);
        Assert.Equal(0, stage.Yaw, 3);
        Assert.Equal(0, stage.Rotator.UserRotation);
        Assert.NotEqual(DollRotator.PunchTrigger, animator.StateName());
        Assert.Empty(stage.Sounds);
    }

    /// <summary>
    /// Results lie between 0 and 360. Angles between 70 and 290 go to the nearer limit, and 180,
    /// equally far from both, goes to 290; -30 and 400 only wrap, to 330 and 40.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(100, 70)]
    [InlineData(179, 70)]
    [InlineData(180, 290)]
    [InlineData(-100, 290)]
    [InlineData(-30, 330)]
    [InlineData(400, 40)]
    public void The_closeup_keeps_her_within_seventy_degrees_of_the_front(float yaw, float kept) =>
        Assert.Equal(kept, DollRotator.ClampToCloseup(yaw), 3);

    [Theory]
    [InlineData(600, 290)]
    [InlineData(-600, 70)]
    public void A_long_drag_in_the_closeup_stops_at_the_limit(float pixels, float limit)
    {
        using var stage = new TurntableWorld();
        stage.Rotator.InCloseup = true;

        // Starts near the side it drags away from, to leave room: 600 gives 480 pixels, from 20 to
        // 500. Dragging right lowers the yaw, so it ends at 290, which is -70.
        stage.Drag(new Vector2(pixels > 0 ? 20 : 520, 480), pixels * 0.8f, 30);
        stage.Frames(120);

        Assert.Equal(limit, stage.Rotator.FinalRotation.Y, 1);
        Assert.InRange(Math.Abs(Short(stage.Yaw, limit)), 0, 0.05f);
    }

    [Fact]
    public void A_press_on_her_bounces_her_and_each_tap_plays_her_sound_with_a_giggle_drawn_one_time_in_twenty()
    {
        using var stage = new TurntableWorld();
        const int Taps = 300;
        Chance.Seed(42);
        var expected = Enumerable.Range(0, Taps).Select(_ => Chance.Value() > 0.95f ? DollRotator.GiggleSound : DollRotator.PunchSound).ToList();
        // The same seed again makes the taps draw the numbers that the expected list was built
        // from. This holds only while each tap draws exactly once and nothing else on the stage
        // draws.
        Chance.Seed(42);
        var animator = stage.Holder.GetComponent<Animator>()!;

        stage.Tap(TurntableWorld.OverDoll);
        Assert.Equal(DollRotator.PunchTrigger, animator.StateName());
        Assert.Equal(Vector3.Zero, Angles.ToEuler(stage.Holder.LocalRotation));
        for (var i = 1; i < Taps; i++)
            stage.Tap(TurntableWorld.OverDoll);

        Assert.Equal(expected, stage.Sounds);
        // About 15 giggles are likely in 300 taps; the range makes sure that the seed gives both
        // sounds.
        Assert.InRange(stage.Sounds.Count(sound => sound == DollRotator.GiggleSound), 5, 30);
    }

    [Fact]
    public void The_punch_squashes_her_and_brings_her_back_to_her_size()
    {
        using var stage = new TurntableWorld();
        stage.Tap(TurntableWorld.OverDoll);
        stage.Frames(3);
        Assert.NotEqual(Vector3.One, stage.Holder.LocalScale);
        stage.Frames(30);
        Assert.Equal(Vector3.One, stage.Holder.LocalScale);
    }

    [Fact]
    public void A_tap_beside_her_or_while_she_cannot_be_punched_is_silent()
    {
        using var stage = new TurntableWorld();
        stage.Tap(new Vector2(40, 480));
        stage.Rotator.Punchable = false;
        stage.Tap(TurntableWorld.OverDoll);
        Assert.Empty(stage.Sounds);
    }

    [Fact]
    public void Leaving_after_a_real_drag_stores_the_time_and_leaving_untouched_stores_nothing()
    {
        using var stage = new TurntableWorld();
        var prefs = stage.World.Preferences;
        // Switching the holder off stands for leaving. It is done once before any drag, to show
        // that only a turn by the player writes the time.
        stage.Holder.SetActive(false);
        Assert.False(prefs.HasKey(DollRotator.UserRotationLastTimeKey));

        stage.Holder.SetActive(true);
        stage.Drag(TurntableWorld.OverDoll, 40);
        stage.Holder.SetActive(false);

        Assert.Equal(Clock.UtcNow, StoredDates.GetPrefsDate(new PreferenceText(prefs), DollRotator.UserRotationLastTimeKey, DateTime.MinValue));
        Assert.Equal(1, prefs.GetInt("ACTR-" + DollRotator.UserRotatedEvent));
    }

    [Fact]
    public void A_scripted_roll_ends_on_its_angle_and_a_drag_cuts_a_slow_spin_short()
    {
        using var stage = new TurntableWorld();
        stage.Rotator.SetRotation(new Vector3(0, 50, 0));
        stage.Rotator.RollTimes(2, returnToStart: true);
        stage.Frames(70);
        // The roll ends at 20 degrees, not at the 50 set before it, even with returnToStart.
        Assert.Equal(20, stage.Yaw, 2);

        stage.Rotator.Roll10s();
        stage.Frames(30);
        stage.Drag(TurntableWorld.OverDoll, 40);
        stage.Frames(120);
        var stopped = stage.Yaw;
        // A spin still running would move her in these 60 frames, so two equal readings show that
        // the drag ended it.
        stage.Frames(60);
        Assert.Equal(stopped, stage.Yaw, 3);
    }

    [Fact]
    public void While_not_touchable_a_scripted_turn_runs_but_a_drag_does_nothing()
    {
        using var stage = new TurntableWorld();
        stage.Rotator.Touchable = false;
        stage.Drag(TurntableWorld.OverDoll, 80);
        stage.Frames(30);
        Assert.Equal(0, stage.Yaw, 3);

        stage.Rotator.Roll1080();
        stage.Frames(130);
        // Three full turns and 20 degrees: 1100 - 1080 = 20.
        Assert.Equal(1100 % 360, stage.Yaw, 1);
    }
}
