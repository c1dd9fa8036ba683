/*
 * Plays the series carousel through CarouselFixture and reads back the index, the rows of podiums
 * and cards, the buttons, the callbacks and the sent events. The tests move time on with Step:
 * they open, step past a clip or swipe, then assert, and leave the step out or shorten it to catch
 * the carousel midway. In the rows a dash is an empty slot; the podium row has five slots with the
 * centre third, the card row three with the centre second.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>The series carousel as the player meets it: opening, turning by itself, arrows, swipes and the one pick.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class SeriesSelectionManagerTests
{
    /// <summary>
    /// The extra 0.05 seconds, here and in Buttons, puts the checks past the end of the clip rather
    /// than on it.
    /// </summary>
    const float Opening = SeriesSelectionClips.OpenSeconds + 0.05f;
    const float Buttons = SeriesSelectionClips.ButtonsSeconds + 0.05f;
    /// <summary>
    /// Has to outlast one swipe, since the tests expect the carousel at rest after this wait.
    /// </summary>
    const float Swipe = 0.3f;

    /// <summary>
    /// Waits for the opening and the button clips but not for the turn the carousel makes by
    /// itself. That is enough for the one caller that passes true, as its two series do not turn.
    /// </summary>
    static CarouselFixture Opened(bool fullSwipe, params string[] series)
    {
        var fixture = new CarouselFixture(series);
        fixture.Open(fullSwipe);
        fixture.Step(Opening + Buttons);
        return fixture;
    }

    [Fact]
    public void WithThreeOrMoreSeriesTheArrowsWrapRoundAndPodiumsCardsAndBackdropMoveTogether()
    {
        using var carousel = Opened(false, "A", "B", "C", "D");
        // A is in the centre with C and D before it and B after it. Each series has a single
        // podium, so four series leave the fifth slot empty.
        Assert.Equal("C D A B -", carousel.PodiumRow());
        Assert.Equal("D A B", carousel.CardRow());

        carousel.Tap(SeriesSelectionManager.LeftButtonName);
        carousel.Step(Swipe);
        // Left from index 0 wraps round to the last of the four, 3.
        Assert.Equal(3, carousel.Manager.CurrentIndex);
        Assert.Equal("B C D A -", carousel.PodiumRow());
        Assert.Equal("C D A", carousel.CardRow());
        Assert.Equal("D", carousel.CentreBackdrop());

        foreach (var _ in Enumerable.Range(0, 2))
        {
            carousel.Tap(SeriesSelectionManager.RightButtonName);
            carousel.Step(Swipe);
        }
        // Two steps to the right go from 3 over the end to 0 and then to 1.
        Assert.Equal(1, carousel.Manager.CurrentIndex);
        Assert.Equal("D A B C -", carousel.PodiumRow());
        Assert.Equal("A B C", carousel.CardRow());
        Assert.Equal("B", carousel.CentreBackdrop());
        Assert.False(carousel.Manager.IsAnimating);
    }

    [Fact]
    public void ASwipeUnderAPopupLeavesTheCarouselWhereItWasAndTurnsItOnceThePopupHasClosed()
    {
        using var carousel = Opened(false, "A", "B", "C");
        var swipes = carousel.Scene.Get<SwipeDetection>();
        // Takes the first node in the scene that has a ModalPanel; First throws if there is none.
        var popup = carousel.Scene.World.Roots.SelectMany(root => root.Descendants()).First(node => node.GetComponent<ModalPanel>() is not null);

        popup.SetActive(true);
        swipes.Detect(new(-200, 10));
        carousel.Step(Swipe);
        Assert.Equal((0, "C A B"), (carousel.Manager.CurrentIndex, carousel.CardRow()));

        popup.SetActive(false);
        swipes.Detect(new(-200, 10));
        carousel.Step(Swipe);
        // The index is 1 and not 2, so the swipe made under the popup was dropped and not kept for
        // later.
        Assert.Equal((1, "A B C"), (carousel.Manager.CurrentIndex, carousel.CardRow()));
    }

    /// <summary>
    /// With three or more series the row wraps, so with five D and E stand to the left of A. With
    /// two it does not: B is on the right only and the left stays empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { "A", "B", "C" }, "- C A B -")]
    [InlineData(new[] { "A", "B", "C", "D", "E" }, "D E A B C")]
    [InlineData(new[] { "A", "B" }, "- - A B -")]
    [InlineData(new[] { "A" }, "- - A - -")]
    public void ThePodiumsStandRoundTheFirstSeriesInTheFiveSlots(string[] series, string row)
    {
        using var carousel = Opened(false, series);
        Assert.Equal(row, carousel.PodiumRow());
    }

    [Fact]
    public void WithTwoSeriesTheCarouselStopsAtBothEndsAndNeverTurnsByItself()
    {
        using var carousel = Opened(true, "A", "B");
        // The full turn was asked for, yet straight after the button clip A is still in the centre
        // and the right arrow can be used, so no turn has begun.
        Assert.False(carousel.Button(SeriesSelectionManager.LeftButtonName).Interactable);
        Assert.True(carousel.Scene.Node(SeriesSelectionManager.LeftButtonName).GetComponent<CanvasGroup>()!.Alpha < 0.5f, "an arrow that leads nowhere fades");
        Assert.True(carousel.Button(SeriesSelectionManager.RightButtonName).Interactable);
        Assert.Equal("- A B", carousel.CardRow());

        // Calling the manager directly goes past the disabled arrow, so the manager itself must
        // hold the carousel at its end.
        carousel.Manager.SwipeLeft();
        carousel.Step(Swipe);
        Assert.Equal(0, carousel.Manager.CurrentIndex);

        carousel.Tap(SeriesSelectionManager.RightButtonName);
        carousel.Step(Swipe);
        Assert.Equal(1, carousel.Manager.CurrentIndex);
        Assert.Equal("- A B - -", carousel.PodiumRow());
        Assert.True(carousel.Button(SeriesSelectionManager.LeftButtonName).Interactable);
        Assert.False(carousel.Button(SeriesSelectionManager.RightButtonName).Interactable);

        carousel.Manager.SwipeRight();
        carousel.Step(Swipe);
        Assert.Equal(1, carousel.Manager.CurrentIndex);
    }

    [Fact]
    public void WithOneSeriesThereAreNoArrowsNoSwipesAndItIsPickedAtOnce()
    {
        using var carousel = new CarouselFixture("A");
        carousel.Open();
        carousel.Step(0.1f);
        // With one series the arrows are gone from the scene, whereas with two the arrow that
        // leads nowhere stays and fades.
        Assert.False(carousel.Scene.Node(SeriesSelectionManager.LeftButtonName).ActiveInHierarchy);
        Assert.False(carousel.Scene.Node(SeriesSelectionManager.RightButtonName).ActiveInHierarchy);
        Assert.False(carousel.Scene.World.Find<SwipeDetection>()!.Enabled);

        // Only 0.1 seconds have passed since opening, so the pick must not depend on the opening
        // or button clips having ended.
        carousel.Tap(SeriesSelectionManager.ConfirmButtonName);
        Assert.Equal(["A"], carousel.Confirmed);
    }

    [Fact]
    public void AfterOpeningTheCarouselTurnsOnceRoundByItselfAQuarterSecondAStepAndThenHandsOver()
    {
        using var carousel = new CarouselFixture("A", "B", "C");
        // Open without an argument asks for the full turn; Open(false) leaves it out.
        carousel.Open();
        carousel.Step(Opening);
        Assert.Equal(1, carousel.ShownCalls);
        Assert.True(carousel.Manager.IsAutoSwiping);
        Assert.False(carousel.Button(SeriesSelectionManager.ConfirmButtonName).Interactable);

        // The turn waits half a second and then moves every quarter second. Counted from the end
        // of the opening clip, the checks fall near 0.65, 0.9 and 1.15 seconds, between the moves
        // expected near 0.5, 0.75 and 1.0.
        carousel.Step(0.5f + 0.1f);
        Assert.Equal(1, carousel.Manager.CurrentIndex);
        // A swipe during the turn has no effect: the index goes on to 2 and not back to 0.
        carousel.Manager.SwipeLeft();
        carousel.Step(0.25f);
        Assert.Equal(2, carousel.Manager.CurrentIndex);
        carousel.Step(0.25f);
        Assert.Equal(0, carousel.Manager.CurrentIndex);
        carousel.Step(0.15f);
        Assert.False(carousel.Manager.IsAutoSwiping);
        // Three moves for three series bring A back to the centre.
        Assert.Equal("- C A B -", carousel.PodiumRow());
        var centre = carousel.Podiums.PodiumIn(SeriesSelectionCarouselDollBehaviour.CenterSlot)!.GetComponent<Animator>()!;
        Assert.True(centre.GetBool(SeriesPodiumArt.CenterFlag));
        Assert.False(centre.GetBool(SeriesPodiumArt.CenterAutoFlag));

        carousel.Step(Buttons);
        Assert.True(carousel.Button(SeriesSelectionManager.ConfirmButtonName).Interactable);
        Assert.True(carousel.Button(SeriesSelectionManager.LeftButtonName).Interactable);
        // The count is still 1, so the end of the turn does not raise the shown callback again.
        Assert.Equal(1, carousel.ShownCalls);
    }

    [Fact]
    public void TheOtherBackdropsAreDrawnUnseenInTurnUntilTheOpeningTurnBringsThemInAndThePlayerTakesOver()
    {
        using var carousel = new CarouselFixture("A", "B", "C");
        var ahead = carousel.Scene.Node(SeriesSelectionBackgroundBehaviour.AheadName);
        var image = ahead.GetComponent<Image>()!;
        var drawn = new HashSet<string>();
        carousel.Open();
        for (var frame = 0; frame < 10; frame++)
        {
            carousel.Step(1 / 60f);
            // The node stays active and is hidden by an alpha of 0 alone, so its picture is still
            // drawn.
            Assert.True(ahead.ActiveInHierarchy && image.Color.A == 0, "unseen, and drawn");
            drawn.Add(image.Picture!.Key);
        }
        // The set drops repeats, so the ten frames must have gone through two pictures: three
        // series less the one already in view.
        Assert.Equal(2, drawn.Count);
        Assert.DoesNotContain(carousel.Backdrop.Image!.Picture!.Key, drawn);

        // Adds up the opening clip, the half second before the turn, its three moves of a quarter
        // second and the button clip.
        carousel.Step(Opening + 0.5f + 3 * 0.25f + Buttons);
        Assert.True(carousel.Button(SeriesSelectionManager.ConfirmButtonName).Interactable);
        Assert.False(ahead.ActiveSelf, "nothing is drawn unseen once the player has the carousel");
    }

    [Fact]
    public void AConfirmWhileOpeningAndASecondConfirmCloseOnceWithOnePickForTheCentredSeries()
    {
        using var carousel = new CarouselFixture("A", "B", "C");
        carousel.Open();
        carousel.Step(0.3f);
        carousel.Tap(SeriesSelectionManager.ConfirmButtonName);
        carousel.Tap(SeriesSelectionManager.ConfirmButtonName);
        // A direct call on top of the two taps shows that the manager, and not only the button,
        // holds to one pick.
        carousel.Manager.OnConfirm();

        Assert.Equal(["A"], carousel.Confirmed);
        var pick = Assert.Single(carousel.Sent(SeriesSelectionAnalytics.PickEvent));
        Assert.Contains("Series_Chosen: A", pick);
        Assert.True(SeriesSelectionCreateData.HasPickedSeriesViaCarousel);
        // The pick is made at once, but the carousel counts as showing until the close clip has
        // run.
        Assert.True(carousel.Manager.IsShowing);

        // These calls and the swipe arrive while the carousel is closing. They must neither raise
        // the shown callback nor start the turn.
        carousel.Manager.OnFinishCarouselOpen();
        carousel.Manager.OnFinishAutoSwipe();
        carousel.Manager.SwipeRight();
        Assert.Equal(0, carousel.ShownCalls);
        Assert.False(carousel.Manager.IsAutoSwiping);

        carousel.Step(SeriesSelectionClips.CloseSeconds + 0.1f);
        Assert.False(carousel.Manager.IsShowing);
        Assert.Equal(0, carousel.ShownCalls);
        Assert.Single(carousel.Sent(SeriesSelectionAnalytics.ShowEvent));
    }

    [Fact]
    public void ClosingForgetsBothCallbacksAndTheCarouselOpensAgainWithTheSamePodiums()
    {
        using var carousel = Opened(false, "A", "B", "C");
        var podium = carousel.Podiums.PodiumIn(SeriesSelectionCarouselDollBehaviour.CenterSlot);
        carousel.Manager.Hide(false);
        carousel.Manager.Hide(false);
        // Hide has dropped the callbacks by now, so a confirm this late reports no pick.
        carousel.Manager.OnConfirm();
        carousel.Step(SeriesSelectionClips.CloseSeconds + 0.1f);
        Assert.Empty(carousel.Confirmed);
        Assert.False(carousel.Manager.IsShowing);

        carousel.Open(false);
        carousel.Step(0.1f);
        // The same node comes back, so opening again reuses the podium and does not build a new
        // one.
        Assert.Same(podium, carousel.Podiums.PodiumIn(SeriesSelectionCarouselDollBehaviour.CenterSlot));
        Assert.Equal(2, carousel.Sent(SeriesSelectionAnalytics.ShowEvent).Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCoinsDisplayComesBackOnlyWhenItWasShownAndTheScreenNameIsRestored(bool coinsShown)
    {
        using var carousel = new CarouselFixture("A", "B");
        if (coinsShown)
            CommonUIManager.CoinsPanel!.Show();
        else
            CommonUIManager.CoinsPanel!.Hide();
        // Set before opening so that there is a name to return to; opening replaces it with
        // SeriesSelection.
        AppManager.SetAnalyticsScreen("Gallery");
        carousel.Open();
        Assert.False(CommonUIManager.CoinsPanel.Node.ActiveSelf);
        Assert.Equal("SeriesSelection", AppManager.CurrentScreen);

        // No step follows, so with true the coins display and the screen name must be restored
        // within the call itself.
        carousel.Manager.Hide(true);
        Assert.Equal(coinsShown, CommonUIManager.CoinsPanel.Node.ActiveSelf);
        Assert.Equal("Gallery", AppManager.CurrentScreen);
    }

    [Fact]
    public void TheSwipeHintShowsUntilTheFirstPickEverAndGoesAtTheFirstSwipe()
    {
        using var carousel = Opened(false, "A", "B", "C");
        var finger = CommonUIManager.FingerPanel!;
        Assert.False(SeriesSelectionCreateData.HasPickedSeriesViaCarousel);
        carousel.Step(1);
        Assert.NotEqual(FingerState.OFF, finger.State);
        carousel.Manager.SwipeRight();
        // Nothing is stepped after the swipe, so the hint must stop in the same call.
        Assert.Equal(FingerState.OFF, finger.State);
        carousel.Step(Swipe);
        carousel.Tap(SeriesSelectionManager.ConfirmButtonName);
        carousel.Step(1);
        Assert.Equal(1, carousel.Scene.World.Preferences.GetInt(SeriesSelectionCreateData.CarouselPickedOnceKey));

        carousel.Open(false);
        // Waits the same extra second as the first time, so a missing hint cannot just be a late
        // one.
        carousel.Step(Opening + Buttons + 1);
        Assert.Equal(FingerState.OFF, finger.State);
    }

    [Fact]
    public void TheSwipeHintComesBackWhenAPopupOverTheCarouselClosesButNotOnceThePlayerHasSwiped()
    {
        using var carousel = Opened(false, "A", "B", "C");
        var finger = CommonUIManager.FingerPanel!;
        var quit = CommonUIManager.AppQuitPopup!;
        carousel.Step(Opening + Buttons + 1);
        Assert.NotEqual(FingerState.OFF, finger.State);
        quit.Show();
        carousel.Step(1);
        Assert.Equal(FingerState.OFF, finger.State);
        quit.Hide();
        carousel.Step(1);
        Assert.True(finger.InPath(), "the finger sweeps across the carousel again");

        // From here the same popup is shown and hidden again. The swipe is the only difference, so
        // it must be what keeps the hint away.
        carousel.Manager.SwipeRight();
        carousel.Step(Swipe);
        quit.Show();
        carousel.Step(1);
        quit.Hide();
        carousel.Step(1);
        Assert.False(finger.InPath(), "no sweep once the player has swiped");
    }

    [Fact]
    public void SwipingLeftBringsTheNextSeriesAsTheHandMoves()
    {
        using var carousel = Opened(false, "A", "B", "C");
        var swipes = carousel.Scene.World.Find<SwipeDetection>()!;
        // A hand moving left, with negative x, brings the next series, so it raises the index just
        // as the right arrow does.
        swipes.Detect(new(-100, 30));
        carousel.Step(Swipe);
        Assert.Equal(1, carousel.Manager.CurrentIndex);
        swipes.Detect(new(100, -30));
        carousel.Step(Swipe);
        Assert.Equal(0, carousel.Manager.CurrentIndex);
    }
}
