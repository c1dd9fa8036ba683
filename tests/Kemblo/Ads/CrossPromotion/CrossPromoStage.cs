/*
 * Puts together what the cross-promotion tests share and offers short calls for showing, pressing
 * and waiting. The constructor sets up remote values, attribution, content and canvas before it
 * creates the provider. Tests then act through Provider and Carousel and read the outcome from
 * Result, Attribution and Helper.
 */
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Ads.Providers;
using Tessaryn.SDK.Components;
using Tessaryn.SDK.Config;
using Tessaryn.SDK.Tests;

namespace Kemblo.Tests;

/// <summary>The game's cross-promotion canvas with its shipped creatives and the provider over it, on a world of the SDK's tests.</summary>
sealed class CrossPromoStage : IDisposable
{
    readonly SdkWorld sdk = new();

    public CrossPromoStage(Dictionary<string, string>? remote = null)
    {
        OutsideServices.RemoteConfig = new ScriptedRemoteConfig(remote ?? []);
        FirebaseHelper.Initialize();
        sdk.Frames();
        OutsideServices.Attribution = Attribution;
        CrossPromoCampaigns.Content = new CrossPromoContent();
        sdk.World.Add(new Node("CrossProCanvas", new Engine.Canvas()).Add(CrossPromoArt.Build()));
        CanvasUtils.SetCanvas("CrossProCanvas");
        Provider = new CrossPromoAds();
        sdk.Frames();
    }

    public RecordingAttribution Attribution { get; } = new();

    public CrossPromoAds Provider { get; }

    public CrossPromoCarousel Carousel => Provider.Carousel;

    public RecordingHelper Helper => sdk.Helper;

    public AdResult? Result { get; private set; }

    public void ShowCarousel()
    {
        // Clears the last outcome, so a second showing can't pass on the first one's result.
        Result = null;
        Provider.Show(AdType.Interstitial, result => Result = result, null);
        sdk.Frames();
    }

    public int Page => Carousel.Snap!.CurrentScreen;

    /// <summary>
    /// A missing node counts as not shown, and so does one whose parent is hidden.
    /// </summary>
    public bool Shows(string name) => Carousel.Node.Find(name) is { ActiveInHierarchy: true };

    public void Press(Button? button)
    {
        button!.Press();
        // Sixty frames let the page movement started by the press come to rest before a test reads
        // Page.
        sdk.Frames(60);
    }

    public void Seconds(float seconds) => sdk.World.Seconds(seconds);

    public void Frames(int count = 1) => sdk.Frames(count);

    public void Dispose()
    {
        // Content and canvas are static, so both are cleared before the world goes.
        CrossPromoCampaigns.Content = null;
        CanvasUtils.Forget();
        sdk.Dispose();
    }
}
