using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>The album's get-a-sticker buttons in the store, when the remote switch puts them there and a sticker can still come.</summary>
public sealed class StoreStickersBar : Component
{
    /// <summary>Whether a new sticker can still be received; the album answers once it exists.</summary>
    public static Func<bool> HasNewStickersToReceive { get; set; } = () => false;

    /// <summary>Refreshes one get-a-sticker button; the album's buttons set it when they exist.</summary>
    public static Action<Node>? RefreshButton { get; set; }

    public void Refresh()
    {
        var show = UserData.OnBoardingDone && FirebaseHelper.GetBool(StoreKeys.StickersInStore, false)
            && GalleryManager.StickersActive && HasNewStickersToReceive();
        Node.SetActive(show);
        if (!show)
            return;
        foreach (var name in (string[])["StickerBuyButtonCoins", "StickerBuyButtonRV"])
            if (Find(name) is { } button)
                RefreshButton?.Invoke(button);
    }
}
