namespace Kemblo.Engine;

/// <summary>
/// The player's preferences: int, float and string values by key, kept in <see cref="FileName"/> in the data folder.
/// Reading is forgiving across number kinds: <see cref="GetFloat"/> of an int gives that int as a float, and
/// <see cref="GetInt"/> of a float gives it only when it is a whole number in int range, else the default, so no
/// fraction is dropped unseen. Numbers and strings never read as each other. Floats read back exactly, also after a
/// restart; NaN and infinities cannot be stored.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";
    public const string PreviousFileName = "preferences.previous.json";

    readonly Lock gate = new();
    readonly Dictionary<string, object> values;
    readonly PreferencesWriter? writer;
    long changes;
    long changesInLastSnapshot;

    /// <summary>A store kept only in memory: <see cref="Save"/> and <see cref="Flush"/> do nothing.</summary>
    public Preferences()
        : this([], null)
    {
    }

    Preferences(Dictionary<string, object> values, PreferencesWriter? writer)
    {
        this.values = values;
        this.writer = writer;
    }

    /// <summary>
    /// Reads the preferences of a data folder. An unreadable file is logged, set aside under a new name, and the previous
    /// good copy is used instead; with neither readable the store starts empty. Never throws for damaged content.
    /// </summary>
    public static Preferences Load(string folder)
    {
        var (values, fromNewest) = PreferencesFile.Load(folder);
        return new Preferences(values, new PreferencesWriter(folder, fromNewest));
    }

    /// <summary>The data folder written to, or null for a store in memory.</summary>
    public string? Folder => writer?.Folder;

    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (gate)
                return [.. values.Keys];
        }
    }

    public bool HasKey(string key)
    {
        lock (gate)
            return values.ContainsKey(key);
    }

    /// <summary>The stored value as an int, float or string, or null when the key is absent.</summary>
    public object? GetValue(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    public int GetInt(string key, int defaultValue = 0) => GetValue(key) switch
    {
        int whole => whole,
        float real when real == MathF.Truncate(real) && real >= int.MinValue && real < -(float)int.MinValue => (int)real,
        _ => defaultValue,
    };

    public float GetFloat(string key, float defaultValue = 0) => GetValue(key) switch
    {
        float real => real,
        int whole => whole,
        _ => defaultValue,
    };

    public string GetString(string key, string defaultValue = "") => GetValue(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores the float; NaN and infinities have no JSON form, so they are refused and logged.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Error($"Preference \"{key}\" cannot hold {value}; kept as it was");
            return;
        }
        Set(key, value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            if (values.Remove(key))
                changes++;
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            if (values.Count == 0)
                return;
            values.Clear();
            changes++;
        }
    }

    /// <summary>
    /// Takes a snapshot now and writes it on a background thread. Does nothing when nothing changed since the last
    /// snapshot and that one was written; after a failed write the next save tries again.
    /// </summary>
    public void Save()
    {
        if (writer is null)
            return;
        Dictionary<string, object> snapshot;
        lock (gate)
        {
            if (changes == changesInLastSnapshot && !writer.LastWriteFailed)
                return;
            snapshot = new Dictionary<string, object>(values);
            changesInLastSnapshot = changes;
        }
        writer.Submit(snapshot);
    }

    /// <summary>Waits for the saves already made to reach the disk; false when the newest of them could not be written.</summary>
    public bool Flush() => writer?.Flush() ?? true;

    void Set(string key, object value)
    {
        lock (gate)
        {
            if (values.TryGetValue(key, out var old) && old.GetType() == value.GetType() && old.Equals(value))
                return;
            values[key] = value;
            changes++;
        }
    }
}
