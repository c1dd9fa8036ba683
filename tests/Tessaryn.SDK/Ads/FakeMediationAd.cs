/*
 * Plays one full-screen mediation ad whose life the test steers by hand. Load and Destroy only
 * leave a mark, Show counts itself and reports Displayed, and the remaining events wait for a
 * Raise method.
 */
using Tessaryn.SDK.Ads;

namespace Tessaryn.SDK.Tests;

sealed class FakeMediationAd : IMediationAd
{
    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action? Rewarded;

    /// <summary>
    /// Not cleared once set, so it tells that Load was called, not that a load is still running.
    /// </summary>
    public bool Loading { get; private set; }
    public bool Ready { get; set; }
    public bool Destroyed { get; private set; }
    public int ShowCount { get; private set; }

    public void Load() => Loading = true;

    public bool IsReady() => Ready;

    public void Show()
    {
        // Displayed fires before Show returns, and Ready stays as it was.
        ShowCount++;
        Displayed?.Invoke();
    }

    public void Destroy() => Destroyed = true;

    public void RaiseLoaded()
    {
        Ready = true;
        Loaded?.Invoke();
    }

    public void RaiseLoadFailed() => LoadFailed?.Invoke("no fill");

    public void RaiseDisplayFailed() => DisplayFailed?.Invoke("broken");

    public void RaiseClosed() => Closed?.Invoke();

    public void RaiseRewarded() => Rewarded?.Invoke();

    public void RaiseClicked() => Clicked?.Invoke();
}
