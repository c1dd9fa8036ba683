/*
 * Plays Tiles twice in one run of the app and follows the coins from pending to banked. The first
 * game clears a board for 10 coins and is lost by filling the tray; the second clears a board and
 * is left from the pause menu. Each way out must bank its 10 once, giving start + 10 and then
 * start + 20.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Kemblo.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class TilesJourney
{
    [Fact]
    public void ClearedBoardsPayAFullTrayEndsTheGameAndCoinsAreBankedOnceAtTheResultsAndOnceWhenLeavingFromPause()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();
        // Read after the first run, so the later totals do not depend on what the tutorial paid.
        var start = UserData.Coins;

        player.Open("Tiles");
        player.Wait(2.5);
        Assert.Equal(LevelDesign.Design999, Manager.CurLevel!.design);
        ClearBoard(player);
        player.Wait(4);
        Assert.Equal(10, Manager.GameCoins);
        Assert.Equal(10, UserData.PendingGameCoins);
        player.Wait(2);
        Assert.Equal(LevelDesign.Design1, Manager.CurLevel!.design);
        FillTray(player);
        Assert.Equal(SortingGameManagerState.END_DELAY, Manager.Phase);
        // RoundTimer has already used part of the delay, so this waits for the rest less 0.1 s.
        // The next 0.3 s then crosses the end by about 0.2 s.
        player.Wait(SortingGameManager.EndDelaySeconds - Manager.RoundTimer - 0.1);
        Assert.False(player.IsVisible("GameSuccessPopup"));
        player.Wait(0.3);
        Assert.True(player.IsVisible("GameSuccessPopup"));
        Assert.Equal(start + 10, UserData.Coins);
        Assert.Equal(0, UserData.PendingGameCoins);
        Assert.Equal(1, Manager.GetGameCrowns());

        player.Open("Tiles");
        player.Wait(2.5);
        // Opening the game again must not bank the first game's 10 coins a second time.
        Assert.Equal(start + 10, UserData.Coins);
        Assert.Equal(LevelDesign.Design1, Manager.CurLevel!.design);
        ClearBoard(player);
        player.Wait(6);
        Assert.Equal(SortingGameManagerState.PLAY_ROUND, Manager.Phase);
        player.PauseGame();
        Assert.Equal(SortingGameManagerState.PAUSE, Manager.Phase);
        player.QuitAndConfirm();
        player.ReachesGalleryWithCoins(start + 20);
    }

    static SortingGameManager Manager => SortingGameManager.Instance!;

    static SortingGameFlow Field => SortingGameFlow.Instance!;

    static void ClearBoard(Player player)
    {
        foreach (var tile in TilesSteering.Plan(Field))
        {
            player.Tap(tile.Node.Require(PickableItem.TileName));
            player.Wait(0.8);
        }
    }

    /// <summary>Two of every picture and never a third, until seven wait in the tray.</summary>
    static void FillTray(Player player)
    {
        // The tray is counted afresh for each tap, and the loop ends when the game finishes or no
        // tile on the board has fewer than two twins waiting.
        while (Field.State != SortingGameState.FINISHED && Field.Board!.ItemsInLevel.FirstOrDefault(tile => Field.Magazine.Items.Count(each => each.Sprite == tile.Sprite) < 2) is { } tile)
        {
            player.Tap(tile.Node.Require(PickableItem.TileName));
            player.Wait(0.8);
        }
        // With at most two of a picture, seven tiles take at least four pictures, as in 2 + 2 + 2
        // + 1.
        Assert.Equal(7, Field.Magazine.Unmatched);
    }
}
