namespace Kemblo;

/// <summary>
/// The reward of one approved dress-up, worked out when a photo is chosen: coins for each required type worn and for
/// each hashtag point and unit of epic power, crowns for the same, a small consolation when no type was worn, and the
/// beats in which the summary shows it, its counters ending on what was paid.
/// </summary>
public sealed class ScoreSummary
{
    public const int MaxEpicJumps = 4;
    public const int OnboardingMinCrowns = 2;
    public const int OnboardingMaxCrowns = 3;

    public required IReadOnlyList<CreateElementType> Types { get; init; }
    public required IReadOnlyList<CreateElementType> FoundTypes { get; init; }
    public required IReadOnlyList<(TagMetaData Tag, int Count)> TagCounts { get; init; }
    public required int EpicPower { get; init; }
    public required int CoinsPerUnit { get; init; }
    public required bool OnboardingTask { get; init; }

    public int BonusUnits => TagCounts.Sum(entry => entry.Count) + EpicPower;
    public int BaseCoins => CoinsPerUnit * FoundTypes.Count;
    public int BonusCoins => CoinsPerUnit * BonusUnits;
    public bool EmptyTask => FoundTypes.Count == 0;

    /// <summary>The counters before the first tick: the consolation of an empty task, else nothing.</summary>
    public int StartCoins { get; private init; }
    public int StartCrowns { get; private init; }

    public int TotalCoins { get; private init; }
    public int PendingCrowns { get; private init; }

    public static ScoreSummary Of(DressupTask task, IReadOnlyList<CreateElementInstance> worn, int coinsPerUnit, int emptyTaskCoins, bool onboardingTask)
    {
        var counts = task.GetTagsCounts(worn, out var epicPower);
        var wornTypes = worn.Select(instance => instance.Element.Type).ToHashSet();
        return Of(task.types, wornTypes, [.. counts.Select(entry => (entry.Key, entry.Value))], epicPower, coinsPerUnit, emptyTaskCoins, onboardingTask);
    }

    public static ScoreSummary Of(IReadOnlyList<CreateElementType> types, IReadOnlySet<CreateElementType> worn, IReadOnlyList<(TagMetaData, int)> tagCounts,
        int epicPower, int coinsPerUnit, int emptyTaskCoins, bool onboardingTask)
    {
        var found = types.Where(worn.Contains).ToList();
        var draft = new ScoreSummary { Types = types, FoundTypes = found, TagCounts = tagCounts, EpicPower = epicPower, CoinsPerUnit = coinsPerUnit, OnboardingTask = onboardingTask };
        var crowns = found.Count + draft.BonusUnits;
        if (onboardingTask)
            crowns = Math.Clamp(crowns, OnboardingMinCrowns, OnboardingMaxCrowns);
        var total = draft.BaseCoins + draft.BonusCoins;
        var (startCoins, startCrowns) = (0, 0);
        if (found.Count == 0)
        {
            (startCoins, startCrowns) = (emptyTaskCoins, 1);
            total += emptyTaskCoins;
            crowns += 1;
        }
        return new ScoreSummary
        {
            Types = types,
            FoundTypes = found,
            TagCounts = tagCounts,
            EpicPower = epicPower,
            CoinsPerUnit = coinsPerUnit,
            OnboardingTask = onboardingTask,
            StartCoins = startCoins,
            StartCrowns = startCrowns,
            TotalCoins = total,
            PendingCrowns = crowns,
        };
    }

    /// <summary>The epic label's jumps: a quarter of the power each (at least 1), the fourth taking the rest.</summary>
    public static IEnumerable<int> EpicJumps(int epicPower)
    {
        var (shown, jumps) = (0, 0);
        while (shown < epicPower)
        {
            jumps++;
            var step = jumps == MaxEpicJumps ? epicPower - shown : Math.Max(1, epicPower / MaxEpicJumps);
            shown += step;
            yield return step;
        }
    }

    /// <summary>The ticks of the found types, then the hashtag points label by label, then the epic jumps; no counter ever shows more than was paid.</summary>
    public IEnumerable<ScoreStep> Steps()
    {
        var (coins, crowns) = (StartCoins, StartCrowns);
        for (var index = 0; index < Types.Count; index++)
        {
            if (!FoundTypes.Contains(Types[index]))
                continue;
            coins += CoinsPerUnit;
            crowns = OnboardingTask && BonusUnits == 0 ? PendingCrowns : crowns + 1;
            yield return Capped(ScoreStepKind.Box, index, 0, coins, crowns);
        }
        for (var label = 0; label < TagCounts.Count; label++)
        {
            var count = TagCounts[label].Count;
            if (count < 1)
                continue;
            if (OnboardingTask)
            {
                coins += BonusCoins;
                crowns = Math.Min(crowns + 1, Math.Max(crowns, PendingCrowns));
                yield return Capped(ScoreStepKind.Label, label, count, coins, crowns);
                continue;
            }
            for (var point = 1; point <= count; point++)
            {
                coins += CoinsPerUnit;
                crowns++;
                yield return Capped(ScoreStepKind.Label, label, point, coins, crowns);
            }
        }
        var shown = 0;
        foreach (var step in EpicJumps(EpicPower))
        {
            shown += step;
            coins += step * CoinsPerUnit;
            crowns += step;
            yield return Capped(ScoreStepKind.Epic, 0, shown, coins, crowns);
        }
    }

    ScoreStep Capped(ScoreStepKind kind, int index, int shown, int coins, int crowns) =>
        new(kind, index, shown, Math.Min(coins, TotalCoins), Math.Min(crowns, PendingCrowns));
}
