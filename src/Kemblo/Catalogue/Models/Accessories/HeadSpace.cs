using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// What items worn on the head know of it, in the head's space (the head's centre is the origin): how far the dolls'
/// own hair stands off the head, which hats, tiaras and glasses must clear, and a flat tinted material for glass.
/// </summary>
static class HeadSpace
{
    /// <summary>The dolls' hair lies within this much of the head's radii; buns and pigtails stand out further.</summary>
    public const float HairDepth = 0.03f;

    public static readonly Vector3 HairRadii = DollBody.HeadRadii + new Vector3(HairDepth);

    /// <summary>The eyes' middles on the face, in the head's space.</summary>
    public static readonly Vector3 RightEye = new(-0.088f, -0.035f, -0.18f);

    /// <summary>The point of the hair's surface in a direction from the head's centre, lifted off it by <paramref name="lift"/>.</summary>
    public static Vector3 OnHair(Vector3 direction, float lift = 0)
    {
        var d = Vector3.Normalize(direction);
        var scaled = d / HairRadii;
        return d * (1 / scaled.Length() + lift);
    }

    /// <summary>
    /// The underside of a hat made on a lathe about the head's upright axis, from the axis out to <paramref name="rim"/>:
    /// flat at <paramref name="floor"/> where that clears the hair, else domed over it by <paramref name="clearance"/>,
    /// which also leaves room for the hat to lean by <paramref name="lean"/> radians.
    /// </summary>
    public static IEnumerable<Vector2> Lining(float rim, float floor, float clearance, float lean, int steps = 10)
    {
        for (var i = 0; i <= steps; i++)
        {
            var r = MathF.Max(0.001f, rim * i / steps);
            var over = 1 - r * r / (HairRadii.X * HairRadii.X);
            var hair = over > 0 ? HairRadii.Y * MathF.Sqrt(over) : float.MinValue;
            yield return new(r, MathF.Max(floor, hair + clearance + r * MathF.Sin(lean)));
        }
    }

    /// <summary>See-through tinted glass: a flat part that darkens what lies behind it towards its colour.</summary>
    public static Material Glass(Color color, float opacity) =>
        new(new Color(color.R * opacity, color.G * opacity, color.B * opacity, opacity), Clear, ClearPixels, Flat: true);

    const int ClearPixels = 8;

    static readonly Picture Clear = Picture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#fff"/></svg>""");
}
