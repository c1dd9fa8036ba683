/*
 * Builds the node tree of the unboxing menu. Build gathers the groups under one root that carries
 * UnboxingMenu, and the presses of the skip, continue, another-bag and decline buttons call that
 * component's methods. The shout, the continue group and the skip each pair their nodes with a
 * state machine whose clips find children by node name, an empty name meaning the animator's own
 * node. Triggers carry the names of the states they lead to, so one constant serves for both.
 * Nothing is kept between calls: each Build makes a fresh tree.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The unboxing interface: the doll's name call at the top, the skip in the corner, the hashtags under the shown item,
/// the continue group with the another-bag offer, the stock bars and the small-box title.
/// </summary>
public static class UnboxingMenuArt
{
    /// <summary>
    /// The button names are both node names and the targets of the clips in Grow and
    /// ContinueMachine, so a button renamed anywhere but here would no longer be switched or scaled
    /// by them.
    /// </summary>
    public const string ContinueHolderName = "ContinueButtonHolder";
    public const string ContinueButtonName = "ContinueButton";
    public const string AnotherButtonName = "AnotherButton";
    public const string DeclineButtonName = "NoThanksButton";
    /// <summary>
    /// Each of these four is a state of ContinueMachine and also the trigger that enters it. They
    /// choose which buttons show, at what height, and whether the decline button comes at once or
    /// late.
    /// </summary>
    public const string ElementState = "Element";
    public const string DollState = "Doll";
    public const string AnotherState = "Another";
    public const string AnotherDelaySkipState = "AnotherDelaySkip";
    public const string ShoutName = "UnboxingShout";
    public const string DollAppearTrigger = "DollAppear";
    public const string DollCompleteTrigger = "DollComplete";
    public const string HideTrigger = "Hide";

    /// <summary>
    /// Seconds from the start of the AnotherDelaySkip state, not from the end of its grow;
    /// ContinueMachine subtracts the time the clip has already spent.
    /// </summary>
    const float DeclineDelay = 2;

    /// <summary>Under the shown item sit its hashtags, then the continue button; after the dressing it moves below her feet.</summary>
    const float TagsY = -190;
    /// <summary>
    /// Places the button just under the tags: the tag panel reaches down to -190 - 65 = -255, and
    /// the 104-high continue button, centred at -330, has its top at -278, which leaves 23 units
    /// between them.
    /// </summary>
    const float ElementButtonY = -330;
    const float DollButtonY = -425;
    const float GrowSeconds = 0.35f;
    /// <summary>
    /// Sized with the panel in HashTags: three pills and two gaps take 3 × 170 + 2 × 10 = 530 of
    /// its 580 width, and two lines take 2 × 58 + 10 = 126 of its 130 height. Wider pills or a
    /// third line need a larger panel.
    /// </summary>
    const float PillWidth = 170;
    const float PillHeight = 58;

    /// <summary>Wide enough for "Überspringen" beside its arrow.</summary>
    const float SkipWidth = 250;
    const float SkipHeight = 78;
    const int TagsInLine = 3;

    public static Node Build() =>
        new Node(UnboxingManager.MenuName, RectLayout.Fill(), new UnboxingMenu(),
            Shout(),
            SmallBoxTitle(),
            HashTags(),
            UnboxingStockArt.Bar(),
            UnboxingStockArt.Floating(),
            ContinueGroup(),
            Skip(),
            new Node(UnboxingMenu.FingerProxyName, RectLayout.Centre(10, 10)));

    /// <summary>
    /// The animator sits on the outer node and drives the content inside it, so the clips can scale
    /// and fade the content while the outer node keeps its place. The content starts at alpha 0,
    /// which keeps the empty labels unseen before the first clip runs.
    /// </summary>
    static Node Shout()
    {
        // Number and series name share the 540-wide ribbon without overlapping: the number spans
        // -260 to -110, the name -105 to 245.
        var seriesNum = new Node("ShoutSeriesNum", RectLayout.Centre(150, 40, -185, 0),
            new Label { Text = UnboxingMenu.SeriesPrefix, Style = Kit.Lettering(30, Palette.Plum) }, new LocalizedPartialText { nSuffix = "1:" });
        var seriesLabel = new Node("SeriesLabel", RectLayout.Centre(350, 40, 70, 0),
            new Label { Text = "", Style = Kit.Lettering(30, Palette.Plum), Color = Palette.Pink }, new LocalizedText());
        var name = new Node("ShoutDollName", RectLayout.Centre(520, 110, 0, -70),
            new Label { Text = "", Style = Kit.Lettering(84, Palette.Plum) }, new LocalizedText());
        var ribbon = new Node("Ribbon", RectLayout.Centre(540, 64), new Image { Picture = ShapeArt.Pill(540, 64, Palette.Panel), RaycastTarget = false }, seriesNum, seriesLabel);
        var stars = new Node("ShoutStars", RectLayout.Centre(560, 200, 0, -40),
            Kit.Icon("StarL", "icons/sparkle.svg", 60, Palette.Gold, -250, -70), Kit.Icon("StarR", "icons/sparkle.svg", 70, Palette.Pink, 250, -50));
        var content = new Node("ShoutContent", RectLayout.Centre(560, 200), new CanvasGroup { Alpha = 0 }, stars, ribbon, name);
        return new Node(ShoutName, RectLayout.At(new(0.5f, 1), new(560, 200), new(0, -150)), new Animator(ShoutMachine()), content);
    }

    /// <summary>
    /// DollAppear holds the content blank for 0.35 s, then pops it in and swings the stars, about
    /// 1.46 s in all (0.01 + 0.35 + 0.5 + 0.6) before Idle. It leaves StarL at 20 degrees, where
    /// Idle picks it up, so the star doesn't jump. Only DollAppear restarts when triggered again
    /// while it is playing; DollComplete swells the content and falls back to Idle.
    /// </summary>
    static StateMachine ShoutMachine() => new StateMachine()
        .State("Hidden", new Clip("Hidden").Fade("ShoutContent", 0, 0.01f, from: 0))
        .State(DollAppearTrigger, new Clip(DollAppearTrigger)
            .Fade("ShoutContent", 0, 0.01f, from: 0).Then(0.35f)
            .Fade("ShoutContent", 1, 0.2f, from: 0)
            .Scale("ShoutContent", 1, 0.5f, Ease.OutBack, from: 0.3f)
            .Then().Turn("StarL", 20, 0.6f, Ease.InOutSine, fromDegrees: -20).Turn("StarR", -20, 0.6f, Ease.InOutSine, fromDegrees: 20), then: "Idle")
        .State("Idle", new Clip("Idle", loop: true)
            .Scale("ShoutDollName", 1.06f, 0.8f, Ease.InOutSine, from: 1).Turn("StarL", -20, 0.8f, Ease.InOutSine, fromDegrees: 20)
            .Then().Scale("ShoutDollName", 1, 0.8f, Ease.InOutSine, from: 1.06f).Turn("StarL", 20, 0.8f, Ease.InOutSine, fromDegrees: -20))
        .State(DollCompleteTrigger, new Clip(DollCompleteTrigger)
            .Scale("ShoutContent", 1.18f, 0.18f, Ease.OutQuad, from: 1)
            .Then().Scale("ShoutContent", 1, 0.4f, Ease.OutBack), then: "Idle")
        .OnTrigger(DollAppearTrigger, DollAppearTrigger, restart: true)
        .OnTrigger(DollCompleteTrigger, DollCompleteTrigger);

    /// <summary>
    /// Its label has the same node name as the one in the shout's ribbon, so a lookup of
    /// "SeriesLabel" must start from this panel to be sure of reaching this one.
    /// </summary>
    static Node SmallBoxTitle() =>
        new Node("ItemUnlockPanel", RectLayout.At(new(0.5f, 1), new(520, 80), new(0, -160)),
            new Image { Picture = ShapeArt.Pill(520, 80, Palette.Pink), RaycastTarget = false },
            new Node("SeriesLabel", RectLayout.Centre(480, 60), new Label { Text = "", Style = Kit.Lettering(34, Palette.Deeper(Palette.Pink, 0.45f)) },
                new LocalizedPartialText()));

    /// <summary>The item's hashtags in lines of three, each pill popping in with a tick after the one before.</summary>
    static Node HashTags() =>
        new Node("HashTagsPanel", RectLayout.Centre(580, 130, 0, TagsY), new HashTagsPanel(),
            new Node("TagsHolder", RectLayout.Fill(), new LinearLayout { Spacing = 10, PerLine = TagsInLine, LineSpacing = 10 },
                HashTagArt.Label(HashTagsPanel.TagPrefix + 1, PillWidth, PillHeight).With<Node>(pill => pill.GetComponent<HashTagLabel>()!.AppearSound = AudioManager.ElementSelect)));

    /// <summary>
    /// Holds all three buttons at once and leaves it to ContinueMachine to switch them on and off.
    /// Continue stands alone in the centre; the offer and the decline share the space, the offer
    /// spanning -25 to 85 and the decline -108 to -32. Declining calls the same OnContinue as the
    /// continue button.
    /// </summary>
    static Node ContinueGroup()
    {
        var next = Kit.Button(ContinueButtonName, "Continue", Palette.Green, 300, 104).OnPress<UnboxingMenu>(menu => menu.OnContinue());
        var another = Kit.Button(AnotherButtonName, "Another bag!", Palette.Pink, 370, 110)
            .Add(Kit.Icon("VideoIcon", "icons/video.svg", 54, Color.White, -140, 6))
            .OnPress<UnboxingMenu>(menu => menu.OnAnother())
            .WithRect(RectLayout.Centre(370, 110, 0, 30));
        // Makes room for the video icon, which covers -167 to -113 at the button's left end.
        if (another.Find("Label") is { Rect: { } label })
            label.AnchoredPosition += new Vector2(34, 0);
        var decline = Kit.Button(DeclineButtonName, "No, thanks", Palette.Lilac, 230, 76).OnPress<UnboxingMenu>(menu => menu.OnContinue())
            .WithRect(RectLayout.Centre(230, 76, 0, -70));
        // The animator moves and scales this outer holder, while KeepAboveBottomEdge sits on the
        // inner node, so the two don't work on the same rectangle.
        return new Node(ContinueHolderName, RectLayout.Centre(380, 240, 0, ElementButtonY), new Animator(ContinueMachine()) { KeepStateOnDisable = false },
            new Node("AboveBanner", RectLayout.Fill(), new KeepAboveBottomEdge(), next.WithRect(RectLayout.Centre(300, 104)), another, decline));
    }

    /// <summary>
    /// The slide of no duration, with equal start and end, pins the holder at the state's height
    /// before it grows from nothing. Decline needs both another and declineNow, so it can't show
    /// beside the plain continue button. After the grow the main button pulses once, 0.5 s up and
    /// 0.5 s down, and ends at scale 1; AnotherDelaySkip counts on that 1 s.
    /// </summary>
    static Clip Grow(string name, bool button, bool another, bool declineNow, float y = ElementButtonY) => new Clip(name)
        .Slide("", new Vector2(0, y), 0, from: new Vector2(0, y))
        .Active(ContinueButtonName, button).Active(AnotherButtonName, another).Active(DeclineButtonName, another && declineNow)
        .Scale("", 1, GrowSeconds, Ease.OutBack, from: 0)
        .Then().Scale(button ? ContinueButtonName : AnotherButtonName, 1.06f, 0.5f, Ease.InOutSine, from: 1)
        .Then().Scale(button ? ContinueButtonName : AnotherButtonName, 1, 0.5f, Ease.InOutSine, from: 1.06f);

    /// <summary>
    /// In AnotherDelaySkip the grow and pulse take 0.35 + 1 = 1.35 s, and the added wait of 2 - 1 -
    /// 0.35 = 0.65 s brings the decline button in at 2 s. Changing the pulse in Grow means changing
    /// the 1 here too. Both another-bag states end in the same idle.
    /// </summary>
    static StateMachine ContinueMachine() => new StateMachine()
        .State("Rest")
        .State(ElementState, Grow(ElementState, true, false, false), then: ElementState + "Idle")
        .State(DollState, Grow(DollState, true, false, false, DollButtonY), then: DollState + "Idle")
        .State(AnotherState, Grow(AnotherState, false, true, true), then: AnotherState + "Idle")
        .State(AnotherDelaySkipState, Grow(AnotherDelaySkipState, false, true, false)
            .Then(DeclineDelay - 1 - GrowSeconds).Active(DeclineButtonName, true).Scale(DeclineButtonName, 1, 0.3f, Ease.OutBack, from: 0), then: AnotherState + "Idle")
        .State(ElementState + "Idle", Bob(ContinueButtonName))
        .State(DollState + "Idle", Bob(ContinueButtonName))
        .State(AnotherState + "Idle", Bob(AnotherButtonName))
        .OnTrigger(ElementState, ElementState)
        .OnTrigger(DollState, DollState)
        .OnTrigger(AnotherState, AnotherState)
        .OnTrigger(AnotherDelaySkipState, AnotherDelaySkipState);

    /// <summary>
    /// Starts and ends at scale 1, where Grow leaves the button, so neither the hand-over nor the
    /// loop's 1.2 s seam shows a jump.
    /// </summary>
    static Clip Bob(string target) => new Clip(target + "Bob", loop: true)
        .Scale(target, 1.06f, 0.6f, Ease.InOutSine, from: 1)
        .Then().Scale(target, 1, 0.6f, Ease.InOutSine, from: 1.06f);

    /// <summary>
    /// Interactable is a bool, so the clips drive it as a number, on above 0.5, with no duration:
    /// on hiding, presses stop at the start of the 0.25 s shrink, and the panel switches itself off
    /// only when that is done. No trigger leads to Shown; it is the machine's first state, and its
    /// clip sets both interactable and scale afresh.
    /// </summary>
    static Node Skip()
    {
        var button = Kit.Button("SkipButton", "Skip", Palette.Lilac, SkipWidth, SkipHeight).OnPress<UnboxingMenu>(menu => menu.OnSkip())
            .Add(Kit.Icon("SkipIcon", "icons/play.svg", 30, Color.White, SkipWidth / 2 - 27, 4));
        // Shifts the text away from the arrow, which covers 83 to 113 near the button's right edge
        // at 125.
        if (button.Find("Label") is { Rect: { } label })
            label.AnchoredPosition += new Vector2(-22, 0);
        return new Node("SkipPanel", RectLayout.At(new(1, 1), new(SkipWidth, SkipHeight), new(-108, -64)), new CanvasGroup(),
            new Animator(new StateMachine()
                .State("Shown", new Clip("Shown").Field<CanvasGroup>("", group => group.Interactable ? 1 : 0, (group, on) => group.Interactable = on > 0.5f, 1, 0, from: 1)
                    .Scale("", 1, 0.35f, Ease.OutBack, from: 0))
                .State(HideTrigger, new Clip(HideTrigger).Field<CanvasGroup>("", group => group.Interactable ? 1 : 0, (group, on) => group.Interactable = on > 0.5f, 0, 0, from: 0)
                    .Scale("", 0, 0.25f, Ease.InBack, from: 1).Then().Active("", false))
                .OnTrigger(HideTrigger, HideTrigger)),
            button.WithRect(RectLayout.Fill()));
    }
}
