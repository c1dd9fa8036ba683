using Kemblo.Engine;

namespace Kemblo;

/// <summary>Tells the player there are not enough coins yet, for a doll box or for one item, and points at the games.</summary>
public sealed class CantAffordPopup : Component
{
    Node? boxContent;
    Image? elementIcon;

    public void ShowBox()
    {
        Init();
        boxContent!.SetActive(true);
        elementIcon!.Node.SetActive(false);
        PopupMotion.Open(Node);
    }

    /// <summary>Shows one item's picture in place of the doll box.</summary>
    public void ShowElement(Picture icon)
    {
        Init();
        boxContent!.SetActive(false);
        elementIcon!.Picture = icon;
        elementIcon.Node.SetActive(true);
        PopupMotion.Open(Node);
    }

    public void Hide() => PopupMotion.Close(Node);

    void Init()
    {
        boxContent ??= Require("BuyBoxDollContent");
        elementIcon ??= Require<Image>("ElementIcon");
    }
}
