using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The player's album kept in the preference store: each cell's and page's status, the completed count, the progress
/// toward the next sticker, the pending flag and the number bought. Every writer raises the save flag.
/// </summary>
public static class StickerProgressData
{
    /// <summary>The last progress step added: the score times its factor.</summary>
    public static float factoredScore;

    /// <summary>Raised after every write of the pending flag, with the value written.</summary>
    public static event Action<bool>? OnPendingStickerRecieve;

    /// <summary>Raised after every write of the progress.</summary>
    public static event Action? OnScoreChange;

    static Preferences Prefs => World.Current.Preferences;

    public static string PuzzlePieceID(string puzzleName, int pieceNumRow, int pieceNumCol) =>
        string.Format(CultureInfo.InvariantCulture, StickersKeys.PieceFormat, puzzleName, pieceNumRow, pieceNumCol);

    public static string PageID(StickerBookPage page) => StickersKeys.PagePrefix + page.name;

    /// <summary>A stored text that is no status name reads as an empty cell.</summary>
    public static PieceStatus GetPieceStatus(string puzzleName, int pieceNumRow, int pieceNumCol) =>
        Prefs.GetString(PuzzlePieceID(puzzleName, pieceNumRow, pieceNumCol), nameof(PieceStatus.OFF)) switch
        {
            nameof(PieceStatus.RECIEVED) => PieceStatus.RECIEVED,
            nameof(PieceStatus.COMPLETED) => PieceStatus.COMPLETED,
            _ => PieceStatus.OFF,
        };

    public static void SetPieceReceived(string puzzleName, int pieceNumRow, int pieceNumCol)
    {
        Prefs.SetString(PuzzlePieceID(puzzleName, pieceNumRow, pieceNumCol), nameof(PieceStatus.RECIEVED));
        UserData.SetDirty();
    }

    public static void SetPieceComplete(string puzzleName, int pieceNumRow, int pieceNumCol)
    {
        if (GetPieceStatus(puzzleName, pieceNumRow, pieceNumCol) == PieceStatus.COMPLETED)
            return;
        Prefs.SetString(PuzzlePieceID(puzzleName, pieceNumRow, pieceNumCol), nameof(PieceStatus.COMPLETED));
        NumberOfStickersCompleted++;
        AppManager.AnalyticsEvent("StickerComplete", new() { ["NumberStickersComplete"] = NumberOfStickersCompleted });
    }

    /// <summary>Empties a cell again; only the developer toggles do this.</summary>
    public static void ResetPiece(string puzzleName, int pieceNumRow, int pieceNumCol)
    {
        if (GetPieceStatus(puzzleName, pieceNumRow, pieceNumCol) == PieceStatus.OFF)
            return;
        Prefs.SetString(PuzzlePieceID(puzzleName, pieceNumRow, pieceNumCol), nameof(PieceStatus.OFF));
        NumberOfStickersCompleted--;
    }

    public static PieceStatus[,] GetPieces(StickerBookPage page)
    {
        var (rows, cols) = page.GetDimensions();
        var grid = new PieceStatus[rows, cols];
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
                grid[row, col] = GetPieceStatus(page.name, row, col);
        return grid;
    }

    public static PageStatus GetPageStatus(StickerBookPage page) => (PageStatus)Prefs.GetInt(PageID(page) + StickersKeys.PageStatusSuffix, 0);

    public static void SetPageStatus(StickerBookPage page, PageStatus status)
    {
        Prefs.SetInt(PageID(page) + StickersKeys.PageStatusSuffix, (int)status);
        UserData.SetDirty();
        var name = status switch
        {
            PageStatus.FINISHED => "StickersPageFinished",
            PageStatus.OPENED => "StickersPageUnlocked",
            _ => null,
        };
        if (name is not null)
            AppManager.AnalyticsEvent(name, new() { ["Page"] = page.name, ["NumberStickersCompleted"] = NumberOfStickersCompleted });
    }

    public static bool IsAlbumComplete =>
        StickersCreateData.Instance?.bookInfo.pages.All(page => GetPageStatus(page) == PageStatus.FINISHED) ?? true;

    public static int NumberOfStickersCompleted
    {
        get => Prefs.GetInt(StickersKeys.Count, 0);
        set
        {
            Prefs.SetInt(StickersKeys.Count, value);
            UserData.SetDirty();
        }
    }

    public static float NextStickerProgress
    {
        get => Prefs.GetFloat(StickersKeys.Progress, 0);
        set
        {
            Prefs.SetFloat(StickersKeys.Progress, Math.Clamp(value, 0, 1));
            UserData.SetDirty();
            OnScoreChange?.Invoke();
        }
    }

    public static bool PendingRecieveSticker
    {
        get => Prefs.GetInt(StickersKeys.Pending, 0) == 1;
        set
        {
            Prefs.SetInt(StickersKeys.Pending, value ? 1 : 0);
            UserData.SetDirty();
            if (value)
                AppManager.AnalyticsEvent("StickerUnlocked", new() { ["StickersCompleted"] = NumberOfStickersCompleted }, sendCountEvent: true);
            OnPendingStickerRecieve?.Invoke(value);
        }
    }

    /// <summary>Written with the coins that paid for it, so the caller raises the save flag.</summary>
    public static int NumStickersBought
    {
        get => Prefs.GetInt(StickersKeys.Bought, 0);
        set => Prefs.SetInt(StickersKeys.Bought, value);
    }

    public static string StickersPerPage => Prefs.GetString(StickersKeys.PerPage, StickersKeys.PerPageDefault);

    /// <summary>Freezes the page sizes at the first launch that may choose them.</summary>
    public static void InitParams()
    {
        if (Prefs.HasKey(StickersKeys.PerPage))
            return;
        Prefs.SetString(StickersKeys.PerPage, FirebaseHelper.GetString(StickersKeys.PerPage, StickersKeys.PerPageDefault));
        UserData.SetDirty();
    }

    /// <summary>
    /// Adds one step toward the next sticker, weighted by how many are already stuck in. Once full, a sticker becomes
    /// pending if an open page has an empty cell; otherwise the progress waits full for a page to open.
    /// </summary>
    public static void IncreaseProgress(float score)
    {
        if (!GalleryManager.StickersActive || PendingRecieveSticker)
            return;
        var factors = RemoteLists.SplitToFloats(FirebaseHelper.GetString(StickersKeys.ProgressFactors, StickersKeys.ProgressFactorsDefault));
        factoredScore = RemoteLists.GetClamped(factors, NumberOfStickersCompleted) * score;
        NextStickerProgress += factoredScore;
        if (NextStickerProgress <= StickersKeys.FullProgress)
            return;
        Prefs.SetInt(StickersKeys.Opened, 1);
        UserData.SetDirty();
        if (StickersCreateData.Instance?.HasNewStickersToReceive() != true)
            return;
        PendingRecieveSticker = true;
        NextStickerProgress = 0;
    }

    public static bool StartedStickersFlow => GalleryManager.StickersActive && (NumberOfStickersCompleted != 0 || PendingRecieveSticker);

    public static bool ShouldShowTutorial => StartedStickersFlow && NumberOfStickersCompleted == 0;
}
