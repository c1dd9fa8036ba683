/*
 * Checks that actions posted to the dispatcher, from the main thread or others, run on the main
 * thread in a later frame. Create puts the dispatcher into a world; RunOnMainThread then queues
 * the action, and world.Frames runs what is queued before components update. The log sink is
 * static, so the constructor attaches a writer and Dispose detaches it.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class MainThreadDispatcherTests : IDisposable
{
    /// <summary>Notes, in its update, whether the posted action of this frame has already run.</summary>
    sealed class Probe : Component
    {
        public Func<bool> Seen = () => false;
        public List<bool> SeenAtUpdate { get; } = [];

        protected internal override void OnUpdate() => SeenAtUpdate.Add(Seen());
    }

    readonly TestWorld world = new();
    readonly StringWriter log = new();

    public MainThreadDispatcherTests() => Log.AttachSink(log);

    public void Dispose() => Log.AttachSink(null);

    [Fact]
    public void ItIsMadeOnceAsItsOwnObjectThatOutlivesSceneUnloads()
    {
        var first = MainThreadDispatcher.Create(world.World);
        Assert.Same(first, MainThreadDispatcher.Create(world.World));

        Assert.Equal(MainThreadDispatcher.ObjectName, first.Node.Name);
        // It sits in the persistent scene, and the unloads below, including one naming that very
        // scene, must leave it active.
        Assert.Same(world.World.Persistent, world.World.Scenes.Single(scene => scene.Roots.Contains(first.Node)));
        Assert.Single(log.ToString().Split('\n'), line => line.EndsWith(MainThreadDispatcher.LoadedMessage, StringComparison.Ordinal));
        world.World.UnloadScene(World.PersistentSceneName);
        world.World.UnloadScene("Test");
        world.Frames();
        Assert.True(first.IsActiveAndEnabled);
        Assert.Null(world.World.ActiveScene);
    }

    [Fact]
    public void PostedActionsRunBeforeTheFramesUpdatesAndAnActionPostedByOneRunsAFrameLater()
    {
        MainThreadDispatcher.Create(world.World);
        var ran = new List<string>();
        var probe = new Probe { Seen = () => ran.Contains("first") };
        world.Add(new Node("Probe", probe));
        world.Frames();

        MainThreadDispatcher.RunOnMainThread(() =>
        {
            ran.Add("first");
            MainThreadDispatcher.RunOnMainThread(() => ran.Add("second"));
        });
        Assert.Empty(ran);
        world.Frames();
        Assert.Equal(["first"], ran);
        // The probe's latest update already saw the action's effect, so posted actions come before
        // component updates within a frame.
        Assert.True(probe.SeenAtUpdate[^1]);
        // An action posted while the queue runs waits for the next frame, so one that keeps
        // posting itself cannot hold up a frame.
        world.Frames();
        Assert.Equal(["first", "second"], ran);
        world.Frames(3);
        Assert.Equal(2, ran.Count);
    }

    [Fact]
    public void ActionsPostedFromManyThreadsEachRunOnceOnTheMainThread()
    {
        MainThreadDispatcher.Create(world.World);
        var mainThread = Environment.CurrentManagedThreadId;
        // A plain list without a lock is enough, because the posted actions add to it on the main
        // thread, not the posting threads.
        var ranOn = new List<(int Poster, int Thread)>();
        const int Posters = 8;
        const int PostsEach = 50;
        var threads = Enumerable.Range(0, Posters).Select(poster => new Thread(() =>
        {
            for (var i = 0; i < PostsEach; i++)
                MainThreadDispatcher.RunOnMainThread(() => ranOn.Add((poster, Environment.CurrentManagedThreadId)));
        })).ToList();
        threads.ForEach(thread => thread.Start());
        // After the joins the 8 x 50 = 400 posts are complete, so the one frame below must run
        // them together.
        threads.ForEach(thread => thread.Join());
        Assert.Empty(ranOn);

        world.Frames();

        Assert.Equal(Posters * PostsEach, ranOn.Count);
        Assert.All(ranOn, run => Assert.Equal(mainThread, run.Thread));
        Assert.All(ranOn.GroupBy(run => run.Poster), group => Assert.Equal(PostsEach, group.Count()));
    }

    [Fact]
    public void AFailingActionIsLoggedAndTheOthersStillRun()
    {
        MainThreadDispatcher.Create(world.World);
        var ran = 0;
        MainThreadDispatcher.RunOnMainThread(() => throw new InvalidOperationException("consent answer broke"));
        MainThreadDispatcher.RunOnMainThread(() => ran++);
        // The exception goes to the log and does not stop the frame, so the second action runs,
        // and the extra frame shows that it runs once.
        world.Frames(2);
        Assert.Equal(1, ran);
        Assert.Contains("consent answer broke", log.ToString());
    }
}
