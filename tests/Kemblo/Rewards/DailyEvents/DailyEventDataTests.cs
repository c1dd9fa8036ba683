/*
 * Checks the shipped event data against the files it relies on, and the small rules for reading
 * and dating events. The content tests read the real table, pictures, series and translations, so
 * they fail when an event is added without its assets. The others feed fixed input to the table
 * reader, the picture naming and the event-day calculation.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class DailyEventDataTests
{
    /// <summary>
    /// Parses the table afresh at every use. A missing file is read as empty text instead of null.
    /// </summary>
    static List<EventData> Shipped => DailyEventData.Read(Content.ReadText(DailyEventKeys.EventsTable) ?? "");

    /// <summary>
    /// The picture path is built from eventName, so distinct names also keep two events from
    /// sharing a picture. Series ids are compared with the file names in the series folder.
    /// </summary>
    [Fact]
    public void TheShippedEventsAreSevenOrMoreEachWithItsOwnPictureTitleLineAndExistingSeries()
    {
        var events = Shipped;
        var series = Directory.GetFiles(Content.PathOf("catalogue/series"), "*.json").Select(Path.GetFileNameWithoutExtension).ToHashSet();
        Assert.True(events.Count >= 7);
        Assert.Equal(events.Count, events.Select(data => data.eventName).Distinct().Count());
        Assert.Equal(events.Count, events.Select(data => data.eventDisplayName).Distinct().Count());
        foreach (var data in events)
        {
            Assert.True(File.Exists(Content.PathOf("art/" + EventPictures.FileOf(EventData.PictureFolder + data.eventName))), data.eventName);
            Assert.InRange(data.seriesList.Count, 3, 5);
            Assert.All(data.seriesList, id => Assert.Contains(id, series));
            Assert.NotEmpty(data.dollSpeech);
        }
    }

    /// <summary>
    /// The displayed text itself is the lookup key, in the English table too, so rewording a line
    /// means changing its key in all five files. The count of 20 catches a reminder that repeats
    /// another's title or message.
    /// </summary>
    [Fact]
    public void EveryEventTextIsInEveryLanguage()
    {
        var texts = Shipped.SelectMany(data => new[] { data.eventDisplayName, data.dollSpeech })
            .Concat(ReminderTexts.Dressup.Concat(ReminderTexts.DailyEvent).SelectMany(text => new[] { text.Title, text.Message }))
            .Append(DailyEventDonePopup.NextEventPhrase).ToList();
        Assert.Equal(20, ReminderTexts.Dressup.Concat(ReminderTexts.DailyEvent).SelectMany(text => new[] { text.Title, text.Message }).Distinct().Count());
        foreach (var language in new[] { "English", "French", "German", "Spanish", "Portuguese" })
        {
            var table = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Content.PathOf($"translations/{language}.json")))!;
            Assert.All(texts, text => Assert.True(table.ContainsKey(text), $"{language} lacks \"{text}\""));
        }
    }

    [Fact]
    public void EveryReminderIconIsDrawn() =>
        Assert.All(ReminderTexts.Dressup.Concat(ReminderTexts.DailyEvent).Select(text => text.Icon).Append(ReminderKeys.SmallIcon),
            icon => Assert.True(File.Exists(Content.PathOf($"art/reminders/{icon}.svg")), icon));

    /// <summary>
    /// Both slashes must lead to the same file, with the .svg ending added. An unknown event name
    /// gives null instead of an exception.
    /// </summary>
    [Fact]
    public void AnEventIsFoundByItsNameAndAPictureNameTakesEitherSlash()
    {
        Assert.Equal("EventBGs/beach_party.svg", EventPictures.FileOf("EventBGs\\beach_party"));
        Assert.Equal("EventBGs/beach_party.svg", EventPictures.FileOf("EventBGs/beach_party"));
        using var world = new EventWorld(new DateTime(2027, 1, 15, 10, 0, 0));
        var data = world.Scene.Get<DailyEventData>();
        Assert.Equal("e3", data.GetEventData("e3")?.eventName);
        Assert.Null(data.GetEventData("nothing"));
    }

    /// <summary>
    /// The text breaks off in the middle of an entry and has a number where a name belongs; the
    /// reader must return an empty list, not throw.
    /// </summary>
    [Fact]
    public void AMalformedTableReadsAsNoEvents() => Assert.Empty(DailyEventData.Read("{\"list\": [ {\"eventName\": 3 "));

    /// <summary>
    /// One second before six still belongs to the previous morning, and six exactly starts the new
    /// day. Just after midnight on 1 January the day began in the old year, so the step back has to
    /// cross month and year.
    /// </summary>
    [Theory]
    [InlineData("2027-01-15T05:59:59", "2027-01-14T06:00:00")]
    [InlineData("2027-01-15T06:00:00", "2027-01-15T06:00:00")]
    [InlineData("2027-01-15T23:30:00", "2027-01-15T06:00:00")]
    [InlineData("2027-01-01T00:10:00", "2026-12-31T06:00:00")]
    public void AnEventDayBeginsAtSixOnTheLatestMorningNotAfterNow(string now, string start) =>
        Assert.Equal(DateTime.Parse(start, System.Globalization.CultureInfo.InvariantCulture),
            DailyEventCalendar.EventDayStart(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture), 6));
}
