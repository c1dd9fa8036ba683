/*
 * Plays the counting game twice to follow its coins from the round to the player's balance. The
 * first game wins three rounds and then gives a wrong answer, so its coins are banked at the
 * results; the second wins one round and is left from the pause menu. The starting balance is
 * noted once, and later checks add to it, so coins banked twice or lost would show.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class SheepJourney
{
    [Fact]
    public void RightCountsWinRoundsAWrongOneEndsTheGameAndCoinsAreBankedOnceAtTheResultsAndOnceWhenLeavingFromPause()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();
        var start = UserData.Coins;

        player.Open("Sheep");
        player.Wait(2.5);
        for (var round = 0; round < 3; round++)
        {
            Tap(player, Game.Answers.Single(answer => answer.Val == Game.Num));
            player.Wait(1.5);
            // The second wait grows with the number now in play, read after the first wait: a Num
            // of 4 gives 0.6 + 0.6 = 1.2 seconds.
            player.Wait(0.6 + Game.Num * 0.15);
        }
        Assert.Equal(3, Game.Rnd);
        Assert.Equal(35, SheepGameManager.Instance!.GameCoins);
        Assert.Equal(35, UserData.PendingGameCoins);
        Tap(player, Game.Answers.First(answer => answer.Val != Game.Num));
        // The two waits bracket the popup: it must be absent after 2.1 seconds and present after
        // 2.7.
        player.Wait(2.1);
        Assert.False(player.IsVisible("GameSuccessPopup"));
        player.Wait(0.6);
        Assert.True(player.IsVisible("GameSuccessPopup"));
        Assert.Equal(start + 35, UserData.Coins);
        Assert.Equal(0, UserData.PendingGameCoins);
        Assert.Equal(2, SheepGameManager.Instance.GetGameCrowns());

        player.Open("Sheep");
        player.Wait(2);
        // Opening another game must not bank the first one's 35 coins again.
        Assert.Equal(start + 35, UserData.Coins);
        Tap(player, Game.Answers.Single(answer => answer.Val == Game.Num));
        player.Wait(2);
        player.PauseGame();
        Assert.True(Game.Freeze);
        player.QuitAndConfirm();
        // 45 is the 35 already banked plus 10 for the one right answer of this game.
        player.ReachesGalleryWithCoins(start + 45);
    }

    /// <summary>
    /// Looked up at each use, so the helpers follow whichever game is open now.
    /// </summary>
    static SheepGame Game => SheepGame.Instance!;

    static void Tap(Player player, SheepAnswer answer) => player.Tap(answer.Node.Require(SheepAnswerArt.BodyName));
}
