using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>The bar of two daily coin gifts, one free and one for a video; shown after the tutorial when the remote mode turns it on.</summary>
public sealed class FreeCoinsBar : Component
{
    FreeCoinsItem? basic, rv;
    bool ready;

    public bool Refresh()
    {
        if (!UserData.OnBoardingDone || FirebaseHelper.GetInt(StoreKeys.FreeCoinsMode, 0) != StoreKeys.FreeCoinsModeOn)
        {
            Node.SetActive(false);
            return false;
        }
        Node.SetActive(true);
        if (!ready)
        {
            ready = true;
            basic = Find("FreeCoinsBasic")?.GetComponent<FreeCoinsItem>();
            rv = Find("FreeCoinsRV")?.GetComponent<FreeCoinsItem>();
        }
        basic?.Refresh(FirebaseHelper.GetInt(StoreKeys.FreeCoinsBasic, StoreKeys.FreeCoinsBasicDefault), false);
        rv?.Refresh(FirebaseHelper.GetInt(StoreKeys.FreeCoinsRV, StoreKeys.FreeCoinsRVDefault), true);
        return true;
    }

    public int CountOffers()
    {
        if (!Refresh())
            return 0;
        return (basic?.Valid == true ? 1 : 0) + (rv?.Valid == true ? 1 : 0);
    }
}
