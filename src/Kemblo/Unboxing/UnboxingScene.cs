using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_Unboxing": a stage of its own far behind the interface's space, seen by its own camera, with a
/// backdrop camera beneath it, the doll's turntable, and the menu's canvas standing in the view camera's space so that
/// items can fly to the slots' places.
/// </summary>
public static class UnboxingScene
{
    /// <summary>Where the stage stands: beyond the far plane of the interface camera, which sees every layer.</summary>
    static readonly Vector3 StagePlace = new(0, 0, 200);
    static readonly Vector3 CameraPlace = new(0, 0.12f, -5.4f);
    static readonly Vector3 DollPlace = new(0, -0.78f, -0.55f);
    const float BackdropDepth = -0.7f;

    /// <summary>The backdrop camera stands this far behind the stage, so that the box lies beyond its far plane.</summary>
    const float BackdropBack = -40;
    const float ViewDepth = -0.5f;
    const float FieldOfView = 30;
    const float MenuPlane = 2;
    const float RaysSize = 1300;
    const float GlowSize = 760;

    public static IEnumerable<Node> Build()
    {
        var backdropCamera = new Camera { Depth = BackdropDepth, Clear = CameraClear.Colour, Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        var viewCamera = new Camera { Depth = ViewDepth, Clear = CameraClear.DepthOnly, FieldOfView = FieldOfView, Near = 0.3f, Far = 30 };
        var setup = new Node(UnboxingManager.SetupName, new ViewSetup(),
            new Node(ViewSetup.CameraName, viewCamera, new KeepWidthOfView { FieldOfView = FieldOfView }) { LocalPosition = CameraPlace },
            new Node("BackdropCamera", backdropCamera) { LocalPosition = new Vector3(0, 0, BackdropBack) },
            Kit.Canvas(UnboxingManager.BackgroundName, backdropCamera, SortOrders.Screens, Background()),
            DollHolderArt.Build(new Node("DollSpot")).With<Node>(holder => holder.LocalPosition = DollPlace),
            StageArt.Podium());
        yield return new Node("Unboxing", new UnboxingManager(),
            setup,
            Kit.Canvas("UnboxingMenuCanvas", viewCamera, SortOrders.Screens, UnboxingMenuArt.Build()).With<Canvas>(canvas => canvas.PlaneDistance = MenuPlane))
        {
            LocalPosition = StagePlace,
        };
    }

    /// <summary>The stage's backdrop, its glow behind the box and the rays that burst out when the doll appears.</summary>
    static Node Background()
    {
        var machine = new StateMachine()
            .State("Calm", new Clip("Calm", loop: true)
                .Turn("Rays", 360, 40, Ease.Linear, fromDegrees: 0).Fade("Rays", 0.25f, 0.01f).Fade("Bright", 0, 0.01f)
                .Scale(UnboxingManager.GlowName, 1.06f, 20, Ease.InOutSine, from: 1).Then().Scale(UnboxingManager.GlowName, 1, 20, Ease.InOutSine, from: 1.06f))
            .State(BoxManager.BackgroundDollAppear, new Clip(BoxManager.BackgroundDollAppear)
                .Fade("Rays", 1, 0.6f, Ease.OutQuad, from: 0.25f).Scale("Rays", 1.15f, 0.6f, Ease.OutBack, from: 0.8f)
                .Fade("Bright", 1, 0.6f, from: 0).Scale(UnboxingManager.GlowName, 1.3f, 0.6f, Ease.OutBack, from: 1), then: "Party")
            .State("Party", new Clip("Party", loop: true)
                .Turn("Rays", 360, 14, Ease.Linear, fromDegrees: 0)
                .Scale(UnboxingManager.GlowName, 1.36f, 1, Ease.InOutSine, from: 1.3f).Then().Scale(UnboxingManager.GlowName, 1.3f, 1, Ease.InOutSine, from: 1.36f))
            .OnTrigger(BoxManager.BackgroundDollAppear, BoxManager.BackgroundDollAppear);
        return new Node("Backdrop", RectLayout.Fill(), new Animator(machine),
            Kit.Backdrop("Room", "backdrops/unboxing.svg").With<Image>(image => image.Cover = true),
            new Node("Bright", RectLayout.Fill(), new Image { Color = Color.Hex(0xFFE6F6).WithAlpha(0.35f), RaycastTarget = false }, new CanvasGroup { Alpha = 0 }),
            new Node("Rays", RectLayout.Centre(RaysSize, RaysSize, 0, 60), new Image { Picture = Picture.File("objects/unboxing-rays.svg"), RaycastTarget = false }),
            new Node(UnboxingManager.GlowName, RectLayout.Centre(GlowSize, GlowSize, 0, 40), new Image { Picture = Picture.File("objects/unboxing-glow.svg"), RaycastTarget = false }));
    }
}
