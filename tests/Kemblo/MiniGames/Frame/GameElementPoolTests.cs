/*
 * Fills the element pool in a Muncher world, then checks what it contains and the lists drawn from
 * it: a small one, a clothes-only one and a board-sized one.
 */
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

        // A request for 2 comes back as 3 items, each of a different type.
        var small = GameElementPool.GetRandomElements(2, onlyClothes: false);
        Assert.Equal(3, small.Count);
        Assert.Equal(3, small.Select(item => item.Type).Distinct().Count());

        var clothes = GameElementPool.GetRandomElements(MuncherGame.FoodDrawn, onlyClothes: true);
        Assert.Equal(MuncherGame.FoodDrawn, clothes.Count);
        Assert.All(clothes, item => Assert.Contains(item.Type, GameElementPool.ClothesTypes));
        // Clothes are allowed to repeat to reach the requested length, so only more than five
        // different ones are required; the board of 14 must have no duplicates.
        Assert.True(clothes.Distinct().Count() > 5);

        var board = GameElementPool.GetRandomElements(14, onlyClothes: false);
        Assert.Equal(14, board.Distinct().Count());
    }
}
