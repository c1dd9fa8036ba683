using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The sweet shop and its glass jar, measured here in world units (the jar's units are a hundredth): the shop behind, the glass's back, the
/// walls and floor the puffers rest on (thick, invisible, reaching far above the spawn box), the spawn box over the
/// rim, and the glass's front with its shine, which the puffers' depth order puts over them.
/// </summary>
static class PuffersJarArt
{
    public const float InnerWidth = 4.8f;
    public const float InnerHeight = 6;
    public const float FloorY = -3.2f;
    public const float WallThickness = 1.2f;
    public const float WallsReach = 10;
    public const float SpawnWidth = 3.8f;
    public const float SpawnHeight = 4;
    public const float SpawnY = 5;
    public const float MidY = -0.6f;
    public const float FrameWidth = 5.6f;
    public const float FrameHeight = 10;
    public const float GlassWidth = 5.3f;
    public const float GlassHeight = 6.8f;
    public const float GlassY = -0.05f;
    public const float FrontDepth = -1;
    public const float HiderDepth = -5;
    public const float GoalsBoardY = -4.22f;
    const float BackdropWidth = 7.6f;
    const float BackdropHeight = 13.2f;
    const float U = JarUnits.PerWorld;

    static RectLayout At(float width, float height, float x = 0, float y = 0) => RectLayout.Centre(width * U, height * U, x * U, y * U);

    /// <summary>
    /// The shop is drawn larger than its picture's own size, about the counter on which the jar stands, so that it
    /// still fills a 3:4 screen whose view has widened to leave room for a banner.
    /// </summary>
    const float BackdropScale = 1.15f;

    static float CounterTop => GlassY - GlassHeight / 2;

    public static Node Backdrop() => new("Shop", At(BackdropWidth * BackdropScale, BackdropHeight * BackdropScale, 0, CounterTop * (1 - BackdropScale)),
        new Image { Picture = Picture.File("backdrops/sweet-shop.svg"), RaycastTarget = false });

    public static Node Frame() => new(PuffersScene.CameraBoundsName, At(FrameWidth, FrameHeight), new Image { Color = Color.Clear, RaycastTarget = false });

    public static Node GlassBack() => new("JarBack", At(GlassWidth, GlassHeight, 0, GlassY),
        new Image { Picture = Picture.File("puffers/jar-back.svg"), RaycastTarget = false });

    public static Node GlassFront() => AtDepth(new Node("JarFront", At(GlassWidth, GlassHeight, 0, GlassY),
        new Image { Picture = Picture.File("puffers/jar-front.svg"), RaycastTarget = false }), FrontDepth);

    static Node AtDepth(Node node, float z)
    {
        node.LocalPosition = node.LocalPosition with { Z = z * U };
        return node;
    }

    /// <summary>The floor, both walls and a lid far above: nothing that falls in can get out.</summary>
    public static IEnumerable<Node> Colliders()
    {
        var half = InnerWidth / 2;
        var wallHeight = WallsReach - FloorY + WallThickness;
        var wallY = FloorY - WallThickness + wallHeight / 2;
        yield return Box(PufferBall.JarBottomName, new(0, FloorY - WallThickness / 2), new(InnerWidth + 2 * WallThickness, WallThickness));
        yield return Box("JarColliderLeft", new(-half - WallThickness / 2, wallY), new(WallThickness, wallHeight));
        yield return Box("JarColliderRight", new(half + WallThickness / 2, wallY), new(WallThickness, wallHeight));
        yield return Box("JarColliderLid", new(0, WallsReach + WallThickness / 2), new(InnerWidth + 2 * WallThickness, WallThickness));
    }

    static Node Box(string name, Vector2 at, Vector2 size) =>
        new(name, new BoxCollider2D { Size = size * U, Friction = PufferArt.Friction, Bounce = PufferArt.Bounce }) { LocalPosition = new Vector3(at * U, 0) };

    public static Node SpawnSource() => new("SpawnSource", At(SpawnWidth, SpawnHeight, 0, SpawnY));

    public static Node Mid() => new("JarMid", At(0, 0, 0, MidY));

    /// <summary>The tutorial's dimmer over the shop and the jar, a world picture that takes no presses.</summary>
    public static Node Hider()
    {
        var hider = Kemblo.Hider.Dimmer(PuffersGame.JarHiderName);
        hider.WithRect(At(BackdropWidth * 2, BackdropHeight * 2));
        AtDepth(hider, HiderDepth);
        hider.GetComponent<Image>()!.RaycastTarget = false;
        hider.GetComponent<Image>()!.Color = Color.Hex(0x2A1640).WithAlpha(0.62f);
        hider.GetComponent<CanvasGroup>()!.BlocksRaycasts = false;
        return hider;
    }
}
