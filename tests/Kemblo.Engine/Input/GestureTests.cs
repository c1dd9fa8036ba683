/*
 * Feeds raw pointer input to a test world and compares the ordered log of gesture events it
 * raises. Watch subscribes and returns a list that grows as events arrive, so it has to run before
 * any input is pushed. Stroke then plays a press, evenly spaced moves and a release. Each test
 * compares the whole log, so an extra event fails it as surely as a lost one.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GestureTests
{
    static List<string> Watch(TestWorld world)
    {
        var heard = new List<string>();
        var gestures = world.World.Gestures;
        gestures.Tapped += gesture => heard.Add($"tap ui={gesture.BeganOverUi}");
        gestures.DragStarted += _ => heard.Add("drag start");
        gestures.DragEnded += _ => heard.Add("drag end");
        gestures.Swiped += gesture => heard.Add($"swipe {gesture.Direction}");
        return heard;
    }

    static void Stroke(TestWorld world, Vector2 from, Vector2 to, int frames)
    {
        world.World.Input.Push(new RawInput(RawKind.Down, from));
        world.Frames(1);
        for (var i = 1; i <= frames; i++)
        {
            // The last step has i equal to frames, so the pointer is already at its end point
            // before the release.
            world.World.Input.Push(new RawInput(RawKind.Move, Vector2.Lerp(from, to, i / (float)frames)));
            world.Frames(1);
        }
        world.World.Input.Push(new RawInput(RawKind.Up, to));
        world.Frames(1);
    }

    [Fact]
    public void A_short_still_press_is_a_tap_and_a_long_one_is_not()
    {
        var world = new TestWorld();
        var heard = Watch(world);
        Stroke(world, new(100, 100), new(101, 100), 2);
        world.World.Input.Push(new RawInput(RawKind.Down, new(100, 100)));
        // The pointer stays put for a whole second, so only the length of the press keeps this
        // from being a second tap.
        world.Seconds(1);
        world.World.Input.Push(new RawInput(RawKind.Up, new(100, 100)));
        world.Frames(1);
        Assert.Equal(["tap ui=False"], heard);
    }

    /// <summary>
    /// The third case goes from y 200 to y 700 and counts as "Up", so y grows upwards here.
    /// </summary>
    [Theory]
    [InlineData(400, 300, 100, 300, "Left")]
    [InlineData(100, 300, 400, 300, "Right")]
    [InlineData(270, 200, 270, 700, "Up")]
    public void A_quick_drag_is_a_swipe_in_its_main_direction(float fromX, float fromY, float toX, float toY, string direction)
    {
        var world = new TestWorld();
        var heard = Watch(world);
        Stroke(world, new(fromX, fromY), new(toX, toY), 8);
        Assert.Equal(["drag start", "drag end", $"swipe {direction}"], heard);
    }

    [Fact]
    public void A_slow_drag_is_no_swipe()
    {
        var world = new TestWorld();
        var heard = Watch(world);
        // The distance matches the quick "Right" swipe, but at 2.5 units a frame instead of 37.5,
        // so speed alone decides.
        Stroke(world, new(100, 300), new(400, 300), 120);
        Assert.Equal(["drag start", "drag end"], heard);
    }
}
