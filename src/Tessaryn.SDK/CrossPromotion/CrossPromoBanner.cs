using System.Numerics;
using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// The cross-promotion banner: one full-width picture on the ad banner's edge that goes round the available campaigns
/// in a shuffled order, a step at each refresh, and opens the shown campaign's link when pressed. The same campaigns
/// shown again keep their order and place in the round; other campaigns shuffle it anew.
/// </summary>
public sealed class CrossPromoBanner : Component
{
    public const string ObjectName = "CrossPromoBanner";

    public bool isVisible;

    Image? spriteRef;
    Canvas? scaler;
    List<CrossCampaign>? currentCampaigns;
    int campaignIndex;
    bool isInitFinish;

    public string CurrentCreativeImageId { get; private set; } = "";

    public CrossCampaign? ShownCampaign { get; private set; }

    public IReadOnlyList<CrossCampaign> Rotation => currentCampaigns ?? [];

    public bool IsInitilized => isInitFinish;

    public bool IsActive => Node.ActiveInHierarchy && isInitFinish;

    protected override void OnCreate()
    {
        Init();
        if (!isVisible)
            Node.SetActive(false);
    }

    public void Init()
    {
        if (isInitFinish)
            return;
        spriteRef = GetComponent<Image>();
        campaignIndex = 0;
        scaler = Node.GetComponentInParent<Canvas>();
        isInitFinish = true;
    }

    public void Show(IReadOnlyList<CrossCampaign> campaigns)
    {
        if (campaigns.Count == 0)
        {
            Hide();
            return;
        }
        isVisible = true;
        Init();
        Log.Info("Cross Banner: Start showing Banner");
        if (currentCampaigns is not null && currentCampaigns.Order().SequenceEqual(campaigns.Order()))
        {
            Node.SetActive(true);
            Refresh(false);
            return;
        }
        currentCampaigns = campaigns.Select(campaign => (campaign, key: Chance.Value())).OrderBy(entry => entry.key).Select(entry => entry.campaign).ToList();
        Node.SetActive(true);
        Refresh(true);
    }

    public void Hide()
    {
        Log.Info("Cross Banner: Hide");
        isVisible = false;
        Node.SetActive(false);
    }

    public void Refresh(bool updateImage)
    {
        if (currentCampaigns is not { Count: > 0 })
        {
            Log.Error("Trying to show with no campaigns");
            Hide();
            return;
        }
        SetPosition();
        if (!updateImage)
            return;
        campaignIndex %= currentCampaigns.Count;
        ShowBannerImage(currentCampaigns[campaignIndex]);
    }

    public void LoadNext()
    {
        Log.Info("Cross Banner: Load next banner");
        campaignIndex++;
        Refresh(true);
    }

    public void ShowBannerImage(CrossCampaign campaign)
    {
        var campaigns = CrossPromoCampaigns.Instance;
        if (campaigns.GetBannerCreative(campaign) is not { } picture)
        {
            Log.Error($"Trying to load banner for campaign: {campaign} but it is missing");
            return;
        }
        CurrentCreativeImageId = CreativeIds.CreateCreativeIdString("b", picture.Name);
        campaigns.RegisterCrossAdAppsflyerAction(campaigns.GetLink(campaign), CrossAdAction.Impression, CurrentCreativeImageId, "", CrossPromoKeys.BannerSuffixName);
        if (spriteRef is not null)
            spriteRef.Picture = picture.Item;
        ShownCampaign = campaign;
        Log.Info($"Banner Showing: {campaign}");
    }

    public void OnPressBanner()
    {
        if (currentCampaigns is not { Count: > 0 })
            return;
        CrossPromoCampaigns.Instance.OpenCrossLink(currentCampaigns[campaignIndex % currentCampaigns.Count], CrossPromoKeys.BannerSuffixName, "", CurrentCreativeImageId, "");
        Log.Info("Cross Banner: Pressed");
    }

    /// <summary>On the ad banner's edge and height, without the policy's margin, inside the safe area, and again a frame later.</summary>
    public void SetPosition()
    {
        if (Node.Rect is not { } rect)
            return;
        var scale = scaler is { } canvas && Screen.Width > 0 ? canvas.Size.X / Screen.Width : 1;
        var margin = AdManager.Helper?.GetBannerHeightMargin() ?? 0;
        var top = AdManager.GetBannerPosition() == BannerPosition.Top;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, scale * (AdManager.BannerHeight - margin));
        var (safeMin, safeSize) = Screen.SafeArea;
        var offset = top ? (safeMin.Y + safeSize.Y - Screen.Height) * scale : safeMin.Y * scale;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = top ? (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1)) : (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0));
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, offset);
        // Screens that re-fit for the banner in this same frame may shift the strip; it settles on its edge a frame later.
        if (IsActiveAndEnabled)
            After(0, () => rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, offset));
    }
}
