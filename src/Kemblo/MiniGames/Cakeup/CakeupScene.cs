using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_CakeupGame": a bakery far behind the interface's space, seen straight on by an orthographic camera
/// ten units high (so that the bakery's units are the screen's), with a backdrop camera beneath it. The cake turns in
/// the upper middle, the needle waits three units below its lower rim, and the HUD stands in the camera's space with
/// the tap area under it.
/// </summary>
public static class CakeupScene
{
    /// <summary>Beyond the far plane of the interface camera, and away from the unboxing's stage.</summary>
    static readonly Vector3 StagePlace = new(0, 0, 300);

    public const float CakeY = 0.5f;
    public const float TargetY = CakeY - CakeLooks.Radius;
    public const float SourceBelowTarget = 3;
    public const float SourceY = TargetY - SourceBelowTarget;

    /// <summary>The aiming arrow runs from just above the waiting needle to below the lowest needle the cake can carry.</summary>
    const float ArrowAboveSource = 0.45f;
    const float ArrowBelowTarget = 0.9f;

    /// <summary>The win's confetti stands before the cake, so that the cake never hides it.</summary>
    const float WinEffectDepth = -2;

    /// <summary>How much the cake swells as a needle goes in, and how long it takes to settle.</summary>
    const float JiggleSize = 1.035f;
    const float JiggleSeconds = 0.24f;

    const float CameraBack = -10;
    const float ViewDepth = -0.5f;
    const float BackdropDepth = -0.7f;
    const float BackdropBack = -40;
    const float HudPlane = 2;

    public static IEnumerable<Node> Build()
    {
        var viewCamera = new Camera { Depth = ViewDepth, Clear = CameraClear.DepthOnly, Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        var backdropCamera = new Camera { Depth = BackdropDepth, Clear = CameraClear.Colour, Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        var manager = new CakeupGameManager { levelSet = new CakeupLevelSet { needleTemplates = CakeupNeedleArt.Templates(), rounds = CakeupLevels.Rounds() } };
        yield return new Node("CakeupGame", manager, new CakeupGame(),
            new Node(ViewSetup.CameraName, viewCamera) { LocalPosition = new Vector3(0, 0, CameraBack) },
            new Node("BackdropCamera", backdropCamera) { LocalPosition = new Vector3(0, 0, BackdropBack) },
            Kit.Canvas("CakeupBackdrop", backdropCamera, SortOrders.Screens, Kit.Backdrop("Bakery", "backdrops/bakery.svg").With<Image>(image => image.Cover = true)),
            PlayField(),
            Kit.Canvas("CakeupHud", viewCamera, SortOrders.Screens,
                new Node("TapArea", RectLayout.Fill(), new Image { Color = Color.Clear }, new CakeupTapArea()),
                CakeupHudArt.Build(),
                GameHudArt.HiderTop()).With<Canvas>(canvas => canvas.PlaneDistance = HudPlane))
        {
            LocalPosition = StagePlace,
        };
    }

    /// <summary>What the round play drives: the cake, the needle's source and target, the aiming arrow and the win's confetti.</summary>
    public static IEnumerable<Node> PlayField() =>
    [
        Cake(),
        new Node(CakeupGame.NeedleTargetName) { LocalPosition = new Vector3(0, TargetY, 0) },
        new Node(CakeupGame.NeedleSourceName, new CakeupNeedleSourceFixer()) { LocalPosition = new Vector3(0, SourceY, 0) },
        CakeupNeedleArt.FlightArrow(SourceY + ArrowAboveSource, TargetY - ArrowBelowTarget).Inactive(),
        CakeupEffects.WinEffect().With<Node>(effect => effect.LocalPosition = new Vector3(0, CakeY, WinEffectDepth)),
    ];

    /// <summary>The cake with its four looks, one shown at a time by the triggers "Cake1" to "Cake4".</summary>
    static Node Cake()
    {
        var machine = new StateMachine();
        for (var look = 1; look <= CakeLooks.Count; look++)
        {
            var name = CakeupCylinder.LookTriggerPrefix + look;
            var clip = new Clip(name);
            for (var other = 1; other <= CakeLooks.Count; other++)
                clip.Active(LookName(other), other == look);
            clip.Lasting(0.05f);
            machine.State(name, clip).OnTrigger(name, name, restart: true);
        }
        machine.Layer("Jiggle", 1, layer =>
        {
            var jiggle = new Clip(CakeupCylinder.JiggleTrigger);
            for (var look = 1; look <= CakeLooks.Count; look++)
                jiggle.Scale(LookName(look), JiggleSize, JiggleSeconds / 3, Ease.OutQuad, from: 1);
            jiggle.Then();
            for (var look = 1; look <= CakeLooks.Count; look++)
                jiggle.Scale(LookName(look), 1, JiggleSeconds * 2 / 3, Ease.OutBack);
            layer.State("Still").State(CakeupCylinder.JiggleTrigger, jiggle).OnTrigger(CakeupCylinder.JiggleTrigger, CakeupCylinder.JiggleTrigger, restart: true);
        });
        var cake = new Node("Cake", new CakeupCylinder(), new Animator(machine)) { LocalPosition = new Vector3(0, CakeY, 0) };
        for (var look = 1; look <= CakeLooks.Count; look++)
            cake.Add(new Node(LookName(look), new Model { Parts = CakeLooks.Build(look) }).With<Node>(node => node.SetActive(look == 1)));
        return cake;
    }

    static string LookName(int look) => "Look" + look;
}
