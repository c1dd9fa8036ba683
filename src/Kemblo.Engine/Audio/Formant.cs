namespace Kemblo.Engine.Audio;

/// <summary>A resonance that lifts the partials near <see cref="Center"/> hertz, as a mouth shapes a vowel.</summary>
public readonly record struct Formant(double Center, double Width, float Gain = 1)
{
    public float At(double hertz)
    {
        var distance = (hertz - Center) / Width;
        return Gain / (float)(1 + distance * distance);
    }
}
