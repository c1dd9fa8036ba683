namespace Kemblo;

/// <summary>Where a session of Tiles stands: a round loading or played, paused, lost and waiting, or over.</summary>
public enum SortingGameManagerState
{
    OFF = 0,
    LOADING = 1,
    PLAY_ROUND = 2,
    ABOUT_TO_WIN = 3,
    PAUSE = 4,
    CONTINUE_POPUP = 5,
    END_DELAY = 6,
    SHOW_WIN = 7,
    SHOW_RETRY = 8,
}
