using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Muncher's arena: garments and bombs drop above the spots, faster and with more bombs as rounds close, and every
/// third garment eaten closes a round. A dropped garment or an eaten bomb costs a life; with none left the continue
/// offer comes, and after it the game ends. Pausing freezes every item in the air. The session is the manager's.
/// </summary>
public sealed class MuncherGame : Component
{
    public const string gameID = "Muncher";
    public const string ArenaName = "Arena";
    public const string FloorPosName = "FloorPos";
    public const string FloorPosBombName = "FloorPosBomb";
    public const string GroundAnchorName = "GroundAnchor";
    public const string BasketSpotsName = "BasketSpots";
    public const string BasketName = "Basket";
    public const string ItemsHolderName = "ItemsHolder";
    public const string LoseSound = "PufferRoundEndBad";
    public const int CatchesPerRound = 3;
    public const float EndDelay = 1.4f;
    public const int FoodDrawn = 50;

    const float LoseSoundDelay = 0.8f;
    const float FingerDelay = 1;
    const float FingerPause = 1.5f;

    static MuncherGame? instance;
    static Node? floorPos, floorPosBomb;

    public float spawnProb = 0.02f;
    public float maxInterval = 1.2f;
    public List<Picture> bombOptions = [];

    readonly List<MuncherFallingItem> fallingItems = [];
    List<CreateElement> foodOptions = [];
    Node? groundAnchor, itemsHolder;
    List<Node> spots = [];
    MuncherFallingItem? baseFallingItem;
    Node? lastSpot;
    bool mustBomb, freeze;

    public static MuncherGame? Instance => instance.InCurrentWorld();

    public MuncherState State { get; private set; }

    public float Timer { get; private set; }

    public float MinInterval { get; private set; }

    public float MaxInterval => maxInterval;

    public float BombProb { get; private set; }

    public float TwoProb { get; private set; }

    public float LastSpawnTime { get; private set; }

    /// <summary>Garments eaten in the present round, 0 to 2.</summary>
    public int Cnt { get; private set; }

    /// <summary>The round counter, 0 for the first round.</summary>
    public int Rnd { get; private set; }

    public IReadOnlyList<MuncherFallingItem> FallingItems => fallingItems;

    public IReadOnlyList<CreateElement> FoodOptions => foodOptions;

    public IReadOnlyList<Node> Spots => spots;

    public MuncherBasket? Basket { get; private set; }

    public bool Freeze
    {
        get => freeze;
        set
        {
            freeze = value;
            foreach (var item in fallingItems)
                item.Freeze = value;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        var arena = Find(ArenaName);
        floorPos = Find(FloorPosName);
        floorPosBomb = Find(FloorPosBombName);
        groundAnchor = arena?.Find(GroundAnchorName);
        spots = Find(BasketSpotsName)?.Children.ToList() ?? [];
        Basket = arena?.Find(BasketName)?.GetComponent<MuncherBasket>();
        Basket?.SetSpots(spots);
        itemsHolder = arena?.Find(ItemsHolderName);
        baseFallingItem = itemsHolder?.GetComponentInChildren<MuncherFallingItem>();
        if (baseFallingItem is not null)
        {
            baseFallingItem.SetState(MuncherItemState.OFF);
            fallingItems.Add(baseFallingItem);
        }
        State = MuncherState.OFF;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Where items meet the ground: the grass for garments, below the view for bombs.</summary>
    public static Vector3 GetFloorPos(bool bomb) => (bomb ? floorPosBomb : floorPos)?.WorldPosition ?? new Vector3(0, float.MinValue, 0);

    /// <summary>The ground stands at the garments' floor; the basket stands on its spot again.</summary>
    public void Fix()
    {
        if (groundAnchor is not null && floorPos is not null)
        {
            var at = groundAnchor.WorldPosition;
            groundAnchor.WorldPosition = new Vector3(at.X, floorPos.WorldPosition.Y, at.Z);
        }
        Basket?.Fix();
    }

    /// <summary>A new game: the first round's pace, the garments of this game, and play.</summary>
    public void StartRound()
    {
        SetState(MuncherState.PLAY);
        Cnt = 0;
        Rnd = 0;
        LastSpawnTime = -maxInterval;
        RefreshByRound();
        var elements = GameElementPool.GetRandomElements(FoodDrawn, onlyClothes: true);
        if (elements.Count == 0)
            elements = GameElementPool.GetRandomElements(FoodDrawn, onlyClothes: false);
        foodOptions = elements;
        ItemIcons.Instance?.Prepare(foodOptions.Distinct());
    }

    public void RefreshByRound()
    {
        UserData.Instance?.UserEndedGameRound();
        MuncherGameManager.Instance?.RefreshHud(Rnd + 1);
        MinInterval = MuncherDifficulty.MinInterval(Rnd);
        maxInterval = MuncherDifficulty.MaxInterval(Rnd);
        BombProb = MuncherDifficulty.BombProb(Rnd);
        TwoProb = MuncherDifficulty.TwoProb(Rnd);
    }

    public void SetState(MuncherState state)
    {
        State = state;
        Timer = 0;
        Basket?.Look(state == MuncherState.PLAY);
    }

    protected override void OnUpdate()
    {
        if (freeze)
        {
            if (GamePopups.PauseCorner is { Node.ActiveInHierarchy: true } || ModalPanel.IsAnyActive())
                return;
            Freeze = false;
            return;
        }
        Timer += Clock.Delta;
        switch (State)
        {
            case MuncherState.PLAY:
                TrySpawnItem();
                break;
            case MuncherState.END_DELAY when Timer > EndDelay:
                SetState(MuncherState.ROUND_END);
                MuncherGameManager.Instance?.RoundEnded(false);
                break;
        }
    }

    public void TrySpawnItem()
    {
        var since = Timer - LastSpawnTime;
        if (since < MinInterval)
            return;
        if (since < maxInterval && Chance.Value() > spawnProb)
            return;
        lastSpot = null;
        mustBomb = false;
        SpawnNow();
        if (TutorialDone && BombProb > 0 && Chance.Value() < TwoProb)
            SpawnNow();
        LastSpawnTime = Timer;
    }

    static bool TutorialDone => UserData.GetTutorialDone(gameID);

    /// <summary>One item, garment or bomb, dropped at a spot other than the drop's first.</summary>
    public MuncherFallingItem? SpawnNow()
    {
        if (baseFallingItem is null || itemsHolder is null || spots.Count == 0)
            return null;
        var item = fallingItems.FirstOrDefault(each => each.State == MuncherItemState.OFF);
        if (item is null)
        {
            item = baseFallingItem.Node.Clone(itemsHolder).GetComponent<MuncherFallingItem>()!;
            fallingItems.Add(item);
        }
        item.Freeze = freeze;
        var bomb = bombOptions.Count > 0 && (mustBomb || Chance.Value() < BombProb);
        if (!bomb && foodOptions.Count == 0)
            return null;
        if (bomb)
            item.Init(null, bombOptions[Chance.Range(0, MuncherDifficulty.BombKinds(Rnd, bombOptions.Count))], true);
        else
        {
            mustBomb = true;
            item.Init(foodOptions[Chance.Range(0, foodOptions.Count)], null, false);
        }
        var spot = PickSpot();
        lastSpot = spot;
        item.Fall(itemsHolder, spot);
        return item;
    }

    Node PickSpot()
    {
        if (!TutorialDone)
        {
            var last = spots[^1];
            var finger = CommonUIManager.FingerPanel;
            if (finger is not null && !finger.IsActive(true) && Basket is not null)
                finger.ShowPath([Basket.Node, last], FingerDelay, FingerPause);
            return last;
        }
        var others = spots.Where(spot => spot != lastSpot).ToList();
        return others.Count > 0 ? others[Chance.Range(0, others.Count)] : spots[0];
    }

    /// <summary>A garment eaten: points, and every third closes the round with its coins.</summary>
    public void ItemCollected()
    {
        MuncherGameManager.Instance?.ItemCollected();
        Cnt++;
        if (Cnt < CatchesPerRound)
            return;
        MuncherGameManager.Instance?.PayRound(Rnd);
        Cnt = 0;
        Rnd++;
        RefreshByRound();
    }

    /// <summary>A garment dropped or a bomb eaten; it counts only once the first catch has taught the game.</summary>
    public void Fail()
    {
        if (!TutorialDone || State != MuncherState.PLAY)
            return;
        if (MuncherGameManager.Instance?.LostLife() == false)
            OnFailRound();
    }

    public void OnFailRound()
    {
        SoftClear();
        SetState(MuncherState.CONTINUE_POPUP);
        if (MuncherGameManager.Instance is not { } manager)
            return;
        manager.OfferContinue(() =>
        {
            manager.AddLives(MuncherGameManager.ContinueLives);
            SetState(MuncherState.PLAY);
            LastSpawnTime = -maxInterval;
            RefreshByRound();
        }, () =>
        {
            AudioManager.Instance?.Play(LoseSound, LoseSoundDelay);
            SetState(MuncherState.END_DELAY);
        });
    }

    /// <summary>Everything in the air or going in fades where it is.</summary>
    public void SoftClear()
    {
        foreach (var item in fallingItems)
            item.Fade();
    }

    /// <summary>Every item asleep at once, and the arena off.</summary>
    public void Clear()
    {
        foreach (var item in fallingItems)
        {
            item.SetState(MuncherItemState.OFF);
            if (itemsHolder is not null)
                item.Node.SetParent(itemsHolder, keepWorldPose: false);
        }
        Freeze = false;
        SetState(MuncherState.OFF);
    }
}
