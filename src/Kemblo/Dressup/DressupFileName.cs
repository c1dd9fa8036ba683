using System.Globalization;

namespace Kemblo;

/// <summary>
/// The name of a saved dressing's file, which carries its metadata: a prefix, the seconds left until 2100 at the first
/// save (so newer names sort first), then the format version, uuid, gift flag, doll id and label.
/// </summary>
public static class DressupFileName
{
    public const string UserPrefix = "__user_";
    public const string GiftPrefix = "__gift_";
    public const char MetaSeparator = '$';
    public const char LabelSeparator = '@';

    /// <summary>The ten digit characters; a name's sortable part starts at the first of them.</summary>
    public static readonly char[] DIGITS = ['1', '2', '3', '4', '5', '6', '7', '8', '9', '0'];

    static readonly DateTime Horizon = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole seconds from <paramref name="utcNow"/> until 2100-01-01 UTC, in decimal.</summary>
    public static string Timestamp(DateTime utcNow) =>
        ((long)(Horizon - utcNow.ToUniversalTime()).TotalSeconds).ToString(CultureInfo.InvariantCulture);

    /// <summary>prefix + timestamp + suffix, filling an empty <paramref name="timestamp"/> from the clock first.</summary>
    public static string GetSortableFilename(string prefix, ref string timestamp, string suffix)
    {
        if (string.IsNullOrEmpty(timestamp))
            timestamp = Timestamp(Engine.Clock.UtcNow);
        return prefix + timestamp + suffix;
    }

    /// <summary>
    /// Orders two paths by their file names from the first digit on, culture-aware as ordinary text: the newest
    /// dressing first, users' and gifts' alike.
    /// </summary>
    public static int CompareFileName(string a, string b) =>
        string.Compare(FromFirstDigit(Path.GetFileName(a)), FromFirstDigit(Path.GetFileName(b)), StringComparison.CurrentCulture);

    static string FromFirstDigit(string name)
    {
        var first = name.IndexOfAny(DIGITS);
        return first < 0 ? name : name[first..];
    }
}
