/*
 * Checks how SeriesAddressableLoader fills itself from a content catalogue: shared addresses are
 * built once, missing ones are reported together, and a lookup can fall back to a second name. The
 * catalogue's factories count their own runs, so a test can tell an address that is merely
 * registered from one that was built. The tests make a fresh catalogue and loader, start a load,
 * then read the callbacks, the counts and the lookups.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SeriesAddressableLoaderTests
{
    sealed class CountingCatalogue
    {
        public Dictionary<string, int> Loads { get; } = [];

        public ContentCatalogue Catalogue { get; } = new();

        public CountingCatalogue With(params string[] addresses)
        {
            foreach (var address in addresses)
                Catalogue.Register(address, () =>
                {
                    // GetValueOrDefault gives 0 for an address not built before, so the first run
                    // stores 1. An address that is registered but not built has no key here.
                    Loads[address] = Loads.GetValueOrDefault(address) + 1;
                    // The ending picks the type: .png gives a picture, anything else a node named
                    // after its full address, so Name tells which template a lookup returned.
                    return address.EndsWith(".png", StringComparison.Ordinal) ? Picture.FromSvg("<svg/>") : new Node(address);
                });
            return this;
        }
    }

    static SeriesSelectionInfo Record(string nn) =>
        new() { seriesID = "Series" + nn, dollName = "SeriesDollPodium_" + nn, titleBackground = "SeriesCanvas_" + nn, backgroundTexture = "SeriesBackground_" + nn };

    /// <summary>
    /// These addresses carry .node or .png, while the names in Record do not; lookups pass the bare
    /// name.
    /// </summary>
    static string[] ArtOf(string nn) => ["SeriesDollPodium_" + nn + ".node", "SeriesCanvas_" + nn + ".node", "SeriesBackground_" + nn + ".png"];

    [Fact]
    public void Shared_art_loads_once_and_the_preload_completes_once()
    {
        var content = new CountingCatalogue().With([.. ArtOf("01"), .. ArtOf("02")]);
        var loader = new SeriesAddressableLoader(content.Catalogue);
        var twin = Record("02");
        // The twin keeps its own canvas and background but shares podium 01, so the three records
        // name 3 + 2 = 5 different addresses.
        twin.dollName = "SeriesDollPodium_01";
        var (completed, failed) = (0, 0);

        loader.PreloadAll([Record("01"), twin, Record("01")], () => completed++, _ => failed++);
        // Everything is loaded by now; this call must still report its completion, taking the
        // count to 2, without building anything again.
        loader.PreloadAll([Record("01")], () => completed++, _ => failed++);

        Assert.Equal((2, 0), (completed, failed));
        // Six addresses are registered, but no record names podium 02, so it stays unbuilt.
        Assert.Equal(5, content.Loads.Count);
        Assert.All(content.Loads.Values, count => Assert.Equal(1, count));
        Assert.Equal("SeriesCanvas_02.node", loader.GetTemplate("SeriesCanvas_02", "SeriesCanvas_01")!.Name);
    }

    [Fact]
    public void One_missing_address_of_six_fails_the_preload_once_with_its_name_and_lookups_fall_back_to_the_first_series()
    {
        _ = new TestWorld();
        var content = new CountingCatalogue().With([.. ArtOf("01"), "SeriesDollPodium_02.node", "SeriesBackground_02.png"]);
        var loader = new SeriesAddressableLoader(content.Catalogue);
        var failures = new List<string>();
        var completed = 0;

        loader.PreloadAll([Record("01"), Record("02")], () => completed++, failures.Add);

        Assert.Equal(0, completed);
        Assert.Equal(["Addressable key not found: SeriesCanvas_02.node"], failures);
        Assert.Equal("SeriesCanvas_01.node", loader.GetTemplate("SeriesCanvas_02", "SeriesCanvas_01")!.Name);
        // Neither name is registered, so there is nothing to fall back on and the lookup gives
        // null.
        Assert.Null(loader.GetSprite("SeriesBackground_09", "SeriesBackground_07"));
    }

    [Fact]
    public void At_launch_templates_wait_for_their_first_lookup_and_are_built_once_a_missing_one_building_the_fallback()
    {
        _ = new TestWorld();
        var content = new CountingCatalogue().With([.. ArtOf("01"), .. ArtOf("02"), "SeriesDollPodium_03.node"]);
        var loader = new SeriesAddressableLoader(content.Catalogue);
        var (completed, failures) = (0, new List<string>());

        // With templatesOnFirstUse the preload builds only the pictures, yet it still reports
        // template addresses that the catalogue lacks.
        loader.PreloadAll([Record("01"), Record("02"), Record("04")], () => completed++, failures.Add, templatesOnFirstUse: true);

        Assert.Equal(0, completed);
        // The three missing addresses of series 04 arrive in a single failure, one to a line, the
        // picture first.
        Assert.Equal([string.Join("\n", ((string[])["SeriesBackground_04.png", "SeriesDollPodium_04.node", "SeriesCanvas_04.node"]).Select(address => "Addressable key not found: " + address))], failures);
        Assert.Equal(["SeriesBackground_01.png", "SeriesBackground_02.png"], content.Loads.Keys.Order());

        Assert.Equal("SeriesDollPodium_02.node", loader.GetTemplate("SeriesDollPodium_02", "SeriesDollPodium_01")!.Name);
        Assert.Equal("SeriesDollPodium_02.node", loader.GetTemplate("SeriesDollPodium_02", "SeriesDollPodium_01")!.Name);
        // A template that is found does not cause its fallback to be built.
        Assert.False(content.Loads.ContainsKey("SeriesDollPodium_01.node"));
        Assert.Equal("SeriesDollPodium_01.node", loader.GetTemplate("SeriesDollPodium_04", "SeriesDollPodium_01")!.Name);
        // Podium 03 is registered, but no preloaded record named it, so the lookup gives the
        // fallback and leaves it unbuilt.
        Assert.Equal("SeriesDollPodium_01.node", loader.GetTemplate("SeriesDollPodium_03", "SeriesDollPodium_01")!.Name);
        Assert.False(content.Loads.ContainsKey("SeriesDollPodium_03.node"));
        Assert.All(content.Loads.Values, count => Assert.Equal(1, count));
    }

    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("/tmp/anything")]
    public void A_name_from_remote_text_is_only_looked_up_among_the_catalogue_keys(string name)
    {
        var loader = new SeriesAddressableLoader(new CountingCatalogue().With(ArtOf("01")).Catalogue);
        string? failure = null;

        // The name is tried as a catalogue key, so text shaped like a path ends in the same
        // failure as any unknown address.
        loader.LoadAsset<Picture>(name + ".png", _ => { }, f => failure = f);

        Assert.Equal("Addressable key not found: " + name + ".png", failure);
    }

    [Fact]
    public void A_preload_of_no_records_completes_at_once()
    {
        var completed = false;
        new SeriesAddressableLoader(new ContentCatalogue()).PreloadAll([], () => completed = true, _ => { });
        Assert.True(completed);
    }
}
