using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The developer overlay: a small button over the game that opens frame rate, memory, run time and shortcuts for
/// testers. Players never see it: it shows only with the marker file in the data folder, on a listed device, or
/// while a developer alert is pending. It lives on "DebugPanel" of the application scene and is a start-up manager.
/// </summary>
public sealed class DebugPanel : ManagerBase
{
    public const string MarkerFileName = "developer.marker";
    public const string DebugDevicesKey = "DebugDevices";
    const int TestGroupCount = 6;
    const string NoTestGroup = "nothing";

    /// <summary>The languages the game has texts for, in the order the language button steps through them.</summary>
    public static readonly IReadOnlyList<string> ConfiguredLanguages = ["English", "French", "German", "Portuguese", "Spanish"];
    public const float Mega = 1048576;
    public const float INTERVAL = 0.5f;
    const float HiddenAlpha = 0.5f;

    static string alertText = "";

    Node? infoPanel, alertNode;
    Label? fpsLabel, memLabel, timeLabel, alertLabel, ageLabel, remoteLabel, languageButtonText;
    CanvasGroup? openButton;
    float totalFPS, timer;
    int frames;
    bool ready, swiped, subscribed;

    public static DebugPanel? Instance { get; private set; }

    /// <summary>True while the overlay's skip button is held: waiting steps of the game may then be skipped.</summary>
    public static bool SkipPressed { get; private set; }

    /// <summary>Every developer alert of this run, joined by ", ".</summary>
    public static string AlertText => alertText;

    public bool IsActive => Node.ActiveInHierarchy;

    public bool Swiped => swiped;

    /// <summary>Whether the information panel is open (and not shrinking away).</summary>
    public bool IsInfoOpen => infoPanel is { ActiveSelf: true } && infoPanel.GetComponent<Animator>()?.IsInState(DebugPanelArt.InfoOut) != true;

    /// <summary>Another part of the game has a developer switch on: the overlay shows the alert and stays visible.</summary>
    public static void ShowDevAlert(string alert)
    {
        alertText = alertText.Length == 0 ? alert : alertText + ", " + alert;
        Log.Warning("Developer alert: " + alert);
        Instance?.ShowAlert();
    }

    /// <summary>Whether this device is one the testers use: the marker file is in the data folder.</summary>
    public static bool HasMarkerFile(DataFolder? folder) => folder is not null && File.Exists(folder.PathOf(MarkerFileName));

    public override void Init()
    {
        if (ready)
            return;
        Instance = this;
        EditorKeys.SkipPressed = () => SkipPressed;
        infoPanel = Find("DebugInfoPanel");
        alertNode = Find("DebugAlert");
        alertLabel = alertNode?.GetComponent<Label>();
        fpsLabel = Find<Label>("FPSLabel");
        memLabel = Find<Label>("MEMLabel");
        timeLabel = Find<Label>("TimeLabel");
        openButton = Find<CanvasGroup>("OpenButton");
        ageLabel = Find<Label>("AppAgeText");
        remoteLabel = Find<Label>("RCText");
        languageButtonText = Find("LangButton")?.Find<Label>("Text");
        if (Find<Label>("TierLabel") is { } tier)
            tier.Text = "Tier: " + GraphicsTier();
        infoPanel?.SetActive(false);
        if (!subscribed)
        {
            World.Gestures.Swiped += OnGesture;
            FirebaseHelper.RemoteConfigUpdateAction += OnRemoteConfig;
            subscribed = true;
        }
        if (alertText.Length > 0)
            ShowAlert();
        UpdateVisibility();
        timer = 0;
        ready = true;
    }

    public override bool IsReady() => ready;

    protected override void OnCreate() => Init();

    protected override void OnDestroy()
    {
        if (subscribed && Node.World is { } world)
            world.Gestures.Swiped -= OnGesture;
        FirebaseHelper.RemoteConfigUpdateAction -= OnRemoteConfig;
        if (Instance == this)
            Instance = null;
        SkipPressed = false;
    }

    protected override void OnUpdate()
    {
        if (!IsInfoOpen || Clock.RealDelta <= 0)
            return;
        timer += Clock.RealDelta;
        totalFPS += Clock.TimeScale / Clock.RealDelta;
        frames++;
        if (timer < INTERVAL)
            return;
        SetText(fpsLabel, "FPS: " + (totalFPS / frames).ToString("F2", CultureInfo.InvariantCulture));
        SetText(memLabel, "MB: " + (GC.GetTotalMemory(false) / Mega).ToString("F2", CultureInfo.InvariantCulture));
        (timer, totalFPS, frames) = (0, 0, 0);
        var run = TimeSpan.FromSeconds(Clock.RealTime);
        SetText(timeLabel, string.Format(CultureInfo.InvariantCulture, "Time: {0}:{1:00}", (int)run.TotalMinutes, run.Seconds));
    }

    /// <summary>Decides again whether the overlay shows, unless the tester swiped it away for this run.</summary>
    public void UpdateVisibility()
    {
        if (!swiped)
            Show(ShouldShow());
    }

    public bool ShouldShow() => HasMarkerFile(Node.World?.Data) || IsListedDevice() || alertText.Length > 0;

    /// <summary>The remote list of test devices names this one.</summary>
    public static bool IsListedDevice() => FirebaseHelper.GetString(DebugDevicesKey, "").Contains(DeviceIdentity.UniqueIdentifier, StringComparison.Ordinal);

    public void OnRemoteConfig() => UpdateVisibility();

    public void Show(bool show)
    {
        SetText(languageButtonText, Translations.Language);
        Node.SetActive(show || alertText.Length > 0);
    }

    /// <summary>Steps to the next of the game's languages, also one the remote allow-list does not permit, and stores it as the player's.</summary>
    public void ChangeLanguage()
    {
        var next = ConfiguredLanguages[(IndexOf(Translations.Language) + 1) % ConfiguredLanguages.Count];
        PlayerLanguage.Apply(next);
        SetText(languageButtonText, Translations.Language);
    }

    static int IndexOf(string language)
    {
        for (var i = 0; i < ConfiguredLanguages.Count; i++)
            if (ConfiguredLanguages[i] == language)
                return i;
        return -1;
    }

    public void Toggle() => Show(!Node.ActiveSelf);

    /// <summary>The open button: the information panel opens with the latest figures.</summary>
    public void OnOpenButton()
    {
        Open();
        SetAge();
        SetRemoteConfigInfo();
    }

    /// <summary>The whole days since the first run.</summary>
    public static int DaysSinceFirstRun() => Math.Max(0, (int)Math.Floor((Clock.UtcNow - AppManager.FirstRunTime).TotalDays));

    public void PromoteUser1Day()
    {
        AppManager.PromoteUserTime(DebugCommands.HoursInADay);
        SetAge();
    }

    public void SetAge() => SetText(ageLabel, "Days: " + DaysSinceFirstRun());

    /// <summary>When the remote configuration was last fetched, and the test groups it sets.</summary>
    public void SetRemoteConfigInfo() => SetText(remoteLabel, RemoteConfigInfo());

    public static string RemoteConfigInfo()
    {
        var text = FirebaseHelper.IsRemoteConfigReady
            ? "RC updated: " + (FirebaseHelper.GetFetchTime()?.ToString(CultureInfo.InvariantCulture) ?? "")
            : "RC NOT updated.";
        for (var i = 1; i <= TestGroupCount; i++)
        {
            var group = FirebaseHelper.GetString("TestGroup" + i, NoTestGroup);
            if (group.Length > 0 && group != NoTestGroup)
                text += "\nTestGroup" + i + " = " + group;
        }
        return text;
    }

    public void Open()
    {
        if (infoPanel is null)
            return;
        if (!infoPanel.ActiveSelf)
        {
            infoPanel.SetActive(true);
            (timer, totalFPS, frames) = (0, 0, 0);
        }
        else if (InfoAnimator()?.IsInState(DebugPanelArt.InfoOut) == true)
            InfoAnimator()!.SetTrigger(DebugPanelArt.OpenTrigger);
    }

    /// <summary>The panel shrinks back into the button and is then inactive.</summary>
    public void Close()
    {
        if (infoPanel is { ActiveSelf: true } && InfoAnimator() is { } animator && animator.IsInState(DebugPanelArt.InfoIn))
            animator.SetTrigger(DebugPanelArt.CloseTrigger);
    }

    Animator? InfoAnimator() => infoPanel?.GetComponent<Animator>();

    /// <summary>The developer menu, through the flow controller, which opens it only over a settled home.</summary>
    public void OpenDebugMenuScreen()
    {
        Close();
        FlowManager.Instance?.ShowDebugMenu();
    }

    public void ToggleVisibility()
    {
        if (openButton is not null)
            openButton.Alpha = openButton.Alpha > HiddenAlpha ? 0 : 1;
        Close();
    }

    public void OnSkipPointerDown() => SkipPressed = true;

    public void OnSkipPointerUp() => SkipPressed = false;

    public void OnSwipeUp()
    {
        Log.Info("Hiding Debug Panel");
        swiped = true;
        SkipPressed = false;
        Show(false);
    }

    void OnGesture(Gesture gesture)
    {
        if (gesture.Direction == SwipeDirection.Up && Node.ActiveInHierarchy && BeganOnOverlay(gesture))
            OnSwipeUp();
    }

    bool BeganOnOverlay(Gesture gesture)
    {
        for (var hit = Node.World?.Input.HitTest(gesture.Start); hit is not null; hit = hit.Parent)
            if (hit == Node)
                return true;
        return false;
    }

    void ShowAlert()
    {
        Node.SetActive(true);
        alertNode?.SetActive(true);
        SetText(alertLabel, "ALERT: " + alertText);
    }

    static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }

    static string GraphicsTier() => DeviceInfo.GraphicsTier;

    /// <summary>Forgets the alerts and the held skip of a previous world, as a new run starts with none.</summary>
    internal static void ResetRun()
    {
        alertText = "";
        SkipPressed = false;
        Instance = null;
    }
}
