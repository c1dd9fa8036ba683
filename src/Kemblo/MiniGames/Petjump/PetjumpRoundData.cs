using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// One round of Petjump: how many bars, how fast and how far they slide (each bar drawn within its variance), what
/// share of them carries an obstacle and of which kinds. The round number shown is written at each play.
/// </summary>
public sealed class PetjumpRoundData
{
    public const string MissingKindsError = "Petjumnp round contains obstacleprob without obstacle types.";

    public int barCount = 6;
    public float speed = 1;
    public float speedVariance;
    public float range = 1;
    public float rangeVariance;
    public float obstacleProb;
    public PetjumpObstacleType obstacleTypes;
    public int showIndex;

    /// <summary>False, with the error logged, when the round asks for obstacles but names no kind.</summary>
    public bool Validate()
    {
        if (obstacleProb > 0 && obstacleTypes == PetjumpObstacleType.None)
        {
            Log.Error(MissingKindsError);
            return false;
        }
        return true;
    }

    /// <summary>The coins of winning this round.</summary>
    public int CalcCoins() =>
        FirebaseHelper.GetInt(PetjumpKeys.BaseCoinsL1, PetjumpKeys.BaseCoinsL1Default)
        + (showIndex - 1) * FirebaseHelper.GetInt(PetjumpKeys.BaseCoinsAdd, PetjumpKeys.BaseCoinsAddDefault);

    /// <summary>How many bars carry an obstacle: the share of all bars, worked in single precision, rounded up.</summary>
    public int ObstacleCount() => (int)MathF.Ceiling(obstacleProb * barCount);

    /// <summary>The round's kinds in ascending order, without <see cref="PetjumpObstacleType.None"/>.</summary>
    public List<PetjumpObstacleType> Kinds() =>
        [.. Enum.GetValues<PetjumpObstacleType>().Where(kind => kind != PetjumpObstacleType.None && obstacleTypes.HasFlag(kind))];

    /// <summary>
    /// One kind for each middle bar: the first <see cref="ObstacleCount"/> take the kinds in turn, the rest none, and
    /// the whole is shuffled.
    /// </summary>
    public List<PetjumpObstacleType> ObstacleSlots()
    {
        var kinds = Kinds();
        var count = ObstacleCount();
        var slots = new List<PetjumpObstacleType>();
        for (var i = 0; i < Math.Max(barCount - 2, 0); i++)
            slots.Add(i < count && kinds.Count > 0 ? kinds[i % kinds.Count] : PetjumpObstacleType.None);
        RandomPicks.Shuffle(slots);
        return slots;
    }
}
