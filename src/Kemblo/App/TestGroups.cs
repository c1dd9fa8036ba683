using System.Globalization;
using System.Text.RegularExpressions;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The player's A/B test groups: drawn once per install from the first remote configuration of the first start-up,
/// stored as "TEST_n_GROUP", and put on events as "TEST_GROUP_n" tags.
/// </summary>
public static class TestGroups
{
    public const int GroupCount = 6;
    public const int CustomKeyCount = 2;
    public const string StartEvent = "ABTestStart";
    public const string FirstConfigKey = "FirebaseFirstConfig";
    public const string NoGroup = "nothing";
    const int HeadLimit = 16;
    const int HeadKept = 14;
    const int HashDigitsKept = 2;
    const int RestLimit = 8;

    /// <summary>Events that always carry the groups' tags.</summary>
    public static readonly IReadOnlySet<string> TestEvents = new HashSet<string>(StringComparer.Ordinal)
    {
        StartEvent, "CreateDone", "QuestLevelDone", "AdShowInterstitial", "AdShowRewarded", "GachaOpen", "AppInit", "ShareGift",
        "custom_ad_impression", "Pause",
    };

    static readonly Regex NonWord = new(@"[^\w]", RegexOptions.Compiled);

    static Preferences Prefs => World.Current.Preferences;

    public static IEnumerable<(int Id, string Key)> TestGroupKeys()
    {
        for (var n = 1; n <= GroupCount; n++)
            yield return (n, "TEST_" + n + "_GROUP");
    }

    public static IEnumerable<(int Id, string Key)> TestGroupCustomKeys(int groupId)
    {
        for (var c = 1; c <= CustomKeyCount; c++)
            yield return (c, "TEST_" + groupId + "_CUSTOM_" + c);
    }

    public static string TagKey(int groupId) => string.Format(CultureInfo.InvariantCulture, "TEST_GROUP_{0}", groupId);

    /// <summary>Adds the tags of the stored groups to an event's map and gives back the keys it added.</summary>
    public static List<string> Tag(string name, Dictionary<string, object> map)
    {
        var added = new List<string>();
        foreach (var (id, key) in TestGroupKeys())
        {
            var group = Prefs.GetString(key, "");
            if (group.Length == 0)
                continue;
            var tag = TagKey(id);
            if (map.ContainsKey(tag))
            {
                Log.Error("Test key already exists: " + tag);
                continue;
            }
            if (name == StartEvent)
            {
                var customs = TestGroupCustomKeys(id).Select(custom => Prefs.GetString(custom.Key, "")).Where(text => text.Length > 0).ToList();
                if (customs.Count > 0)
                {
                    map["CUSTOM_EVENTS_" + tag] = string.Join(",", customs);
                    added.Add("CUSTOM_EVENTS_" + tag);
                }
            }
            string? value = null;
            if (TestEvents.Contains(name))
                value = group;
            else
            {
                foreach (var (c, customKey) in TestGroupCustomKeys(id))
                {
                    if (Prefs.GetString(customKey, "") == name)
                    {
                        value = group + "_c" + c;
                        break;
                    }
                }
            }
            if (value is null)
                continue;
            map[tag] = value;
            added.Add(tag);
        }
        return added;
    }

    /// <summary>After every fetch attempt: report the remote groups, draw them at the install's first configuration, and stop a group that changed.</summary>
    public static void OnRemoteConfigUpdate(bool isFirstRun, bool appReady)
    {
        var report = new Dictionary<string, object>();
        foreach (var (id, key) in TestGroupKeys())
            report[key] = GetTestGroupName(id);
        AppManager.AnalyticsEvent("FirebaseTestGroups", report);
        HandleFirstConfig(isFirstRun, appReady);
        StopChangedGroups();
    }

    /// <summary>The remote "TestGroupN", or "TEST_N_GROUP" when that is empty; exactly "nothing" counts as no group.</summary>
    public static string GetTestGroupName(int groupId)
    {
        var name = Remote("TestGroup" + groupId);
        return name.Length > 0 ? name : Remote("TEST_" + groupId + "_GROUP");

        static string Remote(string key)
        {
            var text = FirebaseHelper.GetString(key, "");
            return text == NoGroup ? "" : text;
        }
    }

    /// <summary>
    /// Once per install: notes the first configuration and, only when it came during the very first start-up, stores
    /// the groups it names and sends "ABTestStart".
    /// </summary>
    public static void HandleFirstConfig(bool isFirstRun, bool appReady)
    {
        if (Prefs.GetInt(FirstConfigKey) != 0)
            return;
        var seconds = (int)(Clock.UtcNow - AppManager.FirstRunTime).TotalSeconds;
        AppManager.AnalyticsEvent(FirstConfigKey, new()
        {
            ["secondsFromInit"] = seconds,
            ["IsFirstRun"] = isFirstRun ? 1 : 0,
            ["IsLate"] = appReady ? 1 : 0,
        });
        Prefs.SetInt(FirstConfigKey, 1);
        if (!isFirstRun || appReady)
            return;
        foreach (var (id, key) in TestGroupKeys())
        {
            var name = DrawnName(id);
            if (name.Length == 0)
                continue;
            Prefs.SetString(key, name);
            foreach (var (_, customKey) in TestGroupCustomKeys(id))
            {
                var custom = FirebaseHelper.GetString(customKey, "");
                if (custom.Length > 0)
                    Prefs.SetString(customKey, custom);
            }
        }
        AppManager.AnalyticsEvent(StartEvent, new() { ["secondsFromInit"] = seconds });
    }

    /// <summary>
    /// A stored group is compared with the name it was drawn from, normalised the same way, so a group drawn from
    /// "TestGroupN" is not taken for changed because the fallback key is empty.
    /// </summary>
    static void StopChangedGroups()
    {
        foreach (var (id, key) in TestGroupKeys())
        {
            var stored = Prefs.GetString(key, "");
            if (stored.Length == 0 || stored == DrawnName(id))
                continue;
            Log.Info("Test group changed. Stopping it: " + stored);
            Prefs.DeleteKey(key);
        }
    }

    static string DrawnName(int id)
    {
        var name = GetTestGroupName(id);
        return name.Equals(NoGroup, StringComparison.OrdinalIgnoreCase) ? "" : NormalizeTestGroupName(name);
    }

    /// <summary>Word characters only; a long head is shortened with two digits of its hash, the rest loses its "_" and is cut to 8.</summary>
    public static string NormalizeTestGroupName(string group)
    {
        var clean = NonWord.Replace(group, "");
        var split = clean.IndexOf('_');
        var head = split < 0 ? clean : clean[..split];
        if (head.Length > HeadLimit)
            head = head[..HeadKept] + TextForms.KnuthHash(head).ToString(CultureInfo.InvariantCulture)[..HashDigitsKept];
        if (split < 0)
            return head;
        var rest = clean[(split + 1)..].Replace("_", "");
        return head + "_" + (rest.Length > RestLimit ? rest[..RestLimit] : rest);
    }

}
