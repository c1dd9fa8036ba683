namespace Tessaryn.SDK.Config;

/// <summary>
/// The remote configuration service. Fetched values stay apart until <see cref="ActivateAsync"/>; reads see only the
/// active configuration. Tasks may complete on any thread; the SDK looks at them from the main thread.
/// </summary>
public interface IRemoteConfigService
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Fetches the newest configuration; a failure faults the task and shows in <see cref="LastFetch"/>.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    FetchInfo LastFetch { get; }

    /// <summary>Makes the last fetched configuration the active one; true when anything changed.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The keys of the active configuration.</summary>
    IReadOnlyCollection<string> ActiveKeys { get; }

    /// <summary>The active value's text, or null for a key that is not there.</summary>
    string? GetText(string key);
}
