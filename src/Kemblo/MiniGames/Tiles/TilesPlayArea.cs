using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Fits the board and its tray between the HUD and the foot of the screen: a tall screen lifts the board by only a
/// share of its extra room, so that the board stays near its tray, and a short one shrinks them both.
/// </summary>
public sealed class TilesPlayArea : Component
{
    public float hudRoom = 290;
    public float footRoom = 8;
    public float height = 720;
    const float SmallestScale = 0.5f;

    /// <summary>The share of a tall screen's extra room that goes between the board and the tray; the rest stays above the board.</summary>
    const float ExtraRoomGrowth = 0.4f;

    protected override void OnLateUpdate()
    {
        if (Node.Rect is not { } rect || Node.Parent?.Rect is not { } parent || height <= 0)
            return;
        var room = parent.Height - hudRoom - footRoom;
        var scale = Math.Clamp(room / height, SmallestScale, 1);
        var tall = height + Math.Max(0, room - height) * ExtraRoomGrowth;
        if (MathF.Abs(rect.Height - tall) > 0.5f)
            rect.SetSize(new Vector2(rect.Width, tall));
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
