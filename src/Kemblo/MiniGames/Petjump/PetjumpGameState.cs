namespace Kemblo;

/// <summary>Where a Petjump round stands.</summary>
public enum PetjumpGameState
{
    OFF = 0,
    PLAY = 1,
    FALL_PAUSE = 2,
    WIN_EFFECT = 3,
    END_DELAY = 4,
    CONTINUE_POPUP = 5,
    CLEAR = 6,
    ROUND_END = 7,
}
