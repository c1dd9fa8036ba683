using Kemblo.Engine;

namespace Kemblo;

/// <summary>Shortcuts into Memory for the playtest: the game from its first board, or from a later one once the first is dealt.</summary>
static class MemoryOpeners
{
    /// <summary>Long enough for the cover, the scene, the quarter second before the first board and its deal.</summary>
    const float JumpAfter = 2.5f;

    static readonly int[] LaterRounds = [8, 11, 14];

    public static void Register(Dictionary<string, Action<World>> openers)
    {
        openers["Memory"] = _ => FlowManager.PlayMemory();
        foreach (var round in LaterRounds)
            openers["MemoryRound" + round] = _ =>
            {
                FlowManager.PlayMemory();
                AppManager.Instance?.After(JumpAfter, () => MemoryGameManager.Instance?.DebugPlayRound(round - 1));
            };
    }
}
