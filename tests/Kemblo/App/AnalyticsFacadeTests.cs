/*
 * Checks what an analytics call sends and stores: the event itself, milestone events derived from
 * its count, and the tags of A/B test groups. Calls go in through AppManager.AnalyticsEvent, the
 * sent events come out of the fixture's recording service, and the counts are read from the
 * preferences under "ACTR-" plus the event name. Most tests start the whole application first,
 * because days and derived events depend on finished start-up. The group tests also change stored
 * preferences or remote values and look at how later events are tagged.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class AnalyticsFacadeTests
{
    /// <summary>
    /// Matches by prefix, so events derived from a name, such as OpenBox2 from OpenBox, are
    /// returned with it in the order sent.
    /// </summary>
    static List<(string Name, Dictionary<string, object> Parameters)> Sent(AppFixture app, string prefix) =>
        [.. app.Analytics.Events.Where(e => e.Name.StartsWith(prefix, StringComparison.Ordinal))];

    [Fact]
    public void TheSecondCountedEventSendsItsMilestoneFirstAndTheCallersMapComesBackUnchanged()
    {
        using var app = new AppFixture();
        app.Start();
        var map = new Dictionary<string, object> { ["BoxType"] = "Doll", ["Price"] = 500 };

        for (var i = 0; i < 3; i++)
            Assert.True(AppManager.AnalyticsEvent("OpenBox", map, sendCountEvent: true));

        var sent = Sent(app, "OpenBox");
        // The second call sends OpenBox2 before its own OpenBox. The milestone carries a total of
        // 1 and the event after it 2.
        Assert.Equal(["OpenBox", "OpenBox2", "OpenBox", "OpenBox"], sent.Select(e => e.Name));
        Assert.Equal(1L, sent[1].Parameters["EventTotal"]);
        Assert.Equal(2L, sent[2].Parameters["EventTotal"]);
        Assert.Equal(0L, sent[2].Parameters["Days"]);
        Assert.Equal("Doll", sent[1].Parameters["BoxType"]);
        // The totals and days go out with the event but must not be left behind in the caller's
        // map, which is used for all three calls.
        Assert.Equal(["BoxType", "Price"], map.Keys);
        Assert.Equal(3, app.World.Preferences.GetInt("ACTR-OpenBox"));
    }

    [Fact]
    public void OnDayZeroTheTenthInterstitialSendsItsDerivedEventsInTableOrderBeforeItself()
    {
        using var app = new AppFixture();
        app.Start();
        // A stored count of 9 makes the next call the tenth, the one that sets off the derived
        // events.
        AnalyticsFacade.SetEventCount("AdShowInterstitial", 9);

        AppManager.AnalyticsEvent("AdShowInterstitial", null, sendCountEvent: true);

        Assert.Equal(
            ["AdShowInterstitial10", "AdShowInterstitial10d0", "AdShowInterstitial10d1", "AdShowInterstitialXd0", "AdShowInterstitial"],
            Sent(app, "AdShowInterstitial").Select(e => e.Name));
    }

    [Fact]
    public void BeforeStartUpHasFinishedAnEventIsCountedButHasNoDaysAndNoSpecialEvents()
    {
        // A bare world without start-up: the count is still kept in its preferences, but none of
        // the day-based events leaves a key.
        var world = new World(new SceneLibrary());

        AppManager.AnalyticsEvent("AdShowInterstitial", null, sendCountEvent: true);

        Assert.Equal(1, world.Preferences.GetInt("ACTR-AdShowInterstitial"));
        Assert.False(world.Preferences.HasKey("ACTR-AdShowInterstitial01d0"));
        Assert.False(world.Preferences.HasKey("ACTR-AdShowInterstitialXd0"));
        Assert.False(AppManager.AnalyticsEvent("", null));
    }

    /// <summary>
    /// Strings and ints are accepted in other tests. A long from the caller is refused, although
    /// the facade's own EventTotal is a long.
    /// </summary>
    public static TheoryData<object?> BadValues => new() { null, DateTime.UnixEpoch, 5L };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void AValueOfAnotherKindFailsTheCallAndNothingIsCounted(object? value)
    {
        var world = new World(new SceneLibrary());

        Assert.Throws<FormatException>(() => AppManager.AnalyticsEvent("Odd", new() { ["value"] = value! }));

        // The check comes before the counting, so a refused call leaves no key behind.
        Assert.False(world.Preferences.HasKey("ACTR-Odd"));
    }

    [Fact]
    public void StoredTestGroupsTagTheirCustomEventsAndTheAlwaysTaggedOnes()
    {
        using var app = new AppFixture();
        app.Start();
        var prefs = app.World.Preferences;
        // Group 2 names OpenBox as its first custom event, so OpenBox is tagged with the group
        // plus "_c1". GachaOpen is tagged without being listed, and DressupStarted not at all.
        prefs.SetString("TEST_2_GROUP", "newui");
        prefs.SetString("TEST_2_CUSTOM_1", "OpenBox");

        AppManager.AnalyticsEvent("OpenBox");
        AppManager.AnalyticsEvent("GachaOpen");
        AppManager.AnalyticsEvent("DressupStarted");
        AppManager.AnalyticsEvent(TestGroups.StartEvent);

        Assert.Equal("newui_c1", app.Analytics.Last("OpenBox")["TEST_GROUP_2"]);
        Assert.Equal("newui", app.Analytics.Last("GachaOpen")["TEST_GROUP_2"]);
        Assert.False(app.Analytics.Last("DressupStarted").ContainsKey("TEST_GROUP_2"));
        Assert.Equal("OpenBox", app.Analytics.Last(TestGroups.StartEvent)["CUSTOM_EVENTS_TEST_GROUP_2"]);
    }

    /// <summary>
    /// Characters such as the hyphen are dropped, the first underscore stays, and the parts after
    /// it are joined and cut to 8 characters: "b" to "k" becomes "bcdefghi". Normalising the result
    /// again must change nothing, so stored names stay stable.
    /// </summary>
    [Theory]
    [InlineData("Alpha-Beta_Variant_2", "AlphaBeta_Variant2")]
    [InlineData("plain", "plain")]
    [InlineData("a_b_c_d_e_f_g_h_i_j_k", "a_bcdefghi")]
    public void GroupNamesAreNormalisedToWordCharactersAndShortParts(string name, string expected)
    {
        Assert.Equal(expected, TestGroups.NormalizeTestGroupName(name));
        Assert.Equal(expected, TestGroups.NormalizeTestGroupName(expected));
    }

    /// <summary>
    /// A head of 20 letters shrinks to 14 plus two hash digits, 16 in all, and that length passes a
    /// second round unchanged.
    /// </summary>
    [Fact]
    public void ALongHeadKeepsFourteenLettersAndTwoDigitsOfItsHash()
    {
        var normal = TestGroups.NormalizeTestGroupName("abcdefghijklmnopqrst_x");

        Assert.Matches("^abcdefghijklmn[0-9]{2}_x$", normal);
        Assert.Equal(normal, TestGroups.NormalizeTestGroupName(normal));
    }

    [Fact]
    public void TheFirstConfigurationOfTheFirstStartUpDrawsTheGroupsAndOnlyAChangedGroupIsStopped()
    {
        // "Nothing" in either case means no group is stored, though FirebaseTestGroups still
        // reports the value as it came.
        using var app = new AppFixture(new() { ["TestGroup1"] = "Alpha-Beta_Variant_2", ["TEST_3_GROUP"] = "Nothing", ["TestGroup4"] = "nothing" });
        app.Start();
        var prefs = app.World.Preferences;

        Assert.Equal("AlphaBeta_Variant2", prefs.GetString("TEST_1_GROUP"));
        Assert.False(prefs.HasKey("TEST_3_GROUP"));
        Assert.False(prefs.HasKey("TEST_4_GROUP"));
        Assert.Equal("AlphaBeta_Variant2", app.Analytics.Last(TestGroups.StartEvent)["TEST_GROUP_1"]);
        Assert.Equal("Nothing", app.Analytics.Last("FirebaseTestGroups")["TEST_3_GROUP"]);

        // The same values again, even flagged as a first run, leave the group alone.
        TestGroups.OnRemoteConfigUpdate(isFirstRun: true, appReady: true);
        Assert.Equal("AlphaBeta_Variant2", prefs.GetString("TEST_1_GROUP"));

        // A changed value ends the stored group and doesn't enrol the player in the new one, so
        // the start event stays at one.
        app.Remote.Values["TestGroup1"] = "Gamma";
        Tessaryn.SDK.Config.FirebaseHelper.StartRemoteConfigFetch();
        app.Step(3);
        Assert.False(prefs.HasKey("TEST_1_GROUP"));
        Assert.Single(app.Analytics.Events, e => e.Name == TestGroups.StartEvent);
    }

    [Fact]
    public void ALaterRunNeverDrawsGroups()
    {
        var prefs = new Preferences();
        // A first run two days ago makes this a later run: no group is drawn, yet the first
        // configuration is still marked as seen.
        StoredDates.SetPrefsDate(new PreferenceText(prefs), AppManager.FirstRunTimeKey, DateTime.UtcNow.AddDays(-2));
        using var app = new AppFixture(new() { ["TestGroup1"] = "Alpha" }, prefs: prefs);
        app.Start();

        Assert.False(prefs.HasKey("TEST_1_GROUP"));
        Assert.Equal(1, prefs.GetInt(TestGroups.FirstConfigKey));
        Assert.DoesNotContain(TestGroups.StartEvent, app.Analytics.Names);
    }
}
