using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// A started player store and a catalogue built from the given tables the way the launch flow builds it; the
/// tables are written as JSON text by path, so the reader is part of every test.
/// </summary>
sealed class CatalogueFixture : IDisposable
{
    readonly ProgressFixture progress;

    public CatalogueFixture(Dictionary<string, string> tables, Action<Preferences>? stored = null, IReadOnlyList<string>? definitions = null,
        params (string Key, string Value)[] remote)
    {
        progress = new ProgressFixture(stored);
        Remote = new RemoteValues(remote);
        Catalogue = Start(progress.User, tables, definitions);
    }

    /// <summary>The catalogue's start as the game runs it over the player's progress: the tables read, her series opened and ordered, then both finished.</summary>
    public static CreateDataManager Start(UserData user, Dictionary<string, string> tables, IReadOnlyList<string>? definitions = null)
    {
        user.Init();
        var catalogue = new CreateDataManager(CatalogueReader.Read(tables.GetValueOrDefault));
        catalogue.Init();
        user.LoadOpenedSeries(false);
        catalogue.ReorderSeriesIfNeeded(definitions);
        user.FinishInit();
        catalogue.LateInit();
        return catalogue;
    }

    public CreateDataManager Catalogue { get; }

    /// <summary>The remote values of the whole start; a test may put others in their place.</summary>
    public RemoteValues Remote { get; set; }

    public UserData User => progress.User;

    public Preferences Prefs => progress.Prefs;

    public CreateElement Element(string key) => Catalogue.GetElement(key) ?? throw new KeyNotFoundException(key);

    public SeriesData Series(string id) => Catalogue.GetSeriesByID(id) ?? throw new KeyNotFoundException(id);

    public List<string> Ids => [.. Catalogue.AllSeries.Select(series => series.Id)];

    /// <summary>A catalogue table listing the types and series given, in order.</summary>
    public static string CatalogueTable(string[] types, string[] series, string elements = "{}", string epics = "[]") =>
        $$"""{"types":[{{string.Join(",", types.Select(type => $$"""{"type":"{{type}}","label":"{{type}}"}"""))}}],"elements":{{elements}},"epics":{{epics}},"series":[{{string.Join(",", series.Select(id => $"\"{id}\""))}}]}""";

    public static string Path(string seriesID) => CatalogueReader.SeriesFilePath(seriesID);

    public static string CataloguePath => System.IO.Path.Combine(CatalogueReader.Folder, CatalogueReader.CatalogueFileName);

    public void Dispose()
    {
        Remote.Dispose();
        progress.Dispose();
    }
}
