using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>A world with one scene built from the given roots, a UI camera first, stepped on the fixed frame.</summary>
sealed class SceneFixture : IDisposable
{
    const string SceneName = "Fixture";

    public SceneFixture(Func<Camera, IEnumerable<Node>> build)
    {
        Clock.Use(TimeProvider.System);
        World = new World(new SceneLibrary().Add(SceneName, () =>
        {
            var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
            camera.Node.Tag = Camera.MainTag;
            return [cameraNode, .. build(camera)];
        }));
        World.LoadSceneNow(SceneName);
    }

    public World World { get; }

    public T Get<T>() where T : class => World.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in the fixture");

    public Node Node(string name) => World.Find(name) ?? throw new InvalidOperationException($"No {name} in the fixture");

    public void Step(float seconds = 0) => World.StepFor(seconds);

    /// <summary>A real press and release on the middle of a node, as a finger would.</summary>
    public void Tap(Node node) => World.Tap(node);

    public Vector2 Pixel(Node node) => WorldFingers.PixelOf(node);

    public void Dispose()
    {
        World.UnloadScene(SceneName);
        World.Step();
        Screen.Resize(540, 960);
        Screen.SafeArea = (Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        BannerHeights.FollowAds();
    }
}
