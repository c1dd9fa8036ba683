/*
 * Turns a press on a cross-promotion creative into an opened store page or web address, and
 * reports it. OpenLink adds a click event to OpenCrossLink, which looks up the campaign's link and
 * offers it first to RegisterCrossAdAppsflyerAction, then to OpenWebLink. Both answer with a bool
 * that says whether the link was taken, and that answer steers the fallback and the reporting. The
 * class keeps no state besides the campaigns it is given.
 */
using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// Where a press on a campaign leads. An attribution link ("appsflyer:store id:app id:campaign") goes to the
/// attribution service, which opens the store itself; any other link opens only as an absolute http or https address,
/// handed to the platform as one value. Offline, the no-internet notice shows instead, and nothing is reported.
/// </summary>
sealed class CrossPromoLinks(CrossPromoCampaigns campaigns)
{
    static ApplicationHelperBase? Helper => ApplicationHelperBase.Current;

    public void OpenCrossLink(CrossCampaign campaign, string campaignSuffix, string adGroupID, string imageID, string videoID)
    {
        ApplicationHelperBase.CrashLog($"Opening {campaign} link");
        var link = campaigns.GetLink(campaign);
        if (link == "")
            return;
        if (!AdManager.IsInternetReachable())
        {
            Helper?.ShowNotificationNoInternet();
            return;
        }
        // The order matters: an attribution link answers true and so never reaches OpenWebLink,
        // and only a link that both turn down skips the event below.
        if (!RegisterCrossAdAppsflyerAction(link, CrossAdAction.Click, imageID, videoID, campaignSuffix) && !OpenWebLink(link, campaignSuffix, adGroupID, imageID, videoID))
            return;
        ApplicationHelperBase.Send($"Open{campaign}Link");
    }

    public void OpenLink(CrossCampaign campaign, string imageID, string videoID)
    {
        OpenCrossLink(campaign, campaigns.InterstitialCampaignSuffix, "0", imageID, videoID);
        ApplicationHelperBase.Send("CrossAdClicked", new()
        {
            ["App"] = campaign.ToString(),
            ["ImageId"] = imageID,
            ["VideoId"] = videoID,
            ["AdFormat"] = Components.CrossPromoCarousel.IsLastVideo ? "Video" : "Image",
        });
    }

    static bool OpenWebLink(string link, string campaignSuffix, string adGroupID, string imageID, string videoID)
    {
        if (link.StartsWith(CrossPromoKeys.RetiredScheme, StringComparison.Ordinal))
        {
            ApplicationHelperBase.Exception("Cross link refused", new InvalidOperationException("we no longer support the Adjust API"));
            return false;
        }
        // The parts are joined with "&", so the stored link must already carry a query for them to
        // be read as parameters.
        var url = link + "&campaign=" + campaignSuffix + Part("adgroup", adGroupID) + Part("image", imageID) + Part("video", videoID);
        // The scheme is read only after TryCreate succeeds, because address is null otherwise.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp)
        {
            Log.Warning("A cross link that is no web address was refused: " + url);
            return false;
        }
        Log.Info("Opening cross link: " + url);
        if (OutsideServices.Links is { } opener)
            opener.Open(address);
        else
            Log.Warning("No link opener on this machine: " + url);
        return true;
    }

    /// <summary>
    /// An empty value drops the whole parameter: image "7" gives "&amp;image=7", while "" adds
    /// nothing.
    /// </summary>
    static string Part(string name, string value) => value == "" ? "" : "&" + name + "=" + value;

    /// <summary>Sends the click or impression of an attribution link; true for every attribution link, also when the call fails.</summary>
    public static bool RegisterCrossAdAppsflyerAction(string link, CrossAdAction action, string imageID, string videoID, string campaignSuffix)
    {
        if (!link.StartsWith(CrossPromoKeys.AttributionScheme, StringComparison.Ordinal))
            return false;
        // The padding guarantees that indexes 2 and 3 exist: "appsflyer:12:app" splits into
        // "appsflyer", "12", "app" and empty fields, so the campaign is "" instead of an index
        // error.
        var fields = (link + ":::").Split(':');
        var appID = fields[2];
        var campaign = fields[3];
        // Campaign "promo" with suffix "fun" is sent as "promo-fun".
        if (campaignSuffix != "")
            campaign += "-" + campaignSuffix;
        var parameters = new Dictionary<string, string> { ["af_ad"] = imageID, ["af_adset"] = videoID };
        Log.Info($"Running appsflyer. action: {action}, app_id: {appID}, campaign: {campaign}, af_ad(image): {imageID}, af_adset(video): {videoID}");
        try
        {
            // Throwing inside the try sends a missing service, or one without the cross-promotion
            // calls, down the same logged path as a failed call.
            var service = OutsideServices.Attribution as ICrossPromoAttribution ?? throw new InvalidOperationException("no attribution service");
            if (action == CrossAdAction.Click)
                service.AttributeAndOpenStore(appID, campaign, parameters);
            else
                service.RecordCrossPromoteImpression(appID, campaign, parameters);
        }
        catch (Exception failure)
        {
            ApplicationHelperBase.Exception($"Error in RegisterCrossAdAppsflyerAction ({action})", failure);
        }
        // True means the link was recognised, not that the call succeeded; false here would make
        // OpenCrossLink try it as a web address.
        return true;
    }
}
