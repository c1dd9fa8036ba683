/*
 * Builds one prize slot with every part it may need, and an animator that picks the parts to show.
 * Firing a trigger named after the prize's kind enters the state of the same name, which switches
 * the parts and pops the slot in.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>One slot of the disc, facing outward: a picture or an item's icon, and an amount beneath it, popping in by kind.</summary>
public static class LuckyWheelSlotArt
{
    const float IconSize = 104;
    const float Pop = 0.3f;

    /// <summary>
    /// OnRing turns the slot outward, so a positive y offset moves a part towards the rim and a
    /// negative one, like the amount's -52, towards the hub.
    /// </summary>
    public static Node Slot(int k) =>
        LuckyWheelArt.OnRing("Slot" + k, 150, LuckyWheelArt.SlotRadius, 45 * k,
            new UILuckyWheelSlot(),
            new Animator(Machine()),
            new Node(UILuckyWheelSlot.IconName, RectLayout.Centre(IconSize, IconSize, 0, 14), new Image { PreserveAspect = true, RaycastTarget = false }),
            ItemIconView.Build(UILuckyWheelSlot.AssetIconName, RectLayout.Centre(IconSize + 16, IconSize + 16, 0, 6), Palette.Plum).Inactive(),
            new Node(UILuckyWheelSlot.TextName, RectLayout.Centre(140, 44, 0, -52), new Label { Text = "", Style = Kit.Lettering(34, Palette.Plum) }));

    static StateMachine Machine()
    {
        var machine = new StateMachine().State("Empty");
        // Columns after the trigger: plain picture, item icon, amount.
        foreach (var (trigger, picture, asset, text) in new[]
        {
            (UILuckyWheelSlot.CoinTrigger, true, false, true),
            (UILuckyWheelSlot.DollTrigger, true, false, false),
            (UILuckyWheelSlot.AssetTrigger, false, true, false),
            (UILuckyWheelSlot.GlamTrigger, true, false, false),
            (UILuckyWheelSlot.CardTrigger, true, false, false),
        })
        {
            // Each clip sets all three parts, on or off, so nothing from the slot's previous prize
            // stays visible.
            machine.State(trigger, new Clip(trigger)
                .Active(UILuckyWheelSlot.IconName, picture)
                .Active(UILuckyWheelSlot.AssetIconName, asset)
                .Active(UILuckyWheelSlot.TextName, text)
                .Scale("", 1, Pop, Ease.OutBack, from: 0.4f));
            // Restarting lets the pop play again when a new draw gives the slot the same kind,
            // such as coins after coins.
            machine.OnTrigger(trigger, trigger, restart: true);
        }
        return machine;
    }
}
