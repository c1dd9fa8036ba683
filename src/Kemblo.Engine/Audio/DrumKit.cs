namespace Kemblo.Engine.Audio;

/// <summary>The light drums of the tunes, by the letters of a drum line: k kick, s snare, h hat, o open hat, m shaker, c clap, t wood tick.</summary>
public static class DrumKit
{
    static readonly Dictionary<char, (Instrument Instrument, double Hertz, float Level, float Pan)> Pieces = new()
    {
        ['k'] = (Instruments.Kick, 52, 1f, 0f),
        ['s'] = (Instruments.Snare, 200, 0.55f, 0.05f),
        ['h'] = (Instruments.Hat, 0, 0.3f, 0.3f),
        ['o'] = (Instruments.OpenHat, 0, 0.16f, 0.3f),
        ['m'] = (Instruments.Shaker, 0, 0.3f, -0.35f),
        ['c'] = (Instruments.Clap, 0, 0.5f, -0.1f),
        ['t'] = (Instruments.Wood, 1500, 0.3f, -0.4f),
    };

    public static (Instrument Instrument, double Hertz, float Level, float Pan) Piece(char letter) =>
        Pieces.TryGetValue(letter, out var piece) ? piece : throw new FormatException($"No drum '{letter}'");
}
