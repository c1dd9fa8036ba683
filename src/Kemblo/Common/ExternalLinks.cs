namespace Kemblo;

/// <summary>Web pages opened outside the game; the host plugs in the system browser, and without one nothing opens.</summary>
public static class ExternalLinks
{
    public static Action<string>? Opener { get; set; }

    public static void Open(string link) => Opener?.Invoke(link);
}
