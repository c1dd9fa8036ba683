/*
 * Runs a doll carousel swipe from trigger to rest. SetCarousel makes and deals the podiums. Swipe
 * then sets the podiums' animator flags and fires a slot animation, OnReassignDollPodiums advances
 * the centre part-way, and OnFinishSwipe resets the slots, deals again and tells the manager. Init
 * has to come first, since it finds the slots and animator and a swipe before it does nothing. A
 * podium's parent records where it stands: under a slot it is in play, under this component's own
 * node it is put away.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The row of doll podiums in five slots. Each series' podium is made once from its template and kept; the slots are
/// moved by the swipe animations and put back at rest after each swipe, when the podiums are dealt to them anew.
/// </summary>
public sealed class SeriesSelectionCarouselDollBehaviour : Component
{
    public const string CenterSlot = "CarouselCenter";
    public const string LeftSlot = "CarouselLeft";
    public const string LeftOutSlot = "CarouselLeftOut";
    public const string RightSlot = "CarouselRight";
    public const string RightOutSlot = "CarouselRightOut";
    public const string SwipeLeftTrigger = "SwipeLeft";
    public const string SwipeRightTrigger = "SwipeRight";
    public const string PodiumPrefix = "doll_podium_";
    public const string FallbackPodium = SeriesArt.Podium + SeriesArt.Fallback;

    Node? carouselCenter, carouselLeft, carouselLeftOut, carouselRight, carouselRightOut;
    Vector3 posCenter, posLeft, posLeftOut, posRight, posRightOut;
    Animator? animator;
    SeriesSelectionManager? manager;
    /// <summary>
    /// Keyed by seriesID and not by list index, so a podium survives a new list or order of
    /// records, and two records with the same ID share one podium. Nothing removes entries; podiums
    /// out of use are only deactivated.
    /// </summary>
    readonly Dictionary<string, Node> podiumInstances = new(StringComparer.Ordinal);
    readonly Dictionary<string, List<SwayBone>> podiumBones = new(StringComparer.Ordinal);
    SeriesSelectionInfo[] seriesToShow = [];
    int currentCenterIndex;
    bool isReady;
    CarouselSwipeDirection curSwipeDirection;
    /// <summary>
    /// True while at rest, which makes a second or late OnFinishSwipe do nothing.
    /// </summary>
    bool swipeFinished = true;
    /// <summary>
    /// Keeps the centre from stepping twice in one swipe, as OnReassignDollPodiums is also called
    /// from OnFinishSwipe.
    /// </summary>
    bool podiumsReassigned;

    public SeriesAddressableLoader Loader { get; set; } = SeriesAddressableLoader.Shared;

    public int CurrentCenterIndex => currentCenterIndex;

    public bool SwipeFinished => swipeFinished;

    /// <summary>The slots from the far left to the far right.</summary>
    Node?[] Slots => [carouselLeftOut, carouselLeft, carouselCenter, carouselRight, carouselRightOut];

    bool Infinite => CarouselIndex.IsInfinite(seriesToShow.Length);

    public void Init(SeriesSelectionManager owner)
    {
        manager = owner;
        // A repeated call changes only the owner. Reading the rest positions again during a swipe
        // would store displaced slots as their rest.
        if (isReady)
            return;
        (carouselCenter, carouselLeft, carouselLeftOut, carouselRight, carouselRightOut) = (Find(CenterSlot), Find(LeftSlot), Find(LeftOutSlot), Find(RightSlot), Find(RightOutSlot));
        (posCenter, posLeft, posLeftOut, posRight, posRightOut) = (Rest(carouselCenter), Rest(carouselLeft), Rest(carouselLeftOut), Rest(carouselRight), Rest(carouselRightOut));
        animator = GetComponent<Animator>();
        isReady = true;
    }

    static Vector3 Rest(Node? slot) => slot?.LocalPosition ?? Vector3.Zero;

    public void SetCarousel(IReadOnlyList<SeriesSelectionInfo> records, int centerIndex, bool isAuto)
    {
        seriesToShow = [.. records];
        currentCenterIndex = centerIndex;
        // Makes every podium up front, so that a swipe finds them ready and need not clone a
        // template.
        for (var i = 0; i < seriesToShow.Length; i++)
            GetOrCreatePodium(i);
        // Covers podiums kept from an earlier list too, and empties the slots before the new deal.
        foreach (var podium in podiumInstances.Values)
            Deactivate(podium);
        AssignCarouselSlots(currentCenterIndex);
        // Has to follow the dealing, because podiums outside the slots are skipped.
        UpdatePodiumAnimatorStates(currentCenterIndex, isAuto);
        SetOutSlotsShown(false);
    }

    /// <summary>The slots beyond the screen's edges are drawn only while a swipe may bring their podiums in.</summary>
    void SetOutSlotsShown(bool shown)
    {
        carouselLeftOut?.SetActive(shown);
        carouselRightOut?.SetActive(shown);
    }

    /// <summary>The podium of the series at an index, made on first use; with an activity, also shown or hidden.</summary>
    public Node? GetOrCreatePodium(int index, bool? active = null)
    {
        // With six series index -1 gives the podium of series 5; with two series it gives null,
        // and the slot stays empty.
        var at = CarouselIndex.Resolve(index, seriesToShow.Length);
        if (at < 0)
            return null;
        var record = seriesToShow[at];
        if (!podiumInstances.TryGetValue(record.seriesID, out var podium))
        {
            if (Loader.GetTemplate(record.dollName, FallbackPodium) is not { } template)
            {
                Log.Error($"[SeriesSelection] The podium template of series {record.seriesID} was not loaded; it gets no podium");
                // The failure is not remembered, so the next request for this series tries the
                // loader again.
                return null;
            }
            podium = template.Clone(Node, PodiumPrefix + record.seriesID);
            podiumInstances[record.seriesID] = podium;
            // Gathered once here so that switching the bones later needs no walk through the
            // podium's nodes.
            podiumBones[record.seriesID] = [.. podium.Descendants().Select(node => node.GetComponent<SwayBone>()).OfType<SwayBone>()];
        }
        if (active == true)
            podium.SetActive(true);
        else if (active == false)
            Deactivate(podium);
        return podium;
    }

    void Deactivate(Node podium)
    {
        podium.SetActive(false);
        // Leaving the slot matters as much as hiding: InSlot and FirstPodium go by parent and
        // children, so a hidden podium left there would still count as standing in it.
        if (podium.Parent != Node)
            podium.SetParent(Node, false);
    }

    /// <summary>Deals the podiums around a centre to the slots, far left first; a slot without a series stays empty.</summary>
    void AssignCarouselSlots(int center)
    {
        var n = seriesToShow.Length;
        int W(int i) => CarouselIndex.WrapIndex(i, n);
        // A podium can stand in only one slot, so an outer slot is filled only by a series not
        // already dealt. With three series and centre 0, index -2 wraps to 1, which is already on
        // the right, so it stays empty. With four, both -2 and 2 wrap to series 2, and the left
        // outer slot gets it. Five fill all the slots.
        var leftOutFilled = Infinite ? W(center - 2) != W(center) && W(center - 2) != W(center - 1) && W(center - 2) != W(center + 1) : center - 2 >= 0 && center - 2 < n;
        var rightOutFilled = Infinite
            ? W(center + 2) != W(center - 1) && W(center + 2) != W(center + 1) && W(center + 2) != W(center) && (!leftOutFilled || W(center + 2) != W(center - 2))
            : center + 2 >= 0 && center + 2 < n;
        if (leftOutFilled)
            Place(GetOrCreatePodium(center - 2, true), carouselLeftOut);
        Place(GetOrCreatePodium(center - 1, true), carouselLeft);
        Place(GetOrCreatePodium(center, true), carouselCenter);
        Place(GetOrCreatePodium(center + 1, true), carouselRight);
        if (rightOutFilled)
            Place(GetOrCreatePodium(center + 2, true), carouselRightOut);
    }

    static void Place(Node? podium, Node? slot)
    {
        if (podium is null || slot is null)
            return;
        podium.SetParent(slot, false);
        podium.LocalPosition = Vector3.Zero;
        podium.LocalRotation = Quaternion.Identity;
        podium.LocalScale = Vector3.One;
    }

    bool InSlot(Node podium) => Slots.Contains(podium.Parent);

    void UpdatePodiumAnimatorStates(int center, bool isAuto)
    {
        for (var i = -2; i <= 2; i++)
            if (GetOrCreatePodium(center + i) is { } podium && InSlot(podium) && podium.GetComponent<Animator>() is { } podiumAnimator)
            {
                // Only the middle podium gets a flag, the automatic one or the player's; its
                // neighbours get both false, which sends them back to the small, dark side state.
                // With three or more series no other offset wraps onto the centre, so its flags
                // are not overwritten within the loop.
                podiumAnimator.SetBool(SeriesPodiumArt.CenterFlag, i == 0 && !isAuto);
                podiumAnimator.SetBool(SeriesPodiumArt.CenterAutoFlag, i == 0 && isAuto);
            }
    }

    public void SwipeRight(int newCenter, bool isAuto) => Swipe(CarouselSwipeDirection.Right, newCenter, isAuto);

    public void SwipeLeft(int newCenter, bool isAuto) => Swipe(CarouselSwipeDirection.Left, newCenter, isAuto);

    void Swipe(CarouselSwipeDirection direction, int newCenter, bool isAuto)
    {
        if (!isReady)
            return;
        swipeFinished = false;
        podiumsReassigned = false;
        curSwipeDirection = direction;
        // The new centre is used here only for the flags, so podiums grow and shrink during the
        // movement. currentCenterIndex is stepped later from the direction, so the caller's index
        // has to agree with that step: from 4 of five series, Right leads to 0.
        UpdatePodiumAnimatorStates(newCenter, isAuto);
        SetOutSlotsShown(true);
        // Both triggers are cleared first, so one left over from an earlier swipe cannot start the
        // wrong movement.
        animator?.ResetTrigger(SwipeLeftTrigger);
        animator?.ResetTrigger(SwipeRightTrigger);
        animator?.SetTrigger(direction == CarouselSwipeDirection.Right ? SwipeRightTrigger : SwipeLeftTrigger);
    }

    /// <summary>Part-way through a swipe: the podium leaving on one side waits off screen on the other, to come in there.</summary>
    public void OnReassignDollPodiums()
    {
        if (podiumsReassigned || seriesToShow.Length == 0)
            return;
        podiumsReassigned = true;
        Log.Info(">>>> [SS]: OnReassignDollPodiums");
        currentCenterIndex = CarouselIndex.Step(currentCenterIndex, curSwipeDirection, seriesToShow.Length);
        var (empty, from, orFrom) = curSwipeDirection == CarouselSwipeDirection.Right
            ? (carouselRightOut, carouselLeftOut, carouselLeft)
            : (carouselLeftOut, carouselRightOut, carouselRight);
        // With five or more series the incoming outer slot already holds its podium, and only the
        // centre had to step.
        if (empty is null || empty.Children.Count > 0)
            return;
        // With four series at centre 0, a right swipe takes series 2 from the left outer slot;
        // with three that slot is empty, so series 2 comes from the left slot. Either way it is
        // the right-hand neighbour of the new centre, 1.
        var moving = FirstPodium(from) ?? FirstPodium(orFrom);
        Place(moving, empty);
    }

    static Node? FirstPodium(Node? slot) => slot is { Children.Count: > 0 } ? slot.Children[0] : null;

    /// <summary>The swipe animation has ended: the slots go back to rest and the podiums are dealt round the new centre.</summary>
    public void OnFinishSwipe()
    {
        if (swipeFinished)
            return;
        swipeFinished = true;
        // Does the part-way step now if the swipe is ended before it happened; otherwise it
        // returns at once.
        OnReassignDollPodiums();
        // All slots are emptied before the new deal, so a podium that gets no place is not left in
        // its old slot and is found by the check below.
        foreach (var podium in podiumInstances.Values.Where(podium => podium.ActiveSelf))
            podium.SetParent(Node, true);
        ResetSlots();
        AssignCarouselSlots(currentCenterIndex);
        foreach (var podium in podiumInstances.Values.Where(podium => !InSlot(podium)))
            Deactivate(podium);
        SetOutSlotsShown(false);
        manager?.OnDollSwipeComplete();
    }

    public void ForceCompleteSwipe()
    {
        if (!swipeFinished)
            OnFinishSwipe();
    }

    void ResetSlots()
    {
        (Node? Slot, Vector3 At)[] rests = [(carouselCenter, posCenter), (carouselLeft, posLeft), (carouselLeftOut, posLeftOut), (carouselRight, posRight), (carouselRightOut, posRightOut)];
        foreach (var (slot, rest) in rests)
            if (slot is not null)
                slot.LocalPosition = rest;
    }

    public void SetAllPodiumsBonesEnabled(bool enabled)
    {
        foreach (var bones in podiumBones.Values)
            foreach (var bone in bones)
                bone.Enabled = enabled;
    }

    public void SetFinalCenterAnimatorState(int centerIndex)
    {
        if (GetOrCreatePodium(centerIndex) is { } podium && InSlot(podium) && podium.GetComponent<Animator>() is { } podiumAnimator)
        {
            // Moves a centre reached automatically from its dark state to the revealing one.
            // Setting this flag before clearing the other means both are never false together,
            // which is the condition for returning to the side state.
            podiumAnimator.SetBool(SeriesPodiumArt.CenterFlag, true);
            podiumAnimator.SetBool(SeriesPodiumArt.CenterAutoFlag, false);
        }
    }

    public void Hide()
    {
        foreach (var podium in podiumInstances.Values)
            Deactivate(podium);
        ResetSlots();
        currentCenterIndex = 0;
        // Drops a running swipe without telling the manager; a later OnFinishSwipe then returns at
        // once.
        swipeFinished = true;
    }

    /// <summary>The podium standing in a slot, for the screen and its tests.</summary>
    public Node? PodiumIn(string slotName) => FirstPodium(Slots.FirstOrDefault(slot => slot?.Name == slotName));
}
