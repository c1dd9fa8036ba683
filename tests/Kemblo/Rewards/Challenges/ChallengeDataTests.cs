/*
 * Checks the crown challenge: how ChallengeData collects crowns and is stored, and how
 * ChallengeMaker lays out its stops. Stops and CrownsPerStop run in parallel, CurrentStop indexes
 * both, and CurrentCrowns counts towards that stop only. A stored record must first pass its hash
 * and then a check of its shape, and the two refusals log different messages. The constructor
 * attaches a log writer to read them, and Dispose detaches it.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ChallengeDataTests : IDisposable
{
    readonly StringWriter log = new();

    public ChallengeDataTests() => Log.AttachSink(log);

    public void Dispose() => Log.AttachSink(null);

    /// <summary>
    /// Makes one stop per need, with small boxes first and the big box last.
    /// </summary>
    static ChallengeData Track(int currentCrowns, params int[] needs) => new()
    {
        Stops = [.. needs.Select((_, i) => i == needs.Length - 1 ? ChallengeStop.BigBox : ChallengeStop.SmallBox)],
        CrownsPerStop = [.. needs],
        CurrentCrowns = currentCrowns,
    };

    /// <summary>
    /// The answer is the crowns held plus those added, less the need of 3: 1 + 5 - 3 = 3 left over,
    /// or 0 + 1 - 3 = -2 still missing. With 2 + 9 the surplus of 8 would fill the next stop of 4
    /// as well, yet only one stop is passed.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 3, 1, 0)]
    [InlineData(0, 1, -2, 0, 1)]
    [InlineData(0, 3, 0, 1, 0)]
    [InlineData(2, 9, 8, 1, 0)]
    public void CrownsReachAtMostOneStopAndTheSurplusIsAnsweredNotCarried(int had, int added, int answer, int stopAfter, int crownsAfter)
    {
        var challenge = Track(had, 3, 4);

        Assert.Equal(answer, challenge.AddCrowns(added));
        Assert.Equal(stopAfter, challenge.CurrentStop);
        Assert.Equal(crownsAfter, challenge.CurrentCrowns);
    }

    [Fact]
    public void AFinishedChallengeTakesNoCrowns()
    {
        var challenge = Track(0, 3);
        challenge.AddCrowns(3);

        Assert.True(challenge.IsFinished());
        Assert.Equal(0, challenge.AddCrowns(4));
        // The current stop is now 1, one past the only stop, and that marks the end of the track.
        Assert.Equal((1, 0), (challenge.CurrentStop, challenge.CurrentCrowns));
        Assert.Equal(0, challenge.MissingCrowns());
    }

    [Fact]
    public void TheStoredFormIsTheCompactJsonInTheSavedTextEnvelope()
    {
        var stored = Track(0, 3, 3).ConvertToString();

        Assert.Equal(DataHasher.AddHash("""{"version":1,"index":0,"stops":[0,1],"crownsPerStop":[3,3],"currentStop":0,"currentCrowns":0}"""), stored);
    }

    /// <summary>
    /// The cases are a wrong hash, no hash at all and an empty text.
    /// </summary>
    [Theory]
    [InlineData("""{"version":1,"index":0,"stops":[0,1],"crownsPerStop":[3,3],"currentStop":0,"currentCrowns":0}|nottherighthash""")]
    [InlineData("""{"version":1,"index":0,"stops":[0,1],"crownsPerStop":[3,3],"currentStop":0,"currentCrowns":0}""")]
    [InlineData("")]
    public void ADamagedRecordIsRefusedWithTheExtractionError(string text)
    {
        Assert.False(new ChallengeData().ConvertFromString(text));
        Assert.Contains("Cannot extract saved challenge data.", log.ToString());
    }

    /// <summary>
    /// The hash is right here, so only the shape can fail: lists of unequal length, crowns that
    /// already meet the need, negative crowns, and no stops.
    /// </summary>
    [Theory]
    [InlineData("""{"stops":[0,1],"crownsPerStop":[3],"currentStop":0,"currentCrowns":0}""")]
    [InlineData("""{"stops":[0,1],"crownsPerStop":[3,3],"currentStop":0,"currentCrowns":3}""")]
    [InlineData("""{"stops":[0,1],"crownsPerStop":[3,3],"currentStop":1,"currentCrowns":-1}""")]
    [InlineData("""{"stops":[],"crownsPerStop":[],"currentStop":0,"currentCrowns":0}""")]
    public void AMisshapenRecordIsRefusedAsInvalid(string json)
    {
        Assert.False(new ChallengeData().ConvertFromString(DataHasher.AddHash(json)));
        Assert.Contains("Invalid Challenge data.", log.ToString());
    }

    [Fact]
    public void TheOnboardingTrackIsSmallBoxesThenABigBoxAndANothingListGivesOneStopOfThree()
    {
        Assert.Equal("SmallBox,BigBox 3,3", Flat(ChallengeMaker.Onboarding([3, 3])));
        Assert.Equal("SmallBox,SmallBox,BigBox 2,3,4", Flat(ChallengeMaker.Onboarding([2, 3, 4])));
        Assert.Equal("BigBox 3", Flat(ChallengeMaker.Onboarding([])));
    }

    /// <summary>
    /// Length counts the big box. Length 3 with three small boxes would use two and leave one, so
    /// that one is taken too and four stops result; with four, two are left and the track stays at
    /// three. Crowns start at the base and grow by the add, but never fall below 1, as the row with
    /// 0 and -2 shows. Without dolls there is no big box.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 1, 10, true, true, "LuckyWheel,Sticker,BigBox", "3,3,3")]
    [InlineData(5, 5, 1, 1, 5, false, false, "SmallBox,SmallBox,SmallBox,SmallBox,SmallBox,BigBox", "5,6,7,8,9,10")]
    [InlineData(3, 3, 0, 1, 3, false, false, "SmallBox,SmallBox,SmallBox,BigBox", "3,3,3,3")]
    [InlineData(3, 3, 0, 1, 4, false, false, "SmallBox,SmallBox,BigBox", "3,3,3")]
    [InlineData(3, 0, -2, 0, 9, false, false, "SmallBox,SmallBox,SmallBox", "1,1,1")]
    [InlineData(3, 4, 0, 2, 1, false, false, "SmallBox,BigBox", "4,4")]
    [InlineData(2, 3, 0, 1, 9, false, true, "SmallBox,BigBox", "3,3")]
    [InlineData(0, 3, 0, 1, 0, false, false, "BigBox", "3")]
    public void ARegularTrackTakesTheSeriesLengthOneMoreSmallBoxWhenOnlyOneWouldBeLeftAndPutsWheelAndStickerBeforeTheBigBox(
        int length, int baseCrowns, int add, int dolls, int small, bool sticker, bool wheel, string stops, string crowns)
    {
        var made = ChallengeMaker.Regular(length, baseCrowns, add, dolls, small, sticker, wheel);

        Assert.NotNull(made);
        Assert.Equal(stops, string.Join(",", made.Value.Stops));
        Assert.Equal(crowns, string.Join(",", made.Value.Crowns));
    }

    /// <summary>
    /// Wheel and sticker are both allowed here, yet without a small box or a doll they do not make
    /// a track by themselves.
    /// </summary>
    [Fact]
    public void NoBoxAtAllMakesNoChallenge() => Assert.Null(ChallengeMaker.Regular(3, 3, 0, 0, 0, true, true));

    static string Flat((List<ChallengeStop> Stops, List<int> Crowns) made) => string.Join(",", made.Stops) + " " + string.Join(",", made.Crowns);
}
