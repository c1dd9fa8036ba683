namespace Kemblo;

/// <summary>The game's own names in the app stores, which its store links and the rate prompt pass on. Made up: the game is in no store yet.</summary>
public static class StoreIdentity
{
    public const string AndroidPackageName = "com.tessaryn.kemblo";
    public const string IosNumericId = "0000000000";

    public static void OpenStorePage() => NativeShare.OpenAppstorePage(IosNumericId, AndroidPackageName);
}
