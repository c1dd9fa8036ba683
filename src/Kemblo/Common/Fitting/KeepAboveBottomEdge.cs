using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Lifts its node, the inner layer of a centred group that an animation moves about, just enough for the lowest of
/// its active centred children to clear the phone's lower inset and the bottom banner, wherever the group stands this
/// frame; with no banner and no inset it stays where it was authored.
/// </summary>
public sealed class KeepAboveBottomEdge : Component
{
    /// <summary>Canvas units kept between the lowest child and the covered strip.</summary>
    public const float Margin = 10;

    protected override void OnLateUpdate()
    {
        if (Node.Rect is not { } own || Node.Parent is not { Rect: { } group } groupNode || groupNode.Parent is not { Rect: { } room } roomNode)
            return;
        var lowest = float.MaxValue;
        foreach (var child in Node.Children)
            if (child.ActiveSelf && child.Rect is { } rect)
                lowest = MathF.Min(lowest, rect.AnchoredPosition.Y - rect.Size.Y / 2);
        if (lowest == float.MaxValue)
            return;
        var covered = SafeAreaScale.For(roomNode, mayMatchHeight: true) * (Screen.SafeArea.Min.Y + BannerHeights.Bottom * ResizeBySafeAreaBottom.BannerAddFactor);
        var above = room.Size.Y / 2 + group.AnchoredPosition.Y + lowest;
        var lift = covered > 0 ? MathF.Max(0, covered + Margin - above) : 0;
        own.AnchoredPosition = new(0, lift);
    }
}
