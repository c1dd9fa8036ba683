namespace Kemblo;

/// <summary>
/// Where game code sends analytics events. The analytics service plugs itself in as <see cref="Sink"/> when it starts;
/// until then events go nowhere.
/// </summary>
public static class Analytics
{
    public static Action<string>? Sink { get; set; }

    public static void Event(string name) => Sink?.Invoke(name);
}
