namespace Kemblo;

/// <summary>
/// One swipe of the three carousels: started together, and over once the podiums, the title cards and the backdrop
/// have each reported their end, or when it is forced to its end.
/// </summary>
public sealed class SeriesSelectionSwipe(SeriesSelectionCarouselDollBehaviour? dolls, SeriesSelectionCarouselUIBehaviour? titles, SeriesSelectionBackgroundBehaviour? background)
{
    bool dollSwipeComplete, uiSwipeComplete, backgroundSwipeComplete;

    public bool IsAnimating { get; private set; }

    public void Start(CarouselSwipeDirection direction, int newCenter, bool isAuto)
    {
        IsAnimating = true;
        if (direction == CarouselSwipeDirection.Right)
        {
            dolls?.SwipeRight(newCenter, isAuto);
            titles?.SwipeRight();
        }
        else
        {
            dolls?.SwipeLeft(newCenter, isAuto);
            titles?.SwipeLeft();
        }
        if (background is { IsReady: true })
        {
            background.ClearFinished();
            background.AnimateToIndex(newCenter);
        }
    }

    public void DollsDone() => dollSwipeComplete = true;

    public void TitlesDone() => uiSwipeComplete = true;

    public void BackgroundDone() => backgroundSwipeComplete = true;

    /// <summary>True once, when the last of the three parts has reported.</summary>
    public bool CheckComplete()
    {
        if (!dollSwipeComplete || !uiSwipeComplete || !backgroundSwipeComplete)
            return false;
        Clear();
        return true;
    }

    public void ForceComplete()
    {
        if (!IsAnimating)
            return;
        if (!dollSwipeComplete)
            dolls?.ForceCompleteSwipe();
        if (!uiSwipeComplete)
            titles?.ForceCompleteSwipe();
        if (!backgroundSwipeComplete)
            background?.ForceCompleteSwipe();
        Clear();
    }

    public void Clear()
    {
        IsAnimating = false;
        (dollSwipeComplete, uiSwipeComplete, backgroundSwipeComplete) = (false, false, false);
    }
}
