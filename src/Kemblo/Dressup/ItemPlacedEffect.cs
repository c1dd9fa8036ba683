using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The little show when an item goes on: a sparkle where it landed (at her mouth for lips, at her eyes for the
/// rest of the face), drawn in the effects' canvas over the 3D set, and a squash of the doll for anything but the face.
/// </summary>
static class ItemPlacedEffect
{
    /// <summary>Heights of her mouth and her eyes from the head's centre, as shares of its height.</summary>
    const float MouthDrop = -0.65f;
    const float EyeRise = 0.05f;

    public static void Show(CreateElement ce, CreateElementInstance instance, CreateElementInstance? doll, Vector3 fallback, DressupCamera? camera, DollRotator? rotator)
    {
        var facial = ce.IsFacial(false) || ce.IsFacial(true);
        var at = EffectPlace(facial ? FacePoint(ce.Type, doll, fallback) : ce.IsSurface(false) ? instance.GetPositionOnDoll() : instance.GetRealBounds().Centre, camera);
        if (facial)
            VFXManager.Instance?.Show(ce.Type is CreateElementType.Lips or CreateElementType.LipsOverlay ? DressupManager.AddElementLipsEffect : DressupManager.AddElementEyesEffect, at);
        else
        {
            VFXManager.Instance?.Show(DressupManager.AddElementEffect, at);
            rotator?.Punch();
        }
    }

    /// <summary>The front of her face in the doll's own space, carried into the world.</summary>
    static Vector3 FacePoint(CreateElementType type, CreateElementInstance? doll, Vector3 fallback)
    {
        if (doll is null)
            return fallback;
        var lips = type is CreateElementType.Lips or CreateElementType.LipsOverlay;
        var local = DollBody.HeadCentre + new Vector3(0, (lips ? MouthDrop : EyeRise) * DollBody.HeadRadii.Y, -DollBody.HeadRadii.Z);
        return Vector3.Transform(local, doll.Node.WorldMatrix);
    }

    /// <summary>Where a point of the set shows in the effects' canvas, which stands in the interface's camera.</summary>
    static Vector3 EffectPlace(Vector3 world, DressupCamera? dressupCamera)
    {
        if (dressupCamera?.Camera is not { } camera || VFXManager.Instance?.Node.GetComponentInParent<Canvas>() is not { } canvas)
            return world;
        var screen = camera.WorldToScreen(world);
        return new FingerSpace(canvas.Camera, canvas.PlaneDistance).FromScreen(new Vector2(screen.X, screen.Y));
    }
}
