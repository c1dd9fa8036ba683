using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>
/// Puffers: a soft bump as a puffer lands, a bubbly blip for each puffer joining a chain (played higher for each),
/// the colour bomb's crackling lightning, and a pop of its own for each bomb: a boom, a sparkle, a zoom and a big burst.
/// </summary>
static class PuffersSounds
{
    static readonly Tone Bump = Pop with { GlideFrom = 1.5, GlideTime = 0.05 };
    static readonly Tone Zoom = Pop with { GlideFrom = 0.5, GlideTime = 0.25 };
    static readonly Tone Boom = Pop with { GlideFrom = 1.8, GlideTime = 0.18 };

    public static IEnumerable<ManagedAudioClip> All =>
    [
        new("PufferFall", () => new Sketch()
            .Add(Bump, "D4", 0, 0.07, 0.55)
            .Add(Shaker, 1, 0, 0.05, 0.25)
            .ToClip("PufferFall")) { Limit = 3, Volume = 0.6f },
        new("PufferSelect", () => new Sketch()
            .Add(Pop with { GlideFrom = 0.8, GlideTime = 0.04 }, "E5", 0, 0.06, 0.8)
            .Add(MusicBox, "B6", 0.01, 0.12, 0.35)
            .ToClip("PufferSelect")) { Limit = 4 },
        new("PuffersZetz", () => new Sketch()
            .Scatter(Crackle with { Resonance = 0.5 }, 24, 0, 0.22, 1800, 5200, 0.012, 0.9, seed: 51)
            .Add(Bell, "E7", 0, 0.15, 0.25)
            .ToClip("PuffersZetz")) { Limit = 4, Volume = 0.7f },
        new("PufferBombArea", () => new Sketch()
            .Add(Boom, "C3", 0, 0.3, 0.9)
            .Add(Clap, 0, 0, 0.08, 0.5)
            .Scatter(Crackle, 16, 0.02, 0.2, 600, 3000, 0.015, 0.6, seed: 52)
            .Add(Marimba, "G5", 0.06, 0.2, 0.4)
            .ToClip("PufferBombArea")),
        new("PufferBombColor", () => new Sketch()
            .Run(Bell, "C6 E6 G6 B6 E7", 0, 0.04, 0.2, 0.55)
            .Add(Pop, "C5", 0, 0.06, 0.7)
            .Scatter(MusicBox, 8, 0.05, 0.4, 2600, 4600, 0.05, 0.3, seed: 53)
            .ToClip("PufferBombColor")),
        new("PufferBombTorpedo", () => new Sketch()
            .Add(Zoom, "C6", 0, 0.28, 0.7)
            .Add(Whoosh, 1, 0, 0.3, 0.35)
            .Add(Pop, "G4", 0, 0.06, 0.6)
            .ToClip("PufferBombTorpedo")),
        new("PufferBombNuke", () => new Sketch()
            .Add(Boom, "G2", 0, 0.5, 1)
            .Add(Clap, 0, 0, 0.1, 0.6)
            .Scatter(Crackle, 30, 0.02, 0.5, 500, 4000, 0.02, 0.6, seed: 54)
            .Run(Bell, "C6 G6 C7", 0.1, 0.07, 0.3, 0.4)
            .ToClip("PufferBombNuke")),
    ];
}
