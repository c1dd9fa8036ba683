using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_MemoryGame": a tea table seen from above far behind the interface's space, with a backdrop camera
/// beneath the view camera, as Cakeup's bakery is. The board, its cards and the HUD stand in the view camera's canvas:
/// the board's area runs from under the HUD to the foot of the screen, or of the room above a bottom banner, and the
/// deck waits below the screen.
/// </summary>
public static class MemoryScene
{
    /// <summary>Beyond the far plane of the interface camera, away from the unboxing's stage and Cakeup's bakery.</summary>
    static readonly Vector3 StagePlace = new(0, 0, 600);

    /// <summary>The board's area inside the canvas: clear of the HUD above and of the screen's edges.</summary>
    public const float BoardTop = 236;
    public const float BoardSide = 34;
    public const float BoardBottom = 40;

    /// <summary>What the board keeps clear above a bottom banner.</summary>
    const float OverBanner = 14;

    /// <summary>How far below the screen's foot the deck waits, in canvas units.</summary>
    const float DeckBelow = 260;

    const float CameraBack = -10;
    const float ViewDepth = -0.5f;
    const float BackdropDepth = -0.7f;
    const float BackdropBack = -40;
    const float HudPlane = 2;

    public static IEnumerable<Node> Build()
    {
        var viewCamera = new Camera { Depth = ViewDepth, Clear = CameraClear.DepthOnly, Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        var backdropCamera = new Camera { Depth = BackdropDepth, Clear = CameraClear.Colour, Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        var template = MemoryCardArt.Template();
        var manager = new MemoryGameManager { levelSet = new MemoryLevelSet { rounds = MemoryLevels.Rounds() } };
        yield return new Node("MemoryGame", manager, new MemoryGame { cardTemplate = template },
            new Node(ViewSetup.CameraName, viewCamera) { LocalPosition = new Vector3(0, 0, CameraBack) },
            new Node("BackdropCamera", backdropCamera) { LocalPosition = new Vector3(0, 0, BackdropBack) },
            Kit.Canvas("MemoryBackdrop", backdropCamera, SortOrders.Screens, Kit.Backdrop("TeaTable", "backdrops/tea-table.svg").With<Image>(image => image.Cover = true)),
            Kit.Canvas("MemoryHud", viewCamera, SortOrders.Screens,
                Board(template),
                MemoryHudArt.Build(),
                GameHudArt.HiderTop()).With<Canvas>(canvas => canvas.PlaneDistance = HudPlane))
        {
            LocalPosition = StagePlace,
        };
    }

    /// <summary>The board: its touch over the whole screen, the area it fits in above any banner, the cards' holder at its centre and the deck below.</summary>
    static Node Board(Node template) =>
        new("Board", RectLayout.Fill(), new Image { Color = Color.Clear }, new MemoryTouch(),
            new Node(MemoryGame.BoardBoundsName, RectLayout.Fill(BoardSide, BoardBottom, BoardSide, BoardTop), new MemoryBoardBounds(),
                new ResizeBySafeAreaBottom { ResizeBottom = true, BannerSpare = BoardBottom - OverBanner },
                new Node(MemoryGame.CardsHolderName, RectLayout.Centre(0, 0)),
                new Node(MemoryGame.DeckSourceName, RectLayout.At(new(0.5f, 0), new(0, 0), new(0, -DeckBelow - BoardBottom))),
                template));
}
