using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Sheep's session on the shared flow: no wait before the first round, no lives and no level list; its rounds chain
/// inside <see cref="SheepGame"/>, which reports each right answer, its coins and the end of the chain. Crowns come
/// one for every other right answer, and pets are the catalogue's, up to the first series still closed.
/// </summary>
public sealed class SheepGameManager : GameSession
{
    public const string GameID = SheepGame.gameID;

    SheepGame? game;
    readonly List<CreateElement> availablePets = [];

    public static SheepGameManager? Instance => Instance<SheepGameManager>();

    public override string GameId => GameID;

    public override string SceneName => SceneNames.Sheep;

    public override float ResetDelay => 0;

    public override bool EndedEventFirst => true;

    public int GameCrowns { get; private set; }

    public IReadOnlyList<CreateElement> AvailablePets => availablePets;

    public static void OpenGame() => Open<SheepGameManager>(SceneNames.Sheep, OpenGame);

    protected override void Prepare() => game = GetComponent<SheepGame>();

    protected override int LevelCount => 1;

    protected override bool HidesAppCoins => false;

    public override void StartGameFlow()
    {
        CollectPets();
        var wasOff = State == GameState.OFF;
        base.StartGameFlow();
        if (!wasOff)
            Reset();
    }

    /// <summary>The pets of every series in order, up to the first closed one once some are found; their icons are asked for at once.</summary>
    void CollectPets()
    {
        availablePets.Clear();
        foreach (var series in CreateDataManager.Instance?.AllSeries ?? [])
        {
            if (series.IsLocked && availablePets.Count > 0)
                break;
            availablePets.AddRange(series.GetElementsByType(CreateElementType.Pet));
        }
        ItemIcons.Instance?.Prepare(availablePets);
    }

    /// <summary>A pet picked at random for a cell; none without pets.</summary>
    public CreateElement? GetSpritePet() => availablePets.Count == 0 ? null : availablePets[Chance.Range(0, availablePets.Count)];

    protected override void StartRound(int levelIndex, int showIndex)
    {
        GameCrowns = 0;
        game?.StartGame();
    }

    protected override void ClearPlay()
    {
        game?.Clear();
        SheepProgressPanel.Instance?.SetTimeAlert(false);
    }

    public void CountRight(int points)
    {
        CommonUIManager.FingerPanel?.Hide();
        AddPoints(points);
        UserData.SetTutorialDone(GameID);
        ShowCoins();
    }

    public void AddRoundCoins(int rnd, SheepAnswer answer)
    {
        if (SheepRounds.PaysCrown(rnd))
            GameCrowns++;
        SheepProgressPanel.Instance?.PlaceRoundCoins(answer);
        AddRoundCoins(SheepRounds.Coins(rnd));
    }

    public override int GetGameCrowns() => GameCrowns;

    public override void OnCancel()
    {
        if (State == GameState.PLAY_ROUND && GameCoins + GameCrowns > 0)
            GamePopups.Pause?.Show();
        else
            GamePopups.Quit?.Show();
    }
}
