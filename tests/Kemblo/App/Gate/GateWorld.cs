using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;
using Tessaryn.SDK.Consent;

namespace Kemblo.Tests;

/// <summary>
/// The gate's canvas alone in a live world on a fresh preference store, with the clock standing in March 2026 and
/// remote values as given; it records the analytics events the gate sends and the sounds it asks for.
/// </summary>
sealed class GateWorld : IDisposable
{
    readonly RemoteValues remote;
    readonly MemoryPreferences device = new();

    public GateWorld(params (string Key, string Value)[] remoteValues)
    {
        Clock.Use(new FixedTime(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc));
        GateManager.ForgetSeniorAge();
        OutsideServices.DevicePreferences = device;
        SoundCue.Player = Sounds.Add;
        var cameraNode = Kit.UiCamera("BaseCam", 0, out var camera);
        cameraNode.Tag = Camera.MainTag;
        Node[] roots = [cameraNode, GatePanelArt.Build(camera)];
        World = new World(new SceneLibrary().Add("Test", () => roots));
        remote = new RemoteValues(remoteValues);
        World.LoadSceneNow("Test");
        Gate = GateManager.Instance!;
        Wheel = World.Find(GateManager.AgeSelectorName)!.GetComponent<AgeSelector>()!;
        Frames(2);
    }

    public World World { get; }
    public GateManager Gate { get; }
    public AgeSelector Wheel { get; }
    public List<string> Sounds { get; } = [];
    public int Closed { get; private set; }

    public Preferences Prefs => World.Preferences;

    public string? PurposeConsent => device.Get(ConsentManager.PurposeConsentKey);

    /// <summary>Asks the gate to show, then runs a frame so that what it opened has started.</summary>
    public void Show()
    {
        Gate.ShowIfNeeded(() => Closed++);
        World.Step();
    }

    public Node Node(string name) => World.Find(name) ?? throw new InvalidOperationException($"no {name}");

    public Vector2 ScreenOf(string name)
    {
        var camera = World.Find("BaseCam")!.GetComponent<Camera>()!;
        var pixel = camera.WorldToScreen(Node(name).WorldPosition);
        return new Vector2(pixel.X, pixel.Y);
    }

    public void Press(string name)
    {
        World.Input.Push(new RawInput(RawKind.Down, ScreenOf(name)));
        World.Step();
    }

    public void Release(string name)
    {
        World.Input.Push(new RawInput(RawKind.Up, ScreenOf(name)));
        World.Step();
    }

    public void Tap(string name)
    {
        var at = ScreenOf(name);
        World.Input.Push(new RawInput(RawKind.Down, at));
        World.Input.Push(new RawInput(RawKind.Up, at));
        World.Step();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            World.Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.FrameStep));

    /// <summary>Moves the wheel to a year with its arrows, as a player would, and lets it settle.</summary>
    public void ChooseYear(int year)
    {
        var target = Wheel.Entries.Values.ToList().IndexOf(year);
        if (target < 0)
            throw new InvalidOperationException($"the wheel has no {year}");
        while (Wheel.SelectedIndex < target)
            Wheel.Next();
        while (Wheel.SelectedIndex > target)
            Wheel.Prev();
        Seconds(1);
    }

    public void Dispose()
    {
        foreach (var root in World.Roots.ToList())
            root.Destroy();
        World.Step();
        remote.Dispose();
        OutsideServices.DevicePreferences = null;
        SoundCue.Player = null;
        GateManager.ForgetSeniorAge();
        Clock.Use(TimeProvider.System);
    }
}
