/*
 * Sends raw pointer input through a whole world and checks which component receives it. Screen
 * builds a camera and a canvas that carries a press counter, and PressMe makes buttons that raise
 * that counter. A test adds nodes, runs a frame so that they are laid out, turns a canvas point
 * into a pixel, pushes input there and runs another frame before it reads the counts.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

/// <summary>
/// xUnit runs the classes of one collection one after another. TestWorld sets the static Clock,
/// Chance and Screen, which tests running in parallel would change under each other.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class InputTests
{
    sealed class Drags : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public int Began, Moves, Ended;
        public void OnBeginDrag(PointerEvent pointer) => Began++;
        public void OnDrag(PointerEvent pointer) => Moves++;
        public void OnEndDrag(PointerEvent pointer) => Ended++;
    }

    sealed class Presses : Component
    {
        public int Count;
    }

    static (TestWorld World, Node Canvas) Screen()
    {
        var world = new TestWorld();
        var camera = world.Add(new Node("Camera", new Camera { Orthographic = true, OrthographicSize = 5 }) { LocalPosition = new Vector3(0, 0, -10) }).GetComponent<Camera>()!;
        var canvas = world.Add(new Node("Canvas", new Canvas { Camera = camera }, new Presses()));
        return (world, canvas);
    }

    /// <summary>
    /// Queues both events before the one frame, so press and release are handled in the same step.
    /// </summary>
    static void Tap(TestWorld world, Vector2 at)
    {
        world.World.Input.Push(new RawInput(RawKind.Down, at));
        world.World.Input.Push(new RawInput(RawKind.Up, at));
        world.Frames(1);
    }

    static Node PressMe(float x, float y) => new("PressMe", RectLayout.Centre(200, 100, x, y), new Image(), new Button().OnPress<Presses>(presses => presses.Count++));

    [Fact]
    public void A_press_and_release_within_one_frame_still_clicks_a_button_through_a_camera_space_canvas()
    {
        var (world, canvas) = Screen();
        canvas.Add(PressMe(100, -200));
        world.Frames(1);
        var pixel = canvas.GetComponent<Canvas>()!.CanvasToScreen(new Vector2(100, -200));
        // The middle of the 540-pixel width is 270, and at 0.9 pixels per unit the point 100 lies
        // at pixel 360.
        Assert.Equal(270 + 100 * 0.9f, pixel.X, 1);
        Tap(world, pixel);
        Assert.Equal(1, canvas.GetComponent<Presses>()!.Count);
        // 200 pixels are about 222 units, well past the button's half width of 100, so the count
        // must stay at 1.
        Tap(world, pixel + new Vector2(200, 0));
        Assert.Equal(1, canvas.GetComponent<Presses>()!.Count);
    }

    [Fact]
    public void A_transparent_image_above_still_blocks_the_press_but_a_label_does_not()
    {
        var (world, canvas) = Screen();
        canvas.Add(PressMe(0, 0));
        // Added after the button and filling the canvas, the caption lies over it, yet the tap
        // must still reach the button.
        canvas.Add(new Node("Caption", RectLayout.Fill(), new Label { Text = "Over the button" }));
        world.Frames(1);
        var pixel = canvas.GetComponent<Canvas>()!.CanvasToScreen(Vector2.Zero);
        Tap(world, pixel);
        Assert.Equal(1, canvas.GetComponent<Presses>()!.Count);
        // A clear colour does not let presses through: the count stays at 1 because the image
        // takes the tap.
        canvas.Add(new Node("Glass", RectLayout.Fill(), new Image { Color = Color.Clear }));
        Tap(world, pixel);
        Assert.Equal(1, canvas.GetComponent<Presses>()!.Count);
    }

    [Fact]
    public void A_drag_takes_the_press_from_a_button_so_it_does_not_click()
    {
        var (world, canvas) = Screen();
        var list = canvas.Add(new Node("List", RectLayout.Fill(), new Image { Color = Color.Clear }, new Drags())).Find("List")!;
        list.Add(PressMe(0, 0));
        world.Frames(1);
        var start = canvas.GetComponent<Canvas>()!.CanvasToScreen(Vector2.Zero);
        world.World.Input.Push(new RawInput(RawKind.Down, start));
        // Five moves of 10 pixels each, all queued for the same frame as the press and the
        // release.
        for (var i = 1; i <= 5; i++)
            world.World.Input.Push(new RawInput(RawKind.Move, start + new Vector2(0, i * 10)));
        world.World.Input.Push(new RawInput(RawKind.Up, start + new Vector2(0, 50)));
        world.Frames(1);
        var drags = list.GetComponent<Drags>()!;
        Assert.Equal((1, 1), (drags.Began, drags.Ended));
        // Leaves room for one of the five moves to be spent on starting the drag.
        Assert.True(drags.Moves >= 4);
        Assert.Equal(0, canvas.GetComponent<Presses>()!.Count);
    }

    [Fact]
    public void A_group_that_forbids_interaction_keeps_its_buttons_still()
    {
        var (world, canvas) = Screen();
        // The tap hits the button's centre, so only the group's setting can keep the count at 0.
        canvas.Add(new Node("Group", RectLayout.Fill(), new CanvasGroup { Interactable = false }, PressMe(0, 0)));
        world.Frames(1);
        Tap(world, canvas.GetComponent<Canvas>()!.CanvasToScreen(Vector2.Zero));
        Assert.Equal(0, canvas.GetComponent<Presses>()!.Count);
    }
}
