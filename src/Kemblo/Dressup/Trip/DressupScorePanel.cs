/*
 * Runs the end of a dress-up from the first photo to the way home. StartCameraTrip clears the last
 * run, SetSnapshot fills the cards as the camera takes its pictures, and SnapshotSelect offers
 * them for a pick. SelectSnapshot starts the ShowSummary routine, which works out and books the
 * reward first and only then plays it out step by step, so the animation has no say in the
 * amounts. OnClaim ends the run. The task, the next free card, the coin total and the summary are
 * kept in fields between these calls, which is why they must come in this order.
 */
using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The close of every dress-up: the trip's photos land on its cards, the player picks one, and the reward is paid at
/// once; then the photo flies to its place, the worn types tick, every hashtag point and epic unit adds coins and a
/// crown, and claim (with share after the tutorial) comes up. Claim flies a coin home and hands the crowns to the
/// challenge, or goes back to the gallery.
/// </summary>
public sealed class DressupScorePanel : Component
{
    /// <summary>
    /// InitShareImage writes the picture under this name and OnShare passes the same name on, so
    /// the two must agree.
    /// </summary>
    public const string SHARE_IMAGE_FNAME = "share.png";
    /// <summary>
    /// The keys below are looked up in the remote configuration; the default beside each is handed
    /// over with the lookup.
    /// </summary>
    public const string CoinsUnitKey = "DressupCoinsUnit";
    public const int CoinsUnitDefault = 20;
    public const string EmptyTaskCoinsKey = "EmptyTaskCoins";
    public const int EmptyTaskCoinsDefault = 10;
    public const string AllowShareKey = "AllowDressupShare";
    public const string AllowGiftKey = "AllowDressupGift";
    public const string ShareTextKey = "DressupShareText";
    public const string DefaultShareText = "Wow! I Made this doll with the Kemblo app! Check it out here: https://kemblo.example/play";
    public const string PrizeSound = "MagicPrize";
    /// <summary>
    /// These names serve both as triggers and as state names in the machines DressupScoreArt
    /// builds. PressTrigger is only a prefix, completed by a card number.
    /// </summary>
    public const string GrowTrigger = "Grow";
    public const string IdleTrigger = "Idle";
    public const string DisappearTrigger = "Disappear";
    public const string PressTrigger = "Press";
    public const string MoveUpTrigger = "MoveUp";
    public const string PauseTrigger = "Pause";
    public const string NormalTrigger = "Normal";
    public const string EventTrigger = "Event";
    public const string ShowLabelsTrigger = "ShowLabels";
    public const string ShowCategoriesTrigger = "ShowCategories";
    public const string ShowTagsTrigger = "ShowTags";
    public const string ShowClaimTrigger = "ShowClaim";
    public const string ShowShareTrigger = "ShowShare";
    const float CounterSeconds = 0.25f;
    const float PrizeSoundDelay = 0.12f;
    const float CrownPause = 0.3f;
    const float ClaimFlightWait = 1.1f;
    const float FingerAfterShare = 2.5f;
    const float FingerAfterSummary = 5;
    const float FingerInTutorial = 1.5f;

    /// <summary>
    /// These delays pace the summary's show only. The reward is already booked when the first of
    /// them runs.
    /// </summary>
    public float delayAfterLabels = 0.6f;
    public float delayBeforeCheckboxes = 0.7f;
    public float delayBetweenCheckboxes = 0.3f;
    public float delayBeforeHashtags = 0.2f;
    public float delayBetweenHashtags = 0.3f;
    public float delayBeforeNoBonus = 0.5f;
    public float delayAfterNoBonus = 0.3f;
    public float delayBeforeClaim = 0.2f;
    public float snapshotSelectDuration = 0.6f;
    /// <summary>
    /// Text keys for praise. With an empty list both random picks are skipped.
    /// </summary>
    public List<string> feedbackOptions = [];

    DressupTask? task;
    ScoreElement? scoreElementCrown, scoreElementCoin;
    Node? claimButtonHolder, coinIcon, summaryPanel, noBonusLabel, giftButtonHolder, shareButtonHolder, giftCreateBusyPanel;
    Animator? claimButtonBubbling, snapshotsPanel, scoreBG, scoreSummaryAC;
    DressupSnapshot? scoreSnapshot;
    /// <summary>
    /// Where the score card's photo rests, read once at creation. Each flight moves that photo, so
    /// a later reading could catch it away from its place.
    /// </summary>
    Vector3 scoreSnapshotPos, scoreSnapshotRot, scoreSnapshotScale;
    readonly List<DressupSnapshot> snapshots = [];
    readonly List<DressupTaskCheckbox> taskCheckboxes = [];
    Node? scoreCheckboxesHolder;
    ScoreHashTagRows? scoreHashTags;
    LocalizedText? snapshotLabel, eventText;
    /// <summary>
    /// The next card to fill, which is also the number of photos taken so far.
    /// </summary>
    int snapshotIndex;
    /// <summary>
    /// The coins booked for this dress-up: 0 from the start of the trip until a photo is picked.
    /// </summary>
    int totalCoins;

    public static DressupScorePanel? Instance { get; private set; }

    public static int Score => Instance?.totalCoins ?? 0;

    public IReadOnlyList<DressupSnapshot> Snapshots => snapshots;

    /// <summary>
    /// Null from the start of a trip until a photo is picked.
    /// </summary>
    public ScoreSummary? Summary { get; private set; }

    /// <summary>
    /// Turns true only when the summary has played to its end and the claim button is up.
    /// </summary>
    public bool SummaryDone { get; private set; }

    /// <summary>
    /// Parts are looked up by name, and one that is missing stays null; the calls on it further
    /// down are then skipped, and the rest of the summary still runs.
    /// </summary>
    protected override void OnCreate()
    {
        Instance = this;
        summaryPanel = Node.Find("SummaryPanel");
        var reward = summaryPanel?.Find("TotalReward");
        scoreElementCrown = reward?.Find("ScoreElementCrown")?.GetComponent<ScoreElement>();
        scoreElementCoin = reward?.Find("ScoreElementCoin")?.GetComponent<ScoreElement>();
        coinIcon = reward?.Find("CoinIcon");
        claimButtonHolder = summaryPanel?.Find("ClaimButtonHolder");
        claimButtonBubbling = claimButtonHolder?.Find("ClaimButtonBubbling")?.GetComponent<Animator>();
        scoreSnapshot = summaryPanel?.Find("ScoreSnapshot")?.GetComponent<DressupSnapshot>();
        if (scoreSnapshot?.PhotoRT is { } rest)
            (scoreSnapshotPos, scoreSnapshotRot, scoreSnapshotScale) = (rest.LocalPosition, Angles.ToEuler(rest.LocalRotation), rest.LocalScale);
        var snapshotsNode = Node.Find("SnapshotsPanel");
        snapshotsPanel = snapshotsNode?.GetComponent<Animator>();
        // The order found here is the order in which the photos fill the cards.
        snapshots.AddRange(snapshotsNode?.Descendants().Select(node => node.GetComponent<DressupSnapshot>()).OfType<DressupSnapshot>() ?? []);
        scoreBG = Node.Find("ScoreBG")?.GetComponent<Animator>();
        scoreSummaryAC = Node.Find("ScoreSummaryAC")?.GetComponent<Animator>();
        snapshotLabel = summaryPanel?.Find("SnapshotLabel")?.GetComponent<LocalizedText>();
        eventText = snapshotsNode?.Find("EventText")?.GetComponent<LocalizedText>();
        scoreCheckboxesHolder = summaryPanel?.Find("ScoreCheckboxesHolder");
        taskCheckboxes.AddRange(scoreCheckboxesHolder?.Children.Select(node => node.GetComponent<DressupTaskCheckbox>()).OfType<DressupTaskCheckbox>() ?? []);
        scoreHashTags = summaryPanel?.Find("ScoreHashTags")?.GetComponent<ScoreHashTagRows>();
        noBonusLabel = summaryPanel?.Find("NoBonusLabel");
        giftButtonHolder = summaryPanel?.Find("GiftButtonHolder");
        shareButtonHolder = summaryPanel?.Find("ShareButtonHolder");
        giftCreateBusyPanel = Node.Find("GiftCreateBusyPanel");
        // The panel is built shown so that it registers with the scene, and waits hidden until a trip begins.
        Hide();
    }

    protected override void OnDestroy()
    {
        // Only the current instance clears the reference, so an old panel destroyed late does not
        // wipe out a newer one.
        if (Instance == this)
            Instance = null;
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>The trip begins: empty cards wait for its photos.</summary>
    public void StartCameraTrip(DressupTask dressupTask)
    {
        Node.SetActive(true);
        summaryPanel?.SetActive(false);
        giftCreateBusyPanel?.SetActive(false);
        task = dressupTask;
        Summary = null;
        SummaryDone = false;
        totalCoins = 0;
        // The Disappear clip of the last run switched this node off, so it must be on again before
        // Idle is set.
        snapshotsPanel?.Node.SetActive(true);
        snapshotsPanel?.ResetAllTriggers();
        snapshotsPanel?.SetTrigger(IdleTrigger);
        scoreBG?.ResetAllTriggers();
        snapshotIndex = 0;
        foreach (var card in snapshots)
            card.Hide();
    }

    public void SetSnapshot(RenderTarget picture)
    {
        // With three cards the indexes 0 to 2 are filled; a fourth picture is logged and left out,
        // and the cards keep what they have.
        if (snapshotIndex >= snapshots.Count)
        {
            Log.Warning("[DressupScorePanel] A snapshot came with no card left for it");
            return;
        }
        var card = snapshots[snapshotIndex++];
        card.Set(picture);
        card.ShowAsSnap();
    }

    /// <summary>The trip ended: the cards grow and wait for a pick.</summary>
    public void SnapshotSelect()
    {
        // Only an event shows this line, with a phrase drawn at random. The upper bound of the
        // draw is excluded, so eight phrases give 0 to 7.
        var eventMode = DressupTrip.IsEventTask;
        eventText?.Node.SetActive(eventMode);
        if (eventMode && eventText is not null && feedbackOptions.Count > 0)
            SetKey(eventText, feedbackOptions[Chance.Range(0, feedbackOptions.Count)]);
        // StartCameraTrip set Idle; if that trigger were still waiting, it could pull the cards
        // back after they grow.
        snapshotsPanel?.ResetTrigger(IdleTrigger);
        snapshotsPanel?.SetTrigger(GrowTrigger);
        scoreBG?.SetTrigger(GrowTrigger);
        // A card whose node is not active is left without a button and cannot be picked.
        foreach (var card in snapshots)
            if (card.Node.ActiveSelf)
                card.ShowButton();
    }

    public void SelectSnapshot(DressupSnapshot selectedSnapshot)
    {
        // Clicks go off before the routine starts, because ShowSummary pays the coins and a second
        // pick would pay them again.
        foreach (var card in snapshots)
            card.DisableClick();
        StartRoutine(ShowSummary(selectedSnapshot));
        if (DressupManager.Instance is { } manager)
            manager.ShowSummary();
    }

    /// <summary>
    /// The id is the card's number from 1, matching the states Press1 to Press3. A release still
    /// waiting is dropped first, so that it does not undo the new press.
    /// </summary>
    public void PhotoPress(int id)
    {
        snapshotsPanel?.ResetTrigger(IdleTrigger);
        snapshotsPanel?.SetTrigger(PressTrigger + id);
    }

    /// <summary>
    /// The Idle clip brings the cards back to scale 1.
    /// </summary>
    public void PhotoRelease() => snapshotsPanel?.SetTrigger(IdleTrigger);

    /// <summary>
    /// First the accounts, then the show: photo flight, label, type boxes, hashtags, claim button.
    /// The counters follow running totals taken from the summary's steps.
    /// </summary>
    IEnumerator ShowSummary(DressupSnapshot selected)
    {
        // During the tutorial no share picture is drawn at all. If saving it fails, only sharing
        // is lost and the summary goes on.
        var canShare = UserData.OnBoardingDone && InitShareImage(selected);
        // True up to and including the DressupScore stage of the tutorial.
        var onboardingTask = UserData.OnboardingState < DollsOnboardingState.DressupScore + 1;
        var summary = ScoreSummary.Of(task ?? new DressupTask(), DressupManager.Instance?.GetElements() ?? [],
            FirebaseHelper.GetInt(CoinsUnitKey, CoinsUnitDefault), FirebaseHelper.GetInt(EmptyTaskCoinsKey, EmptyTaskCoinsDefault), onboardingTask);
        Summary = summary;
        // Crowns are set, not added: they wait here for the claim, which offers them to the
        // challenge. The coins, by contrast, are added at once, before any animation runs.
        UserData.Crowns = summary.PendingCrowns;
        totalCoins = summary.TotalCoins;
        CoinsPanel.Instance?.Show();
        UserData.AddCoins(totalCoins, "other", true);

        var eventMode = DressupTrip.IsEventTask;
        summaryPanel?.SetActive(true);
        noBonusLabel?.SetActive(false);
        scoreSummaryAC?.ResetAllTriggers();
        scoreSummaryAC?.SetTrigger(eventMode ? EventTrigger : NormalTrigger);
        scoreBG?.SetTrigger(MoveUpTrigger);
        // The layout was paused during the last run's ticks and has to work again to line the
        // boxes up.
        if (scoreCheckboxesHolder?.GetComponent<LinearLayout>() is { } boxesLayout)
            boxesLayout.Paused = false;
        // Ticking moves a box to the end, so the last run may have left A, B, C as A, C, B.
        // Sending each to the end in list order restores A, B, C.
        foreach (var box in taskCheckboxes)
            box.Node.SetAsLastSibling();

        yield return FlyPhoto(selected);

        if (eventMode)
        {
            SetKey(snapshotLabel, SnapshotMetadata.Current.SeriesOrEventName);
            scoreSummaryAC?.SetTrigger(ShowLabelsTrigger);
            yield return Wait.Seconds(delayAfterLabels * 0.5f);
        }
        else if (summary.FoundTypes.Count == summary.Types.Count && summary.Types.Count > 0 && feedbackOptions.Count > 0)
        {
            // Praise is given only when all the task's types were found, and a task without types
            // gets none.
            SetKey(snapshotLabel, feedbackOptions[Chance.Range(0, feedbackOptions.Count)]);
            scoreSummaryAC?.SetTrigger(ShowLabelsTrigger);
            yield return Wait.Seconds(delayAfterLabels);
        }
        else
        {
            // Without praise to read the wait is halved, to 0.3 seconds at the default setting.
            SetKey(snapshotLabel, "");
            scoreSummaryAC?.SetTrigger(ShowLabelsTrigger);
            yield return Wait.Seconds(delayAfterLabels * 0.5f);
        }

        for (var index = 0; index < taskCheckboxes.Count; index++)
        {
            // Types fill the boxes from the left, and boxes beyond the last type are switched off.
            if (index < summary.Types.Count)
                taskCheckboxes[index].SetType(summary.Types[index]);
            else
                taskCheckboxes[index].Node.SetActive(false);
        }
        scoreSummaryAC?.SetTrigger(ShowCategoriesTrigger);
        scoreElementCoin?.Set(summary.StartCoins, true, CounterSeconds);
        scoreElementCrown?.Set(summary.StartCrowns, true, CounterSeconds);
        yield return Wait.Seconds(delayBeforeCheckboxes);

        // From here each ticked box becomes the last sibling; a running layout would take that as
        // a new order and shift the boxes about.
        if (scoreCheckboxesHolder?.GetComponent<LinearLayout>() is { } layout)
            layout.Paused = true;
        // Kept as a list because it is walked twice, first for the boxes and then for the
        // hashtags. Each step carries the totals reached so far, not the amount it adds.
        var steps = summary.Steps().ToList();
        var (coins, crowns) = (summary.StartCoins, summary.StartCrowns);
        foreach (var step in steps.Where(step => step.Kind == ScoreStepKind.Box))
        {
            var box = taskCheckboxes[step.Index];
            box.Node.SetAsLastSibling();
            box.Set(true);
            (coins, crowns) = (step.Coins, step.Crowns);
            CountCoins(coins);
            yield return Wait.Seconds(delayBetweenCheckboxes);
        }
        scoreElementCoin?.Stop();
        // The crowns for the boxes are counted up once, after the last tick, and not at all when
        // no type was found.
        if (summary.FoundTypes.Count > 0)
            yield return CountCrowns(crowns);
        scoreSummaryAC?.SetTrigger(ShowTagsTrigger);
        yield return null;

        // The "no bonus" label is handed over only when there are no bonus units; it is then shown
        // after a further wait.
        scoreHashTags?.LayOut(summary.TagCounts, summary.EpicPower, summary.BonusUnits == 0 ? noBonusLabel : null);
        yield return Wait.Seconds(delayBeforeHashtags);
        if (summary.BonusUnits == 0)
        {
            yield return Wait.Seconds(delayBeforeNoBonus);
            noBonusLabel?.SetActive(true);
            yield return Wait.Seconds(delayAfterNoBonus);
        }

        var tagsCrowns = 0;
        foreach (var step in steps.Where(step => step.Kind != ScoreStepKind.Box))
        {
            // A step with no label on screen is passed over along with its coins and crowns; the
            // check after the loop makes up for that.
            if (scoreHashTags?.LabelOf(step) is not { } label)
                continue;
            if (summary.OnboardingTask && step.Kind == ScoreStepKind.Label)
                label.SetCount(step.Shown, false);
            else
                label.SetCount(step.Shown, true);
            label.ShowScorePop();
            // The gain must be taken before crowns is overwritten on the next line: going from 1
            // to 3 adds 2.
            tagsCrowns += step.Crowns - crowns;
            (coins, crowns) = (step.Coins, step.Crowns);
            CountCoins(coins);
            yield return Wait.Seconds(delayBetweenHashtags);
        }
        scoreElementCoin?.Stop();
        if (tagsCrowns > 0 || summary.BonusUnits > 0)
            yield return CountCrowns(crowns);
        // Brings the counters to the booked amounts when the steps shown did not add up to them.
        if (coins != summary.TotalCoins || crowns != summary.PendingCrowns)
        {
            scoreElementCoin?.Set(summary.TotalCoins, false, CounterSeconds);
            scoreElementCrown?.Set(summary.PendingCrowns, false, CounterSeconds);
        }
        yield return Wait.Seconds(delayBeforeClaim);

        scoreSummaryAC?.SetTrigger(ShowClaimTrigger);
        claimButtonHolder?.SetActive(true);
        // Gives the ShowClaim trigger a frame before ShowShare may follow.
        yield return null;

        // Sharing needs a saved picture and is on by default; gifts need the tutorial done and are
        // off by default.
        var share = canShare && FirebaseHelper.GetBool(AllowShareKey, true);
        var gift = UserData.OnBoardingDone && FirebaseHelper.GetBool(AllowGiftKey, false);
        if (share || gift)
        {
            // Even when the configuration allows them, both buttons stay hidden while sharing is
            // disabled in the app. The finger points at claim here only if neither was on offer;
            // after a share, OnShare has it point there.
            giftButtonHolder?.SetActive(gift && AppManager.SharingEnabled);
            shareButtonHolder?.SetActive(share && AppManager.SharingEnabled);
            scoreSummaryAC?.SetTrigger(ShowShareTrigger);
        }
        else if (claimButtonHolder is not null)
            FingerPanel.Instance?.Point(claimButtonHolder, UserData.OnBoardingDone ? FingerAfterSummary : FingerInTutorial, PointType.PointDown);
        SummaryDone = true;
    }

    /// <summary>
    /// The chosen card is hidden and the score card's photo takes its place, then travels to its
    /// rest while the other cards fade. If either photo node is missing, the flight is left out and
    /// the summary carries on.
    /// </summary>
    IEnumerator FlyPhoto(DressupSnapshot selected)
    {
        selected.Hide();
        snapshotsPanel?.ResetAllTriggers();
        snapshotsPanel?.SetTrigger(DisappearTrigger);
        if (scoreSnapshot is null || scoreSnapshot.PhotoRT is not { } photo || selected.PhotoRT is not { } chosenPhoto)
            yield break;
        scoreSnapshot.ShowInScore();
        scoreSnapshot.Set(selected);
        var flight = new PhotoFlight(photo, scoreSnapshotPos, scoreSnapshotRot, scoreSnapshotScale, snapshotSelectDuration);
        flight.Begin(chosenPhoto, selected.Node, scoreSnapshot.Node);
        // The wait comes before the first step, so the photo is seen for a frame at its starting
        // place. The loop ends when Step returns false.
        do
            yield return null;
        while (flight.Step(Clock.Delta));
    }

    /// <summary>
    /// Takes the total to show, not the amount to add.
    /// </summary>
    void CountCoins(int coins)
    {
        scoreElementCoin?.Set(coins, false, CounterSeconds);
        scoreElementCoin?.Play();
    }

    /// <summary>
    /// Takes the new total as well. The sound runs on its own timer, and the pause of 0.3 seconds
    /// leaves the 0.25 second count time to finish.
    /// </summary>
    IEnumerator CountCrowns(int crowns)
    {
        scoreElementCrown?.Set(crowns, false, CounterSeconds);
        scoreElementCrown?.Play();
        After(PrizeSoundDelay, () => SoundCue.Play(PrizeSound));
        yield return Wait.Seconds(CrownPause);
        scoreElementCrown?.Stop();
    }

    /// <summary>The chosen photo in its square frame, kept as "share.png" for the share sheet.</summary>
    public bool InitShareImage(DressupSnapshot selectedSnapshot)
    {
        try
        {
            // A missing studio or picture is thrown as an exception so that it ends in the same
            // handler as a failed write.
            var renderer = ShareImageRenderer.Instance ?? throw new InvalidOperationException("The share studio is not there");
            var texture = selectedSnapshot.Texture ?? throw new InvalidOperationException("The photo has no picture");
            var path = AppManager.GetShareImagePath(SHARE_IMAGE_FNAME);
            // The file is written in full before true is returned, so the share button never
            // appears without its picture.
            File.WriteAllBytes(path, renderer.RenderImage(texture, DressupSnapshot.ShareImageSize, false).EncodePng());
            Log.Info("Share image saved to: " + path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // Only these three kinds of failure are reported and turned into false; others pass on
            // to the caller.
            AppManager.AnalyticsEvent("Error", new() { ["type"] = "ShareImage", ["message"] = failure.Message });
            return false;
        }
    }

    public void OnShare()
    {
        Log.Info("OnShare");
        var message = FirebaseHelper.GetString(ShareTextKey, DefaultShareText);
        AppManager.InitShare(SHARE_IMAGE_FNAME, "ShareDressupImage", message, "", null);
        AppManager.OnShareRecording("WhatsApp");
        AfterSharePointClaim();
    }

    public void AfterSharePointClaim()
    {
        if (claimButtonHolder is not null)
            FingerPanel.Instance?.Point(claimButtonHolder, FingerAfterShare, PointType.PointDown);
    }

    public void ClaimPress() => claimButtonBubbling?.SetTrigger(PauseTrigger);

    /// <summary>
    /// The coins were booked at the pick, so nothing is paid here. The tutorial moves on right
    /// after the routine is started, without waiting for the coin's flight.
    /// </summary>
    public void OnClaim()
    {
        FingerPanel.Instance?.Hide();
        StartRoutine(OnClaimHandler());
        PromoteTutorial();
    }

    IEnumerator OnClaimHandler()
    {
        claimButtonBubbling?.SetTrigger(PauseTrigger);
        // The flight is only for show. The busy panel is up for its 1.1 seconds, and with no coins
        // both are skipped.
        if (totalCoins > 0)
        {
            AppManager.BusyPanelShow(false);
            if (coinIcon is not null)
                CoinsPanel.Instance?.OneCoinFly(coinIcon, 0);
            yield return Wait.Seconds(ClaimFlightWait);
            AppManager.BusyPanelHide();
        }
        // If the challenge popup opens, the way on from here is left to it. With no crowns, or if
        // it does not open, the player goes back to the gallery.
        if (UserData.Crowns > 0 && ChallengePopup.Show(UserData.Crowns, ChallengeFlow.DressupDone))
            yield break;
        DressupMenu.Instance?.BackHome();
    }

    /// <summary>The first claim opens the games (or, with the game tutorial skipped, ends the tutorial).</summary>
    public static void PromoteTutorial()
    {
        var target = GalleryManager.GetOpenGameAreaState();
        // The tutorial only moves forward: at or past the target nothing happens, so later claims
        // change nothing and send no second event.
        if (UserData.OnboardingState >= target)
            return;
        UserData.OnboardingState = target;
        if (GalleryManager.IsSkipGameTutorial)
        {
            UserData.Instance?.UserEndedGameRound();
            AppManager.AnalyticsEvent("OnboardingDone");
        }
    }

    /// <summary>
    /// Sets the key and refreshes the text in one go; a label that was not found is skipped.
    /// </summary>
    static void SetKey(LocalizedText? text, string key)
    {
        if (text is null)
            return;
        text.Key = key;
        text.Refresh();
    }
}
