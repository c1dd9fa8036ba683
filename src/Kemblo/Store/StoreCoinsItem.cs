/*
 * Holds the product on offer and pays its coins once the video flow reports success. Set must run
 * first: until then productID is empty and OnPress ignores the press.
 */
using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>One coins offer; the only one sold is "rv", coins for watching a video.</summary>
public sealed class StoreCoinsItem : Component
{
    public const string VideoProduct = "rv";
    public const string BoughtEvent = "BuyCoinsRV";

    public string productID = "";
    public int coinsRV = StoreKeys.ProductCoinsRVDefault;

    Label? coinsAmount;

    public void Set(string product)
    {
        coinsAmount ??= Find("CoinsAmount")?.GetComponent<Label>();
        productID = product;
        if (product != VideoProduct)
            return;
        // The same field feeds the label and the payout, so the player is paid the amount shown.
        coinsRV = FirebaseHelper.GetInt(StoreKeys.ProductCoinsRV, StoreKeys.ProductCoinsRVDefault);
        if (coinsAmount is not null)
            coinsAmount.Text = coinsRV.ToString("N0", CultureInfo.CurrentCulture);
    }

    public void OnPress()
    {
        if (productID != VideoProduct)
            return;
        FlowManager.SimpleRVShow(StoreKeys.FreeCoinsRVFlow, () =>
        {
            // The amount is read when the reward arrives, not at the press, so a Set made during
            // the video counts.
            UserData.AddCoins(coinsRV, "StoreRV");
            CoinsPanel.Instance?.OneCoinFly(Find("CoinIcon") ?? Node, 0);
            AppManager.AnalyticsEvent(BoughtEvent);
        }, null, AppManager.ShowNoRVMessage);
    }
}
