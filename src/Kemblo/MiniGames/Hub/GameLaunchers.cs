using Tessaryn.SDK.Ads;
namespace Kemblo;

/// <summary>
/// The flow controller's play entry of each game, by hub action. A game that is not in the game yet has none: its
/// tile shows, says "Soon!" and opens nothing. Each game adds its line when it lands.
/// </summary>
public static class GameLaunchers
{
    static readonly Dictionary<GameAreaAction, Action> entries = new()
    {
        [GameAreaAction.OPEN_CAKEUP] = FlowManager.PlayCakeup,
        [GameAreaAction.OPEN_MUNCHER] = FlowManager.PlayMuncher,
        [GameAreaAction.OPEN_MEMORY] = FlowManager.PlayMemory,
        [GameAreaAction.OPEN_SHEEP] = FlowManager.PlaySheep,
        [GameAreaAction.OPEN_TILES] = FlowManager.PlayTiles,
        [GameAreaAction.OPEN_PETJUMP] = FlowManager.PlayPetjump,
        [GameAreaAction.OPEN_FRUIT] = FlowManager.PlayFruitGame,
        [GameAreaAction.OPEN_PUFFERS] = FlowManager.PlayPuffers,
    };

    /// <summary>Adds or replaces the entry of a game; the practice game of the tests uses it too.</summary>
    public static void Set(GameAreaAction action, Action? play)
    {
        if (play is null)
            entries.Remove(action);
        else
            entries[action] = play;
    }

    public static Action? For(GameAreaAction action) => entries.GetValueOrDefault(action);

    public static bool IsGame(GameAreaAction action) => action < GameAreaAction.OPEN_QUORALT;

    /// <summary>The promoted app of a promotion button; none for a game.</summary>
    public static CrossCampaign? Campaign(GameAreaAction action) => action switch
    {
        GameAreaAction.OPEN_QUORALT => CrossCampaign.Quoralt,
        GameAreaAction.OPEN_BREVANT => CrossCampaign.Brevant,
        GameAreaAction.OPEN_TAPLUNE => CrossCampaign.Taplune,
        GameAreaAction.OPEN_VINDREL => CrossCampaign.Vindrel,
        GameAreaAction.OPEN_OSKAV => CrossCampaign.Oskavel,
        _ => null,
    };
}
