/*
 * Builds the start gate's node tree in code and wires it to the components that run it. Build
 * makes the backdrop and three panels, all inactive, hands them to a GateManager and puts that on
 * the canvas above them. Presses travel the other way: OnPress looks upwards from a button to the
 * GateManager, while the wheel's arrows are bound to the AgeSelector. The animation clips find
 * their targets by node name or path, so a name such as "PrevGlow" or "AgreeButton/Greyed" must
 * change in the tree and in the state machine together.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The start gate as it stands in the application scene: a party-wall backdrop, the age panel with its cake, question
/// and year wheel, the consent panel and the privacy panel, all on the gate's own canvas.
/// </summary>
public static class GatePanelArt
{
    public const int GateOrder = SortOrders.Gate;
    public const string AgePanelName = "AgePanel";
    public const string ConsentPanelName = "ConsentPanel";
    public const string PrivacyPanelName = "PrivacyPanel";
    public const string BackdropName = "GateBackdrop";
    /// <summary>
    /// One text with two uses: the flag that the wheel's Agree layer tests, and the state it enters
    /// while that flag is true.
    /// </summary>
    public const string DisabledFlag = "Disabled";
    /// <summary>
    /// Names the trigger, the state and the clip of the arrows' pulse alike; Reset below is a
    /// trigger only and leads to the state "Calm".
    /// </summary>
    public const string HighlightTrigger = "Highlight";
    public const string ResetTrigger = "Reset";
    public const string ClickSound = "BtnClick";

    const float WindowWidth = 540;
    const float WindowHeight = 900;
    const float WellWidth = 320;
    const float WellHeight = 250;
    const float ItemHeight = 84;
    const float ArrowSize = 116;
    const float AgreeWidth = 320;
    const float YearSize = 58;
    /// <summary>
    /// Shared by the Continue button and its overlay, which must cover exactly the same rectangle.
    /// </summary>
    const float AgreeY = -218;
    static readonly Color Grey = Color.Hex(0xB9B1C6);

    /// <summary>The gate's canvas, named "GatePanel", with <see cref="GateManager"/> on it; every panel starts hidden.</summary>
    public static Node Build(Camera camera)
    {
        // The picture is a raycast target, so while the backdrop is active it catches touches that
        // miss the panel in front.
        var backdrop = Kit.Backdrop(BackdropName, "backdrops/gate.svg").With<Image>(image => { image.Cover = true; image.RaycastTarget = true; });
        var age = AgePanel();
        var consent = ConsentPanel();
        var privacy = PrivacyPanel();
        backdrop.SetActive(false);
        // The manager gets the nodes themselves, which spares it a search for panels that are
        // still inactive.
        var gate = new GateManager
        {
            DEBUG_GATE_PANEL = GateMode.None,
            AgeGate = age,
            GDPRGate = consent,
            PrivacyGate = privacy,
            Backdrop = backdrop,
            PrivacyPolicyLink = PolicyTexts.PrivacyLink,
            TermsLink = PolicyTexts.TermsLink,
            RewardsPolicyLink = PolicyTexts.RewardsLink,
            PageTitle = "Kemblo",
        };
        return Kit.Canvas("GatePanel", camera, GateOrder, backdrop, age, consent, privacy).Add(gate);
    }

    /// <summary>
    /// Built by hand rather than with Kit.Popup, so it brings its own animator, whose clips address
    /// the root as "" and the child as "Window". The cake's pivot is its bottom edge, placed 79
    /// below the window's top: of its 171 height, 92 stands above the edge. The window sits 40
    /// lower than centre, which gives back part of that room.
    /// </summary>
    static Node AgePanel() => new Node(AgePanelName, RectLayout.Fill(), new CanvasGroup(), new Animator(PanelMachine()),
        Kit.Panel("Window", WindowWidth, WindowHeight,
                new Node("Cake", RectLayout.At(new(0.5f, 1), new(190, 171), new(0, -79), pivot: new(0.5f, 0)), new Image { Picture = Picture.File("objects/cake.svg"), PreserveAspect = true, RaycastTarget = false },
                    new Animator(StateMachine.Of(CakeWiggle()))),
                Kit.Text(GateManager.MessageYearName, "What year were you born?", 34, WindowWidth - 30, 110).With<Node>(text => text.Rect!.AnchoredPosition = new(0, 272)),
                YearSelector().With<Node>(wheel => wheel.Rect!.AnchoredPosition = new(0, -110)),
                Links().With<Node>(links => links.Rect!.AnchoredPosition = new(0, -WindowHeight / 2 + 44)))
            .Add(new CanvasGroup())
            .With<Node>(window => window.Rect!.AnchoredPosition = new(0, -40)))
        .With<Node>(panel => panel.SetActive(false));

    /// <summary>The cake rocks gently on its plate, so the first screen a child meets is never still.</summary>
    static Clip CakeWiggle() => new Clip("CakeWiggle", loop: true)
        .Turn("", 4, 0.8f, Ease.InOutSine, fromDegrees: -4).Scale("", 1.04f, 0.8f, Ease.InOutSine, from: 1)
        .Then().Turn("", -4, 0.8f, Ease.InOutSine).Scale("", 1, 0.8f, Ease.InOutSine);

    /// <summary>
    /// The arrows, glows and Continue button are direct children of the returned node because its
    /// animator looks them up from there.
    /// </summary>
    static Node YearSelector()
    {
        // The grey face lies over the green one and is only faded in and out by the Agree layer.
        // It hides the caption beneath, so it carries its own, and it ignores touches so that they
        // reach the button.
        var agree = Kit.Button("AgreeButton", "Continue", Palette.Green, AgreeWidth)
            .Add(new Node("Greyed", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(AgreeWidth, Kit.ButtonHeight, Grey), RaycastTarget = false },
                new Node("Label", RectLayout.Centre(AgreeWidth - 48, Kit.ButtonHeight * 0.68f, 0, Kit.ButtonHeight * ShapeArt.LipShare / 2),
                    new Label { Text = "Continue", Style = Kit.Lettering(Kit.ButtonHeight * 0.4f, Palette.Deeper(Grey, 0.45f)) }, new LocalizedText())))
            .OnPress<GateManager>(gate => gate.OnAgeApproved())
            .With<Node>(button => button.Rect!.AnchoredPosition = new(0, AgreeY));
        // A clear image still gives the button an area to hit. Being added after the Continue
        // button, the overlay lies in front of it; no action is attached here, as the AgeSelector
        // receives both buttons.
        var overlay = new Node("AgreeOverlay", RectLayout.Centre(AgreeWidth, Kit.ButtonHeight, 0, AgreeY),
            new Image { Color = Color.Clear }, new Button { Squash = false });
        var scroller = new Node("Scroller", RectLayout.Fill(), YearItem());
        // The band comes before the clip, so the years are drawn over it. The mask's inset of 8
        // leaves 250 - 16 = 234 in height, room for about 2.8 items of 84: one whole row with
        // parts of its neighbours.
        var well = new Node("Well", RectLayout.Centre(WellWidth, WellHeight, 0, 95),
            new Image { Picture = WellArt(), RaycastTarget = false },
            new Node("Band", RectLayout.Centre(WellWidth - 28, ItemHeight + 8), new Image { Picture = ShapeArt.Pill(WellWidth - 28, ItemHeight + 8, Palette.White, Palette.Pink), RaycastTarget = false }),
            new Node("Clip", RectLayout.Fill(8, 8, 8, 8), new Mask(), new Image { Color = Color.Clear, RaycastTarget = false }, scroller));
        var selector = new AgeSelector { scroller = scroller, agreeButton = agree.GetComponent<Button>(), agreeOverlayButton = overlay.GetComponent<Button>() };
        // The arrows stand at 272 and -82, both 177 from the well's centre at 95. The well's top
        // is 95 + 125 = 220 and the upper arrow's bottom 272 - 58 = 214, so each arrow overlaps
        // the well by 6. Each glow is listed before its arrow to stay behind it.
        var wheel = new Node(GateManager.AgeSelectorName, RectLayout.Centre(WindowWidth - 40, 660),
            Glow("PrevGlow", 272), Arrow("PrevButton", "icons/arrow-up.svg", 272, wheel => wheel.Prev()),
            well,
            Glow("NextGlow", -82), Arrow("NextButton", "icons/arrow-down.svg", -82, wheel => wheel.Next()),
            agree, overlay);
        // The selector must hold the same animator that is added to the wheel, or its triggers and
        // flag would not reach these clips.
        var animator = new Animator(WheelMachine());
        selector.animator = animator;
        return wheel.Add(animator).Add(selector);
    }

    static Node YearItem()
    {
        // Each clip starts at the value it ends on, so looping it simply holds a pose: 70% size
        // and faint for Small, full size and opaque for Large. The two play on separate layers,
        // with no trigger between them.
        var small = new Clip("Small", loop: true).Scale("Text", 0.7f, 0.05f, from: 0.7f).Fade("Text", 0.42f, 0.05f, from: 0.42f);
        var large = new Clip("Large", loop: true).Scale("Text", 1, 0.05f, from: 1).Fade("Text", 1, 0.05f, from: 1);
        var machine = StateMachine.Of(small).Layer("Selected", 1, layer => layer.State("Large", large));
        // The node names come from AgeSelector's constants, so both sides agree on them. MinSize
        // equals the normal size, which keeps a year from being shrunk to fit.
        return new Node(AgeSelector.ItemName, RectLayout.Centre(WellWidth - 20, ItemHeight), new Animator(machine),
            new Node(AgeSelector.ItemTextName, RectLayout.Fill(), new Label { Text = "---", Style = Kit.PanelText(YearSize) with { MinSize = YearSize }, Color = Palette.Plum }));
    }

    /// <summary>
    /// The step is bound through AgeSelectorButton instead of OnPress, and that component shares
    /// the arrow's animator to switch between the two tints.
    /// </summary>
    static Node Arrow(string name, string icon, float y, Action<AgeSelector> step)
    {
        var arrow = Kit.RoundButton(name, icon, Palette.Pink, ArrowSize).With<Node>(node => node.Rect!.AnchoredPosition = new(0, y));
        var anim = new Animator(new StateMachine()
            .State(AgeSelectorButton.NormalTrigger, new Clip(AgeSelectorButton.NormalTrigger).Tint("", Color.White, 0.12f))
            .State(AgeSelectorButton.PressedTrigger, new Clip(AgeSelectorButton.PressedTrigger).Tint("", Color.Hex(0xFFE0F0), 0.06f))
            .OnTrigger(AgeSelectorButton.PressedTrigger, AgeSelectorButton.PressedTrigger)
            .OnTrigger(AgeSelectorButton.NormalTrigger, AgeSelectorButton.NormalTrigger));
        return arrow.Add(anim).Add(new AgeSelectorButton { anim = anim }.Binds(step));
    }

    /// <summary>
    /// Starts at zero alpha, so it stays invisible until the wheel's pulse fades it in.
    /// </summary>
    static Node Glow(string name, float y) =>
        new(name, RectLayout.Centre(ArrowSize * 1.3f, ArrowSize * 1.3f, 0, y),
            new Image { Picture = GlowArt(), Color = Color.White.WithAlpha(0), RaycastTarget = false });

    /// <summary>
    /// The numbers are the page arguments for GateManager.OpenPolicy. Two links of 220 and the gap
    /// of 24 take 464 of the row's 480.
    /// </summary>
    static Node Links() => Kit.Row("Links", WindowWidth - 60, 56, 24,
        Link("PrivacyLink", "Privacy Policy", 1),
        Link("TermsLink", "Terms of Use", 2));

    /// <summary>
    /// The backing image fills the whole 220 by 56 area, so a press beside the letters counts too;
    /// its panel colour keeps it from standing out.
    /// </summary>
    static Node Link(string name, string text, int page) =>
        new Node(name, RectLayout.Centre(220, 56), new Image { Color = Palette.Panel }, new Button(),
                new Node("Text", RectLayout.Fill(), new Label { Text = text, Style = Kit.PanelText(26), Color = Palette.Deeper(Palette.Lilac, 0.5f) }, new LocalizedText()),
                new Node("Underline", RectLayout.Centre(170, 3, 0, -16), new Image { Color = Palette.Deeper(Palette.Lilac, 0.5f).WithAlpha(0.6f), RaycastTarget = false }))
            .OnPress<GateManager>(gate => { SoundCue.Play(ClickSound); gate.OpenPolicy(page); });

    /// <summary>
    /// Both answers go through SetGDPRStatus, differing only in the flag, and the panel leaves its
    /// own closing to what that call does.
    /// </summary>
    static Node ConsentPanel()
    {
        const float width = 520, height = 560;
        return Kit.Popup(ConsentPanelName, width, height,
                Ribbon("Grown-ups only", width),
                Kit.Text("ConsentText", "May we show ads that fit what you like? We never ask for your name. You can change this later in the settings.", 32, width - 80, 250)
                    .With<Node>(text => text.Rect!.AnchoredPosition = new(0, 60)),
                Kit.Row("Answers", width - 60, Kit.ButtonHeight, 24,
                    Kit.Button("NoButton", "No, thanks", Palette.Pink, 210).OnPress<GateManager>(gate => gate.SetGDPRStatus(false)),
                    Kit.Button("YesButton", "Yes", Palette.Green, 210).OnPress<GateManager>(gate => gate.SetGDPRStatus(true)))
                    .With<Node>(row => row.Rect!.AnchoredPosition = new(0, -130)),
                Link("PrivacyLink", "Privacy Policy", 1).With<Node>(link => link.Rect!.AnchoredPosition = new(0, -height / 2 + 50)))
            .With<Node>(panel => panel.SetActive(false));
    }

    static Node PrivacyPanel()
    {
        const float width = 520, height = 640;
        // Starts unticked. At -170 and 76 wide it ends at -132, and the text, 320 wide around 50,
        // begins at -110, leaving 22 between them.
        var toggle = Kit.Toggle(GateManager.AgreeToggleName, false, 76).With<Node>(node => node.Rect!.AnchoredPosition = new(-170, 0));
        return Kit.Popup(PrivacyPanelName, width, height,
                Ribbon("Welcome!", width),
                Kit.Text("PrivacyText", "Before you play, please read how we look after your game.", 34, width - 80, 170)
                    .With<Node>(text => text.Rect!.AnchoredPosition = new(0, 150)),
                Links().With<Node>(links => links.Rect!.AnchoredPosition = new(0, 40)),
                new Node("AgreeRow", RectLayout.Centre(width - 60, 90, 0, -60),
                    toggle,
                    new Node("AgreeText", RectLayout.Centre(320, 80, 50, 0), new Label { Text = "I have read them and agree", Style = Kit.PanelText(28) with { Align = TextAlign.Left }, Color = Palette.Plum }, new LocalizedText())),
                Kit.Button(GateManager.ContinueButtonName, "Continue", Palette.Green, 300)
                    .OnPress<GateManager>(gate => gate.OnPrivacyPanelApproved())
                    .With<Node>(button => button.Rect!.AnchoredPosition = new(0, -height / 2 + 90)))
            .With<Node>(panel => panel.SetActive(false));
    }

    static Node Ribbon(string title, float panelWidth)
    {
        const float width = 400, height = 100;
        // Leaves at least 30 free on each side of the panel. For the 520 wide panels here the
        // limit is 460, so the full 400 is used.
        return new Node("Ribbon", RectLayout.At(new(0.5f, 1), new(Math.Min(width, panelWidth - 60), height), new(0, 34)),
            new Image { Picture = ShapeArt.Button(width, height, Palette.Pink), RaycastTarget = false },
            new Node("Title", RectLayout.Centre(width - 50, height * 0.7f, 0, 6), new Label { Text = title, Style = Kit.Lettering(42, Palette.Deeper(Palette.Pink, 0.45f)) }, new LocalizedText()));
    }

    /// <summary>
    /// Closing acts only from PopupIn and opening only from PopupOut, so a repeated trigger does
    /// not restart the animation. The root is switched off as the last step, after the fade; done
    /// earlier, it would cut the fade short.
    /// </summary>
    static StateMachine PanelMachine() => new StateMachine()
        .State(Kit.PopupIn, new Clip(Kit.PopupIn)
            .Fade("", 1, 0.25f, from: 0)
            .Scale("Window", 1, 0.4f, Ease.OutBack, from: 0.85f))
        .State(Kit.PopupOut, new Clip(Kit.PopupOut)
            .Fade("", 0, 0.2f)
            .Scale("Window", 0.9f, 0.2f, Ease.InQuad)
            .Then().Active("", false))
        .OnTrigger(Kit.PopupCloseTrigger, Kit.PopupOut, from: Kit.PopupIn)
        .OnTrigger(Kit.PopupOpenTrigger, Kit.PopupIn, from: Kit.PopupOut);

    /// <summary>
    /// The pulse is two flashes of both arrows, and the Agree layer runs beside it, so highlighting
    /// the arrows never disturbs the Continue button's look.
    /// </summary>
    static StateMachine WheelMachine()
    {
        var pulse = new Clip(HighlightTrigger);
        // Each step loops over both sides before the one Then that follows; calling Then inside
        // the loop would make the arrows flash one after the other.
        foreach (var side in new[] { "Prev", "Next" })
        {
            pulse.Fade(side + "Glow", 0.95f, 0.12f, from: 0).Scale(side + "Glow", 1.15f, 0.3f, Ease.OutQuad, from: 0.8f)
                .Scale(side + "Button", 1.14f, 0.15f, Ease.OutQuad, from: 1);
        }
        pulse.Then();
        // The glow's scale is not brought back here, since it is fading out and the next flash
        // starts it again from 0.8.
        foreach (var side in new[] { "Prev", "Next" })
            pulse.Fade(side + "Glow", 0, 0.3f).Scale(side + "Button", 1, 0.25f, Ease.OutBack);
        pulse.Then();
        // The second flash is a little weaker: alpha 0.8 after 0.95, button scale 1.1 after 1.14.
        // With the longest track of each step, the whole pulse lasts 0.3 + 0.3 + 0.3 + 0.35 = 1.25
        // seconds.
        foreach (var side in new[] { "Prev", "Next" })
            pulse.Fade(side + "Glow", 0.8f, 0.12f, from: 0).Scale(side + "Glow", 1.15f, 0.3f, Ease.OutQuad, from: 0.8f)
                .Scale(side + "Button", 1.1f, 0.15f, Ease.OutQuad, from: 1);
        pulse.Then();
        foreach (var side in new[] { "Prev", "Next" })
            pulse.Fade(side + "Glow", 0, 0.35f).Scale(side + "Button", 1, 0.25f, Ease.OutBack);
        // Has no start values, so it eases from wherever an interrupted pulse left the glows and
        // buttons.
        var calm = new Clip("Calm");
        foreach (var side in new[] { "Prev", "Next" })
            calm.Fade(side + "Glow", 0, 0.15f).Scale(side + "Button", 1, 0.15f);
        // Highlight may restart a pulse that is still running, and a finished pulse falls back to
        // Calm by itself. In the Agree layer the flag alone decides: true fades the grey face in,
        // false fades it out and gives the button a short hop.
        return new StateMachine()
            .State("Calm", calm)
            .State(HighlightTrigger, pulse, then: "Calm")
            .OnTrigger(HighlightTrigger, HighlightTrigger, restart: true)
            .OnTrigger(ResetTrigger, "Calm")
            .Layer("Agree", 1, layer => layer
                .State(DisabledFlag, new Clip(DisabledFlag).Fade("AgreeButton/Greyed", 1, 0.25f))
                .State("Enabled", new Clip("Enabled").Fade("AgreeButton/Greyed", 0, 0.25f).Scale("AgreeButton", 1.08f, 0.12f, Ease.OutQuad).Then().Scale("AgreeButton", 1, 0.25f, Ease.OutBack))
                .When("Enabled", new Condition.Flag(DisabledFlag, false))
                .When(DisabledFlag, new Condition.Flag(DisabledFlag, true)));
    }

    /// <summary>
    /// The 8 wide stroke is centred on a rectangle inset by 4, so it runs from 0 to 8 and is not
    /// cut off at the picture's edge. Its inner side meets the clip's inset of 8, which keeps the
    /// years off the border.
    /// </summary>
    static Picture WellArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{WellWidth}" height="{WellHeight}" viewBox="0 0 {WellWidth} {WellHeight}">
          <rect x="4" y="4" width="{WellWidth - 8}" height="{WellHeight - 8}" rx="40" fill="#efe3ff" stroke="#fff" stroke-width="8"/>
        </svg>
        """);

    /// <summary>
    /// The colour is even out to 55% of the radius, about 41 of 75, and then fades to nothing. The
    /// arrow in front has a radius of 58, so only the fading rim shows around it.
    /// </summary>
    static Picture GlowArt() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="150" height="150" viewBox="0 0 150 150">
          <defs><radialGradient id="g"><stop offset=".55" stop-color="#ffe066" stop-opacity=".95"/><stop offset="1" stop-color="#ffe066" stop-opacity="0"/></radialGradient></defs>
          <circle cx="75" cy="75" r="75" fill="url(#g)"/>
        </svg>
        """);
}
