using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Fits the board and its tray between the HUD and the foot of the screen: a tall screen gives the board more room
/// above the tray, a short one shrinks them both.
/// </summary>
public sealed class TilesPlayArea : Component
{
    public float hudRoom = 290;
    public float footRoom = 8;
    public float height = 720;
    const float SmallestScale = 0.5f;

    protected override void OnLateUpdate()
    {
        if (Node.Rect is not { } rect || Node.Parent?.Rect is not { } parent || height <= 0)
            return;
        var room = parent.Height - hudRoom - footRoom;
        var scale = Math.Clamp(room / height, SmallestScale, 1);
        var tall = Math.Max(height, room);
        if (MathF.Abs(rect.Height - tall) > 0.5f)
            rect.SetSize(new Vector2(rect.Width, tall));
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
