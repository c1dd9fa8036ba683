using System.Numerics;
using Kemblo.Desktop;
using Kemblo.Engine;
using Kemblo.Engine.Audio;

namespace Playtest;

/// <summary>
/// Plays the real game in a hidden window on a virtual clock, as fast as it can, drawing only when asked. Points are
/// pixels from the top left of the game area, as in a screenshot. The commands are extension methods, a file for
/// each family (<see cref="Waiting"/>, <see cref="Pressing"/>, <see cref="Looking"/>, ...); a failed one throws
/// <see cref="PlayFailed"/>.
/// </summary>
sealed class Player : IDisposable
{
    readonly VirtualTime time;

    public Player(PlayerOptions options)
    {
        Clock.Use(time = new VirtualTime(options.Now, options.Zone));
        Chance.Seed(options.Seed);
        Game = Game.Start(options.Game, visible: false, options.Library, options.FirstScene);
    }

    public Game Game { get; }

    /// <summary>The recording of what a player hears, once <see cref="Record"/> has started one.</summary>
    public MixRecorder? Recording { get; private set; }

    public World World => Game.World;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds / Clock.FrameStep);

    /// <summary>One fixed frame: the window's events, a frame step of the virtual clock, and the world's frame.</summary>
    public void Frame()
    {
        Game.Pump();
        if (World.App.HasQuit)
            return;
        time.Advance(TimeSpan.FromSeconds(Clock.FrameStep));
        Game.Step();
    }

    /// <summary>From the next frame on, renders the mix as a player would hear it, into a WAV file when one is given.</summary>
    public MixRecorder Record(string? wavPath = null)
    {
        Recording?.Dispose();
        Recording = new MixRecorder(Mixer.Main, Showing, wavPath);
        Game.SoundTaker = Recording.Take;
        return Recording;
    }

    /// <summary>
    /// The screen showing: the newest scene with a root switched on, beside the two that stay on under every screen, or
    /// the stand-in advert over it; and every scene switched on.
    /// </summary>
    public (string Screen, string[] Scenes) Showing()
    {
        string[] on = [.. World.Scenes.Where(scene => scene != World.Persistent && scene.Roots.Any(root => root.ActiveSelf)).Select(scene => scene.Name)];
        var screen = World.Live<StandInAdScreen>().Any(advert => advert.IsShowing) ? AdvertScreen
            : on.LastOrDefault(scene => scene is not (Kemblo.SceneNames.AppBasics or Kemblo.SceneNames.CommonUI)) ?? on.LastOrDefault() ?? "";
        return (screen, on);
    }

    const string AdvertScreen = "Advert";

    /// <summary>Moves the virtual clock without running frames, as while the game is away.</summary>
    public void MoveClock(TimeSpan span) => time.Advance(span);

    /// <summary>A screenshot-style point (from the top left) to game pixels (from the bottom left).</summary>
    public static Vector2 ToGame(Vector2 point) => new(point.X, Screen.Height - point.Y);

    public static Vector2 FromGame(Vector2 pixel) => new(pixel.X, Screen.Height - pixel.Y);

    /// <summary>Where a finger put down by <c>press</c> rests, until <c>lift</c>; none between presses.</summary>
    public Vector2? Held { get; set; }

    public void Push(RawKind kind, Vector2 point) => World.Input.Push(new RawInput(kind, ToGame(point)));

    /// <summary>The visible node of that name, or why there is none.</summary>
    public Node Visible(string name)
    {
        var named = World.Roots.SelectMany(root => root.Descendants()).Where(node => node.Name == name).ToList();
        if (named.Count == 0)
            throw new PlayFailed($"there is no node named {name}");
        return named.FirstOrDefault(Visibility.IsVisible) ?? throw new PlayFailed($"{name} is hidden");
    }

    public bool IsVisible(string name) => World.Roots.SelectMany(root => root.Descendants()).Any(node => node.Name == name && Visibility.IsVisible(node));

    /// <summary>The name of the pressable node at a point, or none.</summary>
    public string? HitAt(Vector2 point) => World.Input.HitTest(ToGame(point))?.Name;

    /// <summary>Closes the game as the window's close button does: pause, then quit.</summary>
    public void Close()
    {
        if (World.App.HasQuit)
            return;
        Game.Window.Request(WindowRequest.Close);
        Game.Pump();
    }

    public void Dispose()
    {
        Close();
        Game.Dispose();
        Recording?.Dispose();
    }
}
