using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The tray: its tiles in slot order, vanishing triples included. A new tile goes in right after its last unmatched
/// twin, so twins always stand together and a third completes a run; seven unmatched tiles lose the round.
/// </summary>
public sealed class TilesMagazine
{
    public const int MagazineSize = 7;
    const int MatchLength = 3;

    readonly List<PickableItem> items = [];
    Node[] slots = [];

    public IReadOnlyList<PickableItem> Items => items;

    public int SlotCount => slots.Length;

    public void Bind(IEnumerable<Node> slotMarkers) => slots = [.. slotMarkers];

    public void Clear() => items.Clear();

    /// <summary>Puts the tile right after the last unmatched tile with its picture, or at the end.</summary>
    public void Insert(PickableItem tile)
    {
        var last = items.FindLastIndex(item => !item.IsPartOfMatch && item.Sprite == tile.Sprite);
        if (last < 0)
            items.Add(tile);
        else
            items.Insert(last + 1, tile);
    }

    public void Remove(PickableItem tile) => items.Remove(tile);

    /// <summary>The first tile of the first run of three alike that all meet the condition, or −1.</summary>
    public int CheckThreeMatchInMagazine(Func<PickableItem, bool> condition)
    {
        for (var i = 0; i + MatchLength <= items.Count; i++)
        {
            var first = items[i];
            var run = true;
            for (var k = 0; k < MatchLength && run; k++)
                run = condition(items[i + k]) && items[i + k].Sprite == first.Sprite;
            if (run)
                return i;
        }
        return -1;
    }

    /// <summary>Marks the first new three alike as a match; true when one was found.</summary>
    public bool MarkNewMatch()
    {
        var at = CheckThreeMatchInMagazine(item => !item.IsPartOfMatch);
        if (at < 0)
            return false;
        for (var k = 0; k < MatchLength; k++)
            items[at + k].MarkPartOfMatch();
        return true;
    }

    /// <summary>The three landed tiles of a found match, in tray order, or none.</summary>
    public PickableItem[]? LandedMatch()
    {
        var at = CheckThreeMatchInMagazine(item => item.State == PickableItemState.INSIDE_BUFFER && item.IsPartOfMatch);
        return at < 0 ? null : [.. items.Skip(at).Take(MatchLength)];
    }

    public int Unmatched => items.Count(item => !item.IsPartOfMatch && item.State != PickableItemState.OFF);

    /// <summary>Won with the board empty and nothing unmatched left, lost with more unmatched tiles than slots less one, else undecided.</summary>
    public bool? Result(bool boardEmpty)
    {
        var unmatched = Unmatched;
        if (boardEmpty && unmatched == 0)
            return true;
        if (unmatched > MagazineSize - 1)
            return false;
        return null;
    }

    /// <summary>Sends every tile to its slot; tiles past the seventh wait on the last slot until the tray closes up.</summary>
    public void RefreshMagazineUI()
    {
        if (slots.Length == 0)
            return;
        for (var i = 0; i < items.Count; i++)
            items[i].GoToBuffer(slots[Math.Min(i, slots.Length - 1)].WorldPosition);
    }

    /// <summary>Some tile is still flying, landing, vanishing or waiting to vanish.</summary>
    public bool IsBusy => items.Any(item => item.IsMoving || item.IsBetweenMoving || item.IsDisappearing || item.IsPartOfMatch || item.State == PickableItemState.OFF);

    public bool IsMoving => items.Any(item => item.IsMoving || item.IsBetweenMoving);
}
