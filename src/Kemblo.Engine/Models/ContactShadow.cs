using System.Numerics;

namespace Kemblo.Engine;

/// <summary>A soft ellipse on the ground under a model, so that it stands rather than floats.</summary>
public static class ContactShadow
{
    /// <summary>Just above the ground, so that the floor it lies on does not hide it.</summary>
    const float Lift = 0.002f;

    const int PictureSize = 128;

    static readonly Color DefaultColor = Color.Hex(0x5B2A86, 0.35f);

    static readonly Picture Soft = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <radialGradient id="shade"><stop offset="0" stop-color="#fff"/><stop offset=".55" stop-color="#fff" stop-opacity=".7"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
          <circle cx="50" cy="50" r="50" fill="url(#shade)"/>
        </svg>
        """);

    /// <summary>A part of <paramref name="width"/> by <paramref name="depth"/> at ground level, facing up; plum by default.</summary>
    public static ModelPart Part(float width, float depth, Color? color = null)
    {
        var (x, z) = (width / 2, depth / 2);
        var mesh = new Mesh(
            [new(-x, Lift, -z), new(x, Lift, -z), new(x, Lift, z), new(-x, Lift, z)],
            [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            [0, 1, 2, 0, 2, 3]);
        return new ModelPart(mesh, new Material(color ?? DefaultColor, Soft, PictureSize, Flat: true));
    }
}
