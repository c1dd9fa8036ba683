namespace Kemblo;

/// <summary>The keys of the cloud snapshot; most are the preference of the same name.</summary>
public static class SnapshotKeys
{
    public const string TransactionID = "transactionID";
    public const string FormatVersion = "formatVersion";
    public const string Coins = "coins";
    public const string PromoteSeriesOrder = "PromoteSeriesOrder";
    public const string OpenSeriesIDs = "OpenSeriesIDs";
    public const string SeriesChoseToOpen = "SeriesChoseToOpen";
    public const string SeriesSelectionPickedOnce = "SeriesSelectionPickedOnce";
    public const string OnBoardingDone = "OnBoardingDone";
    public const string UnlockedElements = "UnlockedElements";
    public const string ElementUnlockedPrefix = "ElementUnlocked.";
    public const string StickersPerPage = "StickersPerPage";
    public const string StickersPerPageDefault = "3";
    public const string StickersOpened = "StickersOpened";
    public const string StickerProgress = "sticker.progress";

    /// <summary>The sticker counters, in snapshot order; "bounght" is the stored spelling.</summary>
    public static readonly IReadOnlyList<string> StickerCounters =
        ["sticker.count", "sticker.pending", "sticker.bounght.count", "StickersRewardCounter"];

    public const string PagePrefix = "page.";
    public const string PageStatusSuffix = ".status";
    public const string ChestCollectedPrefix = "PageChest_Collected_";
    public const string ChestReadyPrefix = "PageChest_ReadyToCollect_";
    public const string PiecePrefix = "puzzlepiece.";

    /// <summary>A puzzle piece's states, in the order the player moves through them; "RECIEVED" is the stored spelling.</summary>
    public static readonly IReadOnlyList<string> PieceStatuses = ["OFF", "RECIEVED", "COMPLETED"];

    public static bool IsPageStatus(string key) => key.StartsWith(PagePrefix, StringComparison.Ordinal) && key.EndsWith(PageStatusSuffix, StringComparison.Ordinal);

    /// <summary>Sticker-book entries kept as text: pieces and the two chest marks.</summary>
    public static bool IsStickerText(string key) =>
        key.StartsWith(PiecePrefix, StringComparison.Ordinal)
        || key.StartsWith(ChestCollectedPrefix, StringComparison.Ordinal)
        || key.StartsWith(ChestReadyPrefix, StringComparison.Ordinal);
}
