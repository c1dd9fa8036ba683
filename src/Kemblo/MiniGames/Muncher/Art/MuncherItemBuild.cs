/*
 * Builds the node tree of a falling item and the state machine that animates it. Item stacks the
 * pictures in Body, with the dust puff, the bang, the bottom marker and the HitBox beside it, and
 * Machine's clips address these nodes by path. One layer plays the stages of a fall, from popping
 * in to being caught, smashed, exploded or faded, while a second shows the bomb warning for as
 * long as its flag is set.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The falling item's template, 0.9 world units across: a garment's icon in a white candy bubble, or a bomb's
/// picture with a red warning glow pulsing behind it. It pops in and sways as it falls, flashes as it is caught,
/// squashes into a dust puff on the grass, bangs when a bomb is eaten, and fades when the game is lost.
/// </summary>
static class MuncherItemBuild
{
    const float Size = MuncherScene.ItemSize * MuncherScene.Unit;
    /// <summary>
    /// The collider's side as a share of the item's, which leaves 7.5 percent of the width free at
    /// each edge, so pictures can overlap slightly before a touch counts.
    /// </summary>
    const float HitShare = 0.85f;
    /// <summary>
    /// Degrees to either side. The swing takes 0.45 s out, 0.9 s across and 0.45 s back, so its
    /// average pace stays even and the loop closes at zero without a jump.
    /// </summary>
    const float Sway = 7;

    /// <summary>The rendered icons leave room round the item, so the icon spills past the bubble to fill it.</summary>
    const float IconSpill = Size * 0.08f;

    /// <summary>
    /// The root and Body each have a CanvasGroup: fading the root hides the whole item, fading Body
    /// hides only the garment or bomb and leaves Bang showing. Puff, Bang and HitBox are outside
    /// Body, so its sway and squash do not distort them. The HitBox is sized in world units,
    /// without the Unit factor that the layout sizes carry.
    /// </summary>
    public static Node Item() => new Node("FallingItem", RectLayout.Centre(Size, Size), new MuncherFallingItem(), new Animator(Machine()), new CanvasGroup(),
        new Node("Body", RectLayout.Fill(), new CanvasGroup(),
            new Node("Glow", RectLayout.Centre(Size * 1.7f, Size * 1.7f), new Image { Picture = EffectArt.Glow, Color = Color.Hex(0xFF3D5A).WithAlpha(0), RaycastTarget = false }),
            new Node("Bubble", RectLayout.Fill(), new Image { Picture = MuncherItemArt.Bubble(), RaycastTarget = false }),
            ItemIconView.Build(MuncherFallingItem.IconName, RectLayout.Fill(-IconSpill, -IconSpill, -IconSpill, -IconSpill), Palette.Lilac),
            new Node(MuncherFallingItem.BombPictureName, RectLayout.Fill(), new Image { PreserveAspect = true, RaycastTarget = false }),
            new Node(MuncherFallingItem.IconOverlayName, RectLayout.Fill(), new Image { Picture = EffectArt.Glow, Color = Color.White.WithAlpha(0), RaycastTarget = false })),
        new Node("Puff", RectLayout.Centre(Size * 1.5f, Size * 1.5f, 0, -Size * 0.2f), new Image { Picture = MuncherItemArt.Puff(), Color = Color.White.WithAlpha(0), RaycastTarget = false }),
        new Node("Bang", RectLayout.Centre(Size * 1.6f, Size * 1.6f), new Image { Picture = MuncherItemArt.Bang(), Color = Color.White.WithAlpha(0), RaycastTarget = false }),
        new Node(MuncherFallingItem.BottomName, RectLayout.Centre(0, 0, 0, -Size / 2)),
        new Node("HitBox", RectLayout.Centre(0, 0), new HitBox { Size = new Vector2(MuncherScene.ItemSize * HitShare) }));

    /// <summary>
    /// The clips name Body/IconOverlay literally, while Item names that node from IconOverlayName,
    /// so the two must agree.
    /// </summary>
    static StateMachine Machine()
    {
        // Fall clears what an earlier clip may have left, such as a visible puff, a tilt or a
        // faded Body, before it goes on to Sway. Collect, Smash, Explode and Fade name no
        // following state, so the item keeps their last pose until another trigger comes. Smash
        // flattens Body to 1.35 by 0.45 while the puff grows, and only after a further 0.3 s fades
        // the root, so the dust is seen first.
        var machine = new StateMachine()
            .State(MuncherFallingItem.OffState, new Clip(MuncherFallingItem.OffState)
                .Fade("", 1, 0.01f).Scale("Body", Vector3.One, 0.01f).Turn("Body", 0, 0.01f)
                .Fade("Puff", 0, 0.01f).Fade("Bang", 0, 0.01f).Fade("Body/IconOverlay", 0, 0.01f))
            .State(MuncherFallingItem.FallTrigger, new Clip(MuncherFallingItem.FallTrigger)
                .Fade("", 1, 0.12f, from: 0).Scale("Body", Vector3.One, 0.3f, Ease.OutBack, from: new Vector3(0.4f, 0.4f, 1))
                .Fade("Puff", 0, 0.01f).Fade("Bang", 0, 0.01f).Fade("Body/IconOverlay", 0, 0.01f).Fade("Body", 1, 0.01f).Turn("Body", 0, 0.01f), then: "Sway")
            .State("Sway", new Clip("Sway", loop: true)
                .Turn("Body", Sway, 0.45f, Ease.InOutSine, fromDegrees: 0)
                .Then().Turn("Body", -Sway, 0.9f, Ease.InOutSine)
                .Then().Turn("Body", 0, 0.45f, Ease.InOutSine))
            .State(MuncherFallingItem.CollectTrigger, new Clip(MuncherFallingItem.CollectTrigger)
                .Fade("Body/IconOverlay", 0.9f, 0.05f, from: 0).Turn("Body", 0, 0.1f)
                .Then().Fade("Body/IconOverlay", 0, 0.2f))
            .State(MuncherFallingItem.SmashTrigger, new Clip(MuncherFallingItem.SmashTrigger)
                .Scale("Body", new Vector3(1.35f, 0.45f, 1), 0.09f, Ease.OutQuad, from: Vector3.One).Turn("Body", 0, 0.09f)
                .Fade("Puff", 1, 0.08f, from: 0).Scale("Puff", 1.2f, 0.4f, Ease.OutQuad, from: 0.5f)
                .Then(0.3f).Fade("", 0, 0.4f, Ease.InQuad))
            .State(MuncherFallingItem.ExplodeTrigger, new Clip(MuncherFallingItem.ExplodeTrigger)
                .Fade("Bang", 1, 0.05f, from: 0).Scale("Bang", 1.3f, 0.25f, Ease.OutBack, from: 0.3f).Turn("Bang", 25, 0.4f, fromDegrees: 0)
                .Scale("Body", 1.5f, 0.12f, Ease.OutQuad).Fade("Body", 0, 0.12f, from: 1)
                .Then(0.2f).Fade("Bang", 0, 0.3f, Ease.InQuad).Then().Fade("Body", 1, 0.01f))
            .State(MuncherFallingItem.FadeTrigger, new Clip(MuncherFallingItem.FadeTrigger)
                .Fade("", 0, 0.45f, Ease.InQuad).Scale("Body", 0.6f, 0.45f, Ease.InQuad))
            .OnTrigger(MuncherFallingItem.FallTrigger, MuncherFallingItem.FallTrigger, restart: true)
            .OnTrigger(MuncherFallingItem.CollectTrigger, MuncherFallingItem.CollectTrigger, restart: true)
            .OnTrigger(MuncherFallingItem.SmashTrigger, MuncherFallingItem.SmashTrigger, restart: true)
            .OnTrigger(MuncherFallingItem.ExplodeTrigger, MuncherFallingItem.ExplodeTrigger, restart: true)
            .OnTrigger(MuncherFallingItem.FadeTrigger, MuncherFallingItem.FadeTrigger, restart: true);
        // A layer of its own lets the glow pulse while the item falls and sways. Each 0.6 s round
        // ends at the opacity of 0.35 and scale of 0.9 it began with, so the loop has no seam.
        // Calm switches the bubble back on, which the bomb state hides, and need not reset the
        // glow's scale because the glow is then transparent.
        machine.Layer("Warning", 1, layer => layer
            .State("Calm", new Clip("Calm").Fade("Body/Glow", 0, 0.1f).Active("Body/Bubble", true))
            .State(MuncherFallingItem.BombFlag, new Clip(MuncherFallingItem.BombFlag, loop: true)
                .Active("Body/Bubble", false)
                .Fade("Body/Glow", 0.85f, 0.3f, Ease.InOutSine, from: 0.35f).Scale("Body/Glow", 1.1f, 0.3f, Ease.InOutSine, from: 0.9f)
                .Then().Fade("Body/Glow", 0.35f, 0.3f, Ease.InOutSine).Scale("Body/Glow", 0.9f, 0.3f, Ease.InOutSine))
            .When(MuncherFallingItem.BombFlag, new Condition.Flag(MuncherFallingItem.BombFlag, true), from: "Calm")
            .When("Calm", new Condition.Flag(MuncherFallingItem.BombFlag, false), from: MuncherFallingItem.BombFlag));
        return machine;
    }
}
