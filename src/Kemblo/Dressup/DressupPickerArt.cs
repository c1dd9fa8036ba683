using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>A picker of the dress-up drawn: a row of tabs over a strip of item groups, with the first tab, group and button that the others copy.</summary>
static class DressupPickerArt
{
    public const float TabsHeight = 84;
    public const float StripHeight = 134;
    const float ButtonSize = DressupDoubleScroller.ButtonWidth;
    const float TileInset = 12;
    const float LockSize = 40;
    const float SwatchSize = 84;
    const float GlyphSize = 58;
    const float TabGlyph = 46;
    public const float CheckSize = 60;
    static readonly Color TabOff = Color.Hex(0xEFE3FF);
    static readonly Color GlyphOff = Color.Hex(0xA98BDD);

    public static Node Picker(string name, bool isCloseup, float top) =>
        new(name, RectLayout.Fill(0, 0, 0, top), new DressupDoubleScroller { isCloseup = isCloseup },
            Row(DressupDoubleScroller.ScrollTabsName, TabsHeight, -8, DressupDoubleScroller.TabsHolderName, Tab()),
            Row(DressupDoubleScroller.ScrollElementsName, StripHeight, -TabsHeight - 8, DressupDoubleScroller.GroupsHolderName, Group()));

    /// <summary>A masked horizontal scroll view across the picker with a holder anchored at its left edge.</summary>
    static Node Row(string name, float height, float y, string holderName, Node first)
    {
        var holder = new Node(holderName, RectLayout.At(new(0, 0.5f), new(600, height), Vector2.Zero, new(0, 0.5f)), first);
        return new Node(name, new RectLayout { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), AnchoredPosition = new(0, y), SizeDelta = new(0, height) },
            new Image { Color = Color.Clear }, new Mask(),
            new ScrollView { Content = holder, Vertical = false, Ends = ScrollEnds.Elastic }, holder);
    }

    static RectLayout Left(float width, float height, float y = 0) => RectLayout.At(new(0, 0.5f), new(width, height), new(0, y), new(0, 0.5f));

    static Node Tab()
    {
        var machine = new StateMachine()
            .State("Off", new Clip("Off").Fade("On", 0, 0.15f).Scale("", 1, 0.15f, Ease.OutQuad).Tint("Icon", GlyphOff, 0.15f))
            .State("On", new Clip("On").Fade("On", 1, 0.12f).Scale("", 1.08f, 0.2f, Ease.OutBack).Tint("Icon", Color.White, 0.12f))
            .OnTrigger(DressupCategoryButton.SelectedTrigger, "On")
            .OnTrigger(DressupCategoryButton.UnselectedTrigger, "Off");
        var width = DressupDoubleScroller.TabWidth;
        return new Node("CategoryButton", Left(width, TabsHeight - 12), new Image { Picture = ShapeArt.Pill(width, TabsHeight - 12, TabOff) },
            new Button(), new ButtonSound(), new DressupCategoryButton(), new Animator(machine) { KeepStateOnDisable = true },
            new Node("On", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(width, TabsHeight - 12, Palette.Pink), RaycastTarget = false }, new CanvasGroup { Alpha = 0 }),
            Kit.Icon(DressupCategoryButton.IconName, ItemIconArt.GlyphOf(CreateElementType.OutfitTop), TabGlyph, GlyphOff, y: 3))
            .OnPress<DressupCategoryButton>(tab => tab.OnPress());
    }

    static Node Group() =>
        new("ElementGroup", Left(600, StripHeight),
            new Node(DressupDoubleScroller.ElementsHolderName, Left(600, StripHeight), Item()),
            new Node(DressupDoubleScroller.DottedLineName, Left(6, ButtonSize - 10), new Image { Picture = DottedLine(), RaycastTarget = false }));

    static Node Item()
    {
        var machine = new StateMachine()
            .State("Idle")
            .State(DressupElementButton.LockName, new Clip(DressupElementButton.LockName)
                .Turn(DressupElementButton.LockName, 14, 0.06f).Then().Turn(DressupElementButton.LockName, -14, 0.1f).Then().Turn(DressupElementButton.LockName, 0, 0.08f), then: "Idle")
            .OnTrigger(DressupElementButton.LockName, DressupElementButton.LockName, restart: true);
        var inner = ButtonSize - 2 * TileInset;
        return new Node("ElementButton", Left(ButtonSize, ButtonSize), new Image { Picture = ShapeArt.Panel(ButtonSize, ButtonSize, Color.White, 26) },
            new Button(), new DressupElementButton(), new Animator(machine) { KeepStateOnDisable = true },
            new Node(DressupElementButton.TileName, RectLayout.Centre(inner, inner, 0, 4), new Image { Picture = Tile(inner), RaycastTarget = false }),
            Kit.Icon(DressupElementButton.GlyphName, ItemIconArt.GlyphOf(CreateElementType.OutfitTop), GlyphSize, y: 4),
            new Node(DressupElementButton.SwatchName, RectLayout.Centre(SwatchSize, SwatchSize, 0, 4), new Image { PreserveAspect = true, RaycastTarget = false }),
            new Node(DressupElementButton.PictureName, RectLayout.Centre(inner, inner, 0, 4), new Image { PreserveAspect = true, RaycastTarget = false }),
            new Node(DressupElementButton.SelectedName, RectLayout.Fill(), new Image { Picture = Ring(ButtonSize), RaycastTarget = false }),
            new Node(DressupElementButton.LockName, RectLayout.Centre(LockSize, LockSize, ButtonSize / 2 - 20, ButtonSize / 2 - 20),
                new Image { Picture = ShapeArt.Button(LockSize, LockSize, Palette.Gold, round: true), RaycastTarget = false },
                Kit.Icon("LockIcon", "icons/lock.svg", LockSize * 0.55f, y: 2)))
            .OnPress<DressupElementButton>(button => button.OnPress());
    }

    static Picture Tile(float size) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}"><rect x="2" y="2" width="{size - 4}" height="{size - 4}" rx="18" fill="#fff" stroke="#5b2a86" stroke-opacity=".35" stroke-width="3"/><rect x="10" y="8" width="{size - 20}" height="{size * 0.28f:0.#}" rx="10" fill="#fff" opacity=".35"/></svg>
        """);

    static Picture Ring(float size) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}"><rect x="4" y="4" width="{size - 8}" height="{size - 18}" rx="24" fill="none" stroke="#ff4fa3" stroke-width="8"/></svg>
        """);

    static Picture DottedLine() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="6" height="100"><line x1="3" y1="4" x2="3" y2="96" stroke="#b79cff" stroke-width="5" stroke-linecap="round" stroke-dasharray="0.1 12"/></svg>
        """);
}
