namespace Kemblo.Engine.Tests;

/// <summary>What the game logs while a test's action runs.</summary>
public static class LogCapture
{
    public static string Logged(Action action)
    {
        var lines = new StringWriter();
        Log.AttachSink(lines);
        try
        {
            action();
        }
        finally
        {
            Log.AttachSink(null);
        }
        return lines.ToString();
    }
}
