using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The one body every doll shares, one unit tall, standing on the origin and facing −z (towards a camera that looks
/// along +z), so that every item fits every doll. She wears a vest and shorts under everything. Her right side is at
/// −x. Items plug into her sockets (<see cref="Sockets"/>); socks, hand socks and make-up are painted on her
/// surfaces; her facial colours are her head's paint (<see cref="DollHead"/>); her own hair hides under a wig.
/// </summary>
public static class DollBody
{
    public static readonly Vector3 HeadCentre = new(0, 0.75f, 0);
    public static readonly Vector3 HeadRadii = new(0.215f, 0.20f, 0.19f);

    /// <summary>The doll's own hair: hidden while she wears a hairstyle or a wig, which both answer to this name.</summary>
    public const string OwnHairName = "hideif_HairstyleWig";

    /// <summary>The bows or clip in her own hair: hidden with her hair, and under a hat or a tiara.</summary>
    public const string OwnBowsName = "hideif_Bows_AccessoryHead_Tiara_HairstyleWig";
    public const string ShadowName = "Shadow";
    public const string HeadName = "Head";
    public const string BodyName = "Body";
    public const string LegsName = "Legs_surface_Sock";
    public const string ArmsName = "Arms_surface_Handsock";
    public const string FaceName = "Face_surface_MakeUp";

    /// <summary>Where the socks' picture ends at the top: the thigh.</summary>
    public const float LegTop = 0.36f;

    /// <summary>The length of an arm from the shoulder to the fingertips, the hand socks' picture's height.</summary>
    public const float ArmLength = 0.22f;

    /// <summary>The face picture spans this much of the head, side to side and top to bottom.</summary>
    const float FaceSpan = 0.45f;

    /// <summary>Behind the ears the face lands on the picture's empty bottom row.</summary>
    const float BlankRow = 0.99f;

    static readonly Vector3 RightShoulder = new(-0.06f, 0.51f, 0);

    /// <summary>Where the shorts' left leg opening is centred, round her thigh.</summary>
    const float ShortsLeg = 0.043f;

    /// <summary>Every socket, by the name items plug into, with its place; items are modelled in their socket's space.</summary>
    public static readonly IReadOnlyList<(string Name, Vector3 At)> Sockets =
    [
        ("socket_OutfitFull", Vector3.Zero),
        ("socket_OutfitTop", Vector3.Zero),
        ("socket_OutfitBottom", Vector3.Zero),
        ("socket_Cape", Vector3.Zero),
        ("socket_KneePads", Vector3.Zero),
        ("socket_AccessoryNeck", Vector3.Zero),
        ("socket_MermaidAccessoryTail", Vector3.Zero),
        ("socket_Bracelet", Vector3.Zero),
        ("socket_Footwear", Vector3.Zero),
        ("socket_FootwearRight", new(-0.0525f, 0, 0)),
        ("socket_FootwearLeft", new(0.0525f, 0, 0)),
        ("socket_Handwear", Vector3.Zero),
        ("socket_HandwearRight", new(-0.213f, 0.39f, -0.033f)),
        ("socket_HandwearLeft", new(0.213f, 0.39f, -0.033f)),
        ("socket_AccessoryHand", new(-0.213f, 0.39f, -0.033f)),
        ("socket_AccessoryMusic", new(-0.213f, 0.39f, -0.033f)),
        ("socket_Food", new(0.213f, 0.39f, -0.033f)),
        ("socket_Eyewear", HeadCentre),
        ("socket_AccessoryHead", HeadCentre),
        ("socket_Tiara", HeadCentre),
        ("socket_Hairstyle", HeadCentre),
        ("socket_HairstyleWig", HeadCentre),
        ("socket_Earring", HeadCentre),
        ("socket_EarringRight", new(-0.222f, 0.655f, -0.02f)),
        ("socket_EarringLeft", new(0.222f, 0.655f, -0.02f)),
        ("socket_Pet", new(0.31f, 0, -0.1f)),
        ("socket_Pet_render", new(0.25f, 0, -0.16f)),
    ];

    /// <summary>
    /// Registers a series' dolls under their catalogue addresses, each the shared body in her own look; a series may add
    /// a part of its own to each (fairy ears, mermaid fins), named and built from her look.
    /// </summary>
    public static void Register(ContentCatalogue catalogue, IEnumerable<(string Id, DollLook Look, float RenderYaw)> dolls, (string Name, Func<DollLook, List<ModelPart>> Build)? extra = null)
    {
        foreach (var (id, look, renderYaw) in dolls)
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Doll, id), () =>
            {
                var doll = Build(id, look, renderYaw);
                if (extra is var (name, build))
                    doll.Add(new Node(name, new Model { Parts = build(look) }));
                return doll;
            });
    }

    /// <summary>
    /// A doll's model: her body, painted head and surfaces, sockets, own hair, shadow and picture pose. The icon
    /// pose turns her a little towards the middle of her row: left-hand dolls by <paramref name="renderYaw"/> 340.
    /// </summary>
    public static Node Build(string name, DollLook look, float renderYaw)
    {
        var hair = DollHair.Build(look).ToList();
        var root = new Node(name,
            new Node(BodyName, new Model { Parts = Body(look) }),
            Head(look),
            new Node(FaceName, new Model { Parts = [new ModelPart(FaceMesh(), new Material(Color.Clear, Flat: true))] }),
            new Node(LegsName, new Model { Parts = Legs(look.Skin) }),
            new Node(ArmsName, new Model { Parts = Arms(look.Skin) }),
            hair,
            new Node(ShadowName, new Model { Parts = [ContactShadow.Part(0.42f, 0.26f)] }),
            new Node("RenderPose", new RenderLocator()) { LocalRotation = Angles.FromEuler(new(0, renderYaw, 0)) });
        var lying = Points(hair[0]);
        var holdingTiaras = hair.Where(part => part.Name == DollHair.UnderHatsHoldingTiarasName).SelectMany(Points).ToList();
        var fits = new Dictionary<string, (float Lift, float Scale)>
        {
            ["socket_AccessoryHead"] = HeadFit.Of(lying),
            ["socket_Tiara"] = HeadFit.OfRing([.. lying, .. holdingTiaras]),
        };
        foreach (var (socket, at) in Sockets)
        {
            var node = new Node(socket) { LocalPosition = at };
            root.Add(node);
            if (fits.TryGetValue(socket, out var fit))
                node.AddComponent(new FittedSocket { Plain = at, Lift = new Vector3(0, fit.Lift, 0), Scale = fit.Scale }).Fit(overOwnHair: true);
        }
        return root;
    }

    /// <summary>
    /// The points of a part of her hair that lie on her head: all but what hangs from sway bones. Hats and tiaras fit
    /// over her own hair; what gives way to a hat (<see cref="DollHair.UnderHatsName"/>) rises through a tiara's ring.
    /// </summary>
    static List<Vector3> Points(Node hair) =>
        hair.GetComponent<Model>() is { } model ? [.. model.Parts.SelectMany(part => part.Mesh.Positions)] : [];

    /// <summary>Where a point of the head lies on the face picture.</summary>
    public static Vector2 FaceProjection(Vector3 p, float u, float v) =>
        new(0.5f + p.X / FaceSpan, p.Z > 0 ? BlankRow : 0.5f - (p.Y - HeadCentre.Y) / FaceSpan);

    static Node Head(DollLook look)
    {
        var face = look.Face;
        var model = new Model { Parts = [new ModelPart(FaceMesh(), new Material(look.Skin, face.Base, DollFace.Pixels))] };
        var head = new DollHead
        {
            EyeshadowMask = face.EyeshadowMask,
            IrisMask = face.IrisMask,
            EyebrowsMask = face.EyebrowsMask,
            LipsMask = face.LipsMask,
            Lines = face.Lines,
            MaskPixels = DollFace.Pixels,
            Lips = look.Lips,
            Iris = look.Iris,
            Eyebrows = look.Eyebrows,
            Eyeshadow = look.Eyeshadow,
        };
        head.Repaint(model);
        return new Node(HeadName, model, head);
    }

    static Mesh FaceMesh() => SurfaceMesher.Build(HeadShape, 36, 28, FaceProjection);

    static List<ModelPart> Body(DollLook look)
    {
        var skin = look.Skin;
        var body = new ModelBuilder();
        body.Add(Ball(new(0, 0.6725f, -0.176f), new(0.015f, 0.0105f, 0.012f)), skin, 10, 8);
        body.AddPair(Ball(new(0.2125f, 0.695f, -0.01f), new(0.025f, 0.035f, 0.02f)), skin, 10, 8);
        body.Add(Tube([new(0, 0.37f, 0, 0.0675f), new(0, 0.45f, 0, 0.0575f), new(0, 0.5f, 0, 0.0575f)], 0.8f), skin);
        body.Add(Tube([new(0, 0.5f, 0, 0.03f), new(0, 0.58f, 0, 0.0275f)]), skin, 10, 8);
        Underwear(body, look.Underwear);
        return body.Build();
    }

    /// <summary>A ribbed vest and shorts, close on the skin, so that every garment covers them.</summary>
    static void Underwear(ModelBuilder body, Color color)
    {
        body.Add(Lathe([new(0.0655f, 0.375f), new(0.0705f, 0.41f), new(0.0645f, 0.455f), new(0.061f, 0.495f), new(0.045f, 0.512f)], 0.82f), color, 24, 10);
        body.AddPair(Tube([new(0.025f, 0.508f, -0.036f, 0.004f), new(0.048f, 0.51f, -0.02f, 0.004f)]), color, 6, 6);
        body.Add(Lathe([new(0.024f, 0.308f), new(0.05f, 0.318f), new(0.068f, 0.338f), new(0.0715f, 0.362f), new(0.0705f, 0.39f)], 0.84f), color, 24, 8);
        var cuff = Lathe([new(0.034f, 0.304f), new(0.0445f, 0.307f), new(0.047f, 0.318f), new(0.0455f, 0.335f), new(0.038f, 0.352f), new(0.03f, 0.366f)], 0.95f);
        body.AddPair(cuff.Moved(Matrix4x4.CreateTranslation(ShortsLeg, 0, 0)), color, 20, 8);
    }

    static List<ModelPart> Legs(Color skin)
    {
        var legs = new ModelBuilder();
        Vector2 Sock(Vector3 p, float u, float v) => new(u, 1 - p.Y / LegTop);
        foreach (var side in (float[])[-1, 1])
            foreach (var (part, around, along) in Leg(side))
                legs.Add(SurfaceMesher.Build(part, around, along, Sock), new Material(skin));
        return legs.Build();
    }

    /// <summary>
    /// One leg and its foot with their mesh resolutions, the left one for <paramref name="side"/> 1 and the right for
    /// −1, mapped as the socks' picture by the caller: the sock's dummy leg is the doll's own.
    /// </summary>
    public static IEnumerable<(Surface Part, int Around, int Along)> Leg(float side)
    {
        yield return (Tube([new(0.0525f * side, 0.035f, 0, 0.024f), new(0.05f * side, 0.12f, 0, 0.029f), new(0.047f * side, 0.22f, -0.005f, 0.033f), new(0.0375f * side, 0.345f, 0, 0.04f)]), 14, 14);
        yield return (Tube([new(0.053f * side, 0.022f, 0.006f, 0.024f), new(0.058f * side, 0.02f, -0.04f, 0.026f)], 0.75f, Vector3.UnitY), 12, 10);
    }

    static List<ModelPart> Arms(Color skin)
    {
        var arms = new ModelBuilder();
        foreach (var side in (float[])[-1, 1])
        {
            var shoulder = RightShoulder * new Vector3(-side, 1, 1);
            Vector2 HandSock(Vector3 p, float u, float v) => new(u, Vector3.Distance(p, shoulder) / ArmLength);
            Surface Mirror(Surface surface) => side < 0 ? surface.Mirrored() : surface;
            arms.Add(SurfaceMesher.Build(Mirror(Tube([new(0.06f, 0.51f, 0, 0.025f), new(0.125f, 0.45f, 0, 0.0225f), new(0.185f, 0.40f, -0.025f, 0.0185f)])), 10, 14, HandSock), new Material(skin));
            arms.Add(SurfaceMesher.Build(Mirror(Tube([new(0.19f, 0.3975f, -0.0275f, 0.021f), new(0.22f, 0.3875f, -0.035f, 0.0225f)], 0.7f)), 14, 12, HandSock), new Material(skin));
            arms.Add(SurfaceMesher.Build(Mirror(Tube([new(0.195f, 0.403f, -0.035f, 0.0115f), new(0.205f, 0.418f, -0.0475f, 0.0095f)])), 10, 10, HandSock), new Material(skin));
        }
        return arms.Build();
    }

    /// <summary>A ball with full cheeks.</summary>
    static Vector3 HeadShape(float u, float v)
    {
        var unit = Ball(Vector3.Zero, Vector3.One)(u, v);
        return HeadCentre + HeadRadii * unit * Cheeks(unit);
    }

    static Vector3 Cheeks(Vector3 unit)
    {
        var cheeks = 1 + 0.08f * MathF.Exp(-8 * (unit.Y + 0.5f) * (unit.Y + 0.5f));
        return new(cheeks, 1, cheeks);
    }

    /// <summary>How far the head's skin lies from its centre along <paramref name="direction"/>.</summary>
    public static float HeadRadiusAlong(Vector3 direction)
    {
        var along = Vector3.Normalize(direction);
        var unit = Vector3.Normalize(along / HeadRadii);
        for (var pass = 0; pass < 3; pass++)
            unit = Vector3.Normalize(along / (HeadRadii * Cheeks(unit)));
        return (HeadRadii * Cheeks(unit) * unit).Length();
    }
}
