/*
 * Plays the game through its debug menu and checks when ads appear, what they pay and what they
 * log. Each test starts from PastOnboarding, taps buttons and lets game time pass, then compares
 * the screen with the events read back from the analytics file. Two tests run on an empty settings
 * file and one on the shipped settings. The waits are part of what is tested, since the ad's
 * countdown runs during them.
 */
using System.Text.Json.Nodes;
using Kemblo.Desktop;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>The ads as a player meets them over the desktop's stand-ins, under the built-in settings and under the shipped ones.</summary>
[Collection(EngineStateCollection.Name)]
public class AdsJourney
{
    /// <summary>
    /// An empty JSON object as the config leaves the built-in settings in force, while a null
    /// config selects the shipped ones. The player comes back at the debug menu, and the caller
    /// disposes it. Callers declare the folder before the player, so the player is disposed first
    /// and its files are still there until then.
    /// </summary>
    static Player PastOnboarding(TempFolder data, bool shippedConfig = false)
    {
        var folder = data["game"];
        string? config = null;
        if (!shippedConfig)
        {
            config = data["empty.json"];
            File.WriteAllText(config, "{}");
        }
        var fresh = PlayerOptions.Fresh(folder);
        var player = new Player(fresh with { Game = fresh.Game with { Config = config } });
        player.PassAgeGate(afterwards: 2);
        player.Open("DebugMenu");
        player.Wait(1);
        player.Tap("SetOnboardingDone");
        player.Wait(2);
        return player;
    }

    /// <summary>
    /// The file is read afresh at each call and its order is kept, so TakeLast gives the latest
    /// events.
    /// </summary>
    static List<JsonNode> Events(Player player, string name) =>
        [.. File.ReadAllLines(Path.Combine(player.Game.Data.Path, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!).Where(e => (string?)e["name"] == name)];

    /// <summary>
    /// Null when no message is visible, so a comparison with an expected text fails instead of
    /// reading an old label.
    /// </summary>
    static string? Toast(Player player) =>
        player.IsVisible("InAppMessage") ? player.World.Find("InAppMessage")!.GetComponentInChildren<Label>()!.Text : null;

    /// <summary>
    /// The first video is closed after 2 seconds and does not pay; the second is closed after 5.5
    /// seconds and does. The third request comes after the internet is switched off and must give a
    /// notice instead of an ad.
    /// </summary>
    [Fact]
    public void AVideoPaysOnlyAfterItsCountdownAndOfflineNoneLoads()
    {
        using var data = new TempFolder();
        using var player = PastOnboarding(data);
        player.Tap("AdVideo");
        player.Wait(2);
        Assert.True(player.IsVisible(StandInAdArt.ScreenName));
        player.Tap("CloseButton");
        player.Wait(0.5);
        Assert.Equal(Translations.Translate(AdDebugCommands.VideoNotPaid), Toast(player));
        // Lets the first message go, so that the next one read belongs to the second video.
        player.Wait(3);

        player.Tap("AdVideo");
        player.Wait(5.5);
        player.Tap("CloseButton");
        player.Wait(0.5);
        Assert.Equal(Translations.Translate(AdDebugCommands.VideoPaid), Toast(player));
        // Some AdDone events may carry no result, so those are dropped before the last two are
        // compared in order.
        Assert.Equal(["Skipped", "Finished"], Events(player, "AdDone").Select(e => (string)e["params"]!["result"]!).Where(r => r != null).TakeLast(2));
        // Both counts include the skipped video: they follow videos shown, not videos paid.
        Assert.Equal(2, Events(player, "AdShowRewarded").Count);
        Assert.Equal(2, player.World.Preferences.GetInt("UserRVCount"));
        player.Wait(3);
        // Two videos were shown, so a third load means that another was fetched after them.
        Assert.True(Events(player, "AdLoaded").Count(e => (string?)e["params"]!["type"] == "Rewarded") >= 3);

        player.Tap("InternetSwitch");
        player.Wait(3);
        player.Tap("AdVideo");
        player.Wait(0.5);
        Assert.False(player.IsVisible(StandInAdArt.ScreenName));
        Assert.Equal(Translations.Translate(AppManager.NoRVMessage), Toast(player));
        // A refused video must not leave the busy panel blocking the game.
        Assert.False(AppManager.IsBusyPanelShown);
    }

    /// <summary>
    /// The first interstitial stays open for about 3 seconds before it is closed. The second
    /// request comes a minute later and must show nothing, so the log still holds a single
    /// interstitial.
    /// </summary>
    [Fact]
    public void AnInterstitialCoversTheTripHomeOnceAndTheBannerKeepsItsRoomOnTheGallery()
    {
        using var data = new TempFolder();
        using var player = PastOnboarding(data);
        player.Wait(20);
        player.Tap("AdInterstitial");
        player.Wait(1.5);
        Assert.True(player.IsVisible(StandInAdArt.ScreenName));
        Assert.Equal("", Kemblo.MusicManager.Instance?.TrackId);
        player.Wait(1.5);
        player.Tap("CloseButton");
        player.Wait(3);
        player.CloseTodaysEvent();
        Assert.True(player.IsVisible("BottomMenu"));
        Assert.False(player.IsVisible(StandInAdArt.ScreenName));
        Assert.NotEqual("", Kemblo.MusicManager.Instance?.TrackId);
        Assert.True(player.IsVisible(StandInBannerStrip.StripName));
        // The strip being visible is not enough: the layout must also have kept height for it at
        // the bottom.
        Assert.True(BannerHeights.Bottom > 0);

        player.Wait(60);
        player.Open("DebugMenu");
        player.Wait(1);
        player.Tap("AdInterstitial");
        player.Wait(2);
        Assert.False(player.IsVisible(StandInAdArt.ScreenName));
        Assert.Single(Events(player, "AdShowInterstitial"));
    }

    /// <summary>
    /// The wait and the tap match the interstitial test above, so the different outcome comes from
    /// the settings. The video at the end shows that ads as such still work.
    /// </summary>
    [Fact]
    public void TheShippedSettingsKeepVideosAndShowNoBannerAndNoInterstitial()
    {
        using var data = new TempFolder();
        using var player = PastOnboarding(data, shippedConfig: true);
        player.Wait(20);
        player.Tap("AdInterstitial");
        player.Wait(3);
        Assert.False(player.IsVisible(StandInAdArt.ScreenName));
        Assert.False(player.IsVisible(StandInBannerStrip.StripName));
        Assert.Equal(0, BannerHeights.Bottom);
        player.Open("DebugMenu");
        player.Wait(1);
        player.Tap("AdVideo");
        player.Wait(1);
        Assert.True(player.IsVisible(StandInAdArt.ScreenName));
    }
}
