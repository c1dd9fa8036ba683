/*
 * Covers dates kept as text in the preferences and the check whether the present lies between two
 * dates. Storing and reading go through StoredDates, and PrefsUtils must be able to read the same
 * text. The preferences are in memory and count their writes; the clock is static, so Dispose
 * selects the system provider again.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class StoredDatesTests : IDisposable
{
    readonly MemoryPreferences prefs = new();

    public void Dispose() => Clock.Use(TimeProvider.System);

    [Fact]
    public void APrefsDateIsStoredAsTheDateTextAndReadBack()
    {
        var firstRun = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        StoredDates.SetPrefsDate(prefs, "FirstRunTime", firstRun);

        // The literal pins the stored form. A change of form would leave dates already saved on a
        // device unreadable, even if writing and reading still agreed with each other.
        Assert.Equal("5250082658427387904", prefs.Texts["FirstRunTime"]);
        Assert.Equal(firstRun, StoredDates.GetPrefsDate(prefs, "FirstRunTime", DateTime.MinValue));
        Assert.Equal(prefs.Texts["FirstRunTime"], StoredDates.DateToStr(firstRun));
        Assert.Equal(firstRun, PrefsUtils.GetDateTime(prefs, "FirstRunTime"));
    }

    [Fact]
    public void AMissingKeyGivesTheDefaultAndWritesNothing()
    {
        var fallback = new DateTime(2020, 5, 5);

        Assert.Equal(fallback, StoredDates.GetPrefsDate(prefs, "LAST_DAILY_REWARD_KEY", fallback));
        Assert.Equal(0, prefs.Writes);
        // PrefsUtils has no default to give, so the same missing key is an error there.
        Assert.Throws<FormatException>(() => PrefsUtils.GetDateTime(prefs, "LAST_DAILY_REWARD_KEY"));
    }

    [Fact]
    public void ADamagedStoredDateFailsWithItsText()
    {
        // Written straight into the store, past SetPrefsDate, to put in a text that it would not
        // produce.
        prefs.Texts["GateApproved"] = "12:30";

        var failure = Assert.Throws<FormatException>(() => StoredDates.GetPrefsDate(prefs, "GateApproved", DateTime.MinValue));

        Assert.Equal("Unable to Parse date string: 12:30", failure.Message);
        Assert.Equal(failure.Message, Assert.Throws<FormatException>(() => StoredDates.StrToDate("12:30")).Message);
    }

    [Fact]
    public void NowIsBetweenDatesByTheLocalClockBothEndsIncluded()
    {
        var utcNoon = new DateTimeOffset(2024, 6, 1, 12, 0, 0, TimeSpan.Zero);
        // Noon UTC in a zone two hours ahead makes the local time 14:00.
        Clock.Use(new FixedTime(utcNoon, FixedTime.Zone(2)));
        var localNow = new DateTime(2024, 6, 1, 14, 0, 0, DateTimeKind.Local);

        Assert.True(StoredDates.IsNowBetweenDates(localNow, localNow));
        Assert.True(StoredDates.IsNowBetweenDates(localNow.AddHours(-1), localNow.AddHours(1)));
        // This range is 11:00 to 13:00 local. A comparison with the UTC hour, 12:00, would wrongly
        // fall inside it.
        Assert.False(StoredDates.IsNowBetweenDates(localNow.AddHours(-3), localNow.AddHours(-1)));
    }
}
