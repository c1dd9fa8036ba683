namespace Kemblo;

/// <summary>The glam machine's steps, from waiting for play to the opened ball.</summary>
public enum GlamState
{
    OFF = 0,
    IDLE = 1,
    SHUFFLING = 2,
    GETBALL = 3,
    WAITTAP = 4,
    FINISH = 5,
}
