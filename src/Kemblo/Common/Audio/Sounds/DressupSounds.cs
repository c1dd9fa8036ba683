using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The dress-up's answers to an item press, from a plain click to the chime of a task's hashtag, and the whip of the close-up.</summary>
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
    ];
}
