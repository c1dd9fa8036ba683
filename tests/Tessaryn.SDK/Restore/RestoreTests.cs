/*
 * Tests backup and restore between the provider and the cloud, by way of RestoreManager. Most
 * setup goes through StartWithMode, which configures the SDK and makes the first load; tests then
 * save or clear and compare Stored, Commits and what the provider received. Cloud answers come
 * through the dispatcher, so frames must run before a result is checked. Several cases rest on one
 * rule: nothing is written until a first load has settled what the cloud holds.
 */
using System.Text;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Restore;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class RestoreTests : IDisposable
{
    readonly SdkWorld sdk = new();
    readonly MemorySavedGames cloud = new();
    readonly RecordingRestoreData provider = new();

    public RestoreTests() => OutsideServices.SavedGames = cloud;

    public void Dispose() => sdk.Dispose();

    string? Stored => cloud.Files.TryGetValue(SavedGameRestore.SaveFileName, out var bytes) ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>
    /// The order matters: the mode comes from the remote config, so that is set up before Init.
    /// LoadData then needs several frames, because opening and reading each wait for an answer.
    /// Mode 1 uses the saved game, and 0 switches the backup off.
    /// </summary>
    void StartWithMode(int mode)
    {
        OutsideServices.RemoteConfig = new ScriptedRemoteConfig(new() { [RestoreManager.ModeKey] = mode.ToString() });
        Config.FirebaseHelper.Initialize();
        RestoreManager.Init(provider);
        sdk.Frames();
        RestoreManager.LoadData();
        sdk.Frames(3);
    }

    [Fact]
    public void ASnapshotIsOneCompactObjectOfPairsInTheMapsOrder()
    {
        // The pair zeta stays before alpha, so pairs are not sorted; quotes are escaped, while à
        // is written as it is.
        var json = RestoreJsonDic.FromDic(new Dictionary<string, string> { ["zeta"] = "1", ["alpha"] = "say \"hi\" à" });

        Assert.Equal("{\"data\":[{\"k\":\"zeta\",\"v\":\"1\"},{\"k\":\"alpha\",\"v\":\"say \\\"hi\\\" à\"}]}", json);
        Assert.Equal(["zeta", "alpha"], RestoreJsonDic.FromJson(json).Keys);
        Assert.Empty(RestoreJsonDic.FromJson(""));
    }

    /// <summary>
    /// In turn: a key given twice, a number where text is needed, an array at the root, and text
    /// cut short. The file could be read, though its contents are unusable, so DataReady becomes
    /// true and a save may replace it.
    /// </summary>
    [Theory]
    [InlineData("{\"data\":[{\"k\":\"a\",\"v\":\"1\"},{\"k\":\"a\",\"v\":\"2\"}]}")]
    [InlineData("{\"data\":[{\"k\":\"a\",\"v\":1}]}")]
    [InlineData("[1,2]")]
    [InlineData("{\"data\":")]
    public void AnUnusableSnapshotReachesTheProviderAsAnErrorAndIsStillOverwritten(string stored)
    {
        cloud.Files[SavedGameRestore.SaveFileName] = Encoding.UTF8.GetBytes(stored);
        StartWithMode(1);

        Assert.Single(provider.Errors);
        Assert.Empty(provider.Received);
        Assert.True(RestoreManager.Handler.DataReady);
        RestoreManager.SaveData();
        sdk.Frames(3);
        Assert.Equal("{\"data\":[{\"k\":\"coins\",\"v\":\"500\"}]}", Stored);
    }

    [Fact]
    public void ASavedGameIsReadOnceAndThenFollowsTheProvider()
    {
        cloud.Files[SavedGameRestore.SaveFileName] = Encoding.UTF8.GetBytes("{\"data\":[{\"k\":\"coins\",\"v\":\"35\"}]}");
        StartWithMode(1);

        Assert.Equal("35", provider.Received.Single()!["coins"]);
        provider.Current = new() { ["coins"] = "70" };
        RestoreManager.SaveData();
        // The second request comes before the first is committed, and the two end in one commit.
        RestoreManager.SaveData();
        sdk.Frames(3);

        Assert.Equal(1, cloud.Commits);
        Assert.Equal("{\"data\":[{\"k\":\"coins\",\"v\":\"70\"}]}", Stored);
    }

    [Fact]
    public void WithTheBackupSwitchedOffNothingIsReadAndNothingEverWritten()
    {
        cloud.Files[SavedGameRestore.SaveFileName] = Encoding.UTF8.GetBytes("{\"data\":[]}");
        StartWithMode(0);
        RestoreManager.SaveData();
        sdk.Frames(3);

        Assert.Empty(provider.Received);
        Assert.Equal(0, cloud.Commits);
        Assert.Contains("RestoreAndroid Error: Can't save game before data was read for the first time.", sdk.LogText);
    }

    [Fact]
    public void ACloudCopyThatCouldNotBeReadIsNeverOverwrittenInThatRun()
    {
        cloud.Files[SavedGameRestore.SaveFileName] = Encoding.UTF8.GetBytes("{\"data\":[{\"k\":\"coins\",\"v\":\"9000\"}]}");
        // Unlike an unusable file, a failed read leaves the cloud's contents unknown, so saving
        // over them must be refused.
        cloud.ReadAnswer = SavedGameStatus.NetworkError;
        StartWithMode(1);
        RestoreManager.SaveData();
        sdk.Frames(3);

        Assert.Equal(["RestoreAndroid.OnSavedGameDataRead error, status: NetworkError"], provider.Errors);
        Assert.Equal(0, cloud.Commits);
    }

    [Fact]
    public void ANewerSnapshotIsKeptUntilThePlayerChoosesANewGame()
    {
        // Version 1.10 is newer than the provider's 1.0, so saving is refused until ClearData has
        // deleted the file.
        cloud.Files[SavedGameRestore.SaveFileName] = Encoding.UTF8.GetBytes("{\"data\":[{\"k\":\"formatVersion\",\"v\":\"1.10\"}]}");
        StartWithMode(1);
        RestoreManager.SaveData();
        sdk.Frames(3);
        Assert.Equal(0, cloud.Commits);

        RestoreManager.ClearData();
        sdk.Frames(3);
        Assert.Null(Stored);
        Assert.Null(provider.Received[^1]);
        RestoreManager.SaveData();
        sdk.Frames(3);

        Assert.Equal("{\"data\":[{\"k\":\"coins\",\"v\":\"500\"}]}", Stored);
    }

    [Fact]
    public void WithoutSignInNothingIsOpened()
    {
        cloud.SignInAnswer = SavedGameStatus.NetworkError;
        StartWithMode(1);
        RestoreManager.SaveData();

        Assert.False(RestoreManager.Handler.Initialized);
        Assert.False(RestoreManager.Handler.DataReady);
        Assert.Contains("Can't open saved game if not initialized.", sdk.LogText);
        Assert.Contains("Can't save game if not initialized.", sdk.LogText);
    }

    /// <summary>
    /// Numbers are compared part by part: 1.10 is above 1.9, which comparing text would get wrong.
    /// A further part makes 1.0.0 newer than 1.0, and x, which is no number, does not count as
    /// newer.
    /// </summary>
    [Theory]
    [InlineData("1.1", "1.0", true)]
    [InlineData("1.10", "1.9", true)]
    [InlineData("1.0.0", "1.0", true)]
    [InlineData("1.0", "1.0", false)]
    [InlineData("0.9", "1.0", false)]
    [InlineData("x", "1.0", false)]
    public void VersionsCompareByComponent(string version, string known, bool newer) =>
        Assert.Equal(newer, DottedVersion.IsNewer(version, known));
}
