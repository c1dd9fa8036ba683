/*
 * Plays the remote configuration service and moves values in two stages: Serve puts a set in
 * fetched and completes the pending fetch, and ActivateAsync then makes it the active set that
 * GetText reads. Serve and Fail need a FetchAsync call first, since they complete the task it
 * created, and each fetch can be completed once.
 */
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Tests;

/// <summary>A remote configuration whose answers the test gives: the dependency check and each fetch wait until told.</summary>
sealed class ScriptedRemoteConfig : IRemoteConfigService
{
    Dictionary<string, string> active = [];
    Dictionary<string, string>? fetched;

    public TaskCompletionSource<DependencyStatus> Check { get; } = new();

    public TaskCompletionSource? PendingFetch { get; private set; }

    public int Fetches { get; private set; }

    public FetchInfo LastFetch { get; private set; } = FetchInfo.NotYet;

    public IReadOnlyCollection<string> ActiveKeys => active.Keys;

    public ScriptedRemoteConfig(Dictionary<string, string>? activeBefore = null) => active = activeBefore ?? [];

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Check.Task;

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        Fetches++;
        PendingFetch = new TaskCompletionSource();
        return PendingFetch.Task;
    }

    public void Serve(Dictionary<string, string> values)
    {
        fetched = values;
        LastFetch = new FetchInfo(FetchStatus.Success);
        // Values and status are set before this, because SetResult may run the awaiting code at
        // once.
        PendingFetch!.SetResult();
    }

    public void Fail(FetchFailureReason reason = FetchFailureReason.Error)
    {
        LastFetch = new FetchInfo(FetchStatus.Failure, reason);
        PendingFetch!.SetException(new IOException("unreachable"));
    }

    public Task<bool> ActivateAsync()
    {
        if (fetched is null)
            return Task.FromResult(false);
        // The new set replaces the old one instead of merging, and clearing fetched makes a
        // repeated activation return false.
        active = fetched;
        fetched = null;
        return Task.FromResult(true);
    }

    public string? GetText(string key) => active.GetValueOrDefault(key);
}
