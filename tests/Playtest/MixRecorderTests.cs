/*
 * Feeds MixRecorder and ScreenSound known samples, so that the figures they report can be worked
 * out by hand. The first test runs a real mixer through the recorder step by step, then reads the
 * visits and the written file; the second adds blocks straight to one visit.
 */
using Kemblo.Engine.Audio;
using Kemblo.Engine.Tests;

namespace Playtest.Tests;

public class MixRecorderTests
{
    const int StepsInASecond = 60;

    [Fact]
    public void ARecordingStartsAVisitAtEachChangeOfScreenHearsADoubledSoundHeldDownFindsTheLongSilencesAndWritesEveryFrame()
    {
        using var data = new TempFolder();
        var wav = data["mix.wav"];
        var mixer = new Mixer();
        var tone = new float[AudioFormat.FramesOf(0.5) * AudioFormat.Channels];
        for (var i = 0; i < tone.Length; i++)
            tone[i] = 0.5f * (float)Math.Sin(2 * Math.PI * 440 * (i / 2) / AudioFormat.SampleRate);
        var clip = AudioClip.FromSamples("tone", tone);
        // Two voices at 0.5 add up to a peak of 1.0, which the limiter has to bring down to about
        // 0.87, or -1.2 dB.
        foreach (var voice in mixer.Voices.Take(2))
        {
            voice.Clip = clip;
            voice.Play();
        }
        var step = 0;
        // The recorder asks for the screen through this closure over step, so Home lasts steps 0
        // to 59 and Album steps 60 to 179: one second and two.
        var recorder = new MixRecorder(mixer, () => step < StepsInASecond ? ("Home", ["Main"]) : ("Album", ["Main", "Album"]), wav, realTime: false);

        for (; step < 3 * StepsInASecond; step++)
            recorder.Take(1.0 / StepsInASecond);
        recorder.Dispose();

        Assert.Equal(["Home", "Album"], recorder.Visits.Select(visit => visit.Name));
        var (home, album) = (recorder.Visits[0], recorder.Visits[1]);
        Assert.Equal(1, home.Seconds, 3);
        Assert.InRange(home.PeakDb, -1.25, -1.15);
        Assert.InRange(home.DeepestLimitDb, 1.1, 1.3);
        Assert.Equal(["tone"], home.Doubled);
        // Home's second half is silent too, but half a second is too short to be listed.
        Assert.Empty(home.Silences);
        Assert.False(home.SilentThroughout, "half a second of tone");
        Assert.True(album.SilentThroughout);
        Assert.Equal([(1.0, 2.0)], album.Silences.Select(silence => (Math.Round(silence.Start, 3), Math.Round(silence.Seconds, 3))));
        Assert.Equal(0, home.Overs + album.Overs);
        var bytes = File.ReadAllBytes(wav);
        var frames = AudioFormat.FramesOf(recorder.Seconds);
        // The length of the sample data stands at byte 54 and the samples start at byte 58.
        Assert.Equal(frames * AudioFormat.Channels * sizeof(float), BitConverter.ToInt32(bytes, 54));
        Assert.Equal(58 + frames * AudioFormat.Channels * sizeof(float), bytes.Length);
        Assert.InRange(BitConverter.ToSingle(bytes, 58 + 401 * sizeof(float)), -0.87f, 2 * tone[401] / 1.3f);
    }

    [Fact]
    public void AVisitCountsTheSamplesOverTheCeilingAndTheTimeTheLimiterHeldTheMixDown()
    {
        var visit = new ScreenSound("Home", [], 0);
        var block = new float[AudioFormat.FramesOf(0.5) * AudioFormat.Channels];
        block[10] = 0.95f;
        block[11] = -0.95f;
        visit.Add(block, limitedDb: 3);
        visit.Add(block, limitedDb: 0.5);

        // Two samples, one of them negative, are over the ceiling in a block that is added twice.
        // Only the 3 dB block adds its half second to the limited time; 0.5 dB is too little to
        // count.
        Assert.Equal(4, visit.Overs);
        Assert.Equal(3, visit.DeepestLimitDb);
        Assert.Equal(0.5, visit.LimitedSeconds, 3);
        Assert.InRange(visit.PeakDb, -0.5, -0.4);
    }
}
