/*
 * Shows the maker's own apps as ads, through a carousel and a banner that the constructor finds in
 * the canvas. Show asks CrossPromoCampaigns for the list, hands it to one of the two and wires
 * press handlers onto the carousel's pages. The carousel reports the pages it snaps to back to
 * HandleCampaignPanelImpression, which drops repeats through a static list shared by the
 * instances. The banner steps on only when Refresh is called after its interval, so the owner must
 * keep calling it while a banner is up.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Components;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Ads.Providers;

/// <summary>
/// The maker's own campaigns as an ad provider: an interstitial is the carousel, a banner the cross-promotion banner.
/// A carousel showing always ends Finished when its close is pressed; a banner never completes. Impressions go out
/// once per campaign per carousel showing, and at every banner picture.
/// </summary>
public sealed class CrossPromoAds : IAdNetwork, ICrossPromotionReport
{
    public const string PanelName = CrossPromoCarousel.ObjectName;
    /// <summary>
    /// Far enough in the past that the first Refresh finds the interval over and loads at once.
    /// </summary>
    const double NeverLoaded = -99999;

    /// <summary>
    /// Campaigns whose impression has gone out in the present showing. Null also means that no
    /// listener is attached yet, so the two states must change together.
    /// </summary>
    static List<CrossCampaign>? carouselViewedCampaigns;

    readonly CrossPromoCarousel carousel;
    readonly CrossPromoBanner? crossPromoBanner;
    bool isBannerShowing;
    double bannerLastLoadTime = NeverLoaded;
    float bannerRefreshIntervalSeconds = CrossPromoKeys.DefaultBannerRefreshInterval;

    /// <exception cref="InvalidOperationException">The reference canvas holds no carousel.</exception>
    public CrossPromoAds()
    {
        Log.Info($"GeneratingCrossPromoAdsInstance: panelName={PanelName}");
        carousel = CanvasUtils.FindEntityInCanvas(PanelName)?.GetComponent<CrossPromoCarousel>()
            ?? throw new InvalidOperationException("The cross-promotion carousel is missing from the canvas: " + PanelName);
        // Only the first instance of a run attaches the handler; it is static, so it goes on
        // serving instances made later.
        if (carouselViewedCampaigns is null)
        {
            carouselViewedCampaigns = [];
            carousel.OnCampaignPanelShowing.AddListener(HandleCampaignPanelImpression);
        }
        crossPromoBanner = CanvasUtils.FindEntityInCanvas(CrossPromoBanner.ObjectName)?.GetComponent<CrossPromoBanner>();
        if (crossPromoBanner is null)
            Log.Error("The cross-promotion banner object is missing from the scene; only the carousel will show");
    }

    /// <summary>
    /// With the list gone, impressions are dropped until the next constructor makes it again and
    /// attaches the handler.
    /// </summary>
    public static void ResetForNewRun() => carouselViewedCampaigns = null;

    public CrossPromoCarousel Carousel => carousel;

    public CrossPromoBanner? Banner => crossPromoBanner;

    public string CurrentCampaignName => CrossPromoCampaigns.Instance.CurrentCampaign.ToString();

    public bool LastShowedVideo => CrossPromoCarousel.IsLastVideo;

    public string GetName() => "Cross promotion";

    public AdSegment GetSegment(AdType type) => AdSegment.General;

    public string? GetMediatedNetwork(AdType type) => "none";

    public bool IsReady(AdType type) => type switch
    {
        AdType.Banner => crossPromoBanner is not null,
        AdType.Interstitial => CrossPromoCampaigns.Instance.ChooseMainCampaignAndSort().Count > 0,
        _ => false,
    };

    public void TryLoadByDemand(AdType type)
    {
    }

    public void Show(AdType type, Action<AdResult>? onComplete, Action? onClick)
    {
        Log.Info($"ShowingCrossPromoAds: type={type}");
        // Must come before carousel.Show, which reports its first page before it returns; an old
        // entry would swallow that impression.
        carouselViewedCampaigns?.Clear();
        var campaigns = CrossPromoCampaigns.Instance;
        // Banner campaigns come in ascending order, as the banner shuffles them itself; the
        // carousel's list already has its leader in front.
        IReadOnlyList<CrossCampaign> list = type == AdType.Banner ? [.. campaigns.GetAvailableCampaigns(true)] : campaigns.ChooseMainCampaignAndSort();
        if (list.Count == 0)
        {
            onComplete?.Invoke(AdResult.Failed);
            return;
        }
        if (type == AdType.Banner)
        {
            if (crossPromoBanner is null)
                return;
            Log.Info("Activating cross promo banner");
            bannerRefreshIntervalSeconds = FirebaseHelper.GetFloat(CrossPromoKeys.BannerRefreshInterval, CrossPromoKeys.DefaultBannerRefreshInterval);
            crossPromoBanner.Show(list);
            isBannerShowing = true;
            Refresh();
            return;
        }
        foreach (var panel in carousel.Show(list))
        {
            panel.SelectButton?.OnPress(() => HandleCampaignClicked(panel));
            panel.CloseButton?.OnPress(() => HandleCarouselCloseRequested(panel, onComplete));
        }
        var store = SdkPreferences.Store;
        store.SetInt(CrossPromoKeys.DailyCounterPref, store.GetInt(CrossPromoKeys.DailyCounterPref, 0) + 1);
        var typed = string.Format(System.Globalization.CultureInfo.InvariantCulture, CrossPromoKeys.TypeCounterPref, type);
        store.SetInt(typed, store.GetInt(typed, 0) + 1);
    }

    public static void HandleCampaignClicked(CampaignPanel panel)
    {
        Log.Info("CrossPromoIAds: HandlingCampaignSelected: panel=" + panel.Name);
        // Availability looks only for the key, not its value, so this write hides the campaign
        // from then on when ShowAfterClick is off.
        SdkPreferences.Store.SetInt(CrossPromoKeys.For(CrossPromoKeys.ClickedPref, panel.Campaign), 1);
        CrossPromoCampaigns.Instance.OpenLink(panel.Campaign, panel.ImageID, panel.VideoID);
    }

    public void HandleCarouselCloseRequested(CampaignPanel panel, Action<AdResult>? onClosed)
    {
        Log.Info("CrossPromoIAds: HandlingCarouselClosedByUser: panel=" + panel.Name);
        // The callback runs first, while the pages still exist; Close then destroys them.
        onClosed?.Invoke(AdResult.Finished);
        carousel.Close();
    }

    public static void HandleCampaignPanelImpression(CampaignPanel panel)
    {
        if (carouselViewedCampaigns is null || carouselViewedCampaigns.Contains(panel.Campaign))
            return;
        carouselViewedCampaigns.Add(panel.Campaign);
        Log.Info("CrossPromoIAds: HandlingCampaignPanelFirstImpression: panel=" + panel.Name);
        var campaigns = CrossPromoCampaigns.Instance;
        campaigns.RegisterCrossAdAppsflyerAction(campaigns.GetLink(panel.Campaign), CrossAdAction.Impression, panel.ImageID, panel.VideoID, campaigns.InterstitialCampaignSuffix);
    }

    public void Refresh()
    {
        if (!isBannerShowing || crossPromoBanner is not { IsActive: true })
            return;
        // With an interval of 60 and a load at 100, a call at 160 still does nothing and the first
        // later one steps on. A campaign without a picture uses up its turn too, since the time is
        // stored either way.
        if (Clock.Time <= bannerLastLoadTime + bannerRefreshIntervalSeconds)
            return;
        crossPromoBanner.LoadNext();
        bannerLastLoadTime = Clock.Time;
    }

    public void Hide(bool logError)
    {
        if (crossPromoBanner is not { IsActive: true })
            return;
        // The load time stays, so the same campaigns shown again within the interval keep their
        // picture instead of stepping on.
        crossPromoBanner.Hide();
        isBannerShowing = false;
    }

    public void OnPauseChanged(bool isPausing)
    {
    }

    public int BannerHeight() => -1;

    public void LoadBanner()
    {
    }

    public void ForceAdFinish(AdType type)
    {
    }
}
