using Tessaryn.SDK.Ads;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Asks before leaving a dress-up; leaving goes back to the gallery and keeps nothing of it.</summary>
public sealed class DressupQuitPopup : Component
{
    public static DressupQuitPopup? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Show() => PopupMotion.Open(Node);

    public void Hide() => PopupMotion.Close(Node);

    public void OnConfirm()
    {
        Hide();
        FlowManager.Instance?.ShowGalleryWithAd(nameof(AdFlow.DressupDone));
    }
}
