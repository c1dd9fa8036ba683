using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// What a provider keeps for one loaded or showing ad of one type. A fresh record is not ready, has no callbacks, will
/// report <see cref="AdResult.Failed"/> and dates its load from now.
/// </summary>
public sealed class AdData(AdType type)
{
    public const string UnknownNetwork = "Unknown";

    public AdType type = type;
    public bool isReady;
    public bool didClose;
    public bool isVisible;
    public DateTime initTime = Clock.UtcNow;
    public DateTime showTime;
    public AdSegment segment = AdSegment.General;
    public Action<AdResult>? resultCallback;
    public Action? clickCallback;
    public AdResult result = AdResult.Failed;
    public string mediatedNetwork = UnknownNetwork;

    public void SetVisible()
    {
        showTime = Clock.UtcNow;
        isVisible = true;
    }

    /// <summary>Minutes since the load of this record began.</summary>
    public double AgeMinutes => (Clock.UtcNow - initTime).TotalMinutes;
}
