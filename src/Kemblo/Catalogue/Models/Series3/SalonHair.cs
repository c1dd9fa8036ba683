using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The salon girls' own cuts, each fresh from the chair and shaped like no other doll's: a tall beehive with flicked
/// ends, short hair wound on curlers, long straight hair with dipped tips, a braid crowning her head and corkscrew
/// ringlets under a big bow.
/// </summary>
static class SalonHair
{
    static readonly Vector3 Dome = new(0, 0.95f, 0.045f), DomeRadii = new(0.19f, 0.17f, 0.185f);

    /// <summary>A smooth dome rising high over her crown, a headband across it, and ends that flick out at her jaw; a hat sits in the dome's place.</summary>
    public static void Beehive(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        for (var i = -3; i <= 3; i++)
            hair.Add(DollHair.Lock(DollHair.Scalp(i * 13, 28, 0.03f), DollHair.Scalp(i * 12, 55, 0.05f), DollHair.Scalp(i * 11, 80, 0.03f)), color, 12, 16);
        var hive = new ModelBuilder();
        hive.Add(Ball(Dome, DomeRadii), color, 26, 20);
        bones.Add(DollHair.UnderHatsHoldingTiaras(hive));
        for (var round = 96; round <= 264; round += 24)
        {
            var flick = Around(round, 0.275f, 0.605f);
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 45, 0.035f), DollHair.Scalp(round, 0, 0.058f), new Vector4(Around(round, 0.235f, 0.6f), 0.045f), new Vector4(flick, 0.022f)), color, 12, 20);
        }
        hair.AddPair(DollHair.Lock(DollHair.Scalp(62, 32, 0.03f), DollHair.Scalp(78, 8, 0.04f), DollHair.Scalp(86, -14, 0.02f)), color, 10, 14);
        var band = Enumerable.Range(0, 15).Select(step =>
        {
            var (sin, cos) = MathF.SinCos((step - 7) * 12.5f * MathF.PI / 180);
            var x = 0.222f * sin;
            var y = 0.8f + 0.24f * cos;
            return new Vector4(x, y, MathF.Min(FrontOf(x, y, Dome, DomeRadii), FrontOf(x, y, DollBody.HeadCentre, DollBody.HeadRadii + new Vector3(0.012f))) - 0.01f, 0.02f);
        }).ToArray();
        bows.Add(Tube(band, 0.5f, new Vector3(0, 0.3f, -1)), look.Trim, 10, 44);
        DollBow.Add(bows, look.Trim, Matrix4x4.CreateScale(1.15f) * Matrix4x4.CreateRotationZ(0.45f) * Matrix4x4.CreateTranslation(band[3].AsVector3() + new Vector3(0, 0, -0.02f)), resolution: DollBow.HairResolution);
    }

    /// <summary>Where each curler sits, by degrees round from the nose and up from the ears, and whether it lies along her head.</summary>
    static readonly (float Round, float Up, bool Lengthwise)[] CurlerPlaces =
        [(-24, 58, false), (24, 58, false), (0, 84, false), (180, 62, false), (180, 28, false), (-72, 38, true), (72, 38, true), (-128, 28, true), (128, 28, true)];

    const float CurlerRadius = 0.04f, CurlerLength = 0.11f;

    /// <summary>Short hair wound on fat curlers in three sweet colours, with little curls loose before her ears.</summary>
    public static void Curlers(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        DollHair.SweptAside(hair, color);
        for (var round = 100; round <= 260; round += 32)
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 50, 0.03f), DollHair.Scalp(round, 10, 0.05f), DollHair.Scalp(round, -22, 0.02f)), color, 12, 16);
        Color[] colours = [look.Trim, Color.Hex(0xFFE066), Color.Hex(0x7FD0FF)];
        for (var i = 0; i < CurlerPlaces.Length; i++)
        {
            var (round, up, lengthwise) = CurlerPlaces[i];
            var at = DollHair.Scalp(round, up, 0).AsVector3();
            var outward = Vector3.Normalize(at - DollBody.HeadCentre);
            var across = Vector3.Normalize(Vector3.Cross(outward, Vector3.UnitY) + new Vector3(0, 0, 0.0001f));
            var axis = lengthwise ? Vector3.Normalize(Vector3.Cross(across, outward)) : across;
            var centre = at + outward * (CurlerRadius * 0.7f);
            var half = axis * CurlerLength / 2;
            bows.Add(Tube([new(centre - half, CurlerRadius * 0.8f), new(centre + half, CurlerRadius * 0.8f)], 1, outward), colours[i % colours.Length], 12, 6);
            foreach (var end in (float[])[-1, 1])
                bows.Add(Rings.Torus(Vector3.Zero, CurlerRadius * 0.55f, CurlerRadius * 1.05f, 0.01f).Moved(Facing(axis) * Matrix4x4.CreateTranslation(centre + half * end * 0.92f)), colours[i % colours.Length], 10, 4);
            hair.Add(Tube([new(centre - half * 0.7f, CurlerRadius), new(centre, CurlerRadius * 1.08f), new(centre + half * 0.7f, CurlerRadius)], 1, outward), color, 12, 8);
        }
        DollHair.BeforeTheEars(bones, "Curl", [DollHair.Scalp(66, 12, 0.02f), new(0.228f, 0.69f, -0.07f, 0.018f), new(0.214f, 0.655f, -0.085f, 0.017f), new(0.232f, 0.62f, -0.075f, 0.006f)], 1, null, color, 10, 20);
    }

    /// <summary>How far above her shoulders the long hair's tips are dipped in her second colour.</summary>
    const float DipStart = 0.43f, DipEnd = 0.35f;

    /// <summary>A straight fringe and long sleek hair down her back and before her shoulders, its tips dipped in colour.</summary>
    public static void DipDyed(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        DollHair.Bangs(hair, color);
        for (var round = 100; round <= 260; round += 20)
        {
            var nape = DollHair.Scalp(round, -15, 0.058f) * new Vector4(1.06f, 1, 1.06f, 1);
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 60, 0.03f), DollHair.Scalp(round, 18, 0.062f), nape), color, 10, 12);
            var x = nape.X;
            var z = nape.Z + 0.02f;
            var sheet = new HairBone("Lengths" + round, nape.AsVector3());
            var facing = new Vector3(x, 0, nape.Z);
            sheet.Add(Tube([nape, new(x * 1.05f, 0.56f, z, 0.06f), new(x * 1.06f, DipStart + 0.01f, z + 0.01f, 0.056f)], 0.5f, facing), color, 10, 14);
            sheet.Add(Tube([new(x * 1.06f, DipStart + 0.02f, z + 0.01f, 0.056f), new(x * 1.05f, (DipStart + DipEnd) / 2, z + 0.012f, 0.05f), new(x * 1.02f, DipEnd, z + 0.01f, 0.012f)], 0.5f, facing), look.Trim, 10, 10);
            bones.Add(sheet.Build());
        }
        foreach (var side in (float[])[-1, 1])
        {
            var top = new Vector3(0.2f * side, 0.68f, -0.07f);
            var front = new HairBone(side < 0 ? "FrontRight" : "FrontLeft", top);
            front.Add(Tube([new(top, 0.035f), new(0.205f * side, 0.6f, -0.075f, 0.038f), new(0.195f * side, 0.53f, -0.078f, 0.035f)], 0.55f, new Vector3(side, 0, -0.6f)), color, 12, 16);
            front.Add(Tube([new(0.195f * side, 0.54f, -0.078f, 0.035f), new(0.19f * side, 0.5f, -0.08f, 0.03f), new(0.185f * side, 0.46f, -0.08f, 0.008f)], 0.55f, new Vector3(side, 0, -0.6f)), look.Trim, 12, 12);
            bones.Add(front.Build());
            hair.Add(DollHair.Lock(DollHair.Scalp(60 * side, 35, 0.03f), DollHair.Scalp(80 * side, 0, 0.04f), new(top + new Vector3(0, 0.01f, 0), 0.034f)), color, 10, 14);
        }
        var clip = Extrusion(Outlines.Heart(0.05f), 0.018f, 0.006f);
        bows.Add(clip.Moved(Matrix4x4.CreateRotationZ(0.35f) * Matrix4x4.CreateRotationY(-0.55f) * Matrix4x4.CreateTranslation(0.17f, 0.86f, -0.13f)), look.Trim, 22, 10);
    }

    const int CrownPlaits = 26;

    /// <summary>Her hair swept back and plaited into a braid that rings her head like a crown, a daisy tucked in at one side.</summary>
    public static void CrownBraid(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        for (var i = -3; i <= 3; i++)
            hair.Add(DollHair.Lock(DollHair.Scalp(i * 13, 22, 0.028f), DollHair.Scalp(i * 13, 42, 0.04f), DollHair.Scalp(i * 10, 56, 0.03f)), color, 10, 14);
        for (var round = 100; round <= 260; round += 20)
            hair.Add(DollHair.Lock(OnCap(round, -20, 0.025f), OnCap(round, 0, 0.04f), OnCap(round, 20, 0.03f)), color, 10, 12);
        for (var i = 0; i < CrownPlaits; i++)
        {
            var round = i * 360f / CrownPlaits;
            var (sin, cos) = MathF.SinCos(round * MathF.PI / 180);
            var up = 34 + 22 * cos;
            var at = OnCap(round, up, 0).AsVector3();
            var outward = Vector3.Normalize(at - DollBody.HeadCentre);
            var along = Vector3.Normalize(new Vector3(cos, 0, sin));
            var swing = (i % 2 == 0 ? 1 : -1) * 0.012f;
            var rise = Vector3.Normalize(Vector3.Cross(along, outward));
            var plait = Ball(Vector3.Zero, new(0.054f, 0.036f, 0.04f)).Moved(Frame(along, rise, outward) * Matrix4x4.CreateTranslation(at + outward * 0.02f + rise * swing));
            hair.Add(plait, color, 12, 8);
        }
        DollHair.BeforeTheEars(bones, "Curl", [DollHair.Scalp(68, 14, 0.02f), new(0.226f, 0.7f, -0.075f, 0.018f), new(0.214f, 0.66f, -0.088f, 0.016f), new(0.226f, 0.62f, -0.08f, 0.005f)], 1, null, color, 10, 20);
        var daisy = Matrix4x4.CreateRotationY(-0.9f) * Matrix4x4.CreateTranslation(-0.19f, 0.85f, -0.1f);
        for (var petal = 0; petal < 6; petal++)
        {
            var (sin, cos) = MathF.SinCos(petal * MathF.Tau / 6);
            bows.Add(Ball(new(0.028f * cos, 0.028f * sin, 0), new(0.02f, 0.02f, 0.009f)).Moved(daisy), look.Trim, 10, 8);
        }
        bows.Add(Ball(new(0, 0, -0.008f), new(0.014f, 0.014f, 0.01f)).Moved(daisy), Color.Hex(0xFFC93F), 10, 8);
    }

    const int RingletTurns = 4, RingletPoints = 26;

    /// <summary>Corkscrew ringlets all round, half of her hair caught up under a big bow at the back of her crown.</summary>
    public static void Ringlets(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        DollHair.SweptAside(hair, color);
        for (var round = 100; round <= 260; round += 32)
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 55, 0.032f), DollHair.Scalp(round, 15, 0.055f), DollHair.Scalp(round, -12, 0.04f)), color, 10, 12);
        hair.Add(Ball(new(0, 0.9f, 0.1f), new(0.13f, 0.08f, 0.1f)), color, 16, 12);
        foreach (var (round, length) in (ValueTuple<float, float>[])[(-78, 0.17f), (78, 0.17f), (-110, 0.24f), (110, 0.24f), (-145, 0.27f), (145, 0.27f), (-180, 0.28f)])
        {
            var root = DollHair.Scalp(round, -14, 0).AsVector3() * new Vector3(1.04f, 1, 1.04f) + new Vector3(0, 0, 0.01f);
            var ringlet = new HairBone("Ringlet" + round, root);
            ringlet.Add(Tube(Corkscrew(root, length), 1, Vector3.UnitY), color, 8, 48);
            bones.Add(ringlet.Build());
        }
        DollBow.Add(bows, look.Trim, Matrix4x4.CreateScale(1.9f) * Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(0, 0.975f, 0.1f), resolution: DollBow.HairResolution);
    }

    /// <summary>A coil hanging from <paramref name="top"/>, tightening and thinning towards its tip.</summary>
    static Vector4[] Corkscrew(Vector3 top, float length) =>
        [.. Enumerable.Range(0, RingletPoints).Select(step =>
        {
            var t = step / (RingletPoints - 1f);
            var (sin, cos) = MathF.SinCos(t * RingletTurns * MathF.Tau);
            var coil = 0.024f * (1 - 0.35f * t) * MathF.Min(1, t * 6);
            return new Vector4(top + new Vector3(coil * sin, -length * t, coil * cos), 0.02f * (1 - 0.55f * t));
        })];

    /// <summary>The hair's cap under every cut: her head's ball drawn a little up and well back, so that it rounds out behind.</summary>
    static readonly Vector3 CapCentre = new(0, 0.0075f, 0.05f), CapRadii = new(0.225f, 0.215f, 0.185f);

    /// <summary>How far from the head's centre the hair's cap reaches along <paramref name="outward"/>, or her hair where the cap lies under it.</summary>
    static float OverCap(Vector3 outward)
    {
        var d = outward / CapRadii;
        var c = CapCentre / CapRadii;
        var b = Vector3.Dot(d, c);
        var reach = (b + MathF.Sqrt(b * b - d.LengthSquared() * (c.LengthSquared() - 1))) / d.LengthSquared();
        return MathF.Max(reach, DollBody.HeadRadiusAlong(outward) + 0.0075f);
    }

    /// <summary>A point on the hair's cap, by degrees round from the nose and up from the ears, with a lock's radius there.</summary>
    public static Vector4 OnCap(float round, float up, float radius)
    {
        var outward = Vector3.Normalize(DollHair.Scalp(round, up, 0).AsVector3() - DollBody.HeadCentre);
        return new Vector4(DollBody.HeadCentre + outward * OverCap(outward), radius);
    }

    /// <summary>The front of an ellipsoid at (x, y), or its centre's depth where it does not reach there.</summary>
    static float FrontOf(float x, float y, Vector3 centre, Vector3 radii)
    {
        var across = (x - centre.X) / radii.X;
        var up = (y - centre.Y) / radii.Y;
        return centre.Z - radii.Z * MathF.Sqrt(MathF.Max(0, 1 - across * across - up * up));
    }

    /// <summary>A point in a horizontal ring round her head, by degrees round from the nose.</summary>
    static Vector3 Around(float round, float radius, float y)
    {
        var (sin, cos) = MathF.SinCos(round * MathF.PI / 180);
        return new(sin * radius, y, -cos * radius * 0.92f + 0.02f);
    }

    /// <summary>A turn that lays x along <paramref name="x"/>, y along <paramref name="y"/> and z along <paramref name="z"/>.</summary>
    static Matrix4x4 Frame(Vector3 x, Vector3 y, Vector3 z) =>
        new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);

    /// <summary>A turn that stands a ring's axis (y) along <paramref name="axis"/>.</summary>
    static Matrix4x4 Facing(Vector3 axis)
    {
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ));
        return Frame(side, axis, Vector3.Cross(side, axis));
    }
}
