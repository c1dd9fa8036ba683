/*
 * Decides which of the maker's apps may be advertised, which one leads, and with which creatives,
 * link and button text. The constructor reads the campaign table and builds the creatives once,
 * while remote settings are read again at each question, so their changes count without a rebuild.
 * ChooseMainCampaignAndSort is the main path: it draws through ChooseCampaign, fills up from
 * GetAvailableCampaigns and leaves the leader in CurrentCampaign, which the current-campaign
 * button methods and OpenLinkFromVideo then read.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// The maker's other apps as campaigns: the packaged creatives of each, which campaigns may show, the weighted choice
/// of the leading one, the picks of pictures and videos, and (through <see cref="CrossPromoLinks"/>) where a press
/// leads. Made at first use from <see cref="Content"/> and kept for the run; this app's own row never has creatives.
/// </summary>
public sealed class CrossPromoCampaigns
{
    static CrossPromoCampaigns? instance;
    /// <summary>
    /// Playables by video name, shared by all CampaignCreatives, which receive the table as they
    /// are built.
    /// </summary>
    static readonly Dictionary<string, PlayableData> playables = [];

    /// <summary>
    /// Android package to short name, this app's own row included, since that row names the sending
    /// app in default links.
    /// </summary>
    readonly Dictionary<string, string> packageToShortCampaignName = [];
    /// <summary>
    /// This app's own campaign has no entry here, so lookups give null for it and it never counts
    /// as available.
    /// </summary>
    readonly Dictionary<CrossCampaign, CampaignCreatives> creatives = [];
    /// <summary>
    /// Cleared and refilled at each availability question; MtrOnlyCampaigns hands out this same
    /// set, so a holder sees it change.
    /// </summary>
    readonly HashSet<CrossCampaign> matureOnly = [];
    string interstitialCampaignSuffix = "";

    /// <summary>Where the creatives come from; the game sets it before the first use. Without it no campaign has creatives.</summary>
    public static ICrossPromoContent? Content { get; set; }

    /// <summary>
    /// Content set after the first read has no effect until ResetForNewRun. If the constructor
    /// throws, the field stays null and the next read tries again.
    /// </summary>
    public static CrossPromoCampaigns Instance => instance ??= new CrossPromoCampaigns();

    /// <summary>Every campaign but <see cref="CrossCampaign.None"/>, in ascending order.</summary>
    public static IEnumerable<CrossCampaign> AllCampaigns => Enum.GetValues<CrossCampaign>().Where(campaign => campaign != CrossCampaign.None).Order();

    public CrossCampaign CurrentCampaign { get; set; }

    public bool InterstitialCampaignForced { get; private set; }

    public string InterstitialCampaignSuffix => interstitialCampaignSuffix;

    public string BannerCampaignSuffix => CrossPromoKeys.BannerSuffixName;

    public IReadOnlySet<CrossCampaign> MtrOnlyCampaigns => matureOnly;

    internal CrossPromoLinks Links { get; }

    CrossPromoCampaigns()
    {
        Links = new CrossPromoLinks(this);
        foreach (var campaign in AllCampaigns)
        {
            // Every campaign needs a row: a new enum value without one stops the whole object from
            // being built. Later code indexes the table unchecked and rests on this.
            var row = CrossCampaignInfo.Table.GetValueOrDefault(campaign)
                ?? throw new InvalidOperationException($"Missing CrossCampaignInfo for CrossCampaign {campaign}. see instructions in README file");
            packageToShortCampaignName[row.androidId] = row.campShortName;
        }
        var own = OwnPackage;
        foreach (var campaign in AllCampaigns.Where(campaign => CrossCampaignInfo.Table[campaign].androidId != own))
            creatives[campaign] = Content is { } content ? new CampaignCreatives(campaign, content, playables) : Empty(campaign);
    }

    static CampaignCreatives Empty(CrossCampaign campaign) => new(campaign, NoContent.Instance, playables);

    static ApplicationHelperBase? Helper => ApplicationHelperBase.Current;

    static string OwnPackage => Helper?.PackageName ?? "";

    /// <summary>Forgets the object and the playable table, as a new game starts in this process.</summary>
    public static void ResetForNewRun()
    {
        instance = null;
        playables.Clear();
    }

    public CampaignCreatives? CreativesOf(CrossCampaign campaign) => creatives.GetValueOrDefault(campaign);

    /// <summary>
    /// Trimming makes a remote value of blanks count as no link, which takes the campaign out of
    /// GetAvailableCampaigns.
    /// </summary>
    public string GetLink(CrossCampaign campaign) => FirebaseHelper.GetString(CrossPromoKeys.For(CrossPromoKeys.Link, campaign), GetLinkDefault(campaign)).Trim();

    public string GetLinkDefault(CrossCampaign campaign)
    {
        var row = CrossCampaignInfo.Table[campaign];
        return CrossPromoKeys.AttributionScheme + row.iosID + ":" + row.androidId + ":" + GetCrossPromoDefaultCampaignName(campaign);
    }

    /// <summary>
    /// With short names aa for this app and bb for the target the result is cross-aa2bb; if this
    /// app's package is in no row, it is cross-2bb.
    /// </summary>
    public string GetCrossPromoDefaultCampaignName(CrossCampaign target) =>
        "cross-" + packageToShortCampaignName.GetValueOrDefault(OwnPackage, "") + "2" + CrossCampaignInfo.Table[target].campShortName;

    /// <summary>The campaigns that may show: with banners or pictures, a link, not clicked when that hides them, and not mature-only for a child.</summary>
    public IReadOnlySet<CrossCampaign> GetAvailableCampaigns(bool isBanner)
    {
        UpdateMatureCampaigns();
        var showAfterClick = FirebaseHelper.GetBool(CrossPromoKeys.ShowAfterClick, true);
        // Without a helper the player counts as not senior, so mature-only campaigns stay hidden.
        var senior = Helper?.IsSenior ?? false;
        // The sorted set gives ascending order, which the fallback in ChooseCampaign and the later
        // pages of the carousel take over.
        var available = new SortedSet<CrossCampaign>();
        foreach (var campaign in AllCampaigns)
        {
            if (!(isBanner ? IsCampaignHasBanners(campaign) : IsCampaignHasImages(campaign)) || GetLink(campaign) == "")
                continue;
            if (!showAfterClick && SdkPreferences.Store.HasKey(CrossPromoKeys.For(CrossPromoKeys.ClickedPref, campaign)))
                continue;
            if (matureOnly.Contains(campaign) && !senior)
                continue;
            available.Add(campaign);
        }
        return available;
    }

    /// <summary>Re-reads the remote mature-only names; an entry that is no campaign is logged and skipped.</summary>
    public void UpdateMatureCampaigns()
    {
        matureOnly.Clear();
        foreach (var entry in FirebaseHelper.GetString(CrossPromoKeys.MatureOnlyCampaigns, "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (Enum.TryParse<CrossCampaign>(entry, ignoreCase: true, out var campaign))
                matureOnly.Add(campaign);
            else
                Log.Error("Error parsing CrossPromoMtrOnlyCampaign: '" + entry + "'");
        }
    }

    /// <summary>A weighted draw among the available campaigns; campaigns of weight 0 never lead, and none is <see cref="CrossCampaign.None"/>.</summary>
    public CrossCampaign ChooseCampaign(bool isIcon)
    {
        UpdateMatureCampaigns();
        var mode = FirebaseHelper.GetInt(CrossPromoKeys.BlockInstalledMode, CrossPromoKeys.DefaultBlockInstalledMode);
        var senior = Helper?.IsSenior ?? false;
        var weighted = new List<(CrossCampaign Campaign, float Weight, float Cumulative)>();
        var total = 0f;
        foreach (var campaign in GetAvailableCampaigns(false))
        {
            // Weight 0 only bars a campaign from leading: in mode 1 an installed app can still
            // follow on a later page. A negative remote ratio counts as 0, so the running totals
            // never fall.
            var weight = !senior && matureOnly.Contains(campaign) ? 0
                : mode == 1 && IsPackageInstalledAndroid(campaign) ? 0
                : Math.Max(0, FirebaseHelper.GetFloat(CrossPromoKeys.For(CrossPromoKeys.Ratio, campaign), CrossPromoKeys.DefaultRatio));
            total += weight;
            weighted.Add((campaign, weight, total));
        }
        if (total <= 0)
            return CrossCampaign.None;
        var r = Chance.Range(0f, total);
        // Weights 1, 0 and 3 give running totals 1, 1 and 4: a draw of 0.5 picks the first and 2.5
        // the third. The weight test keeps out the second, and also a first entry of weight 0 when
        // the draw is exactly 0.
        var pick = weighted.FirstOrDefault(entry => entry.Weight > 0 && entry.Cumulative >= r).Campaign;
        // Covers a draw that no running total reaches; Last finds an entry because the total is
        // above 0.
        if (pick == CrossCampaign.None)
            pick = weighted.Last(entry => entry.Weight > 0).Campaign;
        if (isIcon)
            return pick;
        // Availability is asked again, and a pick that has dropped out gives way to the lowest
        // campaign still there. Icons skip this check.
        var fresh = GetAvailableCampaigns(false);
        if (fresh.Contains(pick))
            return pick;
        if (fresh.Count > 0)
            return fresh.First();
        Log.Error($"No available campaigns. Using campaign {pick}");
        return pick;
    }

    /// <summary>The carousel's order: the leading campaign (forced once, or freshly drawn), then every other available one; empty when none leads.</summary>
    public IReadOnlyList<CrossCampaign> ChooseMainCampaignAndSort()
    {
        var list = new List<CrossCampaign>();
        // A forced campaign leads without an availability check and keeps the suffix it was forced
        // with; the next drawn one clears that suffix.
        if (InterstitialCampaignForced)
        {
            list.Add(CurrentCampaign);
            InterstitialCampaignForced = false;
        }
        else
        {
            var pick = ChooseCampaign(false);
            // CurrentCampaign and the suffix stay as they were when nothing leads.
            if (pick == CrossCampaign.None)
                return list;
            list.Add(pick);
            CurrentCampaign = pick;
            interstitialCampaignSuffix = "";
        }
        // With A, B and C available and B leading, the order is B, A, C.
        list.AddRange(GetAvailableCampaigns(false).Where(campaign => !list.Contains(campaign)));
        return list;
    }

    /// <summary>
    /// CurrentCampaign changes at once, but the forcing counts only for the next call of
    /// ChooseMainCampaignAndSort, which uses it up.
    /// </summary>
    public void ForceInterstitialCampaign(CrossCampaign campaign, string campaignSuffix)
    {
        CurrentCampaign = campaign;
        interstitialCampaignSuffix = campaignSuffix;
        InterstitialCampaignForced = true;
    }

    public Creative<Picture>? GetInterstitialCreative(CrossCampaign campaign) => CreativePicks.Pick(campaign, CrossPromoKeys.ImageSuffix, CreativesOf(campaign)?.Images);

    public Creative<Picture>? GetIconCreative(CrossCampaign campaign) => CreativePicks.Pick(campaign, CrossPromoKeys.IconSuffix, CreativesOf(campaign)?.Icons);

    public Creative<Picture>? GetBannerCreative(CrossCampaign campaign) => CreativePicks.Pick(campaign, CrossPromoKeys.BannerSuffix, CreativesOf(campaign)?.Banners);

    public Creative<VideoClip>? GetVideoCreative(CrossCampaign campaign) => CreativePicks.Pick(campaign, CrossPromoKeys.VideoSuffix, CreativesOf(campaign)?.Videos);

    public static PlayableData? TryGetPlayableData(string videoName) => playables.GetValueOrDefault(videoName);

    /// <summary>
    /// For a campaign without creatives the count is null, and null compared with 0 gives false.
    /// </summary>
    public bool IsCampaignHasImages(CrossCampaign campaign) => CreativesOf(campaign)?.Images.Count > 0;

    public bool IsCampaignHasVideos(CrossCampaign campaign) => CreativesOf(campaign)?.Videos.Count > 0;

    public bool IsCampaignHasBanners(CrossCampaign campaign) => CreativesOf(campaign)?.Banners.Count > 0;

    public void OpenCrossLink(CrossCampaign campaign, string campaignSuffix, string adGroupID, string imageID, string videoID) =>
        Links.OpenCrossLink(campaign, campaignSuffix, adGroupID, imageID, videoID);

    /// <summary>A carousel press: the link with the carousel's suffix, then the click event, also when nothing opened.</summary>
    public void OpenLink(CrossCampaign campaign, string imageID, string videoID) => Links.OpenLink(campaign, imageID, videoID);

    /// <summary>
    /// The video belongs to the carousel's first page, whose campaign is CurrentCampaign when the
    /// list came from ChooseMainCampaignAndSort.
    /// </summary>
    public void OpenLinkFromVideo(string imageID, string videoID) => OpenLink(CurrentCampaign, imageID, videoID);

    public bool RegisterCrossAdAppsflyerAction(string link, CrossAdAction action, string imageID, string videoID, string campaignSuffix) =>
        CrossPromoLinks.RegisterCrossAdAppsflyerAction(link, action, imageID, videoID, campaignSuffix);

    /// <summary>
    /// Without the installed-apps service the list is empty and nothing counts as installed. None
    /// is ruled out first, so the table isn't asked for it.
    /// </summary>
    public static bool IsPackageInstalledAndroid(CrossCampaign campaign) =>
        campaign != CrossCampaign.None && (OutsideServices.InstalledApps?.PackageNames() ?? []).Contains(CrossCampaignInfo.Table[campaign].androidId);

    public static bool IsAppInstalled(CrossCampaign campaign) => IsPackageInstalledAndroid(campaign);

    public static bool IsCampaignRelevant(CrossCampaign campaign) => campaign != CrossCampaign.None && !IsAppInstalled(campaign);

    public static IReadOnlySet<string> GetAllPackageNames() => CrossCampaignInfo.Table.Values.Select(row => row.androidId).ToHashSet();

    public static string GetCampaignButtonText(CrossCampaign campaign) =>
        FirebaseHelper.GetString(CrossPromoKeys.For(CrossPromoKeys.ButtonText, campaign), CrossPromoKeys.DefaultButtonText);

    /// <summary>Which of the button's backgrounds shows; a remote value outside them gives the first.</summary>
    public static int GetButtonBackgroundIndex(CrossCampaign campaign, int buttonCount)
    {
        // With three backgrounds 2 stays 2, while 3 and -1 give 0. A count of 0 gives 0 too, so
        // callers must rule out an empty list before indexing.
        var index = FirebaseHelper.GetInt(CrossPromoKeys.For(CrossPromoKeys.ButtonColor, campaign), CrossPromoKeys.DefaultButtonColor);
        return index >= 0 && index < buttonCount ? index : 0;
    }

    public string GetCurrentCampaignButtonText() => GetCampaignButtonText(CurrentCampaign);

    public int GetCurrentButtonBackgroundIndex(int max) => GetButtonBackgroundIndex(CurrentCampaign, max);

    sealed class NoContent : ICrossPromoContent
    {
        public static readonly NoContent Instance = new();

        public IReadOnlyList<(string Name, Picture Picture)> Pictures(string folder) => [];

        public IReadOnlyList<VideoClip> Videos(string folder) => [];

        public string? Text(string path) => null;
    }
}
