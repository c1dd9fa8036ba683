using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>Sheep: a bright "yes!" for the right count, a soft droop for a wrong one, and the clock's ticking while time runs low.</summary>
static class SheepSounds
{
    /// <summary>One bar of the ticking: tick, tock, four a second, so that it loops seamlessly.</summary>
    const double TickBar = 0.5;

    static readonly Tone Tick = Wood with { Envelope = new Envelope(0.0005, 0.05, 0, 0.02) };
    static readonly Tone Sag = Marimba with { GlideFrom = 1.12, GlideTime = 0.14 };

    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("ChoiceCorrect", () => new Sketch()
            .Add(Pop, "C6", 0, 0.05, 0.6)
            .Run(Bell, "E6 G6 C7", 0.02, 0.07, 0.3, 0.8)
            .Add(Marimba, "C5", 0, 0.25, 0.5)
            .Scatter(MusicBox, 6, 0.15, 0.5, 2600, 4200, 0.05, 0.3, seed: 41)
            .ToClip("ChoiceCorrect")),
        new("ChoiceMistake", () => new Sketch()
            .Add(Sag, "E4", 0, 0.22, 0.8)
            .Add(Sag, "C4", 0.2, 0.35, 0.8)
            .Add(Pop with { GlideFrom = 0.7, GlideTime = 0.2 }, "G3", 0, 0.3, 0.4)
            .ToClip("ChoiceMistake")),
        new("TimerTicks", () => new Sketch(TickBar)
            .Add(Tick, "G6", 0, 0.03, 0.7)
            .Add(Tick, "D6", 0.125, 0.03, 0.45)
            .Add(Tick, "G6", 0.25, 0.03, 0.7)
            .Add(Tick, "D6", 0.375, 0.03, 0.45)
            .ToClip("TimerTicks")) { Volume = 0.6f },
    ];
}
