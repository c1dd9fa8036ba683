namespace Kemblo;

/// <summary>catalogue.json: the order of types with their category labels and icons, the items no series owns, the game-wide epics and the series files in order.</summary>
public sealed class CatalogueFile
{
    public List<TypeRow> Types { get; set; } = [];

    /// <summary>Items that belong to no series (the facial colours, the game-wide epics), by type name.</summary>
    public Dictionary<string, List<ElementRow>> Elements { get; set; } = [];

    public List<EpicRow> Epics { get; set; } = [];

    /// <summary>Series ids in authored order; each is the file "series/{id}.json".</summary>
    public List<string> Series { get; set; } = [];
}
