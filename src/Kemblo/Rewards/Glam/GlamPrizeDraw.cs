using Kemblo.Engine;

namespace Kemblo;

/// <summary>What a glam ball holds: a locked item of an open series (a pet on every other ball, starting with the first) and always coins.</summary>
public static class GlamPrizeDraw
{
    /// <summary>The first items of locked item boxes and the locked epic items of the open series, in catalogue order; none painted on or facial.</summary>
    public static List<CreateElement> Candidates(IEnumerable<SeriesData> allSeries)
    {
        var found = new List<CreateElement>();
        foreach (var series in allSeries.Where(series => !series.IsLocked))
        {
            foreach (var box in series.Boxes)
            {
                if (box.HasDoll || !box.IsLocked || box.CreateElements.Count == 0)
                    continue;
                if (Drawable(box.CreateElements[0]))
                    found.Add(box.CreateElements[0]);
            }
            foreach (var epic in series.EpicElements)
                if (epic.Element is { IsLocked: true } element && Drawable(element))
                    found.Add(element);
        }
        return found;
    }

    /// <summary>The item this ball gives, or none: pets only on an even ball count when there is a pet.</summary>
    public static CreateElement? PickItem(IReadOnlyList<CreateElement> candidates, int ballCount)
    {
        if (candidates.Count == 0)
            return null;
        var pets = candidates.Where(element => element.Type == CreateElementType.Pet).ToList();
        var pool = ballCount % 2 == 0 && pets.Count > 0 ? pets : candidates;
        return RandomPicks.RandomItem(pool);
    }

    /// <summary>One entry of the remote list at random; the fallback when none reads as a number.</summary>
    public static int PickCoins(string list)
    {
        var amounts = RemoteLists.SplitToInts(list);
        return amounts.Count == 0 ? GlamKeys.FallbackCoins : amounts[Chance.Range(0, amounts.Count)];
    }

    static bool Drawable(CreateElement element) => !element.IsSurface(false) && !element.IsFacial(false);
}
