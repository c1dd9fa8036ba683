using Kemblo.Engine;

namespace Kemblo;

/// <summary>The application object as the progress store calls it.</summary>
public static class AppManager
{
    public static bool Ready { get; set; }

    public static bool IsFirstRun { get; set; }

    public static void OpenStoreLink()
    {
    }

    public static void LogException(string message, Exception exception) => Log.Error(message + ": " + exception.Message);
}
