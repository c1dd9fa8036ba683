/*
 * Builds the node tree of the crown challenge popup, pictures and animations included, and leaves
 * its behaviour to the ChallengePopup component that Popup adds. The growing panel from Inner
 * stands beside the ribbon, bar, track and hint, not around them, so a change of its height moves
 * the answers on its bottom edge and nothing else. That height is driven by three triggers on the
 * panel's Animator, which animate the Height of its PanelHeight. The tree comes back inactive, and
 * so do the answers inside it, so other code has to activate the popup and pick an answer.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The challenge popup: a gold ribbon, the big bar of the stop being filled, a scrolling track of the stops, and a
/// panel that grows to hold its answers: continue, claim, or play again and home after a game.
/// </summary>
static class ChallengePopupArt
{
    public const float Width = 560;
    /// <summary>
    /// Heights of the growing panel; the popup itself is built 710 tall. The hint's box ends 512 +
    /// 37 = 549 below the top, so 590 holds it with no answer, while 710 puts an answer's centre at
    /// 710 - 82 = 628, clear of the hint.
    /// </summary>
    public const float InfoHeight = 590;
    public const float OneButtonHeight = 710;
    public const float TwoButtonsHeight = 720;
    public const string PopupInnerName = "PopupInner";
    /// <summary>
    /// This name and the two below serve as trigger, state and clip name alike in InnerMachine.
    /// </summary>
    public const string InfoTrigger = "Info";
    public const string OneButtonTrigger = "OneButton";
    public const string TwoButtonsTrigger = "TwoButtons";
    public const float StopSize = 104;
    public const float DelimiterWidth = 40;
    public const float TrackHeight = 184;

    /// <summary>
    /// Height of the masked top and bottom caps. The middle reaches 4 units under both to hide the
    /// seams, and the panel must stay taller than 2 * 110 = 220 or the caps run into each other.
    /// </summary>
    const float CapHeight = 110;
    const float ScrollWidth = 500;
    /// <summary>
    /// Measured from the panel's bottom edge to an answer's centre, so the answers ride along as
    /// the panel grows.
    /// </summary>
    const float ButtonsFromBottom = 82;
    const float RibbonWidth = 420;
    const float RibbonHeight = 100;

    /// <summary>
    /// Offsets hang from the top edge, so they are negative going down and do not depend on the
    /// panel's height. The close button calls the same OnContinue as "Continue" and "Play again",
    /// so a change to that method reaches all three. Window comes after Kit.Popup because it looks
    /// up a node the kit has built.
    /// </summary>
    public static Node Popup() =>
        Kit.Popup(ChallengePopup.PopupName, Width, OneButtonHeight,
                Inner(),
                Ribbon(),
                Sparkles(),
                new Node(ChallengePopup.PendingCrownsName, RectLayout.At(new(0.5f, 1), new(Width - 80, 40), new(0, -252), new(0.5f, 0.5f)),
                    new Label { Text = "Remaining: ", Style = Kit.PanelText(28), Color = Palette.Deeper(Palette.Gold, 0.5f) }, new LocalizedPartialText()).Inactive(),
                Track(-372),
                new Node("HintText", RectLayout.At(new(0.5f, 1), new(Width - 90, 74), new(0, -512), new(0.5f, 0.5f)),
                    new Label { Text = "Win crowns in dress-ups and games to get the next prize!", Style = Kit.PanelText(26), Color = Palette.Plum }, new LocalizedText()),
                Kit.RoundButton(ChallengePopup.CloseButtonName, "icons/close.svg", Palette.Pink, 84)
                    .With<Node>(node => node.WithRect(RectLayout.At(new(1, 1), new(84, 84), new(-26, -26), new(0.5f, 0.5f))))
                    .Add(new AndroidBackHandler())
                    .OnPress<ChallengePopup>(popup => popup.OnContinue()),
                ChallengeProgressArt.Build(-158))
            .Add(new ModalPanel()).Add(new ChallengePopup())
            .With<Node>(popup => Window(popup))
            .Inactive();

    /// <summary>The kit's window keeps its place and size but leaves its look to the growing panel inside it.</summary>
    static void Window(Node popup)
    {
        // Require, not Find: the popup cannot be laid out without this node, while a window
        // without an Image merely skips the next step.
        var window = popup.Require("Window");
        if (window.GetComponent<Image>() is { } look)
        {
            // Picture and colour are both cleared, so that the window's full-size look does not
            // show below the panel when it is shorter, as at 590.
            look.Picture = null;
            look.Color = Color.Clear;
        }
        window.Rect!.AnchoredPosition = new Vector2(0, 30);
    }

    /// <summary>
    /// The ribbon's offset is positive, which lifts it over the panel's top edge. The title's box
    /// is 60 narrower than the ribbon, 360 units, which is the room a translated title has.
    /// </summary>
    static Node Ribbon() => new Node("Ribbon", RectLayout.At(new(0.5f, 1), new(RibbonWidth, RibbonHeight), new(0, 34)),
        new Image { Picture = ShapeArt.Button(RibbonWidth, RibbonHeight, Palette.Gold), RaycastTarget = false },
        new Node("TitleText", RectLayout.Centre(RibbonWidth - 60, RibbonHeight * 0.7f, 0, 6),
            new Label { Text = "Crown Challenge", Style = Kit.Lettering(42, Palette.Deeper(Palette.Gold, 0.5f)) }, new LocalizedText()));

    /// <summary>The panel that grows downwards from the window's top: a top, a stretching middle and a bottom with the shadow, and the answers on the bottom.</summary>
    static Node Inner() => new Node(PopupInnerName, RectLayout.At(new(0.5f, 1), new(Width, InfoHeight), Vector2.Zero, new(0.5f, 1)),
        new PanelHeight(),
        new Animator(InnerMachine()),
        new Node("PanelMiddle", RectLayout.Fill(0, CapHeight - 4, 0, CapHeight - 4), new Image { Picture = MiddleArt(), RaycastTarget = false }),
        new Node("PanelTop", RectLayout.Top(CapHeight), new Mask(),
            new Node("TopArt", RectLayout.At(new(0.5f, 1), new(Width, CapHeight * 2), Vector2.Zero, new(0.5f, 1)), new Image { Picture = ShapeArt.Panel(Width, CapHeight * 2, Palette.Panel), RaycastTarget = false })),
        new Node("PanelBottom", RectLayout.Bottom(CapHeight), new Mask(),
            new Node("BottomArt", RectLayout.At(new(0.5f, 0), new(Width, CapHeight * 2), Vector2.Zero, new(0.5f, 0)), new Image { Picture = ShapeArt.Panel(Width, CapHeight * 2, Palette.Panel), RaycastTarget = false })),
        Answer(Kit.Button(ChallengePopup.ContinueButtonName, "Continue", Palette.Green, 280).Add(PopIn()).OnPress<ChallengePopup>(popup => popup.OnContinue())),
        Answer(ClaimButton()),
        Answer(Kit.Row(ChallengePopup.PostGameButtonsName, Width - 80, Kit.ButtonHeight, 24,
            Kit.RoundButton("HomeButton", "icons/home.svg", Palette.Lilac, Kit.ButtonHeight).OnPress<ChallengePopup>(popup => popup.OnQuit()),
            Kit.Button("PlayAgainButton", "Play again", Palette.Green, 300).OnPress<ChallengePopup>(popup => popup.OnContinue())).Add(PopIn())));

    /// <summary>An answer springs in when it is shown.</summary>
    static Animator PopIn() => new(StateMachine.Of(new Clip("Pop").Scale("", 1.12f, 0.18f, Ease.OutQuad, from: 0.4f).Then().Scale("", 1, 0.22f, Ease.OutBack)));

    /// <summary>Sparkles that twinkle about the ribbon, one after another.</summary>
    static Node Sparkles()
    {
        (float X, float Y, float Size, float Delay)[] spots = [(-236, 30, 48, 0), (224, 58, 36, 0.6f), (-180, 78, 28, 1.1f), (172, 88, 24, 1.5f)];
        // One looping clip moves all the sparkles, so they keep their delays relative to one
        // another from loop to loop.
        var twinkle = new Clip("Twinkle", loop: true);
        var sparkles = new Node("Sparkles", RectLayout.At(new(0.5f, 1), new(Width, 10), Vector2.Zero, new(0.5f, 0.5f)));
        for (var i = 0; i < spots.Length; i++)
        {
            var (x, y, size, delay) = spots[i];
            // The clip finds its sparkle by this name, so the icon and the clip's steps must use
            // the same one.
            var name = "Sparkle" + (i + 1);
            sparkles.Add(Kit.Icon(name, "icons/sparkle.svg", size, i % 2 == 0 ? Palette.Gold : Color.White, x, y));
            // A sparkle grows for 0.35 s and shrinks for 0.35 s while it turns for the full 0.7 s.
            // It ends at 0.5, the scale it starts from, so the loop restarts without a jump in
            // size. The last one starts at 1.5 s and is done at 2.2 s.
            twinkle.Scale(name, 1.25f, 0.35f, Ease.OutQuad, from: 0.5f, delay: delay).Turn(name, 25, 0.7f, Ease.InOutSine, fromDegrees: -10, delay: delay)
                .Scale(name, 0.5f, 0.35f, Ease.InQuad, delay: delay + 0.35f);
        }
        return sparkles.Add(new Animator(StateMachine.Of(twinkle.Hold(2))));
    }

    /// <summary>
    /// Keeps the size the kit gave the button but replaces its place with one on the panel's bottom
    /// edge. The three answers share that spot, so two shown together would lie on top of each
    /// other; hence they start inactive.
    /// </summary>
    static Node Answer(Node button)
    {
        var size = button.Rect!.SizeDelta;
        return button.WithRect(RectLayout.At(new(0.5f, 0), size, new(0, ButtonsFromBottom), new(0.5f, 0.5f))).Inactive();
    }

    /// <summary>
    /// Has its own machine instead of PopIn because the pop must lead on to a beat that repeats.
    /// The pop ends at scale 1, where the beat begins and ends, so neither the handover nor the
    /// loop jumps.
    /// </summary>
    static Node ClaimButton() => Kit.Button(ChallengePopup.ClaimButtonName, "Claim!", Palette.Pink, 300)
        .Add(new Animator(new StateMachine()
            .State("Pop", new Clip("Pop").Scale("", 1.15f, 0.18f, Ease.OutQuad, from: 0.4f).Then().Scale("", 1, 0.25f, Ease.OutBack), then: "Beat")
            .State("Beat", new Clip("Beat", loop: true)
                .Scale("", 1.07f, 0.35f, Ease.InOutSine).Then().Scale("", 1, 0.35f, Ease.InOutSine).Hold(0.3f))))
        .Add(Kit.Icon("ClaimGift", "icons/gift.svg", 44, x: -104, y: 5))
        .OnPress<ChallengePopup>(popup => popup.OnClaim());

    /// <summary>
    /// The states differ in their target height alone. With restart on, firing the trigger of the
    /// state already playing runs its clip again instead of being ignored.
    /// </summary>
    static StateMachine InnerMachine() => new StateMachine()
        .State(InfoTrigger, Height(InfoTrigger, InfoHeight))
        .State(OneButtonTrigger, Height(OneButtonTrigger, OneButtonHeight))
        .State(TwoButtonsTrigger, Height(TwoButtonsTrigger, TwoButtonsHeight))
        .OnTrigger(InfoTrigger, InfoTrigger, restart: true)
        .OnTrigger(OneButtonTrigger, OneButtonTrigger, restart: true)
        .OnTrigger(TwoButtonsTrigger, TwoButtonsTrigger, restart: true);

    /// <summary>
    /// Animates the PanelHeight on the Animator's own node through a getter and a setter, so the
    /// two components must stay together. The clip names a target but no starting value, and
    /// OutBack carries the height a little past the target before it settles.
    /// </summary>
    static Clip Height(string name, float height) =>
        new Clip(name).Field<PanelHeight>("", panel => panel.Height, (panel, value) => panel.Height = value, height, 0.32f, Ease.OutBack);

    /// <summary>The track of stops in a sunken tray: it scrolls sideways when the stops are wider than the tray.</summary>
    static Node Track(float y)
    {
        // Holds a single stop and a single delimiter, as wide as one stop. The delimiter gets the
        // same height and lift as TrackStop uses, size + 44 and size * 0.2, so its dots line up
        // with the middle of the tiles.
        var track = new Node(ChallengePopup.TrackName, RectLayout.Centre(StopSize, TrackHeight - 16), new LinearLayout { Spacing = 4 },
            ChallengeStopArt.TrackStop(ChallengePopup.SurpriseBaseName, StopSize),
            ChallengeStopArt.Delimiter(ChallengePopup.DelimiterBaseName, DelimiterWidth, StopSize + 44, StopSize * 0.2f));
        // The visible width is 500 - 2 * 8 = 484. Three stops with two delimiters take 3 * 104 + 2
        // * 40 + 4 * 4 = 408 and fit; four with three take 560 and scroll. The scroll node's clear
        // image does not turn raycasts off as the tray, tiles and dots do, so it can take the drag
        // between them.
        return new Node("TrackTray", RectLayout.At(new(0.5f, 1), new(ScrollWidth, TrackHeight), new(0, y), new(0.5f, 0.5f)),
            new Image { Picture = TrayArt(), RaycastTarget = false },
            new Node(ChallengePopup.ScrollName, RectLayout.Fill(8, 6, 8, 6), new Image { Color = Color.Clear }, new Mask(), track,
                new ScrollView { Content = track, Horizontal = true, Vertical = false, Ends = ScrollEnds.Clamped }));
    }

    /// <summary>
    /// The outline is 6 thick and centred on a rectangle inset by 3, so it just reaches the
    /// picture's edge without being cut. The faint strip near the top is the shade that makes the
    /// tray look sunken.
    /// </summary>
    static Picture TrayArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{ScrollWidth}" height="{TrackHeight}">
        <defs><linearGradient id="t" x2="0" y2="1"><stop stop-color="#e4d6ff"/><stop offset="1" stop-color="#f3ecff"/></linearGradient></defs>
        <rect x="3" y="3" width="{ScrollWidth - 6}" height="{TrackHeight - 6}" rx="34" fill="url(#t)" stroke="#fff" stroke-width="6"/>
        <rect x="10" y="9" width="{ScrollWidth - 20}" height="12" rx="6" fill="#5b2a86" opacity=".08"/>
        </svg>
        """);

    /// <summary>
    /// The rectangle runs from -40 to 80 in a picture 40 tall, so its top and bottom outlines fall
    /// outside and just the side outlines show. That lets the picture stretch to any height without
    /// a line across the panel.
    /// </summary>
    static Picture MiddleArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="40" preserveAspectRatio="none">
        <rect x="4" y="-40" width="{Width - 8}" height="120" fill="{Palette.Panel.ToSvg()}" stroke="#fff" stroke-width="8"/>
        </svg>
        """);
}
