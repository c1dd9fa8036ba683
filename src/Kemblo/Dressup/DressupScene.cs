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
    const float MenuPlane = 1;
    const float ViewDepth = -0.5f;
    const float TipY = 80;
    const float TipReach = 150;

    public static IEnumerable<Node> Build()
    {
        var camera = new Camera { Depth = ViewDepth, Clear = CameraClear.Colour, Background = Color.Hex(0xE3D4FF), FieldOfView = CameraTrips.Dressing.FieldOfView, Near = 0.2f, Far = 70 };
        var setup = new Node("DressupSetup", new ViewSetup(),
            DressupCameraArt.Build(camera),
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
                        new Node("Right", RectLayout.Centre(10, 10, TipReach, TipY))),
                    DressupScoreArt.Build())
                .With<Canvas>(canvas => canvas.PlaneDistance = MenuPlane)
                .With<Node>(DressupCameraArt.KeepOutOfSnapshots))
        {
            LocalPosition = StagePlace,
        };
    }
}
