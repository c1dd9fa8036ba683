using Kemblo.Engine;

namespace Kemblo;

/// <summary>For playtests: the day's event as its gallery button opens it, its done popup, and the rate popup as an unboxing's end shows it.</summary>
public static class EngagementOpeners
{
    public static void Register(Dictionary<string, Action<World>> openers)
    {
        openers["DailyEvent"] = _ => DailyEventHooks.ShowDailyEvent();
        openers["DailyEventDone"] = _ => EngagementPopups.DailyEventDonePopup?.ShowPopup();
        openers["RatePopup"] = _ => EngagementPopups.RatePopup?.ShowForPlaytest(FlowManager.BackHome);
    }
}
