namespace Tessaryn.SDK.Notifications;

/// <summary>One reminder: what it says, its icons (a large one may be empty), when it fires (local time) and the data it carries back when tapped.</summary>
public sealed record ScheduledNotification(string Title, string Text, string SmallIcon, DateTime FireTime, string LargeIcon, string IntentData);
