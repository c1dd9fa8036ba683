/*
 * Holds the animation of a page panel: LockedOverlay returns a whole node tree with its animator,
 * while ChestAnimator returns just an Animator for the chest node that StickerPanelArt builds. The
 * triggers carry the same names as the states they lead to, and are accepted from any state.
 * Control comes back through calls inside the clips: FinishEffect near the end of unlocking and of
 * finishing, and PlayClaimRewardParticles as the chest bursts open. A step finds its node by name,
 * or by a path such as ShineMask/Shine, and an empty name means the animator's own node, so names
 * here and in StickerPanelArt must agree.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The moving parts of a page panel: the lock overlay (locked, open, unlocking, finished) and the chest (closed,
/// calling, opening, open). The unlocking and finished clips hand control back to the panel at their end.
/// </summary>
public static class StickerPanelClips
{
    /// <summary>
    /// The overlay's first state, with nothing of it showing. No trigger leads back to it; Open
    /// gives the same look.
    /// </summary>
    public const string Hidden = "Hidden";
    /// <summary>
    /// Shared by the Locked and UnlockNow clips, so unlocking starts from the very darkness that
    /// locking left.
    /// </summary>
    const float VeilAlpha = 0.74f;

    /// <summary>The locked page's caption hangs under the padlock on a sign of its own, large plum letters on white with a deep lip.</summary>
    const float LockTextWidth = 440;
    const float LockTextHeight = 128;
    /// <summary>
    /// Measured from the picture's centre: the sign's centre falls at 34 - 138 = -104 and its top
    /// at -40, which clears the padlock's lower edge at -8.
    /// </summary>
    const float LockTextY = -138;
    /// <summary>
    /// The wanted size; the caption's MinSize of 24 sets how far a longer translation may shrink.
    /// </summary>
    const float LockTextSize = 33;
    /// <summary>
    /// How far the plum copy of the sign is shifted. Its two vertical insets are -9 and 9, so they
    /// cancel out and the copy keeps the sign's size.
    /// </summary>
    const float SignLip = 9;
    /// <summary>
    /// Where the open lid rests. OpenChest ends here and IdleOpen holds it, so sharing the value
    /// and the turn below avoids a jump between them.
    /// </summary>
    static readonly Vector2 LidOpen = new(16, 24);
    const float LidOpenTurn = -20;

    /// <summary>
    /// Builds the overlay that lies above the page: veil, padlock, caption sign, shine and stamp,
    /// with the machine that moves them.
    /// </summary>
    public static Node LockedOverlay()
    {
        var y = StickerPanelArt.PictureY;
        // 480 + 16 = 496, the size of the mat behind the picture, so veil and shine cover its
        // border too.
        var side = StickerPanelArt.PictureSide + 16;
        // Locked leads by itself into LockedIdle, a loop of 2.2 s: a swing of 1 s, then a rest of
        // 1.2 s. UnlockNow gives its own starting values for veil, padlock and caption, so it
        // plays the same even if the overlay was hidden before. It calls FinishEffect after the
        // padlock and veil have gone, then passes to Open. Finished clears the lock, sweeps the
        // shine and drops the stamp, and ends in Stamped, which has no clip and so leaves the
        // stamp on the page. The other clips scale the stamp to 0.
        var machine = new StateMachine()
            .State(Hidden, new Clip(Hidden).Fade("Veil", 0, 0.01f).Scale("Padlock", 0, 0.01f).Fade("LockText", 0, 0.01f).Scale("Stamp", 0, 0.01f))
            .State(StickerPuzzlePanel.LockedTrigger, new Clip("Locked")
                .Fade("Veil", VeilAlpha, 0.2f).Fade("LockText", 1, 0.2f).Scale("Stamp", 0, 0.01f)
                .Scale("Padlock", 1, 0.3f, Ease.OutBack, from: 0.6f), then: "LockedIdle")
            .State("LockedIdle", new Clip("LockedIdle", loop: true)
                .Turn("Padlock", 6, 0.5f, Ease.InOutSine, fromDegrees: -6).Then().Turn("Padlock", -6, 0.5f, Ease.InOutSine).Hold(1.2f))
            .State(StickerPuzzlePanel.OpenTrigger, new Clip("Open").Fade("Veil", 0, 0.01f).Scale("Padlock", 0, 0.01f).Fade("LockText", 0, 0.01f).Scale("Stamp", 0, 0.01f))
            .State(StickerPuzzlePanel.UnlockNowTrigger, new Clip("UnlockNow")
                .Fade("Veil", VeilAlpha, 0.01f, from: VeilAlpha).Scale("Padlock", 1, 0.01f, from: 1).Fade("LockText", 0, 0.2f, from: 1).Scale("Stamp", 0, 0.01f)
                .Call<AnimationUtils>(utils => utils.PlayAudioFromManager(StickerSoundNames.PageUnlock), 0.1f)
                .Then().Turn("Padlock", 16, 0.1f).Then().Turn("Padlock", -16, 0.12f).Then().Turn("Padlock", 12, 0.12f).Then().Turn("Padlock", 0, 0.1f)
                .Then().Scale("Padlock", 1.35f, 0.22f, Ease.OutQuad)
                .Then().Scale("Padlock", 0, 0.25f, Ease.InBack).Fade("Veil", 0, 0.45f)
                .Then(0.2f).Call<StickerPuzzlePanel>(panel => panel.FinishEffect()), then: StickerPuzzlePanel.OpenTrigger)
            .State(StickerPuzzlePanel.FinishedTrigger, new Clip("Finished")
                .Fade("Veil", 0, 0.01f).Scale("Padlock", 0, 0.01f).Fade("LockText", 0, 0.01f)
                .Call<AnimationUtils>(utils => utils.PlayAudioFromManager(StickerSoundNames.PageFinished))
                .Slide("ShineMask/Shine", new Vector2(380, 0), 0.7f, Ease.InOutSine, from: new Vector2(-380, 0))
                .Then().Scale("Stamp", 1.25f, 0.25f, Ease.OutQuad, from: 0).Turn("Stamp", -10, 0.25f, fromDegrees: 20)
                .Then().Scale("Stamp", 1, 0.25f, Ease.OutBack).Turn("Stamp", -6, 0.25f)
                .Then(0.3f).Call<StickerPuzzlePanel>(panel => panel.FinishEffect()), then: "Stamped")
            .State("Stamped")
            .OnTrigger(StickerPuzzlePanel.LockedTrigger, StickerPuzzlePanel.LockedTrigger)
            .OnTrigger(StickerPuzzlePanel.OpenTrigger, StickerPuzzlePanel.OpenTrigger)
            .OnTrigger(StickerPuzzlePanel.UnlockNowTrigger, StickerPuzzlePanel.UnlockNowTrigger)
            .OnTrigger(StickerPuzzlePanel.FinishedTrigger, StickerPuzzlePanel.FinishedTrigger);
        // The parts start as Hidden leaves them, at alpha 0 or scale 0, so nothing flashes before
        // the first clip runs. The CanvasGroup lets one fade carry the sign, its lip and the
        // caption together. The shine is tilted by 0.4 radians and made 1.6 times as tall as the
        // mask, so its ends don't show as it crosses. The stamp comes last and lies on top.
        return new Node("LockedOverlay", RectLayout.Fill(), new Animator(machine),
            new Node("Veil", RectLayout.Centre(side, side, 0, y), new Image { Picture = ShapeArt.Panel(side, side, Palette.Deeper(Palette.Lilac, 0.5f), 22), Color = Color.White.WithAlpha(0), RaycastTarget = false }),
            new Node("Padlock", RectLayout.Centre(150, 176, 0, y + 46), new Image { Picture = Picture.File("stickers/padlock.svg"), PreserveAspect = true, RaycastTarget = false }) { LocalScale = Vector3.Zero },
            new Node("LockText", RectLayout.Centre(LockTextWidth, LockTextHeight, 0, y + LockTextY), new CanvasGroup { Alpha = 0 },
                new Node("SignLip", RectLayout.Fill(0, -SignLip, 0, SignLip), new Image { Picture = ShapeArt.Pill(LockTextWidth, LockTextHeight, Palette.Plum, Palette.Plum), RaycastTarget = false }),
                new Node("Sign", RectLayout.Fill(), new Image { Picture = ShapeArt.Pill(LockTextWidth, LockTextHeight, Color.White, Palette.Plum), RaycastTarget = false }),
                new Node("Caption", RectLayout.Fill(30, 10, 30, 10), new Label { Text = "Collect more stickers to open this page!", Style = Kit.PanelText(LockTextSize) with { MinSize = 24 }, Color = Palette.Plum }, new LocalizedText())),
            new Node("ShineMask", RectLayout.Centre(side, side, 0, y), new Mask(), new Image { Color = Color.Clear, RaycastTarget = false },
                new Node("Shine", RectLayout.Centre(150, side * 1.6f, -380, 0), new Image { Picture = ShinePicture(), RaycastTarget = false }) { LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.4f) }),
            new Node("Stamp", RectLayout.Centre(330, 150, 0, y), new Image { Picture = Picture.File("stickers/stamp.svg"), PreserveAspect = true, RaycastTarget = false },
                new Node("StampText", RectLayout.Centre(240, 64, 0, 6), new Label { Text = "Page complete!", Style = Kit.Lettering(32, Palette.Deeper(Palette.Gold, 0.55f)) with { Wrap = false, MinSize = 18 } }, new LocalizedText())) { LocalScale = Vector3.Zero });
    }

    /// <summary>
    /// IdleClosed and IdleOpen reset the lid, the chest's scale and its turn, so they can follow
    /// any state. ClickMeAnim loops a wobble with a pause of 0.7 s. OpenChest may cut into that
    /// wobble, so it first straightens the chest, then squashes it to 0.86, and throws the lid open
    /// as the particles start; it passes to IdleOpen by itself. The IdleOpen trigger reaches the
    /// open look directly, with the lid in place within 0.01 s and no sound or burst.
    /// </summary>
    public static Animator ChestAnimator() => new(new StateMachine()
        .State(StickerPageChest.IdleClosed, new Clip(StickerPageChest.IdleClosed)
            .Turn("ChestLid", 0, 0.15f).Slide("ChestLid", Vector2.Zero, 0.15f).Fade("ChestGlow", 0, 0.2f).Scale("", 1, 0.15f).Turn("", 0, 0.15f))
        .State(StickerPageChest.ClickMeAnim, new Clip(StickerPageChest.ClickMeAnim, loop: true)
            .Fade("ChestGlow", 0.9f, 0.3f).Scale("ChestGlow", 1.15f, 0.3f, from: 0.9f)
            .Scale("", 1.12f, 0.14f, Ease.OutQuad, from: 1).Turn("", 8, 0.14f)
            .Then().Turn("", -8, 0.14f).Turn("ChestLid", 8, 0.14f)
            .Then().Turn("", 6, 0.12f).Turn("ChestLid", 0, 0.12f)
            .Then().Scale("", 1, 0.2f, Ease.OutBack).Turn("", 0, 0.2f).Scale("ChestGlow", 0.95f, 0.6f)
            .Then(0.7f))
        .State(StickerPageChest.OpenChest, new Clip(StickerPageChest.OpenChest)
            .Turn("", 0, 0.05f).Scale("", 0.86f, 0.16f, Ease.OutQuad, from: 1)
            .Call<AnimationUtils>(utils => utils.PlayAudioFromManager(StickerSoundNames.Chest))
            .Then().Scale("", 1.18f, 0.2f, Ease.OutBack).Turn("ChestLid", LidOpenTurn, 0.24f, Ease.OutBack).Slide("ChestLid", LidOpen, 0.24f, Ease.OutBack)
            .Fade("ChestGlow", 1, 0.2f).Scale("ChestGlow", 1.6f, 0.5f, Ease.OutQuad)
            .Call<StickerPuzzlePanel>(panel => panel.PlayClaimRewardParticles())
            .Then(0.2f).Scale("", 1, 0.3f, Ease.OutBack).Fade("ChestGlow", 0.3f, 0.4f), then: StickerPageChest.IdleOpen)
        .State(StickerPageChest.IdleOpen, new Clip(StickerPageChest.IdleOpen)
            .Turn("ChestLid", LidOpenTurn, 0.01f).Slide("ChestLid", LidOpen, 0.01f).Fade("ChestGlow", 0, 0.3f).Scale("", 1, 0.1f).Turn("", 0, 0.1f))
        .OnTrigger(StickerPageChest.IdleClosed, StickerPageChest.IdleClosed)
        .OnTrigger(StickerPageChest.ClickMeAnim, StickerPageChest.ClickMeAnim)
        .OnTrigger(StickerPageChest.OpenChest, StickerPageChest.OpenChest)
        .OnTrigger(StickerPageChest.IdleOpen, StickerPageChest.IdleOpen));

    /// <summary>
    /// A vertical band of white, clear at both sides and strongest in the middle, so it crosses the
    /// picture without hard edges. Its 800 height is close to the node's 496 * 1.6 = 793.6.
    /// </summary>
    static Picture ShinePicture() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="150" height="800" viewBox="0 0 150 800">
        <defs><linearGradient id="s" x1="0" x2="1"><stop offset="0" stop-color="#fff" stop-opacity="0"/><stop offset=".5" stop-color="#fff" stop-opacity=".85"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient></defs>
        <rect width="150" height="800" fill="url(#s)"/></svg>
        """);
}
