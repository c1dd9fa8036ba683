/*
 * Checks the random helpers in RandomPicks, which draw from the shared Chance generator. Tests
 * seed it first where the outcome depends on the draws, so that every run repeats the same
 * sequence. Some check the results and their spread over many rounds; others use NextDrawAfter to
 * show that a call took nothing from the generator.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class RandomPicksTests
{
    const int Seed = 20240601;

    /// <summary>The next draw after seeding, to tell whether a call drew anything.</summary>
    static int NextDrawAfter(Action call)
    {
        // A call that draws moves the sequence on, so the number returned differs from
        // UntouchedDraw but for a chance match, which the range of a million makes rare.
        Chance.Seed(Seed);
        call();
        return Chance.Range(0, 1_000_000);
    }

    static int UntouchedDraw => NextDrawAfter(() => { });

    [Fact]
    public void RandomItemOfAnEmptyListIsTheDefaultAndDrawsNothing()
    {
        // The inner assertion checks the value and the outer one that no draw was spent on it.
        Assert.Equal(UntouchedDraw, NextDrawAfter(() => Assert.Equal(0, RandomPicks.RandomItem(new List<int>()))));
        Assert.Null(RandomPicks.RandomItem(Array.Empty<string>()));
        Assert.Throws<ArgumentNullException>(() => RandomPicks.RandomItem<int>(null!));
    }

    [Fact]
    public void RandomItemReachesEveryElement()
    {
        Chance.Seed(Seed);
        string[] colours = ["pink", "mint", "lilac"];
        // With three colours, 200 draws leave practically no chance of missing one.
        var seen = Enumerable.Range(0, 200).Select(_ => RandomPicks.RandomItem(colours)!).ToHashSet();
        Assert.Equal(colours.ToHashSet(), seen);
    }

    [Fact]
    public void RandomItemsRejectsBadCounts()
    {
        Assert.Throws<ArgumentNullException>("source", () => RandomPicks.RandomItems<int>(null!, 1));
        var negative = Assert.Throws<ArgumentOutOfRangeException>("n", () => RandomPicks.RandomItems([1, 2], -1));
        Assert.StartsWith("n must be non-negative.", negative.Message);
        var tooMany = Assert.Throws<ArgumentException>(() => RandomPicks.RandomItems([1, 2, 3], 4));
        Assert.StartsWith("n cannot be greater than the number of elements in the source.", tooMany.Message);
        // Zero items from an empty source is allowed, since the count does not exceed the source.
        Assert.Empty(RandomPicks.RandomItems(Array.Empty<int>(), 0));
    }

    [Fact]
    public void RandomItemsGivesDistinctElementsInTheOrderDrawn()
    {
        Chance.Seed(Seed);
        var orders = new HashSet<string>();
        for (int round = 0; round < 100; round++)
        {
            var picked = RandomPicks.RandomItems(["wheel", "coins", "gem"], 3).ToList();
            // Sorting the picks shows that each element came once, whatever the order.
            Assert.Equal(["coins", "gem", "wheel"], picked.Order());
            orders.Add(string.Join(",", picked));
        }
        // Three elements have 3 x 2 x 1 = 6 orders, and a hundred rounds must show them all.
        Assert.Equal(6, orders.Count);
        Assert.Equal(2, RandomPicks.RandomItems(Enumerable.Range(0, 10), 2).Distinct().Count());
    }

    [Fact]
    public void ShuffleMakesEveryOrderEquallyLikely()
    {
        const int Rounds = 6000;
        Chance.Seed(Seed);
        var counts = new Dictionary<string, int>();
        for (int round = 0; round < Rounds; round++)
        {
            int[] cards = [1, 2, 3];
            RandomPicks.Shuffle(cards);
            var order = string.Concat(cards);
            counts[order] = counts.GetValueOrDefault(order) + 1;
        }

        Assert.Equal(6, counts.Count);
        // Each order is expected 1000 times and may lie between 850 and 1150, about five standard
        // deviations either way.
        Assert.All(counts.Values, count => Assert.InRange(count, Rounds / 6 - 150, Rounds / 6 + 150));
    }

    [Fact]
    public void ShuffleOfTheSameSeedRepeatsAndShortListsDrawNothing()
    {
        List<int> first = [.. Enumerable.Range(0, 20)];
        List<int> second = [.. Enumerable.Range(0, 20)];
        Chance.Seed(Seed);
        RandomPicks.Shuffle(first);
        Chance.Seed(Seed);
        RandomPicks.Shuffle(second);

        Assert.Equal(first, second);
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
        // A list of one or none has nothing to swap, so the generator must stay where it was.
        Assert.Equal(UntouchedDraw, NextDrawAfter(() => RandomPicks.Shuffle(new List<int> { 5 })));
        Assert.Equal(UntouchedDraw, NextDrawAfter(() => RandomPicks.Shuffle(Array.Empty<int>())));
    }

    [Fact]
    public void UniqueRandomNumbersAreDistinctAndInRange()
    {
        Chance.Seed(Seed);
        // The first argument is how many numbers to give and the second the excluded upper bound,
        // so five come from 0 to 7.
        var numbers = RandomPicks.GetUniqueRandomNumbers(5, 8);

        Assert.Equal(5, numbers.Distinct().Count());
        Assert.All(numbers, n => Assert.InRange(n, 0, 7));
        var failure = Assert.Throws<ArgumentException>(() => RandomPicks.GetUniqueRandomNumbers(4, 3));
        Assert.Equal("M must be less than or equal to N for unique numbers.", failure.Message);
    }

    [Fact]
    public void RandomIntFromCsvPicksOneOfTheNumbersAndRefusesOtherParts()
    {
        Chance.Seed(Seed);
        // The text mixes a space after a comma with a minus sign, and both must be read as part of
        // a number.
        var seen = Enumerable.Range(0, 100).Select(_ => RandomPicks.GetRandomIntFromCSV("3, 5,-7")).ToHashSet();

        Assert.Equal([-7, 3, 5], seen.Order());
        // A gap between two commas is refused rather than skipped or read as zero.
        Assert.Throws<FormatException>(() => RandomPicks.GetRandomIntFromCSV("3,,5"));
        Assert.Throws<FormatException>(() => RandomPicks.GetRandomIntFromCSV(""));
    }

    [Fact]
    public void ALotOfNoChanceNeverWinsAndFullChanceAlwaysDoes()
    {
        Chance.Seed(Seed);
        // A chance of zero is settled without drawing.
        Assert.Equal(UntouchedDraw, NextDrawAfter(() => Assert.False(RandomPicks.CastLotByChance(0))));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.True(RandomPicks.CastLotByChance(1)));
        int wins = Enumerable.Range(0, 2000).Count(_ => RandomPicks.CastLotByChance(0.25f));
        // A quarter of 2000 is 500, and the margin of 100 is about five standard deviations.
        Assert.InRange(wins, 400, 600);
    }
}
