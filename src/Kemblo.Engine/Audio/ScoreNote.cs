namespace Kemblo.Engine.Audio;

/// <summary>One note of a score, in beats from the top.</summary>
public readonly record struct ScoreNote(Instrument Instrument, double Beat, double Beats, double Hertz, float Level, float Pan, float Echo);
