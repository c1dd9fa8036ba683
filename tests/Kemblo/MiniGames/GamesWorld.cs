using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups and the practice game's scene on the fixed frame, with the player data at a given first-run
/// step and the given remote values; presses are real ones at a node's middle, sounds and events are recorded.
/// </summary>
sealed class GamesWorld : IDisposable
{
    const string SceneName = "GamesWorld";

    public GamesWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, Action<Preferences>? stored = null, params (string Key, string Value)[] remote)
    {
        Clock.Use(TimeProvider.System);
        OutsideServices.Analytics = Analytics;
        SoundCue.Player = Sounds.Add;
        World = new World(PracticeScene.AddTo(new SceneLibrary()
            .Add(SceneNames.AppBasics, () => [])
            .Add(SceneName, () =>
            {
                var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
                camera.Node.Tag = Camera.MainTag;
                return [cameraNode, new Node("Back", new AndroidBackListener()), new Node("UserData", new UserData()), CommonUIScene.Root(camera)];
            })));
        Remote = new GamesRemote(remote);
        World.Preferences.SetInt(PracticeGame.Id + ".TutorialDone", 1);
        stored?.Invoke(World.Preferences);
        World.LoadSceneNow(SceneName);
        World.Find<UserData>()!.Init();
        World.Preferences.SetInt("DollsOnboardingState", (int)step);
        World.LoadSceneNow(PracticeGame.Scene);
        for (var i = 0; i < 30 && !FirebaseHelper.IsInitialized; i++)
            Step();
    }

    public World World { get; }

    public GamesRemote Remote { get; }

    public RecordingAnalytics Analytics { get; } = new();

    public List<string> Sounds { get; } = [];

    public Preferences Prefs => World.Preferences;

    public PracticeGame Game => PracticeGame.Current ?? throw new InvalidOperationException("The practice game is not loaded");

    public GameSuccessPopup Results => GamePopups.Success!;

    public Node Node(string name) => World.Find(name) ?? throw new InvalidOperationException($"No {name}");

    public bool Shows(string name) => World.Find(name) is { ActiveInHierarchy: true };

    /// <summary>Starts a game as its entry does and lets the first round begin.</summary>
    public void StartGame()
    {
        Game.StartGameFlow();
        Step(0.3f);
    }

    public void Step(float seconds = 0) => World.StepFor(seconds);

    public void Tap(string name)
    {
        var node = World.Find(name);
        Assert.True(node is { ActiveInHierarchy: true }, $"{name} is not on screen");
        var screen = Camera.Main!.WorldToScreen(node!.WorldPosition);
        var at = new Vector2(screen.X, screen.Y);
        World.Input.Push(new RawInput(RawKind.Down, at));
        World.Input.Push(new RawInput(RawKind.Up, at));
        Step();
    }

    public void Back()
    {
        World.Input.Push(new RawInput(RawKind.Back, Vector2.Zero));
        Step();
    }

    /// <summary>Wins the present round with three taps on the star and waits for its closing and the next round.</summary>
    public void WinRound()
    {
        for (var i = 0; i < Game.Goal; i++)
            Tap(PracticeGame.TargetName);
        Step(PracticeGame.RoundCloseSeconds + 0.1f);
    }

    /// <summary>Wins the round going on beneath a popup, as a game that keeps running there does.</summary>
    public void WinRoundBeneath()
    {
        for (var i = 0; i < Game.Goal; i++)
            Game.Hit();
        Step(PracticeGame.RoundCloseSeconds + 0.1f);
    }

    /// <summary>Misses until the lives run out.</summary>
    public void LoseAllLives()
    {
        while (Game.Playing)
            Tap(PracticeGame.MissName);
        Step();
    }

    public void Dispose()
    {
        foreach (var scene in World.Scenes.ToArray())
            World.UnloadScene(scene.Name);
        World.Step();
        SoundCue.Player = null;
        OutsideServices.Analytics = null;
        Remote.Dispose();
        AppManager.CurrentGame = null;
    }
}
