/*
 * Checks which box DebugBoxes.Pick chooses from a catalogue of two series, of which only SA is
 * open. The fixture is filled with JSON made by Series, its preferences mark the open series and
 * the owned elements, and Pick runs while a log sink listens for the NoneLeft message. The sink is
 * static, so each test detaches it before reading the log.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DebugBoxesTests
{
    /// <summary>
    /// The prefix keeps element ids apart between series, so a key such as Doll/ad1 proves that a
    /// box came from SA.
    /// </summary>
    static string Series(string id, string p) => $$"""
        {"id":"{{id}}","label":"Series {{id}}",
         "elements":{"Doll":[{"id":"{{p}}d1","label":"Ann"}],"OutfitTop":[{"id":"{{p}}t1"},{"id":"{{p}}t2"}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/{{p}}t1","Doll/{{p}}d1"]},{"boxType":"SmallBag","elements":["OutfitTop/{{p}}t2"]}]}
        """;

    static CatalogueFixture TwoSeriesFirstOpen(params string[] owned) => new(new()
    {
        [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(["Doll", "OutfitTop"], ["SA", "SB"]),
        [CatalogueFixture.Path("SA")] = Series("SA", "a"),
        [CatalogueFixture.Path("SB")] = Series("SB", "b"),
    }, prefs =>
    {
        prefs.SetString("OpenSeriesIDs", "SA");
        foreach (var key in owned)
            prefs.SetInt(CreateElement.UnlockedKeyPrefix + key, 1);
    });

    [Theory]
    [InlineData(true, "Doll/ad1")]
    [InlineData(false, "OutfitTop/at2")]
    public void ABoxOfTheChosenSizeStillLockedInAnOpenSeriesIsOpened(bool big, string expected)
    {
        using var fixture = TwoSeriesFirstOpen();
        var log = new StringWriter();
        Log.AttachSink(log);
        // Repeated draws would expose a choice that only sometimes strays to SB or to the other
        // size.
        for (var draw = 0; draw < 20; draw++)
            Assert.Contains(DebugBoxes.Pick(fixture.Catalogue.AllBoxes, big)!.CreateElements, element => element.Key == expected);
        Log.AttachSink(null);
        Assert.DoesNotContain(DebugBoxes.NoneLeft, log.ToString());
    }

    [Fact]
    public void WithNoneLeftItSaysSoAndOpensAnyBoxOfThatSize()
    {
        using var fixture = TwoSeriesFirstOpen("OutfitTop/at2");
        var log = new StringWriter();
        Log.AttachSink(log);
        var picked = DebugBoxes.Pick(fixture.Catalogue.AllBoxes, big: false)!;
        Log.AttachSink(null);
        // With at2 owned, SA's only small bag has nothing locked, so either series' bag will do.
        // One element tells a SmallBag from the two-element DollBox3.
        Assert.Single(picked.CreateElements);
        Assert.Contains(DebugBoxes.NoneLeft, log.ToString());
    }
}
