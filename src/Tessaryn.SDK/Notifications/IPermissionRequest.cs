namespace Tessaryn.SDK.Notifications;

/// <summary>A permission asked of the player: pending until the answer comes.</summary>
public interface IPermissionRequest
{
    PermissionStatus Status { get; }
}
