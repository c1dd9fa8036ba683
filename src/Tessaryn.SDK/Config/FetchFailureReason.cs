/*
 * Tells why a fetch failed; FirebaseHelper logs nothing specific for Unknown.
 */
namespace Tessaryn.SDK.Config;

public enum FetchFailureReason
{
    Unknown,
    Throttled,
    Error,
}
