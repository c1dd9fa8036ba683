using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups and the real Cakeup scene on the fixed frame, with the player data at a given first-run step;
/// presses are real ones on the screen, events are recorded.
/// </summary>
sealed class CakeupWorld : IDisposable
{
    const string SceneName = "CakeupWorld";

    /// <summary>A point of the play field, below the cake and clear of the HUD.</summary>
    static readonly Vector2 PlayField = new(270, 300);

    public CakeupWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay)
    {
        Clock.Use(TimeProvider.System);
        OutsideServices.Analytics = Analytics;
        World = new World(new SceneLibrary()
            .Add(SceneNames.AppBasics, () => [])
            .Add(SceneNames.Cakeup, CakeupScene.Build)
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
        World.LoadSceneNow(SceneNames.Cakeup);
        for (var i = 0; i < 30 && !FirebaseHelper.IsInitialized; i++)
            Step();
        Chance.Seed(11);
    }

    public World World { get; }

    public GamesRemote Remote { get; }

    public RecordingAnalytics Analytics { get; } = new();

    public CakeupGameManager Manager => CakeupGameManager.Instance ?? throw new InvalidOperationException("Cakeup is not loaded");

    public CakeupGame Game => CakeupGame.Instance!;

    public bool Shows(string name) => World.Find(name) is { ActiveInHierarchy: true };

    /// <summary>Plays only this round, again and again, in place of the authored ones.</summary>
    public void OnlyRound(CakeupRoundData round)
    {
        Manager.levelSet.rounds = [round];
        Manager.levelSet.Init();
    }

    /// <summary>Starts a game as its entry does once the scene is loaded, and waits until the first needle waits.</summary>
    public void Open()
    {
        Manager.StartGameFlow();
        Step(0.25f + CakeupCylinder.APPEAR_DURATION + 0.1f);
    }

    public void Step(float seconds = 0) => World.StepFor(seconds);

    /// <summary>A finger on the play field, then the frames until its needle has stuck or burst.</summary>
    public void Press()
    {
        World.Input.Push(new RawInput(RawKind.Down, PlayField));
        World.Input.Push(new RawInput(RawKind.Up, PlayField));
        Step(CakeupNeedle.FLY_DURATION + 0.15f);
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
