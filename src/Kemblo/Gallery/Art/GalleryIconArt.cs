/*
 * Builds the template of one doll in a gallery row and the state machine behind its looks and
 * movements. Build stacks shadow, glow, picture, silhouette, question mark and sparkles in one
 * pose node, and the looks are made by fading these against each other. Machine keeps its layers
 * apart by what they touch: looks scale the anchor, places slide it, and motions scale and turn
 * the pose inside it. A bounce can therefore run during an unlock, the two scales multiplying.
 * Triggers and the place number come by the names in GalleryDollIcon.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The doll icon template: a slot in the row's line with the doll's 512-pixel picture standing on a soft shadow.
/// Its animator has three layers: the place in the row ("Index"), the look (open, silhouette, unlocking) and the
/// motion (bounces and the call-to-action).
/// </summary>
static class GalleryIconArt
{
    /// <summary>
    /// Much narrower than the 220-unit picture, so neighbouring dolls overlap in a row. Presses go
    /// by the slot, not by the picture.
    /// </summary>
    public const float SlotWidth = 92;
    public const float SlotHeight = 300;
    public const float PictureSize = 220;
    public const string PoseName = "Pose";
    public const string PictureName = "Picture";
    public const string SilhouetteName = "Silhouette";
    public const string GlowName = "CTAGlow";
    public const string SparklesName = "Sparkles";
    /// <summary>
    /// The constants from here to ShadowPath build the clips' paths from the same names Build gives
    /// its nodes, so a renamed node keeps its path in step.
    /// </summary>
    const string Anchor = GalleryDollIcon.IconAnchorName;
    const string Pose = Anchor + "/" + PoseName;
    const string PicturePath = Pose + "/" + PictureName;
    const string SilhouettePath = Pose + "/" + SilhouetteName;
    const string QuestionPath = Pose + "/" + GalleryDollIcon.QuestionMarkName;
    const string GlowPath = Pose + "/" + GlowName;
    const string SparklesPath = Pose + "/" + SparklesName;
    const string ShadowPath = Pose + "/" + GalleryDollIcon.ShadowName;

    /// <summary>A silhouette: the picture's colours multiplied down to the gallery's darkest plum.</summary>
    public static readonly Color Silhouette = Color.Hex(0x3B1A5E);

    /// <summary>Heights of the places in a row, by "Index": 1 to 10 stand in two staggered lines, 11 to 20 step down.</summary>
    static readonly float[] StandardRise = [0, 34, 4, 38, 0, 30, 6, 36, 2, 32];
    /// <summary>
    /// Falls by 14 at each place, from 58 for place 11 to -68 for place 20.
    /// </summary>
    static readonly float[] DownwardsRise = [58, 44, 30, 16, 2, -12, -26, -40, -54, -68];

    /// <summary>
    /// The slot's clear image takes the press, as the pictures inside are not raycast targets. The
    /// pose pivots 12% up from its bottom edge, near the doll's feet, so she squashes and sways
    /// from the ground. The shadow's offset of -0.38 is that same point measured from the centre
    /// (0.12 - 0.5), which keeps it under her feet as she moves; change the two together. Picture
    /// and silhouette are built without a texture, and the silhouette lies above the picture so
    /// that fading it out uncovers her colours.
    /// </summary>
    public static Node Build() => new Node("DollIcon", RectLayout.Centre(SlotWidth, SlotHeight),
            new Image { Color = Color.Clear },
            new Engine.Button(),
            new GalleryDollIcon(),
            new AnimationUtils(),
            new Node(Anchor, RectLayout.Centre(PictureSize, PictureSize, 0, 0),
                new Animator(Machine()),
                new Node(PoseName, RectLayout.At(new(0.5f, 0), new(PictureSize, PictureSize), Vector2.Zero, new(0.5f, 0.12f)),
                    new Node(GalleryDollIcon.ShadowName, RectLayout.Centre(120, 34, 0, -PictureSize * 0.38f),
                        new Image { Picture = ShadowArt(), RaycastTarget = false }),
                    new Node(GlowName, RectLayout.Centre(PictureSize * 1.05f, PictureSize * 1.05f), new Image { Picture = GlowArt(), RaycastTarget = false, Color = Color.White.WithAlpha(0) }),
                    new Node(PictureName, RectLayout.Fill(), new RawImage { PreserveAspect = true, RaycastTarget = false }),
                    new Node(SilhouetteName, RectLayout.Fill(), new RawImage { Color = Silhouette.WithAlpha(0), PreserveAspect = true, RaycastTarget = false }),
                    new Node(GalleryDollIcon.QuestionMarkName, RectLayout.Centre(70, 70, 0, 8),
                        new Image { Picture = Picture.File("icons/question.svg"), Color = Color.White.WithAlpha(0), PreserveAspect = true, RaycastTarget = false }),
                    new Node(SparklesName, RectLayout.Centre(PictureSize, PictureSize), new CanvasGroup { Alpha = 0 },
                        Sparkle(-70, 60, 30), Sparkle(74, 30, 24), Sparkle(-40, -50, 20), Sparkle(60, -70, 26)))))
        .OnPress<GalleryDollIcon>(icon => icon.OnPress());

    /// <summary>
    /// Has no fade of its own: the alpha of the surrounding Sparkles group shows and hides all of
    /// them together.
    /// </summary>
    static Node Sparkle(float x, float y, float size) =>
        new Node("Sparkle", RectLayout.Centre(size, size, x, y), new Image { Picture = Picture.File("icons/sparkle.svg"), Color = Palette.Gold, RaycastTarget = false });

    static StateMachine Machine()
    {
        // The looks. Open and Locked also bring the anchor back to full scale, since
        // SeriesUnlockHide leaves it at 0 and stays there until another look is triggered.
        // UnlockNow first forces the locked look in 0.01 seconds, so the reveal begins the same
        // from any state: the question mark swells and fades, then the picture appears as the
        // silhouette goes. Its last step returns the unseen question mark from 1.5 to normal size,
        // because Locked fades it in without setting its scale. The one-time looks then pass to
        // Open.
        var machine = new StateMachine()
            .State(GalleryDollIcon.OpenTrigger, new Clip(GalleryDollIcon.OpenTrigger)
                .Fade(PicturePath, 1, 0.2f)
                .Fade(SilhouettePath, 0, 0.2f)
                .Fade(QuestionPath, 0, 0.2f)
                .Scale(Anchor, 1, 0.2f))
            .State(GalleryDollIcon.LockedTrigger, new Clip(GalleryDollIcon.LockedTrigger)
                .Fade(PicturePath, 0, 0.2f)
                .Fade(SilhouettePath, 1, 0.2f)
                .Fade(QuestionPath, 1, 0.2f)
                .Scale(Anchor, 1, 0.2f))
            .State(GalleryDollIcon.UnlockNowTrigger, new Clip(GalleryDollIcon.UnlockNowTrigger)
                .Fade(PicturePath, 0, 0.01f)
                .Fade(SilhouettePath, 1, 0.01f)
                .Fade(QuestionPath, 1, 0.01f)
                .Then().Scale(QuestionPath, 1.5f, 0.18f, Ease.OutQuad, from: 1)
                .Fade(QuestionPath, 0, 0.18f)
                .Scale(Anchor, 1.18f, 0.25f, Ease.OutQuad)
                .Call<AnimationUtils>(utils => utils.PlayAudioFromManager("DollUnlock"))
                .Then().Fade(PicturePath, 1, 0.45f, Ease.OutQuad)
                .Fade(SilhouettePath, 0, 0.45f, Ease.InQuad)
                .Fade(SparklesPath, 1, 0.15f)
                .Scale(SparklesPath, 1.15f, 0.6f, Ease.OutQuad, from: 0.7f)
                .Then().Scale(Anchor, 1, 0.3f, Ease.OutBack)
                .Fade(SparklesPath, 0, 0.3f)
                .Scale(QuestionPath, 1, 0.01f), then: GalleryDollIcon.OpenTrigger)
            .State(GalleryDollIcon.UpdateNowTrigger, new Clip(GalleryDollIcon.UpdateNowTrigger)
                .Fade(PicturePath, 1, 0.01f)
                .Fade(SilhouettePath, 0, 0.01f)
                .Fade(QuestionPath, 0, 0.01f)
                .Scale(Anchor, 1.12f, 0.16f, Ease.OutQuad)
                .Fade(SparklesPath, 1, 0.16f)
                .Then().Scale(Anchor, 1, 0.35f, Ease.OutBack)
                .Fade(SparklesPath, 0, 0.35f), then: GalleryDollIcon.OpenTrigger)
            .State(GalleryDollIcon.SeriesUnlockHideTrigger, new Clip(GalleryDollIcon.SeriesUnlockHideTrigger)
                .Scale(Anchor, 0, 0.12f, Ease.InQuad))
            .State(GalleryDollIcon.SeriesUnlockShowTrigger, new Clip(GalleryDollIcon.SeriesUnlockShowTrigger)
                .Fade(PicturePath, 1, 0.01f)
                .Fade(SilhouettePath, 0, 0.01f)
                .Fade(QuestionPath, 0, 0.01f)
                .Scale(Anchor, 1, 0.35f, Ease.OutBack, from: 0), then: GalleryDollIcon.OpenTrigger);
        // Each look's trigger has the same name as its state. Only the two celebrations restart
        // when triggered again while playing; for the others a repeat has nothing new to show.
        foreach (var look in (string[])[GalleryDollIcon.OpenTrigger, GalleryDollIcon.LockedTrigger, GalleryDollIcon.UnlockNowTrigger,
            GalleryDollIcon.UpdateNowTrigger, GalleryDollIcon.SeriesUnlockHideTrigger, GalleryDollIcon.SeriesUnlockShowTrigger])
            machine.OnTrigger(look, look, restart: look is GalleryDollIcon.UnlockNowTrigger or GalleryDollIcon.UpdateNowTrigger);
        // The place is chosen by a number, not a trigger, and sets nothing but the anchor's
        // position, so a doll keeps her height through every look and motion.
        machine.Layer("Place", 1, layer =>
        {
            // Has no clip, so the anchor stays at height 0 until the index matches a place. A
            // number outside 1 to 20 matches none.
            layer.State("Unplaced");
            for (var place = 1; place <= 20; place++)
            {
                // Places count from 1 and the arrays from 0: place 2 reads StandardRise[1], a rise
                // of 34, and place 12 reads DownwardsRise[1], a rise of 44.
                var rise = place <= 10 ? StandardRise[place - 1] : DownwardsRise[place - 11];
                var state = "Place" + place;
                // A copy for the condition below. A for loop has one variable for all its rounds,
                // so a lambda holding place itself would see 21 in every condition once the loop
                // is over.
                var wanted = place;
                layer.State(state, new Clip(state).Slide(Anchor, new Vector2(0, rise), 0.01f))
                    .When(state, new Condition.Number(GalleryDollIcon.IndexParameter, value => value == wanted));
            }
        });
        // Still is the common rest: it levels the pose, restores its scale and fades the glow. A
        // bounce ends there as well, so one played during the swaying also ends the call-to-action
        // until ShowCTA is triggered again. The swaying loop begins and ends at 0 degrees, so it
        // repeats without a jump: 0.6 + 1.2 + 0.6 = 2.4 seconds a round, with double time for the
        // middle turn because it covers 8 degrees instead of 4.
        machine.Layer("Motion", 1, layer => layer
            .State("Still", new Clip("Still").Scale(Pose, 1, 0.2f).Turn(Pose, 0, 0.2f).Fade(GlowPath, 0, 0.3f))
            .State(GalleryDollIcon.BounceTrigger, new Clip(GalleryDollIcon.BounceTrigger)
                .Scale(Pose, new Vector3(1.12f, 0.88f, 1), 0.1f, Ease.OutQuad)
                .Call<AnimationUtils>(utils => utils.PlayAudioFromManager("DollBounce"))
                .Then().Scale(Pose, new Vector3(0.92f, 1.12f, 1), 0.14f, Ease.OutQuad)
                .Then().Scale(Pose, new Vector3(1.04f, 0.96f, 1), 0.12f, Ease.InOutSine)
                .Then().Scale(Pose, 1, 0.24f, Ease.OutBack), then: "Still")
            .State(GalleryDollIcon.ShowCTATrigger, new Clip(GalleryDollIcon.ShowCTATrigger)
                .Fade(GlowPath, 0.9f, 0.3f)
                .Scale(Pose, 1.06f, 0.3f, Ease.OutBack), then: "Swaying")
            .State("Swaying", new Clip("Swaying", loop: true)
                .Turn(Pose, 4, 0.6f, Ease.InOutSine)
                .Then().Turn(Pose, -4, 1.2f, Ease.InOutSine)
                .Then().Turn(Pose, 0, 0.6f, Ease.InOutSine))
            .State(GalleryDollIcon.HideCTATrigger, new Clip(GalleryDollIcon.HideCTATrigger)
                .Fade(GlowPath, 0, 0.25f)
                .Scale(Pose, 1, 0.25f)
                .Turn(Pose, 0, 0.25f), then: "Still")
            .OnTrigger(GalleryDollIcon.BounceTrigger, GalleryDollIcon.BounceTrigger, restart: true)
            .OnTrigger(GalleryDollIcon.ShowCTATrigger, GalleryDollIcon.ShowCTATrigger)
            .OnTrigger(GalleryDollIcon.HideCTATrigger, GalleryDollIcon.HideCTATrigger));
        return machine;
    }

    /// <summary>
    /// Drawn at the shadow node's 120 by 34. The ellipse stops 4 units short at the sides and 3 at
    /// top and bottom, so its edge is not cut.
    /// </summary>
    static Picture ShadowArt() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="34"><ellipse cx="60" cy="17" rx="56" ry="14" fill="#5b2a86" opacity=".28"/></svg>
        """);

    /// <summary>
    /// The view box puts 0,0 in the middle, so the circle needs no centre. The gradient is fully
    /// transparent at its rim, which lets the glow melt into the background without an edge.
    /// </summary>
    static Picture GlowArt() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="230" height="230" viewBox="-115 -115 230 230">
        <defs><radialGradient id="g"><stop offset=".35" stop-color="#fff6a8"/><stop offset=".7" stop-color="#ffd6ec" stop-opacity=".7"/><stop offset="1" stop-color="#ffd6ec" stop-opacity="0"/></radialGradient></defs>
        <circle r="112" fill="url(#g)"/>
        </svg>
        """);
}
