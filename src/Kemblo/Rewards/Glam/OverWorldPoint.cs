using Kemblo.Engine;

namespace Kemblo;

/// <summary>Keeps an interface spot over a 3D point as a camera sees it, so the finger can point at a part of a model.</summary>
public sealed class OverWorldPoint : Component
{
    public Camera? camera;
    public Node? target;

    protected override void OnLateUpdate()
    {
        if (camera is null || target is null || Node.Rect is not { } rect || Node.GetComponentInParent<Canvas>() is not { } canvas)
            return;
        var screen = camera.WorldToScreen(target.WorldPosition);
        rect.AnchoredPosition = canvas.ScreenToCanvas(new(screen.X, screen.Y));
    }
}
