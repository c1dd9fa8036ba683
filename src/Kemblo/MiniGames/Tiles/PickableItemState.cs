namespace Kemblo;

/// <summary>Where a tile is in its life, from the pool through the board and the tray back to the pool.</summary>
public enum PickableItemState
{
    OFF = 0,
    IDLE = 1,
    MOVE_TO_INIT_POS = 2,
    IDLE_INIT_POS = 3,
    PRESSED = 4,
    MOVING_TO_BUFFER = 5,
    MOVING_TO_BUFFER_COMPLETING = 6,
    INSIDE_BUFFER = 7,
    MOVING_INSIDE_BUFFER = 8,
    DELAY_BEFORE_DISAPPEAR = 9,
    DISAPPEARING = 10,
}
