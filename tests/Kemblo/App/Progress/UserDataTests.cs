/*
 * Exercises the stored player progress: tutorial steps, coins, open series and prices, game
 * rounds, language and timers. A test seeds a ProgressFixture's store, drives its UserData
 * instance or the static members, then reads the store and the collected analytics events. On
 * start-up Init settles the tutorial step, and FinishInit then settles the coins. Changes mark
 * UserData as dirty, and the end of a world frame writes the store. Because this state is static,
 * the tests share the engine state collection.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class UserDataTests
{
    /// <summary>
    /// An interrupted tutorial resumes at the start of its stage: 100 and 200 both give 150, 305
    /// gives 300, and 330 gives 450. Steps 301 and 900 stay as they are and send no event.
    /// </summary>
    [Theory]
    [InlineData(100, 150, "obOpenStore")]
    [InlineData(150, 150, "obOpenStore")]
    [InlineData(200, 150, "obOpenStore")]
    [InlineData(305, 300, "obOpenDressup")]
    [InlineData(320, 300, "obOpenDressup")]
    [InlineData(330, 450, "obOpenGameArea")]
    [InlineData(520, 450, "obOpenGameArea")]
    [InlineData(301, 301, null)]
    [InlineData(900, 900, null)]
    public void StartUpMapsAnUnfinishedStepBackToTheStartOfItsStage(int stored, int expected, string? sentEvent)
    {
        using var fixture = new ProgressFixture(prefs => prefs.SetInt("DollsOnboardingState", stored));

        fixture.User.Init();
        // A repeated Init must neither move the step again nor send the event twice.
        fixture.User.Init();

        Assert.Equal(expected, fixture.Prefs.GetInt("DollsOnboardingState"));
        Assert.Equal(sentEvent is null ? [] : [sentEvent], fixture.Events);
        // The dirty flag goes with the event, not with a changed number: step 150 stays 150 and
        // still marks the data dirty.
        Assert.Equal(sentEvent is not null, UserData.IsDirty);
    }

    /// <summary>
    /// A player who has not reached the first box is topped up to 500 coins, so 0 becomes 500 but
    /// 700 stays. Coins pending from a game that was left are banked only on later runs: 100 + 35 =
    /// 135.
    /// </summary>
    [Theory]
    [InlineData("first run, no coins", 0, 100, 0, 0, 500)]
    [InlineData("first run, more than a box", 0, 100, 700, 0, 700)]
    [InlineData("first run after a restore", 0, 900, 0, 0, 0)]
    [InlineData("first run does not bank", 0, 100, 600, 35, 600)]
    [InlineData("later run banks a left game", 1, 900, 100, 35, 135)]
    [InlineData("later run before the first box", 1, 150, 0, 0, 500)]
    [InlineData("later run after the first box", 1, 300, 0, 0, 0)]
    public void FinishingTheStartSettlesTheCoins(string situation, int initDone, int step, int coins, int pending, int expected)
    {
        using var fixture = new ProgressFixture(prefs =>
        {
            prefs.SetInt("InitUserCoins", initDone);
            prefs.SetInt("DollsOnboardingState", step);
            prefs.SetInt("UserCoins", coins);
            prefs.SetInt("PendingGameCoins", pending);
        });
        fixture.User.Init();

        fixture.User.FinishInit();

        Assert.True(expected == UserData.Coins, situation);
        Assert.Equal(1, fixture.Prefs.GetInt("InitUserCoins"));
        // The first run leaves pending coins waiting, while a later run empties them into the
        // balance.
        Assert.Equal(initDone == 0 ? pending : 0, UserData.PendingGameCoins);
        // Calling it again stands for the next start, which banks what the first run left: 600 +
        // 35 = 635. Nothing is banked twice.
        fixture.User.FinishInit();
        Assert.True(expected + (initDone == 0 ? pending : 0) == UserData.Coins, situation + ", next start");
    }

    [Fact]
    public void CoinsNeverGoBelowZero()
    {
        using var fixture = new ProgressFixture();
        UserData.Coins = 100;

        // 100 - 250 would be -150; the balance stops at 0.
        UserData.AddCoins(-250);

        Assert.Equal(0, UserData.Coins);
        UserData.Coins = -5;
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, fixture.Prefs.GetInt("UserCoins", -1));
    }

    /// <summary>
    /// Opening s3 also opens s1 and s2 before it, and an empty list opens the first series. An id
    /// outside the order is kept in the list but cannot become the current series.
    /// </summary>
    [Theory]
    [InlineData("s3", "s1,s2,s3", "s3")]
    [InlineData("", "s1", "s1")]
    [InlineData("elsewhere", "elsewhere,s1", "s1")]
    public void OpenSeriesAreClosedDownwardsAndTheHighestIsCurrent(string stored, string expected, string current)
    {
        using var fixture = new ProgressFixture(prefs => prefs.SetString("OpenSeriesIDs", stored));
        UserData.SeriesOrder = ["s1", "s2", "s3", "s4"];

        fixture.User.LoadOpenedSeries(true);

        // Both sides are sorted because the order of the open series is not part of the promise.
        Assert.Equal(expected.Split(',').Order(), fixture.User.GetOpenSeries().Order());
        Assert.Equal(current, fixture.User.CurrentSeries);
        Assert.Equal(expected.Split(',').Order(), fixture.Prefs.GetString("OpenSeriesIDs").Split(',').Order());
    }

    [Fact]
    public void PricesFollowTheCurrentSeriesPositionAndRepeatTheLastValue()
    {
        using var fixture = new ProgressFixture(prefs => prefs.SetString("OpenSeriesIDs", "s6"));
        // Before the series are loaded, the starting prices apply.
        Assert.Equal(500, fixture.User.GetDollBoxPrice());
        Assert.Equal(150, fixture.User.GetLuckyWheelPrice());
        UserData.SeriesOrder = ["s1", "s2", "s3", "s4", "s5", "s6", "s7"];

        fixture.User.LoadOpenedSeries(true);

        // s6 is the sixth series, and both prices have reached their 4000 level there.
        Assert.Equal(4000, fixture.User.GetDollBoxPrice());
        Assert.Equal(4000, fixture.User.GetLuckyWheelPrice());
        // Unlocking a lower series does not pull the current one back.
        fixture.User.UnlockSeries("s2");
        Assert.Equal("s6", fixture.User.CurrentSeries);
    }

    [Fact]
    public void TheFirstRoundOfAGameAsksForNoAdAndEveryLaterRoundDoes()
    {
        using var fixture = new ProgressFixture();

        bool[] answers = [.. Enumerable.Range(0, 3).Select(_ => fixture.User.GameRoundEnded("Memory"))];

        Assert.Equal([false, true, true], answers);
        Assert.Equal(3, fixture.Prefs.GetInt("MemoryRoundsPlayed"));
        // The round counter is stored without marking the progress as dirty.
        Assert.False(UserData.IsDirty);
    }

    [Fact]
    public void TheFirstGameEndsTheTutorialThroughItsLastSteps()
    {
        using var fixture = new ProgressFixture(prefs => prefs.SetInt("DollsOnboardingState", 510));

        UserData.SetTutorialDone("Tiles");
        // The two ended rounds together must send the three events in this order, with
        // OnboardingDone last.
        fixture.User.UserEndedGameRound();
        fixture.User.UserEndedGameRound();

        Assert.True(UserData.GetTutorialDone("Tiles"));
        Assert.True(UserData.OnBoardingDone);
        Assert.Equal(["obEndGameRound", "obReadyToPlay", "OnboardingDone"], fixture.Events);
    }

    [Fact]
    public void WithTheDefaultsEveryLanguageReadsAsEnglish()
    {
        using var fixture = new ProgressFixture(prefs => prefs.SetString("UserLanguage", "French"));

        Assert.Equal("English", fixture.User.UserLanguage);
        // With no localization allowed, not even English, the stored "French" is overruled and the
        // language falls back to English.
        Assert.Empty(UserData.GetAllowedLocalizations());
        Assert.False(UserData.IsLocalizationAllowed("English"));
    }

    [Fact]
    public void AFrameThatChangedAKeyWritesTheStoreOnceAtItsEnd()
    {
        var folder = Directory.CreateTempSubdirectory("kemblo-progress-").FullName;
        try
        {
            using var fixture = new ProgressFixture();
            // The store is replaced before Init, so progress goes to a temporary folder whose file
            // can be inspected.
            fixture.World.Preferences = Preferences.Load(folder);
            fixture.User.Init();
            var file = Path.Combine(folder, Preferences.FileName);

            fixture.World.Step();
            fixture.World.Preferences.Flush();
            // A frame without a change must not write the coins; the file may be missing
            // altogether at this point.
            Assert.False(File.Exists(file) && File.ReadAllText(file).Contains("UserCoins"));

            UserData.AddCoins(35);
            fixture.World.Step();
            fixture.World.Preferences.Flush();

            Assert.Contains("\"UserCoins\"", File.ReadAllText(file));
            Assert.False(UserData.IsDirty);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void PromotingTimeMovesTheThreeTimersBack()
    {
        using var fixture = new ProgressFixture();
        var now = Clock.UtcNow;
        UserData.LastDressupTaskTime = now;

        UserData.PromoteUserTime(6);

        Assert.Equal(now.AddHours(-6), UserData.LastDressupTaskTime);
        // The game area timer was not set here, and an unset timer reads as a time more than 998
        // days back.
        Assert.True(UserData.LastGameAreaTime < now.AddDays(-998));
    }
}
