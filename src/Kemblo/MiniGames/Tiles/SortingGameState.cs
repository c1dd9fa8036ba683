namespace Kemblo;

/// <summary>Where a round of Tiles stands on the play field.</summary>
public enum SortingGameState
{
    OFF = 0,
    INIT_LEVEL = 1,
    MOVING_TILES_TO_START = 2,
    IDLE = 3,
    MAGAZINE_MOVE = 4,
    FINISH_ANIMATIONS = 5,
    FINISHED = 6,
}
