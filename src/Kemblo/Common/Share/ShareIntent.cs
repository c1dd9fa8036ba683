namespace Kemblo;

/// <summary>What the system's share chooser is handed: the message, the file (empty for text alone), its type and the chooser's title.</summary>
public sealed record ShareIntent(string Text, string FilePath, string MimeType, string Subject)
{
    public bool HasFile => FilePath.Length > 0;
}
