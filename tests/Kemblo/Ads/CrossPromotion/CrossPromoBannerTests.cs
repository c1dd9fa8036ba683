/*
 * Follows the cross-promotion banner from its first showing through its rotation, a press and its
 * placing on the screen. Each test builds its own CrossPromoStage, shows the banner through the
 * provider and then moves game time by hand. Time alone is not what the rotation test relies on:
 * it calls Refresh after each wait, then looks at the shown campaign. Impressions and clicks are
 * read from the recording attribution service.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo.Tests;

[Collection(Kemblo.Engine.Tests.EngineStateCollection.Name)]
public sealed class CrossPromoBannerTests
{
    /// <summary>
    /// These overrides leave Brevant, Quoralt and Vindrel in the rotation, out of the five
    /// campaigns the carousel shows without them.
    /// </summary>
    static readonly Dictionary<string, string> ThreeApps = new() { ["CrossLinkTaplune"] = "", ["CrossLinkOskavel"] = "" };

    [Fact]
    public void TheBannerGoesRoundTheAppsAStepAtOnceThenOneEachIntervalAndNeverShowsThisGame()
    {
        using var stage = new CrossPromoStage(ThreeApps);
        stage.Provider.Show(AdType.Banner, null, null);
        var banner = stage.Provider.Banner!;
        // The order of the round is not fixed, so the test checks its members sorted and then
        // follows the order it found.
        var round = banner.Rotation.ToList();
        Assert.Equal([CrossCampaign.Brevant, CrossCampaign.Quoralt, CrossCampaign.Vindrel], round.Order());
        // Show already moves one step on, so the app at index 1 is visible and two impressions are
        // recorded.
        Assert.Equal(round[1], banner.ShownCampaign);
        Assert.Equal(2, stage.Attribution.Cross.Count(c => c.Kind == "impression"));
        // After 30 seconds a Refresh changes nothing; 31 more make 61 seconds, and the next app
        // appears.
        stage.Seconds(30);
        stage.Provider.Refresh();
        Assert.Equal(round[1], banner.ShownCampaign);
        stage.Seconds(31);
        stage.Provider.Refresh();
        Assert.Equal(round[2], banner.ShownCampaign);
        // From index 2, the last of three, the round wraps to index 0.
        stage.Seconds(61);
        stage.Provider.Refresh();
        Assert.Equal(round[0], banner.ShownCampaign);
    }

    [Fact]
    public void ShowingTheSameAppsAgainKeepsTheRoundAndThePicture()
    {
        using var stage = new CrossPromoStage(ThreeApps);
        stage.Provider.Show(AdType.Banner, null, null);
        var banner = stage.Provider.Banner!;
        // ToList takes a copy, so a round shuffled again in place would be noticed by the
        // comparison below.
        var (round, shown, impressions) = (banner.Rotation.ToList(), banner.ShownCampaign, stage.Attribution.Cross.Count);
        stage.Provider.Hide(false);
        stage.Seconds(1);
        stage.Provider.Show(AdType.Banner, null, null);
        Assert.Equal(round, banner.Rotation);
        Assert.Equal(shown, banner.ShownCampaign);
        Assert.Equal(impressions, stage.Attribution.Cross.Count);
    }

    [Fact]
    public void APressOpensTheShownAppsLinkWithTheBannerSuffix()
    {
        using var stage = new CrossPromoStage(ThreeApps);
        stage.Provider.Show(AdType.Banner, null, null);
        var banner = stage.Provider.Banner!;
        banner.OnPressBanner();
        var click = Assert.Single(stage.Attribution.Cross, c => c.Kind == "click");
        Assert.EndsWith("-banner", click.Campaign);
        // The click must name the picture that was on show, so that it can be matched to its
        // creative.
        Assert.Equal(banner.CurrentCreativeImageId, click.Parameters["af_ad"]);
        Assert.Single(stage.Helper.Named($"Open{banner.ShownCampaign}Link"));
    }

    [Fact]
    public void TheStripSettlesBackOnTheSafeEdgeAFrameAfterItIsPlacedWhateverMovedItMeanwhile()
    {
        using var stage = new CrossPromoStage(ThreeApps);
        var safe = Screen.SafeArea;
        const float BottomInset = 54;
        Screen.SafeArea = (new Vector2(0, BottomInset), new Vector2(Screen.Width, Screen.Height - BottomInset));
        try
        {
            stage.Provider.Show(AdType.Banner, null, null);
            var rect = stage.Provider.Banner!.Node.Rect!;
            // Turns the inset from screen pixels into canvas units on a canvas 600 units wide. On
            // a screen 540 pixels wide, 54 pixels would become 54 * 600 / 540 = 60.
            var edge = BottomInset * 600f / Screen.Width;
            Assert.Equal(edge, rect.AnchoredPosition.Y, 2);
            // Pushes the strip away by hand; one frame later it must be back on the edge.
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, 300);
            stage.Frames();
            Assert.Equal(edge, rect.AnchoredPosition.Y, 2);
        }
        finally
        {
            // Screen is static, so the old safe area is put back even when an assertion fails.
            Screen.SafeArea = safe;
        }
    }
}
