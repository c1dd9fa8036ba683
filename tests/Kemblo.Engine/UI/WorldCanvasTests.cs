/*
 * Checks a world-space canvas with a second canvas nested in it, both seen by one camera that
 * moves up. The outer canvas must stay in place while the nested one follows the camera, and a tap
 * in the middle of the screen must count on the canvas whose button was hit.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class WorldCanvasTests
{
    /// <summary>
    /// Each canvas carries its own counter, which shows whose button took a press.
    /// </summary>
    sealed class Presses : Component
    {
        public int Count;
    }

    static Node PressMe(string name, float x, float y) =>
        new(name, RectLayout.Centre(100, 100, x, y), new Image(), new Button().OnPress<Presses>(presses => presses.Count++));

    [Fact]
    public void A_world_canvas_stays_where_it_is_put_while_its_camera_climbs_and_a_nested_canvas_takes_its_own_presses()
    {
        var world = new TestWorld();
        Kemblo.Engine.Screen.Resize(540, 960);
        var cameraNode = world.Add(new Node("Camera", new Camera { Orthographic = true, OrthographicSize = 500 }) { LocalPosition = new Vector3(0, 0, -10) });
        var camera = cameraNode.GetComponent<Camera>()!;
        // The sort order of -1 puts this canvas behind the field, although it is the field's
        // child.
        var overlay = new Node("Overlay", new Canvas { Camera = camera, PlaneDistance = 2, SortOrder = -1 }, new Presses(), PressMe("OverlayButton", 0, 0));
        var field = world.Add(new Node("Field", new Canvas { Camera = camera, WorldSpace = true, ReferenceSize = new Vector2(600, 4000) }, new Presses(),
            PressMe("FieldButton", 0, 300), overlay));
        world.Frames(1);
        Assert.Equal(Vector3.Zero, field.WorldPosition);
        // An orthographic size of 500 shows 1000 units over 960 pixels, hence 0.96.
        Assert.Equal(0.96f, field.GetComponent<Canvas>()!.PixelsPerUnit, 3);

        // Raising the camera by 300 brings the field's button, at height 300, to the screen's
        // middle, where it covers the overlay's button.
        cameraNode.LocalPosition = new Vector3(0, 300, -10);
        world.Frames(1);
        Assert.Equal(Vector3.Zero, field.WorldPosition);
        Assert.Equal(300, overlay.WorldPosition.Y, 3);
        var middle = new Vector2(270, 480);
        world.World.Input.Push(new RawInput(RawKind.Down, middle));
        world.World.Input.Push(new RawInput(RawKind.Up, middle));
        world.Frames(1);
        Assert.Equal(1, field.GetComponent<Presses>()!.Count);
        Assert.Equal(0, overlay.GetComponent<Presses>()!.Count);

        // With the covering button inactive, the same tap must reach the nested canvas.
        field.Require("FieldButton").SetActive(false);
        world.World.Input.Push(new RawInput(RawKind.Down, middle));
        world.World.Input.Push(new RawInput(RawKind.Up, middle));
        world.Frames(1);
        Assert.Equal(1, overlay.GetComponent<Presses>()!.Count);
    }
}
