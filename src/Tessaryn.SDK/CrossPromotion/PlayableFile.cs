using System.Text.Json;
using System.Text.Json.Serialization;
using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>Reads a video's playable file ("CrossPromotion\{campaign}\Jsons\{video}"); a missing or broken one makes a plain video.</summary>
public static class PlayableFile
{
    static readonly JsonSerializerOptions options = new() { Converters = { new JsonNumberEnumConverter<PlayableAction>() } };

    public static string PathOf(CrossCampaign campaign, string videoName) => $"CrossPromotion\\{campaign}\\Jsons\\{videoName}";

    public static PlayableData? TryRead(ICrossPromoContent content, CrossCampaign campaign, string videoName)
    {
        try
        {
            return content.Text(PathOf(campaign, videoName)) is { } text ? Parse(text) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            Log.Warning($"The playable file of {videoName} is unreadable and it plays as a plain video: {failure.Message}");
            return null;
        }
    }

    /// <summary>The pause points, each with a frame, an action and at least one point.</summary>
    /// <exception cref="InvalidDataException">A file without pause points, or a point without hint positions.</exception>
    public static PlayableData Parse(string text)
    {
        var data = JsonSerializer.Deserialize<PlayableData>(text, options) ?? throw new InvalidDataException("empty playable file");
        if (data.pauseData is not { Count: > 0 })
            throw new InvalidDataException("a playable file needs at least one pause point");
        if (data.pauseData.Any(pause => pause is null || pause.points is not { Count: > 0 }))
            throw new InvalidDataException("every pause point needs at least one point");
        return data;
    }
}
