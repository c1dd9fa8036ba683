/*
 * Checks how engaged time is counted, reported and stored. A Counter component calls
 * UserEngagement.Update in each frame that sdk.Frames runs, while adPlaying, read through the
 * static IsPlayingAd hook, decides whether a frame counts. Dispose puts the hook back, since it
 * would otherwise outlive the test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class UserEngagementTests : IDisposable
{
    /// <summary>Counts one engagement step in each update, as the application object does.</summary>
    sealed class Counter : Component
    {
        protected internal override void OnUpdate() => UserEngagement.Update();
    }

    readonly SdkWorld sdk = new();
    bool adPlaying;

    public UserEngagementTests()
    {
        UserEngagement.IsPlayingAd = () => adPlaying;
        sdk.World.Add(new Node("Counter", new Counter()));
    }

    public void Dispose()
    {
        UserEngagement.IsPlayingAd = () => false;
        sdk.Dispose();
    }

    [Fact]
    public void EngagedTimeAddsToTheStoredTotalSkipsAdsAndAReportRightAfterAnotherIsZero()
    {
        sdk.Prefs.SetFloat(UserEngagement.EngagementKey, 100);
        sdk.Frames(60);
        adPlaying = true;
        sdk.Frames(120);
        adPlaying = false;
        sdk.Frames(30);

        // 60 + 30 counted frames at 60 per second make 1.5 s; the 120 ad frames are left out.
        // Reporting adds this to the stored 100 and starts a new interval, so the second report is
        // 0.
        Assert.Equal(1.5, UserEngagement.GetEngagementInterval(), 3);
        Assert.Equal(101.5f, UserEngagement.EngagementTime, 3);
        Assert.Equal(0, UserEngagement.GetEngagementInterval());
    }

    [Fact]
    public void AReportBeforeAnyCountedFrameIsZeroAndKeepsTheStoredTotal()
    {
        sdk.Prefs.SetFloat(UserEngagement.EngagementKey, 42);
        adPlaying = true;
        sdk.Frames(10);

        Assert.Equal(0, UserEngagement.GetEngagementInterval());
        Assert.Equal(42f, UserEngagement.EngagementTime);
    }

    [Fact]
    public void ASecondCountInTheSameFrameIsRefusedAndAddsNothing()
    {
        sdk.Frames(60);
        // Counter has already counted this frame, so a direct call is the second one; the total
        // stays at 60 frames, or 1 s.
        var failure = Assert.Throws<InvalidOperationException>(UserEngagement.Update);

        Assert.StartsWith("Duplicate UserEngagement.Update", failure.Message);
        Assert.Equal(1, UserEngagement.GetEngagementInterval(), 3);
    }
}
