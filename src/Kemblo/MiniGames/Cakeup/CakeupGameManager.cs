using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Cakeup's session on the shared flow: four lives, a quarter second before the first round, points for each needle
/// that fall the longer it took, and two more lives for a continue. The rounds themselves are <see cref="CakeupGame"/>'s.
/// </summary>
public sealed class CakeupGameManager : GameSession
{
    public const string GameID = CakeupGame.gameID;
    public const int LivesAtStart = 4;
    public const int ContinueLives = 2;

    /// <summary>The unit of success in the remote maximum's name ("CakeupMaxPerNeedle").</summary>
    const string SuccessUnit = "Needle";

    public CakeupLevelSet levelSet = new();

    CakeupGame? game;

    public static CakeupGameManager? Instance => Instance<CakeupGameManager>();

    public override string GameId => GameID;

    public override string SceneName => SceneNames.Cakeup;

    public override int StartLives => LivesAtStart;

    public CakeupRoundData? CurrentRound { get; private set; }

    /// <summary>The game's entry from the flow controller, after its start ad point.</summary>
    public static void OpenGame() => Open<CakeupGameManager>(SceneNames.Cakeup, OpenGame);

    protected override void Prepare()
    {
        game = GetComponent<CakeupGame>();
        levelSet.Init();
    }

    protected override int LevelCount => levelSet.rounds.Count;

    protected override void StartRound(int levelIndex, int showIndex)
    {
        CurrentRound = levelSet.rounds[levelIndex];
        CurrentRound.ShowIndex = showIndex;
        CakeupProgressPanel.Instance?.Show(CurrentRound);
        game?.StartRound(CurrentRound);
    }

    protected override void ClearPlay() => game?.Clear();

    /// <summary>A needle stuck <paramref name="duration"/> seconds after the last one (or the round's start).</summary>
    public void PlacedNeedle(float duration) => AddPoints(EasedPoints(duration, SuccessUnit));
}
