/*
 * Puts crowds of overlapping balls through the solver to see that they settle, part gently and
 * repeat exactly. Pile builds a jar and drops thirty balls at places drawn from Chance, and
 * Settled runs such a pile and returns the final positions. Chance is shared and static, so it is
 * seeded before the first draw, and the order of draws and frames is part of what makes a pile
 * repeatable.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PileTests
{
    const float RestSpeed = 0.4f;

    [Fact]
    public void Thirty_balls_born_overlapping_settle_inside_the_jar_over_fifty_seeds()
    {
        for (var seed = 1; seed <= 50; seed++)
        {
            var (bench, balls) = Pile(seed);
            var fastest = 0f;
            for (var frame = 0; frame < 5 * 60; frame++)
            {
                bench.Frames(1);
                // Checked after each frame and not just at the end, so a ball that slips out for a
                // moment is caught too.
                Assert.All(balls, ball => Assert.True(InsideJar(ball), $"seed {seed}: {ball.Name} left the jar at {ball.Node.WorldPosition}"));
            }
            fastest = balls.Max(ball => ball.Speed);
            Assert.True(fastest <= RestSpeed, $"seed {seed}: still moving at {fastest} after 5 s");
        }
    }

    [Fact]
    public void Balls_born_on_top_of_each_other_part_gently_without_flying_off()
    {
        var bench = new PhysicsBench { Physics = { Gravity = Vector2.Zero } };
        Chance.Seed(3);
        // ToList creates the balls once; without it, each pass over the query would add another
        // twelve to the world.
        var balls = Enumerable.Range(0, 12).Select(i => bench.Ball($"Ball{i}", new Vector2(Chance.Range(-0.2f, 0.2f), Chance.Range(-0.2f, 0.2f)))).ToList();
        var fastest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            bench.Frames(1);
            fastest = MathF.Max(fastest, balls.Max(ball => ball.Speed));
        }

        Assert.True(fastest < 3, $"parting at {fastest} units a second");
        // Balls of radius 0.5 just touch with their centres 1 apart, so 0.95 leaves room for a 5%
        // overlap.
        var closest = balls.SelectMany(a => balls.Where(b => b != a).Select(b => Vector3.Distance(a.Node.WorldPosition, b.Node.WorldPosition))).Min();
        Assert.True(closest > 0.95f, $"still overlapping: {closest}");
    }

    [Fact]
    public void The_same_seed_gives_the_same_pile()
    {
        // Positions are compared exactly, so anything that carries over from one run to the next
        // would show here.
        Assert.Equal(Settled(7), Settled(7));
        Assert.NotEqual(Settled(7), Settled(8));
    }

    static Vector3[] Settled(int seed)
    {
        var (bench, balls) = Pile(seed);
        bench.Seconds(3);
        return balls.Select(ball => ball.Node.WorldPosition).ToArray();
    }

    /// <summary>Thirty balls dropped on top of each other within 0.6 s into a box above the jar, as a refill does.</summary>
    static (PhysicsBench Bench, List<RigidBody2D> Balls) Pile(int seed)
    {
        var bench = new PhysicsBench();
        bench.Physics.Gravity = new Vector2(0, -15);
        bench.Jar();
        Chance.Seed(seed);
        var balls = new List<RigidBody2D>();
        for (var i = 0; i < 30; i++)
        {
            balls.Add(bench.Ball($"Ball{i}", new Vector2(Chance.Range(-1.9f, 1.9f), Chance.Range(1f, 5f)), 0.455f));
            balls[^1].AngularDamping = 2;
            // Six frames run after each fifth ball. The five are born with no step between them,
            // so they may overlap, and six such groups take 36 frames, or 0.6 s.
            if (i % 5 == 4)
                bench.Frames(6);
        }
        return (bench, balls);
    }

    static bool InsideJar(RigidBody2D ball)
    {
        var at = ball.Node.WorldPosition;
        // The centre is tested, not the rim: the walls' inner faces are at ±2.4 and the floor's
        // top is at −3, with 0.05 to spare below. There is no upper limit, as the jar is open.
        return at.X > -2.4f && at.X < 2.4f && at.Y > -3.05f;
    }
}
