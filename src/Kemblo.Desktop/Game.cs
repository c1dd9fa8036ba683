using Kemblo.Engine;
using Kemblo.Engine.Audio;

namespace Kemblo.Desktop;

/// <summary>
/// One running game: its data folder (locked for this game alone), preferences and log, the window, the world and
/// the renderer. The window's minimise, restore and close reach the world as <see cref="AppHost"/> pause, resume and
/// quit; preferences are saved and awaited at pause and at quit.
/// </summary>
sealed class Game : IDisposable
{
    public const string LogFileName = "log.txt";

    /// <summary>The data folder's store of large pictures as painted, read back on the next start.</summary>
    public const string PaintingsFolderName = "Paintings";

    readonly StreamWriter log;
    readonly NativeHeap nativeHeap;

    Game(GameOptions options, DataFolder data, bool visible, SceneLibrary library, string firstScene)
    {
        Options = options;
        Data = data;
        log = new StreamWriter(new FileStream(data.PathOf(LogFileName), FileMode.Append, FileAccess.Write, FileShare.Read));
        Log.AttachSink(log);
        Preferences = Preferences.Load(data.Path);
        DesktopServices.Wire(options, data, Preferences);
        Window = new Window("Kemblo", options.Width, options.Height, visible);
        World = new World(library) { Preferences = Preferences };
        Renderer = new Renderer(Window.Gl, paintLargeAside: visible, paintingsFolder: data.PathOf(PaintingsFolderName));
        World.Renderer = Renderer;
        World.Data = data;
        Audio = visible ? AudioOut.Open(Mixer.Main) : null;
        Window.Minimised += World.App.Pause;
        Window.Restored += World.App.Resume;
        Window.CloseRequested += World.App.Quit;
        World.App.Paused += SavePreferences;
        World.App.Quitting += SavePreferences;
        if (Audio is { } audio)
        {
            World.App.Paused += audio.Pause;
            World.App.Resumed += audio.Resume;
        }
        Clipboard.Writer = Window.CopyText;
        var links = new StandInLinks(visible ? Window.OpenLink : null);
        ExternalLinks.Opener = links.Open;
        Tessaryn.SDK.OutsideServices.Links = links;
        NativeShare.Chooser = new StandInShareChooser(visible ? StandInKeeping.PicturesFolder : data.PathOf(StandInKeeping.FolderName));
        nativeHeap = new NativeHeap(World);
        World.LoadSceneNow(firstScene);
    }

    public GameOptions Options { get; }
    public DataFolder Data { get; }
    public Preferences Preferences { get; }
    public Window Window { get; }
    public World World { get; }
    public Renderer Renderer { get; }

    /// <summary>The sound device, or none: then each step pumps the mixer so that sounds still end on time.</summary>
    public AudioOut? Audio { get; }

    /// <summary>With no sound device, where each step's seconds of sound go instead of being pumped on unheard: a recording of the mix.</summary>
    public Action<double>? SoundTaker { get; set; }

    /// <summary>One fixed step of the game.</summary>
    public void Step()
    {
        World.Step();
        nativeHeap.AfterStep();
        if (Audio is not null)
            return;
        if (SoundTaker is { } take)
            take(Clock.FrameStep);
        else
            Mixer.Main.Pump(Clock.FrameStep);
    }

    /// <summary>
    /// Opens the data folder first, so that a folder that cannot be written or is in use by another game stops the
    /// start before any window shows.
    /// </summary>
    /// <exception cref="StartupException">The data folder or the window cannot be had; the message is one line.</exception>
    public static Game Start(GameOptions options, bool visible, SceneLibrary? library = null, string firstScene = SceneNames.AppBasics)
    {
        NativeHeap.Configure();
        Renderer.WarmUp();
        DataFolder data;
        try
        {
            data = DataFolder.Open(options.DataFolder);
        }
        catch (DataFolderException failure)
        {
            throw new StartupException(failure.Message);
        }
        try
        {
            return new Game(options, data, visible, library ?? GameScenes.Library(), firstScene);
        }
        catch
        {
            Log.AttachSink(null);
            data.Dispose();
            throw;
        }
    }

    /// <summary>Takes the window's events: input for the world, and pause, resume and close.</summary>
    public void Pump() => Window.Pump(World.Input);

    public void Draw()
    {
        Renderer.Draw(World);
        Renderer.Present(Window.PixelSize.Width, Window.PixelSize.Height);
        Window.Swap();
    }

    public void Dispose()
    {
        World.App.Quit();
        Audio?.Dispose();
        Renderer.Dispose();
        Window.Dispose();
        Log.AttachSink(null);
        log.Dispose();
        Data.Dispose();
    }

    void SavePreferences()
    {
        Preferences.Save();
        if (!Preferences.Flush())
            Log.Error("The preferences could not be saved; the last good copy stays");
    }
}
