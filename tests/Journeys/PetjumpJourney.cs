using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Kemblo.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class PetjumpJourney
{
    /// <summary>A point of the play field, from the top left, under the HUD and clear of its buttons.</summary>
    static readonly Vector2 Field = new(270, 700);

    [Fact]
    public void TapsClimbTheStacksToTheFriendFallsEndTheGameAndCoinsAreBankedOnceAtTheResultsAndOnceWhenLeavingFromPause()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();
        var start = UserData.Coins;

        player.Open("Petjump");
        player.Wait(2);
        ClimbRounds(player, 2);
        var coins = Manager.GameCoins;
        Assert.True(coins >= 20);
        Assert.Equal(coins, UserData.PendingGameCoins);
        for (var fall = 0; fall < PetjumpGameManager.LivesAtStart; fall++)
            FallOnce(player);
        player.Wait(2);
        Assert.True(player.IsVisible("GameSuccessPopup"));
        Assert.Equal(2, Manager.GetGameCrowns());
        Assert.Equal(start + coins, UserData.Coins);
        Assert.Equal(0, UserData.PendingGameCoins);

        player.Open("Petjump");
        player.Wait(2);
        Assert.Equal(start + coins, UserData.Coins);
        ClimbRounds(player, 1);
        var more = Manager.GameCoins;
        player.PauseGame();
        player.QuitAndConfirm();
        player.ReachesGalleryWithCoins(start + coins + more, challengeMayStayShut: true);
    }

    static PetjumpGameManager Manager => PetjumpGameManager.Instance!;

    /// <summary>Taps as a careful child would until <paramref name="rounds"/> more rounds are won and the next stack is up.</summary>
    static void ClimbRounds(Player player, int rounds)
    {
        var target = Manager.CurrentRoundIndex + rounds;
        for (var frame = 0; frame < Player.FramesIn(120) && !(Manager.CurrentRoundIndex >= target && PetjumpGame.Instance!.State == PetjumpGameState.PLAY); frame++)
        {
            if (Manager.CurrentRoundIndex < target && PetjumpPilot.ShouldJump())
                player.Tap(Field);
            else
                player.Frame();
        }
        Assert.Equal(target, Manager.CurrentRoundIndex);
    }

    /// <summary>A bar this far to the side of the pet cannot catch it.</summary>
    const float Far = PetjumpBarArt.HalfLength + PetjumpPetArt.HalfWidth + 20;

    /// <summary>Jumps well onto the first bar, then taps while the next is far to the side, and waits out the fall.</summary>
    static void FallOnce(Player player)
    {
        var lives = Manager.Lives;
        for (var frame = 0; frame < Player.FramesIn(20) && Manager.Lives == lives; frame++)
        {
            var game = PetjumpGame.Instance!;
            var pet = PetjumpPlayer.Instance!;
            if (game.CurrentBarIndex == 0 ? PetjumpPilot.ShouldJump() : game.State == PetjumpGameState.PLAY && pet.CanJump()
                && game.GameBars[game.CurrentBarIndex] is { State: PetjumpBarState.MOVE } next
                && MathF.Abs(next.Node.WorldPosition.X + PetjumpPilot.BarLocalX(next, pet.JumpDuration) - pet.PlayerObject!.WorldPosition.X) > Far)
                player.Tap(Field);
            else
                player.Frame();
        }
        Assert.Equal(lives - 1, Manager.Lives);
        player.Wait(2.2);
    }
}
