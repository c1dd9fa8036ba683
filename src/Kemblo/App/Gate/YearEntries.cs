namespace Kemblo;

/// <summary>
/// The year wheel's entries: the years two to a hundred years back, newest first, with the unset entry standing just
/// before the default year.
/// </summary>
public sealed record YearEntries(IReadOnlyList<string> Labels, IReadOnlyList<int> Values, int UnsetIndex)
{
    public const int Unset = -1;
    const int YoungestOffset = 2;
    const int OldestOffset = 100;

    public int Count => Values.Count;

    public static YearEntries Build(int currentYear, int defaultAgePos, string unsetLabel)
    {
        var youngest = currentYear - YoungestOffset;
        var oldest = currentYear - OldestOffset;
        var defaultYear = currentYear - 1 - defaultAgePos;
        if (defaultYear < oldest || defaultYear > youngest)
            defaultYear = youngest;
        var labels = new List<string>();
        var values = new List<int>();
        var unsetIndex = 0;
        for (var year = youngest; year >= oldest; year--)
        {
            if (year == defaultYear)
            {
                unsetIndex = values.Count;
                labels.Add(unsetLabel);
                values.Add(Unset);
            }
            labels.Add(year.ToString(System.Globalization.CultureInfo.InvariantCulture));
            values.Add(year);
        }
        return new YearEntries(labels, values, unsetIndex);
    }
}
