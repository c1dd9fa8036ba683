/*
 * Sells a single locked item, for coins or for a video, in one of two flows. Show fills the popup
 * and reads the price, which decides the button on view: Buy for coins, WatchAd for a video. In
 * the Dressup flow both lead to Take, which pays, unlocks, presses the picker's button and closes
 * the popup. In the Store flow a finished video unlocks the item and moves on to the gallery
 * instead. The item, price, flow and source button last from one Show to the next.
 */
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A locked item on offer, opened from the dress-up's picker: its picture, its hashtags and a coins or video button.
/// The item is the player's in the frame the coins are taken or the video ends; it then goes straight on the doll.
/// </summary>
public sealed class SpecialOfferPopup : Component
{
    public const string PopupName = "SpecialOfferPopup";

    public enum SpecialOfferFlow { Dressup = 0, Store = 1 }

    ItemIconView? elementIcon;
    HashTagsPanel? hashTagsPanel;
    Node? getButtonRV, getButtonCoins, noMoneyPos;
    Label? priceLabel;
    CreateElement? createElement;
    SpecialOfferFlow flow;
    int price = -1;
    IDressupElementButton? sourceButton;
    bool ready;

    public CreateElement? Element => createElement;

    public int Price => price;

    public void Show(IDressupElementButton button)
    {
        if (button.Element is not { } item)
            return;
        Show(item, SpecialOfferFlow.Dressup);
        // This must follow the inner Show, which clears sourceButton so that a button from an
        // earlier opening is not pressed.
        sourceButton = button;
    }

    public void Show(CreateElement element, SpecialOfferFlow showFlow)
    {
        Init();
        sourceButton = null;
        createElement = element;
        flow = showFlow;
        PopupMotion.Open(Node);
        elementIcon?.Show(element);
        hashTagsPanel?.ShowNow(element);
        price = SpecialOffersManager.PriceOf(element);
        var coins = price > 0;
        // The two buttons share one place, so exactly one is active: a price of 150 shows coins,
        // while 0 or -1 shows the video.
        getButtonCoins?.SetActive(coins);
        getButtonRV?.SetActive(!coins);
        if (coins)
        {
            CoinsPanel.Instance?.Show();
            if (priceLabel is not null)
                priceLabel.Text = price.ToString("n0", CultureInfo.CurrentCulture);
        }
        AppManager.AnalyticsEvent(SpecialOfferKeys.PopupEvent, new() { ["flow"] = flow.ToString(), ["element"] = element.Id });
    }

    public void Buy()
    {
        if (createElement is not { IsLocked: true } item)
            return;
        if (UserData.Coins >= price)
        {
            Take(item, price);
            return;
        }
        // Without a NoMoneyPos node the message appears at the popup's own height.
        StorePopups.NoMoneyMessage?.Show(noMoneyPos?.WorldPosition.Y ?? Node.WorldPosition.Y, true);
    }

    public void WatchAd()
    {
        if (createElement is not { IsLocked: true } item)
            return;
        // Item and price are both held for the callback, because another Show may replace the
        // fields while the video runs.
        var cost = price;
        FlowManager.SimpleRVShow(SpecialOfferKeys.AdFlow, () => OnAdOK(item, cost), OnAdFail, OnAdUnavailable);
    }

    void OnAdOK(CreateElement item, int cost)
    {
        if (!item.IsLocked)
            return;
        if (flow == SpecialOfferFlow.Store)
        {
            AppManager.AnalyticsEvent(SpecialOfferKeys.TakenEvent, new() { ["flow"] = flow.ToString(), ["element"] = item.Id, ["price"] = cost });
            item.Unlock(true);
            // The box is handed over before the gallery is shown, so it is already set when the
            // gallery opens.
            if (CreateDataManager.Instance is { } catalogue && item.Box is { } box)
                catalogue.PendingUnlockedBox = box;
            FlowManager.Instance?.ShowGallery();
            return;
        }
        if (Node.ActiveInHierarchy)
            Take(item, cost);
    }

    public void OnAdFail()
    {
    }

    public void OnAdUnavailable() => AppManager.ShowNoRVMessage();

    /// <summary>Pays, unlocks and dresses in one frame, so closing or quitting can never take coins without the item.</summary>
    void Take(CreateElement item, int cost)
    {
        if (cost > 0)
        {
            UserData.AddCoins(-cost, "other");
            CoinsPanel.Instance?.Refresh();
        }
        item.Unlock(true);
        UserData.SetDirty();
        SoundCue.Play(SpecialOffersArt.TakeSound);
        // The unlock has to come first, as the button receives the item as one the player owns. A
        // popup opened without a button skips this step.
        if (sourceButton is { } button)
        {
            button.Set(item, true);
            button.OnPress();
        }
        Hide();
        AppManager.AnalyticsEvent(SpecialOfferKeys.TakenEvent, new() { ["flow"] = flow.ToString(), ["element"] = item.Id, ["price"] = cost });
    }

    public void Hide()
    {
        // Only the dress-up flow puts the coins panel away; the store flow leaves it as it is.
        if (flow == SpecialOfferFlow.Dressup)
            CoinsPanel.Instance?.Hide();
        PopupMotion.Close(Node);
    }

    protected override void OnCreate() => Init();

    void Init()
    {
        if (ready)
            return;
        ready = true;
        elementIcon = Find<ItemIconView>("ElementIcon");
        hashTagsPanel = Find("HashTagsPanel")?.GetComponent<HashTagsPanel>();
        getButtonRV = Find("GetButtonRV");
        getButtonCoins = Find("GetButtonCoins");
        priceLabel = getButtonCoins?.Find("PriceLabel")?.GetComponent<Label>();
        noMoneyPos = Find("NoMoneyPos");
    }
}
