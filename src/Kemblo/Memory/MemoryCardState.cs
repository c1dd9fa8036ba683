namespace Kemblo;

/// <summary>Where one card stands, from the pool through the deck and the board and back.</summary>
public enum MemoryCardState
{
    OFF = 0,
    DECK = 1,
    DECK_TO_BOARD = 2,
    CLOSED = 3,
    HOVER = 4,
    HOVER_OUT = 5,
    OPEN = 6,
    MATCH = 7,
    NOMATCH = 8,
    BOARD_TO_DECK = 9,
}
