using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>What every test world does to a running world: let time pass in whole frames, and press with a finger.</summary>
static class WorldFingers
{
    /// <summary>Runs the frames of that many seconds, and at least one.</summary>
    public static void StepFor(this World world, float seconds)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds / Clock.FrameStep));
        for (var i = 0; i < frames; i++)
            world.Step();
    }

    /// <summary>Where the node's position shows on screen, through the main camera.</summary>
    public static Vector2 PixelOf(Node node)
    {
        var screen = Camera.Main!.WorldToScreen(node.WorldPosition);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A real press and release on the node within one frame, as a quick finger gives them.</summary>
    public static void Tap(this World world, Node node)
    {
        var at = PixelOf(node);
        world.Input.Push(new RawInput(RawKind.Down, at));
        world.Input.Push(new RawInput(RawKind.Up, at));
        world.Step();
    }
}
