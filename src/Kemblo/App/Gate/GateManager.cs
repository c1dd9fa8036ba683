using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Consent;

namespace Kemblo;

/// <summary>
/// The start gate: on a first run it asks the birth year, settles consent to personalised ads and may show the privacy
/// panel, then stores the outcome. Everywhere else it answers whether the player is senior. The launch flow calls
/// <see cref="ShowIfNeeded"/> and goes on from its callback, which runs exactly once per showing.
/// </summary>
public sealed class GateManager : Component
{
    public const string BirthYearKey = "BirthYear";
    public const string GateApprovedKey = "GateApproved";
    public const string GateApprovedParamsKey = "GateApprovedParams";
    public const string GdprApprovedKey = "GDPRApproved";
    public const string AgeSelectorName = "YearSelector";
    public const string MessageYearName = "MessageYear";
    public const string ContinueButtonName = "ContinueButton";
    public const string AgreeToggleName = "AgreeToggle";
    public const int NoYear = -1;
    public const int NoSeniorAge = 999;
    const int EarliestCurrentYear = 2020;

    public static GateManager? Instance { get; private set; }

    static int seniorAge = -1;

    public GateMode DEBUG_GATE_PANEL = GateMode.AgeYear;
    public GateMode DefaultGateSetting = GateMode.AgeYear;
    public Node? PrivacyGate;
    public Node? AgeGate;
    public Node? GDPRGate;
    public Node? Backdrop;
    public bool IsSeniorWhenNoAgeGate = true;
    public string PrivacyPolicyLink = "";
    public string TermsLink = "";
    public string RewardsPolicyLink = "";
    public string PageTitle = "";

    GateMode gateMode;
    int selectedYear = NoYear;
    Node? activeAgeGate;
    Action? finalizationAction;
    bool finalized;
    bool ready;
    bool isPrivacyToggleChecked;

    /// <summary>Opens a policy page by address with a page title; the game sets it to its in-game page reader.</summary>
    public static Action<string, string>? PolicyOpener { get; set; }

    static Preferences Prefs => World.Current.Preferences;

    public bool IsReady => ready;

    /// <summary>Whether a consent answer is awaited from the gate's own panel or the privacy panel.</summary>
    public bool IsShowing => finalizationAction is not null && !finalized;

    public GateMode Mode => gateMode;

    public bool IsPrivacyToggleChecked => isPrivacyToggleChecked;

    protected override void OnCreate()
    {
        Init();
        if (PrivacyGate?.Find<Toggle>(AgreeToggleName) is { } toggle)
            toggle.Changed += _ => OnPrivacyToggle();
    }

    public void Init()
    {
        if (ready)
            return;
        if (Instance is not null && Instance != this && !Instance.Node.IsDestroyed && Instance.Node.World == Node.World)
        {
            Log.Error("Multiple GatePanel instances!: " + Name);
            return;
        }
        Instance = this;
        if (DEBUG_GATE_PANEL != GateMode.None)
            DebugPanel.ShowDevAlert("DEBUG_GATE_PANEL");
        HidePanels();
        ready = true;
        Node.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Shows the gate when this start needs it; <paramref name="onClosed"/> runs once when it is done, at once when not needed.</summary>
    public void ShowIfNeeded(Action onClosed)
    {
        finalized = false;
        finalizationAction = onClosed;
        selectedYear = NoYear;
        gateMode = DEBUG_GATE_PANEL != GateMode.None ? DEBUG_GATE_PANEL : RemoteMode(DefaultGateSetting);
        if (!IsGateRequired() && !(gateMode == GateMode.AgeYear && !IsAgeDetermined()))
        {
            finalized = true;
            finalizationAction = null;
            onClosed();
            return;
        }
        Send("GatePanelShow", new Dictionary<string, object> { ["IsFirstRun"] = AppManager.IsFirstRun, ["Mode"] = gateMode.ToString() });
        Backdrop?.SetActive(true);
        if (gateMode == GateMode.AgeYear && AgeGate is not null)
        {
            AgeGate.Find(MessageYearName)?.SetActive(true);
            AgeGate.SetActive(true);
            activeAgeGate = AgeGate;
            return;
        }
        ConsentBranch();
    }

    /// <summary>Hides every panel of the gate; closing all screens calls it.</summary>
    public void Hide() => HidePanels();

    public bool IsGateRequired() => DEBUG_GATE_PANEL != GateMode.None || !Prefs.HasKey(GateApprovedKey);

    public static bool IsApprovedByUser() => Prefs.HasKey(GateApprovedKey);

    public static bool ReadyForAnalytics() => IsApprovedByUser();

    public static bool IsAgeDetermined() => Prefs.HasKey(BirthYearKey);

    public static bool IsAgeGateRequired(GateMode mode) => mode == GateMode.AgeYear;

    /// <summary>Whether the stored birth year passes the senior age; with no year stored, the gate's setting decides.</summary>
    public static bool IsSenior()
    {
        var year = Prefs.GetInt(BirthYearKey, NoYear);
        if (year == NoYear)
            return Instance?.IsSeniorWhenNoAgeGate ?? true;
        return year <= GetYoungestSeniorYear();
    }

    public static bool IsChild() => !IsSenior();

    public static bool IsCoppaChild() => !IsSenior() && FirebaseHelper.GetInt("CoppaChild", 1) == 1;

    public static bool IsGDPRPersonalizationApproved() => Prefs.GetInt(GdprApprovedKey, 0) == 1;

    /// <summary>The remote senior age, read when first asked and kept for the run, since a first run fetches it late.</summary>
    public static int GetSeniorAge()
    {
        if (seniorAge < 0)
        {
            var remote = FirebaseHelper.GetInt("SeniorAge", NoSeniorAge);
            seniorAge = remote < 0 ? NoSeniorAge : remote;
        }
        return seniorAge;
    }

    public static int GetYoungestSeniorYear() => GetCurrentYear() - GetSeniorAge() - 1;

    public static int GetCurrentYear() => Math.Max(Clock.Now.Year, EarliestCurrentYear);

    /// <summary>Forgets the senior age read this run, as a new run would.</summary>
    internal static void ForgetSeniorAge() => seniorAge = -1;

    /// <summary>The agree button of the age panel.</summary>
    public void OnAgeApproved()
    {
        if (finalized || activeAgeGate is null)
            return;
        var wheel = activeAgeGate.Find<AgeSelector>(AgeSelectorName);
        if (wheel is null || !wheel.IsValidResult())
            return;
        selectedYear = wheel.GetSelectedValue();
        Prefs.SetInt(BirthYearKey, selectedYear);
        Send("GatePanelYear", YearParameters("mode"));
        ConsentBranch();
    }

    /// <summary>The consent panel's two answers.</summary>
    public void SetGDPRStatus(bool approved)
    {
        if (finalized)
            return;
        Dismiss(GDPRGate);
        SetGDPRPersonalizationApproved(approved, true, true);
        FinalizeGate();
    }

    public void OnPrivacyToggle()
    {
        isPrivacyToggleChecked = !isPrivacyToggleChecked;
        RefreshPrivacyPanel();
    }

    public void OnPrivacyPanelApproved()
    {
        if (finalized)
            return;
        if (gateMode == GateMode.PrivacyCheckbox && !isPrivacyToggleChecked)
            return;
        Dismiss(PrivacyGate);
        FinalizeGate();
    }

    /// <summary>Stores a consent answer; the settings' personalised-ads control also calls it.</summary>
    public static void SetGDPRPersonalizationApproved(bool approved, bool writeConsent, bool panelShown)
    {
        Send(!panelShown ? "GDPRGateSkipped" : approved ? "GDPRGateApproved" : "GDPRGateRejected", null);
        Prefs.SetInt(GdprApprovedKey, approved ? 1 : 0);
        if (writeConsent)
            ConsentManager.SetConsent(approved);
    }

    /// <summary>
    /// The later-run consent re-check the start-up waits on: without the consent form it ends at once; otherwise it
    /// asks the form again and keeps an answer the player gave now.
    /// </summary>
    public IEnumerator WaitForGDPRReconsent()
    {
        if (!AdmobUMP.IsEnabled)
            yield break;
        var answered = false;
        AdmobUMP.TryRequestGDPRConsent(!IsSenior(), (requiredOrShown, shownNow, approved, error) =>
        {
            if (requiredOrShown && shownNow && (approved || !error))
                SetGDPRPersonalizationApproved(approved, false, true);
            answered = true;
        });
        while (!answered)
            yield return null;
    }

    /// <summary>Shows the consent form again, for the settings' personalised-ads control; <paramref name="onClosed"/> runs after.</summary>
    public static void ForceShowAdmobGDPRPanel(Action? onClosed)
    {
        AdmobUMP.ForceRequestGDPRConsent((requiredOrShown, _, approved, error) =>
        {
            if (requiredOrShown && (approved || !error))
                SetGDPRPersonalizationApproved(approved, false, true);
            onClosed?.Invoke();
        });
    }

    /// <summary>Opens a policy page: 1 the privacy policy, 2 the terms, any other number the rewards policy.</summary>
    public void OpenPolicy(int link)
    {
        var address = link switch { 1 => PrivacyPolicyLink, 2 => TermsLink, _ => RewardsPolicyLink };
        Log.Info("Opening link: " + address);
        PolicyOpener?.Invoke(address, PageTitle);
    }

    void ConsentBranch()
    {
        if (AdmobUMP.IsEnabled)
        {
            AppManager.BusyPanelShow(true);
            AdmobUMP.TryRequestGDPRConsent(!IsSenior(), OnConsentFormAnswer);
            return;
        }
        LocalDecision(LocalConsentRequired());
    }

    void OnConsentFormAnswer(bool requiredOrShown, bool shownNow, bool approved, bool error)
    {
        if (finalized)
            return;
        AppManager.BusyPanelHide();
        if (requiredOrShown)
        {
            if (approved || !error)
                SetGDPRPersonalizationApproved(approved, false, true);
            FinalizeGate();
            return;
        }
        LocalDecision(NonEuPrivacyConsentRequired());
    }

    static bool LocalConsentRequired() => AdSideEUStatus() switch
    {
        false => FirebaseHelper.GetBool("GDPRAsEU", true),
        _ => true,
    };

    /// <summary>Whether the ad side reports the player in the EU; null while it has not said.</summary>
    public static Func<bool?> AdSideEUStatus { get; set; } = () => null;

    /// <summary>The ad side's own reading of whether a non-EU player needs the consent panel; off until it says otherwise.</summary>
    public static Func<bool> NonEuPrivacyConsentRequired { get; set; } = () => false;

    void LocalDecision(bool consentRequired)
    {
        var senior = IsSenior();
        if (consentRequired && senior)
        {
            Dismiss(activeAgeGate);
            GDPRGate?.SetActive(true);
            return;
        }
        if (consentRequired)
        {
            SetGDPRPersonalizationApproved(false, false, true);
            FinalizeGate();
            return;
        }
        SetGDPRPersonalizationApproved(true, true, false);
        if (senior)
            ShowPrivacyGate();
        else
            FinalizeGate();
    }

    void ShowPrivacyGate()
    {
        if (gateMode is not (GateMode.PrivacyButton or GateMode.PrivacyCheckbox) || PrivacyGate is null)
        {
            FinalizeGate();
            return;
        }
        isPrivacyToggleChecked = false;
        PrivacyGate.SetActive(true);
        PrivacyGate.Find(ContinueButtonName)?.SetActive(true);
        PrivacyGate.Find(AgreeToggleName)?.SetActive(gateMode == GateMode.PrivacyCheckbox);
        RefreshPrivacyPanel();
    }

    void RefreshPrivacyPanel()
    {
        if (PrivacyGate is null)
            return;
        var toggle = PrivacyGate.Find<Toggle>(AgreeToggleName);
        if (toggle is not null && toggle.IsOn != isPrivacyToggleChecked)
            toggle.SetWithoutNotify(isPrivacyToggleChecked);
        var continueButton = PrivacyGate.Find<Button>(ContinueButtonName);
        if (continueButton is not null)
            continueButton.Interactable = gateMode != GateMode.PrivacyCheckbox || isPrivacyToggleChecked;
    }

    void FinalizeGate()
    {
        var parameters = YearParameters("mode");
        Send("GatePanelApprove", parameters);
        if (IsSenior())
            Send("IsSenior", new Dictionary<string, object> { ["BirthYear"] = selectedYear });
        Prefs.SetString(GateApprovedKey, BinaryDate.ToText(Clock.UtcNow));
        Prefs.SetString(GateApprovedParamsKey, gateMode + ":");
        var action = finalizationAction;
        finalizationAction = null;
        action?.Invoke();
        finalized = true;
    }

    Dictionary<string, object> YearParameters(string modeName) => new()
    {
        ["IsFirstRun"] = AppManager.IsFirstRun,
        ["BirthYear"] = selectedYear,
        [modeName] = gateMode.ToString(),
        ["IsSenior"] = IsSenior() ? 1 : 0,
        ["SeniorAge"] = GetSeniorAge(),
    };

    /// <summary>Plays a panel out when it can, so that nothing vanishes in one frame.</summary>
    static void Dismiss(Node? panel)
    {
        if (panel is not { ActiveInHierarchy: true })
            panel?.SetActive(false);
        else if (panel.GetComponent<Animator>() is { } animator)
            animator.SetTrigger(Kit.PopupCloseTrigger);
        else
            panel.SetActive(false);
    }

    void HidePanels()
    {
        Backdrop?.SetActive(false);
        PrivacyGate?.SetActive(false);
        AgeGate?.SetActive(false);
        GDPRGate?.SetActive(false);
        activeAgeGate = null;
    }

    GateMode RemoteMode(GateMode fallback)
    {
        var value = FirebaseHelper.GetInt("ShowGatePanelSetting", (int)fallback);
        return Enum.IsDefined(typeof(GateMode), value) ? (GateMode)value : fallback;
    }

    static void Send(string name, Dictionary<string, object>? parameters) =>
        AppManager.AnalyticsEvent(name, parameters ?? []);
}
