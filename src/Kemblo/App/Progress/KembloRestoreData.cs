using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Restore;

namespace Kemblo;

/// <summary>
/// The game's side of the cloud backup: it makes the snapshot of the player's progress and keeps the snapshot that a
/// cloud read brought until it is applied, with or without asking.
/// </summary>
public sealed class KembloRestoreData(Func<bool> isAppReady) : IRestoreData
{
    public const string FORMAT_VERSION = "1.0";

    const string VersionWhenMissing = "0.0";

    long transactionID;

    public Dictionary<string, string>? PendingData { get; private set; }

    /// <summary>Element keys seen unlocked in this run; it only grows.</summary>
    public HashSet<string> UnlockedList { get; } = new(StringComparer.Ordinal);

    /// <summary>Sticker entries of an applied snapshot, carried into later snapshots while this run's book lacks them.</summary>
    public Dictionary<string, string> OldStickerData { get; } = new(StringComparer.Ordinal);

    public bool DataError { get; private set; }

    public string ErrorMessage { get; private set; } = "";

    /// <summary>The cloud read of this run has answered, with a snapshot or an error.</summary>
    public bool ReadEnded { get; private set; }

    public bool AppReady => isAppReady();

    public Dictionary<string, string> GetData() => SnapshotMaker.Make(this, ref transactionID);

    public void SetData(Dictionary<string, string>? data)
    {
        PendingData = data;
        if (data is not null)
            ReadEnded = true;
    }

    public void SetDataError(string error)
    {
        DataError = true;
        ErrorMessage = error;
        ReadEnded = true;
    }

    public string GetFormatVersion() => FORMAT_VERSION;

    public long GetTransactionID() => transactionID;

    /// <summary>A read failed, or the cloud holds progress of a finished tutorial.</summary>
    public bool NeedsRestore() =>
        DataError || PendingData is { Count: > 0 } pending && pending.ContainsKey(SnapshotKeys.OnBoardingDone);

    /// <summary>False only for a snapshot of a newer format than this build writes.</summary>
    public bool IsDataCompatible()
    {
        if (PendingData is null)
            return true;
        var text = GetString(SnapshotKeys.FormatVersion, VersionWhenMissing);
        return !Tessaryn.SDK.Restore.DottedVersion.IsNewer(text, FORMAT_VERSION);
    }

    /// <summary>Applies the pending snapshot as the player asked for it; whether it was usable.</summary>
    public bool UsePendingData() => Apply(neverLower: false);

    /// <summary>
    /// Applies the pending snapshot without asking. The backup can be older than this device's progress, so nothing
    /// is lowered: counters take the larger value, pieces the further state, series sets the union.
    /// </summary>
    public bool UsePendingDataSilently() => Apply(neverLower: true);

    public string GetString(string k, string def) =>
        PendingData is not null && PendingData.TryGetValue(k, out var value) ? value : def;

    public bool GetBool(string k, bool def) =>
        PendingData is not null && PendingData.TryGetValue(k, out var value) ? bool.TryParse(value, out var flag) && flag : def;

    public int GetInt(string k, int def) =>
        PendingData is not null && PendingData.TryGetValue(k, out var value)
            ? int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? whole : 0
            : def;

    /// <summary>Written with "." always; a decimal comma of an older backup reads the same.</summary>
    public float GetFloat(string k, float def) =>
        PendingData is not null && PendingData.TryGetValue(k, out var value)
            ? float.TryParse(value.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real) ? real : 0
            : def;

    bool Apply(bool neverLower)
    {
        if (DataError)
        {
            Report(ErrorMessage, new InvalidDataException(ErrorMessage));
            return false;
        }
        if (PendingData is null || !IsDataCompatible())
            return false;
        if (!GetBool(SnapshotKeys.OnBoardingDone, false))
            return true;
        try
        {
            new SnapshotApplier(this, neverLower).Apply();
            return true;
        }
        catch (Exception failure)
        {
            Report(failure.Message, failure);
            return false;
        }
    }

    static void Report(string message, Exception failure)
    {
        Log.Error("Error reading saved data: " + message);
        AppManager.LogException(message, failure);
    }
}
