using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Tiles' settings: the tutorial round, the designed rounds in order, the tile pictures (the most distinct first, as
/// small rounds use only the head of the list) and the round backgrounds, used in turn.
/// </summary>
public sealed class SortingGameSettingsSO
{
    public LevelData tutorialLevel = new();
    public List<LevelData> levels = [];

    /// <summary>The tile pictures by name, each under "tiles/" in the art.</summary>
    public List<string> ItemsSprites = [];

    /// <summary>The backgrounds by name, each under "TilesBackgrounds/" in the art.</summary>
    public List<string> levelBackgrounds = [];

    /// <summary>Logs every picture that is listed more than once; true when none is.</summary>
    public bool Validate()
    {
        var repeated = ItemsSprites.GroupBy(name => name).Where(group => group.Count() > 1).ToList();
        if (repeated.Count == 0)
            return true;
        Log.Error("Make sure there are no duplicate sprites in the settings file");
        foreach (var group in repeated)
            Log.Error($"Item {group.Key} has {group.Count()} occurnces");
        return false;
    }
}
