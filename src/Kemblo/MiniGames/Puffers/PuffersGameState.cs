namespace Kemblo;

/// <summary>Where the jar is: idle (refilling, searching), drawing a chain, finishing a round, offering a continue, emptying, reshuffling.</summary>
public enum PuffersGameState
{
    OFF = 0,
    PLAY_IDLE = 1,
    PLAY_CONNECT = 2,
    PLAY_DONE = 3,
    CONTINUE_POPUP = 4,
    POP_ALL = 5,
    RESHUFFLE = 6,
}
