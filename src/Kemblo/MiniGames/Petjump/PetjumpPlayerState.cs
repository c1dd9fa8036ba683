namespace Kemblo;

/// <summary>Where the climbing pet stands.</summary>
public enum PetjumpPlayerState
{
    OFF = 0,
    START = 1,
    JUMP = 2,
    BAR = 3,
    HIT = 4,
    FALL = 5,
    WAIT = 6,
    JUMP_TO_TARGET = 7,
    BACK_TO_START = 8,
    FLY_TO_START = 9,
}
