using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The album's book and rules from start-up on: which pages are open, how many stickers a page holds, and which cell
/// the next sticker goes to. It lives in the basic scene so that the launch flow and the cloud backup find it before
/// any album screen exists.
/// </summary>
public sealed class StickersCreateData : Component
{
    static readonly PieceStatus[] RevealStatuses = [PieceStatus.OFF, PieceStatus.RECIEVED];
    static readonly PieceStatus[] EmptyStatuses = [PieceStatus.OFF];
    static bool isStickersActiveated = true;

    public StickersBookSO bookInfo = new([], NextStickerOrder.random);
    StickerCell? nextSticker;

    static StickersCreateData? instance;

    /// <summary>The one of the running world; one left behind by a world that has gone counts as none.</summary>
    public static StickersCreateData? Instance
    {
        get => instance.InCurrentWorld();
        private set => instance = value;
    }

    public static bool IsStickersActivated => isStickersActiveated;

    /// <summary>The developer menu's switch: pages show a toggle on every cell.</summary>
    public static bool IsDebugMode { get; set; }

    /// <summary>Raised with whether the sticker flow has started, when the album is switched on or off.</summary>
    public static event Action<bool>? notifyStickersStartedFlow;

    /// <summary>The pages and one more: the carousel's last panel, which promises more pages.</summary>
    public int NumOfPages => bookInfo.pages.Length + 1;

    public IReadOnlyList<StickerBookPage> Pages => bookInfo.pages;

    protected override void OnCreate()
    {
        Instance = this;
        StickersEntry.ReturnToPageAfterBox(-1);
        VerifyOpenPages();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Once a run, after the remote configuration has come: the switch, then the page sizes of a new install.</summary>
    public static void InitStickersRCParams()
    {
        isStickersActiveated = FirebaseHelper.GetBool(StickersKeys.Active, true);
        RefreshStickersActivity();
        if (IsCustomizableDimensions)
            StickerProgressData.InitParams();
    }

    public static void RefreshStickersActivity() => notifyStickersStartedFlow?.Invoke(StickerProgressData.StartedStickersFlow);

    /// <summary>Installs that began before sizes could change keep 3 x 3 pages.</summary>
    public static bool IsCustomizableDimensions => !AppVersions.IsFirstVersionBefore(World.Current.Preferences, StickersKeys.CustomizableSince);

    public int GetCountStickersInPage(int page) => bookInfo.PageAt(page)?.CellCount ?? 0;

    public int GetNextPageToUnlock() => Array.FindIndex(bookInfo.pages, page => StickerProgressData.GetPageStatus(page) == PageStatus.OFF);

    public void TryUnlockNewPage(int pageIndex)
    {
        var page = bookInfo.PageAt(pageIndex) ?? throw new ArgumentOutOfRangeException(nameof(pageIndex));
        if (StickerProgressData.GetPageStatus(page) != PageStatus.OFF)
            throw new InvalidOperationException("Trying to open an already opened page");
        StickerProgressData.SetPageStatus(page, PageStatus.OPENED);
    }

    public void OpenPageIfFirstTime()
    {
        if (bookInfo.PageAt(0) is { } first && StickerProgressData.GetPageStatus(first) == PageStatus.OFF)
            StickerProgressData.SetPageStatus(first, PageStatus.OPENED);
    }

    /// <summary>No locked page lies before an open one, and the first page is always open.</summary>
    void VerifyOpenPages()
    {
        var last = Array.FindLastIndex(bookInfo.pages, page => StickerProgressData.GetPageStatus(page) == PageStatus.OPENED);
        for (var i = 0; i < last; i++)
            if (StickerProgressData.GetPageStatus(bookInfo.pages[i]) == PageStatus.OFF)
                StickerProgressData.SetPageStatus(bookInfo.pages[i], PageStatus.OPENED);
        OpenPageIfFirstTime();
    }

    public StickerBookPage? GetEmptyOpenBookPage() => bookInfo.pages.FirstOrDefault(page =>
        StickerProgressData.GetPageStatus(page) == PageStatus.OPENED && StickerProgressData.GetPieces(page).Cast<PieceStatus>().All(status => status == PieceStatus.OFF));

    /// <summary>
    /// The cell the next sticker goes to. A cell whose reveal began and never ended comes first, so that a reveal
    /// broken off by a quit shows the same piece again and its page can still be finished.
    /// </summary>
    public StickerCell? GetNextStickerToOpen(PieceStatus[] stickersPossibleStatuses)
    {
        if (stickersPossibleStatuses.Contains(PieceStatus.RECIEVED) && FirstBroken() is { } broken)
        {
            nextSticker = broken;
            return broken;
        }
        if (nextSticker is { } cached && stickersPossibleStatuses.Contains(StatusOf(cached)))
            return cached;
        bool Condition(StickerBookPage page, PieceStatus status) => stickersPossibleStatuses.Contains(status);
        if (bookInfo.openStickersOrder == NextStickerOrder.completepage)
            return GetFirstNotOpenSticker(bookInfo, Condition);
        if (GetEmptyOpenBookPage() is { } empty)
        {
            var (rows, cols) = empty.GetDimensions();
            nextSticker = new StickerCell(empty.Index, Chance.Range(0, rows), Chance.Range(0, cols));
        }
        else
            nextSticker = GetRandomStickerWithCondition(bookInfo, Condition);
        return nextSticker;
    }

    StickerCell? FirstBroken()
    {
        if (nextSticker is { } cached && StatusOf(cached) == PieceStatus.RECIEVED && IsOpen(cached.Page))
            return cached;
        return GetFirstNotOpenSticker(bookInfo, (_, status) => status == PieceStatus.RECIEVED);
    }

    bool IsOpen(int page) => bookInfo.PageAt(page) is { } found && StickerProgressData.GetPageStatus(found) == PageStatus.OPENED;

    PieceStatus StatusOf(StickerCell cell) =>
        bookInfo.PageAt(cell.Page) is { } page ? StickerProgressData.GetPieceStatus(page.name, cell.Row, cell.Col) : PieceStatus.COMPLETED;

    public bool IsPieceComplete(StickerCell cell, PieceStatus[] stickersPossibleStatuses) => !stickersPossibleStatuses.Contains(StatusOf(cell));

    /// <summary>Every cell of every open page that the condition accepts, in book order and row by row.</summary>
    public static List<StickerCell> GetPossibleStickers(StickersBookSO book, Func<StickerBookPage, PieceStatus, bool> condition)
    {
        var cells = new List<StickerCell>();
        foreach (var page in book.pages)
        {
            if (StickerProgressData.GetPageStatus(page) != PageStatus.OPENED)
                continue;
            var (rows, cols) = page.GetDimensions();
            for (var row = 0; row < rows; row++)
                for (var col = 0; col < cols; col++)
                    if (condition(page, StickerProgressData.GetPieceStatus(page.name, row, col)))
                        cells.Add(new StickerCell(page.Index, row, col));
        }
        return cells;
    }

    public static StickerCell? GetFirstNotOpenSticker(StickersBookSO book, Func<StickerBookPage, PieceStatus, bool> condition) =>
        GetPossibleStickers(book, condition) is [var first, ..] ? first : null;

    public static StickerCell? GetRandomStickerWithCondition(StickersBookSO book, Func<StickerBookPage, PieceStatus, bool> condition) =>
        GetPossibleStickers(book, condition) is { Count: > 0 } cells ? cells[Chance.Range(0, cells.Count)] : null;

    public bool HasStickersToComplete() => GetNextStickerToOpen(RevealStatuses) is not null;

    public bool HasNewStickersToReceive() => GetNextStickerToOpen(EmptyStatuses) is not null;

    public StickerCell? NextToReveal() => GetNextStickerToOpen(RevealStatuses);

    /// <summary>Empty cells over the whole book, locked pages included.</summary>
    public static int GetRemainingStickers() =>
        Instance?.bookInfo.pages.Sum(page => StickerProgressData.GetPieces(page).Cast<PieceStatus>().Count(status => status == PieceStatus.OFF)) ?? 0;

    /// <summary>One whole sticker, and the album opens on its reveal; nothing when no cell can take it.</summary>
    public void GiveStickersGacha()
    {
        if (!HasStickersToComplete())
            return;
        StickerProgressData.IncreaseProgress(1);
        GalleryManager.Instance?.ShowStickers(true);
    }

    public static bool StickerRecivedStatus(PieceStatus status) => status is PieceStatus.RECIEVED or PieceStatus.COMPLETED;
}
