using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups and the real Sheep scene on the fixed frame, with the player data at a given first-run step;
/// presses are real ones at a button's middle, events are recorded.
/// </summary>
sealed class SheepWorld : IDisposable
{
    const string SceneName = "SheepWorld";

    public SheepWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, bool tutorialDone = true)
    {
        Clock.Use(TimeProvider.System);
        OutsideServices.Analytics = Analytics;
        World = new World(new SceneLibrary()
            .Add(SceneNames.AppBasics, () => [])
            .Add(SceneNames.Sheep, SheepScene.Build)
            .Add(SceneName, () =>
            {
                var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
                camera.Node.Tag = Camera.MainTag;
                return [cameraNode, new Node("UserData", new UserData()), CommonUIScene.Root(camera)];
            }));
        Remote = new GamesRemote();
        World.LoadSceneNow(SceneName);
        World.Find<UserData>()!.Init();
        World.Preferences.SetInt("DollsOnboardingState", (int)step);
        if (tutorialDone)
            World.Preferences.SetInt(SheepGame.gameID + ".TutorialDone", 1);
        World.LoadSceneNow(SceneNames.Sheep);
        for (var i = 0; i < 30 && !FirebaseHelper.IsInitialized; i++)
            Step();
        Chance.Seed(5);
    }

    public World World { get; }

    public GamesRemote Remote { get; }

    public RecordingAnalytics Analytics { get; } = new();

    public SheepGameManager Manager => SheepGameManager.Instance ?? throw new InvalidOperationException("Sheep is not loaded");

    public SheepGame Game => SheepGame.Instance!;

    public bool Shows(string name) => World.Find(name) is { ActiveInHierarchy: true };

    public SheepAnswer Right => Game.Answers.Single(answer => answer.Val == Game.Num);

    public SheepAnswer Wrong => Game.Answers.First(answer => answer.Val != Game.Num);

    /// <summary>Starts a game as its entry does and waits until the answers are up.</summary>
    public void Open()
    {
        Manager.StartGameFlow();
        WaitForAnswers();
    }

    public void WaitForAnswers()
    {
        for (var i = 0; i < 600 && !(Game.State == SheepState.PLAY && Game.Answers.All(answer => answer.TakesPresses)); i++)
            Step();
    }

    public void Step(float seconds = 0) => World.StepFor(seconds);

    public void Press(SheepAnswer answer) => Press(answer.Node.Require(SheepAnswerArt.BodyName));

    public void Press(Node node)
    {
        var screen = Camera.Main!.WorldToScreen(node.WorldPosition);
        Assert.Equal(node.Name, World.Input.HitTest(new Vector2(screen.X, screen.Y))?.Name);
        World.Input.Push(new RawInput(RawKind.Down, new Vector2(screen.X, screen.Y)));
        World.Input.Push(new RawInput(RawKind.Up, new Vector2(screen.X, screen.Y)));
        Step();
    }

    public void Dispose()
    {
        foreach (var scene in World.Scenes.ToArray())
            World.UnloadScene(scene.Name);
        World.Step();
        OutsideServices.Analytics = null;
        Remote.Dispose();
        AppManager.CurrentGame = null;
        Clock.Use(TimeProvider.System);
    }
}
