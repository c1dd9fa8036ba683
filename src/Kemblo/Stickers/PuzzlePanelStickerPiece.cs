namespace Kemblo;

/// <summary>One slot of a page panel, at its authored row and column.</summary>
public sealed class PuzzlePanelStickerPiece : StickerPiece
{
    /// <summary>The developer toggle: an empty or half-revealed cell is stuck in, a stuck one emptied again.</summary>
    public PieceStatus DebugSwitchStickerStatus(StickerBookPage page)
    {
        var status = StickerProgressData.GetPieceStatus(page.name, row, col);
        if (status == PieceStatus.COMPLETED)
        {
            StickerProgressData.ResetPiece(page.name, row, col);
            SetOpenState(false);
            return PieceStatus.OFF;
        }
        StickerProgressData.SetPieceComplete(page.name, row, col);
        StickersBook.Instance?.TryOpenNewPage(false, null);
        SetOpenState(true);
        return PieceStatus.COMPLETED;
    }
}
