/*
 * Checks how ChallengeManager makes, stores, reloads and drops a challenge, and which boxes
 * ChallengePrizes and ChallengeBoxes let it give away. A test calls Start, which seeds the
 * preferences and a small catalogue before building the manager, because loading or making the
 * first challenge happens during that start. It then reads the manager's Current, the stored
 * record or the captured log. The catalogue, device preferences, log sink and OpenedByTask are
 * engine-wide state, so the constructor and Dispose swap them in and out around every test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>
/// Tests of one xunit collection do not run in parallel, which matters here because they replace
/// static engine state.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class ChallengeManagerTests : IDisposable
{
    static readonly string[] Types = ["Doll", "OutfitFull", "OutfitTop", "Footwear", "Pet", "AccessoryHead"];

    /// <summary>
    /// Two doll boxes and four small ones. The order of the small boxes (h1, tc, h2, fa) is the
    /// order in which the prize tests expect them back, so moving a row changes their results.
    /// </summary>
    const string SeriesA = """
        {"id":"SA","label":"Series A",
         "elements":{"Doll":[{"id":"a1","label":"Ann"},{"id":"a2","label":"Bea"}],
                     "OutfitTop":[{"id":"ta"},{"id":"tb"},{"id":"tc"}],
                     "Footwear":[{"id":"fa"}],
                     "AccessoryHead":[{"id":"h1"},{"id":"h2"}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/ta","Doll/a1"]},
                  {"boxType":"DollBox3","elements":["OutfitTop/tb","Doll/a2"]},
                  {"boxType":"SmallBag","elements":["AccessoryHead/h1"]},
                  {"boxType":"SmallBag","elements":["OutfitTop/tc"]},
                  {"boxType":"SmallBag","elements":["AccessoryHead/h2"]},
                  {"boxType":"SmallBag","elements":["Footwear/fa"]}]}
        """;

    /// <summary>
    /// One doll box and three small ones. The pet pfree is listed as free and lies in no box, so it
    /// must not count as a pet won from this series.
    /// </summary>
    const string SeriesB = """
        {"id":"SB","label":"Series B",
         "elements":{"Doll":[{"id":"b1","label":"Cleo"}],
                     "OutfitTop":[{"id":"td"}],
                     "Pet":[{"id":"p1"},{"id":"p2"},{"id":"pfree"}],
                     "OutfitFull":[{"id":"fb"}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/td","Doll/b1"]},
                  {"boxType":"SmallBag","elements":["Pet/p1"]},
                  {"boxType":"SmallBag","elements":["Pet/p2"]},
                  {"boxType":"SmallBag","elements":["OutfitFull/fb"]}],
         "free":["Pet/pfree"]}
        """;

    readonly StringWriter log = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the earlier preferences by
    /// the time the constructor replaces them.
    /// </summary>
    readonly ITextPreferences? device = OutsideServices.DevicePreferences;
    CatalogueFixture? fixture;

    public ChallengeManagerTests()
    {
        Log.AttachSink(log);
        OutsideServices.DevicePreferences = new MemoryPreferences();
    }

    public void Dispose()
    {
        // Null when a test fails before Start has built the catalogue.
        fixture?.Dispose();
        OutsideServices.DevicePreferences = device;
        Log.AttachSink(null);
        CreateElement.OpenedByTask = null;
    }

    /// <summary>
    /// Builds the catalogue with both series, writes the onboarding step, open series and owned
    /// elements into the preferences, and only then starts the manager. Anything a test wants
    /// loaded at start, such as a stored challenge, has to go in through more, which runs last and
    /// can override the other keys.
    /// </summary>
    ChallengeManager Start(DollsOnboardingState step, string[] unlocked, string[]? openSeries = null, Action<Preferences>? more = null, params (string, string)[] remote)
    {
        fixture = new CatalogueFixture(new()
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(Types, ["SA", "SB"]),
            [CatalogueFixture.Path("SA")] = SeriesA,
            [CatalogueFixture.Path("SB")] = SeriesB,
        }, prefs =>
        {
            prefs.SetInt("DollsOnboardingState", (int)step);
            prefs.SetInt("InitUserCoins", 1);
            if (openSeries is not null)
                prefs.SetString("OpenSeriesIDs", string.Join(",", openSeries));
            foreach (var key in unlocked)
                prefs.SetInt("ElementUnlocked." + key, 1);
            more?.Invoke(prefs);
        }, remote: remote);
        var manager = new ChallengeManager();
        _ = new Node("ChallengeManager", manager);
        manager.Init();
        manager.LateInit();
        return manager;
    }

    /// <summary>
    /// Gives the stops and then their crowns, such as "SmallBox,BigBox 3,3". A missing challenge
    /// reads as "none", so a failed comparison shows text instead of throwing.
    /// </summary>
    static string Stops(ChallengeData? challenge) => challenge is null ? "none" : string.Join(",", challenge.Stops) + " " + string.Join(",", challenge.CrownsPerStop);

    /// <summary>
    /// The challenge itself carries index 0 while the manager's ChallengeIndex already stands at 1,
    /// the number for the next one. The stored text must equal the live challenge, so it is saved
    /// as soon as it is made.
    /// </summary>
    [Fact]
    public void ANewInstallGetsTheOnboardingChallengeOfIndexZeroAndStoresIt()
    {
        var manager = Start(DollsOnboardingState.OpenStore, []);

        Assert.Equal("SmallBox,BigBox 3,3", Stops(manager.Current));
        Assert.Equal(0, manager.Current!.Index);
        Assert.Equal(1, manager.ChallengeIndex);
        Assert.Equal(manager.Current.ConvertToString(), fixture!.Prefs.GetString(ChallengeManager.CHALLENGE_DATA_KEY));
        Assert.Contains("No saved challenge found. Making new.", log.ToString());
    }

    /// <summary>
    /// Loading a record with index 4 leaves the counter at 4, not 5, so the next challenge made in
    /// the same run is numbered 4 again.
    /// </summary>
    [Fact]
    public void AStoredChallengeIsLoadedWithItsProgressAndTheNextOneMadeInThatRunTakesTheSameIndex()
    {
        var stored = new ChallengeData { Index = 4, Stops = [ChallengeStop.SmallBox, ChallengeStop.BigBox], CrownsPerStop = [3, 5], CurrentStop = 1, CurrentCrowns = 2 };
        var manager = Start(DollsOnboardingState.ReadyToPlay, ["Doll/a1", "OutfitTop/ta"], more: prefs => prefs.SetString(ChallengeManager.CHALLENGE_DATA_KEY, stored.ConvertToString()));

        Assert.Equal((1, 2, 4), (manager.Current!.CurrentStop, manager.Current.CurrentCrowns, manager.Current.Index));
        Assert.Contains("Challenge loaded.", log.ToString());
        manager.MakeNewChallenge();
        Assert.Equal(4, manager.Current!.Index);
    }

    /// <summary>
    /// Only the crown count is altered, from 3 to 1, so the text keeps its shape and the refusal
    /// must come from extracting it. The replacement has the three stops due to a player who owns a
    /// doll.
    /// </summary>
    [Fact]
    public void ATamperedRecordIsReplacedByANewChallenge()
    {
        var stored = new ChallengeData { Stops = [ChallengeStop.BigBox], CrownsPerStop = [3] }.ConvertToString().Replace("[3]", "[1]", StringComparison.Ordinal);
        var manager = Start(DollsOnboardingState.ReadyToPlay, ["Doll/a1", "OutfitTop/ta"], more: prefs => prefs.SetString(ChallengeManager.CHALLENGE_DATA_KEY, stored));

        Assert.Contains("Cannot extract saved challenge data.", log.ToString());
        Assert.Equal("SmallBox,SmallBox,BigBox 3,3,3", Stops(manager.Current));
    }

    /// <summary>
    /// With nothing owned the first challenge has two stops, or three when FirstChallengePerSeries
    /// is -1. A base of 5 and a step of 2 give 5, 7 and 9 crowns along the track. Owning h1, the
    /// content of a small box, as well as the doll adds a third small stop before the big one.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "", "SmallBox,BigBox 3,3")]
    [InlineData(new string[0], "FirstChallengePerSeries=-1", "SmallBox,SmallBox,BigBox 3,3,3")]
    [InlineData(new[] { "Doll/a1", "OutfitTop/ta" }, "ChallengeStopBasePerSeries=5|ChallengeStopAddPerSeries=2", "SmallBox,SmallBox,BigBox 5,7,9")]
    [InlineData(new[] { "Doll/a1", "OutfitTop/ta", "AccessoryHead/h1" }, "", "SmallBox,SmallBox,SmallBox,BigBox 3,3,3,3")]
    public void AfterTheTutorialTheLengthFollowsWhetherADollOfTheSeriesIsOwnedAndTheCrownsTheSeriesTuning(string[] unlocked, string remote, string expected)
    {
        // Turns "A=5|B=2" into pairs. Dropping empty entries lets an empty string mean no remote
        // values; without it the lone empty piece would have no second half to index.
        var values = remote.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(pair => (pair.Split('=')[0], pair.Split('=')[1])).ToArray();
        var manager = Start(DollsOnboardingState.ReadyToPlay, unlocked, remote: values);

        Assert.Equal(expected, Stops(manager.Current));
    }

    /// <summary>
    /// OpenedByTask makes elements count as opened for the length of an event. Ownership must
    /// ignore that: series B still has no owned doll, its small boxes stay out of both lists, and
    /// the next challenge keeps three stops.
    /// </summary>
    [Fact]
    public void DollsLentByAnEventDressupNeitherLengthenTheChallengeNorOpenSmallBoxesOfLaterSeries()
    {
        var manager = Start(DollsOnboardingState.ReadyToPlay, [], ["SA", "SB"]);
        // Set after Start so that the catalogue and first challenge are built without lent
        // elements; Dispose clears it.
        CreateElement.OpenedByTask = _ => true;

        Assert.False(ChallengeBoxes.OwnsDollOf(fixture!.Series("SB")));
        Assert.DoesNotContain(ChallengeBoxes.Available(), box => box.Series?.Id == "SB" && !box.HasDoll);
        Assert.DoesNotContain(fixture.Catalogue.GetSmallBoxOptions(), box => box.Series?.Id == "SB");
        manager.MakeNewChallenge();
        Assert.Equal("SmallBox,SmallBox,BigBox", string.Join(",", manager.Current!.Stops));
    }

    /// <summary>
    /// A sticker stop needs no box and does not spoil a record, while a lone small stop with no big
    /// box is refused although small boxes remain.
    /// </summary>
    [Fact]
    public void ARecordStaysValidOnlyWhileItsPrizesCanStillBeHad()
    {
        var manager = Start(DollsOnboardingState.ReadyToPlay, ["Doll/a1", "OutfitTop/ta"]);
        var smallThenBig = new ChallengeData { Stops = [ChallengeStop.SmallBox, ChallengeStop.Sticker, ChallengeStop.BigBox], CrownsPerStop = [3, 3, 3] };
        var onlySmall = new ChallengeData { Stops = [ChallengeStop.SmallBox], CrownsPerStop = [3] };
        Assert.True(smallThenBig.Validate());
        Assert.False(onlySmall.Validate());

        // With the four small boxes gone, Refresh can only build on the doll box still locked, the
        // one with a2, so the new track is a single big stop.
        foreach (var box in fixture!.Series("SA").Boxes.Where(box => !box.HasDoll))
            box.Unlock(true);
        Assert.False(smallThenBig.Validate());

        manager.Refresh();
        Assert.Equal("BigBox 3", Stops(manager.Current));
    }

    /// <summary>
    /// Refresh has to remove the stored record as well as clear Current, or the next start would
    /// find a challenge with no prize behind it.
    /// </summary>
    [Fact]
    public void WithNoBoxLeftThereIsNoChallengeAndTheStoredOneIsForgotten()
    {
        var manager = Start(DollsOnboardingState.ReadyToPlay, ["Doll/a1", "OutfitTop/ta"]);
        foreach (var box in fixture!.Series("SA").Boxes)
            box.Unlock(true);

        manager.Refresh();

        Assert.Null(manager.Current);
        Assert.False(fixture.Prefs.HasKey(ChallengeManager.CHALLENGE_DATA_KEY));
        Assert.Contains("No free assets for challenge.", log.ToString());
    }

    /// <summary>
    /// For index 0 the choice narrows to the top and the footwear, leaving out the two head
    /// accessories. A later challenge, or none, may draw from all four small boxes. Once tc and fa
    /// are owned the narrowing would leave nothing, so the accessories come back.
    /// </summary>
    [Fact]
    public void TheFirstChallengesSmallBoxIsGoodForAStartUnlessNoneIs()
    {
        Start(DollsOnboardingState.ReadyToPlay, ["Doll/a1", "OutfitTop/ta"]);
        var first = new ChallengeData { Index = 0 };
        var later = new ChallengeData { Index = 1 };

        Assert.Equal(["OutfitTop/tc", "Footwear/fa"], ChallengePrizes.SmallBoxChoices(fixture!.Catalogue, first).Select(box => box.Elements[0]));
        Assert.Equal(4, ChallengePrizes.SmallBoxChoices(fixture.Catalogue, later).Count);
        Assert.Equal(4, ChallengePrizes.SmallBoxChoices(fixture.Catalogue, null).Count);

        fixture.Element("OutfitTop/tc").Unlock(true);
        fixture.Element("Footwear/fa").Unlock(true);
        Assert.Equal(["AccessoryHead/h1", "AccessoryHead/h2"], ChallengePrizes.SmallBoxChoices(fixture.Catalogue, first).Select(box => box.Elements[0]));
    }

    /// <summary>
    /// Both series are open with a doll owned in each, yet only p1 and p2 are offered, and none of
    /// series A's four small boxes. Winning p1 lifts the restriction, so the outfit fb can come up.
    /// Sticker and wheel stops have no box, hence null.
    /// </summary>
    [Fact]
    public void WhileNoneOfTheSeriesPetsIsWonTheSmallBoxIsOneOfItsPets()
    {
        Start(DollsOnboardingState.ReadyToPlay, ["Doll/a1", "OutfitTop/ta", "Doll/b1", "OutfitTop/td"], ["SA", "SB"]);
        var later = new ChallengeData { Index = 1 };

        Assert.Equal(["Pet/p1", "Pet/p2"], ChallengePrizes.SmallBoxChoices(fixture!.Catalogue, later).Select(box => box.Elements[0]));

        fixture.Element("Pet/p1").Unlock(true);
        Assert.Contains(ChallengePrizes.SmallBoxChoices(fixture.Catalogue, later), box => box.Elements[0] == "OutfitFull/fb");
        Assert.Null(ChallengePrizes.GetBox(later, ChallengeStop.Sticker));
        Assert.Null(ChallengePrizes.GetBox(later, ChallengeStop.LuckyWheel));
    }

    /// <summary>
    /// The onboarding challenge has two stops, so two boxes end up open. The reference to it is
    /// kept beforehand because the manager replaces Current with a new object instead of resetting
    /// the old one.
    /// </summary>
    [Fact]
    public void CompletingForTestersOpensEachStopsBoxAndMakesTheNextChallenge()
    {
        var manager = Start(DollsOnboardingState.OpenStore, []);
        var first = manager.Current!;

        manager.DebugCompleteChallenge();

        Assert.True(first.IsFinished());
        Assert.NotSame(first, manager.Current);
        Assert.Equal(1, manager.Current!.Index);
        Assert.Equal(2, fixture!.Catalogue.AllBoxes.Count(box => !box.IsLocked));
    }
}
