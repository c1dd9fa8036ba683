/*
 * SetUp finds the tab and its bars once, and the public methods that need them call it first, so
 * they work even before OnCreate. Show opens the tab, starts the tutorial if the player is at that
 * step, then refreshes the bars. The static instance and the purchase term live from SetUp until
 * OnDestroy.
 */
using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The store tab: finds its bars, refreshes them together, leads the first-run tutorial to the doll box and counts
/// what the store button's badge shows.
/// </summary>
public sealed class StoreManager : Component
{
    public const string StoreTabName = "StoreTab";
    public const string ContentName = "StoreContent";

    const float DimDelay = 0.5f;
    const float FingerDelay = 1.3f;
    const float TipDelay = 0.8f;

    static StoreManager? instance;

    Node? storeTab;
    LinearLayout? storeContent;
    BuyBoxDollButton? buyBoxDollButton;
    SpecialOffersBox? specialOffersBox;
    SocialLinksBar? socialLinksBar;
    FreeCoinsBar? freeCoinsBar;
    StoreStickersBar? storeStickersBar;
    StoreLuckyWheel? storeLuckyWheel;
    StoreCoinsBar? storeCoinsBar;
    Hider? hider;
    bool ready;
    /// <summary>
    /// Kept in a field because OnDestroy must remove the very delegate that SetUp added; a new
    /// lambda would not match it.
    /// </summary>
    readonly Func<int> purchaseTerm;

    /// <summary>
    /// Gives the doll box's price while it can be bought and 0 otherwise.
    /// </summary>
    public StoreManager() => purchaseTerm = () => buyBoxDollButton?.CanBuy() == true ? buyBoxDollButton.Price : 0;

    public static StoreManager? Instance => instance;

    public BuyBoxDollButton? BuyBoxDollButton => buyBoxDollButton;

    public BuyBoxDollButton? OnboardingClone { get; private set; }

    public void Show()
    {
        SetUp();
        storeTab?.SetActive(true);
        hider?.Hide(true, true);
        OnboardingClone = null;
        CommonUIManager.FingerPanel?.Hide();
        if (UserData.OnboardingState == DollsOnboardingState.OpenStore)
            StartRoutine(Tutorial());
        Refresh();
    }

    public void Hide() => storeTab?.SetActive(false);

    public void Refresh()
    {
        SetUp();
        specialOffersBox?.Refresh();
        buyBoxDollButton?.Refresh();
        socialLinksBar?.Refresh();
        freeCoinsBar?.Refresh();
        storeStickersBar?.Refresh();
        storeLuckyWheel?.Refresh();
        storeCoinsBar?.Refresh();
        // Fitting comes last because the bars just switched on or off decide the column's height.
        StoreLayout.Fit(storeContent);
    }

    public int GetBadgeCount()
    {
        SetUp();
        // A doll box that can be bought adds one to the free coins on offer: with two of those the
        // badge counts 3.
        return (buyBoxDollButton?.CanBuy() == true ? 1 : 0) + (freeCoinsBar?.CountOffers() ?? 0);
    }

    /// <summary>
    /// Does not call SetUp, so before it has run the answer is false.
    /// </summary>
    public bool CanBuyDoll() => buyBoxDollButton?.CanBuy() == true;

    IEnumerator Tutorial()
    {
        yield return null;
        // Waits out the tab switch, so that the button is cloned only once the tabs have stopped
        // moving.
        while (MainTabSwitch.Instance?.IsBusy() == true)
            yield return null;
        // Leaving here keeps the state at OpenStore, so the next Show tries the tutorial again.
        if (hider is null || buyBoxDollButton is null)
            yield break;
        hider.Show(DimDelay);
        var clone = hider.MakeClone(buyBoxDollButton);
        OnboardingClone = clone;
        if (CommonUIManager.FingerPanel is { } finger)
        {
            finger.Point(clone.Find(FingerPanel.FingerPosName) ?? clone.Node, FingerDelay, PointType.PointUpFromLeft);
            finger.ShowTip(HelpTips.BuyDoll, TipDelay);
        }
        // The step moves on before the clone refreshes, so that refresh already runs under
        // BuyDoll.
        UserData.OnboardingState = DollsOnboardingState.BuyDoll;
        clone.Refresh();
    }

    protected override void OnCreate() => SetUp();

    protected override void OnDestroy()
    {
        UserData.PurchaseTerms.Remove(purchaseTerm);
        // Clears the static only if it still points here, so a newer manager is not wiped by an
        // older one's end.
        if (instance == this)
            instance = null;
    }

    void SetUp()
    {
        // A second run would add the purchase term twice. It also means that a part missing the
        // first time stays null, and its calls are skipped.
        if (ready)
            return;
        ready = true;
        instance = this;
        storeTab = World.Find(StoreTabName) ?? Find(StoreTabName);
        var content = storeTab?.Find(ContentName);
        storeContent = content?.GetComponent<LinearLayout>();
        buyBoxDollButton = Part<BuyBoxDollButton>(content, "BuyBoxDollButton");
        specialOffersBox = Part<SpecialOffersBox>(content, "SpecialOffersBox");
        socialLinksBar = Part<SocialLinksBar>(content, "SocialLinksBar");
        freeCoinsBar = Part<FreeCoinsBar>(content, "FreeCoinsBar");
        storeStickersBar = Part<StoreStickersBar>(content, "StoreStickersBar");
        storeLuckyWheel = Part<StoreLuckyWheel>(content, "StoreLuckyWheel");
        storeCoinsBar = Part<StoreCoinsBar>(content, "StoreCoinsBar");
        hider = Find("Hider")?.GetComponent<Hider>() ?? World.Find("Hider")?.GetComponent<Hider>();
        UserData.PurchaseTerms.Add(purchaseTerm);
    }

    /// <summary>
    /// A missing part is logged and returned as null rather than thrown, so the other bars keep
    /// working.
    /// </summary>
    static T? Part<T>(Node? content, string name) where T : Component
    {
        var part = content?.Find(name)?.GetComponent<T>();
        if (part is null)
            Log.Error($"The store tab has no {name}");
        return part;
    }
}
