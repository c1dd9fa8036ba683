/*
 * Fills and runs the popup for a finished event day. EngagementPopups calls Init when it binds the
 * shared popups, and ShowPopup calls it again before it reads the events from DailyEventManager,
 * the snapshot path from the preferences and the switches from remote config. Asking the manager
 * for its events also refreshes the start time that the countdown reads while its label is
 * visible. ShowsSnapshot and replayMode, set on showing, later decide what OnShare and ReplayEvent
 * do. A replay ends in OnRVDone, called directly or after the video, which hands over to the task
 * popup.
 */
using System.Globalization;
using Kemblo.Common.Audio;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The popup the event button opens once today's event is done: the player's own snapshot in a photo frame, the
/// next event's picture and name with a countdown to its start, back, share and a replay (free or for a video).
/// </summary>
public sealed class DailyEventDonePopup : Component
{
    public const string PopupName = "DailyEventDonePopup";
    /// <summary>
    /// Also the title's text key in DailyEventDonePopupArt; the trailing space keeps the phrase
    /// apart from the event name set as its suffix.
    /// </summary>
    public const string NextEventPhrase = "Next event: ";
    public const string ReplayAnalytics = "DailyEventReplay";
    public const string MenuMusic = "MainMenu";
    const float MenuMusicFade = 0.1f;

    bool ready;
    Label? themeName, nextEventTitle, nextTimeValue;
    Image? completeDollIcon, nextEventImage;
    Node? shareButtonHolder, buttonReplayContainer, buttonReplayRV;
    DailyEventManager? manager;
    int replayMode;
    /// <summary>
    /// Whole seconds last written to the label; -1 matches no real count, because the time left is
    /// clamped at zero.
    /// </summary>
    long shownSeconds = -1;

    /// <summary>The finished doll's picture as stored by the last event dress-up; empty when none was kept.</summary>
    public string CompleteEventImagePath { get; private set; } = "";

    /// <summary>The snapshot could be read and is shown.</summary>
    public bool ShowsSnapshot { get; private set; }

    public bool IsReady() => ready;

    /// <summary>
    /// Looks the parts up by the node names DailyEventDonePopupArt gives them, so a rename must be
    /// made in both places. A repeated call renews the references, the manager's included.
    /// </summary>
    public void Init()
    {
        themeName = Find<Label>("ThemeName");
        nextEventTitle = Find<Label>("NextEventTitle");
        nextTimeValue = Find<Label>("NextTimeValue");
        completeDollIcon = Find<Image>("CompleteDollIcon");
        nextEventImage = Find<Image>("NextEventImage");
        shareButtonHolder = Find("ShareButtonHolder");
        buttonReplayContainer = Find("ButtonReplayContainer");
        buttonReplayRV = Find("ButtonReplayRV");
        manager = DailyEventManager.Instance;
        ready = true;
    }

    public void ShowPopup()
    {
        Init();
        // Must come before UpdateCountdown: both questions run RefreshEvent, which sets the
        // manager's nextDailyEventTime.
        var current = manager?.GetCurrentEventData();
        var next = manager?.GetNextEventData();
        CompleteEventImagePath = World.Preferences.GetString(DailyEventKeys.LastEventImage, "");
        var snapshot = ReadSnapshot(CompleteEventImagePath);
        ShowsSnapshot = snapshot is not null;
        if (completeDollIcon is not null)
        {
            // Without a snapshot the event's own background stands in, and only that picture is
            // shown with Cover.
            completeDollIcon.Picture = snapshot is not null ? Picture.Of(snapshot) : current?.BackgroundSprite;
            completeDollIcon.Cover = snapshot is null;
        }
        replayMode = FirebaseHelper.GetInt(DailyEventKeys.DailyEventsReplayMode, DailyEventKeys.DailyEventsReplayModeDefault);
        shareButtonHolder?.SetActive(ShowsSnapshot && FirebaseHelper.GetBool(DressupScorePanel.AllowShareKey, true) && AppManager.SharingEnabled);
        if (themeName is not null && current is not null)
            TranslatedTexts.SetTranslatedText(themeName, current.eventDisplayName);
        if (nextEventImage is not null)
            nextEventImage.Picture = next?.BackgroundTexture;
        if (nextEventTitle?.GetComponent<LocalizedPartialText>() is { } title)
        {
            title.Key = NextEventPhrase;
            title.nSuffix = next is null ? "" : Translations.Translate(next.eventDisplayName);
            title.Refresh();
        }
        // Forces the label to be written even if the same count was shown last time, and does so
        // before the popup opens.
        shownSeconds = -1;
        UpdateCountdown();
        PopupMotion.Open(Node);
        AudioManager.Instance?.Play(EngagementSounds.EventDone);
        // Mode 1 shows the free button and mode 2, the default, the video one; any other value
        // leaves both hidden.
        buttonReplayContainer?.SetActive(replayMode == DailyEventKeys.ReplayFree);
        buttonReplayRV?.SetActive(replayMode == DailyEventKeys.ReplayForVideo);
    }

    /// <summary>The kept snapshot; none, logged, when it is not there or is no picture.</summary>
    static Raster? ReadSnapshot(string path)
    {
        if (path.Length == 0)
            return null;
        // InvalidDataException is named separately because it does not derive from IOException, as
        // a missing file's exception does. Other kinds pass through and stop ShowPopup.
        try
        {
            return Raster.Read(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning("[DailyEventDonePopup] The event snapshot cannot be shown: " + failure.Message);
            return null;
        }
    }

    public void Hide() => PopupMotion.Close(Node);

    protected override void OnUpdate()
    {
        if (nextTimeValue is { Node.ActiveInHierarchy: true })
            UpdateCountdown();
    }

    /// <summary>The time to the next event, hours, minutes and seconds; it holds at zero once the next event has begun.</summary>
    void UpdateCountdown()
    {
        if (nextTimeValue is null || manager is null)
            return;
        // Reads the stored time without a RefreshEvent of its own, so once the start has passed
        // the span turns negative and is clamped.
        var left = manager.nextDailyEventTime - Clock.Now;
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        var seconds = (long)left.TotalSeconds;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        nextTimeValue.Text = Countdown(left);
    }

    /// <summary>
    /// Takes the hour, minute and second parts, cut and not rounded: at 16:30 with a 6 o'clock
    /// start, 13.5 hours are left and the text is "13h 30m 00s".
    /// </summary>
    public static string Countdown(TimeSpan left) =>
        string.Create(CultureInfo.InvariantCulture, $"{left.Hours:00}h {left.Minutes:00}m {left.Seconds:00}s");

    /// <summary>
    /// The music changes on this route only; Hide by itself, as a replay or CloseAll uses it,
    /// leaves it alone.
    /// </summary>
    public void OnPressBack()
    {
        MusicManager.Instance?.FadeTo(MenuMusic, 0, MenuMusicFade, sync: true);
        Hide();
    }

    public void OnShare()
    {
        // The path can be set while its file is unreadable, so the flag is checked and not the
        // path.
        if (!ShowsSnapshot)
            return;
        var message = FirebaseHelper.GetString(DressupScorePanel.ShareTextKey, DailyEventKeys.ShareTextDefault);
        AppManager.InitShare(CompleteEventImagePath, DailyEventKeys.ShareAnalyticsName, message, "");
        AppManager.OnShareRecording(DailyEventKeys.ShareType);
    }

    public void ReplayEvent()
    {
        AppManager.AnalyticsEvent(ReplayAnalytics);
        if (replayMode == DailyEventKeys.ReplayFree)
            OnRVDone();
        else
            FlowManager.SimpleRVShow(DailyEventKeys.ReplayFlow, OnRVDone, OnRVFail, OnAdUnavailable);
    }

    public void OnRVDone()
    {
        Hide();
        CommonUIManager.DressupTaskPopup?.ShowEvent();
    }

    /// <summary>
    /// Leaves the popup open, so the player can press replay or back again.
    /// </summary>
    public void OnRVFail()
    {
    }

    public void OnAdUnavailable() => AppManager.ShowNoRVMessage();
}
