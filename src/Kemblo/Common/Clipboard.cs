namespace Kemblo;

/// <summary>The system clipboard; the host plugs in its own writer, and without one nothing is copied.</summary>
public static class Clipboard
{
    public static Action<string>? Writer { get; set; }

    public static void SetText(string text) => Writer?.Invoke(text);
}
