/*
 * Drives a round through State: INIT_LEVEL clears the last round and lays the board,
 * MOVING_TILES_TO_START waits for the flights, IDLE and MAGAZINE_MOVE take presses, and
 * FINISH_ANIMATIONS lets the tray settle before the result goes out. SetState does the work of
 * entering a state, OnUpdate that of staying in it. SortingGameManager calls StartRound, watches
 * IsGameLoading and is told the result through RoundFinished. Tiles call PressItem themselves,
 * which moves them from the board's list to the magazine; those two together decide the round.
 */
using System.Text.RegularExpressions;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Tiles' play field: a round comes in (behind the overlay from the second round on), its tiles fly to the board,
/// the player picks free tiles into the tray, triples vanish and the rest close up; an empty board wins, a tray of
/// seven unmatched tiles loses. The first visit's round has the finger leading through the triples.
/// </summary>
public sealed class SortingGameFlow : Component
{
    public const string MagazinesName = "Magazines";
    public const string TemplateName = "TileTemplate";
    public const float VanishStep = 0.15f;
    public const float WinReportSeconds = 3;
    public const float HintDelay = 0.1f;
    public const float HintAfterSeconds = 1;
    public const string DrawSound = "CardsDraw";
    public const float DrawSoundDelay = 0.2f;

    static SortingGameFlow? instance;

    TilesBoard? board;
    readonly TilesMagazine magazine = new();
    readonly List<string> spritesInGame = [];
    /// <summary>
    /// Limits the winning coins to one payout a round, since FinishStep runs every frame; InitLevel
    /// clears it.
    /// </summary>
    bool coinsShot;
    readonly TilesTutorialHint hint = new();

    public static SortingGameFlow? Instance => instance.InCurrentWorld();

    public SortingGameState State { get; private set; }

    /// <summary>
    /// Seconds since the last SetState, which sets it back to 0 even when the same state is entered
    /// again.
    /// </summary>
    public float Timer { get; private set; }

    public LevelData? CurLevelData { get; private set; }

    public bool IsTutorial { get; private set; }

    public bool NeedFade { get; private set; }

    public bool HasBonusTiles { get; private set; }

    public TilesBoard? Board => board;

    public TilesMagazine Magazine => magazine;

    public Node? LevelRoot => board?.LevelRoot;

    public PickableItem? PointedTile => hint.Pointed;

    public event Action? ActionItemPressed;
    public event Action? ActionTilesDisappear;
    public event Action<PickableItem>? ActionBonus;

    static SortingGameManager? Manager => SortingGameManager.Instance;

    protected override void OnCreate()
    {
        instance = this;
        if (Find(TemplateName) is { } template)
        {
            template.SetActive(false);
            board = new TilesBoard(Node, template);
        }
        State = SortingGameState.OFF;
    }

    protected override void OnDestroy()
    {
        // Only the current field clears the reference, so destroying an old one does not drop a
        // newer one.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Takes digits directly after "Level" or after one space: "Level 12" gives 12, while "Tile7"
    /// has no match and so gives −1.
    /// </summary>
    static readonly Regex LevelNumber = new(@"(?<=Level( )?)\d+", RegexOptions.Compiled);

    /// <summary>The layer number in a layer object's name ("Level3" or "Level 3"), or −1.</summary>
    public static int GetLevelByName(string sLevel) => LevelNumber.Match(sLevel) is { Success: true } match ? int.Parse(match.Value, System.Globalization.CultureInfo.InvariantCulture) : -1;

    /// <summary>t1 blocks t2 when it lies in the layer just above and overlaps it.</summary>
    public static bool IsTilesDependent(PickableItem t1, PickableItem t2) => t1.levelInDesign == t2.levelInDesign + 1 && t1.IsOverlapping(t2);

    /// <summary>
    /// The arguments are stored before SetState, which reads NeedFade at once to choose between the
    /// overlay and an immediate InitLevel.
    /// </summary>
    public void StartRound(LevelData lvlData, bool isTutorial, bool needFade, bool hasBonusTiles)
    {
        CurLevelData = lvlData;
        IsTutorial = isTutorial;
        NeedFade = needFade;
        HasBonusTiles = hasBonusTiles;
        SetState(SortingGameState.INIT_LEVEL);
    }

    /// <summary>
    /// Stricter than TakesTiles: it also needs the manager in PLAY_ROUND, so new presses are
    /// refused during a pause.
    /// </summary>
    public bool IsPlaying => Manager?.IsPlaying == true && State is SortingGameState.IDLE or SortingGameState.MAGAZINE_MOVE;

    /// <summary>A pressed tile may still be taken: the round is neither being set up nor decided.</summary>
    public bool TakesTiles => State is SortingGameState.IDLE or SortingGameState.MAGAZINE_MOVE;

    public bool IsGameLoading => State is SortingGameState.INIT_LEVEL or SortingGameState.MOVING_TILES_TO_START;

    public bool CheckLevelNeedFade(LevelData level) => NeedFade;

    public void SetState(SortingGameState state)
    {
        State = state;
        Timer = 0;
        switch (state)
        {
            // InitLevel runs at the end of the cover clip, so the old tiles are cleared and the
            // background changed out of sight.
            case SortingGameState.INIT_LEVEL when NeedFade && LevelsLoader.Instance is { } loader:
                loader.Show(InitLevel);
                break;
            case SortingGameState.INIT_LEVEL:
                InitLevel();
                break;
            // Result is true for a win, false for a loss and null while undecided. Coming to rest
            // with a decided result goes straight on to the finish.
            case SortingGameState.IDLE when magazine.Result(board?.ItemsInLevel.Count == 0) is not null:
                SetState(SortingGameState.FINISH_ANIMATIONS);
                break;
        }
    }

    void InitLevel()
    {
        // The last round's tiles go back before the pool and tray are prepared, as the tray's list
        // is needed to release them.
        ReleaseRemainingItems(true);
        board?.InitTilesPool();
        magazine.Clear();
        // Without a Magazines node the tray is bound to an empty list of places.
        magazine.Bind(Node.Find(MagazinesName)?.Descendants().Where(node => node.GetComponent<MagazineTile>() is not null) ?? []);
        LoadSprites();
        Manager?.ResetProgressBar();
        Manager?.RefreshBackground();
        coinsShot = false;
    }

    void LoadSprites()
    {
        spritesInGame.Clear();
        spritesInGame.AddRange(Manager?.Settings.ItemsSprites ?? []);
    }

    protected override void OnUpdate()
    {
        Timer += Clock.Delta;
        hint.Step(this);
        switch (State)
        {
            case SortingGameState.INIT_LEVEL:
                InitLevelStep();
                break;
            // With no board the comparison is null == false, which does not hold, so the state
            // stays as it is.
            case SortingGameState.MOVING_TILES_TO_START when board?.ItemsInLevel.Any(tile => tile.IsMoving || tile.IsBetweenMoving) == false:
                SetState(SortingGameState.IDLE);
                break;
            case SortingGameState.MAGAZINE_MOVE when Manager?.IsPlaying == true:
                // Stands still unless the manager is in PLAY_ROUND. A landed triple starts to
                // vanish before the tray is asked whether it is busy.
                FindThreeTilesMatchAndDisappear();
                if (!magazine.IsBusy)
                    SetState(SortingGameState.IDLE);
                // SetState(IDLE) may already have moved on to FINISH_ANIMATIONS; the check avoids
                // entering it twice.
                if (State != SortingGameState.FINISH_ANIMATIONS && board?.ItemsInLevel.Count == 0)
                    SetState(SortingGameState.FINISH_ANIMATIONS);
                magazine.RefreshMagazineUI();
                break;
            case SortingGameState.FINISH_ANIMATIONS:
                FinishStep();
                break;
        }
    }

    void InitLevelStep()
    {
        // Passes twice in a round with the overlay: first covered, when Hide starts the
        // uncovering, and not again, because BuildBoard leaves INIT_LEVEL in the same call that
        // sets the overlay idle.
        if (LevelsLoader.Instance is { CanPerformAnimation: false })
            return;
        if (NeedFade && LevelsLoader.Instance is { } loader)
        {
            loader.Hide(BuildBoard);
            return;
        }
        BuildBoard();
    }

    void BuildBoard()
    {
        if (State != SortingGameState.INIT_LEVEL || CurLevelData is not { } level || board is null)
            return;
        if (board.LoadObjectsInLevel(level, spritesInGame, IsTutorial, HasBonusTiles))
        {
            After(DrawSoundDelay, () => SoundCue.Play(DrawSound));
            SetState(SortingGameState.MOVING_TILES_TO_START);
        }
        else
            SetState(SortingGameState.OFF);
    }

    void FinishStep()
    {
        magazine.RefreshMagazineUI();
        // Nothing is paid or reported while tiles are still on their way in the tray.
        if (magazine.IsMoving)
            return;
        var result = magazine.Result(board?.ItemsInLevel.Count == 0);
        if (result == true && !coinsShot)
        {
            coinsShot = true;
            Manager?.AddGameCoinsGameWin();
        }
        FindThreeTilesMatchAndDisappear();
        // Timer counts from the entry into this state: a win is held for 3 s, a loss goes out as
        // soon as the tray is still.
        if (result is { } won && Timer >= (won ? WinReportSeconds : 0))
        {
            // FINISHED is set before the report, so the EndRound that the manager calls on a loss
            // returns at once.
            SetState(SortingGameState.FINISHED);
            HideHint();
            Manager?.RoundFinished(won);
        }
    }

    /// <summary>A pressed tile leaves the board for the tray.</summary>
    public void PressItem(PickableItem tile)
    {
        MoveItemToBuffer(tile);
        board?.Remove(tile);
        ActionItemPressed?.Invoke();
    }

    void MoveItemToBuffer(PickableItem tile)
    {
        magazine.Insert(tile);
        // The tile must leave this list before Result is asked, or the last tile would still count
        // as lying on the board and the win would be missed.
        board?.ItemsInLevel.Remove(tile);
        magazine.MarkNewMatch();
        if (magazine.Result(board?.ItemsInLevel.Count == 0) is not null)
        {
            SetState(SortingGameState.FINISH_ANIMATIONS);
            return;
        }
        magazine.RefreshMagazineUI();
        SetState(SortingGameState.MAGAZINE_MOVE);
    }

    void FindThreeTilesMatchAndDisappear()
    {
        if (magazine.LandedMatch() is not { } three)
            return;
        // Raised once per triple and ahead of its bonuses, so the manager's scoring handles the
        // match first.
        ActionTilesDisappear?.Invoke();
        for (var k = 0; k < three.Length; k++)
        {
            if (three[k].BonusType != PickableItemBonus.NONE)
                ActionBonus?.Invoke(three[k]);
            // The tiles go one after another, at 0, 0.15 and 0.3 s; each gets the same callback
            // with the whole triple.
            three[k].Dissapear(VanishStep * k, () => OnVanished(three));
        }
    }

    void OnVanished(PickableItem[] three)
    {
        // Runs once for each tile of the triple. The earlier calls find a twin not yet OFF and
        // return; the last one removes all three, and the tray closes up once.
        if (three.Any(tile => tile.State != PickableItemState.OFF))
            return;
        foreach (var tile in three)
        {
            magazine.Remove(tile);
            board?.ReleaseItem(tile);
        }
        magazine.RefreshMagazineUI();
    }

    /// <summary>The clock ended the round: it takes no more tiles and reports nothing more.</summary>
    public void EndRound()
    {
        if (State is SortingGameState.OFF or SortingGameState.FINISHED)
            return;
        SetState(SortingGameState.FINISHED);
        HideHint();
    }

    void HideHint() => hint.Hide(IsTutorial);

    public void ReleaseRemainingItems(bool includeBuffer)
    {
        // With false the tray keeps its tiles, as when the manager clears a lost board; the next
        // InitLevel passes true and releases them.
        if (includeBuffer)
        {
            foreach (var tile in magazine.Items)
                board?.ReleaseItem(tile);
            magazine.Clear();
        }
        board?.ReleaseAll();
        Log.Info("Released All remaining items");
    }

    /// <summary>Everything back: tiles into the pool, designs destroyed, no structure, the field off.</summary>
    public void ClearAll()
    {
        ReleaseRemainingItems(true);
        board?.DestroyLevelDesigns();
        board?.DropStructure();
        HideHint();
        SetState(SortingGameState.OFF);
    }
}
