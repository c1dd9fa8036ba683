using System.Diagnostics;
using Kemblo.Engine.Audio;

namespace Playtest;

/// <summary>
/// Hears what a player would: each step renders the mix for that step's time, in place of pumping it on unheard, into
/// the visit of the screen showing (a new one whenever the screen or the scenes switched on change) and into a WAV
/// file when one is given. The virtual clock would run far ahead of the background threads that render music when
/// first played, so the recording keeps to real time unless told otherwise (for a mix with no music to wait for): a
/// tune is heard as late as it would be on this machine.
/// </summary>
sealed class MixRecorder(Mixer mixer, Func<(string Screen, string[] Scenes)> showing, string? wavPath, bool realTime = true) : IDisposable
{
    /// <summary>Two starts of a clip this close are heard as one sound, twice as loud.</summary>
    const double TogetherSeconds = 0.01;

    readonly FloatWavWriter? file = wavPath is null ? null : new FloatWavWriter(wavPath);
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<ScreenSound> visits = [];
    float[] block = [];
    double remainder;

    /// <summary>The screens in the order they showed, one entry a visit.</summary>
    public IReadOnlyList<ScreenSound> Visits => visits;

    public double Seconds => visits.Count == 0 ? 0 : visits[^1].End;

    /// <summary>Renders this many seconds of the mix, carrying the part of a sample frame left over to the next step.</summary>
    public void Take(double seconds)
    {
        var exact = seconds * AudioFormat.SampleRate + remainder;
        var frames = (int)Math.Floor(exact);
        remainder = exact - frames;
        if (frames <= 0)
            return;
        var ahead = Seconds - clock.Elapsed.TotalSeconds;
        if (realTime && ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
        var length = frames * AudioFormat.Channels;
        if (block.Length < length)
            block = new float[length];
        var span = block.AsSpan(0, length);
        mixer.Render(span);
        var (screen, scenes) = showing();
        if (visits.Count == 0 || visits[^1].Name != screen || !visits[^1].Scenes.SequenceEqual(scenes))
            visits.Add(new ScreenSound(screen, scenes, Seconds));
        visits[^1].Add(span, mixer.LimitedDb, Sounding);
        NoteDoubled(visits[^1]);
        file?.Write(span);
    }

    /// <summary>Two voices on one clip within a few milliseconds of each other play one sound twice.</summary>
    void NoteDoubled(ScreenSound visit)
    {
        var playing = mixer.Voices.Where(voice => voice.IsPlaying && voice.Clip is not null).Select(voice => (voice.Clip!, voice.Position)).ToList();
        for (var i = 0; i < playing.Count; i++)
            for (var j = i + 1; j < playing.Count; j++)
                if (playing[i].Item1 == playing[j].Item1 && Math.Abs(playing[i].Position - playing[j].Position) < TogetherSeconds)
                    visit.NoteDoubled(playing[i].Item1.Name);
    }

    /// <summary>The effects the voices play now, by name.</summary>
    string Sounding() => string.Join(" ", mixer.Voices.Where(voice => voice.IsPlaying).Select(voice => voice.Clip?.Name));

    public void Dispose() => file?.Dispose();
}
