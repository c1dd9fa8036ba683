namespace Tests.Kemblo.Common.Audio;

/// <summary>Whether a loop joins its end to its start as smoothly as its own neighbouring samples join.</summary>
static class Seam
{
    const int NeighbourFrames = 480;

    /// <summary>The jump across the seam over the typical jump near it (RMS of frame-to-frame steps); about 1 when seamless.</summary>
    public static double Roughness(float[] interleaved)
    {
        var frames = interleaved.Length / 2;
        var worst = 0.0;
        for (var channel = 0; channel < 2; channel++)
        {
            double Sample(int frame) => interleaved[((frame % frames + frames) % frames) * 2 + channel];
            double sum = 0;
            for (var frame = -NeighbourFrames; frame < NeighbourFrames; frame++)
                if (frame != -1)
                    sum += Math.Pow(Sample(frame + 1) - Sample(frame), 2);
            var typical = Math.Sqrt(sum / (2 * NeighbourFrames - 1)) + 1e-6;
            var jump = Math.Abs(Sample(0) - Sample(-1));
            var bend = Math.Abs(Sample(1) - 2 * Sample(0) + Sample(-1));
            worst = Math.Max(worst, Math.Max(jump, bend) / typical);
        }
        return worst;
    }
}
