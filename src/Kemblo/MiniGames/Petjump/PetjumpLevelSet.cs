using System.Globalization;
using System.Text.Json;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Petjump's authored data: the skies its rounds take in turn and the rounds in order (the first teaches and is played
/// only until the lesson is learnt; past the end the last repeats). Shipped as the table "PetjumpLevels".
/// </summary>
public sealed class PetjumpLevelSet
{
    public const string TableName = "PetjumpLevels";

    public List<PetjumpColorTheme> colorThemes = [];
    public List<PetjumpRoundData> rounds = [];

    /// <summary>The shipped level set; an empty one, logged, when the table is missing or unreadable.</summary>
    public static PetjumpLevelSet Shipped() =>
        Engine.Content.ReadText(ContentCatalogue.TablesFolder + TableName + ".json") is { } text ? Parse(text) : new PetjumpLevelSet();

    public static PetjumpLevelSet Parse(string json)
    {
        var set = new PetjumpLevelSet();
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            foreach (var theme in root.GetProperty("colorThemes").EnumerateArray())
                set.colorThemes.Add(new PetjumpColorTheme(ColorOf(theme, "bgTopColor"), ColorOf(theme, "bgMidColor"), ColorOf(theme, "bgBottomColor")));
            foreach (var round in root.GetProperty("rounds").EnumerateArray())
                set.rounds.Add(RoundOf(round));
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Log.Error("[PetjumpLevelSet] Unreadable level set: " + error.Message);
        }
        return set;
    }

    static PetjumpRoundData RoundOf(JsonElement round)
    {
        var data = new PetjumpRoundData();
        if (round.TryGetProperty("barCount", out var bars))
            data.barCount = bars.GetInt32();
        data.speed = Number(round, "speed", data.speed);
        data.speedVariance = Number(round, "speedVariance", data.speedVariance);
        data.range = Number(round, "range", data.range);
        data.rangeVariance = Number(round, "rangeVariance", data.rangeVariance);
        data.obstacleProb = Number(round, "obstacleProb", data.obstacleProb);
        if (round.TryGetProperty("obstacleTypes", out var kinds))
            foreach (var kind in kinds.EnumerateArray())
                data.obstacleTypes |= Enum.Parse<PetjumpObstacleType>(kind.GetString() ?? "", ignoreCase: false);
        return data;
    }

    static float Number(JsonElement round, string name, float fallback) => round.TryGetProperty(name, out var value) ? value.GetSingle() : fallback;

    static Color ColorOf(JsonElement theme, string name) =>
        Color.Hex(uint.Parse(theme.GetProperty(name).GetString()!.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
}
