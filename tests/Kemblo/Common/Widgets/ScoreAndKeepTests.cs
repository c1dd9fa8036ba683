/*
 * Checks the score display, with its pop, burst and counter, and an object that survives the
 * unloading of its scene. Both tests get their world from WorldWith, which registers a single
 * scene and loads it at once, so nodes can be found without a step.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ScoreAndKeepTests
{
    static World WorldWith(string scene, Func<Node> build)
    {
        // The object is thrown away, so only what its constructor does can matter here; it runs
        // before the real world is made.
        _ = new TestWorld();
        var world = new World(new SceneLibrary().Add(scene, build));
        world.LoadSceneNow(scene);
        return world;
    }

    [Fact]
    public void Playing_a_score_twice_pops_it_twice_but_bursts_once_and_it_counts_to_its_value()
    {
        // The trigger leads to Pop, which holds for 0.1 seconds and returns to Rest. With restart
        // on, a second trigger during Pop begins it again.
        var machine = new StateMachine().State("Rest").State("Pop", new Clip("Pop").Hold(0.1f), then: "Rest").OnTrigger(ScoreElement.HighlightTrigger, "Pop", restart: true);
        var world = WorldWith("Score", () => new Node("Score", new Animator(machine), new ScoreElement(),
            new Node(ScoreElement.BurstName, new ParticleSystem { Burst = 5, Lifetime = 0.5f }, new VFXElement()),
            new Node(ScoreElement.CounterName, new Label(), new CreditTextView())));
        var score = world.Find("Score")!.GetComponent<ScoreElement>()!;
        var burst = world.Find(ScoreElement.BurstName)!;
        Assert.False(burst.ActiveSelf);

        score.Set(120, skipAnim: true);
        score.Play();
        var animator = score.GetComponent<Animator>()!;
        Assert.True(animator.IsTriggerSet(ScoreElement.HighlightTrigger));
        world.Step();
        Assert.True(burst.ActiveSelf);
        var timer = burst.GetComponent<VFXElement>()!.Timer;
        score.Play();
        Assert.True(animator.IsTriggerSet(ScoreElement.HighlightTrigger));
        world.Step();
        // A timer that has gone on growing shows that the second Play left the running burst
        // alone.
        Assert.True(burst.GetComponent<VFXElement>()!.Timer > timer);
        // With skipAnim the counter stands at its full value after only two steps.
        Assert.Equal(120, world.Find(ScoreElement.CounterName)!.GetComponent<CreditTextView>()!.curVal);
    }

    [Fact]
    public void A_kept_object_outlives_the_unloading_of_its_scene()
    {
        var world = WorldWith("Level", () => new Node("Keeper", new DontDestroyObj()));
        world.UnloadScene("Level");
        world.Step();
        var keeper = world.Find("Keeper");
        Assert.NotNull(keeper);
        Assert.False(keeper.IsDestroyed);
        Assert.True(keeper.ActiveInHierarchy);
    }
}
