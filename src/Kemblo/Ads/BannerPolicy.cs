using System.Text.RegularExpressions;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Which screens show the app banner: after onboarding, a screen named as a whole word in remote "BannerScreens"
/// (or every screen for "*") requests it, and the manager hears whether a popup is open; other screens withdraw it.
/// The screens re-fit at once, so the room for the banner is there before it shows.
/// </summary>
static class BannerPolicy
{
    public const string BannerScreensKey = "BannerScreens";
    public const string DefaultBannerScreens = "Gallery,Unboxing,Dressup,Puffers,Memory,Cakeup,Petjump,Muncher,Tiles,Sheep,Fruit,PhotoAlbum,Stickers,GachaGlam,LuckyWheel";

    public static void Update(string currentScreen)
    {
        if (!UserData.OnBoardingDone || AdManager.Instance is not { } ads)
            return;
        var screens = FirebaseHelper.GetString(BannerScreensKey, DefaultBannerScreens);
        if (currentScreen.Length == 0 || !Regex.IsMatch(screens, @"\b" + Regex.Escape(currentScreen) + @"\b|\*", RegexOptions.IgnoreCase))
        {
            ads.Hide();
            ResizerBase.FixAll();
            return;
        }
        var popupOpen = ModalPanel.IsAnyActive();
        if (!popupOpen)
            ads.TryShowAd(AdFlow.AppBanner, null);
        ads.OnModalPanelShowing(popupOpen);
        ResizerBase.FixAll();
    }
}
