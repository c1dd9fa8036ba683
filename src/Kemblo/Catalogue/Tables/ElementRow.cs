namespace Kemblo;

/// <summary>One item in a table: id, label, "#RRGGBB" or "#RRGGBBAA" colour, icon path (by default by type and id) and hashtag names.</summary>
public sealed class ElementRow
{
    public string Id { get; set; } = "";

    public string Label { get; set; } = "";

    public string Color { get; set; } = "";

    public string Icon { get; set; } = "";

    public List<string> Moods { get; set; } = [];

    public List<string> Colors { get; set; } = [];
}
