using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>
/// Muncher's session on the shared flow: one long round of play for the frame, four lives, a hundred points a
/// garment eaten, round coins at the basket every third, two more lives for a continue, and a crown for every 80
/// coins begun. The arena itself is <see cref="MuncherGame"/>'s.
/// </summary>
public sealed class MuncherGameManager : GameSession
{
    public const string GameID = MuncherGame.gameID;
    public const int LivesAtStart = 4;
    public const int ContinueLives = 2;
    public const int PointsPerCatch = 100;
    public const int CoinsPerCrown = 80;

    MuncherGame? game;
    readonly Action onAppPause;

    public MuncherGameManager() => onAppPause = OnAppPause;

    public static MuncherGameManager? Instance => Instance<MuncherGameManager>();

    public override string GameId => GameID;

    public override string SceneName => SceneNames.Muncher;

    public override int StartLives => LivesAtStart;

    public override float ResetDelay => 0;

    protected override bool QuestDoneAtEnd => true;

    protected override bool QuitNamesRound => false;

    public MuncherGame? Game => game;

    /// <summary>The game's entry from the flow controller, after its start ad point.</summary>
    public static void OpenGame() => Open<MuncherGameManager>(SceneNames.Muncher, OpenGame);

    protected override void Prepare() => game = GetComponent<MuncherGame>();

    protected override void OnEnable()
    {
        if (AppManager.Instance is { } app)
            app.OnPause += onAppPause;
    }

    protected override void OnDisable()
    {
        if (AppManager.Instance is { } app)
            app.OnPause -= onAppPause;
    }

    /// <summary>Going to the background mid-play pauses as the button does; over the results the HUD is away and nothing happens.</summary>
    void OnAppPause()
    {
        if (AdManager.Instance is not { IsPlayingAd: false } || Hud is not { Node.ActiveInHierarchy: true } || game?.State != MuncherState.PLAY)
            return;
        OnPause();
        GamePopups.PauseCorner?.Show(false);
    }

    protected override int LevelCount => 1;

    public override void StartGameFlow()
    {
        var wasOff = State == GameState.OFF;
        Node.SetActive(true);
        GameElementPool.InitElementOptions();
        base.StartGameFlow();
        if (wasOff)
            game?.Basket?.Reset();
        game?.Fix();
        DelayedCalls.DelayedFrameActionInvoke(this, () => game?.Fix(), 1);
    }

    protected override void StartRound(int levelIndex, int showIndex) => game?.StartRound();

    protected override void ClearPlay() => game?.Clear();

    /// <summary>Pause holds every item where it is, until the pause corner and any popup have closed.</summary>
    protected override void OnPause()
    {
        if (game is not null && game.State != MuncherState.OFF)
            game.Freeze = true;
    }

    public override void OnBackKey()
    {
        OnPause();
        base.OnBackKey();
    }

    public override int GetGameCrowns() => (GameCoins + CoinsPerCrown - 1) / CoinsPerCrown;

    /// <summary>The HUD's round number and exit button, as the arena's round counter moves on.</summary>
    public void RefreshHud(int showRound) => Hud?.ShowRoundNumber(showRound);

    /// <summary>A garment eaten: a hundred points, the first run's finger and dimmer gone, the lesson learnt.</summary>
    public void ItemCollected()
    {
        CommonUIManager.FingerPanel?.Hide();
        AddPoints(PointsPerCatch);
        UserData.SetTutorialDone(GameID);
        ShowCoins();
    }

    /// <summary>Round <paramref name="rnd"/> closed: its coins rise from the basket.</summary>
    public void PayRound(int rnd)
    {
        if (Hud?.RoundCoins is { } panel && game?.Basket is { } basket)
            MuncherScene.PlaceRoundCoins(panel.Node, basket.Node);
        AddRoundCoins(MuncherDifficulty.Coins(rnd));
    }

    public override void OnRetry()
    {
        FlowManager.SimpleAdShow(GameRoundAd, () =>
        {
            base.OnRetry();
            game?.Basket?.Reset();
        });
    }
}
