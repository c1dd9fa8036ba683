namespace Tessaryn.SDK;

/// <summary>The remote configuration's typed reads; until the remote service exists every read gives its default.</summary>
public static class FirebaseHelper
{
    public static int GetInt(string key, int defaultValue) => defaultValue;

    public static bool GetBool(string key, bool defaultValue) => defaultValue;

    public static string GetString(string key, string defaultValue) => defaultValue;
}
