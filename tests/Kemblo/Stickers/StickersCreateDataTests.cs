/*
 * Checks which sticker cell comes next and which pages count as open, for the random and the
 * page-by-page order. Each test shapes the book through the fixture's Fill, Open and Restart, then
 * queries the StickersCreateData instance. The instance remembers its chosen cell between calls,
 * so the order of the queries matters.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class StickersCreateDataTests
{
    /// <summary>
    /// Reveal also accepts a cell that was received but not completed, which is how an interrupted
    /// reveal is found again; Empty accepts untouched cells only.
    /// </summary>
    static readonly PieceStatus[] Reveal = [PieceStatus.OFF, PieceStatus.RECIEVED];
    static readonly PieceStatus[] Empty = [PieceStatus.OFF];

    [Fact]
    public void AtStartTheFirstPageIsOpenAndNoLockedPageLiesBeforeAnOpenOne()
    {
        // Only page C is stored as open; loading opens A as the first page and B because it lies
        // before C, which leaves nothing to unlock.
        using var album = new StickersModelFixture(stored: prefs => prefs.SetInt("page.C.status", 1));

        Assert.All(album.Data.Pages, page => Assert.Equal(PageStatus.OPENED, StickerProgressData.GetPageStatus(page)));
        Assert.Throws<InvalidOperationException>(() => album.Data.TryUnlockNewPage(1));
        Assert.Equal(-1, album.Data.GetNextPageToUnlock());
    }

    [Fact]
    public void RandomOrderKeepsItsCellWhileItStaysEmptyAndServesAnEmptyOpenPageFirst()
    {
        using var album = new StickersModelFixture();
        album.Fill(0, 2);
        album.Open(1);
        var first = album.Data.GetNextStickerToOpen(Empty);

        // Page A already holds two stickers, so the untouched page B, index 1, goes first.
        Assert.Equal(1, first?.Page);
        Assert.Equal(first, album.Data.GetNextStickerToOpen(Empty));
        Assert.Equal(first, album.Data.GetNextStickerToOpen(Reveal));
    }

    [Fact]
    public void ACellWhoseRevealWasBrokenOffByAQuitIsRevealedAgainBeforeAnyOtherSoItsPageCanBeFinished()
    {
        using var album = new StickersModelFixture();
        // Only page A is open at this point, so the chosen cell can be marked under the name "A".
        var begun = album.Data.NextToReveal()!.Value;
        StickerProgressData.SetPieceReceived("A", begun.Row, begun.Col);
        album.Open(1);

        // Drops the remembered cell, so the begun one has to be found from its stored status.
        album.Restart();

        Assert.Equal(begun, album.Data.GetNextStickerToOpen(Reveal));
        Assert.NotEqual(begun, album.Data.GetNextStickerToOpen(Empty));
        // The query for empty cells in between must not make the begun cell lose its turn.
        Assert.Equal(begun, album.Data.GetNextStickerToOpen(Reveal));
    }

    [Fact]
    public void CompletePageOrderFillsTheLowestPageRowByRow()
    {
        using var album = new StickersModelFixture(NextStickerOrder.completepage);
        album.Open(1);
        StickerProgressData.SetPieceComplete("A", 0, 0);

        // The cell reads page, row, column: after 0, 0 comes the next column of the same row.
        Assert.Equal(new StickerCell(0, 0, 1), album.Data.GetNextStickerToOpen(Reveal));
        album.Fill(0, 9);
        Assert.Equal(new StickerCell(1, 0, 0), album.Data.GetNextStickerToOpen(Reveal));
    }

    [Fact]
    public void RemainingStickersCountLockedPagesWhileNewStickersComeOnlyFromOpenPages()
    {
        using var album = new StickersModelFixture();
        album.Fill(0, 9);

        // 27 cells less the 9 filled: the 18 on the locked pages B and C still count.
        Assert.Equal(18, StickersCreateData.GetRemainingStickers());
        Assert.False(album.Data.HasNewStickersToReceive());
        Assert.False(album.Data.HasStickersToComplete());
        album.Open(2);
        Assert.True(album.Data.HasNewStickersToReceive());
    }

    [Fact]
    public void ABookWithoutPagesIsCompleteAndHasOnlyTheLastPanel()
    {
        using var album = new StickersModelFixture();
        // The book is swapped after loading, so these members must read it on each call.
        album.Data.bookInfo = new StickersBookSO([], NextStickerOrder.random);

        Assert.True(StickerProgressData.IsAlbumComplete);
        Assert.Equal(1, album.Data.NumOfPages);
        Assert.Null(album.Data.NextToReveal());
    }
}
