using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Consent;

namespace Kemblo;

/// <summary>
/// The settings: music and sound, the language button when languages are offered, the rate button for grown-ups, the policies, the personalised-ads
/// switch for those who may choose, the version with a short status code, and the device id that three quick presses
/// copy.
/// </summary>
public sealed class SettingsPopup : Component
{
    public const string ShowEvent = "ShowSettings";
    public const string GdprToggleEvent = "GDPRAboutToggle";
    public const string RdpChangeEvent = "ChangeRDP";
    public const string RateEvent = "RatingTapInSettings";
    public const string VersionWord = "Version: ";
    public const string VersionFormat = "{0}{1} [{2}.{3}.{4}K]";
    public const string LayoutTrigger = "Android";
    public const string LayoutWithAdsTrigger = "AndroidPA";

    /// <summary>Presses on the device id further apart than this start the count again.</summary>
    const double TapGap = 0.4;

    const int CoinsPerK = 1000;

    Label? deviceId, verNumText;
    Animator? popupInner;
    Node? personalizedAdsToggle, block, languagesButton, rateUsButton;
    AudioMusicToggles? toggles;
    Action? onRemoteConfigReady;
    bool isOpen, subscribed, lastRDP;
    int tapCtr;
    double tapTime;

    public bool IsOpen => isOpen;

    public void Show()
    {
        Init();
        PopupMotion.Open(Node);
        RefreshLayout();
        if (!FirebaseHelper.IsRemoteConfigReady && !subscribed)
        {
            subscribed = true;
            FirebaseHelper.RemoteConfigUpdateAction += onRemoteConfigReady;
        }
        toggles?.Refresh();
        AppManager.AnalyticsEvent(ShowEvent);
        verNumText!.Text = VersionText(AppManager.GetCurrentVersion(), StatusLetter(), UserData.Coins);
        deviceId!.Text = DeviceIdentity.UniqueIdentifier;
        lastRDP = AskedRDP();
        isOpen = true;
        languagesButton!.SetActive(UserData.GetAllowedLocalizations().Count > 0);
        rateUsButton!.SetActive(!GateManager.IsChild());
    }

    /// <summary>A changed restricted-processing choice is reported and handed to the ads once, as the popup closes.</summary>
    public void Hide()
    {
        Unsubscribe();
        var rdp = AskedRDP();
        if (AppManager.Ready && isOpen && rdp != lastRDP)
        {
            AppManager.AnalyticsEvent(RdpChangeEvent, new() { ["approved"] = rdp ? 1 : 0 });
            AdManager.UserSendRDP();
        }
        PopupMotion.Close(Node);
        isOpen = false;
    }

    static bool AskedRDP() => AdManager.Instance?.IsAskedRDP() == true;

    public static string VersionText(string version, char status, int coins) =>
        string.Format(VersionFormat, Translations.Translate(VersionWord), version, status, "X", coins / CoinsPerK);

    /// <summary>"U" before the age is known, "C" for a child, "M" otherwise.</summary>
    public static char StatusLetter() => !GateManager.IsAgeDetermined() ? 'U' : GateManager.IsCoppaChild() ? 'C' : 'M';

    public void OpenPolicy(int linkID) => GateManager.Instance?.OpenPolicy(linkID);

    public void OnLanguages() => CommonUIManager.LanguagesPopup?.Show();

    /// <summary>A grown-up's rating goes to the store page, not the in-app review.</summary>
    public void OnRate()
    {
        AppManager.CrashlyticsLog("[CLT/AboutPanel]:  OnRate");
        RatingHelper.AskForRating(false);
        AppManager.AnalyticsEvent(RateEvent);
    }

    public void TapID()
    {
        var t = Clock.RealTime;
        var c = tapCtr;
        if (c > 0)
        {
            if (t - tapTime >= TapGap)
                c = 0;
            else if (c > 1)
            {
                Log.Info("copy id to clipboard");
                Clipboard.SetText(deviceId?.Text ?? "");
                InAppMessage.Show("Copied!");
                c = 0;
            }
            else
                c = 1;
        }
        tapCtr = c + 1;
        tapTime = t;
    }

    /// <summary>
    /// Where restricted processing is required the switch flips that choice; where the consent service's own form
    /// applies it opens that form again; otherwise it flips the approval of personalised ads.
    /// </summary>
    public void OnPersonalizedAdsToggle()
    {
        if (AdManager.RequireRDP())
            AdManager.UserSetRDP(!AskedRDP());
        else if (AdmobUMP.IsEnabled && AdmobUMP.IsConsentRequiredOrShown)
        {
            AppManager.BusyPanelShow(true);
            GateManager.ForceShowAdmobGDPRPanel(() =>
            {
                AppManager.BusyPanelHide();
                UpdatePersonalizedAds(sendAnalytics: true);
            });
            return;
        }
        else
            GateManager.SetGDPRPersonalizationApproved(!GateManager.IsGDPRPersonalizationApproved(), writeConsent: true, panelShown: false);
        UpdatePersonalizedAds(sendAnalytics: true);
    }

    /// <summary>
    /// Whether the switch is offered: only to a senior player, and outside the EU only when the consent form applies;
    /// it is on while processing is not restricted, or while personalised ads are approved.
    /// </summary>
    public bool UpdatePersonalizedAds(bool sendAnalytics)
    {
        Init();
        bool on, offered;
        if (AdManager.RequireRDP())
        {
            on = !AskedRDP();
            offered = GateManager.IsSenior();
        }
        else
        {
            on = GateManager.IsGDPRPersonalizationApproved();
            if (sendAnalytics)
                AppManager.AnalyticsEvent(GdprToggleEvent, new() { ["approved"] = on ? 1 : 0 });
            offered = GateManager.IsSenior() && (AdManager.Instance?.GetUserEUStatus() != EuStatus.No || AdmobUMP.IsConsentRequiredOrShown);
        }
        personalizedAdsToggle!.SetActive(offered);
        block!.SetActive(!on);
        return offered;
    }

    public void OnRemoteConfigReady()
    {
        Unsubscribe();
        if (isOpen)
            RefreshLayout();
    }

    protected override void OnCreate()
    {
        Init();
        onRemoteConfigReady = OnRemoteConfigReady;
    }

    protected override void OnDestroy() => Unsubscribe();

    void RefreshLayout()
    {
        var offered = UpdatePersonalizedAds(sendAnalytics: false);
        popupInner?.SetTrigger(offered ? LayoutWithAdsTrigger : LayoutTrigger);
    }

    void Unsubscribe()
    {
        if (!subscribed)
            return;
        subscribed = false;
        FirebaseHelper.RemoteConfigUpdateAction -= onRemoteConfigReady;
    }

    void Init()
    {
        if (deviceId is not null)
            return;
        deviceId = Require<Label>("DeviceId");
        verNumText = Require<Label>("VerNumText");
        popupInner = Find<Animator>("PopupInner");
        personalizedAdsToggle = Require("PersonalizedAdsToggle");
        block = personalizedAdsToggle.Require("Block");
        languagesButton = Require("LanguageToggle");
        rateUsButton = Require("RateUsButton");
        toggles = GetComponent<AudioMusicToggles>();
    }
}
