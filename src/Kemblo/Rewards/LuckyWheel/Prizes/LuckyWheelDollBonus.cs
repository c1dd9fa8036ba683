/*
 * Pays a doll box wholly after the claim's ad, with nothing credited before it, and is stored by
 * the doll's ID, from which DeserializeBonus finds the box again.
 */
namespace Kemblo;

/// <summary>A doll box, a surprise until it opens in the unboxing screen after the claim's ad.</summary>
public sealed class LuckyWheelDollBonus(BoxData bd) : LuckyWheelBonus
{
    public BoxData bd = bd;

    public override string ID => nameof(LuckyWheelDollBonus) + "." + bd.Doll?.Id;

    public override bool OpensOwnScreen => true;

    public override void SetWheelSlotUI(UILuckyWheelSlot slot) =>
        slot.Draw(LuckyWheelCreateData.Sprite(LuckyWheelCreateData.DollBoxSprite), null, "", UILuckyWheelSlot.DollTrigger);

    public override void SetWinMessage(LuckyWheelWinMessage message) =>
        message.ShowPicture(LuckyWheelCreateData.Sprite(LuckyWheelCreateData.DollBoxSprite), "", true);

    public override void ReceiveBonusAfterAd(LuckyWheel wheel, Action next)
    {
        next();
        wheel.BonusPaid();
        // Comes last because it opens another screen; the wheel's continuation and BonusPaid are
        // done by then.
        LuckyWheelNeighbours.OpenBoxFromWheel(bd);
    }
}
