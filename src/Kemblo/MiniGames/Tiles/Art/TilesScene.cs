using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_SortingGame": the round's illustrated background, the board of layered tiles over its candy tray of
/// seven places, the HUD with the clock, the curtain between rounds and the tutorial's dimmer, all in one canvas far
/// behind the interface's space and seen by the game's own camera.
/// </summary>
public static class TilesScene
{
    /// <summary>Beyond the far plane of the interface camera, and away from the other games' stages.</summary>
    static readonly Vector3 StagePlace = new(0, 0, 700);

    public const int LayerCount = 4;
    public const float PlayWidth = 560;
    public const float PlayHeight = 720;
    const float TrayHeight = 100;
    const float TrayWidth = 548;
    const float SlotStep = 76;
    const float BoardGap = 16;

    const float CameraBack = -10;
    const float ViewDepth = -0.5f;
    const float PlaneDistance = 2;

    static readonly Picture Tray = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="548" height="100" viewBox="0 0 548 100">
        <defs><linearGradient id="t" x2="0" y2="1"><stop stop-color="#ffb3d9"/><stop offset="1" stop-color="#ff7fbf"/></linearGradient></defs>
        <rect x="4" y="10" width="540" height="88" rx="30" fill="#5b2a86" opacity=".35"/>
        <rect x="4" y="4" width="540" height="88" rx="30" fill="url(#t)" stroke="#5b2a86" stroke-width="5"/>
        <rect x="8" y="10" width="532" height="74" rx="24" fill="#fff2f9" stroke="#fff" stroke-width="3"/>
        <g fill="#ffd6ec" stroke="#ffb3d9" stroke-width="2"><rect x="13" y="15" width="66" height="62" rx="13"/><rect x="89" y="15" width="66" height="62" rx="13"/><rect x="165" y="15" width="66" height="62" rx="13"/><rect x="241" y="15" width="66" height="62" rx="13"/><rect x="317" y="15" width="66" height="62" rx="13"/><rect x="393" y="15" width="66" height="62" rx="13"/><rect x="469" y="15" width="66" height="62" rx="13"/></g>
        </svg>
        """);

    public static IEnumerable<Node> Build()
    {
        var camera = new Camera { Depth = ViewDepth, Clear = CameraClear.Colour, Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        var template = TileArt.Template();
        var hud = TilesHudArt.Build();
        var manager = new SortingGameManager { settings = TilesLevels.Settings() };
        yield return new Node("SortingGame", manager, new SortingGameFlow(),
            new Node(ViewSetup.CameraName, camera) { LocalPosition = new Vector3(0, 0, CameraBack) },
            Kit.Canvas("SortingCanvas", camera, SortOrders.Screens,
                new Node(SortingGameManager.BackgroundName, RectLayout.Fill(), new Image { Cover = true, RaycastTarget = false }),
                PlayArea(template),
                LevelsLoaderArt.Build(),
                hud,
                GameHudArt.HiderTop())
            .With<Canvas>(canvas => canvas.PlaneDistance = PlaneDistance)
            .Add(new FlyingImageEngine { imgPref = hud.Find("FlyingIcon") }))
        {
            LocalPosition = StagePlace,
        };
    }

    /// <summary>The tray along the foot, above the banner, and the board above it; the tile template waits beside them, never shown.</summary>
    static Node PlayArea(Node template)
    {
        var root = new Node(SortingGameFlow.MagazinesName, RectLayout.At(new(0.5f, 0), new(TrayWidth, TrayHeight), Vector2.Zero, new(0.5f, 0)),
            new Image { Picture = Tray, RaycastTarget = false });
        for (var i = 0; i < TilesMagazine.MagazineSize; i++)
            root.Add(new Node("MagazineTile" + i, RectLayout.Centre(TilesDesigns.TileSize, TilesDesigns.TileSize, (i - (TilesMagazine.MagazineSize - 1) / 2f) * SlotStep, 4), new MagazineTile()));
        var board = new Node(TilesBoard.LevelRootName, RectLayout.Centre(0, 0));
        for (var layer = 1; layer <= LayerCount; layer++)
            board.Add(new Node("Layer" + layer, RectLayout.Centre(0, 0)));
        return new Node("PlayRoom", RectLayout.Fill(), new ResizeBySafeAreaBottom { ResizeBottom = true },
            new Node("PlayArea", RectLayout.At(new(0.5f, 0), new(PlayWidth, PlayHeight), new(0, 8), new(0.5f, 0)), new TilesPlayArea { height = PlayHeight },
                root, new Node("BoardArea", RectLayout.Fill(0, TrayHeight + BoardGap, 0, 0), board), template));
    }
}
