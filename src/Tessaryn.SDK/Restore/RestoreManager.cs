using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Restore;

/// <summary>
/// The cloud backup of the player's progress, switched on by the remote "RestoreSystemMode": off (0), nothing is read,
/// and with nothing read nothing is ever written.
/// </summary>
public static class RestoreManager
{
    public const string ModeKey = "RestoreSystemMode";

    static IRestoreData? restoreData;
    static RestorePlatform? restoreHandler;

    /// <summary>The backend, made from the saved-games service when first needed.</summary>
    public static RestorePlatform Handler => restoreHandler ??= new SavedGameRestore(OutsideServices.SavedGames);

    public static bool IsEnabled => FirebaseHelper.GetInt(ModeKey, 0) != 0;

    /// <summary>Keeps the game's provider and signs the player in.</summary>
    public static void Init(IRestoreData data)
    {
        restoreData = data;
        Handler.Init(data);
    }

    /// <summary>Reads the saved game once, when the backup is switched on; the provider hears the answer later.</summary>
    public static void LoadData()
    {
        if (IsEnabled)
            Handler.OpenSavedGame();
    }

    public static void SaveData() => Handler.SaveGame();

    /// <summary>Deletes the cloud copy and drops the snapshot the provider holds.</summary>
    public static void ClearData()
    {
        Handler.ClearData();
        restoreData?.SetData(null);
    }

    public static void PrintData()
    {
        Log.Info(">>>> restoreData " + (restoreData is null ? "True" : "False"));
        if (restoreData is not null)
            Log.Info(">>>>> ResoteManager.PrintData data: " + RestoreJsonDic.FromDic(restoreData.GetData()));
    }

    /// <summary>Forgets the backend and provider, as a new game in the same process starts.</summary>
    public static void ResetForNewRun(RestorePlatform? handler = null)
    {
        restoreData = null;
        restoreHandler = handler;
    }
}
