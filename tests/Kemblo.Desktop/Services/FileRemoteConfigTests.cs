using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Config;

namespace Kemblo.Desktop.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class FileRemoteConfigTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly string source;
    readonly StringWriter log = new();
    bool offline;

    public FileRemoteConfigTests()
    {
        source = folder["remote-config.json"];
        Log.AttachSink(log);
    }

    public void Dispose()
    {
        Log.AttachSink(null);
        folder.Dispose();
    }

    FileRemoteConfig Open() => new(source, folder.Path, () => offline);

    static async Task<bool> FetchAndActivate(FileRemoteConfig config)
    {
        try
        {
            await config.FetchAsync(TimeSpan.FromMinutes(1));
        }
        catch (Exception failure) when (failure is IOException or RemoteConfigFileException)
        {
            return false;
        }
        return await config.ActivateAsync();
    }

    [Fact]
    public async Task TheActivatedCopyIsKeptAndIsWhatTheNextStartReadsBeforeAnyFetch()
    {
        File.WriteAllText(source, "{ \"DollPricePerSeries\": \"50\" }");
        var first = Open();
        Assert.Empty(first.ActiveKeys);

        Assert.True(await FetchAndActivate(first));
        Assert.Equal("50", first.GetText("DollPricePerSeries"));
        Assert.Equal(FetchStatus.Success, first.LastFetch.Status);

        File.WriteAllText(source, "{ }");
        var second = Open();
        Assert.Equal("50", second.GetText("DollPricePerSeries"));
        Assert.True(await FetchAndActivate(second));
        Assert.Null(second.GetText("DollPricePerSeries"));
    }

    [Fact]
    public async Task ABadOrMissingFileIsLoggedWithItsLineAndTheLastGoodCopyHolds()
    {
        File.WriteAllText(source, "{ \"SeniorAge\": 13 }");
        var config = Open();
        await FetchAndActivate(config);

        File.WriteAllText(source, "{\n  \"SeniorAge\": 12,\n  \"Broken\": \n}");
        Assert.False(await FetchAndActivate(config));
        Assert.Equal(FetchFailureReason.Error, config.LastFetch.Reason);
        Assert.Contains("line 4", log.ToString());
        File.Delete(source);
        Assert.False(await FetchAndActivate(config));

        Assert.Equal("13", config.GetText("SeniorAge"));
        Assert.Equal("13", Open().GetText("SeniorAge"));
    }

    [Fact]
    public async Task OfflineEveryFetchFailsAndNothingChanges()
    {
        File.WriteAllText(source, "{ \"SeniorAge\": 13 }");
        offline = true;
        var config = Open();

        Assert.False(await FetchAndActivate(config));
        Assert.Equal(FetchStatus.Failure, config.LastFetch.Status);
        Assert.Empty(config.ActiveKeys);
        Assert.False(await config.ActivateAsync());
    }

    [Fact]
    public void AnUnreadableActiveCopyStartsFromTheDefaults()
    {
        File.WriteAllText(folder[FileRemoteConfig.ActiveFileName], "{ \"torn\": ");

        Assert.Empty(Open().ActiveKeys);
        Assert.Contains("unreadable", log.ToString());
    }
}
