/*
 * Plays a short first session, then checks the reminders that stand in the notifications file once
 * the player is closed. One entry is copied into the file's "tapped" field, and a second player
 * starts on the same folder with a later clock. That run must clear the pending reminders and log
 * the tap once. Pending and Type unpack the file's entries for both halves.
 */
using System.Text.Json.Nodes;
using Kemblo.Desktop;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class RemindersJourney
{
    [Fact]
    public void QuittingAfterTheTutorialLeavesElevenPlayAndElevenEventRemindersAndStartingFromOneReportsItOnce()
    {
        using var data = new TempFolder();
        var folder = data["game"];
        var file = Path.Combine(folder, DesktopNotifications.FileName);
        using (var player = new Player(PlayerOptions.Fresh(folder)))
        {
            player.PassFirstRun();
            player.Open("Gallery");
            player.Wait(3);
        }
        var reminders = Pending(file);
        var play = reminders.Where(entry => Type(entry) == "dressup").ToList();
        var events = reminders.Where(entry => Type(entry) == "dailyevent").ToList();
        // The total is compared as well, so a reminder of a third type would fail the test even
        // with 11 of each expected type.
        Assert.Equal((11, 11, 22), (play.Count, events.Count, reminders.Count));
        Assert.Equal("2027-01-16T18:12:00", (string?)play[0]["fireTime"]);
        Assert.Equal("2027-01-16T07:48:00", (string?)events[0]["fireTime"]);
        Assert.All(reminders, entry => Assert.Equal("small_icon", (string?)entry["smallIcon"]));

        var tapped = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // A JsonNode can have only one parent, so an entry that still belongs to the tree read
        // earlier must be cloned before it is attached here.
        tapped["tapped"] = events[3].DeepClone();
        File.WriteAllText(file, tapped.ToJsonString());
        var later = PlayerOptions.Fresh(folder) with { Now = new DateTimeOffset(2027, 1, 22, 7, 50, 0, TimeSpan.Zero) };
        using (var player = new Player(later))
        {
            player.Until("GalleryStoreButton");
            player.Wait(2);
            Assert.Empty(Pending(file));
            player.Away(30);
            player.Wait(1);
            Assert.Empty(Pending(file));
        }
        var clicks = File.ReadAllLines(Path.Combine(folder, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["name"] == "LocalNotifClick").ToList();
        // The log is read after both the start and the return from Away, so Single also fails if
        // coming back reports the same tap again.
        var click = Assert.Single(clicks);
        Assert.Equal(("500103", "dailyevent"), ((string?)click["params"]!["id"], (string?)click["params"]!["type"]));
    }

    static List<JsonNode> Pending(string file) => [.. JsonNode.Parse(File.ReadAllText(file))!["reminders"]!.AsArray().Select(entry => entry!)];

    /// <summary>
    /// intentData is a string that itself holds a JSON list, and the type is its second element.
    /// </summary>
    static string Type(JsonNode entry) => JsonList<string>.FromJson((string)entry["intentData"]!)[1];
}
