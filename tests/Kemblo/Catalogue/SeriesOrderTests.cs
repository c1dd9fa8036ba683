/*
 * Checks the order in which the catalogue lists its series and how that order survives a restart.
 * Each test builds a CatalogueFixture from small tables made by Tables, reads the resulting ids,
 * and compares them with the texts kept in preferences. A restart is played by disposing the first
 * fixture and building a second whose preferences Stored fills from the first. The device
 * preferences are static state, so the constructor swaps in a MemoryPreferences and Dispose puts
 * the earlier one back.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel, which the static preferences and
/// log sink used here depend on.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class SeriesOrderTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the value from before the
    /// swap.
    /// </summary>
    readonly ITextPreferences? device = OutsideServices.DevicePreferences;

    public SeriesOrderTests() => OutsideServices.DevicePreferences = new MemoryPreferences();

    public void Dispose() => OutsideServices.DevicePreferences = device;

    /// <summary>
    /// Maps each table's path to its JSON text: one catalogue table listing the ids, then one table
    /// per series with a doll, four tiaras and one doll box.
    /// </summary>
    static Dictionary<string, string> Tables(params string[] ids)
    {
        var tables = new Dictionary<string, string>
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(["Doll", "Tiara"], ids),
        };
        foreach (var id in ids)
        {
            // Only S1 and S5 get epics. Their powers differ (2, 4, 9 against four times 1), so a
            // test can tell whether S5 shows its own powers or dealt ones.
            var epics = id == "S1" ? """[{"key":"Tiara/S1_e1","power":2},{"key":"Tiara/S1_e2","power":4},{"key":"Tiara/S1_e3","power":9}]"""
                : id == "S5" ? """[{"key":"Tiara/S5_e1","power":1},{"key":"Tiara/S5_e2","power":1},{"key":"Tiara/S5_e3","power":1},{"key":"Tiara/S5_e4","power":1}]"""
                : "[]";
            tables[CatalogueFixture.Path(id)] = $$"""
                {"id":"{{id}}","elements":{"Doll":[{"id":"{{id}}_d"}],"Tiara":[{"id":"{{id}}_e1"},{"id":"{{id}}_e2"},{"id":"{{id}}_e3"},{"id":"{{id}}_e4"}]},
                 "boxes":[{"boxType":"DollBox3","elements":["Doll/{{id}}_d"]}],"epics":{{epics}}}
                """;
        }
        return tables;
    }

    /// <summary>
    /// Copies the earlier preferences first and the given texts after them, so a text replaces an
    /// earlier value under the same key. A value that is not a string is copied as an int.
    /// </summary>
    static Action<Preferences> Stored(Preferences? earlier, params (string Key, string Value)[] texts) => prefs =>
    {
        if (earlier is not null)
            foreach (var key in earlier.Keys)
                if (earlier.GetValue(key) is string text)
                    prefs.SetString(key, text);
                else
                    prefs.SetInt(key, earlier.GetInt(key));
        foreach (var (key, value) in texts)
            prefs.SetString(key, value);
    };

    [Fact]
    public void AFreshInstallKeepsItsFirstSeriesFirstWhateverTheDefinitionsSayLater()
    {
        Preferences first;
        using (var fixture = new CatalogueFixture(Tables("S1", "S2", "S3"), definitions: ["S2", "S3", "S1"]))
        {
            Assert.Equal(["S2", "S3", "S1"], fixture.Ids);
            Assert.Equal("S2", fixture.Prefs.GetString("SeriesChoseToOpen"));
            Assert.Equal(["S2", "S3", "S1"], UserData.SeriesOrder);
            first = fixture.Prefs;
        }
        // The new definitions start with S3 and name it twice, yet the stored order wins. S2 in
        // first place has ShowIndex 1, so the index counts from one.
        using var next = new CatalogueFixture(Tables("S1", "S2", "S3"), Stored(first), definitions: ["S3", "S3", "S1", "S2"]);
        Assert.Equal(["S2", "S3", "S1"], next.Ids);
        Assert.Equal(1, next.Series("S2").ShowIndex);
    }

    [Fact]
    public void PickedSeriesBecomeTheNextRowsInTheOrderPickedAndStaySoAfterARestart()
    {
        Preferences first;
        using (var fixture = new CatalogueFixture(Tables("A", "B", "C", "D")))
        {
            // B already stands right after A, so this move leaves the order as it is. Once B is
            // unlocked, the next pick, D, lands behind B and ahead of C.
            fixture.Catalogue.MoveSeriesAfterLastOpen("B");
            Assert.Equal(["A", "B", "C", "D"], fixture.Ids);
            fixture.Series("B").Unlock();
            fixture.Catalogue.MoveSeriesAfterLastOpen("D");
            Assert.Equal(["A", "B", "D", "C"], fixture.Ids);
            Assert.Equal("A,B,D", fixture.Prefs.GetString("SeriesChoseToOpen"));
            Assert.Equal(["A", "B", "D", "C"], UserData.SeriesOrder);
            first = fixture.Prefs;
        }
        using var next = new CatalogueFixture(Tables("A", "B", "C", "D"), Stored(first), definitions: ["C", "D", "B", "A"]);
        Assert.Equal(["A", "B", "D", "C"], next.Ids);
        Assert.Equal("B", next.User.CurrentSeries);
    }

    [Fact]
    public void MovingAnUnknownOrAnOpenSeriesChangesAndStoresNothing()
    {
        using var fixture = new CatalogueFixture(Tables("A", "B", "C"));
        fixture.Series("B").Unlock();
        // Taken after the unlock, so the comparison below sees only what the two refused moves
        // might store.
        var stored = fixture.Prefs.GetString("SeriesChoseToOpen");

        fixture.Catalogue.MoveSeriesAfterLastOpen("Z");
        fixture.Catalogue.MoveSeriesAfterLastOpen("A");

        Assert.Equal(["A", "B", "C"], fixture.Ids);
        Assert.Equal(stored, fixture.Prefs.GetString("SeriesChoseToOpen"));
    }

    [Fact]
    public void PromotedPositionsOrderTheSeriesAndDealTheEpicPowersByPosition()
    {
        var log = new StringWriter();
        Log.AttachSink(log);
        try
        {
            // Positions count from one: 5 puts S5 first, 9 is out of range and logged, 2 puts S2
            // next, and the second 5 is logged as a repeat. S1, S3 and S4 follow in their usual
            // order.
            using var fixture = new CatalogueFixture(Tables("S1", "S2", "S3", "S4", "S5"),
                Stored(null, ("PromoteSeriesOrder", "5,9,2,5")));

            Assert.Equal(["S5", "S2", "S1", "S3", "S4"], fixture.Ids);
            Assert.Contains("Can't promote series number 9", log.ToString());
            Assert.Contains("Series S5 already promoted", log.ToString());
            // S5's table gives all four epics power 1, but they read 2, 4, 9, 9: the values of
            // S1's list by index, with the last one repeated for the fourth.
            Assert.Equal([2, 4, 9, 9], new[] { 1, 2, 3, 4 }.Select(n => fixture.Element($"Tiara/S5_e{n}").StoredEpicPower));
            Assert.Equal([2, 4, 9], new[] { 1, 2, 3 }.Select(n => fixture.Element($"Tiara/S1_e{n}").StoredEpicPower));
            // The stored text keeps its invalid and repeated entries; they are skipped only when
            // the order is worked out.
            Assert.Equal("5,9,2,5", fixture.Prefs.GetString("PromoteSeriesOrder"));
        }
        finally
        {
            // The sink is static, so it is detached even when an assertion throws.
            Log.AttachSink(null);
        }
    }

    [Fact]
    public void FollowingTheRemoteListKeepsTheOpenSeriesEarlierRanks()
    {
        // With S1 and S3 open, the stored 3,2,1 keeps 3 and 1 in that order and drops 2. The
        // remote 2,4 is then appended, which gives 3,1,2,4.
        using var fixture = new CatalogueFixture(Tables("S1", "S2", "S3", "S4"),
            Stored(null, ("PromoteSeriesOrder", "3,2,1"), ("OpenSeriesIDs", "S1,S3")), null,
            ("PromoteSeriesOrderMode", "1"), ("PromoteSeriesOrder", "2,4"));

        Assert.Equal("3,1,2,4", fixture.Prefs.GetString("PromoteSeriesOrder"));
    }

    /// <summary>
    /// Version 5.4 counts as older than 5.90 because the parts compare as numbers, 4 below 90. The
    /// version 5.90 itself, an empty text and an unreadable one get no legacy order.
    /// </summary>
    [Theory]
    [InlineData("5.4", "S1,S2")]
    [InlineData("5.90", null)]
    [InlineData("", null)]
    [InlineData("beta", null)]
    public void AnInstallOlderThan590KeepsTheSeriesItHadOpenInFrontOnce(string firstVersion, string? legacy)
    {
        var stored = Stored(null, ("FirstAppVersion", firstVersion), ("OpenSeriesIDs", "S2,S1"), ("SeriesChoseToOpen", "S3"));
        Preferences first;
        using (var fixture = new CatalogueFixture(Tables("S1", "S2", "S3", "S4"), stored))
        {
            Assert.Equal(legacy, fixture.Prefs.HasKey("LegacySeriesOrder") ? fixture.Prefs.GetString("LegacySeriesOrder") : null);
            // With a legacy order, S1 and S2 go ahead of the chosen S3. Without one, S3 leads and
            // the others keep the table's order.
            Assert.Equal(legacy is null ? ["S3", "S1", "S2", "S4"] : ["S1", "S2", "S3", "S4"], fixture.Ids);
            first = fixture.Prefs;
        }
        // All four series are open at the second start, yet the legacy value stays as it was, or
        // stays absent: it is settled at the first start only.
        using var next = new CatalogueFixture(Tables("S1", "S2", "S3", "S4"), Stored(first, ("OpenSeriesIDs", "S1,S2,S3,S4")));
        Assert.Equal(legacy, next.Prefs.HasKey("LegacySeriesOrder") ? next.Prefs.GetString("LegacySeriesOrder") : null);
    }
}
