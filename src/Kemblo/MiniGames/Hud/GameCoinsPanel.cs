/*
 * Holds two totals, the one on the counter and one waiting, and joins them when a single animated
 * coin reaches the icon. Set with wait only stores its amount; OneCoinFly starts Fly, which ends
 * in AfterCoinFly, and that applies the stored amount. A waiting amount must therefore be set
 * before the coin lands, or it stays unseen until another landing.
 */
using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The coin counter of a game's HUD. A round's coins wait for the coin that flies in from the round's "+N": the
/// counter counts up when it lands, with a sparkle.
/// </summary>
public sealed class GameCoinsPanel : Component
{
    public const string FlySound = "CoinFlyOne";

    public float oneCoinFlyDuration = 0.5f;

    CreditTextView? coinsText;
    VFXElement? coinsEffect;
    Node? flyingCoin, coinIcon;
    int val, pendingVal;
    Routine? flight;

    public int Value => val;

    public int PendingValue => pendingVal;

    public bool IsFlying => flight is { IsDone: false };

    public Node? CoinIcon => coinIcon;

    protected override void OnCreate()
    {
        coinsText = Find<CreditTextView>("CoinsText");
        coinsEffect = Find<VFXElement>("CoinsEffect");
        flyingCoin = Find("FlyingCoin");
        coinIcon = Find("CoinIcon");
    }

    public void Show()
    {
        Node.SetActive(true);
        flyingCoin?.SetActive(false);
    }

    public void Hide() => Node.SetActive(false);

    public void Reset()
    {
        val = 0;
        pendingVal = 0;
        coinsText?.Set(0, skipAnim: true);
    }

    /// <summary>
    /// With 5 shown, Set(8, wait: true) leaves 5 on the counter, and the landing then counts it up
    /// to 8.
    /// </summary>
    public void Set(int coins, bool wait)
    {
        if (wait)
        {
            pendingVal = coins;
            return;
        }
        if (coins == val)
        {
            coinsText?.Set(coins, skipAnim: coinsText.curVal == coins);
            return;
        }
        val = coins;
        coinsText?.Set(coins, duration: CreditTextView.DEFAULT_DURATION);
        coinsEffect?.Show();
    }

    /// <summary>One coin from <paramref name="from"/> to the counter; every flight moves the one flying coin.</summary>
    public void OneCoinFly(Node from)
    {
        if (!Node.ActiveInHierarchy || flyingCoin is null || coinIcon is null)
            return;
        // There is one coin node, so two flights at once would fight over its position; the
        // stopped flight never lands, and the new one applies the pending amount.
        StopRoutine(flight);
        flight = StartRoutine(Fly(from.WorldPosition));
    }

    public void AfterCoinFly()
    {
        coinsEffect?.Show();
        // The pending amount is not cleared after use, so only a higher one counts; a stale one
        // cannot pull the counter back.
        if (val < pendingVal)
            Set(pendingVal, wait: false);
    }

    IEnumerator Fly(System.Numerics.Vector3 start)
    {
        flyingCoin!.WorldPosition = start;
        flyingCoin.SetActive(true);
        SoundCue.Play(FlySound);
        var t = 0f;
        while (true)
        {
            yield return null;
            t += Clock.Delta;
            if (t > oneCoinFlyDuration)
                break;
            // Read anew each frame, so the coin still meets an icon that moves.
            var end = coinIcon!.WorldPosition;
            // X and Z move evenly while Y starts slowly, which bends the path.
            flyingCoin.WorldPosition = new(
                float.Lerp(start.X, end.X, t / oneCoinFlyDuration),
                Easings.Apply(start.Y, end.Y, t, oneCoinFlyDuration, EaseFunc.CubicEaseIn, 1),
                float.Lerp(start.Z, end.Z, t / oneCoinFlyDuration));
        }
        flyingCoin.SetActive(false);
        flight = null;
        AfterCoinFly();
    }
}
