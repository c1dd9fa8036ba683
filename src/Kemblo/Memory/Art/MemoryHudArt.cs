using Kemblo.Engine;

namespace Kemblo;

/// <summary>Memory's HUD: the shared one (coins, score and best, round, pause, the round's "+N") with the moves left under the coins.</summary>
static class MemoryHudArt
{
    public static Node Build() => GameHudArt.Build(MemoryGame.gameID + "ProgressPanel", HudCounter.Moves,
        new Node("MemoryMoves", RectLayout.Fill(), new MemoryProgressPanel()));
}
