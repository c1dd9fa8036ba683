/*
 * Tests the gallery's decisions as plain calculations, without opening a gallery: where a scroll
 * stops, how long it takes, and when the bubble, bounce and games button may call. Inputs go
 * straight into the static rule methods, so a failing row points at one rule. The games button
 * also reads remote values, so its tests set up a world and a RemoteValues first.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GalleryRulesTests
{
    /// <summary>
    /// Worked from the rows: 1000 - 150 = 850 under the inset; forced to the middle, (1000 + 240) -
    /// (150 + 335) = 755. With one doll the result is 288 lower, 0.6 of 480. The end limit is 3000
    /// - 700 = 2300, and content shorter than the view gives 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 3000, false, 3, 850)]
    [InlineData(1000, 3000, false, 1, 562)]
    [InlineData(1000, 3000, true, 3, 755)]
    [InlineData(150, 3000, false, 0, 0)]
    [InlineData(3000, 3000, false, 3, 2300)]
    [InlineData(600, 600, false, 3, 0)]
    public void ARowStopsUnderTheTopInsetCentredWhenForcedLowerWithFewDollsAndNeverPastEitherEnd(float rowTop, float contentHeight, bool forceToMiddle, int unlocked, float expected) =>
        Assert.Equal(expected, GalleryScrolling.Target(rowTop, 480, 150, 670, 700, contentHeight, forceToMiddle, unlocked), 1);

    [Fact]
    public void AGlideTakesATenthOfASecondPerHundredUnitsUpToFourTenths()
    {
        // 200 units give 0.2 seconds; 1000 units would give a full second but are held at 0.4.
        Assert.Equal(0.2f, GalleryScrolling.Duration(100, 300), 3);
        Assert.Equal(0.4f, GalleryScrolling.Duration(0, 1000), 3);
        Assert.Equal(0, GalleryScrolling.Duration(50, 50));
    }

    /// <summary>
    /// With a limit of 3 and a refresh of 6 hours, the third task stops the bubble: after 5 hours
    /// the bounce stands in, after 7 the bubble returns. A refresh of -1 means it does not return,
    /// and a limit of -1 means there is no limit. Outside mode 2 neither result is set.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2, 3, 6, 2, 0, true, false)]
    [InlineData(true, true, 2, 3, 6, 3, 7, true, false)]
    [InlineData(true, true, 2, 3, 6, 3, 5, false, true)]
    [InlineData(true, true, 2, 3, -1, 9, 500, false, true)]
    [InlineData(true, true, 2, -1, 6, 99, 0, true, false)]
    [InlineData(true, true, 1, 3, 6, 0, 0, false, false)]
    [InlineData(true, false, 2, 3, 6, 0, 0, false, false)]
    [InlineData(false, true, 2, 3, 6, 0, 0, false, false)]
    public void TheBubbleRunsUntilItsLimitThenOnlyAfterTheRefreshHoursAndTheBounceTakesOverMeanwhile(
        bool onboarded, bool cta, int mode, int maxTimes, float refreshHours, int tasks, double hoursSince, bool on, bool fallback)
    {
        Assert.Equal((on, fallback), GalleryCallRules.Bubble(onboarded, cta, mode, maxTimes, refreshHours, tasks, hoursSince));
    }

    [Fact]
    public void TheBounceNeverPicksTheSameDollTwiceInARowUnlessSheIsTheOnlyOne()
    {
        // A fixed seed makes the picks repeat from run to run.
        Chance.Seed(3);
        var first = new GalleryDollIcon();
        var second = new GalleryDollIcon();
        var last = first;
        for (var i = 0; i < 20; i++)
        {
            var pick = GalleryCallRules.PickBounce([first, second], last);
            Assert.NotSame(last, pick);
            last = pick;
        }
        Assert.Same(first, GalleryCallRules.PickBounce([first], first));
        Assert.Null(GalleryCallRules.PickBounce([], first));
    }

    /// <summary>
    /// The first row meets all conditions and each other row breaks exactly one, with the default
    /// remote values in force.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3, 61, true)]
    [InlineData(true, false, 2, 61, false)]
    [InlineData(true, false, 3, 59, false)]
    [InlineData(true, true, 3, 61, false)]
    [InlineData(false, false, 3, 61, false)]
    public void TheGamesButtonCallsAwayFromTheGamesAfterThreeDressUpsAndAnHour(bool hasTabs, bool inGames, int tasks, double minutes, bool calls)
    {
        _ = new World(new SceneLibrary());
        using var remote = new RemoteValues();
        Assert.Equal(calls, GalleryGamesButton.ShouldCall(hasTabs, inGames, tasks, minutes));
    }

    [Fact]
    public void ANegativeDressUpCountSwitchesTheGamesCallOff()
    {
        _ = new World(new SceneLibrary());
        using var remote = new RemoteValues(("GamesCTA_DressupCount", "-1"));
        Assert.False(GalleryGamesButton.ShouldCall(true, false, 99, 9999));
    }
}
