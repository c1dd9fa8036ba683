using System.Text;

namespace Kemblo.Engine;

/// <summary>
/// Replaces a file so that a crash or a full disk leaves either the old content or the new, never a mixture:
/// the bytes go to a temporary file beside the target, reach the disk, and only then are renamed over it.
/// One writer at a time per target, since the temporary name is fixed.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string TemporaryPathOf(string path) => path + TemporarySuffix;

    /// <summary>Writes UTF-8 text without a byte order mark; false (and logged) when the write failed.</summary>
    public static bool TryWriteText(string path, string text, string? keepReplacedAs = null) =>
        TryWrite(path, utf8.GetBytes(text), keepReplacedAs);

    /// <summary>
    /// Writes the bytes to <paramref name="path"/>. With <paramref name="keepReplacedAs"/>, the file being replaced is
    /// copied to that path first, so it survives as a backup. On failure the target is untouched and false is returned.
    /// </summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, string? keepReplacedAs = null)
    {
        var temporary = TemporaryPathOf(path);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // The backup is a copy, so that the target never goes missing between two renames.
            if (keepReplacedAs is not null && File.Exists(path))
            {
                var backupTemporary = TemporaryPathOf(keepReplacedAs);
                File.Copy(path, backupTemporary, overwrite: true);
                File.Move(backupTemporary, keepReplacedAs, overwrite: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"Could not save {path}: {exception.Message}");
            DeleteTemporary(temporary);
            if (keepReplacedAs is not null)
                DeleteTemporary(TemporaryPathOf(keepReplacedAs));
            return false;
        }
    }

    static void DeleteTemporary(string temporary)
    {
        try
        {
            // A directory in the temporary file's place is not ours to remove.
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {temporary}: {exception.Message}");
        }
    }
}
