/*
 * Checks the JSON file in which DesktopNotifications keeps its channel and reminders, and the
 * switch that makes DesktopReview fail. The file works both ways: the service writes what is
 * scheduled, and an entry placed under "tapped" is what it hands out as the last tapped
 * notification. A second service on the same path shows what was really stored.
 */
using System.Text.Json.Nodes;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Notifications;

namespace Kemblo.Desktop.Tests;

public class DesktopNotificationsTests
{
    /// <summary>
    /// A fixed moment, so the fire times in the file can be compared as exact text.
    /// </summary>
    static readonly DateTime Tomorrow = new(2027, 1, 16, 18, 12, 0);

    [Fact]
    public void ScheduledRemindersStayReadableInTheFileUntilTheyAreCancelled()
    {
        using var folder = new TempFolder();
        var path = folder[DesktopNotifications.FileName];
        var service = new DesktopNotifications(path);
        service.Initialize();
        service.RegisterChannel(new NotificationChannel("KMB", "Kemblo Notifications", "Kemblo Notifications", NotificationImportance.Default));
        service.Send(new ScheduledNotification("Time for fun!", "Come play with Kemblo  👧", "small_icon", Tomorrow, "dressup1", "{\"list\":[\"300100\",\"dressup\",\"content0\"]}"), "KMB");
        // 10.4 hours are 10 h 24 min, so 18:12 becomes 07:48 on the same day.
        service.Send(new ScheduledNotification("DAILY EVENT!!!", "Don't miss today's unique dress-up.", "small_icon", Tomorrow.AddHours(-10.4), "event3", "{\"list\":[\"500100\",\"dailyevent\",\"content2\"]}"), "KMB");

        var file = JsonNode.Parse(File.ReadAllText(path))!;
        Assert.Equal("KMB", (string?)file["channel"]!["id"]);
        var reminders = file["reminders"]!.AsArray();
        // The entries stand in the order they were sent, not by fire time: the earlier 07:48 comes
        // second.
        Assert.Equal(["2027-01-16T18:12:00", "2027-01-16T07:48:00"], reminders.Select(entry => (string?)entry!["fireTime"]));
        Assert.Equal("Come play with Kemblo  👧", (string?)reminders[0]!["text"]);
        Assert.Equal("reminders/dressup1.svg", (string?)reminders[0]!["picture"]);

        service.CancelAll();
        // A new service has only the file to go by, so an empty list means the cancelling reached
        // the disk.
        Assert.Empty(new DesktopNotifications(path).Pending());
    }

    [Fact]
    public void AReminderCopiedUnderTappedIsHandedOutOnceAndThePermissionIsGrantedAfterTheQuestion()
    {
        using var folder = new TempFolder();
        var path = folder[DesktopNotifications.FileName];
        // The intent data is JSON held inside a JSON string, hence the escaped quotes; it must
        // come back as the plain inner text.
        File.WriteAllText(path, """{"tapped":{"systemId":4,"intentData":"{\"list\":[\"500101\",\"dailyevent\",\"content1\"]}"}}""");
        var service = new DesktopNotifications(path);
        Assert.False(service.PostPermissionGranted);
        Assert.Equal(new TappedNotification(4, "{\"list\":[\"500101\",\"dailyevent\",\"content1\"]}"), service.TakeLastTapped());
        // Taking the tapped reminder uses it up, so it cannot be handled twice.
        Assert.Null(service.TakeLastTapped());
        var request = service.RequestPermission();
        // No frame or wait lies between the two reads, so reading Status is itself what moves the
        // request from Pending to Granted. An extra read before these would break the test.
        Assert.Equal(PermissionStatus.Pending, request.Status);
        Assert.Equal(PermissionStatus.Granted, request.Status);
        Assert.True(service.PostPermissionGranted);
    }

    [Fact]
    public async Task TheReviewStandInCanBeSwitchedToFail()
    {
        var review = new DesktopReview();
        Assert.NotNull(await review.RequestReviewFlowAsync());
        review.Fails = true;
        // The same object succeeded a moment ago, so the switch has to be consulted on each
        // request.
        await Assert.ThrowsAsync<InvalidOperationException>(review.RequestReviewFlowAsync);
    }
}
