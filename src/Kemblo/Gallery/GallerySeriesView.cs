/*
 * Shows one series as a gallery row and moves it between a locked, an open and an unlocking look.
 * SetSeries fills the row with a series and one icon per doll; Refresh then picks the look from
 * the series' IsLocked and, for an open one, starts RefreshIcons, which spreads the picture work
 * over frames and raises Ready. The start chain waits for Ready on one row before it goes on to
 * the next. Init, SetSeries and Refresh call Bind first, so they work even before OnCreate has
 * run.
 */
using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// One series in the gallery: its number and name over its illustrated backdrop, its dolls, two bars (dolls, and the
/// other items), a padlock over it while it is locked, and the speech bubble that calls attention to a doll.
/// </summary>
public sealed class GallerySeriesView : Component
{
    public const string NamePrefix = "GallerySeriesView_Series";
    /// <summary>
    /// Passed on as a translation key just as it stands, trailing space included; UpdateIndex adds
    /// the number as a suffix.
    /// </summary>
    public const string NumberKey = "Series ";
    public const string LockedName = "????";
    public const string LeftTrigger = "Left";
    public const string RightTrigger = "Right";
    /// <summary>
    /// Sent as a trigger like the two below, despite its name; SetOverlays resets all three before
    /// it sets one.
    /// </summary>
    public const string LockedState = "Locked";
    public const string OpenTrigger = "Open";
    public const string UnlockNowTrigger = "UnlockNow";
    public const float DefaultConfettiDelay = 1.1f;
    const float HeaderPadding = 12;
    /// <summary>
    /// Measure offers the text this much room, so that its result does not depend on the label's
    /// present width.
    /// </summary>
    const float MeasureWidth = 2000;

    public float lockV2_confettiDelay = DefaultConfettiDelay;
    public float lockV2_dollsDelay = 1.4f;
    public float lockV2_dollsInterval = 0.14f;

    Node? seriesHeader;
    Label? seriesNumberLabel, seriesNameLabel;
    Image? background;
    InventoryProgressBar? dollsProgressBar, othersProgressBar;
    Node? dollsHolder, arrowsHolder, lockedButton;
    Animator? lockedOverlay, bgOverlay, rlSwapper;
    GalleryDollCall? dollCall;
    bool bound;
    readonly List<GalleryDollIcon> dollIcons = [];
    /// <summary>
    /// The same icons in a second list, because RefreshIcons sorts this one by height while
    /// dollIcons keeps the order of the series.
    /// </summary>
    List<GalleryDollIcon> dollIconsPosSorted = [];
    int index;
    /// <summary>
    /// ready drops at the start of Refresh and rises once the icons are up to date, or at once for
    /// a row that is locked or has no series. locked stays true until Refresh has met an open
    /// series.
    /// </summary>
    bool ready, locked = true, isUnlocking, pendingInventoryProgress;

    public SeriesData? SeriesData { get; private set; }

    public IReadOnlyList<GalleryDollIcon> DollIcons => dollIcons;

    public IReadOnlyList<GalleryDollIcon> DollIconsPosSorted => dollIconsPosSorted;

    public int Index => index;

    public bool Ready => ready;

    public bool Locked => locked;

    public bool IsUnlocking => isUnlocking;

    public bool PendingInventoryProgress => pendingInventoryProgress;

    public Node? LockedButton => lockedButton;

    public Node? ArrowsHolder => arrowsHolder;

    public GalleryDollCall? DollCall => dollCall;

    public InventoryProgressBar? DollsProgressBar => dollsProgressBar;

    public InventoryProgressBar? OthersProgressBar => othersProgressBar;

    public Animator? Overlay => lockedOverlay;

    public Animator? Swapper => rlSwapper;

    public Label? NumberLabel => seriesNumberLabel;

    public Label? NameLabel => seriesNameLabel;

    /// <summary>
    /// Read anew at each call, with 0 as the default. Any other value makes an unlocking Refresh
    /// bring the dolls in one after another.
    /// </summary>
    public static int LockedSeriesMode => FirebaseHelper.GetInt(GalleryKeys.LockedSeriesMode, 0);

    protected override void OnCreate() => Bind();

    void Bind()
    {
        if (bound)
            return;
        // The lookups run only once, so a part that is not found now stays null; later code has to
        // keep its null checks.
        bound = true;
        seriesHeader = Find("SeriesHeader");
        seriesNumberLabel = seriesHeader?.Find<Label>("SeriesNumberLabel");
        seriesNameLabel = seriesHeader?.Find<Label>("SeriesNameLabel");
        background = Find<Image>("Background");
        dollsProgressBar = Find<InventoryProgressBar>("DollsProgressBar");
        othersProgressBar = Find<InventoryProgressBar>("OthersProgressBar");
        dollsHolder = Find("DollsHolder");
        lockedOverlay = GetComponent<Animator>();
        bgOverlay = Find<Animator>("BGOverlay");
        arrowsHolder = Find("ArrowsHolder");
        arrowsHolder?.SetActive(true);
        rlSwapper = Find<Animator>("RLSwapper");
        dollCall = Find<GalleryDollCall>("GalleryDollCall");
        dollCall?.Node.SetActive(true);
        lockedButton = Find("TryLockedOverlay");
    }

    public void Init()
    {
        // Without this dollCall could still be null and would miss its Init.
        Bind();
        dollCall?.Init(this);
    }

    /// <summary>
    /// Expects one GalleryDollIcon in the holder: it takes the first doll and is the model for the
    /// rest, so 5 dolls need 4 clones. Without a model or without dolls the method ends early and
    /// dollIcons stays empty.
    /// </summary>
    public void SetSeries(SeriesData sd, int newIndex)
    {
        Bind();
        // Stored before the name is set, because UpdateNameImmediately does nothing while
        // SeriesData is null.
        SeriesData = sd;
        UpdateIndex(newIndex);
        UpdateNameImmediately();
        if (seriesNameLabel is not null)
            seriesNameLabel.Style = seriesNameLabel.Style with { Outline = Palette.Deeper(sd.LabelColor, 0.35f) };
        if (background is not null && sd.BackgroundInGallery.Length > 0)
            background.Picture = Picture.File(sd.BackgroundInGallery);
        dollIcons.Clear();
        var dolls = sd.GetElementsByType(CreateElementType.Doll);
        var template = dollsHolder?.GetComponentInChildren<GalleryDollIcon>();
        if (template is null || dolls.Count == 0)
            return;
        template.SetDoll(dolls[0], this, 0);
        dollIcons.Add(template);
        for (var i = 1; i < dolls.Count; i++)
        {
            var copy = template.Node.Clone(template.Node.Parent).GetComponent<GalleryDollIcon>()!;
            copy.SetDoll(dolls[i], this, i);
            dollIcons.Add(copy);
        }
        dollIconsPosSorted = [.. dollIcons];
    }

    /// <summary>
    /// The index counts from 0, the shown number and the node name from 1: index 2 gives "3:" and
    /// "GallerySeriesView_Series3". The header is fitted again because the number may have become
    /// wider, as from 9 to 10. The side does not follow here; that takes SetSide, which Refresh
    /// calls.
    /// </summary>
    public void UpdateIndex(int newIndex)
    {
        index = newIndex;
        if (seriesNumberLabel is not null)
            TranslatedTexts.SetTranslatedText(seriesNumberLabel, NumberKey, suffix: $"{index + 1}:");
        Node.Name = NamePrefix + (index + 1);
        FitHeader();
    }

    public void HideArrow() => arrowsHolder?.SetActive(false);

    public void ShowArrow() => arrowsHolder?.SetActive(true);

    /// <summary>Mirrors the header and the arrow by the row's place: even rows lean left, odd rows right.</summary>
    public void SetSide()
    {
        // Both are cleared first, so that a trigger left from the row's earlier place cannot act
        // together with the new one.
        rlSwapper?.ResetTrigger(LeftTrigger);
        rlSwapper?.ResetTrigger(RightTrigger);
        rlSwapper?.SetTrigger(index % 2 == 1 ? RightTrigger : LeftTrigger);
    }

    public void UpdateNameImmediately()
    {
        if (SeriesData is not { } series || seriesNameLabel is null)
            return;
        var localized = seriesNameLabel.GetComponent<LocalizedText>();
        if (series.IsLocked)
        {
            // Switched off so that the translation does not replace the placeholder; the branch
            // for an open series switches it on again.
            if (localized is not null)
                localized.Enabled = false;
            seriesNameLabel.Text = LockedName;
        }
        else if (localized is not null)
        {
            localized.Enabled = true;
            TranslatedTexts.SetTranslatedText(seriesNameLabel, series.Label);
        }
        else
            seriesNameLabel.Text = series.Label;
        FitHeader();
    }

    /// <summary>Sizes the two labels to their words, the name shrinking when both would not fit, and lines them up again at once.</summary>
    void FitHeader()
    {
        // A header without a Labels node, or one without a Rect, is left as it is.
        if (seriesHeader?.Find("Labels") is not { Rect: { } line } labels)
            return;
        var room = line.Size.X - labels.GetComponent<LinearLayout>()!.Spacing;
        var numberWidth = Measure(seriesNumberLabel);
        // The number keeps its full width and the name gets what is left. In a line of 600 with a
        // spacing of 10 and a number of 150, the name may take up to 440.
        var nameWidth = MathF.Min(Measure(seriesNameLabel), room - numberWidth);
        SetWidth(seriesNumberLabel, numberWidth);
        SetWidth(seriesNameLabel, nameWidth);
        labels.GetComponent<LinearLayout>()?.Rebuild();
    }

    /// <summary>
    /// MinSize is set equal to Size so that the fit cannot shrink the letters; the result is the
    /// width at full size plus the padding. A label that is missing or has no Rect counts as 0.
    /// </summary>
    static float Measure(Label? label) => label?.Node.Rect is { } rect
        ? TextLayout.Fit(label.Text, label.Style with { MinSize = label.Style.Size }, new Vector2(MeasureWidth, rect.Size.Y)).Size.X + HeaderPadding
        : 0;

    static void SetWidth(Label? label, float width)
    {
        if (label?.Node.Rect is { } rect)
            rect.SetSize(new Vector2(width, rect.Size.Y));
    }

    /// <summary>
    /// Gives null for a null doll and for one without an icon in this row, so a pending box without
    /// a doll needs no check beforehand.
    /// </summary>
    public GalleryDollIcon? GetIconByDoll(CreateElement? dollElement) =>
        dollElement is null ? null : dollIcons.FirstOrDefault(icon => icon.DollElement == dollElement);

    /// <summary>
    /// Sets the whole look from the present state of the series. unlockNow counts only when the
    /// series is already open, so Unlock must be called on it first; otherwise the locked branch
    /// runs and returns before any unlocking is shown.
    /// </summary>
    public void Refresh(bool unlockNow)
    {
        Bind();
        isUnlocking = false;
        ready = false;
        pendingInventoryProgress = false;
        lockedOverlay?.Node.SetActive(true);
        SetSide();
        lockedButton?.SetActive(false);
        if (SeriesData is not { } series)
        {
            ready = true;
            return;
        }
        if (series.IsLocked)
        {
            locked = true;
            UpdateNameImmediately();
            SetOverlays(LockedState);
            dollsHolder?.SetActive(false);
            dollCall?.Stop();
            dollsProgressBar?.SetEmpty();
            othersProgressBar?.SetEmpty();
            ready = true;
            return;
        }
        UpdateNameImmediately();
        if (unlockNow)
        {
            // The unlock trigger and the confetti come in either mode. The mode decides which
            // confetti delay applies and whether the dolls come in one by one.
            isUnlocking = LockedSeriesMode != 0;
            SetOverlays(UnlockNowTrigger);
            if (CommonUIManager.UnlockVFX is { } confetti)
            {
                confetti.Show();
                confetti.SetDelay(isUnlocking ? lockV2_confettiDelay : DefaultConfettiDelay);
            }
        }
        else
        {
            SetOverlays(OpenTrigger);
        }
        locked = false;
        // Switched on before the routine starts, because RefreshIcons waits for as long as the
        // holder is inactive.
        dollsHolder?.SetActive(true);
        StartRoutine(RefreshIcons());
        // Still true at this point, since RefreshIcons clears it only in its last step, after at
        // least two yields.
        if (isUnlocking)
        {
            // A copy is shuffled so that dollIcons keeps its order. With the default values the
            // icons get delays of 1.4, 1.54, 1.68 seconds and so on.
            var shuffled = dollIcons.ToList();
            RandomPicks.Shuffle(shuffled);
            for (var i = 0; i < shuffled.Count; i++)
                shuffled[i].SeriesUnlock(lockV2_dollsDelay + lockV2_dollsInterval * i);
        }
        SetPendingElements();
        SetProgressBars(false, 0);
    }

    /// <summary>One look at a time: a trigger left over from an earlier refresh would cut the next animation short.</summary>
    void SetOverlays(string trigger)
    {
        foreach (var overlay in (Animator?[])[lockedOverlay, bgOverlay])
        {
            if (overlay is null)
                continue;
            overlay.ResetTrigger(LockedState);
            overlay.ResetTrigger(OpenTrigger);
            overlay.ResetTrigger(UnlockNowTrigger);
            overlay.SetTrigger(trigger);
        }
    }

    /// <summary>
    /// Brings every icon up to date, rendering at most one missing picture a frame, then, once the layout has placed
    /// them, stops the layout and draws lower icons over higher ones.
    /// </summary>
    IEnumerator RefreshIcons()
    {
        var layout = dollsHolder?.GetComponent<LinearLayout>();
        // An earlier run leaves the layout paused, and it has to work again to place the icons.
        if (layout is not null)
            layout.Paused = false;
        foreach (var icon in dollIcons)
        {
            if (!icon.Refresh())
                yield return null;
            // Brings the siblings back into the order of the series, since an earlier run left
            // them sorted by height.
            icon.Node.SetAsLastSibling();
        }
        // Promises icons that are up to date, not their final places: the layout and the sorting
        // still follow.
        ready = true;
        // The sorting waits here until the holder shows; a missing holder passes straight through.
        while (dollsHolder is { ActiveInHierarchy: false })
            yield return null;
        yield return null;
        yield return null;
        if (layout is not null)
        {
            layout.Rebuild();
            // Paused before the siblings change order, or the layout could move the icons to match
            // their drawing order.
            layout.Paused = true;
        }
        dollIconsPosSorted.Sort(GalleryDollIcon.CompareByPosY);
        foreach (var icon in dollIconsPosSorted)
            icon.Node.SetAsLastSibling();
        isUnlocking = false;
    }

    /// <summary>Sets both bars, the others' after the dolls'; the seconds until both have finished.</summary>
    public float SetProgressBars(bool anim, float delay)
    {
        if (SeriesData is not { } series)
            return 0;
        // Also renews PendingInventoryProgress, which the start chain reads to decide whether to
        // call this method again with animation.
        pendingInventoryProgress = series.GetInventoryInfo(out var dollsUnlocked, out var dollsTotal, out var othersUnlocked, out var othersTotal);
        // The time returned for the dolls' bar becomes the delay of the others' bar, so the second
        // starts when the first is done and its own result covers both.
        var t1 = dollsProgressBar?.Set(dollsUnlocked, dollsTotal, anim, delay) ?? 0;
        return othersProgressBar?.Set(othersUnlocked, othersTotal, anim, t1) ?? 0;
    }

    /// <summary>
    /// Hands the others' bar the pending box's items that are not dolls, but only in the row of
    /// that box's series; other rows pass null. It has to run before the start chain clears
    /// PendingUnlockedBox.
    /// </summary>
    public void SetPendingElements()
    {
        if (CreateDataManager.Instance?.PendingUnlockedBox is { } box && box.Series == SeriesData)
            othersProgressBar?.SetNewElements(box.CreateElements.Where(element => !element.IsDoll));
        else
            othersProgressBar?.SetNewElements(null);
    }

    public void SetCTA(bool cta) => dollCall?.SetCTA(cta);

    public void OnPressLocked()
    {
    }

    /// <summary>
    /// A row hidden in the middle of unlocking stops reporting it, even if RefreshIcons has not
    /// reached its last step.
    /// </summary>
    protected override void OnDisable() => isUnlocking = false;
}
