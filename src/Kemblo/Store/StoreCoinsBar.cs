using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>The coins offers: a bar of the store tab, and the same bar again as the mini store popup of the shared popups.</summary>
public sealed class StoreCoinsBar : Component
{
    public bool withRV;

    StoreCoinsItem? coinsOfferRV;

    public bool Refresh()
    {
        if (!UserData.OnBoardingDone || !FirebaseHelper.GetBool(StoreKeys.CanBuyCoins, false))
        {
            Hide();
            return false;
        }
        if (Node.ActiveSelf)
            PopupMotion.Open(Node);
        else
            Node.SetActive(true);
        if (withRV)
        {
            coinsOfferRV ??= Find("CoinsOfferRV")?.GetComponent<StoreCoinsItem>();
            coinsOfferRV?.Node.SetActive(true);
            coinsOfferRV?.Set(StoreCoinsItem.VideoProduct);
        }
        return true;
    }

    /// <summary>A popup plays itself out; a bar of the tab just goes.</summary>
    public void Hide()
    {
        if (GetComponent<ModalPanel>() is not null)
            PopupMotion.Close(Node);
        else
            Node.SetActive(false);
    }

    protected override void OnEnable() => CoinsPanel.Instance?.Show();
}
