/*
 * Opens the dress-up under two remote configurations and checks that the cheer is played only when
 * the setting asks for it. It listens by swapping the static SoundCue.Player for a delegate that
 * notes each name and passes it on, and puts the former delegate back at the end.
 */
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>Where the remote configuration asks for it, a little crowd cheers as the dress-up opens on a task.</summary>
[Collection(EngineStateCollection.Name)]
public class DressupCheerJourney
{
    [Theory]
    [InlineData("{\"CheerOnDressupStart\": true}", true)]
    [InlineData("{}", false)]
    public void TheDressupCheersItsTaskOnlyWhenAskedTo(string remote, bool cheers)
    {
        using var data = new TempFolder();
        var config = data["config.json"];
        File.WriteAllText(config, remote);
        var fresh = PlayerOptions.Fresh(data["game"]);
        using var player = new Player(fresh with { Game = fresh.Game with { Config = config } });
        var heard = new List<string>();
        // Taken before the try block, so that the finally block has a delegate to restore even if
        // an early step fails.
        var speaker = SoundCue.Player;
        try
        {
            player.PassAgeGate();
            player.Open("DebugMenu");
            player.Wait(1);
            player.Tap("SetOnboardingDone");
            // Read again just before the swap, so that the wrapper forwards to whatever delegate
            // is in place by now.
            speaker = SoundCue.Player;
            SoundCue.Player = name =>
            {
                heard.Add(name);
                speaker?.Invoke(name);
            };

            player.Open("Dressup");
            player.Wait(3);

            // Without this check the case that expects no cheer would also pass if the dress-up
            // had never opened.
            Assert.True(player.IsVisible(DressupMenu.TaskPanelName), "the dress-up is open on its task");
            Assert.Equal(cheers, heard.Contains(DressupOpening.CheerSound));
        }
        finally
        {
            SoundCue.Player = speaker;
        }
    }
}
