using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo.Desktop;

/// <summary>
/// The remote configuration read from a file, or from an http or https address. A fetch reads it off the main thread;
/// activation makes it the active copy and keeps that in the data folder, so the next start reads it before any
/// fetch. A source that cannot be read or is not a flat object is logged, and the active copy stays as it was.
/// </summary>
sealed class FileRemoteConfig : IRemoteConfigService
{
    public const string ActiveFileName = "remote-config.active.json";
    static readonly TimeSpan webTimeout = TimeSpan.FromSeconds(5);

    readonly string source;
    readonly string activePath;
    readonly Func<bool> offline;
    readonly Lock gate = new();
    Dictionary<string, string> active;
    Dictionary<string, string>? fetched;
    FetchInfo lastFetch = FetchInfo.NotYet;

    /// <param name="source">A file path or an http or https address.</param>
    /// <param name="offline">Whether the internet counts as unreachable at the moment of a fetch.</param>
    public FileRemoteConfig(string source, string dataFolder, Func<bool> offline)
    {
        this.source = source;
        this.offline = offline;
        activePath = Path.Combine(dataFolder, ActiveFileName);
        active = LoadActive(activePath);
    }

    public FetchInfo LastFetch
    {
        get
        {
            lock (gate)
                return lastFetch;
        }
    }

    public IReadOnlyCollection<string> ActiveKeys
    {
        get
        {
            lock (gate)
                return [.. active.Keys];
        }
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task FetchAsync(TimeSpan cacheExpiration) => Task.Run(async () =>
    {
        try
        {
            if (offline())
                throw new IOException("the internet is unreachable");
            var values = RemoteConfigFile.Parse(await ReadSource());
            lock (gate)
            {
                fetched = values;
                lastFetch = new FetchInfo(FetchStatus.Success);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or HttpRequestException or TaskCanceledException or RemoteConfigFileException or UriFormatException)
        {
            Log.Error($"Remote configuration {source}: {failure.Message}; the active copy stays");
            lock (gate)
                lastFetch = new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error);
            throw;
        }
    });

    public Task<bool> ActivateAsync()
    {
        Dictionary<string, string>? values;
        lock (gate)
        {
            values = fetched;
            fetched = null;
            if (values is not null)
                active = values;
        }
        if (values is null)
            return Task.FromResult(false);
        if (!AtomicFile.TryWriteText(activePath, RemoteConfigFile.Write(values)))
            Log.Error($"The active remote configuration could not be kept in {activePath}");
        return Task.FromResult(true);
    }

    public string? GetText(string key)
    {
        lock (gate)
            return active.GetValueOrDefault(key);
    }

    async Task<string> ReadSource()
    {
        if (!IsWebAddress(source, out var address))
            return await File.ReadAllTextAsync(source);
        using var client = new HttpClient { Timeout = webTimeout };
        return await client.GetStringAsync(address);
    }

    static bool IsWebAddress(string text, out Uri address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address!) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    static Dictionary<string, string> LoadActive(string path)
    {
        if (!File.Exists(path))
            return new(StringComparer.Ordinal);
        try
        {
            return RemoteConfigFile.Parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or RemoteConfigFileException)
        {
            Log.Error($"The active remote configuration {path} is unreadable ({failure.Message}); starting from the defaults");
            return new(StringComparer.Ordinal);
        }
    }
}
