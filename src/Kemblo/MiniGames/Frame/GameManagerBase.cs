namespace Kemblo;

/// <summary>
/// What the shared game popups, the pause corner and the crowns challenge know of a running mini-game. Every game
/// manager implements it; <see cref="AppManager.CurrentGame"/> holds the one that started last.
/// </summary>
public interface GameManagerBase
{
    /// <summary>Leave the game for the gallery.</summary>
    void UserQuit();

    /// <summary>The player asked to leave: the pause popup when something was earned, else the quit question.</summary>
    void OnCancel();

    /// <summary>Play again from the first round.</summary>
    void OnRetry();

    void StartGameFlow();

    void ShowGameOver();

    int GetGamePoints();

    /// <summary>Coins earned in the present game and not yet banked.</summary>
    int GetGameCoins();

    int GetGameCrowns();

    /// <summary>The present game beat a high score that existed before it.</summary>
    bool IsNewHighScore();

    /// <summary>No high score existed when the present game started.</summary>
    bool IsFirstScore();

    int GetHighScore();
}
