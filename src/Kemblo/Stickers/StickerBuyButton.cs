using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A get-a-sticker button, in the album under the pages and in the store's sticker bar. It shows while an empty cell
/// is left. A press in the album while a sticker waits does nothing; in the store it opens the album on that sticker
/// and charges nothing.
/// </summary>
public abstract class StickerBuyButton : Component
{
    public bool IsActive => Node.ActiveSelf;

    protected static bool InGallery => GalleryManager.IsActive;

    protected override void OnCreate() => Init();

    public virtual void Init()
    {
    }

    public virtual bool CheckConditions() => true;

    public virtual void OnRefresh(bool isShow)
    {
    }

    public abstract void Buy();

    public void Refresh()
    {
        if (!AppManager.Ready)
            return;
        Init();
        var show = StickersCreateData.GetRemainingStickers() > 0 && CheckConditions();
        Node.SetActive(show);
        OnRefresh(show);
    }

    public void TryBuy()
    {
        if (StickerProgressData.PendingRecieveSticker)
        {
            if (InGallery)
                GalleryNeighbours.ShowStickers(false);
            return;
        }
        if (StickersCreateData.Instance?.HasStickersToComplete() != true)
            return;
        Init();
        Buy();
    }

    public static void GiveStickersGacha() => StickersCreateData.Instance?.GiveStickersGacha();
}
