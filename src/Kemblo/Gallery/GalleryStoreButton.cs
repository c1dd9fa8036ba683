using Kemblo.Engine;

namespace Kemblo;

/// <summary>The store button of the bottom menu, with a badge that jumps while something can be had in the store.</summary>
public sealed class GalleryStoreButton : Component
{
    public const string BadgeName = "Badge";
    public const string JumpFlag = "Jump";

    Animator? badge;

    public Animator? Badge => badge;

    protected override void OnCreate() => badge = Find<Animator>(BadgeName);

    /// <summary>Shows the badge while the store counts something; it jumps only away from the store and with no popup open.</summary>
    public bool Refresh()
    {
        if (!Node.ActiveInHierarchy)
            return false;
        var count = GalleryNeighbours.StoreBadgeCount();
        badge?.Node.SetActive(count > 0);
        if (MainTabSwitch.Instance is not null)
            badge?.SetBool(JumpFlag, !MainTabSwitch.InStore() && !ModalPanel.IsAnyActive());
        return count > 0;
    }

    public void ResetBadgeAnim()
    {
        if (badge?.Node is not { ActiveSelf: true } node)
            return;
        node.SetActive(false);
        node.SetActive(true);
    }

    public void OpenStore() => MainTabSwitch.Instance?.MoveToStore();
}
