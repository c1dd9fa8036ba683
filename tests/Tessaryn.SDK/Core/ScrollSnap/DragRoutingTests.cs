/*
 * Tests how a drag that starts on a horizontal row inside a vertical list is shared between the
 * two scroll views. The constructor builds the list with one row, whose DragEventTransfer points
 * at the list node, and scrolls both to the middle so that they can move either way. Tests then
 * press, move and lift the pointer through UiStage in pixels and compare the contents' positions
 * in canvas units, where 0.9 pixels make one unit. The last two tests build small stages of their
 * own.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.Testing.Components;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public class DragRoutingTests
{
    readonly UiStage stage;
    readonly ScrollView outer, inner;
    readonly Node outerContent, innerContent;
    readonly DragEventTransfer transfer;

    public DragRoutingTests()
    {
        innerContent = new Node("RowContent", RectLayout.At(new Vector2(0, 0.5f), new Vector2(1200, 200)));
        // Without inertia the content stops with the pointer, so its position can be worked out
        // from the drag.
        inner = new ScrollView { Content = innerContent, Vertical = false, Inertia = false };
        outerContent = new Node("ListContent", RectLayout.At(new Vector2(0.5f, 1), new Vector2(500, 1200)));
        outer = new ScrollView { Content = outerContent, Horizontal = false, Inertia = false };
        var outerNode = new Node("TabList", RectLayout.Centre(500, 600), new Image(), new Mask(), outer, outerContent);
        transfer = new DragEventTransfer { DragTransferObject = outerNode };
        outerContent.Add(new Node("Row", RectLayout.At(new Vector2(0.5f), new Vector2(400, 200)), new Image(), new Mask(), inner, transfer, innerContent));
        stage = new UiStage(600, outerNode);
        outer.VerticalPosition = 0.5f;
        inner.HorizontalPosition = 0.5f;
    }

    float OuterY => outerContent.LocalPosition.Y;
    float InnerX => innerContent.LocalPosition.X;

    /// <summary>
    /// Worked out afresh at each use, since the row moves with the list's content.
    /// </summary>
    Vector2 RowCentre => stage.Canvas.ScreenToCanvas(CanvasWalk.ToScreen(stage.Canvas, inner.Node.WorldPosition));

    [Fact]
    public void AMostlyVerticalDragIsHandedToTheOuterViewAndTheInnerOneStops()
    {
        var (outerStart, innerStart) = (OuterY, InnerX);
        stage.Down(RowCentre);
        stage.MoveBy(new Vector2(3, -12));
        // Each move goes further down than sideways. With the first they make 12 + 5 * 10 = 62
        // pixels, or 68.9 units, and the outer view gets the whole of it, while the inner one
        // keeps at most the first 3 pixels, 3.3 units.
        for (var i = 0; i < 5; i++)
            stage.MoveBy(new Vector2(8, -10));
        Assert.Equal(DragEventTransfer.ScrollDir.Vertical, transfer.Decided);
        Assert.False(inner.Horizontal);
        Assert.False(inner.IsDragging);
        Assert.InRange(MathF.Abs(InnerX - innerStart), 0, 4);
        Assert.Equal(outerStart - 62 / 0.9f, OuterY, 2);
        stage.Lift();
        Assert.False(outer.IsDragging);

        var innerBefore = InnerX;
        // 90 pixels are 100 units; the row follows them, so the earlier hand-over did not leave it
        // switched off.
        stage.Drag(RowCentre, new Vector2(-90, 6), 6);
        Assert.True(inner.Horizontal);
        Assert.Equal(innerBefore - 100, InnerX, 1);
        Assert.Equal(outerStart - 62 / 0.9f, OuterY, 2);
    }

    [Fact]
    public void ASlowDragThatNeverMovesMoreThanFivePixelsAFrameIsNeverHandedOn()
    {
        var outerStart = OuterY;
        stage.Down(RowCentre);
        // Twenty moves add up to 80 pixels, but the decision looks at one frame's movement, here
        // 4.
        for (var i = 0; i < 20; i++)
        {
            stage.MoveBy(new Vector2(0, -4));
            Assert.Equal(DragEventTransfer.ScrollDir.None, transfer.Decided);
        }
        Assert.True(inner.IsDragging);
        stage.Lift();
        Assert.Equal(outerStart, OuterY);
    }

    [Fact]
    public void ABothWaysInnerViewIsReported()
    {
        // The count is shared by the whole log, so the test looks at its growth. The ScrollView
        // below has neither axis switched off.
        var errors = Log.Errors;
        var both = new UiStage(600, new Node("Both", RectLayout.Centre(200, 200), new Image(), new ScrollView(), new DragEventTransfer()));
        both.Step();
        Assert.Equal(errors + 1, Log.Errors);
    }

    [Fact]
    public void DragDetectKnowsWhileItsNodeIsDragged()
    {
        var detect = new DragDetect();
        var events = new List<string>();
        detect.StartDragAction = () => events.Add("start");
        detect.EndDragAction = () => events.Add("end");
        var picker = new UiStage(600, new Node("Picker", RectLayout.Centre(300, 300), new Image(), detect));
        picker.Drag(Vector2.Zero, new Vector2(40, 0), 5, lift: false);
        Assert.True(detect.IsDrag);
        picker.Lift();
        Assert.False(detect.IsDrag);
        Assert.Equal(["start", "end"], events);
    }
}
