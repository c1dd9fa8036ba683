/*
 * Plays a loaded AdMob ad: Show keeps the reward callback, and the test then invokes it or raises
 * close, failure or payment in the order it wants.
 */
using Tessaryn.SDK.Ads;

namespace Tessaryn.SDK.Tests;

sealed class FakeMobileAd : IMobileAd
{
    public event Action<string>? FullScreenFailed;
    public event Action? FullScreenClosed;
    public event Action<MobileAdValue>? Paid;

    public Action? Reward { get; private set; }
    public bool Shown { get; private set; }

    public string? MediationAdapterClassName => null;

    /// <summary>
    /// One showing uses the ad up.
    /// </summary>
    public bool CanShow() => !Shown;

    public void Show(Action? onReward)
    {
        Shown = true;
        Reward = onReward;
    }

    public void Destroy() { }

    public void Close() => FullScreenClosed?.Invoke();

    public void Fail() => FullScreenFailed?.Invoke("broken");

    public void Pay(long micros) => Paid?.Invoke(new MobileAdValue(micros, "USD"));
}
