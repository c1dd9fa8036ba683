using System.Numerics;
using Kemblo.Engine;

namespace Tessaryn.Testing.Components;

/// <summary>
/// Pages a horizontal <see cref="ScrollView"/> on the same node: the content comes to rest on a whole page, a quick
/// flick goes on to the next page even when it moved less than half a page, and <see cref="OnChange"/> tells the screen
/// which page is shown. The pages are the children of the view's content.
/// </summary>
public class ScrollSnap : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    protected const int Idle = 0;
    protected const int Tweening = 3;

    public Node? NextButton;
    public Node? PrevButton;

    /// <summary>Its children carry one toggle a page, turned on for the page shown.</summary>
    public Node? Pagination;

    public bool UseFastSwipe = true;

    /// <summary>Content units a flick must move the content, more than this.</summary>
    public int FastSwipeThreshold = 100;

    public float ItemSpacing;
    public bool InitializeOnStart = true;
    public bool ShouldDistributePages;
    public int StartingScreen;

    /// <summary>Frames a drag may last, at most, to count as a flick.</summary>
    public int FastSwipeTarget = 30;

    /// <summary>Raised with the new page when the current page changes; each copy has its own.</summary>
    public readonly ScrollChangeEvent OnChange = new();

    readonly List<Vector3> positions = [];
    ScrollView? scrollRect;
    Node? screensContainer;
    int screens, currentScreen = -1, targetScreen, lerp;
    float maxDistance, tweenDuration;
    double tweenStartTime;
    Vector3 startPosition, tweenStartPosition;
    bool fastSwipeTimer, isDragging;
    int fastSwipeCounter;

    public bool IsInitialized { get; private set; }

    public int CurrentScreen => currentScreen;

    public int PageCount => screens;

    /// <summary>0 idle, 1 and 2 waiting frames, 3 tweening.</summary>
    public int TweenPhase => lerp;

    public bool IsDragging => isDragging;

    protected override void OnStart()
    {
        if (InitializeOnStart)
            Initialize();
    }

    /// <summary>Finds the pages, records where the content shows each, and shows the starting page.</summary>
    public void Initialize()
    {
        if (IsInitialized)
            return;
        scrollRect = GetComponent<ScrollView>();
        screensContainer = scrollRect?.Content;
        if (scrollRect is null || screensContainer is null)
        {
            Log.Error($"{Name}: paging needs a scroll view with content on the same node");
            return;
        }
        if (ShouldDistributePages)
            DistributePages(screensContainer);
        screens = screensContainer.Children.Count;
        if (screens == 0)
            return;
        positions.Clear();
        for (var i = 0; i < screens; i++)
        {
            scrollRect.HorizontalPosition = Normalised(i);
            positions.Add(screensContainer.LocalPosition);
        }
        var start = Math.Clamp(StartingScreen, 0, screens - 1);
        scrollRect.HorizontalPosition = Normalised(start);
        currentScreen = start;
        SetNewScreen(start);
        if (NextButton?.GetComponent<Button>() is { } next)
            next.Pressed += NextScreen;
        if (PrevButton?.GetComponent<Button>() is { } previous)
            previous.Pressed += PreviousScreen;
        if (screens >= 2)
            maxDistance = Vector3.Distance(positions[0], positions[1]) / 2;
        IsInitialized = true;
    }

    /// <summary>A single page rests at 0, where the division by the page count less one would have no answer.</summary>
    float Normalised(int page) => screens > 1 ? (float)page / (screens - 1) : 0;

    void DistributePages(Node container)
    {
        var width = Node.Rect?.Width ?? 0;
        var lastX = 0f;
        for (var b = 0; b < container.Children.Count; b++)
        {
            if (container.Children[b].Rect is not { } page)
                continue;
            lastX = (width + ItemSpacing) * b;
            page.AnchoredPosition = new Vector2(lastX, 0);
        }
        if (container.Rect is { } rect)
            rect.OffsetMax = new Vector2(lastX, 0);
    }

    public virtual void NextScreen()
    {
        if (IsInitialized)
            GoTo(Math.Min(currentScreen + 1, screens - 1));
    }

    public virtual void PreviousScreen()
    {
        if (IsInitialized)
            GoTo(Math.Max(currentScreen - 1, 0));
    }

    public void ChangeScreen(int direction)
    {
        if (direction > 0)
            NextScreen();
        else
            PreviousScreen();
    }

    /// <summary>Tweens to a page; without <paramref name="triggerChangeEvent"/> it becomes current first, so no change is raised.</summary>
    public void ChangeScreen(int index, bool triggerChangeEvent)
    {
        if (!IsInitialized)
            return;
        index = Math.Clamp(index, 0, screens - 1);
        if (!triggerChangeEvent)
            currentScreen = index;
        GoTo(index);
    }

    void GoTo(int index)
    {
        targetScreen = index;
        lerp = 1;
        SetNewScreen(index);
    }

    /// <summary>Lights the pagination toggle of the page, and makes the page current, raising the change when it differs.</summary>
    public void SetNewScreen(int index)
    {
        if (Pagination is not null)
            for (var i = 0; i < Pagination.Children.Count; i++)
                if (Pagination.Children[i].GetComponent<Toggle>() is { } toggle)
                    toggle.IsOn = i == index;
        if (index == currentScreen)
            return;
        currentScreen = index;
        OnChange.Invoke(index);
    }

    /// <summary>The page nearest the content's present position; of equally near pages the lower one.</summary>
    public int FindClosestScreen()
    {
        if (screensContainer is null || positions.Count == 0)
            return currentScreen;
        var here = screensContainer.LocalPosition;
        var closest = 0;
        for (var i = 1; i < positions.Count; i++)
            if (Vector3.Distance(here, positions[i]) < Vector3.Distance(here, positions[closest]))
                closest = i;
        return closest;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsInitialized)
            return;
        startPosition = screensContainer!.LocalPosition;
        fastSwipeCounter = 0;
        fastSwipeTimer = true;
        isDragging = true;
    }

    public virtual void OnDrag(PointerEvent pointer) => lerp = Idle;

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        fastSwipeTimer = false;
        if (!IsInitialized || !scrollRect!.Horizontal)
            return;
        scrollRect.StopMovement();
        var destination = FindClosestScreen();
        var moved = screensContainer!.LocalPosition.X - startPosition.X;
        if (UseFastSwipe && fastSwipeCounter <= FastSwipeTarget && MathF.Abs(moved) > FastSwipeThreshold && destination == currentScreen)
        {
            if (moved < 0)
                NextScreen();
            else
                PreviousScreen();
            return;
        }
        GoTo(destination);
    }

    protected override void OnUpdate()
    {
        if (!IsInitialized)
            return;
        if (lerp == 1)
            lerp = 2;
        else if (lerp == 2)
            StartTween();
        else if (lerp == Tweening)
            StepTween();
        else if (!isDragging)
            Place(positions[currentScreen]);
        if (fastSwipeTimer)
            fastSwipeCounter++;
    }

    protected override void OnDisable()
    {
        isDragging = false;
        fastSwipeTimer = false;
    }

    /// <summary>A snapper taken off lets go of its page buttons, so a later one is not driven twice by each press.</summary>
    protected override void OnDestroy()
    {
        if (NextButton?.GetComponent<Button>() is { } next)
            next.Pressed -= NextScreen;
        if (PrevButton?.GetComponent<Button>() is { } previous)
            previous.Pressed -= PreviousScreen;
    }

    /// <summary>Places the content at a page at once and ends any tween.</summary>
    protected void PlaceAt(int page)
    {
        Place(positions[page]);
        lerp = Idle;
    }

    void StartTween()
    {
        lerp = Tweening;
        tweenStartTime = Clock.Time;
        tweenStartPosition = screensContainer!.LocalPosition;
        tweenDuration = maxDistance > 0 ? Vector3.Distance(tweenStartPosition, positions[targetScreen]) / maxDistance / 3 : 0;
    }

    void StepTween()
    {
        var elapsed = (float)(Clock.Time - tweenStartTime);
        if (elapsed < tweenDuration)
        {
            var t = 1 - elapsed / tweenDuration;
            Place(tweenStartPosition + (positions[targetScreen] - tweenStartPosition) * Math.Clamp(1 - t * t, 0, 1));
            return;
        }
        Place(positions[targetScreen]);
        lerp = Idle;
    }

    void Place(Vector3 position)
    {
        screensContainer!.LocalPosition = position;
        scrollRect!.StopMovement();
    }
}
