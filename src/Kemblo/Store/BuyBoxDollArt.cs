/*
 * Builds the doll-box card as a node tree together with the state machines that move it. Build
 * lays out the stage, the box and three looks that share one place; Machine gives each state name
 * a clip that shows one look and hides the other two, while separate layers run the bob and the
 * skip button. BuyBoxDollButton drives the result through triggers, a flag and node names. Clips
 * find nodes by path and slide them to absolute positions, so renaming or moving a node means
 * changing its clips too.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The doll-box card: an illustrated blind box bobbing on a gold-rimmed stage under turning rays, its price on a candy
/// button, a countdown in place of the price while the next box waits, and a jumping badge while one can be bought.
/// </summary>
static class BuyBoxDollArt
{
    public const float Width = 540;
    public const float Height = 520;
    const float BoxWidth = 220;
    const float BoxHeight = 272;
    /// <summary>
    /// Height of the box's centre above the card's. The box is 272 high, so its foot rests at 64 -
    /// 136 = -72, inside the shadow that spans -84 to -48.
    /// </summary>
    const float BoxY = 64;
    const float RaysSize = 420;
    const float PriceWidth = 320;
    const float PriceHeight = 108;
    /// <summary>
    /// Shared by all three looks, so that they change over in place. The price button spans -234 to
    /// -126, which leaves 26 above the card's lower edge at -260.
    /// </summary>
    const float PriceY = -180;
    const float CoinSize = 72;
    const float BadgeSize = 86;
    const float LookFade = 0.25f;
    /// <summary>
    /// The bob's slide and scale tracks each take half of this, 0.65 seconds; the tracks that turn
    /// the rays take all of it.
    /// </summary>
    const float BobSeconds = 1.3f;
    /// <summary>
    /// The box rises from 64 to 80 and comes back.
    /// </summary>
    const float BobHeight = 16;
    const float RaysTurnSeconds = 18;
    const float SkipSize = 100;
    const float TimerWidth = 300;
    const float TimerHeight = 104;

    /// <summary>The timer moves left while the skip button sits beside it.</summary>
    const float TimerShift = 56;
    /// <summary>
    /// The three look names serve both as node names and as the first part of clip paths such as
    /// "CountdownLook/SkipButton", which are written out as text in Machine and Bob and must be
    /// changed along with them.
    /// </summary>
    const string LookEnabled = "EnabledLook";
    const string LookCountdown = "CountdownLook";
    const string LookNoBoxes = "NoBoxesLook";
    /// <summary>
    /// Tint of the box in the countdown and no-boxes looks. A player short of coins gets the
    /// enabled look, so the box stays white then.
    /// </summary>
    static readonly Color Resting = Color.Hex(0xC9B8E8);

    /// <summary>
    /// The root carries the image and the button that take the press, and the pictures laid over it
    /// here switch RaycastTarget off so as not to catch it. BoxPose wraps Box so that the bob can
    /// move the box and its clock together while a look tints the box alone. The clock starts
    /// inactive because the enabled look, the one visible at first, has none. The claim badge sits
    /// at (230, 220) and, at 86 across, reaches 3 past the card's top and right edges.
    /// </summary>
    public static Node Build() => new Node("BuyBoxDollButton", RectLayout.Centre(Width, Height),
            new Image { Picture = Picture.File("objects/store-card.svg") },
            new Engine.Button(),
            new ButtonSound(),
            new Animator(Machine()),
            new BuyBoxDollButton(),
            new Node("Rays", RectLayout.Centre(RaysSize, RaysSize, 0, BoxY + 10),
                new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false, Color = Color.White.WithAlpha(0.75f) }),
            new Node("BoxShadow", RectLayout.Centre(180, 36, 0, -66), new Image { Picture = ShadowArt(), RaycastTarget = false }),
            new Node("BoxPose", RectLayout.Centre(BoxWidth, BoxHeight, 0, BoxY),
                new Node("Box", RectLayout.Fill(), new Image { Picture = Picture.File("objects/store-doll-box.svg"), PreserveAspect = true, RaycastTarget = false }),
                new Node("Clock", RectLayout.Centre(96, 96, 92, -96),
                    new Image { Picture = ShapeArt.Button(96, 96, Palette.Lilac, round: true), RaycastTarget = false },
                    Kit.Icon("Icon", "icons/clock.svg", 56, y: 5)).Inactive()),
            Sparkle("Sparkle1", -190, 170, 46),
            Sparkle("Sparkle2", 196, 100, 38),
            Sparkle("Sparkle3", -168, -20, 30),
            Title(),
            EnabledLook(),
            CountdownLook(),
            NoBoxesLook(),
            new Node("ClaimBadge", RectLayout.Centre(BadgeSize, BadgeSize, Width / 2 - 40, Height / 2 - 40),
                new Image { Picture = Picture.File("objects/claim-badge.svg"), RaycastTarget = false },
                new Animator(BadgeMachine())),
            new Node(FingerPanel.FingerPosName, RectLayout.Centre(10, 10, 30, PriceY - 10)))
        .OnPress<BuyBoxDollButton>(button => button.OnPressBuy());

    /// <summary>Wide enough for "Boîte à poupée" at full size.</summary>
    static Node Title() => Kit.Pill("Title", "Doll Box", Palette.Pink, 330, 76).Placed(0, Height / 2 - 6);

    /// <summary>
    /// The only look built active and opaque, matching the first state of Machine. Its BuyButton is
    /// just a picture: the press belongs to the whole card. "500" stands only until Refresh writes
    /// the price. The coin spans -134 to -62 and the label -59 to 131, so a wider coin would run
    /// into the number.
    /// </summary>
    static Node EnabledLook() => new Node(LookEnabled, RectLayout.Centre(Width, PriceHeight + 20, 0, PriceY), new CanvasGroup(),
        new Node("BuyButton", RectLayout.Centre(PriceWidth, PriceHeight),
            new Image { Picture = ShapeArt.Button(PriceWidth, PriceHeight, Palette.Green), RaycastTarget = false },
            new Node("CoinIcon", RectLayout.Centre(CoinSize, CoinSize, -PriceWidth / 2 + 62, 6),
                new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
            new Node(BuyBoxDollButton.PriceLabelName, RectLayout.Centre(PriceWidth - 130, PriceHeight * 0.7f, 36, 6),
                new Label { Text = "500", Style = Kit.Lettering(52, Palette.Deeper(Palette.Green, 0.5f)) })));

    /// <summary>
    /// Built transparent and inactive, since its clip switches it on before fading it in. The skip
    /// button's x is 150 + 50 + 10 - 56 = 154: once the pill has slid left by 56, its right edge is
    /// at 94 and the button's left edge at 104, a gap of 10, and the pair spans -206 to 204, close
    /// to centred. With skipping off, the pill stays at 0 and the button inactive.
    /// </summary>
    static Node CountdownLook() => new Node(LookCountdown, RectLayout.Centre(Width, PriceHeight + 20, 0, PriceY), new CanvasGroup { Alpha = 0 },
            new Node("TimerPill", RectLayout.Centre(TimerWidth, TimerHeight),
                new Image { Picture = ShapeArt.Pill(TimerWidth, TimerHeight, Palette.Plum), RaycastTarget = false },
                Kit.Icon("ClockIcon", "icons/clock.svg", 60, Palette.Gold, -TimerWidth / 2 + 52, 0),
                new Node("NextBoxText", RectLayout.Centre(TimerWidth - 110, 34, 34, 26),
                    new Label { Text = "Next box in", Style = Kit.Lettering(24, Palette.Plum), Color = Palette.Lighter(Palette.Lilac, 0.5f) }, new LocalizedText()),
                new Node(BuyBoxDollButton.CountdownName, RectLayout.Centre(TimerWidth - 110, 56, 34, -14),
                    new Label { Text = "23:59:59", Style = Kit.Lettering(44, Palette.Plum) })),
            SkipButton().Placed(TimerWidth / 2 + SkipSize / 2 + 10 - TimerShift, 14).Inactive())
        .Inactive();

    /// <summary>A round video button that skips the wait, with its word underneath.</summary>
    static Node SkipButton() =>
        new Node("SkipButton", RectLayout.Centre(SkipSize, SkipSize),
            new Image { Picture = ShapeArt.Button(SkipSize, SkipSize, Palette.Teal, round: true) },
            new Engine.Button(),
            new ButtonSound(),
            Kit.Icon("VideoIcon", "icons/video.svg", SkipSize * 0.5f, y: SkipSize * ShapeArt.LipShare / 2),
            new Node("Caption", RectLayout.Centre(110, 40, 0, -SkipSize / 2 - 8),
                new Image { Picture = ShapeArt.Pill(110, 40, Palette.Teal), RaycastTarget = false },
                new Node("Label", RectLayout.Fill(), new Label { Text = "Skip", Style = Kit.Lettering(24, Palette.Deeper(Palette.Teal, 0.45f)) }, new LocalizedText())))
        .OnPress<BuyBoxDollButton>(button => button.OnSkip());

    /// <summary>
    /// Has no button of its own, and a press on the card does nothing in this state.
    /// </summary>
    static Node NoBoxesLook() => new Node(LookNoBoxes, RectLayout.Centre(Width, 120, 0, PriceY), new CanvasGroup { Alpha = 0 },
            Kit.Pill("SoonPill", "More dolls soon!", Palette.Lilac, 440, 76))
        .Inactive();

    /// <summary>
    /// The names given to the sparkles are the paths Bob scales. The size is the one at scale 1, so
    /// the first sparkle, 46 wide, swings between 27.6 and 57.5.
    /// </summary>
    static Node Sparkle(string name, float x, float y, float size) =>
        new Node(name, RectLayout.Centre(size, size, x, y), new Image { Picture = Picture.File("icons/sparkle.svg"), RaycastTarget = false });

    /// <summary>Looks on the base layer, the bob and shine on a layer of their own, the skip button on a third, so one trigger never cuts another's motion.</summary>
    static StateMachine Machine() => new StateMachine()
        .State(nameof(BuyBoxDollState.Enabled), Look(LookEnabled, Color.White, clock: false))
        .State(nameof(BuyBoxDollState.Countdown), Look(LookCountdown, Resting, clock: true))
        .State(nameof(BuyBoxDollState.NoBoxes), Look(LookNoBoxes, Resting, clock: false))
        .OnTrigger(nameof(BuyBoxDollState.Enabled), nameof(BuyBoxDollState.Enabled))
        .OnTrigger(nameof(BuyBoxDollState.Countdown), nameof(BuyBoxDollState.Countdown))
        .OnTrigger(nameof(BuyBoxDollState.NoBoxes), nameof(BuyBoxDollState.NoBoxes))
        .Layer("Motion", 1, layer => layer.State("Bob", Bob()))
        .Layer("Skip", 1, layer => layer
            .State("SkipOff", new Clip("SkipOff")
                .Scale("CountdownLook/SkipButton", 0, 0.18f, Ease.InBack)
                .Slide("CountdownLook/TimerPill", Vector2.Zero, 0.25f, Ease.OutQuad)
                .Then().Active("CountdownLook/SkipButton", false))
            .State("SkipOn", new Clip("SkipOn")
                .Active("CountdownLook/SkipButton", true)
                .Scale("CountdownLook/SkipButton", 1, 0.3f, Ease.OutBack, from: 0)
                .Slide("CountdownLook/TimerPill", new Vector2(-TimerShift, 0), 0.25f, Ease.OutQuad))
            .When("SkipOn", new Condition.Flag(BuyBoxDollButton.SkipFlag, true), from: "SkipOff")
            .When("SkipOff", new Condition.Flag(BuyBoxDollButton.SkipFlag, false), from: "SkipOn"));

    /// <summary>One look fades in while the others fade out and switch off; the box rests in lilac while it cannot be bought.</summary>
    static Clip Look(string shown, Color boxColour, bool clock)
    {
        // The look is switched on first, or its fade would run unseen. Its scale takes 0.4 seconds
        // against 0.25 for the fade, so the small overshoot still shows at full opacity. The rays
        // return to 0.75, the alpha Build gave them, for a white box and dim to 0.2 for a resting
        // one.
        var clip = new Clip(shown).Active(shown, true).Fade(shown, 1, LookFade, Ease.OutQuad)
            .Scale(shown, 1, LookFade * 1.6f, Ease.OutBack, from: 0.85f)
            .Tint("BoxPose/Box", boxColour, LookFade)
            .Fade("Rays", boxColour == Color.White ? 0.75f : 0.2f, LookFade);
        // The looks on their way out take 0.15 seconds, less than the 0.25 of the one coming in,
        // so two captions overlap only briefly.
        foreach (var look in (string[])[LookEnabled, LookCountdown, LookNoBoxes])
            if (look != shown)
                clip.Fade(look, 0, LookFade * 0.6f);
        if (clock)
            clip.Active("BoxPose/Clock", true).Scale("BoxPose/Clock", 1, 0.35f, Ease.OutBack, from: 0);
        else
            clip.Scale("BoxPose/Clock", 0, 0.2f, Ease.InBack);
        // Everything added from here on belongs to the next step. Switching the old looks off in
        // the first step would cut their fades short.
        clip.Then();
        foreach (var look in (string[])[LookEnabled, LookCountdown, LookNoBoxes])
            if (look != shown)
                clip.Active(look, false);
        // The clock goes only after its scale has shrunk to 0, for the same reason.
        if (!clock)
            clip.Active("BoxPose/Clock", false);
        return clip;
    }

    /// <summary>The box floats up and lands with a little squash while the rays turn and the sparkles twinkle.</summary>
    static Clip Bob() => new Clip("Bob", loop: true)
        .Slide("BoxPose", new Vector2(0, BoxY + BobHeight), BobSeconds * 0.5f, Ease.InOutSine, from: new Vector2(0, BoxY))
        .Scale("BoxPose", new Vector3(0.97f, 1.03f, 1), BobSeconds * 0.5f, Ease.InOutSine, from: new Vector3(1.04f, 0.96f, 1))
        .Scale("BoxShadow", 0.82f, BobSeconds * 0.5f, Ease.InOutSine, from: 1)
        .Turn("Rays", -20, BobSeconds, Ease.Linear, fromDegrees: 0)
        .Scale("Sparkle1", 1.25f, BobSeconds * 0.5f, Ease.InOutSine, from: 0.6f)
        .Scale("Sparkle2", 0.5f, BobSeconds * 0.5f, Ease.InOutSine, from: 1.2f)
        .Scale("Sparkle3", 1.2f, BobSeconds * 0.5f, Ease.InOutSine, from: 0.7f)
        .Scale("EnabledLook/BuyButton", 1.06f, BobSeconds * 0.5f, Ease.InOutSine, from: 1)
        .Then()
        .Slide("BoxPose", new Vector2(0, BoxY), BobSeconds * 0.5f, Ease.InOutSine)
        .Scale("BoxPose", new Vector3(1.04f, 0.96f, 1), BobSeconds * 0.5f, Ease.InOutSine)
        .Scale("BoxShadow", 1, BobSeconds * 0.5f, Ease.InOutSine)
        .Turn("Rays", -40, BobSeconds, Ease.Linear)
        .Scale("Sparkle1", 0.6f, BobSeconds * 0.5f, Ease.InOutSine)
        .Scale("Sparkle2", 1.2f, BobSeconds * 0.5f, Ease.InOutSine)
        .Scale("Sparkle3", 0.7f, BobSeconds * 0.5f, Ease.InOutSine)
        .Scale("EnabledLook/BuyButton", 1, BobSeconds * 0.5f, Ease.InOutSine);

    /// <summary>The badge pops in each time it is switched on, then hops now and then.</summary>
    static StateMachine BadgeMachine() => new StateMachine()
        .State("PopIn", new Clip("PopIn").Scale("", Vector3.One, 0.35f, Ease.OutBack, from: Vector3.Zero), then: "Jump")
        .State("Jump", BadgeJump());

    /// <summary>
    /// The empty path is the badge itself. Its slides are absolute, so 230 and 220 repeat the place
    /// given in Build; moving the badge there alone would make it leap back at the first hop. It
    /// rises 16 while stretching, falls while squashing, regains its shape, then rests 0.9 seconds:
    /// about 1.5 seconds a round.
    /// </summary>
    static Clip BadgeJump() => new Clip("Jump", loop: true)
        .Slide("", new Vector2(Width / 2 - 40, Height / 2 - 24), 0.22f, Ease.OutQuad, from: new Vector2(Width / 2 - 40, Height / 2 - 40))
        .Scale("", new Vector3(0.92f, 1.1f, 1), 0.22f, Ease.OutQuad, from: Vector3.One)
        .Then().Slide("", new Vector2(Width / 2 - 40, Height / 2 - 40), 0.22f, Ease.InQuad)
        .Scale("", new Vector3(1.1f, 0.9f, 1), 0.22f, Ease.InQuad)
        .Then().Scale("", Vector3.One, 0.16f, Ease.OutBack)
        .Then(0.9f);

    /// <summary>
    /// The drawing is 200 by 40 and its node 180 by 36, both five to one, so the ellipse is not
    /// distorted. Its radii leave a margin of 4 at the sides and 3 above and below.
    /// </summary>
    static Picture ShadowArt() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="40"><ellipse cx="100" cy="20" rx="96" ry="17" fill="#5b2a86" opacity=".28"/></svg>
        """);
}
