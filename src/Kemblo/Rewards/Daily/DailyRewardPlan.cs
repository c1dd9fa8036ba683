namespace Kemblo;

/// <summary>The calendar's rules that need no screen: whether it is due today, and what each day cell holds.</summary>
public static class DailyRewardPlan
{
    /// <summary>The outcome of a due check: whether to open, and whether it greets a new player.</summary>
    public readonly record struct Due(bool Open, bool NewPlayer);

    /// <summary>
    /// Compares local calendar dates only: the last claim (absent: a day ago) with now, and the first run, already
    /// on the local clock, with the last claim. <paramref name="countCheck"/> counts a check before the first claim.
    /// </summary>
    public static Due Check(int mode, DateTime now, DateTime? lastClaim, DateTime firstRunLocal, int delayChecks, Func<int> countCheck)
    {
        var last = lastClaim ?? now.AddDays(-1);
        var newPlayer = false;
        if (last < firstRunLocal)
        {
            if (mode == DailyRewardKeys.WaitForDayAfterInstall)
                last = firstRunLocal;
            else
            {
                if (delayChecks >= countCheck())
                    return new(false, false);
                newPlayer = true;
            }
        }
        return (now.Date - last.Date).TotalDays < 1 ? new(false, false) : new(true, newPlayer);
    }

    /// <summary>
    /// The codes as they will be shown: a box code is kept while a box is left for it, the later cells first; a
    /// sticker or glam code while that feature can pay; any other code gives the biggest amount of the list.
    /// </summary>
    public static List<int> Resolve(IReadOnlyList<int> codes, int dollBoxes, int smallBoxes, bool stickers, bool glam)
    {
        var biggest = codes.Any(code => code >= 0) ? codes.Max() : DailyRewardKeys.FallbackCoins;
        var resolved = codes.ToList();
        for (var i = resolved.Count - 1; i >= 0; i--)
        {
            var kept = resolved[i] switch
            {
                >= 0 => true,
                DailyRewardKeys.SmallBagCode => smallBoxes-- > 0,
                DailyRewardKeys.BigBagCode => dollBoxes-- > 0,
                DailyRewardKeys.StickerCode => stickers,
                DailyRewardKeys.GlamCode => glam,
                _ => false,
            };
            if (!kept)
                resolved[i] = biggest;
        }
        return resolved;
    }

    public static DailyRewardItem.RewardType TypeOf(int code) => code switch
    {
        DailyRewardKeys.SmallBagCode => DailyRewardItem.RewardType.SmallBag,
        DailyRewardKeys.BigBagCode => DailyRewardItem.RewardType.BigBag,
        DailyRewardKeys.StickerCode => DailyRewardItem.RewardType.Sticker,
        DailyRewardKeys.GlamCode => DailyRewardItem.RewardType.GlamGacha,
        _ => DailyRewardItem.RewardType.Coins,
    };

    /// <summary>The coin pile: the biggest amount a heap, above the smallest a small pile, else a few coins.</summary>
    public static DailyRewardItem.CoinsTier TierOf(int amount, int highest, int lowest) =>
        amount >= highest ? DailyRewardItem.CoinsTier.CoinsMedium
        : amount > lowest ? DailyRewardItem.CoinsTier.CoinsSmall
        : DailyRewardItem.CoinsTier.CoinsTiny;
}
