using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>A spin of the lucky wheel for coins, for a video, or either, by the remote store mode.</summary>
public sealed class StoreLuckyWheel : Component
{
    public const string CoinsEvent = "LuckyWheelBuyCoins";
    public const string RVEvent = "LuckyWheelBuyRV";

    const int CoinsOnlyMode = 1;
    const int BothMode = 3;
    const float PayPause = 0.25f;

    const string MinDollsKey = "SpinWheelMinDolls";
    const int MinDollsOff = -1;

    public int coinsPrice;

    Node? coinsButton, rvButton;
    Label? priceLabel;

    public bool InCoinsAnimation { get; private set; }

    public void Refresh()
    {
        var mode = FirebaseHelper.GetInt(StoreKeys.SpinWheelStoreMode, 0);
        if (!UserData.OnBoardingDone || !LuckyWheelActive() || mode <= 0)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        coinsButton ??= Find("LuckyWheelBuyButtonCoins");
        rvButton ??= Find("LuckyWheelBuyButtonRV");
        priceLabel ??= Find("ButtonCoins")?.Find("PriceLabel")?.GetComponent<Label>();
        var withCoins = mode is CoinsOnlyMode or BothMode;
        coinsButton?.SetActive(withCoins);
        rvButton?.SetActive(mode != CoinsOnlyMode);
        if (!withCoins)
            return;
        coinsPrice = UserData.Instance?.GetLuckyWheelPrice() ?? 0;
        if (priceLabel is not null)
            priceLabel.Text = coinsPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void LuckyWheelCoins()
    {
        if (InCoinsAnimation)
            return;
        if (UserData.Coins < coinsPrice)
        {
            var height = GalleryManager.IsActive ? Node.WorldPosition.Y : 0;
            StorePopups.NoMoneyMessage?.Show(height, false);
            return;
        }
        InCoinsAnimation = true;
        AppManager.BusyPanelShow(false);
        UserData.AddCoins(-coinsPrice, "other");
        CoinsPanel.Instance?.Refresh();
        After(PayPause, () =>
        {
            OnAdOK();
            AppManager.AnalyticsEvent(CoinsEvent, new() { ["timer"] = (float)Clock.RealTime, ["CoinsPrice"] = coinsPrice, ["CoinsLeft"] = UserData.Coins });
        });
    }

    public void LuckyWheelBuyRV()
    {
        AppManager.BusyPanelShow(false);
        FlowManager.SimpleRVShow(StoreKeys.LuckyWheelStoreRVFlow, () =>
        {
            OnAdOK();
            AppManager.AnalyticsEvent(RVEvent, new() { ["timer"] = (float)Clock.RealTime });
        }, null, AppManager.ShowNoRVMessage);
    }

    /// <summary>The wheel screen opens with its own flow; until it lands the spin is kept as paid and the store goes on.</summary>
    void OnAdOK()
    {
        AppManager.BusyPanelHide();
        ShowLuckyWheel?.Invoke();
        InCoinsAnimation = false;
    }

    /// <summary>Opens the lucky wheel with one spin; the wheel screen sets it when it exists.</summary>
    public static Action? ShowLuckyWheel { get; set; }

    /// <summary>
    /// The wheel is offered once the player owns the remote number of dolls (a negative number keeps it off), and
    /// only while a wheel screen exists: a spin paid for must open one.
    /// </summary>
    public static bool LuckyWheelActive()
    {
        var minDolls = FirebaseHelper.GetInt(MinDollsKey, MinDollsOff);
        if (ShowLuckyWheel is null || minDolls < 0)
            return false;
        var owned = CreateDataManager.Instance?.GetElementsByType(CreateElementType.Doll).Count(doll => doll.IsOwned) ?? 0;
        return owned >= minDolls;
    }
}
