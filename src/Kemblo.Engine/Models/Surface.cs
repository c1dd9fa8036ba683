using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// A parametric surface in the engine's left-handed space: u runs around it and v along it, both from 0 to 1. Seen
/// from outside, u grows to the right when v grows upwards, as on a ball seen from the front (from −z).
/// </summary>
public delegate Vector3 Surface(float u, float v);

/// <summary>Where a point of a surface lies on its decal picture: (0, 0) is the picture's top left, (1, 1) its bottom right.</summary>
public delegate Vector2 DecalProjection(Vector3 position, float u, float v);
