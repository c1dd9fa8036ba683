/*
 * Ranks a reminder channel's importance, with explicit numbers that rise with it.
 */
namespace Tessaryn.SDK.Notifications;

public enum NotificationImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}
