/*
 * Checks how the lucky wheel's eight prizes are generated, stored as text ids and read back, and
 * when the wheel is offered at all. GenerateLuckyWheelRewards mixes coins from a remote list with
 * whatever the player can still win, and returns the prizes with the index of the winning slot.
 * The preferences, catalogue and remote values come from a WheelWorld built first in each test,
 * since LuckyWheelCreateData is static.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class LuckyWheelCreateDataTests
{
    /// <summary>
    /// Sums up a wheel as one line of text, with coins written as their amount, so a failed
    /// comparison shows the whole wheel. A kind not listed here comes out as "glam".
    /// </summary>
    static string Kinds(LuckyWheelBonus[] prizes) => string.Join(",", prizes.Select(prize => prize switch
    {
        LuckyWheelCoinsBonus coins => coins.coins.ToString(System.Globalization.CultureInfo.InvariantCulture),
        LuckyWheelStickerBonus => "sticker",
        LuckyWheelDressupAssetBonus => "item",
        LuckyWheelDollBonus => "doll",
        _ => "glam",
    }));

    [Fact]
    public void CoinsAlternateWithTheOtherPrizesFromTheFirstSlot()
    {
        using var world = new WheelWorld(stickers: true);
        var (prizes, target) = LuckyWheelCreateData.GenerateLuckyWheelRewards();
        // Coins take slots 0, 2 and 4 with the first three amounts of the default list; once they
        // are used up, the remaining prizes fill slots 5 to 7 without a break.
        Assert.Equal("500,sticker,200,item,500,item,item,doll", Kinds(prizes));
        Assert.InRange(target, 0, 7);
        Assert.Equal(3, prizes.OfType<LuckyWheelDressupAssetBonus>().Select(item => item.DressupBonus.Id).Distinct().Count());
    }

    [Theory]
    [InlineData(null, "500,200,500,1000,1000,1000,1000,1000")]
    [InlineData("", "100,100,100,100,100,100,100,100")]
    [InlineData("abc", "100,100,100,100,100,100,100,100")]
    [InlineData("50", "50,50,50,50,50,50,50,50")]
    public void WithNothingElseToWinEverySlotHoldsCoinsFromTheRemoteList(string? options, string expected)
    {
        // Items, dolls and boxes are all opened and stickers are off, so only coins remain. The
        // default list runs 500, 200, 500, 1000 and its last amount repeats to the eighth slot; a
        // list without a number gives 100 throughout.
        using var world = new WheelWorld(prefs =>
        {
            foreach (var key in new[] { "Doll/a2", "OutfitTop/tb", "OutfitTop/tc", "OutfitTop/td", "Footwear/fa", "Footwear/fb.x" })
                prefs.SetInt(CreateElement.UnlockedKeyPrefix + key, 1);
        }, false, options is null ? [] : [("SpinWheelCoinsOptions", options)]);
        foreach (var box in world.Catalogue.AllBoxes)
            box.Unlock(true);
        Assert.Equal(expected, Kinds(LuckyWheelCreateData.GenerateLuckyWheelRewards().Bonuses));
    }

    [Fact]
    public void EachPrizeReadsBackFromItsStoredId()
    {
        using var world = new WheelWorld();
        // The last prize has a dot in its own id, fb.x, so reading must split only at the first
        // dot, after the type name.
        LuckyWheelBonus[] prizes = [new LuckyWheelCoinsBonus(500), world.Doll(), world.Item(), new LuckyWheelGlamBonus(), new LuckyWheelStickerBonus(),
            new LuckyWheelDressupAssetBonus(world.Catalogue.GetElement("Footwear/fb.x")!)];
        foreach (var prize in prizes)
        {
            var read = LuckyWheelCreateData.DeserializeBonus(prize.ID);
            Assert.NotNull(read);
            Assert.Equal(prize.GetType(), read.GetType());
            Assert.Equal(prize.ID, read.ID);
        }
        Assert.Equal("LuckyWheelDressupAssetBonus.fb.x", prizes[^1].ID);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("LuckyWheelCoinsBonus.12a", "LuckyWheel: Invalid coins parameter in ID: LuckyWheelCoinsBonus.12a")]
    [InlineData("LuckyWheelDollBonus", "LuckyWheel: Missing doll ID in: LuckyWheelDollBonus")]
    [InlineData("LuckyWheelDollBonus.zz", "LuckyWheel: Doll not found for ID: zz")]
    [InlineData("LuckyWheelDressupAssetBonus", "LuckyWheel: Missing element ID in: LuckyWheelDressupAssetBonus")]
    [InlineData("LuckyWheelDressupAssetBonus.gone", "LuckyWheel: Element not found for ID: gone")]
    [InlineData("LuckyWheelPonyBonus.1", "LuckyWheel: Unknown bonus type: LuckyWheelPonyBonus")]
    public void AnIdThatNoLongerReadsGivesNoPrizeAndSaysWhy(string id, string? warning)
    {
        using var world = new WheelWorld();
        // An id that cannot be read gives null instead of throwing. The amount "12a" is refused as
        // a whole and not read as 12, and each row with a warning names the part that failed.
        Assert.Null(LuckyWheelCreateData.DeserializeBonus(id));
        if (warning is not null)
            Assert.Contains(warning, world.Logged);
    }

    [Theory]
    [InlineData("-1", false)]
    [InlineData("0", true)]
    [InlineData("1", true)]
    [InlineData("2", false)]
    public void TheWheelIsOfferedOnceThePlayerHasTheRemoteNumberOfDolls(string minDolls, bool offered)
    {
        // One doll is open in this world, so minimums of 0 and 1 are met and 2 is not. A minimum
        // of -1 is not read as an easy one: it keeps the wheel off.
        using var world = new WheelWorld(null, false, ("SpinWheelMinDolls", minDolls));
        Assert.Equal(offered, LuckyWheelCreateData.LuckyWheelActive);
    }
}
