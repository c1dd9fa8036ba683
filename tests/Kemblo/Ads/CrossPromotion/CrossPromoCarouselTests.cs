/*
 * Exercises the full-screen cross-promotion carousel: its pages and arrows, the video that can
 * cover them, and the finger that invites a tap. Each test opens it through
 * CrossPromoStage.ShowCarousel, which asks the provider for an interstitial, and then presses
 * buttons or lets game time pass. Closing a page ends the showing with a result, while closing the
 * video just uncovers the pages below. Some behaviour depends on earlier showings, so several
 * tests open the carousel more than once on the same stage.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Components;

namespace Kemblo.Tests;

[Collection(Kemblo.Engine.Tests.EngineStateCollection.Name)]
public sealed class CrossPromoCarouselTests
{
    static Button CloseOf(CampaignPanel panel) => panel.CloseButton!;

    [Fact]
    public void FivePagesSnapOneAtATimeWithArrowsOnlyWhereThereIsSomewhereToGo()
    {
        using var stage = new CrossPromoStage(new() { ["CrossPromoVideoMode"] = "0" });
        stage.ShowCarousel();
        Assert.Equal(5, stage.Carousel.Panels.Count);
        // Sorted by campaign, because the order of the pages is not what is being checked here.
        Assert.Equal(CrossCampaign.Brevant, stage.Carousel.Panels.OrderBy(p => p.Campaign).First().Campaign);
        Assert.DoesNotContain(stage.Carousel.Panels, p => p.Campaign == CrossCampaign.Kemblo);
        Assert.False(stage.Shows("MoveLeftButton"));
        Assert.True(stage.Shows("MoveRightButton"));
        // Pages count from 0, so four presses lead from page 0 to page 4. The left arrow is there
        // from page 1 on, and the right one is gone on the last page.
        for (var page = 1; page < 5; page++)
        {
            stage.Press(stage.Carousel.MoveRightButton);
            Assert.Equal(page, stage.Page);
            Assert.True(stage.Shows("MoveLeftButton"));
        }
        Assert.False(stage.Shows("MoveRightButton"));
        Assert.Equal(5, stage.Attribution.Cross.Count(c => c.Kind == "impression"));
        stage.Press(CloseOf(stage.Carousel.Panels[4]));
        Assert.Equal(AdResult.Finished, stage.Result);
        Assert.False(stage.Carousel.Node.ActiveSelf);
    }

    /// <summary>
    /// If each showing added its arrow handlers again, one press on the second showing would move
    /// two pages. Going right to 1 and back to 0 shows that both arrows still count once.
    /// </summary>
    [Fact]
    public void EachArrowPressStillMovesExactlyOnePageOnALaterShowing()
    {
        using var stage = new CrossPromoStage(new() { ["CrossPromoVideoMode"] = "0" });
        stage.ShowCarousel();
        stage.Press(CloseOf(stage.Carousel.Panels[0]));
        stage.ShowCarousel();
        stage.Press(stage.Carousel.MoveRightButton);
        Assert.Equal(1, stage.Page);
        stage.Press(stage.Carousel.MoveLeftButton);
        Assert.Equal(0, stage.Page);
    }

    [Fact]
    public void WithOneAppThereAreNoArrowsNoDraggingAndCloseWorks()
    {
        // Four of the five campaigns are taken out by these overrides, which leaves Vindrel alone.
        using var stage = new CrossPromoStage(new() { ["CrossLinkBrevant"] = "", ["CrossLinkTaplune"] = "", ["CrossLinkQuoralt"] = "", ["CrossLinkOskavel"] = "", ["CrossPromoVideoMode"] = "0" });
        stage.ShowCarousel();
        var panel = Assert.Single(stage.Carousel.Panels);
        Assert.Equal(CrossCampaign.Vindrel, panel.Campaign);
        Assert.False(stage.Shows("MoveLeftButton") || stage.Shows("MoveRightButton"));
        Assert.False(stage.Carousel.Node.Find("CrossPromoScrollRect")!.GetComponent<ScrollView>()!.Horizontal);
        var viewport = stage.Carousel.Node.Find("CrossPromoViewport")!.Rect!;
        // A single page has to sit at the viewport's left edge, half a width from its centre: a
        // viewport 600 wide would put the content at -300.
        Assert.Equal(-viewport.Width / 2, stage.Carousel.Node.Find("CrossPromoContent")!.LocalPosition.X, 3);
        stage.Press(panel.CloseButton);
        Assert.Equal(AdResult.Finished, stage.Result);
    }

    [Fact]
    public void TheFirstAndThirdShowingsPlayAVideoAndTheSecondDoesNot()
    {
        using var stage = new CrossPromoStage();
        var videos = new List<bool>();
        for (var showing = 0; showing < 3; showing++)
        {
            stage.ShowCarousel();
            videos.Add(stage.Carousel.Video!.Node.ActiveSelf);
            // IsLastVideo is static and has to agree with what this showing did, since video and
            // no video take turns.
            Assert.Equal(videos[^1], CrossPromoCarousel.IsLastVideo);
            stage.Carousel.Video.Close();
            stage.Press(CloseOf(stage.Carousel.Panels[0]));
        }
        Assert.Equal([true, false, true], videos);
    }

    [Theory]
    [InlineData(false, "PurpleBtn")]
    [InlineData(true, "RedBtn")]
    public void APageWearsItsRemoteLookTheButtonColourTheMakersFooterAndTheNativeSize(bool remoteLook, string button)
    {
        using var stage = new CrossPromoStage(remoteLook
            ? new() { ["CrossPromoNativeAdMode"] = "1", ["CrossPromoFooter"] = "1", ["CrossPromoBrevantButtonColor"] = "7", ["CrossPromoVideoMode"] = "0" }
            : new() { ["CrossPromoVideoMode"] = "0" });
        stage.ShowCarousel();
        var page = stage.Carousel.Panels.Single(p => p.Campaign == CrossCampaign.Brevant).Root;
        // A page holds several button backgrounds, and the remote colour picks one. Single fails
        // if two are active together or none is.
        var shown = page.Find(CrossPromoCarousel.ItemSelectButtonName)!.Descendants().Where(n => CrossPromoCarousel.ItemButtonBackgroundNames.Contains(n.Name) && n.ActiveSelf);
        Assert.Equal(button, Assert.Single(shown).Name);
        Assert.Equal(remoteLook, page.Find(CrossPromoCarousel.ByMakerPanelName)!.ActiveSelf);
        Assert.Equal(remoteLook ? 0.75f : 1, stage.Carousel.Node.Find("Content")!.LocalScale.X);
        var fitters = page.Descendants().SelectMany(n => n.Components).OfType<ResizerBase>().ToList();
        // Assert.All passes on an empty list, so the page must first be shown to have fitters at
        // all. They are switched off with the remote look, where the content is scaled to 0.75.
        Assert.NotEmpty(fitters);
        Assert.All(fitters, fitter => Assert.Equal(!remoteLook, fitter.Enabled));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1260)]
    [InlineData(720, 960)]
    public void TheWholeFilmShowsInItsOwnShapeFillingTheScreenOneWayAlsoAfterTheWindowChanges(int width, int height)
    {
        using var stage = new CrossPromoStage();
        Screen.Resize(width, height);
        stage.Frames();
        stage.ShowCarousel();
        AssertFilmFits(stage);
        // Picks a second size with another shape. 540 x 1260 counts as tall, because 1260 > 1080,
        // and becomes 720 x 960; the other two become 540 x 1260.
        var tall = height > width * 2;
        Screen.Resize(tall ? 720 : 540, tall ? 960 : 1260);
        stage.Frames(2);
        AssertFilmFits(stage);
    }

    /// <summary>
    /// The picture must keep the film's proportions and stay inside the carousel, with a hundredth
    /// of a unit for rounding. The larger of the two fill ratios must exceed 0.999, so the film
    /// touches the screen's edges in at least one direction.
    /// </summary>
    static void AssertFilmFits(CrossPromoStage stage)
    {
        var picture = stage.Carousel.Video!.Player!.Node.Rect!;
        var room = stage.Carousel.Node.Rect!.Size;
        Assert.Equal(CrossVideoController.PictureAspect, picture.Width / picture.Height, 3);
        Assert.InRange(picture.Width, 1, room.X + 0.01f);
        Assert.InRange(picture.Height, 1, room.Y + 0.01f);
        Assert.True(MathF.Max(picture.Width / room.X, picture.Height / room.Y) > 0.999f);
    }

    [Fact]
    public void TheVideoCloseWaitsForTheRingToFill()
    {
        using var stage = new CrossPromoStage();
        stage.ShowCarousel();
        var video = stage.Carousel.Video!;
        var close = video.Node.Find<Button>("VideoCloseButton")!;
        // The ring stands near 0.6 after 3 seconds, so it fills in about 5. A press before that is
        // ignored; the one after 5.1 seconds closes the video and leaves the carousel open.
        stage.Seconds(3);
        close.Press();
        Assert.True(video.Node.ActiveSelf);
        Assert.InRange(video.Node.Find<Image>("CircleFilling")!.FillAmount, 0.55f, 0.65f);
        stage.Seconds(2.1f);
        close.Press();
        Assert.False(video.Node.ActiveSelf);
        Assert.True(stage.Carousel.Node.ActiveSelf);
    }

    [Fact]
    public void APlayableVideoStopsForATapThenForASwipeWhoseTapOpensTheStore()
    {
        using var stage = new CrossPromoStage(new() { ["CrossPromoVideoMode"] = "2" });
        stage.ShowCarousel();
        var video = stage.Carousel.Video!;
        var finger = FingerTweener.Instance!;
        // By now the film has stopped at frame 45 with the finger moving. Another second leaves
        // the frame unchanged, so it is waiting for the player and not for a timer.
        stage.Seconds(2);
        Assert.Equal((PlayableState.DuringPause, 45), (video.State, video.Player!.Frame));
        Assert.True(finger.IsTweening);
        stage.Seconds(1);
        Assert.Equal(45, video.Player.Frame);
        video.VideoClicked();
        Assert.False(finger.IsTweening);
        stage.Seconds(1);
        Assert.Equal(PlayableState.BeforePause, video.State);
        // A tap while the film runs between its two pauses does nothing: no click is recorded, and
        // the film goes on to stop at frame 120.
        video.VideoClicked();
        Assert.DoesNotContain(stage.Attribution.Cross, c => c.Kind == "click");
        stage.Seconds(2);
        Assert.Equal((PlayableState.DuringPause, 120), (video.State, video.Player.Frame));
        video.VideoClicked();
        var click = Assert.Single(stage.Attribution.Cross, c => c.Kind == "click");
        // Compares just the start of the value: "v-0-" is 4 characters, so for Brevant the first 4
        // + 7 = 11 must read "v-0-brevant".
        Assert.Equal("v-0-" + stage.Carousel.Panels[0].Campaign.ToString().ToLowerInvariant(), click.Parameters["af_adset"][..(4 + stage.Carousel.Panels[0].Campaign.ToString().Length)]);
        Assert.False(video.Node.ActiveSelf);
        Assert.Equal("Video", stage.Helper.Events.Single(e => e.Name == "CrossAdClicked").Parameters["AdFormat"]);
    }

    [Fact]
    public void AHiddenFingersOldTapLoopNeverComesBackAtTheNextPausePoint()
    {
        using var stage = new CrossPromoStage();
        stage.ShowCarousel();
        var finger = FingerTweener.Instance!;
        finger.Tap(new System.Numerics.Vector2(10, 10), true);
        stage.Seconds(0.3f);
        finger.Hide();
        // Two seconds give a tap loop that survived Hide the time to bring the finger back.
        stage.Seconds(2);
        Assert.False(finger.Node.Find(FingerTweener.FingerName)!.ActiveSelf);
        Assert.False(finger.IsTweening);
        finger.Tap(new System.Numerics.Vector2(80, -40), true);
        // Checks every frame, since an old loop could pull the finger back to (10, 10) for a
        // moment between two samples.
        for (var i = 0; i < 120; i++)
        {
            stage.Frames();
            Assert.Equal(new System.Numerics.Vector2(80, -40), finger.Node.Rect!.AnchoredPosition);
        }
    }
}
