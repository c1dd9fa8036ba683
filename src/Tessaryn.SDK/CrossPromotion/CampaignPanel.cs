using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Tessaryn.SDK.Components;

/// <summary>One page of the carousel: its campaign, the ids of the picture and of the video shown for it, and its two buttons.</summary>
public sealed class CampaignPanel(Node root, CrossCampaign campaign, string imageID)
{
    public const string NameFormat = "CrossPromotionCampaignPanel_{0}";

    public Node Root { get; } = root;
    public CrossCampaign Campaign { get; } = campaign;
    public string ImageID { get; } = imageID;
    public string VideoID { get; private set; } = "";
    public Button? CloseButton { get; } = root.Find<Button>(CrossPromoCarousel.ItemCloseButtonName);
    public Button? SelectButton { get; } = root.Find<Button>(CrossPromoCarousel.ItemSelectButtonName);

    public string Name => Root.Name;

    public void SetVideoID(string videoID) => VideoID = videoID;
}
