/*
 * Writes clips from the sound and music libraries to WAV files and prints a line of measurements
 * for each. Main maps names to functions that supply the clips, then loads, writes and measures
 * the requested ones in turn; with --mix it hands over to Scene.Record instead. The exit code is 2
 * without a folder, 1 for an unknown name and 0 on success.
 */
using System.Diagnostics;
using System.Globalization;
using Kemblo.Common.Audio;
using Kemblo.Engine.Audio;

namespace Listen;

/// <summary>
/// Writes the game's sounds and music tracks to WAV files and prints their levels: Listen FOLDER [NAME...], or
/// Listen FOLDER --mix to record a short scene through the mixer.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("Usage: Listen FOLDER [NAME... | --mix]   (no names: every sound and track)");
            return 2;
        }
        var folder = args[0];
        Directory.CreateDirectory(folder);
        // The option counts just as the sole argument after the folder; in any other place it is
        // looked up as a clip name. The time is given as 0 because none is measured.
        if (args.Length == 2 && args[1] == "--mix")
            return Print("mix", Scene.Record(Path.Combine(folder, "mix.wav")), 0);
        // Holds functions rather than clips, so a clip is fetched only when its name comes up. A
        // name shared by a sound and a track makes ToDictionary throw.
        var clips = SoundLibrary.All.Select(sound => (sound.Name, Clip: (Func<AudioClip>)(() => sound.Clip)))
            .Concat(MusicLibrary.Tracks.Select(track => (Name: track.Id, Clip: (Func<AudioClip>)(() => track.Clip))))
            .ToDictionary(entry => entry.Name, entry => entry.Clip);
        var names = args.Length > 1 ? args[1..] : [.. clips.Keys];
        foreach (var name in names)
        {
            if (!clips.TryGetValue(name, out var make))
            {
                // Files already written for earlier names stay on disk.
                Console.Error.WriteLine($"No sound or track named {name}");
                return 1;
            }
            var watch = Stopwatch.StartNew();
            var clip = make();
            clip.Load();
            var milliseconds = watch.Elapsed.TotalMilliseconds;
            WavFile.Write(Path.Combine(folder, name + ".wav"), clip);
            Print(name, clip, milliseconds);
        }
        return 0;
    }

    static int Print(string name, AudioClip clip, double milliseconds)
    {
        var samples = clip.ToFloats();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name,-24} {clip.Length,7:F2} s  peak {Loudness.PeakDb(samples),6:F1} dB  rms {Loudness.RmsDb(samples),6:F1} dB  sounding {Loudness.ActiveRmsDb(samples),6:F1} dB  {clip.MemoryBytes / 1e6,6:F2} MB  {milliseconds,6:F0} ms"));
        return 0;
    }
}
