/*
 * Works out how full pages are and which page may open next from the cell and page statuses in the
 * preference store, keeping no result between calls, so a change to a cell shows in the next
 * answer. Pages are looked up through StickersCreateData; without it the counts come out as 0 and
 * ShuoldUnlockNewPage answers -1, its sign for "none".
 */
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>How full each page is, and when the next page may open.</summary>
public static class StickerPageRules
{
    static StickersCreateData? Data => StickersCreateData.Instance;

    public static bool IsFinishedPage(StickerBookPage page) =>
        StickerProgressData.GetPieces(page).Cast<PieceStatus>().Count(status => status == PieceStatus.COMPLETED) == page.CellCount;

    public static int GetCompletedStickersInPage(int page) =>
        Data?.bookInfo.PageAt(page) is { } found ? StickerProgressData.GetPieces(found).Cast<PieceStatus>().Count(status => status == PieceStatus.COMPLETED) : 0;

    /// <summary>
    /// A full page gives exactly 1, which the chest's test for less than 1 relies on; 4 of 9 cells
    /// give about 0.44.
    /// </summary>
    public static float GetCompletedPercentage(int page) =>
        Data?.bookInfo.PageAt(page) is { CellCount: > 0 } found ? (float)GetCompletedStickersInPage(page) / found.CellCount : 0;

    /// <summary>The next page unlocks once every open page holds enough stickers and fewer than the most pages are open.</summary>
    public static int ShuoldUnlockNewPage()
    {
        if (Data is not { } data)
            return -1;
        var a = FirebaseHelper.GetInt(StickersKeys.ToUnlockNewPage, StickersKeys.ToUnlockNewPageDefault);
        var b = StickersCreateData.IsCustomizableDimensions ? FirebaseHelper.GetInt(StickersKeys.ToUnlockNewPageBig, StickersKeys.ToUnlockNewPageBigDefault) : a;
        var max = FirebaseHelper.GetInt(StickersKeys.MaxOpenPages, StickersKeys.MaxOpenPagesDefault);
        // A limit below 1 switches the limit off.
        if (max >= 1 && GetOpenPagesAmount() >= max)
            return -1;
        // Locked and finished pages hold nothing back; an open page of two rows is measured
        // against b.
        foreach (var page in data.bookInfo.pages.Where(page => StickerProgressData.GetPageStatus(page) == PageStatus.OPENED))
            if (GetCompletedStickersInPage(page.Index) < (page.GetDimensions().Rows == 2 ? b : a))
                return -1;
        return data.GetNextPageToUnlock();
    }

    public static int GetOpenPagesAmount() => Data?.bookInfo.pages.Count(page => StickerProgressData.GetPageStatus(page) == PageStatus.OPENED) ?? 0;
}
