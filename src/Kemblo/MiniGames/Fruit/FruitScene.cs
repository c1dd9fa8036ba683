using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_FruitGame": an orchard far behind the interface's space, seen by its own orthographic camera, with a
/// glass jar of inner width 5 standing on a wooden shelf at y −4, the dropper on its rail at y 3.2 with a guide line,
/// the danger line at y 2 under the top zone, and the HUD in the same canvas, so the "+N" of a merge can stand
/// where the merge happened. A hundred arena units are one world unit (<see cref="FruitArenaFit"/>).
/// </summary>
public static class FruitScene
{
    static readonly Vector3 StagePlace = new(0, 0, 700);

    /// <summary>Arena units to one world unit.</summary>
    public const float Unit = 100;

    public const float InnerWidth = 5;
    public const float WallThickness = 0.5f;
    public const float FloorY = -4;
    public const float FloorThickness = 0.6f;
    public const float WallTop = 2.7f;

    /// <summary>The walls' colliders reach this high, well above the dropper, so nothing leaves over them.</summary>
    public const float WallColliderTop = 10;

    public const float DropperY = 3.2f;
    public const float DangerY = 2;
    public const float TopZoneTop = 9;

    public const float Friction = 0.3f;
    public const float Bounce = 0.1f;
    public const float AngularDamping = 3;
    public const float LinearDamping = 0.1f;

    /// <summary>One endless game: the HUD's round pill has nothing to say here.</summary>
    const string RoundPillName = "RoundPill";

    /// <summary>A merge's "+N" is smaller than a round's, which fills the middle of the screen.</summary>
    const float CoinsLabelScale = 0.6f;

    const float CameraBack = -10;
    const float ViewDepth = -0.5f;
    const float PlaneDistance = 2;

    public static IEnumerable<Node> Build()
    {
        var camera = new Camera { Depth = ViewDepth, Clear = CameraClear.Colour, Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        var hud = GameHudArt.Build(FruitGame.gameID + "ProgressPanel", HudCounter.None, FruitHudArt.Preview());
        hud.Add(new FruitProgressPanel { fruitSprites = [.. Enumerable.Range(0, FruitKinds.DropKinds).Select(FruitArt.Whole)] });
        var coinsLabel = hud.Require(nameof(RoundCoinsPanel));
        coinsLabel.Name = FruitProgressPanel.CoinsPanelName;
        coinsLabel.LocalScale = new Vector3(CoinsLabelScale, CoinsLabelScale, 1);
        hud.Require(RoundPillName).SetActive(false);
        var templates = Templates().ToList();
        yield return new Node("FruitGame", new FruitGameManager(), new FruitGame(), new FruitSpawner { templates = templates },
            new Node(ViewSetup.CameraName, camera) { LocalPosition = new Vector3(0, 0, CameraBack) },
            Kit.Canvas("FruitOrchard", camera, SortOrders.Screens,
                Kit.Backdrop("Orchard", "backdrops/orchard.svg").With<Image>(image => image.Cover = true),
                Arena(camera, templates),
                new Node("DropArea", RectLayout.Fill(), new Image { Color = Color.Clear }, new FruitDropperMover { ArenaCamera = camera }),
                hud).With<Canvas>(canvas => canvas.PlaneDistance = PlaneDistance))
        {
            LocalPosition = StagePlace,
        };
    }

    static RectLayout At(float x, float y, float width, float height) => RectLayout.Centre(width * Unit, height * Unit, x * Unit, y * Unit);

    static Node Arena(Camera camera, List<Fruit> templates)
    {
        var wallX = InnerWidth / 2 + WallThickness / 2;
        var floorTop = FloorY;
        var wallBottom = floorTop - FloorThickness;
        return new Node(FruitGame.ArenaName, RectLayout.Centre(0, 0), new FruitArenaFit { camera = camera },
            new Node("Glass", At(0, (floorTop + WallTop) / 2, InnerWidth + 0.1f, WallTop - floorTop), new Image { Picture = FruitArenaArt.Glass, RaycastTarget = false }),
            new Node(FruitGame.FruitHolderName, At(0, 0, 0, 0)),
            Wall(FruitGame.LeftWallName, -wallX, wallBottom),
            Wall(FruitGame.RightWallName, wallX, wallBottom),
            new Node(Fruit.FloorName, At(0, floorTop - FloorThickness / 2, InnerWidth + 2 * WallThickness + 0.5f, FloorThickness),
                new Image { Picture = FruitArenaArt.Shelf, RaycastTarget = false },
                new BoxCollider2D { Size = new Vector2(InnerWidth + 2 * WallThickness + 0.5f, FloorThickness + 2) * Unit, Offset = new Vector2(0, -Unit), Friction = Friction, Bounce = Bounce }),
            new Node(FruitGame.TopDetectorName, At(0, (DangerY + TopZoneTop) / 2, InnerWidth, TopZoneTop - DangerY),
                new BoxCollider2D { Size = new Vector2(InnerWidth, TopZoneTop - DangerY) * Unit, IsTrigger = true }, new TopDetector()),
            FruitArenaArt.DangerLine(At(0, DangerY, InnerWidth, 0.16f)),
            new Node("Rail", At(0, DropperY + 0.42f, InnerWidth + 2 * WallThickness + 0.3f, 0.22f), new Image { Picture = FruitArenaArt.Rail, RaycastTarget = false }),
            FruitArenaArt.Dropper(At(0, DropperY, 0, 0), (DropperY - floorTop) * Unit),
            new Node(FruitGame.BurstsName, At(0, 0, 0, 0), Enumerable.Range(0, FruitKinds.MaxType + 1).Select(FruitArenaArt.Burst)),
            new Node("Templates", At(0, 0, 0, 0), templates.Select(fruit => fruit.Node)));
    }

    /// <summary>A wall whose picture's width gives its inner face, and whose collider reaches well above the dropper.</summary>
    static Node Wall(string name, float x, float bottom)
    {
        var height = WallTop - bottom;
        var colliderHeight = WallColliderTop - bottom;
        return new Node(name, At(x, bottom + height / 2, WallThickness, height),
            new Image { Picture = FruitArenaArt.Wall(name == FruitGame.LeftWallName), RaycastTarget = false },
            new BoxCollider2D
            {
                Size = new Vector2(WallThickness, colliderHeight) * Unit,
                Offset = new Vector2(0, (colliderHeight - height) / 2) * Unit,
                Friction = Friction,
                Bounce = Bounce,
            });
    }

    /// <summary>The eleven fruit templates, inactive at a near-zero scale, since a fresh copy grows from its template's scale.</summary>
    static IEnumerable<Fruit> Templates()
    {
        for (var kind = 0; kind <= FruitKinds.MaxType; kind++)
        {
            var fruit = new Fruit { type = kind, OriginalScaleFactor = FruitKinds.OriginalScaleFactors[kind] };
            var node = new Node(FruitKinds.Names[kind], RectLayout.Centre(Unit, Unit), fruit,
                new RigidBody2D { AngularDamping = AngularDamping, LinearDamping = LinearDamping },
                new CircleCollider2D { Radius = Unit / 2, Friction = Friction, Bounce = Bounce },
                new Node("Body", RectLayout.Centre(Unit * 1.2f, Unit * 1.2f, 0, -Unit * 0.02f), new Image { Picture = FruitArt.Body(kind), RaycastTarget = false }),
                new Node(Fruit.FreezeRotationName, RectLayout.Fill(),
                    new Node("Face", RectLayout.Centre(Unit * 1.2f, Unit * 1.2f, 0, -Unit * 0.02f), new Image { Picture = FruitArt.Face(kind), RaycastTarget = false })))
            {
                LocalScale = Vector3.One * 0.001f,
            };
            node.SetActive(false);
            yield return fruit;
        }
    }
}
