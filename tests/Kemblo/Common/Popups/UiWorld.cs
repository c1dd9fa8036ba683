using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// A live world with the UI camera, a screen canvas, a popup canvas and the finger canvas, stepped by whole frames.
/// Disposing it destroys everything, so the static counts of popups, dimmers and back handlers start clean.
/// </summary>
sealed class UiWorld : IDisposable
{
    public UiWorld(IEnumerable<Node>? screen = null, IEnumerable<Node>? popups = null, IEnumerable<Node>? extraRoots = null)
    {
        Clock.Use(TimeProvider.System);
        var cameraNode = Kit.UiCamera("BaseCam", 0, out var camera);
        cameraNode.Tag = Camera.MainTag;
        Camera = camera;
        ScreenCanvas = Kit.Canvas("ScreenCanvas", camera, 0, screen ?? []);
        PopupCanvas = Kit.Canvas("PopupCanvas", camera, 100, popups ?? []);
        Node[] roots = [cameraNode, ScreenCanvas, PopupCanvas, FingerCanvas.Build(camera), .. extraRoots ?? []];
        World = new World(new SceneLibrary().Add("Test", () => roots));
        World.LoadSceneNow("Test");
        Finger = World.Find(FingerCanvas.Name)!.GetComponentInChildren<FingerPanel>()!;
    }

    public World World { get; }
    public Camera Camera { get; }
    public Node ScreenCanvas { get; }
    public Node PopupCanvas { get; }
    public FingerPanel Finger { get; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            World.Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.FrameStep));

    public Vector2 ScreenOf(Node node)
    {
        var pixel = Camera.WorldToScreen(node.WorldPosition);
        return new Vector2(pixel.X, pixel.Y);
    }

    /// <summary>Presses and lifts at a node's centre within one frame, as a quick tap does.</summary>
    public void Tap(Vector2 pixel)
    {
        World.Input.Push(new RawInput(RawKind.Down, pixel));
        World.Input.Push(new RawInput(RawKind.Up, pixel));
        World.Step();
    }

    public void Back()
    {
        World.Input.Push(new RawInput(RawKind.Back, Vector2.Zero));
        World.Step();
    }

    public void Dispose()
    {
        foreach (var root in World.Roots.ToArray())
            root.Destroy();
        World.Step();
        Clock.Use(TimeProvider.System);
    }
}
