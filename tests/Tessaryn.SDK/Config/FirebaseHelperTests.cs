/*
 * Exercises remote configuration reads, the fetch and activation cycle, and the start of
 * analytics, against a scripted service whose answers the test releases by hand. The constructor
 * installs that service, with an earlier activation of Price = 500, before a test calls
 * Initialize. A test then alternates two moves: it completes a pending task (Check, Serve or Fail)
 * and runs frames so that the result takes effect. Services and helper state are static, so each
 * test works in its own SdkWorld and disposes of it.
 */
using System.Globalization;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Tests;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because they replace
/// static services and read static helper state.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class FirebaseHelperTests : IDisposable
{
    readonly SdkWorld sdk = new();
    readonly ScriptedRemoteConfig remote;
    int updates;

    public FirebaseHelperTests()
    {
        remote = new ScriptedRemoteConfig(new() { ["Price"] = "500" });
        OutsideServices.RemoteConfig = remote;
        FirebaseHelper.RemoteConfigUpdateAction += () => updates++;
    }

    public void Dispose() => sdk.Dispose();

    /// <summary>
    /// Brings the helper past the dependency check. With Available the first fetch is then pending,
    /// and the test ends it with Serve or Fail. Frames run on both sides of SetResult: first to
    /// start the check, then to pick up its answer.
    /// </summary>
    void StartAndCheck(DependencyStatus status = DependencyStatus.Available)
    {
        FirebaseHelper.Initialize();
        sdk.Frames();
        remote.Check.SetResult(status);
        sdk.Frames();
    }

    /// <summary>
    /// 4294967301 is 2^32 + 5, so its low 32 bits give 5 instead of the fallback. Surrounding
    /// spaces are accepted, while a word, a fraction or empty text gives the fallback 7.
    /// </summary>
    [Theory]
    [InlineData("50", 7, 50)]
    [InlineData(" 50 ", 7, 50)]
    [InlineData("word", 7, 7)]
    [InlineData("5.5", 7, 7)]
    [InlineData("4294967301", 7, 5)]
    [InlineData("", 7, 7)]
    public void IntegerReadsTakeTheLow32BitsAndGiveTheDefaultForAnythingElse(string text, int fallback, int expected)
    {
        OutsideServices.RemoteConfig = new ScriptedRemoteConfig(new() { ["K"] = text });
        FirebaseHelper.Initialize();

        Assert.Equal(expected, FirebaseHelper.GetInt("K", fallback));
    }

    [Fact]
    public void ReadsFollowTheDefaultsKindCultureInvariantlyAndMissingKeysGiveTheDefault()
    {
        var before = CultureInfo.CurrentCulture;
        // French writes decimals with a comma, so a read that used the current culture would not
        // take "0.25" as a quarter.
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        try
        {
            OutsideServices.RemoteConfig = new ScriptedRemoteConfig(new()
            {
                ["F"] = "0.25", ["B"] = "TRUE", ["Zero"] = "0", ["Odd"] = "yes", ["S"] = "French, German",
            });
            FirebaseHelper.Initialize();

            Assert.Equal(0.25f, FirebaseHelper.GetFloat("F", 1f));
            Assert.True(FirebaseHelper.GetBool("B", false));
            Assert.False(FirebaseHelper.GetBool("Zero", true));
            Assert.True(FirebaseHelper.GetBool("Odd", true));
            Assert.Equal("French, German", FirebaseHelper.GetString("S", ""));
            Assert.Equal("none", FirebaseHelper.GetString("Absent", "none"));
            // The key exists but its text is no number, so the float read falls back to 1.5.
            Assert.Equal(1.5f, FirebaseHelper.GetFloat("S", 1.5f));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void BeforeTheStartEveryReadGivesItsDefaultAndFetchesAreRefused()
    {
        Assert.Equal(9, FirebaseHelper.GetInt("Price", 9));
        Assert.False(FirebaseHelper.StartRemoteConfigFetch());
    }

    [Fact]
    public void TheEarlierActivationIsReadableAtOnceAndFetchedValuesOnlyAfterActivation()
    {
        FirebaseHelper.Initialize();
        Assert.Equal(500, FirebaseHelper.GetInt("Price", 9));
        Assert.False(FirebaseHelper.IsInitialized);

        sdk.Frames();
        remote.Check.SetResult(DependencyStatus.Available);
        sdk.Frames();
        Assert.True(FirebaseHelper.IsInitialized);
        Assert.True(FirebaseHelper.IsRemoteConfigUpdateInProgress);
        Assert.Equal(1, remote.Fetches);
        Assert.Contains("::: Firebase Initialized :::", sdk.LogText);

        // Serve completes the fetch but activates nothing, so 500 is still read until the next
        // frame swaps in the new set.
        remote.Serve(new() { ["Price"] = "50", ["New"] = "1" });
        Assert.Equal(500, FirebaseHelper.GetInt("Price", 9));
        Assert.False(FirebaseHelper.IsRemoteConfigReady);
        sdk.Frames();

        Assert.Equal(50, FirebaseHelper.GetInt("Price", 9));
        Assert.True(FirebaseHelper.IsRemoteConfigReady);
        Assert.False(FirebaseHelper.IsRemoteConfigUpdateInProgress);
        Assert.Equal(1, updates);
        Assert.True(FirebaseHelper.WasFetchedOnce());
        Assert.Equal(new DateTime(2027, 1, 15, 12, 0, 0), FirebaseHelper.GetFetchTime());
    }

    [Fact]
    public void AKeyRemovedRemotelyStopsBeingReadAfterTheNextActivation()
    {
        StartAndCheck();
        remote.Serve(new() { ["Price"] = "50" });
        sdk.Frames();
        Assert.True(FirebaseHelper.StartRemoteConfigFetch());
        // Activation replaces the whole set. An empty one drops Price, so the default 500 is
        // returned, where a leftover value would give 50.
        remote.Serve(new());
        sdk.Frames();

        Assert.Equal(500, FirebaseHelper.GetInt("Price", 500));
        Assert.Equal(2, updates);
    }

    [Fact]
    public void AnUnreachableServiceStillEndsTheAttemptWithTheUpdateAndKeepsTheLastActivation()
    {
        Assert.Null(FirebaseHelper.GetFetchTime());
        StartAndCheck();
        remote.Fail();
        sdk.Frames();

        // Ready means that the attempt has ended, even in failure, so code waiting for the update
        // is not left hanging.
        Assert.True(FirebaseHelper.IsRemoteConfigReady);
        Assert.Equal(1, updates);
        Assert.Equal(500, FirebaseHelper.GetInt("Price", 9));
        Assert.False(FirebaseHelper.WasFetchedOnce());
        // A failed attempt leaves no success mark in the preferences, yet still has a fetch time.
        Assert.False(sdk.Prefs.HasKey(FirebaseHelper.FetchSuccessKey));
        Assert.NotNull(FirebaseHelper.GetFetchTime());
        Assert.Contains("RemoteConfig:  Fetch encountered an error: unreachable", sdk.LogText);
        Assert.Contains("RemoteConfig:  Fetch failed for unknown reason", sdk.LogText);
    }

    [Fact]
    public void AResumeDuringAFetchStartsNoSecondFetch()
    {
        StartAndCheck();

        Assert.False(FirebaseHelper.StartRemoteConfigFetch());
        Assert.Equal(1, remote.Fetches);
    }

    [Fact]
    public void AFailedDependencyCheckLeavesTheServiceOffForTheRunWithTheLastActivationReadable()
    {
        var completed = false;
        FirebaseHelper.Initialize(completed: () => completed = true);
        sdk.Frames();
        remote.Check.SetResult(DependencyStatus.UnavailableMissing);
        sdk.Frames(3);

        Assert.False(FirebaseHelper.IsInitialized);
        Assert.False(FirebaseHelper.IsRemoteConfigReady);
        Assert.False(completed);
        Assert.Equal(0, remote.Fetches);
        Assert.Equal(500, FirebaseHelper.GetInt("Price", 9));
        Assert.Contains("Could not resolve all Firebase dependencies: UnavailableMissing", sdk.LogText);
    }

    [Fact]
    public void AnalyticsStartsWithThePersonalisationSignalOfTheChildFlagUnlessVerificationRefuses()
    {
        var analytics = new RecordingAnalytics();
        OutsideServices.Analytics = analytics;

        // A verify callback that returns false keeps Initialize from starting analytics; the
        // direct calls below do not pass through it.
        FirebaseHelper.Initialize(verify: () => false);
        Assert.False(FirebaseAnalyticsHelper.IsStarted);

        sdk.Helper.Child = false;
        FirebaseAnalyticsHelper.StartAnalytics();
        Assert.Equal("true", analytics.Properties[FirebaseAnalyticsHelper.AllowPersonalizedAdsProperty]);
        // The property is the negation of the child flag and is written again on each start, so a
        // later change of the flag gets through.
        sdk.Helper.Child = true;
        FirebaseAnalyticsHelper.StartAnalytics();
        Assert.Equal("false", analytics.Properties[FirebaseAnalyticsHelper.AllowPersonalizedAdsProperty]);
        Assert.True(analytics.Collecting);
        Assert.True(FirebaseAnalyticsHelper.IsStarted);
    }
}
