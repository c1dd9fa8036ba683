namespace Kemblo;

/// <summary>Events bound to the player's first days: sent beside a source event at a given count (or at every count) while the player is young enough.</summary>
public static class SpecialEvents
{
    public const int EveryOccurrence = -1;

    public static readonly IReadOnlyList<SpecialEventData> Table =
    [
        new("AdShowInterstitial", 5, 0, "AdShowInterstitial5d0"),
        new("AdShowInterstitial", 5, 1, "AdShowInterstitial5d1"),
        new("AdShowInterstitial", 10, 0, "AdShowInterstitial10d0"),
        new("AdShowInterstitial", 10, 1, "AdShowInterstitial10d1"),
        new("AdShowInterstitial", 20, 0, "AdShowInterstitial20d0"),
        new("AdShowInterstitial", 20, 1, "AdShowInterstitial20d1"),
        new("AdShowRewarded", 3, 0, "AdShowRewarded3d0"),
        new("AdShowRewarded", 5, 0, "AdShowRewarded5d0"),
        new("AdShowRewarded", 10, 0, "AdShowRewarded10d0"),
        new("AdShowInterstitial", EveryOccurrence, 0, "AdShowInterstitialXd0"),
        new("AdShowInterstitial", 1, 0, "AdShowInterstitial01d0"),
    ];

    static ILookup<(string, int), SpecialEventData>? index;

    /// <summary>Sends, in table order, the rows of (name, count) whose age limit the player is within; nothing before start-up (days -1).</summary>
    public static void Check(string name, Dictionary<string, object> eventData, int count, int days)
    {
        index ??= Table.ToLookup(row => (row.SrcEvent, row.EventCount));
        if (days < 0)
            return;
        foreach (var row in index[(name, count)])
            if (row.IsValid(name, count, days))
                AnalyticsFacade.Send(row.EventName, eventData, false);
    }
}
