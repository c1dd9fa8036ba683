using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>
/// The dress-up's answers to an item press, from a plain click to the chime of a task's hashtag, the whip of the
/// close-up, and the little crowd that may cheer a new task on.
/// </summary>
static class DressupSounds
{
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("ClickTiny", () => new Sketch()
            .Add(Pop, "A5", 0, 0.04)
            .Add(Wood, "E7", 0.002, 0.015, 0.35)
            .ToClip("ClickTiny")) { Limit = 3 },
        new("TingLoud", () => new Sketch()
            .Add(Bell, "E6", 0, 0.35)
            .Add(MusicBox, "B6", 0.05, 0.3, 0.6)
            .Add(Pop, "E5", 0, 0.04, 0.5)
            .ToClip("TingLoud")),
        new("PufferUnlock", () => new Sketch()
            .Run(MusicBox, "C6 E6 G6 C7", 0, 0.06, 0.25, 0.8)
            .Add(Bell, "G6", 0.24, 0.5, 0.7)
            .Add(Whoosh with { From = 1500, To = 6000, Resonance = 2 }, 0, 0, 0.3, 0.15)
            .ToClip("PufferUnlock")),
        new("Whip", () => new Sketch()
            .Add(Whoosh with { From = 600, To = 5200, Resonance = 4 }, 0, 0, 0.22, 0.5)
            .Add(Wood, "A6", 0.2, 0.02, 0.4)
            .ToClip("Whip")),
        new("StartCheer", () => new Sketch()
            .Scatter(Clap, 14, 0, 0.75, 1100, 1700, 0.12, 0.55, 0.8, 7)
            .Run(Voice, "E5 A5 C#6", 0.04, 0.11, 0.16, 0.7)
            .Run(MusicBox, "A5 C#6 E6 A6", 0.12, 0.07, 0.4, 0.5)
            .Add(Bell, "E7", 0.4, 0.5, 0.35)
            .ToClip("StartCheer")),
    ];
}
