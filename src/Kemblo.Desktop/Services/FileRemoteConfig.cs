using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo.Desktop;

/// <summary>
/// The remote configuration read from a file, or from an http or https address. Activation makes the fetched copy the
/// active one and keeps it in the data folder, so the next start reads it before any fetch. A source that cannot be
/// read or is not a flat object is logged, and the active copy stays as it was.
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

    /// <summary>
    /// A file is read on the main thread at the next frame, so a fetch ends after the same frames however fast the
    /// game runs; an address is fetched in the background, within the time-out.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        if (!offline() && IsWebAddress(source, out var address))
            return Task.Run(async () =>
            {
                using var client = new HttpClient { Timeout = webTimeout };
                Take(() => client.GetStringAsync(address).GetAwaiter().GetResult());
            });
        var done = new TaskCompletionSource();
        MainThreadDispatcher.RunOnMainThread(() =>
        {
            try
            {
                Take(() => offline() ? throw new IOException("the internet is unreachable") : File.ReadAllText(source));
                done.SetResult();
            }
            catch (Exception failure) when (IsUnreadable(failure))
            {
                done.SetException(failure);
            }
        });
        return done.Task;
    }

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

    /// <summary>Reads and parses the source; a failure is logged, noted in <see cref="LastFetch"/> and thrown on.</summary>
    void Take(Func<string> read)
    {
        try
        {
            var values = RemoteConfigFile.Parse(read());
            lock (gate)
            {
                fetched = values;
                lastFetch = new FetchInfo(FetchStatus.Success);
            }
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            Log.Error($"Remote configuration {source}: {failure.Message}; the active copy stays");
            lock (gate)
                lastFetch = new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error);
            throw;
        }
    }

    static bool IsUnreadable(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or HttpRequestException or TaskCanceledException or RemoteConfigFileException;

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
