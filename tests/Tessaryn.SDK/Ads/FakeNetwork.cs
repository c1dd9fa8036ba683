/*
 * Gives manager tests a provider without any SDK behind it, where the outcome of a show is either
 * preset or delivered later through Answer.
 */
using Tessaryn.SDK.Ads;

namespace Tessaryn.SDK.Tests;

/// <summary>A provider that is ready when told, remembers each show's callbacks and answers when the test says.</summary>
sealed class FakeNetwork(string name = "Fake") : IAdNetwork
{
    /// <summary>
    /// AppOpen is not ready at first; tests change the set to alter availability.
    /// </summary>
    public HashSet<AdType> Ready { get; } = [AdType.Rewarded, AdType.Interstitial, AdType.Banner];

    public List<AdType> Shows { get; } = [];

    public Action<AdResult>? Pending { get; private set; }

    public Action? Click { get; private set; }

    /// <summary>
    /// While null, a show stays open until Answer; a value finishes it before Show returns, which
    /// exercises a re-entrant callback.
    /// </summary>
    public AdResult? AnswerInsideShow { get; set; }

    public int Height { get; set; } = 150;

    public int Hides { get; private set; }

    public int Refreshes { get; private set; }

    public List<AdType> Forced { get; } = [];

    public string GetName() => name;

    public AdSegment GetSegment(AdType type) => AdSegment.General;

    public string? GetMediatedNetwork(AdType type) => null;

    public bool IsReady(AdType type) => Ready.Contains(type);

    public void TryLoadByDemand(AdType type) { }

    public void Show(AdType type, Action<AdResult>? onComplete, Action? onClick)
    {
        Shows.Add(type);
        // Stored before the immediate answer, so a callback that starts another show leaves the
        // newer callback here.
        Pending = onComplete;
        Click = onClick;
        if (AnswerInsideShow is { } result)
            onComplete?.Invoke(result);
    }

    /// <summary>
    /// Pending is not cleared, so a second Answer calls the same callback again; without a callback
    /// this throws.
    /// </summary>
    public void Answer(AdResult result) => Pending!(result);

    public void Refresh() => Refreshes++;

    public void Hide(bool logError) => Hides++;

    public void OnPauseChanged(bool isPausing) { }

    public int BannerHeight() => Height;

    public void LoadBanner() { }

    public void ForceAdFinish(AdType type) => Forced.Add(type);
}
