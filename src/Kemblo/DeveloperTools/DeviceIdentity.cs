using System.Text;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// This computer's unique identifier: drawn once and kept in the data folder, so it stays the same from run to run.
/// It is never empty: without a data folder, or when the file cannot be written, the run keeps a fresh one and says so.
/// </summary>
public static class DeviceIdentity
{
    public const string FileName = "device-id.txt";
    const int Length = 32;
    const string Digits = "0123456789abcdef";

    static string? cached;
    static DataFolder? cachedFor;

    /// <summary>The identifier of the current world's data folder, read or made on first use.</summary>
    public static string UniqueIdentifier
    {
        get
        {
            var folder = World.Current?.Data;
            if (cached is null || !ReferenceEquals(folder, cachedFor))
                (cached, cachedFor) = (ReadOrMake(folder), folder);
            return cached;
        }
    }

    /// <summary>The stored identifier when it is well formed, else a new one written in its place.</summary>
    public static string ReadOrMake(DataFolder? folder)
    {
        if (folder is null)
            return Draw();
        var path = folder.PathOf(FileName);
        var stored = ReadStored(path);
        if (stored is not null)
            return stored;
        var made = Draw();
        if (!AtomicFile.TryWriteText(path, made))
            Log.Warning($"The device id could not be stored in {FileName}; this run uses {made}");
        return made;
    }

    public static bool IsWellFormed(string text) => text.Length == Length && text.All(Digits.Contains);

    static string? ReadStored(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var text = File.ReadAllText(path).Trim();
            if (IsWellFormed(text))
                return text;
            Log.Warning($"The stored device id in {FileName} is not one; a new one replaces it");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id in {FileName} cannot be read: {exception.Message}");
        }
        return null;
    }

    static string Draw()
    {
        var text = new StringBuilder(Length);
        for (var i = 0; i < Length; i++)
            text.Append(Digits[Chance.Range(0, Digits.Length)]);
        return text.ToString();
    }
}
