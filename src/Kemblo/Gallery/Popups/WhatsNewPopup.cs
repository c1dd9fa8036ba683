/*
 * Decides whether to announce the current content drop and offers a jump to its series.
 * ShowIfNeeded runs the checks and calls Show, which itself checks nothing, finds the series
 * through an unlocked doll and records the drop as seen. PressGo relies on the series that Show
 * stored.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>Announces one content drop, once per install, after the tutorial, when the remote list names it.</summary>
public sealed class WhatsNewPopup : Component
{
    public const string VERSION_CODE = "spooky01";
    public const string SeenPrefix = "WhatsNewSeen.";
    public const string OpenKey = "WhatsNewOpen";
    public const string ShownEvent = "WhatsNewShow";
    public const string GoSeriesID = "Series12";

    SeriesData? series;

    /// <summary>
    /// A new VERSION_CODE makes a new key, so an install that saw the last drop is asked afresh.
    /// </summary>
    public static string PFKey => SeenPrefix + VERSION_CODE;

    public SeriesData? Series => series;

    public bool ShowIfNeeded()
    {
        if (VERSION_CODE.Length == 0 || !UserData.OnBoardingDone)
            return false;
        if (World.Current.Preferences.GetInt(PFKey) > 0 && !EditorKeys.isEditorKey(ConsoleKey.W))
            return false;
        var id = VERSION_CODE.ToLowerInvariant();
        // Entries are trimmed and compared in lower case, so "other, Spooky01" matches spooky01.
        if (!FirebaseHelper.GetString(OpenKey, "").Split(',').Any(item => item.Trim().ToLowerInvariant() == id))
            return false;
        Show();
        return true;
    }

    public void Show()
    {
        PopupMotion.Open(Node);
        var doll = CreateDataManager.Instance?.GetElementsByType(CreateElementType.Doll)
            .FirstOrDefault(element => !element.IsLocked && element.Series?.Id == GoSeriesID);
        // Stays null when no unlocked doll belongs to the series, which leaves just
        // ButtonContinue.
        series = doll?.Series;
        Find("ButtonGo")?.SetActive(series is not null);
        Find("ButtonContinue")?.SetActive(series is null);
        World.Current.Preferences.SetInt(PFKey, 1);
        UserData.SetDirty();
        AppManager.AnalyticsEvent(ShownEvent);
    }

    public void Hide() => PopupMotion.Close(Node);

    public void PressGo()
    {
        if (series is not null)
            GalleryManager.Instance?.ScrollToSeries(series, true);
        Hide();
    }

    public void PressContinue() => Hide();
}
