/*
 * Drives a ScrollView with a simulated finger and wheel, and checks the content's position, speed
 * and reports frame by frame. xUnit builds a new instance for each test, so each starts with its
 * own stage and clamped ends. Drags are given in pixels while positions are in canvas units, so
 * expected distances are the pixels divided by 0.9.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public class ScrollViewTests
{
    /// <summary>Screen pixels per canvas unit on the 600-wide canvas over a 540-wide game area.</summary>
    const float PixelsPerUnit = 0.9f;

    readonly UiStage stage;
    readonly ScrollView view;
    readonly Node content;

    public ScrollViewTests()
    {
        // Content of 1200 x 900 in a view of 400 x 300 can scroll 800 units across and 600 down;
        // the expected numbers below rest on this.
        content = new Node("Content", RectLayout.At(new Vector2(0, 1), new Vector2(1200, 900)));
        view = new ScrollView { Content = content, Ends = ScrollEnds.Clamped };
        stage = new UiStage(600, new Node("View", RectLayout.Centre(400, 300), new Image(), new Mask(), view, content));
    }

    Vector2 Position => new(content.LocalPosition.X, content.LocalPosition.Y);

    [Fact]
    public void TheContentFollowsTheFingerInCanvasUnitsOnTheEnabledAxesOnly()
    {
        view.Inertia = false;
        view.NormalizedPosition = new Vector2(0.5f, 0.5f);
        var start = Position;
        // -90 pixels are -100 units and 45 are 50. The finger stays down so that MoveBy can carry
        // on the same drag.
        stage.Drag(Vector2.Zero, new Vector2(-90, 45), frames: 10, lift: false);
        Assert.Equal(start.X - 100, Position.X, 2);
        Assert.Equal(start.Y + 50, Position.Y, 2);

        view.Vertical = false;
        stage.MoveBy(new Vector2(-9, 90));
        // Another -9 pixels add -10 units across, while the 90 pixels upwards are ignored with the
        // vertical axis off.
        Assert.Equal(start.X - 110, Position.X, 2);
        Assert.Equal(start.Y + 50, Position.Y, 2);
    }

    [Fact]
    public void AFlingGlidesOnSlowingDownUntilItRests()
    {
        view.NormalizedPosition = new Vector2(0.5f, 0.5f);
        stage.Drag(Vector2.Zero, new Vector2(-60, 0), frames: 6);
        var released = Position.X;
        var speeds = new List<float>();
        // 240 frames are four seconds at 60 a second, enough for the glide to end completely.
        for (var frame = 0; frame < 240; frame++)
        {
            var before = Position.X;
            stage.Step();
            speeds.Add(before - Position.X);
        }
        Assert.True(speeds[0] > 3, $"the glide starts at the finger's speed, not {speeds[0]}");
        Assert.True(released - Position.X > 40, "the content glides on after the release");
        // No frame may be faster than the one before it, apart from a small rounding allowance.
        Assert.All(speeds.Zip(speeds.Skip(1)), pair => Assert.True(pair.Second <= pair.First + 1e-3f));
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.Equal(0, speeds[^1]);
    }

    [Fact]
    public void StoppingTheMovementEndsAGlideAtOnce()
    {
        view.NormalizedPosition = new Vector2(0.5f, 0.5f);
        stage.Drag(Vector2.Zero, new Vector2(-60, 0), frames: 6);
        stage.Step(2);
        view.StopMovement();
        var held = Position;
        stage.Step(10);
        Assert.Equal(held, Position);
    }

    [Fact]
    public void ClampedEndsStopTheDragAndTheGlideAtTheEdge()
    {
        // At 0.9 only 80 units are left to scroll, and the drag asks for about 333, so it must
        // stop at the edge.
        view.NormalizedPosition = new Vector2(0.9f, 0.5f);
        stage.Drag(Vector2.Zero, new Vector2(-300, 0), frames: 5);
        Assert.Equal(1, view.HorizontalPosition, 4);
        stage.Step(60);
        Assert.Equal(1, view.HorizontalPosition, 4);
    }

    [Fact]
    public void ElasticEndsGiveLessThanTheFingerAndSpringBackWhenLetGo()
    {
        view.Ends = ScrollEnds.Elastic;
        view.NormalizedPosition = new Vector2(0, 0.5f);
        var edge = Position.X;
        stage.Drag(Vector2.Zero, new Vector2(180, 0), frames: 10, lift: false);
        var pulled = Position.X - edge;
        // The finger travels 200 units, so the content must give at least 20 but lag at least 20
        // behind.
        Assert.InRange(pulled, 20, 180 / PixelsPerUnit - 20);
        stage.Lift();
        stage.Step(90);
        Assert.Equal(edge, Position.X, 2);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void TheWheelScrollsTowardsTheTopAndStopsAtTheEnd()
    {
        view.NormalizedPosition = new Vector2(0, 0.5f);
        var start = Position.Y;
        stage.Wheel(Vector2.Zero, 1);
        // Scrolling towards the top lowers the content, so its Y falls by one wheel step, and the
        // top reads as 1.
        Assert.Equal(start - view.WheelStep, Position.Y, 2);
        stage.Wheel(Vector2.Zero, 50);
        Assert.Equal(1, view.VerticalPosition, 4);
    }

    [Fact]
    public void TheNormalisedPositionReadsBackWhatWasSetAndReportsEachMove()
    {
        var reported = new List<Vector2>();
        view.ValueChanged += reported.Add;
        view.NormalizedPosition = new Vector2(0.25f, 0.75f);
        Assert.Equal(0.25f, view.HorizontalPosition, 4);
        Assert.Equal(0.75f, view.VerticalPosition, 4);
        // The content's left edge starts at -200, and a quarter of 800 moves it to -400. Its top
        // starts at 150, and since 1 is the top, 0.75 raises it by a quarter of 600 to 300.
        Assert.Equal(-400, content.LocalPosition.X, 2);
        Assert.Equal(300, content.LocalPosition.Y, 2);
        stage.Step();
        Assert.Single(reported);
        // A frame in which nothing moved must not report again.
        stage.Step();
        Assert.Single(reported);
    }
}
