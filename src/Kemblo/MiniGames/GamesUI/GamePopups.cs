using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The six screens that frame every mini-game, found under "GamesUI" when the shared popups are made and closed with
/// them at every change of screen. None knows which game runs: they drive <see cref="AppManager.CurrentGame"/>.
/// </summary>
public static class GamePopups
{
    public const string RootName = "GamesUI";

    public static GamePausePanel? PauseCorner { get; private set; }
    public static GamePausePopup? Pause { get; private set; }
    public static GameQuitPopup? Quit { get; private set; }
    public static GameContinuePopup? Continue { get; private set; }
    public static GameSuccessPopup? Success { get; private set; }
    public static GameOverPopup? GameOver { get; private set; }

    public static void Bind(Node root)
    {
        if (root.Find(RootName) is not { } games)
            return;
        PauseCorner = games.Find<GamePausePanel>("GamePausePanel");
        Pause = games.Find<GamePausePopup>("GamePausePopup");
        Quit = games.Find<GameQuitPopup>("GameQuitPopup");
        Continue = games.Find<GameContinuePopup>("GameContinuePopup");
        Success = games.Find<GameSuccessPopup>("GameSuccessPopup");
        GameOver = games.Find<GameOverPopup>("GameOverPopup");
    }

    /// <summary>A game whose clock stands still while it is paused asks this: the pause popup, the pause corner or the quit popup shows.</summary>
    public static bool IsPauseShown =>
        Pause is not null && PauseCorner is not null && Quit is not null
        && (Pause.Node.ActiveSelf || PauseCorner.Node.ActiveSelf || Quit.Node.ActiveSelf);

    public static void CloseAll()
    {
        Continue?.Hide();
        GameOver?.Hide();
        Pause?.Hide();
        Quit?.Hide();
        PauseCorner?.Hide();
        Success?.Hide();
    }

    /// <summary>Hides what stands over a running round; the results popup opens alone.</summary>
    public static void HideLeaving()
    {
        PauseCorner?.Hide();
        Pause?.Hide();
        Quit?.Hide();
    }

    public static void Clear()
    {
        PauseCorner = null;
        Pause = null;
        Quit = null;
        Continue = null;
        Success = null;
        GameOver = null;
    }
}
