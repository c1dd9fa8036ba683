/*
 * Results of saved-game calls; SavedGameRestore goes on only with Success.
 */
namespace Tessaryn.SDK.Restore;

public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    NetworkError,
    InternalError,
    Canceled,
}
