/*
 * Serves fixed key and text pairs to the SDK as its remote configuration, with no network behind
 * them. The constructor resets FirebaseHelper, installs itself in OutsideServices and only then
 * initializes, so the helper starts out with this instance.
 */
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo.Tests;

/// <summary>A remote configuration whose active values are the given texts; disposing it puts the SDK back to no remote service.</summary>
sealed class RemoteValues : IRemoteConfigService, IDisposable
{
    readonly Dictionary<string, string> values;

    public RemoteValues(params (string Key, string Value)[] values)
    {
        // A key given twice throws here.
        this.values = values.ToDictionary(pair => pair.Key, pair => pair.Value);
        FirebaseHelper.ResetForNewRun();
        OutsideServices.RemoteConfig = this;
        FirebaseHelper.Initialize(verify: () => false);
    }

    /// <summary>
    /// This task never completes, so nothing that awaits the check goes on.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => new TaskCompletionSource<DependencyStatus>().Task;

    public Task FetchAsync(TimeSpan cacheExpiration) => Task.CompletedTask;

    public FetchInfo LastFetch => FetchInfo.NotYet;

    public Task<bool> ActivateAsync() => Task.FromResult(false);

    public IReadOnlyCollection<string> ActiveKeys => values.Keys;

    public string? GetText(string key) => values.GetValueOrDefault(key);

    public void Dispose()
    {
        // The service becomes null, not the one before, so disposing a nested instance also ends
        // the outer one's use.
        OutsideServices.RemoteConfig = null;
        FirebaseHelper.ResetForNewRun();
    }
}
