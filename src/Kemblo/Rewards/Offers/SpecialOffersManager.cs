/*
 * Draws, checks, stores and answers for the items on offer. UpdateOffers is the centre: it reads
 * the stored list on first use, drops items whose series is no longer open, draws a batch if one
 * is due and writes the list back if it changed. LateInit and GetOffers both go through it. The
 * ordered list in offers may hold null slots, while offersHS holds the same items for quick lookup
 * and is rebuilt at each read and write.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Keeps the few locked items on sale: at fixed local times a new batch is drawn from the locked small boxes, the
/// newest series first, and at most three stay. The list lives in the player's data, one item key per slot.
/// </summary>
public sealed class SpecialOffersManager : ManagerWithLateInit
{
    public enum Status { NA = 0, Ready = 1, Wait = 2 }

    const char Separator = ';';

    static SpecialOffersManager? instance;
    List<CreateElement?>? offers;
    HashSet<CreateElement> offersHS = [];
    /// <summary>
    /// A batch is due when now is past latestOfferTime and that is later than previousOfferTime,
    /// the time stored with the last batch.
    /// </summary>
    DateTime previousOfferTime, latestOfferTime;
    bool ready, changed;

    public static SpecialOffersManager? Instance => instance.InCurrentWorld();

    public int Count => offersHS.Count;

    static Preferences Prefs => World.Current.Preferences;

    public static int GetSpecialOfferInterval() => FirebaseHelper.GetInt(SpecialOfferKeys.IntervalInHours, SpecialOfferKeys.IntervalInHoursDefault);

    public static int GetD0OfferDelayMinutes() => FirebaseHelper.GetInt(SpecialOfferKeys.D0Delay, SpecialOfferKeys.D0DelayDefault);

    /// <summary>
    /// An interval of 0, which is also the default, turns the offers off.
    /// </summary>
    public static bool Allowed() => GetSpecialOfferInterval() != 0 && UserData.OnBoardingDone;

    /// <summary>The price of an item of the series at this index (position minus one); 0 or below is a video.</summary>
    public static int GetOfferPrice(int seriesIndex) =>
        RemoteLists.GetClamped(RemoteLists.SplitToInts(FirebaseHelper.GetString(SpecialOfferKeys.Prices, SpecialOfferKeys.PricesDefault)), seriesIndex);

    /// <summary>
    /// A ShowIndex of 3 reads index 2; an item without a series is priced like the first series.
    /// </summary>
    public static int PriceOf(CreateElement element) => GetOfferPrice((element.Series?.ShowIndex ?? 1) - 1);

    public override void Init()
    {
        if (ready)
            return;
        instance = this;
        ready = true;
    }

    public override bool IsReady() => ready;

    public override void LateInit() => UpdateOffers();

    protected override void OnDestroy()
    {
        // A manager that has since taken over the field is left in place.
        if (instance == this)
            instance = null;
    }

    public bool IsOfferChanged() => changed;

    public bool IsSpecialOffer(CreateElement? element) => element is not null && offersHS.Contains(element);

    /// <summary>
    /// Batches take only a box's first element, so that one is enough to answer for the box.
    /// </summary>
    public bool IsSpecialOffer(BoxData box) => box.CreateElements.Count > 0 && IsSpecialOffer(box.CreateElements[0]);

    public IReadOnlyList<CreateElement> GetOffers()
    {
        UpdateOffers();
        CompressOffers();
        return [.. offers!.OfType<CreateElement>()];
    }

    public void CompressOffers() => offers?.RemoveAll(slot => slot is null);

    public Status GetStatus()
    {
        if (!Allowed() || !Prefs.HasKey(SpecialOfferKeys.SPECIAL_OFFER_TIME_KEY))
            return Status.NA;
        if (offers is { Count: > 0 } && offersHS.Count > 0)
            return Status.Ready;
        // With no offers, Wait needs more small boxes than the challenges have promised: 2
        // promised of 5 gives Wait, 5 of 5 gives NA.
        var options = CreateDataManager.Instance?.GetSmallBoxOptions().Count ?? 0;
        return ChallengeManager.GetPromisedCount(ChallengeStop.SmallBox) < options ? Status.Wait : Status.NA;
    }

    public void UpdateOffers()
    {
        if (offers is null)
            ReadOffers();
        // Taken before validation, so that a dropped item counts as a change too.
        var before = ValueString(offers);
        ValidateOffers();
        var interval = GetSpecialOfferInterval();
        if (Allowed())
        {
            try
            {
                MakeDueBatch(interval);
            }
            catch (Exception failure)
            {
                // A failed draw is only logged, and the update goes on to compare and write the
                // list.
                Log.Error("Error generating offer data: " + failure.Message);
            }
        }
        else
        {
            offers!.Clear();
            offersHS.Clear();
        }
        changed = ValueString(offers) != before;
        // At interval 0 the emptied list is not written, so the stored one stays in the
        // preferences.
        if (interval >= 1 && changed)
            WriteOffers(offers!);
    }

    void MakeDueBatch(int interval)
    {
        var hasBatch = Prefs.HasKey(SpecialOfferKeys.SPECIAL_OFFER_TIME_KEY);
        var firstRun = RewardDates.FirstRunLocal;
        previousOfferTime = hasBatch ? RewardDates.Stored(SpecialOfferKeys.SPECIAL_OFFER_TIME_KEY, firstRun) : firstRun;
        var now = Clock.Now;
        // A delay of at least one minute times the first batch only: a first run at 09:00 with a
        // delay of 1 makes it due after 09:01. Later batches follow the slots.
        var bySlots = GetD0OfferDelayMinutes() < 1 || hasBatch;
        DateTime next;
        if (bySlots)
            (latestOfferTime, next) = OfferSlots.Around(now, interval);
        else
            next = latestOfferTime = firstRun.AddMinutes(GetD0OfferDelayMinutes());
        SpecialOfferTimer.NextOfferTime = next;
        // With an interval of 4 at 11:30 the latest slot is 10:00. If the last batch was stored at
        // 06:00 a new one is drawn and 10:00 is stored, so the next update finds both times equal
        // and draws nothing.
        if (now > latestOfferTime && latestOfferTime > previousOfferTime)
        {
            AddOffers();
            // After the first batch the countdown runs to the next slot at once.
            if (!bySlots)
                SpecialOfferTimer.NextOfferTime = OfferSlots.Around(now, interval).Next;
        }
    }

    /// <summary>Draws a batch: the newest series' box first, then any; at least three draws; the oldest offers make room.</summary>
    void AddOffers()
    {
        var boxes = CreateDataManager.Instance?.GetSmallBoxOptions() ?? [];
        RandomPicks.Shuffle(boxes);
        var count = Math.Max(SpecialOfferKeys.LeastDraws, boxes.Count - ChallengeManager.GetPromisedCount(ChallengeStop.SmallBox));
        Log.Info("--- Generating " + count + " new special offer");
        var added = new List<CreateElement>();
        for (var draw = 0; draw < count && boxes.Count > 0; draw++)
        {
            // The newest series is tried until one item has been added; after that the shuffled
            // order decides. A box whose item is already on offer still uses up a draw.
            var box = added.Count == 0 ? NewestSeriesFirst(boxes) : boxes[0];
            boxes.Remove(box);
            if (box.CreateElements.FirstOrDefault() is { } element && !offersHS.Contains(element) && !added.Contains(element))
                added.Add(element);
        }
        if (added.Count > 0)
        {
            CompressOffers();
            offers!.AddRange(added);
            // Offers a, b with c, d added become b, c, d.
            while (offers.Count > SpecialOfferKeys.MaxOffers)
                offers.RemoveAt(0);
            WriteOffers(offers);
        }
        // The time is stored even when nothing was added, so the same slot is not tried again at
        // each update.
        RewardDates.Store(SpecialOfferKeys.SPECIAL_OFFER_TIME_KEY, latestOfferTime);
    }

    static BoxData NewestSeriesFirst(List<BoxData> boxes)
    {
        // Max throws on an empty list; the caller's loop makes sure a box is left. Since the boxes
        // are shuffled, First picks at random among those of the newest series.
        var newest = boxes.Max(box => box.Series?.ShowIndex ?? 0);
        return boxes.First(box => (box.Series?.ShowIndex ?? 0) == newest);
    }

    public void AddOffersOnLevelUp()
    {
        if (!FirebaseHelper.GetBool(SpecialOfferKeys.AddOffersOnLevelUp, false) || !Allowed())
            return;
        // Before the first batch a level-up draws nothing until the first-day delay has passed.
        if (!Prefs.HasKey(SpecialOfferKeys.SPECIAL_OFFER_TIME_KEY) && Clock.Now < RewardDates.FirstRunLocal.AddMinutes(GetD0OfferDelayMinutes()))
            return;
        offers ??= [];
        AddOffers();
    }

    void ValidateOffers()
    {
        var open = UserData.Instance?.GetOpenSeries() ?? new HashSet<string>();
        var kept = new List<CreateElement?>();
        foreach (var slot in offers!)
        {
            // The lock is not tested, so an item just taken keeps its slot and shows as claimed. A
            // closed series leaves a null in place, and a repeated item is dropped: a, closed b, a
            // becomes a, null.
            if (slot?.Series is { } series && open.Contains(series.Id))
            {
                if (kept.Contains(slot))
                    Log.Error("Multiple card in special offer list: " + slot.Key);
                else
                    kept.Add(slot);
            }
            else
                kept.Add(null);
        }
        offers = kept.Any(slot => slot is not null) ? kept : [];
    }

    void ReadOffers()
    {
        offers = [];
        if (GetSpecialOfferInterval() == 0)
            return;
        var text = Prefs.GetString(SpecialOfferKeys.CardSpecialOffer, "");
        Log.Info("---- Reading offers from: " + text);
        if (text.Length == 0)
            return;
        foreach (var entry in text.Split(Separator))
        {
            // An empty entry is a null slot, so "a;;c" reads as three slots with the middle one
            // null.
            if (entry.Length == 0)
            {
                offers.Add(null);
                continue;
            }
            Log.Info("..... found offer: " + entry);
            offers.Add(CreateDataManager.StringKeyToElement(entry));
        }
        offersHS = [.. offers.OfType<CreateElement>()];
    }

    void WriteOffers(List<CreateElement?> list)
    {
        // The lookup set is rebuilt along with the stored text, so the two describe the same list.
        offersHS = [.. list.OfType<CreateElement>()];
        var text = ValueString(list);
        Log.Info("--- Writing album offer: " + text);
        Prefs.SetString(SpecialOfferKeys.CardSpecialOffer, text);
        UserData.SetDirty();
    }

    public static string GetSpecialOfferValueString(IEnumerable<CreateElement?>? list) => ValueString(list);

    static string ValueString(IEnumerable<CreateElement?>? list) =>
        list is null ? "" : string.Join(Separator, list.Select(CreateDataManager.ElementToStringKey));

    public void Hide() => Node.SetActive(false);
}
