/*
 * Runs one opening of the gallery as a coroutine. Run wraps Steps, which goes through its stages
 * in a fixed order and gives frames back while popups, scrolling and animations finish. Later
 * stages depend on earlier ones through locals such as delay and pendingCrowns, and through
 * PendingIcon and PendingUnlockSeries on the gallery. The unlocked box, the last dressed doll and
 * the chosen series are cleared when they are used, so that the next opening does not repeat them.
 * The busy veil comes off for the reward popups and the carousel, which need the player.
 */
using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// What happens each time the gallery opens, one thing after another: the rows brought up to date, the scroll to
/// the series just played, the rewards that are due, the choice and unlocking of the next series, the new doll and
/// her bars, the popups, the crowns, the tutorial pointer, and then the calls-to-action may run.
/// </summary>
public sealed class GalleryStartChain(GalleryManager gallery)
{
    public const string UnlockSeriesEvent = "UnlockSeries";
    public const string SeriesSelectedEvent = "SeriesSelected";
    const float AfterSeasonReward = 0.25f;
    const float AfterDailyReward = 0.4f;
    /// <summary>
    /// Lets the new doll start before her bars move; without an icon for her the bars start at
    /// once.
    /// </summary>
    const float NewDollBarsDelay = 0.4f;
    const float AfterBars = 0.4f;
    const float NewDollAtLeast = 1;
    const float UnlockWithCrowns = 2.5f;
    const float UnlockWithoutCrowns = 3;

    /// <summary>
    /// True while this chain has the veil up.
    /// </summary>
    bool holdsBusy;

    /// <summary>The chain, which lets go of the busy veil it put up also when it is cut short (the gallery hidden).</summary>
    public IEnumerator Run()
    {
        try
        {
            yield return Steps();
        }
        finally
        {
            // The finally runs at a normal end and also when the enumerator is disposed early. The
            // flag keeps a run that never put up the veil, or already let go of it, from hiding it
            // here.
            if (holdsBusy)
                ReleaseBusy();
        }
    }

    void HoldBusy()
    {
        holdsBusy = true;
        AppManager.BusyPanelShow(false);
    }

    void ReleaseBusy()
    {
        holdsBusy = false;
        AppManager.BusyPanelHide();
    }

    IEnumerator Steps()
    {
        if (GalleryNeighbours.InEventDressup())
            GalleryNeighbours.EndEventDressup();
        // A pending lucky wheel takes over this opening: the chain ends before the veil goes up
        // and before Ready is set.
        if (GalleryNeighbours.TryShowPendingLuckyWheel())
            yield break;
        yield return null;

        HoldBusy();
        CommonUIManager.UnlockVFX?.Hide();
        // Drops what the last opening left behind. PendingUnlockSeries stays set when a chain
        // ends, and the tests further down need it to be null unless this run fills it.
        gallery.PendingIcon = null;
        gallery.PendingUnlockSeries = null;
        gallery.IsSeriesUnlocking = false;
        gallery.SetScrollable(true);
        // Holds until a row disproves it: a single open series that is not completed makes it
        // false, while locked ones do not count.
        var allOpenCompleted = true;
        var catalogue = CreateDataManager.Instance;
        var pendingUnlockedBox = catalogue?.PendingUnlockedBox;
        var lastDressedDoll = catalogue?.LastDressedDoll;
        // The box just unlocked decides where to scroll, then the doll last dressed. The stored
        // current series is used only while the gallery has not scrolled yet, so later openings
        // leave the list where it was.
        var startOnSeries = pendingUnlockedBox?.Series ?? lastDressedDoll?.Series;
        if (startOnSeries is null && !gallery.AlreadyScrolled)
            startOnSeries = catalogue?.GetSeriesByID(UserData.Instance?.CurrentSeries);
        GallerySeriesView? startOnSeriesView = null;

        // Walks a copy, because the loop lasts over several frames. Refresh reads
        // PendingUnlockedBox for the bars, so the box may be cleared only after this loop.
        foreach (var row in gallery.SeriesViews.ToList())
        {
            row.Refresh(false);
            if (row.SeriesData == startOnSeries)
                startOnSeriesView = row;
            if (allOpenCompleted && row.SeriesData is { IsLocked: false, IsCompleted: false })
                allOpenCompleted = false;
            while (!row.Ready)
                yield return null;
        }

        GalleryNeighbours.RefreshChallenge();
        gallery.RefreshMenuButtons();
        if (startOnSeriesView is not null)
        {
            yield return null;
            gallery.ScrollToSeries(startOnSeriesView, false, false);
        }

        gallery.AlreadyScrolled = true;
        // The transition and the splash go only now, with the rows up to date and the list in its
        // place.
        TransitionPanel.Instance?.FadeOut();
        AppManager.Instance?.SplashOut();

        var dailyShown = GalleryNeighbours.ShowDailyRewardIfNeeded();
        if (dailyShown)
        {
            // The player must be able to reach the popup. The veil goes up again in one of the two
            // branches below, so it is back whether or not a season reward follows.
            ReleaseBusy();
            while (GalleryNeighbours.DailyRewardActive())
                yield return null;
        }
        if (GalleryNeighbours.ShowSeasonRewardIfNeeded())
        {
            ReleaseBusy();
            while (GalleryNeighbours.SeasonRewardActive())
                yield return null;
            yield return null;
            HoldBusy();
            yield return Wait.Seconds(AfterSeasonReward);
        }
        else if (dailyShown)
        {
            yield return null;
            HoldBusy();
            yield return Wait.Seconds(AfterDailyReward);
        }

        // Waits only for a transition panel of the current world; a missing one, or one of another
        // world, does not hold up the chain.
        while (TransitionPanel.Instance is { } transition && transition.Node.World == World.Current && !transition.IsOut())
            yield return null;

        // No open series is left to complete, so the next one is due. A stored choice that is
        // still locked is used without asking again; otherwise it is cleared and the carousel is
        // offered.
        if (allOpenCompleted)
        {
            gallery.IsSeriesUnlocking = true;
            if (ChosenSeries() is null)
            {
                UserData.PendingSelectedSeriesID = "";
                yield return SelectNextSeriesToUnlock();
                HoldBusy();
            }
            // Read again because the carousel leaves its result in UserData. It is null when
            // nothing was offered or chosen, and IsSeriesUnlocking is then taken back below.
            var chosen = ChosenSeries();
            if (chosen is not null)
                catalogue?.MoveSeriesAfterLastOpen(chosen.Id);
            gallery.ReorderSeriesViews();
            // The place in the catalogue is used as the place among the rows, so the series must
            // be moved and the views reordered before this.
            var at = chosen is null || catalogue is null ? -1 : catalogue.AllSeries.ToList().IndexOf(chosen);
            if (at >= 0 && at < gallery.SeriesViews.Count)
                gallery.PendingUnlockSeries = gallery.SeriesViews[at];
            else
                gallery.IsSeriesUnlocking = false;
        }

        // Seconds still owed to the bars and the new doll. Bars that need 1.5 give 1.5 + 0.4 =
        // 1.9; a new doll without moving bars gives 1.
        var delay = 0f;
        if (pendingUnlockedBox is not null)
        {
            gallery.PendingIcon = startOnSeriesView?.GetIconByDoll(pendingUnlockedBox.Doll);
            if (catalogue is not null)
                catalogue.PendingUnlockedBox = null;
            if (startOnSeriesView is { PendingInventoryProgress: true })
                delay = startOnSeriesView.SetProgressBars(true, gallery.PendingIcon is not null ? NewDollBarsDelay : 0) + AfterBars;
            if (gallery.PendingIcon is { } icon)
            {
                icon.UnlockNow();
                delay = MathF.Max(delay, NewDollAtLeast);
            }
            // The time is spent here during onboarding, or when an unlock is about to scroll the
            // list away; otherwise it is carried on to the wait before the popups.
            if (!UserData.OnBoardingDone || gallery.PendingUnlockSeries is not null)
            {
                yield return Wait.Seconds(delay);
                delay = 0;
            }
        }
        else if (lastDressedDoll is not null)
        {
            gallery.PendingIcon = startOnSeriesView?.GetIconByDoll(lastDressedDoll);
            gallery.PendingIcon?.UpdateNow();
            if (catalogue is not null)
                catalogue.LastDressedDoll = null;
        }

        // Settled before the unlock and used to the end: it shortens the wait after unlocking,
        // holds back the other popups and opens the challenge.
        var pendingCrowns = UserData.Crowns > 0 || GalleryNeighbours.ChallengeClaimPending();

        if (gallery.PendingUnlockSeries is { SeriesData: { } series } unlockRow)
        {
            yield return null;
            // Comes before the name and Refresh(true), since both look at IsLocked and would
            // otherwise show the row as locked.
            series.Unlock();
            UserData.PendingSelectedSeriesID = "";
            yield return null;
            unlockRow.UpdateNameImmediately();
            gallery.ScrollToSeries(unlockRow, true, true);
            // The scroll ends before Refresh(true) starts the unlock animation, so the row is in
            // place when it plays.
            while (gallery.IsScrolling)
                yield return null;
            GalleryNeighbours.AddOffersOnLevelUp();
            AppManager.AnalyticsEvent(UnlockSeriesEvent, new() { ["SeriesID"] = series.Id, ["WasPlayerChoice"] = true });
            Log.Info("Time to unlock series: " + series.Label);
            unlockRow.Refresh(true);
            yield return Wait.Seconds(pendingCrowns ? UnlockWithCrowns : UnlockWithoutCrowns);
            gallery.IsSeriesUnlocking = false;
        }

        ReleaseBusy();

        if (gallery.PendingUnlockSeries is null)
        {
            // With a modal already open the owed time is dropped instead of waited out.
            if (ModalPanel.IsAnyActive())
                delay = 0;
            else if (delay > 0)
            {
                HoldBusy();
                yield return Wait.Seconds(delay);
                ReleaseBusy();
            }
            // At most one of the two popups is opened here. Pending crowns hold back both, and the
            // first one, when it shows, holds back the daily event.
            var whatsNew = !pendingCrowns && GalleryNeighbours.ShowWhatsNewIfNeeded();
            if (!pendingCrowns && !whatsNew && UserData.OnBoardingDone && GalleryNeighbours.DailyEventsActive() && !GalleryNeighbours.DailyEventDone()
                && FirebaseHelper.GetBool(GalleryKeys.DailyEventsAutoPopup, true) && !gallery.DailyEventPopupShown)
            {
                gallery.DailyEventPopupShown = true;
                gallery.ShowDailyEvent();
            }
        }

        if (gallery.EventButtonAnimator is { } eventButton && eventButton.Node.Parent is { ActiveInHierarchy: true } && GalleryNeighbours.DailyEventDone())
        {
            // The first time a finished event is met the button gets the mark-checked trigger;
            // after that it gets the checked one.
            if (gallery.DailyEventCheckAnimated)
                eventButton.SetTrigger(GalleryManager.CheckedTrigger);
            else
            {
                eventButton.SetTrigger(GalleryManager.MarkCheckedTrigger);
                gallery.DailyEventCheckAnimated = true;
            }
        }
        gallery.EventsButtonRefresh("");
        // Crowns can be 0 here, when only a claim is pending; the challenge then opens without
        // adding any.
        if (pendingCrowns)
            GalleryNeighbours.ShowChallenge(UserData.Crowns);

        // The popups opened above must close before the pointer and the calls-to-action begin.
        while (ModalPanel.IsAnyActive())
            yield return null;

        new GalleryTutorialPointer(gallery).SetOnboardingOnShow();
        gallery.Ready = true;
        gallery.BounceTimer = GalleryManager.ChainEndBounceTimer;
        // Without a tab switch the series tab is taken to be showing.
        gallery.SetCTA(gallery.TabSwitch?.InSeries() ?? true);
        if (UserData.OnboardingState > DollsOnboardingState.BuyDoll)
            AppManager.Instance?.InitAds();
        // The stickers button is animated only while preferences hold no entry for the stickers
        // having been opened.
        if (GalleryManager.StickersActive && gallery.CanCTA && !World.Current.Preferences.HasKey(GalleryKeys.StickersOpened))
            gallery.StickersButtonAnimator?.SetTrigger(GalleryManager.CTABigTrigger);
        GalleryNeighbours.GlamBadgeApplyPending();
    }

    /// <summary>The stored choice of the next series, when it names a series of the catalogue that is still locked.</summary>
    static SeriesData? ChosenSeries() =>
        CreateDataManager.Instance?.GetSeriesByID(UserData.PendingSelectedSeriesID) is { IsLocked: true } series ? series : null;

    /// <summary>Opens the carousel of locked series and waits until the player has chosen; nothing to offer ends at once.</summary>
    IEnumerator SelectNextSeriesToUnlock()
    {
        var infos = GetLockedSeriesInfos();
        if (infos.Count == 0)
            yield break;
        // Lets the player use the carousel; Steps puts the veil up again once this routine has
        // ended.
        ReleaseBusy();
        // The shown callback switches the gallery's canvas off and OnSeriesSelected switches it on
        // again, so the carousel has to call back even when nothing was chosen.
        if (!GalleryNeighbours.ShowSeriesSelection(infos, OnSeriesSelected, () => gallery.SetCanvasEnabled(false)))
            yield break;
        while (GalleryNeighbours.SeriesSelectionShowing())
            yield return null;
    }

    public static IReadOnlyList<SeriesSelectionInfo> GetLockedSeriesInfos() =>
        SeriesSelectionCreateData.Instance?.GetNextSeriesToUnlock() ?? [];

    void OnSeriesSelected(string selectedSeriesID)
    {
        gallery.SetCanvasEnabled(true);
        // Without a choice the canvas is back, but nothing is stored and no event is sent.
        if (string.IsNullOrEmpty(selectedSeriesID))
            return;
        UserData.PendingSelectedSeriesID = selectedSeriesID;
        AppManager.AnalyticsEvent(SeriesSelectedEvent, new() { ["SeriesID"] = selectedSeriesID });
    }
}
