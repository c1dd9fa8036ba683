using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The dress-up menu's hashtags: the task's pills under its boxes, counting what she wears, and the bubble of a
/// freshly put-on item's hashtags beside the doll, between two markers at about her head and her knees.
/// </summary>
public sealed class DressupHashTags
{
    public const string TaskPanelName = "HashTagsPanel";
    public const string BubbleName = "ButtonHashTags";
    public const string BubbleLowName = "ButtonTagsMinY";
    public const string BubbleHighName = "ButtonTagsMaxY";
    public const string ButtonTagsKey = "DressupButtonTags";

    /// <summary>Items this far or less up the band between the markers are low, like shoes, and may take the lower marker's side.</summary>
    const float LowShare = 0.25f;

    HashTagsPanel? taskTags, bubble;
    RectLayout? bubbleRect;
    Node? low, high;

    public HashTagsPanel? TaskTags => taskTags;

    public HashTagsPanel? Bubble => bubble;

    public void Bind(Node menu, Node? topMenu)
    {
        taskTags = topMenu?.Find(TaskPanelName)?.GetComponent<HashTagsPanel>();
        var bubbleNode = menu.Find(BubbleName);
        bubble = bubbleNode?.GetComponent<HashTagsPanel>();
        bubbleRect = bubbleNode?.Rect;
        low = menu.Find(BubbleLowName);
        high = menu.Find(BubbleHighName);
    }

    public void ShowTask(DressupTask task) => taskTags?.ShowNow(task);

    public bool RefreshCounts(bool effect) => taskTags?.RefreshCounts(effect) == true;

    public void HideBubble() => bubble?.Hide(false);

    /// <summary>The task's pills pop back after the close-up, which hid them with the task's boxes, their counts kept.</summary>
    public void Reappear()
    {
        if (taskTags is null)
            return;
        taskTags.ShowInOrderNow();
        if (taskTags.EpicTag is { Node.ActiveSelf: true } epic)
            epic.ShowNow();
    }

    /// <summary>
    /// The bubble of an item just put on, after the tutorial and while the remote switch allows it, beside the middle
    /// of what she wears: a garment's plug is at her feet, which would put every dress's bubble by her shoes.
    /// </summary>
    public void ShowBubble(CreateElement item, CreateElementInstance? worn)
    {
        if (bubble is null || !UserData.OnBoardingDone || !FirebaseHelper.GetBool(ButtonTagsKey, true))
            return;
        bubble.Show(item, 0, 0);
        if (worn is not null)
            Place(worn.GetRealBounds() is { Size.Y: > 0 } bounds ? bounds.Centre : worn.GetPositionOnDoll());
    }

    /// <summary>
    /// Beside the item as the camera shows it, its height kept between the markers; high items take the upper
    /// marker's side, low ones the lower marker's while the close-up button is there.
    /// </summary>
    void Place(Vector3 onDoll)
    {
        if (bubbleRect is null || low is null || high is null || bubble?.Node.Parent is not { } parent
            || parent.GetComponentInParent<Canvas>() is not { Camera: { } camera } canvas)
            return;
        var pixel = camera.WorldToScreen(onDoll);
        var inCanvas = canvas.ScreenToCanvas(new Vector2(pixel.X, pixel.Y));
        var point = InParent(parent, Vector3.Transform(new Vector3(inCanvas, 0), canvas.Node.WorldMatrix));
        var lowPoint = InParent(parent, low.WorldPosition);
        var highPoint = InParent(parent, high.WorldPosition);
        var (bottom, top) = (MathF.Min(lowPoint.Y, highPoint.Y), MathF.Max(lowPoint.Y, highPoint.Y));
        var y = Math.Clamp(point.Y, bottom, top);
        var t = top - bottom > 0 ? (y - lowPoint.Y) / (highPoint.Y - lowPoint.Y) : 0;
        var x = t > LowShare || DressupManager.CloseupMode == 0 ? highPoint.X : lowPoint.X;
        bubbleRect.AnchorMin = bubbleRect.AnchorMax = new Vector2(0.5f);
        bubbleRect.AnchoredPosition = new Vector2(x, y) - ParentCentre(parent);
    }

    static Vector3 InParent(Node parent, Vector3 world) =>
        Matrix4x4.Invert(parent.WorldMatrix, out var toLocal) ? Vector3.Transform(world, toLocal) : world;

    /// <summary>Where a centred anchor sits in the parent's own units.</summary>
    static Vector2 ParentCentre(Node parent) => parent.Rect is { } rect ? rect.Local.Min + rect.Local.Size / 2 : Vector2.Zero;
}
