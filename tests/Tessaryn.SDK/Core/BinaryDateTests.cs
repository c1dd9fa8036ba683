/*
 * Checks the conversion of dates to a 64-bit number or its decimal text and back, with the two
 * high bits telling the date's kind. Local dates are stored as their UTC instant, so their result
 * depends on the zone of the static Clock; LiveIn sets it for a test, and Dispose restores the
 * system clock for those that follow. One test compares the results with the platform's own
 * DateTime.ToBinary.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class BinaryDateTests : IDisposable
{
    static readonly DateTimeOffset SomeInstant = new(2024, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public void Dispose() => Clock.Use(TimeProvider.System);

    static void LiveIn(double hoursFromUtc) => Clock.Use(new FixedTime(SomeInstant, FixedTime.Zone(hoursFromUtc)));

    [Fact]
    public void AUtcDateIsItsTicksWithTheUtcBit()
    {
        var newYear = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(638_396_640_000_000_000, newYear.Ticks);

        var text = BinaryDate.ToText(newYear);

        // The UTC bit is 2^62: 4611686018427387904 + 638396640000000000 = 5250082658427387904.
        Assert.Equal("5250082658427387904", text);
        var back = BinaryDate.FromText(text);
        Assert.Equal((newYear.Ticks, DateTimeKind.Utc), (back.Ticks, back.Kind));
    }

    [Fact]
    public void TheFirstInstantIsZeroUnspecifiedAndTwoToTheSixtySecondInUtc()
    {
        Assert.Equal("0", BinaryDate.ToText(DateTime.MinValue));
        Assert.Equal("4611686018427387904", BinaryDate.ToText(DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc)));
        Assert.Equal(DateTimeKind.Unspecified, BinaryDate.FromText("0").Kind);
    }

    [Fact]
    public void ALocalDateAtUtcPlusTwoIsStoredAsItsUtcInstantAndIsNegative()
    {
        LiveIn(2);
        var localNewYear = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Local);

        var text = BinaryDate.ToText(localNewYear);

        // Midnight at UTC+2 is 22:00 UTC, two hours or 72,000,000,000 ticks less. The sign bit
        // marks a local date, which makes the number negative.
        Assert.Equal((long.MinValue + 638_396_568_000_000_000).ToString(), text);
        Assert.Equal("-8584975468854775808", text);
        var back = BinaryDate.FromText(text);
        Assert.Equal((localNewYear.Ticks, DateTimeKind.Local), (back.Ticks, back.Kind));
    }

    [Fact]
    public void ALocalDateReadInAnotherZoneIsTheSameInstant()
    {
        LiveIn(2);
        var morning = new DateTime(2024, 3, 10, 9, 0, 0, DateTimeKind.Local);
        var evening = new DateTime(2024, 3, 10, 21, 30, 0, DateTimeKind.Local);
        var (morningText, eveningText) = (BinaryDate.ToText(morning), BinaryDate.ToText(evening));

        LiveIn(0);
        var readMorning = BinaryDate.FromText(morningText);
        var readEvening = BinaryDate.FromText(eveningText);

        // 09:00 at UTC+2 is 07:00 in UTC. DateTime equality compares ticks and ignores the kind.
        Assert.Equal(new DateTime(2024, 3, 10, 7, 0, 0), readMorning);
        Assert.Equal(evening - morning, readEvening - readMorning);
    }

    [Fact]
    public void ALocalInstantBeforeTheFirstDateWrapsIntoTheLastTicksAndReadsBackAsATimeOfDay()
    {
        LiveIn(2);
        var earlyMorning = new DateTime(1, 1, 1, 1, 0, 0, DateTimeKind.Local);

        long stored = BinaryDate.ToBinary(earlyMorning);

        // 01:00 at UTC+2 lies one hour before the first date, so its UTC ticks are negative and
        // wrap to just below 2^62 before the sign bit is added.
        Assert.Equal(long.MinValue + (1L << 62) - TimeSpan.TicksPerHour, stored);
        Assert.Equal(earlyMorning.Ticks, BinaryDate.FromBinary(stored).Ticks);
        LiveIn(-3);
        // The stored instant is -1 h; at UTC-3 it becomes -4 h, which reads as 20:00 once a day is
        // added.
        Assert.Equal(new DateTime(1, 1, 1, 20, 0, 0), BinaryDate.FromBinary(stored));
    }

    [Fact]
    public void WithTheMachinesZoneItAgreesWithThePlatformsBinaryForm()
    {
        // DateTime.ToBinary uses the machine's zone, so the clock must use it too for the two to
        // agree.
        Clock.Use(TimeProvider.System);
        foreach (var kind in Enum.GetValues<DateTimeKind>())
        {
            // A day is kept free below the maximum so that the zone shift of a local date stays in
            // range.
            foreach (var ticks in new[] { 0L, 638_396_640_000_000_000, DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay })
            {
                var date = new DateTime(ticks, kind);
                Assert.Equal(date.ToBinary(), BinaryDate.ToBinary(date));
                Assert.Equal(DateTime.FromBinary(date.ToBinary()), BinaryDate.FromBinary(date.ToBinary()));
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("12.5")]
    public void TextThatIsNoIntegerFailsNamingTheText(string text)
    {
        var failure = Assert.Throws<FormatException>(() => BinaryDate.FromText(text));
        Assert.Equal("Unable to Parse date string: " + text, failure.Message);
    }

    [Fact]
    public void OutOfRangeValuesFailWithThePlatformsErrors()
    {
        // 2^63 is one more than a long holds. The next value fits in a long but is one tick past
        // DateTime.MaxValue, so it fails as a date instead.
        Assert.Throws<OverflowException>(() => BinaryDate.FromText("9223372036854775808"));
        Assert.Throws<ArgumentException>(() => BinaryDate.FromText("3155378976000000000"));
        Assert.Equal(DateTimeKind.Utc, BinaryDate.FromText(" 5250082658427387904 ").Kind);
    }
}
