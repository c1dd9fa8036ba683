using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The dress-up's hashtag pills drawn: the task's, in lines of three under the task's boxes with the epic pill at
/// their end, and the bubble of an item's hashtags, a column of pills that fade by themselves, with its two markers.
/// </summary>
static class DressupHashTagsArt
{
    public const float PillWidth = 162;
    public const float PillHeight = 52;
    const float Gap = 10;

    /// <summary>Below the quit button, which hangs under the task panel's band.</summary>
    const float TopGap = 46;
    const int TaskTagsInLine = 3;
    const int TaskLines = 2;
    const int BubbleTags = 4;
    const float BubbleWidth = 134;
    const float BubbleHeight = 46;

    /// <summary>
    /// The markers' places from the top middle of the bottom menu, which holds them so that the photo trip hides the
    /// bubble with it: beside her head on her left, and just above the approve button beside her knees on her right,
    /// away from the close-up button, at the screen's edge so that a wide hairstyle stays clear on the narrowest screen.
    /// The bubble's lowest pill sits at the marker.
    /// </summary>
    public static readonly Vector2 HighMarker = new(-MarkerX, 276);
    public static readonly Vector2 LowMarker = new(MarkerX, 100);

    /// <summary>The pills' outer edge a rim's width inside the 600-unit portrait canvas.</summary>
    const float MarkerX = 300 - BubbleWidth / 2 - 6;

    public static Node TaskTags() =>
        new Node(DressupHashTags.TaskPanelName, RectLayout.At(new(0.5f, 0), new(TaskTagsInLine * (PillWidth + Gap), TaskLines * (PillHeight + Gap)), new(0, -TopGap), new(0.5f, 1)),
            new HashTagsPanel(),
            new Node("TagsHolder", RectLayout.Fill(), new LinearLayout { Spacing = Gap, PerLine = TaskTagsInLine, LineSpacing = Gap - 2 },
                HashTagArt.Label(HashTagsPanel.TagPrefix + 1, PillWidth, PillHeight),
                HashTagArt.EpicLabel(PillWidth, PillHeight)));

    public static IEnumerable<Node> Bubble() =>
    [
        new Node(DressupHashTags.BubbleName, RectLayout.At(new(0.5f), new(BubbleWidth, BubbleTags * (BubbleHeight + 8)), pivot: new(0.5f, 0)), new HashTagsPanel(),
            new Node("TagsHolder", RectLayout.Fill(), new LinearLayout { Vertical = true, Spacing = 8, Alignment = 1 },
                HashTagArt.Label(HashTagsPanel.TagPrefix + 1, BubbleWidth, BubbleHeight, HashTagArt.BubbleStay))),
        new Node(DressupHashTags.BubbleLowName, RectLayout.At(new(0.5f, 1), new(1, 1), LowMarker)),
        new Node(DressupHashTags.BubbleHighName, RectLayout.At(new(0.5f, 1), new(1, 1), HighMarker)),
    ];
}
