/*
 * Assembles the sticker album as one tree and wires its components to each other. Build makes the
 * templates first, because the carousel and the flying sticker keep references to nodes inside
 * them, then the carousel and the share rig, and yields a single root that carries the
 * controllers. Other links go by node name: SingleStickerMoveController, for one, looks up
 * NewStickerPlaceholder itself, so names here are part of the wiring. The book's frame, the
 * carousel and the reveal's card start inactive and wait for a controller to show them.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_Stickers": a sticker-shop backdrop, the book's frame, the carousel of pages with its arrows, count,
/// close button and get-a-sticker buttons, the reveal's card and the place its flat sticker flies from, and a share
/// camera far off stage that frames a finished page over the logo.
/// </summary>
public static class StickersScene
{
    /// <summary>
    /// Seconds the flat sticker flies; Build hands it to SingleStickerMoveController in place of
    /// that class's default of 2.
    /// </summary>
    public const float StickerMoveTime = 1.2f;
    const float TopRoom = StickersLayoutFit.TopRoom;
    const float BottomRoom = StickersLayoutFit.BottomRoom;
    /// <summary>
    /// The middle of the space between the top and bottom room, measured from the layout's centre.
    /// With 300 kept below and 100 above in a height of 1000, the pages span 300 to 900, so their
    /// middle is 600, which is 100 above centre.
    /// </summary>
    const float PagesY = (BottomRoom - TopRoom) / 2;

    /// <summary>The book's cover shows this much around a page.</summary>
    public static readonly Vector2 CoverRim = new(32, 44);
    const float CloseSize = 104;
    const float ArrowSize = 88;
    const float ButtonsY = StickersLayoutFit.ButtonsY;

    /// <summary>The share camera stands far beyond the interface camera's far plane.</summary>
    static readonly Vector3 SharePlace = new(0, 0, 1000);

    /// <summary>
    /// As an iterator this runs only when enumerated, so a missing main camera throws at the first
    /// step of the enumeration and not at the call.
    /// </summary>
    public static IEnumerable<Node> Build()
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The stickers album needs the application scene's camera");
        // The parent is inactive, so the models stay out of sight under it, while their clones go
        // under other parents.
        var templates = new Node("Templates", RectLayout.Fill(),
            StickerPanelArt.SlotTemplate(), StickerPanelArt.PanelTemplate(), StickerPanelArt.LastPanelTemplate(), StickerCardArt.FlatStickerTemplate()).Inactive();
        var carousel = Carousel(templates);
        var flat = templates.Require("FlatStickerTemplate");
        // The camera and image sit deep in the rig, so they are returned beside it and
        // StickerPageShare gets direct references.
        var (shareRig, shareCamera, shareImage) = ShareRig();
        // The reach given to ScaleAboveBottomEdge is the lower edge of the buy buttons: they are
        // centred at ButtonsY above the foot, less half their height. Taking both from ButtonsY
        // keeps them in step when the row moves. The placeholder and the card hang beside
        // StickersLayout, not inside it, so a scale set on the layout does not reach them; the
        // flying sticker is scaled to the book separately.
        yield return new Node("Stickers",
            new StickersBook(), new SingleStickerMoveController { stickerTemplate = flat, stickerMoveTime = StickerMoveTime },
            new StickerPageChest(), new StickerPageShare { stickerRenderCamera = shareCamera, image = shareImage }, new AnimationUtils(),
            Kit.Canvas("StickersCanvas", camera, SortOrders.Screens,
                Kit.Backdrop("Backdrop", "backdrops/stickers.svg").With<Image>(image => image.Cover = true),
                new Node("StickersLayout", new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new(0.5f, 1) },
                    new ScaleAboveBottomEdge { Reach = ButtonsY - StickerButtonsArt.Height / 2, ReachFromFoot = true }, new StickersLayoutFit(),
                    new Node("StickersBook", RectLayout.Centre(StickerPanelArt.PanelWidth + CoverRim.X, StickerPanelArt.PanelHeight + CoverRim.Y, 0, PagesY), new Image { Picture = Picture.File("stickers/book.svg"), RaycastTarget = false }).Inactive(),
                    carousel),
                new Node("NewStickerPlaceholder", RectLayout.Centre(10, 10, 0, StickerCardArt.CardY + 26)),
                StickerCardArt.Card().Inactive(),
                templates),
            shareRig);
    }

    static Node Carousel(Node templates)
    {
        // Made ahead of the view because the scroll component and the viewport must both hold this
        // same node: one moves it, the other contains it.
        var content = new Node("StickersContent", RectLayout.Fill());
        // The insets are the same rooms PagesY is worked out from, so the scroll area's centre
        // coincides with the book's frame and the arrows.
        var view = new Node("StickersScrollRect", RectLayout.Fill(0, BottomRoom, 0, TopRoom),
            new Image { Color = Color.Clear }, new Mask(), new ScrollView { Content = content, Vertical = false, Ends = ScrollEnds.Elastic },
            new Node("StickersViewport", RectLayout.Fill(), content));
        const float middle = PagesY;
        // The arrows mirror each other: each centre lies 40 units inside its edge, so 4 of the 88
        // hang over it. The page count is centred on the lower edge of the book's frame, and the
        // two buy buttons stand half of ButtonsApart to either side of the middle. The closing
        // Inactive applies to the whole carousel, not only to its last child.
        return new Node("StickersCarousel", RectLayout.Fill(), new CanvasGroup(),
                new StickersCarousel { slotTemplate = templates.Require("PageSlotTemplate"), panelTemplate = templates.Require("PagePanelTemplate"), lastPanelTemplate = templates.Require("LastPanelTemplate") },
                view,
                new Node("Content", RectLayout.Fill(),
                    Kit.RoundButton("CloseButton", "icons/home.svg", Palette.Pink, CloseSize)
                        .WithRect(RectLayout.At(new(0, 1), new(CloseSize, CloseSize), new(28, -24), new(0, 1)))
                        .OnPress<StickersBook>(book => book.CloseBook())
                        .Add(new AndroidBackHandler()),
                    Kit.RoundButton("MoveLeftButton", "icons/arrow-left.svg", Palette.Lilac, ArrowSize)
                        .WithRect(RectLayout.At(new(0, 0.5f), new(ArrowSize, ArrowSize), new(ArrowSize / 2 - 4, middle), new(0.5f))),
                    Kit.RoundButton("MoveRightButton", "icons/arrow-right.svg", Palette.Lilac, ArrowSize)
                        .WithRect(RectLayout.At(new(1, 0.5f), new(ArrowSize, ArrowSize), new(-ArrowSize / 2 + 4, middle), new(0.5f))),
                    new Node("PagesText", RectLayout.Centre(150, 52, 0, PagesY - (StickerPanelArt.PanelHeight + CoverRim.Y) / 2), new Image { Picture = ShapeArt.Pill(150, 52, Palette.Plum), RaycastTarget = false },
                        new Node("PageNumberFrom", RectLayout.Centre(50, 44, -36, 2), new Label { Text = "1", Style = Kit.Lettering(30, Palette.Plum) with { Wrap = false } }),
                        new Node("Slash", RectLayout.Centre(20, 44, 0, 2), new Label { Text = "/", Style = Kit.Lettering(30, Palette.Plum) with { Wrap = false } }),
                        new Node("PageNumberTo", RectLayout.Centre(50, 44, 36, 2), new Label { Text = "8", Style = Kit.Lettering(30, Palette.Plum) with { Wrap = false } })),
                    new Node("ButtonsTitle", RectLayout.Bottom(60, ButtonsY + 82), new Label { Text = "Get more stickers!", Style = Kit.Lettering(34, Palette.Plum) }, new LocalizedText()).Inactive(),
                    StickerButtonsArt.Coins("BuyCardCoins").WithRect(RectLayout.At(new(0.5f, 0), new(StickerButtonsArt.Width, StickerButtonsArt.Height), new(-StickersLayoutFit.ButtonsApart / 2, ButtonsY), new(0.5f))),
                    StickerButtonsArt.Video("BuyCardRV").WithRect(RectLayout.At(new(0.5f, 0), new(StickerButtonsArt.Width, StickerButtonsArt.Height), new(StickersLayoutFit.ButtonsApart / 2, ButtonsY), new(0.5f)))))
            .Inactive();
    }

    /// <summary>The page picture over the logo on a candy ground, 500 x 600, seen only when a page is shared.</summary>
    static (Node Rig, Camera Camera, Image Image) ShareRig()
    {
        // Disabled, so it draws nothing until something enables it for a share. It stands 10 in
        // front of the rig, at depth 990 from the scene's root, and its far plane of 50 keeps its
        // view to the rig's surroundings.
        var camera = new Camera { Orthographic = true, OrthographicSize = 5, Depth = -5, Clear = CameraClear.Colour, Background = Palette.Panel, Near = 0.1f, Far = 50, Enabled = false };
        var image = new Image { RaycastTarget = false };
        // In a height of 600 the frame spans 26 to 526 from the top and the logo 428 to 578, so
        // they overlap by 98 and the order of the two nodes matters. The insets of 14 leave the
        // page picture 472 square.
        var rig = new Node("StickersShare",
            new Node("ShareCamera", camera) { LocalPosition = new Vector3(0, 0, -10) },
            new Node("ShareCanvas", new Engine.Canvas { Camera = camera },
                Kit.Backdrop("ShareBack", "backdrops/stickers.svg").With<Image>(back => back.Cover = true),
                new Node("ShareFrame", RectLayout.At(new(0.5f, 1), new(500, 500), new(0, -26), new(0.5f, 1)), new Image { Picture = ShapeArt.Panel(500, 500, Color.White, 28), RaycastTarget = false },
                    new Node("SharePicture", RectLayout.Fill(14, 14, 14, 14), image)),
                new Node("ShareLogo", RectLayout.At(new(0.5f, 0), new(300, 150), new(0, 22), new(0.5f, 0)), new Image { Picture = Picture.File("logo.svg"), PreserveAspect = true, RaycastTarget = false })))
        {
            LocalPosition = SharePlace,
        };
        return (rig, camera, image);
    }
}
