/*
 * Drives rigid bodies through a Bench3D and compares node poses and velocities with values worked
 * out by hand. Each test builds its own bench, adds bodies, then lets time pass with Frames or
 * Seconds. A frame lasts a sixtieth of a second while physics advances in steps of 0.02 seconds,
 * so frame counts and step counts differ. The xUnit collection keeps this class from running in
 * parallel with the others in it.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class Body3DTests
{
    [Fact]
    public void A_ball_falls_onto_a_floor_in_fixed_steps_and_its_node_follows()
    {
        var bench = new Bench3D();
        bench.Floor();
        var ball = bench.Ball(new Vector3(1, 3, -2));

        bench.Frames(1);
        // One frame brings 1/60 = 0.0167 seconds, less than a 0.02 step, so no step is due yet and
        // the ball has not moved. After 60 frames a whole second has built up: 1 / 0.02 = 50
        // steps.
        Assert.Equal(0, bench.Physics.StepCount);
        Assert.Equal(3, ball.Node.WorldPosition.Y);
        bench.Frames(59);
        Assert.Equal(50, bench.Physics.StepCount);
        bench.Seconds(3);

        Assert.Equal(0.5f, ball.Node.WorldPosition.Y, 0.02f);
        Assert.Equal(1, ball.Node.WorldPosition.X, 0.02f);
        Assert.Equal(-2, ball.Node.WorldPosition.Z, 0.02f);
        Assert.True(ball.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void Without_gravity_a_one_step_force_changes_the_velocity_once_by_force_over_mass_times_the_step()
    {
        var bench = new Bench3D();
        var ball = bench.Ball(Vector3.Zero);
        ball.UseGravity = false;
        ball.Mass = 2;
        ball.LinearDamping = 0;
        bench.Seconds(1);
        Assert.Equal(Vector3.Zero, ball.Node.WorldPosition);

        ball.AddForce(new Vector3(10, 0, 0));
        bench.Seconds(0.5f);
        // The force counts for one step only, however many follow: 10 / 2 * 0.02 = 0.1. With
        // damping at zero the speed must still be 0.1 half a second later.
        Assert.Equal(10 / 2f * 0.02f, ball.Velocity.X, 0.0001f);
        bench.Seconds(0.5f);
        Assert.Equal(0.1f, ball.Velocity.X, 0.0001f);

        ball.AddImpulse(new Vector3(0, 0, 1));
        // An impulse changes the velocity at once, before any step runs: 1 / mass 2 = 0.5.
        Assert.Equal(0.5f, ball.Velocity.Z, 0.0001f);
        ball.UseGravity = true;
        bench.Seconds(0.5f);
        Assert.True(ball.Velocity.Y < -4);
    }

    [Fact]
    public void Switching_to_kinematic_stops_and_holds_the_body_and_back_to_dynamic_it_falls_again()
    {
        var bench = new Bench3D();
        var ball = bench.Ball(new Vector3(0, 10, 0));
        bench.Seconds(0.5f);
        var held = ball.Node.WorldPosition;

        ball.Kind = BodyKind.Kinematic;
        Assert.Equal(Vector3.Zero, ball.Velocity);
        // The push must have no effect while the body is kinematic; only a velocity set directly
        // moves it, as the next part shows.
        ball.AddForce(new Vector3(0, 100, 0));
        bench.Seconds(1);
        Assert.Equal(held.Y, ball.Node.WorldPosition.Y, 0.0001f);

        ball.Velocity = new Vector3(1, 0, 0);
        bench.Seconds(1);
        Assert.Equal(1, ball.Node.WorldPosition.X, 0.05f);

        ball.Kind = BodyKind.Dynamic;
        bench.Seconds(0.5f);
        Assert.True(ball.Node.WorldPosition.Y < held.Y - 0.5f);
    }

    [Fact]
    public void A_relative_torque_turns_the_body_about_its_own_up_axis_no_faster_than_its_top_speed()
    {
        var bench = new Bench3D();
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        var paddle = new RigidBody3D { UseGravity = false, MaxAngularSpeed = 10, AngularDamping = 0 };
        bench.Test.Add(new Node("Paddle", paddle, new BoxCollider3D { Size = new Vector3(1, 0.2f, 0.2f) }) { LocalRotation = tilt });

        for (var frame = 0; frame < 240; frame++)
        {
            paddle.AddRelativeTorque(new Vector3(0, 30 * Clock.Delta, 0));
            bench.Frames(1);
        }

        // The tilt turns the body's up axis from Y to Z. Spinning about that axis leaves the axis
        // itself in place, so the starting tilt still gives the right direction after 240 frames.
        var ownUp = Vector3.Transform(Vector3.UnitY, tilt);
        var spin = paddle.AngularVelocity;
        Assert.Equal(10, spin.Length(), 0.01f);
        Assert.Equal(1, Vector3.Dot(Vector3.Normalize(spin), ownUp), 0.01f);
        Assert.Equal(0, paddle.Node.WorldPosition.Length(), 0.001f);
    }

    [Fact]
    public void An_inactive_node_leaves_the_world_and_comes_back_at_its_pose_at_rest()
    {
        var bench = new Bench3D();
        bench.Floor();
        var ball = bench.Ball(new Vector3(0, 5, 0));
        bench.Seconds(0.5f);
        Assert.Equal(2, bench.Physics.BodyCount);

        ball.Node.SetActive(false);
        Assert.Equal(1, bench.Physics.BodyCount);
        Assert.False(ball.IsInWorld);
        // Moving the node while its body is out of the world must stick, and the body must later
        // re-enter here rather than where it left.
        ball.Node.LocalPosition = new Vector3(3, 2, 0);
        bench.Seconds(0.5f);
        Assert.Equal(new Vector3(3, 2, 0), ball.Node.WorldPosition);

        ball.Node.SetActive(true);
        Assert.Equal(Vector3.Zero, ball.Velocity);
        bench.Seconds(2);
        Assert.Equal(0.5f, ball.Node.WorldPosition.Y, 0.02f);
        Assert.Equal(3, ball.Node.WorldPosition.X, 0.02f);
    }
}
