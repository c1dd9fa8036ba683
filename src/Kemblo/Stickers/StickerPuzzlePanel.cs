/*
 * Draws one album page and keeps its look in step with the stored progress. SetPage binds a page
 * and refreshes the slots, grid, lock, progress and chest from it, and ClearPage lets go of the
 * page and its pictures so the panel can be bound again. Lock effects go through PlayOverlay, and
 * a caller's callback waits in onFinish until FinishEffect runs it. Share and chest presses are
 * passed on to StickersBook, which also works out the progress shown here.
 */
using System.Globalization;
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One page of the carousel: the page picture drawn faint, a slot for every cell that shows its piece once stuck in,
/// the grid drawing for the page's size, the lock overlay, the progress bar with its count, the chest and the share
/// button.
/// </summary>
public sealed class StickerPuzzlePanel : Component
{
    public const string LockedTrigger = "Locked";
    public const string OpenTrigger = "Open";
    public const string UnlockNowTrigger = "UnlockNow";
    public const string FinishedTrigger = "Finished";
    public const string DebugName = "Debug";
    const int ChestTriggerFrames = 2;

    public Node? shareButton, chest, debugButtonTemplate;
    public Node? ProgressBar;
    public Label? ProgressText;
    public Animator? chestAnimator;
    public ParticleSystem? progressPS, claimRewardPS;

    readonly List<PuzzlePanelStickerPiece> stickersHolderPlaces = [];
    readonly Dictionary<PuzzlePanelStickerPiece, Node> debugButtonsMapping = [];
    Image? imgBackground;
    Animator? lockedOverlay;
    Label? title;
    Node? dashedLines;
    /// <summary>
    /// Holds one callback only: asking for another unlock or finished effect before FinishEffect
    /// replaces it.
    /// </summary>
    Action? onFinish;
    bool? debugCurrentState;
    bool isReady;

    public StickerBookPage? Page { get; private set; }

    public IReadOnlyList<PuzzlePanelStickerPiece> Slots => stickersHolderPlaces;

    public Animator? LockedOverlay => lockedOverlay;

    protected override void OnCreate() => Init();

    /// <summary>
    /// A bound panel that is switched on again takes its lock look from the stored status, not from
    /// what it last played.
    /// </summary>
    protected override void OnEnable()
    {
        if (Page is not null)
            SetAnimationByState(StickerProgressData.GetPageStatus(Page));
    }

    /// <summary>
    /// Runs its search once, whether OnCreate or SetPage comes first. References already assigned
    /// are kept; the others are found by child name, so renaming a child leaves its part null and
    /// that part is skipped.
    /// </summary>
    public void Init()
    {
        if (isReady)
            return;
        isReady = true;
        stickersHolderPlaces.AddRange(Node.Descendants().Select(node => node.GetComponent<PuzzlePanelStickerPiece>()).OfType<PuzzlePanelStickerPiece>());
        imgBackground = Find<Image>("BackgroundImage");
        lockedOverlay = Find<Animator>("LockedOverlay");
        title = Find<Label>("Title");
        dashedLines = Find("DashedLines");
        shareButton ??= Find("ShareButton");
        chest ??= Find("Chest");
        chestAnimator ??= chest?.GetComponent<Animator>();
        ProgressBar ??= Find("ProgressBar");
        ProgressText ??= Find<Label>("ProgressText");
        progressPS ??= Find<ParticleSystem>("ProgressParticles");
        claimRewardPS ??= Find<ParticleSystem>("ClaimParticles");
        debugButtonTemplate ??= Find("DebugButtonTemplate");
    }

    public void SetPage(StickerBookPage page)
    {
        chest?.SetActive(false);
        Init();
        Page = page;
        var picture = page.Image;
        if (imgBackground is not null)
            imgBackground.Picture = picture;
        if (title is not null)
            title.Text = Translations.Translate(page.title);
        // Stays -1 when the page data is missing; the progress bar and the lock overlay are then
        // left out.
        var index = StickersCreateData.Instance?.bookInfo.IndexOf(page) ?? -1;
        var status = StickerProgressData.GetPageStatus(page);
        var (rows, cols) = page.GetDimensions();
        var digits = cols.ToString(CultureInfo.InvariantCulture);
        // Picks the grid drawing by name: for 3 columns, each child with a "3" in its name is
        // shown and the rest are hidden. Rows are not compared, so the names must tell the sizes
        // apart.
        foreach (var grid in dashedLines?.Children ?? [])
            grid.SetActive(grid.Name.Contains(digits, StringComparison.Ordinal));
        // Needs Page set above, as it reads the page from there.
        SetStickerVisibilty();
        // The first page has no lock, so its overlay is switched off and gets no trigger below.
        lockedOverlay?.Node.SetActive(index > 0);
        if (index >= 0)
            StickersBook.Instance?.UpdateProgressBar(false, index, this);
        chest?.SetActive(true);
        if (index > 0)
            SetAnimationByState(status);
        SetDebugState(StickersCreateData.IsDebugMode);
    }

    /// <summary>Slots inside the page's grid show exactly the stuck cells; the rest stay closed.</summary>
    public void SetStickerVisibilty()
    {
        if (Page is not { } page)
            return;
        var (rows, cols) = page.GetDimensions();
        foreach (var slot in stickersHolderPlaces)
        {
            // Slots are fixed children shared by all page sizes: on a 3 x 3 page the slot at
            // column 3 fails 3 < 3 and stays closed.
            var inside = slot.Row < rows && slot.Col < cols;
            if (inside)
                slot.SetDimensionsByRowsAndColsInPage(rows, cols);
            // A cell that is RECIEVED but not yet COMPLETED stays closed too.
            slot.SetOpenState(inside && StickerProgressData.GetPieceStatus(page.name, slot.Row, slot.Col) == PieceStatus.COMPLETED);
            // Comes after the sizing, because setting the picture also shifts it to the slot's
            // cell using the slot's current width and height.
            slot.SetBackground(page.Image);
        }
    }

    public void ClearPage()
    {
        Page = null;
        if (imgBackground is not null)
            imgBackground.Picture = null;
        foreach (var slot in stickersHolderPlaces)
            slot.ReleaseBackground();
    }

    /// <summary>
    /// A finished page gets the same open look as an opened one.
    /// </summary>
    public void SetAnimationByState(PageStatus status) => PlayOverlay(status == PageStatus.OFF ? LockedTrigger : OpenTrigger);

    /// <summary>Shows the locked look over a page already open, for the unlock effect to start from.</summary>
    public void KeepLockedLook() => PlayOverlay(LockedTrigger);

    public void ShowOpenEffects(Action? finished)
    {
        onFinish = finished;
        PlayOverlay(UnlockNowTrigger);
    }

    public void ShowFinishedEffect(Action? finished)
    {
        onFinish = finished;
        // With no overlay there is no animation to reach FinishEffect, so the callback runs at
        // once.
        if (lockedOverlay is null)
        {
            FinishEffect();
            return;
        }
        // SetPage leaves the overlay off on the first page; it has to be on for the finished
        // effect to play there.
        if (!lockedOverlay.Node.ActiveSelf)
            lockedOverlay.Node.SetActive(true);
        PlayOverlay(FinishedTrigger);
    }

    /// <summary>
    /// The latest ask wins: an "open" asked again while the page already stands open stays armed, and would otherwise
    /// cut the unlock that follows short before it calls back.
    /// </summary>
    void PlayOverlay(string trigger)
    {
        if (lockedOverlay is null)
            return;
        lockedOverlay.ResetAllTriggers();
        lockedOverlay.SetTrigger(trigger);
    }

    /// <summary>The unlock and finished effects call this at their end; the kept callback runs once.</summary>
    public void FinishEffect()
    {
        // Cleared before the call, so a callback that starts another effect keeps the new callback
        // it registers.
        var finished = onFinish;
        onFinish = null;
        finished?.Invoke();
    }

    /// <summary>
    /// Stays false during an effect started with a null callback.
    /// </summary>
    public bool HasPendingFinish => onFinish is not null;

    PuzzlePanelStickerPiece? Slot(int row, int col) => stickersHolderPlaces.FirstOrDefault(slot => slot.Row == row && slot.Col == col);

    /// <summary>
    /// Changes only what is shown, not the stored status; a cell without a slot is ignored.
    /// </summary>
    public void SetStickerState(int row, int col, bool open) => Slot(row, col)?.SetOpenState(open);

    /// <summary>Where a cell's slot stands; asked only for cells of the page's grid.</summary>
    public Vector3 GetStickerPosition(int row, int col)
    {
        var slot = Slot(row, col) ?? throw new ArgumentOutOfRangeException(nameof(row), $"No slot for the cell {row},{col}");
        return slot.Node.WorldPosition;
    }

    public void HandleShareButton(bool shouldEnable) => shareButton?.SetActive(shouldEnable && AppManager.SharingEnabled);

    public void TrySharePage() => StickersBook.Instance?.ShareSticker();

    /// <summary>
    /// The trigger is set two frames after the ask, so one asked while SetPage has the chest off
    /// comes after the chest is on again.
    /// </summary>
    public void AnimateChest(string trigger)
    {
        if (chestAnimator is { } animator)
            DelayedCalls.DelayedFrameActionInvoke(this, () => animator.SetTrigger(trigger), ChestTriggerFrames);
    }

    /// <summary>
    /// Checks only that there is a chest; whether a reward is due is left to the book.
    /// </summary>
    public void TryCollectChestReward()
    {
        if (chest is not null)
            StickersBook.Instance?.TryCollectPageChestReward(chest);
    }

    public void PlayProgressParticles() => progressPS?.Play();

    public void PlayClaimRewardParticles() => claimRewardPS?.Play();

    /// <summary>
    /// The count changes at once, while an animated bar runs at 0.8 of its length a second: from
    /// 1/9 to 2/9 takes about 0.14 seconds.
    /// </summary>
    public void SetProgress(float fraction, bool animate, string count)
    {
        ProgressBar?.GetComponent<StickerPageBar>()?.SetTarget(fraction, animate);
        if (ProgressText is not null)
            ProgressText.Text = count;
    }

    /// <summary>The developer toggles: one button a cell of the page's grid, labelled with what a press would do.</summary>
    public void SetDebugState(bool isDebug)
    {
        // Outside debug mode nothing is built; once buttons exist, the call goes on in order to
        // hide them.
        if (!isDebug && debugButtonsMapping.Count == 0)
            return;
        // Set before the loop, since UpdateDebugButton reads it to decide what to show.
        debugCurrentState = isDebug;
        if (isDebug)
            InitDebugButtons();
        foreach (var slot in stickersHolderPlaces)
            UpdateDebugButton(slot);
    }

    public void InitDebugButtons()
    {
        if (debugButtonsMapping.Count > 0 || debugButtonTemplate is null)
            return;
        var holder = new Node(DebugName, RectLayout.Fill());
        holder.SetParent(Node, keepWorldPose: false);
        holder.LocalScale = Vector3.One;
        // Each slot gets a button, even outside the current grid, because the buttons are built
        // once and reused when a page of another size is bound.
        foreach (var slot in stickersHolderPlaces)
        {
            var button = debugButtonTemplate.Clone(holder, "DebugButton" + slot.Row + slot.Col);
            button.SetActive(true);
            var target = slot;
            button.GetComponent<Button>()!.Pressed += () => DebugBtnStatus(target);
            debugButtonsMapping[slot] = button;
        }
    }

    public void UpdateDebugButton(PuzzlePanelStickerPiece slot)
    {
        if (!debugButtonsMapping.TryGetValue(slot, out var button) || Page is not { } page)
            return;
        var (rows, cols) = page.GetDimensions();
        var show = debugCurrentState == true && slot.Row < rows && slot.Col < cols;
        button.SetActive(show);
        if (!show)
            return;
        // Copied on each update, as slots move when the page's grid changes.
        button.WorldPosition = slot.Node.WorldPosition;
        if (button.GetComponentInChildren<Label>() is { } label)
            label.Text = GetTextFromStatus(StickerProgressData.GetPieceStatus(page.name, slot.Row, slot.Col));
    }

    public void DebugBtnStatus(PuzzlePanelStickerPiece slot)
    {
        if (Page is not { } page)
            return;
        // The status has to switch first: the button's label and the progress bar are both
        // refreshed from the stored value.
        slot.DebugSwitchStickerStatus(page);
        UpdateDebugButton(slot);
        StickersBook.Instance?.UpdateProgressBar(false, page.Index, this);
    }

    /// <summary>
    /// OFF and RECIEVED cells both read "ON".
    /// </summary>
    public static string GetTextFromStatus(PieceStatus status) => status == PieceStatus.COMPLETED ? "OFF" : "ON";
}
