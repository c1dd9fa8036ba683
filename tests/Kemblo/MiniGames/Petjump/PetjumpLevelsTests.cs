/*
 * Pins the shipped Petjump rounds and the arithmetic that turns a round's data into obstacles. The
 * shipped set is checked for its values and for how it introduces obstacle kinds, while hand-made
 * rounds check the count, the spread over the bars and the invalid cases. No scene is built here,
 * as the tests call the data classes directly.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PetjumpLevelsTests
{
    /// <summary>
    /// The order here also serves as the sort key when a round's kinds are compared, so the order
    /// Kinds returns them in does not matter.
    /// </summary>
    static readonly PetjumpObstacleType[] AllKinds =
        [PetjumpObstacleType.ThinningBar, PetjumpObstacleType.Fence, PetjumpObstacleType.Swing, PetjumpObstacleType.Canon, PetjumpObstacleType.ShakingBar];

    [Fact]
    public void TheShippedSetHasFiveOpaqueSkiesAndTwelveRoundsFromALessonToAFinaleWithEveryKind()
    {
        var set = PetjumpLevelSet.Shipped();
        Assert.Equal(5, set.colorThemes.Count);
        Assert.All(set.colorThemes, sky => Assert.All([sky.bgTopColor, sky.bgMidColor, sky.bgBottomColor], color => Assert.Equal(1, color.A)));
        Assert.Equal(12, set.rounds.Count);

        var (lesson, first, last) = (set.rounds[0], set.rounds[1], set.rounds[^1]);
        Assert.Equal((3, 1.5f, 0.4f, PetjumpObstacleType.None), (lesson.barCount, lesson.speed, lesson.range, lesson.obstacleTypes));
        Assert.Equal((5, 2.5f, 0.9f, PetjumpObstacleType.None), (first.barCount, first.speed, first.range, first.obstacleTypes));
        Assert.Equal((12, 5f, 1f, 0.9f, 0.1f, 0.5f), (last.barCount, last.speed, last.speedVariance, last.range, last.rangeVariance, last.obstacleProb));
        Assert.Equal(AllKinds, last.Kinds().OrderBy(kind => Array.IndexOf(AllKinds, kind)));

        var seen = new HashSet<PetjumpObstacleType>();
        for (var i = 2; i <= 6; i++)
        {
            // HashSet.Add returns false for a kind already seen, so only new kinds pass the
            // filter. Rounds 2 to 6 must each bring exactly one, which makes the five kinds
            // counted below.
            var fresh = set.rounds[i].Kinds().Where(seen.Add).ToList();
            Assert.Single(fresh);
        }
        Assert.Equal(AllKinds.Length, seen.Count);
        Assert.All(set.rounds, round =>
        {
            // Keeps the speed above zero even when the whole variance is taken off.
            Assert.True(round.speed > round.speedVariance);
            Assert.True(round.barCount >= 2);
            Assert.True(round.Validate());
            // The finale sits right on the limit with 0.9 plus 0.1.
            Assert.InRange(round.range + round.rangeVariance, 0, 1);
        });
    }

    /// <summary>
    /// A share of 0.35 of 6 bars is 2.1 and gives 3. The first case guards the precision: 0.2f
    /// widened to double is slightly over 0.2, so 5 bars would round up to 2 instead of 1.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 5, 1)]
    [InlineData(0.5f, 6, 3)]
    [InlineData(0.35f, 6, 3)]
    [InlineData(0.5f, 12, 6)]
    [InlineData(0f, 8, 0)]
    public void TheObstacleCountIsTheShareOfAllBarsRoundedUpInSinglePrecision(float share, int bars, int count) =>
        Assert.Equal(count, new PetjumpRoundData { obstacleProb = share, barCount = bars }.ObstacleCount());

    [Fact]
    public void ObstaclesTakeTheKindsInTurnOnTheMiddleBarsOnlyAndAShareOfOneFillsThemAll()
    {
        Chance.Seed(3);
        var two = new PetjumpRoundData { barCount = 6, obstacleProb = 0.5f, obstacleTypes = PetjumpObstacleType.Fence | PetjumpObstacleType.Canon };
        Assert.Equal([PetjumpObstacleType.Fence, PetjumpObstacleType.Canon], two.Kinds());
        var slots = two.ObstacleSlots();
        // Six bars less the first and last leave four slots. Half of six asks for three obstacles,
        // dealt as fence, cannon, fence, and one slot stays empty.
        Assert.Equal(4, slots.Count);
        Assert.Equal(2, slots.Count(kind => kind == PetjumpObstacleType.Fence));
        Assert.Equal(1, slots.Count(kind => kind == PetjumpObstacleType.Canon));
        Assert.Equal(1, slots.Count(kind => kind == PetjumpObstacleType.None));

        // A share of one asks for six obstacles where only four slots exist, so the surplus must
        // be dropped.
        var full = new PetjumpRoundData { barCount = 6, obstacleProb = 1, obstacleTypes = PetjumpObstacleType.Swing };
        Assert.All(full.ObstacleSlots(), kind => Assert.Equal(PetjumpObstacleType.Swing, kind));
    }

    [Fact]
    public void ARoundAskingForObstaclesWithoutKindsIsInvalidAndPlacesNone()
    {
        var round = new PetjumpRoundData { barCount = 6, obstacleProb = 0.5f };
        Assert.False(round.Validate());
        Assert.All(round.ObstacleSlots(), kind => Assert.Equal(PetjumpObstacleType.None, kind));
    }

    [Fact]
    public void AnUnreadableTableGivesAnEmptySetRatherThanACrash()
    {
        // The colour is not valid hex, and the failure must surface as a set without rounds, not
        // as an exception.
        var set = PetjumpLevelSet.Parse("{ \"colorThemes\": [ { \"bgTopColor\": \"#zz\" } ] }");
        Assert.Empty(set.rounds);
    }
}
