using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>Presses, selections, typing and ticks of the menus.</summary>
static class InterfaceSounds
{
    public static IEnumerable<ManagedAudioClip> All =>
    [
        // Every press clicks, often under the sound of what it opens, so the click sits under the game's other effects.
        new("BtnClick", () => new Sketch()
            .Add(Pop, "E5", 0, 0.05)
            .Add(Wood, "G6", 0.004, 0.02, 0.5)
            .ToClip("BtnClick")) { Volume = 0.6f },
        new("ElemSelect", () => new Sketch()
            .Add(MusicBox, "G5", 0, 0.08)
            .Add(MusicBox, "C6", 0.07, 0.2)
            .Add(Pop, "C5", 0, 0.04, 0.4)
            .ToClip("ElemSelect")),
        new("TypeWriterChar", () => new Sketch()
            .Add(Wood, "E7", 0, 0.012)
            .Add(Hat, 0, 0, 0.01, 0.3)
            .ToClip("TypeWriterChar")) { Limit = 3, Volume = 0.6f },
        new("AgeChange", () => new Sketch()
            .Add(Marimba, "A6", 0, 0.04)
            .Add(Wood, "E7", 0, 0.015, 0.4)
            .ToClip("AgeChange")),
        new("ProgressTick", () => new Sketch()
            .Add(Marimba, "C6", 0, 0.05)
            .Add(MusicBox, "C7", 0, 0.04, 0.3)
            .ToClip("ProgressTick")) { Limit = 3, Volume = 0.7f },
        new("Swish", () => new Sketch()
            .Add(Whoosh, 0, 0, 0.22)
            .ToClip("Swish")),
    ];
}
