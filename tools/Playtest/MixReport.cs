using System.Globalization;
using System.Text;

namespace Playtest;

/// <summary>
/// The recording's table: a row a visit to a screen, with its length, peak, loudness, overs, how deep and how long
/// the limiter held the mix down (a peak under the ceiling says nothing of a mix the limiter keeps squeezing), and
/// its long silences (from second, for seconds), with the scenes switched on (+) and off (-) since the row
/// before, the effects sounding at the deepest limiting and any sound two voices started together.
/// </summary>
static class MixReport
{
    public static string Table(IReadOnlyList<ScreenSound> visits)
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"{"screen",-20} {"from s",8} {"seconds",8} {"peak dB",8} {"RMS dB",8} {"overs",6} {"limit dB",8} {"limited",8} {"deepest at",10}  {"silences over " + ScreenSound.LongSilenceSeconds + " s",-22}  scenes on and off  effects at the deepest; doubled");
        IReadOnlyList<string> before = [];
        foreach (var visit in visits)
        {
            var changes = string.Join(" ", visit.Scenes.Except(before).Select(scene => "+" + scene).Concat(before.Except(visit.Scenes).Select(scene => "-" + scene)));
            before = visit.Scenes;
            var silences = string.Join(", ", visit.Silences.Select(silence => string.Create(CultureInfo.InvariantCulture, $"{silence.Start:F1}+{silence.Seconds:F1}")));
            if (visit.SilentThroughout)
                silences = "SILENT THROUGHOUT " + silences;
            text.AppendLine(CultureInfo.InvariantCulture, $"{(visit.Name.Length == 0 ? "-" : visit.Name),-20} {visit.Start,8:F1} {visit.Seconds,8:F1} {visit.PeakDb,8:F1} {visit.RmsDb,8:F1} {visit.Overs,6} {visit.DeepestLimitDb,8:F1} {visit.LimitedSeconds,8:F1} {visit.Deepest.At,10:F1}  {silences,-22}  {changes}  {visit.Deepest.Sounds}{(visit.Doubled.Count > 0 ? "; doubled " + string.Join(" ", visit.Doubled) : "")}");
        }
        return text.ToString();
    }
}
