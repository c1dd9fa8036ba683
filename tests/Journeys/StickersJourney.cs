/*
 * Follows stickers from the first one given free to a finished page, its paid chest and a purchase
 * cut off by quitting. Buy leaves a card waiting for a press, and StickOn presses it and waits
 * until the piece is in the book, so the two alternate; the last purchase is left without StickOn
 * on purpose. The second player starts on the same folder and must show that same piece without
 * charging again. The small accessors read the live album at each use.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class StickersJourney
{
    /// <summary>
    /// Added to the wait after a purchase, so that the card is ready for the press StickOn makes
    /// next.
    /// </summary>
    const double CardComesIn = 0.8;
    const double FlipAndFlight = 4.5;

    [Fact]
    public void TheGalleryButtonGivesTheFirstStickerBoughtOnesFillAPageWhoseChestPaysAndAQuitDuringARevealShowsTheSamePieceAgain()
    {
        using var data = new TempFolder();
        var folder = data["game"];
        // Declared outside both players because the cell revealed just before the quit is compared
        // with the one shown after the restart.
        StickerCell broken;
        using (var player = new Player(PlayerOptions.Fresh(folder)))
        {
            ThreeDollsAndCoins(player);
            player.Open("Gallery");
            player.Wait(4);
            player.CloseTodaysEvent();
            TapAt(player, player.World.Find("StickersButtonAnimator")!);
            player.Until(() => StickersBook.Instance?.MoveControl?.State == SingleStickerMoveController.AnimState.STICKER_3D_WAIT_PRESS, "the first sticker waiting for a press");
            // The help must appear between 0.9 and 1.1 seconds after the card begins to wait.
            player.Wait(0.9);
            Assert.False(Reveal.IsShowingHelp);
            player.Wait(0.2);
            Assert.True(Reveal.IsShowingHelp);
            // Noted before the card is pressed, so that the cell can still be looked up once the
            // reveal is over.
            var first = Reveal.CurrentSticker!.Value;
            var coins = UserData.Coins;

            StickOn(player);
            Assert.Equal("1/9", Count());
            Assert.Equal(PieceStatus.COMPLETED, Cell(first));
            Assert.True(Slot(first).IsOpen);
            Assert.Equal(coins, UserData.Coins);

            var prices = new List<int>();
            // The free sticker makes the count 1, so the loop buys six times to reach 7, and each
            // price is the drop in coins across one purchase.
            while (StickerProgressData.NumberOfStickersCompleted < 7)
            {
                var before = UserData.Coins;
                Buy(player);
                prices.Add(before - UserData.Coins);
                Assert.True(player.IsVisible("CoinsText"));
                StickOn(player);
            }
            Assert.Equal([200, 400, 500, 500, 500, 1000], prices);
            player.Wait(3);
            Assert.True(StickersBook.Instance!.Carousel!.IsScrollable);
            // The seventh sticker opens the second page, and the book moves there by itself.
            Assert.Equal(PageStatus.OPENED, StickerProgressData.GetPageStatus(Book.bookInfo.pages[1]));
            Assert.Equal(1, StickersBook.Instance!.CurrentPage);
            Assert.Equal("0/9", Count());

            // Goes by the page's status and not by a number of purchases, so it does not depend on
            // which open page each new sticker belongs to.
            while (StickerProgressData.GetPageStatus(Book.bookInfo.pages[0]) != PageStatus.FINISHED)
            {
                Buy(player);
                StickOn(player);
            }
            player.Wait(2);
            for (var page = StickersBook.Instance.CurrentPage; page > 0; page--)
            {
                // The arrow is pressed only once the carousel can scroll, as the book may still be
                // turning or playing an effect.
                player.Until(() => StickersBook.Instance.Carousel!.IsScrollable, "the book turning its pages");
                player.Tap("MoveLeftButton");
                player.Wait(1.5);
            }
            Assert.Equal("9/9", Count());
            Assert.True(player.IsVisible("ShareButton"));

            player.Tap(StickersBook.Instance.CurrentPanel!.chest!.Require("ChestBody"));
            // The chest is checked on both sides of one second: at 0.9 nothing is recorded and the
            // busy panel is up, at 1.1 the collection is saved.
            player.Wait(0.9);
            Assert.False(World.Current.Preferences.HasKey("PageChest_Collected_0"));
            Assert.True(AppManager.IsBusyPanelShown);
            player.Wait(0.2);
            Assert.Equal("ready", World.Current.Preferences.GetString("PageChest_Collected_0"));
            Assert.Equal(1, World.Current.Preferences.GetInt("StickersRewardCounter"));
            player.Wait(3);
            Assert.True(FlowManager.ReturnToStickers);

            // With ReturnToStickers set, going Home must lead back to the open album, on the page
            // it was left at.
            player.Open("Home");
            player.Wait(3);
            Assert.True(StickersBook.Instance.IsCarouselOpen);
            Assert.Equal(0, StickersBook.Instance.CurrentPage);
            Assert.Equal(StickerPageChest.IdleOpen, StickersBook.Instance.CurrentPanel!.chestAnimator!.StateName());

            // Bought but not stuck in: the player is closed while the piece is only received,
            // which is the state the second run has to pick up.
            Buy(player);
            Assert.Equal(SingleStickerMoveController.AnimState.STICKER_3D_WAIT_PRESS, Reveal.State);
            broken = Reveal.CurrentSticker!.Value;
            Assert.Equal(PieceStatus.RECIEVED, Cell(broken));
        }
        using (var player = new Player(PlayerOptions.Fresh(folder)))
        {
            player.Until("BottomMenu");
            player.Wait(2);
            player.CloseTodaysEvent();
            var coins = UserData.Coins;
            player.Open("Store");
            player.Wait(1.5);
            player.Drag([new Vector2(270, 620), new Vector2(270, 120)], 0.6);
            player.Wait(1);
            player.Tap("StickerBuyButtonCoins");
            player.Wait(0.3);
            // The store button must not charge while a piece is still waiting; the reveal that
            // follows shows that piece again.
            Assert.Equal(coins, UserData.Coins);
            player.Wait(2.5);

            Assert.Equal(SingleStickerMoveController.AnimState.STICKER_3D_WAIT_PRESS, Reveal.State);
            Assert.Equal(broken, Reveal.CurrentSticker);
            StickOn(player);
            Assert.Equal(PieceStatus.COMPLETED, Cell(broken));
            Assert.False(StickerProgressData.PendingRecieveSticker);
        }
    }

    static StickersCreateData Book => StickersCreateData.Instance!;

    static SingleStickerMoveController Reveal => StickersBook.Instance!.MoveControl!;

    static PieceStatus Cell(StickerCell cell) => StickerProgressData.GetPieceStatus(Book.bookInfo.pages[cell.Page].name, cell.Row, cell.Col);

    /// <summary>
    /// Matches row and column only, within the page on show, so the cell's own page must be the
    /// current one. First throws if no slot matches.
    /// </summary>
    static StickerPiece Slot(StickerCell cell) => StickersBook.Instance!.CurrentPanel!.Slots.First(slot => slot.Row == cell.Row && slot.Col == cell.Col);

    static string Count() => StickersBook.Instance!.CurrentPanel!.ProgressText!.Text;

    static void ThreeDollsAndCoins(Player player)
    {
        player.PassFirstRun();
        for (var tenThousand = 0; tenThousand < 3; tenThousand++)
            player.Tap("MoreMoney");
        player.WinDolls(3);
    }

    /// <summary>Once the page's effects have ended and the buttons answer, the album's coins button; the album comes back with the card of the new sticker.</summary>
    static void Buy(Player player)
    {
        // Polls for at most 100 × 0.1 = 10 seconds and then taps in any case, so a book that stays
        // busy shows up as a failure in a later check.
        for (var waited = 0; waited < 100 && !StickersBook.Instance!.Carousel!.IsScrollable; waited++)
            player.Wait(0.1);
        player.Tap("BuyCardCoins");
        player.Wait(1.6 + CardComesIn);
    }

    /// <summary>A press on the card flips it, and the piece flies into the book.</summary>
    static void StickOn(Player player)
    {
        // Checked first so that a card that never came fails here, and not later as a wrong count.
        Assert.Equal(SingleStickerMoveController.AnimState.STICKER_3D_WAIT_PRESS, Reveal.State);
        TapAt(player, Reveal.CardHolder!);
        player.Wait(FlipAndFlight);
    }

    static void TapAt(Player player, Node node) => player.Tap(Player.FromGame(Visibility.ScreenCentre(node)!.Value));
}
