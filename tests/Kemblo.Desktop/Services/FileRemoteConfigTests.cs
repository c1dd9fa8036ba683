/*
 * Tests a remote config whose source is a local file and whose activated values are kept as a copy
 * in the data folder. Values take effect in two steps: a fetch, which needs a world frame to
 * finish, and an activation, which makes them current and stores them. FetchAndActivate runs both,
 * and calling Open again plays the part of a restart, since only the files carry over.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo.Desktop.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class FileRemoteConfigTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly string source;
    readonly StringWriter log = new();
    readonly TestWorld world = new();
    bool offline;

    public FileRemoteConfigTests()
    {
        source = folder["remote-config.json"];
        MainThreadDispatcher.Create(world.World);
        Log.AttachSink(log);
    }

    public void Dispose()
    {
        // The sink belongs to the static Log, so leaving it attached would send later tests' lines
        // into this writer.
        Log.AttachSink(null);
        folder.Dispose();
    }

    FileRemoteConfig Open() => new(source, folder.Path, () => offline);

    /// <summary>Fetches as the game does, frame by frame; a file is read at the next frame, never during the call.</summary>
    bool FetchAndActivate(FileRemoteConfig config)
    {
        var fetch = config.FetchAsync(TimeSpan.FromMinutes(1));
        Assert.False(fetch.IsCompleted);
        world.Frames();
        Assert.True(fetch.IsCompleted);
        // A failed fetch returns false without activating, so the values already in use are left
        // alone.
        return fetch.IsCompletedSuccessfully && Activate(config);
    }

    /// <summary>
    /// Reading Result blocks the thread that runs the frames, so this relies on activation
    /// finishing without waiting for one.
    /// </summary>
    static bool Activate(FileRemoteConfig config) => config.ActivateAsync().Result;

    [Fact]
    public void TheActivatedCopyIsKeptAndIsWhatTheNextStartReadsBeforeAnyFetch()
    {
        File.WriteAllText(source, "{ \"DollPricePerSeries\": \"50\" }");
        var first = Open();
        // The source file already exists, but nothing in it counts before a fetch and an
        // activation.
        Assert.Empty(first.ActiveKeys);

        Assert.True(FetchAndActivate(first));
        Assert.Equal("50", first.GetText("DollPricePerSeries"));
        Assert.Equal(FetchStatus.Success, first.LastFetch.Status);

        File.WriteAllText(source, "{ }");
        var second = Open();
        // The source is empty by now, so the 50 can only come from the stored copy.
        Assert.Equal("50", second.GetText("DollPricePerSeries"));
        Assert.True(FetchAndActivate(second));
        // Activation replaces the whole set and does not merge: a key gone from the source is gone
        // here too.
        Assert.Null(second.GetText("DollPricePerSeries"));
    }

    [Fact]
    public void ABadOrMissingFileIsLoggedWithItsLineAndTheLastGoodCopyHolds()
    {
        File.WriteAllText(source, "{ \"SeniorAge\": 13 }");
        var config = Open();
        FetchAndActivate(config);

        File.WriteAllText(source, "{\n  \"SeniorAge\": 12,\n  \"Broken\": \n}");
        Assert.False(FetchAndActivate(config));
        Assert.Equal(FetchFailureReason.Error, config.LastFetch.Reason);
        Assert.Contains("line 4", log.ToString());
        File.Delete(source);
        Assert.False(FetchAndActivate(config));

        // The broken file's 12 must not slip in although it stands before the error. The number 13
        // is read back as text, both from the running config and from the stored copy.
        Assert.Equal("13", config.GetText("SeniorAge"));
        Assert.Equal("13", Open().GetText("SeniorAge"));
    }

    [Fact]
    public void OfflineEveryFetchFailsAndNothingChanges()
    {
        File.WriteAllText(source, "{ \"SeniorAge\": 13 }");
        offline = true;
        var config = Open();

        Assert.False(FetchAndActivate(config));
        Assert.Equal(FetchStatus.Failure, config.LastFetch.Status);
        Assert.Empty(config.ActiveKeys);
        // With nothing fetched there is nothing to activate, and the answer is false.
        Assert.False(Activate(config));
    }

    [Fact]
    public void AnUnreadableActiveCopyStartsFromTheDefaults()
    {
        // Cut off in the middle of the object, as a half-written copy would be; opening must log
        // it and go on with no active keys.
        File.WriteAllText(folder[FileRemoteConfig.ActiveFileName], "{ \"torn\": ");

        Assert.Empty(Open().ActiveKeys);
        Assert.Contains("unreadable", log.ToString());
    }
}
