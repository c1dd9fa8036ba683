using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Fills the room the screens keep for the banner with a plum shelf under a white rim, so that the edge never shows
/// bare game while the banner loads, between its loads or offline; the banner strip lies on top. Hidden while no
/// banner is requested.
/// </summary>
public sealed class BannerRoomFill : ResizerBase
{
    public const string CanvasName = "BannerRoomCanvas";
    public const string FillName = "BannerRoom";

    /// <summary>Above the screens and the developer menu, beneath every popup.</summary>
    public const int Order = SortOrders.Screens + 80;

    const float RimUnits = 6;

    public static Node Canvas(Camera camera) => Kit.Canvas(CanvasName, camera, Order,
        new Node(FillName, RectLayout.Bottom(0), new BannerRoomFill(),
            new Image { Color = Palette.Lighter(Palette.Lilac, 0.2f) },
            new Node("Rim", RectLayout.Top(RimUnits), new Image { Color = Palette.White, RaycastTarget = false })));

    public override void Fix()
    {
        var top = BannerHeights.Top > 0;
        var pixels = top ? BannerHeights.Top : BannerHeights.Bottom * ResizeBySafeAreaBottom.BannerAddFactor;
        var show = pixels > 0;
        Node.GetComponent<Image>()!.Enabled = show;
        Node.Require("Rim").GetComponent<Image>()!.Enabled = show;
        if (!show)
            return;
        var rect = Node.Rect!;
        var units = SafeAreaScale.For(Node, mayMatchHeight: true) * pixels;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = top ? (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1)) : (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0));
        rect.SizeDelta = new Vector2(0, units);
        rect.AnchoredPosition = Vector2.Zero;
        var rim = Node.Require("Rim").Rect!;
        (rim.AnchorMin, rim.AnchorMax, rim.Pivot) = top ? (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0)) : (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        rim.SizeDelta = new Vector2(0, RimUnits);
        rim.AnchoredPosition = Vector2.Zero;
    }
}
