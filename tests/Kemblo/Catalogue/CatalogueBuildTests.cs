/*
 * Builds small catalogues of two series from JSON text and checks what comes out: lookups, boxes,
 * free, guest and epic items, what stored unlocks open, and which boxes are offered next. A test
 * varies the content by replacing text in the two series constants, and sets the player's starting
 * point through AtStep, which hands the fixture the preferences to start from. The log sink, the
 * device preferences and OpenedByTask are static state, so Dispose has to put them back after each
 * test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class CatalogueBuildTests : IDisposable
{
    /// <summary>
    /// The order counts, because a series lists its dress-up types in this order. Neither series
    /// has Lips; the type is here for the game-wide elements that one test passes to Tables.
    /// </summary>
    static readonly string[] Types = ["Doll", "OutfitFull", "OutfitTop", "Footwear", "Pet", "Lips"];

    /// <summary>
    /// Tests edit this text with string.Replace, which changes nothing when its search text is
    /// missing. Keep the spelling and spacing of the replaced pieces in step with the tests, here
    /// and in SeriesB.
    /// </summary>
    const string SeriesA = """
        {"id":"SA","label":"Series A",
         "elements":{"Doll":[{"id":"a1","label":"Ann"},{"id":"a2","label":"Bea"}],
                     "OutfitTop":[{"id":"ta","moods":["Cool"]},{"id":"tb"}],
                     "Footwear":[{"id":"fb","colors":["Red"]}],
                     "Pet":[{"id":"p1"}],
                     "OutfitFull":[{"id":"free_a","moods":["Cute"],"colors":["Pink"]}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/ta","Doll/a1"]},
                  {"boxType":"DollBox4","elements":["OutfitTop/tb","Footwear/fb","Doll/a2"]},
                  {"boxType":"SmallBag","elements":["Pet/p1"]}],
         "free":["OutfitFull/free_a"]}
        """;

    /// <summary>
    /// The boxes stand in the opposite order to the elements: td and the reserved doll come first.
    /// This lets tests tell element order from box order, and shows the reserved doll being held
    /// back although its box leads.
    /// </summary>
    const string SeriesB = """
        {"id":"SB","label":"Series B",
         "elements":{"Doll":[{"id":"b1","label":"Cleo"},{"id":"Doll_Reserved","label":"Dot"}],
                     "OutfitTop":[{"id":"tc"},{"id":"td"}],
                     "Pet":[{"id":"p2"}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/td","Doll/Doll_Reserved"]},
                  {"boxType":"DollBox3","elements":["OutfitTop/tc","Doll/b1"]},
                  {"boxType":"SmallBag","elements":["Pet/p2"]}],
         "guests":["OutfitTop/ta"]}
        """;

    readonly StringWriter log = new();

    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the store that was in
    /// place before the test put in its own.
    /// </summary>
    readonly ITextPreferences? device = OutsideServices.DevicePreferences;

    public CatalogueBuildTests()
    {
        Log.AttachSink(log);
        OutsideServices.DevicePreferences = new MemoryPreferences();
    }

    public void Dispose()
    {
        OutsideServices.DevicePreferences = device;
        Log.AttachSink(null);
        // A rule left set here would go on lending items to tests that run later, also when the
        // test that set it failed halfway.
        CreateElement.OpenedByTask = null;
    }

    static Dictionary<string, string> Tables(string a = SeriesA, string b = SeriesB, string elements = "{}", string epics = "[]") => new()
    {
        [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(Types, ["SA", "SB"], elements, epics),
        [CatalogueFixture.Path("SA")] = a,
        [CatalogueFixture.Path("SB")] = b,
    };

    /// <summary>
    /// Returns the writing as an action, since the preferences exist only once the fixture makes
    /// them. A key such as Doll/a1 is stored as ElementUnlocked.Doll/a1 = 1.
    /// </summary>
    static Action<Preferences> AtStep(DollsOnboardingState step, params string[] unlocked) => prefs =>
    {
        prefs.SetInt("DollsOnboardingState", (int)step);
        prefs.SetInt("InitUserCoins", 1);
        foreach (var key in unlocked)
            prefs.SetInt("ElementUnlocked." + key, 1);
    };

    [Fact]
    public void LookupsFindElementsByKeyTypeAndIdAndAnswerNoneForAnythingElse()
    {
        using var fixture = new CatalogueFixture(Tables(), AtStep(DollsOnboardingState.ReadyToPlay));
        var catalogue = fixture.Catalogue;
        var ta = fixture.Element("OutfitTop/ta");

        Assert.Same(ta, CreateDataManager.StringKeyToElement("  OutfitTop/ta "));
        Assert.Same(ta, catalogue.GetElement(CreateElementType.OutfitTop, "ta"));
        // Three ways for a key to be wrong, each answered with null: a part too many, an unknown
        // type name, and a number where the type name belongs. The number has its own case because
        // .NET's enum parsing accepts numeric text.
        Assert.Null(catalogue.GetElement("OutfitTop/ta/x"));
        Assert.Null(catalogue.GetElement("Top/ta"));
        Assert.Null(catalogue.GetElement("2200/ta"));
        Assert.Null(catalogue.GetSeriesByID("SZ"));
        Assert.Equal("", CreateDataManager.ElementToStringKey(null));
        // Same rather than Equal: an unknown type gets the one shared empty list, and asking twice
        // for a type gives the same list object.
        Assert.Same(CreateDataManager.EmptyElementsList, catalogue.GetElementsByType(CreateElementType.None));
        Assert.Same(catalogue.GetElementsByType(CreateElementType.Pet), catalogue.GetElementsByType(CreateElementType.Pet));
        Assert.Equal("CreateElements/OutfitTop/ta", ta.ModelPath);
        Assert.Equal([0, 1], catalogue.GetElementsByType(CreateElementType.Doll).Take(2).Select(doll => doll.Order));
    }

    [Fact]
    public void SeriesListOwnItemsByOrderThenGuestsAndItsDressupTypesInCatalogueOrder()
    {
        using var fixture = new CatalogueFixture(Tables(), AtStep(DollsOnboardingState.ReadyToPlay));
        var b = fixture.Series("SB");
        var ta = fixture.Element("OutfitTop/ta");

        // The series' own tops follow the element order, tc before td, although the boxes name td
        // first; the guest from SA comes last.
        Assert.Equal(["OutfitTop/tc", "OutfitTop/td", "OutfitTop/ta"], b.GetElementsByType(CreateElementType.OutfitTop).Select(e => e.Key));
        // SB has dolls too, but Doll does not count as a dress-up type.
        Assert.Equal([CreateElementType.OutfitTop, CreateElementType.Pet], b.DressupTypes);
        // Being a guest does not move an item: its Series stays SA, and SB only appears among its
        // other series.
        Assert.Same(fixture.Series("SA"), ta.Series);
        Assert.Equal([b], ta.OtherSeries);
        Assert.True(fixture.Element("OutfitFull/free_a").IsFree);
        Assert.True(fixture.Element("Doll/a1").Box!.HasDoll);
        // The doll is the last of this box's three elements, so the main type does not simply come
        // from the first one.
        Assert.Equal(CreateElementType.Doll, fixture.Element("Doll/a2").Box!.MainType);
    }

    [Fact]
    public void TheTutorialsDressupStepGetsOneOfTheSmallestDollBoxesOfTheOpenSeries()
    {
        using var fixture = new CatalogueFixture(Tables(), AtStep(DollsOnboardingState.OpenDressup));

        // The box of a1 holds two elements and that of a2 three, so only one box is the smallest
        // and the pick does not depend on chance.
        var a1 = fixture.Element("Doll/a1");
        Assert.False(a1.IsLocked);
        Assert.False(fixture.Element("OutfitTop/ta").IsLocked);
        Assert.Equal(1, fixture.Prefs.GetInt("ElementUnlocked.OutfitTop/ta"));
        Assert.True(fixture.Element("Doll/a2").IsLocked);
        Assert.Contains("Picked box: ", log.ToString());
        // Cute comes from the free outfit and Cool from the top ta, which the picked box has just
        // opened.
        Assert.Equal(MoodTag.Cute | MoodTag.Cool, fixture.Series("SA").MoodTagsOpen);
    }

    [Fact]
    public void ForceFirstDollNarrowsTheTutorialsOptionsToThatDollWhenItIsOnOffer()
    {
        using var fixture = new CatalogueFixture(Tables(), AtStep(DollsOnboardingState.OpenStore), null, ("ForceFirstDoll", "Bea"));

        // The forced name is matched to the doll's label, Bea, and wins over size: a2's box is the
        // larger of the two.
        Assert.Equal(["Doll/a2"], fixture.Catalogue.GetDollBoxOptions().Select(box => box.Doll!.Key));
        fixture.Remote.Dispose();
        fixture.Remote = new RemoteValues(("ForceFirstDoll", "Nobody"));
        // A name that fits no doll falls back to the smallest box. The new value works without a
        // rebuild, so the setting is read when the options are asked for.
        Assert.Equal(["Doll/a1"], fixture.Catalogue.GetDollBoxOptions().Select(box => box.Doll!.Key));
    }

    [Fact]
    public void ANewlyCurrentSeriesGivesItsOwnNextDollButNeverTheReservedOneUntilOneOfItsDollBoxesIsOpen()
    {
        using var fixture = new CatalogueFixture(Tables(), AtStep(DollsOnboardingState.ReadyToPlay, "Doll/a1"));
        var catalogue = fixture.Catalogue;
        // With a1 stored as open, a2 is the only doll left in SA, the only open series so far.
        Assert.Equal(["Doll/a2"], catalogue.GetDollBoxOptions().Select(box => box.Doll!.Key));
        Assert.Equal(["Pet/p1"], catalogue.GetSmallBoxOptions().Select(box => box.CreateElements[0].Key));

        fixture.Series("SB").Unlock();

        Assert.Equal("SB", fixture.User.CurrentSeries);
        // Once SB is current, only its b1 is offered. The older a2 waits, and the reserved doll
        // stays out although its box comes first in the table.
        Assert.Equal(["Doll/b1"], catalogue.GetDollBoxOptions().Select(box => box.Doll!.Key));
        Assert.Equal(["Pet/p1"], catalogue.GetSmallBoxOptions().Select(box => box.CreateElements[0].Key));
        fixture.Element("Doll/b1").Box!.Unlock(true);
        // Opening one doll box of SB lifts the limit: a2 is offered again, the reserved doll
        // appears, and SB's small box joins SA's.
        Assert.Equal(["Doll/a2", "Doll/Doll_Reserved"], catalogue.GetDollBoxOptions().Select(box => box.Doll!.Key));
        Assert.Equal(["Pet/p1", "Pet/p2"], catalogue.GetSmallBoxOptions().Select(box => box.CreateElements[0].Key));
    }

    [Fact]
    public void AnItemStoredAsUnlockedOpensItsBoxItsBoxmatesAndItsSeries()
    {
        using var fixture = new CatalogueFixture(Tables(), AtStep(DollsOnboardingState.ReadyToPlay, "Doll/a1", "Footwear/fb", "Pet/p2"));

        // Only Footwear/fb was stored for this box, yet the whole box opens and the unlock is
        // written for its boxmate a2 as well. In the same way p2 opens series SB, but not the
        // dolls in SB's other boxes.
        Assert.False(fixture.Element("Doll/a2").Box!.IsLocked);
        Assert.Equal(1, fixture.Prefs.GetInt("ElementUnlocked.Doll/a2"));
        Assert.False(fixture.Series("SB").IsLocked);
        Assert.False(fixture.Element("Pet/p2").Box!.IsLocked);
        Assert.True(fixture.Element("Doll/b1").IsLocked);
    }

    [Fact]
    public void ATaskMayLendAnItemButOnlyOwnedItemsCountAsCollected()
    {
        using var fixture = new CatalogueFixture(Tables(), AtStep(DollsOnboardingState.ReadyToPlay));
        var catalogue = fixture.Catalogue;
        CreateElement.OpenedByTask = element => !element.IsEpic;

        var doll = fixture.Element("Doll/a1");
        // IsLocked and IsOwned part ways for a lent item: it can be used, but it still counts as
        // left to collect.
        Assert.False(doll.IsLocked);
        Assert.False(doll.IsOwned);
        Assert.True(catalogue.CheckIfElementsLeft(CreateElementType.Doll));
        CreateElement.OpenedByTask = null;
        foreach (var each in catalogue.GetElementsByType(CreateElementType.Doll))
            each.Unlock(false);
        Assert.False(catalogue.CheckIfElementsLeft(CreateElementType.Doll));
        // None is not treated as a type with nothing in it: it still answers true when the dolls
        // are all owned.
        Assert.True(catalogue.CheckIfElementsLeft(CreateElementType.None));
    }

    [Fact]
    public void AuthoringMistakesAreLoggedByNameAndSkippedWithoutStoppingTheBuild()
    {
        // Plants one mistake of each kind: boxes naming unknown or already boxed elements, a
        // missing free item, and a free item that a box already holds. The change to SB below
        // repeats SA's pet p1.
        var a = SeriesA.Replace("""{"boxType":"SmallBag","elements":["Pet/p1"]}""",
            """{"boxType":"SmallBag","elements":["Pet/p1"]},{"boxType":"SmallBag","elements":["Pet/ghost"]},{"boxType":"SmallBag","elements":["Pet/p1","Pet/ghost2"]}""")
            .Replace("\"free\":[\"OutfitFull/free_a\"]", "\"free\":[\"OutfitFull/free_a\",\"OutfitFull/missing\",\"OutfitTop/tb\"]");
        var b = SeriesB.Replace("\"Pet\":[{\"id\":\"p2\"}]", "\"Pet\":[{\"id\":\"p2\"},{\"id\":\"p1\"}]");
        using var fixture = new CatalogueFixture(Tables(a, b), AtStep(DollsOnboardingState.ReadyToPlay));
        var text = log.ToString();

        Assert.Contains("Repeating Element: Pet/p1", text);
        Assert.Contains("Element Pet/ghost in box", text);
        Assert.Contains("Element OutfitFull/missing in the free items of SA doesn't exist", text);
        Assert.Contains("Element OutfitTop/tb is already contained in series SA. Can't be placed in free items of series SA.", text);
        Assert.Contains("is already contained in a box", text);
        // SA's table now lists five boxes; the two faulty ones are dropped, which leaves three,
        // and SB's three bring the total to six.
        Assert.Equal(3, fixture.Series("SA").Boxes.Count);
        Assert.Equal(6, fixture.Catalogue.AllBoxes.Count);
        Assert.False(fixture.Element("OutfitTop/tb").IsFree);
        Assert.True(fixture.Catalogue.DataReady);
    }

    /// <summary>
    /// Mode 0 boxes all five epic items, mode 1 none and mode 2 every second one. The count runs on
    /// from SA into SB: a2e is the second and b1e the fourth. If it began again with each series,
    /// b2e would be boxed in place of b1e.
    /// </summary>
    [Theory]
    [InlineData(1, "", "a1e,a2e,a3e,b1e,b2e")]
    [InlineData(0, "a1e,a2e,a3e,b1e,b2e", "")]
    [InlineData(2, "a2e,b1e", "a1e,a3e,b2e")]
    public void TheEpicItemsModeDecidesWhichEpicItemsBecomeBoxesCountingOverTheWholeBuild(int mode, string boxed, string epic)
    {
        var a = SeriesA.Replace("\"Pet\":[{\"id\":\"p1\"}]", "\"Pet\":[{\"id\":\"p1\"},{\"id\":\"a1e\"},{\"id\":\"a2e\"},{\"id\":\"a3e\"}]")
            .Replace("\"free\":", "\"epics\":[{\"key\":\"Pet/a1e\",\"power\":2},{\"key\":\"Pet/a2e\"},{\"key\":\"Pet/a3e\"}],\"free\":");
        var b = SeriesB.Replace("\"Pet\":[{\"id\":\"p2\"}]", "\"Pet\":[{\"id\":\"p2\"},{\"id\":\"b1e\"},{\"id\":\"b2e\"}]")
            .Replace("\"guests\":", "\"epics\":[{\"key\":\"Pet/b1e\"},{\"key\":\"Pet/b2e\"}],\"guests\":");
        using var fixture = new CatalogueFixture(Tables(a, b), AtStep(DollsOnboardingState.ReadyToPlay), null,
            ("EpicItemsMode", mode.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        var epics = new[] { "a1e", "a2e", "a3e", "b1e", "b2e" }.Select(id => fixture.Element("Pet/" + id)).ToList();
        Assert.Equal(boxed, string.Join(",", epics.Where(e => e.Box is not null).Select(e => e.Id)));
        Assert.Equal(epic, string.Join(",", epics.Where(e => e.IsEpic).Select(e => e.Id)));
        // Boxed or epic, an item must still belong to a series; the mode only decides how it is
        // obtained.
        Assert.All(epics, e => Assert.NotNull(e.Series));
        Assert.All(epics.Where(e => e.Box is not null), e => Assert.Equal("SmallBag", e.Box!.BoxType));
    }

    [Fact]
    public void TheGameWideEpicIsNoLongerFreeAndPricesFollowTheStoredPower()
    {
        using var fixture = new CatalogueFixture(Tables(elements: """{"Lips":[{"id":"red"},{"id":"glam","color":"#FF000080"}]}""",
            epics: """[{"key":"Lips/glam","power":5}]"""), AtStep(DollsOnboardingState.ReadyToPlay), null,
            ("EpicItemsPrices", "100,200"), ("EpicPowerMode", "2"));

        var glam = fixture.Element("Lips/glam");
        Assert.True(fixture.Element("Lips/red").IsFree);
        // Game-wide items are free unless the epics list names them, so red stays free while glam
        // is locked and priced.
        Assert.False(glam.IsFree);
        Assert.True(glam.IsLocked);
        // The table gives power 5 and EpicPower answers 3; both lie beyond the two listed prices,
        // and the price asked is the last one, 200.
        Assert.Equal(200, glam.GetEpicPrice());
        Assert.Equal(3, glam.EpicPower);
        // The last two hex digits are the alpha: 0x80 is 128 of 255, about 0.502, which equals 0.5
        // at two decimals.
        Assert.Equal(0.5f, glam.Color.A, 2);
    }

    [Fact]
    public void InventoryLeavesThePendingBoxOutOfTheOpenCountsAndSetsTheTaskLevel()
    {
        using var fixture = new CatalogueFixture(Tables(), AtStep(DollsOnboardingState.ReadyToPlay, "Doll/a1", "Doll/a2"));
        var a = fixture.Series("SA");
        fixture.Catalogue.PendingUnlockedBox = fixture.Element("Doll/a2").Box;

        Assert.True(a.GetInventoryInfo(out int dollsOpen, out int dolls, out int othersOpen, out int others));

        // One doll of two is open, since a2 waits in the pending box. Of the five other items ta
        // and free_a count as open; tb and fb are held back with a2, and p1 is still locked.
        Assert.Equal((1, 2, 2, 5), (dollsOpen, dolls, othersOpen, others));
        Assert.True(a.IsCompleted);
        Assert.Equal(4, a.MaxDifficultyLevel);
        // Nothing in SB has been unlocked, and the method reports that by returning false.
        Assert.False(fixture.Series("SB").GetInventoryInfo(out _, out _, out _, out _));
        fixture.Catalogue.PendingUnlockedBox = null;
    }

    [Fact]
    public void TheOnboardingItemIsTheFirstSeriesFreeOutfitWithAHashtag()
    {
        using var fixture = new CatalogueFixture(Tables(), AtStep(DollsOnboardingState.ReadyToPlay));

        Assert.Same(fixture.Element("OutfitFull/free_a"), fixture.Catalogue.GetOnboardingElement());
        // The two tags are the outfit's mood, Cute, and its colour, Pink.
        Assert.Equal(2, fixture.Element("OutfitFull/free_a").GetTagsData().Count);
    }
}
