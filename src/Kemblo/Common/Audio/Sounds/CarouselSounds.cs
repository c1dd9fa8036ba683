using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>The series carousel: a soft swoosh with a marimba step as the podiums turn, and a rising bell sparkle at the pick.</summary>
static class CarouselSounds
{
    public static IEnumerable<ManagedAudioClip> All =>
    [
        new(SeriesSelectionManager.SwipeSound, () => new Sketch()
            .Add(Whoosh with { From = 1200, To = 3600, Resonance = 1.2 }, 0, 0, 0.2, 0.3)
            .Add(Marimba, "C6", 0.05, 0.14, 0.35)
            .ToClip(SeriesSelectionManager.SwipeSound)) { Limit = 3 },
        new(SeriesSelectionManager.ConfirmSound, () => new Sketch()
            .Add(Bell, "C6", 0, 0.5, 0.32)
            .Add(Bell, "E6", 0.08, 0.5, 0.3)
            .Add(Bell, "G6", 0.16, 0.5, 0.3)
            .Add(MusicBox, "C7", 0.26, 0.6, 0.28)
            .Add(Whoosh with { From = 2000, To = 6000, Resonance = 1.6 }, 0, 0.1, 0.4, 0.18)
            .ToClip(SeriesSelectionManager.ConfirmSound)) { Limit = 1 },
    ];
}
