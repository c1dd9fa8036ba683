namespace Kemblo;

/// <summary>series/{id}.json: one series with its own items by type name, its boxes, free, epic and guest keys and its looks.</summary>
public sealed class SeriesFile
{
    public string Id { get; set; } = "";

    public string Label { get; set; } = "";

    public string LabelColor { get; set; } = "";

    public string GalleryBackground { get; set; } = "";

    public string BackgroundPrefabId { get; set; } = "";

    public string FittingRoomPrefabId { get; set; } = "";

    public string TaskType { get; set; } = nameof(SeriesTaskType.Standard);

    public string Arrange { get; set; } = nameof(SeriesDollsArrange.Standard);

    public bool IgnoreGalleryShadows { get; set; }

    public List<string> TaskPhrases { get; set; } = [];

    public Dictionary<string, List<ElementRow>> Elements { get; set; } = [];

    public List<BoxRow> Boxes { get; set; } = [];

    public List<string> Free { get; set; } = [];

    public List<EpicRow> Epics { get; set; } = [];

    public List<string> Guests { get; set; } = [];
}
