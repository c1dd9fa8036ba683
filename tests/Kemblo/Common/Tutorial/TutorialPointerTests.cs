/*
 * Checks the finger through the ITutorialPointer interface, which reports whether it is pointing,
 * the gesture it shows and the screen points involved. Pointing at a button gives a tap with one
 * point, and a path gives a drag with its points in path order.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class TutorialPointerTests
{
    [Fact]
    public void The_finger_tells_a_tap_at_the_button_it_points_at_and_a_drag_along_its_path()
    {
        using var ui = new UiWorld([new Node("Store", RectLayout.Centre(120, 120, 150, -300), new Image()), new Node("Games", RectLayout.Centre(120, 120, -150, -300), new Image())]);
        ITutorialPointer pointer = ui.Finger;
        var store = ui.ScreenCanvas.Require("Store");
        var games = ui.ScreenCanvas.Require("Games");

        Assert.False(pointer.IsPointing);
        ui.Finger.Point(store, 0.1f);
        ui.Seconds(0.2f);
        Assert.True(pointer.IsPointing);
        Assert.Equal(TutorialGesture.Tap, pointer.Gesture);
        Assert.True(Vector2.Distance(ui.ScreenOf(store), Assert.Single(pointer.Points)) < 2);

        ui.Finger.ShowPath([games, store], 0, 1);
        // After 0.1 seconds the finger is still in its lead-in, so the drag is reported before the
        // movement starts.
        ui.Seconds(0.1f);
        Assert.Equal(TutorialGesture.Drag, pointer.Gesture);
        Assert.Equal(2, pointer.Points.Count);
        Assert.True(Vector2.Distance(ui.ScreenOf(games), pointer.Points[0]) < 2);
    }
}
