/*
 * Checks when the rate popup may show itself, what its buttons do, and how the rate button in the
 * settings differs from it. Each test builds a RateWorld, calls Ask to make the popup decide, and
 * steps the scene so that openings and delayed closings can run. Results are read from the return
 * value of Ask, the stored preferences, the captured log, the caught links and the count of close
 * callbacks. The world must be disposed after each test, because it replaces static services.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;

namespace Kemblo.Tests;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other, which matters here
/// because RateWorld swaps the static clock, log sink and outside services.
/// </summary>
[Collection(EngineStateCollection.Name)]
public class RatePopupTests
{
    const string StorePage = "market://details?id=com.tessaryn.kemblo";

    /// <summary>
    /// The rows stand one minute either side of the twelve-minute wait. A refusal must also leave
    /// no last-showing date, since a stored date would start the wait between showings.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(13, true)]
    public void AGrownUpIsFirstAskedTwelveMinutesAfterTheFirstRunAndEachShowingIsStored(double minutes, bool shown)
    {
        using var world = new RateWorld(minutesSinceFirstRun: minutes);
        Assert.Equal(shown, world.Ask());
        world.Scene.Step(0.5f);
        Assert.Equal(shown, world.Popup.IsActive);
        Assert.Equal(shown, world.Prefs.HasKey(RatePopup.RATING_LAST_KEY));
        Assert.Equal(shown ? 1 : 0, world.Sent("RatingInit"));
    }

    [Theory]
    [InlineData(RateWorld.Child, false, false, DollsOnboardingState.ReadyToPlay)]
    [InlineData(RateWorld.GrownUp, true, false, DollsOnboardingState.ReadyToPlay)]
    [InlineData(RateWorld.GrownUp, false, true, DollsOnboardingState.ReadyToPlay)]
    [InlineData(RateWorld.GrownUp, false, false, DollsOnboardingState.OpenDressup)]
    public void AChildAnOfflineGameARatedGameOrAPlayerInTheTutorialIsNeverAsked(int birthYear, bool offline, bool rated, DollsOnboardingState step)
    {
        // Thirty days since the first run puts the twelve-minute wait long past, so a refusal
        // comes from the one condition that the row changes.
        using var world = new RateWorld(birthYear, minutesSinceFirstRun: 60 * 24 * 30, step: step);
        // Set after the world is built and before Ask; RateWorld.Dispose puts the reachability
        // service back to null.
        if (offline)
            OutsideServices.Internet = new Offline();
        if (rated)
            world.Prefs.SetInt(RatePopup.RATING_DONE_KEY, 1);
        Assert.False(world.Ask());
        world.Scene.Step(0.5f);
        Assert.False(world.Popup.Node.ActiveSelf);
        Assert.Equal(0, world.Closed);
    }

    /// <summary>
    /// With no remote values the wait is three days: 2.0 days is too soon and 3.05 is enough. A
    /// value of -1 switches showings off, even 30 days after the last one or 40 days after the
    /// first run. With 0 days between, a showing about 14 minutes ago (0.01 day) is no obstacle.
    /// </summary>
    [Theory]
    [InlineData(2.0, null, null, false)]
    [InlineData(3.05, null, null, true)]
    [InlineData(30.0, "-1", null, false)]
    [InlineData(0.01, "0", null, true)]
    [InlineData(null, null, "-1", false)]
    public void AfterTheFirstShowingItComesBackEveryFewDaysAsTheRemoteValuesSay(double? shownDaysAgo, string? daysBetween, string? minutesToFirst, bool shown)
    {
        List<(string, string)> remote = [];
        // A null in the row adds no remote pair, so the game's own default for that key is what
        // gets tested.
        if (daysBetween is not null)
            remote.Add(("RatePopupDaysBetween", daysBetween));
        if (minutesToFirst is not null)
            remote.Add(("RatePopupMinutesToFirst", minutesToFirst));
        using var world = new RateWorld(minutesSinceFirstRun: 60 * 24 * 40, remoteValues: [.. remote]);
        if (shownDaysAgo is { } days)
            world.ShownDaysAgo(days);
        Assert.Equal(shown, world.Ask());
    }

    [Fact]
    public void AnUnreadableLastShowingIsReportedAndAsksNothing()
    {
        using var world = new RateWorld();
        world.Prefs.SetString(RatePopup.RATING_LAST_KEY, "last tuesday");
        Assert.False(world.Ask());
        Assert.Equal(1, world.Sent("Error"));
        Assert.Contains("RatingDateParse", world.Logged);
    }

    [Fact]
    public void RateStartsTheReviewOnceAndClosesTwoSecondsLaterGoingOnOnceNeverToReturn()
    {
        using var world = new RateWorld();
        Assert.True(world.Ask());
        world.Scene.Step(0.5f);
        // Two taps in a row must give one launch and one RatingTap event, so the second has to be
        // ignored while the popup is still open.
        world.Tap("RateButton");
        world.Tap("RateButton");
        // 1.5 seconds falls short of the two-second close and the later 0.6 brings the total to
        // 2.1, so the pair of steps brackets the delay.
        world.Scene.Step(1.5f);
        Assert.True(world.Popup.IsActive);
        Assert.Equal(1, world.Review.Launches);
        Assert.Equal(1, world.Sent("RatingTap"));
        world.Scene.Step(0.6f);
        Assert.False(world.Popup.IsActive);
        Assert.Equal(1, world.Closed);
        Assert.Empty(world.Links);
        // Thirty days is well beyond the three-day wait, so the refusal below can only come from
        // the player having rated.
        world.Time.Pass(TimeSpan.FromDays(30));
        Assert.False(world.Ask());
    }

    [Fact]
    public void ComingBackFromTheReviewClosesAtOnceAndTheTwoSecondCloseNeverRunsAgain()
    {
        using var world = new RateWorld();
        world.Ask();
        world.Scene.Step(0.5f);
        // A resume before the rate button is tapped must leave the popup open; only the later
        // resume, after the tap, closes it.
        world.Popup.OnResume();
        Assert.True(world.Popup.IsActive);
        world.Tap("RateButton");
        world.Scene.Step(0.3f);
        world.Popup.OnResume();
        Assert.Equal(1, world.Closed);
        // Runs well past the two-second mark of the tap. Closed staying at 1 shows that the
        // delayed close does not call back a second time after the resume has closed the popup.
        world.Scene.Step(3);
        Assert.Equal(1, world.Closed);
        Assert.False(world.Popup.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "false")]
    public void AFailingReviewOrOneSwitchedOffOpensTheStorePage(bool fails, string? inApp)
    {
        // When inApp is null no AndroidInAppRating pair is sent, so that row reaches the review
        // and fails in its request. ScriptedReview throws there, before any launch, which is why
        // Launches is 0 in both rows.
        using var world = inApp is null ? new RateWorld(reviewFails: fails) : new RateWorld(reviewFails: fails, remoteValues: ("AndroidInAppRating", inApp));
        world.Ask();
        world.Scene.Step(0.5f);
        world.Tap("RateButton");
        world.Scene.Step(0.2f);
        Assert.Equal([StorePage], world.Links);
        Assert.Equal(0, world.Review.Launches);
    }

    [Theory]
    [InlineData(RateWorld.GrownUp, true)]
    [InlineData(RateWorld.Child, false)]
    public void TheSettingsRateButtonIsAGrownUpsAndOpensTheStorePageNotTheReview(int birthYear, bool shown)
    {
        using var world = new RateWorld(birthYear);
        CommonUIManager.SettingsPopup!.Show();
        world.Scene.Step(0.5f);
        var rate = world.Scene.Node("RateUsButton");
        Assert.Equal(shown, rate.ActiveInHierarchy);
        // A child's button is hidden, so there is nothing to tap and the row ends here.
        if (!shown)
            return;

        world.Scene.Tap(rate);
        world.Scene.Step(0.2f);
        Assert.Equal([StorePage], world.Links);
        Assert.Equal(0, world.Review.Launches);
        Assert.Equal(1, world.Sent(SettingsPopup.RateEvent));
    }

    [Fact]
    public void CloseGoesOnAndItStaysAwayForThreeDays()
    {
        using var world = new RateWorld();
        world.Ask();
        world.Scene.Step(0.5f);
        world.Tap("CloseButton");
        world.Scene.Step(0.5f);
        Assert.Equal(1, world.Closed);
        Assert.False(world.Popup.Node.ActiveSelf);
        // Ask stored the showing at the world's start time and only Pass moves the clock here: 2.9
        // days is refused, and 0.2 more makes 3.1, past the three-day wait.
        world.Time.Pass(TimeSpan.FromDays(2.9));
        Assert.False(world.Ask());
        world.Time.Pass(TimeSpan.FromDays(0.2));
        Assert.True(world.Ask());
    }

    sealed class Offline : IInternetReachability
    {
        public bool IsReachable => false;
    }
}
