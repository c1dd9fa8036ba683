namespace Kemblo.Engine;

/// <summary>An off-screen picture that a camera draws into; its pixels can be read back after drawing.</summary>
public sealed class RenderTarget(int width, int height, bool transparent = true)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Transparent { get; } = transparent;

    /// <summary>Premultiplied RGBA rows, top row first, filled by the last read-back.</summary>
    public byte[]? Pixels { get; internal set; }

    internal object? Handle { get; set; }
}
