namespace Kemblo.Engine;

/// <summary>The data folder cannot be used; the message is one line, fit to show as it is before the game leaves.</summary>
public sealed class DataFolderException(string folder, string message, Exception? inner = null) : Exception(message, inner)
{
    public string Folder { get; } = folder;
}
