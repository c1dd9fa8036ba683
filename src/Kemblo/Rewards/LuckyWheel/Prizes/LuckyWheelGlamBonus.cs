/*
 * Presents the glam prize on its wheel slot and in the win message, and after the claim's ad hands
 * the player over to the glam machine, whose screen opens last.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>One ball of the glam machine, which opens after the claim's ad.</summary>
public sealed class LuckyWheelGlamBonus : LuckyWheelBonus
{
    public override string ID => nameof(LuckyWheelGlamBonus);

    public override bool OpensOwnScreen => true;

    public override void SetWheelSlotUI(UILuckyWheelSlot slot) =>
        slot.Draw(LuckyWheelCreateData.Sprite(LuckyWheelCreateData.GlamSprite), null, "", UILuckyWheelSlot.GlamTrigger);

    public override void SetWinMessage(LuckyWheelWinMessage message) =>
        message.ShowPicture(LuckyWheelCreateData.Sprite(LuckyWheelCreateData.GlamSprite), "", false);

    public override void ReceiveBonusAfterAd(LuckyWheel wheel, Action next)
    {
        next();
        Log.Info("Lucky Wheel: Receive a Glam Gacha");
        // The prize is reported as paid before the other screen is opened.
        wheel.BonusPaid();
        LuckyWheelNeighbours.OpenGatchaGlam(false);
    }
}
