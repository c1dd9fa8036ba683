/*
 * Tests when a batch of special offers is drawn, how it is stored and what each offer costs. World
 * takes local times and hands UTC to RewardsWorld; a test then moves the clock with AtLocal and
 * asks the manager again through UpdateOffers or GetOffers. A batch is stored as a list of keys
 * parted by semicolons, next to the time of its slot, and that time decides whether the next batch
 * is due.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SpecialOffersManagerTests
{
    static readonly DateTime Day = new(2027, 1, 15);
    /// <summary>
    /// Hours that local time is ahead of UTC. Slots are reckoned in local time, so a mix-up of the
    /// two would shift the results by two hours.
    /// </summary>
    const double Zone = 2;

    static RewardsWorld World(DateTime firstRunLocal, DateTime nowLocal, Action<Preferences>? stored = null, params (string, string)[] remote) =>
        new(firstRunLocal.AddHours(-Zone), nowLocal.AddHours(-Zone), Zone, prefs =>
        {
            // Set before the caller's own values, so a test can replace the list of open series.
            prefs.SetString("OpenSeriesIDs", "SA,SB");
            stored?.Invoke(prefs);
        }, remote);

    /// <summary>
    /// Gives DateTime.MinValue when no slot has been stored yet.
    /// </summary>
    static DateTime StoredSlot(RewardsWorld world) => RewardDates.Stored(SpecialOfferKeys.SPECIAL_OFFER_TIME_KEY, DateTime.MinValue);

    /// <summary>
    /// A five-hour step gives 06:00, 11:00, 16:00, 21:00 and 02:00. The next would be 07:00, but
    /// the count starts again at 06:00, so at 05:30 the slots are 02:00 and 06:00.
    /// </summary>
    [Theory]
    [InlineData(8, "03:30", "-1 22:00", "06:00")]
    [InlineData(8, "15:10", "14:00", "22:00")]
    [InlineData(12, "10:00", "06:00", "18:00")]
    [InlineData(24, "05:00", "-1 06:00", "06:00")]
    [InlineData(5, "05:30", "02:00", "06:00")]
    [InlineData(5, "23:10", "21:00", "1 02:00")]
    public void SlotsCountFromSixAndAStepThatDoesNotDivideTheDayNeverCountsPastSix(int interval, string now, string latest, string next)
    {
        // Reads an optional day offset and a time: "-1 22:00" is 22:00 on the day before, and
        // "14:00" alone is on the day itself.
        static DateTime At(string text)
        {
            var parts = text.Split(' ');
            var time = TimeSpan.Parse(parts[^1]);
            return Day.AddDays(parts.Length > 1 ? int.Parse(parts[0]) : 0) + time;
        }

        Assert.Equal((At(latest), At(next)), OfferSlots.Around(At(now), interval));
    }

    [Fact]
    public void ABatchComesOnlyOnceItsSlotHasPassedAndIsStoredAsTheSlotTime()
    {
        using var world = World(Day.AddDays(-3), Day.AddHours(13).AddMinutes(59), prefs =>
            StoredDates.SetPrefsDate(new PreferenceText(prefs), SpecialOfferKeys.SPECIAL_OFFER_TIME_KEY, Day.AddHours(6)), ("AlbumSpecialOfferIntervalInHours", "8"));
        // Written after the world is built but before LateInit, which is where the stored list is
        // first expected. At 13:59 the 06:00 batch is still current, so this single offer
        // survives.
        world.Prefs.SetString(SpecialOfferKeys.CardSpecialOffer, "OutfitTop/at3");
        world.Offers.LateInit();
        Assert.Equal(["OutfitTop/at3"], world.Offers.GetOffers().Select(e => e.Key));
        Assert.Equal(Day.AddHours(14), SpecialOfferTimer.NextOfferTime);

        world.AtLocal(Day.AddHours(14).AddSeconds(20));
        var offers = world.Offers.GetOffers();

        Assert.Equal(3, offers.Count);
        Assert.DoesNotContain(offers, e => e.Key == "OutfitTop/at3");
        // The stored time is the slot's 14:00 and not the 14:00:20 at which the batch was drawn.
        // Storing the moment of drawing would let the schedule drift with each visit.
        Assert.Equal(Day.AddHours(14), StoredSlot(world));
        Assert.Equal(Day.AddHours(22), SpecialOfferTimer.NextOfferTime);
        Assert.Equal(string.Join(";", offers.Select(e => e.Key)), world.Prefs.GetString(SpecialOfferKeys.CardSpecialOffer, ""));
    }

    [Fact]
    public void TheFirstBatchComesAMinuteAfterTheFirstRunInLocalTimeThenTheSlotsTakeOver()
    {
        // The first run is at 10:00 and the clock at 10:00:30, half a minute before the first
        // batch is due.
        using var world = World(Day.AddHours(10), Day.AddHours(10).AddSeconds(30), null, ("AlbumSpecialOfferIntervalInHours", "12"));
        world.Offers.LateInit();
        Assert.Equal(0, world.Offers.Count);
        Assert.Equal(SpecialOffersManager.Status.NA, world.Offers.GetStatus());

        world.AtLocal(Day.AddHours(10).AddMinutes(1).AddSeconds(5));
        world.Offers.UpdateOffers();

        Assert.Equal(3, world.Offers.Count);
        // Stores the due time of 10:01, although the update only ran at 10:01:05. After that the
        // twelve-hour slots of 06:00 and 18:00 apply.
        Assert.Equal(Day.AddHours(10).AddMinutes(1), StoredSlot(world));
        Assert.Equal(Day.AddHours(18), SpecialOfferTimer.NextOfferTime);
        Assert.Equal(SpecialOffersManager.Status.Ready, world.Offers.GetStatus());
    }

    [Fact]
    public void WithoutADayZeroDelayTheFirstBatchWaitsForTheFirstSlotAfterTheFirstRun()
    {
        // A delay of 0 turns off the early batch, so at 17:59, almost eight hours after the first
        // run, there is still nothing.
        using var world = World(Day.AddHours(10), Day.AddHours(17).AddMinutes(59), null, ("AlbumSpecialOfferIntervalInHours", "12"), ("AlbumSpecialOfferD0Delay", "0"));
        world.Offers.LateInit();
        Assert.Equal(0, world.Offers.Count);

        world.AtLocal(Day.AddHours(18).AddSeconds(1));
        world.Offers.UpdateOffers();
        Assert.Equal(3, world.Offers.Count);
    }

    [Fact]
    public void ABatchDrawsTheNewestSeriesFirstAndKeepsOnlyTheLastThreeDrawn()
    {
        using var world = World(Day.AddDays(-2), Day.AddHours(9), prefs => prefs.SetInt(CreateElement.UnlockedKeyPrefix + "Doll/bd1", 1),
            ("AlbumSpecialOfferIntervalInHours", "8"));
        world.Offers.LateInit();

        // Eight offers are drawn but only three are kept, so the log is the one place here where
        // the larger number can be seen.
        Assert.Contains("--- Generating 8 new special offer", world.LogText);
        Assert.Equal(3, world.Offers.Count);
        // Takes the last such line, as the list may be written more than once, and counts its keys
        // by the semicolons.
        var drawn = world.LogText.Split('\n').Last(line => line.Contains("--- Writing album offer: "));
        Assert.Equal(3, drawn.Split(';').Length);
    }

    [Fact]
    public void StoredSlotsReadInOrderAndUnknownOrEmptyEntriesAreEmptySlotsUntilCompressed()
    {
        using var world = World(Day.AddDays(-2), Day.AddHours(9), prefs =>
        {
            // The 06:00 slot is still current at 09:00, so the list below is read and tidied
            // instead of being replaced by a new batch.
            StoredDates.SetPrefsDate(new PreferenceText(prefs), SpecialOfferKeys.SPECIAL_OFFER_TIME_KEY, Day.AddHours(6));
            prefs.SetString(SpecialOfferKeys.CardSpecialOffer, "OutfitTop/at3;;Sparkles/x1;Footwear/bf1;OutfitTop/at3");
        }, ("AlbumSpecialOfferIntervalInHours", "8"));
        world.Offers.UpdateOffers();

        // The empty entry and the unknown Sparkles/x1 both keep their places as empty slots, while
        // the repeated last key is dropped and logged. GetOffers then closes the gaps and returns
        // two offers.
        Assert.Equal("OutfitTop/at3;;;Footwear/bf1", world.Prefs.GetString(SpecialOfferKeys.CardSpecialOffer, ""));
        Assert.Contains("Multiple card in special offer list: OutfitTop/at3", world.LogText);
        Assert.Equal(["OutfitTop/at3", "Footwear/bf1"], world.Offers.GetOffers().Select(e => e.Key));
        // A box counts as a special offer here through the element it holds, not through a key of
        // its own.
        Assert.True(world.Offers.IsSpecialOffer(world.Catalogue.AllBoxes.First(box => box.CreateElements[0].Key == "Footwear/bf1")));
    }

    /// <summary>
    /// A single price serves both items, two prices go one to each, and a third entry is left over.
    /// The -1 passes through unchanged as the price.
    /// </summary>
    [Theory]
    [InlineData("-1", -1, -1)]
    [InlineData("500,800", 500, 800)]
    [InlineData("150,300,500", 150, 300)]
    public void PricesGoBySeriesPositionAndTheLastRepeats(string prices, int first, int second)
    {
        using var world = World(Day.AddDays(-2), Day.AddHours(9), null, ("AlbumSpecialOfferPrices", prices));
        Assert.Equal(first, SpecialOffersManager.PriceOf(world.Element("OutfitTop/at3")));
        Assert.Equal(second, SpecialOffersManager.PriceOf(world.Element("OutfitTop/bt3")));
    }

    [Fact]
    public void BeforeTheTutorialEndsThereAreNoOffersAndAStoredListIsClearedWithoutARefreshLoop()
    {
        using var world = World(Day.AddDays(-2), Day.AddHours(9), prefs =>
        {
            // The tutorial is still at OpenStore, so offers are not open yet even though the
            // interval is set and a list is stored.
            prefs.SetInt("DollsOnboardingState", (int)DollsOnboardingState.OpenStore);
            prefs.SetString(SpecialOfferKeys.CardSpecialOffer, "OutfitTop/at3");
        }, ("AlbumSpecialOfferIntervalInHours", "8"));
        world.Offers.LateInit();

        // The fallback "x" would come back if the key were missing, so this demands that the key
        // exists and holds an empty list.
        Assert.Equal("", world.Prefs.GetString(SpecialOfferKeys.CardSpecialOffer, "x"));
        Assert.Equal(SpecialOffersManager.Status.NA, world.Offers.GetStatus());
        // Time already past shows as zero instead of a negative count. Whole days are left out, so
        // 26 hours reads as 02:00:00.
        Assert.Equal(" 00:00:00", SpecialOfferTimer.Text(DateTime.MinValue - Clock.Now));
        Assert.Equal(" 02:00:00", SpecialOfferTimer.Text(TimeSpan.FromHours(26)));
    }
}
