using Kemblo.Engine;

namespace Tessaryn.Testing.Components;

/// <summary>
/// Paging that can be locked, and that tells the screen more: <see cref="ReloadPage"/> whenever another page comes
/// nearest during a drag or a tween, so the screen can prepare it, and <see cref="ReachedDestinationPage"/> once each
/// tween has come to rest.
/// </summary>
public class ImprovedScrollSnap : ScrollSnap
{
    [Authored] bool isScrollable = true;
    bool startedSwipe, ownDrag;
    int curPage = -1;

    public readonly ScrollChangeEvent ReachedDestinationPage = new();
    public readonly ScrollChangeEvent ReloadPage = new();

    public bool IsScrollable => isScrollable;

    /// <summary>While not scrollable, drags and the page buttons do nothing.</summary>
    public void SetScrollable(bool scrollable) => isScrollable = scrollable;

    public int GetCurrentPage() => FindClosestScreen();

    /// <summary>Shows a page at once, with no tween, as a screen opens on a chosen page.</summary>
    public void SetNewScreenImmediate(int screenIndex)
    {
        if (!IsInitialized)
            return;
        screenIndex = Math.Clamp(screenIndex, 0, PageCount - 1);
        SetNewScreen(screenIndex);
        curPage = screenIndex;
        ReloadPage.Invoke(screenIndex);
        PlaceAt(screenIndex);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!isScrollable)
            return;
        ownDrag = true;
        base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (isScrollable)
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!isScrollable || !ownDrag)
            return;
        ownDrag = false;
        base.OnEndDrag(pointer);
    }

    public override void NextScreen()
    {
        if (isScrollable)
            base.NextScreen();
    }

    public override void PreviousScreen()
    {
        if (isScrollable)
            base.PreviousScreen();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsInitialized)
            return;
        if (TweenPhase == Tweening)
            startedSwipe = true;
        else if (TweenPhase == Idle && startedSwipe && !IsDragging)
        {
            startedSwipe = false;
            ReachedDestinationPage.Invoke(CurrentScreen);
        }
        if ((IsDragging || TweenPhase != Idle) && FindClosestScreen() is var nearest && nearest != curPage)
        {
            curPage = nearest;
            ReloadPage.Invoke(curPage);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ownDrag = false;
    }
}
