using System.Text.Json;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One crowns challenge: its stops in the order they are reached, the crowns each needs, the stop being filled and
/// the crowns gathered towards it. Stored as compact JSON inside the saved-text envelope.
/// </summary>
public sealed class ChallengeData
{
    public const int CURRENT_VERSION = 1;
    const string Source = "challenge";

    public int Version { get; set; } = CURRENT_VERSION;

    /// <summary>The running number the manager gave it; 0 is the first challenge of an install.</summary>
    public int Index { get; set; }

    public List<ChallengeStop> Stops { get; set; } = [];

    public List<int> CrownsPerStop { get; set; } = [];

    /// <summary>The stop being filled; the number of stops once finished.</summary>
    public int CurrentStop { get; set; }

    public int CurrentCrowns { get; set; }

    public bool IsFinished() => CurrentStop >= Stops.Count;

    /// <summary>The crowns the current stop still lacks.</summary>
    public int MissingCrowns() => IsFinished() ? 0 : Math.Max(CrownsPerStop[CurrentStop] - CurrentCrowns, 0);

    /// <summary>
    /// Adds crowns to the current stop; at its need the next stop starts from nothing, whatever was over. The answer
    /// is what was over (0 or more: the stop was reached) or, below 0, what is still missing; 0 once finished.
    /// </summary>
    public int AddCrowns(int count)
    {
        if (IsFinished())
            return 0;
        var need = CrownsPerStop[CurrentStop];
        var sum = CurrentCrowns + count;
        CurrentCrowns = sum;
        if (sum >= need)
        {
            CurrentStop++;
            CurrentCrowns = 0;
        }
        return sum - need;
    }

    public void Reset()
    {
        CurrentStop = 0;
        CurrentCrowns = 0;
    }

    /// <summary>The crowns the stop at a position needs; 0 beyond the track.</summary>
    public int NeedAt(int stop) => stop >= 0 && stop < CrownsPerStop.Count ? CrownsPerStop[stop] : 0;

    /// <summary>The lists agree and the crowns of the current stop lie below its need.</summary>
    public bool IsWellFormed() =>
        Stops.Count > 0 && Stops.Count == CrownsPerStop.Count
        && (IsFinished() || CurrentCrowns >= 0 && CurrentCrowns < CrownsPerStop[CurrentStop]);

    /// <summary>Well formed, and the prizes still ahead can all still be had; see <see cref="ChallengeBoxes.CanPay"/>.</summary>
    public bool Validate() => IsWellFormed() && ChallengeBoxes.CanPay(this);

    public string ConvertToString()
    {
        Version = CURRENT_VERSION;
        return DataHasher.AddHash(ToJson());
    }

    /// <summary>Reads a stored record over this one; false, with the error logged, when it is damaged or no longer valid.</summary>
    public bool ConvertFromString(string text)
    {
        try
        {
            ReadJson(DataHasher.CheckAndExtract(text, Source));
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            Log.Error("Cannot extract saved challenge data.");
            return false;
        }
        if (Validate())
            return true;
        Log.Error("Invalid Challenge data.");
        return false;
    }

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            json.WriteNumber("index", Index);
            json.WriteStartArray("stops");
            foreach (var stop in Stops)
                json.WriteNumberValue((int)stop);
            json.WriteEndArray();
            json.WriteStartArray("crownsPerStop");
            foreach (var crowns in CrownsPerStop)
                json.WriteNumberValue(crowns);
            json.WriteEndArray();
            json.WriteNumber("currentStop", CurrentStop);
            json.WriteNumber("currentCrowns", CurrentCrowns);
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    void ReadJson(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("A challenge is a JSON object");
        if (root.TryGetProperty("version", out var version))
            Version = version.GetInt32();
        if (root.TryGetProperty("index", out var index))
            Index = index.GetInt32();
        if (root.TryGetProperty("stops", out var stops))
            Stops = [.. stops.EnumerateArray().Select(stop => Enum.IsDefined((ChallengeStop)stop.GetInt32()) ? (ChallengeStop)stop.GetInt32() : throw new FormatException("No such stop"))];
        if (root.TryGetProperty("crownsPerStop", out var crowns))
            CrownsPerStop = [.. crowns.EnumerateArray().Select(each => each.GetInt32())];
        if (root.TryGetProperty("currentStop", out var currentStop))
            CurrentStop = currentStop.GetInt32();
        if (root.TryGetProperty("currentCrowns", out var currentCrowns))
            CurrentCrowns = currentCrowns.GetInt32();
    }
}
