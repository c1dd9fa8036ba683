using Kemblo.Engine;

namespace Tessaryn.SDK.Config;

/// <summary>
/// The player's foreground time outside ads: counted every frame, kept across runs under <see cref="EngagementKey"/>
/// and stored at each interval report (each pause).
/// </summary>
public static class UserEngagement
{
    public const string EngagementKey = "EngagementTime";
    public const bool IncludeAdvertisementTime = false;
    const float NotLoaded = -1;
    const long NoFrame = -999;

    static float engagementTime = NotLoaded;
    static float lastEngagementTime;
    static long frameCount = NoFrame;

    /// <summary>Whether an ad covers the screen; the ad side fills this in, and until then no ad ever plays.</summary>
    public static Func<bool> IsPlayingAd { get; set; } = () => false;

    public static float EngagementTime => SdkPreferences.Store.GetFloat(EngagementKey);

    /// <summary>One count step; exactly one a frame.</summary>
    /// <exception cref="InvalidOperationException">A second step in the same frame; nothing is added.</exception>
    public static void Update()
    {
        if (frameCount == Clock.Frame)
            throw new InvalidOperationException("Duplicate UserEngagement.Update: This method should be called only once per frame.");
        frameCount = Clock.Frame;
        if (!IncludeAdvertisementTime && IsPlayingAd())
            return;
        LoadIfNeeded();
        engagementTime += Clock.Delta;
    }

    /// <summary>The engaged seconds since the previous report; stores the running total.</summary>
    public static double GetEngagementInterval()
    {
        // A report before the first counted step (an ad covered every frame so far) must not store the not-loaded marker.
        LoadIfNeeded();
        var interval = (double)engagementTime - lastEngagementTime;
        lastEngagementTime = engagementTime;
        SdkPreferences.Store.SetFloat(EngagementKey, engagementTime);
        return interval;
    }

    public static void ResetForNewRun()
    {
        engagementTime = NotLoaded;
        lastEngagementTime = 0;
        frameCount = NoFrame;
    }

    static void LoadIfNeeded()
    {
        if (engagementTime >= 0)
            return;
        engagementTime = Math.Max(0, SdkPreferences.Store.GetFloat(EngagementKey));
        lastEngagementTime = engagementTime;
    }
}
