namespace Kemblo;

/// <summary>
/// The boxes a challenge can still pay: every locked box of the open series (and of a series being unlocked right
/// now) in catalogue order; small boxes of a series past the first only once the player owns one of its dolls.
/// Ownership is the real one, free or opened, never what an event dress-up lends for a while.
/// </summary>
public static class ChallengeBoxes
{
    public static List<BoxData> Available()
    {
        if (CreateDataManager.Instance is not { } catalogue)
            return [];
        var boxes = new List<BoxData>();
        foreach (var series in catalogue.AllSeries)
        {
            if (series.IsLocked && !GalleryManager.IsPendingUnlock(series))
                continue;
            var smallCount = series.ShowIndex < 2 || OwnsDollOf(series);
            boxes.AddRange(series.Boxes.Where(box => box.IsLocked && (box.HasDoll || smallCount)));
        }
        return boxes;
    }

    public static bool OwnsDollOf(SeriesData? series) =>
        series is not null && series.GetElementsByType(CreateElementType.Doll).Any(doll => doll.Series == series && doll.IsOwned);

    /// <summary>
    /// Whether the stops still ahead can all be paid: enough sticker cells for the sticker stops, a big-box stop
    /// whenever a doll box can be had, and enough boxes of each kind, met in catalogue order.
    /// </summary>
    public static bool CanPay(ChallengeData challenge)
    {
        var ahead = challenge.Stops.Skip(Math.Max(challenge.CurrentStop, 0)).ToList();
        var big = ahead.Count(stop => stop == ChallengeStop.BigBox);
        var stickers = GalleryManager.StickersActive ? ahead.Count(stop => stop == ChallengeStop.Sticker) : 0;
        var small = ahead.Count(stop => stop == ChallengeStop.SmallBox);
        if (ChallengeNeighbours.RemainingStickers() < stickers)
            return false;
        var available = Available();
        if (big == 0 && available.Any(box => box.HasDoll))
            return false;
        foreach (var box in available)
        {
            if (box.HasDoll)
                big = Math.Max(big - 1, 0);
            else
                small = Math.Max(small - 1, 0);
            if (big + small <= 0)
                return true;
        }
        return false;
    }
}
