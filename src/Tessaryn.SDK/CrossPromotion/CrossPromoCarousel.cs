/*
 * Builds and runs one showing of campaign pages at a time. Show clones the template for each
 * campaign, lays the clones in a row, attaches a fresh snapper, gives the video its turn and
 * reports the first page; later snaps run through HandlePanelSnapped, which raises
 * OnCampaignPanelShowing and sets the arrows. Listeners of that event must be attached before
 * Show, which raises it for the first page before returning. Close must come between two showings,
 * because Show adds to the page list without clearing it. The video counter is static and runs on
 * across showings until ResetForNewRun.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;
using Tessaryn.Testing.Components;

namespace Tessaryn.SDK.Components;

/// <summary>
/// The full-screen carousel of campaign pages, the leading campaign first: each page a copy of the authored panel with
/// the campaign's picture and its download button, paged by swipes and arrows. On its video turns the leading
/// campaign's video plays over it first. A showing's pages, snapper and arrow listeners all go at <see cref="Close"/>.
/// </summary>
public sealed class CrossPromoCarousel : Component
{
    public const string ObjectName = "CrossPromoCarousel";
    public const string ItemCampaignImage = "CampaignImage";
    public const string ItemSelectButtonName = "SelectButton";
    public const string ItemCloseButtonName = "CloseButton";
    public const string ByMakerPanelName = "ByTessarynPanel";
    public const string PanelTemplateName = "CampaignPanelTemplate";
    public const string ButtonTextName = "Text";
    /// <summary>
    /// Only a filter by node name: the background index counts the nodes in the order Descendants
    /// gives them, not in this order.
    /// </summary>
    public static readonly string[] ItemButtonBackgroundNames = ["RedBtn", "BlueBtn", "PurpleBtn"];
    const float NativeScale = 0.75f;

    static bool isLastVideo;
    /// <summary>
    /// Both start at the remote maximum, read once per run, so a later remote change doesn't count
    /// before ResetForNewRun.
    /// </summary>
    static int videoCounter, videoCounterMax;
    static bool isInit;

    readonly List<CampaignPanel> campaignPanels = [];
    Node scrollRect = null!, viewport = null!, content = null!, inner = null!;
    Node? template;
    CrossVideoController? video;
    ScrollSnap? snap;

    public static bool IsLastVideo => isLastVideo;

    public readonly CampaignPanelSnapEvent OnCampaignPanelShowing = new();

    public Button? MoveLeftButton { get; private set; }

    public Button? MoveRightButton { get; private set; }

    public IReadOnlyList<CampaignPanel> Panels => campaignPanels;

    public ScrollSnap? Snap => snap;

    public CrossVideoController? Video => video;

    public static void ResetForNewRun() => (isLastVideo, videoCounter, videoCounterMax, isInit) = (false, 0, 0, false);

    protected override void OnCreate()
    {
        scrollRect = Require("CrossPromoScrollRect");
        viewport = Require("CrossPromoViewport");
        content = Require("CrossPromoContent");
        inner = Require("Content");
        // From here on a missing node is tolerated: without the template no page is made, without
        // CrossVideo no video plays, and missing arrows are passed over.
        template = Find(PanelTemplateName);
        video = Find<CrossVideoController>("CrossVideo");
        MoveLeftButton = Find<Button>("MoveLeftButton");
        MoveRightButton = Find<Button>("MoveRightButton");
    }

    static void Init()
    {
        if (isInit)
            return;
        isInit = true;
        videoCounter = videoCounterMax = FirebaseHelper.GetInt(CrossPromoKeys.VideoCounterMax, CrossPromoKeys.DefaultVideoCounterMax);
    }

    public IReadOnlyList<CampaignPanel> Show(IReadOnlyList<CrossCampaign> campaigns)
    {
        Init();
        Node.SetActive(true);
        foreach (var campaign in campaigns)
            if (GenerateCampaignPanel(campaign) is { } panel)
                campaignPanels.Add(panel);
        if (campaignPanels.Count == 0)
            return campaignPanels;
        LayOutPages();
        var several = campaignPanels.Count > 1;
        MoveLeftButton?.Node.SetActive(several);
        MoveRightButton?.Node.SetActive(several);
        // Close destroys the snapper, so each showing makes its own. It is initialized by hand
        // here, after the pages have their places.
        snap = scrollRect.AddComponent(new ScrollSnap { NextButton = MoveRightButton?.Node, PrevButton = MoveLeftButton?.Node, InitializeOnStart = false });
        snap.Initialize();
        snap.OnChange.AddListener(HandlePanelSnapped);
        if (scrollRect.GetComponent<ScrollView>() is { } view)
            view.Horizontal = several;
        isLastVideo = false;
        // Comes before the first page is reported, so that page's impression already carries the
        // video id.
        VideoTurn();
        HandlePanelSnapped(0);
        return campaignPanels;
    }

    /// <summary>True on the turns that play a video, moving the counter on as a showing does.</summary>
    public static bool IsVideoAllowed()
    {
        Init();
        // A mode or a maximum of 0 or less means no video, and the counter stands still.
        if (FirebaseHelper.GetInt(CrossPromoKeys.VideoMode, CrossPromoKeys.DefaultVideoMode) <= 0 || videoCounter <= 0)
            return false;
        // With a maximum of 3 the counter starts at 3, so the first showing plays a video and sets
        // it to 1; the next two raise it to 2 and 3 without one, and the fourth plays again. A
        // maximum of 1 allows a video every time.
        if (videoCounter < videoCounterMax)
        {
            videoCounter++;
            return false;
        }
        videoCounter = 1;
        return true;
    }

    void VideoTurn()
    {
        // The counter is asked first, so a turn is spent even when there is no video controller or
        // clip.
        if (!IsVideoAllowed() || video is null)
            return;
        var first = campaignPanels[0];
        if (CrossPromoCampaigns.Instance.GetVideoCreative(first.Campaign) is not { } clip)
            return;
        isLastVideo = true;
        var videoID = CreativeIds.CreateCreativeIdString("v", clip.Name);
        var mode = FirebaseHelper.GetInt(CrossPromoKeys.VideoMode, CrossPromoKeys.DefaultVideoMode);
        var playable = mode == CrossPromoKeys.PlayableVideoMode ? CrossPromoCampaigns.TryGetPlayableData(clip.Name) : null;
        video.Node.SetActive(true);
        video.SetVideo(clip.Item, videoID, first.ImageID, playable);
        first.SetVideoID(videoID);
    }

    /// <summary>Each page one viewport wide, side by side, the content as wide as all of them.</summary>
    void LayOutPages()
    {
        // A viewport 1080 wide with three pages puts them at 0, 1080 and 2160 in a content 3240
        // wide. Vertical anchors from 0 to 1 with no extra height stretch each page over the
        // content's full height.
        var width = viewport.Rect?.Width ?? 0;
        for (var i = 0; i < campaignPanels.Count; i++)
            if (campaignPanels[i].Root.Rect is { } page)
                (page.AnchorMin, page.AnchorMax, page.Pivot, page.SizeDelta, page.AnchoredPosition) = (Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(width, 0), new Vector2(i * width, 0));
        if (content.Rect is { } rect)
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) = (Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(width * campaignPanels.Count, 0), Vector2.Zero);
    }

    /// <summary>
    /// Null only without a template; a campaign without a picture still gets its page, with an id
    /// made from an empty name.
    /// </summary>
    CampaignPanel? GenerateCampaignPanel(CrossCampaign campaign)
    {
        this.LogMessage($"InitializingCampaignPanel: campaign={campaign}");
        if (template is null)
            return null;
        var copy = template.Clone(content, string.Format(System.Globalization.CultureInfo.InvariantCulture, CampaignPanel.NameFormat, campaign));
        var native = FirebaseHelper.GetInt(CrossPromoKeys.NativeAdMode, 0) == 1;
        // The scale goes on the shared Content node rather than on the copy, and is written in
        // both modes, so a change of the remote mode between showings puts it right again.
        inner.LocalScale = native ? new Vector3(NativeScale) : Vector3.One;
        // The screen-fit components are the game's; they are known here by name only.
        foreach (var fitter in copy.Descendants().SelectMany(node => node.Components).Where(component => component.GetType().Name.StartsWith("ResizeBySafeArea", StringComparison.Ordinal)))
            fitter.Enabled = !native;
        copy.SetActive(true);
        var picture = CrossPromoCampaigns.Instance.GetInterstitialCreative(campaign);
        if (copy.Find<Image>(ItemCampaignImage) is { } image)
            image.Picture = picture?.Item;
        copy.Find(ByMakerPanelName)?.SetActive(FirebaseHelper.GetInt(CrossPromoKeys.Footer, 0) > 0);
        ChooseButtonBackground(copy, campaign);
        return new CampaignPanel(copy, campaign, CreativeIds.CreateCreativeIdString("i", picture?.Name ?? ""));
    }

    static void ChooseButtonBackground(Node copy, CrossCampaign campaign)
    {
        if (copy.Find(ItemSelectButtonName) is not { } select)
            return;
        var backgrounds = select.Descendants().Where(node => ItemButtonBackgroundNames.Contains(node.Name) && node.GetComponent<Image>() is not null).ToList();
        foreach (var background in backgrounds)
            background.SetActive(false);
        // GetButtonBackgroundIndex gives 0 for an empty list, so the indexing below needs this
        // exit.
        if (backgrounds.Count == 0)
            return;
        var chosen = backgrounds[CrossPromoCampaigns.GetButtonBackgroundIndex(campaign, backgrounds.Count)];
        if (chosen.Find<LocalizedText>(ButtonTextName) is { } text)
        {
            text.Key = text.Fallback = CrossPromoCampaigns.GetCampaignButtonText(campaign);
            text.Refresh();
        }
        chosen.SetActive(true);
    }

    void HandlePanelSnapped(int index)
    {
        this.LogMessage($"HandlingPanelSnapped: index={index}");
        if (index < 0 || index >= campaignPanels.Count)
            return;
        OnCampaignPanelShowing.Invoke(campaignPanels[index]);
        var several = campaignPanels.Count > 1;
        // On three pages the first shows only the right arrow, the second both and the last only
        // the left.
        MoveLeftButton?.Node.SetActive(several && index != 0);
        MoveRightButton?.Node.SetActive(several && index != campaignPanels.Count - 1);
    }

    public void Close()
    {
        this.LogMessage("Closing");
        video?.Close();
        Node.SetActive(false);
        foreach (var panel in campaignPanels)
            panel.Root.Destroy();
        campaignPanels.Clear();
        // After a Close there is no snapper and no page left, so a second Close passes over both.
        if (snap is not null)
        {
            snap.OnChange.RemoveAllListeners();
            scrollRect.DestroyComponent(snap);
            snap = null;
        }
    }
}
