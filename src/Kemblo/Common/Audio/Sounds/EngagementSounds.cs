using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The daily event's done popup and the rate popup: a little fanfare for a finished event, stars twinkling in.</summary>
static class EngagementSounds
{
    public const string EventDone = "EventDone";
    public const string RateStars = "RateStars";

    public static IEnumerable<ManagedAudioClip> All =>
    [
        new(EventDone, () => new Sketch()
            .Run(Marimba, "C6 E6 G6", 0, 0.09, 0.22)
            .Add(Pluck, "C5", 0.27, 0.45, 0.5)
            .Add(Bell, "C7", 0.27, 0.9, 0.7)
            .Add(Bell, "G6", 0.35, 0.8, 0.45)
            .Scatter(MusicBox, 8, 0.3, 0.9, 2400, 5200, 0.05, 0.25, seed: 31)
            .ToClip(EventDone)) { Volume = 0.75f },
        new(RateStars, () => new Sketch()
            .Run(MusicBox, "E6 G6 B6 D7 E7", 0.15, 0.12, 0.3)
            .Add(Bell, "E7", 0.75, 0.7, 0.5)
            .ToClip(RateStars)) { Volume = 0.8f },
    ];
}
