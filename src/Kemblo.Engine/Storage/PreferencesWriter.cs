namespace Kemblo.Engine;

/// <summary>
/// Writes preference snapshots off the frame's thread, one write at a time. A snapshot that arrives while another waits
/// replaces it, so only the newest is written.
/// </summary>
sealed class PreferencesWriter(string folder, bool newestIsGood)
{
    readonly Lock gate = new();
    readonly string newest = Path.Combine(folder, Preferences.FileName);
    readonly string previous = Path.Combine(folder, Preferences.PreviousFileName);
    Dictionary<string, object>? waiting;
    Task draining = Task.CompletedTask;
    bool busy;
    volatile bool lastWriteFailed;

    // Only the draining task touches this after construction.
    bool newestOnDiskIsGood = newestIsGood;

    public string Folder => folder;

    public bool LastWriteFailed => lastWriteFailed;

    public void Submit(Dictionary<string, object> snapshot)
    {
        lock (gate)
        {
            waiting = snapshot;
            if (busy)
                return;
            busy = true;
            draining = Task.Run(Drain);
        }
    }

    /// <summary>Waits until every submitted snapshot is written; false when the last write failed.</summary>
    public bool Flush()
    {
        Task task;
        lock (gate)
            task = draining;
        task.Wait();
        return !lastWriteFailed;
    }

    void Drain()
    {
        while (true)
        {
            Dictionary<string, object> snapshot;
            lock (gate)
            {
                if (waiting is null)
                {
                    busy = false;
                    return;
                }
                snapshot = waiting;
                waiting = null;
            }
            lastWriteFailed = !Write(snapshot);
        }
    }

    bool Write(Dictionary<string, object> snapshot)
    {
        try
        {
            // A newest file that failed to load must not replace the good previous copy.
            var written = AtomicFile.TryWrite(newest, PreferencesFile.Serialize(snapshot), newestOnDiskIsGood ? previous : null);
            newestOnDiskIsGood |= written;
            return written;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Saving preferences");
            return false;
        }
    }
}
