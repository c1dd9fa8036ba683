/*
 * Drives the challenge popup inside a ChallengeWorld and checks what it saves, what it shows and
 * which buttons it offers. A test stores a Track, opens the popup with a number of crowns and a
 * flow, then steps time past the bar's fill. Progress and pending claims are written at the first
 * step, before the animation, so the tests compare the stored record with a bar label that lags
 * behind it. The gallery hooks reach the same popup, and PlayedGame stands in for the game behind
 * its buttons.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ChallengePopupTests
{
    /// <summary>
    /// A two-stop track of 3 crowns each, so stop 1 is the last one and a CurrentStop of 2 means
    /// the track is finished.
    /// </summary>
    static ChallengeData Track(int stop = 0, int crowns = 0, int index = 1) => new()
    {
        Index = index,
        Stops = [ChallengeStop.SmallBox, ChallengeStop.BigBox],
        CrownsPerStop = [3, 3],
        CurrentStop = stop,
        CurrentCrowns = crowns,
    };

    /// <summary>
    /// Parses the record back out of the preferences, so the assertions see what would survive a
    /// restart and not the popup's own object.
    /// </summary>
    static ChallengeData Stored(ChallengeWorld world)
    {
        var data = new ChallengeData();
        Assert.True(data.ConvertFromString(world.Prefs.GetString(ChallengeManager.CHALLENGE_DATA_KEY)));
        return data;
    }

    /// <summary>
    /// After one step the record already holds 2 crowns while the bar still reads 0/3, so leaving
    /// during the fill loses no progress. The bar ends short of 3, so there is nothing to claim and
    /// the two game buttons appear instead.
    /// </summary>
    [Fact]
    public void AfterAGameThatLeavesTheBarShortItFillsToItsCrownsAndOffersPlayAgainAndHome()
    {
        using var world = new ChallengeWorld(DollsOnboardingState.ReadyToPlay, Track(), remoteValues: ("PendingCrownsMode", "1"));
        var game = new PlayedGame();
        AppManager.CurrentGame = game;

        Assert.True(ChallengePopup.Show(2, ChallengeFlow.GameDone));
        world.Step();
        Assert.Equal(2, Stored(world).CurrentCrowns);
        Assert.Equal(-1, UserData.Crowns);
        Assert.False(world.Shown(ChallengePopup.CloseButtonName));
        Assert.Equal("0/3", world.Popup.ProgressView!.Bar!.LabelText);

        // CrownsDelay is the wait before the crowns start to move; the extra 1.2 seconds cover the
        // fill itself.
        world.Step(ChallengePopup.CrownsDelay + 1.2f);
        Assert.Equal("2/3", world.Popup.ProgressView.Bar.LabelText);
        Assert.True(world.Shown(ChallengePopup.PostGameButtonsName));
        Assert.False(world.Shown(ChallengePopup.ContinueButtonName));
        Assert.False(world.Shown(ChallengePopup.ClaimButtonName));
        Assert.Equal(ChallengePopupArt.TwoButtonsHeight, world.Node(ChallengePopupArt.PopupInnerName).Rect!.SizeDelta.Y, 1);
        Assert.DoesNotContain(ChallengePopup.ReachedStopEvent, world.Events);

        world.Tap(world.Node("HomeButton"));
        Assert.Equal((0, 1), (game.Retries, game.Quits));
        world.Tap(world.Node("PlayAgainButton"));
        Assert.Equal((1, 1), (game.Retries, game.Quits));
    }

    /// <summary>
    /// The line counts crowns that have not yet flown into the bar, not those missing from the
    /// stop: it is gone at 2/3, although one more crown is needed to finish.
    /// </summary>
    [Fact]
    public void TheRemainingLineCountsTheCrownsStillToComeAndFadesAwayWhenNoneAreLeft()
    {
        using var world = new ChallengeWorld(DollsOnboardingState.ReadyToPlay, Track(), remoteValues: ("PendingCrownsMode", "1"));

        Assert.True(ChallengePopup.Show(2, ChallengeFlow.DressupDone));
        world.Step();
        Assert.True(world.Shown(ChallengePopup.PendingCrownsName));

        // The fade starts only after the last crown has landed, so its length is added to the
        // delay and the fill.
        world.Step(ChallengePopup.CrownsDelay + 1.2f + PendingCrownsFade.Seconds);
        Assert.Equal("2/3", world.Popup.ProgressView!.Bar!.LabelText);
        Assert.False(world.Shown(ChallengePopup.PendingCrownsName));
    }

    /// <summary>A game that only counts what the popup asks of it.</summary>
    sealed class PlayedGame : GameManagerBase
    {
        public int Retries { get; private set; }

        public int Quits { get; private set; }

        public void UserQuit() => Quits++;

        public void OnRetry() => Retries++;

        public void OnCancel() { }

        public void StartGameFlow() { }

        public void ShowGameOver() { }

        public int GetGamePoints() => 0;

        public int GetGameCoins() => 0;

        public int GetGameCrowns() => 2;

        public bool IsNewHighScore() => false;

        public bool IsFirstScore() => false;

        public int GetHighScore() => 0;
    }

    /// <summary>
    /// Five crowns meet a stop of 3. Mode "1" keeps the other 2 in UserData.Crowns, mode "0" leaves
    /// 0, and in both the next stop starts from 0.
    /// </summary>
    [Theory]
    [InlineData("1", 2)]
    [InlineData("0", 0)]
    public void ReachingAStopKeepsTheSurplusOnlyInPendingModeAndOffersTheClaim(string mode, int kept)
    {
        using var world = new ChallengeWorld(DollsOnboardingState.ReadyToPlay, Track(), remoteValues: ("PendingCrownsMode", mode));

        ChallengePopup.Show(5, ChallengeFlow.DressupDone);
        world.Step();

        Assert.Equal(kept, UserData.Crowns);
        Assert.Equal((1, 0), (Stored(world).CurrentStop, Stored(world).CurrentCrowns));
        // The stop number in the event is the one after the advance, so finishing the first stop
        // reports 1.
        Assert.Contains("ReachedChallengeStop - flow: DressupDone, challengeIndex: 1, challengeStops: 2, currentStop: 1,", world.Events);
        Assert.DoesNotContain(ChallengePopup.ReachedEndEvent, world.Events);
        Assert.Equal((int)ChallengeStop.SmallBox, world.Prefs.GetInt(ChallengeKeys.ChallengePendingClaim, -1));

        world.Step(ChallengePopup.CrownsDelay + 1.2f);
        // The bar stays on the stop just filled, 3/3, although the record has moved on to the next
        // one.
        Assert.Equal("3/3", world.Popup.ProgressView!.Bar!.LabelText);
        Assert.True(world.Shown(ChallengePopup.ClaimButtonName));
        Assert.False(world.Shown(ChallengePopup.ContinueButtonName));
    }

    /// <summary>
    /// Crown 2 plus 1 fills the last stop and moves CurrentStop to 2, the number of stops, which
    /// sends both the stop and the end event. The finished track is replaced at the next Show, and
    /// the new one has index 3 again because the counter was loaded from the record.
    /// </summary>
    [Fact]
    public void TheLastStopEndsTheChallengeAndTheNextShowMakesANewOne()
    {
        using var world = new ChallengeWorld(DollsOnboardingState.ReadyToPlay, Track(stop: 1, crowns: 2, index: 3));

        ChallengePopup.Show(1, ChallengeFlow.GameDone);
        world.Step(ChallengePopup.CrownsDelay + 1.2f);

        Assert.Contains("ReachedChallengeStop - flow: GameDone, challengeIndex: 3, challengeStops: 2, currentStop: 2,", world.Events);
        Assert.Contains("ReachedChallengeEnd - flow: GameDone, challengeIndex: 3, challengeStops: 2,", world.Events);
        Assert.Equal((int)ChallengeStop.BigBox, world.Prefs.GetInt(ChallengeKeys.ChallengePendingClaim, -1));

        world.Popup.Hide();
        world.Step(0.5f);
        Assert.True(ChallengePopup.Show(0, ChallengeFlow.Info));
        Assert.NotNull(world.Popup.Challenge);
        Assert.Equal(3, world.Popup.Challenge.Index);
        Assert.False(world.Popup.Challenge.IsFinished());
    }

    /// <summary>
    /// Goes through the gallery hook, which ChallengeHooks connects to the popup. Zero crowns
    /// leaves the record at 1, and only this kind of visit offers the close button.
    /// </summary>
    [Fact]
    public void ALookFromTheGalleryAddsNothingAndClosesWithItsButton()
    {
        using var world = new ChallengeWorld(DollsOnboardingState.ReadyToPlay, Track(crowns: 1));

        Assert.True(GalleryNeighbours.ShowChallenge(0));
        world.Step(0.6f);
        Assert.Equal("1/3", world.Popup.ProgressView!.Bar!.LabelText);
        Assert.Equal("SurpriseStop2", world.Popup.LongViewSurprises[1].Name);
        Assert.True(world.Shown(ChallengePopup.CloseButtonName));
        Assert.Equal(ChallengePopupArt.InfoHeight, world.Node(ChallengePopupArt.PopupInnerName).Rect!.SizeDelta.Y, 1);

        world.Tap(world.Node(ChallengePopup.CloseButtonName));
        world.Step(0.5f);
        Assert.False(world.Popup.Node.ActiveSelf);
        Assert.Equal(1, Stored(world).CurrentCrowns);
    }

    /// <summary>
    /// The record already stands at stop 1 because reaching a stop advances it at once; only the
    /// pending-claim key remembers the prize. The popup must therefore draw the icon from that key,
    /// a wheel here though the track's first stop is a small box, and show a full bar without
    /// sending the event again.
    /// </summary>
    [Fact]
    public void APrizeReachedBeforeTheGameClosedIsOfferedAgainWithNoCrownsAddedAndClaimingForgetsIt()
    {
        using var world = new ChallengeWorld(DollsOnboardingState.ReadyToPlay, Track(stop: 1), prefs => prefs.SetInt(ChallengeKeys.ChallengePendingClaim, (int)ChallengeStop.LuckyWheel));
        var spins = 0;
        ChallengeNeighbours.ShowLuckyWheel = () => spins++;

        Assert.True(GalleryNeighbours.ChallengeClaimPending());
        Assert.True(GalleryNeighbours.ShowChallenge(0));
        world.Step(0.5f);

        Assert.True(world.Shown(ChallengePopup.ClaimButtonName));
        Assert.False(world.Shown(ChallengePopup.CloseButtonName));
        Assert.Equal("LuckyWheel", world.Node(ChallengeCurrentProgressView.SurpriseIconName).GetComponent<Animator>()!.StateName());
        Assert.Equal("3/3", world.Popup.ProgressView!.Bar!.LabelText);
        Assert.Equal((1, 0), (Stored(world).CurrentStop, Stored(world).CurrentCrowns));
        Assert.DoesNotContain(ChallengePopup.ReachedStopEvent, world.Events);

        world.Tap(world.Node(ChallengePopup.ClaimButtonName));
        // A second press must not pay again, so the wheel is counted once.
        world.Tap(world.Node(ChallengePopup.ClaimButtonName));
        Assert.Equal(1, spins);
        Assert.Contains(ChallengePopup.WheelClaimEvent, world.Events);
        Assert.False(world.Prefs.HasKey(ChallengeKeys.ChallengePendingClaim));
        Assert.False(GalleryNeighbours.ChallengeClaimPending());
    }

    /// <summary>
    /// A valid stored track is not enough: with no box left to win, Show returns false and the
    /// popup node stays off.
    /// </summary>
    [Fact]
    public void WithoutAnyBoxLeftThereIsNoChallengeToShow()
    {
        using var world = new ChallengeWorld(DollsOnboardingState.ReadyToPlay, Track());
        foreach (var box in CreateDataManager.Instance!.AllBoxes)
            box.Unlock(true);

        Assert.False(ChallengePopup.Show(0, ChallengeFlow.Info));
        Assert.False(world.Popup.Node.ActiveSelf);
        Assert.Null(GalleryNeighbours.CurrentChallengeStop());
    }

    /// <summary>
    /// From 1 to 3 is two crowns, so four ticks, the first at 0 and the last before the 0.7 seconds
    /// are up. The gaps widen towards the end, and a bar that does not move has no ticks.
    /// </summary>
    [Fact]
    public void ABarFillTicksTwiceACrownEasingInOverTheCount()
    {
        var ticks = ChallengeCurrentProgressView.TickDelays(1, 3, 0.7f);

        Assert.Equal(4, ticks.Count);
        Assert.Equal(0, ticks[0]);
        Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.True(pair.Second > pair.First));
        Assert.True(ticks[3] - ticks[2] > ticks[1] - ticks[0]);
        Assert.True(ticks[3] < 0.7f);
        Assert.Empty(ChallengeCurrentProgressView.TickDelays(2, 2, 0.5f));
    }
}
