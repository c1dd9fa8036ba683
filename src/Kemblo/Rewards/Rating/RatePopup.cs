using System.Collections;
using Kemblo.Common.Audio;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Asks a grown-up to rate the game: never a child, never offline, never before the first run's tutorial is done and
/// never again once Rate was pressed; first some minutes after the first run, then at most every few days. Rate
/// starts the review and closes the popup a moment later, or as soon as the game comes back from the review.
/// </summary>
public sealed class RatePopup : Component
{
    public const string PopupName = "RatePopup";
    public const string RATING_DONE_KEY = RatingKeys.RATING_DONE_KEY;
    public const string RATING_LAST_KEY = RatingKeys.RATING_LAST_KEY;

    Action? callback;
    AppManager? resumeSource;
    RenderTarget? dollTarget;

    static Preferences Prefs => World.Current.Preferences;

    /// <summary>When this install first ran, in UTC; the application's unless a test says otherwise.</summary>
    public Func<DateTime> FirstRunUtc { get; set; } = () => AppManager.FirstRunTime;

    public bool IsActive
    {
        get => PopupMotion.IsOpen(Node);
        set
        {
            if (!value)
            {
                PopupMotion.Close(Node);
                return;
            }
            ShowDoll();
            PopupMotion.Open(Node);
            AudioManager.Instance?.Play(EngagementSounds.RateStars);
            AppManager.AnalyticsEvent("RatingInit");
            StoredDates.SetPrefsDate(new PreferenceText(Prefs), RATING_LAST_KEY, Clock.UtcNow);
            UserData.SetDirty();
        }
    }

    public static bool RatingDone
    {
        get => Prefs.GetInt(RATING_DONE_KEY, 0) > 0;
        set
        {
            Prefs.SetInt(RATING_DONE_KEY, value ? 1 : 0);
            UserData.SetDirty();
        }
    }

    /// <summary>Shows the popup when it is due; the callback then runs when it closes. False, and no callback, when it is not shown.</summary>
    public bool ShowIfNeeded(Action? onClosed)
    {
        Listen();
        if (GateManager.IsChild() || RatingDone || OutsideServices.Internet?.IsReachable == false || !UserData.OnBoardingDone)
            return false;
        if (!Due())
            return false;
        callback = onClosed;
        IsActive = true;
        return true;
    }

    /// <summary>For playtests: the popup as it shows when due, whatever the dates and the player's age say.</summary>
    public void ShowForPlaytest(Action? onClosed)
    {
        Listen();
        callback = onClosed;
        IsActive = true;
    }

    bool Due()
    {
        var now = Clock.UtcNow;
        if (!Prefs.HasKey(RATING_LAST_KEY))
        {
            var minutes = FirebaseHelper.GetFloat(RatingKeys.RatePopupMinutesToFirst, RatingKeys.RatePopupMinutesToFirstDefault);
            return minutes > RatingKeys.NeverFirst && (now - FirstRunUtc()).TotalMinutes > minutes;
        }
        var days = FirebaseHelper.GetInt(RatingKeys.RatePopupDaysBetween, RatingKeys.RatePopupDaysBetweenDefault);
        DateTime last;
        try
        {
            last = StoredDates.GetPrefsDate(new PreferenceText(Prefs), RATING_LAST_KEY, now);
        }
        catch (FormatException failure)
        {
            AppManager.AnalyticsEvent("Error", new() { ["type"] = "RatingDateParse", ["message"] = failure.Message });
            return false;
        }
        return days >= 0 && (now - last).TotalDays > days;
    }

    public void OnRate()
    {
        if (RatingDone)
            return;
        StartRoutine(Rating());
        RatingDone = true;
        AppManager.AnalyticsEvent("RatingTap");
    }

    IEnumerator Rating()
    {
        AppManager.BusyPanelShow(false);
        AppManager.CrashlyticsLog("[CLT/RatePopup]:  OnRate");
        RatingHelper.AskForRating(true);
        yield return Wait.Seconds(RatingKeys.CloseAfterRateSeconds);
        Close();
    }

    public void Close()
    {
        AppManager.BusyPanelHide();
        var closed = callback;
        callback = null;
        closed?.Invoke();
        IsActive = false;
    }

    /// <summary>Back from the review or the store: a rated popup closes at once, an unrated one stays.</summary>
    public void OnResume()
    {
        if (!IsActive)
            return;
        StopAllRoutines();
        if (RatingDone)
            Close();
    }

    void Listen()
    {
        if (resumeSource is not null || AppManager.Instance is not { } app)
            return;
        resumeSource = app;
        app.OnResume += OnResume;
    }

    /// <summary>The doll's render is let go once the popup has gone, as the popup waits days before it shows again; it is drawn anew then.</summary>
    protected override void OnDisable()
    {
        if (Find<RawImage>(RatePopupArt.DollImageName) is { } picture)
            picture.Texture = null;
        dollTarget = null;
    }

    protected override void OnDestroy()
    {
        if (resumeSource is not null)
            resumeSource.OnResume -= OnResume;
        resumeSource = null;
    }

    /// <summary>One of the player's own dolls as she last dressed her (the first doll of all before she owns one); the doll glyph when none can be drawn.</summary>
    void ShowDoll()
    {
        var picture = Find<RawImage>(RatePopupArt.DollImageName);
        var glyph = Find(RatePopupArt.DollGlyphName);
        var dolls = CreateDataManager.Instance?.GetElementsByType(CreateElementType.Doll) ?? [];
        var doll = dolls.FirstOrDefault(element => element.IsOwned) ?? dolls.FirstOrDefault(element => element.IsDoll);
        var drawn = false;
        if (doll is not null && DollLibrary.Instance is { Node.IsDestroyed: false } library && library.Node.World == World
            && ImageRenderer.Instance is { } renderer && picture is not null && World.Renderer is not null)
        {
            dollTarget ??= new RenderTarget(RatePopupArt.DollPixels, RatePopupArt.DollPixels, transparent: true);
            try
            {
                library.GetDollsData(doll, out var data);
                renderer.RenderIconOnRT(dollTarget, data);
                picture.Texture = new TargetTexture(dollTarget);
                drawn = true;
            }
            catch (Exception failure) when (failure is InvalidOperationException or IOException)
            {
                Log.Warning("The rate popup could not draw " + doll.Id + ": " + failure.Message);
            }
        }
        picture?.Node.SetActive(drawn);
        glyph?.SetActive(!drawn);
    }
}
