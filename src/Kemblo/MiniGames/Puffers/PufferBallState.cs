namespace Kemblo;

/// <summary>Where one puffer is in its life: pooled, placed and waiting, falling, settled, popping or losing its lock.</summary>
public enum PufferBallState
{
    OFF = 0,
    WAIT = 1,
    FALL = 2,
    PLAY = 3,
    POP_DELAY = 4,
    POP = 5,
    UNLOCK_DELAY = 6,
}
