using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Sheep's HUD: the shared one (coins, score and best, round, pause, the round's "+N") with the round's clock under
/// it, a candy bar led by a gold alarm clock that wobbles and throbs when little time is left.
/// </summary>
static class SheepHudArt
{
    public const float BarFromTop = 248;

    public static Node Build() => GameHudArt.Build(SheepGame.gameID + "ProgressPanel", HudCounter.None, RoundClockArt.Build(BarFromTop))
        .Add(new SheepProgressPanel());
}
