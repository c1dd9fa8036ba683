using Kemblo.Engine;

namespace Kemblo;

/// <summary>Shortcuts into Petjump for the playtest: the game from its first stack, or from a later one once the first is up.</summary>
static class PetjumpOpeners
{
    /// <summary>Long enough for the cover, the scene and the quarter second before the first stack.</summary>
    const float JumpAfter = 2;

    /// <summary>The rounds that bring in the fence, the ice, the bee, the jelly and the cannon, a mixed one and the finale.</summary>
    static readonly int[] LaterRounds = [3, 4, 5, 6, 7, 9, 12];

    public static void Register(Dictionary<string, Action<World>> openers)
    {
        openers["Petjump"] = _ => FlowManager.PlayPetjump();
        foreach (var round in LaterRounds)
            openers["PetjumpRound" + round] = _ =>
            {
                FlowManager.PlayPetjump();
                AppManager.Instance?.After(JumpAfter, () => PetjumpGameManager.Instance?.DebugPlayRound(round - 1));
            };
    }
}
