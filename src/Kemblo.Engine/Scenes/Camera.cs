using System.Numerics;

namespace Kemblo.Engine;

public enum CameraClear
{
    Colour,
    DepthOnly,
    Nothing,
}

/// <summary>
/// A view of the world along the node's +z, y up, left-handed. Cameras draw in order of depth; each draws the layers
/// of its mask, then the canvases that stand in its space. The main camera is the first enabled one tagged "MainCamera".
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public float Depth;
    public int CullingMask = -1;
    public CameraClear Clear = CameraClear.Colour;
    public Color Background = Color.Hex(0xF6ECFF);
    public bool Orthographic;
    public float OrthographicSize = 5;
    public float FieldOfView = 30;
    public float Near = 0.3f;
    public float Far = 100;

    /// <summary>The light of the models this camera draws.</summary>
    public Lighting Light = Lighting.Standard;

    /// <summary>An off-screen target to draw into instead of the screen.</summary>
    public RenderTarget? Target;

    /// <summary>Draws into <see cref="Target"/> at every frame, before the screen's cameras, so that a canvas can show it live.</summary>
    public bool EveryFrame;

    /// <summary>The shallowest camera tagged main, the first made among equals.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            if (World.Current is { } world)
                foreach (var camera in world.Live<Camera>())
                    if (camera.Node.Tag == MainTag && (main is null || camera.Depth < main.Depth))
                        main = camera;
            return main;
        }
    }

    public float Aspect => Target is { } target ? (float)target.Width / target.Height : Screen.Aspect;

    public (int Width, int Height) PixelSize => Target is { } target ? (target.Width, target.Height) : (Screen.Width, Screen.Height);

    /// <summary>World to view: row vectors, view space still left-handed with +z ahead.</summary>
    public Matrix4x4 View => Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(Node.WorldRotation) * Matrix4x4.CreateTranslation(Node.WorldPosition), out var view) ? view : Matrix4x4.Identity;

    /// <summary>The height of the view in world units at a distance ahead of the camera.</summary>
    public float ViewHeightAt(float distance) => Orthographic ? OrthographicSize * 2 : 2 * distance * MathF.Tan(FieldOfView * MathF.PI / 360);

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Screen pixels (origin bottom left) to a ray in world space.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 pixel)
    {
        var (width, height) = PixelSize;
        var ndc = new Vector2(pixel.X / width * 2 - 1, pixel.Y / height * 2 - 1);
        var halfHeight = ViewHeightAt(1) / 2;
        var halfWidth = halfHeight * Aspect;
        var rotation = Node.WorldRotation;
        Vector3 origin, direction;
        if (Orthographic)
        {
            origin = Node.WorldPosition + Vector3.Transform(new Vector3(ndc.X * halfWidth, ndc.Y * halfHeight, 0), rotation);
            direction = Node.Forward;
        }
        else
        {
            origin = Node.WorldPosition;
            direction = Vector3.Normalize(Vector3.Transform(new Vector3(ndc.X * halfWidth, ndc.Y * halfHeight, 1), rotation));
        }
        return (origin, direction);
    }

    /// <summary>A world point to screen pixels (origin bottom left) and its distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var inView = Vector3.Transform(point, View);
        var (width, height) = PixelSize;
        var depth = Orthographic ? 1 : Math.Max(inView.Z, 1e-5f);
        var halfHeight = ViewHeightAt(1) / 2;
        var ndc = new Vector2(inView.X / depth / (halfHeight * Aspect), inView.Y / depth / halfHeight);
        return new Vector3((ndc.X + 1) / 2 * width, (ndc.Y + 1) / 2 * height, inView.Z);
    }

    /// <summary>Screen pixels and a distance ahead of the camera to a world point.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance)
    {
        var (origin, direction) = ScreenRay(pixel);
        return Orthographic ? origin + direction * distance : origin + direction * (distance / Vector3.Dot(direction, Node.Forward));
    }
}
