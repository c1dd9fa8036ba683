namespace Tessaryn.SDK.Restore;

/// <summary>The game's side of the cloud backup: what goes into a snapshot, and what came back from one.</summary>
public interface IRestoreData
{
    Dictionary<string, string> GetData();

    /// <summary>The snapshot read from the cloud, or none after the cloud copy was cleared.</summary>
    void SetData(Dictionary<string, string>? data);

    void SetDataError(string reason);

    /// <summary>The dotted snapshot format this build writes and understands, such as "1.0".</summary>
    string GetFormatVersion();

    long GetTransactionID();
}
