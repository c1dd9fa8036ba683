using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_PuffersGame": a sweet shop far behind the interface's space, seen by its own camera that frames the
/// jar on any screen shape; the jar, its puffers and the shop stand in the camera's canvas in world units, the HUD
/// over them in interface units, with the goals board pinned under the jar and the tutorial's dimmer over the band.
/// </summary>
public static class PuffersScene
{
    public const string JarName = "Jar";
    public const string CameraBoundsName = "CameraBounds";
    public const string HolderName = "PuffersHolder";

    /// <summary>Beyond the far plane of the interface camera, and away from the other games' stages.</summary>
    static readonly Vector3 StagePlace = new(0, 0, 800);

    const float CameraBack = -10;
    const float ViewDepth = -0.5f;
    const float PlaneDistance = 10;

    public static IEnumerable<Node> Build()
    {
        var camera = new Camera { Depth = ViewDepth, Clear = CameraClear.Colour, Background = Color.Hex(0xFFD6EC), Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        var frame = PuffersJarArt.Frame();
        var holder = new Node(HolderName, RectLayout.Centre(0, 0), new DepthOrder(), PuffersJarArt.GlassFront(), PuffersJarArt.Hider());
        var templates = new Node("Templates", RectLayout.Centre(0, 0), PufferArt.Puffer(), PufferArt.AreaBomb(), PufferArt.ColorBomb(), PufferArt.TorpedoBomb(), PufferArt.NukeBomb());
        var spawn = PuffersJarArt.SpawnSource();
        var mid = PuffersJarArt.Mid();
        var jar = new Node(JarName, RectLayout.Centre(0, 0), new JarUnits(),
                PuffersJarArt.Backdrop(), frame, PuffersJarArt.GlassBack(), spawn, mid, holder, templates)
            .Add(PuffersJarArt.Colliders());
        var game = new PuffersGame
        {
            ballColors = [.. PufferArt.Colours.Select(colour => colour.Color)],
            basePuffer = templates.Require("PufferBase"),
            bombArea = templates.Require("BombArea"),
            bombColor = templates.Require("BombColor"),
            bombTorpedo = templates.Require("BombTorpedo"),
            bombNuke = templates.Require("BombNuke"),
            SpawnSource = spawn,
            PuffersHolder = holder,
            JarMid = mid,
            GameCamera = camera,
        };
        var hider = GameHudArt.HiderTop();
        hider.Name = PuffersGame.ProgressPanelHiderName;
        yield return new Node("PuffersGame", new PuffersGameManager(), game,
            new Node(ViewSetup.CameraName, camera, new CameraTrackBounds { target = frame, camZ = CameraBack }) { LocalPosition = new Vector3(0, 0, CameraBack) },
            Kit.Canvas("PuffersJar", camera, SortOrders.Screens, jar, PuffersHudArt.Build(), hider).With<Canvas>(canvas => canvas.PlaneDistance = PlaneDistance))
        {
            LocalPosition = StagePlace,
        };
    }
}
