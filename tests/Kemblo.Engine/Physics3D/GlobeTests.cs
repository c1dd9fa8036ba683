/*
 * Checks that a hollow sphere keeps small fast balls inside without letting them sink noticeably
 * into its wall. The bench is built with a solver scale of 100, while the tests state positions,
 * sizes and speeds in unscaled units. Balls lays out 25 balls on the grid from GridPoint, and the
 * tests then shake them, let them fall or throw single ones. Depth is the distance of a ball's
 * centre from the origin minus FarthestCentre, so it is negative while the ball is clear of the
 * wall.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

/// <summary>The capsule machine's globe at its own size: 2 cm balls in a 15 cm glass, solved a hundred times larger.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class GlobeTests
{
    const float SolverScale = 100;
    const float GlobeRadius = 0.075f;
    const float BallRadius = 0.01f;
    const float Push = 20;
    const float PushEvery = 0.2f;
    /// <summary>
    /// A ball touches the wall from inside when its centre is 0.075 - 0.01 = 0.065 from the origin.
    /// </summary>
    const float FarthestCentre = GlobeRadius - BallRadius;
    /// <summary>
    /// The tolerated overlap is 3% of a ball radius, 0.0003.
    /// </summary>
    const float FewPercent = 0.03f * BallRadius;

    [Fact]
    public void Twenty_five_balls_shaken_hard_for_ten_seconds_stay_inside_and_barely_touch_the_glass_whatever_the_seed()
    {
        for (var seed = 1; seed <= 50; seed++)
        {
            var bench = new Bench3D(SolverScale);
            // Seeding before the run makes the random pushes repeat for a given seed, so a failure
            // that names its seed can be replayed.
            Chance.Seed(seed);
            bench.Globe(GlobeRadius);
            var stirrer = new RigidBody3D { UseGravity = false, MaxAngularSpeed = 10, FreezePosition = true };
            bench.Test.Add(new Node("Paddle", stirrer, new BoxCollider3D { Size = new Vector3(0.1f, 0.01f, 0.02f) }) { LocalPosition = new Vector3(0, -0.05f, 0) });
            var balls = Balls(bench);
            foreach (var ball in balls)
                (ball.UseGravity, ball.Sweep) = (false, true);
            var since = 0f;
            // Forces are added per physics step rather than per frame, so the torque and the push
            // interval follow simulated time. The handler reads the captured since, which lives as
            // long as this seed's bench.
            bench.Physics.BeforeStep += step =>
            {
                stirrer.AddRelativeTorque(new Vector3(0, 30 * step, 0));
                if ((since += step) <= PushEvery)
                    return;
                since = 0;
                foreach (var ball in balls)
                {
                    var (x, y) = InsideUnitCircle();
                    ball.AddForce(new Vector3(x * Push, y * Push, 0));
                }
            };

            var deepest = 0f;
            var fastest = 0f;
            // 600 frames are ten seconds. Both extremes are sampled after every frame, because a
            // brief dip into the wall would be gone by the end.
            for (var frame = 0; frame < 600; frame++)
            {
                bench.Frames(1);
                deepest = MathF.Max(deepest, balls.Max(ball => ball.Node.WorldPosition.Length()) - FarthestCentre);
                fastest = MathF.Max(fastest, balls.Max(ball => ball.Velocity.Length()));
            }

            Assert.True(deepest < FewPercent, $"seed {seed}: a ball sank {deepest / BallRadius:P1} of its radius into the glass");
            // Guards against an empty pass: balls that never moved would also stay inside.
            Assert.True(fastest > 0.3f, $"seed {seed}: the balls hardly moved ({fastest})");
            Assert.Equal(0, stirrer.Node.WorldPosition.Y + 0.05f, 0.0001f);
        }
    }

    [Fact]
    public void Balls_left_to_fall_settle_in_a_heap_neither_sunk_into_the_glass_nor_into_each_other()
    {
        var bench = new Bench3D(SolverScale);
        bench.Globe(GlobeRadius);
        var balls = Balls(bench);
        bench.Seconds(4);

        // Skip(i + 1) pairs each ball only with later ones, which leaves out its zero distance to
        // itself. Resting balls may be no closer than 0.02 - 0.0003 = 0.0197.
        var closest = balls.SelectMany((ball, i) => balls.Skip(i + 1).Select(other => Vector3.Distance(ball.Node.WorldPosition, other.Node.WorldPosition))).Min();
        Assert.True(closest > 2 * BallRadius - FewPercent, $"two balls rest {closest / (2 * BallRadius):P1} of a diameter apart");
        Assert.True(balls.Max(ball => ball.Node.WorldPosition.Length()) < FarthestCentre + FewPercent);
        Assert.True(balls.Average(ball => ball.Node.WorldPosition.Y) < -0.03f, "the balls did not fall to the bottom");
    }

    [Fact]
    public void A_ball_rolled_at_the_glass_bounces_one_thrown_through_it_stays_in_and_one_outside_is_left_outside()
    {
        var bench = new Bench3D(SolverScale);
        bench.Globe(GlobeRadius);
        var rolled = bench.Ball(new Vector3(0, 0, 0.03f), BallRadius, 0.35f);
        var thrown = bench.Ball(new Vector3(0, 0, -0.03f), BallRadius, 0.35f);
        var outside = bench.Ball(new Vector3(0.2f, 0, 0), BallRadius, 0.35f);
        foreach (var ball in new[] { rolled, thrown, outside })
            ball.UseGravity = false;
        rolled.Velocity = new Vector3(0, 0, 0.5f);
        // At 40 units a second the ball covers 0.8 in one 0.02 step, more than five times the
        // globe's width of 0.15, so checking for overlap only at the end of a step would miss the
        // wall.
        thrown.Velocity = new Vector3(0, 0, -40);

        var deepest = 0f;
        // Twelve frames are 0.2 seconds. The rolled ball needs 0.035 / 0.5 = 0.07 seconds to reach
        // the wall, which leaves it time to turn back but not to cross to the far side.
        for (var frame = 0; frame < 12; frame++)
        {
            bench.Frames(1);
            deepest = MathF.Max(deepest, MathF.Max(rolled.Node.WorldPosition.Length(), thrown.Node.WorldPosition.Length()) - FarthestCentre);
        }

        Assert.True(deepest < FewPercent, $"a ball sank {deepest / BallRadius:P1} of its radius into the glass");
        Assert.True(rolled.Velocity.Z < -0.1f, $"the rolled ball did not bounce back ({rolled.Velocity.Z})");
        var outwards = Vector3.Dot(thrown.Velocity, Vector3.Normalize(thrown.Node.WorldPosition));
        Assert.True(outwards < 0.01f, $"the thrown ball still flies outwards ({outwards})");
        Assert.Equal(new Vector3(0.2f, 0, 0), outside.Node.WorldPosition);
        Assert.Throws<InvalidOperationException>(() => bench.Physics.SolverScale = 1);
    }

    static List<RigidBody3D> Balls(Bench3D bench) => [.. Enumerable.Range(0, 25).Select(i => bench.Ball(GridPoint(i), BallRadius, 0.35f))];

    /// <summary>
    /// Counts through x first, then z, then y, 0.025 apart, so 0.02-wide balls start without
    /// touching. For example, 24 gives (-0.025, 0.025, 0.025), about 0.043 from the centre and well
    /// inside 0.065.
    /// </summary>
    static Vector3 GridPoint(int i) => new((i % 3 - 1) * 0.025f, (i / 9 - 1) * 0.025f, (i / 3 % 3 - 1) * 0.025f);

    /// <summary>
    /// Draws points in the square and rejects those outside the circle, which spreads pushes evenly
    /// over the disc.
    /// </summary>
    static (float X, float Y) InsideUnitCircle()
    {
        while (true)
        {
            var (x, y) = (Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
            if (x * x + y * y <= 1)
                return (x, y);
        }
    }
}
