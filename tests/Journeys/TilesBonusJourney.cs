/*
 * Plays rounds of Tiles until one clock triple and one coin triple have been watched, checking
 * what each pays and when. The test taps tiles in the order of TilesSteering.Plan, asks
 * BonusMatchedBy before each tap whether it completes a bonus triple, and passes the first of each
 * kind to WatchFlight. Manager and Field look up the live instances on each use, so they need a
 * running player with the game open.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Kemblo.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class TilesBonusJourney
{
    const int LastRoundTried = 8;

    [Fact]
    public void FromRoundThreeAClockTripleFliesItsSecondsToTheClockWhoseBarJumpsUpAndACoinTripleFliesFiveCoinsToTheCounter()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();
        player.Open("Tiles");
        player.Wait(2.5);

        var seen = new HashSet<PickableItemBonus>();
        // The number of kinds seen ends the loop, not a round count; the assertion below stops it
        // if luck brings no bonus by round 8.
        for (var round = 1; seen.Count < 2; round++)
        {
            Assert.True(round <= LastRoundTried, $"no clock and coin triples were matched by round {LastRoundTried}");
            player.Until(() => Field.State == SortingGameState.IDLE && Manager.Phase == SortingGameManagerState.PLAY_ROUND, "round " + round);
            if (round < 3)
                Assert.All(Field.Board!.ItemsInLevel, tile => Assert.Equal(PickableItemBonus.NONE, tile.BonusType));
            var plan = TilesSteering.Plan(Field);
            for (var i = 0; i < plan.Count; i++)
            {
                // Asked before the tap, because the tap sends the tile to the tray and would
                // change the count of twins.
                var bonus = BonusMatchedBy(plan[i]);
                player.Tap(plan[i].Node.Require(PickableItem.TileName));
                // The plan's last tile is left out because its match also clears the board. Add
                // comes last in the condition, so a bonus skipped for that reason is not marked as
                // seen and can still be watched in a later round.
                if (bonus != PickableItemBonus.NONE && i < plan.Count - 1 && seen.Add(bonus))
                    WatchFlight(player, bonus);
                else
                    player.Wait(0.8);
            }
            player.Wait(6);
        }
    }

    static SortingGameManager Manager => SortingGameManager.Instance!;

    static SortingGameFlow Field => SortingGameFlow.Instance!;

    /// <summary>The bonus this tile's triple carries when this tile is its third; none otherwise.</summary>
    static PickableItemBonus BonusMatchedBy(PickableItem tile)
    {
        // Two unmatched tiles of the same sprite in the tray plus this one make 3, a match; with
        // only one waiting the count is 2 and the answer is NONE. The bonus may sit on whichever
        // of the three carries it.
        var twins = Field.Magazine.Items.Where(each => !each.IsPartOfMatch && each.Sprite == tile.Sprite).Append(tile).ToList();
        return twins.Count == 3 ? twins.Select(each => each.BonusType).FirstOrDefault(kind => kind != PickableItemBonus.NONE) : PickableItemBonus.NONE;
    }

    /// <summary>From the third tile's press until the icon lands: its label while in the air, the clock or counter only as it lands.</summary>
    static void WatchFlight(Player player, PickableItemBonus bonus)
    {
        // Coins and round time are noted before the icon lands, as the baseline for the checks
        // below.
        var clock = Manager.ProgressPanel!.Clock!;
        var coins = Manager.GameCoins;
        var total = Manager.CurLevel!.timeforRound;
        player.Until(() => FlyingImageEngine.Instance!.InFlight.Count > 0, "the bonus icon's flight");
        var label = FlyingImageEngine.Instance!.InFlight[0].container.Require<Label>(SortingProgressPanel.CoinsTextName);
        Assert.Equal(bonus == PickableItemBonus.TIME ? "+15s" : "+5", label.Text);
        Assert.True(Visibility.IsVisible(label.Node));
        var shown = clock.Shown;
        while (FlyingImageEngine.Instance.InFlight.Count > 0)
        {
            Assert.Equal(coins, Manager.GameCoins);
            Assert.Equal(total, Manager.CurLevel.timeforRound);
            // Refreshed before each frame, so after the loop it holds the bar as it stood just
            // before the last icon landed.
            shown = clock.Shown;
            player.Frame();
        }
        player.Frame();
        if (bonus == PickableItemBonus.TIME)
        {
            Assert.Equal(total + 15, Manager.CurLevel.timeforRound);
            // The margin asks for a real jump: from 0.500 the bar must pass 0.520.
            Assert.True(clock.Shown > shown + 0.02f, $"the clock's bar went from {shown:0.000} to {clock.Shown:0.000}");
            Assert.Equal(coins, Manager.GameCoins);
        }
        else
        {
            Assert.Equal(coins + 5, Manager.GameCoins);
            Assert.Equal(total, Manager.CurLevel.timeforRound);
        }
    }
}
