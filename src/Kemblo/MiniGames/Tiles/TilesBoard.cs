using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The board of the play field: the pool of tile objects, the design copies, the tiles still on the board in slot
/// order with their blocked-by structure, and the deal that lays pictures along a random order in which the board
/// clears, so every board can be won.
/// </summary>
public sealed class TilesBoard(Node fieldNode, Node itemPref)
{
    public const string LevelRootName = "LevelHirearchy";
    public const int PoolSize = 70;

    /// <summary>How far above its place a tile starts its flight in, in board units.</summary>
    public const float FlyInRise = 700;

    readonly Stack<PickableItem> pool = new();
    readonly List<PickableItem> itemsInLevel = [];
    readonly Dictionary<LevelDesign, Node> loadedDesigns = [];
    List<Node> levelsHirearchy = [];
    (float Time, float Coin)? probs;
    bool poolMade;

    public Node? LevelRoot { get; private set; }

    public IReadOnlyList<Node> LayerContainers => levelsHirearchy;

    public List<PickableItem> ItemsInLevel => itemsInLevel;

    public DependenciesStructure<PickableItem>? Dependencies { get; private set; }

    /// <summary>Made once in the life of the scene: the board root, its layer containers and 70 tiles.</summary>
    public void InitTilesPool()
    {
        if (poolMade)
            return;
        poolMade = true;
        LevelRoot = fieldNode.Find(LevelRootName);
        levelsHirearchy = [.. LevelRoot?.Children ?? []];
        var made = Enumerable.Range(0, PoolSize).Select(_ => Take()).ToList();
        foreach (var tile in made)
            ReleaseItem(tile);
    }

    PickableItem Take()
    {
        var tile = pool.Count > 0 ? pool.Pop() : itemPref.Clone(LevelRoot).GetComponent<PickableItem>()!;
        tile.Node.SetActive(true);
        tile.ResetItem();
        return tile;
    }

    public void ReleaseItem(PickableItem tile)
    {
        if (!poolMade)
            return;
        tile.Node.SetActive(false);
        if (!pool.Contains(tile))
            pool.Push(tile);
    }

    public Node? GetLevelDesign(LevelDesign design)
    {
        if (loadedDesigns.TryGetValue(design, out var copy))
            return copy;
        if (TilesDesigns.Build(design) is not { } built || LevelRoot is null)
            return null;
        LevelRoot.Add(built);
        built.SetActive(false);
        loadedDesigns[design] = built;
        return built;
    }

    public void DestroyLevelDesigns()
    {
        foreach (var copy in loadedDesigns.Values)
            copy.Destroy();
        loadedDesigns.Clear();
    }

    public static List<LevelDesignTile> LoadTilesInitPosition(Node design) =>
        [.. design.Descendants().Select(node => node.GetComponent<LevelDesignTile>()).OfType<LevelDesignTile>()];

    /// <summary>Builds, deals and flies in the round's board; false, with the error logged, when the design cannot hold it.</summary>
    public bool LoadObjectsInLevel(LevelData level, IReadOnlyList<string> sprites, bool isTutorial, bool hasBonusTiles)
    {
        var n = level.numOfTriples;
        if (sprites.Count == 0)
        {
            Log.Error("Missing sprites for game");
            return false;
        }
        if (GetLevelDesign(level.design) is not { } design || LoadTilesInitPosition(design) is not { } markers || markers.Count < 3 * n)
        {
            Log.Error("Loaded a tile structure without enough tiles for this level");
            return false;
        }
        if (markers.Take(3 * n).Any(marker => marker.levelInDesign < 1 || marker.levelInDesign > levelsHirearchy.Count))
        {
            Log.Error($"{level.design} has a layer with no container");
            return false;
        }
        var placed = InitAndPutTilesInHirearchy(n, markers);
        Dependencies = new DependenciesStructure<PickableItem>(itemsInLevel, SortingGameFlow.IsTilesDependent);
        RefreshPickable();
        SetSpritesOnTiles(n, sprites, isTutorial, hasBonusTiles);
        for (var i = 0; i < placed.Count; i++)
        {
            var tile = itemsInLevel[i];
            tile.Node.LocalPosition = placed[i] + new Vector3(0, FlyInRise, 0);
            tile.GoToInitPos(markers[i].Node.WorldPosition with { Z = tile.Node.WorldPosition.Z });
        }
        return true;
    }

    List<Vector3> InitAndPutTilesInHirearchy(int n, List<LevelDesignTile> markers)
    {
        var placed = new List<Vector3>();
        for (var i = 0; i < 3 * n; i++)
            itemsInLevel.Add(Take());
        for (var i = 0; i < 3 * n; i++)
        {
            var tile = itemsInLevel[i];
            tile.levelInDesign = markers[i].levelInDesign;
            tile.Node.SetParent(levelsHirearchy[tile.levelInDesign - 1], keepWorldPose: true);
            tile.Node.WorldPosition = markers[i].Node.WorldPosition with { Z = tile.Node.WorldPosition.Z };
            tile.Node.SetAsLastSibling();
            placed.Add(tile.Node.LocalPosition);
        }
        return placed;
    }

    /// <summary>Every board tile shows whether it is free now.</summary>
    public void RefreshPickable()
    {
        if (Dependencies is null)
            return;
        foreach (var tile in itemsInLevel)
            tile.Pickable = !Dependencies.IsBlocked(tile);
    }

    /// <summary>Triples along a random clearing order, so picking in that order never holds more than two unmatched tiles.</summary>
    void SetSpritesOnTiles(int n, IReadOnlyList<string> sprites, bool isTutorial, bool hasBonusTiles)
    {
        var order = Dependencies!.GetPossibleSequence();
        var k = TilesDeal.PictureCount(n, sprites.Count);
        var chosen = TilesDeal.ChooseNumbers(0, k, n, !isTutorial);
        for (var i = 0; i < n && 3 * i + 2 < order.Length; i++)
        {
            var sprite = sprites[chosen[i]];
            for (var j = 0; j < 3; j++)
                order[3 * i + j].SetSprite(sprite);
            order[3 * i].SetBonusType(ChooseBonusType(hasBonusTiles));
        }
    }

    PickableItemBonus ChooseBonusType(bool hasBonusTiles)
    {
        if (!hasBonusTiles)
            return PickableItemBonus.NONE;
        probs ??= TilesDeal.ReadProbabilities();
        return TilesDeal.Choose(probs.Value);
    }

    /// <summary>Takes a picked tile off the board and frees what it covered.</summary>
    public void Remove(PickableItem tile)
    {
        itemsInLevel.Remove(tile);
        Dependencies?.RemoveItem(tile);
        RefreshPickable();
    }

    /// <summary>Every tile of the board back into the pool.</summary>
    public void ReleaseAll()
    {
        foreach (var tile in itemsInLevel)
            ReleaseItem(tile);
        itemsInLevel.Clear();
    }

    public void DropStructure() => Dependencies = null;
}
