using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The jar's effects, from the shared pool: the pool stands in the interface's canvas, so each effect is put where
/// its puffer shows on screen and sized to the jar as it is drawn there.
/// </summary>
static class PuffersEffects
{
    /// <summary>Effect units to one unit of the jar on a 9:16 screen, the size the pop effects were drawn for.</summary>
    const float DrawnFor = 106.7f;

    /// <summary>How thick the lightning bolt is, in units of the jar.</summary>
    const float BoltThickness = 1.6f;

    public static VFXElement? Show(string effect, Node at, float nearer, float delay = 0) =>
        Show(effect, at, at.WorldPosition - new Vector3(0, 0, nearer), delay);

    /// <summary>Shows an effect at a world point seen by <paramref name="seenBy"/>'s camera.</summary>
    public static VFXElement? Show(string effect, Node seenBy, Vector3 world, float delay = 0)
    {
        if (VFXManager.Instance is not { } pool || Place(seenBy, world) is not { } place)
            return null;
        var shown = pool.Show(effect);
        if (shown is null)
            return null;
        shown.Node.LocalPosition = new Vector3(place.Point, 0);
        shown.SetScaleFactor(place.UnitsPerJarUnit / DrawnFor);
        shown.SetDelay(delay);
        return shown;
    }

    /// <summary>The colour bomb's lightning from one puffer to another, stretched between them.</summary>
    public static void Zetz(string effect, Node from, Node to, float delay)
    {
        if (VFXManager.Instance is not { } pool || Place(from, from.WorldPosition) is not { } start || Place(to, to.WorldPosition) is not { } end)
            return;
        var shown = pool.Show(effect);
        if (shown is null)
            return;
        var span = end.Point - start.Point;
        shown.Node.LocalPosition = new Vector3(start.Point, 0);
        shown.Node.LocalScale = new Vector3(span.Length(), BoltThickness * start.UnitsPerJarUnit, 1);
        shown.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(span.Y, span.X));
        shown.SetDelay(delay);
    }

    /// <summary>Where a world point of the jar shows in the pool's canvas, and how many canvas units one jar unit spans there.</summary>
    static (Vector2 Point, float UnitsPerJarUnit)? Place(Node seenBy, Vector3 world)
    {
        if (seenBy.GetComponentInParent<Canvas>()?.Camera is not { } camera || VFXManager.Instance?.Node.GetComponentInParent<Canvas>() is not { } canvas)
            return null;
        var screen = camera.WorldToScreen(world);
        var aside = camera.WorldToScreen(world + Vector3.UnitX);
        var point = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        var other = canvas.ScreenToCanvas(new Vector2(aside.X, aside.Y));
        return (point, Vector2.Distance(point, other));
    }
}
