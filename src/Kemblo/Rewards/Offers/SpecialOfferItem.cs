/*
 * Runs one store tile from display to purchase. SetElement picks the look from the item's lock and
 * price, and OnPress sends a positive price through coins and anything else through a video. Both
 * ways end in Take, which pays, unlocks and plays the claim. The taking flag spans the wait in
 * Take and turns further presses away, and OnDisable clears it if the tile is switched off in that
 * time.
 */
using System.Collections;
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One tile of the store's offers: the item, its price or a video mark, and a tick once it is the player's. A press
/// keeps the item and price it was made on, so a refresh during the video cannot change what is paid for.
/// </summary>
public sealed class SpecialOfferItem : Component
{
    public const string ClaimedTrigger = "Claimed";
    public const string RVTrigger = "RV";
    public const string CoinsTrigger = "Coins";
    public const string ClaimNowTrigger = "ClaimNow";
    public const string StoreFlow = "Store";
    const float TakeSeconds = 0.5f;

    ItemIconView? icon;
    Label? priceLabel;
    Animator? itemContent;
    CreateElement? createElement;
    int price = -1;
    bool ready, taking;

    public CreateElement? Element => createElement;

    public int Price => price;

    public void SetElement(CreateElement element)
    {
        Init();
        Node.SetActive(true);
        createElement = element;
        icon?.Show(element);
        // An owned item leaves price as it was; OnPress turns such an item away before reading it.
        if (!element.IsLocked)
        {
            itemContent?.SetTrigger(ClaimedTrigger);
            return;
        }
        price = SpecialOffersManager.PriceOf(element);
        if (price <= 0)
        {
            itemContent?.SetTrigger(RVTrigger);
            return;
        }
        itemContent?.SetTrigger(CoinsTrigger);
        if (priceLabel is not null)
            priceLabel.Text = price.ToString("n0", CultureInfo.CurrentCulture);
    }

    public void Hide() => Node.SetActive(false);

    public void OnPress()
    {
        if (taking || createElement is not { IsLocked: true } item)
            return;
        var cost = price;
        if (cost > 0)
        {
            if (UserData.Coins >= cost)
                StartRoutine(Take(item, cost));
            else
                StorePopups.NoMoneyMessage?.Show(Node.WorldPosition.Y, false);
            return;
        }
        // Here cost is 0 or below, so the Take that follows the video charges nothing.
        FlowManager.SimpleRVShow(SpecialOfferKeys.AdFlow, () => OnAdOK(item, cost), OnAdFail, OnAdUnavailable);
    }

    void OnAdOK(CreateElement item, int cost)
    {
        // The lock is tested again because the item may have become the player's while the video
        // ran.
        if (Node.ActiveInHierarchy && item.IsLocked)
            StartRoutine(Take(item, cost));
    }

    public void OnAdFail()
    {
    }

    public void OnAdUnavailable() => AppManager.ShowNoRVMessage();

    IEnumerator Take(CreateElement item, int cost)
    {
        taking = true;
        AppManager.BusyPanelShow(false);
        AppManager.AnalyticsEvent(SpecialOfferKeys.TakenEvent, new() { ["flow"] = StoreFlow, ["element"] = item.Id, ["price"] = cost });
        if (cost > 0)
        {
            UserData.AddCoins(-cost, "other");
            CoinsPanel.Instance?.Refresh();
        }
        // Payment and unlock both come before the wait, so a claim cut short there loses only its
        // closing animation.
        item.Unlock(true);
        UserData.SetDirty();
        SoundCue.Play(SpecialOffersArt.TakeSound);
        yield return Wait.Seconds(TakeSeconds);
        AppManager.BusyPanelHide();
        taking = false;
        itemContent?.SetTrigger(ClaimNowTrigger);
    }

    protected override void OnCreate() => Init();

    protected override void OnDisable()
    {
        // A tile switched off in mid-claim would otherwise keep the busy panel up and, with taking
        // still set, refuse later presses.
        if (!taking)
            return;
        taking = false;
        AppManager.BusyPanelHide();
    }

    void Init()
    {
        if (ready)
            return;
        ready = true;
        icon = Find<ItemIconView>("Icon");
        priceLabel = Find("PriceLabel")?.GetComponent<Label>();
        itemContent = Find("ItemContent")?.GetComponent<Animator>();
    }
}
