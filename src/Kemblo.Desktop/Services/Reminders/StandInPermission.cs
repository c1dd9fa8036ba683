using Tessaryn.SDK.Notifications;

namespace Kemblo.Desktop;

/// <summary>A permission question that is pending when first looked at and granted from then on, as if the player tapped Allow.</summary>
sealed class StandInPermission : IPermissionRequest
{
    bool looked;

    public PermissionStatus Status
    {
        get
        {
            if (looked)
                return PermissionStatus.Granted;
            looked = true;
            return PermissionStatus.Pending;
        }
    }
}
