using System.Collections;
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One daily gift of coins, free or for a video, claimable once per local calendar day. Its stored date is keyed by
/// the object's name, so the two items must keep the names "FreeCoinsBasic" and "FreeCoinsRV".
/// </summary>
public sealed class FreeCoinsItem : Component
{
    public const string ActiveFlag = "Active";
    public const string FreeEvent = "GetFreeCoins";
    public const string RVEvent = "GetFreeCoinsRV";

    const float FlyDelay = 0.1f;
    const float ClaimSeconds = 0.7f;
    const int NeverDays = 999;

    int coinsValue;
    bool showRV;
    Label? priceLabel;
    Node? getButtonRV, getButtonFree, claimedButton, claimBadge, coinIcon;
    Animator? animator;
    bool ready, claiming;

    public int CoinsValue => coinsValue;

    string Key => StoreKeys.LastUsedPrefix + Node.Name;

    public DateTime LastUsageTime
    {
        get => StoredDates.GetPrefsDate(new PreferenceText(World.Current.Preferences), Key, Clock.Now.AddDays(-NeverDays));
        set
        {
            StoredDates.SetPrefsDate(new PreferenceText(World.Current.Preferences), Key, value);
            UserData.SetDirty();
        }
    }

    /// <summary>Not yet claimed today, by the local calendar.</summary>
    public bool Valid => LastUsageTime.Date < Clock.Now.Date;

    public void Refresh(int value, bool rv)
    {
        Init();
        coinsValue = value;
        if (priceLabel is not null)
            priceLabel.Text = value.ToString("N0", CultureInfo.CurrentCulture);
        showRV = rv;
        SetButtons();
    }

    public void SetButtons()
    {
        Init();
        var valid = Valid;
        getButtonRV?.SetActive(valid && showRV);
        getButtonFree?.SetActive(valid && !showRV);
        claimedButton?.SetActive(!valid);
        claimBadge?.SetActive(valid);
        animator?.SetBool(ActiveFlag, valid);
    }

    public void GetFree() => Claim();

    public void GetRV()
    {
        if (!Valid)
            return;
        FlowManager.SimpleRVShow(StoreKeys.FreeCoinsRVFlow, Claim, null, AppManager.ShowNoRVMessage);
    }

    /// <summary>Pays once a day: a second press, or a press after a video has hidden the busy panel, finds it claimed.</summary>
    public void Claim()
    {
        if (!Valid)
            return;
        UserData.AddCoins(coinsValue, "other");
        LastUsageTime = Clock.Now;
        StartRoutine(ClaimFlight());
    }

    IEnumerator ClaimFlight()
    {
        claiming = true;
        AppManager.BusyPanelShow(false);
        yield return Wait.Seconds(FlyDelay);
        if (coinIcon is not null)
            CoinsPanel.Instance?.OneCoinFly(coinIcon, 0, directFly: true);
        yield return Wait.Seconds(ClaimSeconds);
        AppManager.BusyPanelHide();
        claiming = false;
        SetButtons();
        AppManager.AnalyticsEvent(showRV ? RVEvent : FreeEvent);
    }

    protected override void OnCreate() => Init();

    protected override void OnDisable()
    {
        if (!claiming)
            return;
        claiming = false;
        AppManager.BusyPanelHide();
    }

    void Init()
    {
        if (ready)
            return;
        ready = true;
        priceLabel = Find("PriceLabel")?.GetComponent<Label>();
        var buttons = Find("Buttons");
        getButtonRV = buttons?.Find("GetButtonRV");
        getButtonFree = buttons?.Find("GetButtonFree");
        claimedButton = buttons?.Find("ClaimedButton");
        claimBadge = buttons?.Find("ClaimBadge");
        coinIcon = Find("CoinIcon");
        animator = GetComponent<Animator>();
    }
}
