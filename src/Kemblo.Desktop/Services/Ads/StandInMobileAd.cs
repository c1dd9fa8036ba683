/*
 * Shows a full-screen placeholder ad on the shared ad screen and passes on its reward, close or
 * failure until destroyed. It has no load step: an instance can be shown from the start, and
 * another ad needs a new instance.
 */
using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>A stand-in full-screen ad of the mobile ads SDK; it can be shown once.</summary>
sealed class StandInMobileAd(bool rewarded) : IMobileAd
{
    bool shown, destroyed, onScreen;

    public event Action<string>? FullScreenFailed;
    public event Action? FullScreenClosed;
    public event Action<MobileAdValue>? Paid;

    public string? MediationAdapterClassName => null;

    public bool CanShow() => !shown && !destroyed;

    public void Show(Action? onReward)
    {
        var screen = StandInAdStage.Current.AdScreen;
        if (!CanShow() || screen.IsShowing)
        {
            StandInAdStage.Current.Later(0, () => FullScreenFailed?.Invoke("another ad is on screen"));
            return;
        }
        // Set only past the check, so a show refused because the screen is busy does not use this
        // ad up.
        shown = onScreen = true;
        screen.Open(rewarded,
            () => { if (!destroyed) onReward?.Invoke(); },
            () => { onScreen = false; if (!destroyed) FullScreenClosed?.Invoke(); },
            error => { onScreen = false; if (!destroyed) FullScreenFailed?.Invoke(error); });
        Paid?.Invoke(new MobileAdValue(0, "USD"));
    }

    public void Destroy()
    {
        destroyed = true;
        if (onScreen)
            StandInAdStage.Current.AdScreen.Dismiss();
        onScreen = false;
    }
}
