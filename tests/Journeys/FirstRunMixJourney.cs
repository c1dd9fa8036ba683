/*
 * Records the sound of a first run up to the first box and checks each screen visit for peaks,
 * silences and doubled sounds. The recording starts before the age gate, FirstRunRoad does the
 * pressing, and the visits are judged only after the run.
 */
using Kemblo.Engine.Tests;
using Playtest;
using static Kemblo.Journeys.FirstRunRoad;

namespace Kemblo.Journeys;

/// <summary>What a new player hears from the age gate to her first box opening, recorded as the sound device would take it.</summary>
[Collection(EngineStateCollection.Name)]
public class FirstRunMixJourney
{
    [Fact]
    public void FromTheAgeGateToTheFirstBoxNoSampleComesNearFullScaleNoPressIsHeardTwiceAndNoScreenFallsSilentForASecond()
    {
        using var data = new TempFolder();
        using var player = Fresh(data);
        var recording = player.Record();
        player.PassAgeGate();
        PlayUntil(player, DollsOnboardingState.OpenDressup);
        player.Wait(3);

        // Assert.All passes on an empty list, so these two checks first make sure that the main
        // and unboxing screens were recorded.
        Assert.Contains(recording.Visits, visit => visit.Name == SceneNames.Main);
        Assert.Contains(recording.Visits, visit => visit.Name == SceneNames.Unboxing);
        Assert.All(recording.Visits, visit =>
        {
            Assert.True(visit.PeakDb < ScreenSound.CeilingDb, $"{visit.Name} at {visit.Start:F1} s peaks at {visit.PeakDb:F1} dB");
            // A visit shorter than the limit may be silent throughout; only a long one fails here.
            Assert.False(visit.Seconds >= ScreenSound.LongSilenceSeconds && visit.SilentThroughout, $"{visit.Name} at {visit.Start:F1} s is silent");
            Assert.Empty(visit.Silences);
            Assert.True(visit.Doubled.Count == 0, $"{visit.Name} at {visit.Start:F1} s plays {string.Join(", ", visit.Doubled)} twice at once");
        });
    }
}
