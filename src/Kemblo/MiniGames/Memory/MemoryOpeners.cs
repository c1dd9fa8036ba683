using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Shortcuts into Memory for the playtest: the game from its first board, or from a later one as soon as the first is dealt.</summary>
static class MemoryOpeners
{
    const float GiveUpSeconds = 10;

    static readonly int[] LaterRounds = [8, 11, 14];

    public static void Register(Dictionary<string, Action<World>> openers)
    {
        openers["Memory"] = _ => FlowManager.PlayMemory();
        foreach (var round in LaterRounds)
            openers["MemoryRound" + round] = _ =>
            {
                FlowManager.PlayMemory();
                AppManager.Instance?.StartRoutine(JumpOnceDealt(round - 1));
            };
    }

    /// <summary>
    /// Jumps as soon as the first board is dealt, so that the later board is the one in play from then on; a game that
    /// has not dealt by then is left alone.
    /// </summary>
    static IEnumerator JumpOnceDealt(int round)
    {
        for (var waited = 0f; waited < GiveUpSeconds; waited += Clock.RealDelta)
        {
            if (MemoryGame.Instance is { IsPlaying: true })
            {
                MemoryGameManager.Instance?.DebugPlayRound(round);
                yield break;
            }
            yield return null;
        }
    }
}
