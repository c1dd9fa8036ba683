using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Tiles' session on the shared flow: the tutorial round on the first visit, then the designed rounds, whose time
/// shrinks to half past the last; a round clock that stops while a pause shows; points for each triple that fall the
/// longer it took; clock and coin bonuses; a lost round 1.4 s before the results, or a replay with more time for a
/// video; a new background every round behind the overlay.
/// </summary>
public sealed class SortingGameManager : GameSession
{
    public const string GameID = "Tiles";
    public const string BackgroundName = "GameBackground";
    public const string BonusSound = "CoinFlyOne";
    public const string TimeAddedSound = "Cashier";
    public const string LostSound = "PufferRoundEndBad";
    public const float LostSoundDelay = 0.1f;
    public const float EndDelaySeconds = 1.4f;

    public SortingGameSettingsSO settings = new();

    SortingGameFlow? game;
    Image? gameBackground;
    float bonusTime;
    bool needFade, returnedAfterAd, startedLoadingLevel;
    AppManager? app;
    readonly Action onAppPause;
    readonly TilesBackgrounds backgrounds = new();
    readonly TilesScoring scoring;

    public SortingGameManager()
    {
        onAppPause = OnAppPause;
        scoring = new TilesScoring(this);
    }

    public static SortingGameManager? Instance => Instance<SortingGameManager>();

    public override string GameId => GameID;

    public override string SceneName => SceneNames.TilesGame;

    public override string HudName => nameof(SortingProgressPanel);

    public override float ResetDelay => 0;

    public override bool EndedEventFirst => true;

    protected override bool HiderFadesOnPoints => false;

    protected override string StateName => Phase.ToString();

    protected override int EventRoundIndex => CurrentRoundIndex;

    protected override int LevelCount => settings.levels.Count;

    public SortingGameSettingsSO Settings => settings;

    public SortingGameManagerState Phase { get; private set; }

    public SortingGameManagerState PausePrevState { get; private set; }

    /// <summary>Seconds of the round's play; it stands still while paused.</summary>
    public float RoundTimer { get; private set; }

    public float LastMatchTime => scoring.LastMatchTime;

    public LevelData? CurLevel { get; private set; }

    public bool IsTutorialNeeded { get; private set; }

    public int BackgroundIndex => backgrounds.Index;

    public SortingGameFlow? Game => game;

    /// <summary>A new round's number appears as the curtain covers the board, with its tiles and background.</summary>
    protected override bool ShowsRoundNumberAtOnce => false;

    public SortingProgressPanel? ProgressPanel => Hud?.GetComponent<SortingProgressPanel>();

    public static void OpenGame() => Open<SortingGameManager>(SceneNames.TilesGame, OpenGame);

    protected override void Prepare()
    {
        game = GetComponent<SortingGameFlow>();
        gameBackground = Find<Image>(BackgroundName);
        settings.Validate();
        if (game is null)
            return;
        game.ActionTilesDisappear += scoring.Match;
        game.ActionBonus += scoring.Bonus;
    }

    protected override void OnEnable()
    {
        app = AppManager.Instance;
        if (app is not null)
            app.OnPause += onAppPause;
    }

    protected override void OnDisable()
    {
        if (app is not null)
            app.OnPause -= onAppPause;
        app = null;
    }

    public override void StartGameFlow()
    {
        RefreshBackground();
        base.StartGameFlow();
        if (TutorialDone)
            HiderTop?.Hide(now: true, removeClones: true);
    }

    protected override int RoundCoins(int showIndex) =>
        FirebaseHelper.GetInt(TilesRemote.BaseCoinsKey, BaseCoinsL1Default) + (showIndex - 1) * FirebaseHelper.GetInt(TilesRemote.BaseCoinsAddKey, BaseCoinsAddDefault);

    public int CalcCoins() => RoundCoins(ShowIndex);

    /// <summary>The frame's next round: a new session starts afresh, and every round loads with a new background.</summary>
    protected override void StartRound(int levelIndex, int showIndex)
    {
        if (CurrentRoundIndex == 0)
        {
            backgrounds.Restart();
            needFade = false;
            IsTutorialNeeded = false;
            bonusTime = 0;
        }
        StartLoadingRound(keepBG: false);
    }

    public void StartLoadingRound(bool keepBG)
    {
        if (!keepBG)
            backgrounds.Next();
        scoring.Restart();
        SetPhase(SortingGameManagerState.LOADING);
    }

    void SetPhase(SortingGameManagerState phase)
    {
        Phase = phase;
        RoundTimer = 0;
        if (phase == SortingGameManagerState.LOADING)
            ChooseRound();
    }

    void ChooseRound()
    {
        if (TutorialDone)
            CurLevel = GetLevel(CurrentRoundIndex, IsTutorialNeeded);
        else
        {
            IsTutorialNeeded = true;
            CurLevel = new LevelData(settings.tutorialLevel);
        }
        CurLevel.timeforRound += GetBonusTime();
        startedLoadingLevel = false;
        Log.Info($"Level: {CurrentRoundIndex + 1} time: {CurLevel.timeforRound}. triples: {CurLevel.numOfTriples}");
    }

    public LevelData GetLevel(int round, bool isTutorialPlayed) => TilesRounds.GetLevel(settings, round, isTutorialPlayed);

    public float GetBonusTime()
    {
        var time = bonusTime;
        bonusTime = 0;
        return time;
    }

    public bool IsPlaying => Phase == SortingGameManagerState.PLAY_ROUND;

    public bool IsGameLoading => Phase == SortingGameManagerState.LOADING;

    public static bool IsGamePaused => GamePopups.IsPauseShown;

    /// <summary>The first round of a session and a round after an ad that was on screen come in without the overlay.</summary>
    public bool NeedFade()
    {
        var result = needFade;
        needFade = true;
        if (!returnedAfterAd)
            return result;
        returnedAfterAd = false;
        return false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Phase == SortingGameManagerState.OFF)
            return;
        if (IsGamePaused)
        {
            SetPauseState(true);
            return;
        }
        if (Phase == SortingGameManagerState.PAUSE)
        {
            SetPauseState(false);
            if (Phase == SortingGameManagerState.PAUSE)
                return;
        }
        RoundTimer += Clock.Delta;
        switch (Phase)
        {
            case SortingGameManagerState.LOADING:
                LoadingStep();
                break;
            case SortingGameManagerState.END_DELAY when RoundTimer > EndDelaySeconds:
                OnGameFail();
                break;
            case SortingGameManagerState.PLAY_ROUND:
                PlayStep();
                break;
        }
    }

    /// <summary>Entering and leaving the pause change nothing but the state: the clock goes on from where it stood.</summary>
    public void SetPauseState(bool paused)
    {
        if (paused && Phase != SortingGameManagerState.PAUSE)
        {
            PausePrevState = Phase;
            Phase = SortingGameManagerState.PAUSE;
        }
        else if (!paused && Phase == SortingGameManagerState.PAUSE)
            Phase = PausePrevState;
    }

    void LoadingStep()
    {
        if (Hud?.IsBusy == true || game is null || CurLevel is null)
            return;
        if (!startedLoadingLevel)
        {
            startedLoadingLevel = true;
            game.StartRound(CurLevel, IsTutorialNeeded && CurrentRoundIndex == 0, NeedFade(), CurrentRoundIndex > 1);
            return;
        }
        if (!game.IsGameLoading && game.State != SortingGameState.OFF)
        {
            startedLoadingLevel = false;
            SetPhase(SortingGameManagerState.PLAY_ROUND);
        }
    }

    void PlayStep()
    {
        if (game?.IsPlaying != true || CurLevel is null)
            return;
        ProgressPanel?.SetTimeLeft(CurLevel.timeforRound - RoundTimer, CurLevel.timeforRound);
        if (RoundTimer > CurLevel.timeforRound)
            RoundFinished(false);
    }

    /// <summary>Called by the field as the round shows its round number: the HUD for the coming round.</summary>
    public void ResetProgressBar()
    {
        ProgressPanel?.Show(CurrentRoundIndex + 1);
        ShowCoins();
    }

    public void RefreshBackground() => backgrounds.Refresh(gameBackground, settings.levelBackgrounds);

    /// <summary>The round's background; the list repeats in order.</summary>
    public Picture? GetCurrentBG() => backgrounds.Current(settings.levelBackgrounds);

    public void AddGameCoinsGameWin() => AddRoundCoins(CalcCoins());

    /// <summary>The field or the clock decided the round; a round has one result.</summary>
    public void RoundFinished(bool win)
    {
        if (Phase != SortingGameManagerState.PLAY_ROUND)
            return;
        ProgressPanel?.ResetTime(includeBar: false);
        if (win)
        {
            game?.ReleaseRemainingItems(true);
            if (IsTutorialNeeded && CurrentRoundIndex == 0)
                UserData.SetTutorialDone(GameID);
            SetPhase(SortingGameManagerState.ABOUT_TO_WIN);
            RoundEnded(true);
            returnedAfterAd = AdManager.Instance?.IsPlayingAd == true;
        }
        else
        {
            game?.EndRound();
            After(LostSoundDelay, () => SoundCue.Play(LostSound));
            SetPhase(SortingGameManagerState.END_DELAY);
        }
        ProgressPanel?.RefreshExitButton();
        HiderTop?.Hide(now: false, removeClones: true);
    }

    protected override void AddRoundEndedValues(Dictionary<string, object> values) => values["movesLeft"] = 0;

    void OnGameFail()
    {
        game?.ReleaseRemainingItems(false);
        if (CurrentRoundIndex == 0 || (CurrentRoundIndex == 1 && IsTutorialNeeded))
        {
            EndSession();
            return;
        }
        SetPhase(SortingGameManagerState.CONTINUE_POPUP);
        OfferContinue(() =>
        {
            bonusTime = FirebaseHelper.GetInt(TilesRemote.BonusTimeKey, TilesRemote.BonusTimeDefault);
            StartLoadingRound(keepBG: true);
        }, EndSession);
    }

    void EndSession()
    {
        SetPhase(SortingGameManagerState.SHOW_WIN);
        RoundEnded(false);
    }

    public override void ShowGameOver()
    {
        SetPhase(SortingGameManagerState.SHOW_RETRY);
        base.ShowGameOver();
    }

    /// <summary>Once the session has ended its coins are banked: leaving asks only to confirm.</summary>
    public override void OnCancel()
    {
        var ended = Phase is SortingGameManagerState.SHOW_WIN or SortingGameManagerState.SHOW_RETRY
            || (Phase == SortingGameManagerState.PAUSE && PausePrevState is SortingGameManagerState.SHOW_WIN or SortingGameManagerState.SHOW_RETRY);
        if (!ended && GameCoins > 0)
            GamePopups.Pause?.Show();
        else
            GamePopups.Quit?.Show();
    }

    void OnAppPause()
    {
        if (Phase is SortingGameManagerState.PAUSE or SortingGameManagerState.OFF || AdManager.Instance is not { IsPlayingAd: false })
            return;
        GamePopups.PauseCorner?.Show(false);
        SetPauseState(true);
    }

    /// <summary>Closing: the field off with its tiles back, the overlay idle and uncovered, no loading mark, no ticking.</summary>
    protected override void ClearPlay()
    {
        game?.ClearAll();
        LevelsLoader.Instance?.ResetIdle();
        ProgressPanel?.ResetTime(includeBar: false);
        startedLoadingLevel = false;
        Phase = SortingGameManagerState.OFF;
    }
}
