namespace Tessaryn.SDK;

/// <summary>Remote configuration reads; until the service is wired every read gives its default.</summary>
public static class FirebaseHelper
{
    public static int GetInt(string key, int defaultValue) => defaultValue;

    public static float GetFloat(string key, float defaultValue) => defaultValue;

    public static bool GetBool(string key, bool defaultValue) => defaultValue;

    public static string GetString(string key, string defaultValue) => defaultValue;
}
