/*
 * Starts the shipped tables through the fixture and walks whole series, elements and hashtag
 * records, so that a content change which breaks a rule fails here, in several checks with the
 * series or tag named. One test loads hashtag records of its own; these live in static state, so
 * it must put the shipped ones back. The translations are static too and are reset both before and
 * after each test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>
/// The shipped catalogue against what dress-up tasks need of it: a whole free outfit with hashtags in every series,
/// the tutorial's items, room for all five levels, phrases, and a readable, translated pill for every hashtag.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class CatalogueTaskRulesTests : IDisposable
{
    /// <summary>Large bold lettering, edged as a sticker, stays readable from this contrast on.</summary>
    const double ReadableContrast = 3;

    static readonly string[] Languages = ["English", "French", "German", "Portuguese", "Spanish"];

    readonly ITextPreferences? device = OutsideServices.DevicePreferences;
    readonly StringWriter log = new();

    public CatalogueTaskRulesTests()
    {
        OutsideServices.DevicePreferences = new MemoryPreferences();
        Log.AttachSink(log);
        Translations.Reset();
    }

    public void Dispose()
    {
        Translations.Reset();
        Log.AttachSink(null);
        OutsideServices.DevicePreferences = device;
    }

    static List<CreateElement> Free(CatalogueFixture fixture, SeriesData series) =>
        [.. series.DressupTypes.SelectMany(series.GetElementsByType).Where(element => element.IsFree)];

    [Fact]
    public void EverySeriesOwnsAWholeFreeBasicOutfitWithAMoodAndAColourAndRoomForEveryLevel()
    {
        using var fixture = new CatalogueFixture(ShippedCatalogueTests.ShippedTables());

        Assert.All(fixture.Catalogue.AllSeries, series =>
        {
            var free = Free(fixture, series);
            var freeTypes = free.Select(element => element.Type).ToHashSet();
            // A set qualifies when its style shares a bit with the series' task type and each of
            // its types has at least one free item.
            var covering = BasicTypeSets.All.Where(set => (set.Style & series.TaskType) != 0 && set.Types.All(freeTypes.Contains)).ToList();
            Assert.True(covering.Count > 0, series.Id + " has a whole free outfit");
            Assert.Contains(covering, set =>
            {
                // The mood and the colour may sit on different items, but both must be on items of
                // the same covering set; tags on other free items do not help.
                var worn = free.Where(element => set.Types.Contains(element.Type)).ToList();
                return worn.Any(element => element.MoodTags != MoodTag.None) && worn.Any(element => element.ColorTags != ColorTag.None);
            });
            var basic = BasicTypeSets.All.Where(set => (set.Style & series.TaskType) != 0).SelectMany(set => set.Types).ToHashSet();
            // Counts the types left for extras once the basic sets of the series' style are taken
            // out. Make-up and facial types do not count towards the four.
            Assert.True(series.DressupTypes.Count(type => !basic.Contains(type) && type != CreateElementType.MakeUp && !CreateElement.IsTypeFacial(type)) >= 4, series.Id);
            // One entry of each array is left out of the count, so the arrays need at least four
            // moods and three colours.
            Assert.True(series.GetMoodTags(false).Length - 1 >= 3 && series.GetColorTags(false).Length - 1 >= 2, series.Id);
            Assert.InRange(series.TaskPhrases.Count, 3, 5);
        });
    }

    [Fact]
    public void TheFirstSeriesCanRunBothTutorialsOnFreeItems()
    {
        using var fixture = new CatalogueFixture(ShippedCatalogueTests.ShippedTables());
        var free = Free(fixture, fixture.Catalogue.AllSeries[0]);

        var first = fixture.Catalogue.GetOnboardingElement();
        Assert.NotNull(first);
        Assert.NotEmpty(first.GetTagsData());
        // A full outfit needs no partner; any other first item needs a free bottom to go with it.
        Assert.True(first.Type == CreateElementType.OutfitFull || free.Any(element => element.Type == CreateElementType.OutfitBottom));
        Assert.Contains(free, element => element.Type == CreateElementType.Footwear);
        Assert.Contains(free, element => element.Type == CreateElementType.HairstyleWig);
    }

    [Fact]
    public void NoItemIdHoldsTheEnvelopesBarAndTheFaceColoursThatAreMatchedToHerCarryNoHashtag()
    {
        using var fixture = new CatalogueFixture(ShippedCatalogueTests.ShippedTables());
        var everything = fixture.Catalogue.AllElements.SelectMany(list => list.Elements).ToList();

        Assert.DoesNotContain(everything, element => element.Id.Contains('|', StringComparison.Ordinal));
        // Facial overlays are exempt and may carry hashtags; the other facial types may not.
        Assert.All(everything.Where(element => CreateElement.IsTypeFacial(element.Type) && !CreateElement.IsTypeFacialOverlay(element.Type)),
            element => Assert.Empty(element.GetTagsData()));
    }

    [Fact]
    public void EveryHashtagHasItsOwnReadablePillAndIsTranslatedInEveryLanguage()
    {
        // GetValues sorts by value, so Skip(1) drops the lowest one. This relies on None being the
        // lowest in both enums.
        var records = Enum.GetValues<MoodTag>().Skip(1).Select(HashTagsData.GetTagData)
            .Concat(Enum.GetValues<ColorTag>().Skip(1).Select(HashTagsData.GetTagData)).ToList();

        Assert.Equal(52, records.Distinct().Count());
        // GetTagData makes up a plain record for a tag without an entry, so a forgotten tag would
        // not show as null. Comparing with the size of the content lists brings it to light.
        Assert.Equal(records.Count, HashTagsContent.Moods.Count + HashTagsContent.Colours.Count);
        Assert.All(records, record =>
        {
            var (text, back) = record switch
            {
                MoodTagData mood => (mood.textColor, mood.backgroundColor),
                ColorTagData colour => (colour.textColor, colour.backgroundColor),
                _ => throw new InvalidOperationException(),
            };
            Assert.True(Contrast(text, back) >= ReadableContrast, $"{HashTagsData.GetTagLabel(record)}: {Contrast(text, back):0.00}");
        });
        foreach (var language in Languages)
        {
            var table = Translations.Table(language);
            Assert.All(records, record => Assert.True(table.ContainsKey(HashTagLabel.KeyOf(record)), language + " " + HashTagsData.GetTagLabel(record)));
        }
    }

    [Fact]
    public void RecordsAreSharedAndATagNamedTwiceIsLoggedWithTheLaterOneKept()
    {
        var first = new MoodTagData(MoodTag.Cool);
        var second = new MoodTagData(MoodTag.Cool) { backgroundColor = Palette.Teal };
        try
        {
            HashTagsData.Load([first, second], []);
            Assert.Same(second, HashTagsData.GetTagData(MoodTag.Cool));
            Assert.Contains("Multiple Hashtag Data entry: Cool", log.ToString(), StringComparison.Ordinal);
            // No colours were loaded, so Red gets a made-up record, black on white without an
            // outline, and the same object on each request. The made-up mood record below differs
            // in having an outline.
            var plain = (ColorTagData)HashTagsData.GetTagData(ColorTag.Red);
            Assert.Same(plain, HashTagsData.GetTagData(ColorTag.Red));
            Assert.Equal((Color.Black, Color.White, false), (plain.textColor, plain.backgroundColor, plain.outline));
            Assert.True(((MoodTagData)HashTagsData.GetTagData(MoodTag.Bold)).outline);
        }
        finally
        {
            // Load replaces the records for the whole process, so the shipped ones must return
            // even when an assertion above fails.
            HashTagsData.Load(HashTagsContent.Moods, HashTagsContent.Colours);
        }
    }

    /// <summary>
    /// The WCAG contrast ratio. The lighter colour is put on top first, so the order of the
    /// arguments does not matter: black and white give 1.05 / 0.05 = 21, two equal colours give 1.
    /// </summary>
    static double Contrast(Color a, Color b)
    {
        var (light, dark) = (Luminance(a), Luminance(b)) is var (x, y) && x > y ? (x, y) : (y, x);
        return (light + 0.05) / (dark + 0.05);
    }

    /// <summary>
    /// Relative luminance from channels between 0 and 1. Each is turned from sRGB to linear light
    /// before weighting, and the weights add up to 1, so white gives 1 and black 0.
    /// </summary>
    static double Luminance(Color c)
    {
        static double Linear(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);
    }
}
