using Kemblo.Engine;

namespace Tessaryn.SDK.Restore;

/// <summary>The base of a cloud backend: signed in or not, and whether the first read of this run has ended.</summary>
public abstract class RestorePlatform
{
    public bool Initialized { get; protected set; }

    public bool DataReady { get; protected set; }

    public abstract void Init(IRestoreData data);

    public abstract void OpenSavedGame();

    public abstract void SaveGame();

    public abstract void ClearData();

    public static void DebugPrint(string text) => Log.Info(">>>>> RestorePlatform: " + text);
}
