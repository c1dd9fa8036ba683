namespace Kemblo;

/// <summary>Where a bar stands: in the pool, waiting to appear, sliding, frozen by a fall, or going away.</summary>
public enum PetjumpBarState
{
    OFF = 0,
    WAIT = 1,
    MOVE = 2,
    PAUSE = 3,
    HIDE = 4,
}
