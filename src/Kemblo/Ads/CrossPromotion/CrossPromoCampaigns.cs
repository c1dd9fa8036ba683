using Tessaryn.SDK;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The store links of the promoted apps: the remote "CrossLink" + the app's name, else a built-in link; an empty link
/// turns the promotion off. Opening one needs the internet and reports it.
/// </summary>
public sealed class CrossPromoCampaigns
{
    public const string LinkKeyPrefix = "CrossLink";
    const string StorePage = "https://play.google.com/store/apps/details?id=com.kemblo.";

    static CrossPromoCampaigns? instance;

    public static CrossPromoCampaigns Instance => instance ??= new CrossPromoCampaigns();

    public string GetLink(CrossCampaign campaign) =>
        FirebaseHelper.GetString(LinkKeyPrefix + campaign, StorePage + campaign.ToString().ToLowerInvariant()).Trim();

    public void OpenCrossLink(CrossCampaign campaign, string campaignSuffix, string adGroupId, string imageId, string videoId)
    {
        var link = GetLink(campaign);
        if (link == "")
            return;
        if (!AdManager.IsInternetReachable())
        {
            ApplicationHelperBase.Current?.ShowNotificationNoInternet();
            return;
        }
        ExternalLinks.Open(link);
        AppManager.AnalyticsEvent("Open" + campaign + "Link", new() { ["campaign"] = campaignSuffix });
    }
}
