/*
 * Builds the node tree for cross-promotion: a banner strip and a full-screen carousel, which also
 * holds one page template and the video view. The code here is layout and wiring; presses on the
 * banner and the film go to the CrossPromoBanner and CrossVideoController components placed in the
 * same tree. Many node names come from constants of those components, so both sides agree on them.
 * Later children lie over earlier ones, so the order of arguments matters. The carousel, the
 * template and the video view each start inactive.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Components;

namespace Kemblo;

/// <summary>
/// What the cross-promotion canvas holds: the banner strip on the ad banner's edge, and over it the full-screen
/// carousel of the maker's apps, with its arrows, the page template kept outside the pages, and the video view with
/// its ring, close button and hint finger; the picture itself takes the taps.
/// </summary>
public static class CrossPromoArt
{
    public const string TemplateName = CrossPromoCarousel.PanelTemplateName;
    public const float ArrowSize = 104;
    const float CloseSize = 96;
    const float SelectWidth = 420;
    const float SelectHeight = 120;
    const float RingSize = 118;
    /// <summary>
    /// BottomShade repeats this colour as #2a1640 in its SVG text, so a change here needs the same
    /// change there for the two to keep matching.
    /// </summary>
    static readonly Color Backdrop = Color.Hex(0x2A1640);

    /// <summary>Behind the film, showing beside or above it where the screen is not the film's shape.</summary>
    const string FilmRoom = "backdrops/film-room.svg";
    static readonly Color Red = Color.Hex(0xFF5A6E);
    static readonly Color Blue = Color.Hex(0x4D8DFF);
    static readonly Color Purple = Color.Hex(0xA04BDC);

    /// <summary>
    /// The carousel comes second so that it covers the banner while it is active.
    /// </summary>
    public static IEnumerable<Node> Build() => [Banner(), Carousel()];

    static Node Banner() => new Node(CrossPromoBanner.ObjectName, RectLayout.Bottom(94),
        new Image { Color = Color.White, Cover = true },
        new Engine.Button { Squash = false }.OnPress<CrossPromoBanner>(banner => banner.OnPressBanner()),
        new CrossPromoBanner { isVisible = false });

    static Node Carousel()
    {
        // Made before the tree because two places need the same node: the scroll view moves it and
        // the viewport holds it as a child. Anchor and pivot both sit on the left edge, so
        // whatever width it gets extends to the right.
        var content = new Node("CrossPromoContent", new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = new(0, 1), Pivot = new(0, 0.5f) });
        var carousel = new Node(CrossPromoCarousel.ObjectName, RectLayout.Fill(), new Image { Color = Backdrop }, new CrossPromoCarousel(),
            new Node("Content", RectLayout.Fill(),
                new Node("CrossPromoScrollRect", RectLayout.Fill(), new Image { Color = Color.Clear }, new Mask(),
                    new ScrollView { Content = content, Horizontal = true, Vertical = false, Ends = ScrollEnds.Elastic },
                    new Node("CrossPromoViewport", RectLayout.Fill(), content)),
                Arrow("MoveLeftButton", "icons/arrow-left.svg", 0),
                Arrow("MoveRightButton", "icons/arrow-right.svg", 1)),
            PanelTemplate(),
            Video());
        carousel.SetActive(false);
        return carousel;
    }

    /// <summary>
    /// A side of 0 is the left edge and 1 the right. The sign of the offset flips with it so that
    /// both arrows move inward, by 104 * 0.62 = 64.48 units, and both sit 40 units above the
    /// middle.
    /// </summary>
    static Node Arrow(string name, string icon, float side) =>
        Kit.RoundButton(name, icon, Palette.Lilac, ArrowSize)
            .WithRect(RectLayout.At(new(side, 0.5f), new(ArrowSize, ArrowSize), new(side == 0 ? ArrowSize * 0.62f : -ArrowSize * 0.62f, 40)));

    /// <summary>
    /// Both horizontal anchors are 0, so a page has a fixed width of 600 units, while its height
    /// follows the parent.
    /// </summary>
    static Node PanelTemplate()
    {
        // The three backgrounds fill the same rectangle and are all built active, so purple covers
        // the others until it is switched off. Each has its own text node under the same name, so
        // a search for the text must start from the chosen background.
        var select = new Node(CrossPromoCarousel.ItemSelectButtonName, RectLayout.At(new(0.5f, 0), new(SelectWidth, SelectHeight), new(0, 150)),
            new Engine.Button(), new ButtonSound(), new ResizeBySafeAreaBottom { ResizeTop = true, ResizeBottom = true },
            Background("RedBtn", Red), Background("BlueBtn", Blue), Background("PurpleBtn", Purple));
        // The shade lies over the picture and under the button, which keeps the button readable on
        // a bright picture. Picture and shade take no presses, so they do not block a drag or tap
        // meant for what is behind them.
        var page = new Node(TemplateName, new RectLayout { AnchorMin = new(0, 0), AnchorMax = new(0, 1), SizeDelta = new(600, 0) },
            new Node(CrossPromoCarousel.ItemCampaignImage, RectLayout.Fill(), new Image { Color = Color.White, Cover = true, RaycastTarget = false }),
            new Node("Shade", RectLayout.Bottom(420), new Image { Picture = BottomShade(), RaycastTarget = false }),
            select,
            Kit.RoundButton(CrossPromoCarousel.ItemCloseButtonName, "icons/close.svg", Palette.Pink, CloseSize)
                .WithRect(RectLayout.At(new(1, 1), new(CloseSize, CloseSize), new(-70, -70)))
                .Add(new ResizeBySafeAreaTop { ResizeTop = true, ResizeBottom = true }),
            new Node(CrossPromoCarousel.ByMakerPanelName, RectLayout.At(new(0.5f, 0), new(240, 44), new(0, 60)),
                new Image { Picture = ShapeArt.Pill(240, 44, Palette.Panel), RaycastTarget = false },
                new Node("Maker", RectLayout.Fill(), new Label { Text = "Tessaryn", Style = Kit.PanelText(24), Color = Palette.Plum })));
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// The text box is 360 by 84 units with letters of 43.2, and it is raised by half the lip's
    /// share of the height, so the text is centred on the button's face and not on face and lip
    /// together.
    /// </summary>
    static Node Background(string name, Color color) =>
        new(name, RectLayout.Fill(), new Image { Picture = ShapeArt.Button(SelectWidth, SelectHeight, color) },
            new Node(CrossPromoCarousel.ButtonTextName, RectLayout.Centre(SelectWidth - 60, SelectHeight * 0.7f, 0, SelectHeight * ShapeArt.LipShare / 2),
                new Label { Text = CrossPromoKeys.DefaultButtonText, Style = Kit.Lettering(SelectHeight * 0.36f, Palette.Deeper(color, 0.45f)) }, new LocalizedText()));

    static Picture BottomShade() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="420" viewBox="0 0 60 420"><defs><linearGradient id="s" x1="0" y1="0" x2="0" y2="1">
        <stop offset="0" stop-color="#2a1640" stop-opacity="0"/><stop offset="1" stop-color="#2a1640" stop-opacity=".4"/></linearGradient></defs>
        <rect width="60" height="420" fill="url(#s)"/></svg>
        """);

    static Node Video()
    {
        // Both outer nodes have zero size and act as points. The finger's pivot is the middle of
        // its top edge, so that spot, and not the picture's centre, lands on the hinted point.
        var finger = new Node("FingerHintCentre", RectLayout.Centre(0, 0),
            new Node(CrossVideoController.HintName, RectLayout.Centre(0, 0),
                new FingerTweener { fingerNormal = Picture.File("finger.svg"), fingerDown = Picture.File("finger-pressed.svg") },
                new Node(FingerTweener.FingerName, RectLayout.At(new(0.5f), new(112, 136), Vector2.Zero, new(0.5f, 1)), new Image { Picture = Picture.File("finger.svg"), RaycastTarget = false })));
        // The filling starts empty over the track. The close button is 0.7 of the ring's width,
        // and the filling's inner edge lies at 46/60 = 0.77 of it, so the button leaves the whole
        // stroke visible.
        var ring = new Node("VideoRing", RectLayout.At(new(1, 1), new(RingSize, RingSize), new(-76, -76)), new ResizeBySafeAreaTop { ResizeTop = true, ResizeBottom = true },
            new Node("CircleTrack", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(RingSize, RingSize, Palette.Deeper(Palette.Lilac, 0.5f), round: true), RaycastTarget = false }),
            new Node(CrossVideoController.CircleFillingName, RectLayout.Fill(), new Image { Picture = Ring(), Fill = ImageFill.Radial, FillAmount = 0, RaycastTarget = false }),
            Kit.RoundButton("VideoCloseButton", "icons/close.svg", Palette.Pink, RingSize * 0.7f)
                .With<Engine.Button>(button => button.OnPress<CrossVideoController>(video => video.CloseClicked())));
        // The film keeps a width of 600 units at full height and the room picture shows around it.
        // The finger is a child of the film, so its position is relative to the film and not to
        // the screen.
        var video = new Node("CrossVideo", RectLayout.Fill(), new Image { Picture = Picture.File(FilmRoom), Cover = true }, new CrossVideoController(),
            new Node(CrossVideoController.VideoTextureName, new RectLayout { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 1), SizeDelta = new(600, 0) },
                new Image { Color = Color.Black }, new VideoPlayer(),
                new Engine.Button { Squash = false }.OnPress<CrossVideoController>(controller => controller.VideoClicked()),
                finger),
            ring);
        // Inactive on its own account as well, so that activating the carousel does not bring up
        // the video view.
        video.SetActive(false);
        return video;
    }

    static Picture Ring() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120">
        <circle cx="60" cy="60" r="52" fill="none" stroke="#ffb526" stroke-width="12"/></svg>
        """);
}
