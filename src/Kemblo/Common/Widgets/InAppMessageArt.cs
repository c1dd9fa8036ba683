/*
 * Builds the toast's node tree with its show-and-hide clip, and fits the text beside an optional
 * picture. InAppMessage.Show fills the text and picture, calls MakeRoomForImage for the layout,
 * then activates the panel, which plays the clip.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The toast as it stands in the application scene: a rounded panel low on the screen with two lines and a picture.</summary>
static class InAppMessageArt
{
    const float Width = 520;
    const float Height = 160;
    /// <summary>
    /// Shared by the layout and the clip's slide, which rises from 210 to 250, so the toast comes
    /// to rest where it was laid out.
    /// </summary>
    const float FromBottom = 250;
    const float TextWidth = 440;
    const float ImageRoom = 110;

    /// <summary>
    /// Alpha starts at 0 to match the clip's first fade, and raycasts are not blocked, so a notice
    /// takes no presses from what lies under it.
    /// </summary>
    public static Node Build() => new Node("InAppMessage", RectLayout.At(new(0.5f, 0), new(Width, Height), new(0, FromBottom)),
        new CanvasGroup { Alpha = 0, BlocksRaycasts = false },
        new Animator(StateMachine.Of(Clip())),
        new InAppMessage(),
        new Image { Picture = ShapeArt.Panel(Width, Height, Palette.Panel, 40) },
        new Node("Trim", RectLayout.At(new(0.5f, 1), new(Width - 120, 10), new(0, -14)), new Image { Picture = ShapeArt.Pill(Width - 120, 10, Palette.Lighter(Palette.Pink, 0.3f), Palette.Lighter(Palette.Pink, 0.3f)), RaycastTarget = false }),
        Kit.Icon("Sparkle", "icons/sparkle.svg", 46, Palette.Pink, Width / 2 - 26, Height / 2 - 16),
        new Node("Image", RectLayout.Centre(88, 88, -Width / 2 + 70, 5), new Image { PreserveAspect = true, RaycastTarget = false }).With<Node>(image => image.SetActive(false)),
        new Node("Text", RectLayout.Centre(TextWidth, Height - 44, 0, 5),
            new Label { Style = Kit.PanelText(32) with { LineSpacing = 1.05f }, Color = Palette.Plum }))
        .With<Node>(toast => toast.SetActive(false));

    /// <summary>Moves the text aside when a picture shows beside it.</summary>
    public static void MakeRoomForImage(Node toast, bool withImage)
    {
        var rect = toast.Require("Text").Rect!;
        // With a picture the text is 385 wide and centred at 55, so its left edge moves from -220
        // to -137.5, just clear of the picture's right edge at -146. Both values are set outright,
        // so repeated notices never add up and one without a picture restores the full width.
        rect.SizeDelta = rect.SizeDelta with { X = withImage ? TextWidth - ImageRoom / 2 : TextWidth };
        rect.AnchoredPosition = rect.AnchoredPosition with { X = withImage ? ImageRoom / 2 : 0 };
    }

    /// <summary>
    /// Runs 2.5 seconds at speed 1: 0.2 in, 2 held, 0.3 out. Deactivating the panel has to come
    /// last, since the next notice replays the clip only by activating it again.
    /// </summary>
    static Clip Clip() => new Clip("InAppMessageShow")
        .Fade("", 1, 0.2f, Ease.OutQuad, from: 0)
        .Scale("", 1, 0.2f, Ease.OutBack, from: 0.7f)
        .Slide("", new Vector2(0, FromBottom), 0.2f, Ease.OutCubic, from: new Vector2(0, FromBottom - 40))
        .Then().Hold(2)
        .Then().Fade("", 0, 0.3f, Ease.InQuad)
        .Scale("", 0.85f, 0.3f, Ease.InQuad)
        .Then().Active("", false);
}
