namespace Tessaryn.SDK.Notifications;

/// <summary>The one channel the reminders go through.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
