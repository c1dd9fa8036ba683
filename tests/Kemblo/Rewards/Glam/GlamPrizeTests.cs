/*
 * Checks what a glam ball can hold and what opening it does to the player's data. GlamPrizeDraw
 * first lists the candidates, then picks an item by the number of balls opened so far and an
 * amount of coins from the remote list. OpenGacha on the chosen ball applies both, and the last
 * two tests call it directly, without playing the machine.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GlamPrizeTests
{
    [Fact]
    public void Candidates_are_the_first_items_of_locked_item_boxes_and_locked_epics_of_open_series_never_painted_on_or_facial()
    {
        using var world = new GlamWorld();

        var keys = GlamPrizeDraw.Candidates(world.Catalogue.AllSeries).Select(element => element.Key).ToList();

        // The order is that of the boxes, then the epics. The other items of GlamWorld each fall
        // out for one reason, such as an open box, a doll box, a facial type or a locked series.
        Assert.Equal(["Pet/cat", "OutfitTop/top", "Tiara/crown"], keys);
    }

    [Fact]
    public void The_first_and_every_other_ball_gives_a_pet_while_the_others_draw_from_all()
    {
        using var world = new GlamWorld();
        var candidates = GlamPrizeDraw.Candidates(world.Catalogue.AllSeries);

        // The second argument is the number of balls opened before: 0 must give a pet and 1 may
        // give anything. GlamWorld seeds the random source, so the 40 draws repeat exactly from
        // run to run.
        var even = Enumerable.Range(0, 40).Select(_ => GlamPrizeDraw.PickItem(candidates, 0)!.Key).Distinct().ToList();
        var odd = Enumerable.Range(0, 40).Select(_ => GlamPrizeDraw.PickItem(candidates, 1)!.Key).Distinct().Order().ToList();

        Assert.Equal(["Pet/cat"], even);
        Assert.Equal(["OutfitTop/top", "Pet/cat", "Tiara/crown"], odd);
        Assert.Null(GlamPrizeDraw.PickItem([], 0));
    }

    [Theory]
    [InlineData("", 100, 100)]
    [InlineData("a,b", 100, 100)]
    [InlineData("300", 300, 300)]
    [InlineData("100,200,300,400,500,1000", 100, 1000)]
    public void The_coins_are_an_entry_of_the_remote_list_or_100_when_it_has_no_number(string list, int low, int high)
    {
        for (var i = 0; i < 20; i++)
            Assert.InRange(GlamPrizeDraw.PickCoins(list), low, high);
    }

    [Fact]
    public void Opening_unlocks_the_item_with_its_box_pays_coins_all_the_same_and_counts_the_ball()
    {
        using var world = new GlamWorld((GlamKeys.CoinFallback, "250"));
        var machine = world.Machine();
        var coins = UserData.Coins;

        machine.ChosenBall!.OpenGacha();

        // No ball has been opened yet, so the draw must give the only pet among the candidates.
        // Its whole box opens with it, and the coins are added on top while their label stays
        // hidden.
        var cat = world.Element("Pet/cat");
        Assert.False(cat.IsLocked);
        Assert.False(cat.Box!.IsLocked);
        Assert.Same(cat.Box, world.Catalogue.PendingUnlockedBox);
        Assert.Equal(coins + 250, UserData.Coins);
        Assert.Equal(1, GatchaChosenBall.RandomBallCount);
        Assert.False(machine.Node.Find(GlamKeys.MoneyAmountName)!.ActiveSelf);
    }

    [Fact]
    public void With_everything_owned_the_ball_holds_coins_only_and_shows_their_amount()
    {
        using var world = new GlamWorld((GlamKeys.CoinFallback, ""));
        // Emptying the candidates before the machine loads leaves nothing to draw; the remote list
        // has no number either, so the amount falls back to 100.
        foreach (var element in GlamPrizeDraw.Candidates(world.Catalogue.AllSeries))
            element.Unlock(true);
        var machine = world.Machine();
        var coins = UserData.Coins;

        machine.ChosenBall!.OpenGacha();

        Assert.Null(machine.ChosenBall.Item);
        Assert.Equal(coins + 100, UserData.Coins);
        Assert.True(machine.Node.Find(GlamKeys.MoneyAmountName)!.ActiveSelf);
        Assert.Equal("100", machine.Node.Find<Label>(GlamKeys.MoneyAmountName)!.Text);
    }
}
