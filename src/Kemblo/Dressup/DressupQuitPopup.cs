using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>Asks before leaving a dress-up; leaving goes back to the gallery and keeps nothing of it.</summary>
public sealed class DressupQuitPopup : Component
{
    public void Show() => PopupMotion.Open(Node);

    public void Hide() => PopupMotion.Close(Node);

    /// <summary>Leaving cancels an event dress-up before the way home.</summary>
    public void OnConfirm()
    {
        Hide();
        if (DressupTaskPopup.Shared is { Task: not null } popup)
            popup.EndEventMode(false);
        FlowManager.Instance?.ShowGalleryWithAd(nameof(AdFlow.DressupDone));
    }
}
