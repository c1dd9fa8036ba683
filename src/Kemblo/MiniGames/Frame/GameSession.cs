using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The session every mini-game runs, written once: its entry, start, rounds, lives, points, round coins, the end of
/// the session with the results and game-over popups, leaving and closing. A game's manager derives from this, sits
/// on the root of its own scene, names its game, scene and HUD, and plays its rounds in <see cref="StartRound"/>;
/// the overridable members carry what one game does differently (a tutorial round that is skipped later, no wait
/// before the first round, lives or moves, how points are earned, the order of the end events).
/// </summary>
public abstract class GameSession : Component, GameManagerBase
{
    public const string MusicTrack = "PuffersLoop";
    public const string HiderTopName = "HiderTop";
    public const float MusicFadeSeconds = 0.5f;
    public const float HiderTopDelay = 0.25f;
    public const string GameRoundAd = nameof(AdFlow.GameRound);
    public const string GameDoneAd = nameof(AdFlow.GameDone);
    public const string QuestLevelDoneEvent = "QuestLevelDone";

    /// <summary>Defaults of the round coins: the first round's, and what each later round adds.</summary>
    public const int BaseCoinsL1Default = 10;
    public const int BaseCoinsAddDefault = 5;

    static readonly List<GameSession> live = [];

    Routine? pendingReset;
    int roundOffset;

    /// <summary>The constant id that prefixes the game's keys, remote values and events.</summary>
    public abstract string GameId { get; }

    /// <summary>The scene that holds this manager; unloaded on close when the remote configuration says so.</summary>
    public abstract string SceneName { get; }

    /// <summary>The descendant that carries the game's HUD.</summary>
    public virtual string HudName => GameId + "ProgressPanel";

    /// <summary>How long after the start the first round comes (Cakeup, Memory, Muncher wait a quarter second).</summary>
    public virtual float ResetDelay => 0.25f;

    /// <summary>Lives at the start of a session; 0 for a game without lives.</summary>
    public virtual int StartLives => 0;

    /// <summary>When set, the first round of the level list is a tutorial round, played only until the tutorial is done.</summary>
    public virtual bool HasTutorialRound => false;

    /// <summary>The session-ended event goes out before the results show (Puffers and the later games) or after.</summary>
    public virtual bool EndedEventFirst => false;

    /// <summary>A game that is one long round for the frame counts its end as a level done, as others count each won round.</summary>
    protected virtual bool QuestDoneAtEnd => false;

    /// <summary>The tutorial dimmer fades at the first points; a game whose tutorial round keeps it up says no.</summary>
    protected virtual bool HiderFadesOnPoints => true;

    /// <summary>The HUD shows a new round's number as the round is chosen; a game that swaps rounds under a curtain shows it itself once covered.</summary>
    protected virtual bool ShowsRoundNumberAtOnce => true;

    /// <summary>Whether starting a game puts the app's coins display away; a few games leave it showing.</summary>
    protected virtual bool HidesAppCoins => true;

    /// <summary>The round the events name: the shown number, or for a game that counts from 0 the rounds won.</summary>
    protected virtual int EventRoundIndex => ShowIndex;

    /// <summary>Whether the quit event names the round; a game that is one long round for the frame leaves it out.</summary>
    protected virtual bool QuitNamesRound => true;

    /// <summary>The state named in the quit event; a game with states of its own names its own.</summary>
    protected virtual string StateName => State.ToString();

    public GameState State { get; private set; } = GameState.OFF;

    /// <summary>Seconds since the state was last set.</summary>
    public float Timer { get; private set; }

    /// <summary>−1 before the first round; then the rounds won in this session.</summary>
    public int CurrentRoundIndex { get; private set; } = -1;

    /// <summary>Where in the level list the present round came from, before clamping.</summary>
    public int RealRoundIndex => CurrentRoundIndex + roundOffset;

    /// <summary>The round number shown to the player, from 1.</summary>
    public int ShowIndex => CurrentRoundIndex + 1;

    public int GameCoins { get; private set; }

    public int GamePoints { get; private set; }

    public int Lives { get; private set; }

    public bool NewHighScoreFlag { get; private set; }

    public bool FirstScoreFlag { get; private set; }

    public GameHud? Hud { get; private set; }

    public Hider? HiderTop { get; private set; }

    /// <summary>Every game manager whose scene is loaded in the running world; one left in a world gone by counts for nothing.</summary>
    public static IReadOnlyList<GameSession> Live
    {
        get
        {
            live.RemoveAll(game => game.Node.IsDestroyed || game.Node.World != World.Current);
            return live;
        }
    }

    public static T? Instance<T>() where T : GameSession => Live.OfType<T>().FirstOrDefault();

    /// <summary>
    /// The static entry of every game: start the application first when it is missing, load the game's scene when
    /// its manager is missing (each time coming back here), else start the game and lift the cover.
    /// </summary>
    protected static void Open<T>(string sceneName, Action openAgain) where T : GameSession
    {
        if (AppManager.Instance is null)
        {
            AppManager.Init(openAgain);
            return;
        }
        if (Instance<T>() is not { } game)
        {
            AppManager.AddScene(sceneName, openAgain);
            return;
        }
        game.StartGameFlow();
        TransitionPanel.Instance?.FadeOut();
    }

    /// <summary>Closes every loaded game; the flow controller calls it at every change of screen.</summary>
    public static void FinalizeAll()
    {
        foreach (var game in Live.ToList())
            game.FinalizeAndClose();
    }

    protected override void OnCreate()
    {
        live.Add(this);
        Hud = Find<GameHud>(HudName);
        Hud?.Hide();
        if (Hud is not null)
            Hud.Paused += OnPause;
        HiderTop = Find<Hider>(HiderTopName);
        HiderTop?.Hide(now: true, removeClones: true);
        Prepare();
        SetState(GameState.OFF);
    }

    protected override void OnStart()
    {
        if (FlowManager.Instance is null)
            FlowManager.LaunchFlow();
    }

    protected override void OnUpdate() => Timer += Clock.Delta;

    protected override void OnDestroy() => live.Remove(this);

    /// <summary>Once, when the scene's manager is made: the level list and the play field get ready.</summary>
    protected virtual void Prepare() { }

    /// <summary>The HUD's pause button was pressed: a game whose play runs on its own stops it here.</summary>
    protected virtual void OnPause() { }

    /// <summary>Starts the round play of the level at <paramref name="levelIndex"/> (already clamped), shown as round <paramref name="showIndex"/>.</summary>
    protected abstract void StartRound(int levelIndex, int showIndex);

    /// <summary>How many rounds the level list holds; past the end the last one repeats.</summary>
    protected abstract int LevelCount { get; }

    /// <summary>Stops and clears the round play: on close, and before a developer jump.</summary>
    protected abstract void ClearPlay();

    /// <summary>A round won pays this many coins: the remote base plus a step per later round.</summary>
    protected virtual int RoundCoins(int showIndex) =>
        FirebaseHelper.GetInt(GameId + "BaseCoinsL1", BaseCoinsL1Default) + (showIndex - 1) * FirebaseHelper.GetInt(GameId + "BaseCoinsAdd", BaseCoinsAddDefault);

    /// <summary>What the round-ended event carries beyond the round number and duration.</summary>
    protected virtual void AddRoundEndedValues(Dictionary<string, object> values) { }

    public bool TutorialDone => UserData.GetTutorialDone(GameId);

    public virtual void StartGameFlow()
    {
        AppManager.CurrentGame = this;
        var wasOff = State == GameState.OFF;
        Node.SetActive(true);
        MusicManager.Instance?.FadeTo(MusicTrack, 0, MusicFadeSeconds);
        if (HidesAppCoins)
            CoinsPanel.Instance?.Hide();
        if (ResetDelay > 0)
        {
            StopRoutine(pendingReset);
            pendingReset = After(ResetDelay, Reset);
        }
        else if (wasOff)
            Reset();
        if (!TutorialDone)
            HiderTop?.Show(HiderTopDelay);
        AppManager.AnalyticsEvent(GameId + "GameStarted", null, true);
    }

    /// <summary>A new session: everything earned goes back to nothing and the first round starts.</summary>
    public void Reset()
    {
        pendingReset = null;
        NewHighScoreFlag = false;
        GameCoins = 0;
        GamePoints = 0;
        FirstScoreFlag = GetHighScore() <= 0;
        roundOffset = HasTutorialRound && TutorialDone ? 1 : 0;
        Lives = StartLives;
        GameContinuePopup.GameStarted();
        CurrentRoundIndex = -1;
        SetNextRound();
        if (StartLives > 0)
            Hud?.SetLives(Lives, animate: false);
    }

    public void SetNextRound()
    {
        CurrentRoundIndex++;
        var level = Math.Clamp(RealRoundIndex, 0, Math.Max(LevelCount - 1, 0));
        Hud?.Show(ShowsRoundNumberAtOnce ? ShowIndex : null);
        if (StartLives > 0)
            Hud?.SetLives(Lives, animate: false);
        StartRound(level, ShowIndex);
        ShowCoins();
        SetState(GameState.PLAY_ROUND);
    }

    /// <summary>The HUD's coin counter shows the session's coins at once.</summary>
    public void ShowCoins() => Hud?.SetCoins(GameCoins, wait: false);

    /// <summary>One success: its points, the live high score and the HUD; the tutorial dimmer fades once play has begun.</summary>
    public void AddPoints(int gain)
    {
        if (HiderFadesOnPoints)
            HiderTop?.Hide(now: false, removeClones: true);
        GamePoints += gain;
        if (GamePoints > GetHighScore())
        {
            UserData.SetHighScore(GameId, GamePoints);
            NewHighScoreFlag = true;
        }
        Hud?.RefreshPoints();
    }

    /// <summary>The points of a success that came <paramref name="seconds"/> after the last, with the remote maximum under the game's id + "MaxPer" + <paramref name="unit"/>.</summary>
    public int EasedPoints(float seconds, string unit) => SuccessPoints.Eased(seconds, FirebaseHelper.GetFloat(GameId + "MaxPer" + unit, SuccessPoints.MaxDefault));

    /// <summary>A failure costs a life, none before the first run's tutorial is done; true while the round may go on.</summary>
    public bool LostLife()
    {
        if (!UserData.OnBoardingDone)
            return true;
        Lives--;
        Hud?.SetLives(Lives, animate: true);
        return Lives > 0;
    }

    public void AddLives(int count)
    {
        Lives += count;
        Hud?.SetLives(Lives, animate: false);
    }

    /// <summary>A won round's coins: "+N" on the HUD, into the session and the pending coins; the counter waits for the coin to land.</summary>
    public void AddRoundCoins() => AddRoundCoins(RoundCoins(ShowIndex));

    /// <summary>Round coins of an amount the game works out itself.</summary>
    public void AddRoundCoins(int coins)
    {
        if (GameSettlement.Settled)
            return;
        Hud?.ShowRoundCoins(coins);
        GameCoins += coins;
        UserData.PendingGameCoins = GameCoins;
        Hud?.SetCoins(GameCoins, wait: true);
    }

    /// <summary>
    /// Coins earned in play, not for a round: into the session and the pending coins at once, nothing once banked;
    /// the counter shows them at once, or when a flying coin lands there.
    /// </summary>
    public void AddPlayCoins(int coins, bool waitForFlight = false)
    {
        if (GameSettlement.Settled)
            return;
        GameCoins += coins;
        UserData.PendingGameCoins = GameCoins;
        Hud?.SetCoins(GameCoins, wait: waitForFlight);
    }

    /// <summary>Offers a continue for a video after a lost round; exactly one of the two actions runs.</summary>
    public void OfferContinue(Action onContinue, Action onStop)
    {
        if (GamePopups.Continue is { } popup)
            popup.Show(GameId, onContinue, onStop);
        else
            onStop();
    }

    /// <summary>The round play has finished its closing: a won round goes on to the next, a lost one ends the session.</summary>
    public void RoundEnded(bool win)
    {
        UserData.Instance?.UserEndedGameRound();
        if (win)
        {
            AppManager.AnalyticsEvent(QuestLevelDoneEvent, null, true);
            var values = new Dictionary<string, object> { ["roundIndex"] = EventRoundIndex, ["duration"] = (int)MathF.Ceiling(Timer) };
            AddRoundEndedValues(values);
            AppManager.AnalyticsEvent(GameId + "RoundEnded", values, true);
            if (UserData.Instance?.GameRoundEnded(GameId) == true)
                FlowManager.SimpleAdShow(GameRoundAd, SetNextRound);
            else
                SetNextRound();
            return;
        }
        if (QuestDoneAtEnd)
            AppManager.AnalyticsEvent(QuestLevelDoneEvent, null, true);
        if (EndedEventFirst)
            SendEnded();
        Hud?.Hide();
        GamePopups.Success?.Show();
        if (!EndedEventFirst)
            SendEnded();
        SetState(GameState.SHOW_WIN);
    }

    void SendEnded() => AppManager.AnalyticsEvent(GameId + "GameEnded",
        new() { ["roundIndex"] = EventRoundIndex, ["coins"] = GameCoins, ["score"] = GamePoints }, false);

    public virtual void ShowGameOver()
    {
        Hud?.Hide();
        GamePopups.GameOver?.Show();
        SetState(GameState.SHOW_RETRY);
    }

    public virtual void OnRetry()
    {
        AppManager.AnalyticsEvent(GameId + "GameReplay", null, true);
        StopRoutine(pendingReset);
        Reset();
    }

    public virtual void OnCancel()
    {
        if (State == GameState.PLAY_ROUND && GameCoins + CurrentRoundIndex >= 1)
            GamePopups.Pause?.Show();
        else
            GamePopups.Quit?.Show();
    }

    /// <summary>The back key while the exit button shows; a game that must stop its play first overrides it.</summary>
    public virtual void OnBackKey() => OnCancel();

    public void UserQuit()
    {
        var values = new Dictionary<string, object> { ["coins"] = GameCoins, ["state"] = StateName };
        if (QuitNamesRound)
            values["roundIndex"] = EventRoundIndex;
        AppManager.AnalyticsEvent(GameId + "GameQuit", values, false);
        FlowManager.Instance?.ShowGalleryWithAd(GameDoneAd);
    }

    /// <summary>Clears the game and puts it away; the scene stays loaded for the next game unless the remote configuration asks to unload it.</summary>
    public void FinalizeAndClose()
    {
        if (Node.IsDestroyed)
            return;
        // Every change of screen closes every loaded game; one already put away is asleep and must not be cleared again.
        if (Node.ActiveSelf || State != GameState.OFF)
        {
            ClearPlay();
            pendingReset = null;
            Node.SetActive(false);
            SetState(GameState.OFF);
        }
        if (!AppManager.UnloadGameScenes)
            return;
        live.Remove(this);
        AppManager.UnloadScene(SceneName);
    }

    /// <summary>Developer jump to the round at 0-based <paramref name="index"/> of the session.</summary>
    public void DebugPlayRound(int index)
    {
        if (State == GameState.OFF)
            return;
        ClearPlay();
        CurrentRoundIndex = index - 1;
        SetNextRound();
    }

    protected void SetState(GameState state)
    {
        State = state;
        Timer = 0;
    }

    public int GetGamePoints() => GamePoints;

    public int GetGameCoins() => GameCoins;

    public virtual int GetGameCrowns() => Math.Max(CurrentRoundIndex, 0);

    public bool IsNewHighScore() => !FirstScoreFlag && NewHighScoreFlag;

    public bool IsFirstScore() => FirstScoreFlag;

    public int GetHighScore() => UserData.GetHighScore(GameId);
}
