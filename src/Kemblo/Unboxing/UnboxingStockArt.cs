/*
 * Builds the two bars that show a box's items as slots, one in a row on a tray and one in a ring.
 * Both take their slot from SlotArt, so a change there reaches both. Each bar has its own machine
 * answering the same In and Out triggers, the tray by sliding and the ring by fading and scaling.
 * Every slot has a further machine of its own, which moves from empty through appearing and ready
 * to done. The nodes are authored in the same pose as the hidden or empty states, so nothing shows
 * before the first trigger.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The two stock bars: a candy tray that slides up from the bottom with a row of round slots, and a ring of slots
/// around the doll. Each authors one slot; more are copied from it as a box needs.
/// </summary>
public static class UnboxingStockArt
{
    /// <summary>
    /// Node names of the two bars and of the slot that each of them authors; both bars use the same
    /// slot name, so a slot is told apart by the bar above it.
    /// </summary>
    public const string StockName = "UnboxingStock";
    public const string FloatingStockName = "UnboxingStockFloating";
    public const string SlotName = "StockItem";
    /// <summary>
    /// State and trigger in one, shared by BarMachine and FloatingMachine, so a caller can show or
    /// hide either bar in the same way.
    /// </summary>
    public const string InTrigger = "In";
    public const string OutTrigger = "Out";
    public const string EmptyState = "Empty";

    /// <summary>
    /// The ring, dimple, icon and check are placed relative to this size. With the row's gap of 8,
    /// five slots take 5 × 104 + 4 × 8 = 552 of the tray's 580 width; a sixth would need 664.
    /// </summary>
    const float Slot = 104;

    /// <summary>An item's category glyph, shown while its icon is being made, stays softer than the icon.</summary>
    const float GlyphAlpha = 0.85f;
    const float TrayWidth = 580;
    const float TrayHeight = 150;
    /// <summary>
    /// Shown and hidden heights are offsets from the bottom edge's anchor. Bar places the tray at
    /// TrayHidden and the Out clip returns it there, so both must go on using the same constant.
    /// </summary>
    const float TrayShown = 96;
    const float TrayHidden = -130;
    const float FloatingRadius = 220;
    const float SlideSeconds = 0.4f;

    /// <summary>
    /// The shine is a strip 460 wide whose centre lies at 75 - 22 = 53, so it ends 14 units below
    /// the tray's top edge. Only the slot sits in the layout node; tray and shine stay outside it
    /// and aren't lined up with the slots.
    /// </summary>
    public static Node Bar() =>
        new Node(StockName, RectLayout.At(new(0.5f, 0), new(TrayWidth, TrayHeight), new(0, TrayHidden)), new Animator(BarMachine()),
            new Node("Tray", RectLayout.Fill(), new Image { Picture = ShapeArt.Panel(TrayWidth, TrayHeight, Palette.Panel, 60), RaycastTarget = false }),
            new Node("TrayShine", RectLayout.Centre(TrayWidth - 120, 16, 0, TrayHeight / 2 - 22), new Image { Picture = Shine(TrayWidth - 120, 16), RaycastTarget = false }),
            new Node("Slots", RectLayout.Fill(), new LinearLayout { Spacing = 8 }, SlotArt()));

    /// <summary>
    /// Starts at alpha 0 and scale 0.6, the values the Out clip ends on; change them together, or
    /// the first entrance will differ from later ones. The machine keeps its state when the node is
    /// disabled, so a ring that was shown doesn't fall back to Rest.
    /// </summary>
    public static Node Floating() =>
        new Node(FloatingStockName, RectLayout.Centre(2 * FloatingRadius, 2 * FloatingRadius, 0, -20), new Animator(FloatingMachine()) { KeepStateOnDisable = true },
            new CircularLayoutGroup { radius = FloatingRadius, startAngle = 90 }, new CanvasGroup { Alpha = 0 }, SlotArt())
        { LocalScale = new Vector3(0.6f, 0.6f, 1) };

    /// <summary>
    /// Rest has no clip, so the tray stays where Bar placed it until In is triggered. The clips
    /// give only the end position and no start.
    /// </summary>
    static StateMachine BarMachine() => new StateMachine()
        .State("Rest")
        .State(InTrigger, new Clip(InTrigger).Slide("", new Vector2(0, TrayShown), SlideSeconds, Ease.OutBack))
        .State(OutTrigger, new Clip(OutTrigger).Slide("", new Vector2(0, TrayHidden), SlideSeconds, Ease.InBack))
        .OnTrigger(InTrigger, InTrigger)
        .OnTrigger(OutTrigger, OutTrigger);

    /// <summary>
    /// The ring is solid after 0.25 s, while its scale takes 0.4 s to settle; on Out both end
    /// together at 0.3 s.
    /// </summary>
    static StateMachine FloatingMachine() => new StateMachine()
        .State("Rest")
        .State(InTrigger, new Clip(InTrigger).Fade("", 1, 0.25f).Scale("", 1, SlideSeconds, Ease.OutBack))
        .State(OutTrigger, new Clip(OutTrigger).Fade("", 0, 0.3f).Scale("", 0.6f, 0.3f, Ease.InBack))
        .OnTrigger(InTrigger, InTrigger)
        .OnTrigger(OutTrigger, OutTrigger);

    /// <summary>A round candy slot: empty it shows a soft dimple; its item's icon pops in, ticks when it can be pressed and wears a check once used.</summary>
    static Node SlotArt() =>
        new Node(SlotName, RectLayout.Centre(Slot, Slot),
            new Image { Picture = ShapeArt.Button(Slot, Slot, Palette.Pink, round: true) },
            new Button(), new ButtonSound(), new UnboxingStockItem(), new Animator(SlotMachine()),
            new Node("Ring", RectLayout.Centre(Slot + 22, Slot + 22), new Image { Picture = Ring(Slot + 22), Color = Color.White.WithAlpha(0), RaycastTarget = false }),
            new Node("Dimple", RectLayout.Centre(Slot * 0.5f, Slot * 0.5f, 0, 4), new Image { Picture = Picture.File("icons/question.svg"), Color = Color.White.WithAlpha(0.55f), RaycastTarget = false }),
            StockIcon(),
            new Node("Check", RectLayout.Centre(44, 44, Slot * 0.36f, -Slot * 0.34f),
                new Image { Picture = ShapeArt.Button(44, 44, Palette.Green, round: true), RaycastTarget = false },
                Kit.Icon("CheckIcon", "icons/check.svg", 26, Color.White, 0, 3))
            { LocalScale = new Vector3(0, 0, 1) })
        .OnPress<UnboxingStockItem>(slot => slot.OnPress());

    /// <summary>Unseen until the slot's item appears.</summary>
    static Node StockIcon()
    {
        // Two opacities work here: the tint keeps a glyph at 0.85, and the canvas group hides or
        // shows the whole icon. Raising the group to 1 therefore still leaves the glyph softer.
        var icon = ItemIconView.Build(UnboxingStockItem.IconName, RectLayout.Centre(Slot * 0.62f, Slot * 0.62f, 0, 4), Color.White.WithAlpha(GlyphAlpha));
        // Relies on ItemIconView.Build putting a CanvasGroup on the node it returns; without one
        // this line throws.
        icon.GetComponent<CanvasGroup>()!.Alpha = 0;
        return icon;
    }

    /// <summary>
    /// Appear has no following state and holds its last pose, icon at full size and ring gone,
    /// until the next trigger. ClickableTick sets dimple and icon again, so a slot looks right even
    /// when Appear was cut short or never played, and it may restart. It leaves ring and icon at 1,
    /// where the Ready loop begins. Done brings the icon back to scale 1, since Ready can be left
    /// anywhere up to 1.08, and then stays. No trigger leads back to Empty.
    /// </summary>
    static StateMachine SlotMachine() => new StateMachine()
        .State(EmptyState, new Clip(EmptyState)
            .Fade(UnboxingStockItem.IconName, 0, 0.01f, from: 0).Fade("Dimple", 0.55f, 0.01f).Fade("Ring", 0, 0.01f)
            .Scale("Check", 0, 0.01f).Scale("", 1, 0.01f))
        .State(UnboxingStockItem.AppearTrigger, new Clip(UnboxingStockItem.AppearTrigger)
            .Fade("Dimple", 0, 0.1f).Fade(UnboxingStockItem.IconName, 1, 0.1f)
            .Scale(UnboxingStockItem.IconName, 1.35f, 0.18f, Ease.OutQuad, from: 0.2f)
            .Scale("", 1.15f, 0.18f, Ease.OutQuad, from: 1)
            .Fade("Ring", 1, 0.12f, from: 0)
            .Then().Scale(UnboxingStockItem.IconName, 1, 0.3f, Ease.OutBack).Scale("", 1, 0.3f, Ease.OutBack).Fade("Ring", 0, 0.4f))
        .State(UnboxingStockItem.ClickableTickTrigger, new Clip(UnboxingStockItem.ClickableTickTrigger)
            .Fade("Dimple", 0, 0.1f).Fade(UnboxingStockItem.IconName, 1, 0.1f).Scale(UnboxingStockItem.IconName, 1, 0.1f)
            .Scale("", 1.18f, 0.15f, Ease.OutQuad, from: 1).Fade("Ring", 1, 0.15f, from: 0)
            .Then().Scale("", 1, 0.35f, Ease.OutBack), then: "Ready")
        .State("Ready", new Clip("Ready", loop: true)
            .Fade("Ring", 0.35f, 0.6f, Ease.InOutSine, from: 1).Scale(UnboxingStockItem.IconName, 1.08f, 0.6f, Ease.InOutSine, from: 1)
            .Then().Fade("Ring", 1, 0.6f, Ease.InOutSine, from: 0.35f).Scale(UnboxingStockItem.IconName, 1, 0.6f, Ease.InOutSine, from: 1.08f))
        .State(UnboxingStockItem.DoneTrigger, new Clip(UnboxingStockItem.DoneTrigger)
            .Fade("Ring", 0, 0.15f).Fade(UnboxingStockItem.IconName, 0.55f, 0.25f).Scale(UnboxingStockItem.IconName, 1, 0.2f)
            .Scale("", 0.88f, 0.1f, Ease.OutQuad).Scale("Check", 1, 0.35f, Ease.OutBack, from: 0)
            .Then().Scale("", 1, 0.3f, Ease.OutBack))
        .OnTrigger(UnboxingStockItem.AppearTrigger, UnboxingStockItem.AppearTrigger)
        .OnTrigger(UnboxingStockItem.ClickableTickTrigger, UnboxingStockItem.ClickableTickTrigger, restart: true)
        .OnTrigger(UnboxingStockItem.DoneTrigger, UnboxingStockItem.DoneTrigger);

    /// <summary>
    /// Drawn in a 100-unit box and stretched to size. At 126 the gold band runs from (45 - 4) ×
    /// 1.26 = 51.7 to (45 + 4) × 1.26 = 61.7 from the centre, so it closes around the slot's radius
    /// of 52. A different margin around the slot opens a gap or covers its edge.
    /// </summary>
    static Picture Ring(float size) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="0 0 100 100">
          <circle cx="50" cy="50" r="45" fill="none" stroke="#FFD34D" stroke-width="8"/>
          <circle cx="50" cy="50" r="45" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-dasharray="6 10"/>
        </svg>
        """);

    /// <summary>
    /// The corner radius is half the height, 8 for the tray's 16-high strip, which makes the ends
    /// full half circles at any size wider than it is high.
    /// </summary>
    static Picture Shine(float width, float height) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">
          <rect x="0" y="0" width="{width}" height="{height}" rx="{height / 2}" fill="#FFFFFF" opacity="0.7"/>
        </svg>
        """);
}
