using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_MuncherGame": a sunny washing garden far behind the interface's space, seen straight on by an
/// orthographic camera ten units high (more, under a bottom banner). The arena stands in the camera's canvas, scaled so that a hundred of its
/// units are one world unit: three spots 1.6 apart on the grass, the Muncher on the middle one, the items' holder
/// just above the view, and the HUD over it all, so that the arena and the HUD share one space.
/// </summary>
public static class MuncherScene
{
    /// <summary>Beyond the far plane of the interface camera, and away from the other games' stages.</summary>
    static readonly Vector3 StagePlace = new(0, 0, 500);

    /// <summary>Arena units to one world unit.</summary>
    public const float Unit = 100;

    public const float SpotApart = 1.6f;
    public const int SpotCount = 3;
    public const float SpotY = -2.95f;
    public const float FloorY = -3.6f;
    public const float FloorBombY = -6.2f;
    public const float HolderY = 5.6f;
    public const float ItemSize = 0.9f;
    public const float MouthWidth = 0.9f;
    public const float MouthHeight = 0.4f;
    public const float BasketSize = 1.6f;

    /// <summary>The round's "+N" rises this far above the Muncher, and keeps this far inside the screen's sides.</summary>
    const float CoinsAbove = 1.5f;
    const float CoinsHalfWidth = 1.9f;

    const float CameraBack = -10;
    const float ViewDepth = -0.5f;
    const float BackdropDepth = -0.7f;
    const float BackdropBack = -40;
    const float CanvasPlane = 2;

    public static IEnumerable<Node> Build()
    {
        var viewCamera = new Camera { Depth = ViewDepth, Clear = CameraClear.DepthOnly, Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        var backdropCamera = new Camera { Depth = BackdropDepth, Clear = CameraClear.Colour, Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        yield return new Node("MuncherGame", new MuncherGameManager(), new MuncherGame { bombOptions = MuncherBombArt.All() },
            new Node(ViewSetup.CameraName, viewCamera) { LocalPosition = new Vector3(0, 0, CameraBack) },
            new Node("BackdropCamera", backdropCamera) { LocalPosition = new Vector3(0, 0, BackdropBack) },
            Kit.Canvas("MuncherBackdrop", backdropCamera, SortOrders.Screens, Kit.Backdrop("Garden", "backdrops/garden.svg").With<Image>(image => image.Cover = true)),
            Kit.Canvas("MuncherHud", viewCamera, SortOrders.Screens,
                Arena(viewCamera),
                new Node("MoverArea", RectLayout.Fill(), new Image { Color = Color.Clear }, new MuncherMover()),
                GameHudArt.Build(MuncherGame.gameID + "ProgressPanel", HudCounter.Lives),
                GameHudArt.HiderTop()).With<Canvas>(canvas => canvas.PlaneDistance = CanvasPlane))
        {
            LocalPosition = StagePlace,
        };
    }

    static RectLayout At(float x, float y, float width, float height) => RectLayout.Centre(width * Unit, height * Unit, x * Unit, y * Unit);

    static Node Arena(Camera camera)
    {
        var spots = new Node(MuncherGame.BasketSpotsName, At(0, 0, 0, 0));
        for (var i = 0; i < SpotCount; i++)
            spots.Add(new Node("Spot" + (i + 1), At((i - (SpotCount - 1) / 2f) * SpotApart, SpotY, 0, 0)));
        return new Node(MuncherGame.ArenaName, RectLayout.Centre(0, 0), new MuncherArenaScale { camera = camera },
            MuncherLineArt.Line(Unit),
            new Node(MuncherGame.GroundAnchorName, At(0, FloorY, 0, 0), Ground()),
            spots,
            new Node(MuncherGame.FloorPosName, At(0, FloorY, 0, 0)),
            new Node(MuncherGame.FloorPosBombName, At(0, FloorBombY, 0, 0)),
            MuncherBasketBuild.Basket(),
            new Node(MuncherGame.ItemsHolderName, At(0, HolderY, 0, 0), MuncherItemBuild.Item()));
    }

    /// <summary>The grass from the garments' floor down past the foot of the screen, with a flower pad under each spot.</summary>
    static IEnumerable<Node> Ground()
    {
        yield return new Node("Grass", RectLayout.At(new(0.5f), new(12 * Unit, 4 * Unit), Vector2.Zero, new(0.5f, 1)),
            new Image { Picture = Grass, RaycastTarget = false });
        for (var i = 0; i < SpotCount; i++)
            yield return new Node("Pad" + (i + 1), At((i - (SpotCount - 1) / 2f) * SpotApart, 0.05f, 1.7f, 0.5f),
                new Image { Picture = MuncherItemArt.SpotPad(), RaycastTarget = false });
    }

    static readonly Picture Grass = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="1200" height="400" viewBox="0 0 1200 400">
        <defs><linearGradient id="g" x2="0" y2="1"><stop stop-color="#8ee06e"/><stop offset=".3" stop-color="#6fcf5a"/><stop offset="1" stop-color="#4fb84a"/></linearGradient></defs>
        <path d="M0 22Q30 0 60 20Q90 2 120 20Q150 0 180 20Q210 2 240 20Q270 0 300 20Q330 2 360 20Q390 0 420 20Q450 2 480 20Q510 0 540 20Q570 2 600 20Q630 0 660 20Q690 2 720 20Q750 0 780 20Q810 2 840 20Q870 0 900 20Q930 2 960 20Q990 0 1020 20Q1050 2 1080 20Q1110 0 1140 20Q1170 2 1200 20L1200 400L0 400Z" fill="url(#g)" stroke="#fff" stroke-width="6"/>
        <g fill="#a8f07a" opacity=".8"><ellipse cx="140" cy="90" rx="60" ry="10"/><ellipse cx="520" cy="130" rx="80" ry="12"/><ellipse cx="900" cy="96" rx="70" ry="10"/><ellipse cx="300" cy="210" rx="90" ry="12"/><ellipse cx="1060" cy="200" rx="70" ry="10"/></g>
        <g stroke="#5b2a86" stroke-width="3">
          <circle cx="80" cy="60" r="9" fill="#fff"/><circle cx="80" cy="60" r="4" fill="#ffb526" stroke="none"/>
          <circle cx="420" cy="70" r="9" fill="#ff8cc6"/><circle cx="420" cy="70" r="4" fill="#fff" stroke="none"/>
          <circle cx="760" cy="64" r="9" fill="#fff"/><circle cx="760" cy="64" r="4" fill="#ffb526" stroke="none"/>
          <circle cx="1120" cy="70" r="9" fill="#b79cff"/><circle cx="1120" cy="70" r="4" fill="#fff" stroke="none"/>
          <circle cx="240" cy="160" r="8" fill="#ff8cc6"/><circle cx="660" cy="170" r="8" fill="#fff"/><circle cx="980" cy="150" r="8" fill="#ffb526"/>
        </g>
        </svg>
        """);

    /// <summary>Puts the round's "+N" above the Muncher, kept inside the screen's sides.</summary>
    public static void PlaceRoundCoins(Node panel, Node basket)
    {
        var z = panel.WorldPosition.Z;
        var at = basket.WorldPosition;
        var halfView = (panel.GetComponentInParent<Canvas>()?.Camera?.OrthographicSize ?? MuncherArenaScale.ViewUnitsHigh / 2) * Screen.Aspect;
        var room = MathF.Max(halfView - CoinsHalfWidth, 0);
        panel.WorldPosition = new Vector3(Math.Clamp(at.X, -room, room), at.Y + CoinsAbove, z);
    }
}
