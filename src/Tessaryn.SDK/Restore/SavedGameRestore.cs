/*
 * Signs in to the platform's saved games, hands the stored snapshot to an IRestoreData and writes
 * later snapshots back. Calls must run Init, then OpenSavedGame, then SaveGame, because each step
 * relies on a flag set by the previous one's callback: Initialized after sign-in, DataReady after
 * the read. The service reports through callbacks, so a method may return before its work is done.
 * SaveGame also checks Busy and protectCloudCopy, the flags that keep saves from overlapping and
 * stop a write over a cloud copy that must be kept.
 */
using System.Text;
using Kemblo.Engine;

namespace Tessaryn.SDK.Restore;

/// <summary>
/// The backup kept as the platform's saved game "defgame": read once a run, then rewritten with each snapshot.
/// A cloud copy that could not be read, or one of a newer format, is never overwritten in that run unless the player
/// chose a new game.
/// </summary>
public sealed class SavedGameRestore(ISavedGamesService? service) : RestorePlatform
{
    public const string SaveFileName = "defgame";
    public const string FormatVersionKey = "formatVersion";

    IRestoreData? restoreData;
    /// <summary>
    /// Set by a failed read or a newer format, and cleared only by ClearData; while it is set
    /// SaveGame refuses to write.
    /// </summary>
    bool protectCloudCopy;

    /// <summary>The last snapshot text read or written.</summary>
    public string DataText { get; private set; } = "";

    /// <summary>A save is in flight; a request meanwhile is dropped.</summary>
    public bool Busy { get; private set; }

    /// <summary>
    /// Without a service Initialized stays false, so opening and saving only log an error and
    /// return.
    /// </summary>
    public override void Init(IRestoreData data)
    {
        restoreData = data;
        if (service is null)
        {
            DebugPrint("ProcessAuthentication " + SavedGameStatus.NotSignedIn);
            return;
        }
        service.SignIn(status =>
        {
            DebugPrint("ProcessAuthentication " + status);
            Initialized = status == SavedGameStatus.Success;
        });
    }

    public override void OpenSavedGame()
    {
        if (!Initialized || service is null)
        {
            Log.Info("RestoreAndroid Error: Can't open saved game if not initialized.");
            return;
        }
        DebugPrint("Opening file " + SaveFileName);
        service.Open(SaveFileName, (status, game) =>
        {
            DebugPrint("OnSavedGameOpened " + status);
            // A failed open leaves DataReady as it was. If no read has ended yet, SaveGame goes on
            // refusing, so an unseen cloud copy is not replaced.
            if (status != SavedGameStatus.Success || game is null)
                return;
            DebugPrint("Load Game Data");
            service.Read(game, OnSavedGameDataRead);
        });
    }

    public override void SaveGame()
    {
        if (Busy)
            return;
        if (!Initialized || service is null)
        {
            Log.Info("RestoreAndroid Error: Can't save game if not initialized.");
            return;
        }
        if (!DataReady)
        {
            Log.Info("RestoreAndroid Error: Can't save game before data was read for the first time.");
            return;
        }
        if (protectCloudCopy)
        {
            Log.Info("RestoreAndroid Error: Can't save game over a cloud copy that could not be used in this run.");
            return;
        }
        DebugPrint("SaveGame ");
        // Set before the open, so a second request during either the open or the commit is
        // dropped. Each path out of the callbacks must clear it, or no later save could start.
        Busy = true;
        service.Open(SaveFileName, (status, game) =>
        {
            DebugPrint("SaveGameHandler " + status);
            if (status != SavedGameStatus.Success || game is null || restoreData is null)
            {
                Busy = false;
                return;
            }
            // The snapshot is taken once the file is open, so it holds the data of that moment and
            // not of the SaveGame call.
            DataText = RestoreJsonDic.FromDic(restoreData.GetData());
            DebugPrint("SaveGame data: " + DataText);
            service.Commit(game, Encoding.UTF8.GetBytes(DataText), written =>
            {
                DebugPrint("OnSavedGameWritten " + written);
                Busy = false;
            });
        });
    }

    /// <summary>Deletes the cloud copy; the player chose a new game, so later saves may replace whatever was there.</summary>
    public override void ClearData()
    {
        // Lifted even without a service. DataReady is left alone, so a save still needs a finished
        // read first.
        protectCloudCopy = false;
        if (service is null)
            return;
        DebugPrint("DeleteGameData");
        service.Open(SaveFileName, (status, game) =>
        {
            DebugPrint("DeleteSavedGame " + status);
            if (status == SavedGameStatus.Success && game is not null)
                service.Delete(game, _ => { });
        });
    }

    void OnSavedGameDataRead(SavedGameStatus status, byte[] bytes)
    {
        DebugPrint("OnSavedGameDataRead " + status);
        if (status == SavedGameStatus.Success)
            HandOver(bytes);
        else
        {
            protectCloudCopy = true;
            restoreData?.SetDataError("RestoreAndroid.OnSavedGameDataRead error, status: " + status);
        }
        // Set after a failed read too, and only after HandOver, so a save requested from inside
        // SetData is still refused.
        DataReady = true;
    }

    void HandOver(byte[] bytes)
    {
        Dictionary<string, string> map;
        try
        {
            // This strict decoder throws on invalid UTF-8 instead of putting in replacement
            // characters; its exception is an ArgumentException, which the filter below catches.
            DataText = new UTF8Encoding(false, true).GetString(bytes);
            DebugPrint("loaded data: " + DataText);
            map = RestoreJsonDic.FromJson(DataText);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            restoreData?.SetDataError(failure.Message);
            return;
        }
        // A newer format is still handed over, but the cloud copy is protected first. A map
        // without the version key sets no protection.
        if (restoreData is not null && map.TryGetValue(FormatVersionKey, out var format) && DottedVersion.IsNewer(format, restoreData.GetFormatVersion()))
            protectCloudCopy = true;
        restoreData?.SetData(map);
    }
}
