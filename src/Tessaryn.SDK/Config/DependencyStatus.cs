/*
 * Outcome of the dependency check; FirebaseHelper starts fetching only on Available.
 */
namespace Tessaryn.SDK.Config;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdating,
    UnavailableOther,
}
