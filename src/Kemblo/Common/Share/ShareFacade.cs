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
    public const string MessengerType = "FBMessenger";
    public const string ShareCountKey = "ShareCount";
    public const string ShareExCountKey = "ShareExCount";
    public const string CancelPrefix = "Cancel:";
    public const string OtherAppSuffix = "Ex";

    /// <summary>Share targets that keep the picture on the device rather than sending it to another app.</summary>
    static readonly string[] DeviceTargets = ["savetocameraroll", "savetodevice"];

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
        var text = shareType == MessengerType ? messengerMessage : message;
        try
        {
            NativeShare.Share(text, "", imagePath, "", null, "");
        }
        catch (Exception failure)
        {
            AppManager.LogException("[ShareFacade] The share did not open", failure);
            return false;
        }
        RecordShareHandler(RecordPrefix + shareType);
        return true;
    }

    /// <summary>
    /// Counts a finished share and reports it under the prepared analytics name; a share that left the device is
    /// counted and reported once more as such. A cancelled share counts nothing.
    /// </summary>
    public static void RecordShareHandler(string target)
    {
        Log.Info("Record share finished: " + target);
        if (target.StartsWith(CancelPrefix, StringComparison.Ordinal))
            return;
        var prefs = World.Current.Preferences;
        var shareCount = prefs.GetInt(ShareCountKey) + 1;
        prefs.SetInt(ShareCountKey, shareCount);
        var toOtherApp = IsToOtherApp(target);
        var shareExCount = prefs.GetInt(ShareExCountKey) + (toOtherApp ? 1 : 0);
        if (toOtherApp)
            prefs.SetInt(ShareExCountKey, shareExCount);
        if (analyticsName.Length == 0)
            return;
        var values = extraValues is null ? new Dictionary<string, object>() : new Dictionary<string, object>(extraValues);
        values["ShareButtonType"] = lastShareType;
        values["shareTarget"] = target;
        values["shareCount"] = shareCount;
        values["shareExCount"] = shareExCount;
        AppManager.AnalyticsEvent(analyticsName, values);
        if (toOtherApp)
            AppManager.AnalyticsEvent(analyticsName + OtherAppSuffix, values, sendCountEvent: true);
    }

    static bool IsToOtherApp(string target)
    {
        var lower = target.ToLowerInvariant();
        return !DeviceTargets.Any(device => lower.EndsWith(device, StringComparison.Ordinal));
    }
}
