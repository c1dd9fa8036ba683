using System.Numerics;

namespace Kemblo;

/// <summary>What the two safe-area fitters share: which edges they move, and the offsets as authored, kept when they start.</summary>
public abstract class SafeAreaFitter : ResizerBase
{
    /// <summary>A development aid: fit as if on a notched phone.</summary>
    public static bool SimulateNotch;

    public bool ResizeTop;
    public bool ResizeBottom;
    public bool IgnoreBanner;

    protected Vector2 OrigOffsetMin { get; private set; }
    protected Vector2 OrigOffsetMax { get; private set; }
    protected bool Ready { get; private set; }

    protected override void OnStart()
    {
        var rect = Node.Rect!;
        (OrigOffsetMin, OrigOffsetMax) = (rect.OffsetMin, rect.OffsetMax);
        Ready = true;
        Fix();
    }
}
