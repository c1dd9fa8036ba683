namespace Kemblo.Engine.Audio;

/// <summary>
/// Reads the lines of a score. A line is bars split by "|"; the tokens of a bar share it evenly; "-" holds what came
/// before and "." is silence. A line's bars count from the top of the score and repeat, so a sixteen-bar melody asked
/// for from bar 8 plays its own bars 9 to 16, and a one-bar beat plays in every bar.
/// </summary>
static class Grid
{
    /// <summary>Each sounding token with its start and length in beats, over the bars [from, from + count).</summary>
    public static IEnumerable<(string Token, double Beat, double Beats)> Read(string line, int from, int count, int beatsPerBar)
    {
        var bars = line.Split('|', StringSplitOptions.TrimEntries).Where(bar => bar.Length > 0).ToArray();
        if (bars.Length == 0)
            yield break;
        var steps = new List<(string Token, double Beat, double Beats)>();
        for (var bar = 0; bar < count; bar++)
        {
            var tokens = bars[(from + bar) % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var beats = (double)beatsPerBar / tokens.Length;
            for (var i = 0; i < tokens.Length; i++)
                steps.Add((tokens[i], (from + bar) * beatsPerBar + i * beats, beats));
        }
        for (var i = 0; i < steps.Count; i++)
        {
            var (token, beat, length) = steps[i];
            if (token is "-" or ".")
                continue;
            var end = i + 1;
            while (end < steps.Count && steps[end].Token == "-")
                length += steps[end++].Beats;
            yield return (token, beat, length);
        }
    }

    /// <summary>The token that sounds at a beat (holds resolved), or null in silence.</summary>
    public static T? At<T>(IReadOnlyList<(T Value, double Beat, double Beats)> spans, double beat) where T : class
    {
        foreach (var (value, start, length) in spans)
            if (beat >= start - 1e-9 && beat < start + length - 1e-9)
                return value;
        return null;
    }
}
