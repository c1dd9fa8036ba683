using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The arena: the held fruit at the dropper and the next kind in the preview, drops (queued while the held fruit still
/// grows), and the merges of alike fruit that touched, handled once a frame after the physics step reported them.
/// </summary>
public sealed class FruitGame : Component
{
    public const string gameID = "Fruit";
    public const int MAX_TYPE = FruitKinds.MaxType;
    public const string ArenaName = "Arena";
    public const string LeftWallName = "LeftWall";
    public const string RightWallName = "RightWall";
    public const string SpawnPointName = "SpawnPoint";
    public const string FruitHolderName = "FruitHolder";
    public const string TopDetectorName = "TopDetector";
    public const string BurstsName = "Bursts";
    public const string ScaleKey = "FruitGameFruitScale";
    public const float ScaleDefault = 1.2f;
    public const float NextFruitDelay = 0.5f;
    public const int MaxPendingDrops = 10;

    /// <summary>The held fruit hangs this share of its base size below the dropper.</summary>
    const float HangShare = 2f / 3;
    const float ZPushStep = 0.001f;
    const float ZPushFloor = -0.1f;

    static float zPush;

    readonly Dictionary<int, (Fruit First, Fruit Second, int Kind)> frameCollisions = [];
    readonly List<int> collisionOrder = [];
    readonly List<Fruit> fruitsToShake = [];
    readonly Action<int, Fruit, Fruit, int> recorder;
    readonly Action<Fruit> onResize, onResizeComplete;

    Node? spawnPoint, fruitHolder, bursts;
    FruitSpawner? spawner;
    TopDetector? topDetector;
    Routine? nextSpawn;
    float configScale = ScaleDefault;
    int pendingDrops;

    public FruitGame()
    {
        recorder = Record;
        onResize = OnResize;
        onResizeComplete = OnResizeComplete;
    }

    public static FruitGame? Instance => FruitGameManager.Instance?.Game;

    public FruitDropperMover? Mover { get; private set; }

    public Fruit? CurrentFruit { get; private set; }

    public int NextFruitType { get; private set; }

    public IReadOnlyList<Fruit> FruitsToShake => fruitsToShake;

    public int PendingDrops => pendingDrops;

    public bool DropsPending => pendingDrops > 0;

    public float ConfigScale => configScale;

    public FruitSpawner? Spawner => spawner;

    public TopDetector? Top => topDetector;

    public Node? SpawnPoint => spawnPoint;

    protected override void OnCreate()
    {
        var arena = Require(ArenaName);
        spawnPoint = arena.Require(SpawnPointName);
        fruitHolder = arena.Require(FruitHolderName);
        bursts = arena.Find(BurstsName);
        topDetector = arena.Find<TopDetector>(TopDetectorName);
        spawner = GetComponent<FruitSpawner>();
        Mover = Node.GetComponentInChildren<FruitDropperMover>();
        var left = arena.Require(LeftWallName);
        var right = arena.Require(RightWallName);
        Mover?.Init(this, left.LocalPosition.X + left.Rect!.Size.X / 2, right.LocalPosition.X - right.Rect!.Size.X / 2);
        configScale = FirebaseHelper.GetFloat(ScaleKey, ScaleDefault);
    }

    static FruitGameManager? Manager => FruitGameManager.Instance;

    public void StartGame()
    {
        pendingDrops = 0;
        ClearFruit();
        NextFruitType = spawner?.GetFruitPreview() ?? 0;
        Manager?.UpdatePreview(NextFruitType);
        SpawnFruitToDrop();
    }

    /// <summary>The held fruit and every pooled fruit out of play, the records and the top zone's times forgotten.</summary>
    public void ClearFruit()
    {
        StopRoutine(nextSpawn);
        nextSpawn = null;
        CurrentFruit = null;
        spawner?.SetAllInactive();
        fruitsToShake.Clear();
        frameCollisions.Clear();
        collisionOrder.Clear();
        topDetector?.Clear();
    }

    public void Clear() => ClearFruit();

    public void SpawnFruitToDrop()
    {
        nextSpawn = null;
        if (Manager?.GameState != FruitState.PLAY || spawner is null || spawnPoint is null)
            return;
        var fruit = spawner.GetFruit(NextFruitType, spawnPoint);
        fruit.Body!.Kind = BodyKind.Kinematic;
        fruit.Node.LocalPosition = new Vector3(0, -HangShare * fruit.OriginalScaleFactor * FruitScene.Unit, zPush);
        zPush -= ZPushStep;
        if (zPush < ZPushFloor)
            zPush = 0;
        fruit.Init(false, configScale, this);
        Listen(fruit);
        CurrentFruit = fruit;
        Mover?.UpdateLimits(fruit);
        NextFruitType = spawner.GetFruitPreview();
        Manager?.UpdatePreview(NextFruitType);
    }

    public void DropFruit()
    {
        if (CurrentFruit is not { Resizing: false } fruit || fruitHolder is null)
        {
            pendingDrops = Math.Min(pendingDrops + 1, MaxPendingDrops);
            return;
        }
        fruitsToShake.Add(fruit);
        fruit.Body!.Kind = BodyKind.Dynamic;
        fruit.Node.SetParent(fruitHolder);
        CurrentFruit = null;
        nextSpawn = After(NextFruitDelay, SpawnFruitToDrop);
    }

    public void OnResize(Fruit fruit)
    {
        if (fruit == CurrentFruit)
            Mover?.UpdateLimits(fruit);
    }

    public void OnResizeComplete(Fruit fruit)
    {
        if (fruit != CurrentFruit || pendingDrops <= 0)
            return;
        pendingDrops--;
        DropFruit();
    }

    protected override void OnUpdate()
    {
        if (frameCollisions.Count > 0)
            HandleCollisions();
    }

    /// <summary>Keeps the first record of each touching pair since the last frame.</summary>
    void Record(int key, Fruit first, Fruit second, int kind)
    {
        if (Manager?.GameState != FruitState.PLAY || frameCollisions.ContainsKey(key))
            return;
        frameCollisions[key] = (first, second, kind);
        collisionOrder.Add(key);
    }

    /// <summary>Each pair merges into the higher fruit's place; a pair whose fruit already merged this frame is passed over.</summary>
    public void HandleCollisions()
    {
        foreach (var key in collisionOrder)
        {
            var (first, second, _) = frameCollisions[key];
            if (!first.IsActive || !second.IsActive || first.IsKinematic || second.IsKinematic)
                continue;
            var (higher, lower) = first.Node.WorldPosition.Y > second.Node.WorldPosition.Y ? (first, second) : (second, first);
            var middle = (higher.Node.LocalPosition + lower.Node.LocalPosition) / 2;
            Retire(lower);
            higher.Body!.Kind = BodyKind.Kinematic;
            higher.Node.LocalPosition = middle;
            UpgradeFruit(higher);
        }
        frameCollisions.Clear();
        collisionOrder.Clear();
    }

    public void UpgradeFruit(Fruit fruit)
    {
        var kind = fruit.Type;
        var at = fruit.Node.LocalPosition;
        ItemsMerged(WorldOf(at) + Vector2.UnitY, kind);
        Retire(fruit);
        SoundCue.Play(FruitKinds.BubbleSound(kind));
        // Two of the biggest kind leave nothing behind but their burst.
        if (kind + 1 > MAX_TYPE)
        {
            PlayBurst(kind, at);
            return;
        }
        PutFruit(kind + 1, at, showParticles: true);
    }

    /// <summary>A fruit of a kind into play at a point of the fruit holder, growing from nothing; a merge makes its fruit so.</summary>
    public Fruit? PutFruit(int kind, Vector3 at, bool showParticles)
    {
        if (spawner is null || fruitHolder is null)
            return null;
        var fruit = spawner.GetFruit(kind, fruitHolder);
        fruit.Node.LocalPosition = at;
        fruit.Body!.Kind = BodyKind.Dynamic;
        fruit.Init(showParticles, configScale, this);
        fruitsToShake.Add(fruit);
        Listen(fruit);
        return fruit;
    }

    /// <summary>The burst of a kind where a fruit of it was just made.</summary>
    public void PlayBurst(int kind, Vector3 at)
    {
        if (bursts is null || kind >= bursts.Children.Count)
            return;
        var burst = bursts.Children[kind];
        burst.LocalPosition = at with { Z = 0 };
        foreach (var system in burst.Descendants().Select(node => node.GetComponent<ParticleSystem>()).OfType<ParticleSystem>())
            system.Play();
    }

    public void ItemsMerged(Vector2 at, int kind) => Manager?.ItemsMerged(at, kind);

    public void ShakeFruit()
    {
        foreach (var fruit in fruitsToShake)
            fruit.Shake();
    }

    /// <summary>Out of play and back to the pool; the top zone forgets it at once.</summary>
    void Retire(Fruit fruit)
    {
        fruit.SetFruitActive(false);
        fruitsToShake.Remove(fruit);
        topDetector?.Forget(fruit);
    }

    void Listen(Fruit fruit)
    {
        if (fruit.Listened)
            return;
        fruit.Listened = true;
        fruit.OnSameCollision += recorder;
        fruit.OnResize += onResize;
        fruit.OnResizeComplete += onResizeComplete;
    }

    Vector2 WorldOf(Vector3 holderLocal)
    {
        var world = fruitHolder is null ? holderLocal : Vector3.Transform(holderLocal, fruitHolder.WorldMatrix);
        return new Vector2(world.X, world.Y);
    }
}
