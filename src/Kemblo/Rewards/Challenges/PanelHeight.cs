using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The height of the node's rectangle as a number a clip can drive.</summary>
public sealed class PanelHeight : Component
{
    public float Height
    {
        get => Node.Rect?.SizeDelta.Y ?? 0;
        set
        {
            if (Node.Rect is { } rect)
                rect.SizeDelta = new Vector2(rect.SizeDelta.X, value);
        }
    }
}
