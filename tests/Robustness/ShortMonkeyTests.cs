using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Robustness;

/// <summary>
/// A short monkey over the real game from a new profile, under the shipped and an empty remote configuration: it
/// never finds the game stuck, the coins never go below zero, and nothing is logged as an exception or missing.
/// The long runs are tools/Robustness/monkey-runs.sh.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class ShortMonkeyTests
{
    const int Actions = 400;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChildPressingAnythingNeverSticksTheGame(bool shippedConfiguration)
    {
        using var data = new TempFolder();
        var config = data["config.json"];
        File.WriteAllText(config, shippedConfiguration ? File.ReadAllText(Engine.Content.PathOf("remote-config.json")) : "{}");
        var exceptions = Log.Exceptions;
        var fresh = PlayerOptions.Fresh(data["game"]) with { Seed = 7 };

        using (var player = new Player(fresh with { Game = fresh.Game with { Config = config } }))
        {
            player.PassAgeGate();
            var report = player.Monkey(Actions);
            Assert.True(report.Presses > Actions / 2, report.ToString());
        }

        Assert.Equal(exceptions, Log.Exceptions);
        Assert.DoesNotContain("Missing content", File.ReadAllText(Path.Combine(data["game"], "log.txt")));
    }
}
