using System.Collections;
using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Restore;
using Tessaryn.SDK.Tracking;

namespace Kemblo;

/// <summary>
/// The application object of the basic scene: it starts the game, initialises the start-up managers in their order,
/// holds the busy panel, the loader and the splash camera, loads scenes by name and answers pause, resume and quit.
/// Every analytics event passes through <see cref="AnalyticsEvent"/>.
/// </summary>
public sealed class AppManager : Component, ITransitionHost
{
    public const string Version = "6.0.0";
    public const string LogPrefix = "[CLT/AppManager]:  ";
    public const string FirstRunTimeKey = "FirstRunTime";
    public const string CurAppVersionKey = "CurAppVersion";
    public const string FirstAppVersionKey = "FirstAppVersion";
    public const string LastSessionTimeKey = "lastSessionTime";
    public const string BusyPanelName = "BusyPanel";
    public const string LoaderAnimName = "LoaderAnim";
    public const string SplashCamName = "SplashCam";
    public const string BaseCamName = "BaseCam";
    public const string FrontCanvasName = "FrontCanvas";
    public const string CrossProCanvasName = "CrossProCanvas";

    public const string DelayInitAdsKey = "DelayInitAds";
    public const string ResetOnResumeKey = "ResetOnResume";
    public const string UnloadGameScenesKey = "UnloadGameScenes";
    public const string SharingModeKey = "SharingMode";
    public const string GatePanelName = "GatePanel";
    public const string GameRestorePopupName = "GameRestorePopup";

    /// <summary>The one attribution event beyond the tracker's own list.</summary>
    public const string ExtraAttributionEvent = "CreateDone10";

    /// <summary>How long start-up waits for the remote service before going on without it.</summary>
    public const float FirebaseInitWaitSeconds = 1;

    /// <summary>From the start of start-up, how long the remote configuration may take on the first run and on later ones.</summary>
    public const float FirstRunConfigLimitSeconds = 10;
    public const float LaterRunConfigLimitSeconds = 6;

    /// <summary>A return after more than this long away goes back to the gallery when the remote switch says so.</summary>
    public static readonly TimeSpan ResetAfterAway = TimeSpan.FromHours(1);

    /// <summary>How long the loader takes to fade once the first cover has closed over it.</summary>
    public const float LoaderFadeSeconds = 0.3f;

    public static readonly Color BusyVisibleColor = Color.White.WithAlpha(0.36f);

    /// <summary>The start-up managers, each carrying one <see cref="ManagerBase"/>, in the order they are initialised.</summary>
    public List<Node> ManagersByOrder = [];

    // What waits for start-up or a scene load belongs to the world that asked: a world gone by (a test's, say) must
    // not hand its calls to the next one.
    static (World World, Action Callback)? initCall;
    static Action? sceneLoadCallback;
    static string? pendingScene;
    static World? pendingSceneWorld;

    Node? busyPanel;
    Image? busyPanelImage;
    CanvasGroup? busyPanelGroup;
    Node? loaderAnim;
    bool loaderLeaving;
    bool ready;
    bool lateReady;
    bool isFirstRun;
    DateTime firstRunTime;
    float pauseTime;

    static AppManager? instance;

    /// <summary>The application object of the running world; none before it is made or once it is gone.</summary>
    public static AppManager? Instance => instance.InCurrentWorld();

    public static bool Ready => Instance?.ready == true;

    public static bool LateReady => Instance?.lateReady == true;

    public static bool IsFirstRun => Instance?.isFirstRun == true;

    /// <summary>The first run of this install, in UTC; now when no application exists yet.</summary>
    public static DateTime FirstRunTime => Instance?.firstRunTime ?? Clock.UtcNow;

    public static string CurrentScreen { get; private set; } = "";

    /// <summary>The mini-game that started last; nothing clears it, so after a game closes it still names that game.</summary>
    public static GameManagerBase? CurrentGame { get; set; }

    /// <summary>The game's side of the cloud backup.</summary>
    public static KembloRestoreData RestoreData { get; private set; } = new(() => Ready);

    public static string GetCurrentVersion() => Version;

    public Camera? BaseCam { get; private set; }

    /// <summary>Whether screens that close unload their scene.</summary>
    public static bool UnloadGameScenes => FirebaseHelper.GetBool(UnloadGameScenesKey, false);

    /// <summary>Sharing is on for everybody (1), only for a senior player (2), or off.</summary>
    public static bool SharingEnabled => FirebaseHelper.GetInt(SharingModeKey, 1) switch
    {
        1 => true,
        2 => GateManager.IsSenior(),
        _ => false,
    };

    /// <summary>Raised when the game goes to the background, also on the way out.</summary>
    public event Action? OnPause;

    public event Action? OnResume;

    static Preferences Prefs => World.Current.Preferences;

    /// <summary>Runs <paramref name="callback"/> now when the application exists; otherwise loads the basic scene and runs it once start-up is done.</summary>
    public static void Init(Action? callback)
    {
        if (Instance is not null)
        {
            callback?.Invoke();
            return;
        }
        initCall = callback is null ? null : (World.Current, callback);
        AddScene(SceneNames.AppBasics, null);
    }

    protected override void OnCreate()
    {
        Breadcrumb("Awake ~ Started");
        FirebaseHelper.RemoteConfigUpdateAction += OnRemoteConfigUpdate;
        if (Instance is { } other && other != this)
        {
            Node.Destroy();
            Log.Error("Duplicate AppBasics Objects");
            return;
        }
        instance = this;
        ApplicationHelperBase.Current = World.Find<ApplicationHelper>() ?? new ApplicationHelper();
        Find<GateManager>(GatePanelName)?.Init();
        Find<GameRestorePopup>(GameRestorePopupName)?.Init();
        busyPanel = Require(BusyPanelName);
        busyPanelImage = busyPanel.GetComponent<Image>();
        busyPanelGroup = busyPanel.GetComponent<CanvasGroup>();
        busyPanel.SetActive(false);
        loaderAnim = Find(LoaderAnimName);
        loaderAnim?.SetActive(true);
        BaseCam = Find<Camera>(BaseCamName);
        ModalPanel.OnEnableAction += PopupOpened;
        ModalPanel.OnDisableAction += PopupClosed;
        World.App.Paused += Paused;
        World.App.Resumed += Resumed;
        World.App.Quitting += Quitting;
        TransitionPanel.Host = this;
        Analytics.Sink = name => AnalyticsEvent(name);
        if (!Prefs.HasKey(FirstRunTimeKey))
        {
            isFirstRun = true;
            StoredDates.SetPrefsDate(new PreferenceText(Prefs), FirstRunTimeKey, Clock.UtcNow);
        }
        firstRunTime = ReadFirstRunTime();
        Breadcrumb("Awake ~ Ended");
    }

    protected override void OnStart()
    {
        if (Instance != this)
            return;
        try
        {
            FirebaseHelper.Initialize(completed: () =>
            {
                AnalyticsEvent("FirebaseInited");
                FirebaseAnalyticsHelper.SetUserProperty("app_version", Version);
            });
        }
        catch (Exception failure)
        {
            LogException("Caught Exception in _FirebaseHelper.Init", failure, Node);
        }
        TrackingManager.Instance?.UpdateTrackingConfig(false);
        Breadcrumb("Start ~ Started");
        CanvasUtils.SetCanvas(FrontCanvasName);
        try
        {
            TrackingManager.Instance?.Init(GateManager.ReadyForAnalytics(), [ExtraAttributionEvent]);
        }
        catch (Exception failure)
        {
            LogException("Attribution could not start; it stays off", failure, Node);
        }
        AppVersions.RecordStart(Prefs, Version);
        if (initCall?.World != World)
            initCall = (World, FlowManager.LaunchFlow);
        // A game started anew in the same process reads its own backup, never the last one's.
        RestoreData = new(() => Ready);
        RestoreManager.Init(RestoreData);
        StartRoutine(StartUp());
        Breadcrumb("Start ~ Ended");
    }

    protected override void OnUpdate() => UserEngagement.Update();

    protected override void OnDestroy()
    {
        FirebaseHelper.RemoteConfigUpdateAction -= OnRemoteConfigUpdate;
        if (instance != this)
            return;
        instance = null;
        ModalPanel.OnEnableAction -= PopupOpened;
        ModalPanel.OnDisableAction -= PopupClosed;
        World.App.Paused -= Paused;
        World.App.Resumed -= Resumed;
        World.App.Quitting -= Quitting;
        if (TransitionPanel.Host == this)
            TransitionPanel.Host = null;
    }

    IEnumerator StartUp()
    {
        var start = Clock.Time;
        if (GateManager.Instance?.IsGateRequired() != true)
        {
            while (Clock.Time - start < FirebaseInitWaitSeconds && !FirebaseHelper.IsInitialized)
                yield return null;
            if (Clock.Time > start)
                Log.Info(string.Format(CultureInfo.InvariantCulture, "AppManager.InitApp - firebase init wait for {0} seconds. IsInitialized: {1}", Clock.Time - start, FirebaseHelper.IsInitialized));
            if (GateManager.Instance is { } gate)
                yield return gate.WaitForGDPRReconsent();
            if (!FirebaseHelper.GetBool(DelayInitAdsKey, false))
                InitAds();
        }
        foreach (var holder in ManagersByOrder)
        {
            if (holder.GetComponent<ManagerBase>() is not { } manager)
            {
                Log.Error($"Start-up object {holder.Name} carries no manager");
                continue;
            }
            manager.Init();
            var began = Clock.RealTime;
            while (!manager.IsReady())
                yield return null;
            var line = $"Manager {manager.GetType().Name} loaded in {Clock.RealTime - began:0.0000} secs.";
            Log.Info(line);
            CrashlyticsLog(LogPrefix + line);
        }
        yield return null;
        var limit = isFirstRun ? FirstRunConfigLimitSeconds : LaterRunConfigLimitSeconds;
        while (!FirebaseHelper.IsInitialized || !FirebaseHelper.IsRemoteConfigReady)
        {
            if (Clock.Time - start > limit)
            {
                Log.Info($"INIT TIMEOUT >>>  Firebase: {FirebaseHelper.IsInitialized}, RemoteConfig: {FirebaseHelper.IsRemoteConfigReady}");
                AnalyticsEvent("InitTimeout", new()
                {
                    ["firebase"] = FirebaseHelper.IsInitialized,
                    ["firebaseremoteconfig"] = FirebaseHelper.IsRemoteConfigReady,
                });
                break;
            }
            yield return Wait.Frames(2);
        }
        TrackingManager.Instance?.UpdateTrackingConfig(true);
        AppVersions.SendUpdateEvent(Prefs, Version);
        AnalyticsEvent("AppInit", new() { ["version"] = Version, ["startupTime"] = (float)Clock.RealTime }, sendCountEvent: true);
        ready = true;
        RestoreManager.LoadData();
        var callback = initCall?.Callback;
        initCall = null;
        callback?.Invoke();
    }

    /// <summary>The managers' second step, once per run from the launch flow.</summary>
    public void LateInit()
    {
        var count = 0;
        foreach (var holder in ManagersByOrder)
        {
            if (holder.GetComponent<ManagerWithLateInit>() is not { } manager)
                continue;
            manager.LateInit();
            count++;
        }
        Log.Info($"LateInit ran for {count} managers.");
        lateReady = true;
    }

    /// <summary>Starts the ad side; a second start only updates whether the player counts as mature.</summary>
    public void InitAds()
    {
        Log.Info(">>>> InitAds");
        Log.Info($"Initializing ads, is mature: {GateManager.IsSenior()}");
        CanvasUtils.SetCanvas(CrossProCanvasName);
        AdsStart.Init(GateManager.IsSenior());
    }

    /// <summary>The first run's events, or the retention events of a later run; once per launch, after the gate.</summary>
    public static void FirstEvents()
    {
        if (Instance is { } app)
            LaunchEvents.Send(app.isFirstRun, app.firstRunTime, Prefs);
    }

    /// <summary>Releases what closed screens left behind and reclaims the memory at once.</summary>
    public static void Cleanup()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>Loads a scene beside the others; one load is tracked at a time and a newer request replaces the pending one.</summary>
    public static void AddScene(string sceneName, Action? callback)
    {
        if (pendingScene is not null && pendingSceneWorld == World.Current)
            Log.Error($"Loading scene {sceneName} while pending {pendingScene}");
        sceneLoadCallback = callback;
        pendingScene = sceneName;
        pendingSceneWorld = World.Current;
        World.Current.LoadScene(sceneName, SceneLoaded);
    }

    static void SceneLoaded(Scene scene)
    {
        if (scene.Name != pendingScene)
            return;
        var callback = sceneLoadCallback;
        pendingScene = null;
        sceneLoadCallback = null;
        callback?.Invoke();
    }

    public static void UnloadScene(string sceneName) => World.Current.UnloadScene(sceneName);

    /// <summary>A share file's path in the data folder; see <see cref="ShareFacade.GetShareImagePath"/>.</summary>
    public static string GetShareImagePath(string fileName) => ShareFacade.GetShareImagePath(fileName);

    /// <summary>Prepares a share; see <see cref="ShareFacade"/>.</summary>
    public static void InitShare(string image, string analyticsName, string message, string messengerMessage, Dictionary<string, object>? extras = null) =>
        ShareFacade.InitShare(image, analyticsName, message, messengerMessage, extras);

    /// <summary>Carries out the prepared share; false when it failed, which is logged and not recorded.</summary>
    public static bool OnShareRecording(string shareType) => ShareFacade.OnShareRecording(shareType);

    public static void RecordShareHandler(string target) => ShareFacade.RecordShareHandler(target);

    /// <summary>The game's own page in the store app.</summary>
    public static void OpenStoreLink() => StoreIdentity.OpenStorePage();

    /// <summary>Blocks every press; visible is a light white veil, not visible is clear but still blocks. Shows do not nest.</summary>
    public static void BusyPanelShow(bool isVisible)
    {
        if (Instance?.busyPanel is not { } panel)
            return;
        if (Instance.busyPanelImage is { } image)
            image.Color = isVisible ? BusyVisibleColor : Color.Clear;
        if (Instance.busyPanelGroup is { } group)
            group.Alpha = isVisible ? 1 : 0;
        panel.SetActive(true);
    }

    public static void BusyPanelHide() => Instance?.busyPanel?.SetActive(false);

    public static Button? GetBusyPanelButton() => Instance?.busyPanel?.GetComponent<Button>();

    public static bool IsBusyPanelShown => Instance?.busyPanel?.ActiveSelf == true;

    /// <summary>The first cover over the loader fades it away and removes it; later covers find nothing to do.</summary>
    public void LoaderOut()
    {
        if (loaderLeaving || loaderAnim is not { IsDestroyed: false } loader)
            return;
        loaderLeaving = true;
        StartRoutine(FadeAway(loader));
    }

    IEnumerator FadeAway(Node loader)
    {
        var group = loader.GetComponent<CanvasGroup>() ?? loader.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        for (var left = LoaderFadeSeconds; left > 0; left -= Clock.RealDelta)
        {
            group.Alpha = left / LoaderFadeSeconds;
            yield return null;
        }
        loader.Destroy();
        loaderAnim = null;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"The loader is gone, {Launch.Seconds:F2} s after launch"));
    }

    public bool IsLoaderGone => loaderAnim is null || loaderAnim.IsDestroyed;

    public void SplashOut() => Find(SplashCamName)?.SetActive(false);

    /// <summary>The banner policy: after onboarding, the screens of the remote list request the banner, which gives way to popups.</summary>
    public void UpdateBanner() => BannerPolicy.Update(CurrentScreen);

    public const string NoRVMessage = "Ad not available.\nPlease try again later.";

    /// <summary>The toast of a video button when no video can play.</summary>
    public static void ShowNoRVMessage() => InAppMessage.Show(Translations.Translate(NoRVMessage));

    void PopupOpened(string name)
    {
        if (Ready)
            UpdateBanner();
    }

    void PopupClosed(string name)
    {
        if (Ready)
            UpdateBanner();
    }

    void Paused()
    {
        Breadcrumb("OnApplicationPause(START) ~ pause");
        OnPause?.Invoke();
        StoredDates.SetPrefsDate(new PreferenceText(Prefs), LastSessionTimeKey, Clock.UtcNow);
        pauseTime = (float)Clock.RealTime;
        var parameters = new Dictionary<string, object>
        {
            ["value"] = UserEngagement.GetEngagementInterval(),
            ["NotificationsEnabled"] = NotificationsManager.NotificationsEnabled,
            ["screen"] = CurrentScreen,
            ["timer"] = Rounded(pauseTime),
        };
        if (lateReady)
        {
            parameters["coins"] = UserData.Coins.ToString(CultureInfo.InvariantCulture);
            parameters["offersum"] = UserData.Instance?.GetPurchasePotential() ?? 0;
        }
        AnalyticsEvent("Pause", parameters);
        Prefs.Save();
        Breadcrumb("OnApplicationPause(END) ~ pause");
    }

    void Resumed()
    {
        Breadcrumb("OnApplicationPause(START) ~ resume");
        FirebaseHelper.StartRemoteConfigFetch();
        AnalyticsEvent("Resume", new()
        {
            ["FromAd"] = false,
            ["screen"] = CurrentScreen,
            ["timer"] = Rounded(Clock.RealTime),
            ["timePaused"] = Rounded(Clock.RealTime - pauseTime),
        });
        OnResume?.Invoke();
        ResetIfAwayLong();
        Prefs.Save();
        Breadcrumb("OnApplicationPause(END) ~ resume");
    }

    void Quitting() => Prefs.Save();

    /// <summary>
    /// After an hour away, and only once the game is fully running (never over the gate or the restore prompt), the
    /// game goes back to the gallery; a mini-game's coins are banked first, since its round is closed without it.
    /// </summary>
    void ResetIfAwayLong()
    {
        if (!FirebaseHelper.GetBool(ResetOnResumeKey, false) || !lateReady)
            return;
        var away = Clock.UtcNow - ReadDate(LastSessionTimeKey, Clock.UtcNow);
        if (away <= ResetAfterAway)
            return;
        UserData.BankPendingGameCoins();
        FlowManager.BackTo(true, () => FlowManager.Instance?.ShowGallery());
    }

    static DateTime ReadDate(string key, DateTime fallback)
    {
        try
        {
            return PrefsUtils.GetDateTime(new PreferenceText(Prefs), key, fallback);
        }
        catch (FormatException failure)
        {
            Log.Error(failure.Message);
            return fallback;
        }
    }

    static void OnRemoteConfigUpdate() => TestGroups.OnRemoteConfigUpdate(IsFirstRun, Ready);

    static string Rounded(double seconds) => Math.Round(seconds, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture);

    DateTime ReadFirstRunTime()
    {
        try
        {
            return Tessaryn.SDK.BinaryDate.FromText(Prefs.GetString(FirstRunTimeKey, ""));
        }
        catch (FormatException)
        {
            Log.Error("Invalid firstRunTime");
            return Clock.UtcNow;
        }
    }

    /// <summary>For testers: the game believes that this many more hours have passed since it was first run.</summary>
    public static void PromoteUserTime(float hours)
    {
        var firstRun = DeveloperTimeShift.Apply(Prefs, hours);
        if (Instance is { } app)
            app.firstRunTime = firstRun;
    }

    /// <summary>Sends one analytics event; see <see cref="AnalyticsFacade"/>. False for an empty name.</summary>
    public static bool AnalyticsEvent(string name, Dictionary<string, object>? eventData = null, bool sendCountEvent = false, float? valueToSum = null) =>
        AnalyticsFacade.Send(name, eventData, sendCountEvent);

    /// <summary>Records the screen the player is on and sends its screen view.</summary>
    public static void SetAnalyticsScreen(string screenName, string screenClass = "")
    {
        CurrentScreen = screenName;
        AnalyticsFacade.ScreenView(screenName, screenClass);
    }

    public static void CrashlyticsLog(string msg) => CrashLog.Breadcrumb(msg);

    /// <summary>Wraps and reports an exception; never throws itself.</summary>
    public static void LogException(string message, Exception? e = null, Node? context = null)
    {
        try
        {
            var wrapped = new InvalidOperationException(message, e);
            Log.Exception(wrapped, context?.Name);
            CrashLog.Report(wrapped);
        }
        catch (Exception failure)
        {
            Log.Error("Caught Exception in AppManager.LogException: " + failure.Message);
        }
    }

    static void Breadcrumb(string step) => CrashlyticsLog(LogPrefix + step);
}
