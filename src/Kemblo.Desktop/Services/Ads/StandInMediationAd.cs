/*
 * Takes a full-screen placeholder ad through load, show and close, with three flags deciding what
 * may happen next. A finished Load sets ready, Show uses it up and opens the shared ad screen, and
 * the screen's callbacks come back as events. Once destroyed, the load and screen callbacks raise
 * nothing.
 */
using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>A stand-in interstitial or rewarded ad: ready a moment after its load, not ready again from its show.</summary>
sealed class StandInMediationAd(DesktopMediationSdk sdk, bool rewarded) : IMediationAd
{
    bool ready, destroyed, onScreen;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action? Rewarded;

    public void Load() => StandInTiming.Load(() =>
    {
        if (destroyed)
            return;
        ready = true;
        Loaded?.Invoke();
    }, error =>
    {
        if (!destroyed)
            LoadFailed?.Invoke(error);
    });

    public bool IsReady() => ready && !destroyed;

    public void Show()
    {
        var screen = StandInAdStage.Current.AdScreen;
        if (!IsReady() || screen.IsShowing)
        {
            StandInAdStage.Current.Later(0, () => DisplayFailed?.Invoke("another ad is on screen"));
            return;
        }
        // Cleared before the screen opens, so each further show needs another finished load.
        ready = false;
        onScreen = true;
        screen.Open(rewarded,
            () => Answer(Rewarded, keepScreen: true),
            () => Answer(Closed, keepScreen: false),
            error => { onScreen = false; if (!destroyed) DisplayFailed?.Invoke(error); });
        Displayed?.Invoke();
        sdk.Impression(rewarded ? "rewarded_video" : "interstitial");
    }

    /// <summary>
    /// A reward arrives while the ad is still up, so it leaves onScreen set; closing clears it. The
    /// flag changes before the event goes out, so a Closed handler that calls Destroy does not
    /// dismiss the shared screen again.
    /// </summary>
    void Answer(Action? raised, bool keepScreen)
    {
        onScreen = keepScreen;
        if (!destroyed)
            raised?.Invoke();
    }

    /// <summary>Clicks are not offered by the stand-in; the event exists for the provider.</summary>
    public void Click() => Clicked?.Invoke();

    public void Destroy()
    {
        destroyed = true;
        if (onScreen)
            StandInAdStage.Current.AdScreen.Dismiss();
        onScreen = false;
    }
}
