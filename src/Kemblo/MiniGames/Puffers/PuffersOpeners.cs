using Kemblo.Engine;

namespace Kemblo;

/// <summary>Shortcuts into Puffers for the playtest: the game, a later round, and a jar with one bomb of each kind once it has settled.</summary>
static class PuffersOpeners
{
    /// <summary>Long enough for the cover, the scene and the first jar to fill and settle.</summary>
    const float SettledAfter = 4;

    public static void Register(Dictionary<string, Action<World>> openers)
    {
        openers["Puffers"] = _ => FlowManager.PlayPuffers();
        openers["PuffersRound8"] = _ =>
        {
            FlowManager.PlayPuffers();
            AppManager.Instance?.After(SettledAfter, () => PuffersGameManager.Instance?.DebugPlayRound(7));
        };
        openers["PuffersBombs"] = _ =>
        {
            FlowManager.PlayPuffers();
            AppManager.Instance?.After(SettledAfter, () =>
            {
                foreach (var bomb in (BombType[])[BombType.AREA, BombType.COLOR, BombType.TORPEDO, BombType.NUKE])
                    PuffersGameManager.Instance?.Game?.Bombs.DebugBomb(bomb);
            });
        };
    }
}
