namespace Kemblo;

/// <summary>The game's authored rounds in order; past the last one it repeats.</summary>
public sealed class MemoryLevelSet
{
    public List<MemoryRoundData> rounds = [];
}
