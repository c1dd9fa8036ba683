using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Tracking;

namespace Kemblo;

/// <summary>
/// The one place where the game changes screens: the launch flow after start-up, the trip home with the home scenes
/// loaded first, closing everything, and the ad points that hold the busy panel while an ad runs. Each entry covers
/// the screen and opens its target; the opened screen lifts the cover itself when it is ready.
/// </summary>
public sealed class FlowManager : Component
{
    public const string GalleryScreen = "Gallery";
    public const string AdsWhileOnboardingFlowsKey = "AdsWhileOnboardingFlows";

    static bool returnToStickers;
    bool homeShownOnce;

    public static FlowManager? Instance { get; private set; }

    /// <summary>When set, going home means the stickers album instead of the gallery; set only by a free box from the album.</summary>
    public static bool ReturnToStickers { get => returnToStickers; set => returnToStickers = value; }

    protected override void OnCreate()
    {
        Instance = this;
        returnToStickers = false;
        CloseAll(false);
    }

    protected override void OnStart()
    {
        if (AppManager.Instance is not null)
            return;
        CloseAll(false);
        AppManager.Init(BackHome);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>What runs once start-up is done: the gate, the services' start, the restore offer, the series definitions, the managers' second step, then home.</summary>
    public static void LaunchFlow()
    {
        if (AppManager.Instance is not { } app)
        {
            AppManager.Init(LaunchFlow);
            return;
        }
        if (GateManager.Instance is { } gate)
            gate.ShowIfNeeded(() => AfterGate(app));
        else
            AfterGate(app);
    }

    static void AfterGate(AppManager app)
    {
        FirebaseAnalyticsHelper.StartAnalytics();
        try
        {
            TrackingManager.Instance?.StartMMP();
        }
        catch (Exception failure)
        {
            AppManager.LogException("Attribution could not start; it stays off", failure);
        }
        app.InitAds();
        AppManager.FirstEvents();
        NotificationsManager.RequestAllPermissionsForStage(RequestStage.GateClose);
        GameRestorePopup.ShowIfNeeded(() =>
        {
            UserData.Instance?.LoadOpenedSeries(false);
            DailyEventManager.Instance?.ReorderEventsIfNeeded();
            StickersCreateData.InitStickersRCParams();
            SeriesSelectionCreateData.LoadForLaunch(() =>
            {
                var definitions = SeriesSelectionCreateData.Instance?.SeriesInfos?.Select(info => info.seriesID).ToList();
                CreateDataManager.Instance?.ReorderSeriesIfNeeded(definitions);
                UserData.Instance?.FinishInit();
                app.LateInit();
                BackHome();
            });
        });
    }

    public static void BackHome()
    {
        if (returnToStickers)
        {
            BackTo(false, () => ShowStickers(false));
            return;
        }
        BackTo(true, () => Instance?.ShowGallery());
    }

    /// <summary>Loads the home scenes one at a time, each coming back through <see cref="BackHome"/>; with all present, covers the screen and shows.</summary>
    public static void BackTo(bool withTransition, Action showAction)
    {
        if (AppManager.Instance is null)
        {
            AppManager.Init(BackHome);
            return;
        }
        foreach (var scene in HomeScenes)
        {
            if (!World.Current.IsLoaded(scene))
            {
                AppManager.AddScene(scene, BackHome);
                return;
            }
        }
        if (withTransition && TransitionPanel.Instance is { } transition)
            transition.FadeIn(showAction, gallery: true);
        else
            showAction();
    }

    /// <summary>The home scenes, loaded in this order before the first trip home.</summary>
    public static IReadOnlyList<string> HomeScenes { get; } = [SceneNames.Main, SceneNames.CommonUI, SceneNames.SeriesSelection];

    public void ShowGallery()
    {
        returnToStickers = false;
        CloseAll(GalleryManager.Instance?.Ready ?? homeShownOnce);
        AppManager.SetAnalyticsScreen(GalleryScreen);
        if (!HomeScreen.Show())
            UncoverHome();
        homeShownOnce = true;
    }

    /// <summary>Lifts the cover on the home screen and turns the splash off, as the gallery's start chain will once it opens on the home screen.</summary>
    void UncoverHome()
    {
        TransitionPanel.Instance?.FadeOut();
        AppManager.Instance?.SplashOut();
        homeShownOnce = true;
    }

    public void ShowGalleryWithAd(string adFlow)
    {
        TransitionPanel.Instance?.FadeIn(() =>
        {
            CloseAll(false);
            SimpleAdShow(adFlow, ShowGallery);
        }, gallery: true);
    }

    /// <summary>Closes every screen, popup and running game that is loaded; with cleanup, unused assets are released after.</summary>
    public void CloseAll(bool cleanup)
    {
        GateManager.Instance?.Hide();
        DebugMenuScreen.Instance?.Hide();
        GameRestorePopup.Instance?.Hide();
        UnboxingManager.Instance?.Close();
        DressupMenu.Instance?.Hide();
        DressupManager.Instance?.Close();
        GameAreaManager.Instance?.Close();
        GameSession.FinalizeAll();
        StickersBook.Instance?.FinalizeAndClose(cleanup);
        GlamEntry.Close();
        GalleryManager.Instance?.Hide();
        SeriesSelectionManager.Instance?.Hide(true);
        CommonUIManager.CloseAll();
        if (World.Current.IsLoaded(SceneNames.Album))
            AppManager.UnloadScene(SceneNames.Album);
        if (cleanup && AppManager.Instance is not null)
            AppManager.Cleanup();
    }

    /// <summary>
    /// The developer menu over a closed screen, with the coins display. Only when the cover is fully out and the home
    /// scenes are loaded: earlier it would hide the gate or the restore prompt unanswered.
    /// </summary>
    public void ShowDebugMenu()
    {
        if (TransitionPanel.Instance?.IsOut() != true || !HomeScenesLoaded() || DebugMenuScreen.Instance is not { } menu)
            return;
        CloseAll(false);
        menu.Show();
        CoinsPanel.Instance?.Show();
    }

    static bool HomeScenesLoaded() => HomeScenes.All(World.Current.IsLoaded);

    /// <summary>An interstitial point: <paramref name="callback"/> runs exactly once, after the ad or at once when none shows.</summary>
    public static void SimpleAdShow(string adFlow, Action callback) => AdPoints.SimpleAdShow(adFlow, callback);

    /// <summary>A rewarded video: exactly one of the three outcomes runs; with no ad to show, <paramref name="onUnavailable"/>.</summary>
    public static void SimpleRVShow(string adFlow, Action? onOK, Action? onFailSkip, Action? onUnavailable) =>
        AdPoints.SimpleRVShow(adFlow, onOK, onFailSkip, onUnavailable);

    /// <summary>Covers the screen, closes everything, passes the dress-up's start ad point and opens the doll's dress-up.</summary>
    public void ShowDressup(DressupData dollData, DressupTask task) => DressupEntry.Show(this, dollData, task);

    /// <summary>Covers the screen, closes everything, passes the game's start ad point and runs the game's entry.</summary>
    public static void PlayGame(string screen, Action openGame) => GameEntry.Play(screen, openGame);

    public static void PlayCakeup() => PlayGame(CakeupGameManager.GameID, CakeupGameManager.OpenGame);

    public static void PlayMuncher() => PlayGame(MuncherGameManager.GameID, MuncherGameManager.OpenGame);
    public static void PlayMemory() => PlayGame(MemoryGameManager.GameID, MemoryGameManager.OpenGame);

    public static void PlaySheep() => PlayGame(SheepGameManager.GameID, SheepGameManager.OpenGame);

    public static void PlayTiles() => PlayGame(SortingGameManager.GameID, SortingGameManager.OpenGame);
    public static void PlayPetjump() => PlayGame(PetjumpGameManager.GameID, PetjumpGameManager.OpenGame);

    public static void PlayFruitGame() => PlayGame(FruitGameManager.GameID, FruitGameManager.OpenGame);

    public static void PlayPuffers() => PlayGame(PuffersGameManager.GameID, PuffersGameManager.OpenGame);
    /// <summary>The developer's look at the maker's apps: the cross-promotion carousel opens at once, past every ad rule.</summary>
    public static void PlayCrossPro()
    {
        if (AdManager.Instance?.CrossPromotionNetwork is not { } cross || !cross.IsReady(AdType.Interstitial))
        {
            Log.Warning("The cross-promotion carousel has no campaign to show");
            return;
        }
        cross.Show(AdType.Interstitial, result => Log.Info("The cross-promotion carousel ended: " + result), null);
    }

    /// <summary>Covers the screen, closes everything and opens the photo album.</summary>
    public void ShowPhotoAlbum() => AlbumEntry.Show();

    /// <summary>Covers the screen, closes everything (keeping the album's pictures when asked from the album) and opens the stickers album.</summary>
    public static void ShowStickers(bool fromStickers) => StickersEntry.ShowStickers(fromStickers);

    public static void OpenStickers() => StickersEntry.OpenStickers();

    /// <summary>Covers the screen, closes everything and opens the glam machine.</summary>
    public static void ShowGatchaGlam(bool fromAnotherRV) => GlamEntry.ShowGatchaGlam(fromAnotherRV);

    public static void OpenGatchaGlam(bool fromAnotherRV) => GlamEntry.OpenGatchaGlam(fromAnotherRV);

    public static void OpenBox(BoxData box, int price) => BoxOpening.OpenBox(box, price);

    public static void OpenBoxFree(BoxData box, bool isAnother, bool fromStickers) => BoxOpening.OpenBoxFree(box, isAnother, fromStickers);

    public static void OpenBoxFromChallengeOrReward(BoxData box, string adFlow) => BoxOpening.OpenBoxFromChallengeOrReward(box, adFlow);
}
