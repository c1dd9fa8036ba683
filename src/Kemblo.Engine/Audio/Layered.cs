namespace Kemblo.Engine.Audio;

/// <summary>Several instruments struck together as one, each at its own level: a snare's body and its rattle.</summary>
public sealed record Layered(params (Instrument Instrument, float Level)[] Layers) : Instrument
{
    public override double Duration(double length) => Layers.Max(layer => layer.Instrument.Duration(length));

    public override void Play(SampleBuffer buffer, long start, double hertz, double length, float level, float pan)
    {
        foreach (var (instrument, layerLevel) in Layers)
            instrument.Play(buffer, start, hertz, length, level * layerLevel, pan);
    }
}
