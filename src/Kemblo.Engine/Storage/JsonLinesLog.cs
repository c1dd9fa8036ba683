using System.Text;

namespace Kemblo.Engine;

/// <summary>
/// An append-only file of JSON lines, one record a line, capped in size: once it passes the cap, only the newest
/// lines that fill half the cap are kept. Failures are logged and never thrown.
/// </summary>
public sealed class JsonLinesLog(string path, long capBytes = JsonLinesLog.DefaultCapBytes)
{
    public const long DefaultCapBytes = 1 << 20;
    const byte NewLine = (byte)'\n';

    readonly Lock gate = new();
    bool tailChecked;

    public string Path => path;

    /// <summary>Adds one record; false when it holds a line break (it would become two records) or the write failed.</summary>
    public bool Append(string jsonLine)
    {
        if (jsonLine.AsSpan().IndexOfAny('\n', '\r') >= 0)
        {
            Log.Error($"A record for {path} spans lines and was dropped");
            return false;
        }
        var bytes = Encoding.UTF8.GetBytes(jsonLine + "\n");
        lock (gate)
        {
            try
            {
                var closeTornLine = !tailChecked && EndsInTornLine();
                tailChecked = true;
                long length;
                using (var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read))
                {
                    if (closeTornLine)
                        stream.WriteByte(NewLine);
                    stream.Write(bytes);
                    length = stream.Length;
                }
                if (length > capBytes)
                    KeepNewestHalf();
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not append to {path}: {exception.Message}");
                return false;
            }
        }
    }

    public IReadOnlyList<string> ReadLines()
    {
        lock (gate)
        {
            try
            {
                return File.Exists(path) ? [.. File.ReadAllLines(path).Where(line => line.Length > 0)] : [];
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not read {path}: {exception.Message}");
                return [];
            }
        }
    }

    /// <summary>Whether a crash cut the last line short; it is then closed, so the next record starts a line of its own.</summary>
    bool EndsInTornLine()
    {
        if (!File.Exists(path))
            return false;
        using var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (reader.Length == 0)
            return false;
        reader.Seek(-1, SeekOrigin.End);
        return reader.ReadByte() != NewLine;
    }

    void KeepNewestHalf()
    {
        var bytes = File.ReadAllBytes(path);
        var budget = capBytes / 2;
        var start = bytes.Length;
        // Walk back over whole lines while they fit in half the cap; start - 2 skips the line break ending the line above.
        while (start > 0)
        {
            var lineStart = start < 2 ? 0 : Array.LastIndexOf(bytes, NewLine, start - 2) + 1;
            if (bytes.Length - lineStart > budget)
                break;
            start = lineStart;
        }
        AtomicFile.TryWrite(path, bytes.AsSpan(start));
    }
}
