using System.Numerics;

namespace Kemblo.Engine;

/// <summary>The game area in pixels: the portrait part of the window that the game draws in.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;

    /// <summary>The part of the game area free of notches and rounded corners, in pixels from the bottom left.</summary>
    public static (Vector2 Min, Vector2 Size) SafeArea { get; set; } = (Vector2.Zero, new(540, 960));

    public static float Dpi { get; set; } = 160;

    public static float Aspect => (float)Width / Height;

    /// <summary>Raised when the game area changes size.</summary>
    public static event Action? Resized;

    public static void Resize(int width, int height)
    {
        if (width == Width && height == Height)
            return;
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        SafeArea = (Vector2.Zero, new(Width, Height));
        Resized?.Invoke();
    }
}
