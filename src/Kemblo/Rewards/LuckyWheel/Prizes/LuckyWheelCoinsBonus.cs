/*
 * Pays a coin prize in two steps around the claim's ad: the first raises the busy panel, credits
 * the coins and waits for the flying coin, and the second lowers the panel, so both have to run.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Coins: credited before the claim's ad, with one coin flying from the win message to the coins display.</summary>
public sealed class LuckyWheelCoinsBonus(int coins) : LuckyWheelBonus
{
    /// <summary>The coin lands in the display before the cover comes down.</summary>
    public const int FlyFrames = 60;

    public int coins = coins;
    /// <summary>
    /// Stays null until SetWinMessage has run, or if the message has no icon; the coins are then
    /// credited without a flight.
    /// </summary>
    Node? coinsWinMessagePos;

    /// <summary>
    /// 500 coins give "LuckyWheelCoinsBonus.500", which DeserializeBonus parses with the same
    /// invariant culture.
    /// </summary>
    public override string ID => nameof(LuckyWheelCoinsBonus) + "." + coins.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override bool ClosesToGallery => true;

    public override void SetWheelSlotUI(UILuckyWheelSlot slot) =>
        slot.Draw(LuckyWheelCreateData.Sprite(LuckyWheelCreateData.CoinsSprite), null, coins.ToString(System.Globalization.CultureInfo.InvariantCulture), UILuckyWheelSlot.CoinTrigger);

    public override void SetWinMessage(LuckyWheelWinMessage message)
    {
        coinsWinMessagePos = message.ShowPicture(LuckyWheelCreateData.Sprite(LuckyWheelCreateData.CoinsSprite), coins.ToString(System.Globalization.CultureInfo.InvariantCulture), false);
        CoinsPanel.Instance?.Show();
    }

    public override void ReceiveBonusBeforeAd(LuckyWheel wheel, Action next)
    {
        AppManager.BusyPanelShow(false);
        if (coinsWinMessagePos is not null)
            CoinsPanel.Instance?.OneCoinFly(coinsWinMessagePos, 0, true);
        // Credit and BonusPaid come before the 60-frame wait, so quitting during the flight or the
        // ad comes after both.
        UserData.AddCoins(coins, "other", true);
        wheel.BonusPaid();
        DelayedCalls.DelayedFrameActionInvoke(wheel, next, FlyFrames);
    }

    public override void ReceiveBonusAfterAd(LuckyWheel wheel, Action next)
    {
        next();
        AppManager.BusyPanelHide();
    }

    public override void OnClose() => LuckyWheelNeighbours.BackToGallery();
}
