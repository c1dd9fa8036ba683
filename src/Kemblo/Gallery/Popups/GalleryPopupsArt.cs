/*
 * Builds the node trees of four gallery popups in code, each a shared modal frame filled with
 * pictures, texts and buttons, with the popup's own component added last. The two sides are tied
 * by node names: the components look up labels, pictures and buttons by string when shown, so a
 * node renamed here is silently skipped there, as those lookups tolerate null. Button presses are
 * routed to methods of the same component. Positions are offsets from the panel's centre, and
 * those near the top or foot are mostly worked out from the popup's height.
 */
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>The gallery's small popups: what's new, a locked series, not enough coins, and a box's price.</summary>
public static class GalleryPopupsArt
{
    /// <summary>
    /// Sizes texts and rows inside the panels, such as the 520 - 60 = 460 wide headline; Modal is
    /// not passed it, so changing it does not by itself resize a panel.
    /// </summary>
    const float Width = 520;
    /// <summary>
    /// Also places the two buttons, 100 above the foot: -640 / 2 + 100 = -220.
    /// </summary>
    const float WhatsNewHeight = 640;
    /// <summary>
    /// Moves the number and name labels with the top, at 350 - 110 = 240 and 350 - 160 = 190, and
    /// the buttons with the foot; the frame between them stays at 20, so a smaller height brings
    /// them together.
    /// </summary>
    const float LockedHeight = 700;
    /// <summary>
    /// The contents have fixed offsets and do not follow this height. The play hint reaches lowest,
    /// to -160 - 40 = -200, against a foot at -280.
    /// </summary>
    const float NoMoneyHeight = 560;

    /// <summary>
    /// ButtonGo and ButtonContinue share one spot, so only one may be active; ButtonGo starts
    /// inactive and WhatsNewPopup.Show picks between them. The picture rises from 110 to 118 and
    /// sinks back, 1.2 seconds each way, and ends where it began so that the loop has no jump.
    /// </summary>
    public static Node WhatsNew() => SharedPopupsArt.Modal("WhatsNewPopup", WhatsNewHeight, "What's new?", Palette.Pink,
            new Node("Picture", RectLayout.Centre(400, 264, 0, 110), new Image { Picture = Picture.File("objects/whats-new-spooky.svg"), PreserveAspect = true, RaycastTarget = false },
                new Animator(StateMachine.Of(new Clip("Float", loop: true)
                    .Slide("", new(0, 118), 1.2f, Ease.InOutSine, from: new(0, 110)).Then().Slide("", new(0, 110), 1.2f, Ease.InOutSine)))),
            Kit.Text("Headline", "Spooky dolls are here!", 36, Width - 60, 100).Placed(0, -80),
            Kit.Button("ButtonGo", "Let's see!", Palette.Green, 280).Placed(0, -WhatsNewHeight / 2 + 100).OnPress<WhatsNewPopup>(popup => popup.PressGo()).Inactive(),
            Kit.Button("ButtonContinue", "Yay!", Palette.Green, 240).Placed(0, -WhatsNewHeight / 2 + 100).OnPress<WhatsNewPopup>(popup => popup.PressContinue()))
        .Add(new WhatsNewPopup());

    /// <summary>
    /// CTAButton and the try overlay nearly coincide at the foot, at -250 and -240, so the overlay
    /// starts transparent and lets presses through. The close button is renamed ButtonX because
    /// SeriesLockedPopup.Show looks it up by that name, and it starts inactive. It and CTAButton
    /// both call HideAndScroll, so either way out can scroll the gallery.
    /// </summary>
    public static Node SeriesLocked() => SharedPopupsArt.Modal("SeriesLockedPopup", LockedHeight, "Coming soon!", Palette.Lilac,
            new Node("SeriesNumberLabel", RectLayout.Centre(Width - 80, 50, 0, LockedHeight / 2 - 110), new Label { Text = "Series ", Style = Kit.PanelText(34), Color = Palette.Plum }, new LocalizedPartialText()),
            new Node("SeriesNameLabel", RectLayout.Centre(Width - 80, 50, 0, LockedHeight / 2 - 160), new Label { Text = "", Style = Kit.Lettering(38, Palette.Plum) }, new LocalizedText()),
            new Node("Frame", RectLayout.Centre(400, 300, 0, 20), new Image { Picture = ShapeArt.Panel(400, 300, Color.White, 40), RaycastTarget = false },
                new Node("Background", RectLayout.Fill(14, 24, 14, 14), new Image { Color = Palette.Lighter(Palette.Lilac, 0.5f), RaycastTarget = false, Cover = true }),
                new Node("Shadow", RectLayout.Centre(200, 46, 0, -110), new Image { Picture = ShadowArt(), RaycastTarget = false }),
                new Node("DollIcon", RectLayout.Centre(230, 230, 0, 4), new Image { PreserveAspect = true, Color = Palette.Deeper(Palette.Lilac, 0.5f), RaycastTarget = false }),
                new Node("Padlock", RectLayout.Centre(92, 96, 150, -100), new Image { Picture = Picture.File("objects/lock-badge.svg"), RaycastTarget = false })),
            new Node("TryLockedOverlay", RectLayout.Centre(280, Kit.ButtonHeight, 0, -LockedHeight / 2 + 110), new UITryLocked(), new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false }),
            Kit.Button("CTAButton", "OK", Palette.Green, 220).Placed(0, -LockedHeight / 2 + 100).OnPress<SeriesLockedPopup>(popup => popup.HideAndScroll()),
            SharedPopupsArt.Close<SeriesLockedPopup>(LockedHeight, popup => popup.HideAndScroll()).With<Node>(node => node.Name = "ButtonX").Inactive())
        .Add(new SeriesLockedPopup());

    /// <summary>Inside the gallery: the price against the coins the player has, and a way to the games.</summary>
    public static Node NoMoney() => SharedPopupsArt.Modal("NoMoneyPopup", NoMoneyHeight, "Not enough coins", Palette.Gold,
            new Node("Burst", RectLayout.Centre(280, 280, 0, 90), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false }),
            new Node("DollBox", RectLayout.Centre(150, 188, 0, 100), new Image { Picture = Picture.File("objects/store-doll-box.svg"), PreserveAspect = true, RaycastTarget = false }),
            new Node("PriceTag", RectLayout.Centre(170, 64, 96, 20), new Image { Picture = ShapeArt.Pill(170, 64, Palette.Gold), RaycastTarget = false },
                new Node("Coin", RectLayout.Centre(48, 48, -52, 0), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
                new Node("CoinsText", RectLayout.Centre(100, 50, 20, 0), new Label { Text = "500", Style = Kit.Lettering(34, Palette.Deeper(Palette.Gold, 0.5f)) })),
            Kit.Row("CoinStatus", Width - 80, 70, 12,
                new Node("Coin", RectLayout.Centre(60, 60), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
                new Node("CoinsTextCurrent", RectLayout.Centre(110, 60), new Label { Text = "0", Style = Kit.Lettering(44, Palette.Deeper(Palette.Pink, 0.4f)) }),
                new Node("Slash", RectLayout.Centre(30, 60), new Label { Text = "/", Style = Kit.Lettering(44, Palette.Plum) }),
                new Node("CoinsTextGoal", RectLayout.Centre(110, 60), new Label { Text = "500", Style = Kit.Lettering(44, Palette.Deeper(Palette.Green, 0.45f)) })).Placed(0, -70),
            Kit.Text("PlayHint", "Play games to win more coins!", 30, Width - 80, 80).Placed(0, -160),
            SharedPopupsArt.Close<NoMoneyPopup>(NoMoneyHeight, popup => popup.Hide()).With<Node>(node => node.Name = "ButtonX"))
        .Add(new NoMoneyPopup());

    /// <summary>
    /// The height 480 is written three times, for the panel, the button's offset (-240 + 80 = -160)
    /// and the close button, and has to change in all of them together. GetBoxPopup.Show writes the
    /// price into CoinsText.
    /// </summary>
    public static Node GetBox() => SharedPopupsArt.Modal("GetBoxPopup", 480, "Doll Box", Palette.Pink,
            new Node("DollBox", RectLayout.Centre(150, 188, 0, 60), new Image { Picture = Picture.File("objects/store-doll-box.svg"), PreserveAspect = true, RaycastTarget = false }),
            Kit.Row("Price", 260, 70, 10,
                new Node("Coin", RectLayout.Centre(60, 60), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
                new Node("CoinsText", RectLayout.Centre(150, 60), new Label { Text = "500", Style = Kit.Lettering(44, Palette.Deeper(Palette.Gold, 0.5f)) })).Placed(0, -70),
            Kit.Button("OpenBoxButton", "Open", Palette.Green, 220).Placed(0, -480 / 2 + 80).OnPress<GetBoxPopup>(popup => popup.OpenBox()),
            SharedPopupsArt.Close<GetBoxPopup>(480, popup => popup.Hide()))
        .Add(new GetBoxPopup());

    /// <summary>
    /// The canvas matches the 200 by 46 Shadow node, so the ellipse is drawn unstretched, with 4
    /// units free on each side.
    /// </summary>
    static Picture ShadowArt() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="46"><ellipse cx="100" cy="23" rx="96" ry="19" fill="#5b2a86" opacity=".28"/></svg>
        """);
}
