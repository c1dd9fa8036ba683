namespace Kemblo.Engine;

/// <summary>
/// The folder that holds the player's data, opened for this game alone: it is created when missing, proven writable,
/// and held by an exclusive lock until disposed, so that a second game on the same folder is refused.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = "kemblo.lock";
    const string ProbeFileName = ".write-probe";

    readonly FileStream lockFile;

    DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    public string Path { get; }

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <exception cref="DataFolderException">The folder cannot be created or written, or another game holds it.</exception>
    public static DataFolder Open(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(full);
            var probe = System.IO.Path.Combine(full, ProbeFileName);
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new DataFolderException(full, $"Cannot write to the data folder {full}: {OneLine(exception.Message)}", exception);
        }
        return new DataFolder(full, TakeLock(full));
    }

    static FileStream TakeLock(string folder)
    {
        var path = System.IO.Path.Combine(folder, LockFileName);
        try
        {
            // FileShare.None takes an exclusive lock on the open file, which the system drops if the game dies.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderException(folder, $"Another Kemblo is already using {folder}", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(folder, $"Cannot lock the data folder {folder}: {OneLine(exception.Message)}", exception);
        }
    }

    static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();

    /// <summary>Releases the lock. The lock file stays: removing it would let two games lock two different files.</summary>
    public void Dispose() => lockFile.Dispose();
}
