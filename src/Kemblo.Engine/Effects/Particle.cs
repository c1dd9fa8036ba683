using System.Numerics;

namespace Kemblo.Engine;

/// <summary>One live particle, in its system's local space.</summary>
struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;
    public int Picture;
}
