/*
 * Keeps the cards in a dictionary by series ID and moves them between this node, where hidden ones
 * wait, and the three slots. Init must come first, as it finds the slots and their rest positions;
 * SetTitles then starts a showing, and Hide ends it. SwipeLeft and SwipeRight only fire an
 * animator trigger. The index changes when OnFinishSwipe is reached, from the animation's settle
 * state or through ForceCompleteSwipe, and FinishSwipe then refills the slots and tells the
 * manager.
 */
using System.Collections;
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The series' title cards in three slots: previous, current and next. Each card is made once and kept; the first
/// three of a showing are made one a frame. The slots slide with the swipe animations and go back to rest after.
/// </summary>
public sealed class SeriesSelectionCarouselUIBehaviour : Component
{
    public const string PrevSlot = "PrevSeries";
    public const string CurrentSlot = "CurrentSeries";
    public const string NextSlot = "NextSeries";
    public const string TextName = "txt";
    public const string FallbackCard = SeriesArt.Card + SeriesArt.Fallback;

    Node? prevSeries, currentSeries, nextSeries;
    Vector2 posPrev, posCurrent, posNext;
    Animator? animator;
    SeriesSelectionManager? manager;
    /// <summary>
    /// Keyed by series ID, so a later record with the same ID gets the existing card, with the
    /// title and background it was made with.
    /// </summary>
    readonly Dictionary<string, Node> titleInstances = new(StringComparer.Ordinal);
    Routine? creation;
    SeriesSelectionInfo[] seriesToShow = [];
    int currentCenterIndex;
    int maxIndex;
    CarouselSwipeDirection curSwipeDirection;
    /// <summary>
    /// True while no swipe is pending, so a finish report that arrives then changes nothing.
    /// </summary>
    bool swipeFinished = true;
    bool isReady;

    public SeriesAddressableLoader Loader { get; set; } = SeriesAddressableLoader.Shared;

    public int CurrentCenterIndex => currentCenterIndex;

    bool Infinite => CarouselIndex.IsInfinite(seriesToShow.Length);

    /// <summary>
    /// Calling it again only replaces the owner. The rest positions are read once, and must be read
    /// before an animation has moved the slots.
    /// </summary>
    public void Init(SeriesSelectionManager owner)
    {
        manager = owner;
        if (isReady)
            return;
        (prevSeries, currentSeries, nextSeries) = (Find(PrevSlot), Find(CurrentSlot), Find(NextSlot));
        (posPrev, posCurrent, posNext) = (Rest(prevSeries), Rest(currentSeries), Rest(nextSeries));
        animator = GetComponent<Animator>();
        isReady = true;
    }

    static Vector2 Rest(Node? slot) => slot?.Rect?.AnchoredPosition ?? Vector2.Zero;

    public void SetTitles(IReadOnlyList<SeriesSelectionInfo> records, int centerIndex)
    {
        seriesToShow = [.. records];
        currentCenterIndex = centerIndex;
        // An empty list gives -1, so no next index passes the check in CreateFirstCards.
        maxIndex = seriesToShow.Length - 1;
        foreach (var card in titleInstances.Values)
            Deactivate(card);
        // A routine left from an earlier showing would otherwise go on placing cards around its
        // old centre.
        StopRoutine(creation);
        creation = StartRoutine(CreateFirstCards(centerIndex));
    }

    IEnumerator CreateFirstCards(int center)
    {
        Place(GetOrCreateAndActivate(center), currentSeries);
        yield return null;
        // Without wrapping, centre 0 gives -1 here and the previous slot stays empty.
        var previous = Infinite ? CarouselIndex.WrapIndex(center - 1, seriesToShow.Length) : center - 1;
        if (previous >= 0)
            Place(GetOrCreateAndActivate(previous), prevSeries);
        yield return null;
        var next = Infinite ? CarouselIndex.WrapIndex(center + 1, seriesToShow.Length) : center + 1;
        if (next <= maxIndex)
            Place(GetOrCreateAndActivate(next), nextSeries);
        creation = null;
    }

    /// <summary>The card of a record, made on first use with the series' translated title; a new card is left hidden.</summary>
    public Node? GetOrCreateTitle(int index)
    {
        // Indexes are not wrapped here, so callers wrap them first; one outside the list gives no
        // card.
        if (index < 0 || index >= seriesToShow.Length)
            return null;
        var record = seriesToShow[index];
        if (titleInstances.TryGetValue(record.seriesID, out var card))
            return card;
        // A failure is not remembered, so the next request for this series tries the template
        // again.
        if (Loader.GetTemplate(record.titleBackground, FallbackCard) is not { } template)
        {
            Log.Error($"[SeriesSelection] The title template of series {record.seriesID} was not loaded; it gets no title card");
            return null;
        }
        card = template.Clone(Node, record.titleBackground + "_" + record.seriesID);
        card.SetActive(false);
        if (card.Find(TextName)?.GetComponent<Label>() is { } text)
            TranslatedTexts.SetTranslatedText(text, record.title);
        titleInstances[record.seriesID] = card;
        return card;
    }

    /// <summary>An already made card for an index, shown; none when the index stands for no series.</summary>
    public Node? GetTitleAtIndex(int index)
    {
        // Resolve gives the position in the list, or a negative number for no series. This method
        // makes no cards, so a missing one has to come from GetOrCreateTitle first.
        var at = CarouselIndex.Resolve(index, seriesToShow.Length);
        if (at < 0 || !titleInstances.TryGetValue(seriesToShow[at].seriesID, out var card))
            return null;
        card.SetActive(true);
        return card;
    }

    Node? GetOrCreateAndActivate(int index)
    {
        var card = GetOrCreateTitle(index);
        card?.SetActive(true);
        return card;
    }

    /// <summary>
    /// Moving the card back under this node also empties its slot, which CardIn would otherwise
    /// still report as holding it.
    /// </summary>
    void Deactivate(Node card)
    {
        card.SetActive(false);
        if (card.Parent != Node)
            card.SetParent(Node, false);
    }

    /// <summary>
    /// A missing card or slot is skipped, which is how a slot beyond the end of the row stays
    /// empty.
    /// </summary>
    static void Place(Node? card, Node? slot)
    {
        if (card is null || slot is null)
            return;
        card.SetParent(slot, false);
        card.LocalRotation = Quaternion.Identity;
        if (card.Rect is { } rect)
            rect.AnchoredPosition = Vector2.Zero;
    }

    public void SwipeRight() => Swipe(CarouselSwipeDirection.Right);

    public void SwipeLeft() => Swipe(CarouselSwipeDirection.Left);

    /// <summary>
    /// Starting another swipe before the last one finished overwrites its direction, and the index
    /// then moves one step for both. ForceCompleteSwipe settles the pending one first.
    /// </summary>
    void Swipe(CarouselSwipeDirection direction)
    {
        if (!isReady)
            return;
        swipeFinished = false;
        curSwipeDirection = direction;
        // Clears both triggers so that an unused one from an earlier swipe cannot fire beside the
        // new one.
        animator?.ResetTrigger(SeriesSelectionCarouselDollBehaviour.SwipeLeftTrigger);
        animator?.ResetTrigger(SeriesSelectionCarouselDollBehaviour.SwipeRightTrigger);
        animator?.SetTrigger(direction == CarouselSwipeDirection.Right ? SeriesSelectionCarouselDollBehaviour.SwipeRightTrigger : SeriesSelectionCarouselDollBehaviour.SwipeLeftTrigger);
    }

    public void OnFinishSwipe()
    {
        if (swipeFinished)
            return;
        // Set before the work, so the forced finish and the animation's own report advance the
        // index only once per swipe.
        swipeFinished = true;
        FinishSwipe(curSwipeDirection);
    }

    public void ForceCompleteSwipe() => OnFinishSwipe();

    /// <summary>
    /// Right steps to the next series. With five wrapping series and centre 4, card 3 is hidden,
    /// the centre becomes 5 and wraps to 0, and card 1 is prepared for the next slot.
    /// </summary>
    void FinishSwipe(CarouselSwipeDirection direction)
    {
        var shown = new[] { GetTitleAtIndex(currentCenterIndex - 1), GetTitleAtIndex(currentCenterIndex), GetTitleAtIndex(currentCenterIndex + 1) };
        // The cards leave the slots before ResetSlots, so that the slots jump back without
        // carrying them along.
        foreach (var card in shown.OfType<Node>())
            card.SetParent(Node, true);
        ResetSlots();
        var right = direction == CarouselSwipeDirection.Right;
        if (GetTitleAtIndex(currentCenterIndex + (right ? -1 : 1)) is { } leaving)
            Deactivate(leaving);
        // Only a wrapping row is corrected below; otherwise the caller must not swipe past either
        // end.
        currentCenterIndex += right ? 1 : -1;
        if (Infinite && currentCenterIndex > maxIndex)
            currentCenterIndex = 0;
        else if (Infinite && currentCenterIndex < 0)
            currentCenterIndex = maxIndex;
        var incoming = Infinite ? CarouselIndex.WrapIndex(currentCenterIndex + (right ? 1 : -1), seriesToShow.Length) : currentCenterIndex + (right ? 1 : -1);
        // Made before the placing below, because GetTitleAtIndex finds only existing cards.
        if (incoming >= 0 && incoming <= maxIndex)
            GetOrCreateTitle(incoming);
        Place(GetTitleAtIndex(currentCenterIndex - 1), prevSeries);
        Place(GetTitleAtIndex(currentCenterIndex), currentSeries);
        Place(GetTitleAtIndex(currentCenterIndex + 1), nextSeries);
        // Comes last, so the manager sees the new centre index and filled slots.
        manager?.OnUISwipeComplete();
    }

    void ResetSlots()
    {
        (Node? Slot, Vector2 At)[] rests = [(prevSeries, posPrev), (currentSeries, posCurrent), (nextSeries, posNext)];
        foreach (var (slot, rest) in rests)
            if (slot?.Rect is { } rect)
                rect.AnchoredPosition = rest;
    }

    /// <summary>
    /// The cards stay in the dictionary for the next showing. Marking the swipe finished makes a
    /// late animation report harmless to the reset index.
    /// </summary>
    public void Hide()
    {
        StopRoutine(creation);
        creation = null;
        foreach (var card in titleInstances.Values)
            Deactivate(card);
        ResetSlots();
        currentCenterIndex = 0;
        maxIndex = 0;
        swipeFinished = true;
    }

    /// <summary>The card standing in a slot, for the screen and its tests.</summary>
    public Node? CardIn(string slotName) => new[] { prevSeries, currentSeries, nextSeries }.FirstOrDefault(slot => slot?.Name == slotName) is { Children.Count: > 0 } slot ? slot.Children[0] : null;
}
