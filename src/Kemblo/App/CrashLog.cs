using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The crash reporter's side in the game: breadcrumb lines and reported exceptions. The host plugs its store in as
/// <see cref="Sink"/> (kind, text); without one, breadcrumbs only reach the log.
/// </summary>
public static class CrashLog
{
    public const string BreadcrumbKind = "breadcrumb";
    public const string ExceptionKind = "exception";

    public static Action<string, string>? Sink { get; set; }

    public static void Breadcrumb(string line)
    {
        try
        {
            Sink?.Invoke(BreadcrumbKind, line);
        }
        catch (Exception failure)
        {
            Log.Error("Crashlytics exception: " + failure.Message);
        }
    }

    public static void Report(Exception exception) => Sink?.Invoke(ExceptionKind, exception.ToString());
}
