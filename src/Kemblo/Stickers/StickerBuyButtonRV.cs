namespace Kemblo;

/// <summary>A sticker for watching a video, offered whenever an empty cell is left.</summary>
public sealed class StickerBuyButtonRV : StickerBuyButton
{
    public const string AdFlow = "StickersRV";
    public const string BuyEvent = "StickerUnlockedBuyRV";

    public override bool CheckConditions() => true;

    public override void Buy() => FlowManager.SimpleRVShow(AdFlow, OnAdOK, OnAdFail, OnAdUnavailable);

    public void OnAdOK()
    {
        GiveStickersGacha();
        AppManager.AnalyticsEvent(BuyEvent);
    }

    public void OnAdFail()
    {
    }

    public void OnAdUnavailable() => AppManager.ShowNoRVMessage();
}
