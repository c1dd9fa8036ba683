/*
 * Pays a single item after the claim's ad, and owns the 3D copy that the win message makes of it,
 * from SetWinMessage until CleanWinMessageUI removes it.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>One item, shown turning in 3D in the win message and unlocked with its box after the claim's ad.</summary>
public sealed class LuckyWheelDressupAssetBonus(CreateElement element) : LuckyWheelBonus
{
    public CreateElement DressupBonus = element;
    CreateElementInstance? item;

    public override string ID => nameof(LuckyWheelDressupAssetBonus) + "." + DressupBonus.Id;

    public override bool ClosesToGallery => true;

    public override void SetWheelSlotUI(UILuckyWheelSlot slot) => slot.Draw(null, DressupBonus, "", UILuckyWheelSlot.AssetTrigger);

    public override void SetWinMessage(LuckyWheelWinMessage message)
    {
        message.ShowPicture(null, "", false);
        // Null when the message has no locator or the model could not be made; the prize is still
        // paid, since unlocking uses DressupBonus.
        item = message.ShowItem(DressupBonus);
    }

    public override void CleanWinMessageUI()
    {
        // The node may already have been destroyed elsewhere, and then there is nothing to remove.
        if (item is { Node.IsDestroyed: false })
            item.Remove();
        item = null;
    }

    public override void ReceiveBonusAfterAd(LuckyWheel wheel, Action next)
    {
        next();
        wheel.BonusPaid();
        DressupBonus.Unlock(true);
        if (DressupBonus.Box is { } box && CreateDataManager.Instance is { } catalogue)
            catalogue.PendingUnlockedBox = box;
        UserData.SetDirty();
    }

    public override void OnClose() => LuckyWheelNeighbours.BackToGallery();
}
