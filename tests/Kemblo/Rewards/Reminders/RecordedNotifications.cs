/*
 * Replaces the device's notification service with an in-memory record. Sent reminders gather in
 * Pending until CancelAll empties it, and a test sets Tapped to play a reminder the player has
 * opened.
 */
using Tessaryn.SDK.Notifications;

namespace Kemblo.Tests;

/// <summary>A notification service that keeps what it was handed: the pending reminders, a tapped one to hand out, the permission asked.</summary>
sealed class RecordedNotifications : ILocalNotifications
{
    public List<ScheduledNotification> Pending { get; } = [];

    public TappedNotification? Tapped { get; set; }

    public int PermissionRequests { get; private set; }

    public NotificationChannel? Channel { get; private set; }

    public void Initialize()
    {
    }

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    /// <summary>
    /// Appends without looking for duplicates, so a repeated schedule shows up in the count.
    /// </summary>
    public void Send(ScheduledNotification notification, string channelId) => Pending.Add(notification);

    /// <summary>
    /// Hands a tap out once and clears it, so the next call returns null unless a test sets
    /// another.
    /// </summary>
    public TappedNotification? TakeLastTapped()
    {
        var tapped = Tapped;
        Tapped = null;
        return tapped;
    }

    public void CancelAll() => Pending.Clear();

    /// <summary>
    /// One request is enough to count as granted, in line with Answered, which reports Granted at
    /// once.
    /// </summary>
    public bool PostPermissionGranted => PermissionRequests > 0;

    public IPermissionRequest RequestPermission()
    {
        PermissionRequests++;
        return new Answered();
    }

    sealed class Answered : IPermissionRequest
    {
        public PermissionStatus Status => PermissionStatus.Granted;
    }
}
