namespace Kemblo;

/// <summary>Where the friend on the top ledge stands: away, waiting, hopping over, cuddling, or done.</summary>
public enum PetjumpTargetState
{
    OFF = 0,
    IDLE = 1,
    JUMP = 2,
    PET = 3,
    WAIT = 4,
}
