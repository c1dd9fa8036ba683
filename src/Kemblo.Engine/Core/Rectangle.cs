using System.Numerics;

namespace Kemblo.Engine;

/// <summary>An axis-aligned rectangle in a plane, from its lower-left to its upper-right corner.</summary>
public readonly record struct Rectangle(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    /// <summary>The rectangle that two opposite corners span, given in either order.</summary>
    public static Rectangle Spanning(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public static Rectangle FromCentre(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public Rectangle Union(Rectangle other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The rectangle grown or shrunk about its centre.</summary>
    public Rectangle Scaled(Vector2 by) => FromCentre(Centre, Size * by);
}
