using System.Numerics;

namespace Kemblo;

/// <summary>One finger as the turntable follows it: where it was at the last frame and where it is now, in screen pixels.</summary>
sealed class TurntableFinger(int index, Vector2 at, bool beganOverUi)
{
    public int Index { get; } = index;

    public bool BeganOverUi { get; } = beganOverUi;

    public Vector2 Last { get; set; } = at;

    public Vector2 Current { get; set; } = at;

    /// <summary>Lifted in this frame: it still counts once, then it is dropped.</summary>
    public bool Released { get; set; }
}
