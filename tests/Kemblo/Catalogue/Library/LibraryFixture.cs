using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>
/// A series of five boxed dolls, the first boxed with two tops and shoes, and a sixth doll in no box (so in no
/// series), in a data folder of its own, with the
/// library and the icon studio started (they draw nothing without a renderer, so icons are blank but real files).
/// </summary>
sealed class LibraryFixture : IDisposable
{
    const string Series = """
        {"id":"SA","label":"Series A",
         "elements":{"Doll":[{"id":"d0"},{"id":"d1"},{"id":"d2"},{"id":"d3"},{"id":"d4"},{"id":"d5"}],
                     "OutfitTop":[{"id":"top_a"},{"id":"top_b"}],
                     "Footwear":[{"id":"shoes"}]},
         "boxes":[{"boxType":"DollBox4","elements":["OutfitTop/top_a","Footwear/shoes","OutfitTop/top_b","Doll/d0"]},
                  {"boxType":"SmallBag","elements":["Doll/d1"]},{"boxType":"SmallBag","elements":["Doll/d2"]},
                  {"boxType":"SmallBag","elements":["Doll/d3"]},{"boxType":"SmallBag","elements":["Doll/d4"]}]}
        """;

    readonly CatalogueFixture catalogue;
    readonly TempFolder folder = new();
    readonly StringWriter log = new();

    public LibraryFixture(Action<string>? before = null, ContentCatalogue? models = null)
    {
        catalogue = new CatalogueFixture(new()
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(["Doll", "OutfitTop", "Footwear"], ["SA"]),
            [CatalogueFixture.Path("SA")] = Series,
        });
        DressupData.Root = folder.Path;
        Directory.CreateDirectory(DressupData.DressupsFolder);
        Directory.CreateDirectory(DressupData.IconsFolder);
        before?.Invoke(folder.Path);
        Log.AttachSink(log);
        var studios = LibraryStudios.Build().ToList();
        Library = studios[0].GetComponent<DollLibrary>()!;
        Renderer = studios[1].GetComponent<ImageRenderer>()!;
        Renderer.Content = models ?? new ContentCatalogue();
        Library.Init();
        Renderer.Init();
    }

    public DollLibrary Library { get; }

    public ImageRenderer Renderer { get; }

    public Preferences Prefs => catalogue.Prefs;

    public string Logged => log.ToString();

    public CreateElement Item(string key) => catalogue.Element(key);

    public CreateElement Doll(int index) => Item("Doll/d" + index);

    /// <summary>A saved user dressing of a doll, first saved at the given time.</summary>
    public static DressupData Saved(string dollId, DateTime firstSaved, bool gift = false)
    {
        var data = new DressupData(true) { isGift = gift, doll = dollId, timestamp = DressupFileName.Timestamp(firstSaved) };
        data.elements = [new DressupDataElement { t = "Doll", id = dollId }];
        data.Save(skipIcon: true);
        return data;
    }

    public void Dispose()
    {
        Log.AttachSink(null);
        Library.Node.Destroy();
        Renderer.Node.Destroy();
        DressupData.Root = null;
        catalogue.Dispose();
        folder.Dispose();
    }
}
