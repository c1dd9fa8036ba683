using Kemblo.Engine;

namespace Kemblo;

/// <summary>The developer menu's free boxes: a still locked box of an open series, of the chosen size.</summary>
public static class DebugBoxes
{
    public const string NoneLeft = "NO LOCKED BOXES LEFT, opening a random box (may be from locked series or a box that was already opened).";

    public static void Open(bool big)
    {
        if (Pick(CreateDataManager.Instance?.AllBoxes ?? [], big) is { } box)
            FlowManager.OpenBoxFree(box, false, false);
    }

    /// <summary>A big box holds more than one item, a small one exactly one; with none locked in an open series, any of that size.</summary>
    public static BoxData? Pick(IReadOnlyList<BoxData> boxes, bool big)
    {
        var sized = boxes.Where(box => big ? box.CreateElements.Count > 1 : box.CreateElements.Count == 1).ToList();
        var locked = sized.Where(box => box.IsLocked && box.Series is { IsLocked: false }).ToList();
        if (locked.Count == 0)
        {
            Log.Error(NoneLeft);
            locked = sized;
        }
        return RandomPicks.RandomItem(locked);
    }
}
