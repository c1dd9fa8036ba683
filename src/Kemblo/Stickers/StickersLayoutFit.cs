using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Lays the album out for the screen's shape. On a tall phone the caption stands over the get-a-sticker buttons; on a
/// screen as wide as a tablet's the caption moves into the buttons' row, so that the page gets the height it frees.
/// The pages are sized once, at the album's first opening, from the room left here.
/// </summary>
public sealed class StickersLayoutFit : ResizerBase
{
    /// <summary>From this width-to-height ratio on (3:4 is 0.75) the caption and the buttons share one row.</summary>
    public const float WideFrom = 0.7f;

    public const float TopRoom = 150;
    public const float BottomRoom = 250;
    public const float WideBottomRoom = 172;
    public const float ButtonsY = 96;
    public const float ButtonsApart = 252;
    const float CaptionAbove = 82;
    const float CaptionHeight = 60;
    const float WideCaptionWidth = 230;
    const float WideCaptionHeight = 96;

    public static bool IsWide => ScreenAndRender.ScreenRatio >= WideFrom;

    /// <summary>The pages' centre above the screen's, between the room kept for the top bar and the buttons' room.</summary>
    public static float PagesY => ((IsWide ? WideBottomRoom : BottomRoom) - TopRoom) / 2;

    /// <summary>The cover hugs the pages at the size the carousel gave them on this screen, the page count on its lower edge.</summary>
    public void FitCover(float factor)
    {
        var size = new Vector2(StickerPanelArt.PanelWidth * factor, StickerPanelArt.PanelHeight * factor) + StickersScene.CoverRim;
        Find("StickersBook")?.Rect?.SetSize(size);
        if (Find("PagesText")?.Rect is { } pages)
            pages.AnchoredPosition = new Vector2(0, PagesY - size.Y / 2);
    }

    public override void Fix()
    {
        var wide = IsWide;
        var pagesY = PagesY;
        if (Find("StickersScrollRect")?.Rect is { } view)
        {
            view.OffsetMin = new Vector2(0, wide ? WideBottomRoom : BottomRoom);
            view.OffsetMax = new Vector2(0, -TopRoom);
        }
        foreach (var name in (string[])["StickersBook", "MoveLeftButton", "MoveRightButton"])
            if (Find(name)?.Rect is { } rect)
                rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, pagesY);
        if (Find("BuyCardCoins")?.Rect is { } coins)
            coins.AnchoredPosition = new Vector2(wide ? 0 : -ButtonsApart / 2, ButtonsY);
        if (Find("BuyCardRV")?.Rect is { } video)
            video.AnchoredPosition = new Vector2(wide ? ButtonsApart : ButtonsApart / 2, ButtonsY);
        if (Find("ButtonsTitle") is { Rect: { } caption } title)
        {
            if (wide)
                (caption.AnchorMin, caption.AnchorMax, caption.Pivot, caption.SizeDelta, caption.AnchoredPosition) =
                    (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f), new Vector2(WideCaptionWidth, WideCaptionHeight), new Vector2(-ButtonsApart, ButtonsY));
            else
                (caption.AnchorMin, caption.AnchorMax, caption.Pivot, caption.SizeDelta, caption.AnchoredPosition) =
                    (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, CaptionHeight), new Vector2(0, ButtonsY + CaptionAbove));
            if (title.GetComponent<Label>() is { } label)
                label.Style = label.Style with { Wrap = wide };
        }
    }
}
