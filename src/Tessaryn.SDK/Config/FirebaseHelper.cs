using System.Collections;
using Kemblo.Engine;

namespace Tessaryn.SDK.Config;

/// <summary>
/// Typed reads of the remote configuration, each with its default written where it is read, and the service's start,
/// fetch and activation. The state is one per process. Reads see only what was activated, so values never change in
/// the middle of a frame's reads.
/// </summary>
public sealed class FirebaseHelper
{
    public const string FetchTimeKey = "RemoteConfigFetchTime";
    public const string FetchSuccessKey = "RemoteConfigFetchSuccess";
    public const string EditorValidationsKey = "EditorValidations";
    const string LogPrefix = "RemoteConfig:  ";
    static readonly TimeSpan cacheExpiration = TimeSpan.FromMinutes(1);

    static FirebaseHelper? instance;
    static HashSet<string> remoteConfigKeys = [];

    FirebaseHelper()
    {
    }

    public static FirebaseHelper Instance => instance ??= new FirebaseHelper();

    /// <summary>Raised after every fetch attempt ends, whatever its outcome.</summary>
    public static event Action? RemoteConfigUpdateAction;

    public static bool IsInitialized { get; private set; }

    /// <summary>The first fetch attempt of this run has ended and the keys were read again.</summary>
    public static bool IsRemoteConfigReady { get; private set; }

    public static bool IsRemoteConfigUpdateInProgress { get; private set; }

    public static DependencyStatus Status { get; private set; } = DependencyStatus.UnavailableOther;

    public static bool EditorValidations => SdkPreferences.Store.GetInt(EditorValidationsKey) > 0;

    public static FirebaseHelper GetInstance() => Instance;

    public static int GetInt(string key, int defaultValue) =>
        TryText(key) is { } text && RemoteValue.TryLong(text, out var value) ? unchecked((int)value) : defaultValue;

    public static float GetFloat(string key, float defaultValue) =>
        TryText(key) is { } text && RemoteValue.TryDouble(text, out var value) ? (float)value : defaultValue;

    public static bool GetBool(string key, bool defaultValue) =>
        TryText(key) is { } text && RemoteValue.TryBool(text, out var value) ? value : defaultValue;

    public static string GetString(string key, string defaultValue) => TryText(key) ?? defaultValue;

    public static bool WasFetchedOnce() => SdkPreferences.Store.GetInt(FetchSuccessKey) > 0;

    /// <summary>When the last fetch attempt ended, in local time, or none before the first.</summary>
    public static DateTime? GetFetchTime()
    {
        var text = SdkPreferences.Store.GetString(FetchTimeKey, "");
        if (text.Length == 0)
            return null;
        try
        {
            return PrefsUtils.ToDateTime(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Starts the service: the configuration activated in an earlier run is readable at once; the dependency check,
    /// the first fetch and <paramref name="completed"/> follow on later frames.
    /// </summary>
    public static void Initialize(Func<bool>? verify = null, Action? completed = null)
    {
        ReadKeys();
        if (verify is null || verify())
            FirebaseAnalyticsHelper.StartAnalytics();
        Host().StartRoutine(CheckDependencies(completed));
    }

    /// <summary>Starts a fetch unless the service is not initialised or one is running; true when started.</summary>
    public static bool StartRemoteConfigFetch()
    {
        if (!IsInitialized || IsRemoteConfigUpdateInProgress || OutsideServices.RemoteConfig is not { } service)
            return false;
        Log.Info("StartingRemoteConfigurationFetch");
        IsRemoteConfigUpdateInProgress = true;
        Host().StartRoutine(Fetch(service));
        return true;
    }

    /// <summary>Forgets this run's state; for tests and for a host that starts a new game in the same process.</summary>
    public static void ResetForNewRun()
    {
        remoteConfigKeys = [];
        IsInitialized = false;
        IsRemoteConfigReady = false;
        IsRemoteConfigUpdateInProgress = false;
        Status = DependencyStatus.UnavailableOther;
        RemoteConfigUpdateAction = null;
    }

    static string? TryText(string key)
    {
        if (!remoteConfigKeys.Contains(key) || OutsideServices.RemoteConfig is not { } service)
            return null;
        try
        {
            return service.GetText(key);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return null;
        }
    }

    static Component Host() => MainThreadDispatcher.Create(World.Current);

    static IEnumerator CheckDependencies(Action? completed)
    {
        yield return null;
        if (OutsideServices.RemoteConfig is not { } service)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {DependencyStatus.UnavailableMissing}");
            yield break;
        }
        var check = service.CheckAndFixDependenciesAsync();
        while (!check.IsCompleted)
            yield return null;
        Status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (Status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {Status}");
            yield break;
        }
        IsInitialized = true;
        FirebaseAnalyticsHelper.LogEventLogin();
        StartRemoteConfigFetch();
        completed?.Invoke();
        Log.Info("::: Firebase Initialized :::");
    }

    static IEnumerator Fetch(IRemoteConfigService service)
    {
        var fetch = Started(() => service.FetchAsync(cacheExpiration));
        while (!fetch.IsCompleted)
            yield return null;
        if (fetch.IsCanceled)
            Log.Info(LogPrefix + "Fetch canceled.");
        else if (fetch.IsFaulted)
            Log.Info(LogPrefix + "Fetch encountered an error: " + (fetch.Exception?.InnerException?.Message ?? "no message"));
        else
            Log.Info(LogPrefix + "Fetch completed successfully!");
        try
        {
            SdkPreferences.Store.SetString(FetchTimeKey, PrefsUtils.ToStringDateTime(Clock.Now));
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Info("cant save fetch time. " + failure.Message);
        }
        var info = service.LastFetch;
        switch (info.Status)
        {
            case FetchStatus.Pending:
                Log.Info(LogPrefix + "Latest Fetch call still pending.");
                break;
            case FetchStatus.Failure when info.Reason == FetchFailureReason.Throttled:
                try
                {
                    Log.Info(LogPrefix + "Fetch throttled until " + info.ThrottledEnd.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
                }
                catch (Exception failure) when (failure is FormatException or ArgumentOutOfRangeException)
                {
                    ApplicationHelperBase.Exception("Caught Exception in FirebaseHelper.FetchComplete", failure);
                }
                break;
            case FetchStatus.Failure when info.Reason == FetchFailureReason.Error:
                Log.Info(LogPrefix + "Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                Log.Info(LogPrefix + "Remote data loaded and ready");
                var activation = Started(service.ActivateAsync);
                while (!activation.IsCompleted)
                    yield return null;
                UpdateStep();
                SdkPreferences.Store.SetInt(FetchSuccessKey, 1);
                yield break;
        }
        UpdateStep();
    }

    /// <summary>A task that a throwing service would never have given is turned into a faulted one.</summary>
    static Task Started(Func<Task> start)
    {
        try
        {
            return start();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return Task.FromException(failure);
        }
    }

    static void UpdateStep()
    {
        ReadKeys();
        IsRemoteConfigReady = true;
        try
        {
            RemoteConfigUpdateAction?.Invoke();
        }
        finally
        {
            IsRemoteConfigUpdateInProgress = false;
        }
    }

    static void ReadKeys()
    {
        if (OutsideServices.RemoteConfig is not { } service)
            return;
        try
        {
            remoteConfigKeys = [.. service.ActiveKeys];
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            ApplicationHelperBase.Exception("Caught Exception in FirebaseHelper.Readkeys", failure);
        }
    }
}
