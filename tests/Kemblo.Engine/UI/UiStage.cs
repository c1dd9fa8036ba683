using System.Numerics;

namespace Kemblo.Engine.Tests;

/// <summary>
/// A loaded world with one overlay canvas over the 540 x 960 game area, and a finger that presses, moves and lifts
/// through the input router a frame at a time, as a player's would. Points are canvas units from the centre.
/// </summary>
public sealed class UiStage
{
    public UiStage(float referenceWidth = 600, params IEnumerable<object> content)
    {
        Clock.Use(new FixedTime(new DateTimeOffset(2027, 1, 15, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc));
        Screen.Resize(540, 960);
        Canvas = new Canvas { ReferenceSize = new Vector2(referenceWidth, referenceWidth * 960 / 540) };
        var root = new Node("Canvas", Canvas).Add(content);
        World = new World(new SceneLibrary().Add("Stage", () => root));
        World.LoadSceneNow("Stage");
        World.Step();
    }

    public World World { get; }

    public Canvas Canvas { get; }

    public Vector2 Pixel(Vector2 point) => Canvas.CanvasToScreen(point);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    public void Down(Vector2 point) => Push(RawKind.Down, Pixel(point));

    public void Up(Vector2 point) => Push(RawKind.Up, Pixel(point));

    /// <summary>Moves the finger by a pixel offset, then runs the frame.</summary>
    public void MoveBy(Vector2 pixels)
    {
        World.Input.Push(new RawInput(RawKind.Move, World.Input.Position + pixels));
        World.Step();
    }

    /// <summary>Lifts the finger where it is, then runs the frame.</summary>
    public void Lift()
    {
        World.Input.Push(new RawInput(RawKind.Up, World.Input.Position));
        World.Step();
    }

    /// <summary>
    /// Presses at a point and drags by a pixel offset: the first move crosses the drag threshold, so the drag lasts
    /// exactly <paramref name="frames"/> frames before the finger lifts.
    /// </summary>
    public void Drag(Vector2 from, Vector2 pixels, int frames, bool lift = true)
    {
        Down(from);
        var opening = Vector2.Normalize(pixels) * MathF.Min(pixels.Length(), 12);
        MoveBy(opening);
        var rest = pixels - opening;
        for (var i = 0; i < frames - 1; i++)
            MoveBy(rest / (frames - 1));
        if (lift)
            Lift();
    }

    public void Wheel(Vector2 point, float notches)
    {
        World.Input.Push(new RawInput(RawKind.Wheel, Pixel(point), notches));
        World.Step();
    }

    public void Tap(Vector2 point)
    {
        World.Input.Push(new RawInput(RawKind.Down, Pixel(point)));
        World.Input.Push(new RawInput(RawKind.Up, Pixel(point)));
        World.Step();
    }

    void Push(RawKind kind, Vector2 pixel)
    {
        World.Input.Push(new RawInput(kind, pixel));
        World.Step();
    }
}
