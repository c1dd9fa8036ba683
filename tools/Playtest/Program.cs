using Kemblo;
using Kemblo.Desktop;
using Kemblo.Engine;

namespace Playtest;

/// <summary>Runs the real game with no visible window on a virtual clock, driven by one command a line.</summary>
static class Program
{
    static int Main(string[] args)
    {
        using var window = new Window("Kemblo", 540, 960, visible: false);
        var world = new World(GameScenes.Library());
        using var renderer = new Renderer(window.Gl);
        world.LoadSceneNow(SceneNames.AppBasics);
        string? line;
        while ((line = Console.ReadLine()) is not null)
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            switch (words[0])
            {
                case "wait":
                    for (var i = 0; i < (int)(float.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture) * 60); i++)
                        world.Step();
                    break;
                case "tap":
                    var point = words[1].Split(',').Select(float.Parse).ToArray();
                    var at = new System.Numerics.Vector2(point[0], Screen.Height - point[1]);
                    world.Input.Push(new RawInput(RawKind.Down, at));
                    world.Input.Push(new RawInput(RawKind.Up, at));
                    world.Step();
                    break;
                case "shot":
                    renderer.Draw(world);
                    renderer.Screenshot(words[1]);
                    break;
            }
            Console.WriteLine("{\"ok\":true}");
        }
        return 0;
    }
}
