/*
 * Builds the node tree that StandInShareSheet drives, and holds no state of its own.
 * StandInShareChooser.Sheet calls Canvas when the world has no live sheet, then finds the
 * component by SheetName. The sheet looks up its parts by node name, so renaming a node here means
 * changing the matching lookup there.
 */
using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>
/// The stand-in share sheet: a plum veil and a lilac card with a gold placeholder tag naming what it stands in for, the shared picture in
/// a white frame, the message in a speech bubble, the file's name, and the keep and close buttons.
/// </summary>
static class StandInShareArt
{
    public const string SheetName = "StandInShareSheet";
    const float CardWidth = 540;
    const float CardHeight = 860;
    const float PictureSide = 380;

    public static Node Canvas(Camera? camera)
    {
        // Without a camera the canvas is a bare node, still given the same sort order.
        var canvas = camera is null ? new Node("StandInShareCanvas", new Engine.Canvas { SortOrder = SortOrders.StandInSheet })
            : Kit.Canvas("StandInShareCanvas", camera, SortOrders.StandInSheet);
        return canvas.Add(Build());
    }

    /// <summary>
    /// The CanvasGroup must sit on the sheet's own node, where the sheet fetches it to fade veil
    /// and card together. Only Card is scaled for the pop, so the veil stays outside it. Offsets
    /// run from the card's centre, upwards positive: the 400-pixel frame at 70 spans -130 to 270,
    /// just above the bubble, whose top is at -140. AppLogo shares the picture's place and starts
    /// hidden.
    /// </summary>
    static Node Build() => new(SheetName, RectLayout.Fill(), new CanvasGroup(), new StandInShareSheet(),
        new Node("Veil", RectLayout.Fill(), new Image { Color = Palette.Deeper(Palette.Plum, 0.4f).WithAlpha(0.6f) }),
        Kit.Panel("Card", CardWidth, CardHeight,
            Kit.Title(StandInShareSheet.ShareHeadline, 42, 460).With<Node>(title => title.Name = "Headline").WithRect(RectLayout.Centre(460, 66, 0, 360)),
            Kit.Pill("Tag", StandInShareSheet.ShareTag, Palette.Gold, 300, 54).WithRect(RectLayout.Centre(300, 54, 0, 302)),
            new Node("PictureFrame", RectLayout.Centre(PictureSide + 20, PictureSide + 20, 0, 70), new Image { Picture = ShapeArt.Panel(PictureSide + 20, PictureSide + 20, Palette.White, 24), RaycastTarget = false },
                new Node("SharedPicture", RectLayout.Centre(PictureSide, PictureSide, 0, 5), new RawImage { PreserveAspect = true, RaycastTarget = false }),
                new Node("AppLogo", RectLayout.Centre(PictureSide * 0.8f, PictureSide * 0.8f, 0, 5), new Image { PreserveAspect = true, RaycastTarget = false }).With<Node>(logo => logo.SetActive(false))),
            new Node("Bubble", RectLayout.Centre(470, 120, 0, -200), new Image { Picture = ShapeArt.Pill(470, 120, Palette.White, Palette.Lilac), RaycastTarget = false },
                new Node("Message", RectLayout.Centre(420, 100), new Label { Style = Kit.PanelText(24) with { Font = TextFont.Body }, Color = Palette.Plum })),
            new Node("FileName", RectLayout.Centre(470, 30, 0, -282), new Label { Style = Kit.PanelText(20) with { Font = TextFont.Body, Drop = 0 }, Color = Palette.Deeper(Palette.Lilac, 0.3f) }),
            Kit.Button("KeepButton", StandInShareSheet.KeepLabel, Palette.Teal, 250, 84).WithRect(RectLayout.Centre(250, 84, -130, -360)),
            Kit.Button("CloseButton", "Close", Palette.Pink, 220, 84).WithRect(RectLayout.Centre(220, 84, 140, -360))));
}
