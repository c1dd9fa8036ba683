using System.Numerics;
using System.Text.Json;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The board designs, read from the table "tables/TilesDesigns.json": per design, one picture of rows per layer,
/// bottom layer first, where "X" marks a tile; a layer's offset, in half tiles, sets it between the tiles below. A
/// design becomes a tree of layer objects "Level1", "Level2"... holding its slot markers, centred on the board.
/// </summary>
public static class TilesDesigns
{
    public const string TablePath = "tables/TilesDesigns.json";

    /// <summary>A tile's side and the grid it lies on, a little wider so that neighbours never overlap.</summary>
    public const float TileSize = 70;
    public const float Grid = 72;

    const char Mark = 'X';

    static Dictionary<string, DesignRecord>? table;

    public sealed record LayerRecord(string name, int[] offset, string[] rows);

    public sealed record DesignRecord(string name, string shape, LayerRecord[] layers);

    sealed record Table(DesignRecord[] designs);

    static Dictionary<string, DesignRecord> Designs => table ??= Read();

    static Dictionary<string, DesignRecord> Read()
    {
        if (Content.ReadText(TablePath) is not { } json)
            return [];
        var read = JsonSerializer.Deserialize<Table>(json);
        return read?.designs.ToDictionary(design => design.name) ?? [];
    }

    public static IReadOnlyCollection<DesignRecord> All => Designs.Values;

    public static DesignRecord? Find(LevelDesign design) => Designs.GetValueOrDefault(design.ToString());

    /// <summary>The design's slot markers as (layer, position) in board units, centred, in slot order.</summary>
    public static List<(int Layer, Vector2 Position)> Slots(DesignRecord design)
    {
        var slots = new List<(int Layer, Vector2 Position)>();
        foreach (var layer in design.layers)
        {
            var number = SortingGameFlow.GetLevelByName(layer.name);
            for (var row = 0; row < layer.rows.Length; row++)
                for (var column = 0; column < layer.rows[row].Length; column++)
                    if (layer.rows[row][column] == Mark)
                        slots.Add((number, new Vector2(column + layer.offset[0] / 2f, -(row + layer.offset[1] / 2f)) * Grid));
        }
        if (slots.Count == 0)
            return slots;
        var min = new Vector2(slots.Min(slot => slot.Position.X), slots.Min(slot => slot.Position.Y));
        var max = new Vector2(slots.Max(slot => slot.Position.X), slots.Max(slot => slot.Position.Y));
        var centre = (min + max) / 2;
        return [.. slots.Select(slot => (slot.Layer, slot.Position - centre))];
    }

    /// <summary>The design as an object tree: one layer object per layer, each holding its slot markers.</summary>
    public static Node? Build(LevelDesign design)
    {
        if (Find(design) is not { } record)
            return null;
        var root = new Node(record.name, RectLayout.Centre(0, 0));
        var slots = Slots(record);
        var index = 0;
        foreach (var layer in record.layers)
        {
            var number = SortingGameFlow.GetLevelByName(layer.name);
            var holder = new Node(layer.name, RectLayout.Centre(0, 0));
            foreach (var slot in slots.Skip(index).TakeWhile(slot => slot.Layer == number))
            {
                holder.Add(new Node("Slot", RectLayout.Centre(TileSize, TileSize, slot.Position.X, slot.Position.Y), new LevelDesignTile()));
                index++;
            }
            root.Add(holder);
        }
        return root;
    }

    /// <summary>What keeps a round from starting: a missing design, too few markers, or a layer with no container.</summary>
    public static List<string> Problems(LevelData level, int layerContainers)
    {
        if (Find(level.design) is not { } record)
            return [$"{level.design} is missing"];
        var problems = new List<string>();
        var slots = Slots(record);
        if (slots.Count < 3 * level.numOfTriples)
            problems.Add($"{level.design} has {slots.Count} markers for {level.numOfTriples} triples");
        if (slots.Any(slot => slot.Layer < 1 || slot.Layer > layerContainers))
            problems.Add($"{level.design} has a layer outside the {layerContainers} containers");
        return problems;
    }
}
