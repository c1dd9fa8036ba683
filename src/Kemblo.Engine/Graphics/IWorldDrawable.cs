namespace Kemblo.Engine;

/// <summary>
/// A component that stands in the 3D world, outside any canvas, and draws flat sprites for each camera that sees its
/// layer: after the opaque models and before the canvases, hidden by nearer models but writing no depth itself.
/// </summary>
public interface IWorldDrawable
{
    Node Node { get; }

    void Draw(DrawList list, Camera camera);
}
