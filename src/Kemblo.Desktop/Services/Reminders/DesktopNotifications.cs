using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kemblo.Engine;
using Tessaryn.SDK.Notifications;

namespace Kemblo.Desktop;

/// <summary>
/// The device's reminders on this machine: <c>reminders.json</c> in the data folder holds the channel, whether the
/// player allowed reminders, and every pending one (id, local fire time, title, text, icons and intent data), so
/// that the list can be read after the game has quit. A tester who copies one of them under "tapped" starts the
/// game as if from that reminder: the next start or return hands it out once and removes it.
/// </summary>
public sealed class DesktopNotifications(string path) : ILocalNotifications
{
    public const string FileName = "reminders.json";
    public const string IconFolder = "reminders/";
    const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss";

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    int nextSystemId = 1;

    public string Path => path;

    public void Initialize()
    {
        var file = Read();
        nextSystemId = (file["reminders"] as JsonArray)?.Count + 1 ?? 1;
    }

    public void RegisterChannel(NotificationChannel channel) => Change(file => file["channel"] = new JsonObject
    {
        ["id"] = channel.Id,
        ["name"] = channel.Name,
        ["description"] = channel.Description,
        ["importance"] = channel.Importance.ToString(),
    });

    public void Send(ScheduledNotification notification, string channelId) => Change(file =>
    {
        var list = file["reminders"] as JsonArray ?? [];
        file["reminders"] = list;
        list.Add(new JsonObject
        {
            ["systemId"] = nextSystemId++,
            ["channel"] = channelId,
            ["fireTime"] = notification.FireTime.ToString(TimeFormat, CultureInfo.InvariantCulture),
            ["title"] = notification.Title,
            ["text"] = notification.Text,
            ["smallIcon"] = notification.SmallIcon,
            ["largeIcon"] = notification.LargeIcon,
            ["picture"] = notification.LargeIcon.Length > 0 ? IconFolder + notification.LargeIcon + ".svg" : "",
            ["intentData"] = notification.IntentData,
        });
    });

    public TappedNotification? TakeLastTapped()
    {
        TappedNotification? tapped = null;
        Change(file =>
        {
            if (file["tapped"] is not JsonObject entry)
                return;
            file.Remove("tapped");
            var id = entry["systemId"]?.GetValueKind() == JsonValueKind.Number ? entry["systemId"]!.GetValue<int>() : 0;
            tapped = new TappedNotification(id, entry["intentData"]?.ToString() ?? "");
        });
        return tapped;
    }

    public void CancelAll() => Change(file => file["reminders"] = new JsonArray());

    public bool PostPermissionGranted => Read()["permission"]?.ToString() == "granted";

    /// <summary>The player is asked at once and says yes on the next frame.</summary>
    public IPermissionRequest RequestPermission()
    {
        Change(file => file["permission"] = "granted");
        return new StandInPermission();
    }

    /// <summary>The reminders now pending, as the file holds them.</summary>
    public JsonArray Pending() => Read()["reminders"] as JsonArray ?? [];

    JsonObject Read()
    {
        try
        {
            if (File.Exists(path) && JsonNode.Parse(File.ReadAllText(path)) is JsonObject file)
                return file;
        }
        catch (Exception failure) when (failure is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning("[DesktopNotifications] The reminders file cannot be read: " + failure.Message);
        }
        return [];
    }

    void Change(Action<JsonObject> change)
    {
        var file = Read();
        change(file);
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, file.ToJsonString(Indented));
        File.Move(temporary, path, overwrite: true);
    }
}
