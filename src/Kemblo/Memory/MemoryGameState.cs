namespace Kemblo;

/// <summary>Where the board stands; MATCH and NOMATCH are named for the record and never entered.</summary>
public enum MemoryGameState
{
    OFF = 0,
    DRAW = 1,
    WAIT_FIRST = 2,
    WAIT_SECOND = 3,
    REFLECT_PAIR = 4,
    MATCH = 5,
    NOMATCH = 6,
    CONTINUE_POPUP = 7,
    END_DELAY = 8,
    CLEARING = 9,
}
