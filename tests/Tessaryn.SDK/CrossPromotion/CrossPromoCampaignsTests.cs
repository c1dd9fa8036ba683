/*
 * Tests the choice of apps to promote, the links opened for them and the pictures shown. Start
 * feeds a test's remote values through FirebaseHelper, sets recording services and returns the
 * campaigns; tests then call these and look at opened, attribution.Cross and the events in
 * sdk.Helper. The services and the content are static, so Dispose clears the content and disposes
 * the SdkWorld. CreativeIds and PlayableFile are tested directly, without Start.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Tests;

[Collection(Kemblo.Engine.Tests.EngineStateCollection.Name)]
public sealed class CrossPromoCampaignsTests : IDisposable
{
    readonly SdkWorld sdk = new();
    readonly RecordingAttribution attribution = new();
    readonly List<Uri> opened = [];

    /// <summary>
    /// Keeps the address in the test's list instead of opening it.
    /// </summary>
    sealed class Opener(List<Uri> opened) : IUrlOpener
    {
        public void Open(Uri address) => opened.Add(address);
    }

    /// <summary>
    /// Gives the pictures in reverse order of name, so that a test can tell sorting by name from
    /// taking the first entry.
    /// </summary>
    sealed class TwoPictures : ICrossPromoContent
    {
        public IReadOnlyList<(string Name, Picture Picture)> Pictures(string folder) =>
            folder.EndsWith("Images", StringComparison.Ordinal) || folder.EndsWith("Banners", StringComparison.Ordinal)
                ? [("1-second", Picture.FromSvg("<svg/>")), ("0-first", Picture.FromSvg("<svg/>"))] : [];

        public IReadOnlyList<VideoClip> Videos(string folder) => [];

        public string? Text(string path) => null;
    }

    /// <summary>
    /// The remote values must be in place before Initialize, and frames run before Instance is read
    /// so that the values can arrive. A test may call Start again with other values.
    /// </summary>
    CrossPromoCampaigns Start(Dictionary<string, string> remote)
    {
        OutsideServices.RemoteConfig = new ScriptedRemoteConfig(remote);
        FirebaseHelper.Initialize();
        sdk.Frames();
        OutsideServices.Attribution = attribution;
        OutsideServices.Links = new Opener(opened);
        CrossPromoCampaigns.Content = new TwoPictures();
        return CrossPromoCampaigns.Instance;
    }

    public void Dispose()
    {
        CrossPromoCampaigns.Content = null;
        sdk.Dispose();
    }

    /// <summary>
    /// In abc-7x-9 the part 7x comes before 9 and gives 7; in --3-- the empty parts are passed
    /// over; banner_v12 ends in digits and gives 12, and 04 is read as the number 4.
    /// </summary>
    [Theory]
    [InlineData("04-create-desc", 4)]
    [InlineData("banner_v12", 12)]
    [InlineData("abc-7x-9", 7)]
    [InlineData("--3--", 3)]
    public void ACreativeIdIsTheFirstNamePartEndingOrStartingInDigits(string name, int id) => Assert.Equal(id, CreativeIds.Find(name));

    [Fact]
    public void ANameWithoutDigitsHasNoId() => Assert.Null(CreativeIds.Find("no-digits-here"));

    [Fact]
    public void TheOwnAppIsNeverAvailableAndABlankLinkSwitchesAnAppOff()
    {
        var campaigns = Start(new() { ["CrossLinkBrevant"] = "  " });
        var available = campaigns.GetAvailableCampaigns(false);
        Assert.DoesNotContain(CrossCampaign.Kemblo, available);
        Assert.DoesNotContain(CrossCampaign.Brevant, available);
        Assert.Equal([CrossCampaign.Taplune, CrossCampaign.Quoralt, CrossCampaign.Vindrel, CrossCampaign.Oskavel], available);
    }

    [Fact]
    public void AnAppOfWeightZeroNeverLeadsButIsStillListedBehind()
    {
        var campaigns = Start(new() { ["CrossPromoBrevantRatio"] = "0", ["CrossPromoTapluneRatio"] = "0", ["CrossPromoQuoraltRatio"] = "0", ["CrossPromoVindrelRatio"] = "0" });
        // Repeated because a weighted draw could put Oskavel first by luck once; it is the one app
        // whose weight is not set to zero.
        for (var i = 0; i < 40; i++)
        {
            var list = campaigns.ChooseMainCampaignAndSort();
            Assert.Equal(CrossCampaign.Oskavel, list[0]);
            Assert.Contains(CrossCampaign.Brevant, list);
        }
    }

    [Fact]
    public void AChildNeverSeesAMatureOnlyAppEvenBeforeAnyChoice()
    {
        // Names match without regard to case, and an unknown one does not spoil the list.
        var campaigns = Start(new() { ["CrossPromoMtrOnlyCampaigns"] = "quoralt, nonsense" });
        Assert.DoesNotContain(CrossCampaign.Quoralt, campaigns.GetAvailableCampaigns(true));
    }

    [Fact]
    public void AnAttributionLinkGoesToTheServiceWithTheCampaignAndSuffix()
    {
        var campaigns = Start([]);
        campaigns.OpenCrossLink(CrossCampaign.Brevant, "fun", "", "", "");
        var click = Assert.Single(attribution.Cross);
        // The suffix fun is joined by a hyphen to the campaign name for this app.
        Assert.Equal(("click", "com.example.brevant", "cross-kmb2brv-fun"), (click.Kind, click.AppId, click.Campaign));
        Assert.Single(sdk.Helper.Named("OpenBrevantLink"));
    }

    [Theory]
    [InlineData("https://example.com/app?id=1", true)]
    [InlineData("file:///bin/sh?x", false)]
    [InlineData("calc.exe", false)]
    [InlineData("adjust:abc", false)]
    public void OnlyWebLinksOpenAndOnlyOpenedLinksAreReported(string link, bool opens)
    {
        var campaigns = Start(new() { ["CrossLinkVindrel"] = link });
        campaigns.OpenCrossLink(CrossCampaign.Vindrel, "banner", "", "b-0-first", "");
        Assert.Equal(opens, opened.Count == 1);
        Assert.Equal(opens, sdk.Helper.Named("OpenVindrelLink").Any());
        // The link already has a query, so the values are joined to it with an ampersand; the
        // empty arguments add nothing.
        if (opens)
            Assert.Equal("https://example.com/app?id=1&campaign=banner&image=b-0-first", opened[0].OriginalString);
    }

    [Fact]
    public void OfflineTheNoticeShowsAndNothingIsReported()
    {
        var campaigns = Start([]);
        AdManager.DEBUG_ADS_NO_INTERNET = true;
        // Offline, the click itself is still logged, but neither a link event nor an attribution
        // follows.
        campaigns.OpenLink(CrossCampaign.Taplune, "i-0-first", "");
        Assert.Empty(attribution.Cross);
        Assert.Empty(sdk.Helper.Named("OpenTapluneLink"));
        Assert.Single(sdk.Helper.Named("CrossAdClicked"));
    }

    [Fact]
    public void APictureIdMissingFromTheFolderFallsBackToTheFirstByName()
    {
        // The pictures have the ids 1 and 0. Asking for 7 gives 0-first, although the folder lists
        // 1-second first; asking for 1 gives 1-second.
        var campaigns = Start(new() { ["CrossPromoOskavelCreatives"] = "7" });
        Assert.Equal("0-first", campaigns.GetInterstitialCreative(CrossCampaign.Oskavel)!.Name);
        Assert.Equal("1-second", Start(new() { ["CrossPromoOskavelCreatives"] = "1" }).GetInterstitialCreative(CrossCampaign.Oskavel)!.Name);
    }

    [Fact]
    public void APlayableFileReadsItsPausePointsAndRefusesOneWithoutPoints()
    {
        var data = PlayableFile.Parse("""{"pauseData": [{"frame": 45, "action": 0, "points": [{"x": 0.5, "y": 0.7}]}, {"frame": 120, "action": 1, "points": [{"x": 0.3, "y": 0.6}, {"x": 0.7, "y": 0.6}]}]}""");
        Assert.Equal([45, 120], data.pauseData.Select(p => p.frame));
        Assert.Equal(PlayableAction.OpenLink, data.pauseData[1].action);
        Assert.Throws<InvalidDataException>(() => PlayableFile.Parse("""{"pauseData": [{"frame": 45, "action": 0, "points": []}]}"""));
    }
}
