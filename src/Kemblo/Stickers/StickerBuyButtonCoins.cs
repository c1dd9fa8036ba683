/*
 * Sells one sticker for coins through the hooks of its base class. Refresh runs Init and then
 * OnRefresh, which reprices the button and picks its affordable or unaffordable look; TryBuy runs
 * Init and then Buy, which charges, counts the purchase and adds progress before the delayed
 * opening. The price depends on how many stickers were bought, so both paths work it out anew.
 */
using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// A sticker for coins at a price that rises with every sticker bought. The coins and the sticker change in the same
/// frame; only the album's opening waits a moment, so closing the screen meanwhile loses nothing.
/// </summary>
public sealed class StickerBuyButtonCoins : StickerBuyButton
{
    public const float OpenDelay = 0.25f;
    public const string BuyEvent = "StickerUnlockedBuyCoins";

    public int coinsPrice;
    readonly List<Label> txtPrices = [];
    Node? availableButton, unavailableButton;
    bool isReady;

    public int Price => coinsPrice;

    /// <summary>
    /// Called on creation and again before each refresh and purchase; the flag keeps the labels
    /// from being added twice.
    /// </summary>
    public override void Init()
    {
        if (isReady)
            return;
        isReady = true;
        txtPrices.AddRange(Node.Descendants().Select(node => node.GetComponent<Label>()).OfType<Label>());
        availableButton = Find("Available");
        unavailableButton = Find("Unavailable");
    }

    public override void OnRefresh(bool isShow)
    {
        RecalcPrice();
        var affordable = UserData.Coins >= coinsPrice;
        availableButton?.SetActive(affordable);
        unavailableButton?.SetActive(!affordable);
    }

    public void RecalcPrice()
    {
        // The number bought so far picks the price from this list. An empty list is logged and
        // leaves the former price and labels standing.
        var prices = RemoteLists.SplitToInts(FirebaseHelper.GetString(StickersKeys.BuyPrices, StickersKeys.BuyPricesDefault));
        if (prices.Count == 0)
        {
            AppManager.LogException("StickersBookBuyStickers. Wrong params.");
            return;
        }
        coinsPrice = RemoteLists.GetClamped(prices, StickerProgressData.NumStickersBought);
        foreach (var label in txtPrices)
            label.Text = coinsPrice.ToString("N0", CultureInfo.CurrentCulture);
    }

    public override void Buy()
    {
        // Repriced before the check, so the amount compared, charged and shown is one and the
        // same.
        RecalcPrice();
        var gallery = InGallery;
        // Refused before anything changes: no coins, count or progress are touched.
        if (UserData.Coins < coinsPrice)
        {
            StorePopups.NoMoneyMessage?.Show(gallery ? Node.WorldPosition.Y : 0, !gallery);
            return;
        }
        if (gallery)
            AppManager.BusyPanelShow(false);
        else
            StickersBook.Instance?.HandleBuyButtons(false);
        UserData.AddCoins(-coinsPrice, "other");
        CoinsPanel.Instance?.Refresh();
        StickerProgressData.NumStickersBought++;
        UserData.SetDirty();
        StickerProgressData.IncreaseProgress(1);
        this.After(OpenDelay, () =>
        {
            AppManager.BusyPanelHide();
            GalleryNeighbours.ShowStickers(true);
            AppManager.AnalyticsEvent(BuyEvent);
        });
    }
}
