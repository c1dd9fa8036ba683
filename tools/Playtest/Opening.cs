using Kemblo;

namespace Playtest;

/// <summary><c>open</c>: a shortcut into a screen by name.</summary>
static class Opening
{
    public static IReadOnlyCollection<string> Screens(this Player player) => ScreenOpeners.Names;

    public static void Open(this Player player, string screen)
    {
        if (!ScreenOpeners.Open(player.World, screen))
            throw new PlayFailed($"there is no screen {screen}; open alone lists them");
        player.Frame();
    }
}
