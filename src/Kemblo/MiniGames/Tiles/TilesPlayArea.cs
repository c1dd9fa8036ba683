using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Fits the board and its tray between the HUD and the foot of the screen, shrinking them on short screens.</summary>
public sealed class TilesPlayArea : Component
{
    public float hudRoom = 290;
    public float footRoom = 8;

    protected override void OnLateUpdate()
    {
        if (Node.Rect is not { } rect || Node.Parent?.Rect is not { } parent || rect.Height <= 0)
            return;
        var room = parent.Height - hudRoom - footRoom;
        var scale = Math.Clamp(room / rect.Height, 0.5f, 1);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
