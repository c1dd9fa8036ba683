using Kemblo.Engine;

namespace Kemblo;

/// <summary>Shortcuts into the games' screens for the playtest: the hub on the home screen's games tab.</summary>
static class GamesOpeners
{
    public static void Register(Dictionary<string, Action<World>> openers) => openers["Games"] = _ => MainTabSwitch.Instance?.MoveToGames();
}
