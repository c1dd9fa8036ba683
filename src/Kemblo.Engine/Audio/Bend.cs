namespace Kemblo.Engine.Audio;

/// <summary>The pitch of a tone frame by frame, as a ratio of its note: a glide that settles and a vibrato that grows in.</summary>
sealed class Bend(double glide, double glideFall, double vibratoRatio, uint vibratoStep, double vibratoRise)
{
    uint vibratoPhase;

    public void Fill(Span<float> ratios, int firstFrame)
    {
        for (var i = 0; i < ratios.Length; i++)
        {
            var ratio = 1 + glide;
            glide *= glideFall;
            if (vibratoRatio != 0)
            {
                ratio *= 1 + vibratoRatio * SineTable.Of(vibratoPhase) * Math.Min(1, (firstFrame + i) * vibratoRise);
                vibratoPhase += vibratoStep;
            }
            ratios[i] = (float)ratio;
        }
    }
}
