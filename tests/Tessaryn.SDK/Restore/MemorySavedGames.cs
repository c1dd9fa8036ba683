/*
 * Plays the cloud store for the restore tests, keeping files by name in a dictionary. Sign-in and
 * reading take their status from properties a test can set; open, commit and delete answer
 * Success.
 */
using Tessaryn.SDK.Restore;

namespace Tessaryn.SDK.Tests;

/// <summary>Saved games in memory; each answer arrives at the next frame, and each step can be made to fail.</summary>
sealed class MemorySavedGames : ISavedGamesService
{
    sealed record Game(string Name) : ISavedGame;

    public Dictionary<string, byte[]> Files { get; } = [];

    public SavedGameStatus SignInAnswer { get; set; } = SavedGameStatus.Success;

    public SavedGameStatus ReadAnswer { get; set; } = SavedGameStatus.Success;

    public int Commits { get; private set; }

    public void SignIn(Action<SavedGameStatus> answered) => Later(() => answered(SignInAnswer));

    public void Open(string name, Action<SavedGameStatus, ISavedGame?> answered) => Later(() => answered(SavedGameStatus.Success, new Game(name)));

    /// <summary>
    /// A name without a file reads as success with no bytes; a failed read also hands over an empty
    /// array.
    /// </summary>
    public void Read(ISavedGame game, Action<SavedGameStatus, byte[]> answered) =>
        Later(() => answered(ReadAnswer, ReadAnswer == SavedGameStatus.Success ? Files.GetValueOrDefault(game.Name, []) : []));

    public void Commit(ISavedGame game, byte[] data, Action<SavedGameStatus> answered) => Later(() =>
    {
        Commits++;
        Files[game.Name] = data;
        answered(SavedGameStatus.Success);
    });

    public void Delete(ISavedGame game, Action<SavedGameStatus> answered) => Later(() =>
    {
        Files.Remove(game.Name);
        answered(SavedGameStatus.Success);
    });

    /// <summary>
    /// Queues the answer, so it arrives through the dispatcher and a test must run frames to get
    /// it.
    /// </summary>
    static void Later(Action answer) => MainThreadDispatcher.RunOnMainThread(answer);
}
