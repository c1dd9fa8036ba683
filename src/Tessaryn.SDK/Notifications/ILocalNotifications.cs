namespace Tessaryn.SDK.Notifications;

/// <summary>
/// The device's local reminders: a channel, reminders that fire at a local time with intent data, the reminder the
/// player tapped to open the game (handed out once), cancelling every pending one, and the post permission.
/// </summary>
public interface ILocalNotifications
{
    void Initialize();

    void RegisterChannel(NotificationChannel channel);

    /// <exception cref="Exception">The reminder could not be scheduled; the caller skips it.</exception>
    void Send(ScheduledNotification notification, string channelId);

    /// <summary>The reminder whose tap opened or resumed the game, once; none afterwards or when none was tapped.</summary>
    TappedNotification? TakeLastTapped();

    void CancelAll();

    bool PostPermissionGranted { get; }

    /// <summary>Asks the player; the request stays pending until the answer comes.</summary>
    IPermissionRequest RequestPermission();
}
