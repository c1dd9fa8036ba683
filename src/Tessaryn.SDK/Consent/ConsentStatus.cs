/*
 * Names the consent states; Unknown comes first and is the default.
 */
namespace Tessaryn.SDK.Consent;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
