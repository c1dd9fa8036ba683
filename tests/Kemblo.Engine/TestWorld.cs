namespace Kemblo.Engine.Tests;

/// <summary>A world with one empty scene, on a clock that starts at a fixed instant, for engine tests.</summary>
sealed class TestWorld
{
    public TestWorld()
    {
        Clock.Use(new FixedTime(new DateTimeOffset(2027, 1, 15, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc));
        Chance.Seed(1);
        Screen.Resize(540, 960);
        World = new World(new SceneLibrary().Add("Test", () => Array.Empty<Node>()));
        Scene = World.LoadSceneNow("Test");
    }

    public World World { get; }
    public Scene Scene { get; }

    /// <summary>Puts a tree into the scene, which activates it.</summary>
    public Node Add(Node root)
    {
        World.AddRoot(Scene, root);
        return root;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60));
}
