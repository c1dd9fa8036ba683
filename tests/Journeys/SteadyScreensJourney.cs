using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>Screens once in steady play allocate next to nothing a frame, as the benchmark opens and measures them.</summary>
[Collection(EngineStateCollection.Name)]
public class SteadyScreensJourney
{
    const int Settle = 60;
    const int Measured = 180;

    /// <summary>
    /// Windows measured one after another, the least of them judged: work the game hands to other threads (a tune
    /// rendered, art read ahead) finishes in one window or another as the machine's load has it, while a garbage maker
    /// of steady play shows in every window.
    /// </summary>
    const int Windows = 3;

    /// <summary>Well under the kilobyte a frame the game aims at, so that a small new garbage maker shows.</summary>
    const long MostBytesPerFrame = 128;

    /// <summary>
    /// Home's hint hand appears in the measured frames; the challenge screen shows its sparkles at a dozen sizes;
    /// Memory's eighth board has its items' icons made before it is in play.
    /// </summary>
    [Theory]
    [InlineData("Home")]
    [InlineData("Challenge")]
    [InlineData("MemoryRound8")]
    public void A_screen_in_steady_play_allocates_next_to_nothing_a_frame(string screen)
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassAgeGate();
        ScreenOpeners.Open(player.World, screen);
        Benchmark.UntilUncovered(player, drawn: true);
        for (var i = 0; i < Settle; i++)
            Benchmark.DrawnFrame(player);
        var perFrame = Enumerable.Range(0, Windows).Select(_ => BytesPerFrame(player)).ToList();
        Assert.True(perFrame.Min() < MostBytesPerFrame, $"{screen}: {string.Join(", ", perFrame)} bytes a frame");
    }

    static long BytesPerFrame(Player player)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Measured; i++)
            Benchmark.DrawnFrame(player);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / Measured;
    }
}
