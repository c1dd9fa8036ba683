/*
 * State of the last fetch; only Success makes FirebaseHelper activate values.
 */
namespace Tessaryn.SDK.Config;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
