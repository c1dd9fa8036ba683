/*
 * Draws dress-up tasks from one small series written as JSON and checks what each task asks for.
 * Catalogue turns that text, the onboarding step, the unlocked items and the remote settings into
 * a fixture; Draw then asks DressupTask for many unsaved tasks, and the tests look at the whole
 * batch. Tests change the series by replacing pieces of its text, so those pieces must match the
 * JSON to the letter. DressupTask keeps saved tasks and its event switch in static state, which
 * Dispose puts back after each test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>Tasks drawn from small series: their levels, kinds, hashtags, cache and counts.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DressupTaskTests : IDisposable
{
    /// <summary>
    /// Enough draws for the tests that expect every possible outcome to turn up at least once.
    /// </summary>
    const int Draws = 300;

    static readonly string[] Types =
    [
        "Doll", "OutfitFull", "OutfitTop", "OutfitBottom", "Cape", "Footwear", "AccessoryHead", "AccessoryNeck", "Pet", "MakeUp", "Hairstyle", "HairstyleWig",
    ];

    /// <summary>Tops and bottoms are boxed, so only the free dress, shoes, a pet and a plain wig are open at first; the cape and the scarf, the bow and the hairdo cannot be worn together.</summary>
    const string Town = """
        {"id":"ST","label":"Town","taskType":"Standard","taskPhrases":["Hello!","Off we go!","Party time!"],
         "elements":{"Doll":[{"id":"d1","label":"Ann"}],
                     "OutfitFull":[{"id":"dress","moods":["Cute"],"colors":["Pink"]}],
                     "OutfitTop":[{"id":"top","moods":["Punk"],"colors":["Black"]}],
                     "OutfitBottom":[{"id":"skirt","moods":["Punk"]}],
                     "Footwear":[{"id":"shoes","moods":["Sporty"],"colors":["White"]}],
                     "Cape":[{"id":"cape","moods":["Glam"]}],
                     "AccessoryNeck":[{"id":"scarf","colors":["Red"]}],
                     "AccessoryHead":[{"id":"bow","colors":["Red"]}],
                     "Hairstyle":[{"id":"hairdo","moods":["Cute"]}],
                     "MakeUp":[{"id":"blush","moods":["Glam"]}],
                     "Pet":[{"id":"cat","moods":["Cozy"],"colors":["Brown"]}],
                     "HairstyleWig":[{"id":"wig"}]},
         "boxes":[{"boxType":"DollBox4","elements":["OutfitTop/top","OutfitBottom/skirt","Cape/cape","Doll/d1"]},
                  {"boxType":"SmallBag","elements":["AccessoryNeck/scarf"]},
                  {"boxType":"SmallBag","elements":["AccessoryHead/bow"]},
                  {"boxType":"SmallBag","elements":["Hairstyle/hairdo"]},
                  {"boxType":"SmallBag","elements":["MakeUp/blush"]}],
         "free":["OutfitFull/dress","Footwear/shoes","Pet/cat","HairstyleWig/wig"]}
        """;

    /// <summary>
    /// Every key listed in Town's boxes; unlocking these on top of the free items opens the whole
    /// series. A new boxed item in Town must be added here too.
    /// </summary>
    static readonly string[] AllBoxed =
        ["OutfitTop/top", "OutfitBottom/skirt", "Cape/cape", "Doll/d1", "AccessoryNeck/scarf", "AccessoryHead/bow", "Hairstyle/hairdo", "MakeUp/blush"];

    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the preferences from
    /// before the test, for Dispose to put back.
    /// </summary>
    readonly ITextPreferences? device = OutsideServices.DevicePreferences;
    readonly StringWriter log = new();

    public DressupTaskTests()
    {
        OutsideServices.DevicePreferences = new MemoryPreferences();
        Log.AttachSink(log);
        // A fixed seed makes the draws repeat from run to run, so the checks on counts and on
        // outcomes seen do not come and go.
        Chance.Seed(7);
    }

    /// <summary>
    /// The kept tasks, the event switch, the log sink and the device preferences are all static and
    /// would otherwise leak into the next test.
    /// </summary>
    public void Dispose()
    {
        DressupTask.ClearAllTasks();
        DressupTask.PopupEventMode = () => false;
        Log.AttachSink(null);
        OutsideServices.DevicePreferences = device;
    }

    /// <summary>
    /// Builds a catalogue whose only series is ST. The step and the unlocked keys go in as saved
    /// preferences, one "ElementUnlocked." entry of 1 per key, as if an earlier session had stored
    /// them; the remote pairs are handed over as remote settings.
    /// </summary>
    static CatalogueFixture Catalogue(string series, DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, string[]? unlocked = null,
        params (string Key, string Value)[] remote) =>
        new(new()
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(Types, ["ST"]),
            [CatalogueFixture.Path("ST")] = series,
        }, prefs =>
        {
            prefs.SetInt("DollsOnboardingState", (int)step);
            prefs.SetInt("InitUserCoins", 1);
            foreach (var key in unlocked ?? [])
                prefs.SetInt("ElementUnlocked." + key, 1);
        }, null, remote);

    /// <summary>
    /// With save off, each call draws afresh; a saved task would come back as the same object 300
    /// times.
    /// </summary>
    static List<DressupTask> Draw(CatalogueFixture fixture) =>
        [.. Enumerable.Range(0, Draws).Select(_ => DressupTask.GetTask(fixture.Element("Doll/d1"), save: false))];

    static string Kinds(DressupTask task) => string.Join(",", task.types);

    static HashSet<string> Names(IEnumerable<TagMetaData> tags) => [.. tags.Select(HashTagsData.GetTagLabel)];

    [Fact]
    public void AtTheFirstLevelATaskIsOneOpenBasicOutfitWithOneHashtagOfEitherKindFromOpenItems()
    {
        using var fixture = Catalogue(Town);
        var tasks = Draw(fixture);

        Assert.All(tasks, task => Assert.Equal(0, task.difficultyLevel));
        Assert.All(tasks, task => Assert.Equal("OutfitFull,Footwear", Kinds(task)));
        Assert.All(tasks, task => Assert.Single(task.GetTagsData()));
        // These are the hashtags of the free dress, shoes and cat; the wig has none. Brown and
        // Cozy belong to the cat, so a hashtag may come from an open item whose kind the task does
        // not ask for.
        var drawn = Names(tasks.SelectMany(task => task.GetTagsData()));
        Assert.Equal(["Brown", "Cozy", "Cute", "Pink", "Sporty", "White"], drawn.Order());
        // Each task has one hashtag, so this counts the mood ones: 100 to 200 of the 300, which
        // leaves the rest to colours.
        Assert.InRange(tasks.Count(task => task.moodTags != MoodTag.None), Draws / 3, 2 * Draws / 3);
        Assert.All(tasks, task => Assert.Contains(task.startPhrase, (string[])["Hello!", "Off we go!", "Party time!"]));
    }

    [Fact]
    public void AtTheTopLevelExtrasNeverAskForMakeUpOrForKindsThatTakeEachOtherOffAndTagsStopAtWhatTheSeriesHas()
    {
        using var fixture = Catalogue(Town, unlocked: AllBoxed, remote: [(CreateElement.EpicPowerModeKey, "1")]);
        var series = fixture.Series("ST");
        // The results are thrown away, so the call is made only for its effect on the series
        // before tasks are drawn.
        series.GetInventoryInfo(out _, out _, out _, out _);
        DressupTask.PopupEventMode = () => true;
        var tasks = Draw(fixture);

        Assert.Equal(5, series.MaxDifficultyLevel);
        Assert.All(tasks, task => Assert.Equal(5, task.difficultyLevel));
        Assert.All(tasks, task => Assert.DoesNotContain(CreateElementType.MakeUp, task.types));
        foreach (var (a, b) in new[] { (CreateElementType.Cape, CreateElementType.AccessoryNeck), (CreateElementType.AccessoryHead, CreateElementType.Hairstyle) })
            Assert.All(tasks, task => Assert.False(task.types.Contains(a) && task.types.Contains(b), Kinds(task)));
        // Without these two checks the exclusions above would also pass if capes and scarves were
        // never drawn at all.
        Assert.Contains(tasks, task => task.types.Contains(CreateElementType.Cape));
        Assert.Contains(tasks, task => task.types.Contains(CreateElementType.AccessoryNeck));
        Assert.Contains(tasks, task => Kinds(task).StartsWith("OutfitTop,OutfitBottom", StringComparison.Ordinal));
        // Filtering the catalogue's kinds by the task's own must give the same list, so this pins
        // both the order of the kinds and the absence of duplicates.
        Assert.All(tasks, task => Assert.Equal(fixture.Catalogue.AllTypes.Where(task.types.Contains), task.types));
        Assert.All(tasks, task =>
        {
            var extras = task.types.Count(type => !DressupTask.GetBasicTypes(SeriesTaskType.Standard).Contains(type));
            Assert.InRange(extras, 1, 3);
            // The level grants three extras and addTypes keeps those not placed: with two extras
            // drawn, it is 1.
            Assert.Equal(3 - extras, task.addTypes);
            // GetFlags gives one entry more than there are hashtags, hence the minus one. Three
            // moods and two colours make the five hashtags counted next.
            Assert.Equal((3, 2), (task.moodTags.GetFlags().Length - 1, task.colorTags.GetFlags().Length - 1));
            Assert.Equal(5, task.GetTagsData().Count);
        });
        Assert.Contains(tasks, task => Names(task.GetTagsData()).Contains("Punk"));
    }

    [Fact]
    public void ASeriesWithFewerMoodsThanTheLevelAsksForGivesAllItHas()
    {
        // Glam and Sporty become Cute and Cozy becomes Punk, which leaves two moods in a series
        // whose level 5 tasks otherwise carry three.
        var twoMoods = Town.Replace("Glam", "Cute", StringComparison.Ordinal).Replace("Sporty", "Cute", StringComparison.Ordinal).Replace("Cozy", "Punk", StringComparison.Ordinal);
        using var fixture = Catalogue(twoMoods, unlocked: AllBoxed);
        fixture.Series("ST").GetInventoryInfo(out _, out _, out _, out _);
        DressupTask.PopupEventMode = () => true;
        var task = DressupTask.GetTask(fixture.Element("Doll/d1"), save: false);

        Assert.Equal(5, task.difficultyLevel);
        Assert.Equal((2, MoodTag.Cute | MoodTag.Punk), (task.addMoodTags, task.moodTags));
    }

    /// <summary>
    /// Each expected outfit is a comma list, and a bar parts one outfit from the next. With two
    /// styles and both the dress and the top with skirt open, two outfits times two styles give
    /// four sets.
    /// </summary>
    [Theory]
    [InlineData("Standard", "OutfitFull,Footwear")]
    [InlineData("Standard,Hairstyle", "OutfitFull,Footwear|OutfitTop,OutfitBottom,Footwear|OutfitTop,OutfitBottom,Footwear,Hairstyle|OutfitFull,Footwear,Hairstyle")]
    [InlineData("Barefoot", "OutfitFull|OutfitTop,OutfitBottom")]
    public void ASeriesDrawsEveryFullyAvailableBasicOutfitOfItsStylesAndNoOther(string styles, string sets)
    {
        string[] owned = ["OutfitTop/top", "OutfitBottom/skirt", "Hairstyle/hairdo"];
        // In the first case nothing is unlocked, so the top and skirt stay boxed and the dress
        // with shoes is the only outfit that can be drawn.
        var onlyDress = styles == "Standard";
        using var fixture = Catalogue(Town.Replace("\"taskType\":\"Standard\"", $"\"taskType\":\"{styles}\"", StringComparison.Ordinal), unlocked: onlyDress ? [] : owned);
        var tasks = Draw(fixture);

        // Extras are dropped by keeping only the basic kinds of the style the task drew, not of
        // all the styles the series lists.
        var basics = tasks.Select(task => string.Join(",", task.types.Where(DressupTask.GetBasicTypes(task.taskType).Contains))).ToHashSet();
        Assert.Equal(sets.Split('|').Order(), basics.Order());
        // For Barefoot the dress alone is a full basic outfit, so here this means at least one
        // extra joins it.
        Assert.All(tasks, task => Assert.True(task.types.Count >= 2, Kinds(task)));
        // The style is a set of flags; a series may list several, but a task holds exactly one.
        Assert.All(tasks, task => Assert.Equal(1, System.Numerics.BitOperations.PopCount((uint)task.taskType)));
    }

    [Fact]
    public void WithoutAnyOpenBasicOutfitTheTaskIsLoggedAndAsksOnlyForExtrasOfTheStandardStyle()
    {
        // With the dress no longer free and the top and skirt boxed, the open shoes alone complete
        // no basic outfit.
        using var fixture = Catalogue(Town.Replace("\"free\":[\"OutfitFull/dress\",", "\"free\":[", StringComparison.Ordinal));
        var tasks = Draw(fixture);

        Assert.Contains("Can't find basic types with unlocked items for series ST", log.ToString(), StringComparison.Ordinal);
        Assert.All(tasks, task => Assert.Equal(SeriesTaskType.Standard, task.taskType));
        Assert.All(tasks, task => Assert.Subset(new HashSet<CreateElementType> { CreateElementType.Pet, CreateElementType.HairstyleWig }, task.types.ToHashSet()));
        Assert.Contains(tasks, task => task.types.Count == 2);
    }

    [Theory]
    [InlineData("OutfitFull/dress", "OutfitFull", "Cute")]
    [InlineData("OutfitTop/top", "OutfitTop,OutfitBottom", "Punk")]
    public void TheFirstDressUpAsksForTheTutorialItemsKindAndItsFirstHashtag(string free, string kinds, string tag)
    {
        var series = Town.Replace("\"free\":[\"OutfitFull/dress\"", $"\"free\":[\"{free}\"", StringComparison.Ordinal);
        // The dress takes the top's place in the doll box, so that no item is both free and boxed.
        // In the dress case neither replacement changes the series.
        if (free != "OutfitFull/dress")
            series = series.Replace("\"elements\":[\"OutfitTop/top\",", "\"elements\":[\"OutfitFull/dress\",", StringComparison.Ordinal);
        using var fixture = Catalogue(series, DollsOnboardingState.UseDressupElement);
        var task = DressupTask.GetTask(fixture.Element("Doll/d1"), save: true);

        Assert.Equal((0, kinds, tag), (task.difficultyLevel, Kinds(task), HashTagsData.GetTagLabel(Assert.Single(task.GetTagsData()))));
        // The tutorial's hashtag is found only in the tag list; the mood and colour flags stay at
        // None, so code reading the flags alone would miss it.
        Assert.Equal((MoodTag.None, ColorTag.None), (task.moodTags, task.colorTags));
        Assert.Empty(DressupTask.GetBasicTypes(task.taskType));
    }

    [Fact]
    public void TheFastTutorialAsksForShoesAWigOrNotAndAWholeOutfit()
    {
        using var fixture = Catalogue(Town, DollsOnboardingState.UseDressupElement, unlocked: ["Doll/d1"], remote: [(CreateDataManager.IsFastTutorialKey, "1")]);
        fixture.User.LoadOpenedSeries(false);
        var task = DressupTask.GetTask(fixture.Element("Doll/d1"), save: false);

        // The kinds are compared as one string, so their order counts as well: shoes, wig, then
        // dress.
        Assert.Equal("Footwear,HairstyleWig,OutfitFull", Kinds(task));
    }

    [Fact]
    public void ADollKeepsHerTaskUntilItIsClearedAndAnUnsavedDrawIsNeverKept()
    {
        using var fixture = Catalogue(Town);
        var doll = fixture.Element("Doll/d1");
        var first = DressupTask.GetTask(doll, save: true);

        Assert.Same(first, DressupTask.GetTask(doll, save: true));
        // The unsaved draw neither returns the kept task nor replaces it, as the next line shows
        // by getting the first one again.
        Assert.NotSame(first, DressupTask.GetTask(doll, save: false));
        Assert.Same(first, DressupTask.GetTask(doll, save: true));
        DressupTask.ClearTask(first);
        var second = DressupTask.GetTask(doll, save: true);
        Assert.NotSame(first, second);
        Assert.Same(second, DressupTask.GetTask(doll, save: true));
        Assert.StartsWith("[DRESSUP TASK] Difficulty: 0 / Series: ST / Doll: Ann / Types: OutfitFull,Footwear / MoodTags: ", second.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void CountsTellHowManyWornItemsCarryEachTaskHashtagAndAddUpEpicPower()
    {
        // Gives the cape an epic power of 3 and takes it out of the doll box; the remote setting
        // below turns epic power on.
        using var fixture = Catalogue(Town.Replace("\"guests\"", "\"epics\":[{\"key\":\"Cape/cape\",\"power\":3}],\"guests\"", StringComparison.Ordinal)
            .Replace("\"boxes\":[{\"boxType\":\"DollBox4\",\"elements\":[\"OutfitTop/top\",\"OutfitBottom/skirt\",\"Cape/cape\",", "\"epics\":[{\"key\":\"Cape/cape\",\"power\":3}],\"boxes\":[{\"boxType\":\"DollBox4\",\"elements\":[\"OutfitTop/top\",\"OutfitBottom/skirt\",", StringComparison.Ordinal),
            remote: [(CreateElement.EpicPowerModeKey, "1")]);
        var punk = HashTagsData.GetTagData(MoodTag.Punk);
        var white = HashTagsData.GetTagData(ColorTag.White);
        var task = new DressupTask(CreateElementType.OutfitTop) { tagsData = [punk, white] };
        CreateElement[] worn = [fixture.Element("OutfitTop/top"), fixture.Element("OutfitBottom/skirt"), fixture.Element("Pet/cat"), fixture.Element("Cape/cape")];

        var counts = task.GetTagsCounts(worn, out var epic);
        // Top and skirt are both Punk, nothing worn is White, and the cape brings the 3.
        Assert.Equal((2, 0, 3), (counts[punk], counts[white], epic));
        // The task hands out the same dictionary each time and counts from zero again, so Punk
        // stays 2 rather than growing to 4. The cat's Cozy and Brown are not the task's hashtags
        // and get no entry.
        Assert.Same(counts, task.GetTagsCounts(worn, out epic));
        Assert.Equal((2, 0, 2, 3), (counts[punk], counts[white], counts.Count, epic));
        // The return value can be ignored because the dictionary already held is refilled in
        // place; a caller that needs the old counts must copy them first.
        task.GetTagsCounts([fixture.Element("Footwear/shoes")], out epic);
        Assert.Equal((0, 1, 0), (counts[punk], counts[white], epic));
    }
}
