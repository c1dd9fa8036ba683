namespace Tessaryn.SDK.Notifications;

/// <summary>The reminder the player tapped: the system's own id and the intent data it was scheduled with.</summary>
public sealed record TappedNotification(int Id, string IntentData);
