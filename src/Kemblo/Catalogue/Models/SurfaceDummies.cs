using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// A leg and an arm on which socks and hand socks are shown alone, in a box or a preview: each carries the surface
/// the item paints, mapped as the doll's is, and an anchor whose bounds the limb fills.
/// </summary>
static class SurfaceDummies
{
    public const string Folder = "SurfaceDummies/";
    public const string LocatorName = "Locator";

    static readonly Color Skin = Color.Hex(0xFFDCC4);
    static readonly Vector3 Shoulder = new(0.06f, 0.51f, 0);

    /// <summary>How far out the doll's left ankle stands, so that the dummy's ankle stands on its origin.</summary>
    const float LegX = 0.0525f;

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(Folder + nameof(CreateElementType.Sock), Leg);
        catalogue.RegisterModel(Folder + nameof(CreateElementType.Handsock), Arm);
    }

    /// <summary>A left leg standing on its foot, mapped from the thigh (the picture's top) to the sole.</summary>
    static Node Leg()
    {
        Vector2 Sock(Vector3 p, float u, float v) => new(u, 1 - p.Y / DollBody.LegTop);
        var leg = new ModelBuilder();
        foreach (var (part, around, along) in DollBody.Leg(1))
            leg.Add(SurfaceMesher.Build(part.Moved(Matrix4x4.CreateTranslation(-LegX, 0, 0)), around, along, Sock), new Material(Skin));
        return Dummy("SockDummy", DollBody.LegsName, leg);
    }

    /// <summary>A left arm from the shoulder to the fingers, mapped by the distance from the shoulder.</summary>
    static Node Arm()
    {
        Vector2 HandSock(Vector3 p, float u, float v) => new(u, Vector3.Distance(p, Shoulder) / DollBody.ArmLength);
        var arm = new ModelBuilder()
            .Add(SurfaceMesher.Build(Tube([new(0.06f, 0.51f, 0, 0.025f), new(0.125f, 0.45f, 0, 0.0225f), new(0.185f, 0.40f, -0.025f, 0.0185f)]), 10, 14, HandSock), new Material(Skin))
            .Add(SurfaceMesher.Build(Tube([new(0.19f, 0.3975f, -0.0275f, 0.021f), new(0.22f, 0.3875f, -0.035f, 0.0225f)], 0.7f), 10, 10, HandSock), new Material(Skin))
            .Add(SurfaceMesher.Build(Tube([new(0.195f, 0.405f, -0.035f, 0.01f), new(0.2075f, 0.42f, -0.0475f, 0.0085f)]), 6, 8, HandSock), new Material(Skin));
        return Dummy("HandsockDummy", DollBody.ArmsName, arm);
    }

    static Node Dummy(string name, string surfaceName, ModelBuilder limb)
    {
        var model = new Model { Parts = limb.Build() };
        var bounds = model.Bounds;
        var locator = new Node(LocatorName, new Locator(), new Node(Locator.BoundsName) { LocalScale = bounds.Size }) { LocalPosition = bounds.Centre };
        return new Node(name, new Node(surfaceName, model), locator);
    }
}
