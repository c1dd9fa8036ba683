/*
 * Tests paging with the plain ScrollSnap: flicks, arrows, direct requests, and pagers with one
 * page or none. Tests build their own PagedView, send pointer input or call the snap, step frames,
 * and compare the content's position, the current screen and the recorded changes. An arrow's
 * tween takes 40 frames, so waits of 50 to 90 frames leave it time to finish. Drags are given in
 * pixels: a reference width of 600 makes 0.9 pixels one canvas unit, and 540 makes the two equal.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.Testing.Components;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public class ScrollSnapTests
{
    /// <summary>
    /// Both distance and time decide. 108 pixels are 120 units: in 20 frames they turn the page, in
    /// 31 they do not. The distance must be above 100 units, so at one pixel to the unit 101 goes
    /// on and 100 slides back.
    /// </summary>
    [Theory]
    [InlineData(600, 108, 20, 1)] // 120 units, quick: a flick goes on
    [InlineData(600, 108, 31, 0)] // the same, one frame too slow: it slides back
    [InlineData(540, 100, 23, 0)] // exactly 100 units, in whole pixels, is no flick
    [InlineData(540, 101, 23, 1)]
    [InlineData(600, 95, 20, 1)] // 95 pixels are 105.6 canvas units
    [InlineData(600, 120, 60, 0)] // a slow third of a page slides back
    public void AQuickShortDragGoesOnAndASlowOneSlidesBack(float referenceWidth, float pixelsLeft, int frames, int page)
    {
        var pager = new PagedView<ScrollSnap>(referenceWidth: referenceWidth);
        pager.Stage.Drag(Vector2.Zero, new Vector2(-pixelsLeft, 0), frames);
        var path = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            pager.Stage.Step();
            path.Add(pager.X);
        }
        Assert.Equal(page, pager.Snap.CurrentScreen);
        Assert.Equal(pager.PageX(page), pager.X, 3);
        // Frames at rest give 0 and are dropped; the remaining steps must share one sign, so the
        // content neither overshoots nor turns back.
        var moves = path.Zip(path.Skip(1), (a, b) => b - a).Where(step => step != 0).ToList();
        Assert.All(moves, step => Assert.Equal(MathF.Sign(moves[0]), MathF.Sign(step)));
        Assert.Equal(page == 0 ? [] : [page], pager.Changes);
    }

    [Fact]
    public void AFlickToTheRightGoesBackAPage()
    {
        var pager = new PagedView<ScrollSnap>(adjust: snap => snap.StartingScreen = 2);
        Assert.Equal(pager.PageX(2), pager.X, 3);
        pager.Stage.Drag(Vector2.Zero, new Vector2(108, 0), 15);
        pager.Stage.Step(60);
        Assert.Equal(1, pager.Snap.CurrentScreen);
        Assert.Equal(pager.PageX(1), pager.X, 3);
    }

    [Fact]
    public void AnArrowMovesOnePageInTwoThirdsOfASecondSlowingAtTheEnd()
    {
        var pager = new PagedView<ScrollSnap>();
        pager.Stage.Tap(PagedView<ScrollSnap>.NextArrow);
        // The change is raised and the dot lit at the tap, before the content has arrived.
        Assert.Equal([1], pager.Changes);
        Assert.Equal([false, true, false], pager.DotsLit);
        pager.Stage.Step();
        var start = pager.X;
        // The tween covers 1 - (1 - t)² of the way: 0.75 at frame 20 of 40, where t is 0.5, and
        // 0.9975 at frame 38. Steps add up across the two calls.
        Progress(20, 0.75f);
        Progress(18, 1 - MathF.Pow(2f / 40, 2));
        pager.Stage.Step(4);
        Assert.Equal(pager.PageX(1), pager.X);
        Assert.Equal(0, pager.Snap.TweenPhase);

        void Progress(int frames, float expected)
        {
            pager.Stage.Step(frames);
            Assert.Equal(expected, (pager.X - start) / (pager.PageX(1) - start), 2);
        }
    }

    [Fact]
    public void TheArrowsStopAtTheFirstAndLastPages()
    {
        var pager = new PagedView<ScrollSnap>();
        pager.Stage.Tap(PagedView<ScrollSnap>.PreviousArrow);
        for (var i = 0; i < 3; i++)
        {
            pager.Stage.Tap(PagedView<ScrollSnap>.NextArrow);
            pager.Stage.Step(50);
        }
        Assert.Equal([1, 2], pager.Changes);
        Assert.Equal(pager.PageX(2), pager.X, 3);
        Assert.Equal([false, false, true], pager.DotsLit);
    }

    [Fact]
    public void ATakenOffSnapLetsGoOfItsArrows()
    {
        var pager = new PagedView<ScrollSnap>();
        pager.Stage.Step(2);
        pager.Snap.Node.DestroyComponent(pager.Snap);
        // The button is still there, but the tap must no longer reach the removed snap.
        pager.Stage.Tap(PagedView<ScrollSnap>.NextArrow);
        pager.Stage.Step(50);
        Assert.Equal(0, pager.Snap.CurrentScreen);
        Assert.Empty(pager.Changes);
    }

    [Fact]
    public void ChangingScreenWithoutTheEventTweensSilently()
    {
        var pager = new PagedView<ScrollSnap>();
        pager.Snap.ChangeScreen(2, triggerChangeEvent: false);
        pager.Stage.Step(90);
        Assert.Empty(pager.Changes);
        Assert.Equal(2, pager.Snap.CurrentScreen);
        Assert.Equal(pager.PageX(2), pager.X, 3);

        pager.Snap.ChangeScreen(0, triggerChangeEvent: true);
        // There is no page -1, so this request is dropped and the tween to page 0 goes on.
        pager.Snap.ChangeScreen(-1);
        pager.Stage.Step(90);
        Assert.Equal([0], pager.Changes);
        Assert.Equal(pager.PageX(0), pager.X, 3);
    }

    [Fact]
    public void OfTwoEquallyNearPagesTheLowerIsNearest()
    {
        var pager = new PagedView<ScrollSnap>();
        // The midpoints 200 and -200 are each 200 units from two pages. Both are needed: rounding
        // halves to even would turn 0.5 into 0, as wanted, but 1.5 into 2.
        foreach (var (between, lower) in new[] { (0, 0), (1, 1) })
        {
            var middle = (pager.PageX(between) + pager.PageX(between + 1)) / 2;
            pager.Content.LocalPosition = new Vector3(middle, pager.Content.LocalPosition.Y, 0);
            Assert.Equal(lower, pager.Snap.FindClosestScreen());
        }
    }

    [Fact]
    public void OnePageRestsAtZeroAndNoPagesLeaveTheSnapIdle()
    {
        var exceptions = Log.Exceptions;
        var single = new PagedView<ScrollSnap>(pages: 1);
        Assert.True(single.Snap.IsInitialized);
        single.Stage.Drag(Vector2.Zero, new Vector2(-108, 0), 10);
        single.Stage.Tap(PagedView<ScrollSnap>.NextArrow);
        single.Stage.Step(60);
        Assert.Equal(single.PageX(0), single.X);
        Assert.Equal(0, single.View.HorizontalPosition);

        // With no pages the snap stays uninitialized, and a drag or a request must neither raise a
        // change nor log an exception.
        var empty = new PagedView<ScrollSnap>(pages: 0);
        Assert.False(empty.Snap.IsInitialized);
        empty.Stage.Drag(Vector2.Zero, new Vector2(-108, 0), 10);
        empty.Snap.NextScreen();
        empty.Stage.Step(10);
        Assert.Empty(empty.Changes);
        Assert.Equal(exceptions, Log.Exceptions);
    }

    [Fact]
    public void RequestsBeforeSetUpAreIgnored()
    {
        var pager = new PagedView<ScrollSnap>(adjust: snap => snap.InitializeOnStart = false);
        pager.Snap.NextScreen();
        pager.Snap.ChangeScreen(2, true);
        pager.Stage.Tap(PagedView<ScrollSnap>.NextArrow);
        Assert.Empty(pager.Changes);

        pager.Snap.Initialize();
        // Goes to page 1, which shows that the earlier requests were dropped and not kept for
        // later.
        pager.Snap.NextScreen();
        Assert.Equal([1], pager.Changes);
    }
}
