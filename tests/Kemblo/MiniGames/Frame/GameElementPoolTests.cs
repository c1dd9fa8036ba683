using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GameElementPoolTests
{
    [Fact]
    public void ThePoolHoldsTheOpenSeriesItemsBarDollsAndFacesAndDrawsFullListsFromIt()
    {
        using var world = new MuncherWorld();
        GameElementPool.InitElementOptions();
        var pool = GameElementPool.Pool;
        Assert.True(pool.Count >= 28);
        Assert.DoesNotContain(pool, item => item.IsDoll || item.IsFacial(false));

        var small = GameElementPool.GetRandomElements(2, onlyClothes: false);
        Assert.Equal(3, small.Count);
        Assert.Equal(3, small.Select(item => item.Type).Distinct().Count());

        var clothes = GameElementPool.GetRandomElements(MuncherGame.FoodDrawn, onlyClothes: true);
        Assert.Equal(MuncherGame.FoodDrawn, clothes.Count);
        Assert.All(clothes, item => Assert.Contains(item.Type, GameElementPool.ClothesTypes));
        Assert.True(clothes.Distinct().Count() > 5);

        var board = GameElementPool.GetRandomElements(14, onlyClothes: false);
        Assert.Equal(14, board.Distinct().Count());
    }

    static CatalogueFixture Catalogue(string elements, string free, string[] types, string open = "SA")
    {
        GameElementPool.Forget();
        var series = $$"""{"id":"SA","label":"A","elements":{{{elements}}},"boxes":[],"free":[{{free}}]}""";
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
        GameElementPool.InitElementOptions();
        Assert.Equal(["OutfitTop/t1", "OutfitTop/t2", "OutfitTop/t3", "Tiara/c1", "Tiara/c2", "Pet/p1"], GameElementPool.Pool.Select(element => element.Key));
        Assert.Equal(6, GameElementPool.StartIndex);
        GameElementPool.Forget();
    }

    [Fact]
    public void ATwoPairBoardTakesThreeItemsOfDifferentKindsAndLargerDealsReadOnInPoolOrder()
    {
        using var catalogue = Wardrobe();
        GameElementPool.InitElementOptions();
        for (var deal = 0; deal < 5; deal++)
        {
            var small = GameElementPool.GetRandomElements(2, false);
            Assert.Equal(3, small.Select(element => element.Type).Distinct().Count());
        }
        var start = GameElementPool.StartIndex;
        var four = GameElementPool.GetRandomElements(4, false);
        if (start + 4 <= GameElementPool.Pool.Count)
            Assert.Equal(GameElementPool.Pool.Skip(start).Take(4), four);
        Assert.Equal(4, four.Distinct().Count());
        GameElementPool.Forget();
    }

    [Fact]
    public void APoolTooSmallForTheDealStopsAfterOneLapAndRepeatsItsItems()
    {
        using var catalogue = Catalogue(""" "OutfitTop":[{"id":"t1"},{"id":"t2"}] """, "\"OutfitTop/t1\",\"OutfitTop/t2\"", ["OutfitTop"]);
        GameElementPool.InitElementOptions();
        var small = GameElementPool.GetRandomElements(2, false);
        Assert.True(small.Count >= 2);
        var big = GameElementPool.GetRandomElements(6, false);
        Assert.Equal(6, big.Count);
        Assert.Equal(2, big.Distinct().Count());
        var clothes = GameElementPool.GetRandomElements(5, true);
        Assert.Equal(5, clothes.Count);
        Assert.All(clothes, element => Assert.Equal(CreateElementType.OutfitTop, element.Type));
        GameElementPool.Forget();
    }

    [Fact]
    public void BeforeAnySeriesIsOpenTheFirstSeriesCounts()
    {
        using var catalogue = Catalogue(""" "OutfitTop":[{"id":"t1"}] """, "\"OutfitTop/t1\"", ["OutfitTop"], open: "");
        GameElementPool.InitElementOptions();
        Assert.Equal(["OutfitTop/t1"], GameElementPool.Pool.Select(element => element.Key));
        GameElementPool.Forget();
    }
}
