/*
 * Presents the sticker prize on its wheel slot and in the win message, and after the claim's ad
 * adds one step to the album and shows it.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>A step of the stickers album; the album opens after the claim's ad to take it.</summary>
public sealed class LuckyWheelStickerBonus : LuckyWheelBonus
{
    public override string ID => nameof(LuckyWheelStickerBonus);

    public override bool OpensOwnScreen => true;

    public override void SetWheelSlotUI(UILuckyWheelSlot slot) =>
        slot.Draw(LuckyWheelCreateData.Sprite(LuckyWheelCreateData.StickerSprite), null, "", UILuckyWheelSlot.CardTrigger);

    public override void SetWinMessage(LuckyWheelWinMessage message) =>
        message.ShowPicture(LuckyWheelCreateData.Sprite(LuckyWheelCreateData.StickerSprite), "", false);

    public override void ReceiveBonusAfterAd(LuckyWheel wheel, Action next)
    {
        next();
        Log.Info("Lucky Wheel: Receive a sticker");
        wheel.BonusPaid();
        // The step is counted before the album opens; in the other order the album would be opened
        // ahead of the step.
        LuckyWheelNeighbours.IncreaseStickerProgress(1);
        LuckyWheelNeighbours.OpenStickers();
    }
}
