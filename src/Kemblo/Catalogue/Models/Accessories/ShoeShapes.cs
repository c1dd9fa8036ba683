using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The pieces shoes are made of, in the left foot's space: the origin on the ground under the ankle, the foot running
/// from its heel (+z) to its toes (−z), turned a little outwards (+x). Soles sink a hair into the ground, so that
/// no bare sole ever shows under them.
/// </summary>
static class ShoeShapes
{
    /// <summary>The foot's line from the heel to the toes, in the left foot's space.</summary>
    public static readonly Vector3 Heel = new(0.0005f, 0, 0.014f);
    public static readonly Vector3 Toe = new(0.0065f, 0, -0.037f);

    public const float SoleBottom = -0.004f;

    /// <summary>A point on the foot's line at <paramref name="t"/> from the heel (0) to the toes (1), at a height.</summary>
    public static Vector3 Along(float t, float y) => Vector3.Lerp(Heel, Toe, t) + new Vector3(0, y, 0);

    /// <summary>A rounded shell round the foot from heel to toe, <paramref name="half"/> of its height above and below <paramref name="y"/>.</summary>
    public static Surface Upper(float y, float half, float heelRadius, float toeRadius) =>
        Tube([new(Along(0, y), heelRadius), new(Along(1, y), toeRadius)], half / toeRadius, Vector3.UnitY);

    /// <summary>A sole <paramref name="thickness"/> thick on the ground, a little wider than the shoe it carries.</summary>
    public static Surface Sole(float thickness, float heelRadius, float toeRadius) =>
        Tube([new(Along(-0.05f, SoleBottom + thickness / 2), heelRadius), new(Along(1, SoleBottom + thickness / 2), toeRadius)], thickness / 2 / toeRadius, Vector3.UnitY);

    /// <summary>A ring round the ankle: a padded collar, a strap, a boot's rim.</summary>
    public static Surface AnkleRing(float y, float inner, float outer, float height) => Rings.Torus(new(0, y, 0), inner, outer, height);

    /// <summary>A band across the foot at <paramref name="t"/>, standing upright round it: a sandal's strap.</summary>
    public static Surface Strap(float t, float y, float inner, float outer, float width, float squash) =>
        Rings.Torus(Vector3.Zero, inner, outer, width).Moved(Matrix4x4.CreateScale(1, 1, squash) * Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(Along(t, y)));


    /// <summary>A little flower of six petals round a heart, lying on a face whose outward direction is <paramref name="normal"/>.</summary>
    public static void Daisy(SideBuilder shoe, Vector3 centre, Vector3 normal, float size, Color petals, Color heart)
    {
        var up = MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        var side = Vector3.Normalize(Vector3.Cross(up, normal));
        var across = Vector3.Cross(normal, side);
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 6);
            var at = centre + (side * cos + across * sin) * size * 0.62f;
            shoe.Add(Ball(at, new Vector3(size * 0.42f)), petals, 6, 5);
        }
        shoe.Add(Ball(centre + normal * size * 0.12f, new Vector3(size * 0.38f)), heart, 8, 6);
    }
}
