/*
 * Builds the nodes of the sticker book's carousel: a slot, a page panel, a closing panel that
 * announces more pages, and the pictures drawn for them as SVG. PanelTemplate puts a page together
 * from the private builders here and takes its lock overlay and chest animator from
 * StickerPanelClips. Presses on the share button and the chest go to the StickerPuzzlePanel on the
 * page's root. Node names and the order of children matter, since clips find nodes by name and
 * later siblings lie on top. Sizes hang on PictureSide, which StickerCardArt and StickerPanelClips
 * read too.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A page panel of the carousel: a paper page with its title, the picture area (the faint picture, the slots of the
/// largest grid and the dashed grids), then the bar, count, chest, share button and effects, and the lock overlay on
/// top. A landed sticker becomes child 3, between the picture and the rest.
/// </summary>
public static class StickerPanelArt
{
    /// <summary>
    /// Also the size of the closing panel, so both kinds of page fill a carousel slot alike.
    /// </summary>
    public const float PanelWidth = 540;
    public const float PanelHeight = 720;
    /// <summary>
    /// Side of the square picture. The SVG texts below repeat it as plain numbers (480, 476, and
    /// 160 for a third), so they must change with it.
    /// </summary>
    public const float PictureSide = 480;
    /// <summary>
    /// Raises the picture above the panel's middle to leave room for the bar; the lock overlay
    /// reads it to stay over the picture.
    /// </summary>
    public const float PictureY = 34;
    /// <summary>
    /// Height of the bar's centre. The chest and both particle bursts are placed from it and move
    /// along with it.
    /// </summary>
    const float BarY = -268;
    /// <summary>
    /// Keeps the whole picture visible as a pale guide behind the slots.
    /// </summary>
    const float FaintAlpha = 0.3f;
    static readonly Color Paper = Color.Hex(0xFFF7FC);

    /// <summary>
    /// Stretches to its parent's full height, as the anchors run from 0 to 1 with no extra height,
    /// and is 600 wide from its left edge: 60 more than a panel, which leaves the gap between
    /// pages.
    /// </summary>
    public static Node SlotTemplate() => new Node("PageSlotTemplate", new RectLayout { AnchorMin = new(0, 0), AnchorMax = new(0, 1), Pivot = new(0, 0.5f), SizeDelta = new(600, 0) }).Inactive();

    /// <summary>
    /// The back, the title and the picture area must stay the first three children, because a
    /// landed sticker goes in at index 3 and has to lie above the picture but under the bar and the
    /// overlay. The share button starts inactive. Both particle systems have PlayOnEnable off, so
    /// showing a page sets off no burst; the claim burst shares the chest's x of 196 and rises from
    /// it.
    /// </summary>
    public static Node PanelTemplate() =>
        new Node("PagePanelTemplate", RectLayout.Centre(PanelWidth, PanelHeight), new StickerPuzzlePanel(),
            new Node("PanelBack", RectLayout.Fill(), new Image { Picture = Picture.File("stickers/page.svg") }),
            new Node("Title", RectLayout.Centre(400, 60, -30, PanelHeight / 2 - 48), new Label { Text = "", Style = Kit.Lettering(36, Palette.Plum) with { Wrap = false, MinSize = 20 } }),
            PictureArea(),
            BarRow(),
            Chest(),
            new Node("ShareButton", RectLayout.Centre(84, 84, PanelWidth / 2 - 56, PanelHeight / 2 - 50), new Image { Picture = ShapeArt.Button(84, 84, Palette.Teal, round: true) }, new Engine.Button(), new ButtonSound(),
                Kit.Icon("Icon", "icons/share.svg", 42, y: 84 * ShapeArt.LipShare / 2)).OnPress<StickerPuzzlePanel>(panel => panel.TrySharePage()).Inactive(),
            StickerPanelClips.LockedOverlay(),
            new Node("ProgressParticles", RectLayout.Centre(10, 10, -60, BarY), new ParticleSystem
            {
                Pictures = [EffectArt.Sparkle, EffectArt.Star], Burst = 14, Duration = 0.01f, Lifetime = new(0.5f, 0.8f), Radius = 120,
                Speed = new(60, 160), Size = new(22, 40), Spin = new(-180, 180), Colors = [Color.White, Palette.Gold, Palette.Pink], SizeOverLife = [0, 1.2f, 1, 0], PlayOnEnable = false,
            }),
            new Node("ClaimParticles", RectLayout.Centre(10, 10, 196, BarY + 20), new ParticleSystem
            {
                Pictures = [EffectArt.Star, EffectArt.Sparkle, EffectArt.Heart], Burst = 28, Duration = 0.01f, Lifetime = new(0.8f, 1.2f), Radius = 20,
                Direction = new(-60, 60), Speed = new(320, 620), Drag = 2.5f, Gravity = new(0, -420), Size = new(26, 52), Spin = new(-220, 220),
                Colors = [Palette.Gold, Palette.Pink, Palette.Teal, Color.White], SizeOverLife = [0.4f, 1.2f, 1, 0], PlayOnEnable = false,
            }),
            DebugButton());

    /// <summary>
    /// Stacks the picture from back to front: mat, faint picture, dashed grids, slots. A filled
    /// slot therefore covers the dashes beneath it.
    /// </summary>
    static Node PictureArea()
    {
        // Makes slots for the largest grid, MaxSide by MaxSide, row by row.
        var slots = new Node("Slots", RectLayout.Fill());
        for (var row = 0; row < StickersKeys.MaxSide; row++)
            for (var col = 0; col < StickersKeys.MaxSide; col++)
                slots.Add(Slot(row, col));
        // One full-size drawing for each grid side, named Grid2, Grid3 and so on. It starts at 2
        // because a single cell has no inner lines.
        var grids = new Node("DashedLines", RectLayout.Fill());
        for (var side = 2; side <= StickersKeys.MaxSide; side++)
            grids.Add(new Node("Grid" + side, RectLayout.Fill(), new Image { Picture = Grid(side), RaycastTarget = false }));
        // The mat reaches 8 units past the picture on each side, hence the 16 added to its
        // drawing.
        return new Node("PictureArea", RectLayout.Centre(PictureSide, PictureSide, 0, PictureY),
            new Node("PictureMat", RectLayout.Fill(-8, -8, -8, -8), new Image { Picture = ShapeArt.Panel(PictureSide + 16, PictureSide + 16, Color.White, 18), RaycastTarget = false }),
            new Node("BackgroundImage", RectLayout.Fill(), new Image { Color = Color.White.WithAlpha(FaintAlpha), RaycastTarget = false }),
            grids,
            slots);
    }

    /// <summary>
    /// Anchored to the top left corner with its pivot in the middle and no offset, so the slots
    /// start stacked on that corner; row and col are just recorded on the piece, and the layout has
    /// to come later. The size is that of a cell in a grid of three. The full picture hangs inside
    /// the mask, which lets one cell of it through, with the gloss above it.
    /// </summary>
    static Node Slot(int row, int col) =>
        new(SlotName(row, col), RectLayout.At(new(0, 1), new(PictureSide / 3, PictureSide / 3), Vector2.Zero, new(0.5f)),
            new PuzzlePanelStickerPiece { row = row, col = col }, new Mask(), new Image { Color = Color.Clear, RaycastTarget = false },
            new Node(StickerPiece.BackgroundName, RectLayout.Centre(PictureSide, PictureSide), new Image { RaycastTarget = false }),
            new Node("Gloss", RectLayout.Fill(), new Image { Picture = SlotGloss(), RaycastTarget = false }));

    /// <summary>
    /// Joins the two indexes without a separator: row 0, column 2 gives Slot02. Names stay unique
    /// while both are below 10; beyond that, 1 and 11 would read the same as 11 and 1.
    /// </summary>
    public static string SlotName(int row, int col) => string.Create(CultureInfo.InvariantCulture, $"Slot{row}{col}");

    /// <summary>
    /// The fill is inset by 6 on each side, so its drawing is 300 - 12 = 288 by 44 - 12 = 32. It
    /// starts empty. The badge comes after the bar and covers its left end, which lies at -58 - 150
    /// = -208.
    /// </summary>
    static Node BarRow() =>
        new Node("BarRow", RectLayout.Centre(PanelWidth, 110, 0, BarY),
            new Node("ProgressBar", RectLayout.Centre(300, 44, -58, 0), new Image { Picture = ShapeArt.Track(300, 44), RaycastTarget = false }, new StickerPageBar(),
                new Node("Fill", RectLayout.Fill(6, 6, 6, 6), new Image { Picture = ShapeArt.BarFill(288, 32, Palette.Pink), Fill = ImageFill.Horizontal, FillAmount = 0, RaycastTarget = false }),
                new Node("ProgressText", RectLayout.Centre(160, 40, 0, 1), new Label { Text = "0/9", Style = Kit.Lettering(28, Palette.Plum) with { Wrap = false } })),
            new Node("StarCap", RectLayout.Centre(62, 62, -212, 0), new Image { Picture = Picture.File("stickers/sticker-badge.svg"), PreserveAspect = true, RaycastTarget = false }));

    /// <summary>
    /// The animator sits on this node, so an empty name in its clips moves the whole chest, while
    /// ChestGlow and ChestLid are found by name. The lid's pivot is near its lower edge, so it tips
    /// open there instead of spinning about its middle. It takes no raycasts, which lets a press on
    /// it reach the body's button.
    /// </summary>
    static Node Chest() =>
        new Node("Chest", RectLayout.Centre(118, 118, 196, BarY + 14), StickerPanelClips.ChestAnimator(),
            new Node("ChestGlow", RectLayout.Centre(220, 220), new Image { Picture = EffectArt.Glow, Color = Palette.Gold.WithAlpha(0), RaycastTarget = false }),
            new Node("ChestBody", RectLayout.Fill(), new Image { Picture = Picture.File("stickers/chest-base.svg") }, new Engine.Button(), new ButtonSound())
                .OnPress<StickerPuzzlePanel>(panel => panel.TryCollectChestReward()),
            new Node("ChestLid", RectLayout.At(new(0.5f, 0.56f), new(118, 66), Vector2.Zero, new(0.5f, 0.1f)), new Image { Picture = Picture.File("stickers/chest-lid.svg"), RaycastTarget = false }));

    /// <summary>
    /// Returned inactive, so a page shows no debug button until one is activated.
    /// </summary>
    static Node DebugButton() =>
        new Node("DebugButtonTemplate", RectLayout.Centre(76, 48), new Image { Picture = ShapeArt.Pill(76, 48, Palette.Plum) }, new Engine.Button(),
            new Node("Label", RectLayout.Fill(), new Label { Text = "ON", Style = Kit.Lettering(22, Palette.Plum) with { Wrap = false } })).Inactive();

    /// <summary>
    /// A page with the same paper and size but no StickerPuzzlePanel, so it has no progress, chest
    /// or lock. Its picture floats between 48 and 72, around its layout height of 60, and ends each
    /// loop where it began, so the repeat doesn't jump.
    /// </summary>
    public static Node LastPanelTemplate() =>
        new Node("LastPanelTemplate", RectLayout.Centre(PanelWidth, PanelHeight),
            new Node("PanelBack", RectLayout.Fill(), new Image { Picture = Picture.File("stickers/page.svg") }),
            new Node("MoreSoon", RectLayout.Centre(440, 440, 0, 60), new Image { Picture = Picture.File("stickers/more-soon.svg"), PreserveAspect = true, RaycastTarget = false },
                new Animator(StateMachine.Of(new Clip("Float", loop: true).Slide("", new Vector2(0, 72), 1.4f, Ease.InOutSine, from: new Vector2(0, 48)).Then().Slide("", new Vector2(0, 48), 1.4f, Ease.InOutSine)))),
            new Node("MoreText", RectLayout.Centre(460, 120, 0, -236), new Label { Text = "More pages soon", Style = Kit.Lettering(44, Palette.Plum) }, new LocalizedText()))
        .Inactive();

    /// <summary>Dashed lines between the cells of a grid of this side, in soft plum.</summary>
    static Picture Grid(int side)
    {
        // Distance between lines; PictureSide is a float, so a side that doesn't divide 480 keeps
        // its fraction.
        var step = PictureSide / side;
        var lines = new StringBuilder();
        // Draws side - 1 lines each way. For a side of 3 the step is 160 and the lines fall at 160
        // and 320.
        for (var i = 1; i < side; i++)
        {
            // The invariant culture keeps the decimal point: a comma from the player's locale
            // would spoil the SVG coordinate.
            var at = (step * i).ToString("0.#", CultureInfo.InvariantCulture);
            lines.Append($"<line x1='{at}' y1='4' x2='{at}' y2='476'/><line x1='4' y1='{at}' x2='476' y2='{at}'/>");
        }
        // The lines go inside the group to inherit its dashes and colour, and the rounded frame
        // closes the grid's outer edge.
        return Picture.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="480" height="480" viewBox="0 0 480 480">
            <g stroke="#B79CFF" stroke-width="4" stroke-dasharray="14 10" stroke-linecap="round" fill="none" opacity=".85">{lines}
            <rect x="3" y="3" width="474" height="474" rx="14"/></g></svg>
            """);
    }

    static Picture SlotGloss() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="0 0 160 160">
        <defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#fff" stop-opacity=".45"/><stop offset=".35" stop-color="#fff" stop-opacity="0"/></linearGradient></defs>
        <rect x="3" y="3" width="154" height="154" rx="10" fill="url(#g)" stroke="#fff" stroke-width="5"/></svg>
        """);
}
