namespace Kemblo;

/// <summary>A needle's states, from the pool through its flight to the cake or its burst.</summary>
public enum CakeupNeedleState
{
    OFF = 0,
    WAIT = 1,
    FLY = 2,
    ON_TARGET = 3,
    ON_TARGET_FINAL = 4,
    ON_TARGET_AUTO = 5,
    FAIL = 6,
    FADE = 7,
}
