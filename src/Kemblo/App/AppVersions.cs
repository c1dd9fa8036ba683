using Kemblo.Engine;
using Tessaryn.SDK.Restore;

namespace Kemblo;

/// <summary>The app versions kept from start to start: the one of the previous start, the first one, and the update event between them.</summary>
public static class AppVersions
{
    static string previous = "";

    /// <summary>The version stored by the previous start; empty before <see cref="RecordStart"/> or when it did not parse.</summary>
    public static string Previous => previous;

    /// <summary>Notes the previous start's version, then stores this one as the latest and, on the first start, as the first.</summary>
    public static void RecordStart(Preferences prefs, string current)
    {
        var stored = prefs.GetString(AppManager.CurAppVersionKey, current);
        previous = DottedVersion.TryParse(stored, out _) ? stored : "";
        prefs.SetString(AppManager.CurAppVersionKey, current);
        prefs.Save();
        if (!prefs.HasKey(AppManager.FirstAppVersionKey))
            prefs.SetString(AppManager.FirstAppVersionKey, current);
    }

    /// <summary>"AppUpdate" when this version is newer than the previous start's; nothing when either does not parse.</summary>
    public static void SendUpdateEvent(Preferences prefs, string current)
    {
        if (!DottedVersion.IsNewer(current, previous))
            return;
        AppManager.AnalyticsEvent("AppUpdate", new()
        {
            ["first"] = prefs.GetString(AppManager.FirstAppVersionKey, current),
            ["from"] = previous,
            ["to"] = current,
        });
    }

    /// <summary>Whether the install's first version is older than <paramref name="version"/>; false when either does not parse.</summary>
    public static bool IsFirstVersionBefore(Preferences prefs, string version) =>
        DottedVersion.IsNewer(version, prefs.GetString(AppManager.FirstAppVersionKey, AppManager.Version));
}
