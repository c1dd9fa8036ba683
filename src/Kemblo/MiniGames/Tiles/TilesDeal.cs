using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The chances of a deal: which pictures a round's triples take, and whether a triple carries a clock or a coin.
/// </summary>
public static class TilesDeal
{
    /// <summary>How many pictures of the head of the list a round of <paramref name="triples"/> draws from: ⌈1.7 × n⌉, counted in tenths so that 10 gives 17.</summary>
    public static int PictureCount(int triples, int pictures) => Math.Clamp((17 * triples + 9) / 10, 0, pictures);

    /// <summary>
    /// <paramref name="count"/> numbers from [from, to), in the order drawn. With fewer numbers than asked for, every
    /// number comes once first. A number drawn again is taken a second time only when repeats are allowed, with less
    /// chance each time; without repeats, once every number is used the rest repeat all the same, so the draw ends.
    /// </summary>
    public static int[] ChooseNumbers(int from, int to, int count, bool repeatPossible)
    {
        var list = new List<int>();
        if (to <= from)
            return [];
        if (to - from < count)
            list.AddRange(Enumerable.Range(from, to - from));
        while (list.Count < count)
        {
            var r = Chance.Range(from, to);
            var times = list.Count(n => n == r);
            if (times == 0)
                list.Add(r);
            else if ((repeatPossible || list.Distinct().Count() >= to - from) && Chance.Value() < 1f / (times + 3))
                list.Add(r);
        }
        return [.. list];
    }

    /// <summary>The chance of a clock and of a coin read from the remote text; a text that does not read gives no bonus at all.</summary>
    public static (float Time, float Coin) ReadProbabilities()
    {
        var text = FirebaseHelper.GetString(TilesRemote.BonusProbabilityKey, TilesRemote.BonusProbabilityDefault);
        try
        {
            var parts = text.Split(',');
            if (parts.Length < 2)
                throw new FormatException($"'{text}' has fewer than two parts");
            return (float.Parse(parts[0].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture),
                float.Parse(parts[1].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture));
        }
        catch (FormatException error)
        {
            AppManager.CrashlyticsLog($"{TilesRemote.BonusProbabilityKey}: {error.Message}");
            return (0, 0);
        }
    }

    /// <summary>A draw against the chances: none first, then a clock, then a coin.</summary>
    public static PickableItemBonus Choose((float Time, float Coin) chances)
    {
        var none = 1 - (chances.Time + chances.Coin);
        var r = Chance.Value();
        if (r < none)
            return PickableItemBonus.NONE;
        return r < none + chances.Time ? PickableItemBonus.TIME : PickableItemBonus.COIN;
    }
}
