/*
 * Checks the store button that sells a random doll box for coins, with a wait between purchases.
 * The purchase count and time live in preferences, the coins and onboarding step in UserData, and
 * CheckState or Refresh turns them into a state and a price. Bought seeds an earlier purchase, and
 * the tests then set coins, tap the card or move the world's clock and read the state back.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class BuyBoxDollButtonTests
{
    const int Price = 500;

    /// <summary>
    /// Returns a writer that runs on the preferences as the world is built. The age counts back
    /// from a fixed moment, so the cases hold only if the world's clock starts there; storedDate
    /// replaces the computed time to test unreadable text.
    /// </summary>
    static Action<Preferences> Bought(int count, double hoursAgo, string? storedDate = null) => prefs =>
    {
        prefs.SetInt("STORE_DOLL_COUNT_KEY", count);
        var when = new DateTime(2027, 1, 15, 20, 0, 0) - TimeSpan.FromHours(hoursAgo);
        prefs.SetString("STORE_DOLL_TIME_KEY", storedDate ?? StoredDates.DateToStr(when));
    };

    static BuyBoxDollButton Button(StoreWorld world) => world.Node("BuyBoxDollButton").GetComponent<BuyBoxDollButton>()!;

    /// <summary>
    /// During OpenStore the price is whatever the player has, so 740 coins give 740 and 0 coins
    /// give 0. Afterwards it is 500. By default the first purchase brings no wait and later ones
    /// bring 24 hours: a count of 2 waits at 23.9 hours and is free at 24.1. With "1.5" configured,
    /// the wait holds after the first purchase and, as the last value, after the fifth. A running
    /// wait outranks missing coins, and the BuyDoll step ignores it.
    /// </summary>
    [Theory]
    [InlineData(DollsOnboardingState.OpenStore, 0, 0, 0, null, BuyBoxDollState.Enabled, 0)]
    [InlineData(DollsOnboardingState.OpenStore, 740, 0, 0, null, BuyBoxDollState.Enabled, 740)]
    [InlineData(DollsOnboardingState.ReadyToPlay, 499, 0, 0, null, BuyBoxDollState.NoMoney, Price)]
    [InlineData(DollsOnboardingState.ReadyToPlay, 500, 0, 0, null, BuyBoxDollState.Enabled, Price)]
    [InlineData(DollsOnboardingState.ReadyToPlay, 900, 1, 0.1, null, BuyBoxDollState.Enabled, Price)]
    [InlineData(DollsOnboardingState.ReadyToPlay, 900, 2, 23.9, null, BuyBoxDollState.Countdown, Price)]
    [InlineData(DollsOnboardingState.ReadyToPlay, 0, 7, 23.9, null, BuyBoxDollState.Countdown, Price)]
    [InlineData(DollsOnboardingState.ReadyToPlay, 900, 2, 24.1, null, BuyBoxDollState.Enabled, Price)]
    [InlineData(DollsOnboardingState.ReadyToPlay, 900, 1, 1.4, "1.5", BuyBoxDollState.Countdown, Price)]
    [InlineData(DollsOnboardingState.ReadyToPlay, 900, 5, 1.6, "1.5", BuyBoxDollState.Enabled, Price)]
    [InlineData(DollsOnboardingState.ReadyToPlay, 900, 3, 1, "", BuyBoxDollState.Enabled, Price)]
    [InlineData(DollsOnboardingState.BuyDoll, 900, 5, 1, null, BuyBoxDollState.Enabled, Price)]
    public void TheStateFollowsTheCoinsAndTheWaitAfterEachStorePurchase(DollsOnboardingState step, int coins, int count, double hoursAgo, string? waits, BuyBoxDollState expected, int price)
    {
        (string, string)[] remote = waits is null ? [] : [("BuyDollWaitIntervals", waits)];
        // The world starts with a neutral step and no coins; the case's values are set afterwards,
        // so CheckState has to read them afresh.
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 0, count > 0 ? Bought(count, hoursAgo) : null, remote);
        var button = Button(world);
        UserData.OnboardingState = step;
        UserData.Coins = coins;

        button.CheckState();

        Assert.Equal(expected, button.State);
        Assert.Equal(price, button.Price);
    }

    [Fact]
    public void WithEveryDollBoxOpenedTheButtonOffersNoBoxes()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 5000, prefs =>
        {
            // Marks the dolls as unlocked before loading, so 5000 coins meet an empty stock and
            // the press must take nothing.
            foreach (var doll in (string[])["a1", "a2", "a3"])
                prefs.SetInt("ElementUnlocked.Doll/" + doll, 1);
        });
        var button = Button(world);

        button.Refresh();
        button.OnPressBuy();

        Assert.Equal(BuyBoxDollState.NoBoxes, button.State);
        Assert.Equal(5000, UserData.Coins);
    }

    [Fact]
    public void AnUnreadablePurchaseTimeIsLoggedAndTheWaitIgnoredFromThenOn()
    {
        var log = new StringWriter();
        Log.AttachSink(log);
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 900, Bought(2, 0, "not a date"));
        var button = Button(world);

        button.CheckState();
        // A readable purchase one hour old with a count of 2 would normally start a countdown; the
        // button stays enabled because the failed parse is remembered.
        Bought(2, 1)(world.Prefs);
        button.CheckState();

        // The sink is shared by the whole process, so it is detached before the asserts, where a
        // failure would leave the test early.
        Log.AttachSink(null);
        Assert.Equal(BuyBoxDollState.Enabled, button.State);
        Assert.Contains("Cant parse last doll time", log.ToString());
    }

    /// <summary>
    /// Hours are total hours, so 30 hours don't wrap to 06, and fractions are cut, not rounded:
    /// 86399.6 seconds show as 23:59:59.
    /// </summary>
    [Theory]
    [InlineData(30 * 3600.0, "30:00:00")]
    [InlineData(24 * 3600.0 - 0.4, "23:59:59")]
    [InlineData(3 * 3600 + 4 * 60 + 5.0, "03:04:05")]
    [InlineData(5.0, "00:00:05")]
    public void TheCountdownShowsEveryHourLeftNotOnlyThoseOfTheLastDay(double seconds, string shown) =>
        Assert.Equal(shown, BuyBoxDollButton.CountdownText(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void PressingBuysARandomBoxAtThePriceAndTheSecondPurchaseStartsADayLongWait()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 1200);
        var card = world.Node("BuyBoxDollButton");
        var button = Button(world);
        button.Refresh();

        world.Tap(card);

        Assert.Equal(700, UserData.Coins);
        Assert.Equal(1, world.Prefs.GetInt("STORE_DOLL_COUNT_KEY"));
        // Single also proves that exactly one box was unlocked.
        var bought = world.Catalogue.AllBoxes.Single(box => !box.IsLocked);
        Assert.All(bought.CreateElements, element => Assert.False(element.IsLocked));
        Assert.Equal(1, world.Prefs.GetInt("ACTR-StoreBuyDoll"));
        Assert.Equal(BuyBoxDollState.Enabled, button.State);

        world.Tap(card);
        // The second purchase leaves 700 - 500 = 200 coins and starts 24 hours; half a second
        // later 23:59:59.5 remain, shown without the fraction.
        world.Now += TimeSpan.FromSeconds(0.5);
        world.Step();

        Assert.Equal(200, UserData.Coins);
        Assert.Equal(BuyBoxDollState.Countdown, button.State);
        Assert.Equal("23:59:59", world.Node("CountdownTimestamp").GetComponent<Label>()!.Text);
        Assert.False(world.Node("ClaimBadge").ActiveSelf);

        world.Tap(card);
        Assert.Equal(200, UserData.Coins);

        // The wait is over, but 200 coins don't cover 500, so the state goes to NoMoney instead of
        // Enabled.
        world.Now += TimeSpan.FromHours(24);
        world.Step();
        Assert.Equal(BuyBoxDollState.NoMoney, button.State);
    }

    [Fact]
    public void ShortOfCoinsTheCardLooksBuyableAndAPressOpensTheCantAffordPopup()
    {
        using var world = new StoreWorld(DollsOnboardingState.ReadyToPlay, 100);
        var button = Button(world);
        button.Refresh();
        world.Step(0.5f);

        world.Tap(world.Node("BuyBoxDollButton"));
        world.Step(0.5f);

        Assert.Equal(BuyBoxDollState.NoMoney, button.State);
        // The animator shows Enabled while the logical state is NoMoney; the card must stay
        // pressable for the tap to open the popup.
        Assert.Equal(nameof(BuyBoxDollState.Enabled), button.GetComponent<Animator>()!.StateName());
        Assert.True(world.Node("CantAffordPopup").ActiveInHierarchy);
        Assert.Equal(100, UserData.Coins);
        Assert.True(world.Catalogue.AllBoxes.All(box => box.IsLocked));
    }
}
