using System.Globalization;

namespace Kemblo;

/// <summary>The season reward's rules that need no screen: the season's days and the kinds of a hand of cards.</summary>
public static class SeasonHand
{
    /// <summary>The season's first and last local days; none when a date does not read as "yyyyMMdd".</summary>
    public static (DateTime From, DateTime To)? Dates(string from, string to)
    {
        if (DateTime.TryParseExact(from, SeasonRewardKeys.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var first)
            && DateTime.TryParseExact(to, SeasonRewardKeys.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last))
            return (first, last);
        return null;
    }

    /// <summary>Whole days until the season's end, 0 on its last day.</summary>
    public static int DaysLeft(DateTime to, DateTime now) => (int)(to.Date.AddDays(1) - now).TotalDays;

    /// <summary>
    /// The kinds in dealing order before the shuffle: a doll box and a sticker only when the calendar opened in this
    /// run with another kind, up to three items while small boxes are left, then coins to fill the hand.
    /// </summary>
    public static List<DailyRewardItem.RewardType> Kinds(int cards, bool dollBoxes, int smallBoxes, bool stickers, DailyRewardItem.RewardType? calendarDay)
    {
        var kinds = new List<DailyRewardItem.RewardType>();
        if (dollBoxes && calendarDay is { } bigDay && bigDay != DailyRewardItem.RewardType.BigBag)
            kinds.Add(DailyRewardItem.RewardType.BigBag);
        for (var i = 0; i < Math.Min(smallBoxes, SeasonRewardKeys.MaxAssetCards); i++)
            kinds.Add(DailyRewardItem.RewardType.Asset);
        if (stickers && calendarDay is { } stickerDay && stickerDay != DailyRewardItem.RewardType.Sticker)
            kinds.Add(DailyRewardItem.RewardType.Sticker);
        kinds.Add(DailyRewardItem.RewardType.Coins);
        while (kinds.Count < cards)
            kinds.Add(DailyRewardItem.RewardType.Coins);
        return kinds;
    }

    public static DailyRewardItem.CoinsTier TierOf(int amount, IReadOnlyList<int> options) =>
        amount >= options.Max() ? DailyRewardItem.CoinsTier.CoinsMedium
        : amount <= options.Min() ? DailyRewardItem.CoinsTier.CoinsTiny
        : DailyRewardItem.CoinsTier.CoinsSmall;
}
