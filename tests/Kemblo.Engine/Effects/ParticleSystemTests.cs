/*
 * Steps a particle system through simulated time and checks how many particles live, whether it
 * still plays and what it draws. Each test puts its system into a one-node scene with Live, moves
 * time on with Run, then reads the system's counts or the vertices of a DrawList. Live must come
 * first, since Run reaches the world through the system itself.
 */
namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ParticleSystemTests
{
    /// <summary>
    /// Sets the clock and a fixed seed before the world is made, so that each test starts from the
    /// same chance, and hands back the same system, now part of a loaded scene.
    /// </summary>
    static ParticleSystem Live(ParticleSystem system)
    {
        Clock.Use(TimeProvider.System);
        Chance.Seed(3);
        var world = new World(new SceneLibrary().Add("Particles", () => new Node("Emitter", system)));
        world.LoadSceneNow("Particles");
        return system;
    }

    /// <summary>
    /// Takes sixty steps to a second, rounded: 0.45 seconds is 27 steps, and 1 / 60f is one.
    /// </summary>
    static void Run(ParticleSystem system, float seconds)
    {
        var world = system.World;
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
            world.Step();
    }

    [Fact]
    public void BurstLivesItsLifetimeThenTheSystemStopsPlaying()
    {
        var system = Live(new ParticleSystem { Burst = 5, Duration = 0.1f, Lifetime = 0.5f });
        Run(system, 1 / 60f);
        Assert.Equal(5, system.AliveCount);
        Assert.True(system.IsPlaying);
        // 28 steps in all, about 0.47 seconds, stay within the lifetime of 0.5; the six steps
        // after that pass it.
        Run(system, 0.45f);
        Assert.Equal(5, system.AliveCount);
        Run(system, 0.1f);
        Assert.Equal(0, system.AliveCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void RateBirthsTheirCountOverTheDuration()
    {
        var system = Live(new ParticleSystem { Rate = 30, Duration = 1, Lifetime = 5 });
        Run(system, 0.5f);
        Assert.InRange(system.AliveCount, 14, 16);
        Run(system, 1);
        Assert.Equal(30, system.AliveCount);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
    }

    [Fact]
    public void StopEndsEmissionButLiveParticlesFinish()
    {
        var system = Live(new ParticleSystem { Rate = 60, Loop = true, Lifetime = 0.4f });
        Run(system, 0.5f);
        var alive = system.AliveCount;
        Assert.True(alive > 10);
        system.Stop();
        // About 24 particles were alive, 60 a second for 0.4 seconds each. After 0.2 seconds the
        // older half is gone, and after 0.45 all of them.
        Run(system, 0.2f);
        Assert.True(system.IsPlaying);
        Assert.InRange(system.AliveCount, 1, alive - 1);
        Run(system, 0.25f);
        Assert.False(system.IsPlaying);
        system.Play();
        Run(system, 0.1f);
        Assert.True(system.AliveCount > 0);
    }

    [Fact]
    public void StartDelayHoldsBackTheFirstBirthsButCountsAsPlaying()
    {
        var system = Live(new ParticleSystem { Burst = 3, StartDelay = 0.5f, Duration = 0.1f, Lifetime = 0.2f });
        Run(system, 0.45f);
        Assert.Equal(0, system.AliveCount);
        Assert.True(system.IsPlaying);
        Run(system, 0.1f);
        Assert.Equal(3, system.AliveCount);
    }

    [Fact]
    public void ClearRemovesLiveParticlesAndDisablingStopsTheSystem()
    {
        var system = Live(new ParticleSystem { Burst = 4, Duration = 0.1f, Lifetime = 2 });
        Run(system, 0.1f);
        system.Clear();
        Assert.Equal(0, system.AliveCount);
        Assert.False(system.IsPlaying);
        system.Play();
        Run(system, 0.1f);
        system.Node.SetActive(false);
        Assert.False(system.IsPlaying);
        Assert.Equal(0, system.AliveCount);
    }

    [Fact]
    public void StartColourTintsOnlyParticlesBornAfterItAndColourOverLifeFades()
    {
        var system = Live(new ParticleSystem { Burst = 1, Rate = 0, Duration = 0.5f, Loop = true, Lifetime = 1, ColorOverLife = [Color.White, Color.White.WithAlpha(0)] });
        Run(system, 1 / 60f);
        system.StartColor = new Color(1, 0, 0);
        Run(system, 0.5f);
        var list = new DrawList();
        ((ICanvasDrawable)system).Draw(list, 1, 1);
        var vertices = list.Batches.SelectMany(batch => batch.Vertices).ToList();
        // Two particles of six vertices each, as the loop of 0.5 seconds brought a second burst.
        // The older comes first, half way through its fade of one second.
        Assert.Equal(12, vertices.Count);
        var (older, newer) = (vertices[0].Color, vertices[6].Color);
        Assert.Equal((1f, 1f), (older.G, older.B));
        Assert.InRange(older.A, 0.45f, 0.55f);
        Assert.Equal((1f, 0f, 0f), (newer.R, newer.G, newer.B));
        Assert.InRange(newer.A, 0.97f, 1);
    }

    [Fact]
    public void GravityAndDragShapeTheFlight()
    {
        var system = Live(new ParticleSystem { Burst = 1, Duration = 0.1f, Lifetime = 5, Size = 2, Direction = 0, Speed = 100, Drag = 1, Gravity = new(0, -100) });
        Run(system, 1);
        var list = new DrawList();
        ((ICanvasDrawable)system).Draw(list, 1, 1);
        var corners = list.Batches[0].Vertices.Take(3).Select(vertex => vertex.Position).ToArray();
        // Corners 0 and 2 are opposite, so half their sum is the centre. Steady drag of 1 gives X
        // = 100 x (1 - 1/e), about 63, and Y about -37 after a second; without drag they would be
        // 100 and -50.
        var centre = (corners[0] + corners[2]) / 2;
        Assert.InRange(centre.X, 55, 70);
        Assert.InRange(centre.Y, -45, -30);
    }
}
