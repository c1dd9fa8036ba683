namespace Tessaryn.SDK;

/// <summary>The cloud backup as the game calls it; this stand-in keeps nothing in the cloud.</summary>
public static class RestoreManager
{
    static IRestoreData? restoreData;

    public static void Init(IRestoreData provider) => restoreData = provider;

    public static void SaveData()
    {
    }

    public static void ClearData() => restoreData?.SetData(null);
}
