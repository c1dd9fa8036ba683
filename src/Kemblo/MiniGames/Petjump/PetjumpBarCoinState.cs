namespace Kemblo;

/// <summary>Where a bar's coin stands: in the pool, hung but not shown, shown, or flying to the counter.</summary>
public enum PetjumpBarCoinState
{
    OFF = 0,
    WAIT = 1,
    ACTIVE = 2,
    FLY = 3,
}
