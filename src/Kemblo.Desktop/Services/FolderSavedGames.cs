/*
 * Keeps each saved game as one file under its own name. A caller signs in, opens a name to get a
 * handle, then reads, commits or deletes with that handle. The work of each call, file access
 * included, runs on the main thread through Later, so signedIn needs no lock. Input and output
 * errors and denied access are answered as InternalError instead of thrown.
 */
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Restore;

namespace Kemblo.Desktop;

/// <summary>
/// Saved games as files in a folder of their own (the --cloud folder), apart from the data folder so that they outlive
/// it. Signing in and opening need the internet; every answer comes on the main thread at the next frame.
/// </summary>
sealed class FolderSavedGames(string folder, Func<bool> offline) : ISavedGamesService
{
    sealed record SavedGame(string Name, string Path) : ISavedGame;

    bool signedIn;

    public string Folder => folder;

    public void SignIn(Action<SavedGameStatus> answered) => Later(() =>
    {
        // A sign-in tried offline also undoes an earlier one, so Open answers NotSignedIn until a
        // later sign-in succeeds.
        signedIn = !offline();
        answered(signedIn ? SavedGameStatus.Success : SavedGameStatus.NetworkError);
    });

    public void Open(string name, Action<SavedGameStatus, ISavedGame?> answered) => Later(() =>
    {
        // The name becomes a file name in the folder, so it is refused when empty, with a leading
        // dot or with a character such as a slash: "../a" fails, "slot1" passes. Opening touches
        // no file, so success does not mean that one exists.
        if (!signedIn)
            answered(SavedGameStatus.NotSignedIn, null);
        else if (offline())
            answered(SavedGameStatus.NetworkError, null);
        else if (name.Length == 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.StartsWith('.'))
            answered(SavedGameStatus.InternalError, null);
        else
            answered(SavedGameStatus.Success, new SavedGame(name, Path.Combine(folder, name)));
    });

    public void Read(ISavedGame game, Action<SavedGameStatus, byte[]> answered) => Later(() =>
    {
        // Only handles made by Open fit this cast; another ISavedGame would throw here, outside
        // the try.
        var path = ((SavedGame)game).Path;
        try
        {
            // A game never committed reads as Success with no bytes, which the status tells apart
            // from a failed read.
            answered(SavedGameStatus.Success, File.Exists(path) ? File.ReadAllBytes(path) : []);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The saved game {game.Name} could not be read: {failure.Message}");
            answered(SavedGameStatus.InternalError, []);
        }
    });

    public void Commit(ISavedGame game, byte[] data, Action<SavedGameStatus> answered) => Later(() =>
    {
        try
        {
            // The folder may not exist before the first commit; making one that is already there
            // changes nothing.
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The cloud folder {folder} cannot be made: {failure.Message}");
            answered(SavedGameStatus.InternalError);
            return;
        }
        answered(AtomicFile.TryWrite(((SavedGame)game).Path, data) ? SavedGameStatus.Success : SavedGameStatus.InternalError);
    });

    public void Delete(ISavedGame game, Action<SavedGameStatus> answered) => Later(() =>
    {
        try
        {
            // Deleting a missing file counts as success, but a missing folder throws an
            // IOException and ends as InternalError.
            File.Delete(((SavedGame)game).Path);
            answered(SavedGameStatus.Success);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The saved game {game.Name} could not be deleted: {failure.Message}");
            answered(SavedGameStatus.InternalError);
        }
    });

    static void Later(Action answer) => MainThreadDispatcher.RunOnMainThread(answer);
}
