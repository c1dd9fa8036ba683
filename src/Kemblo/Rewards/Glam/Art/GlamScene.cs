/*
 * Builds the glam machine's node tree in code and yields it as one root, made when the caller
 * enumerates Build. The manager component sits on that root, and the rest, cameras included, hangs
 * under a single child that the manager can switch off as a whole. Build makes the cameras and the
 * handle first because later nodes refer to them, then calls Paddle and Balls for the moving
 * bodies. Places below the root are local, so StagePlace alone moves the whole stage.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_RandomBall": the capsule machine far behind the interface's space, its backdrop seen by a camera of
/// its own, the machine and the front overlay by the machine's camera, and the chosen ball by a camera that draws it
/// over the overlay's dimmer. The globe's walls, its paddle and its 25 balls are 3D bodies.
/// </summary>
public static class GlamScene
{
    static readonly Vector3 StagePlace = new(0, 0, 1100);
    static readonly Vector3 CameraPlace = new(0, 0.004f, -1.2f);
    const int BallCount = 25;
    const float FieldOfView = 30;
    /// <summary>
    /// Distance from the machine's camera to the front canvas. The machine stands about 1.2 away,
    /// so at 0.3 the overlay lies in front of it.
    /// </summary>
    const float OverlayPlane = 0.3f;
    const float BackdropBack = -40;
    const float WallThickness = 0.03f;
    const float Bounce = 0.35f;
    static readonly Vector3 BallsBox = new(0.08f, 0.06f, 0.08f);

    public static IEnumerable<Node> Build()
    {
        var chosenLayer = Layers.NameToLayer(GameLayers.BallChosen);
        var backdropCamera = new Camera { Depth = -0.72f, Clear = CameraClear.Colour, Background = Color.Hex(0xC77DDB), Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        // The two culling masks are complements: this camera skips the chosen ball's layer and the
        // next draws nothing else. Clearing only depth keeps the picture drawn before.
        var machineCamera = new Camera { Depth = -0.62f, Clear = CameraClear.DepthOnly, FieldOfView = FieldOfView, Near = 0.05f, Far = 5, CullingMask = ~(1 << chosenLayer) };
        var chosenCamera = new Camera { Depth = -0.52f, Clear = CameraClear.DepthOnly, FieldOfView = FieldOfView, Near = 0.05f, Far = 5, CullingMask = 1 << chosenLayer };
        // One handle instance serves twice, as a child of the machine's body and as an argument to
        // the front overlay, so it is made ahead of both.
        var handle = new Node(GlamKeys.HandleName, GlamMachineModels.Handle()) { LocalPosition = new Vector3(-0.04f, -0.098f, -0.09f) };
        var machine = new Node(GatchaGlamManager.MachineObjectName,
            new Node("BackdropCamera", backdropCamera) { LocalPosition = new Vector3(0, 0, BackdropBack) },
            Kit.Canvas(GlamKeys.BackgroundName, backdropCamera, SortOrders.Screens, GlamOverlayArt.Background()),
            new Node("GlamCamera", machineCamera) { LocalPosition = CameraPlace },
            new Node(GlamKeys.ChosenCameraName, chosenCamera) { LocalPosition = CameraPlace },
            new Node(GlamKeys.MachineName, new Animator(GlamMachineClips.Machine()),
                new Node("MachineBody", GlamMachineModels.Base(),
                    handle,
                    new Node("Glass", GlamMachineModels.Glass()) { LocalPosition = GlamMachineModels.GlobeCentre },
                    new Node("GlobeWalls", new SphereShellCollider3D { Radius = GlamMachineModels.GlobeRadius, Thickness = WallThickness, Bounce = Bounce }) { LocalPosition = GlamMachineModels.GlobeCentre },
                    Paddle(),
                    Balls()),
                GlamChosenBallArt.Build()),
            Kit.Canvas(GlamKeys.FrontCanvasName, machineCamera, SortOrders.Screens, GlamOverlayArt.Front(machineCamera, handle))
                .With<Canvas>(canvas => canvas.PlaneDistance = OverlayPlane)
                .Add(new Animator(GlamOverlayArt.FrontMachine())));
        machine.Add(new Node("CameraFit", new GlamCameraFit { fieldOfView = FieldOfView, cameras = [machineCamera, chosenCamera] }));
        yield return new Node("GlamMachineRoot", new GatchaGlamManager(), machine) { LocalPosition = StagePlace };
    }

    static Node Paddle()
    {
        // Frozen in position but not in rotation, so the paddle can turn in place while balls hit
        // it.
        var body = new RigidBody3D { UseGravity = false, FreezePosition = true, AngularDamping = 0.05f };
        return new Node("Paddle", body, new BoxCollider3D { Size = GlamMachineModels.PaddleHalf * 2, Bounce = Bounce }, new PaddleRotator(), GlamMachineModels.Paddle())
        {
            LocalPosition = GlamMachineModels.GlobeCentre - new Vector3(0, GlamMachineModels.PaddleDrop, 0),
        };
    }

    /// <summary>Every ball under its own holder, the holders spread over the grid of the balls' box.</summary>
    static Node Balls()
    {
        // Carries the box's size as its scale; GatchaDummyBallsHolder finds it by name and leaves
        // it out when it collects the balls.
        var box = new Node(GlamKeys.BoundsName) { LocalScale = BallsBox };
        // At a spacing of 0.02 the box gives 4 x 3 x 4 = 48 places.
        var places = GatchaDummyBallsHolder.GridIn(Vector3.Zero, BallsBox);
        var holders = Enumerable.Range(0, BallCount).Select(i => new Node("BallHolder" + i,
            new Node("Ball" + i,
                new RigidBody3D { Sweep = true, LinearDamping = 0.004f },
                new SphereCollider3D { Radius = GlamMachineModels.BallRadius, Bounce = Bounce, Friction = 0.2f },
                GlamMachineModels.Ball(GlamMachineModels.BallColors[i % GlamMachineModels.BallColors.Length])))
        {
            // Integer division spreads 25 balls over 48 places: ball 1 takes place 1, ball 2 place
            // 3, ball 24 place 46. Places stay distinct while there are at least as many as balls.
            // InitSpheres later returns each ball to this holder's position.
            LocalPosition = places[i * places.Count / BallCount],
        });
        return new Node(GlamKeys.BallsHolderName, [new GatchaDummyBallsHolder(), box, .. holders]) { LocalPosition = GlamMachineModels.GlobeCentre };
    }
}
