/*
 * Stands in for the remote configuration service with answers that are complete at once and report
 * success. As with a real service, new Values are not visible to readers until ActivateAsync has
 * run.
 */
using Tessaryn.SDK.Config;

namespace Kemblo.Tests;

/// <summary>A remote configuration service that always fetches the values it was given.</summary>
sealed class FixedRemoteConfig(Dictionary<string, string> values) : IRemoteConfigService
{
    Dictionary<string, string> active = [];

    public Dictionary<string, string> Values { get; set; } = values;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task FetchAsync(TimeSpan cacheExpiration) => Task.CompletedTask;

    public FetchInfo LastFetch { get; } = new(FetchStatus.Success);

    public Task<bool> ActivateAsync()
    {
        // Copying keeps later changes to Values out of the active set until the next activation.
        active = new(Values);
        return Task.FromResult(true);
    }

    public IReadOnlyCollection<string> ActiveKeys => active.Keys;

    public string? GetText(string key) => active.GetValueOrDefault(key);
}
