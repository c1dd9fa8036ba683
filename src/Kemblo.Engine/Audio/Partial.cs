namespace Kemblo.Engine.Audio;

/// <summary>One sine of a tone: its frequency as a ratio of the note's, its gain, and the seconds in which it alone loses 60 dB (0: it does not).</summary>
public readonly record struct Partial(double Ratio, double Gain, double Decay = 0);
