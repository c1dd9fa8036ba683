/*
 * Checks how the daily event manager picks today's and tomorrow's event from the clock, the stored
 * preferences and the remote values. EventWorld supplies seven events, e0 to e6, unless told
 * otherwise, and has already passed the first remote update to the manager. The manager settles
 * the day when it is asked: reading Current can roll the event day over and store the new day and
 * indexes. Tests therefore set the clock, read Current or Next, and only then look at or change
 * the preferences. An event day runs from six in the morning, local time, to six the next morning.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class DailyEventManagerTests
{
    static readonly DateTime InstallDay = new(2027, 1, 15);

    [Theory]
    [InlineData(-7, 15)]
    [InlineData(0, 15)]
    [InlineData(9, 15)]
    [InlineData(-5, 3)]
    [InlineData(10, 23)]
    public void EveryEventDayBringsTheEventAnnouncedTheDayBeforeWhateverTheZoneAndInstallHour(double zone, int installHour)
    {
        using var world = new EventWorld(InstallDay.AddHours(installHour), zone);
        // Next is read before the clock moves, so each later day can be compared with what was
        // announced on the day before it.
        var announced = world.Next;
        var firstDay = DailyEventCalendar.EventDayStart(world.Time.Local, DailyEventKeys.DailyEventHourDefault);
        for (var day = 1; day <= 8; day++)
        {
            // Counted from six o'clock these are 9:00, 15:00, 22:00 and 5:54 the next morning, so
            // the last one checks that the small hours still belong to the old day. The 3 must
            // stay first, since the announced event is compared and renewed there, at the first
            // question of each day.
            foreach (var hours in new[] { 3, 9, 16, 23.9 })
            {
                world.Time.Set(firstDay.AddDays(day).AddHours(hours));
                if (hours == 3)
                {
                    Assert.Equal(announced, world.Current);
                    announced = world.Next;
                }
                Assert.Equal(firstDay.AddDays(day), world.Manager.CurrentDailyEventTime);
                // Seven events wrap round: day 7 gives e0 again and day 8 gives e1.
                Assert.Equal("e" + day % 7, world.Current);
            }
        }
    }

    [Fact]
    public void AnInstallAtThreeInTheAfternoonGetsTheNextEventAtNineTheNextMorning()
    {
        using var world = new EventWorld(InstallDay.AddHours(15));
        // This first question at 15:00 starts the rotation at e0; 5:59 the next morning is still
        // the same event day, and 9:00 is the next one.
        Assert.Equal(("e0", "e1"), (world.Current, world.Next));
        world.Time.Set(InstallDay.AddDays(1).AddHours(5).AddMinutes(59));
        Assert.Equal("e0", world.Current);
        world.Time.Set(InstallDay.AddDays(1).AddHours(9));
        Assert.Equal(("e1", "e2"), (world.Current, world.Next));
        Assert.Equal(1, world.Manager.dayIndex);
    }

    [Theory]
    [InlineData(0, 0, "e0")]
    [InlineData(0, 1, "e1")]
    [InlineData(-1, 0, "e0")]
    public void TheNewDayBeginsOnlyOnceSixOClockHasPassed(int extraMinutes, int extraSeconds, string expected)
    {
        using var world = new EventWorld(InstallDay.AddHours(12));
        // Asking at noon settles the first day, so the later question shows whether a second
        // rollover happens. The limit is exclusive: 6:00:00 still gives e0 and 6:00:01 gives e1.
        Assert.Equal("e0", world.Current);
        world.Time.Set(InstallDay.AddDays(1).AddHours(6).AddMinutes(extraMinutes).AddSeconds(extraSeconds));
        Assert.Equal(expected, world.Current);
    }

    [Fact]
    public void ABeforeNoonQuestionOnTheFirstDayRollsOverAtOnceAndStoresTheDay()
    {
        using var world = new EventWorld(InstallDay.AddHours(8));
        // Building the world, remote update included, stores no day; the question below does. It
        // records six o'clock as the start of the day, not the 8:00 at which it was asked.
        Assert.False(world.Prefs.HasKey(DailyEventKeys.LastDailyEventRefresh));
        _ = world.Current;
        Assert.Equal(InstallDay.AddHours(6), StoredDates.GetPrefsDate(new PreferenceText(world.Prefs), DailyEventKeys.LastDailyEventRefresh, DateTime.MinValue));
        Assert.Equal((0, 1), (world.Prefs.GetInt(DailyEventKeys.LatestDailyEventIndex), world.Prefs.GetInt(DailyEventKeys.NextDailyEventIndex)));
    }

    [Fact]
    public void SevenDaysOnTheSameEventComesBackAndTheDaysDollIsDrawnAfresh()
    {
        using var world = new EventWorld(InstallDay.AddHours(10));
        _ = world.Current;
        // The doll keys are made from the event day's date, so the day must be settled by reading
        // Current before they are built.
        var todayKey = StoredDates.DateToStr(world.Manager.CurrentDailyEventTime) + SeriesData.EventDollKeySuffix;
        world.Prefs.SetString(todayKey, "a1");
        var tomorrowKey = StoredDates.DateToStr(world.Manager.CurrentDailyEventTime.AddDays(1)) + SeriesData.EventDollKeySuffix;
        world.Prefs.SetString(tomorrowKey, "a2");
        world.Time.Set(InstallDay.AddDays(1).AddHours(10));
        Assert.Equal("e1", world.Current);
        Assert.True(world.Prefs.HasKey(todayKey));
        // Rolling over to a day clears the doll stored for that new day, while the doll of the day
        // just ended is kept.
        Assert.False(world.Prefs.HasKey(tomorrowKey));
        // Six days pass with no question between, and the index moves by the days elapsed, not by
        // one per question: 1 + 6 = 7, which wraps to e0.
        world.Time.Set(InstallDay.AddDays(7).AddHours(10));
        Assert.Equal("e0", world.Current);
    }

    [Theory]
    [InlineData(9, 1, "e2", "e1")]
    [InlineData(-3, -1, "e4", "e6")]
    [InlineData(70, 71, "e0", "e1")]
    public void AStoredIndexOutsideTheListIsWrappedIntoIt(int latest, int next, string current, string announced)
    {
        using var world = new EventWorld(InstallDay.AddHours(10));
        // The first question does the day's rollover, which writes both indexes, so it has to come
        // before the test puts in its own values. They are then wrapped into the seven events on
        // reading: 9 gives 2, -3 gives 4, -1 gives 6 and 71 gives 1.
        _ = world.Current;
        world.Prefs.SetInt(DailyEventKeys.LatestDailyEventIndex, latest);
        world.Prefs.SetInt(DailyEventKeys.NextDailyEventIndex, next);
        Assert.Equal((current, announced), (world.Current, world.Next));
    }

    [Fact]
    public void EventsFromTheSecondUtcDayRunOneEventBehindAndTheFirstDaysMinusOneWrapsToTheLastEvent()
    {
        // 23:00 at eight hours behind UTC is already 07:00 on the 16th in UTC, so the 16th counts
        // as the first UTC day. At 10:00 local time on the 16th it is 18:00 UTC on that same day
        // and events are still off; on the 17th they start. The index is one lower than usual
        // throughout: -1 wraps to e6, then come e0 and e1.
        using var world = new EventWorld(InstallDay.AddHours(23), -8, remoteValues: ("DailyEventsMode", "2"));
        Assert.False(world.Manager.DailyEventsActive);
        Assert.Equal("e6", world.Current);
        world.Time.Set(InstallDay.AddDays(1).AddHours(10));
        Assert.False(world.Manager.DailyEventsActive);
        Assert.Equal("e0", world.Current);
        world.Time.Set(InstallDay.AddDays(2).AddHours(10));
        Assert.True(world.Manager.DailyEventsActive);
        Assert.Equal(("e1", "e2"), (world.Current, world.Next));
    }

    [Theory]
    [InlineData(null, null, false, true)]
    [InlineData("1", "0", true, true)]
    [InlineData("1", "2", true, false)]
    [InlineData("7", "0", true, false)]
    public void EventsRunOnlyOnceTheRemoteValuesHaveComeAndEnoughDollsAreOpen(string? mode, string? minDolls, bool updated, bool active)
    {
        List<(string, string)> remote = [];
        if (mode is not null)
            remote.Add(("DailyEventsMode", mode));
        if (minDolls is not null)
            remote.Add(("DailyEventsMinDolls", minDolls));
        using var world = new EventWorld(InstallDay.AddHours(12), remoteValues: [.. remote]);
        if (!updated)
        {
            // The world's own manager has already had its remote update, so a second one is added
            // to see the state before it.
            var fresh = world.Scene.World.Find("DailyEventManager")!.AddComponent(new DailyEventManager());
            Assert.False(fresh.DailyEventsActive);
            fresh.RemoteConfigUpdated();
            Assert.True(fresh.DailyEventsActive);
        }
        Assert.Equal(active, world.Manager.DailyEventsActive);
    }

    [Fact]
    public void TodaysEventIsDoneFromItsDressUpUntilTheNextEventDay()
    {
        using var world = new EventWorld(InstallDay.AddHours(10));
        Assert.False(world.Manager.DailyEventDone);
        // Done means that the stored creation day equals the current event day, so it still holds
        // at 5:00 the next morning and lapses at 7:00 without anything being cleared.
        StoredDates.SetPrefsDate(new PreferenceText(world.Prefs), DailyEventKeys.LastDailyEventCreated, world.Manager.CurrentDailyEventTime);
        Assert.True(world.Manager.DailyEventDone);
        world.Time.Set(InstallDay.AddDays(1).AddHours(5));
        Assert.True(world.Manager.DailyEventDone);
        world.Time.Set(InstallDay.AddDays(1).AddHours(7));
        Assert.False(world.Manager.DailyEventDone);
    }

    [Fact]
    public void AnUnreadableStoredDayCountsAsNoDayAndRollsOver()
    {
        using var world = new EventWorld(InstallDay.AddHours(10));
        // Neither text parses as a date, so the rollover goes ahead as if nothing were stored and
        // the event does not count as done.
        world.Prefs.SetString(DailyEventKeys.LastDailyEventRefresh, "yesterday");
        world.Prefs.SetString(DailyEventKeys.LastDailyEventCreated, "soon");
        Assert.Equal("e0", world.Current);
        Assert.False(world.Manager.DailyEventDone);
    }

    [Fact]
    public void ThePromotedOrderPutsTheNamedEventsFirstSkipsRepeatsAndNumbersOutsideAndIsKeptForTheInstall()
    {
        // Numbers in the list count from 1, so 3 names e2 and 1 names e0; the second 3 and the 9
        // are logged and skipped, and the remaining events follow in their old order. The block
        // disposes this world before the next is built, because both take over the static log sink
        // and clock.
        using (var first = new EventWorld(InstallDay.AddHours(10), events: 5, remoteValues: ("PromoteDailyEventsOrder", "3,1,3,9")))
        {
            first.Manager.ReorderEventsIfNeeded();
            Assert.Equal(["e2", "e0", "e1", "e3", "e4"], first.Events.Select(data => data.eventName));
            Assert.Contains("Event e2 already promoted", first.Logged);
            Assert.Contains("Can't promote event number 9", first.Logged);
            Assert.Equal("3,1,3,9", first.Prefs.GetString(DailyEventKeys.PROMOTED_EVENTS_KEY));
        }
        // On a later run the stored order "2" wins over the remote "5", so e1 comes first. A
        // stored order without numbers then leaves the list as it stands.
        using var later = new EventWorld(InstallDay.AddHours(10), events: 5, firstRun: false, remoteValues: ("PromoteDailyEventsOrder", "5"));
        later.Prefs.SetString(DailyEventKeys.PROMOTED_EVENTS_KEY, "2");
        later.Manager.ReorderEventsIfNeeded();
        Assert.Equal(["e1", "e0", "e2", "e3", "e4"], later.Events.Select(data => data.eventName));
        later.Prefs.SetString(DailyEventKeys.PROMOTED_EVENTS_KEY, "a,b");
        later.Manager.ReorderEventsIfNeeded();
        Assert.Equal(["e1", "e0", "e2", "e3", "e4"], later.Events.Select(data => data.eventName));
    }
}
