using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Memory's session on the shared flow: no lives but moves, a quarter second before the first board, points for each
/// pair that fall the longer it took, and five more moves for a continue. The boards themselves are <see cref="MemoryGame"/>'s.
/// </summary>
public sealed class MemoryGameManager : GameSession
{
    public const string GameID = MemoryGame.gameID;

    /// <summary>The unit of success in the remote maximum's name ("MemoryMaxPerMatch").</summary>
    const string SuccessUnit = "Match";

    public MemoryLevelSet levelSet = new();

    MemoryGame? game;

    public static MemoryGameManager? Instance => Instance<MemoryGameManager>();

    public override string GameId => GameID;

    public override string SceneName => SceneNames.Memory;

    public MemoryRoundData? CurrentRound { get; private set; }

    public MemoryGame? Game => game;

    /// <summary>The game's entry from the flow controller, after its start ad point.</summary>
    public static void OpenGame() => Open<MemoryGameManager>(SceneNames.Memory, OpenGame);

    protected override void Prepare() => game = GetComponent<MemoryGame>();

    protected override int LevelCount => levelSet.rounds.Count;

    /// <summary>The board's cards and pictures are made ready as soon as the game shows, before its music.</summary>
    public override void StartGameFlow()
    {
        Node.SetActive(true);
        game?.Init();
        game?.DrawAhead(PairsOf(0));
        base.StartGameFlow();
    }

    /// <summary>A won board is clearing: the next board's items are drawn now, while none is in play.</summary>
    public void DrawNextBoardAhead() => game?.DrawAhead(PairsOf(RealRoundIndex + 1));

    int PairsOf(int level) => levelSet.rounds.Count == 0 ? 0 : levelSet.rounds[Math.Clamp(level, 0, levelSet.rounds.Count - 1)].Cards / 2;

    protected override void StartRound(int levelIndex, int showIndex)
    {
        CurrentRound = levelSet.rounds[levelIndex];
        CurrentRound.showIndex = showIndex;
        CurrentRound.Reset();
        MemoryProgressPanel.Instance?.Show(CurrentRound);
        game?.StartRound(CurrentRound);
    }

    protected override void ClearPlay() => game?.Clear();

    protected override void AddRoundEndedValues(Dictionary<string, object> values) => values["movesLeft"] = CurrentRound?.movesLeft ?? 0;

    /// <summary>A pair found <paramref name="seconds"/> after the deal or the pair before.</summary>
    public void Mathched(float seconds)
    {
        AddPoints(EasedPoints(seconds, SuccessUnit));
        ShowCoins();
    }
}
