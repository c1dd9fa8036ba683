/*
 * Runs the real jar physics frame by frame to show that the puffers stay within the walls, come to
 * rest in time and leave gravity as they found it. Each seed restarts a round in the same world,
 * so the fifty runs also cover refilling a used jar. Inside turns a puffer's place into jar
 * coordinates and compares it with the measures of the jar's art.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PuffersPileTests
{
    /// <summary>
    /// World units by which a ball may sink into a wall or the floor before it counts as outside.
    /// </summary>
    const float Slack = 0.02f;

    [Fact]
    public void Thirty_puffers_dropped_into_the_jar_come_to_rest_inside_it_over_fifty_seeds()
    {
        using var world = new PuffersWorld();
        world.Manager.StartGameFlow();
        var jar = world.Node(PuffersScene.JarName);
        for (var seed = 1; seed <= 50; seed++)
        {
            Chance.Seed(seed);
            world.Manager.DebugPlayRound(0);
            // Five seconds at sixty frames a second; the walls are checked in every frame, so a
            // brief escape fails too.
            for (var frame = 0; frame < 5 * 60; frame++)
            {
                world.Step();
                // A puffer in WAIT is left out until it changes state.
                foreach (var puffer in world.Game.GamePuffers.Where(p => p.State != PufferBallState.WAIT))
                    Assert.True(Inside(puffer, jar), $"seed {seed}: {puffer.Node.Name} left the jar at {puffer.Position} in frame {frame}");
            }
            Assert.Equal(world.Game.maxPuffers, world.Game.GamePuffers.Count);
            Assert.All(world.Game.GamePuffers, puffer => Assert.Equal(PufferBallState.PLAY, puffer.State));
            var fastest = world.Game.GamePuffers.Max(puffer => puffer.Speed);
            Assert.True(fastest <= PuffersSolver.SettledSpeed, $"seed {seed}: still moving at {fastest} after 5 s");
        }
    }

    [Fact]
    public void The_jar_pulls_harder_only_while_it_plays_and_gives_the_other_games_their_gravity_back()
    {
        using var world = new PuffersWorld();
        world.Manager.StartGameFlow();
        world.Step();
        Assert.Equal(new Vector2(0, -PuffersGame.JarGravity), world.World.Physics.Gravity);
        world.Manager.FinalizeAndClose();
        Assert.Equal(new Vector2(0, -9.81f), world.World.Physics.Gravity);
    }

    /// <summary>Within the inner walls and above the floor, as far as the centre of a ball can go.</summary>
    static bool Inside(PufferBall puffer, Node jar)
    {
        // The art's measures are relative to the jar, so its world position is taken off first.
        // The centre must keep a radius from walls and floor, while the upper limit applies to the
        // centre alone.
        var at = puffer.Position - new Vector2(jar.WorldPosition.X, jar.WorldPosition.Y);
        var r = puffer.Radius;
        return MathF.Abs(at.X) <= PuffersJarArt.InnerWidth / 2 - r + Slack && at.Y >= PuffersJarArt.FloorY + r - Slack && at.Y < PuffersJarArt.WallsReach;
    }
}
