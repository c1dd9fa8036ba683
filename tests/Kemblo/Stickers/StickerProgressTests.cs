/*
 * Checks how sticker progress is kept in preferences and in static counters, over the three-page
 * book of StickersModelFixture. Each test seeds stored or remote values through the fixture, calls
 * the static progress methods and reads back both the stored text and the counters. Since that
 * state is static, a test that changes the album switch has to put it back itself.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class StickerProgressTests
{
    [Fact]
    public void ACellIsStoredByItsNameAndCountsOnceWhenStuckAndAgainWhenEmptiedFromAnyFurtherState()
    {
        using var album = new StickersModelFixture();
        StickerProgressData.SetPieceReceived("A", 1, 2);
        Assert.Equal("RECIEVED", album.Prefs.GetString("puzzlepiece.A.1.2"));
        Assert.Equal(0, StickerProgressData.NumberOfStickersCompleted);

        // Completing the same cell twice must leave the count at 1.
        StickerProgressData.SetPieceComplete("A", 1, 2);
        StickerProgressData.SetPieceComplete("A", 1, 2);
        Assert.Equal(("COMPLETED", 1), (album.Prefs.GetString("puzzlepiece.A.1.2"), StickerProgressData.NumberOfStickersCompleted));

        // This cell was only received, yet emptying it takes the count from 1 to 0; the second
        // reset finds it empty and changes nothing.
        StickerProgressData.SetPieceReceived("A", 0, 0);
        StickerProgressData.ResetPiece("A", 0, 0);
        StickerProgressData.ResetPiece("A", 0, 0);
        Assert.Equal(0, StickerProgressData.NumberOfStickersCompleted);
    }

    [Theory]
    [InlineData("COMPLETE")]
    [InlineData("completed")]
    [InlineData("2")]
    [InlineData("")]
    public void ACellHoldingNoStatusNameReadsAsEmpty(string stored)
    {
        // The text is stored before the scene loads. The match is exact, so a wrong case, a
        // shortened name or a number reads as OFF.
        using var album = new StickersModelFixture(stored: prefs => prefs.SetString("puzzlepiece.A.0.0", stored));

        Assert.Equal(PieceStatus.OFF, StickerProgressData.GetPieceStatus("A", 0, 0));
        // Three pages of nine cells: the cell with the unknown text still counts as remaining.
        Assert.Equal(9 * 3, StickersCreateData.GetRemainingStickers());
    }

    /// <summary>
    /// Sizes go by page index and the last one serves the later pages, so "4,2" gives page 2 a side
    /// of 2. Text that is no number, and the sizes 0, -2, 5 and 9, fall back to 3.
    /// </summary>
    [Theory]
    [InlineData("4,2", 0, 4)]
    [InlineData("4,2", 1, 2)]
    [InlineData("4,2", 2, 2)]
    [InlineData("no sizes", 0, 3)]
    [InlineData("0", 0, 3)]
    [InlineData("-2", 0, 3)]
    [InlineData("5", 0, 3)]
    [InlineData("3,9", 1, 3)]
    public void ThePageSizesStoredAtTheFirstLaunchGiveEachPageItsGridAndABadSizeTheClassicThree(string perPage, int page, int side)
    {
        using var album = new StickersModelFixture(remoteValues: ("StickersPerPage", perPage));
        StickersCreateData.InitStickersRCParams();

        // The list is stored as it came, even when its sizes can't be used.
        Assert.Equal(perPage, album.Prefs.GetString("StickersPerPage"));
        Assert.Equal((side, side), album[page].GetDimensions());
    }

    [Fact]
    public void AnInstallOlderThanCustomSizesKeepsThreeByThreeAndNeverStoresTheSizes()
    {
        using var album = new StickersModelFixture(stored: prefs => prefs.SetString("FirstAppVersion", "5.9.2"), remoteValues: ("StickersPerPage", "4"));
        StickersCreateData.InitStickersRCParams();

        Assert.False(album.Prefs.HasKey("StickersPerPage"));
        Assert.Equal((3, 3), album[0].GetDimensions());
    }

    [Fact]
    public void ProgressOfExactlyNinetyFivePercentWaitsAndTheNextStepMakesTheStickerPendingAndEmptiesTheBar()
    {
        // The factor scales each step: 1 * 0.95 = 0.95 lands exactly on the threshold, which has
        // to be passed, not just reached.
        using var album = new StickersModelFixture(remoteValues: ("StickersProgressFactors", "0.95"));
        StickerProgressData.IncreaseProgress(1);
        Assert.False(StickerProgressData.PendingRecieveSticker);
        Assert.Equal(0.95f, StickerProgressData.NextStickerProgress, 1e-5f);

        // 0.95 + 0.5 * 0.95 = 1.425 passes the threshold; the bar restarts at 0 and the surplus is
        // dropped.
        StickerProgressData.IncreaseProgress(0.5f);
        Assert.True(StickerProgressData.PendingRecieveSticker);
        Assert.Equal(0, StickerProgressData.NextStickerProgress);
        Assert.True(album.Prefs.HasKey("StickersOpened"));

        // While a sticker is pending, further progress is not added to the bar.
        StickerProgressData.IncreaseProgress(1);
        Assert.Equal(0, StickerProgressData.NextStickerProgress);
    }

    [Fact]
    public void FactorsFollowTheCompletedCountAndTheLastOneHoldsForEveryLaterSticker()
    {
        using var album = new StickersModelFixture(remoteValues: ("StickersProgressFactors", "0.5,0.25"));
        StickerProgressData.IncreaseProgress(1);
        Assert.Equal(0.5f, StickerProgressData.factoredScore);
        // Four completed stickers lie beyond the two listed factors, so the last one, 0.25,
        // applies.
        album.Fill(0, 4);
        StickerProgressData.IncreaseProgress(1);
        Assert.Equal(0.25f, StickerProgressData.factoredScore);
    }

    [Fact]
    public void WithEveryOpenPageFullTheBarStaysFullAndNothingWaitsUntilAPageOpens()
    {
        using var album = new StickersModelFixture();
        // Nine cells fill page A, the only open page, so there is no cell left for a new sticker.
        album.Fill(0, 9);
        StickerProgressData.IncreaseProgress(1);
        Assert.Equal((1f, false), (StickerProgressData.NextStickerProgress, StickerProgressData.PendingRecieveSticker));
        Assert.True(album.Prefs.HasKey("StickersOpened"));

        album.Open(1);
        // The bar already stands at 1, so the smallest step is enough once page B has room.
        StickerProgressData.IncreaseProgress(0.01f);
        Assert.True(StickerProgressData.PendingRecieveSticker);
    }

    [Fact]
    public void ProgressIsIgnoredWhileTheAlbumIsSwitchedOff()
    {
        using var album = new StickersModelFixture(remoteValues: ("StickersActive", "false"));
        StickersCreateData.InitStickersRCParams();
        StickerProgressData.IncreaseProgress(1);

        Assert.Equal((0f, false), (StickerProgressData.NextStickerProgress, StickerProgressData.PendingRecieveSticker));
        StickersCreateDataReset();
    }

    /// <summary>
    /// Reads the remote parameters again without the override, since disposing the fixture doesn't
    /// do so and the switch would stay off for later tests.
    /// </summary>
    static void StickersCreateDataReset()
    {
        using var on = new RemoteValues();
        StickersCreateData.InitStickersRCParams();
    }
}
