/*
 * Refresh works out each network's address from a remote mode and a remote string, switches that
 * network's button by the result, and leaves the bar on only if at least one button has a link. An
 * empty link means "no link" throughout: it hides the button and makes PressLink do nothing.
 * PressLink reads the fields that the last Refresh filled, so no page opens before a Refresh has
 * found a link.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>Links to the game's pages on three networks, only for a grown-up past the age gate and after the tutorial.</summary>
public sealed class SocialLinksBar : Component
{
    public const string PressEvent = "PressSocialLink";
    public const string Instagram = "Instagram";
    public const string TikTok = "TikTok";
    public const string Youtube = "Youtube";

    public string InstagramLink = "", TikTokLink = "", YoutubeLink = "";

    public bool IsActive
    {
        // Reading takes the parents into account while setting switches just this node, so it can
        // be set to true and still read false under a parent that is off.
        get => Node.ActiveInHierarchy;
        set => Node.SetActive(value);
    }

    public void Refresh()
    {
        if (GateManager.IsChild() || !UserData.OnBoardingDone)
        {
            IsActive = false;
            return;
        }
        InstagramLink = Link(StoreKeys.InstagramLinkMode, StoreKeys.InstagramLink, StoreKeys.InstagramLinkDefault);
        TikTokLink = Link(StoreKeys.TikTokLinkMode, StoreKeys.TikTokLink, StoreKeys.TikTokLinkDefault);
        YoutubeLink = Link(StoreKeys.YoutubeLinkMode, StoreKeys.YoutubeLink, StoreKeys.YoutubeLinkDefault);
        // Adding the counts, rather than joining tests with ||, makes all three Show calls run, so
        // each button is switched even when an earlier one has a link.
        var shown = Show("InstagramButton", InstagramLink) + Show("TikTokButton", TikTokLink) + Show("YoutubeButton", YoutubeLink);
        IsActive = shown > 0;
    }

    public void PressLink(string type)
    {
        var link = type switch
        {
            TikTok => TikTokLink,
            Instagram => InstagramLink,
            Youtube => YoutubeLink,
            _ => "",
        };
        if (link.Length == 0)
            return;
        ExternalLinks.Open(link);
        AppManager.AnalyticsEvent(PressEvent, new() { ["type"] = type });
    }

    /// <summary>A remote link goes to the system to open, so only an absolute web address counts; anything else is empty.</summary>
    public static string SafeLink(string text) =>
        Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            ? uri.AbsoluteUri
            : "";

    /// <summary>
    /// A mode below 1 turns the link off whatever its address; with no remote mode the default of 2
    /// keeps it on.
    /// </summary>
    static string Link(string modeKey, string linkKey, string fallback) =>
        FirebaseHelper.GetInt(modeKey, StoreKeys.LinkModeDefault) >= 1 ? SafeLink(FirebaseHelper.GetString(linkKey, fallback)) : "";

    int Show(string name, string link)
    {
        Find(name)?.SetActive(link.Length > 0);
        return link.Length > 0 ? 1 : 0;
    }
}
