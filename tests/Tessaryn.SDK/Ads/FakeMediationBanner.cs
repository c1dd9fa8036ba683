/*
 * Plays a mediation banner that records load and visibility calls, while its events fire only when
 * the test raises them.
 */
using Tessaryn.SDK.Ads;

namespace Tessaryn.SDK.Tests;

sealed class FakeMediationBanner : IMediationBanner
{
    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Clicked;

    /// <summary>
    /// Stays true after RaiseLoaded, so it marks a request and not its progress.
    /// </summary>
    public bool Loading { get; private set; }
    public bool Shown { get; private set; }

    public void Load() => Loading = true;

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    public void Destroy() { }

    public void RaiseLoaded() => Loaded?.Invoke();

    public void RaiseLoadFailed() => LoadFailed?.Invoke("no fill");

    public void RaiseClicked() => Clicked?.Invoke();
}
