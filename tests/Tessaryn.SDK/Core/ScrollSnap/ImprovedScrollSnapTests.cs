/*
 * Tests what ImprovedScrollSnap brings to paging: a lock, and events for a finished tween and for
 * a page to reload. The constructor collects both events in lists beside the Changes that
 * PagedView records, and the tests drive the pager with taps, drags and frames before comparing
 * them.
 */
using System.Numerics;
using Kemblo.Engine.Tests;
using Tessaryn.Testing.Components;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public class ImprovedScrollSnapTests
{
    readonly PagedView<ImprovedScrollSnap> pager = new();
    readonly List<int> reached = [];
    readonly List<int> reloaded = [];

    public ImprovedScrollSnapTests()
    {
        pager.Snap.ReachedDestinationPage.AddListener(reached.Add);
        pager.Snap.ReloadPage.AddListener(reloaded.Add);
    }

    [Fact]
    public void ALockedSnapIgnoresDragsAndArrowsButStillJumps()
    {
        pager.Snap.SetScrollable(false);
        pager.Stage.Drag(Vector2.Zero, new Vector2(-250, 0), 10);
        Assert.Equal(pager.PageX(0), pager.X, 3);
        pager.Stage.Tap(PagedView<ImprovedScrollSnap>.NextArrow);
        pager.Stage.Step(60);
        Assert.Equal(pager.PageX(0), pager.X, 3);
        Assert.Empty(pager.Changes);

        // A jump passes the lock and raises the change and reload events, but has no tween to
        // finish, so reached stays empty even after 60 frames.
        pager.Snap.SetNewScreenImmediate(2);
        Assert.Equal(pager.PageX(2), pager.X);
        Assert.Equal([2], pager.Changes);
        Assert.Equal([2], reloaded);
        pager.Stage.Step(60);
        Assert.Empty(reached);
    }

    [Fact]
    public void EachCompletedTweenIsReportedOnceAndEachPageComingNearIsReloaded()
    {
        pager.Stage.Tap(PagedView<ImprovedScrollSnap>.NextArrow);
        pager.Stage.Step(20);
        Assert.Empty(reached);
        Assert.Equal([0, 1], reloaded);
        pager.Stage.Step(60);
        Assert.Equal([1], reached);

        pager.Stage.Tap(PagedView<ImprovedScrollSnap>.NextArrow);
        pager.Stage.Step(10);
        // The finger catches the second tween and holds it: page 2 is not reported while it is
        // down, and just once after the lift, when the content comes to rest.
        pager.Stage.Drag(Vector2.Zero, new Vector2(-30, 0), 10, lift: false);
        pager.Stage.Step(30);
        Assert.Equal([1], reached);
        pager.Stage.Lift();
        pager.Stage.Step(60);
        Assert.Equal([1, 2], reached);

        pager.Snap.SetNewScreenImmediate(0);
        pager.Stage.Step(60);
        Assert.Equal([1, 2], reached);
        Assert.Equal([0, 1, 2, 0], reloaded);
        Assert.Equal(0, pager.Snap.GetCurrentPage());
    }
}
