using Kemblo;

namespace Playtest;

/// <summary><c>open</c>: a shortcut into a screen by name.</summary>
static class Opening
{
    /// <summary>The practice game of the tests, played on the shared game frame before the real games stand.</summary>
    public const string PracticeGameScreen = "PracticeGame";

    public static IReadOnlyCollection<string> Screens(this Player player) => [.. ScreenOpeners.Names, PracticeGameScreen];

    public static void Open(this Player player, string screen)
    {
        if (screen == PracticeGameScreen)
            FlowManager.PlayGame(Kemblo.Tests.PracticeGame.Id, Kemblo.Tests.PracticeGame.OpenGame);
        else if (!ScreenOpeners.Open(player.World, screen))
            throw new PlayFailed($"there is no screen {screen}; open alone lists them");
        player.Frame();
    }
}
