/*
 * Buys, spins, claims and respins the lucky wheel, then quits with a prize unclaimed and starts
 * again on the same data folder. A won prize is kept by its ID in the preferences until it is
 * claimed, and Stored reads that ID. LandOnCoins makes the result predictable, and Spin checks the
 * states from the tap to the stopped disc. The second player never spins, so its prize can only
 * come from what the first one stored.
 */
using Kemblo.Desktop;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class LuckyWheelJourney
{
    const string Config = """{"SpinWheelMinDolls": 0, "SpinWheelStoreMode": 3, "DailyEventsAutoPopup": false}""";

    static PlayerOptions Options(TempFolder data)
    {
        var folder = data["game"];
        // The file goes beside the game folder, not in it, and is written again with the same text
        // for the second start.
        var config = Path.Combine(Path.GetDirectoryName(folder)!, "wheel-config.json");
        File.WriteAllText(config, Config);
        var fresh = PlayerOptions.Fresh(folder);
        return fresh with { Game = fresh.Game with { Config = config } };
    }

    static LuckyWheel Wheel => LuckyWheel.Instance!;

    /// <summary>Every spin of this run lands on the first slot, which always holds coins; the prizes are the game's own.</summary>
    static void LandOnCoins()
    {
        // The wheel's own method still draws the bonuses; only the chosen index is replaced by 0.
        // The old method is held in a local, because calling it through the property would make
        // the new one call itself.
        var draw = Wheel.generateBonusesMethod!;
        Wheel.generateBonusesMethod = () => (draw().Bonuses, 0);
    }

    static string Stored(Player player) => player.Pref(LuckyWheelKeys.PendingBonus) as string ?? "";

    /// <summary>Spins and waits for the disc to stop on the prize.</summary>
    static void Spin(Player player)
    {
        Assert.True(player.IsVisible(LuckyWheelKeys.SpinButton));
        player.Tap(LuckyWheelKeys.SpinButton);
        player.Wait(0.5);
        Assert.Equal(LuckyWheelState.SPINNING, Wheel.State);
        Assert.False(player.IsVisible(LuckyWheelKeys.SpinButton));
        // Half a second has passed since the tap, so this full spin time leaves that much to
        // spare.
        player.Wait(Wheel.SpinSeconds);
        Assert.Equal(LuckyWheelState.FINISHED, Wheel.State);
        Assert.True(player.IsVisible("ClaimButton"));
    }


    [Fact]
    public void ASpinBoughtInTheStoreIsClaimedOnceARespinSpinsAgainAndAPrizeLeftOnQuittingWaitsAtTheNextStart()
    {
        using var data = new TempFolder();
        string quitOn;
        using (var player = new Player(Options(data)))
        {
            player.PassFirstRun();
            // Set before the wheel is opened, so that its first draw already goes through the
            // replacement.
            LandOnCoins();
            player.Tap("ShowGallery");
            player.Wait(2);
            player.CloseTodaysEvent();
            player.Tap("GalleryStoreButton");
            player.Wait(1.5);
            // Scrolls the store up by 330 points to bring the wheel's offer into reach.
            player.Drag([new(270, 450), new(270, 120)], 0.8);
            player.Wait(1);
            // Taken just before buying, to show the price of 150 on its own.
            var coins = UserData.Coins;
            player.Tap("LuckyWheelBuyButtonCoins");
            player.Wait(3);
            Assert.Equal(coins - 150, UserData.Coins);
            Assert.Equal(8, Wheel.Slots.Count);
            Assert.Contains(Wheel.Slots, slot => slot.CurrentBonus is LuckyWheelCoinsBonus { coins: 500 });
            Assert.Contains(Wheel.Slots, slot => slot.CurrentBonus is LuckyWheelDollBonus);
            Assert.Contains(Wheel.Slots, slot => slot.AssetIcon is { ShowsIcon: true });

            Spin(player);
            // The ID is stored before the claim, which is what lets a prize outlive quitting.
            var won = Stored(player);
            Assert.Equal(Wheel.Bonuses[Wheel.TargetBonus].ID, won);
            coins = UserData.Coins;
            player.Tap("ClaimButton");
            player.Wait(4);
            Assert.Equal(LuckyWheelState.OFF, Wheel.State);
            Assert.Equal("", Stored(player));
            Assert.Equal("LuckyWheelCoinsBonus.500", won);
            Assert.Equal(coins + 500, UserData.Coins);

            player.Open("LuckyWheel");
            player.Wait(2.5);
            Spin(player);
            var first = Stored(player);
            coins = UserData.Coins;
            player.Tap("RespinButton");
            player.Wait(5.5);
            player.Tap(player.World.Find(StandInAdArt.ScreenName)!.Find("CloseButton")!);
            player.Wait(2.5);
            Assert.Equal("LuckyWheelCoinsBonus.500", first);
            // Choosing a respin also pays the first prize. The 500 coins are there while the disc
            // is turning again.
            Assert.Equal(coins + 500, UserData.Coins);
            Assert.Equal(LuckyWheelState.SPINNING, Wheel.State);
            Assert.True(player.IsVisible(LuckyWheelKeys.RotatingPart));
            player.Wait(Wheel.SpinSeconds);
            Assert.Equal(LuckyWheelState.FINISHED, Wheel.State);
            // The player is disposed with this second prize unclaimed, and its ID is carried out
            // of the block to compare after the restart.
            quitOn = Stored(player);
            Assert.Equal("LuckyWheelCoinsBonus.500", quitOn);
        }
        using (var player = new Player(Options(data)))
        {
            // Nothing opens the wheel here: it must come up by itself, already FINISHED, with the
            // claim button showing.
            player.Until("ClaimButton");
            player.Wait(1);
            Assert.Equal(LuckyWheelState.FINISHED, Wheel.State);
            Assert.Equal(quitOn, Stored(player));
            // Taken after the restart and before the claim, so the 500 coins must come from the
            // claim itself.
            var coins = UserData.Coins;
            player.Tap("ClaimButton");
            player.Wait(4);
            Assert.Equal(coins + 500, UserData.Coins);
            Assert.Equal("", Stored(player));
            Assert.Equal(LuckyWheelState.OFF, Wheel.State);
        }
    }
}
