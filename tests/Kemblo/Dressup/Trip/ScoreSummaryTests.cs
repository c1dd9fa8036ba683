/*
 * Checks the reward arithmetic of a finished dress-up and the steps in which the summary counts it
 * up, without any scene. Score builds a ScoreSummary from the kinds asked for, the kinds worn, the
 * hashtag counts and the epic power. The same table of cases serves two tests: one compares the
 * totals, the other follows the steps towards those totals.
 */
using static Kemblo.CreateElementType;

namespace Kemblo.Tests;

public sealed class ScoreSummaryTests
{
    static readonly TagMetaData Cute = HashTagsData.GetTagData(MoodTag.Cute);
    static readonly TagMetaData Mint = HashTagsData.GetTagData(ColorTag.Mint);

    /// <summary>
    /// Fixes the rates that all the expected numbers rest on: 20 coins for each point and a
    /// consolation of 10.
    /// </summary>
    static ScoreSummary Score(CreateElementType[] types, CreateElementType[] worn, (TagMetaData, int)[] tags, int epic, bool onboarding) =>
        ScoreSummary.Of(types, worn.ToHashSet(), tags, epic, 20, 10, onboarding);

    /// <summary>
    /// The last two numbers are the coins and crowns expected. Three kinds, two hashtag points and
    /// one epic point make six points, so 120 coins and 6 crowns. When no asked kind is worn, the
    /// consolation of 10 coins and a crown is added to the hashtag points: one point gives 30 and
    /// 2. The tutorial leaves the coins alone but cuts 6 crowns to 3 and raises 1 to 2.
    /// </summary>
    public static TheoryData<string, CreateElementType[], CreateElementType[], (TagMetaData, int)[], int, bool, int, int> Cases => new()
    {
        { "three of three, a tag on two items, epic 1", [OutfitTop, OutfitBottom, Footwear], [OutfitTop, OutfitBottom, Footwear], [(Cute, 2)], 1, false, 120, 6 },
        { "the same in the tutorial clamps the crowns", [OutfitTop, OutfitBottom, Footwear], [OutfitTop, OutfitBottom, Footwear], [(Cute, 2)], 1, true, 120, 3 },
        { "three types and two hashtag points", [OutfitFull, Footwear, Eyewear], [OutfitFull, Footwear, Eyewear], [(Cute, 1), (Mint, 1)], 0, false, 100, 5 },
        { "a bare doll", [OutfitFull, Footwear], [], [(Cute, 0)], 0, false, 10, 1 },
        { "no type but a hashtag point", [OutfitFull, Footwear], [Eyewear], [(Cute, 1)], 0, false, 30, 2 },
        { "tutorial, one type, no bonus: crowns raised to 2", [OutfitTop], [OutfitTop], [], 0, true, 20, 2 },
        { "types worn that the task does not ask for pay nothing", [OutfitFull], [OutfitFull, Eyewear, Earring], [], 0, false, 20, 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRewardIsTwentyCoinsAndACrownForEachTypeAndPointWithTheTutorialsClampAndTheBareDollsConsolation(
        string because, CreateElementType[] types, CreateElementType[] worn, (TagMetaData, int)[] tags, int epic, bool onboarding, int coins, int crowns)
    {
        var score = Score(types, worn, tags, epic, onboarding);

        Assert.True(coins == score.TotalCoins, because);
        Assert.True(crowns == score.PendingCrowns, because);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheCountersRiseStepByStepNeverPastWhatWasPaidAndTheRegularOnesEndOnIt(
        string because, CreateElementType[] types, CreateElementType[] worn, (TagMetaData, int)[] tags, int epic, bool onboarding, int coins, int crowns)
    {
        var score = Score(types, worn, tags, epic, onboarding);
        var steps = score.Steps().ToList();

        // The starting values go in front, so that the first step is held to the same rules as the
        // later ones.
        var shownCoins = steps.Select(step => step.Coins).Prepend(score.StartCoins).ToList();
        var shownCrowns = steps.Select(step => step.Crowns).Prepend(score.StartCrowns).ToList();
        Assert.True(shownCoins.Zip(shownCoins.Skip(1)).All(pair => pair.Second >= pair.First), because);
        Assert.True(shownCoins.All(value => value <= coins) && shownCrowns.All(value => value <= crowns), because);
        Assert.Equal(score.FoundTypes.Count, steps.Count(step => step.Kind == ScoreStepKind.Box));
        // In the tutorial only the upper limit is checked, as its counters need not end on the sum
        // paid.
        if (!onboarding)
        {
            Assert.True(coins == shownCoins[^1], because);
            Assert.True(crowns == shownCrowns[^1], because);
        }
    }

    [Fact]
    public void TheBoxesTickInTaskOrderPassingOverTypesNotWorn()
    {
        var score = Score([OutfitTop, OutfitBottom, Footwear], [Footwear, OutfitTop], [], 0, false);

        // The index is the place in the task's list, whatever the order of the worn items: the top
        // is 0, the missing bottom is skipped and the shoes are 2.
        Assert.Equal([0, 2], score.Steps().Where(step => step.Kind == ScoreStepKind.Box).Select(step => step.Index));
    }

    [Fact]
    public void EachHashtagPointCountsUpOnItsOwnLabelAndInTheTutorialAllAtOnce()
    {
        (TagMetaData, int)[] tags = [(Cute, 2), (Mint, 0)];

        var regular = Score([OutfitFull], [OutfitFull], tags, 0, false).Steps().Where(step => step.Kind == ScoreStepKind.Label);
        var tutorial = Score([OutfitFull], [OutfitFull], tags, 0, true).Steps().Where(step => step.Kind == ScoreStepKind.Label);

        // The worn dress has already brought 20 coins, so the two Cute points show 40 and then 60.
        // Mint counts 0 and gets no step at all.
        Assert.Equal([(0, 1, 40), (0, 2, 60)], regular.Select(step => (step.Index, step.Shown, step.Coins)));
        // The tutorial makes one step of both points, with the same 60 coins at its end.
        Assert.Equal([(0, 2, 60)], tutorial.Select(step => (step.Index, step.Shown, step.Coins)));
    }

    /// <summary>
    /// Each jump is a quarter of the power rounded down, but at least 1, and the last takes what is
    /// left: 10 gives 2, 2, 2 and then 4. Below four there are only as many jumps as points, and no
    /// power gives none.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 2, 2, 2, 4 })]
    [InlineData(3, new[] { 1, 1, 1 })]
    [InlineData(5, new[] { 1, 1, 1, 2 })]
    [InlineData(8, new[] { 2, 2, 2, 2 })]
    [InlineData(0, new int[0])]
    public void EpicPowerGoesUpInAtMostFourJumps(int power, int[] jumps) => Assert.Equal(jumps, ScoreSummary.EpicJumps(power));
}
