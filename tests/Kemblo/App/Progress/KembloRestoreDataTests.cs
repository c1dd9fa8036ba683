/*
 * Covers how progress travels between the local store and a cloud snapshot held as string pairs.
 * GetData writes a snapshot from the store; SetData hands a provider a downloaded one, which
 * NeedsRestore and IsDataCompatible judge before UsePendingData or UsePendingDataSilently applies
 * it. A ProgressFixture comes first in each test, because the static UserData members work on its
 * store. The loud and the silent way differ: the first lets the cloud replace most values, the
 * second merges so that local progress is kept.
 */
using System.Globalization;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class KembloRestoreDataTests
{
    /// <summary>
    /// Builds a provider that already holds a downloaded snapshot; appReady is what its readiness
    /// callback will answer.
    /// </summary>
    static KembloRestoreData Provider(bool appReady, Dictionary<string, string>? pending)
    {
        var provider = new KembloRestoreData(() => appReady);
        provider.SetData(pending);
        return provider;
    }

    /// <summary>
    /// Coins end as the larger of the two amounts: 500 local against 200 in the cloud stays 500,
    /// while 100 local rises to 200.
    /// </summary>
    [Theory]
    [InlineData(500, 200, 500)]
    [InlineData(100, 200, 200)]
    public void LoadingNeverLowersCoinsAndEndsTheTutorial(int local, int cloud, int expected)
    {
        using var fixture = new ProgressFixture(prefs => prefs.SetInt("UserCoins", local));
        // Snapshot values are text, so the number is written with the invariant culture whatever
        // the machine's language.
        var provider = Provider(true, new() { ["OnBoardingDone"] = "True", ["coins"] = cloud.ToString(CultureInfo.InvariantCulture), ["MemoryHighScore"] = "12" });

        Assert.True(provider.UsePendingData());

        Assert.Equal(expected, UserData.Coins);
        Assert.True(UserData.OnBoardingDone);
        Assert.Equal(12, fixture.Prefs.GetInt("MemoryHighScore"));
    }

    /// <summary>
    /// "1.0" is accepted while "1.1" and even "1.0.0" are refused, since an extra part ranks as
    /// newer. An unreadable version such as "x" is treated as compatible.
    /// </summary>
    [Theory]
    [InlineData("1.1", false)]
    [InlineData("1.0.0", false)]
    [InlineData("0.9", true)]
    [InlineData("1.0", true)]
    [InlineData("x", true)]
    public void OnlyANewerFormatIsIncompatible(string version, bool compatible)
    {
        using var fixture = new ProgressFixture();
        var provider = Provider(true, new() { ["OnBoardingDone"] = "True", ["formatVersion"] = version, ["coins"] = "900" });

        Assert.Equal(compatible, provider.IsDataCompatible());
        Assert.Equal(compatible, provider.UsePendingData());
        // A refused snapshot leaves the store untouched, so the coins stay 0 rather than becoming
        // 900.
        Assert.Equal(compatible ? 900 : 0, UserData.Coins);
    }

    [Fact]
    public void ASnapshotOfAnUnfinishedTutorialAsksButChangesNothing()
    {
        using var fixture = new ProgressFixture();
        // Without the OnBoardingDone entry there is nothing to ask about; an entry of "False" is
        // enough to ask.
        var without = Provider(true, new() { ["coins"] = "900" });
        var unfinished = Provider(true, new() { ["OnBoardingDone"] = "False", ["coins"] = "900" });

        Assert.False(without.NeedsRestore());
        Assert.True(unfinished.NeedsRestore());
        // Applying an unfinished snapshot reports success, yet its 900 coins are not taken over.
        Assert.True(unfinished.UsePendingData());
        Assert.Equal(0, UserData.Coins);
        Assert.False(UserData.OnBoardingDone);
    }

    [Fact]
    public void AFailedReadAsksAndThenCannotBeLoaded()
    {
        using var fixture = new ProgressFixture();
        var provider = new KembloRestoreData(() => true);

        // An error ends the read just as data would, so a caller waiting on ReadEnded goes on;
        // there is then nothing to apply.
        provider.SetDataError("the file is damaged");

        Assert.True(provider.ReadEnded);
        Assert.True(provider.NeedsRestore());
        Assert.False(provider.UsePendingData());
    }

    [Fact]
    public void ASnapshotHoldsProgressOnlyOnceTheTutorialIsDoneAndTheAppReady()
    {
        using var fixture = new ProgressFixture(prefs =>
        {
            prefs.SetInt("UserCoins", 1234);
            prefs.SetInt("ElementUnlocked.Doll/ava", 1);
            // A stored 0 means not unlocked, so this element must be missing from the
            // UnlockedElements list below.
            prefs.SetInt("ElementUnlocked.Hair/bun", 0);
            prefs.SetInt("page.Pets.status", 2);
            prefs.SetString("puzzlepiece.Pets.0.1", "COMPLETED");
            prefs.SetInt("TilesHighScore", 40);
        });
        // No tutorial step is stored yet, so the snapshot shrinks to 24 entries, the high scores
        // among them.
        var early = new KembloRestoreData(() => true).GetData();
        Assert.Equal(24, early.Count);
        Assert.Equal("40", early["TilesHighScore"]);

        // Step 900 counts as a finished tutorial, which opens the snapshot to coins, unlocked
        // elements and sticker entries.
        fixture.Prefs.SetInt("DollsOnboardingState", 900);
        var provider = new KembloRestoreData(() => true);
        var first = provider.GetData();
        var second = provider.GetData();

        // The transaction number rises with each snapshot taken, here from 1 to 2.
        Assert.Equal(["1", "2"], new[] { first["transactionID"], second["transactionID"] });
        Assert.Equal(["transactionID", "formatVersion", "coins"], first.Keys.Take(3));
        Assert.Equal("1234", first["coins"]);
        Assert.Equal("True", first["OnBoardingDone"]);
        Assert.Equal("Doll/ava", first["UnlockedElements"]);
        Assert.Equal("2", first["page.Pets.status"]);
        Assert.Equal("COMPLETED", first["puzzlepiece.Pets.0.1"]);
        // The key order is part of the format: the header keys lead, and a block of 24 entries
        // starting at CakeupHighScore closes the snapshot.
        Assert.Equal("CakeupHighScore", first.Keys.ElementAt(first.Count - 24));
    }

    [Fact]
    public void StickerEntriesFromTheCloudAreCarriedIntoLaterSnapshots()
    {
        using var fixture = new ProgressFixture();
        var provider = Provider(true, new() { ["OnBoardingDone"] = "True", ["puzzlepiece.Old.0.0"] = "RECIEVED", ["PageChest_Collected_3"] = "1" });
        provider.UsePendingData();
        // With the keys deleted from the store, the next snapshot can only get these entries from
        // what the provider kept of the cloud data.
        fixture.Prefs.DeleteKey("puzzlepiece.Old.0.0");
        fixture.Prefs.DeleteKey("PageChest_Collected_3");

        var snapshot = provider.GetData();

        Assert.Equal("RECIEVED", snapshot["puzzlepiece.Old.0.0"]);
        Assert.Equal("1", snapshot["PageChest_Collected_3"]);
    }

    /// <summary>
    /// The silent way merges by kind: the higher number wins, a COMPLETED piece is not set back to
    /// RECIEVED, and lists are joined. Entries missing locally, such as PuffersHighScore 7, are
    /// taken from the cloud.
    /// </summary>
    [Fact]
    public void ApplyingWithoutAskingNeverLowersLocalProgress()
    {
        using var fixture = new ProgressFixture(prefs =>
        {
            prefs.SetInt("MemoryHighScore", 50);
            prefs.SetInt("sticker.count", 9);
            prefs.SetInt("page.Pets.status", 2);
            prefs.SetString("puzzlepiece.Pets.0.0", "COMPLETED");
            prefs.SetString("OpenSeriesIDs", "s1,s2,s3");
            prefs.SetString("SeriesChoseToOpen", "s3");
            prefs.SetFloat("sticker.progress", 0.75f);
        });
        var cloud = new Dictionary<string, string>
        {
            ["OnBoardingDone"] = "True", ["MemoryHighScore"] = "20", ["PuffersHighScore"] = "7", ["sticker.count"] = "4",
            ["page.Pets.status"] = "1", ["puzzlepiece.Pets.0.0"] = "RECIEVED", ["puzzlepiece.Pets.0.1"] = "RECIEVED",
            ["OpenSeriesIDs"] = "s1,s4", ["SeriesChoseToOpen"] = "s4", ["sticker.progress"] = "0.5",
        };

        Assert.True(Provider(true, cloud).UsePendingDataSilently());

        Assert.Equal(50, fixture.Prefs.GetInt("MemoryHighScore"));
        Assert.Equal(7, fixture.Prefs.GetInt("PuffersHighScore"));
        Assert.Equal(9, fixture.Prefs.GetInt("sticker.count"));
        Assert.Equal(2, fixture.Prefs.GetInt("page.Pets.status"));
        Assert.Equal("COMPLETED", fixture.Prefs.GetString("puzzlepiece.Pets.0.0"));
        Assert.Equal("RECIEVED", fixture.Prefs.GetString("puzzlepiece.Pets.0.1"));
        // Joining "s1,s2,s3" with "s1,s4" keeps the local order, skips the repeated s1 and appends
        // s4.
        Assert.Equal("s1,s2,s3,s4", fixture.Prefs.GetString("OpenSeriesIDs"));
        Assert.Equal("s3,s4", fixture.Prefs.GetString("SeriesChoseToOpen"));
        Assert.Equal(0.75f, fixture.Prefs.GetFloat("sticker.progress"));

        // The same snapshot applied the loud way does lower values: the score drops from 50 to 20
        // and the series list is replaced.
        Assert.True(Provider(true, cloud).UsePendingData());
        Assert.Equal(20, fixture.Prefs.GetInt("MemoryHighScore"));
        Assert.Equal("s1,s4", fixture.Prefs.GetString("OpenSeriesIDs"));
    }

    [Fact]
    public void StickerProgressCrossesLanguagesWithItsFraction()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // French writes a decimal comma, so a snapshot formatted with the current culture
            // would hold "0,5".
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
            using var fixture = new ProgressFixture(prefs =>
            {
                prefs.SetInt("DollsOnboardingState", 900);
                prefs.SetFloat("sticker.progress", 0.5f);
            });

            Assert.Equal("0.5", new KembloRestoreData(() => true).GetData()["sticker.progress"]);
            // Both spellings must read as one half, so a snapshot written with a comma still
            // loads.
            foreach (var written in new[] { "0.5", "0,5" })
                Assert.Equal(0.5f, Provider(true, new() { ["sticker.progress"] = written }).GetFloat("sticker.progress", 0));
            // Text that is no number gives 0; the default of 3 is used only when the key is
            // missing.
            Assert.Equal(0, Provider(true, new() { ["sticker.progress"] = "half" }).GetFloat("sticker.progress", 3));
            Assert.Equal(3, Provider(true, new()).GetFloat("sticker.progress", 3));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
