using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The game's one way to share: a share is prepared (picture, analytics name, message, extra values), then carried
/// out through the share bridge and recorded. A failed share is caught and logged here and records nothing.
/// </summary>
public static class ShareFacade
{
    public const string Breadcrumb = AppManager.LogPrefix;
    public const string RecordPrefix = "AndroidGuess.";
    public const string ShareCountPrefix = "ShareCount.";
    public const string ShareTypeKey = "type";

    static string imagePath = "", analyticsName = "", message = "", messengerMessage = "", lastShareType = "";
    static Dictionary<string, object>? extraValues;

    public static string ImagePath => imagePath;
    public static string Message => message;
    public static string MessengerMessage => messengerMessage;
    public static string LastShareType => lastShareType;

    /// <summary>A share file's path: empty stays empty, a path inside the data folder stays, any other name goes into the data folder.</summary>
    public static string GetShareImagePath(string fileName)
    {
        if (fileName.Length == 0)
            return "";
        var folder = World.Current?.Data?.Path;
        if (folder is null)
            return fileName;
        var full = Path.GetFullPath(fileName, folder);
        return full.StartsWith(Path.GetFullPath(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : Path.Combine(folder, Path.GetFileName(fileName));
    }

    public static void InitShare(string imageFileOrPath, string analyticsEventName, string shareMessage, string messenger, Dictionary<string, object>? extras)
    {
        imagePath = GetShareImagePath(imageFileOrPath);
        analyticsName = analyticsEventName;
        message = shareMessage;
        messengerMessage = messenger.Length > 0 ? messenger : shareMessage;
        extraValues = extras;
        AppManager.CrashlyticsLog(Breadcrumb + " InitShare ~ " + analyticsEventName);
    }

    /// <summary>Shares what was prepared; true when the chooser opened and the share was recorded.</summary>
    public static bool OnShareRecording(string shareType)
    {
        AppManager.CrashlyticsLog(Breadcrumb + "OnShareRecording ~ " + shareType);
        lastShareType = shareType;
        try
        {
            NativeShare.Share(message, "", imagePath, "", null, "");
        }
        catch (Exception failure)
        {
            AppManager.LogException("[ShareFacade] The share did not open", failure);
            return false;
        }
        Record(RecordPrefix + shareType);
        return true;
    }

    static void Record(string shareName)
    {
        var prefs = World.Current.Preferences;
        prefs.SetInt(ShareCountPrefix + shareName, prefs.GetInt(ShareCountPrefix + shareName) + 1);
        if (analyticsName.Length == 0)
            return;
        var values = extraValues is null ? new Dictionary<string, object>() : new Dictionary<string, object>(extraValues);
        values[ShareTypeKey] = shareName;
        AppManager.AnalyticsEvent(analyticsName, values, sendCountEvent: true);
    }
}
