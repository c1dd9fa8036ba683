/*
 * Checks which catalogue items enter the memory game's pool and how deals are taken from it. Each
 * test builds a small catalogue with one series under test and a second, closed one, calls
 * InitElementOptions, and then reads Options or asks GetRandomElements for a deal. The pool is
 * static, so it is forgotten before each catalogue is built and again at the end of each test.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class MemoryElementPoolTests
{
    static CatalogueFixture Catalogue(string elements, string free, string[] types, string open = "SA")
    {
        MemoryElementPool.Forget();
        // With two dollar signs only double braces interpolate, so the triple braces around
        // elements give one literal JSON brace and then the inserted text.
        var series = $$"""{"id":"SA","label":"A","elements":{{{elements}}},"boxes":[],"free":[{{free}}]}""";
        // This series is in the catalogue and its item is free, yet it is missing from the default
        // open list, so its item turning up in a pool would show that closed series leak in.
        var closed = """{"id":"SB","label":"B","elements":{"OutfitTop":[{"id":"closed"}]},"boxes":[],"free":["OutfitTop/closed"]}""";
        return new CatalogueFixture(new()
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(types, ["SA", "SB"]),
            [CatalogueFixture.Path("SA")] = series,
            [CatalogueFixture.Path("SB")] = closed,
        }, prefs => prefs.SetString("OpenSeriesIDs", open));
    }

    static CatalogueFixture Wardrobe() => Catalogue(
        """ "Doll":[{"id":"d"}],"OutfitTop":[{"id":"t1"},{"id":"t2"},{"id":"t3"}],"Tiara":[{"id":"c1"},{"id":"c2"}],"Pet":[{"id":"p1"}],"Lips":[{"id":"l1"}] """,
        "\"Doll/d\",\"OutfitTop/t1\",\"OutfitTop/t2\",\"OutfitTop/t3\",\"Tiara/c1\",\"Tiara/c2\",\"Pet/p1\",\"Lips/l1\"",
        ["Doll", "OutfitTop", "Tiara", "Pet", "Lips"]);

    [Fact]
    public void ThePoolHoldsTheOpenSeriesItemsButNoDollFacialOrClosedOne()
    {
        using var catalogue = Wardrobe();
        MemoryElementPool.InitElementOptions();
        // Eight items are free, but the doll and the lips are left out, which leaves six in
        // catalogue order.
        Assert.Equal(["OutfitTop/t1", "OutfitTop/t2", "OutfitTop/t3", "Tiara/c1", "Tiara/c2", "Pet/p1"], MemoryElementPool.Options.Select(element => element.Key));
        Assert.Equal(6, MemoryElementPool.StartIndex);
        MemoryElementPool.Forget();
    }

    [Fact]
    public void ATwoPairBoardTakesThreeItemsOfDifferentKindsAndLargerDealsReadOnInPoolOrder()
    {
        using var catalogue = Wardrobe();
        MemoryElementPool.InitElementOptions();
        for (var deal = 0; deal < 5; deal++)
        {
            // The pool has just three kinds (top, tiara and pet), so three distinct types means
            // that a deal holds all of them.
            var small = MemoryElementPool.GetRandomElements(2, false);
            Assert.Equal(3, small.Select(element => element.Type).Distinct().Count());
        }
        var start = MemoryElementPool.StartIndex;
        var four = MemoryElementPool.GetRandomElements(4, false);
        // Of six options, a start of 0 to 2 leaves four in a row to compare. From a later start
        // the deal runs past the end, and only the absence of repeats is checked.
        if (start + 4 <= MemoryElementPool.Options.Count)
            Assert.Equal(MemoryElementPool.Options.Skip(start).Take(4), four);
        Assert.Equal(4, four.Distinct().Count());
        MemoryElementPool.Forget();
    }

    [Fact]
    public void APoolTooSmallForTheDealStopsAfterOneLapAndRepeatsItsItems()
    {
        using var catalogue = Catalogue(""" "OutfitTop":[{"id":"t1"},{"id":"t2"}] """, "\"OutfitTop/t1\",\"OutfitTop/t2\"", ["OutfitTop"]);
        MemoryElementPool.InitElementOptions();
        var small = MemoryElementPool.GetRandomElements(2, false);
        // With a single kind in the pool three different kinds can't be found, so the search has
        // to give up and still return enough for two pairs.
        Assert.True(small.Count >= 2);
        var big = MemoryElementPool.GetRandomElements(6, false);
        Assert.Equal(6, big.Count);
        Assert.Equal(2, big.Distinct().Count());
        var clothes = MemoryElementPool.GetRandomElements(5, true);
        Assert.Equal(5, clothes.Count);
        Assert.All(clothes, element => Assert.Equal(CreateElementType.OutfitTop, element.Type));
        MemoryElementPool.Forget();
    }

    [Fact]
    public void BeforeAnySeriesIsOpenTheFirstSeriesCounts()
    {
        // With no open series stored, SA counts as open because it comes first in the catalogue
        // table, while SB stays out.
        using var catalogue = Catalogue(""" "OutfitTop":[{"id":"t1"}] """, "\"OutfitTop/t1\"", ["OutfitTop"], open: "");
        MemoryElementPool.InitElementOptions();
        Assert.Equal(["OutfitTop/t1"], MemoryElementPool.Options.Select(element => element.Key));
        MemoryElementPool.Forget();
    }
}
