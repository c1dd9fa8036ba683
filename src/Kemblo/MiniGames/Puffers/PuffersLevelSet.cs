namespace Kemblo;

/// <summary>The game's authored rounds in order; round 0 is the tutorial's, and past the end the last one repeats.</summary>
public sealed class PuffersLevelSet
{
    public List<PufferRoundData> rounds = PuffersLevels.Rounds();
}
