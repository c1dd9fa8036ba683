using Kemblo.Engine.Audio;
using static Kemblo.Engine.Audio.Instruments;

namespace Kemblo.Common.Audio;

/// <summary>
/// Fruit: a juicy bubble for each merge, deeper for bigger fruit (Bubble1 to Bubble5), a short knock as fruit land,
/// a rattle of the whole jar at the end and a bright little finish after it.
/// </summary>
static class FruitSounds
{
    /// <summary>A bubble rises in pitch as it pops.</summary>
    static readonly Tone Blub = Pop with { GlideFrom = 0.55, GlideTime = 0.09 };

    static readonly Noise Fizz = new(new Envelope(0.002, 0.09, 0, 0.05), NoiseShape.BandPass, 2600, 5200, 1.4);

    static readonly Tone Knock = Wood with { Envelope = new Envelope(0.0005, 0.035, 0, 0.02) };

    static readonly Noise Rattle = new(new Envelope(0.004, 0.05, 0, 0.03), NoiseShape.BandPass, 1400, 2600, 1.2);

    /// <summary>The five bubbles, from the smallest fruit's high one down to the big fruit's round deep one.</summary>
    static readonly (string Name, string Note, string Echo)[] Bubbles =
    [
        ("Bubble1", "E6", "B6"),
        ("Bubble2", "C6", "G6"),
        ("Bubble3", "A5", "E6"),
        ("Bubble4", "F5", "C6"),
        ("Bubble5", "D5", "A5"),
    ];

    public static IEnumerable<ManagedAudioClip> All =>
    [
        .. Bubbles.Select(bubble => new ManagedAudioClip(bubble.Name, () => new Sketch()
            .Add(Blub, bubble.Note, 0, 0.1, 0.8)
            .Add(Blub, bubble.Echo, 0.06, 0.08, 0.45)
            .Add(Fizz, 0, 0.02, 0.08, 0.35)
            .Add(Marimba, bubble.Note, 0.04, 0.2, 0.35)
            .ToClip(bubble.Name))),
        new("GemClick", () => new Sketch()
            .Add(Knock, "G5", 0, 0.02, 0.8)
            .ToClip("GemClick")),
        new("ShakeGems", () => new Sketch()
            .Scatter(Rattle, 26, 0, 1.7, 1, 1, 0.04, 0.5, seed: 12)
            .Scatter(Knock, 18, 0, 1.6, 500, 1100, 0.02, 0.45, seed: 13)
            .ToClip("ShakeGems")),
        new("FinishGems", () => new Sketch()
            .Run(Bell, "C6 E6 G6 C7", 0, 0.09, 0.4, 0.7)
            .Add(Marimba, "C5", 0, 0.4, 0.5)
            .Add(Marimba, "G4", 0.27, 0.5, 0.45)
            .Scatter(MusicBox, 6, 0.3, 0.8, 2600, 4200, 0.05, 0.3, seed: 17)
            .ToClip("FinishGems")),
    ];
}
