/*
 * Builds the node tree of the dress-up screen: layout, pictures, animation states and press
 * handlers, with the behaviour left to the components it attaches. Build puts DressupMenu and
 * DressupMenuPointers on the root and hangs Top, Bottom and the popups under it, later siblings
 * lying over earlier ones. Press handlers call into DressupMenu or DressupQuitPopup, so the
 * branches rely on sitting under those components. Node names and animation triggers are mostly
 * constants of the components, a contract between art and code. TrayHeight is the measure from
 * which the bottom controls are placed.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The dress-up's interface drawn: the quit button and the task's boxes along the top, the close-up panel that covers
/// them, approve and close-up beside the doll's feet, and the white picker tray along the bottom.
/// </summary>
static class DressupMenuArt
{
    /// <summary>
    /// Top makes this many boxes, with indices 0 to 6, and sizes the panel for them.
    /// </summary>
    public const int CheckboxCount = 7;
    public const float TopHeight = 120;
    /// <summary>
    /// 84 + 134 + 44 = 262. The 44 covers the picker's inset of 4, the 8 above its tabs and 32 left
    /// under the strip. A taller row in DressupPickerArt therefore lifts the tray and the controls
    /// placed over it.
    /// </summary>
    public const float TrayHeight = DressupPickerArt.TabsHeight + DressupPickerArt.StripHeight + 44;
    const float ApproveSize = 124;
    const float CloseupSize = 104;
    const float VideoMarkSize = 44;
    /// <summary>
    /// The hold that ends each loop of CloseupReminder, once the button is back at angle 0 and
    /// scale 1.
    /// </summary>
    const float ReminderRest = 1.6f;
    /// <summary>
    /// Also sets the button's distance from the left edge (16 + 92 / 2 = 62) and the task panel's
    /// shift of 46 to the right, which makes room for it.
    /// </summary>
    const float ExitSize = 92;
    /// <summary>
    /// Used both as the spacing of the box row and in TaskPanelWidth, so that panel and boxes stay
    /// in step.
    /// </summary>
    const float BoxGap = 6;
    /// <summary>
    /// The width the tray's picture is drawn at; the node's own width comes from its anchors. The
    /// dimmer's veil is drawn at the same 700 with the same corner radius, so the two shapes agree.
    /// </summary>
    const float TrayArtWidth = 700;
    const float TitleWidth = 250;
    const float TitleHeight = 58;
    const float TaskPanelHeight = 84;
    /// <summary>How far the tray's art reaches below the screen's edge, so that its rounded bottom never shows.</summary>
    const float TrayOverhang = 40;

    /// <summary>The height of the doll's middle on the menu's canvas, where the tips swirl round her.</summary>
    const float DollMiddleY = 60;
    static readonly Color TrayColour = Color.Hex(0xFBF6FF);
    static readonly Color TaskPanelColour = Color.Hex(0xE9DBFF);

    /// <summary>The task panel fits its boxes: one box wide and a rim for each, with room at the ends.</summary>
    public static Picture TaskPanelArt(int boxes) => ShapeArt.Pill(TaskPanelWidth(boxes), TaskPanelHeight, TaskPanelColour);

    /// <summary>
    /// A box takes 60 + 6, the gap after the last one is taken off, and 36 is added for the ends: 7
    /// * 66 - 6 + 36 = 492. Zero or fewer boxes count as one, which gives 96.
    /// </summary>
    public static float TaskPanelWidth(int boxes) => MathF.Max(1, boxes) * (DressupPickerArt.CheckSize + BoxGap) - BoxGap + 36;

    /// <summary>
    /// DressupMenuPointers gets the menu with GetComponent, so both must stay on this node; apart,
    /// its refreshes would find no menu and do nothing.
    /// </summary>
    public static Node Build() =>
        new Node("DressupMenu", RectLayout.Fill(), new DressupMenu(), new DressupMenuPointers(),
            DressupTipsArt.TipVfx(DollMiddleY),
            Top(),
            Bottom(),
            DressupTipsArt.Popup(),
            PausePanelArt.Build(),
            QuitPopup());

    /// <summary>
    /// Two layers share the bar: the task menu and, after it, the close-up menu, which fills the
    /// same area and starts inactive. The quit button is placed 60 below the bar's middle, on the
    /// lower edge of its 120. Done is 200 wide, so -20 - 100 leaves 20 to the right edge.
    /// </summary>
    static Node Top() =>
        new(DressupMenu.TopMenuName, RectLayout.Top(TopHeight), new ResizeBySafeAreaTop { ResizeTop = true, ResizeBottom = true },
            new Node(DressupMenu.TaskMenuName, RectLayout.Fill(),
                Kit.RoundButton(DressupMenu.ExitButtonName, "icons/back.svg", Palette.Pink, ExitSize).With<Node>(node => Corner(node, 16 + ExitSize / 2, -TopHeight / 2))
                    .OnPress<DressupMenu>(menu => menu.OnPressQuit()),
                new Node(DressupMenu.TaskPanelName, RectLayout.At(new(0.5f, 0.5f), new(TaskPanelWidth(CheckboxCount), TaskPanelHeight), new(ExitSize / 2, 0)), new Image { Picture = TaskPanelArt(CheckboxCount) },
                    new Node(DressupMenu.TaskCheckboxHolderName, RectLayout.Fill(10, 0, 10, 0), new LinearLayout { Spacing = BoxGap },
                        Enumerable.Range(0, CheckboxCount).Select(TaskCheckboxArt.Build).ToArray())),
                DressupHashTagsArt.TaskTags()),
            new Node(DressupMenu.CloseupMenuName, RectLayout.Fill(), new Image { Color = Color.Clear },
                new Node("CloseupTitle", RectLayout.At(new(0, 0.5f), new(300, 84), new(20, 0), new(0, 0.5f)), new Image { Picture = ShapeArt.Pill(300, 84, Palette.Lilac), RaycastTarget = false },
                    new Node("Text", RectLayout.Fill(20, 6, 20, 0), new Label { Text = "Make-up", Style = Kit.Lettering(40, Palette.Deeper(Palette.Lilac, 0.5f)) }, new LocalizedText())),
                Kit.Button("CloseupDoneButton", "Done", Palette.Green, 200, 88).With<Node>(node => Corner(node, -20 - 100, 0, right: true))
                    .OnPress<DressupMenu>(menu => menu.CloseupCompleted()))
                .Inactive());

    /// <summary>
    /// Hangs a node from the middle of its parent's left or right edge and returns the same node
    /// for chaining. The pivot is left alone, so callers add half the node's width themselves, and
    /// on the right x must be negative to move inwards.
    /// </summary>
    static Node Corner(Node node, float x, float y, bool right = false)
    {
        if (node.Rect is { } rect)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(right ? 1 : 0, 0.5f);
            rect.AnchoredPosition = new Vector2(x, y);
        }
        return node;
    }

    /// <summary>
    /// Sibling order matters: the dimmer comes after the pickers and before the title and approve,
    /// so it covers the first and not the others. The tray's 40 equals TrayOverhang, which the
    /// dimmer gets, so the veil lies exactly over the tray. The three pickers fill one area and
    /// only the standard one starts active. The left column climbs from the tray: close-up at 262 +
    /// 10 + 52 = 324, tips at 442.
    /// </summary>
    static Node Bottom() =>
        new(DressupMenu.BottomMenuName, RectLayout.Bottom(TrayHeight + ApproveSize), new ResizeBySafeAreaBottom { ResizeTop = true, ResizeBottom = true },
            new Node("Tray", new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = new(1, 0), Pivot = new(0.5f, 0), AnchoredPosition = new(0, -40), SizeDelta = new(16, TrayHeight + 40) },
                new Image { Picture = ShapeArt.Panel(TrayArtWidth, TrayHeight + 40, TrayColour, 56) }),
            new Node("PickerArea", new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = new(1, 0), Pivot = new(0.5f, 0), SizeDelta = new(0, TrayHeight) },
                DressupPickerArt.Picker(DressupMenu.StandardScrollersName, false, 4),
                DressupPickerArt.Picker(DressupMenu.CloseupScrollersName, true, 4).Inactive(),
                DressupPickerArt.LinearPicker(DressupMenu.LinearScrollersName, 4).Inactive()),
            DressupPickerArt.ScrollerDimmer(TrayHeight, TrayOverhang),
            CategoryTitle(),
            Approve(),
            DressupTipsArt.TipsButton(20 + CloseupSize / 2, TrayHeight + 10 + CloseupSize + 14 + CloseupSize / 2),
            DressupHashTagsArt.Bubble(),
            new Node(DressupMenu.CloseupButtonHolderName, RectLayout.At(new(0, 0), new(CloseupSize, CloseupSize), new(20 + CloseupSize / 2, TrayHeight + 10 + CloseupSize / 2)),
                new Animator(CloseupReminder()), new DressupCloseupButton(),
                Kit.RoundButton("CloseupButton", "icons/sparkle.svg", Palette.Lilac, CloseupSize).OnPress<DressupMenu>(menu => menu.OnCloseup()),
                Kit.Icon("CloseupGlyph", ItemIconArt.GlyphOf(CreateElementType.Lips), 34, Palette.Pink, 30, -30),
                new Node(DressupCloseupButton.AdIconName, RectLayout.Centre(VideoMarkSize, VideoMarkSize, CloseupSize / 2 - 12, CloseupSize / 2 - 12),
                    new Image { Picture = ShapeArt.Button(VideoMarkSize, VideoMarkSize, Palette.Teal, round: true), RaycastTarget = false },
                    Kit.Icon("VideoIcon", "icons/video.svg", VideoMarkSize * 0.6f, Color.White)).Inactive()));

    /// <summary>The reminder: every few seconds the button swells and rocks, then settles, until she opens the close-up.</summary>
    static StateMachine CloseupReminder() => new StateMachine()
        .State(DressupCloseupButton.StillTrigger, new Clip(DressupCloseupButton.StillTrigger).Scale("", 1, 0.15f).Turn("", 0, 0.15f))
        .State(DressupCloseupButton.CtaTrigger, new Clip(DressupCloseupButton.CtaTrigger, loop: true)
            .Scale("", 1.18f, 0.18f, Ease.OutQuad, from: 1).Turn("", 12, 0.12f, fromDegrees: 0)
            .Then().Turn("", -12, 0.16f)
            .Then().Turn("", 10, 0.16f)
            .Then().Turn("", 0, 0.14f).Scale("", 1, 0.3f, Ease.OutBack)
            .Then().Hold(ReminderRest))
        .OnTrigger(DressupCloseupButton.CtaTrigger, DressupCloseupButton.CtaTrigger)
        .OnTrigger(DressupCloseupButton.StillTrigger, DressupCloseupButton.StillTrigger);

    static Node CategoryTitle()
    {
        // "Still" has no clip, so the pop must itself end at scale 1. With restart, a trigger that
        // comes during a pop starts it again from 0.85.
        var machine = new StateMachine()
            .State("Still")
            .State(DressupMenu.TitlePopTrigger, new Clip(DressupMenu.TitlePopTrigger).Scale("", 1.1f, 0.12f, Ease.OutQuad, from: 0.85f).Then().Scale("", 1, 0.14f, Ease.OutBack), then: "Still")
            .OnTrigger(DressupMenu.TitlePopTrigger, DressupMenu.TitlePopTrigger, restart: true);
        return Kit.Pill(DressupMenu.CategoryTitleName, "Dresses", Palette.Pink, TitleWidth, TitleHeight)
            .With<Node>(node =>
            {
                if (node.Rect is { } rect)
                {
                    // Anchored to the bottom centre, at 262 + 24 = 286, so the title moves with
                    // the tray's height.
                    rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0);
                    rect.AnchoredPosition = new Vector2(0, TrayHeight + 24);
                }
            })
            .Add(new Animator(machine) { KeepStateOnDisable = true });
    }

    static Node Approve()
    {
        // Disable is taken from any state, but enable only from "Start" or the disabled state, so
        // enabling again during the pop or the pulse does not replay the pop. The pulse gives its
        // own starting scale of 1, as the pop before it ends at 1.15.
        var machine = new StateMachine()
            .State("Start")
            .State(DressupMenu.DisableTrigger, new Clip(DressupMenu.DisableTrigger).Fade("", 0.55f, 0.2f).Scale("", 0.9f, 0.2f, Ease.OutQuad))
            .State(DressupMenu.EnableTrigger, new Clip(DressupMenu.EnableTrigger).Fade("", 1, 0.15f).Scale("", 1.15f, 0.2f, Ease.OutBack), then: "Pulse")
            .State("Pulse", new Clip("Pulse", loop: true).Scale("", 1.08f, 0.5f, Ease.InOutSine, from: 1).Then().Scale("", 1, 0.5f, Ease.InOutSine))
            .OnTrigger(DressupMenu.DisableTrigger, DressupMenu.DisableTrigger)
            .OnTrigger(DressupMenu.EnableTrigger, DressupMenu.EnableTrigger, from: "Start")
            .OnTrigger(DressupMenu.EnableTrigger, DressupMenu.EnableTrigger, from: DressupMenu.DisableTrigger);
        // The Animator belongs on the button itself, where DressupMenuPointers looks for it to set
        // its speed to 0 while a popup is open. The CanvasGroup carries the alpha that the enable
        // and disable clips fade.
        return Kit.RoundButton(DressupMenu.ApproveButtonName, "icons/check.svg", Palette.Green, ApproveSize)
            .With<Node>(node =>
            {
                if (node.Rect is { } rect)
                {
                    // From the bottom right corner: -20 - 62 = -82 across and 262 + 6 + 62 = 330
                    // up, which leaves 20 to the edge and 6 over the tray.
                    rect.AnchorMin = rect.AnchorMax = new Vector2(1, 0);
                    rect.AnchoredPosition = new Vector2(-20 - ApproveSize / 2, TrayHeight + 6 + ApproveSize / 2);
                }
            })
            .Add(new CanvasGroup())
            .Add(new Animator(machine) { KeepStateOnDisable = true })
            .OnPress<DressupMenu>(menu => menu.TaskCompleted());
    }

    /// <summary>
    /// Both answers call DressupQuitPopup, which is added to the modal last, once its content is
    /// built. The buttons and their gap take 210 + 28 + 210 = 448 of the row's 460, and the row
    /// sits at -220 + 90 = -130, measured from the popup's middle.
    /// </summary>
    static Node QuitPopup() => SharedPopupsArt.Modal(DressupMenu.QuitPopupName, 440, "Leaving?", Palette.Pink,
            Kit.Text("QuitQuestion", "Leave the dress-up? Her new look will not be kept.", 32, 440, 130).Placed(0, 50),
            Kit.Row("Answers", 460, Kit.ButtonHeight, 28,
                Kit.Button("CancelButton", "Stay", Palette.Green, 210).Add(new AndroidBackHandler()).OnPress<DressupQuitPopup>(popup => popup.Hide()),
                Kit.Button("ConfirmButton", "Leave", Palette.Pink, 210).OnPress<DressupQuitPopup>(popup => popup.OnConfirm()))
                .Placed(0, -440 / 2 + 90))
        .Add(new DressupQuitPopup());
}
