/*
 * Follows the app banner from request to removal: the room kept for it, its retreat behind popups,
 * the periodic check of its provider, its position and its clicks. Each test drives the manager of
 * an AdsFixture, sets what the fake network has ready, and then reads the network's shows and
 * hides, the policy's events and the static heights on AdManager.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Ads;
using Xunit;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class AdBannerTests
{
    [Fact]
    public void RoomIsKeptFromTheRequestAtTheDefaultHeightUntilAProviderMeasuresIt()
    {
        using var ads = new AdsFixture();
        Screen.Resize(1080, 1920);
        ads.Policy.Margin = 20;
        // With no banner ready, the request must still reserve room, or the layout would jump when
        // the banner arrives.
        ads.Network.Ready.Remove(AdType.Banner);
        Assert.Equal(0, AdManager.BannerHeight);
        ads.Manager.TryShowAd(AdFlow.AppBanner, null);
        // Without a measurement the height falls back to 169 on this screen, plus the margin of
        // 20. Once the provider reports 168, the sum becomes 188.
        Assert.Equal(169 + 20, AdManager.BannerHeightBottom);
        Assert.Equal(0, AdManager.BannerHeightTop);
        Assert.Contains("Unable to retrieve banner height", ads.LogText);
        ads.Network.Ready.Add(AdType.Banner);
        ads.Network.Height = 168;
        Assert.Equal(168 + 20, AdManager.BannerHeight);
        ads.Manager.Hide();
        Assert.Equal(0, AdManager.BannerHeight);
    }

    [Fact]
    public void APopupTakesTheBannerDownAndItsCloseBringsItBack()
    {
        using var ads = new AdsFixture();
        ads.Manager.TryShowAd(AdFlow.AppBanner, null);
        Assert.Equal([AdType.Banner], ads.Network.Shows);
        ads.Manager.OnModalPanelShowing(true);
        Assert.Equal("Finished", ads.Policy.Named("AdDone").Single().Data["result"]);
        Assert.True(ads.Network.Hides >= 1);
        // No new request is made here: the manager remembers the banner and shows it again by
        // itself.
        ads.Manager.OnModalPanelShowing(false);
        Assert.Equal([AdType.Banner, AdType.Banner], ads.Network.Shows);
    }

    [Fact]
    public void TheTickDropsABannerWhoseProviderStopsBeingReadyAndRefreshesEveryProvider()
    {
        using var ads = new AdsFixture();
        ads.Manager.TryShowAd(AdFlow.AppBanner, null);
        ads.Network.Ready.Remove(AdType.Banner);
        // Just over 5 seconds lets a tick come round. The first one ends the banner that is no
        // longer ready, the next one shows it again, which makes two shows for one request.
        ads.Seconds(5.1f);
        Assert.Single(ads.Policy.Named("AdDone"));
        Assert.True(ads.Network.Refreshes >= 1);
        ads.Network.Ready.Add(AdType.Banner);
        ads.Seconds(5.1f);
        Assert.Equal(2, ads.Network.Shows.Count);
    }

    [Theory]
    [InlineData("{\"AdBannerMinHours\":\"24\"}", false)]
    [InlineData("{\"BannerPosition\":\"TOP\"}", true)]
    public void TheBannerWaitsForItsHoursAndFollowsItsPosition(string json, bool shows)
    {
        var remote = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(json)!;
        // This first run is too recent for a minimum of 24 hours, so the first case is refused and
        // keeps no room. The second sets no minimum and gets its room at the top, none at the
        // bottom.
        using var ads = new AdsFixture(remote, before: policy => policy.FirstRun = new DateTime(2027, 1, 15, 10, 0, 0, DateTimeKind.Utc));
        string? ran = null;
        ads.Manager.TryShowAd(AdFlow.AppBanner, () => ran = "requested", onUnavailable: () => ran = "refused");
        Assert.Equal(shows ? "requested" : "refused", ran);
        Assert.Equal(shows, AdManager.BannerHeightTop > 0);
        Assert.Equal(0, AdManager.BannerHeightBottom);
    }

    [Fact]
    public void AClickOnTheBannerIsReportedWithItsFlow()
    {
        using var ads = new AdsFixture();
        ads.Manager.TryShowAd(AdFlow.AppBanner, null);
        ads.Network.Click!();
        Assert.Equal("AppBanner", ads.Policy.Named("AdClickBanner").Single().Data["flow"]);
    }
}
