using System.Globalization;
using Kemblo.Engine;

namespace Tessaryn.SDK;

/// <summary>
/// The stored form of a date: the decimal text of one 64-bit value, two kind bits over 62 bits of ticks. Saved
/// preferences hold it, so it never changes. Local dates are kept as their UTC instant and read back in the zone of
/// <see cref="Clock.LocalZone"/>, so a device that moved zones reads the same instant.
/// </summary>
public static class BinaryDate
{
    const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    const long LocalFlag = unchecked((long)0x8000_0000_0000_0000);

    /// <summary>2^62: where the ticks field wraps, so a local instant just before the first date is kept at its top.</summary>
    const long TicksCeiling = 0x4000_0000_0000_0000;

    const string ParseFailure = "Unable to Parse date string: ";

    public static string ToText(DateTime date) => ToBinary(date).ToString(CultureInfo.InvariantCulture);

    /// <summary>The date of a stored text; text that is no integer fails with a format error naming it.</summary>
    public static DateTime FromText(string text)
    {
        long value;
        try
        {
            value = long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            throw new FormatException(ParseFailure + text);
        }
        return FromBinary(value);
    }

    public static long ToBinary(DateTime date)
    {
        if (date.Kind != DateTimeKind.Local)
            return date.ToBinary();
        var wallClock = DateTime.SpecifyKind(date, DateTimeKind.Unspecified);
        long utcTicks = date.Ticks - Clock.LocalZone.GetUtcOffset(wallClock).Ticks;
        if (utcTicks < 0)
            utcTicks += TicksCeiling;
        return utcTicks | LocalFlag;
    }

    public static DateTime FromBinary(long value)
    {
        if ((value & LocalFlag) == 0)
            return DateTime.FromBinary(value);
        long ticks = value & TicksMask;
        if (ticks > TicksCeiling - TimeSpan.TicksPerDay)
            ticks -= TicksCeiling;
        var zone = Clock.LocalZone;
        var utc = ticks < DateTime.MinValue.Ticks ? DateTime.MinValue
            : ticks > DateTime.MaxValue.Ticks ? DateTime.MaxValue
            : new DateTime(ticks, DateTimeKind.Utc);
        ticks += zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).Ticks;
        // A time of day just before the first date wraps round, so that times of day still compare.
        if (ticks < 0)
            ticks += TimeSpan.TicksPerDay;
        if (ticks > DateTime.MaxValue.Ticks)
            throw new ArgumentException("The binary data must result in a DateTime value within the range.", nameof(value));
        return new DateTime(ticks, DateTimeKind.Local);
    }
}
