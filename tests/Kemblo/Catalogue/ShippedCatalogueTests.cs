/*
 * Builds the catalogue from the JSON tables that ship with the game and checks it against the
 * content rules: counts, box contents, free and epic items, art, sounds and translations.
 * ShippedTables reads the files, and each test hands them to a new CatalogueFixture. ShippedSeries
 * feeds the per-series test from catalogue.json, so a newly listed series gets its own case. The
 * log sink is attached before any fixture is built, because authoring errors are found by reading
 * the log afterwards. Sink and device preferences are static and are put back in Dispose.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>The shipped tables against the catalogue's content rules, so that a content mistake fails the build and not a child's game.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class ShippedCatalogueTests : IDisposable
{
    /// <summary>
    /// The types a box without a doll may have as its main type.
    /// </summary>
    static readonly CreateElementType[] StartTypes =
    [
        CreateElementType.OutfitFull, CreateElementType.OutfitTop, CreateElementType.OutfitBottom,
        CreateElementType.Footwear, CreateElementType.Eyewear, CreateElementType.Pet,
    ];

    readonly ITextPreferences? device = OutsideServices.DevicePreferences;
    readonly StringWriter log = new();

    public ShippedCatalogueTests()
    {
        OutsideServices.DevicePreferences = new MemoryPreferences();
        Log.AttachSink(log);
    }

    public void Dispose()
    {
        Log.AttachSink(null);
        OutsideServices.DevicePreferences = device;
    }

    /// <summary>
    /// Reads the tables at any folder depth and keys each by its path relative to the content root,
    /// the form in which CatalogueFixture takes its tables.
    /// </summary>
    internal static Dictionary<string, string> ShippedTables()
    {
        var root = Content.PathOf(CatalogueReader.Folder);
        return Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(Content.Root, path), File.ReadAllText);
    }

    [Fact]
    public void TheShippedCatalogueBuildsWithoutAnAuthoringError()
    {
        using var fixture = new CatalogueFixture(ShippedTables());
        var catalogue = fixture.Catalogue;

        // Comparing with an empty text rather than a flag makes a failure print the logged error
        // lines themselves.
        Assert.Equal("", ErrorLines());
        // Skip(1) drops the enum's lowest value, which is not expected among the catalogue's
        // types; the rest must appear in enum order.
        Assert.Equal(Enum.GetValues<CreateElementType>().Skip(1), catalogue.AllTypes);
        Assert.All(catalogue.AllElements, list => Assert.NotEqual("", list.Label));
        Assert.Equal("Series1", catalogue.AllSeries[0].Id);
        var everything = catalogue.AllElements.SelectMany(list => list.Elements).ToList();
        // Ids must be unique across all types together, although keys also carry the type.
        Assert.Equal(everything.Count, everything.Select(element => element.Id).Distinct().Count());
        // Only a lips overlay may have a hyphen in its id, because the part before the hyphen
        // names its texture.
        Assert.All(everything, element => Assert.Matches(element.Type == CreateElementType.LipsOverlay ? "^[A-Za-z0-9_-]+$" : "^[A-Za-z0-9_]+$", element.Id));
        // One entry is taken off each GetFlags result before adding. An item with two mood entries
        // and three colour entries counts 1 + 2 = 3, within the allowed 1 to 4. Dolls and facial
        // elements are exempt.
        Assert.All(everything.Where(element => !element.IsDoll && !CreateElement.IsTypeFacial(element.Type)), element =>
            Assert.InRange(element.MoodTags.GetFlags().Length - 1 + element.ColorTags.GetFlags().Length - 1, 1, 4));
        // Lips overlays are left out here and held to exactly four further down.
        foreach (var facial in CreateElement.FacialTypes.Where(type => type != CreateElementType.LipsOverlay))
            Assert.InRange(catalogue.GetElementsByType(facial).Count, 8, 12);
        Assert.All(CreateElement.FacialTypes.Where(type => type != CreateElementType.LipsOverlay).SelectMany(catalogue.GetElementsByType),
            element => Assert.Equal(1, element.Color.A));
        Assert.Single(catalogue.GlobalEpicElements, entry => entry.Element?.Type == CreateElementType.LipsOverlay && entry.Element.Series is null);
        var overlays = catalogue.GetElementsByType(CreateElementType.LipsOverlay);
        Assert.Equal(4, overlays.Count);
        // The four overlays share two textures, found by cutting each id at its first hyphen.
        var textures = overlays.Select(overlay => overlay.Id.Split('-')[0]).Distinct().ToList();
        Assert.Equal(2, textures.Count);
        // A picture that fails to load gives null, and null > 1 is false, so a missing texture
        // fails here as well as one that is a single unit wide.
        Assert.All(textures, texture => Assert.True(ContentCatalogue.Shared.Load<Picture>(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.LipsOverlay, texture))?.NaturalSize.X > 1, texture));
    }

    /// <summary>
    /// Matches the word in any letter case anywhere in a line, so even a harmless message that
    /// contains it fails the test.
    /// </summary>
    string ErrorLines() => string.Join("\n", log.ToString().Split('\n').Where(line => line.Contains("error", StringComparison.OrdinalIgnoreCase)));

    /// <summary>Every series that catalogue.json ships, so that a series is tested by the rules as soon as it is listed.</summary>
    public static TheoryData<string> ShippedSeries()
    {
        // Reads the file directly because xUnit asks for the cases through a static member, before
        // a test instance or fixture exists.
        var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Content.PathOf(CatalogueFixture.CataloguePath)));
        return [.. table.RootElement.GetProperty("series").EnumerateArray().Select(id => id.GetString()!)];
    }

    [Theory]
    [MemberData(nameof(ShippedSeries))]
    public void EverySeriesHoldsItsDollsAndItemsBoxedByTheRules(string id)
    {
        // The whole catalogue is built for each case, since the box types are also compared with
        // those of the other series.
        using var fixture = new CatalogueFixture(ShippedTables());
        var series = fixture.Series(id);
        // Series1 has quotas of its own: six dolls and exactly 29 items, where another series has
        // five dolls and 26 to 32 items.
        var first = id == "Series1";
        // The lists by type are narrowed to elements whose Series is this one, so anything shared
        // does not count towards the quotas.
        var owned = Enum.GetValues<CreateElementType>().SelectMany(series.GetElementsByType).Where(element => element.Series == series).ToList();
        var items = owned.Where(element => !element.IsDoll).ToList();
        var dolls = owned.Count(element => element.IsDoll);
        var dollBoxes = series.Boxes.Where(box => box.HasDoll).ToList();
        var smallBoxes = series.Boxes.Where(box => !box.HasDoll).ToList();

        Assert.Equal(first ? 6 : 5, dolls);
        Assert.InRange(items.Count, first ? 29 : 26, first ? 29 : 32);
        Assert.All(owned, element => Assert.True(ContentCatalogue.Shared.Contains(ItemIconNames.ModelAddress(element)), $"{element.Key} has a model"));
        if (first)
            Assert.Equal(3, items.Count(item => item.Type == CreateElementType.Pet));
        Assert.Equal(dolls, dollBoxes.Count);
        // The doll is one of the box's elements, so taking one off leaves the items packed with
        // her.
        Assert.All(dollBoxes, box => Assert.InRange(box.CreateElements.Count - 1, 2, 3));
        // These add up to 17 items. With eight from the small boxes, three free ones and one epic
        // they make the 29 that Series1 must have.
        if (first)
            Assert.Equal([2, 3, 3, 3, 3, 3], dollBoxes.Select(box => box.CreateElements.Count - 1).Order());
        Assert.All(dollBoxes, box =>
        {
            // The doll must be the last element of her box.
            Assert.True(box.CreateElements[^1].IsDoll, box.GetEditorName());
            Assert.Equal(box.CreateElements.Count, box.CreateElements.Select(element => element.Type).Distinct().Count());
            Assert.DoesNotContain(box.CreateElements, element => element.Type == CreateElementType.Pet || element.IsFree || element.IsEpic);
            // A full outfit may not share a box with a top or a bottom.
            Assert.False(box.CreateElements.Any(e => e.Type == CreateElementType.OutfitFull)
                && box.CreateElements.Any(e => e.Type is CreateElementType.OutfitTop or CreateElementType.OutfitBottom), box.GetEditorName());
        });
        Assert.Equal(8, smallBoxes.Count);
        Assert.All(smallBoxes, box =>
        {
            Assert.Single(box.CreateElements);
            Assert.Contains(box.MainType, StartTypes);
            Assert.True(box.IsGoodForStart());
        });
        // The doll boxes of one series come in exactly two box types, however many boxes there
        // are.
        Assert.Equal(2, series.Boxes.Select(box => box.BoxType).Where(type => type.StartsWith("DollBox", StringComparison.Ordinal)).Distinct().Count());
        Assert.All(series.Boxes, box => Assert.True(ContentCatalogue.Shared.Contains(BoxResources.BoxFolder + box.BoxType), box.BoxType));
        // Box types belong to one series: none may turn up in another.
        var othersBoxes = fixture.Catalogue.AllSeries.Where(other => other != series).SelectMany(other => other.Boxes).Select(box => box.BoxType).ToHashSet();
        Assert.All(series.Boxes, box => Assert.DoesNotContain(box.BoxType, othersBoxes));
        // ElementsFree holds keys, which the fixture turns into elements.
        var free = series.ElementsFree.Select(fixture.Element).ToList();
        if (first)
            Assert.Equal([CreateElementType.OutfitFull, CreateElementType.Footwear, CreateElementType.HairstyleWig], free.Select(element => element.Type));
        // The free items must cover every type of at least one basic set whose style the series'
        // task type includes, so a complete look needs no opened box.
        Assert.Contains(BasicTypeSets.All, set => series.TaskType.HasFlag(set.Style) && set.Types.All(type => free.Any(element => element.Type == type)));
        Assert.All(free, element => Assert.Null(element.Box));
        Assert.Contains(free, element => element.MoodTags != MoodTag.None);
        Assert.Contains(free, element => element.ColorTags != ColorTag.None);
        // Assert.Single also returns the entry it found, so exactly one epic per series is both
        // required and examined.
        var epic = Assert.Single(series.EpicElements);
        Assert.InRange(epic.EpicPower, 1, 10);
        Assert.Null(epic.Element!.Box);
        Assert.NotEqual(CreateElementType.Pet, epic.Element.Type);
        var boxed = series.Boxes.SelectMany(box => box.CreateElements).ToHashSet();
        // An item outside the boxes that is neither free nor epic could never be obtained.
        Assert.All(items, item => Assert.True(boxed.Contains(item) || item.IsFree || item.IsEpic, $"{item.Key} can be had"));
        Assert.InRange(series.TaskPhrases.Count, 3, 5);
        if (first)
            Assert.Equal(SeriesTaskType.Standard, series.TaskType);
        var basic = BasicTypeSets.Of(series.TaskType);
        // At least four item types must lie outside the basic set; int.MaxValue leaves the upper
        // end open.
        Assert.InRange(items.Select(item => item.Type).Distinct().Count(type => !basic.Contains(type)), 4, int.MaxValue);
        Assert.True(ContentCatalogue.Shared.Contains(Series1Stages.Folder + series.BackgroundPrefabId), series.BackgroundPrefabId);
        Assert.True(ContentCatalogue.Shared.Contains(Series1Stages.Folder + series.FittingRoomPrefabId), series.FittingRoomPrefabId);
        // The gallery picture is looked up as a file under art, unlike the two prefabs above,
        // which must be in the content catalogue.
        Assert.True(File.Exists(Content.PathOf("art/" + series.BackgroundInGallery)), series.BackgroundInGallery);
        // One entry is again taken off each list, so lengths of four moods and three colours are
        // the least that pass.
        Assert.True(series.GetMoodTags(false).Length - 1 >= 3 && series.GetColorTags(false).Length - 1 >= 2);
    }

    [Fact]
    public void EveryDollHasHerJingleForTheUnboxing()
    {
        using var fixture = new CatalogueFixture(ShippedTables());
        // A jingle is found by prefix plus the doll's label, so changing a label calls for a sound
        // of the matching name.
        var sounds = Kemblo.Common.Audio.SoundLibrary.All.Select(sound => sound.Name).ToHashSet();
        Assert.All(fixture.Catalogue.GetElementsByType(CreateElementType.Doll),
            doll => Assert.Contains(UnboxingMenu.DollSoundPrefix + doll.Label, sounds));
    }

    [Fact]
    public void TheFirstGameHasAnOnboardingItem()
    {
        using var fixture = new CatalogueFixture(ShippedTables());

        Assert.NotNull(fixture.Catalogue.GetOnboardingElement());
    }

    [Fact]
    public void EveryShownNameOfTheCatalogueIsTranslated()
    {
        // The translation tables are shared static state, so they are reset both before and after
        // use.
        Translations.Reset();
        using var fixture = new CatalogueFixture(ShippedTables());
        var catalogue = fixture.Catalogue;
        // Gathers type labels, element labels, and each series' task phrases with its own label;
        // each must be a key of the English table.
        var names = catalogue.AllElements.Select(list => list.Label)
            .Concat(catalogue.AllElements.SelectMany(list => list.Elements).Select(element => element.GetLabel()))
            .Concat(catalogue.AllSeries.SelectMany(series => series.TaskPhrases.Append(series.Label)));
        var english = Translations.Table("English");

        Assert.All(names, name => Assert.True(english.ContainsKey(name), name));
        // Doll labels must differ because the jingle lookup has nothing else to tell two dolls
        // apart.
        var dolls = catalogue.GetElementsByType(CreateElementType.Doll).Select(doll => doll.Label).ToList();
        Assert.Equal(dolls.Count, dolls.Distinct().Count());
        Translations.Reset();
    }

    [Fact]
    public void AFirstGameOpensOneDollOfTheFirstSeriesSmallestBoxAndNeverRepeatsABox()
    {
        // These values are set through the fixture's callback, so the catalogue starts from them
        // as a first game would.
        using var fixture = new CatalogueFixture(ShippedTables(), prefs =>
        {
            prefs.SetInt("DollsOnboardingState", (int)DollsOnboardingState.OpenDressup);
            prefs.SetInt("InitUserCoins", 1);
        });
        var catalogue = fixture.Catalogue;
        var opened = catalogue.AllBoxes.Where(box => !box.IsLocked).ToList();

        var first = Assert.Single(opened);
        // Three elements are the doll and two items, the one Series1 box of that size; the other
        // five hold four.
        Assert.Equal(3, first.CreateElements.Count);
        Assert.Equal("Series1", first.Series!.Id);
        Assert.DoesNotContain(first, catalogue.GetDollBoxOptions());
        // Series1 has six doll boxes, and leaving out the opened one gives five.
        Assert.Equal(5, catalogue.GetDollBoxOptions().Count);
    }

    [Fact]
    public void EveryItemHasWhatItIsMadeOf()
    {
        using var fixture = new CatalogueFixture(ShippedTables());
        var content = ContentCatalogue.Shared;
        // Keys are collected instead of asserted one by one, so a single failure lists all that is
        // missing.
        var missing = new List<string>();
        foreach (var element in fixture.Catalogue.AllElements.SelectMany(list => list.Elements))
        {
            var path = element.ModelPath;
            // Four facial types need no asset of their own here. Make-up needs a material and a
            // preview node, socks and handsocks a material and a surface dummy. For the remaining
            // types the model must load and its root node must bear the element's id.
            var made = element.Type switch
            {
                CreateElementType.Lips or CreateElementType.Iris or CreateElementType.Eyebrows or CreateElementType.Eyeshadow => true,
                CreateElementType.LipsOverlay => content.Load<Picture>(CatalogueModels.Folder + CreateElement.KeyOf(element.Type, element.Id.Split('-')[0])) is not null,
                CreateElementType.MakeUp => content.Load<Material>(path) is not null && content.Load<Node>(path + "_preview") is not null,
                CreateElementType.Sock or CreateElementType.Handsock => content.Load<Material>(path) is not null && content.Load<Node>(element.SurfaceDummyPath) is not null,
                _ => content.Load<Node>(path) is { } model && model.Name == element.Id,
            };
            if (!made)
                missing.Add(element.Key);
        }

        Assert.Empty(missing);
    }
}
