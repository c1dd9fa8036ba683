using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// The root of a UI tree. It is sized in reference units (600 x 1067 by default, matched by width) and stands in the
/// space of its camera at a plane distance, so its nodes have world positions; without a camera it lies over the
/// whole game area. Canvases draw in order of camera depth, then sort order. A world canvas keeps its own pose and
/// size, so that a play field can stand in the world while its camera moves; a canvas inside another canvas's tree is
/// drawn and hit by itself, never as part of the outer one.
/// </summary>
public sealed class Canvas : Component, ILayoutStep
{
    public Camera? Camera;
    public float PlaneDistance = 10;
    public int SortOrder;
    public Vector2 ReferenceSize = new(600, 1067);

    /// <summary>0 matches the width, 1 the height, between them a blend in log space.</summary>
    public float MatchWidthOrHeight;

    /// <summary>Stands where its node is put, at its authored size, and is seen by its camera like any world object.</summary>
    public bool WorldSpace;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    public Vector2 Size => Node.Rect?.Size ?? ReferenceSize;

    internal static IEnumerable<Canvas> TopFirst(World world) => world.Live<Canvas>()
        .Where(canvas => canvas.Camera is null || canvas.Camera.Live)
        .OrderByDescending(canvas => canvas.Camera is null ? float.MaxValue : canvas.Camera.Depth)
        .ThenByDescending(canvas => canvas.SortOrder)
        .ThenByDescending(canvas => -canvas.PlaneDistance);

    protected internal override void OnEnable() => Fit();

    void ILayoutStep.Layout() => Fit();

    /// <summary>Sizes the canvas to the game area and places it in its camera's space.</summary>
    public void Fit()
    {
        if (WorldSpace)
        {
            FitInWorld();
            return;
        }
        var (width, height) = Camera?.PixelSize ?? (Screen.Width, Screen.Height);
        var logWidth = MathF.Log2(width / ReferenceSize.X);
        var logHeight = MathF.Log2(height / ReferenceSize.Y);
        PixelsPerUnit = MathF.Pow(2, logWidth + (logHeight - logWidth) * Math.Clamp(MatchWidthOrHeight, 0, 1));
        if (Node.Rect is null)
            Node.WithRect(new RectLayout());
        var rect = Node.Rect!;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new(0.5f);
        rect.SizeDelta = new Vector2(width, height) / PixelsPerUnit;
        if (Camera is null)
        {
            Node.LocalRotation = Quaternion.Identity;
            Node.LocalScale = new Vector3(PixelsPerUnit, PixelsPerUnit, 1);
            Node.WorldPosition = new Vector3(width / 2f, height / 2f, 0);
            return;
        }
        var scale = Camera.ViewHeightAt(PlaneDistance) / rect.SizeDelta.Y;
        Node.LocalRotation = Camera.Node.WorldRotation;
        Node.LocalScale = new Vector3(scale, scale, scale);
        Node.WorldPosition = Camera.Node.WorldPosition + Camera.Node.Forward * PlaneDistance;
    }

    void FitInWorld()
    {
        if (Node.Rect is null)
            Node.WithRect(RectLayout.Centre(ReferenceSize.X, ReferenceSize.Y));
        if (Camera is null)
            return;
        var distance = Vector3.Dot(Node.WorldPosition - Camera.Node.WorldPosition, Camera.Node.Forward);
        var viewHeight = Camera.ViewHeightAt(MathF.Max(distance, Camera.Near));
        PixelsPerUnit = viewHeight > 0 ? Camera.PixelSize.Height / viewHeight * Node.WorldScale.Y : 1;
    }

    /// <summary>Screen pixels to this canvas's local units, its centre at the origin.</summary>
    public Vector2 ScreenToCanvas(Vector2 pixel) => CanvasWalk.ToLocal(this, Node, pixel) ?? Vector2.Zero;

    /// <summary>A canvas point back to screen pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 point) => CanvasWalk.ToScreen(this, Vector3.Transform(new Vector3(point, 0), Node.WorldMatrix));

    internal Node? HitTest(Vector2 pixel) => CanvasWalk.HitTest(this, pixel);

    internal void Collect(DrawList list) => CanvasWalk.Draw(this, list);
}
