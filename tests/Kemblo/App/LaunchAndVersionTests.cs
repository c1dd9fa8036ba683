/*
 * Checks what happens to stored preferences when the app starts: retention events by days since
 * the first run, and the record of app versions. Each test builds a fresh World or Preferences,
 * calls the static LaunchEvents or AppVersions methods on it, and reads the stored values back. A
 * sent event is recognised by its counter under the "ACTR-" prefix. The clock is process-wide, so
 * the class joins the engine state collection, and the test that replaces the clock restores it.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class LaunchAndVersionTests
{
    [Fact]
    public void APlayerBackFirstOnDayEightGetsTheRetentionEventsOfDaysOneToSevenOnce()
    {
        var now = new DateTimeOffset(2026, 5, 9, 10, 0, 0, TimeSpan.Zero);
        Clock.Use(new FixedTime(now, TimeZoneInfo.Utc));
        try
        {
            var world = new World(new SceneLibrary());
            // Eight days back puts days 1, 2, 3 and 7 in the past and leaves day 14 ahead.
            var firstRun = now.UtcDateTime.AddDays(-8);

            LaunchEvents.Send(false, firstRun, world.Preferences);
            // The repeated call must find the days already counted; otherwise the counters below
            // would read 2.
            LaunchEvents.Send(false, firstRun, world.Preferences);

            foreach (var day in new[] { 1, 2, 3, 7 })
                Assert.Equal(1, world.Preferences.GetInt("ACTR-UserRetentionD" + day));
            Assert.False(world.Preferences.HasKey("ACTR-UserRetentionD14"));
        }
        finally
        {
            Clock.Use(TimeProvider.System);
        }
    }

    /// <summary>
    /// "6.0" is reported but "6.0.0" is not, so a missing part ranks below a written zero.
    /// Unreadable text such as "six" sends nothing.
    /// </summary>
    [Theory]
    [InlineData("5.9", true)]
    [InlineData("6.0", true)]
    [InlineData("6.0.0", false)]
    [InlineData("7.1", false)]
    [InlineData("six", false)]
    public void AnUpdateIsReportedOnlyFromAnOlderReadableVersion(string previous, bool reported)
    {
        var world = new World(new SceneLibrary());
        world.Preferences.SetString(AppManager.CurAppVersionKey, previous);

        AppVersions.RecordStart(world.Preferences, AppManager.Version);
        AppVersions.SendUpdateEvent(world.Preferences, AppManager.Version);

        Assert.Equal(reported ? 1 : 0, world.Preferences.GetInt("ACTR-AppUpdate"));
        Assert.Equal(AppManager.Version, world.Preferences.GetString(AppManager.CurAppVersionKey));
        // The older version in the store does not count as the first one; with no first version
        // stored, the running version is recorded.
        Assert.Equal(AppManager.Version, world.Preferences.GetString(AppManager.FirstAppVersionKey));
    }

    /// <summary>
    /// Compared as text, "5.10" would sort before "5.9"; compared by numbers, 9 is less than 10.
    /// </summary>
    [Theory]
    [InlineData("5.9", "5.10", true)]
    [InlineData("6.0.0", "5.90", false)]
    [InlineData("x", "6.0", false)]
    public void TheFirstVersionComparesPartByPart(string first, string version, bool before)
    {
        var prefs = new Preferences();
        prefs.SetString(AppManager.FirstAppVersionKey, first);

        Assert.Equal(before, AppVersions.IsFirstVersionBefore(prefs, version));
    }
}
