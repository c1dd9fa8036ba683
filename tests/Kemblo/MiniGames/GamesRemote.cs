/*
 * Serves fixed key-value pairs as the remote configuration: construction puts the object in a
 * static slot and starts Firebase, fetching and activating complete at once, and disposal empties
 * the slot and resets both helpers.
 */
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo.Tests;

/// <summary>A remote configuration that is ready at once with the given values, so that analytics run too.</summary>
sealed class GamesRemote : IRemoteConfigService, IDisposable
{
    readonly Dictionary<string, string> values;

    public GamesRemote(params (string Key, string Value)[] values)
    {
        // A key given twice makes ToDictionary throw, and keys match by exact case.
        this.values = values.ToDictionary(pair => pair.Key, pair => pair.Value);
        // Both helpers are reset before Initialize, so it starts without state from an earlier
        // world.
        FirebaseHelper.ResetForNewRun();
        FirebaseAnalyticsHelper.ResetForNewRun();
        OutsideServices.RemoteConfig = this;
        FirebaseHelper.Initialize(verify: () => true);
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task FetchAsync(TimeSpan cacheExpiration) => Task.CompletedTask;

    public FetchInfo LastFetch { get; } = new(FetchStatus.Success);

    public Task<bool> ActivateAsync() => Task.FromResult(true);

    public IReadOnlyCollection<string> ActiveKeys => values.Keys;

    public string? GetText(string key) => values.GetValueOrDefault(key);

    public void Dispose()
    {
        OutsideServices.RemoteConfig = null;
        FirebaseHelper.ResetForNewRun();
        FirebaseAnalyticsHelper.ResetForNewRun();
    }
}
