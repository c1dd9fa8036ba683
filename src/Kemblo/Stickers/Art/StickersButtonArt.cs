/*
 * Builds the overlay on the gallery's stickers button as a node tree with two separate state
 * machines. Appearable returns an inactive root holding a glow, a progress slider and a corner
 * badge; its own animator pulses the bar, while BadgeMachine drives the badge on a second
 * animator, so neither interrupts the other. The bar follows a flag named by StickersProgressBar,
 * the badge follows triggers named by StickersUIButton. Clips reach their nodes by name, so a node
 * and the clips that move it must be renamed together.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// What the gallery's stickers button shows once the sticker flow has started: a little bar of progress toward the
/// next sticker, glowing while it fills, and a badge that pops on while a sticker waits.
/// </summary>
public static class StickersButtonArt
{
    const float BarWidth = 86;
    const float BarHeight = 20;
    const float BadgeSize = 44;

    public static Node Appearable(float size)
    {
        // One pulse takes half a second, 0.25 up to 1.12 and 0.25 back. The loop may be left at
        // any point of it, so the Idle clip itself brings the scale to 1 and the glow to 0.
        var machine = new StateMachine()
            .State("Idle", new Clip("Idle").Scale("StickerProgress", 1, 0.2f).Fade("BarGlow", 0, 0.2f))
            .State("Highlighted", new Clip("Highlighted", loop: true)
                .Scale("StickerProgress", 1.12f, 0.25f, Ease.OutQuad, from: 1).Fade("BarGlow", 1, 0.25f)
                .Then().Scale("StickerProgress", 1, 0.25f, Ease.InOutSine))
            .When("Highlighted", new Condition.Flag(StickersProgressBar.HighlightedFlag, true), from: "Idle")
            .When("Idle", new Condition.Flag(StickersProgressBar.HighlightedFlag, false), from: "Highlighted");
        // The same image object goes to the slider and into the tree below. Its picture is 78 by
        // 12, which leaves the 4 units of track that the Fill node's insets keep on each side.
        var fill = new Image { Picture = ShapeArt.BarFill(BarWidth - 8, BarHeight - 8, Palette.Gold), Fill = ImageFill.Horizontal, FillAmount = 0, RaycastTarget = false };
        // Places follow from the button's size: at 200 the bar is centred 104 below the middle,
        // across the lower edge, and the badge at 92, 92 near the upper right corner. The badge
        // starts at scale zero, so it stays unseen until a clip scales it up.
        return new Node("StickersAppearable", RectLayout.Fill(), new Animator(machine),
            new Node("BarGlow", RectLayout.Centre(BarWidth + 40, BarHeight + 40, 0, -size / 2 - 4), new Image { Picture = EffectArt.Glow, Color = Palette.Gold.WithAlpha(0), RaycastTarget = false }),
            new Node("StickerProgress", RectLayout.Centre(BarWidth, BarHeight, 0, -size / 2 - 4), new Slider { Fill = fill, Interactable = false },
                new Node("Track", RectLayout.Fill(), new Image { Picture = ShapeArt.Track(BarWidth, BarHeight), RaycastTarget = false }),
                new Node("Fill", RectLayout.Fill(4, 4, 4, 4), fill)),
            new Node("Icon", RectLayout.Centre(BadgeSize, BadgeSize, size / 2 - 8, size / 2 - 8), new Animator(BadgeMachine()),
                new Node("Badge", RectLayout.Fill(), new Image { Picture = Picture.File("stickers/new-badge.svg"), RaycastTarget = false }) { LocalScale = Vector3.Zero }))
        .Inactive();
    }

    /// <summary>"On" and "Off" rest on their last pose, since they also play at a speed that reaches it at once.</summary>
    static StateMachine BadgeMachine() => new StateMachine()
        .State("Hidden")
        .State(StickersUIButton.OnTrigger, new Clip("On").Scale("Badge", 1.3f, 0.2f, Ease.OutQuad, from: 0).Then().Scale("Badge", 1, 0.2f, Ease.OutBack))
        .State(StickersUIButton.OffTrigger, new Clip("Off").Scale("Badge", 0, 0.2f, Ease.InBack))
        .State(StickersUIButton.CTATrigger, new Clip("CTA")
            .Scale("Badge", 1.4f, 0.15f, Ease.OutQuad).Turn("Badge", 15, 0.15f)
            .Then().Turn("Badge", -15, 0.15f).Then().Turn("Badge", 0, 0.15f).Scale("Badge", 1, 0.25f, Ease.OutBack), then: StickersUIButton.OnTrigger + "Rest")
        .State(StickersUIButton.OnTrigger + "Rest", new Clip("OnRest").Scale("Badge", 1, 0.01f))
        .OnTrigger(StickersUIButton.OnTrigger, StickersUIButton.OnTrigger)
        .OnTrigger(StickersUIButton.OffTrigger, StickersUIButton.OffTrigger)
        .OnTrigger(StickersUIButton.CTATrigger, StickersUIButton.CTATrigger);
}
