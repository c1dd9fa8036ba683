using System.Numerics;

namespace Kemblo.Engine;

/// <summary>A UI element that draws into its node's rectangle and, unless told otherwise, takes presses there.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Takes presses over its rectangle, even where it is transparent.</summary>
    public bool RaycastTarget = true;

    /// <summary>Appends its triangles for the canvas, at the group opacity given.</summary>
    internal abstract void Draw(DrawList list, Matrix4x4 world, float alpha, float pixelsPerUnit);

    protected (Vector2 Min, Vector2 Size) Area => Node.Rect?.Local ?? (Vector2.Zero, Vector2.Zero);

    /// <summary>The pixel size its rectangle takes on screen, for rasterising art at the size shown.</summary>
    protected static (int Width, int Height) Pixels(Vector2 size, float pixelsPerUnit) =>
        ((int)MathF.Ceiling(size.X * pixelsPerUnit), (int)MathF.Ceiling(size.Y * pixelsPerUnit));
}
