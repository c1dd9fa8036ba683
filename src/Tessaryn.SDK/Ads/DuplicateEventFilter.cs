using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// Lets "AdNotReady" and "AdNotAllowed" through once per flow until another event for the same flow clears the
/// memory, so a screen that asks every frame sends one refusal. The repeats log a line at most every 10 s.
/// </summary>
public static class DuplicateEventFilter
{
    public const string FlowKey = "flow";
    const double LogEverySeconds = 10;

    static readonly string[] disallowedDuplicatedEvents = ["AdNotReady", "AdNotAllowed"];
    static readonly Dictionary<(string Name, string Flow), double> duplicatedEvents = [];

    /// <summary>True when the event repeats one already sent for its flow, and is to be dropped.</summary>
    public static bool Perform(string eventName, Dictionary<string, object> data)
    {
        if (!data.TryGetValue(FlowKey, out var flowValue))
            return false;
        var flow = flowValue?.ToString() ?? "";
        foreach (var name in disallowedDuplicatedEvents)
        {
            var key = (name, flow);
            if (eventName != name)
            {
                duplicatedEvents.Remove(key);
                continue;
            }
            if (duplicatedEvents.TryGetValue(key, out var stored))
            {
                if (Clock.Time - stored > LogEverySeconds)
                {
                    Log.Info("Skipped duplicate Analytics Event: " + eventName + " - " + AdHelperExtensions.ToStringLine(data));
                    duplicatedEvents[key] = Clock.Time;
                }
                return true;
            }
            duplicatedEvents[key] = Clock.Time;
        }
        return false;
    }

    /// <summary>Forgets every remembered event, as a new game starts in this process.</summary>
    public static void Reset() => duplicatedEvents.Clear();
}
