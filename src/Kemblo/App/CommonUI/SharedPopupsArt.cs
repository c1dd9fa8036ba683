/*
 * Builds the quit, not-enough-coins and locked-doll popups, and supplies the frame that other
 * popups share. Modal joins a ribbon title and the given content into a closed popup, and Close
 * makes the round corner button that calls the popup's own component. Each builder adds that
 * component last, on the popup's root node, and the buttons reach it through OnPress by its type.
 * Heights are passed separately to Modal and Close, so the two must agree.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The quit, not-enough-coins and locked-doll popups: a ribbon title, a picture, a line and candy answers.</summary>
static class SharedPopupsArt
{
    const float Width = 520;
    const float RibbonWidth = 400;
    const float RibbonHeight = 100;
    /// <summary>
    /// Two answers and the gap of 28 take 2 * 210 + 28 = 448, which fits the quit popup's row of
    /// 520 - 60 = 460.
    /// </summary>
    const float AnswerWidth = 210;
    const float CloseSize = 84;

    /// <summary>
    /// Also places the answers: -580 / 2 + 90 = -200, which keeps the row's centre 90 above the
    /// bottom edge when the height changes.
    /// </summary>
    const float QuitHeight = 580;

    /// <summary>
    /// There is no round close button here, so the AndroidBackHandler that Close would bring sits
    /// on "Stay" instead. The moon's clip turns from -3 to 4 degrees and back to -3, ending where
    /// it began, so the loop has no jump.
    /// </summary>
    public static Node QuitPopup() => Modal("AppQuitPopup", QuitHeight, "Leaving?", Palette.Pink,
            new Node("SleepyMoon", RectLayout.Centre(260, 190, 0, 112), new Image { Picture = Picture.File("objects/sleepy-moon.svg"), PreserveAspect = true, RaycastTarget = false },
                new Animator(StateMachine.Of(new Clip("Doze", loop: true)
                    .Turn("", 4, 1.4f, Ease.InOutSine, fromDegrees: -3).Then().Turn("", -3, 1.4f, Ease.InOutSine)))),
            Kit.Text("QuitQuestion", "Do you want to stop playing?", 34, Width - 80, 100).Placed(0, -50),
            Kit.Row("Answers", Width - 60, Kit.ButtonHeight, 28,
                Kit.Button("CancelButton", "Stay", Palette.Green, AnswerWidth).Add(new AndroidBackHandler()).OnPress<AppQuitPopup>(popup => popup.Hide()),
                Kit.Button("ConfirmButton", "Quit", Palette.Pink, AnswerWidth).Tagged(NodeTags.ConfirmsQuit).OnPress<AppQuitPopup>(popup => popup.OnConfirm()))
                .Placed(0, -QuitHeight / 2 + 90))
        .Add(new AppQuitPopup());

    /// <summary>
    /// BuyBoxDollContent and ElementIcon share the same centre and are meant as alternatives: the
    /// first starts shown, the second inactive and without a picture. The height 600 appears in
    /// Modal, in the OK button's place and in Close, and has to change in all three.
    /// </summary>
    public static Node CantAffordPopup() => Modal("CantAffordPopup", 600, "Not enough coins", Palette.Gold,
            new Node("BuyBoxDollContent", RectLayout.Centre(Width - 60, 300, 0, 60),
                new Node("Burst", RectLayout.Centre(300, 300, 0, 20), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false }),
                new Node("DollBox", RectLayout.Centre(150, 188, 0, 30), new Image { Picture = Picture.File("objects/doll-box.svg"), PreserveAspect = true, RaycastTarget = false }),
                Kit.Text("PlayHint", "Play games to win more coins!", 32, Width - 80, 90).Placed(0, -130)),
            new Node("ElementIcon", RectLayout.Centre(220, 220, 0, 60), new Image { PreserveAspect = true, RaycastTarget = false }).Inactive(),
            Kit.Button("OkButton", "OK", Palette.Green, AnswerWidth).Placed(0, -600 / 2 + 90).OnPress<CantAffordPopup>(popup => popup.Hide()),
            Close<CantAffordPopup>(600, popup => popup.Hide()))
        .Add(new CantAffordPopup());

    /// <summary>
    /// DollIcon and DollPicture are two ways to show the doll at the same spot; both are tinted,
    /// get no picture here, and only DollIcon starts active.
    /// </summary>
    public static Node DollLockedPopup() => Modal("DollLockedPopup", 560, "Still a secret!", Palette.Lilac,
            new Node("Shadow", RectLayout.Centre(230, 60, 0, -60), new Image { Picture = ShadowArt(), RaycastTarget = false }),
            new Node("DollIcon", RectLayout.Centre(240, 300, 0, 70), new Image { Color = Palette.Deeper(Palette.Lilac, 0.5f), PreserveAspect = true, RaycastTarget = false }),
            new Node("DollPicture", RectLayout.Centre(320, 320, 0, 70), new RawImage { Color = GalleryIconArt.Silhouette, PreserveAspect = true, RaycastTarget = false }).Inactive(),
            Kit.Icon("QuestionMark", "icons/question.svg", 140, Color.White, 0, 80),
            Kit.Text("LockedHint", "Open doll boxes to find this doll!", 30, Width - 80, 80).Placed(0, -130),
            Close<DollLockedPopup>(560, popup => popup.Hide()))
        .Add(new DollLockedPopup());

    /// <summary>A kit popup that counts as open while shown, with a ribbon title; starts closed.</summary>
    public static Node Modal(string name, float height, string title, Color ribbon, params Node[] content) =>
        Kit.Popup(name, Width, height, [Ribbon(title, ribbon), .. content])
            .Add(new ModalPanel())
            .Inactive();

    /// <summary>
    /// Hangs from the middle of the popup's top edge with its centre 34 above it, so a ribbon 100
    /// high rises 84 over the edge and covers 16 below. The lettering is a deeper shade of the
    /// ribbon's own colour.
    /// </summary>
    static Node Ribbon(string title, Color ribbon) =>
                new Node("Ribbon", RectLayout.At(new(0.5f, 1), new(RibbonWidth, RibbonHeight), new(0, 34)),
                    new Image { Picture = ShapeArt.Button(RibbonWidth, RibbonHeight, ribbon), RaycastTarget = false },
                    new Node("TitleText", RectLayout.Centre(RibbonWidth - 50, RibbonHeight * 0.7f, 0, 6),
                        new Label { Text = title, Style = Kit.Lettering(42, Palette.Deeper(ribbon, 0.45f)) }, new LocalizedText()));

    /// <summary>
    /// The centre sits 30 in from the top right corner: for a height of 600 that is x = 520 / 2 -
    /// 30 = 230 and y = 270. A height other than the one given to Modal would move the button off
    /// the corner.
    /// </summary>
    public static Node Close<T>(float popupHeight, Action<T> close) where T : class =>
        Kit.RoundButton("CloseButton", "icons/close.svg", Palette.Pink, CloseSize)
            .Placed(Width / 2 - 30, popupHeight / 2 - 30)
            .Add(new AndroidBackHandler())
            .OnPress(close);

    /// <summary>
    /// The ellipse spans 5 to 225 across and 4 to 56 down, so it is not cut at the edges, and the
    /// picture has the same 230 by 60 size as the Shadow node.
    /// </summary>
    static Picture ShadowArt() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="230" height="60"><ellipse cx="115" cy="30" rx="110" ry="26" fill="#5b2a86" opacity=".28"/></svg>
        """);
}
