/*
 * Tests the sticker album in states that would take long to reach by play. Started makes a game
 * with coins, three dolls and chosen remote values; a test then writes preferences directly, often
 * through StuckOnFirstPage, and only afterwards opens the album, which has to find them there.
 * Taps and timed waits lead to checks on the book, the balance and the preferences. The last test
 * compares the analytics log, read by AlbumEvents, with the full expected sequence.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>
/// Test classes in one xUnit collection do not run at the same time as each other, which these
/// tests need because they read and write the running game through static members.
/// </summary>
[Collection(EngineStateCollection.Name)]
public class StickersBookJourney
{
    [Fact]
    public void AWaitingStickerWithNoCellToGoToIsForgottenAndTheBookOpensWithItsButtonsLive()
    {
        using var data = new TempFolder();
        using var player = Started(data, new() { ["MaxOpenStickerPages"] = 1 });
        var prefs = World.Current.Preferences;
        // All nine cells of the first page are filled while only one page may be open, so the
        // sticker marked as pending below has no free cell.
        StuckOnFirstPage(prefs, 9);
        prefs.SetInt("sticker.pending", 1);

        player.Open("Stickers");
        player.Wait(2.5);

        Assert.False(StickerProgressData.PendingRecieveSticker);
        Assert.True(StickersBook.Instance!.IsCarouselOpen);
        Assert.True(StickersBook.Instance.Carousel!.IsScrollable);
        Assert.True(player.IsVisible("CloseButton"));
        Assert.True(player.IsVisible("CoinsText"));
    }

    [Fact]
    public void ReopeningTheAlbumKeepsOneListenerAndBothNeighboursOfTheShownPageAreReadyWithTheirOwnCounts()
    {
        using var data = new TempFolder();
        using var player = Started(data, new() { ["StickersToUnlockNewPage"] = 0, ["MaxOpenStickerPages"] = 0 });
        // One finished piece on one neighbouring page makes the counts differ, 1/9 against 0/9, so
        // a panel showing another page's count would be caught.
        World.Current.Preferences.SetString("puzzlepiece.UnderTheSea.0.0", "COMPLETED");
        World.Current.Preferences.SetString("StickersOpened", "ready");
        // Three visits come before the one that is checked; a listener added on each opening and
        // not removed would bring the count to four.
        for (var visit = 0; visit < 3; visit++)
        {
            player.Open("Stickers");
            player.Wait(2.5);
            player.Open("Gallery");
            player.Wait(2.5);
            player.CloseTodaysEvent();
        }
        player.Open("Stickers");
        player.Wait(2.5);
        var carousel = StickersBook.Instance!.Carousel!;
        Assert.Equal(1, carousel.ListenerCount);
        var refreshed = new List<(int Page, bool Beside)>();
        // Added after the count check, since this listener would itself raise the count.
        carousel.AdjustCurrentTabListener += (_, page, beside) => refreshed.Add((page, beside));

        player.Tap("MoveRightButton");
        player.Wait(1.5);

        Assert.Equal(1, carousel.CurPage);
        Assert.Contains((0, true), refreshed);
        Assert.Contains((2, true), refreshed);
        var panels = carousel.PoolPanels.Select(panel => panel.GetComponent<StickerPuzzlePanel>()!).ToList();
        // The names are sorted because the test cares which pages are in the pool, not which panel
        // holds which.
        Assert.Equal(["CandyGarden", "PetParty", "UnderTheSea"], panels.Select(panel => panel.Page!.name).Order(StringComparer.Ordinal));
        Assert.Equal("1/9", panels.Single(panel => panel.Page!.name == "UnderTheSea").ProgressText!.Text);
        Assert.Equal("0/9", panels.Single(panel => panel.Page!.name == "PetParty").ProgressText!.Text);
        // The shown page must be refreshed exactly once as the current page; a doubled listener
        // call would not pass unnoticed.
        Assert.Equal(1, refreshed.Count(entry => entry == (1, false)));
    }

    [Fact]
    public void ACoinPurchaseChargesAndGivesTheStickerInTheSameFrameSoLeavingAtOnceLosesNothing()
    {
        using var data = new TempFolder();
        using var player = Started(data, []);
        player.Open("Stickers");
        player.Wait(2.5);
        // The card that shows on the first opening is stuck in first, and its flight waited out,
        // so that the purchase below starts from an album at rest.
        TapCard(player);
        player.Wait(5);
        var coins = UserData.Coins;

        player.Tap("BuyCardCoins");

        // There is deliberately no wait between the tap and these checks: the price and the
        // sticker must both have changed by the time Tap returns.
        Assert.Equal(coins - 200, UserData.Coins);
        Assert.True(StickerProgressData.PendingRecieveSticker);
        Assert.Equal(1, StickerProgressData.NumStickersBought);
        player.Close();
        // Loaded afresh from the folder after closing, so this proves that the pending sticker
        // reached the disk and not just memory.
        Assert.Equal(1, Preferences.Load(data["game"]).GetInt("sticker.pending"));
    }

    [Fact]
    public void TheThirdChestPaysThreeThousandCoinsASecondAfterThePressAndTheButtonsComeBack()
    {
        using var data = new TempFolder();
        using var player = Started(data, new() { ["MaxOpenStickerPages"] = 1 });
        var prefs = World.Current.Preferences;
        StuckOnFirstPage(prefs, 9);
        prefs.SetInt("page.CandyGarden.status", (int)PageStatus.FINISHED);
        // Two chests count as paid already, so the one pressed below is the third.
        prefs.SetInt("StickersRewardCounter", 2);
        prefs.SetInt("StickersOpened", 1);
        player.Open("Stickers");
        player.Wait(2.5);
        // The album opens on the page after the finished one, so the test has to turn back to
        // reach the chest.
        Assert.Equal(1, StickersBook.Instance!.CurrentPage);
        player.Tap("MoveLeftButton");
        player.Wait(1.5);
        Assert.Equal("9/9", StickersBook.Instance.CurrentPanel!.ProgressText!.Text);
        Assert.Equal(StickerPageChest.ClickMeAnim, StickersBook.Instance.CurrentPanel.chestAnimator!.StateName());
        var coins = UserData.Coins;

        player.Tap(StickersBook.Instance.CurrentPanel.chest!.Require("ChestBody"));
        // The payment is bracketed: nothing after 0.5 seconds, all 3000 coins after 1.1.
        player.Wait(0.5);
        Assert.Equal(coins, UserData.Coins);
        player.Wait(0.6);

        Assert.Equal(coins + 3000, UserData.Coins);
        Assert.Equal(3, prefs.GetInt("StickersRewardCounter"));
        Assert.False(AppManager.IsBusyPanelShown);
        Assert.True(player.World.Find("BuyCardCoins")!.GetComponent<Button>()!.Interactable);
        player.Wait(1);
        Assert.Equal(StickerPageChest.IdleOpen, StickersBook.Instance.CurrentPanel.chestAnimator.StateName());
    }

    [Fact]
    public void ANewlyUnlockedPageSlidesInLockedAndOpensOnlyWithItsUnlockEffect()
    {
        using var data = new TempFolder();
        using var player = Started(data, []);
        var prefs = World.Current.Preferences;
        // Six cells are stuck and the count is set to match, so the purchase below brings the
        // seventh sticker, which unlocks the next page.
        StuckOnFirstPage(prefs, 6);
        prefs.SetInt("sticker.count", 6);
        prefs.SetInt("StickersOpened", 1);
        player.Open("Stickers");
        player.Wait(2.5);
        player.Tap("BuyCardCoins");
        player.Wait(2.4);
        TapCard(player);
        var carousel = StickersBook.Instance!.Carousel!;
        // Stepping one frame at a time stops close to the moment the page turns, which a fixed
        // wait could overshoot. After 8 seconds' worth of frames the loop gives up, and the page
        // check below reports it.
        for (var frame = 0; frame < Player.FramesIn(8) && carousel.CurPage != 1; frame++)
            player.Frame();
        player.Wait(0.1);
        var overlay = StickersBook.Instance.CurrentPanel!.LockedOverlay!;

        Assert.Equal(1, carousel.CurPage);
        Assert.StartsWith(StickerPuzzlePanel.LockedTrigger, overlay.StateName());
        // Some 0.4 seconds after the turn the overlay must not be open yet; the longer wait that
        // follows lets the unlock effect finish.
        player.Wait(0.3);
        Assert.NotEqual(StickerPuzzlePanel.OpenTrigger, overlay.StateName());
        player.Wait(3);
        Assert.Equal(StickerPuzzlePanel.OpenTrigger, overlay.StateName());
        Assert.True(carousel.IsScrollable);
    }

    [Fact]
    public void TheAlbumReportsEachStickerPageChestShareAndClosingInTheOrderTheyHappen()
    {
        using var data = new TempFolder();
        using var player = Started(data, new() { ["StickersToUnlockNewPage"] = 9 });
        var prefs = World.Current.Preferences;
        // Seven of nine cells are filled and the new-page threshold is nine, so the two purchases
        // finish the page and unlock the next one with the same sticker.
        StuckOnFirstPage(prefs, 7);
        prefs.SetInt("sticker.count", 7);
        prefs.SetInt("StickersOpened", 1);
        prefs.SetInt("StickersRewardCounter", 2);
        // Events logged so far are counted here and skipped in the comparison, so only what
        // happens from the opening of the album is judged.
        var before = AlbumEvents(player).Count;

        player.Open("Stickers");
        player.Wait(2.5);
        for (var bought = 0; bought < 2; bought++)
        {
            player.Tap("BuyCardCoins");
            player.Wait(2.4);
            TapCard(player);
            player.Wait(5);
        }
        player.Wait(3);
        player.Tap("MoveLeftButton");
        player.Wait(1.5);
        player.Tap(StickersBook.Instance!.CurrentPanel!.chest!.Require("ChestBody"));
        player.Wait(1.5);
        player.Tap("ShareButton");
        player.Wait(1.5);
        player.Back();
        player.Wait(1);
        player.Tap("CloseButton");
        player.Wait(2);

        // The five events of one bought sticker. The first carries the count before it and the
        // last the count after: sticker(7) begins with StickersCompleted=7 and ends with
        // NumberStickersComplete=8.
        string[] sticker(int completedBefore) =>
        [
            $"StickerUnlocked StickersCompleted={completedBefore}", "StickerUnlockedBuyCoins", "StickersReceiveSticker", "StickersOpenBook",
            $"StickerComplete NumberStickersComplete={completedBefore + 1}",
        ];
        Assert.Equal(
            [
                "StickersOpenBook",
                .. sticker(7), "StickerPageFinished",
                "StickerUnlocked2 StickersCompleted=8", .. sticker(8), "StickersPageFinished Page=CandyGarden NumberStickersCompleted=9", "StickersCompletePage",
                "StickersPageUnlocked Page=UnderTheSea NumberStickersCompleted=9",
                "StickerPageRewardClaim", "StickersOpenPageReward", "StickersShareText", "StickersShareTextEx", "StickersSharePage", "StickersCloseBook",
            ],
            AlbumEvents(player).Skip(before));
    }

    /// <summary>
    /// Only these parameters are written out, in this order, so any others on an event do not
    /// affect the comparison.
    /// </summary>
    static readonly string[] AlbumParameters = ["StickersCompleted", "NumberStickersComplete", "Page", "NumberStickersCompleted"];

    /// <summary>The album's analytics events so far, each with the parameters it carries of its own.</summary>
    static List<string> AlbumEvents(Player player) =>
    [
        .. File.ReadAllLines(Path.Combine(player.Game.Data.Path, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Where(e => ((string)e["name"]!).StartsWith("Sticker", StringComparison.Ordinal))
            .Select(e => string.Join(' ', [(string)e["name"]!, .. AlbumParameters.Where(key => e["params"]![key] is not null).Select(key => $"{key}={e["params"]![key]}")])),
    ];

    /// <summary>The first page's first cells, row by row, stuck in already.</summary>
    static void StuckOnFirstPage(Preferences prefs, int cells)
    {
        // Cells are numbered along rows of three: cell 7 is row 2, column 1. Six cells fill the
        // first two rows, and nine fill the page.
        for (var cell = 0; cell < cells; cell++)
            prefs.SetString($"puzzlepiece.CandyGarden.{cell / 3}.{cell % 3}", "COMPLETED");
    }

    /// <summary>
    /// The card must be on screen: ScreenCentre gives a nullable point, and without one Value
    /// throws.
    /// </summary>
    static void TapCard(Player player) =>
        player.Tap(Player.FromGame(Visibility.ScreenCentre(StickersBook.Instance!.MoveControl!.CardHolder!)!.Value));

    /// <summary>A game past its first run with three dolls and plenty of coins, on the shipped remote values with the given ones over them.</summary>
    static Player Started(TempFolder data, Dictionary<string, object> remote)
    {
        // The merged values go to a config file of their own in the temporary folder, so the
        // shipped file is only read. A given key replaces the shipped value or is added, and every
        // other value is written back as it was read.
        var folder = data["game"];
        var config = data["config.json"];
        var values = JsonSerializer.Deserialize<Dictionary<string, object>>(File.ReadAllText(Engine.Content.PathOf("remote-config.json")))!;
        foreach (var (key, value) in remote)
            values[key] = value;
        File.WriteAllText(config, JsonSerializer.Serialize(values));
        var fresh = PlayerOptions.Fresh(folder);
        // The nested with expressions change Config alone and keep the other fresh options.
        var player = new Player(fresh with { Game = fresh.Game with { Config = config } });
        player.PassFirstRun();
        player.Tap("MoreMoney");
        player.WinDolls(3);
        player.CloseTodaysEvent();
        return player;
    }
}
