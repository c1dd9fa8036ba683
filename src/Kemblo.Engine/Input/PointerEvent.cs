using System.Numerics;

namespace Kemblo.Engine;

/// <summary>One finger's press, from down to up, as the UI handlers see it. Positions are pixels from the bottom left.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement in pixels since the last event of this press.</summary>
    public Vector2 Delta { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The node under the finger when it went down.</summary>
    public Node? PressedOver { get; internal set; }

    /// <summary>The node under the finger now.</summary>
    public Node? Over { get; internal set; }

    /// <summary>Wheel movement in notches, positive away from the player.</summary>
    public float Scroll { get; internal set; }

    /// <summary>Whether the press began over the UI.</summary>
    public bool BeganOverUi { get; internal set; }

    internal Node? PressTarget { get; set; }
    internal Node? ClickTarget { get; set; }
    internal Node? DragTarget { get; set; }
    internal bool EligibleForClick { get; set; }
    internal long DownFrame { get; set; }
    public long FramesHeld => Clock.Frame - DownFrame;
}
