using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_PetjumpGame": a sky far from the other stages, where a stack of bars rises over a meadow. The field
/// is a world canvas whose units are the game's (a view is at least a thousand high); the pet, its camera, the
/// skies and the near hills ride on "Player", so the view climbs with the pet and no code moves the camera. The HUD
/// stands in the camera's space with the tap area under it.
/// </summary>
public static class PetjumpScene
{
    /// <summary>Beyond the far plane of the interface camera, and away from the other games' stages.</summary>
    static readonly Vector3 StagePlace = new(0, 0, 700);

    /// <summary>The height of the least view, in field units: the unit of the game's rules.</summary>
    public const float Unit = 1000;

    public const float EdgeX = 0.26f * Unit;

    /// <summary>Half the lane the view always shows, a little past the field's limits.</summary>
    public const float LaneHalfWidth = 0.285f * Unit;

    public const float BarHeight = 240;
    public const float CoinY = 140;
    public const float ObstacleY = 140;
    public const float HopPeak = 60;

    const float CameraBack = -10;
    const float ViewDepth = -0.5f;
    const float FarPlane = 15;
    const float TransitionPlane = 3;
    const float HudPlane = 2;

    public const int FarOrder = SortOrders.Screens;
    public const int NearOrder = SortOrders.Screens + 1;
    public const int FieldOrder = SortOrders.Screens + 2;

    /// <summary>Hanging coins draw over the field's bars and under the transition; a caught one flies over the HUD to its counter.</summary>
    public const int CoinOrder = SortOrders.Screens + 3;
    public const int TransitionOrder = SortOrders.Screens + 4;
    public const int HudOrder = SortOrders.Screens + 5;
    public const int FlyingCoinOrder = SortOrders.Screens + 6;

    /// <summary>The hop over a jump: 0 at both ends, at its peak halfway.</summary>
    public static float HopCurve(float t) => 4 * Math.Clamp(t, 0, 1) * (1 - Math.Clamp(t, 0, 1)) * HopPeak;

    public static IEnumerable<Node> Build()
    {
        var camera = new Camera { Depth = ViewDepth, Clear = CameraClear.Colour, Orthographic = true, OrthographicSize = Unit / 2, Near = 0.1f, Far = 20 };
        var templates = PetjumpBarArt.Templates();
        var manager = new PetjumpGameManager { levelSet = PetjumpLevelSet.Shipped() };
        yield return new Node("PetjumpGame", manager, new PetjumpGame { barTemplates = templates },
            Field(camera),
            Kit.Canvas("PetjumpHud", camera, HudOrder,
                new Node("TapArea", RectLayout.Fill(), new Image { Color = Color.Clear }, new PetjumpTapArea()),
                PetjumpHudArt.CloudBank(),
                PetjumpHudArt.Build(),
                PetjumpHudArt.ProgressBar(),
                GameHudArt.HiderTop()).With<Canvas>(canvas => canvas.PlaneDistance = HudPlane),
            new Node("Templates", templates).Inactive())
        {
            LocalPosition = StagePlace,
        };
    }

    static Node Field(Camera camera) => new Node("Field", RectLayout.Centre(2 * Unit, 2 * Unit),
        new Canvas { Camera = camera, WorldSpace = true, SortOrder = FieldOrder },
        PetjumpFieldArt.Ground(),
        PetjumpFieldArt.Clouds(),
        new Node(PetjumpGame.BarsHolderName, RectLayout.Centre(0, 0)),
        new Node(PetjumpGame.CoinsHolderName, RectLayout.Centre(0, 0), PetjumpFieldArt.Coin(camera)),
        PetjumpFieldArt.Target(),
        Player(camera),
        new Node(PetjumpGame.BaseRangeName, RectLayout.Centre(0, 0),
            new Node(PetjumpBar.EdgeRName, RectLayout.Centre(0, 0, EdgeX, 0)),
            new Node(PetjumpBar.EdgeLName, RectLayout.Centre(0, 0, -EdgeX, 0))),
        new Node(PetjumpGame.StartPosName, RectLayout.Centre(0, 0),
            new Node(PetjumpGame.BarHeightName, RectLayout.Centre(0, 0, 0, BarHeight)),
            new Node(PetjumpGame.CoinPosName, RectLayout.Centre(0, 0, 0, CoinY))),
        new Node(PetjumpGame.CoinColliderBaseName, RectLayout.Centre(0, 0), new HitBox { Size = new Vector2(70, 70) }));

    static Node Player(Camera camera) => new("Player", RectLayout.Centre(0, 0), new PetjumpPlayer(),
        new Node(ViewSetup.CameraName, camera, new PetjumpViewFit()) { LocalPosition = new Vector3(0, 0, CameraBack) },
        Kit.Canvas(PetjumpGameManager.FarBGName, camera, FarOrder, PetjumpSkyArt.Parts()).Add(new PetjumpBackground())
            .With<Canvas>(canvas => canvas.PlaneDistance = FarPlane),
        new Node(PetjumpPlayer.NearBGName, RectLayout.Centre(1300, 975),
            new Canvas { Camera = camera, WorldSpace = true, SortOrder = NearOrder },
            new Node("Hills", RectLayout.Centre(1300, 975, 0, 170), new Image { Picture = Picture.File("backdrops/petjump.svg"), RaycastTarget = false })),
        PetjumpPetArt.Pet(),
        new Node(PetjumpPlayer.TargetPlaceName, RectLayout.Centre(0, 0, 0, 50)),
        Kit.Canvas(PetjumpGameManager.TransitionBGName, camera, TransitionOrder, PetjumpSkyArt.Parts()).Add(new PetjumpBackground())
            .With<Canvas>(canvas => canvas.PlaneDistance = TransitionPlane));
}
