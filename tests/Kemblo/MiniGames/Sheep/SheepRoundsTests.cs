/*
 * Checks the arithmetic behind a Sheep round, with no scene: its clock, coins, crowns, points,
 * range of pets and the three answers offered. Rounds count from zero. Bounds gives a range whose
 * upper end is exclusive, from which the count is drawn and to which Answers must keep. Bounds and
 * the draws use Chance, so the tests seed it first.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SheepRoundsTests
{
    /// <summary>
    /// The values follow half a cosine wave from 10 down to 0.5: round 5 gives 0.5 + 9.5 * (1 + cos
    /// 36°) / 2, about 9.09. From round 25 on the clock stays at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(5, 9.09f)]
    [InlineData(10, 6.72f)]
    [InlineData(15, 3.78f)]
    [InlineData(20, 1.41f)]
    [InlineData(25, 0.5f)]
    [InlineData(40, 0.5f)]
    public void TheClockShrinksFromTenSecondsToHalfASecondOverTwentyFiveRounds(int rnd, float seconds) =>
        Assert.Equal(seconds, SheepRounds.Clock(rnd), 0.01f);

    [Fact]
    public void RightAnswersPayTenTenFifteenFifteenTwentyAndACrownEveryOtherRound()
    {
        Assert.Equal([10, 10, 15, 15, 20], Enumerable.Range(0, 5).Select(SheepRounds.Coins));
        Assert.Equal(3, Enumerable.Range(0, 5).Count(SheepRounds.PaysCrown));
    }

    [Theory]
    [InlineData(-2f, 10f, 100)]
    [InlineData(0.9f, 10f, 100)]
    [InlineData(9.99f, 10f, 15)]
    [InlineData(0.99f, 1f, 100)]
    public void PointsFallFromAHundredAfterTheFirstSecond(float timer, float clock, int points) =>
        Assert.Equal(points, SheepRounds.Points(timer, clock));

    [Fact]
    public void EachRoundAllowsThreeMorePetsAndBigRoundsDrawTheirLowerBound()
    {
        Chance.Seed(3);
        Assert.Equal((2, 5), SheepRounds.Bounds(0, 49));
        Assert.Equal((2, 8), SheepRounds.Bounds(1, 49));
        // From this round the lower bound is drawn at random, so it is sampled fifty times while
        // the upper bound must hold still at 5 + 3 * 2 = 11.
        for (var i = 0; i < 50; i++)
        {
            var (min, max) = SheepRounds.Bounds(2, 49);
            Assert.Equal(11, max);
            Assert.InRange(min, 2, 5);
        }
        // Unlimited growth would give 5 + 3 * 30 = 95; the 49 passed in caps it.
        Assert.Equal(49, SheepRounds.Bounds(30, 49).Max);
    }

    [Fact]
    public void TheAnswersAreThreeDifferentCountsOfTheRangeOneOfThemRight()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            Chance.Seed(seed);
            var rnd = seed % 12;
            var (min, max) = SheepRounds.Bounds(rnd, 49);
            var num = Chance.Range(min, max);
            var answers = SheepRounds.Answers(num, min, max);
            // Round 0 is the tight case: 2 to 4 holds just three counts, so all of them must be
            // offered.
            Assert.Equal(3, answers.Distinct().Count());
            Assert.Contains(num, answers);
            Assert.All(answers, value => Assert.InRange(value, min, max - 1));
        }
    }
}
