using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The pieces garments are cut from, sized on the shared body (<see cref="DollBody"/>): bodices, skirts with a
/// turned-in hem, sleeves, rims, collars, and a way to lay buttons and pockets on a curved front. Every top's hem
/// lies over every bottom's waistband, and every skirt and dress ends below the shorts, so no vest or skin shows.
/// </summary>
static class GarmentShapes
{
    /// <summary>Front-to-back squash of everything worn round the torso, a little rounder than the vest's.</summary>
    public const float Depth = 0.86f;

    /// <summary>Where a top ends: the middle of its rolled hem, over the waistband of whatever is worn below.</summary>
    public const float TopHemY = 0.37f;

    public const float TopHemRadius = 0.09f;

    public const float HemRim = 0.011f;

    /// <summary>Every top reaches down to here; above it every bottom stays inside the top's rolled hem.</summary>
    public const float BottomTuckedFrom = 0.361f;

    /// <summary>The waistband of bottoms, over the shorts' band and under the tops.</summary>
    public static readonly Vector2[] Waistband = [new(0.079f, 0.33f), new(0.0805f, 0.36f), new(0.0795f, 0.395f)];

    /// <summary>Skirts and dresses reach at least this low, below the round ends of the shorts.</summary>
    public const float HemAtMost = 0.25f;

    /// <summary>The body of a top, hem first, closing round the neck.</summary>
    public static readonly Vector2[] TopBody =
        [new(0.0905f, 0.37f), new(0.0875f, 0.387f), new(0.082f, 0.415f), new(0.0755f, 0.455f), new(0.0705f, 0.49f), new(0.0605f, 0.51f), new(0.046f, 0.527f), new(0.0335f, 0.537f)];

    /// <summary>A dress's bodice, from the waist seam to the neck.</summary>
    public static readonly Vector2[] Bodice =
        [new(0.0785f, 0.385f), new(0.0805f, 0.41f), new(0.0755f, 0.455f), new(0.0705f, 0.49f), new(0.0605f, 0.51f), new(0.046f, 0.527f), new(0.0335f, 0.537f)];

    public const float WaistY = 0.405f;

    static readonly Vector3 Shoulder = new(0.06f, 0.51f, 0);
    static readonly Vector3 Elbow = new(0.125f, 0.45f, 0);
    static readonly Vector3 Wrist = new(0.172f, 0.41f, -0.019f);

    const int RingPoints = 13;

    /// <summary>A lathe round the torso.</summary>
    public static Surface Round(Vector2[] profile, int pleats = 0, float pleatDepth = 0) => Lathe(profile, Depth, pleats, pleatDepth);

    /// <summary>
    /// A skirt from its hem up to its waist (profile hem first) with a lining turned up inside the hem, so that the
    /// hem shows a thickness and never a back face.
    /// </summary>
    public static Surface Skirt(Vector2[] outer, float thickness = 0.008f, int pleats = 0, float pleatDepth = 0)
    {
        var (hem, above) = (outer[0], outer[1]);
        var turn = Vector2.Normalize(above - hem);
        var inward = new Vector2(-turn.Y, turn.X);
        if (inward.X > 0)
            inward = -inward;
        Vector2[] lining = [above + inward * thickness, hem + inward * thickness + turn * thickness * 0.4f, hem + inward * thickness * 0.45f - turn * thickness * 0.45f];
        return Round([.. lining, .. outer], pleats, pleatDepth);
    }

    /// <summary>A rolled rim round the torso: a ring of round section at (radius, height), tilted to lie on a slope.</summary>
    public static Surface Ring(Vector2 at, float across, float tall, float tilt = 0)
    {
        var (sin, cos) = MathF.SinCos(tilt);
        var profile = new Vector2[RingPoints];
        for (var i = 0; i < RingPoints; i++)
        {
            var (s, c) = MathF.SinCos(-MathF.PI / 2 + i * MathF.Tau / (RingPoints - 1));
            var local = new Vector2(across * c, tall * s);
            profile[i] = at + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
        }
        return Round(profile);
    }

    /// <summary>A ring round an arm at a share <paramref name="along"/> of the way from the shoulder to the wrist.</summary>
    public static Surface ArmRing(float along, float radius, float thickness)
    {
        var (at, direction) = ArmAt(along);
        return Lathe(RingProfile(radius, thickness)).Moved(Along(at, direction));
    }

    static Vector2[] RingProfile(float radius, float thickness)
    {
        var profile = new Vector2[RingPoints];
        for (var i = 0; i < RingPoints; i++)
        {
            var (s, c) = MathF.SinCos(-MathF.PI / 2 + i * MathF.Tau / (RingPoints - 1));
            profile[i] = new(radius + thickness * c, thickness * s);
        }
        return profile;
    }

    /// <summary>A point of the doll's left arm and its direction, from the shoulder (0) past the elbow to the wrist (1).</summary>
    public static (Vector3 At, Vector3 Direction) ArmAt(float along)
    {
        Vector4[] path = [new(Shoulder, 0), new(Elbow, 0), new(Wrist, 0)];
        var at = Spline.Open(path, along).AsVector3();
        var direction = Spline.Open(path, along + 0.01f).AsVector3() - Spline.Open(path, along - 0.01f).AsVector3();
        return (at, Vector3.Normalize(direction));
    }

    /// <summary>A sleeve of the left arm from the shoulder to <paramref name="length"/> of the arm, of the given radii.</summary>
    public static Surface Sleeve(float length, float shoulderRadius, float endRadius)
    {
        var start = Shoulder + new Vector3(-0.007f, 0.006f, 0);
        var points = new List<Vector4> { new(start, shoulderRadius) };
        for (var i = 1; i <= 3; i++)
        {
            var share = length * i / 3;
            var (at, _) = ArmAt(share);
            points.Add(new(at, shoulderRadius + (endRadius - shoulderRadius) * i / 3));
        }
        return Tube([.. points]);
    }

    /// <summary>A round puffed sleeve on each shoulder, gathered by a band round the arm.</summary>
    public static void PuffSleeves(ModelBuilder garment, Color color, Color band, Decal? print = null)
    {
        var start = Shoulder + new Vector3(-0.012f, 0.008f, 0);
        var (middle, _) = ArmAt(0.12f);
        var (end, _) = ArmAt(0.22f);
        garment.AddPair(Tube([new(start, 0.036f), new(middle + new Vector3(0, 0.004f, 0), 0.041f), new(end, 0.028f)]), color, 16, 14, print);
        garment.AddPair(ArmRing(0.3f, 0.0255f, 0.0058f), band, 14, 6);
    }

    /// <summary>Short straight sleeves with a turned-up cuff.</summary>
    public static void ShortSleeves(ModelBuilder garment, Color color, Color cuff, Decal? print = null)
    {
        garment.AddPair(Sleeve(0.36f, 0.036f, 0.03f), color, 16, 12, print);
        garment.AddPair(ArmRing(0.4f, 0.027f, 0.0065f), cuff, 14, 6);
    }

    /// <summary>Sleeves down to the wrist with a cuff.</summary>
    public static void LongSleeves(ModelBuilder garment, Color color, Color cuff, Decal? print = null)
    {
        garment.AddPair(Sleeve(0.92f, 0.035f, 0.0265f), color, 16, 20, print);
        garment.AddPair(ArmRing(0.9f, 0.0245f, 0.0075f), cuff, 14, 6);
    }

    /// <summary>A rounded collar lying on the shoulders round the neck.</summary>
    public static void Collar(ModelBuilder garment, Color color, float width = 0.02f) =>
        garment.Add(Ring(new(0.047f, 0.528f), width, 0.0055f, -0.62f), color, 30, 8);

    /// <summary>A rim round the neckline.</summary>
    public static void Neckline(ModelBuilder garment, Color color) => garment.Add(Ring(new(0.036f, 0.535f), 0.006f, 0.006f), color, 24, 6);

    /// <summary>
    /// Where to lay a flat piece (modelled facing −z about the origin) on a surface at u round it and at a height:
    /// its −z outwards, its y up along the surface, lifted off it by <paramref name="lift"/>.
    /// </summary>
    public static Matrix4x4 Patch(Surface surface, float u, float y, float lift = 0)
    {
        var v = OuterV(surface, u, y);
        const float Step = 0.002f;
        var point = surface(u, v);
        var upward = surface(u, v + Step) - surface(u, v - Step);
        var normal = Vector3.Normalize(Vector3.Cross(upward, surface(u + Step, v) - surface(u - Step, v)));
        var up = Vector3.Normalize(upward - Vector3.Dot(upward, normal) * normal);
        return Basis(point + normal * lift, up, -normal);
    }

    /// <summary>A frame whose y runs along <paramref name="direction"/>, for pieces made about the y axis.</summary>
    public static Matrix4x4 Along(Vector3 at, Vector3 direction)
    {
        var forward = Vector3.Normalize(Vector3.UnitZ - Vector3.Dot(Vector3.UnitZ, direction) * direction);
        return Basis(at, direction, forward);
    }

    static Matrix4x4 Basis(Vector3 at, Vector3 up, Vector3 forward)
    {
        var right = Vector3.Cross(up, forward);
        return new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, at.X, at.Y, at.Z, 1);
    }

    /// <summary>The v of the outer wall at a height: searched down from the top, so that a lining inside is passed by.</summary>
    static float OuterV(Surface surface, float u, float y)
    {
        const int Steps = 400;
        for (var i = Steps; i > 0; i--)
        {
            var (high, low) = (surface(u, i / (float)Steps).Y, surface(u, (i - 1) / (float)Steps).Y);
            if ((high - y) * (low - y) <= 0)
                return (i - (high - y) / (high - low + 1e-9f)) / Steps;
        }
        return 0.5f;
    }

    /// <summary>A round button, flat against whatever it is laid on.</summary>
    public static Surface Button(float radius) => Ball(Vector3.Zero, new(radius, radius, radius * 0.45f));

    /// <summary>A patch pocket of the given size, with its top hem, as two soft slabs.</summary>
    public static void Pocket(ModelBuilder garment, Matrix4x4 at, Vector2 size, Color color, Color hem)
    {
        garment.Add(RoundedBox(Vector3.Zero, new(size.X / 2, size.Y / 2, 0.0045f), 0.004f).Moved(at), color, 12, 10);
        garment.Add(RoundedBox(new(0, size.Y / 2 - 0.002f, -0.001f), new(size.X / 2 + 0.001f, 0.0035f, 0.005f), 0.003f).Moved(at), hem, 10, 6);
    }

    /// <summary>A print repeated round a garment, upright on surfaces whose v runs upwards.</summary>
    public static Decal Print(string file, float across, float along, int size = 256) =>
        new(Picture.File("models/" + file), (_, u, v) => new Vector2(u * across, (1 - v) * along), size);

    /// <summary>The outline of a heart, point down, about one unit across.</summary>
    public static Vector2[] Heart(float size)
    {
        const int Points = 28;
        var outline = new Vector2[Points];
        for (var i = 0; i < Points; i++)
        {
            var t = i * MathF.Tau / Points;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            outline[i] = new Vector2(x, y + 2) * (size / 32);
        }
        return outline;
    }

    /// <summary>The outline of a five-pointed star, a point up.</summary>
    public static Vector2[] Star(float size)
    {
        var outline = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 5);
            var reach = (i % 2 == 0 ? 0.5f : 0.23f) * size;
            outline[i] = new Vector2(sin, cos) * reach;
        }
        return outline;
    }

    /// <summary>
    /// A garment's model, one node named by the item's id. Shown alone, its opening at the neck or the waist is
    /// closed by a stopper in the colour of its rim, so that no one looks into an empty shell.
    /// </summary>
    static Node Garment(string id, ModelBuilder garment, Surface stopper, Color rim) =>
        new(id, new Model { Parts = garment.Build() }, new Node(StopperName, new Model { Parts = new ModelBuilder().Add(stopper, rim, 16, 6).Build() }));

    public const string StopperName = "addoff_Stopper";

    /// <summary>
    /// Registers a series' garments of one type under their item keys: each built by its recipe, hung from her neck or
    /// waist as <paramref name="hang"/> does, with the colour of its rim.
    /// </summary>
    public static void RegisterGarments(ContentCatalogue catalogue, CreateElementType type, Func<string, ModelBuilder, Color, Node> hang,
        ReadOnlySpan<(string Id, Func<ModelBuilder> Build, Color Rim)> garments)
    {
        foreach (var (id, build, rim) in garments)
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(type, id), () => hang(id, build(), rim));
    }

    /// <summary>A garment worn from the neck down: a dress or a top.</summary>
    public static Node FromNeck(string id, ModelBuilder garment, Color rim) => Garment(id, garment, Ball(new(0, 0.535f, 0), new(0.036f, 0.005f, 0.036f * Depth)), rim);

    /// <summary>A garment worn from the waist down.</summary>
    public static Node FromWaist(string id, ModelBuilder garment, Color rim) => Garment(id, garment, Ball(new(0, 0.392f, 0), new(0.075f, 0.005f, 0.075f * Depth)), rim);
}
