using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups, the shipped catalogue and the real Muncher scene on the fixed frame, with the player data at
/// a given first-run step; presses are real ones on the screen at the spots, sounds and events are recorded.
/// </summary>
sealed class MuncherWorld : IDisposable
{
    const string SceneName = "MuncherWorld";

    public MuncherWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, Action<Preferences>? stored = null)
    {
        Clock.Use(TimeProvider.System);
        OutsideServices.Analytics = Analytics;
        SoundCue.Player = Sounds.Add;
        GameElementPool.Forget();
        World = new World(new SceneLibrary()
            .Add(SceneNames.AppBasics, () => [])
            .Add(SceneNames.Muncher, MuncherScene.Build)
            .Add(SceneName, () =>
            {
                var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
                camera.Node.Tag = Camera.MainTag;
                return [cameraNode, new Node("Back", new AndroidBackListener()), new Node("UserData", new UserData()), FingerCanvas.Build(camera), CommonUIScene.Root(camera)];
            }));
        Remote = new GamesRemote();
        stored?.Invoke(World.Preferences);
        World.LoadSceneNow(SceneName);
        var user = World.Find<UserData>()!;
        user.Init();
        World.Preferences.SetInt("DollsOnboardingState", (int)step);
        Catalogue = new CreateDataManager();
        Catalogue.Init();
        user.LoadOpenedSeries(false);
        user.FinishInit();
        Catalogue.LateInit();
        World.LoadSceneNow(SceneNames.Muncher);
        for (var i = 0; i < 30 && !FirebaseHelper.IsInitialized; i++)
            Step();
        Chance.Seed(7);
    }

    public World World { get; }

    public GamesRemote Remote { get; }

    public CreateDataManager Catalogue { get; }

    public RecordingAnalytics Analytics { get; } = new();

    public List<string> Sounds { get; } = [];

    public Preferences Prefs => World.Preferences;

    public MuncherGameManager Manager => MuncherGameManager.Instance ?? throw new InvalidOperationException("Muncher is not loaded");

    public MuncherGame Game => MuncherGame.Instance!;

    public MuncherBasket Basket => MuncherBasket.Instance!;

    public bool Shows(string name) => World.Find(name) is { ActiveInHierarchy: true };

    /// <summary>Starts a game as its entry does once the scene is loaded.</summary>
    public void Open()
    {
        Manager.StartGameFlow();
        Step();
    }

    public void Step(float seconds = 0) => World.StepFor(seconds);

    Camera ArenaCamera => Manager.Node.Find(ViewSetup.CameraName)!.GetComponent<Camera>()!;

    public Vector2 ScreenOf(Vector3 world)
    {
        var screen = ArenaCamera.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A short press on the grass at spot <paramref name="index"/>, from the left.</summary>
    public void PressSpot(int index)
    {
        var at = ScreenOf(Game.Spots[index].WorldPosition);
        World.Input.Push(new RawInput(RawKind.Down, at));
        World.Input.Push(new RawInput(RawKind.Up, at));
        Step();
    }

    public void Press(Vector2 at)
    {
        World.Input.Push(new RawInput(RawKind.Down, at));
        World.Input.Push(new RawInput(RawKind.Up, at));
        Step();
    }

    public void Tap(string name)
    {
        var node = World.Find(name);
        Assert.True(node is { ActiveInHierarchy: true }, $"{name} is not on screen");
        var screen = Camera.Main!.WorldToScreen(node!.WorldPosition);
        Press(new Vector2(screen.X, screen.Y));
    }

    public int SpotOf(MuncherFallingItem item)
    {
        var x = item.Node.WorldPosition.X;
        var spots = Game.Spots;
        var best = 0;
        for (var i = 1; i < spots.Count; i++)
            if (MathF.Abs(spots[i].WorldPosition.X - x) < MathF.Abs(spots[best].WorldPosition.X - x))
                best = i;
        return best;
    }

    /// <summary>
    /// Plays as a careful child for <paramref name="seconds"/>: the basket goes under the lowest falling garment,
    /// and away from a bomb that would land in it, by presses on the spots.
    /// </summary>
    public void PlayWell(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Clock.FrameStep);
        for (var i = 0; i < frames && Game.State == MuncherState.PLAY; i++)
        {
            var falling = Game.FallingItems.Where(item => item.State == MuncherItemState.FALL).OrderBy(item => item.Node.WorldPosition.Y).ToList();
            var food = falling.FirstOrDefault(item => !item.IsBomb);
            var here = Basket.CurrentSpotIndex;
            var bombsHere = falling.Any(item => item.IsBomb && SpotOf(item) == here && item.Node.WorldPosition.Y < food?.Node.WorldPosition.Y + 0.5f);
            if (food is not null && SpotOf(food) != here && Basket.State == MuncherBasketState.IDLE)
                PressSpot(SpotOf(food));
            else if (bombsHere && Basket.State == MuncherBasketState.IDLE)
                PressSpot(Enumerable.Range(0, Game.Spots.Count).Where(spot => spot != here).OrderBy(spot => falling.Count(item => item.IsBomb && SpotOf(item) == spot)).First());
            else
                Step();
        }
    }

    public void Dispose()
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
