using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo.Tests;

/// <summary>How a game's test world starts: the first-run step, stored values, a catalogue, remote values and the seed.</summary>
sealed record GameWorldSetup
{
    public DollsOnboardingState Step { get; init; } = DollsOnboardingState.ReadyToPlay;

    /// <summary>The game whose tutorial counts as done from the start; none keeps every tutorial to come.</summary>
    public string? TutorialDone { get; init; }

    /// <summary>Values in the preferences before the player data reads them.</summary>
    public Action<Preferences>? Stored { get; init; }

    /// <summary>The catalogue the game draws its items from; none for a game that needs none.</summary>
    public Func<CreateDataManager>? Catalogue { get; init; }

    public (string Key, string Value)[] Remote { get; init; } = [];

    public int Seed { get; init; } = 5;
}

/// <summary>
/// A mini-game's real scene beside the shared popups and the tutorial finger on the fixed frame, with the player data
/// at a given first-run step; presses are real ones on the screen, sounds and analytics events are recorded. Each
/// game's test world derives from it and adds the moves of its own play.
/// </summary>
abstract class GameTestWorld : IDisposable
{
    const string FrameScene = "GameTestFrame";

    protected GameTestWorld(string gameScene, Func<IEnumerable<Node>> buildGame, GameWorldSetup setup)
    {
        Clock.Use(TimeProvider.System);
        GameElementPool.Forget();
        OutsideServices.Analytics = Analytics;
        SoundCue.Player = Sounds.Add;
        World = new World(new SceneLibrary()
            .Add(SceneNames.AppBasics, () => [])
            .Add(gameScene, buildGame)
            .Add(FrameScene, () =>
            {
                var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
                camera.Node.Tag = Camera.MainTag;
                return [cameraNode, new Node("Back", new AndroidBackListener()), new Node("UserData", new UserData()), FingerCanvas.Build(camera), CommonUIScene.Root(camera)];
            }));
        Remote = new GamesRemote(setup.Remote);
        setup.Stored?.Invoke(World.Preferences);
        if (setup.TutorialDone is { } game)
            World.Preferences.SetInt(game + ".TutorialDone", 1);
        World.LoadSceneNow(FrameScene);
        var user = World.Find<UserData>()!;
        user.Init();
        World.Preferences.SetInt("DollsOnboardingState", (int)setup.Step);
        if (setup.Catalogue is { } makeCatalogue)
        {
            Catalogue = makeCatalogue();
            Catalogue.Init();
            user.LoadOpenedSeries(false);
            user.FinishInit();
            Catalogue.LateInit();
        }
        World.LoadSceneNow(gameScene);
        for (var i = 0; i < 30 && !FirebaseHelper.IsInitialized; i++)
            Step();
        Chance.Seed(setup.Seed);
    }

    public World World { get; }

    public GamesRemote Remote { get; }

    public CreateDataManager? Catalogue { get; }

    public RecordingAnalytics Analytics { get; } = new();

    public List<string> Sounds { get; } = [];

    public Preferences Prefs => World.Preferences;

    public bool Shows(string name) => World.Find(name) is { ActiveInHierarchy: true };

    public Node Node(string name) => World.Find(name) ?? throw new InvalidOperationException($"No {name}");

    public void Step(float seconds = 0) => World.StepFor(seconds);

    /// <summary>Where a node shows on the screen, through the camera of its canvas (a game's stage may have its own).</summary>
    public Vector2 ScreenOf(Node node)
    {
        var camera = node.GetComponentInParent<Canvas>()?.Camera ?? Camera.Main!;
        var screen = camera.WorldToScreen(node.WorldPosition);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A node's rectangle on the screen, in pixels from the bottom left, as its scale shows it, about its pivot.</summary>
    public (Vector2 Min, Vector2 Max) Extent(Node node)
    {
        var camera = node.GetComponentInParent<Canvas>()?.Camera ?? Camera.Main!;
        var perWorld = camera.WorldToScreen(node.WorldPosition + Vector3.UnitX).X - camera.WorldToScreen(node.WorldPosition).X;
        var pivot = ScreenOf(node);
        var size = node.Rect!.Size * node.WorldScale.X * perWorld;
        return (pivot - size * node.Rect.Pivot, pivot + size * (Vector2.One - node.Rect.Pivot));
    }

    public void Down(Vector2 at) => World.Input.Push(new RawInput(RawKind.Down, at));

    public void Move(Vector2 at) => World.Input.Push(new RawInput(RawKind.Move, at));

    public void Up(Vector2 at) => World.Input.Push(new RawInput(RawKind.Up, at));

    /// <summary>A quick press and release at a point within one frame, then that frame.</summary>
    public void Press(Vector2 at)
    {
        Down(at);
        Up(at);
        Step();
    }

    /// <summary>A quick press at the node's middle, which must be on screen.</summary>
    public void Tap(Node node)
    {
        Assert.True(node.ActiveInHierarchy, $"{node.Name} is not on screen");
        Press(ScreenOf(node));
    }

    public void Tap(string name) => Tap(Node(name));

    public void Back()
    {
        World.Input.Push(new RawInput(RawKind.Back, Vector2.Zero));
        Step();
    }

    public virtual void Dispose()
    {
        foreach (var scene in World.Scenes.ToArray())
            World.UnloadScene(scene.Name);
        World.Step();
        SoundCue.Player = null;
        OutsideServices.Analytics = null;
        Remote.Dispose();
        GameElementPool.Forget();
        AppManager.CurrentGame = null;
        Clock.Use(TimeProvider.System);
    }
}
