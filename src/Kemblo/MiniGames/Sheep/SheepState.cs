namespace Kemblo;

/// <summary>Where Sheep's chain of rounds stands.</summary>
public enum SheepState
{
    OFF = 0,
    PLAY = 1,
    RESULT = 2,
    RESULT_DONE = 3,
    CONTINUE_POPUP = 4,
    END_DELAY = 5,
    ROUND_END = 6,
}
