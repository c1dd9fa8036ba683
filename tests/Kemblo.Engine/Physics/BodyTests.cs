/*
 * Checks that a RigidBody2D and its node stay in step: physics moves the node, while changes to
 * the node's position, scale or active state reach the body. Each test builds its own
 * PhysicsBench, sets the scene, runs it for some frames or seconds and then reads poses,
 * velocities or queries. Clock.TimeScale is static, so the class joins a test collection, whose
 * classes xUnit does not run in parallel with each other.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class BodyTests
{
    [Fact]
    public void A_falling_ball_lands_on_the_floor_and_its_node_follows_in_x_and_y_keeping_its_own_z()
    {
        var bench = new PhysicsBench();
        bench.Wall("Floor", new Vector2(0, -1), new Vector2(10, 2));
        var ball = bench.Ball("Ball", new Vector2(1, 3));
        // The ball starts at z = 0, so its own depth is set here; physics works in x and y only
        // and must leave it exactly as it is.
        ball.Node.LocalPosition = new Vector3(1, 3, -0.5f);

        bench.Frames(1);
        Assert.True(ball.Node.WorldPosition.Y < 3);
        bench.Seconds(3);

        // The floor is 2 high around y = −1, so its top is at 0 and a ball of radius 0.5 comes to
        // rest at 0.5.
        Assert.Equal(0.5f, ball.Node.WorldPosition.Y, 0.02f);
        Assert.Equal(1, ball.Node.WorldPosition.X, 0.02f);
        Assert.Equal(-0.5f, ball.Node.WorldPosition.Z);
        Assert.True(ball.Speed < 0.05f);
    }

    [Fact]
    public void The_radius_follows_the_nodes_scale_from_zero_up()
    {
        var bench = new PhysicsBench();
        bench.Wall("Floor", new Vector2(0, -1), new Vector2(10, 2));
        var ball = bench.Ball("Ball", new Vector2(0, 0.2f));
        var circle = ball.Node.GetComponent<CircleCollider2D>()!;
        // Scale zero shrinks the circle to a point, which must still land on the floor's top at y
        // = 0 and not fall through.
        ball.Node.LocalScale = Vector3.Zero;
        bench.Seconds(1);
        Assert.Equal(0, circle.WorldRadius);
        Assert.Equal(0, ball.Node.WorldPosition.Y, 0.02f);

        ball.Node.LocalScale = new Vector3(3, 3, 1);
        bench.Seconds(2);

        // Radius 0.5 times scale 3 is 1.5, and the floor has to push the growing ball up to that
        // height.
        Assert.Equal(1.5f, circle.WorldRadius);
        Assert.Equal(1.5f, ball.Node.WorldPosition.Y, 0.03f);
        // The point is 1.4 above the centre, inside only if the shape in the physics world has
        // grown as well as the reported radius.
        Assert.Single(bench.Physics.OverlapPoint(new Vector2(0, 2.9f)));
    }

    [Fact]
    public void Moving_the_node_or_teleporting_moves_the_body_at_once_and_keeps_its_velocity()
    {
        // The nested initialiser runs after the constructor, so zero replaces the gravity of −9.81
        // that the bench sets.
        var bench = new PhysicsBench { Physics = { Gravity = Vector2.Zero } };
        var ball = bench.Ball("Ball", Vector2.Zero);
        bench.Frames(1);
        ball.Velocity = new Vector2(2, 0);

        ball.Node.LocalPosition = new Vector3(5, 5, 0);
        bench.Frames(1);
        // One frame is 1/60 s, so at 2 units a second the ball moves on by 0.033 from its new
        // place.
        Assert.Equal(5 + 2f / 60, ball.Node.WorldPosition.X, 0.001f);
        Assert.Equal(5, ball.Node.WorldPosition.Y, 0.001f);

        ball.Teleport(new Vector2(-4, 1), 90);
        // No frame runs between the teleport and this query, so the physics world must know the
        // new place at once.
        Assert.Single(bench.Physics.OverlapPoint(new Vector2(-4, 1)));
        Assert.Equal(new Vector2(2, 0), ball.Velocity);
    }

    [Fact]
    public void Switching_to_kinematic_keeps_the_pose_and_stops_it_and_dynamic_again_lets_it_fall()
    {
        var bench = new PhysicsBench();
        var ball = bench.Ball("Ball", new Vector2(0, 10));
        bench.Seconds(0.5f);
        var held = ball.Node.WorldPosition;

        ball.Kind = BodyKind.Kinematic;
        bench.Seconds(1);
        Assert.Equal(held, ball.Node.WorldPosition);
        Assert.Equal(Vector2.Zero, ball.Velocity);

        ball.Kind = BodyKind.Dynamic;
        bench.Seconds(0.5f);
        // Half a second of free fall from rest covers about 1.2 units, well past the 0.5 asked
        // for.
        Assert.True(ball.Node.WorldPosition.Y < held.Y - 0.5f);
    }

    [Fact]
    public void A_kinematic_body_carried_by_its_parent_pushes_dynamic_ones()
    {
        var bench = new PhysicsBench { Physics = { Gravity = Vector2.Zero } };
        var hand = bench.Test.Add(new Node("Hand"));
        var paddle = new RigidBody2D { Kind = BodyKind.Kinematic };
        // With keepWorldPose false the paddle's local position counts from the hand, so it starts
        // at the hand and moves only when the hand does.
        new Node("Paddle", paddle, new CircleCollider2D()).SetParent(hand, keepWorldPose: false);
        var ball = bench.Ball("Ball", new Vector2(1.2f, 0));
        bench.Frames(1);

        // Thirty steps of 0.05 carry the paddle 1.5 units in half a second, in small moves that
        // let it push the ball and not jump past it.
        for (var i = 0; i < 30; i++)
        {
            hand.LocalPosition += new Vector3(0.05f, 0, 0);
            bench.Frames(1);
        }

        Assert.True(ball.Node.WorldPosition.X > 2.2f);
        Assert.Equal(1.5f, paddle.Node.WorldPosition.X, 0.001f);
    }

    [Fact]
    public void Frozen_bodies_neither_turn_nor_move_and_zero_time_steps_nothing()
    {
        var bench = new PhysicsBench();
        // A turn of 0.6 radians, about 34°, lowers the left end, so the ball is expected to slide
        // towards negative x without turning.
        bench.Wall("Slope", new Vector2(0, -1), new Vector2(10, 2)).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.6f);
        var upright = bench.Ball("Upright", new Vector2(0, 0.8f));
        upright.FreezeRotation = true;
        var stopped = bench.Ball("Stopped", new Vector2(3, 4));
        stopped.Simulated = false;
        var floating = bench.Ball("Floating", new Vector2(-3, 4));
        floating.GravityScale = 0;
        bench.Seconds(1);

        Assert.Equal(Quaternion.Identity, upright.Node.WorldRotation);
        Assert.True(upright.Node.WorldPosition.X < -0.3f);
        Assert.Equal(new Vector3(3, 4, 0), stopped.Node.WorldPosition);
        Assert.Equal(4, floating.Node.WorldPosition.Y, 0.001f);

        Clock.TimeScale = 0;
        var before = upright.Node.WorldPosition;
        bench.Seconds(0.5f);
        // Time runs again before the comparison, so a failed assertion cannot leave the shared
        // clock stopped.
        Clock.TimeScale = 1;
        Assert.Equal(before, upright.Node.WorldPosition);
    }

    [Fact]
    public void An_inactive_node_leaves_the_world_and_comes_back_at_its_nodes_pose_at_rest()
    {
        var bench = new PhysicsBench();
        bench.Wall("Floor", new Vector2(0, -1), new Vector2(10, 2));
        var lid = bench.Wall("Lid", new Vector2(0, 2), new Vector2(10, 0.5f));
        var ball = bench.Ball("Ball", new Vector2(0, 4));
        bench.Seconds(2);
        // The lid's top is at 2.25, so a height above 2 shows that the lid has caught the ball.
        Assert.True(ball.Node.WorldPosition.Y > 2);
        var bodies = bench.Physics.BodyCount;

        lid.SetActive(false);
        ball.Node.SetActive(false);
        // Both are gone before another frame runs, and the lid counts as a body although its node
        // has only a collider.
        Assert.Equal(bodies - 2, bench.Physics.BodyCount);
        Assert.Empty(bench.Physics.OverlapPoint(new Vector2(0, 2)));

        ball.Node.LocalPosition = new Vector3(2, 6, 0);
        ball.Node.SetActive(true);
        Assert.Equal(Vector2.Zero, ball.Velocity);
        bench.Seconds(3);
        // The ball can reach the floor only because the lid is gone. Its x must be exactly 2,
        // while y is rounded to one decimal to allow for the contact's small sag.
        Assert.Equal(new Vector2(2, 0.5f), new Vector2(ball.Node.WorldPosition.X, MathF.Round(ball.Node.WorldPosition.Y, 1)));
    }

    [Fact]
    public void Queries_find_the_colliders_at_a_point_in_a_circle_and_along_a_ray()
    {
        var bench = new PhysicsBench { Physics = { Gravity = Vector2.Zero } };
        var wall = bench.Wall("Wall", new Vector2(5, 0), new Vector2(1, 4));
        var zone = bench.Wall("Zone", new Vector2(2, 0), new Vector2(1, 4), trigger: true);
        var ball = bench.Ball("Ball", new Vector2(0, 0));
        bench.Frames(1);

        Assert.Equal(["Ball"], bench.Physics.OverlapPoint(new Vector2(0.3f, 0.3f)).Select(found => found.Name));
        // The circle spans x 0.4 to 1.6, just reaching the ball's edge at 0.5 and the zone's at
        // 1.5. Names are sorted so that the order of the results does not matter.
        Assert.Equal(["Zone", "Ball"], bench.Physics.OverlapCircle(new Vector2(1, 0), 0.6f).Select(found => found.Name).OrderByDescending(name => name));
        var hit = bench.Physics.Raycast(new Vector2(1, 0), Vector2.UnitX, 10);
        Assert.Equal("Wall", hit?.Collider.Name);
        // The ray crosses the zone from 1.5 to 2.5 without stopping, since it is a trigger, and
        // meets the wall's near face at 4.5, which is 3.5 from its start.
        Assert.Equal(3.5f, hit!.Value.Distance, 0.001f);
        Assert.Null(bench.Physics.Raycast(new Vector2(1, 0), Vector2.UnitY, 10));
        Assert.True(ball.Node.GetComponent<CircleCollider2D>()!.Contains(new Vector2(0, 0.4f)));
        Assert.True(zone.GetComponent<BoxCollider2D>()!.IsTrigger && !wall.GetComponent<BoxCollider2D>()!.IsTrigger);
    }
}
