/*
 * Checks how ScreenPoints converts between screen pixels, world positions and UI anchors. Each
 * test sets up the camera it needs, mostly through a SceneFixture, and calls the helper with or
 * without naming a camera; without one the helper goes by Camera.Main. The constructor fixes the
 * screen size first, since the expected numbers rest on the two constants.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>The fixture's main camera is orthographic, 10 units tall over the 540 x 960 game area, centred on the origin.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class ScreenPointsTests
{
    /// <summary>The camera's units follow the screen's height, which a test before may have left at another size.</summary>
    public ScreenPointsTests() => Screen.Resize(540, 960);

    /// <summary>
    /// 96 pixels make one world unit.
    /// </summary>
    const float UnitsPerPixel = 10f / 960;
    /// <summary>
    /// Comes to 2.8125 units from the middle to the side edge.
    /// </summary>
    const float HalfWidth = 540 / 2 * UnitsPerPixel;

    [Fact]
    public void AnOrthographicCameraTurnsPixelsIntoWorldUnitsAlongItsOwnAxes()
    {
        using var scene = new SceneFixture(_ => []);
        var main = Camera.Main!;
        var moved = ScreenPoints.ScreenDeltaToWorld(new Vector2(96, -48));
        Assert.True(Vector3.Distance(new Vector3(96, -48, 0) * UnitsPerPixel, moved) < 1e-4f, $"moved {moved}");

        // After a quarter turn the camera's right points along world Y, so 96 pixels to the right
        // become (0, 1, 0).
        main.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var turned = ScreenPoints.ScreenDeltaToWorld(new Vector2(96, 0), main);
        Assert.True(Vector3.Distance(new Vector3(0, 1, 0), turned) < 1e-4f, $"turned {turned}");
    }

    [Fact]
    public void APerspectiveCameraIsRefusedByNameAndNoCameraMovesNothing()
    {
        var camera = new Camera { Orthographic = false };
        // The camera needs a node because the error message quotes the node's name.
        _ = new Node("DollCam", camera);
        var error = Assert.Throws<InvalidOperationException>(() => ScreenPoints.ScreenDeltaToWorld(Vector2.One, camera));
        Assert.Equal("Non orthographic camera not supported: DollCam", error.Message);

        // Starting a fresh world leaves no main camera, the case the next calls must answer
        // without throwing.
        _ = new TestWorld();
        Assert.Null(Camera.Main);
        Assert.Equal(Vector3.Zero, ScreenPoints.ScreenDeltaToWorld(new Vector2(50, 50)));
        Assert.False(ScreenPoints.IsWorldVectorInScreen(Vector3.Zero));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(HalfWidth - 0.01f, 4.99f, true)]
    [InlineData(HalfWidth + 0.01f, 0, false)]
    [InlineData(0, -5.01f, false)]
    public void APointIsOnScreenOnlyInsideTheMainCamerasView(float x, float y, bool seen)
    {
        using var scene = new SceneFixture(_ => []);
        Assert.Equal(seen, ScreenPoints.IsWorldVectorInScreen(new Vector3(x, y, 3)));
    }

    [Fact]
    public void APointIsOverTheUiOnlyWhereAPressableGraphicLies()
    {
        using var scene = new SceneFixture(camera => [Kit.Canvas("Hud", camera, 0,
            new Node("Badge", RectLayout.Centre(100, 100, 0, 300), new Image()))]);
        // The step lets the canvas lay out the badge before its world position is read.
        scene.Step();
        var badge = scene.Node("Badge").WorldPosition;

        Assert.True(ScreenPoints.IsWorldVectorOverGUI(badge));
        // One unit lower is 96 screen pixels down, where the canvas holds no other graphic.
        Assert.False(ScreenPoints.IsWorldVectorOverGUI(badge - new Vector3(0, 1, 0)));
    }

    [Fact]
    public void AUiRectangleIsAnchoredWhereTheWorldPointIsSeen()
    {
        using var scene = new SceneFixture(_ => []);
        // The anchors start apart, so their being equal afterwards shows that both were set.
        var label = new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

        ScreenPoints.PositionUiRect(label, new Vector3(HalfWidth / 2, -2.5f, 0));

        // A quarter of the view to the right of the middle is 0.75, and -2.5 on a span of -5 to 5
        // is 0.25.
        Assert.True(Vector2.Distance(new Vector2(0.75f, 0.25f), label.AnchorMin) < 1e-4f, $"anchored at {label.AnchorMin}");
        Assert.Equal(label.AnchorMin, label.AnchorMax);
    }
}
