/*
 * Builds a world holding only a camera and the developer tools, on a data folder of its own, and
 * gives tests short ways to find nodes, step frames and send finger input. The constructor leaves
 * the scene loaded and one frame run. Press and Release only queue input, which a later Step
 * handles, while Tap and SwipeUp step the world themselves. Dispose must run, since it clears
 * static state and deletes the folder.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>The developer overlay and menu in a world of their own, on a fresh data folder that may hold the marker file.</summary>
sealed class DeveloperFixture : IDisposable
{
    const string SceneName = "Developer";
    readonly string folderPath = Path.Combine(Path.GetTempPath(), "kemblo-dev-" + Guid.NewGuid().ToString("N"));

    public DeveloperFixture(bool marker)
    {
        // Another test may have left a fixed clock behind, as the clock is shared.
        Clock.Use(TimeProvider.System);
        // The folder and its marker come before the scene, which is built only at LoadSceneNow, so
        // the panel finds the marker when it is made.
        Data = DataFolder.Open(folderPath);
        if (marker)
            File.WriteAllText(Data.PathOf(DebugPanel.MarkerFileName), "");
        World = new World(new SceneLibrary().Add(SceneName, () =>
        {
            var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
            // The tag makes this the main camera, without which PixelOf has no camera to turn
            // positions into pixels.
            camera.Node.Tag = Camera.MainTag;
            return [cameraNode, .. DeveloperTools.Build(camera)];
        })) { Data = Data };
        Tessaryn.SDK.MainThreadDispatcher.Create(World);
        World.LoadSceneNow(SceneName);
        Step();
    }

    public World World { get; }

    public DataFolder Data { get; }

    public DebugPanel Panel => World.Find<DebugPanel>()!;

    public Node Node(string name) => World.Find(name) ?? throw new InvalidOperationException($"No {name}");

    public void Step(float seconds = 0) => World.StepFor(seconds);

    public Vector2 Pixel(Node node) => WorldFingers.PixelOf(node);

    public void Press(Node node) => World.Input.Push(new RawInput(RawKind.Down, Pixel(node)));

    public void Release(Node node) => World.Input.Push(new RawInput(RawKind.Up, Pixel(node)));

    public void Tap(Node node) => World.Tap(node);

    /// <summary>A quick upward stroke of the finger, from a node.</summary>
    public void SwipeUp(Node from)
    {
        var start = Pixel(from);
        var end = start + new Vector2(0, 300);
        World.Input.Push(new RawInput(RawKind.Down, start));
        Step();
        // Five moves of 60 pixels, each in a frame of its own, make the stroke a movement over
        // time and not a jump.
        for (var i = 1; i <= 5; i++)
        {
            World.Input.Push(new RawInput(RawKind.Move, Vector2.Lerp(start, end, i / 5f)));
            Step();
        }
        World.Input.Push(new RawInput(RawKind.Up, end));
        Step();
    }

    public void Dispose()
    {
        World.UnloadScene(SceneName);
        World.Step();
        DebugPanel.ResetRun();
        EditorKeys.SkipPressed = () => false;
        // The folder is closed before it is deleted, so that no file in it is still held open.
        Data.Dispose();
        Directory.Delete(folderPath, recursive: true);
    }
}
