using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_Album": a ring-bound photo album lying on a pink table under fairy lights, seen by a camera of its
/// own so that its leaves swing about the spine in depth. The book and its backdrop are on the layer "Album"; the
/// buttons stand on a canvas of their own, off that layer, so a press on them never turns a page.
/// </summary>
public static class AlbumScene
{
    public const string CoverName = "Cover";
    public const string BookParentName = "BookParent";
    public const string LeavesName = "Leaves";
    public const string CoverTitle = "My Photo Album";

    /// <summary>Where the album stands: beyond the far plane of the interface camera, which sees every layer.</summary>
    static readonly Vector3 StagePlace = new(0, 0, 600);
    const float ViewDepth = -0.5f;
    const float FieldOfView = 30;
    const float BackdropPlane = 6;
    const float BookPlane = 3;
    const float MenuPlane = 1;

    /// <summary>The book with its board; its leaves turn about the board's left edge, kept a little right of the screen's edge.</summary>
    static readonly Vector2 BookSize = new(437, 527);
    const float BookX = 12;

    /// <summary>
    /// The backdrop covers the screen by its height, so the table's top edge is always this share of the height up
    /// from the foot: the book stands on it at every shape, sunk a little into the lace.
    /// </summary>
    const float TableTop = 287f / 1067;
    const float BookSink = 14;
    static readonly Vector2 ShadowSize = new(520, 70);
    static readonly Vector2 LeafSize = new(410, 500);
    static readonly Vector2 RingsSize = new(58, 500);

    static readonly Vector2 PictureCentre = new(11, 54);
    const float PictureSide = 334;
    const float NameY = -146;
    const float LocationY = -189;
    const float DateY = -225;
    const float TextWidth = 340;
    static readonly Vector2 PillSize = new(300, 42);
    static readonly Vector2 TitlePlace = new(18, -62);
    static readonly Color CoverInside = Color.Hex(0xFFC2E2);

    const float HomeSize = 104;
    const float ArrowSize = 124;
    const float ToolSize = 104;
    const float ButtonRowY = 120;
    const float ArrowX = 200;
    const float ToolX = 68;

    public static IEnumerable<Node> Build()
    {
        var camera = new Camera { Depth = ViewDepth, Clear = CameraClear.Colour, Background = Palette.Lilac, FieldOfView = FieldOfView, Near = 0.1f, Far = 20 };
        var pages = Enumerable.Range(0, 3).Select(Leaf).ToList();
        var cover = Cover();
        var leaves = new Node(LeavesName, RectLayout.Fill()).Add(pages).Add(cover);
        var book = new Node(BookParentName, RectLayout.At(new(0.5f, TableTop), BookSize, new(BookX, -BookSink), new(0.5f, 0)),
            new Node("Shadow", RectLayout.At(new(0.5f, 0), ShadowSize, new(0, -4), new(0.5f)), new Image { Picture = Picture.File("album/shadow.svg"), RaycastTarget = false }),
            new Node("Board", RectLayout.Fill(), new Image { Picture = Picture.File("album/board.svg") }),
            leaves,
            new Node("Rings", RectLayout.At(new(0, 0.5f), RingsSize, Vector2.Zero, new(0.5f)), new Image { Picture = Picture.File("album/rings.svg"), RaycastTarget = false }),
            Twinkle("TwinkleHigh", new(BookSize.X / 2 + 22, BookSize.Y / 2 - 40), 46, 0),
            Twinkle("TwinkleLow", new(-BookSize.X / 2 - 26, -BookSize.Y / 2 + 70), 34, 0.7f));
        var album = new PhotoAlbum { cover = cover, pageTransforms = pages, bookParent = book };
        var backdrop = Kit.Canvas("AlbumBackdropCanvas", camera, SortOrders.Screens,
                Kit.Backdrop("AlbumBackdrop", "backdrops/album.svg").With<Image>(image => image.Cover = true))
            .With<Canvas>(canvas => canvas.PlaneDistance = BackdropPlane);
        var bookCanvas = Kit.Canvas("AlbumBookCanvas", camera, SortOrders.Screens + 1, book).With<Canvas>(canvas => canvas.PlaneDistance = BookPlane);
        OnLayer(backdrop, GameLayers.Album);
        OnLayer(bookCanvas, GameLayers.Album);
        var menu = Kit.Canvas("AlbumMenuCanvas", camera, SortOrders.Screens + 2, Menu(album)).With<Canvas>(canvas => canvas.PlaneDistance = MenuPlane);
        OnLayer(menu, GameLayers.UI);
        yield return new Node("Album", album, new HorizontalSwipeDetection(),
            new Node("AlbumCamera", camera),
            backdrop,
            bookCanvas,
            menu)
        {
            LocalPosition = StagePlace,
        };
    }

    static Node Menu(PhotoAlbum album)
    {
        var back = Holder("BackButton", Kit.RoundButton("BackButton", "icons/arrow-left.svg", Palette.Lilac, ArrowSize).OnPress<PhotoAlbum>(a => a.FlipBack()), -ArrowX, ArrowSize);
        var delete = Holder("DeleteButton", Kit.RoundButton("DeleteButton", "icons/trash.svg", Palette.Pink, ToolSize).OnPress<PhotoAlbum>(a => a.OnDelete()), -ToolX, ToolSize);
        var share = Holder("ShareButton", Kit.RoundButton("ShareButton", "icons/share.svg", Palette.Teal, ToolSize).OnPress<PhotoAlbum>(a => a.OnShare()), ToolX, ToolSize);
        var forward = Holder("ForwardButton", Kit.RoundButton("ForwardButton", "icons/arrow-right.svg", Palette.Green, ArrowSize).OnPress<PhotoAlbum>(a => a.FlipForward()), ArrowX, ArrowSize);
        (album.backButton, album.deleteButton, album.shareButton, album.forwardButton) = (back, delete, share, forward);
        return new Node("AlbumMenu", RectLayout.Fill(),
            Kit.RoundButton("HomeButton", "icons/home.svg", Palette.Pink, HomeSize)
                .WithRect(RectLayout.At(new(0, 1), new(HomeSize, HomeSize), new(28, -24), new(0, 1)))
                .OnPress<PhotoAlbum>(a => a.HomeClicked())
                .Add(new AndroidBackHandler()),
            back, delete, share, forward);
    }

    /// <summary>A button inside a holder that pops it in and out, so the press squash and the showing never fight over its size.</summary>
    static Node Holder(string name, Node button, float x, float size) =>
        new(name + "Holder", RectLayout.At(new(0.5f, 0), new(size, size), new(x, ButtonRowY), new(0.5f)), new AlbumButton(), button.WithRect(RectLayout.Fill()));

    static Node Leaf(int index) => new("Page" + index, LeafRect(), new BookPage(),
        new Node(BookPage.FrontName, RectLayout.Fill(), new Image { Picture = Picture.File("album/page.svg") },
            new Node("PictureMat", RectLayout.Centre(PictureSide, PictureSide, PictureCentre.X, PictureCentre.Y), new Image { Color = Palette.Lighter(Palette.Lilac, 0.6f), RaycastTarget = false },
                Kit.Icon("NoPictureIcon", "icons/camera.svg", PictureSide * 0.3f, Palette.Lilac)),
            new Node(PhotoAlbum.PictureName, RectLayout.Centre(PictureSide, PictureSide, PictureCentre.X, PictureCentre.Y), new RawImage { PreserveAspect = true }),
            new Node(PhotoAlbum.NameName, RectLayout.Centre(TextWidth, 56, PictureCentre.X, NameY), new Label { Style = Kit.Lettering(36, Palette.Plum) with { Wrap = false } }),
            new Node("LocationPill", RectLayout.Centre(PillSize.X, PillSize.Y, PictureCentre.X, LocationY), new Image { Picture = ShapeArt.Pill(PillSize.X, PillSize.Y, Palette.Teal), RaycastTarget = false },
                new Node(PhotoAlbum.LocationName, RectLayout.Centre(PillSize.X - 30, PillSize.Y - 6), new Label { Style = Kit.Lettering(22, Palette.Deeper(Palette.Teal, 0.45f)) with { Wrap = false, MinSize = 14 } }, new LocalizedText())),
            new Node(PhotoAlbum.DateName, RectLayout.Centre(TextWidth, 32, PictureCentre.X, DateY), new Label { Style = Kit.PanelText(22) with { Font = TextFont.Body, Wrap = false, MinSize = 14 }, Color = Palette.Plum })),
        new Node(BookPage.BackName, RectLayout.Fill(), new Image { Picture = Picture.File("album/page-back.svg") }));

    static Node Cover() => new(CoverName, LeafRect(), new BookPage(),
        new Node(BookPage.FrontName, RectLayout.Fill(), new Image { Picture = Picture.File("album/cover.svg") },
            new Node("Title", RectLayout.Centre(246, 78, TitlePlace.X, TitlePlace.Y), new Label { Text = CoverTitle, Style = Kit.Lettering(34, Palette.Plum) with { LineSpacing = 0.95f } }, new LocalizedText())),
        new Node(BookPage.BackName, RectLayout.Fill(), new Image { Picture = Picture.File("album/page-back.svg"), Color = CoverInside }));

    /// <summary>A sparkle beside the book that grows and fades by turns, so the album never stands dead still.</summary>
    static Node Twinkle(string name, Vector2 place, float size, float delay) =>
        Kit.Icon(name, "icons/sparkle.svg", size, Color.White, place.X, place.Y)
            .Add(new Animator(StateMachine.Of(new Clip("Twinkle", loop: true)
                .Scale("", 1.25f, 0.7f, Ease.InOutSine, from: 0.6f, delay: delay).Fade("", 1, 0.7f, Ease.InOutSine, from: 0.35f, delay: delay)
                .Then().Scale("", 0.6f, 0.7f, Ease.InOutSine).Fade("", 0.35f, 0.7f, Ease.InOutSine))));

    static RectLayout LeafRect() => RectLayout.At(new(0, 0.5f), LeafSize, Vector2.Zero, new(0, 0.5f));

    static void OnLayer(Node root, string layerName)
    {
        var layer = Layers.NameToLayer(layerName);
        root.Layer = layer;
        foreach (var node in root.Descendants())
            node.Layer = layer;
    }
}
