using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The display records of every hashtag, one per tag, shared by every item's tag list, task and pill, which compare
/// them by identity. The start-up scene holds the component with the game's own records; a tag without one gets a
/// plain record on first use, kept for the run.
/// </summary>
public sealed class HashTagsData : Component
{
    static Dictionary<MoodTag, MoodTagData>? dataByMood;
    static Dictionary<ColorTag, ColorTagData>? dataByColor;

    public List<MoodTagData> moodTagsData = [.. HashTagsContent.Moods];
    public List<ColorTagData> colorTagsData = [.. HashTagsContent.Colours];

    protected override void OnCreate() => Load(moodTagsData, colorTagsData);

    /// <summary>Builds both maps anew from authored lists; a tag named twice is logged and the later record wins.</summary>
    public static void Load(IEnumerable<MoodTagData> moods, IEnumerable<ColorTagData> colours)
    {
        dataByMood = [];
        foreach (var record in moods)
        {
            if (dataByMood.ContainsKey(record.tag))
                Log.Error("Multiple Hashtag Data entry: " + record.tag);
            dataByMood[record.tag] = record;
        }
        dataByColor = [];
        foreach (var record in colours)
        {
            if (dataByColor.ContainsKey(record.tag))
                Log.Error("Multiple Hashtag Data entry: " + record.tag);
            dataByColor[record.tag] = record;
        }
    }

    public static TagMetaData GetTagData(MoodTag tag)
    {
        EnsureLoaded();
        if (!dataByMood!.TryGetValue(tag, out var record))
            dataByMood[tag] = record = new MoodTagData(tag);
        return record;
    }

    public static TagMetaData GetTagData(ColorTag tag)
    {
        EnsureLoaded();
        if (!dataByColor!.TryGetValue(tag, out var record))
            dataByColor[tag] = record = new ColorTagData(tag);
        return record;
    }

    /// <summary>The tag's value name, which is also its text's translation key.</summary>
    public static string GetTagLabel(TagMetaData tmd) => tmd switch
    {
        MoodTagData mood => mood.tag.ToString(),
        ColorTagData colour => colour.tag.ToString(),
        _ => "",
    };

    /// <summary>Lookups made before the start-up scene exists, as in tools and tests, read the game's own records.</summary>
    static void EnsureLoaded()
    {
        if (dataByMood is null || dataByColor is null)
            Load(HashTagsContent.Moods, HashTagsContent.Colours);
    }
}
