namespace Tessaryn.SDK.Restore;

/// <summary>
/// The player's saved games kept by the platform, away from the device's own storage. Every answer is delivered on
/// the main thread, on a later frame.
/// </summary>
public interface ISavedGamesService
{
    void SignIn(Action<SavedGameStatus> answered);

    /// <summary>Opens a saved game by name, making an empty one when none exists; conflicts keep the longest played copy.</summary>
    void Open(string name, Action<SavedGameStatus, ISavedGame?> answered);

    void Read(ISavedGame game, Action<SavedGameStatus, byte[]> answered);

    void Commit(ISavedGame game, byte[] data, Action<SavedGameStatus> answered);

    void Delete(ISavedGame game, Action<SavedGameStatus> answered);
}
