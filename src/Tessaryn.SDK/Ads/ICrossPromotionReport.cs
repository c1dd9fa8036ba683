namespace Tessaryn.SDK.Ads;

/// <summary>What the cross-promotion provider tells the show event: the campaign on show and whether it was a video.</summary>
public interface ICrossPromotionReport
{
    string CurrentCampaignName { get; }

    bool LastShowedVideo { get; }
}
