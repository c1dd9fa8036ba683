namespace Kemblo;

/// <summary>The catalogue as the tables give it, before the build links it: one list per type, the game-wide epics and the series in their authored order.</summary>
public sealed record CatalogueContent(
    List<CreateElementList> AllElements,
    List<EpicElementData> GlobalEpicElements,
    List<SeriesData> AllSeries);
