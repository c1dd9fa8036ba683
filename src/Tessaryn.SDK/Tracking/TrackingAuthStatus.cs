/*
 * Permission answers, stored in the preferences as integers, so existing numbers must stay.
 */
namespace Tessaryn.SDK.Tracking;

public enum TrackingAuthStatus
{
    Error = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
    NotRequired = 999,
}
