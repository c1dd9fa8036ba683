using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Puffers' session on the shared flow: no wait before the first round, a tutorial round played until the tutorial is
/// done, points for every puffer popped, goals and moves per round, five more moves for a continue, and crowns for
/// the rounds won. The jar (<see cref="PuffersGame"/>) reports moves, pops and the ends of its rounds.
/// </summary>
public sealed class PuffersGameManager : GameSession
{
    public const string GameID = PuffersGame.gameID;
    public const string PointsPerPopKey = "PuffersPointsPerPop";
    public const int PointsPerPopDefault = 20;

    public PuffersLevelSet levelSet = new();

    PuffersGame? game;

    public static PuffersGameManager? Instance => Instance<PuffersGameManager>();

    public override string GameId => GameID;

    public override string SceneName => SceneNames.Puffers;

    public override float ResetDelay => 0;

    public override bool HasTutorialRound => true;

    public override bool EndedEventFirst => true;

    public PufferRoundData? CurrentRound { get; private set; }

    public PuffersGame? Game => game;

    /// <summary>Puffers' part of the HUD, there before the HUD is first shown.</summary>
    PuffersProgressPanel? Panel => Hud?.GetComponent<PuffersProgressPanel>();

    public static void OpenGame() => Open<PuffersGameManager>(SceneNames.Puffers, OpenGame);

    protected override void Prepare()
    {
        game = GetComponent<PuffersGame>();
        PufferRoundData.InitTypes(game?.typeCount ?? 5);
    }

    protected override int LevelCount => levelSet.rounds.Count;

    public override void StartGameFlow()
    {
        if (State == GameState.OFF)
            Panel?.SkipGoalsDelay();
        base.StartGameFlow();
    }

    protected override void StartRound(int levelIndex, int showIndex)
    {
        game?.ClearAll();
        CurrentRound = levelSet.rounds[levelIndex];
        CurrentRound.ShowIndex = showIndex;
        CurrentRound.InitRound();
        CurrentRound.Reset();
        Panel?.Show(CurrentRound);
        game?.StartRound(CurrentRound);
    }

    protected override void ClearPlay()
    {
        game?.ClearAll();
        CommonUIManager.FingerPanel?.Hide();
    }

    protected override void AddRoundEndedValues(Dictionary<string, object> values) => values["movesLeft"] = CurrentRound?.MovesLeft ?? 0;

    public void MadeMove()
    {
        CurrentRound?.Moved();
        Panel?.RefreshMove();
    }

    /// <summary>One puffer popped in play: its points, its goal, and the coins once the tutorial is over.</summary>
    public void Popped(int type)
    {
        AddPoints(FirebaseHelper.GetInt(PointsPerPopKey, PointsPerPopDefault));
        CurrentRound?.Popped(type);
        Panel?.RefreshGoals();
        if (TutorialDone)
            ShowCoins();
    }

    /// <summary>Developer help: a random puffer of the jar becomes a bomb.</summary>
    public void DebugRandomBomb() => game?.Bombs.DebugRandomBomb();
}
