/*
 * Drives the cross-promotion carousel and the offline banner as a player would, with an empty JSON
 * object as settings. PastOnboarding builds the player, the scroll helpers reach the ends of the
 * developer menu, and OfflineInTheGallery prepares the two banner tests. Results are read from the
 * visible nodes and from the logs of analytics and attribution. The last test steps frame by
 * frame, because it is about the moment one banner replaces another.
 */
using System.Text.Json.Nodes;
using Kemblo.Desktop;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Ads.Providers;

namespace Kemblo.Journeys;

/// <summary>The maker's other apps as a player meets them under the built-in settings: the carousel from the developer menu, and the banner offline.</summary>
[Collection(EngineStateCollection.Name)]
public class CrossPromotionJourney
{
    /// <summary>
    /// The config file is written before the player is built, since the player's options carry its
    /// path. The caller owns the returned player.
    /// </summary>
    static Player PastOnboarding(TempFolder data, bool offline = false, string config = "{}")
    {
        var file = data["config.json"];
        File.WriteAllText(file, config);
        var fresh = PlayerOptions.Fresh(data["game"]);
        var player = new Player(fresh with { Game = fresh.Game with { Config = file, Offline = offline } });
        player.PassFirstRun();
        player.Wait(1);
        return player;
    }

    /// <summary>
    /// Counts whole lines by event name, and the file has to exist by then. Impressions are looked
    /// up in the attribution log, clicks in the analytics log.
    /// </summary>
    static int Count(Player player, string file, string name) =>
        File.ReadAllLines(Path.Combine(player.Game.Data.Path, file)).Count(line => (string?)JsonNode.Parse(line)!["name"] == name);

    /// <summary>The developer menu's last buttons, our apps among them, are below its fold.</summary>
    static void ToMenuEnd(Player player) => Scroll(player, new(270, 820), new(270, 250));

    static void ToMenuTop(Player player) => Scroll(player, new(270, 320), new(270, 900));

    /// <summary>
    /// One drag may not reach the end of the menu, so it is made twice, with a second after each
    /// for the scrolling to settle.
    /// </summary>
    static void Scroll(Player player, System.Numerics.Vector2 from, System.Numerics.Vector2 to)
    {
        for (var i = 0; i < 2; i++)
        {
            player.Drag([from, to], 0.6);
            player.Wait(1);
        }
    }

    /// <summary>
    /// Several panels have a CloseButton, so the search is limited to the given root and to visible
    /// nodes. First throws when there is none.
    /// </summary>
    static Node CloseIn(Player player, string root) =>
        player.World.Find(root)!.Descendants().First(node => node.Name == "CloseButton" && Visibility.IsVisible(node));

    static float Ring(Player player) => player.Visible("CircleFilling").GetComponent<Image>()!.FillAmount;

    static string Toast(Player player) => player.World.Find("InAppMessage")!.GetComponentInChildren<Label>()!.Text;

    /// <summary>
    /// Goes through the carousel twice in one run. The first opening starts with a video and the
    /// second must not, so the order of the two halves matters.
    /// </summary>
    [Fact]
    public void TheCarouselPlaysAVideoWhoseCloseWaitsForTheRingThenPagesByArrowsAndClosesBackToTheGame()
    {
        using var data = new TempFolder();
        using var player = PastOnboarding(data);
        ToMenuEnd(player);
        player.Tap("PlayCrossPro");
        player.Wait(3);
        // About 0.6 after 3 seconds fits a ring that fills in some 5 seconds, since 3 / 5 = 0.6.
        Assert.InRange(Ring(player), 0.55f, 0.65f);
        // This press comes too early and must leave the video open. The one after it comes at
        // about 5.5 seconds, when the ring is full, and closes it.
        player.Tap("VideoCloseButton");
        player.Wait(0.5);
        Assert.True(player.IsVisible("VideoTexture"));
        player.Wait(2);
        player.Tap("VideoCloseButton");
        player.Wait(0.5);
        Assert.False(player.IsVisible("VideoTexture"));

        Assert.False(player.IsVisible("MoveLeftButton"));
        // Four steps lead from the first page to the fifth and last, where the right arrow is
        // gone. That gives the five impressions counted below, one for each page.
        for (var page = 0; page < 4; page++)
        {
            player.Tap("MoveRightButton");
            player.Wait(1);
        }
        Assert.False(player.IsVisible("MoveRightButton"));
        Assert.Equal(5, Count(player, "attribution.jsonl", "cross_promo_impression"));
        player.Tap("SelectButton");
        player.Wait(0.6);
        Assert.True(player.IsVisible("AppLogo"));
        // The chooser lies over the carousel, which has a close button of its own, so the root has
        // to be named.
        player.Tap(CloseIn(player, StandInShareChooser.ObjectName));
        player.Wait(0.6);
        Assert.Equal(1, Count(player, "analytics.jsonl", "CrossAdClicked"));

        player.Tap(CloseIn(player, CrossPromoCarouselName));
        player.Wait(1);
        Assert.False(player.IsVisible(CrossPromoCarouselName));
        ToMenuTop(player);
        player.Tap("ShowGallery");
        player.Wait(2);
        Assert.True(player.IsVisible("GalleryStoreButton"));

        player.Open("DebugMenu");
        player.Wait(1);
        ToMenuEnd(player);
        player.Tap("PlayCrossPro");
        player.Wait(0.5);
        Assert.False(player.IsVisible("VideoTexture"));
        // The left arrow is hidden on the first page, so one step right and one back must hide it
        // again.
        player.Tap("MoveRightButton");
        player.Wait(1);
        player.Tap("MoveLeftButton");
        player.Wait(1);
        Assert.False(player.IsVisible("MoveLeftButton"));
    }

    const string CrossPromoCarouselName = Tessaryn.SDK.Components.CrossPromoCarousel.ObjectName;

    /// <summary>Offline at the gallery, whose banner waits while the day's dress-up task is asked, until it is closed.</summary>
    static Player OfflineInTheGallery(TempFolder data)
    {
        var player = PastOnboarding(data, offline: true);
        player.Tap("ShowGallery");
        player.Wait(3);
        player.LeaveTodaysGifts();
        player.Until("DressupTaskPopup");
        // The banner must not be up while the popup is open; closing the popup is what lets it
        // appear.
        Assert.False(player.IsVisible(CrossPromoBanner.ObjectName));
        player.Tap("ButtonClose");
        return player;
    }

    [Fact]
    public void OfflineTheGalleryStripShowsAnotherAppsBannerThatMovesOnAndAsksForTheInternetWhenPressed()
    {
        using var data = new TempFolder();
        using var player = OfflineInTheGallery(data);
        player.Wait(6);
        var banner = player.Visible(CrossPromoBanner.ObjectName).GetComponent<CrossPromoBanner>()!;
        var first = banner.ShownCampaign;
        Assert.NotNull(first);
        // The game must not advertise itself in its own strip.
        Assert.NotEqual(CrossCampaign.Kemblo, first);
        player.Tap(CrossPromoBanner.ObjectName);
        player.Wait(0.3);
        Assert.Equal(Translations.Translate(ApplicationHelper.NoInternetNotice), Toast(player));
        // More than a minute passes, after which the strip must have moved on to a different
        // campaign.
        player.Wait(66);
        Assert.NotEqual(first, banner.ShownCampaign);
    }

    /// <summary>
    /// Waits until the cross-promotion banner is up, turns the internet on, and follows both
    /// banners frame by frame until the standard one stands alone.
    /// </summary>
    [Fact]
    public void BackOnlineTheStandardBannerTakesOverTheFrameAfterItLoadsWithNoBareStripBetween()
    {
        using var data = new TempFolder();
        using var player = OfflineInTheGallery(data);
        player.Wait(10);
        Assert.True(player.IsVisible(CrossPromoBanner.ObjectName));
        ((ISwitchableInternet)OutsideServices.Internet!).IsReachable = true;
        var standard = AdManager.Instance!.Networks.OfType<IronSourceAds>().Single();
        // Each time is set once, at the first frame where its condition holds. They mark when the
        // standard banner's record was gone, when a new record appeared, when it was ready and
        // when its strip was alone on screen.
        double? cleared = null, reloading = null, loaded = null, takenOver = null;
        // Ends at the takeover, or after 90 seconds of frames, in which case takenOver stays null
        // and the check below fails.
        for (var frame = 0; frame < Player.FramesIn(90) && takenOver is null; frame++)
        {
            player.Frame();
            var record = standard.AdData.GetValueOrDefault(AdType.Banner);
            if (record is null)
                cleared ??= Clock.Time;
            else if (cleared is not null)
                reloading ??= Clock.Time;
            if (record is { isReady: true })
                loaded ??= Clock.Time;
            var (cross, strip) = (player.IsVisible(CrossPromoBanner.ObjectName), player.IsVisible(StandInBannerStrip.StripName));
            // Checked on each frame, so even a single frame without a banner fails the test. Both
            // may be visible together for a moment.
            Assert.True(cross || strip, $"no banner at {Clock.Time:F2} s");
            if (strip && !cross)
                takenOver = Clock.Time;
        }
        Assert.NotNull(takenOver);
        // A new load must begin within one banner tick of the record being cleared. If either time
        // was never set, reading its Value throws and the test fails.
        Assert.InRange(reloading!.Value - cleared!.Value, 0, AdManager.BannerTickSeconds);
        // The takeover may lag the load by two frames at most: with a step of 0.02 s, a banner
        // ready at 20.00 must stand alone by 20.04.
        Assert.InRange(takenOver.Value - loaded!.Value, 0, 2 * Clock.FrameStep);
    }
}
