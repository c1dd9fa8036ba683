using System.Collections;
using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>
/// The button that lets a player try a locked series: its look follows how it unlocks, and a price shows when it
/// costs coins. A press opens the try-on popup for free, after a video, or for the price.
/// </summary>
public sealed class UITryLocked : Component
{
    public enum UnlockType
    {
        None = 0,
        Free = 1,
        RV = 2,
        Price = 4,
    }

    /// <summary>The wait between paying and the popup, while the coins count down.</summary>
    public const float PayPause = 0.2f;

    public UnlockType type;
    public int price;
    public int seriesIndex;

    Animator? anim;
    Label? priceLabel;
    bool paying;

    public void Refresh(int index, UnlockType unlockType)
    {
        seriesIndex = index;
        SetType(unlockType);
    }

    public void SetType(UnlockType unlockType)
    {
        type = unlockType;
        anim ??= GetComponent<Animator>();
        anim?.SetTrigger(unlockType.ToString());
    }

    public void SetPrice(int coins)
    {
        price = coins;
        priceLabel ??= Find("PriceLabel")?.GetComponent<Label>();
        if (priceLabel is not null)
            priceLabel.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    public void OpenLockedSeriesTryMode()
    {
        switch (type)
        {
            case UnlockType.Free:
                OpenTryLockedSeries();
                break;
            case UnlockType.RV:
                FlowManager.SimpleRVShow(nameof(AdFlow.TryLockedRV), OpenTryLockedSeries, null, AppManager.ShowNoRVMessage);
                break;
            case UnlockType.Price when UserData.Coins < price:
                StorePopups.NoMoneyMessage?.Show(0, true);
                break;
            case UnlockType.Price when !paying:
                StartRoutine(PayAndOpen());
                break;
        }
    }

    public void OpenTryLockedSeries() => CommonUIManager.DressupTaskPopup?.ShowTryLocked(seriesIndex);

    /// <summary>The screen takes no presses while the coins count down, so a second press cannot pay again; an opened series costs nothing.</summary>
    IEnumerator PayAndOpen()
    {
        if (!SeriesStillLocked())
        {
            OpenTryLockedSeries();
            yield break;
        }
        paying = true;
        AppManager.BusyPanelShow(false);
        UserData.AddCoins(-price, "other", true);
        CommonUIManager.CoinsPanel?.Refresh();
        try
        {
            yield return Wait.Seconds(PayPause);
        }
        finally
        {
            AppManager.BusyPanelHide();
            paying = false;
        }
        OpenTryLockedSeries();
    }

    bool SeriesStillLocked() =>
        CreateDataManager.Instance?.AllSeries is { } all && seriesIndex >= 0 && seriesIndex < all.Count && all[seriesIndex].IsLocked;
}
