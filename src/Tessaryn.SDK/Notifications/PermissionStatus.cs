/*
 * Tells whether the player has answered a permission request; Pending is the zero default.
 */
namespace Tessaryn.SDK.Notifications;

public enum PermissionStatus
{
    Pending,
    Granted,
    Denied,
}
