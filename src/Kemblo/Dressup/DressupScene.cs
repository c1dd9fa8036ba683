using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_Dressup": the fitting room and the doll on her turntable, far behind the interface's space and seen
/// by a camera of their own, with the menu's canvas standing in that camera's space.
/// </summary>
public static class DressupScene
{
    /// <summary>Where the set stands: beyond the far plane of the interface camera, which sees every layer.</summary>
    static readonly Vector3 StagePlace = new(0, 0, 400);
    static readonly Vector3 FullPlace = new(0, 0.38f, -4.1f);
    static readonly Vector3 CloseupPlace = new(0, 0.66f, -3.3f);
    const float FullFieldOfView = 30;
    const float CloseupFieldOfView = 20;
    const float MenuPlane = 1;
    const float ViewDepth = -0.5f;
    const float TipY = 80;
    const float TipReach = 150;

    public static IEnumerable<Node> Build()
    {
        var camera = new Camera { Depth = ViewDepth, Clear = CameraClear.Colour, Background = Color.Hex(0xE3D4FF), FieldOfView = FullFieldOfView, Near = 0.2f, Far = 30 };
        var dressupCamera = new DressupCamera { FullPlace = FullPlace, FullFieldOfView = FullFieldOfView, CloseupPlace = CloseupPlace, CloseupFieldOfView = CloseupFieldOfView };
        var setup = new Node("DressupSetup", new ViewSetup(),
            new Node(ViewSetup.CameraName, camera, dressupCamera) { LocalPosition = FullPlace },
            new Node(DressupManager.BackgroundHolderName),
            DollHolderArt.Build(new Node("DollSpot")));
        yield return new Node("Dressup", new DressupManager(), new DressupTryLocked(), new DressupEventDecor(),
            setup,
            Kit.Canvas("DressupMenuCanvas", camera, SortOrders.Screens,
                    DressupMenuArt.Build().With<Node>(menu => menu.Require(DressupMenu.TaskPanelName).Add(DressupTryLockedArt.Decoration())),
                    DressupTryLockedArt.EventDecoration(),
                    new Node(DressupManager.RotateTipName, RectLayout.Fill(),
                        new Node("Centre", RectLayout.Centre(10, 10, 0, TipY)),
                        new Node("Left", RectLayout.Centre(10, 10, -TipReach, TipY)),
                        new Node("Right", RectLayout.Centre(10, 10, TipReach, TipY))))
                .With<Canvas>(canvas => canvas.PlaneDistance = MenuPlane))
        {
            LocalPosition = StagePlace,
        };
    }
}
