using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>
/// Fruit's session on the shared flow: one endless game with no rounds, lives or continue; every merge pays five
/// points a kind and, from the third kind on, coins shown where it happened; a fruit resting over the top line ends
/// it with two seconds of shaking and then the results, a crown for every 50 coins begun.
/// </summary>
public sealed class FruitGameManager : GameSession
{
    public const string GameID = FruitGame.gameID;
    public const int CoinsPerCrown = 50;
    public const float EndShakeSeconds = 2;
    public const float FinishSoundDelay = 0.6f;
    public const string ShakeSound = "ShakeGems";
    public const string FinishSound = "FinishGems";

    FruitGame? game;
    FruitProgressPanel? panel;
    readonly Action onAppPause;

    public FruitGameManager() => onAppPause = OnAppPause;

    public static FruitGameManager? Instance => Instance<FruitGameManager>();

    public override string GameId => GameID;

    public override string SceneName => SceneNames.Fruit;

    public override float ResetDelay => 0;

    protected override bool HidesAppCoins => false;

    protected override int LevelCount => 1;

    public FruitState GameState { get; private set; } = FruitState.OFF;

    protected override string StateName => GameState.ToString();

    public FruitGame? Game => game;

    public FruitProgressPanel? Panel => panel;

    /// <summary>The game's entry from the flow controller, after its start ad point.</summary>
    public static void OpenGame() => Open<FruitGameManager>(SceneNames.Fruit, OpenGame);

    protected override void Prepare()
    {
        game = GetComponent<FruitGame>();
        panel = Node.GetComponentInChildren<FruitProgressPanel>();
    }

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

    /// <summary>Going to the background outside an ad opens the pause corner, so the player comes back to a paused-looking game.</summary>
    void OnAppPause()
    {
        if (AdManager.Instance is not { IsPlayingAd: false } || GameState != FruitState.PLAY)
            return;
        GamePopups.PauseCorner?.Show(false);
    }

    public void SetState(FruitState state) => GameState = state;

    protected override void StartRound(int levelIndex, int showIndex)
    {
        SetState(FruitState.PLAY);
        game?.StartGame();
    }

    protected override void ClearPlay()
    {
        game?.ClearFruit();
        SetState(FruitState.OFF);
    }

    public void UpdatePreview(int index) => panel?.UpdatePreview(index);

    /// <summary>A merge of two fruit of <paramref name="kind"/> at <paramref name="at"/>: its points, and its coins shown there. Nothing once the session is banked.</summary>
    public void ItemsMerged(Vector2 at, int kind)
    {
        if (GameState != FruitState.PLAY || GameSettlement.Settled)
            return;
        AddPoints(FruitKinds.Points(kind));
        AddCoins(at, kind);
    }

    public void AddCoins(Vector2 at, int kind)
    {
        var coins = FruitKinds.Coins(kind);
        if (coins <= 0)
        {
            ShowCoins();
            return;
        }
        panel?.ShowCoins(at);
        AddRoundCoins(coins);
    }

    /// <summary>A fruit rested over the top line: everything shakes, the end sounds play, and the results come two seconds later.</summary>
    public void GameOver()
    {
        SetState(FruitState.GAME_OVER_DELAY);
        game?.ShakeFruit();
        SoundCue.Play(ShakeSound);
        After(FinishSoundDelay, () => SoundCue.Play(FinishSound));
        After(EndShakeSeconds, ShowResults);
    }

    void ShowResults()
    {
        if (GameState != FruitState.GAME_OVER_DELAY)
            return;
        SetState(FruitState.GAME_OVER);
        if (GameSettlement.Settled)
            return;
        Hud?.Hide();
        GamePopups.Success?.Show();
        SetState(Kemblo.GameState.SHOW_WIN);
    }

    public override int GetGameCrowns() => (GameCoins + CoinsPerCrown - 1) / CoinsPerCrown;

    public override void OnCancel()
    {
        if (GameState == FruitState.PLAY && GameCoins + GetGameCrowns() > 0)
            GamePopups.Pause?.Show();
        else
            GamePopups.Quit?.Show();
    }

    public override void OnRetry() => FlowManager.SimpleAdShow(GameRoundAd, base.OnRetry);
}
