namespace Tessaryn.SDK;

/// <summary>The game's side of the cloud backup: what a snapshot holds, and what a read brought.</summary>
public interface IRestoreData
{
    Dictionary<string, string> GetData();

    void SetData(Dictionary<string, string>? data);

    void SetDataError(string error);

    string GetFormatVersion();

    long GetTransactionID();
}
