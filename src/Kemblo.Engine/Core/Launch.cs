using System.Diagnostics;

namespace Kemblo.Engine;

/// <summary>How long ago this process was launched, by the wall clock, for the log's account of how long a start takes.</summary>
public static class Launch
{
    static readonly DateTime at = Process.GetCurrentProcess().StartTime;

    public static double Seconds => (DateTime.Now - at).TotalSeconds;
}
