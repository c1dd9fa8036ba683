/*
 * Finds a winning order by depth-first search over the sets of tiles taken so far, kept as bits of
 * a ulong, which limits a board to 64 tiles. Plan only reads the field; the caller does the
 * picking. If no order is found within the budget, the list is empty.
 */
namespace Kemblo.Tests;

/// <summary>
/// A careful player: before the first pick it looks through the board for an order that never fills the tray,
/// finishing triples first, and then picks the tiles in that order.
/// </summary>
static class TilesSteering
{
    const int SearchLimit = 200_000;

    public static List<PickableItem> Plan(SortingGameFlow field)
    {
        var board = field.Board!;
        var tiles = board.ItemsInLevel.ToList();
        // Blockers no longer on the board get index -1 and are dropped, so a plan can start
        // mid-round.
        var blockers = tiles.Select(tile => board.Dependencies!.BlockersOf(tile).Select(blocker => tiles.IndexOf(blocker)).Where(i => i >= 0).ToArray()).ToArray();
        var sprites = tiles.Select(tile => tile.Sprite!).ToArray();
        var tray = field.Magazine.Items.Where(tile => !tile.IsPartOfMatch).GroupBy(tile => tile.Sprite!).ToDictionary(group => group.Key, group => group.Count());
        var order = new List<int>();
        var tried = new HashSet<ulong>();
        var budget = SearchLimit;

        bool Search(ulong taken)
        {
            if (order.Count == tiles.Count)
                return true;
            // The tiles taken also fix what the tray holds, so a set that failed once need not be
            // searched again.
            if (--budget < 0 || !tried.Add(taken))
                return false;
            var free = Enumerable.Range(0, tiles.Count).Where(i => (taken & (1UL << i)) == 0 && blockers[i].All(b => (taken & (1UL << b)) != 0)).ToList();
            foreach (var i in free.OrderByDescending(i => tray.GetValueOrDefault(sprites[i])).ThenByDescending(i => free.Count(j => sprites[j] == sprites[i])))
            {
                var had = tray.GetValueOrDefault(sprites[i]);
                // A third twin clears its triple: 2 + 1 becomes 0.
                tray[sprites[i]] = (had + 1) % 3;
                if (tray.Values.Sum() < TilesMagazine.MagazineSize)
                {
                    order.Add(i);
                    if (Search(taken | (1UL << i)))
                        return true;
                    order.RemoveAt(order.Count - 1);
                }
                // Undo the pick before trying the next tile.
                tray[sprites[i]] = had;
            }
            return false;
        }

        Search(0);
        return [.. order.Select(i => tiles[i])];
    }
}
