/*
 * Draws the item pickers of the dress-up tray and the veil that dims them. Picker stacks two
 * scrolling rows, LinearPicker two fixed and centred ones. Both use the same Tab and Item
 * builders, which take the button component as an argument, so the linear variants share the look.
 * Tab and Item pair their nodes with a state machine whose clips address children by name, so a
 * child and its clips must be renamed together. The public sizes also feed DressupMenuArt, which
 * works out the tray and the task panel from them.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>A picker of the dress-up drawn: a row of tabs over a strip of item groups, with the first tab, group and button that the others copy.</summary>
static class DressupPickerArt
{
    /// <summary>
    /// The height of the tab row; the pills in it are 12 less, 72. It also sets where the strip
    /// begins and is part of the menu's TrayHeight.
    /// </summary>
    public const float TabsHeight = 84;
    public const float StripHeight = 134;
    /// <summary>
    /// Taken from the scroller, so that the tiles are drawn at the width its code works with.
    /// </summary>
    const float ButtonSize = DressupDoubleScroller.ButtonWidth;
    /// <summary>
    /// Kept free on both sides of the tile, so the tile and the item's picture are 24 smaller than
    /// the button.
    /// </summary>
    const float TileInset = 12;
    /// <summary>
    /// Item places its badges 20 from the corner, half of this size, which sets them flush with the
    /// button's edges. A new size needs those offsets changed too.
    /// </summary>
    const float LockSize = 40;
    const float SwatchSize = 84;
    const float GlyphSize = 58;
    const float TabGlyph = 46;
    /// <summary>
    /// Not used by the pickers: DressupMenuArt.TaskPanelWidth reckons 60 plus a gap of 6 for each
    /// box of the task.
    /// </summary>
    public const float CheckSize = 60;

    /// <summary>The finger's tip lands high on an item's tile, so that the hand above it leaves the picture in view.</summary>
    const float FingerReach = 30;
    /// <summary>The tab's gold face while she tries on a locked item.</summary>
    const string TryLockedOnName = "OnTryLocked";
    static readonly Color TabOff = Color.Hex(0xEFE3FF);
    /// <summary>
    /// Both the icon's first colour and the tint of the "Off" clip, so a tab looks unselected
    /// before any trigger has reached it.
    /// </summary>
    static readonly Color GlyphOff = Color.Hex(0xA98BDD);
    /// <summary>
    /// The epic lock uses the same icon as the ordinary one, so this colour is what tells them
    /// apart.
    /// </summary>
    static readonly Color EpicLockColour = Color.Hex(0x9B5CF0);

    /// <summary>
    /// The strip's offset is -84 - 8 = -92, which puts it directly under the tabs, themselves 8
    /// below the picker's top. Node names come from DressupDoubleScroller, and isCloseup is the one
    /// setting that differs between the two pickers the menu builds.
    /// </summary>
    public static Node Picker(string name, bool isCloseup, float top) =>
        new(name, RectLayout.Fill(0, 0, 0, top), new DressupDoubleScroller { isCloseup = isCloseup },
            Row(DressupDoubleScroller.ScrollTabsName, TabsHeight, -8, DressupDoubleScroller.TabsHolderName, Tab()),
            Row(DressupDoubleScroller.ScrollElementsName, StripHeight, -TabsHeight - 8, DressupDoubleScroller.GroupsHolderName, Group()));

    /// <summary>A masked horizontal scroll view across the picker with a holder anchored at its left edge.</summary>
    static Node Row(string name, float height, float y, string holderName, Node first)
    {
        // Made before the row because one node serves twice, as the row's child and as the
        // ScrollView's Content. With its pivot on the left edge, a change of width extends it to
        // the right and the first entry stays in place.
        var holder = new Node(holderName, RectLayout.At(new(0, 0.5f), new(600, height), Vector2.Zero, new(0, 0.5f)), first);
        // Stretched across the parent and hung from its top, so y is zero or negative and counts
        // downwards. The Mask cuts off what has scrolled past the row's ends.
        return new Node(name, new RectLayout { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), AnchoredPosition = new(0, y), SizeDelta = new(0, height) },
            new Image { Color = Color.Clear }, new Mask(),
            new ScrollView { Content = holder, Vertical = false, Ends = ScrollEnds.Elastic }, holder);
    }

    /// <summary>
    /// Anchor and pivot both sit at the middle of the left edge, so a node starts at its parent's
    /// left side whatever its width.
    /// </summary>
    static RectLayout Left(float width, float height, float y = 0) => RectLayout.At(new(0, 0.5f), new(width, height), new(0, y), new(0, 0.5f));

    /// <summary>
    /// The fast tutorial's picker: a centred row of tabs over the one group shown, centred too; no scrolling, as the
    /// tutorial offers only the few items the player owns.
    /// </summary>
    public static Node LinearPicker(string name, float top) =>
        new(name, RectLayout.Fill(0, 0, 0, top), new DressupLinearScroller(),
            new Node(DressupDoubleScroller.TabsHolderName, new RectLayout { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), AnchoredPosition = new(0, -8), SizeDelta = new(0, TabsHeight) },
                Centred(Tab(new DressupLinearCategoryButton()))),
            new Node(DressupDoubleScroller.GroupsHolderName, new RectLayout { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), AnchoredPosition = new(0, -TabsHeight - 8), SizeDelta = new(0, StripHeight) },
                new Node("LinearElementGroup", RectLayout.Fill(12, 0, 12, 0), new DressupLinearElementGroup(),
                    new Node(DressupDoubleScroller.ElementsHolderName, RectLayout.Fill(), Centred(Item(new DressupLinearElementButton()))))));

    /// <summary>
    /// Turns a node laid out by Left into a centred one, in place. The pivot has to move with the
    /// anchors, or the node would begin at the parent's middle and hang to the right of it. The
    /// position stays at the zero that Left gave it.
    /// </summary>
    static Node Centred(Node node)
    {
        if (node.Rect is { } rect)
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        return node;
    }

    static Node Tab() => Tab(new DressupCategoryButton());

    /// <summary>
    /// Takes the component ready made, so that LinearPicker can pass its own subclass. The press
    /// handler asks for the base class and so serves both kinds.
    /// </summary>
    static Node Tab(DressupCategoryButton component)
    {
        // Every clip sets the same four things: the alpha of both coloured faces, the scale and
        // the icon's tint. That lets any state follow any other with nothing left over, for
        // example straight from the gold face to the pink one. A new animated property should go
        // into all three clips.
        var machine = new StateMachine()
            .State("Off", new Clip("Off").Fade("On", 0, 0.15f).Fade(TryLockedOnName, 0, 0.15f).Scale("", 1, 0.15f, Ease.OutQuad).Tint("Icon", GlyphOff, 0.15f))
            .State("On", new Clip("On").Fade("On", 1, 0.12f).Fade(TryLockedOnName, 0, 0.12f).Scale("", 1.08f, 0.2f, Ease.OutBack).Tint("Icon", Color.White, 0.12f))
            .State(TryLockedOnName, new Clip(TryLockedOnName).Fade(TryLockedOnName, 1, 0.12f).Fade("On", 0, 0.12f).Scale("", 1.08f, 0.2f, Ease.OutBack).Tint("Icon", Color.White, 0.12f))
            .OnTrigger(DressupCategoryButton.SelectedTrigger, "On")
            .OnTrigger(DressupCategoryButton.TryLockedSelectedTrigger, TryLockedOnName)
            .OnTrigger(DressupCategoryButton.UnselectedTrigger, "Off");
        var width = DressupDoubleScroller.TabWidth;
        // The two faces start at alpha 0, as "Off" leaves them, and lie over the pale pill. The
        // icon comes last, so that neither face hides it.
        return new Node("CategoryButton", Left(width, TabsHeight - 12), new Image { Picture = ShapeArt.Pill(width, TabsHeight - 12, TabOff) },
            new Button(), new ButtonSound(), component, new Animator(machine) { KeepStateOnDisable = true },
            new Node("On", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(width, TabsHeight - 12, Palette.Pink), RaycastTarget = false }, new CanvasGroup { Alpha = 0 }),
            new Node(TryLockedOnName, RectLayout.Fill(), new Image { Picture = ShapeArt.Button(width, TabsHeight - 12, Palette.Gold), RaycastTarget = false }, new CanvasGroup { Alpha = 0 }),
            Kit.Icon(DressupCategoryButton.IconName, ItemIconArt.GlyphOf(CreateElementType.OutfitTop), TabGlyph, GlyphOff, y: 3))
            .OnPress<DressupCategoryButton>(tab => tab.OnPress());
    }

    /// <summary>
    /// The dotted line is a sibling of the elements holder and not its child, so it stays apart
    /// from the item buttons.
    /// </summary>
    static Node Group() =>
        new("ElementGroup", Left(600, StripHeight),
            new Node(DressupDoubleScroller.ElementsHolderName, Left(600, StripHeight), Item()),
            new Node(DressupDoubleScroller.DottedLineName, Left(6, ButtonSize - 10), new Image { Picture = DottedLine(), RaycastTarget = false }));

    static Node Item() => Item(new DressupElementButton());

    /// <summary>
    /// Builds the button for both pickers; the linear one passes a subclass, which the press
    /// handler reaches through the base class.
    /// </summary>
    static Node Item(DressupElementButton component)
    {
        // The lock clip turns all three corner marks, so the machine need not know which is
        // showing. "Idle" has no clip, so the shake must itself end at angle 0 and scale 1.
        // Restart lets a further press on a locked item shake it again from the beginning. No
        // trigger here names "Idle": it follows the end of the shake.
        var machine = new StateMachine()
            .State("Idle")
            .State(DressupElementButton.LockName, new Clip(DressupElementButton.LockName)
                .Turn(DressupElementButton.LockName, 14, 0.06f).Turn(DressupElementButton.EpicLockName, 14, 0.06f).Turn(DressupElementButton.SpecialOfferName, 10, 0.06f).Scale("", 0.94f, 0.06f)
                .Then().Turn(DressupElementButton.LockName, -14, 0.1f).Turn(DressupElementButton.EpicLockName, -14, 0.1f).Turn(DressupElementButton.SpecialOfferName, -10, 0.1f).Scale("", 1.03f, 0.1f, Ease.OutQuad)
                .Then().Turn(DressupElementButton.LockName, 0, 0.08f).Turn(DressupElementButton.EpicLockName, 0, 0.08f).Turn(DressupElementButton.SpecialOfferName, 0, 0.08f).Scale("", 1, 0.08f), then: "Idle")
            .State(DressupElementButton.LiftedTrigger, new Clip(DressupElementButton.LiftedTrigger, loop: true)
                .Scale("", 1.1f, 0.5f, Ease.InOutSine, from: 1).Then().Scale("", 1, 0.5f, Ease.InOutSine))
            .OnTrigger(DressupElementButton.LockName, DressupElementButton.LockName, restart: true)
            .OnTrigger(DressupElementButton.LiftedTrigger, DressupElementButton.LiftedTrigger);
        var inner = ButtonSize - 2 * TileInset;
        // Sibling order is the layering: tile, glyph, swatch and picture, then the selection ring,
        // then the badges on top. The star has the left corner to itself. The two locks and the
        // gift share one spot in the right corner, so no more than one of them should be active at
        // a time.
        return new Node("ElementButton", Left(ButtonSize, ButtonSize), new Image { Picture = ShapeArt.Panel(ButtonSize, ButtonSize, Color.White, 26) },
            new Button(), component, new Animator(machine) { KeepStateOnDisable = true },
            new Node(DressupElementButton.TileName, RectLayout.Centre(inner, inner, 0, 4), new Image { Picture = Tile(inner), RaycastTarget = false }),
            Kit.Icon(DressupElementButton.GlyphName, ItemIconArt.GlyphOf(CreateElementType.OutfitTop), GlyphSize, y: 4),
            new Node(DressupElementButton.SwatchName, RectLayout.Centre(SwatchSize, SwatchSize, 0, 4), new Image { PreserveAspect = true, RaycastTarget = false }),
            new Node(DressupElementButton.PictureName, RectLayout.Centre(inner, inner, 0, 4), new Image { PreserveAspect = true, RaycastTarget = false }),
            new Node(DressupElementButton.SelectedName, RectLayout.Fill(), new Image { Picture = Ring(ButtonSize), RaycastTarget = false }),
            new Node(FingerPanel.FingerPosName, RectLayout.Centre(2, 2, 0, FingerReach)),
            Badge(DressupElementButton.EpicIconName, "icons/star.svg", Palette.Lilac, -(ButtonSize / 2 - 20), ButtonSize / 2 - 20),
            Badge(DressupElementButton.LockName, "icons/lock.svg", Palette.Gold, ButtonSize / 2 - 20, ButtonSize / 2 - 20),
            Badge(DressupElementButton.EpicLockName, "icons/lock.svg", EpicLockColour, ButtonSize / 2 - 20, ButtonSize / 2 - 20),
            Badge(DressupElementButton.SpecialOfferName, "icons/gift.svg", Palette.Pink, ButtonSize / 2 - 20, ButtonSize / 2 - 20))
            .OnPress<DressupElementButton>(button => button.OnPress());
    }

    /// <summary>A round mark in a corner of an item's tile: its lock, its epic star, its offer's gift.</summary>
    static Node Badge(string name, string icon, Color colour, float x, float y) =>
        new Node(name, RectLayout.Centre(LockSize, LockSize, x, y),
            new Image { Picture = ShapeArt.Button(LockSize, LockSize, colour, round: true), RaycastTarget = false },
            Kit.Icon(name + "Glyph", icon, LockSize * 0.55f, y: 2)).Inactive();

    /// <summary>
    /// The tutorial's dimmer over the picker tray: a plum veil of the tray's shape, under approve and the kind's pill,
    /// which blocks the pickers and holds the bright copies the finger points at.
    /// </summary>
    public static Node ScrollerDimmer(float trayHeight, float below)
    {
        // The same rectangle as the menu's tray when called with its measures: 262 + 40 = 302
        // high, lowered by 40, and 16 wider than the parent, 8 on each side.
        var node = new Node(DressupMenu.HiderForScrollerName,
            new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = new(1, 0), Pivot = new(0.5f, 0), AnchoredPosition = new(0, -below), SizeDelta = new(16, trayHeight + below) },
            new CanvasGroup { Alpha = 0 }, new Image { Picture = Veil(700, trayHeight + below) }, new Hider());
        // It starts both inactive and at alpha 0, so showing it takes activating the node and
        // raising the alpha.
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// The corner radius of 56 repeats the one the menu gives its tray panel; if they differ, the
    /// veil's corners no longer follow the tray's.
    /// </summary>
    static Picture Veil(float width, float height) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"><rect x="0" y="0" width="{width}" height="{height}" rx="56" fill="#3a1358" fill-opacity=".62"/></svg>
        """);

    /// <summary>
    /// The outline is 3 wide on a rectangle inset by 2, so it reaches to 0.5 from the picture's
    /// edge and is not cut off.
    /// </summary>
    static Picture Tile(float size) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}"><rect x="2" y="2" width="{size - 4}" height="{size - 4}" rx="18" fill="#fff" stroke="#5b2a86" stroke-opacity=".35" stroke-width="3"/><rect x="10" y="8" width="{size - 20}" height="{size * 0.28f:0.#}" rx="10" fill="#fff" opacity=".35"/></svg>
        """);

    /// <summary>
    /// The stroke lies half outside its rectangle: at size 100 that spans 4 to 96, and the ring
    /// reaches 0 to 100 across. Downwards it ends at 4 + 82 + 4 = 90, which leaves the button's
    /// lowest tenth free.
    /// </summary>
    static Picture Ring(float size) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}"><rect x="4" y="4" width="{size - 8}" height="{size - 18}" rx="24" fill="none" stroke="#ff4fa3" stroke-width="8"/></svg>
        """);

    /// <summary>
    /// The dots are dashes of 0.1 with round caps, which swell them to circles 5 wide; without the
    /// caps they would be hairlines. One begins every 12.1 units, so the 92 from end to end hold 8.
    /// The margin of 4 keeps the end caps inside the picture.
    /// </summary>
    static Picture DottedLine() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="6" height="100"><line x1="3" y1="4" x2="3" y2="96" stroke="#b79cff" stroke-width="5" stroke-linecap="round" stroke-dasharray="0.1 12"/></svg>
        """);
}
