using Playtest;

namespace Kemblo.Journeys;

/// <summary>How a child leaves a game halfway through, from its pause corner, and what she must find afterwards.</summary>
static class GameLeaving
{
    /// <summary>Presses the game's exit corner, which pauses the game and shows the quit button.</summary>
    public static void PauseGame(this Player player)
    {
        player.Tap("ExitButton");
        player.Wait(0.5);
    }

    /// <summary>Quits from the pause corner and confirms, then waits while the round's coins are banked.</summary>
    public static void QuitAndConfirm(this Player player)
    {
        player.Tap(GamePopups.PauseCorner!.Node.Require("QuitButton"));
        player.Wait(0.6);
        player.Tap(GamePopups.Pause!.Node.Require("ConfirmButton"));
        player.Wait(3);
    }

    /// <summary>
    /// After quitting: the coins stand at <paramref name="coins"/> with nothing left pending, the crowns challenge's
    /// popup leads on to the gallery, and nothing is paid again on the way.
    /// </summary>
    public static void ReachesGalleryWithCoins(this Player player, int coins, bool challengeMayStayShut = false)
    {
        Assert.Equal(coins, UserData.Coins);
        Assert.Equal(0, UserData.PendingGameCoins);
        player.Wait(3);
        if (!challengeMayStayShut || player.IsVisible("ContinueButton"))
            player.Tap("ContinueButton");
        player.Wait(2.5);
        Assert.True(player.IsVisible("GalleryStoreButton"));
        Assert.Equal(coins, UserData.Coins);
    }
}
