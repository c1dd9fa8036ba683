/*
 * Plays the game's side of a restore: hands out Current when asked for data and records what a
 * load delivers.
 */
using Tessaryn.SDK.Restore;

namespace Tessaryn.SDK.Tests;

sealed class RecordingRestoreData : IRestoreData
{
    public Dictionary<string, string> Current { get; set; } = new() { ["coins"] = "500" };

    /// <summary>
    /// A null entry means that the data was cleared.
    /// </summary>
    public List<Dictionary<string, string>?> Received { get; } = [];

    public List<string> Errors { get; } = [];

    public Dictionary<string, string> GetData() => Current;

    public void SetData(Dictionary<string, string>? data) => Received.Add(data);

    public void SetDataError(string reason) => Errors.Add(reason);

    public string GetFormatVersion() => "1.0";

    public long GetTransactionID() => 0;
}
