namespace Kemblo;

/// <summary>Where a game manager's session stands.</summary>
public enum GameState
{
    OFF = 0,
    PLAY_ROUND = 1,
    SHOW_WIN = 2,
    SHOW_RETRY = 3,
}
