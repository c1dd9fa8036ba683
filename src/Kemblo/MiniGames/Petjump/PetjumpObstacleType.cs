namespace Kemblo;

/// <summary>What a bar carries: one kind on a bar, a set of them on a round.</summary>
[Flags]
public enum PetjumpObstacleType
{
    None = 0,
    ThinningBar = 1,
    Fence = 2,
    Swing = 4,
    Canon = 8,
    ShakingBar = 16,
}
