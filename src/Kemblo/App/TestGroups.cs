using System.Globalization;
using System.Text.RegularExpressions;
using Kemblo.Engine;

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
