using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>
/// The application object alone in its basic scene, with the given start-up managers, a fixed remote configuration
/// (or none) and a recording analytics service; started through <see cref="AppManager.Init"/> as a scene opened by
/// itself would.
/// </summary>
sealed class AppFixture : IDisposable
{
    public AppFixture(Dictionary<string, string>? remote = null, bool remoteReachable = true, Preferences? prefs = null, Func<IEnumerable<Node>>? managers = null)
    {
        OutsideServices.StartNewRun();
        Remote = new FixedRemoteConfig(remote ?? []);
        if (remoteReachable)
            OutsideServices.RemoteConfig = Remote;
        OutsideServices.Analytics = Analytics;
        World = new World(new SceneLibrary()
            .Add(SceneNames.AppBasics, () => Build(managers?.Invoke() ?? []))
            .Add(SceneNames.Album, () => new Node("AlbumRoot"))
            .Add(OtherScene, () => new Node("OtherRoot")))
        { Preferences = prefs ?? new Preferences() };
        MainThreadDispatcher.Create(World);
    }

    public const string OtherScene = "Other";

    public World World { get; }

    public FixedRemoteConfig Remote { get; }

    public RecordingAnalytics Analytics { get; } = new();

    public AppManager App => AppManager.Instance!;

    /// <summary>Loads the basic scene and runs frames until start-up is done; the seconds of game time it took.</summary>
    public double Start(Action? callback = null)
    {
        var began = Clock.Time;
        AppManager.Init(callback ?? (() => { }));
        Step(() => AppManager.Ready, 30);
        return Clock.Time - began;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    public void Step(Func<bool> until, double limitSeconds)
    {
        var end = Clock.Time + limitSeconds;
        while (!until() && Clock.Time < end)
            World.Step();
        Assert.True(until(), $"not reached within {limitSeconds} s");
    }

    static IEnumerable<Node> Build(IEnumerable<Node> managers)
    {
        var app = AppObject.Build(out _);
        List<Node> holders = [.. managers];
        app.GetComponent<AppManager>()!.ManagersByOrder = holders;
        return [app, new Node("FlowManager", new FlowManager()), .. holders];
    }

    public void Dispose()
    {
        foreach (var scene in World.Scenes.ToArray())
            World.UnloadScene(scene.Name);
        World.Step();
        OutsideServices.StartNewRun();
        Clock.Use(TimeProvider.System);
    }
}
