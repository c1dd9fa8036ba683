/*
 * Plays the fruit game twice with one player and follows its coins into the user's total. The
 * first game is dropped full until the results popup, where the coins are banked before the claim
 * button is tapped. The second is left from the pause corner as soon as it has earned something.
 * Drops are drags between points that ScreenAt works out from the jar's own camera.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class FruitJourney
{
    const int MostDrops = 400;

    [Fact]
    public void DroppedFruitMergeAndPileUpPastTheRedLineAndTheResultsBankTheCoinsOnceAndLeavingFromPauseBanksOnceToo()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassAgeGate();
        player.Until("GalleryStoreButton");
        player.Wait(1);
        player.Open("DebugMenu");
        player.Wait(1);
        player.Tap("SetOnboardingDone");
        var start = UserData.Coins;

        player.Open("Fruit");
        player.Wait(2);
        Assert.Equal(FruitState.PLAY, Manager.GameState);
        var spots = new[] { -2f, -1, 0, 1, 2, 0.5f, -0.5f };
        var drops = 0;
        // The spots repeat after seven drops, so drop 7 is at -2 again. The loop ends at the
        // results or after 400 drops, and the assertion below tells the two apart.
        while (!player.IsVisible("GameSuccessPopup") && drops < MostDrops)
        {
            var x = spots[drops % spots.Length];
            player.Drag([ScreenAt(0), ScreenAt(x / 2), ScreenAt(x)], 0.3);
            player.Wait(0.6);
            drops++;
        }
        Assert.True(player.IsVisible("GameSuccessPopup"), $"no end after {drops} drops");
        var coins = Manager.GameCoins;
        Assert.True(coins > 0);
        Assert.Equal(FruitState.GAME_OVER, Manager.GameState);
        Assert.Equal(start + coins, UserData.Coins);
        Assert.Equal(0, UserData.PendingGameCoins);
        // One crown for each 50 coins begun: 50 coins give 99 / 50 = 1, and 51 give 100 / 50 = 2.
        Assert.Equal((coins + 49) / 50, Manager.GetGameCrowns());
        player.Wait(1);
        player.Tap("ClaimButton");
        player.Wait(3);
        Assert.Equal(start + coins, UserData.Coins);

        player.Open("Fruit");
        player.Wait(2);
        Assert.Equal((0, 0), (Manager.GamePoints, Manager.GameCoins));
        var banked = UserData.Coins;
        // Stops at the first coins, so the game is still running when the window is left.
        for (var i = 0; Manager.GameCoins == 0 && i < MostDrops; i++)
        {
            player.Drag([ScreenAt(0), ScreenAt(spots[i % 3])], 0.3);
            player.Wait(0.6);
        }
        Assert.True(Manager.GameCoins > 0);
        player.Away(1);
        Assert.True(player.IsVisible("QuitButton"), "leaving the window pauses the game");
        // Read only once the game is paused, so that coins from merges after the loop are counted
        // too.
        var paid = Manager.GameCoins;
        player.QuitAndConfirm();
        player.ReachesGalleryWithCoins(banked + paid);
    }

    static FruitGameManager Manager => FruitGameManager.Instance!;

    /// <summary>The point on the screen, from the top left, at a world x of the jar, halfway down it.</summary>
    static Vector2 ScreenAt(float x)
    {
        var arena = Manager.Game!.Node.Require(FruitGame.ArenaName);
        var camera = arena.GetComponentInParent<Canvas>()!.Camera!;
        // The x is scaled to the arena's units and goes through its world matrix before the camera
        // projects it, so the drops follow the jar wherever the layout puts it.
        var screen = camera.WorldToScreen(Vector3.Transform(new Vector3(x * FruitScene.Unit, 0, 0), arena.WorldMatrix));
        return Player.FromGame(new Vector2(screen.X, screen.Y));
    }
}
