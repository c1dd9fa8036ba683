/*
 * Checks which contact and trigger reports the physics world sends, to whom and how often. A
 * RecordingHandler on a node collects that node's reports while the bench runs, and the test reads
 * its lists afterwards. The scenes cover moving bodies, a floor without a body component, a
 * trigger with a sleeping visitor and a shape that changes size while touching.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ContactTests
{
    [Fact]
    public void Both_bodies_hear_a_contact_begin_once_with_the_relative_speed_at_impact()
    {
        var bench = new PhysicsBench { Physics = { Gravity = Vector2.Zero } };
        var left = new RecordingHandler();
        var right = new RecordingHandler();
        var a = bench.Ball("A", new Vector2(-2, 0), 0.5f, left);
        var b = bench.Ball("B", new Vector2(2, 0), 0.5f, right);
        bench.Frames(1);
        a.Velocity = new Vector2(3, 0);
        b.Velocity = new Vector2(-1, 0);

        bench.Seconds(2);

        var heard = Assert.Single(left.Begins);
        Assert.Same(b.Node, heard.Other.Node);
        // The balls close in at 3 + 1 = 4 units a second; the report must give the speed before
        // the impact slows them.
        Assert.Equal(4, heard.RelativeSpeed, 0.15f);
        Assert.True(heard.RelativeVelocity.X > 0);
        var other = Assert.Single(right.Begins);
        Assert.Same(a.Node, other.Other.Node);
        Assert.Equal(heard.RelativeSpeed, other.RelativeSpeed);
        // Each side gets the normal from its own point of view, so the two are exact opposites.
        Assert.Equal(-heard.Normal, other.Normal);
    }

    [Fact]
    public void A_ball_dropped_on_the_floor_hits_it_at_the_speed_of_its_fall_and_the_floor_hears_it_too()
    {
        var bench = new PhysicsBench();
        var floorEar = new RecordingHandler();
        bench.Wall("Floor", new Vector2(0, -1), new Vector2(10, 2)).AddComponent(floorEar);
        var ballEar = new RecordingHandler();
        bench.Ball("Ball", new Vector2(0, 5.5f), 0.5f, ballEar);

        bench.Seconds(1.5f);

        // The centre falls from 5.5 to 0.5, so the impact speed is √(2 × 9.81 × 5) ≈ 9.9. The
        // first report is read because a bounce may bring later, slower ones.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 5), ballEar.Begins[0].RelativeSpeed, 0.3f);
        Assert.Equal("Floor", ballEar.Begins[0].Other.Name);
        Assert.Equal("Ball", floorEar.Begins[0].Other.Name);
    }

    [Fact]
    public void A_trigger_hears_enter_then_a_stay_every_step_even_while_the_body_sleeps_and_exit_when_it_goes()
    {
        var bench = new PhysicsBench();
        bench.Wall("Floor", new Vector2(0, -1), new Vector2(10, 2));
        var zoneEar = new RecordingHandler();
        // The zone covers y 0 to 2: the ball starts above it, with its lowest point at 2.5, and
        // comes to rest inside.
        bench.Wall("Zone", new Vector2(0, 1), new Vector2(4, 2), trigger: true).AddComponent(zoneEar);
        var ballEar = new RecordingHandler();
        var ball = bench.Ball("Ball", new Vector2(0, 3), 0.5f, ballEar);

        bench.Seconds(4);
        Assert.False(ball.IsAwake);
        Assert.Equal(["enter Ball"], zoneEar.Triggers);
        Assert.Equal(["enter Zone"], ballEar.Triggers);
        var stays = zoneEar.Stays;
        bench.Frames(30);
        // One stay per frame is due even though the body sleeps, so the reports cannot depend on
        // its being awake.
        Assert.Equal(stays + 30, zoneEar.Stays);
        Assert.False(ball.IsAwake);

        ball.Node.SetActive(false);
        bench.Frames(2);
        Assert.Equal(["enter Ball", "exit Ball"], zoneEar.Triggers);
        // The count has not moved, so the frames after the ball has gone bring the exit but no
        // further stay.
        Assert.Equal(stays + 30, zoneEar.Stays);

        ball.Node.SetActive(true);
        bench.Frames(2);
        Assert.Equal(["enter Ball", "exit Ball", "enter Ball"], zoneEar.Triggers);
    }

    [Fact]
    public void A_shape_growing_in_place_keeps_its_contact_without_new_begins()
    {
        var bench = new PhysicsBench();
        bench.Wall("Floor", new Vector2(0, -1), new Vector2(10, 2));
        var ear = new RecordingHandler();
        var ball = bench.Ball("Ball", new Vector2(0, 0.5f), 0.5f, ear);
        bench.Seconds(1);
        var begins = ear.Begins.Count;

        for (var i = 0; i < 30; i++)
        {
            ball.Node.LocalScale = new Vector3(1 + i * 0.02f, 1 + i * 0.02f, 1);
            bench.Frames(1);
        }

        Assert.Equal(begins, ear.Begins.Count);
        // The last scale is 1 + 29 × 0.02 = 1.58, which makes the radius, and so the resting
        // height, 0.79.
        Assert.Equal(0.79f, ball.Node.WorldPosition.Y, 0.03f);
    }
}
