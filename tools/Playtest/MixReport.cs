using System.Globalization;
using System.Text;

namespace Playtest;

/// <summary>The recording's table: a row a visit to a screen, with its length, peak, loudness, overs and long silences.</summary>
static class MixReport
{
    public static string Table(IReadOnlyList<ScreenSound> visits)
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"{"screen",-40} {"from s",8} {"seconds",8} {"peak dB",8} {"RMS dB",8} {"overs",6}  silences over {ScreenSound.LongSilenceSeconds} s (from s, seconds)");
        foreach (var visit in visits)
        {
            var silences = string.Join(", ", visit.Silences.Select(silence => string.Create(CultureInfo.InvariantCulture, $"{silence.Start:F1}+{silence.Seconds:F1}")));
            if (visit.SilentThroughout)
                silences = "SILENT THROUGHOUT " + silences;
            text.AppendLine(CultureInfo.InvariantCulture, $"{visit.Name,-40} {visit.Start,8:F1} {visit.Seconds,8:F1} {visit.PeakDb,8:F1} {visit.RmsDb,8:F1} {visit.Overs,6}  {silences}");
        }
        return text.ToString();
    }
}
