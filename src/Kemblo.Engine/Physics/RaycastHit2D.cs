using System.Numerics;

namespace Kemblo.Engine;

/// <summary>Where a ray first meets a collider: the collider, the world point, the surface normal and the distance along the ray.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);
