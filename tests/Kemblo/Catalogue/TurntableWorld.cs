using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>
/// A round stage under a view camera with a doll-sized ball on the turntable, and a picker panel over the bottom of
/// the screen; fingers are pushed through the engine's input as the window would.
/// </summary>
sealed class TurntableWorld : IDisposable
{
    public const float CameraDistance = 3.2f;
    public static readonly Vector2 OverDoll = new(270, 480);
    public static readonly Vector2 OverPicker = new(270, 60);

    readonly TestWorld world = new();

    public TurntableWorld()
    {
        var view = new Node("View", new ViewSetup(), new Node("Camera", new Camera { FieldOfView = 20 }) { LocalPosition = new(0, 0.5f, -CameraDistance) });
        var doll = new Node("Doll", new Model { Parts = new ModelBuilder().Add(Shapes.Ball(new(0, 0.5f, 0), new(0.25f, 0.5f, 0.2f)), Color.Hex(0xF7C6A8)).Build() });
        Holder = DollHolderArt.Build(doll);
        view.Add(Holder);
        world.Add(view);
        world.Add(new Node("Canvas", new Canvas(), new Node("Picker", RectLayout.Bottom(150), new Image())));
        Rotator = Holder.GetComponent<DollRotator>()!;
        SoundCue.Player = Sounds.Add;
        world.Frames(1);
    }

    public Node Holder { get; }

    public DollRotator Rotator { get; }

    public List<string> Sounds { get; } = [];

    public World World => world.World;

    public float Yaw => Angles.ToEuler(Holder.LocalRotation).Y;

    /// <summary>World units at the doll per screen pixel.</summary>

    public float Distance => Vector3.Distance(Holder.WorldPosition, Camera.Node.WorldPosition);

    public Camera Camera => World.Find<ViewSetup>()!.GetCamera()!;

    public void Frames(int count = 1) => world.Frames(count);

    /// <summary>Presses, moves sideways by <paramref name="pixels"/> over some frames, and lets go.</summary>
    public void Drag(Vector2 from, float pixels, int frames = 10)
    {
        Push(RawKind.Down, from);
        for (var i = 1; i <= frames; i++)
            Push(RawKind.Move, from + new Vector2(pixels * i / frames, 0));
        Push(RawKind.Up, from + new Vector2(pixels, 0));
    }

    public void Tap(Vector2 at)
    {
        Push(RawKind.Down, at);
        Push(RawKind.Up, at);
    }

    public void Push(RawKind kind, Vector2 at)
    {
        World.Input.Push(new RawInput(kind, at));
        world.Frames(1);
    }

    /// <summary>The sideways world travel at the doll between two screen points.</summary>
    public float WorldTravel(Vector2 from, Vector2 to) => Camera.ScreenToWorld(to, Distance).X - Camera.ScreenToWorld(from, Distance).X;

    public void Dispose() => SoundCue.Player = null;
}
