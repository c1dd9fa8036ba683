using System.Globalization;

namespace Kemblo.Engine;

/// <summary>The game's log: lines go to the console and to whatever sink the host attaches (the data folder's log file).</summary>
public static class Log
{
    static readonly Lock guard = new();
    static TextWriter? sink;

    static int exceptions, errors;

    /// <summary>Exceptions logged since the start; the playtest fails a run that logged any.</summary>
    public static int Exceptions => exceptions;

    public static int Errors => errors;

    public static bool Quiet { get; set; }

    public static void AttachSink(TextWriter? writer)
    {
        lock (guard)
            sink = writer;
    }

    public static void Info(string message) => Write("info", message);

    public static void Warning(string message) => Write("warn", message);

    public static void Error(string message)
    {
        Interlocked.Increment(ref errors);
        Write("error", message);
    }

    public static void Exception(Exception exception, string? context = null)
    {
        Interlocked.Increment(ref exceptions);
        Write("exception", (context is null ? "" : context + ": ") + exception);
    }

    static void Write(string level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{Clock.Frame,7} {level,-9} {message}");
        lock (guard)
        {
            if (!Quiet)
                Console.Error.WriteLine(line);
            sink?.WriteLine(line);
            sink?.Flush();
        }
    }
}
