using System.Numerics;

namespace Kemblo.Engine;

/// <summary>The one place where the engine's left-handed space (+z ahead, y up) becomes GL's clip space.</summary>
static class Projection
{
    public static Matrix4x4 Of(Camera camera)
    {
        var (near, far) = (camera.Near, camera.Far);
        if (camera.Orthographic)
        {
            var halfHeight = camera.OrthographicSize;
            var halfWidth = halfHeight * camera.Aspect;
            return new Matrix4x4(
                1 / halfWidth, 0, 0, 0,
                0, 1 / halfHeight, 0, 0,
                0, 0, 2 / (far - near), 0,
                0, 0, -(far + near) / (far - near), 1);
        }
        var focal = 1 / MathF.Tan(camera.FieldOfView * MathF.PI / 360);
        return new Matrix4x4(
            focal / camera.Aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    /// <summary>Pixels of the game area (origin bottom left) to clip space, for canvases that lie over the screen.</summary>
    public static Matrix4x4 Pixels(int width, int height) => new(
        2f / width, 0, 0, 0,
        0, 2f / height, 0, 0,
        0, 0, 1, 0,
        -1, -1, 0, 1);
}
