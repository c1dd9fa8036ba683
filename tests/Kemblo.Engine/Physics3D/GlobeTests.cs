using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GlobeTests
{
    const float GlobeRadius = 0.075f;
    const float BallRadius = 0.01f;
    const float Push = 20;
    const float PushEvery = 0.2f;

    [Fact]
    public void Twenty_five_balls_shaken_for_ten_seconds_never_leave_the_globe_whatever_the_seed()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            var bench = new Bench3D();
            Chance.Seed(seed);
            bench.Globe(GlobeRadius);
            var stirrer = new RigidBody3D { UseGravity = false, MaxAngularSpeed = 10, FreezePosition = true };
            bench.Test.Add(new Node("Paddle", stirrer, new BoxCollider3D { Size = new Vector3(0.1f, 0.01f, 0.02f) }) { LocalPosition = new Vector3(0, -0.05f, 0) });
            var balls = Enumerable.Range(0, 25).Select(i => bench.Ball(GridPoint(i), BallRadius, 0.5f)).ToList();
            foreach (var ball in balls)
                (ball.UseGravity, ball.Sweep) = (false, true);
            var since = 0f;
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

            var farthest = 0f;
            var fastest = 0f;
            for (var frame = 0; frame < 600; frame++)
            {
                bench.Frames(1);
                farthest = MathF.Max(farthest, balls.Max(ball => ball.Node.WorldPosition.Length()));
                fastest = MathF.Max(fastest, balls.Max(ball => ball.Velocity.Length()));
            }

            // A ball has left once all of it is past the glass's inner face; pressing into the glass is not leaving.
            Assert.True(farthest < GlobeRadius + BallRadius, $"seed {seed}: a ball reached {farthest} from the centre");
            Assert.True(fastest > 0.3f, $"seed {seed}: the balls hardly moved ({fastest})");
        }
    }

    static Vector3 GridPoint(int i) => new((i % 3 - 1) * 0.025f, (i / 9 - 1) * 0.025f, (i / 3 % 3 - 1) * 0.025f);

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
