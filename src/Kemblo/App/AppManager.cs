namespace Kemblo;

/// <summary>The application object as the progress store calls it.</summary>
public static class AppManager
{
    public static bool Ready { get; set; }

    public static bool IsFirstRun { get; set; }

    public static void OpenStoreLink()
    {
    }
}
