using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// A 3D model on a node: parts drawn with the vinyl shader by every camera whose mask sees the node's layer, before
/// that camera's canvases. <see cref="Coats"/> are painted over every solid part, in order, lit and see-through where
/// their decal is: socks on a leg, the colours of a face. <see cref="Tint"/> multiplies every part's colour and
/// <see cref="Glow"/> mixes towards its colour by its alpha, for highlights, flashes and silhouettes of one instance.
/// </summary>
public sealed class Model : Component
{
    public List<ModelPart> Parts = [];
    public List<Material> Coats = [];
    public Color Tint = Color.White;
    public Color Glow = Color.Clear;

    /// <summary>At rest for a while, and so drawn from the picture the camera being drawn keeps of it.</summary>
    internal bool Settled;

    /// <summary>The extent of the parts in the node's own space.</summary>
    public Box Bounds => Parts.Count == 0 ? default : Parts.Select(part => part.Mesh.Bounds).Aggregate((a, b) => a.Union(b));

    public Box WorldBounds => Bounds.Transformed(Node.WorldMatrix);

    public int Triangles => Parts.Sum(part => part.Mesh.TriangleCount);
}
